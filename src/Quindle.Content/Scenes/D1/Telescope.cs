using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The telescope: it rolls off the awning onto its tripod, and the view can then go through it.</summary>
internal static class Telescope
{
    /// <summary>At a zoom's double speed, the eyepiece fills the window just when the island and the far view change places, both ways.</summary>
    public const float RideSeconds = 6.4f;

    private const float Aim = -52, Eyepiece = -.72f, LensRadius = .15f, Magnified = 200;

    public static Xyz Mount => (-2.75, Lookout.Deck + 1.05, -2.55);

    /// <summary>Pose 4: the eyepiece has just passed out of the window.</summary>
    public static Placement Through => Pose.Framing(Faces.D, Mounted * new Vector3(0, 0, Eyepiece + 13.4f / Magnified), Cube.WindowSize / Magnified, yaw: -Aim);

    private static Placement Mounted => Placement.At(Mount, yaw: Aim);

    public static float Pace(float t) => t < .31f ? .94f * t / .31f : Num.Lerp(.94f, 1, Num.Progress(.31f, 1, t));

    /// <summary>The lenses stay in sight when the island has gone, so they ride on a node of their own. Gives the tracks of the fall.</summary>
    public static Track[] Build(Node group, Node lenses)
    {
        Node tube = group.Part("Telescope", Tube);
        Lens("SPC_DIT_TelescopeLen1", Eyepiece - .012f, Paint.Of(0xFFFFFF).Sheer(.25), Color.White);
        Lens("SPC_DIT_TelescopeLen2", Eyepiece, Color.White, Color.Hex(0x76919F));

        Dial way = new(t => tube.LocalPlacement = lenses.LocalPlacement = Tumble(t));
        Dial shadow = group.Part("Shadow", Shadow, Lookout.Canopy, Materials.Glass()).Shown();
        return
        [
            way.Wobble(.12f, 2).During(.2f, 1.3f), way.To(1, Ease.InQuad).During(1.3f, 2.15f), way.To(2, Ease.Linear).During(2.15f, 2.5f),
            way.To(3, Ease.OutBack).During(2.6f, 3.42f), shadow.Set(0, at: .2f),
        ];

        void Lens(string name, float z, Paint paint, Color tint) =>
            lenses.Part(name).Draw(
                m => m.Surface(20, 4, (u, v) => Xy.Polar(360 * u, LensRadius * v).AtZ(z), (_, v) => paint.Unlit() * (1 - .5 * v * v), twoSided: false),
                Materials.Glass().SetVector("_MainColor", tint));
    }

    public static void Tripod(Modeller m)
    {
        m.Ring(3, _ => m.Rod((0, .78, 0), Xyz.Around(60, .45), .045, Walnut, sides: 6));
        m.Cylinder((0, .72, 0), .13, .16, Brass);
    }

    /// <summary>Down the cloth until 1, through the air until 2, and swinging round to its aim until 3.</summary>
    private static Placement Tumble(float t)
    {
        Placement OnTheCloth(float z) => Placement.At(Lookout.Canopy * (CanopyHammockJoin.At(0, z) + (0, .6, 0)), yaw: -74, roll: 60 * z + 384, scale: .8f);
        Placement edge = OnTheCloth(-CanopyHammockJoin.Length);
        return t switch
        {
            < 1 => OnTheCloth(Num.Lerp(-4.6f, -CanopyHammockJoin.Length, t)),
            < 2 => edge with { Position = Vector3.Lerp(edge.Position, Mount, t - 1) + new Vector3(0, 1.1f, -.7f) * (t - 1) * (2 - t) },
            _ => Placement.At(Mount, yaw: -74 + (Aim + 74) * (t - 2), scale: .8f + .2f * (t - 2)),
        };
    }

    /// <summary>The cloth is lit as half of a join, and so takes hardly any shadow of itself.</summary>
    private static void Shadow(Modeller m) => m.Surface(12, 2, (u, v) =>
    {
        Xy spot = Xy.Polar(360 * u, v);
        return CanopyHammockJoin.At(.9 * spot.X, -5 + 1.15 * spot.Y + .5 * spot.X) + (0, .09, 0);
    }, (_, v) => Paint.Of(0x301420).Unlit().Sheer(v < 1 ? .55 : 0));

    private static void Tube(Modeller m)
    {
        m.Rod((0, 0, Eyepiece + .01), (0, 0, -.25), .125, Brass, sides: 14);
        m.Rod((0, 0, -.3), (0, 0, .7), .17, Colours.Ironwork, end: .22, sides: 14);
        m.Hoop((0, 0, Eyepiece + .03), .18, LensRadius - .005, .1, Brass, Axis.Z, 20);
        m.Disc((0, 0, -.28), .19, .1, Brass);
        m.Disc((0, 0, .15), .21, .07, Brass);
        m.Disc((0, 0, .7), .26, .2, Brass);
        m.Disc((0, 0, .8), .21, .02, Water);
    }
}
