/*
 * Builds the still shell of the room, and the light and dust in its air. Build adds the floor,
 * then each wall and the roof as models of their own, then a sunbeam for each window of the back
 * wall. The three walls share Panelled, which draws a wall centred on x = 0 with the room on its
 * -z side; each caller moves it into place. Beams and back windows read the same WindowXs, Sill
 * and Back, so they shift together.
 */
using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C1;

/// <summary>The high room itself: floor, panelled walls, arched windows and the morning that comes through them.</summary>
internal static class Dormitory
{
    public const float Left = -6.9f, Right = 4.3f, Back = 3.3f;

    private const float Front = -3.2f, Ceiling = 5.6f, Dado = 1.25f, Sill = 1.6f, WindowWidth = 1.15f, WindowHeight = 2.3f;
    private const float Width = Right - Left, Depth = Back - Front, MiddleX = (Left + Right) / 2, MiddleZ = (Front + Back) / 2;

    private static readonly double[] WindowXs = [-5.7, -3.5, -1.3, .9, 3.1];

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Floor((MiddleX, 0, MiddleZ), Width, Depth, Boards, size: 1.3));
        // Walls and roof close the room in, so they are kept from casting shadows; otherwise they
        // would shut out the light from outside.
        foreach (Model part in (Model[])[BackWall, LeftWall, RightWall, Roof])
            scenery.Add(part).CastsShadows = false;
        scenery.Backdrop(m => Array.ForEach(WindowXs, x => m.Put(Sunbeam, x, Sill, Back)), Materials.Beam());
        room.Part("Dust", Placement.At(-2, 2, 1.2f)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(6, 3, 3),
            Rate = 9,
            Lifetime = (6, 10),
            Size = (.018f, .035f),
            Turbulence = .15f,
            TurbulenceFrequency = .15f,
            Twinkle = .3f,
            Colour = Sunlight.Colour.WithAlpha(.7f),
            Prewarms = true,
        });
    }

    internal static void Panelled(Modeller m, double width)
    {
        m.Wall(default, width, Ceiling, Distemper);
        m.Wall((0, 0, -.03), width, Dado, Rose.Varied(.03), Facing.Boards, thickness: .03, size: 1.4);
        m.Block((0, 0, -.04), (width, .14, .05), DeepRose, 0);
        m.Block((0, Dado, -.04), (width, .07, .08), Linen, 0);
        m.Block((0, 4.3, -.01), (width, .42, .02), Rose, 0);
        // The count follows the width: 11.2 gives 22 motifs and the side walls' 6.5 gives 13,
        // stars and circles by turns. Their height of 4.51 is the middle of the .42 band that
        // starts at 4.3.
        m.Row((int)(width * 2), (.25 - width / 2, 4.51, -.025), (width / 2 - .25, 4.51, -.025),
            i => m.Patch(i % 2 == 0 ? Contour.Star(5, .14, .06) : Contour.Circle(.05, sides: 8), Linen.Shaded()));
        m.Block((0, Ceiling - .2, -.08), (width, .2, .16), Linen, 0);
    }

    private static void BackWall(Modeller m)
    {
        m.Put(wall => Panelled(wall, Width), MiddleX, 0, Back);
        foreach (double x in WindowXs)
            m.Put(Window, x, Sill, Back);
        m.Put(Props.WallClock(.24, 7.1, DeepRose), -2.4, 3.3, Back);
        Model[] drawings = [A1.Drawings.Family, A1.Drawings.Boat, A1.Drawings.House, A1.Drawings.Lighthouse];
        // Steps of 2.2 match the spacing of the windows, so the drawings hang midway between them,
        // at -4.6, -2.4, -.2 and 2. A fifth would land at 4.2, against the right wall.
        foreach ((int i, Model drawing) in drawings.Index())
            m.Put(drawing, (-4.6 + 2.2 * i, 1.75 + m.Jitter(.1), Back - .01), roll: m.Jitter(8), scale: 1.5);
        m.Put(Props.Bird(.24), -3.25, Sill, Back - .1, yaw: 50);
        m.Put(Props.PotPlant(.5), -1.55, Sill, Back - .1);
    }

    internal static void Window(Modeller m)
    {
        Xy[] pane = Contour.Arch(WindowWidth, WindowHeight);
        m.Patch(pane, Paint.Of(0xFFF0D0).UpTo(0xA8CCE4).Unlit(), (0, 0, -.01));
        double crown = m.Jitter(.2);
        // The points run from right to left because the outline before them ends at the bottom
        // right corner; the other way round it would cross itself.
        Xy[] treetops = Curve.Sample(12, t => new Xy(.56 - 1.12 * t, .45 + .3 * crown * t + .13 * Math.Abs(Math.Sin(9 * t + 9 * crown))));
        m.Patch([(-.56, 0), (.56, 0), .. treetops], Paint.Of(0xA9C09A).Unlit(), (0, 0, -.016));
        m.Extrude(Contour.Arch(WindowWidth + .2, WindowHeight + .18, (0, -.08)), .1, Linen, (0, 0, -.04), holes: [pane]);
        m.Block((0, 0, -.04), (.05, WindowHeight, .04), Linen, 0);
        m.Row(3, (0, .58, -.04), (0, 1.74, -.04), _ => m.Box(default, (WindowWidth, .04, .035), Linen, 0));
        m.Block((0, -.08, -.1), (WindowWidth + .36, .08, .24), Linen);
        m.Rod((-.88, WindowHeight + .17, -.16), (.88, WindowHeight + .17, -.16), .022, Palette.Brass, sides: 5);
        m.Mirror(() => m.Cloth((.84, WindowHeight + .16, -.16), (.42, WindowHeight + .16, -.16), 2.3, DeepRose.Mix(Rose, .5), 3, .5, .15));
    }

    /// <summary>
    /// The sheet starts as a loop within the pane (u) and slides along the light to the floor (v).
    /// A point pane.Y above the sill has Sill + pane.Y to fall, so at v = 1 it ends at -Sill, which
    /// is floor level because the beam is put at sill height. Opacity is nil at the pane, peaks at
    /// .16 * .8 = .128 when v = .2, and is nil again at the floor.
    /// </summary>
    private static void Sunbeam(Modeller m) => m.Surface(12, 4, (u, v) =>
        {
            Xyz pane = (.45 * WindowWidth * double.CosPi(2 * u), WindowHeight * (.48 + .42 * double.SinPi(2 * u)), -.1);
            return pane + new Xyz(.4, -1, -.8) * ((Sill + pane.Y) * v);
        },
        (_, v) => Sunlight.Sheer(.16 * (1 - v) * Math.Min(1, 5 * v)), twoSided: false);

    private static void LeftWall(Modeller m)
    {
        using var wall = m.At(Left, 0, MiddleZ, yaw: -90);
        Panelled(m, Depth);
        m.Put(Window, 1.4, Sill, 0);
        m.Put(Props.Cabinet(1.3, 2.1, Blue, drawers: 5, depth: .55), -.5, 0, -.35);
        m.Put(Props.Suitcase(), -.5, 2.1, -.35);
        m.Put(Props.PictureFrame(.7, .55), -1.9, 2.2, 0);
    }

    private static void RightWall(Modeller m)
    {
        using var wall = m.At(Right, 0, MiddleZ, yaw: 90);
        Panelled(m, Depth);
        m.Put(Props.Door(1.1, 2.4, Blue, Linen), 1.2, 0, -.09);
        m.Put(Window, -1.9, Sill, 0);
        m.Block((-.3, 1.55, -.03), (1.5, .12, .05), Palette.Oak);
        m.Row(4, (-.85, 1.6, -.12), (.25, 1.6, -.12), i =>
        {
            m.Sphere(default, .04, Palette.Brass, 6);
            if (i != 2)
                m.Put(WashingLine.Shirt(i == 1 ? Palette.Navy : Palette.Sage), (0, -.03, 0), yaw: 22, scale: 1.2);
        });
    }

    private static void Roof(Modeller m)
    {
        m.Slab((Left, Ceiling, Front), (Right, Ceiling + .1, Back), Distemper.Glowing(.4), 0);
        // The row spans the windows' own range, -5.7 to 3.1. Beams are shifted by 1.1, half a
        // window step, so that they run between the windows while the lamps hang in line with
        // them. Odd places return early and get a beam only.
        m.Row(5, (-5.7, Ceiling, 1.2), (3.1, Ceiling, 1.2), i =>
        {
            m.Box((1.1, -.12, -1), (.22, .24, Depth), Rose.Glowing(.3), 0);
            if (i % 2 == 1)
                return;
            m.Rod(default, (0, -1.1, 0), .015, Palette.Iron, sides: 4);
            m.Dome((0, -1.3, 0), .3, Mint, .22);
            m.Sphere((0, -1.33, 0), .11, Palette.Lamplight, 8);
        });
    }
}
