/*
 * Supplies the plants that the scene sets out with Put. Each method returns a Model, a function
 * that draws only when a Modeller runs it, so the random sizes and angles are drawn then and two
 * uses of one method need not look alike. Drift builds on Bloom, which turns its flower to face
 * up. Ivy differs from the rest in following the points that the caller gives.
 */
using static Quindle.Content.E1.Paints;

namespace Quindle.Content.E1;

/// <summary>What grows in the garden and down the well: bold enough to be told apart from above.</summary>
internal static class Plants
{
    public static Model Fern(double size, int fronds = 8) => m => m.Ring(fronds, i =>
    {
        using var leaning = m.At(default, yaw: m.Jitter(18), scale: size * m.Between(.75, 1.05));
        // Even fronds lie low and long while odd ones stand up, which fills the middle.
        Xyz[] rib = Curve.Hanging(default, i % 2 == 0 ? (0, .25, 1) : (0, .7, .65), -.28, 8);
        // One random shade serves the whole frond; Variation is cleared so that its leaflets do
        // not differ further.
        Paint green = (FernGreen * m.Between(.85, 1.15)) with { Variation = 0 };
        // Runs from 1 to 7, because a leaflet needs both rib[k - 1] and rib[k + 1].
        for (int k = 1; k < 8; k++)
        {
            // The reach to one side is .16 at k = 1, .2 at k = 3 and .1 at k = 7, so the frond
            // tapers.
            double along = k / 8.0, reach = .2 * double.SinPi(.2 + .72 * along);
            Paint paint = (green * (.75 + .45 * along)).Shaded().Swaying(.1 * along);
            Xyz tip = rib[k + 1] - (0, .035, 0);
            m.Mirror(() => m.Polygon([Xyz.Lerp(rib[k], rib[k - 1], .35), tip + (reach, 0, 0), rib[k + 1]], paint));
        }
    });

    /// <summary>One open flower that looks up.</summary>
    public static Model Bloom(Paint petals, double radius) => m =>
    {
        Paint paint = petals.Varied(.06).Shaded().Swaying(.2).Glowing(.1);
        // Flat shapes face -Z and this pitch points them up, so the centre's negative z lifts it
        // above the petals.
        using var lookingUp = m.At(default, pitch: 90);
        m.Patch(Contour.Circle(radius, sides: 6), paint);
        m.Patch(Contour.Circle(radius * .36, sides: 4), (petals == Butter ? Palette.Rust : Butter).Shaded().Swaying(.2), (0, 0, -radius * .15));
    };

    /// <summary>A leafy cushion covered in flowers.</summary>
    public static Model Drift(Paint petals, double radius = .4) => m =>
    {
        m.Blob((0, radius * .2, 0), (radius * .85, radius * .65, radius * .85), (DeepGreen * .85).UpTo(FernGreen), .15, 0);
        m.Ring(6, _ => m.Leaf((0, radius * .3, radius * .4), (m.Jitter(.05), radius * .25, radius * 1.25), radius * .36, FernGreen.Shaded(), sway: .1));
        // The cast truncates: a radius of .26 gives 10 flowers, and one under .025 gives none.
        int count = (int)(radius * 40);
        for (int i = 0; i < count; i++)
        {
            // The square root spreads the flowers evenly over the dome: with 16 of them the tilt
            // runs from 10 to 68 degrees.
            double tilt = 70 * Math.Sqrt((i + .3) / count);
            using (m.At(0, radius * .15, 0, yaw: i * 137.5, pitch: tilt))
                m.Put(Bloom(petals, m.Between(.055, .08)), 0, radius * m.Between(.85, 1.05), 0, pitch: -tilt * .5);
        }
    };

    /// <summary>A stand of lupins.</summary>
    public static Model Spires(Paint petals, double height = .9) => m =>
    {
        m.Put(Props.Tuft(height * .5, FernGreen, 5));
        m.Ring(4, _ =>
        {
            // The stalk is drawn with a height of 1 and then scaled, so the numbers below are
            // fractions of it.
            using var leaning = m.At(0, 0, .08, pitch: m.Between(4, 18), scale: height * m.Between(.7, 1.1));
            m.Blade(default, (0, .5, 0), .035, DeepGreen.Shaded(), sway: .15);
            m.Lathe(default, [(0, .42), (.08, .52), (.052, .64), (.06, .73), (0, 1)],
                (petals * .85).UpTo(petals.Mix(Daisy, .4)).Shaded().Swaying(.2), sides: 5);
        });
    };

    public static Model Sunflower(double height) => m =>
    {
        m.Rod(default, (0, height, 0), .022, DeepGreen, sides: 4);
        // Leaves stop at 5/7 of the height, clear of the head.
        for (int i = 1; i < 6; i++)
            m.Leaf((0, height * i / 7, 0), Xyz.Around(i * 137, .34, height * i / 7), .2, FernGreen.Shaded(), sway: .1);
        using var head = m.At(0, height, -.03, pitch: 40 + m.Jitter(12));
        m.Patch(Contour.Star(11, .21, .12), Butter.Shaded());
        m.Disc(default, .095, .05, Palette.Walnut.Shaded(), sides: 8, bevel: 0);
    };

    /// <summary>A runner with leaves of the given size on either side, their faces towards +Z and up.</summary>
    public static Model Ivy(Xyz[] way, double leaf) => m =>
    {
        Xyz[] stem = Curve.Smooth(way, 5);
        m.Tube(way, leaf * .07, Palette.Bark.Shaded(), sides: 3, smooth: 2);
        for (int i = 0; i < stem.Length; i++)
        {
            // The yaw term i % 2 * 130 - 65 is -65 or 65, so leaves alternate between the sides.
            using (m.At(stem[i], pitch: m.Between(15, 60), yaw: i % 2 * 130 - 65 + m.Jitter(25), roll: m.Jitter(25), scale: leaf * m.Between(.8, 1.3)))
                m.Polygon([default, (-.5, .1, .25), (-.4, .12, .7), (0, .05, 1.2), (.4, .12, .7), (.5, .1, .25)],
                    DeepGreen.Mix(Moss, m.Between(0, .7)).Shaded());
        }
    };

    public static Model LilyPad(double radius, Paint? flower = null) => m =>
    {
        // Starting from the centre and leaving out 36 degrees of the arc cuts the pad's notch.
        m.Prism([default, .. Contour.Arc(radius, 18, 342, steps: 10)], .008, FernGreen.Shaded());
        // Without a flower the pattern fails at once and the pad stays bare.
        for (int whorl = 0; flower is { } petals && whorl < 2; whorl++)
        {
            // The inner tip is turned by about 23 degrees, nearly half the 51 between petals, so
            // the two whorls interleave.
            Xyz tip = whorl == 0 ? (0, radius * .3, radius * .75) : (radius * .15, radius * .6, radius * .35);
            m.Ring(7, _ => m.Leaf((0, .01, 0), tip, radius * .32, petals.Shaded().Glowing(.15), arch: -.1, sway: 0));
        }
    };
}
