using static Quindle.Content.B5.Colours;

namespace Quindle.Content.B5;

/// <summary>
/// The flume: an iron trough on timber trestles that takes the tank's water from under its spout and carries it off to the left, down to
/// where it ends in the air. Its last stretch is the candle stand's tray run on uphill, so that from the right angle what rolls down the flume
/// rolls on into the church's tray.
/// </summary>
internal static class Flume
{
    /// <summary>The candle stand as the church's join sets it in the camp; the tray's lip is where the flume ends.</summary>
    public static Placement Stand => CandleHolderJoin.Flume.In(ArmyCamp.TheTank, CandleHolderJoin.FlumeDepth);

    /// <summary>How long the straight last stretch is, in the stand's own metres, before it bends towards the tank.</summary>
    private const double LastStretch = 1.6;

    public static Xyz Lip => Stand * CandleHolderJoin.TrayLip.Vector;

    /// <summary>Where the stand's tray would run on to, uphill, at the end of the last stretch.</summary>
    public static Xyz Bend => Stand * (CandleHolderJoin.TrayLip + Uphill * LastStretch).Vector;

    /// <summary>Under the tank's spout, where the water lands.</summary>
    public static Xyz Head => (WaterTank.Spout.X, Bend.Y + .35, WaterTank.Spout.Z);

    private static Xyz Uphill => (CandleHolderJoin.TrayLip - CandleHolderJoin.TrayFoot).Vector.Unit();

    /// <summary>The way the bomb rolls, from the head to the lip.</summary>
    public static Xyz[] Way => [Head, Xyz.Lerp(Head, Bend, .5) + (0, .05, 0), Bend, Lip];

    public static void Build(Node main, Scenery works)
    {
        main.Part("CNT_NIGHT_Flume", LastPart, Stand);
        works.Add(m =>
        {
            Xyz[] way = Way;
            for (int i = 0; i < 2; i++)
                Trough(m, way[i], way[i + 1]);
            foreach (double t in (double[])[.08, .45, .8])
                Trestle(m, Xyz.Lerp(way[0], way[2], t));
            Trestle(m, Xyz.Lerp(Bend, Lip, .3));
        });
    }

    // The last stretch, in the stand's own frame: the tray's own section run on uphill from its lip, and a little way past the lip, since
    // the lip lies aslant the seam. Uphill of the lip it begins a hair beyond the plane of the eye and the edge, so that along the seam
    // itself the camp shows no more of it than the church's tray does; past the lip the camp's window hides it from there.
    private static void LastPart(Modeller m)
    {
        Placement frame = new(CandleHolderJoin.TrayLip, Rotations.Looking(CandleHolderJoin.TrayFoot - CandleHolderJoin.TrayLip));
        (Xyz point, Xyz normal) = SeamPlane();
        m.Keeping(point, normal, () =>
        {
            using (m.At(frame))
                Section(m, -LastStretch - .05, 0);
        });
        // Past the lip, the church's own tray as far as its second candle, which stands up across the seam.
        Vector3 down = Vector3.Normalize((CandleHolderJoin.TrayFoot - CandleHolderJoin.TrayLip).Vector);
        m.Keeping(CandleHolderJoin.TrayLip.Vector + down * PastTheLip, -down, () => CandleHolderJoin.Tray(m));
    }

    /// <summary>How far past its lip the church's tray is carried on, in the stand's own metres.</summary>
    private const float PastTheLip = .26f;

    /// <summary>The plane through the join's eye and the edge, in the stand's own metres, raised a hair towards the camp's side.</summary>
    private static (Xyz Point, Xyz Normal) SeamPlane()
    {
        Placement local = (ArmyCamp.TheTank * Stand).Inverse;
        Vector3 eye = local * CandleHolderJoin.Flume.View.Eye, low = local * Cube.Edge(Faces.A, Faces.B, -6), high = local * Cube.Edge(Faces.A, Faces.B, 6);
        Vector3 normal = Vector3.Normalize(Vector3.Cross(high - eye, low - eye));
        Vector3 uphill = (CandleHolderJoin.TrayLip + Uphill * LastStretch).Vector;
        if (Vector3.Dot(normal, uphill - eye) < 0)
            normal = -normal;
        return (eye + normal * .004f, normal);
    }

    private static void Section(Modeller m, double from, double to)
    {
        double length = to - from, middle = (from + to) / 2;
        m.Box((0, 0, middle), (.34, .025, length), CandleHolderJoin.Iron, bevel: .004);
        m.Mirror(() => m.Box((.16, .04, middle), (.015, .09, length), CandleHolderJoin.Iron, bevel: .003));
        m.Box((0, .02, middle), (.29, .02, length - .02), Channel, bevel: 0);
    }

    // The wet floor of the trough, as near the sand of the church's tray as water over iron comes.
    private static readonly Paint Channel = Paint.Of(0xA89070).Glossy(.5);

    private static void Trough(Modeller m, Xyz from, Xyz to)
    {
        float scale = Stand.Scale;
        using (m.At(new Placement(from.Vector, Rotations.Looking(to - from), scale)))
            Section(m, -.05, (to - from).Vector.Length() / scale + .05);
    }

    private static void Trestle(Modeller m, Xyz top)
    {
        foreach (double side in (double[])[-.45, .45])
            m.Beam(top - (0, .05, 0), (top.X + side, -.1, top.Z + .15), .08, Timber, thickness: .08);
        m.Beam((top.X - .3, top.Y - .08, top.Z), (top.X + .3, top.Y - .08, top.Z), .1, Timber * .9, thickness: .08);
    }
}
