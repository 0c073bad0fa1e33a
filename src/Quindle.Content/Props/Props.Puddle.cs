using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    private static readonly Paint PaleSky = 0xCFE2EC, HighSky = 0x6F9CC0;

    /// <summary>
    /// Rain held in a hollow of the ground that it lies on at y = 0: a damp margin darker than <paramref name="ground"/>, a lip of grit
    /// that stands a little proud of the water, and the water itself, which mirrors the sky, paler away from the eye (+Z), and the lip
    /// along its far shore. <paramref name="width"/> runs along X.
    /// </summary>
    public static Model Puddle(double width, double depth, Paint ground, Paint? sky = null, int seed = 0) => m =>
    {
        const int Around = 28;
        Paint high = sky ?? HighSky, pale = (sky ?? HighSky).Mix(PaleSky, .7);
        Paint wet = ground * .6, damp = ground * .8, water = high.Mix(wet, .25).Glossy(.95);
        double lift = Math.Min(1, Math.Min(width, depth) / 2);

        // Out from the water's middle to the end of the damp: the height and paint of each ring.
        (double Reach, double Y, Paint Paint)[] rings =
        [
            (.9, .024 * lift, wet * .7), (.97, .034 * lift, ground * .74), (1.04, .03 * lift, wet), (1.2, .006, damp), (1.45, .003, ground * .97),
        ];
        m.Surface(Around, rings.Length - 1, (u, v) => Shore(u, rings[Ring(v)].Reach) + (0, rings[Ring(v)].Y, 0),
            (_, v) => rings[Ring(v)].Paint, twoSided: false);

        // The water, from the near shore to the far: the high sky, the horizon's glare, and the far lip's dark reflection.
        double[] reaches = [0, .35, .6, .8, .87, .92];
        m.Surface(Around, reaches.Length - 1, (u, v) => Shore(u, Reach(v)) + (0, .02 * lift, 0), (u, v) =>
        {
            double far = Shore(u, Reach(v)).Z / (depth / 2), glare = Math.Exp(-6 * Math.Pow(far - .35, 2));
            Paint sheen = water.Mix(high * .8, Math.Max(0, -far)).Mix(pale, .8 * glare);
            return (far > .3 && Reach(v) > .85 ? sheen.Mix(wet * .7, .7) : sheen).Glossy(.95);
        }, twoSided: false);

        double Reach(double v) => reaches[(int)Math.Round(v * (reaches.Length - 1))];

        int Ring(double v) => (int)Math.Round(v * (rings.Length - 1));

        Xyz Shore(double u, double reach)
        {
            double wobble = 1 + .13 * double.SinPi(6 * u + seed * .7) + .08 * double.SinPi(10 * u + seed);
            Xyz round = Xyz.Around(-360 * u, wobble);
            return (width / 2 * round.X * reach, 0, depth / 2 * round.Z * reach);
        }
    };
}
