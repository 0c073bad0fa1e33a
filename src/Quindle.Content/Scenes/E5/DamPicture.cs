using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// The dam on the map, modelled in grey where the rest is plaster: a curved wall across the head of the valley with its lake behind it,
/// and from its crest the outfall's stone channel running down to the basin where the river starts. Seen from above past the church's
/// edge, the channel is the church font's spout going on: the same block and groove, beyond the spout's mouth.
/// </summary>
internal static class DamPicture
{
    /// <summary>Room metres to one of the spout's.</summary>
    private const float Scale = .16f;

    /// <summary>How far the channel runs on past the spout's mouth, in the spout's metres.</summary>
    private const double Run = 1.5;

    private static Join Join => DamOutFallJoin.Join;

    private static Placement Copy => Join.Half(DamOutFallJoin.MapDepth);

    /// <summary>The spout's groove, as the church's font has it: tilted in the spout, its front end at z -0.45 of this frame.</summary>
    private static readonly Placement Groove = Placement.At(0, 0, -.4f, pitch: -12);

    /// <summary>The channel's far end, in the spout's metres.</summary>
    private static Vector3 End => Groove * new Vector3(0, -.02f, (float)(-.45 - Run));

    /// <summary>Where that end lies on the map: in the basin from which the river runs.</summary>
    private static Vector3 Basin => new((float)Map.Source + .02f, (float)(Map.Floor + Map.WaterLevel + .005), (float)Map.RiverZ(Map.Source));

    /// <summary>Where the spout's own space lies in the room, so that the channel ends in the basin.</summary>
    private static Placement Spout => new(Basin - Copy.Rotation.Turn(End * Scale), Copy.Rotation, Scale);

    public static Placement Pose => Join.PoseFor(Spout, DamOutFallJoin.MapDepth);

    /// <summary>The channel's head, at the dam's crest, in the room.</summary>
    public static Vector3 Head => Spout * (Groove * new Vector3(0, .1f, -.45f));

    public static void Build(Node main)
    {
        main.Part("CNT_NIGHT_DamOnPicture", Channel, Spout);
    }

    // The spout's block and groove again, from a little behind its mouth to the basin.
    private static void Channel(Modeller m)
    {
        using (m.At(Groove))
        {
            double from = -.4, to = -.45 - Run;
            m.Extrude(DamOutFallJoin.Section, from - to, DamOutFallJoin.Stone, (0, 0, (from + to) / 2), bevel: .02);
            DamOutFallJoin.Runs(m, (from + to) / 2, from - to - .02);
        }
    }

    /// <summary>The curved wall across the valley's head, battered on its downstream face; in the map's own metres.</summary>
    public static void Wall(Modeller m, Vector3 head)
    {
        // Grey concrete, darker than the map's pale roads and bridge, so that it reads as the one wall across the water.
        Paint concrete = Paint.Of(0x7E7E7A).Varied(.03);
        Xyz centre = (head.X + .02, 0, head.Z + .2);
        Xyz[] crest = Curve.Sample(16, t => centre + Xyz.Around(195 + 90 * t, .22, 0));
        // Its crest passes under the channel's head, which spills over it: a crest at the head's height hid the channel from above the edge.
        double ground = Map.Height(head.X, head.Z) - .015, tall = head.Y - .06 - ground;
        // The section is upright in the sweep's frame: x across the wall, y up from its foot.
        m.Sweep([(-.035, 0), (.035, 0), (.018, tall), (-.018, tall)], [.. crest.Select(p => p + (0, ground, 0))], concrete);
        m.Sweep([(-.02, tall), (.02, tall), (.02, tall + .008), (-.02, tall + .008)], [.. crest.Select(p => p + (0, ground, 0))], concrete * 1.05);
    }
}
