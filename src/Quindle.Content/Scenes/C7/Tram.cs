using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// The rail and the tram car on it, the three points levers on the deck, and the images of all of them in the river. The rail and its
/// image are the bridge's halves of its joins with the trench; the car runs on the join's way, and its image with it.
/// </summary>
internal static class Tram
{
    /// <summary>Where the levers stand along the bridge, in the join's units: by the car's rest on the deck, by its rest in the image, and under the span.</summary>
    private const double FarEndLever = -4.85, ImageLever = -3.55, SpanLever = -2.45;

    /// <summary>The rail, its image, the cars and the levers, in <paramref name="join"/>: the join's object space in the diorama.</summary>
    public static void Build(Node main, Placement join)
    {
        // The image, which must reach the frame's upper bar, is kept dark and wavering, so that where it crosses the rail under the
        // water the two read as a rail and its reflection rather than two beams.
        // Beyond where it goes into the river the rail is seen through the water, dark and wavering as its image is, so that the two read
        // as a rail dipping into the river and its reflection meeting it there, not as two beams that cross.
        Node rail = main.Part("CNT_Bridge", m => BridgeBrokenShieldJoin.Rail(m, BridgeBrokenShieldJoin.BridgeRailWay, BridgeBrokenShieldJoin.DeckLeft,
            BridgeBrokenShieldJoin.WaterEntry), join, Materials.Joined());
        rail.Part("UnderWater", m => BridgeBrokenShieldJoin.Rail(m, BridgeBrokenShieldJoin.BridgeRailWay, BridgeBrokenShieldJoin.WaterEntry,
            BridgeBrokenShieldJoin.RailEnd), material: new Material(RailUnderWater));
        MirrorIn(main, join).Part("CNT_SUB_BridgeReflection", m => BridgeBrokenShieldJoin.Rail(m, BridgeBrokenShieldJoin.BridgeRailWay, BridgeBrokenShieldJoin.DeckLeft, BridgeBrokenShieldJoin.RailEnd),
            material: new Material(RailImage));

        Node group = main.Part("ANM_TramCarAndBridgeGroup", join);
        Node car = group.Part("TramCar"), twin = MirrorIn(group, Placement.Identity).Part("SUB_TramCar");
        // Out on the bridge, among levers drawn large, the car is drawn larger too, so that it reads as the tram at a glance.
        car.Part("Body", BridgeBrokenShieldJoin.TramCar, Placement.At(0, 0, 0, scale: OnTheBridge));
        twin.Part("Body", BridgeBrokenShieldJoin.TramCar, Placement.At(0, 0, 0, scale: OnTheBridge));
        TramWay way = new();
        Dial s = way.Turning(value =>
        {
            TramCarAt at = BridgeBrokenShieldJoin.Car(TramBank.River, value);
            car.LocalPlacement = twin.LocalPlacement = BridgeBrokenShieldJoin.Placed(at);
            car.SetActive(at.Shown && !at.InImage);
            twin.SetActive(at.Shown && at.Sunk == 0);
        });
        group.Animate(BridgeBrokenShieldJoin.TramGraph(s, Ends));

        // Each lever has its twin in the image, drawn as seen through the water, which is the same lever: either may be pulled, and both
        // throw together. At the image's rest it is the twin that works the points, and the lever that copies it.
        Pair<SceneC7InteractionTramCarUpHandle0, SceneC7InteractionTramCarDownHandle0>(main, join, FarEndLever, way, 0, "TramCarUpHandle0", "TramCarDownHandle0", realAbove: true, size: 1.8f);
        Pair<SceneC7InteractionTramCarUpHandle2, SceneC7InteractionTramCarDownHandle2>(main, join, ImageLever, way, 2, "TramCarUpHandle2", "TramCarDownHandle2", realAbove: false, size: 1.8f);
        Pair<SceneC7InteractionTramCarUpHandle4, SceneC7InteractionTramCarDownHandle4>(main, join, SpanLever, way, 4, "TramCarUpHandle4", "TramCarDownHandle4", realAbove: true, size: 2.6f);
    }

    private const float OnTheBridge = 1.5f;

    private static readonly Shader RailImage = Surfaces.Load("RailImage").WithFloat("_Running", 1), RailUnderWater = Surfaces.Load("RailUnderWater"), LeverImage = Surfaces.Load("LeverImage");

    /// <summary>The C7 car's ends, and its last run.</summary>
    private static GraphPath Ends(string state, GraphPath path) => state switch
    {
        "AfterLeftToMiddle_IDLE" => path.With<ANM_C7TramCarAndBridgeGroup_AfterLeftToMiddle_IDLE>(),
        "AfterReflectionLeftToReflectionRight_IDLE" => path.With<ANM_C7TramCarAndBridgeGroup_AfterReflectionLeftToReflectionRight_IDLE>(),
        "RightToEndPart2" => path.With<ANM_C7TramCarAndBridgeGroup_RightToEndPart2>(),
        _ => path,
    };

    /// <summary>A node that mirrors its children in the river's surface, in the join's object space.</summary>
    private static Node MirrorIn(Node parent, Placement join)
    {
        Node mirror = parent.Part("Image", join * Placement.At(0, (float)BridgeBrokenShieldJoin.Water * 2, 0));
        mirror.LocalScale = new Vector3(1, -1, 1) * mirror.LocalScale.X;
        return mirror;
    }

    /// <summary>
    /// The levers' signals stand a little on the span's side of them, where the car comes to them, and only just over the grips: drawn as
    /// large as the bridge needs its levers, full-height posts stood up out of the scene into the sky.
    /// </summary>
    private const double SignalAside = .14, SignalHeight = .64;

    private static Xyz InJoin(double x, double z) => BridgeBrokenShieldJoin.OnRail(x) + (0, -BridgeBrokenShieldJoin.RailHeight / 2, z);

    private static void Pair<TAbove, TBelow>(Node main, Placement join, double x, TramWay way, int rest, string above, string below, bool realAbove, float size)
        where TAbove : InteractionBase, new() where TBelow : InteractionBase, new()
    {
        Placement stands = Placement.At(InJoin(x, -.3), scale: size);
        Node image = MirrorIn(main, join);
        Node upper = main.Part(realAbove ? $"INT_{above}" : $"INT_SUB_{above}"), lower = image.Part(realAbove ? $"INT_SUB_{below}" : $"INT_{below}");
        PointsLever.Built top = PointsLever.Build(main, upper, join * stands, above, SignalAside, SignalHeight),
            bottom = PointsLever.Build(image, lower, stands, below, SignalAside, SignalHeight, new Material(LeverImage));
        upper.AsHandle<TAbove>($"Interaction{above}", PointsLever.Grip, PointsLever.GripCentre);
        lower.AsHandle<TBelow>($"Interaction{below}", PointsLever.Grip, PointsLever.GripCentre);
        InteractionBase[] handles = [upper.Child($"Interaction{above}").Get<TAbove>(), lower.Child($"Interaction{below}").Get<TBelow>()];
        PointsLever.Works(realAbove ? upper : lower, (IPointsLever)handles[realAbove ? 0 : 1], handles, [join * stands, stands], way, rest, top, bottom);
    }
}
