/*
 * Extends the pen with effects that scenes chain, each returning the pen for the next call, and
 * later ones cover earlier ones. Most scattered things are one small shape drawn about its own
 * origin, which Scatter spreads over an area and Put moves, scales and turns, with the chance
 * value varying them. Silhouette and Tinted instead recolour whatever an action paints, inside a
 * layer of its own. Nothing is kept between calls.
 */
namespace Quindle.Content.PhotoArt;

/// <summary>Light, air, water and what grows.</summary>
internal static class Weather
{
    /// <summary>
    /// Fades to 30% of its strength at 0.45 of the radius and to nothing at the rim, so that the
    /// circle shows no edge. An alpha of 0.65 is down to 0.195 there.
    /// </summary>
    public static Pen Glow(this Pen pen, float x, float y, float radius, int rgb, float alpha) => pen.Fill(Figure.Circle(x, y, radius),
        Ink.Radial(new(x, y), radius, Color.Hex(rgb, alpha), Color.Hex(rgb, alpha * 0.3f), Color.Hex(rgb, 0)).At(0, 0.45f, 1));

    /// <summary>A shaft of light that fades between two heights.</summary>
    public static Pen Beam(this Pen pen, Figure shaft, float from, float to, float alpha, int rgb = 0xFFEBB4) =>
        pen.Fill(shaft, Ink.Vertical(from, to, Color.Hex(rgb, alpha), Color.Hex(rgb, alpha * 0.15f)).Blurred(8));

    /// <summary>
    /// Flat, as if seen along the ground: a radius of 120 gives a half-height of 5 + 8.4 = 13.4.
    /// </summary>
    public static Pen Shadow(this Pen pen, float x, float y, float radius, float alpha = 0.45f) =>
        pen.Fill(Figure.Ellipse(x, y, radius, 5 + radius * 0.07f), 0x2A1C20, alpha, 7);

    /// <summary>Smoke that rises from a point and leans away to the right as it thins.</summary>
    public static Pen Smoke(this Pen pen, float x, float y, float scale, int rgb, float alpha) => pen.Times(9, i => pen.Fill(
        Figure.Circle(x + 3 * i * i * scale, y - 12 * i * scale, (10 + 3 * i) * scale), rgb, alpha * (1 - 0.1f * i), 7 * scale));

    /// <summary>Sand or dust streaming on a wind that blows to the left.</summary>
    public static Pen Gusts(this Pen pen, int count, float x, float y, float width, float height, int rgb) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Line($"M{u} {v}q{-50 - 90 * chance} {-8 * chance} {-110 - 160 * chance} {4 - 10 * chance}", rgb, 1 + 2.5f * chance, 0.1f + 0.35f * chance));

    /// <summary>The dark shape that something throws on a wall behind it.</summary>
    public static Pen Silhouette(this Pen pen, int rgb, float alpha, float blur, Action<Pen> paint)
    {
        using (pen.Layer(alpha, blur))
        {
            paint(pen);
            // Atop keeps the outline of what was painted and replaces its colours. Without the
            // layer the wash would also cover the picture beneath.
            pen.Wash(Ink.Plain(Color.Hex(rgb)).Mixed(Mix.Atop));
        }
        return pen;
    }

    /// <summary>Dust, stars or snow.</summary>
    public static Pen Specks(this Pen pen, int count, float x, float y, float width, float height, float size, int rgb = 0xFFF4D8) =>
        pen.Scatter(count, x, y, width, height, (u, v, chance) => pen.Disc(u, v, size * (0.35f + 0.65f * chance * chance), rgb, 0.35f + 0.55f * chance));

    /// <summary>Snow falling slantwise: many small flakes, and a few large soft ones close to the lens.</summary>
    public static Pen Snowfall(this Pen pen, int count, float x, float y, float width, float height) => pen
        .Scatter(count, x, y, width, height, (u, v, chance) => pen.Fill(Figure.Ellipse(u, v, 1.4f + 2.6f * chance * chance, 1.2f + 2.2f * chance * chance),
            0xF8F8FC, 0.45f + 0.45f * chance, chance * 1.2f))
        .Scatter(count / 18, x, y, width, height, (u, v, chance) => pen.Fill(Figure.Circle(u, v, 6 + 5 * chance), 0xFFFFFF, 0.55f, 3));

    /// <summary>The full moon with its halo and two seas.</summary>
    public static Pen Moon(this Pen pen, float x, float y, float radius) => pen.Glow(x, y, radius * 3.25f, 0xFFF4D8, 0.65f).Disc(x, y, radius, 0xFFF6DC)
        .Disc(x - radius * 0.32f, y - radius * 0.24f, radius * 0.2f, 0xEADCBC).Disc(x + radius * 0.35f, y + radius * 0.35f, radius * 0.135f, 0xEADCBC);

    /// <summary>Paints something and then tints all of it at once, as the night or a haze tints whatever stands in it.</summary>
    public static Pen Tinted(this Pen pen, int rgb, float alpha, Action<Pen> paint)
    {
        using (pen.Layer())
        {
            paint(pen);
            // As in Silhouette, but the wash is let through by its alpha, so the painted colours
            // still show under the tint.
            pen.Wash(Ink.Plain(Color.Hex(rgb, alpha)).Mixed(Mix.Atop));
        }
        return pen;
    }

    /// <summary>
    /// The point is about the middle of the cloud's flat base, which is 264 wide at a scale of 1.
    /// </summary>
    public static Pen Cloud(this Pen pen, float x, float y, float scale, int rgb, float alpha = 0.8f) => pen.Put(x, y, scale, _ => pen
        .Fill("M-130 0q10-16 40-16q4-26 36-22q14-34 52-22q22 6 26 28q34-12 46 14q44 0 64 18q-130 12-264 0Z", rgb, alpha, 3));

    /// <summary>
    /// One chance sets both size and tilt: 0 gives a scale of 0.6 turned by -15 degrees, 1 gives
    /// 1.3 turned by 15.
    /// </summary>
    public static Pen Birds(this Pen pen, int count, float x, float y, float width, float height, int rgb) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Put(u, v, 0.6f + chance * 0.7f, _ => pen.Fill("M-20-5Q-8-12 0-1Q9-14 21-8Q9-7 0 4Q-8-6-20-5Z", rgb), 30 * chance - 15));

    /// <summary>
    /// Ripples grow towards the viewer: the first factor is 0.3 at the top of the area and 1.3 at
    /// its bottom. The height is divided by, so it must not be zero.
    /// </summary>
    public static Pen Ripples(this Pen pen, int count, float x, float y, float width, float height, int rgb, float alpha) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Put(u, v, (0.3f + (v - y) / height) * (0.5f + chance), _ => pen.Fill("M-30 0Q0-6 30 0Q0 2-30 0Z", rgb, alpha)));

    /// <summary>
    /// The tuft is drawn 52 high, so a tall of 50 gives 26 to 52 as chance goes from 0 to 1. Tufts
    /// stand on their points and so reach above the area's top.
    /// </summary>
    public static Pen Grass(this Pen pen, int count, float x, float y, float width, float height, float tall, int rgb) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Put(u, v, tall / 50 * (0.5f + chance / 2), _ => pen.Fill("M-4 0Q-6-20-16-34Q-3-22-1-8Q0-32 7-52Q3-28 3-8Q8-22 19-28Q8-16 5 0Z", rgb)));

    /// <summary>
    /// Six petals 60 degrees apart, the whole flower turned by its x so that neighbours differ. The
    /// heart is painted last to cover the petals' inner ends, and keeps its size whatever the
    /// chance.
    /// </summary>
    public static Pen Daisies(this Pen pen, int count, float x, float y, float width, float height, float size, int rgb) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Times(6, i => pen.Put(u, v, size * (0.6f + chance / 2), _ => pen.Fill(Figure.Ellipse(0.6f, 0, 0.5f, 0.26f), rgb), 60 * i + u))
            .Disc(u, v, size * 0.24f, 0xD9A030));

    /// <summary>
    /// The turn comes from the x position and the shade from chance, so the two are not tied
    /// together; moving the area turns the leaves too.
    /// </summary>
    public static Pen Leaves(this Pen pen, int count, float x, float y, float width, float height, float size, int rgb) => pen.Scatter(count, x, y, width, height,
        (u, v, chance) => pen.Put(u, v, size / 20, _ => pen.Fill("M-10 0Q0-9 12 0Q0 9-10 0Z", Brush.Darker(rgb, chance * 0.3f)), u * 37));

    /// <summary>
    /// Drawn 100 high from its foot, hence the division. The second shape darkens the right side
    /// only, so the light seems to come from the left.
    /// </summary>
    public static Pen Poplar(this Pen pen, float x, float y, float height, int rgb) => pen.Put(x, y, height / 100, _ => pen
        .Fill("M-1 0v-12Q-15-16-11-44Q-10-80 0-100Q11-76 11-46Q15-16 1-12V0Z", rgb)
        .Fill("M0-100Q11-76 11-46Q15-16 1-12Q7-50 0-100Z", Brush.Darker(rgb, 0.08f)));
}
