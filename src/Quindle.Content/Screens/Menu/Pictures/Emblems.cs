/*
 * Paints the pictures for the medals about an origin in the middle, with x running right and y
 * down. MedalPictures.Strike takes each public method as an emblem, moves the origin there, clips
 * to a circle of radius 80 and calls the method between the enamel and the inner shadow. Later
 * shapes cover earlier ones, so the order of the calls is the depth. A turn or move of the pen
 * lasts as long as its scope.
 */
namespace Quindle.Content;

/// <summary>What the medals show. Each is painted about the origin, within a radius of 80.</summary>
internal static class Emblems
{
    private static readonly Color Cream = Color.Hex(0xF6EEDC), Gold = Color.Hex(0xF0B860), Red = Color.Hex(0xD2573F), Dark = Color.Hex(0x23222B);
    private static readonly Color Sky = Color.Hex(0xB7DDE8), Shade = Color.Black.WithAlpha(0.28f);

    /// <summary>
    /// The arms end at x -27 and 27 with a stroke 8 wide, so they just grip the crate, whose sides
    /// are at -23 and 23. The hub comes after them to cover their upper ends.
    /// </summary>
    public static void GrabArm(Pen pen) => pen
        .Stroke("M0 -82 V-42", Cream, 4, dash: 7)
        .Fill(Figure.Box(-23, 8, 46, 42, 3), Gold)
        .Stroke("M-17 14 h34 v30 h-34 Z M-17 14 l34 30 M17 14 l-34 30", Shade, 2.5f)
        .Stroke("M-8 -30 L-42 -4 L-27 30 M8 -30 L42 -4 L27 30", Cream, 8)
        .Fill(Figure.Circle(0, -33, 14), Cream)
        .Fill(Figure.Circle(0, -33, 5).And(Figure.Circle(-41, -4, 3)).And(Figure.Circle(41, -4, 3)), Red);

    /// <summary>
    /// The red band keeps to the tower's slope: the half-width grows from 10 at y -33 to 17 at y
    /// 36, which gives 11.5 at -18 and 12.8 at -5. The beams run out to x 84 and the clip cuts
    /// them.
    /// </summary>
    public static void Lighthouse(Pen pen) => pen
        .Fill("M0 -43 L-84 -66 V-24 Z M0 -43 L84 -66 V-24 Z", Gold.WithAlpha(0.35f))
        .Fill("M-10 -33 H10 L17 36 H-17 Z M-15 -36 h30 v4 h-30 Z", Cream)
        .Fill("M-11.5 -18 h23 l1.3 13 h-25.6 Z M-12 -50 L0 -62 L12 -50 Z", Red)
        .Fill(Figure.Box(-8, -50, 16, 14), Gold)
        .Fill(Figure.Ellipse(0, 78, 90, 36), Dark)
        .Fill("M-2 37 V12 h18 v11 h13 v-11 h7 v11 h6 l4 14 Z", Red)
        .Fill(Figure.Box(-42, 20, 35, 17, 3), Gold)
        .Fill("M3 16 h8 v8 h-8 Z M-37 24 h9 v6 h-9 Z M-21 24 h9 v6 h-9 Z", Dark)
        .Fill(Dots(5.5f, (-33, 39), (-16, 39), (8, 39), (22, 39), (36, 39)).And(Dots(3, (37, 4), (44, -4))), Cream);

    public static void EmptyGauge(Pen pen)
    {
        // An arc takes a start and a sweep in degrees, here from the left end over the top. The
        // red covers the first 34 degrees, and the needle points about 10 degrees above the left
        // end, so inside the red.
        pen.Stroke(Figure.Arc(0, 12, 54, 180, 180), Cream, 5).Stroke(Figure.Arc(0, 12, 54, 180, 34), Red, 7);
        for (int tick = -2; tick <= 2; tick++)
        {
            // The scope closes before the next tick, so the turns from -80 to 80 degrees do not
            // add up.
            using (pen.At(0, 12, degrees: tick * 40))
                pen.Stroke("M0 -44 v7", Cream, 3);
        }
        pen.Fill("M-46 4 L1 5 L-1 19 Z", Red).Fill("M24 16 L1 5 L-1 19 Z", Cream).Fill(Figure.Circle(0, 12, 6), Gold);
        pen.Fill("M0 32 C12 48 11 60 0 60 C-11 60 -12 48 0 32 Z", Gold);
    }

    public static void Missile(Pen pen)
    {
        pen.Fill(Dots(1.8f, (-48, -30), (-22, -56), (52, 14), (-58, 6), (36, 44)), Cream);
        using Pen.Scope leaning = pen.At(4, -4, degrees: 32);
        // A quadratic curve goes halfway to its control point: the flame starts at y 32, aims at
        // 84 and reaches 58, just short of the smoke, which begins at 59.
        pen.Fill(Dots(15, (-12, 78), (10, 74), (0, 88)), Cream.WithAlpha(0.5f))
            .Fill("M-8 32 Q0 84 8 32 Z", Gold)
            .Fill("M-12 4 L-27 26 V38 L-11 28 Z M12 4 L27 26 V38 L11 28 Z", Red)
            .Fill("M0 -62 C16 -42 16 0 11 31 H-11 C-16 0 -16 -42 0 -62 Z", Cream)
            .Fill("M0 -62 Q8 -52 11 -35 H-11 Q-8 -52 0 -62 Z", Red)
            .Stroke("M-13 -12 h26 M0 10 v26", Shade, 2.5f);
    }

    public static void Target(Pen pen) => pen
        .Stroke("M-20 30 L-36 78 M20 30 L36 78", Dark, 7)
        .Fill(Figure.Circle(0, -4, 50), Cream)
        .Stroke(Figure.Circle(0, -4, 40), Dark, 2)
        .Stroke(Figure.Circle(0, -4, 28), Red, 7)
        .Fill(Figure.Circle(0, -4, 16), Red)
        .Fill(Dots(3.6f, (-5, -8), (5, -6), (-1, 2)), Dark);

    public static void Bomb(Pen pen) => pen
        .Stroke("M-58 -8 L0 -58 L58 -8 M-44 -18 V54 H44 V-18", Cream, 5)
        .Fill(Figure.Circle(-4, 22, 25).And("M4 -4 l6 -6 l11 10 l-6 7 Z"), Dark)
        .Stroke(Figure.Arc(-4, 22, 17, 190, 55), Cream.WithAlpha(0.6f), 3)
        .Stroke("M16 -6 Q22 -16 12 -20", Cream, 2.5f)
        .Fill("M8 -36 l3 9 l9 -3 l-6 7 l6 7 l-9 -2 l-4 9 l-2 -9 l-10 0 l8 -6 l-4 -8 l7 3 Z", Gold);

    /// <summary>
    /// The wheels reach down to y 39 and the rail's upper edge is at 40. The rail is drawn from -80
    /// to 80, but at that height the clip leaves about 68 on each side.
    /// </summary>
    public static void TramCar(Pen pen) => pen
        .Fill(Dots(13, (-32, -18), (-14, -27), (6, -19)), Dark)
        .Fill("M-50 -14 H26 L16 24 H-40 Z", Gold)
        .Stroke("M-54 -15 H30", Cream, 6)
        .Stroke("M-26 -8 l2 27 M2 -8 l-2 27", Shade, 3)
        .Fill(Dots(10, (-28, 29), (4, 29)), Cream)
        .Fill(Dots(3.5f, (-28, 29), (4, 29)), Dark)
        .Stroke("M-80 42 H80 M-44 46 v6 M-22 46 v6 M0 46 v6 M22 46 v6 M44 46 v6 M44 40 V8 L62 40", Cream, 4)
        .Fill(Figure.Box(33, 0, 12, 20, 2), Red);

    public static void Fountain(Pen pen) => pen
        .Stroke("M0 -6 V-40 C-4 -66 -40 -58 -44 4 M0 -40 C4 -66 40 -58 44 4 M0 -24 C-6 -40 -22 -36 -25 -18 M0 -24 C6 -40 22 -36 25 -18", Sky, 3.5f)
        .Fill(Dots(2.6f, (-45, 14), (45, 14), (0, -62)), Sky)
        .Fill("M-27 -8 H27 Q22 8 5 9 V24 H-5 V9 Q-22 8 -27 -8 Z M-54 24 H54 Q48 46 12 48 L20 60 H-20 L-12 48 Q-48 46 -54 24 Z", Cream)
        .Stroke("M-48 31 H48", Gold, 3);

    public static void Calendar(Pen pen)
    {
        pen.Fill(Figure.Box(-46, -42, 68, 80, 5), Cream * 0.8f).Fill(Figure.Box(-46, -46, 68, 20, 5), Red).Stroke("M-30 -53 v14 M6 -53 v14", Cream, 4);
        using Pen.Scope falling = pen.At(12, 16, degrees: 16);
        pen.Fill(Figure.Box(-34, -28, 66, 66, 3), Ink.Soft(Shade, 3))
            .Fill("M-32 -30 l8 4 l8 -4 l8 4 l8 -4 l8 4 l8 -4 l8 4 l8 -4 V20 L20 32 H-32 Z", Cream)
            .Fill("M32 20 H20 V32 Z", Gold)
            .Stroke("M-19 -7 l7 -6 V19 M0 -13 H17 L6 19", Dark, 5);
    }

    public static void NightBell(Pen pen)
    {
        // The two arcs have opposite sweep flags, which makes the crescent. Its tips are about
        // 29.5 apart, so the inner radius of 15 is barely enough to span them.
        pen.Fill("M44 -50 A17 17 0 1 0 58 -24 A15 15 0 0 1 44 -50 Z", Cream).Fill(Dots(1.8f, (-46, -42), (-16, -64), (14, -58), (60, 8), (-62, -8)), Cream);
        using Pen.Scope swung = pen.At(-6, 4, degrees: 12);
        pen.Fill(Figure.Circle(6, 37, 8), Cream)
            .Stroke(Figure.Circle(0, -40, 6), Gold, 4)
            .Fill("M0 -36 C26 -36 20 10 38 26 V33 H-38 V26 C-20 10 -26 -36 0 -36 Z", Gold)
            .Stroke("M-29 19 H29", Shade, 3)
            .Stroke("M-44 -6 q-8 12 -6 24 M44 -6 q8 12 6 24", Cream.WithAlpha(0.7f), 3);
    }

    /// <summary>
    /// The arc starts at -70 degrees and sweeps 325, so it ends at 255, under the arrowhead. The
    /// gap of 35 degrees lies at the top.
    /// </summary>
    public static void Circle(Pen pen) => pen
        .Stroke(Figure.Arc(0, 0, 58, -70, 325), Cream, 4.5f)
        .Fill("M-19 -68 L2 -58 L-14 -44 Z", Cream)
        .Fill("M0 -35 L31 -18 L0 -1 L-31 -18 Z", Cream)
        .Fill("M-32 -15 L-1.5 2 V37 L-32 19 Z", Gold)
        .Fill("M32 -15 L1.5 2 V37 L32 19 Z", Red);

    public static void Stopwatch(Pen pen) => pen
        .Stroke("M0 -38 V-52 M-9 -55 h18 M32 -28 l8 -9", Cream, 7)
        .Fill(Figure.Circle(0, 8, 48), Cream)
        .Fill("M0 8 V-30 A38 38 0 1 1 -38 8 Z", Red)
        .Stroke("M0 -28 v6 M36 8 h-6 M0 44 v-6", Cream, 3)
        .Stroke("M6 8 H-36", Dark, 5)
        .Fill(Figure.Circle(0, 8, 6), Dark);

    public static void HalfPhoto(Pen pen)
    {
        using Pen.Scope leaning = pen.At(0, 0, 1.2f, -6);
        // Half the stroke of 2 takes this outline from 33 to 34, the half-width of the print, so
        // the print hides the dashes on the side that the clip keeps.
        pen.Stroke(Figure.Box(-33, -39, 66, 78, 2), Cream.WithAlpha(0.6f), 2, dash: 5);
        using (pen.Clip("M-50 -50 H6 l-8 18 l9 14 l-9 16 l8 14 l-7 16 l6 22 H-50 Z"))
            Portrait(pen);
    }

    public static void Photos(Pen pen)
    {
        // The order is the depth: the middle print comes last, at full size, over the two turned
        // ones.
        foreach ((float x, float y, float turn) in (ReadOnlySpan<(float, float, float)>)[(-27, 0, -20), (27, 0, 20), (0, 2, 0)])
        {
            using (pen.At(x, y, x == 0 ? 1 : 0.85f, turn))
                Portrait(pen.Fill(Figure.Box(-36, -40, 72, 84, 3), Ink.Soft(Shade, 3)));
        }
    }

    /// <summary>
    /// The left post runs down to y 50 but the right one stops at 14, which leaves the doorway.
    /// </summary>
    public static void OpenCage(Pen pen) => pen
        .Fill(Figure.Circle(34, -30, 27), Gold)
        .Stroke("M-50 50 V8 A28 28 0 0 1 6 8 V14 M-36 50 V8 Q-36 -16 -22 -20 V50 M-22 -20 Q-8 -16 -8 8 V50 M-50 12 H6 M-22 -20 v-7", Cream, 3)
        .Stroke("M6 48 L32 40 L34 50 M19 44 l2 9 M6 52 L34 50", Cream, 2.5f)
        .Stroke("M-54 52 H8", Cream, 6)
        .Fill("M10 -12 L24 -22 Q14 -36 16 -52 Q34 -44 37 -30 Q44 -38 50 -33 L57 -31 L50 -28 Q46 -12 26 -14 L16 -5 Z", Dark);

    private static void Portrait(Pen pen) => pen
        .Fill(Figure.Box(-34, -40, 68, 80, 2), Cream)
        .Fill(Figure.Box(-28, -34, 56, 58), Gold)
        .Fill(Figure.Circle(0, -11, 11).And("M-21 24 Q-21 3 0 3 Q21 3 21 24 Z"), Dark);

    /// <summary>
    /// Folds the circles into one figure, starting from an empty one, so that a single fill paints
    /// them all.
    /// </summary>
    private static Figure Dots(float radius, params (float X, float Y)[] centres) =>
        centres.Aggregate(new Figure(), (all, centre) => all.And(Figure.Circle(centre.X, centre.Y, radius)));
}
