/*
 * Holds the paints shared across the factory, along with the shell and the small fittings that
 * other classes reuse. Shell is made of Case and Warhead, joined at CaseHeight. Stripes, Rivets
 * and Pit return models for the sizes they are given. Steam differs from the rest: it adds a live
 * particle node to a parent.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The factory's colours, and the things that turn up all over it.</summary>
internal static class Works
{
    public static readonly Paint Wall = 0x566B88, Dado = Paint.Of(0x3F5069).Varied(.09), Concrete = Paint.Of(0x566170).Varied(.05);
    public static readonly Paint Girder = Paint.Of(0x2E3C50).Glossy(.2), Machine = Paint.Of(0xCFA043).Glossy(.3);
    public static readonly Paint Casting = Paint.Of(0x44626C).Glossy(.3);
    public static readonly Paint Copper = Paint.Of(0xB4714C).Glossy(.5), Olive = Paint.Of(0x77804F).Glossy(.3), Shining = Paint.Of(0xE5BE5E).Glossy(.7);

    public const float CaseHeight = .56f;

    /// <summary>
    /// The profile climbs the outside, then turns in and down by .03 to give the mouth a lip.
    /// </summary>
    public static void Case(Modeller m) =>
        m.Lathe(default, [(.17, 0), (.17, .04), (.145, .05), (.135, CaseHeight), (.11, CaseHeight - .03)], Shining, 10);

    /// <summary>Sits on top of a <see cref="Case"/>.</summary>
    public static void Warhead(Modeller m)
    {
        // Starts .04 below the origin with radius .13, so it sinks into the case's mouth, of
        // radius .135, and leaves no gap.
        m.Lathe(default, [(.13, -.04), (.13, .12), (.1, .24), (.055, .33)], Olive, 10);
        m.Cone((0, .33, 0), .055, .1, Wine, 10);
    }

    public static void Shell(Modeller m)
    {
        m.Put(Case);
        m.Put(Warhead, 0, CaseHeight, 0);
    }

    /// <summary>Warning stripes on a board that faces -Z, about its middle.</summary>
    public static Model Stripes(double width, double height) => m =>
    {
        m.Box(default, (width, height, .03), Machine, 0);
        // A stripe is drawn only if its whole slant, 1.6 heights, fits. For 2.4 by .3 the step is
        // .51 and x takes -1.2, -.69, -.18 and .33; .84 + .48 would pass 1.2. height must be above
        // zero, or x never advances.
        for (double x = -width / 2; x + 1.6 * height <= width / 2; x += 1.7 * height)
            m.Patch([(x, -height / 2), (x + .8 * height, -height / 2), (x + 1.6 * height, height / 2), (x + .8 * height, height / 2)], Soot,
                (0, 0, -.022));
    };

    public static Model Rivets(int count, Xyz from, Xyz to, Paint paint) => m =>
        m.Row(count, from, to, _ => m.Box(default, (.07, .07, .05), (paint * 1.35).Shaded(), 0));

    /// <summary>The walls and bottom of a hole in the floor, darker as it goes down.</summary>
    public static Model Pit(Opening hole, double depth) => m =>
    {
        // Dark at the foot, reaching the dado's colour at the top.
        Paint lining = (Soot * .4).UpTo(Dado);
        m.Block((hole.X, -depth - .1, hole.Y + hole.Height / 2), (hole.Width, .1, hole.Height), Soot * .4, 0);
        using var middle = m.At(hole.X, -depth, hole.Y + hole.Height / 2);
        // The walls stop .02 below the floor and stand .01 inside the opening, so no slit shows at
        // the edge.
        m.Mirror(() => m.Block((hole.Width / 2 + .04, 0, 0), (.1, depth - .02, hole.Height), lining, 0));
        m.Mirror(() => m.Block((0, 0, hole.Height / 2 + .04), (hole.Width, depth - .02, .1), lining, 0), Axis.Z);
    };

    /// <summary>
    /// at is in the parent's space and size scales the whole plume. Without a direction it goes
    /// straight up. Five puffs a second, each living 2 to 3 seconds, keep about 10 to 15 in the
    /// air; prewarming has them there from the start, and the negative gravity makes them rise.
    /// </summary>
    public static void Steam(Node parent, Xyz at, float size, Xyz? direction = null) =>
        parent.Part("Steam", Placement.At(at, scale: size)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Prewarms = true,
            Lifetime = (2, 3),
            Direction = direction ?? (0, 1, 0),
            Speed = (.9f, 1.3f),
            Cone = 10,
            Drag = .9f,
            Gravity = -.4f,
            Turbulence = .15f,
            Size = .3f,
            Growth = 4,
            FadeOut = .8f,
            Colour = Color.Hex(0xF4F6F8).WithAlpha(.45f),
        });
}
