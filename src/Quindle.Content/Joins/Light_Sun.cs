using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// The garden's lamp on its iron post by the pond, unlit, and the low winter sun over the hedge beyond it. From one angle, looking a
/// little up past the lamp, the sun stands exactly in its glass and the lamp seems lit; the frozen pond shows both again below.
/// Both halves are in the garden: the lamp near, the sun far along the same line from the eye.
/// </summary>
/// <remarks>
/// The lamp stands in the garden, the sun at <see cref="SunDepth"/> times the lamp's distance: beyond the hedge, and short of the hills,
/// which would hide it further out.
/// </remarks>
public static class LightSunJoin
{
    /// <summary>A little up, from right of the garden's middle, so that the line through the glass leaves over the back hedge.</summary>
    public static readonly View View = new(-6, 13);

    public const float LampDepth = 1, SunDepth = 2.6f;

    /// <summary>
    /// The post's height to the glass's middle, the glass's height and its widest radius, in metres: a tall lantern with a big glass, so
    /// that from the join its glass stands clear against the sky, over the footbridge's handrails behind it, and the sun in it is seen
    /// as the sun, not as a lamp's small flame.
    /// </summary>
    public const double GlassMiddle = 2.45, GlassHeight = .6, GlassRadius = .32;

    /// <summary>The sun's radius, as a share of the glass's, in the picture.</summary>
    public const double SunInGlass = .82;

    public static readonly Paint PostIron = Paint.Of(0x2E3432).Glossy(.3);

    public static readonly Paint Sunlight = Paint.Of(0xFFB84E).Glowing(3.4).AtNight(0xFFD890, 2.4);

    /// <summary>
    /// The sun stays in the glass a little way round, and a newcomer who saw it there three times let go short of the default hold:
    /// the camera takes hold as far as the picture looks right.
    /// </summary>
    public static Join For(Placement lampInWorld) => Join.Through<Light_Sun>(View, ["C8"], lampInWorld, LampDepth).TakingHoldWithin(7);

    /// <summary>The iron post on its stepped foot, with the lantern's frame and cap, but no glass.</summary>
    public static void Stand(Modeller m)
    {
        double top = GlassMiddle - GlassHeight / 2;
        m.Lathe(default, [(.16, 0), (.16, .08), (.1, .14), (.07, .5), (.09, .56), (.06, .7), (.05, top - .16), (.09, top - .09), (.16, top - .03), (GlassRadius * .65, top)], PostIron, sides: 10);
        m.Ring(4, i => m.Rod((GlassRadius + .012, top, 0), (GlassRadius + .012, top + GlassHeight, 0), .014, PostIron, sides: 4));
        m.Lathe((0, top + GlassHeight, 0), [(GlassRadius + .06, 0), (GlassRadius + .05, .04), (.1, .13), (.035, .16), (.035, .2)], PostIron, sides: 12);
        m.Sphere((0, top + GlassHeight + .22, 0), .04, PostIron, 6);
    }

    public static void Glass(Modeller m) =>
        m.Lathe((0, GlassMiddle - GlassHeight / 2, 0), [(GlassRadius * .6, 0), (GlassRadius * .95, .06), (GlassRadius, GlassHeight / 2), (GlassRadius * .92, GlassHeight - .05), (GlassRadius * .6, GlassHeight)],
            Paint.Of(0xE4ECEA).Sheer(.16).Glossy(.9), sides: 16, open: true);

    public static void Rim(Modeller m)
    {
        m.Torus((0, GlassMiddle - GlassHeight / 2, 0), GlassRadius * .65, .012, Brass, sides: 14);
        m.Torus((0, GlassMiddle + GlassHeight / 2, 0), GlassRadius * .65, .012, Brass, sides: 14);
    }

    /// <summary>The sun as it stands in the glass in the lamp's own space: to be scaled out to its far place.</summary>
    public static void Sun(Modeller m)
    {
        m.Sphere((0, GlassMiddle, 0), GlassRadius * SunInGlass, Sunlight, 18);
    }

    /// <summary>
    /// The sun's rays, a ring of long and short spikes round its disc, turned square to <paramref name="eye"/>: a round glow in a lamp's
    /// glass reads as the lamp lit, where rays that reach out past the lantern's frame read as the sun standing in it. They lie beyond
    /// the glass, and so are not the join's, which is the disc alone.
    /// </summary>
    public static void Rays(Modeller m, Vector3 eye)
    {
        Xyz middle = (0, GlassMiddle, 0);
        double r = GlassRadius * SunInGlass;
        using (m.At(new Placement(middle.Vector, Rotations.Looking(middle.Vector - eye))))
            m.Ring(16, i =>
            {
                (double from, double to, double half) = i % 2 == 0 ? (1.25 * r, 4.2 * r, 7.0) : (1.25 * r, 3.0 * r, 5.0);
                double at = 22.5 * i;
                Xy Point(double radius, double angle) => (radius * Math.Cos(angle * Num.Radians), radius * Math.Sin(angle * Num.Radians));
                m.Extrude([Point(from, at - half), Point(to, at), Point(from, at + half)], .02 * r, Rayshine, (0, 0, -.2 * r));
            });
    }

    public static readonly Paint Rayshine = Paint.Of(0xFFA832).Glowing(2.2).AtNight(0xFFE0A0, 2);

    /// <summary>The pale glare round the low sun, which from the join spills past the glass onto the lantern's frame, as a lit lamp's does.</summary>
    public static void Glare(Modeller m)
    {
        // Lit air, soft at its rim: a tight bright shell and a wide faint one.
        m.Sphere((0, GlassMiddle, 0), GlassRadius * SunInGlass * 1.6, Paint.Of(0xFFD07A).Sheer(.5), 18);
        m.Sphere((0, GlassMiddle, 0), GlassRadius * SunInGlass * 3.4, Paint.Of(0xFFDCA0).Sheer(.25), 18);
    }
}
