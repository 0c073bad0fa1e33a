using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>A beamy clinker hull, its deck and what is lashed there.</summary>
internal static class Hull
{
    public const float Deck = .8f, Stern = -4.6f, Stem = 6, Cockpit = -3.35f;

    public static void Build(Scenery timbers)
    {
        timbers.Add(Planking);
        timbers.Add(Decks, Planked());
        timbers.Add(Gear);
    }

    /// <summary>The top of the starboard bulwark.</summary>
    public static Xyz Rail(double z) => (HalfBeam(z), 1 + .0085 * z * z, z);

    private static double HalfBeam(double z) => 2.35 * (z > 0 ? 1 - Math.Pow(z / Stem, 2.6) : 1 - .3 * z * z / (Stern * Stern));

    // From the stern at 0 to the stem at 1, and from under water at 0 up to the rail at 1.
    private static Xyz Side(double along, double up)
    {
        Xyz rail = Rail(double.Lerp(Stern, Stem, along));
        double tuck = (1 - up) * (1 - up);
        return (rail.X * (1 - .2 * tuck), double.Lerp(-.55, rail.Y, up), rail.Z * (1 - .13 * tuck));
    }

    private static void Planking(Modeller m)
    {
        Paint[] strakes = [Crimson, Crimson, White, White, White, Marine];
        for (int strake = 0; strake < strakes.Length; strake++)
        {
            (int row, Paint paint) = (strake, strakes[strake].Glowing(.12));
            Xyz Lapped(double along, double v) => Side(along, (row + v) / strakes.Length) + (.035 * (1 - v), 0, 0);
            m.Mirror(() => m.Surface(26, 1, Lapped, paint));
            m.Surface(1, 1, (u, v) => Lapped(0, v).Vector * new Vector3((float)(2 * u - 1), 1, 1), row < 2 ? paint : Varnish);
        }
        m.Mirror(() => m.Sweep(Contour.Rectangle(.22, .09).Rounded(.03), Curve.Sample(26, t => Side(t, 1)), Mahogany));
        m.Beam(Rail(Stern), Rail(Stern) - (2 * HalfBeam(Stern), 0, 0), .22, Mahogany, thickness: .09);
        m.Tube(Curve.Sample(5, t => Side(1, t)), .1, Mahogany);
        m.Patch(Contour.Star(5, .26, .11), Cream, (0, .72, Stern - .06));
    }

    private static void Decks(Modeller m)
    {
        Xy[] starboard = Curve.Sample(24, t => double.Lerp(Stern + .04, Stem - .15, t)).Select(z => new Xy(HalfBeam(z) - .03, z)).ToArray();
        Xy[] cockpit = Contour.Rectangle(2.5, 1.7, (0, Cockpit)).Rounded(.35);
        Xy[] house = Contour.Rectangle(2 * Cabin.Side + .1, 2 * Cabin.End + .1);
        m.Prism([.. starboard, .. starboard.Reverse().Select(p => new Xy(-p.X, p.Y))], .06, Teak, (0, Deck - .06, 0), holes: [house, cockpit]);
        m.Prism(Contour.Rectangle(2.68, 1.88, (0, Cockpit)).Rounded(.42), .7, Mahogany, (0, .25, 0), holes: [cockpit]);
        m.Slab((-1.3, .2, Cockpit - .9), (1.3, .3, Cockpit + .9), Teak * .62, bevel: 0);
    }

    private static void Gear(Modeller m)
    {
        m.Cylinder((0, Deck, Rigging.Mast), .2, .5, Mahogany, top: .16);
        m.Mirror(() =>
        {
            foreach (double z in (double[])[-2.9, -.2, 2.2])
                Fender(Rail(z));
            m.Cylinder((1.62, Deck, -2.65), .13, .24, Brass, top: .1, sides: 10);
            m.Block((.45, Deck, 5), (.12, .34, .12), Mahogany);
        });
        m.Put(Coil, -.85, Deck, 4);
        m.Put(Coil, 2.02, Deck, -1.2, scale: .6);
        m.Put(Props.Bucket(.36), -1.55, Deck, -3.3);
        m.Put(Props.Crate(.42), -.2, Deck, 4.55, yaw: 20);
        m.Rod((-2.05, Deck + .06, -1.7), (-2.05, Deck + .06, .6), .04, Deal);
        m.Box((-2.05, Deck + .06, .9), (.2, .04, .7), Deal);

        void Fender(Xyz rail)
        {
            m.Rod(rail + (0, .06, 0), rail + (.2, -.2, 0), .025, Hemp, sides: 4);
            m.Capsule(rail + (.2, -.32, 0), rail + (.16, -.68, 0), .15, Hemp);
        }
    }

    private static void Coil(Modeller m) => m.Tube(Curve.Sample(40, t => Xyz.Around(1260 * t, .1 + .3 * t, .05)), .045, Hemp, sides: 5, smooth: 1);
}
