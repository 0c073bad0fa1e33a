/*
 * Writes a line of text as flat strokes, letter by letter. Lettering looks up each character's
 * strokes in Glyphs, turns their digit pairs into grid points, and passes each neighbouring pair
 * of points to Stroke, which lays one rectangle through Patch. Grid units become real size only
 * through the scaled frame, so strokes must be laid while it is open.
 */
namespace Quindle.Content;

// A sign-writer's capitals.
public sealed partial class Modeller
{
    // Strokes on a grid 4 wide and 6 high: each pair of digits is a point, a space lifts the brush.
    private static readonly Dictionary<char, string> Glyphs = """
        A002640 1232|B00063645443303 3342413000|C4536160501103041|D00062645413000|E40000646 0333|F000646 0333|G45361605011030414323|H0006 4046 0343
        I2026 1030 1636|J4641301001|K0006 4602 1340|L060040|M0006224640|N00064046|O100105163645413010|P00063645443303|Q100105163645413010 2240
        R00063645443303 2340|S453616050413334241301001|T0646 2620|U060110304146|V062046|W0610243046|X0046 0640|Y062346 2320|Z06460040
        0100105163645413010|1152620 1030|205163645440040|305163645443323 334241301001|430360242|54606043443413000|63616050110304142331302|7064610
        813040516364544331302011030414233|91030414536160504133344|-1333|+0343 2125|.2021|,2110|!2622 2020|?05163645442322 2020|:2122 2425|/0046|'2625|>054301|<450341
        """.Split('|', '\n').ToDictionary(glyph => glyph[0], glyph => glyph[1..].TrimEnd());

    /// <summary>One centred line, read from -Z, two triangles a stroke. Set it a little in front of its board.</summary>
    public void Lettering(string text, Xyz centre, double height, Paint paint, double weight = .16)
    {
        const double Advance = 5.8;
        using (At(centre, scale: height / 6))
        {
            for (int i = 0; i < text.Length; i++)
            {
                // Centres the line: of three letters the middle one starts at x -2 and the first
                // at -7.8.
                Xy corner = ((i - (text.Length - 1) / 2.0) * Advance - 2, -3);
                // A character without a glyph, such as a space, yields no points but still takes
                // its advance, leaving a gap.
                foreach (string stroke in Glyphs.GetValueOrDefault(char.ToUpperInvariant(text[i]), "").Split(' '))
                {
                    Xy[] points = [.. stroke.Chunk(2).Select(digits => corner + (digits[0] - '0', digits[1] - '0'))];
                    // Half of a stroke's width in grid units: .16 gives .48, so .96 of the 6.
                    foreach ((Xy from, Xy to) in points.Zip(points.Skip(1)))
                        Stroke(from, to, weight * 3, paint.Shaded().Varied(0));
                }
            }
        }
    }

    private void Stroke(Xy from, Xy to, double half, Paint paint)
    {
        // Equal ends have no direction, so up stands in.
        Xy along = (from == to ? Vector2.UnitY : (to - from).Vector.Unit()) * (float)half;
        Xy side = (-along.Y, along.X);
        (from, to) = (from - along * .7, to + along * .7);
        // Patch winds the outline itself, so the corners need only go round in order.
        Patch([from - side, to - side, to + side, from + side], paint);
    }
}
