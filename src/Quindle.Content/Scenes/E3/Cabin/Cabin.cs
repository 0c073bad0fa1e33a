/*
 * Furnishes the cabin, mostly as still scenery, with the photo, lamp, steam and barrel as parts of
 * the boat. Build hands Walls, Galley and Stores to the timbers, and all of them measure from the
 * middle of the floor, with y = 0 underfoot. Rolls is open to other things that roll with the
 * boat: it ties the distance covered to the turn and plays the way out and back. Rebound gives the
 * bounce at the end of each, and the trunk on the bunk uses it too.
 */
using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>The cabin's walls and floor, its stove and stores, and the barrel that nobody has lashed down.</summary>
internal static class Cabin
{
    /// <summary>From the middle to the inside of the walls.</summary>
    public const float Side = 1.7f, End = 2.2f;

    /// <summary>
    /// The top of the walls' capping. It has to stay below the window, which lies 1.37 above the
    /// floor in the cabin's poses.
    /// </summary>
    public const float Height = 1.24f;

    private static readonly Paint Lining = Paint.Of(0xE6D8B8).Varied(.03);

    public static void Build(Node boat, Scenery timbers)
    {
        timbers.Add(m => m.Slab((-Side - .1, -.05, -End - .1), (Side + .1, 0, End + .1), 0x6E4A34, bevel: 0), Planked());
        timbers.Add(Walls);
        timbers.Add(Galley);
        timbers.Add(Stores);
        boat.Photo<Photo_9>(Placement.At(.13f - Side, .9f, -.2f, yaw: -90, pitch: 24, roll: 4), size: .58f);
        boat.Part("Glow", Placement.At(.3f, 1.15f, -.2f)).Add(new PointLight { Colour = Color.Hex(0xFFC890), Intensity = .55f, Range = 3.4f });
        // The group's height is the barrel's radius, so that it rests on the floor. Rolling 1 to
        // port takes its side to -.46 - 1 - .23 = -1.69, just short of the wall at -1.7.
        RollingBarrel(boat.Part("ANM_BarrelGroup", Placement.At(-.46f, .23f, -.05f)));

        // Set by hand above the teapot, which Galley's turned frame puts near (-1.25, .58, -1.42);
        // move the two together.
        boat.Part("Steam", Placement.At(-1.2f, .8f, -1.45f)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 4,
            Lifetime = (1.2f, 1.8f),
            Speed = (.12f, .2f),
            Cone = 15,
            Size = (.05f, .08f),
            Growth = 3,
            Turbulence = .05f,
            Colour = Color.White.WithAlpha(.4f),
            Prewarms = true,
        });
    }

    /// <summary>Lets a round thing roll to port on "Left" and back on "Right".</summary>
    public static void Rolls(Node group, Node thing, float radius, float distance)
    {
        // The angle is distance over radius, so the thing rolls without slipping: 1 / .23 is 4.35
        // radians, about 249 degrees. The path starts at the group's origin, so the group decides
        // where the thing lies.
        Dial way = thing.Along(t => Placement.At(-t * distance, 0, 0, roll: float.RadiansToDegrees(t * distance / radius)));
        // Rebound is 0 at both its ends, so each bounce joins the roll without a jump. It peaks
        // near .09 at t = .25 and .01 at t = .75, and is taken from 1 on the left but added to 0
        // on the right, so both lead away from the wall that was hit.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Left").Play("Left", 2.8f, way.To(1, Ease.InQuad).During(.3f, 1.9f), way.Follow(t => 1 - Rebound(t)).During(1.9f, 2.8f))
            .Rest("AfterLeft_IDLE")
            .On("Right").Play("Right", 2.8f, way.To(0, Ease.InQuad).During(.3f, 1.9f), way.Follow(Rebound).During(1.9f, 2.8f)).Rest("IDLE"));
    }

    /// <summary>Two dying hops away from what was hit.</summary>
    public static float Rebound(float t) => .16f * MathF.Abs(float.SinPi(2 * t)) * (1 - t) * (1 - t);

    /// <summary>
    /// Shifting the model by half its length of .58 centres it on the group, and the pitch lays it
    /// along z, the axis it rolls about.
    /// </summary>
    private static void RollingBarrel(Node group) =>
        Rolls(group, group.Part("Barrel", m => m.Put(Props.Barrel(.58), 0, 0, -.29, pitch: 90)), radius: .23f, distance: 1);

    private static void Walls(Modeller m)
    {
        m.Mirror(() => m.Put(Wall(2 * End, [-1.35, .75, 1.6]), Side, 0, 0, yaw: 90));
        m.Mirror(() => m.Put(Wall(2 * Side, [-1, 1]), 0, 0, End), Axis.Z);
        m.Slab((-Side + .05, Hull.Deck, End + .1), (Side - .05, Height - .02, End + .92), White);
        m.Put(Props.Ladder(1.15, Varnish, .5), -.55, 0, -End + .32, yaw: 180, pitch: 14);
    }

    // Its inner face is at z = 0.
    private static Model Wall(double width, double[] portholes) => m =>
    {
        m.Slab((-width / 2 - .1, 0, .02), (width / 2 + .1, Height - .04, .1), White, bevel: 0);
        // Rounding down makes the boards .2 wide or a little more: 4.4 gives 22 and 3.4 gives 17.
        // A wall narrower than .2 would get none and divide by zero below.
        int boards = (int)(width / .2);
        m.Row(boards, (width / boards / 2 - width / 2, 0, .015), (width / 2 - width / boards / 2, 0, .015), _ =>
            m.Block(default, (width / boards - .012, Height - .05, .03), Lining, bevel: 0));
        m.Box((0, .25, 0), (width, .5, .04), Marine * 1.25, bevel: 0);
        m.Box((0, .52, 0), (width, .05, .08), Varnish);
        m.Box((0, Height - .035, .05), (width + .28, .07, .18), Mahogany);
        foreach (double x in portholes)
        {
            m.Hoop((x, .98, .05), .135, .095, .17, Brass, Axis.Z, sides: 14);
            m.Disc((x, .98, .05), .1, .125, Paint.Of(0x6FB4DC).Glowing(.5), sides: 12, bevel: 0);
        }
    };

    private static void Galley(Modeller m)
    {
        m.Slab((-Side, 0, -1.95), (-.85, .03, -1), Clay);
        // Within this scope the stove's front is at negative z, which the turn points towards the
        // middle of the cabin. The teapot stands at .58, the top of the hotplate.
        using (m.At(-1.3, 0, -1.5, yaw: -90))
        {
            m.Block((0, .12, 0), (.6, .42, .5), Iron, bevel: .05);
            m.Block((0, .54, 0), (.68, .04, .58), Iron * .8);
            m.Corners(() => m.Rod((.22, .14, .18), (.27, 0, .22), .035, Iron));
            m.Panel((0, .32, -.255), .32, .2, Paint.Of(0xFFA848).Glowing());
            m.Row(4, (-.11, .32, -.26), (.11, .32, -.26), _ => m.Box(default, (.025, .22, .02), Soot, bevel: 0));
            m.Put(Props.Pipe([(-.18, .55, .14), (-.18, 1.02, .14), (-.18, 1.02, .42)], .06, Iron));
            m.Put(Props.Teapot(Brass), .08, .58, -.05, scale: 1.4);
        }
        m.Put(Props.Rug(.95, .6, Crimson * .9, Cream, oval: true), -.55, 0, -.95, yaw: 90);
        m.Box((.12 - Side, .6, -.2), (.26, .035, .95), Varnish);
    }

    private static void Stores(Modeller m)
    {
        m.Put(Props.Sack(.5), 1.42, 0, .75);
        m.Put(Props.Crate(.4), 1.42, 0, .22, yaw: 8);
        // Six apples form a ring and the seventh lies in its middle. Neighbours in the ring are
        // .115 apart, about twice the radius of .058, so they just touch.
        for (int apple = 0; apple < 7; apple++)
            m.Sphere(Xyz.Around(apple * 60, apple == 6 ? 0 : .115, .43) + (1.42, 0, .22), .058, m.Pick<Paint>(Crimson, 0x9CB850), sides: 7);
        m.Put(Props.Bucket(), 1.42, 0, -1.9);
        m.Put(Props.Stool(.42, Varnish), -.04, 0, 1.05);
        m.Row(2, (1.05, 0, -.35), (1.08, 0, -.55), _ =>
        {
            // The outline climbs the outside to the rim at .27 and comes down inside to .1, which
            // leaves the boot hollow above a thick sole.
            m.Lathe(default, [(.06, 0), (.06, .15), (.072, .27), (.06, .27), (.05, .1), (0, .1)], Mustard, sides: 10);
            m.Ellipsoid((.07, .04, 0), (.13, .05, .06), Mustard, sides: 8);
        });
    }
}
