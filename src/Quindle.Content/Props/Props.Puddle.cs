namespace Quindle.Content;

public static partial class Props
{
    private static readonly Paint Shallows = 0x1F3A44;

    /// <summary>
    /// Rain held in a hollow of the ground that it lies on at y = 0, drawn with <see cref="Materials.StillWater"/> on a node of its own:
    /// the water, through which <paramref name="ground"/> shows darkened; a lip of wet grit a little proud of it; and a narrow, ragged band
    /// of damp that darkens the stones without hiding their joints. <paramref name="width"/> runs along X. The water's own colour is
    /// open water's blue unless <paramref name="shallows"/> says otherwise.
    /// </summary>
    public static Model Puddle(double width, double depth, Paint ground, int seed = 0, Paint? shallows = null) => m =>
    {
        const int Around = 40;
        double lift = Math.Min(1, Math.Min(width, depth) / 2);
        Paint wet = ground * .55;

        // The water, from its middle to under the lip; its uv.y is 1 at the shore.
        m.Surface(Around, 4, (u, v) => Shore(u, .97 * Math.Sqrt(v)) + (0, .02 * lift, 0),
            (_, v) => ground.Mix(shallows ?? Shallows, .8 - .2 * v).Sheer(.75 - .3 * v * v).Glossy(.95), twoSided: false);

        // The lip, darkest where the water wets it, and the damp, which fades out at a distance that varies along the shore.
        (double Reach, double Y, Paint Paint)[] lip = [(.955, .028 * lift, wet), (.99, .034 * lift, wet.Mix(ground, .3)), (1.02, .026 * lift, ground * .8)];
        m.Surface(Around, lip.Length - 1, (u, v) => Shore(u, lip[Step(v, lip.Length)].Reach) + (0, lip[Step(v, lip.Length)].Y, 0),
            (_, v) => lip[Step(v, lip.Length)].Paint, twoSided: false);
        m.Surface(Around, 2, (u, v) => Shore(u, 1.02 + v * Damp(u)) + (0, .006 * (1 - v) + .003, 0),
            (_, v) => wet.Sheer(.5 * (1 - v) * (1 - v)), twoSided: false);

        double Damp(double u) => .04 + .08 * (.5 + .5 * double.SinPi(14 * u + seed * 1.3)) * (.6 + .4 * double.SinPi(4 * u + seed));

        static int Step(double v, int count) => (int)Math.Round(v * (count - 1));

        // Irregular, as if the water had found the dips between the stones.
        Xyz Shore(double u, double reach)
        {
            double wobble = 1 + .13 * double.SinPi(6 * u + seed * .7) + .08 * double.SinPi(10 * u + seed) + .035 * double.SinPi(22 * u + 2 * seed);
            Xyz round = Xyz.Around(-360 * u, wobble);
            return (width / 2 * round.X * reach, 0, depth / 2 * round.Z * reach);
        }
    };
}
