/*
 * Builds the medals as sketches of 200 by 200, and the rays that go behind them. Strike paints
 * from the outside in: two discs of brass, a ring of beads, then the enamel, the emblem and a
 * shadow inside a clip, and last the edge that covers the seam.
 */
namespace Quindle.Content;

/// <summary>The fifteen medals: a coloured enamel in a brass rim, each with its own emblem.</summary>
public static class MedalPictures
{
    private const int Side = 200, Beads = 48;
    private const float Rim = 96, Enamel = 80;

    private static readonly Color Bright = Color.Hex(0xF6DDA4), Brass = Color.Hex(0xC99A52), Tarnish = Color.Hex(0x7C5A2E);

    public static IReadOnlyList<Sketch> All { get; } =
    [
        Strike(0x4F6D7A, Emblems.GrabArm), Strike(0x2F4A72, Emblems.Lighthouse), Strike(0x3F6B5C, Emblems.EmptyGauge),
        Strike(0x4A3F63, Emblems.Missile), Strike(0x6B7048, Emblems.Target), Strike(0x7A3B38, Emblems.Bomb),
        Strike(0x6E563F, Emblems.TramCar), Strike(0x2F6A80, Emblems.Fountain), Strike(0x8A5A48, Emblems.Calendar),
        Strike(0x262F55, Emblems.NightBell), Strike(0x56705F, Emblems.Circle), Strike(0x8A6A3A, Emblems.Stopwatch),
        Strike(0x66566E, Emblems.HalfPhoto), Strike(0x7A4658, Emblems.Photos), Strike(0x5C8FA6, Emblems.OpenCage),
    ];

    /// <summary>Rays that turn behind a medal when it is shown large.</summary>
    public static Sketch Shine { get; } = new(Side, Side, pen =>
    {
        Ink light = Ink.Radial(Vector2.Zero, Side / 2, Bright.WithAlpha(0.6f), Bright.WithAlpha(0)).At(0.55f, 1);
        // 24 rays at 15 degrees fill the circle, and an even count lets long and short alternate
        // all the way round.
        for (int ray = 0; ray < 24; ray++)
        {
            using (pen.At(Side / 2, Side / 2, degrees: ray * 15))
                pen.Fill(ray % 2 == 0 ? "M-1.6 -58 L0 -100 L1.6 -58 Z" : "M-1 -58 L0 -82 L1 -58 Z", light);
        }
    });

    /// <param name="emblem">Paints about the origin, within a radius of <see cref="Enamel"/>.</param>
    private static Sketch Strike(int enamel, Action<Pen> emblem) => new(Side, Side, pen =>
    {
        using Pen.Scope centred = pen.At(Side / 2, Side / 2);
        Color colour = Color.Hex(enamel);
        Figure face = Figure.Circle(0, 0, Enamel);
        pen.Fill(Figure.Circle(0, 0, Rim), Ink.Linear(new(-60, -80), new(60, 80), Bright, Brass, Tarnish));
        pen.Fill(Figure.Circle(0, 0, Rim - 4), Ink.Linear(new(-60, -80), new(60, 80), Brass, Brass * 1.08f, Brass * 0.8f));
        for (int bead = 0; bead < Beads; bead++)
        {
            // The float 360 matters: the step is 7.5 degrees, which whole numbers would cut to 7.
            using (pen.At(0, 0, degrees: bead * 360f / Beads))
                pen.Fill(Figure.Circle(0, 87, 1.7f), Tarnish.WithAlpha(0.55f));
        }

        using (pen.Clip(face))
        {
            pen.Wash(Ink.Radial(new(-20, -34), 130, colour * 1.25f, colour * 0.7f));
            emblem(pen);
            // The ring's inner edge has the enamel's radius of 80 but is shifted by (2, 3), so the
            // shadow falls inside at the upper left, over the emblem.
            pen.Stroke(Figure.Circle(2, 3, Enamel + 3), Ink.Soft(Color.Black.WithAlpha(0.45f), 3), 6);
        }
        // Painted after the clip has closed, so that both halves of the stroke show.
        pen.Stroke(face, Ink.Linear(new(-60, -80), new(60, 80), Tarnish, Bright), 2.5f);
    });
}
