/*
 * Builds the world under water: a drum of water, the bed with its rocks and weeds, sunken things
 * and two circling shoals. Everything is measured from Origin, so the node given to Build must
 * stand there. Height shapes the bed, and On puts rocks, weeds and wreckage on it, so a change to
 * Height carries them along. The Sunken shader is loaded once and shared by the water, the scenery
 * and the fish.
 */
using static Quindle.Content.B2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>The bed of the lake, with what others have lost before. Measured from the sand under the sunken pram.</summary>
internal static class Depths
{
    /// <summary>
    /// Radius of the water's wall, and the horizon to which the bed is drawn.
    /// </summary>
    private const double Reach = 20;

    private static readonly Shader Sunken = Surfaces.Load("Sunken");
    private static readonly Paint Silt = 0xC8BC8C, Weed = 0x4E8A4A, Kelp = 0x9A9A3E;

    public static Xyz Origin => Pram.Rests + (0, CableCarBabyCarriageJoin.Ground, 0);

    /// <summary>
    /// The lake's surface in this place's own measure, less .05 so that the two do not coincide.
    /// </summary>
    private static double Ceiling => Lake.Surface - Origin.Y - .05;

    public static void Build(Node place)
    {
        Scenery scenery = new(place, reach: 1.2f, cuts: 1500);
        // The water is a backdrop; the solid parts go in as ordinary scenery.
        scenery.Backdrop(Water, new(Sunken));
        foreach (Model part in (Model[])[Bed, Weeds, Wreckage])
            scenery.Add(part, new(Sunken));

        Shoal(place, (0, 5.6, 3.5), radius: 4.6, seconds: 19, fish: 9, length: .75, Paint.Of(0xF0B04C));
        // Less than 0 seconds sends this shoal round against the other.
        Shoal(place, (1, 2.6, 6), radius: 4.2, seconds: -27, fish: 5, length: 1.2, Paint.Of(0xC6D8D0));
        foreach (Xyz spring in (Xyz[])[(-.4, 4.2, 0), (4.4, .6, 2.4), (-4.6, .4, 3.5)])
            place.Part("Spring", Placement.At(spring)).Emit(Bubbles.Rising());
    }

    // A bank, which falls away towards the window.
    private static double Height(double x, double z) =>
        Num.SmoothStep(2.5f, 6, (float)double.Hypot(x, z)) * .7 * Lumps.At(x, z, 4) - Math.Min(7, .2 * Math.Pow(Math.Max(0, -z - 1.5), 2));

    /// <summary>
    /// Flat at 0 within 2.5 of the middle as far as z = -1.5, which keeps the pram's place level.
    /// Beyond that the bank drops: at z = -3.5 by .2 · 2² = .8, and by no more than 7.
    /// </summary>
    private static Xyz On(double x, double z) => (x, Height(x, z), z);

    private static void Water(Modeller m)
    {
        // Drawn on one side only. The angle runs backwards to turn that side inwards, as does the
        // ceiling's below, so both signs must stay alike.
        m.Surface(16, 1, (u, v) => Xyz.Around(-360 * u, Reach, double.Lerp(-9, Ceiling, v)), Tarn, twoSided: false);
        // v shrinks the radius from Reach to 0, which closes the wall with a lid.
        m.Surface(16, 1, (u, v) => Xyz.Around(-360 * u, Reach * (1 - v), Ceiling), Paint.Of(0xC8F0E0).Unlit(), twoSided: false);
    }

    private static void Bed(Modeller m)
    {
        m.Terrain((22, 22), Height, (x, z) => Silt.Mix(Moss, .15 + .9 * Lumps.At(x, z, 3, seed: 2)), cells: 26, horizon: Reach);
        foreach ((double x, double z, double size) in ((double, double, double)[])
            [(-5, 1.5, 2.2), (-3.8, -1.6, 1), (5.8, 4, 3), (4.4, -2.4, 1.1), (-7.5, 7, 4), (2, 10, 4), (10, 0, 3.5), (-10, -1, 3), (-3, 13, 5)])
            m.Rock(On(x, z), new Xyz(1.2, .8, 1) * size, (Granite * .8).UpTo(Moss));
        // Height is handed over so that the pebbles follow the bed.
        m.Scatter(n => n.Blob(default, (.2, .12, .16), Granite, detail: 0), 46, (0, 0, -.5), (6, 3), Height);
    }

    private static void Weeds(Modeller m)
    {
        foreach ((double x, double z, double height) in ((double, double, double)[])
            [(-4.2, 3, 7), (-5.6, -.4, 4.5), (4.6, 1.6, 5.5), (6.6, -.6, 4), (3.2, 6.5, 8), (-3, 9, 7), (-8, 3.5, 8), (8.5, 6, 8), (-6, 11, 9), (11, 3, 7)])
        {
            // Four fronds to a clump, each moved a little and .55 to 1 of the height given. Weed
            // is named twice to come up more often than Kelp.
            for (int i = 0; i < 4; i++)
                Frond(m, On(x + m.Jitter(.6), z + m.Jitter(.6)), height * m.Between(.55, 1), m.Pick(Weed, Weed, Kelp));
        }
        foreach (Xy at in (Xy[])[(-1.9, -1.4), (.1, -1.5), (1.8, -1.3)])
            m.Put(Props.Tuft(1.2, Weed, blades: 7), On(at.X, at.Y));
        m.Scatter(Props.Tuft(.9, Weed, blades: 6), 10, (0, 0, 3.4), (7, 1.8), Height);
        m.Scatter(Props.Tuft(.7, Kelp, blades: 6), 10, (0, 0, -3.1), (6, .9), Height);
    }

    /// <summary>
    /// Stalk and leaves both take their places from Stem and sway by the same amount, so the leaves
    /// stay attached.
    /// </summary>
    private static void Frond(Modeller m, Xyz root, double height, Paint paint)
    {
        (double phase, Xyz lean) = (m.Jitter(3), m.Jitter(.9, 0, .5));
        m.Tube(Curve.Sample(7, Stem), .045, paint.Swaying(.5), sides: 3, smooth: 1);
        // 2.4 leaves to a unit of height: a frond of 5 gets 12, the last at its very tip. Each is
        // turned 160 degrees from the one before.
        for (int i = 1; i <= 2.4 * height; i++)
        {
            Xyz at = Stem(i / (2.4 * height));
            m.Leaf(at, at + Xyz.Around(phase * 60 + 160 * i, .6, .55), .26, (paint * m.Between(.9, 1.25)).Swaying(.5));
        }

        // The lean grows with the square of t, so the stalk starts upright and bends towards its
        // top. The phase sets each one's waves apart.
        Xyz Stem(double t) => root + lean * (t * t) + (.22 * Math.Sin(7 * t + phase), height * t, 0);
    }

    private static void Wreckage(Modeller m)
    {
        m.Put(Landing.RowingBoat, On(-.4, 6) + (0, .5, 0), yaw: -18, pitch: -38, roll: -12, scale: 1.5);
        // Lowered by .2 after On has found the bed, so that the crate looks half buried.
        m.Put(Belt.Crate, On(3.7, .4) + (0, -.2, 0), yaw: 35, roll: 16);
        m.Put(Belt.Crate, On(-3.2, 1.6) + (0, -.25, 0), yaw: -20, roll: -20);
        m.Put(Props.Bottle(.9, Sage), On(-2, -2.1) + (0, .15, 0), yaw: 30, roll: 75);
        m.Put(Props.Teapot(Cream), On(2.4, -2.2) + (0, -.05, 0), yaw: 20, roll: -18, scale: 3.4);

        // The piles of the stage go on down.
        foreach (double along in (double[])[Pram.Lip + .4, -1.5])
        {
            // From the stage's measure, along from the stop, into this place's own.
            double x = Cars.Stop.X + along - Origin.X;
            // The foot stands .8 and 1 aside from the top, so the piles slant. They end at
            // Ceiling, where the view from below ends too.
            foreach (double z in (double[])[-1.35, 1.35])
                m.Rod(On(x + .8, z + 1), (x, Ceiling, z), .24, Moss.UpTo(Tarred), sides: 7);
        }
    }

    /// <param name="seconds">For one round; less than 0 for the other way.</param>
    private static void Shoal(Node place, Xyz centre, double radius, float seconds, int fish, double length, Paint paint)
    {
        Node shoal = place.Part("Shoal", Placement.At(centre));
        // Both ends of the row are the same point, so it serves only to count; Around gives each
        // fish its place.
        shoal.Draw(m => m.Row(fish, default, default, i =>
        {
            // Spread over .7 of the circle, which leaves a gap between first and last: nine fish
            // are 360 / 9 · .7 = 28 degrees apart, give or take the jitter.
            double yaw = 360.0 * i / fish * .7 + m.Jitter(8);
            // Turned about by 180 when the shoal circles the other way, or the fish would swim
            // backwards.
            m.Put(Fish(paint), Xyz.Around(yaw, radius + m.Jitter(.7), m.Jitter(.9)), yaw: yaw + (seconds > 0 ? 0 : 180), scale: length);
        }), new(Sunken)).CastsShadows = false;
        // The whole shoal turns as one node, a full circle in so many seconds, and bobs by .3
        // meanwhile.
        shoal.Forever(Math.Abs(seconds), shoal.Hinge(Axis.Y).By(360 * Math.Sign(seconds), Ease.Linear), shoal.Slide((0, 1, 0)).Swing(.3f));
    }

    /// <summary>Its head is towards +X.</summary>
    private static Model Fish(Paint paint) => m =>
    {
        m.Ellipsoid(default, (.45, .19, .09), Cream.UpTo(paint).Glowing(.6), sides: 8);
        m.Polygon([(-.35, 0, 0), (-.7, .22, .05), (-.6, 0, .04), (-.7, -.22, .05)], Copper.Glowing(.6));
        m.Polygon([(.15, .15, 0), (-.1, .32, 0), (-.22, .12, 0)], Copper.Glowing(.6));
        // One disc makes both eyes: at .15 thick it comes out on either side of the body, which is
        // about .13 thick here.
        m.Disc((.29, .04, 0), .035, .15, Soot, sides: 5, bevel: 0);
    };
}
