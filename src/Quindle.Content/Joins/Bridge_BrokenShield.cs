namespace Quindle.Content;

/// <summary>
/// The tram's rail, across the edge of the river and the trench. In the river it runs along the bridge and down the span that the
/// shells broke, which hangs towards the water, and the still river mirrors it; in the trench the same two lines run on as the two
/// bent bars of a shield's frame whose plate was blown out. From the bridge's angle the rail meets the frame's upper bar and its
/// mirror image the lower one. The rail sags one way and its image the other, so from the reflection's angle, further round, the two
/// cross over at the seam: the image meets the upper bar and the rail itself the lower. In object space a unit is the same length on
/// both lines, the seam runs up x = 0 and the rail crosses it at the origin; the river lies to the left.
/// </summary>
/// <remarks>The bridge, its image and the frame are built with their scenes, from the lines here.</remarks>
public static partial class BridgeBrokenShieldJoin
{
    /// <summary>The river's half stands deep, the frame's just behind its window: the parallax between them turns the crossing over.</summary>
    public const float RiverDepth = 1.6f, FrameDepth = 1.15f;

    /// <summary>The river's surface under the seam, and how steeply the broken span's rail falls towards it, rise over run.</summary>
    public const double Water = -.55, Sag = -.32;

    /// <summary>Where the broken span hangs from the whole deck, which runs level to the left of it.</summary>
    public const double Knee = -2.2, DeckLeft = -8;

    /// <summary>Where the frame's bars bend level, and where they end at the frame's standing post.</summary>
    public const double BarKnee = .55, FrameRight = 1.75;

    /// <summary>The rail's section: a girder with a flange at top and foot, this tall and wide, its middle on the line.</summary>
    public const double RailHeight = .13, RailWidth = .11;

    public static readonly Paint RailSteel = Paint.Of(0x5C5A58).Varied(.04), RailTop = Paint.Of(0x9A9894).Glossy(.4);

    /// <summary>The frame's bars in the trench: the rail's line, bent level at the knee, to the frame's post.</summary>
    public static Xyz[] RailWay { get; } = [OnRail(DeckLeft), OnRail(Knee), OnRail(0), OnRail(BarKnee), OnRail(FrameRight)];

    public static Xyz[] ImageWay { get; } = [.. RailWay.Select(Mirrored)];

    /// <summary>Where the bridge's rail goes into the river, along X: beyond it, it runs on under the water.</summary>
    public const double WaterEntry = Water / Sag;

    /// <summary>The paint of the frame's lower bar, dark with the trench's wet and mud, as the rail's image and the drowned rail are dark where they meet it.</summary>
    public static readonly Paint WetSteel = Paint.Of(0x3E4650).Varied(.04), WetTop = Paint.Of(0x5E6870).Glossy(.5);

    /// <summary>Where the bridge's rail ends: hanging on straight past the seam, its end dipping into the river.</summary>
    public const double RailEnd = 4.2;

    /// <summary>The bridge's rail: level along the deck, then straight down the hanging span and on past the seam.</summary>
    public static Xyz[] BridgeRailWay { get; } = [OnRail(DeckLeft), OnRail(Knee), (RailEnd, Sag * RailEnd, 0)];

    public static readonly View BridgeView = new(11, 321);

    private static readonly Join Whole = Join.Of<Bridge_BrokenShield>(BridgeView, ["C7", "D5"], Cube.Edge(Faces.C, Faces.D, along: -1.5f), scale: 3.2f, turn: 15);

    /// <summary>The last run, off the broken span without a join, turns the view to the river to watch the car fall.</summary>
    public static readonly Join Bridge = Whole.WithFlight(to: new(17, 352), holdSeconds: .6f, moveSeconds: 2.8f, name: "CLT_AfterTramCarFinalStart");

    /// <summary>The same objects from where the image and the rail swap bars; the water must be up for the image to hold.</summary>
    public static readonly Join Reflection = Whole with
    {
        Name = nameof(BridgeReflection_BrokenShield),
        MakeRule = () => new BridgeReflection_BrokenShield(),
        View = Crossed(BridgeView),
        SetUp = () => Story.Script<SceneC7Extra>().StillWater(),
    };

    /// <summary>The rail's line through the seam, and its mirror image in the river's surface.</summary>
    public static Xyz OnRail(double x) => (x, Sag * Math.Clamp(x, Knee, BarKnee), 0);

    /// <summary>The image's line, and the frame's lower bar, which runs on from it.</summary>
    public static Xyz OnImage(double x) => Mirrored(OnRail(x));

    public static Xyz Mirrored(Xyz p) => (p.X, 2 * Water - p.Y, p.Z);

    /// <summary>
    /// A girder along a polyline, centred on the line, from <paramref name="from"/> to <paramref name="to"/> along X. Centred, it is its
    /// own mirror image, so the rail and its image meet either bar from either angle.
    /// </summary>
    public static void Rail(Modeller m, Xyz[] way, double from, double to, Paint? steel = null, Paint? top = null)
    {
        (Paint web, Paint flange) = (steel ?? RailSteel, top ?? RailTop);
        for (int i = 0; i + 1 < way.Length; i++)
        {
            (Xyz a, Xyz b) = (way[i], way[i + 1]);
            if (b.X <= from || a.X >= to)
                continue;
            Xyz start = a.X < from ? Xyz.Lerp(a, b, (from - a.X) / (b.X - a.X)) : a, end = b.X > to ? Xyz.Lerp(a, b, (to - a.X) / (b.X - a.X)) : b;
            m.Beam(start, end, RailWidth * .55, web, thickness: RailHeight, bevel: .01);
            m.Beam(start + (0, RailHeight / 2 - .012, 0), end + (0, RailHeight / 2 - .012, 0), RailWidth, flange, thickness: .03, bevel: .008);
            m.Beam(start - (0, RailHeight / 2 - .012, 0), end - (0, RailHeight / 2 - .012, 0), RailWidth, flange, thickness: .03, bevel: .008);
        }
    }

    /// <summary>
    /// The view near <paramref name="start"/>, turned round the cube, from which the river's image meets the frame's upper bar and the
    /// river's rail the lower one: both crossings are solved at once, by pitch and yaw, on the lines as they are built.
    /// </summary>
    private static View Crossed(View start)
    {
        Placement river = Whole.Half(RiverDepth), frame = Whole.Half(FrameDepth);
        Xyz[] image = [.. BridgeRailWay.Select(Mirrored)];
        Vector2 Miss(View v) => new(Crossing(v, river, image) - Crossing(v, frame, RailWay), Crossing(v, river, BridgeRailWay) - Crossing(v, frame, ImageWay));

        View view = start with { Yaw = start.Yaw + 18 };
        for (int step = 0; step < 30; step++)
        {
            const float Nudge = .01f;
            Vector2 miss = Miss(view);
            Vector2 byPitch = (Miss(view with { Pitch = view.Pitch + Nudge }) - miss) / Nudge, byYaw = (Miss(view with { Yaw = view.Yaw + Nudge }) - miss) / Nudge;
            float det = byPitch.X * byYaw.Y - byYaw.X * byPitch.Y;
            view = new(view.Pitch - (miss.X * byYaw.Y - byYaw.X * miss.Y) / det, view.Yaw - (byPitch.X * miss.Y - miss.X * byPitch.Y) / det);
        }
        return view.Wrapped;
    }

    /// <summary>How high up the cube's edge a line of a half is seen to cross it, on the first of its pieces that does.</summary>
    internal static float Crossing(View view, Placement half, Xyz[] way)
    {
        Vector3 eye = view.Eye, edge = Cube.Edge(Faces.C, Faces.D);
        Vector3 normal = Vector3.Cross(Vector3.UnitY, edge - eye);
        for (int i = 0; i + 1 < way.Length; i++)
        {
            Vector3 p = half * way[i].Vector, q = half * way[i + 1].Vector;
            float t = Vector3.Dot(normal, eye - p) / Vector3.Dot(normal, q - p);
            if (t is < 0 or > 1 && i + 2 < way.Length)
                continue;
            Vector3 x = p + (q - p) * t;
            return eye.Y + (edge.X - eye.X) / (x.X - eye.X) * (x.Y - eye.Y);
        }
        return float.NaN;
    }
}
