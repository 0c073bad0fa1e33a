using Quindle.Content.A1;

namespace Quindle.Content.A0;

/// <summary>The first sight of the game: a house at dusk. Its one zoom goes in through the lit window and ends where the attic begins.</summary>
public static class Opening
{
    // Along the zoom, the window's glow swells until it hides all, and ebbs again with the room in the house's place.
    private const float GlowSwells = .5f, Indoors = .8f, GlowGone = .98f;

    private const float DuskOnTheTable = 4;

    private static readonly LightColours Dusk = new(Color.Hex(0xC99078), Color.Hex(0x6F7FB4), Color.Hex(0x4A4460));

    private static readonly FogProfile EveningHaze = new()
    {
        Alpha = .4f,
        Distance = 100,
        DistanceFallOff = 130,
        MaxDistance = 260,
        MaxDistanceFallOff = 40,
        Color = Color.Hex(0x7C74A4),
        SecondColor = Color.Hex(0xB8879A),
    };

    public static Diorama Diorama => new("A0", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        Node outside = stage.Main.Part("Outside"), inside = stage.Main.Part("Inside");
        House.Build(outside);
        Garden.Build(outside);
        Attic.Furnish(inside);
        Lighting light = Attic.Light(stage);
        Node glow = stage.Root.Part("Glow", Veil, Pose.Framing(Faces.A, default, Cube.WindowSize, back: .2f - Cube.Half), Materials.Glass());
        glow.Get<MeshRenderer>().CastsShadows = false;
        PointLight dusk = SpillDusk(stage.Root);

        void ComeIn(float way)
        {
            float hidden = Num.SmoothStep(GlowSwells, Indoors - .02f, way) - Num.SmoothStep(Indoors, GlowGone, way);
            glow.SetActive(hidden > 0);
            glow.Get<MeshRenderer>().Material.SetFloat("_FinalAlpha", hidden);
            outside.SetActive(way < Indoors);
            inside.SetActive(way >= Indoors);
            light.Day = way < Indoors ? Dusk : Colours.Light;
            dusk.Intensity = DuskOnTheTable * (1 - Num.SmoothStep(0, Indoors, way));
        }

        stage.Pose(0, Pose.Framing(Faces.A, focus: House.Foot + (0, 5.6, 1), metresAcross: 11), EveningHaze);
        stage.Pose(1, Suitcase.CloseUp, Colours.Air);
        stage.Ride(0, 1, seconds: 5, onTheWay: ComeIn).From("ARRIVE").With<ANM_A0Locator01_ARRIVE>();
        stage.Zoom<SceneA0Zoom1>(toPose: 1, at: House.AtticWindow + (0, 0, -.2), size: (3, 3, 1));
        ComeIn(0);
    }

    /// <summary>
    /// The game begins facing away from this window. Its evening light falls on the table and the rug, so that a player
    /// who sees only empty glass can tell which way the lit side lies. It fades as the view goes in, since the attic
    /// beyond is lit by day.
    /// </summary>
    private static PointLight SpillDusk(Node root) =>
        root.Part("DuskOnTheTable", Placement.At(Cube.Outward(Faces.A) * (Cube.Half + 6) - new Vector3(0, 9, 0)))
            .Add(new PointLight { Colour = Color.Hex(0xF2A66E), Range = 34, Layers = LayerMask.Of(Cube.RoomLayer) });

    private static void Veil(Modeller m) => m.Panel(default, Cube.WindowSize * 1.3, Cube.WindowSize * 1.3, Paint.Of(0xF4A850).UpTo(0xFFD088).Unlit());
}
