/*
 * Builds the floor, papered walls, chimney breast and ceiling, and the rain at the window. Papered
 * draws one wall centred on x = 0 with the room on its -z side; it serves the back wall, both side
 * walls and the three faces of the breast, each moved into place by its caller. Split then lays
 * cracks a little in front of the paper.
 */
using static Quindle.Content.C1.Dusk;

namespace Quindle.Content.C1;

/// <summary>The room's shell, its paper split with age. The ceiling keeps the day's light out.</summary>
internal static class CrackedWalls
{
    public const float Left = -3.3f, Right = 3.5f, Back = 1.35f;

    /// <summary>The chimney breast, which carries the socket for the cable.</summary>
    public const float BreastLeft = .72f, BreastRight = 2.3f, BreastFront = .1f;

    private const float Front = -2, Ceiling = 3.7f, Width = Right - Left, Depth = Back - Front, MiddleX = (Left + Right) / 2, MiddleZ = (Front + Back) / 2;

    private static readonly Xyz Sill = (-1.75, 1.25, Back - .03);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Floor((MiddleX, 0, MiddleZ), Width, Depth, Boards, size: 1.1));
        scenery.Add(BackWall);
        scenery.Add(ChimneyBreast);
        scenery.Add(SideWalls);
        // The slab reaches 4 beyond the left wall and the front, and 1 beyond the right, so that
        // slanting light is stopped as well as light from straight above.
        scenery.Add(m => m.Slab((Left - 4, Ceiling, Front - 4), (Right + 1, Ceiling + .1, Back + .2), BarePlaster * .8, 0));
        // The box spans .4 to 1.3 above the sill. A drop falls at most .8 * .45 = .36 in its life,
        // so it ends just above the sill.
        room.Part("Rain", Placement.At(Sill + (0, .85, -.02))).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(.85f, .9f, 0),
            Direction = -Vector3.UnitY,
            Rate = 26,
            Speed = (.5f, .8f),
            Lifetime = .45f,
            Size = .018f,
            Stretch = .15f,
            Colour = Moonlight.Colour.WithAlpha(.7f),
            Prewarms = true,
        });
    }

    private static void Papered(Modeller m, double width)
    {
        m.Wall(default, width, Ceiling, Paper);
        // Whole stripes only: 6.8 / .3 gives 22 on the back wall and 1.58 / .3 gives 5 on the
        // breast. The row then spreads them to .15 from either edge.
        int stripes = (int)(width / .3);
        m.Row(stripes, (.15 - width / 2, Ceiling / 2, -.004), (width / 2 - .15, Ceiling / 2, -.004), _ => m.Panel(default, .11, Ceiling, Stripe));
        m.Block((0, 0, -.02), (width + .04, .2, .05), Woodwork, 0);
        m.Block((0, Ceiling - .14, -.05), (width + .1, .14, .1), Woodwork, 0);
    }

    private static void BackWall(Modeller m)
    {
        m.Put(wall => Papered(wall, Width), MiddleX, 0, Back);
        m.Put(Window, Sill);
        using var face = m.At(0, 0, Back - .01);
        m.Put(Props.PictureFrame(.5, .62), .2, 2.55, 0, roll: -9);
        Split(m, (-.75, 3.6), 280, 1.5, .026);
        Split(m, (-2.4, 1.2), 240, 1, .025);
        Split(m, (2.9, 3.6), 265, 1.7, .024);
    }

    private static void Window(Modeller m)
    {
        const double Wide = .95, High = 1.4;
        m.Put(Props.Window(Wide, High, BarePlaster * .8, Paint.Of(0x5A62A8).UpTo(0x232858).Unlit()));
        m.Patch(Contour.Circle(.11, (.22, 1.08)), Paint.Of(0xF0ECD8).Glowing(.8), (0, 0, -.015));
        m.Patch([(-.47, 0), (.47, 0), (.47, .3), (.3, .3), (.3, .48), (.24, .48), (.24, .3), (.05, .3), (-.15, .55), (-.35, .36), (-.47, .36)],
            Paint.Of(0x1C1A38).Unlit(), (0, 0, -.015));
        m.Panel((-.16, .25, -.018), .07, .1, Lamp.Glowing());
        m.Put(Props.Curtains(1.3, 1.75, Plum * .8), 0, High + .15, 0);
    }

    private static void ChimneyBreast(Modeller m)
    {
        const float Wide = BreastRight - BreastLeft, Deep = Back - BreastFront;
        using var breast = m.At((BreastLeft + BreastRight) / 2, 0, BreastFront);
        Papered(m, Wide);
        // The .002 sets each side just clear of the front's edge.
        m.Mirror(() => m.Put(side => Papered(side, Deep), Wide / 2 + .002, 0, Deep / 2 + .002, yaw: -90));
        Split(m, (.65, 3.6), 262, 1.1, .02);

        m.Extrude(Contour.Rectangle(1.2, 1.12, (0, .55)), .14, BarePlaster * .85, (0, 0, -.07), .015, [Contour.Arch(.7, .8, (0, .02))]);
        // At .8 by .9 the dark panel is larger than the arched opening of .7 by .8 before it, so
        // no paper shows at the rim.
        m.Panel((0, .45, -.055), .8, .9, Crack);
        m.Block((0, 1.1, -.12), (1.4, .07, .28), Woodwork);
        m.Block((0, 0, -.25), (1.3, .04, .5), Palette.Slate);
        m.Row(6, (-.25, .04, -.2), (.25, .04, -.2), _ => m.Rod(default, (0, .24, -.03), .015, Palette.Iron, sides: 4));
        m.Put(Props.Bottle(.3, Palette.Teal), .5, 1.17, -.14);
        m.Put(Props.WallClock(.13, 2.4), .12, 1.3, -.1);
    }

    private static void SideWalls(Modeller m)
    {
        // The block ends the left wall's space before the right one's begins; left open, the right
        // wall would be placed within the left's.
        using (m.At(Left, 0, MiddleZ, yaw: -90))
        {
            Papered(m, Depth);
            m.Put(Props.PictureFrame(.6, .45), .4, 1.9, -.01, roll: 9);
            Split(m, (-.5, 3.5), 280, 2, .03);
        }
        using var right = m.At(Right, 0, MiddleZ, yaw: 90);
        Papered(m, Depth);
        m.Put(Props.Door(.95, 2.2, Woodwork * 1.3, Woodwork), -.1, 0, -.07);
        m.Box((-.1, .015, -.14), (.9, .03, .02), Lamp.Glowing(), 0);
        Split(m, (.4, 2.3), 60, 1.3, .03);
    }

    /// <summary>A crack that wanders, forks and thins out.</summary>
    private static void Split(Modeller m, Xy from, double heading, double length, double width)
    {
        const int Steps = 6;
        for (int step = 0; step < Steps; step++)
        {
            // Even steps swing to one side and odd ones to the other, counted from heading itself,
            // so the crack zigzags but keeps its course.
            Xy to = from + Xy.Polar(heading + (step % 2 * 2 - 1) * m.Between(10, 40), length / Steps);
            // Square to heading and not to the step, so that one step's far edge is the next one's
            // near edge. In units of width / 12 the half width goes from 7 to 6 on the first step
            // and from 2 to 1 on the last.
            Xy across = Xy.Polar(heading + 90, width / 2 / Steps);
            (Xy wide, Xy narrow) = (across * (Steps - step + 1), across * (Steps - step));
            m.Polygon(((Xy[])[from - wide, to - narrow, to + narrow, from + wide]).AtZ(-.012), Paper * .5);
            // A fork has .45 of the length, so the recursion ends: 1.5 gives .675, which forks
            // once more into .304, under the limit.
            if (step == 2 && length > .6)
                Split(m, to, heading + m.Pick(-50, 50), length * .45, width * .6);
            from = to;
        }
    }
}
