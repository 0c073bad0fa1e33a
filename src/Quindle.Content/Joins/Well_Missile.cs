using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A long drum lying across the edge of the garden and the bar. In the garden it is the well's windlass, its rope wound in four turns
/// with the bucket hanging from it, on two posts over the well's stone head; in the bar, seen through the beer, the missile's body on
/// its rack, banded where the rope is wound. The drum slants away across the seam, so the halves meet only from here. It turns about its
/// own axis, a quarter at a time, and looks the same at every quarter, so the halves meet with the well up or turned.
/// </summary>
/// <remarks>
/// Laid out for the bar, which comes later and builds its half from <see cref="MissileBody"/> and <see cref="Rack"/> at its own depth. The
/// drum's axis is the object's X; its middle is at <see cref="Axle"/>.
/// </remarks>
public static class WellMissileJoin
{
    public static readonly Join Join = Join.Of<Well_Missile>(new(14, 322), ["C8", "D7"], Cube.Edge(Faces.C, Faces.D, along: 6.6f), scale: 3.4f, turn: 18);

    public const float GardenDepth = 1.2f;

    public const double Radius = .2, TurnDegrees = 90;

    public const float TurnSeconds = 2.4f;

    public static readonly Xyz Axle = default;

    /// <summary>Where the rope leaves the drum for the bucket, and the four turns of rope about it.</summary>
    public static readonly double[] Rings = [-.95, -.7, -.45, -.2];

    public const double Ground = -1.35;

    /// <summary>The middle of the well's stone head, far enough from the seam that the bar need show nothing below the drum.</summary>
    private const double HeadX = -.82;

    public static readonly Paint DrumWood = Paint.Of(0x7A5A3A).Varied(.06), Rope = Paint.Of(0xB89C6A), Stones = Paint.Of(0x8A8478).Varied(.12);
    public static readonly Paint Olive = Paint.Of(0x5A6240).Glossy(.3);

    /// <summary>The drum from the crank's post to past the seam, without its rope.</summary>
    public static void Drum(Modeller m) => m.Cylinder((-1.3, 0, 0), Radius, 1.75, DrumWood, sides: 14, axis: Axis.X, bevel: .02);

    public static void RopeRing(Modeller m, int ring) => m.Torus((Rings[ring], 0, 0), Radius + .02, .03, Rope, sides: 14, axis: Axis.X);

    /// <summary>The rope down from the first turn to the bucket, which hangs in the well's mouth.</summary>
    public static void RopeDown(Modeller m) => m.Rod((Rings[0], -Radius, -.02), (Rings[0], -.95, -.02), .018, Rope, sides: 5);

    public static void Bucket(Modeller m) => m.Put(Props.Bucket(.28, Paint.Of(0x6A6A62)), Rings[0], -1.23, -.02);

    /// <summary>The posts, the crank and the stone head: all of it left of the seam but the right post, which stands beyond it.</summary>
    public static void Others(Modeller m)
    {
        foreach (double x in (double[])[-1.38, .55])
        {
            m.Beam((x, Ground, 0), (x, .12, 0), .12, DrumWood * .85, thickness: .12, bevel: .015);
            m.Cylinder((x - .07, 0, 0), .07, .14, Iron, sides: 8, axis: Axis.X);
        }
        // The crank: a boss keyed on the axle's end, a stout arm down from it, and at its foot the boss that the grip turns on. Worn
        // iron, lighter than the posts' fittings, so that against the yew behind it the arm is seen to carry the grip.
        Paint crank = Paint.Of(0x6A6660).Glossy(.4);
        m.Cylinder((-1.55, 0, 0), .09, .1, crank, sides: 10, axis: Axis.X, bevel: .01);
        m.Box((-1.52, -.15, 0), (.06, .42, .14), crank, bevel: .015);
        m.Cylinder((-1.58, -.3, 0), .085, .1, crank, sides: 10, axis: Axis.X, bevel: .01);
        m.Lathe((HeadX, Ground, 0), [(.56, 0), (.56, .55), (.43, .55), (.43, .1)], Stones, sides: 16);
        m.Torus((HeadX, Ground + .56, 0), .5, .05, Stones * 1.1, sides: 16);
        m.Disc((HeadX, Ground + .25, 0), .43, .01, Paint.Of(0x1A2226).Glossy(.8), axis: Axis.Y);
    }

    /// <summary>The missile's body in olive drab, banded where the well's rope is wound, from its tail fins to its nose.</summary>
    public static void MissileBody(Modeller m)
    {
        m.Cylinder((-.9, 0, 0), Radius, 2.1, Olive, sides: 14, axis: Axis.X, bevel: .02);
        foreach (double x in Rings)
            m.Torus((x, 0, 0), Radius + .02, .03, Paint.Of(0xB8A070), sides: 14, axis: Axis.X);
        // A model painted as the real thing: panel seams, a white band behind the warhead and a red nose, so that on its stand it reads
        // as a missile and not as a bare green tube.
        foreach (double x in (double[])[.55, .85])
            m.Torus((x, 0, 0), Radius + .002, .006, Olive * .55, sides: 14, axis: Axis.X);
        m.Cylinder((1.06, 0, 0), Radius + .004, .1, Paint.Of(0xE8E2D0), sides: 14, axis: Axis.X, bevel: 0);
        m.Lathe((1.2, 0, 0), [(Radius, 0), (Radius * .8, .3), (Radius * .62, .42)], Olive, sides: 14, axis: Axis.X, open: true);
        m.Lathe((1.2, 0, 0), [(Radius * .62, .42), (.04, .6), (0, .64)], Paint.Of(0xB8322A).Glossy(.5), sides: 14, axis: Axis.X);
        m.Ring(4, i => m.Put(_ => m.Extrude([(0, Radius - .02), (.3, Radius - .02), (.3, Radius + .17), (.18, Radius + .17)], .015, Olive * .85), .62, 0, 0, roll: 90 * i), Axis.X);
        m.Ring(4, i => m.Put(_ => m.Extrude([(0, 0), (.35, 0), (.35, .2), (.1, .2)], .02, Olive * .85), -.95, 0, 0, roll: 90 * i + 45), Axis.X);
    }

    /// <summary>The rack's two cradles and its rails, under the body beyond the seam.</summary>
    public static void Rack(Modeller m)
    {
        foreach (double x in (double[])[.4, 1.05])
            m.Beam((x, Ground, 0), (x, -Radius - .02, 0), .1, Steel, thickness: .5, bevel: .01);
        m.Mirror(() => m.Beam((.32, Ground + .1, .25), (1.13, Ground + .1, .25), .06, Steel), Axis.Z);
    }
}
