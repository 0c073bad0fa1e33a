using static Quindle.Content.B8.Colours;

namespace Quindle.Content.B8;

/// <summary>
/// The nursery's boards, its papered walls over a white dado and the low ceiling on two beams; in the back wall the casement onto the
/// lane, deep in the old wall, with its sill and a pair of curtains drawn back. Outside, beyond the front garden's hedge, the lane round
/// the hilltop runs past, and the land falls away beyond it to the valley.
/// </summary>
internal static class Shell
{
    public const double Left = -3.4, Right = 3.2, Back = 2.0, Front = -5.5, Height = 4.0, DadoHeight = .56, WallThickness = .3;

    /// <summary>The casement's middle at its sill, on the wall's inner face, and its opening.</summary>
    public static readonly Xyz Window = (.5, .6, Back);

    public const double WindowWidth = 1.4, WindowHeight = 1.45;

    /// <summary>How far below the nursery's boards the garden outside lies.</summary>
    public const double Outside = -.35;

    public static void Build(Scenery room)
    {
        room.Add(m =>
        {
            m.Floor(((Left + Right) / 2, 0, (Back + Front) / 2), Right - Left, Back - Front, Boards, Facing.Boards);
            m.Wall(((Left + Right) / 2, 0, Back + WallThickness / 2), Right - Left + .6, Height + .2, Distemper, thickness: WallThickness,
                openings: [(Window.X, Window.Y, WindowWidth, WindowHeight)]);
            m.Wall((Left, 0, (Back + Front) / 2), Back - Front, Height + .2, Distemper, yaw: -90);
            m.Wall((Right, 0, (Back + Front) / 2), Back - Front, Height + .2, Distemper, yaw: 90);
            m.Slab((Left - .2, Height, Front), (Right + .2, Height + .15, Back + WallThickness), Woodwork * .62, bevel: 0);
            m.Row(2, (0, Height - .1, Front + 1.5), (0, Height - .1, Back - 1.2), _ => m.Box(default, (Right - Left, .2, .18), Walnut, bevel: .02));
            Sprigs(m);
            Dado(m);
            Reveal(m);
            m.Put(Props.Curtains(WindowWidth + 1.5, WindowHeight + .5, Paint.Of(0xD8A890)), Window.X, Window.Y + WindowHeight + .3, Back - .08);
            m.Rod((Window.X - WindowWidth / 2 - .85, Window.Y + WindowHeight + .32, Back - .08), (Window.X + WindowWidth / 2 + .85, Window.Y + WindowHeight + .32, Back - .08),
                .015, Walnut, sides: 6);
        });
        room.Add(Lane);
        // The evening outside: the sun low over the lane, the sky going from apricot at the hedges to a deepening blue.
        room.Backdrop(m =>
        {
            m.Sky(80, 0xF2C49A, 0x5E74A8, sun: (200, 7), sunlight: 0xFFD49A);
            m.Clouds(70, 10, Paint.Of(0xE8B494).Shaded(), lowest: 6, highest: 18);
        });
    }

    // A small sprig printed on the paper in rows above the dado, so that the walls read as papered and not as paint.
    private static void Sprigs(Modeller m)
    {
        for (double y = DadoHeight + .3; y < Height - .2; y += .36)
        {
            for (double x = Left + .2; x < Right; x += .36)
            {
                double shift = (int)Math.Round(y / .36) % 2 * .18;
                double at = x + shift;
                if (Math.Abs(at - Window.X) < WindowWidth / 2 + .12 && y > Window.Y - .05 && y < Window.Y + WindowHeight + .1)
                    continue;
                m.Box((at, y, Back - .002), (.025, .07, .002), Sprig, bevel: 0, roll: 25);
                m.Box((at + .02, y + .02, Back - .002), (.02, .04, .002), Sprig * 1.1, bevel: 0, roll: -30);
            }
        }
    }

    // The boarded dado round the walls, painted primrose, under a white rail, over a white skirting; along its top a stencilled
    // frieze of ducks and rabbits that her father cut, which stops short of the damp under the sill.
    private static void Dado(Modeller m)
    {
        m.Slab((Left, 0, Back - .015), (Right, DadoHeight, Back), Colours.Dado, bevel: 0);
        m.Slab((Left, DadoHeight, Back - .04), (Right, DadoHeight + .05, Back), Woodwork * 1.03, bevel: .008);
        m.Slab((Left, 0, Back - .025), (Right, .14, Back), Woodwork * .9, bevel: .006);
        m.Row(18, (Left + .18, DadoHeight / 2, Back - .017), (Right - .18, DadoHeight / 2, Back - .017), _ => m.Box(default, (.008, DadoHeight - .1, .004), Colours.Dado * .85, bevel: 0));
        for (double x = Left + .3; x < Right - .2; x += .34)
        {
            if (Math.Abs(x - Crack.Spot.X) < .24)
                continue;
            bool duck = (int)Math.Round((x - Left) / .34) % 2 == 0;
            using (m.At(x, DadoHeight - .1, Back - .017))
                (duck ? (Action<Modeller>)StencilDuck : StencilRabbit)(m);
        }
        m.Mirror(() =>
        {
            m.Slab((Right - .015, 0, Front), (Right, DadoHeight, Back), Colours.Dado, bevel: 0);
            m.Slab((Right - .04, DadoHeight, Front), (Right, DadoHeight + .05, Back), Woodwork * 1.03, bevel: .008);
        }, Axis.X);
    }

    private static readonly Paint Stencil = Paint.Of(0x6A9AB0), Beak = Paint.Of(0xE08A3A);

    // A duck swimming to the left, in the paper's blue, with an orange beak.
    private static void StencilDuck(Modeller m)
    {
        m.Patch(Contour.Circle(.045, sides: 12).Select(p => new Xy(p.X * 1.3, p.Y * .8)).ToArray(), Stencil, (0, 0, -.001));
        m.Patch(Contour.Circle(.024, sides: 10), Stencil, (-.045, .04, -.001));
        m.Patch([(-.068, .045), (-.09, .038), (-.068, .032)], Beak, (0, 0, -.0015));
        m.Patch([(.04, .02), (.075, .045), (.06, .005)], Stencil, (0, 0, -.001));
    }

    // A rabbit sitting up, ears raised.
    private static void StencilRabbit(Modeller m)
    {
        m.Patch(Contour.Circle(.04, sides: 12).Select(p => new Xy(p.X * .9, p.Y * 1.1)).ToArray(), Stencil * 1.1, (0, -.005, -.001));
        m.Patch(Contour.Circle(.022, sides: 10), Stencil * 1.1, (-.01, .05, -.001));
        foreach (double lean in (double[])[-.012, .008])
            m.Patch([(lean - .006, .065), (lean - .012, .11), (lean + .002, .112), (lean + .006, .066)], Stencil * 1.1, (0, 0, -.001));
        m.Patch(Contour.Circle(.012, sides: 8), Linen, (.035, -.03, -.0015));
    }

    // The casement sits deep in the old wall: its white reveal, the broad sill inside and the stone one outside.
    private static void Reveal(Modeller m)
    {
        (double x, double y, double w, double h) = (Window.X, Window.Y, WindowWidth, WindowHeight);
        m.Box((x, y - .03, Back + .04), (w + .16, .06, WallThickness + .12), Woodwork, bevel: .012);
        using (m.At(x, 0, 0))
            m.Mirror(() => m.Box((w / 2 + .01, y + h / 2, Back + WallThickness / 2), (.02, h, WallThickness), Plaster, bevel: 0));
        m.Box((x, y + h + .01, Back + WallThickness / 2), (w, .02, WallThickness), Plaster, bevel: 0);
        m.Box((x, y - .08, Back + WallThickness + .06), (w + .2, .08, .14), Paint.Of(0xA8A498), bevel: .01);
        // A moulded architrave round the opening and an apron under the sill, a shade darker than the paper, so that it reads as a window.
        Paint trim = Woodwork * .88;
        using (m.At(x, 0, Back - .015))
            m.Mirror(() => m.Box((w / 2 + .06, y + h / 2 + .04, 0), (.1, h + .14, .03), trim, bevel: .01));
        m.Box((x, y + h + .09, Back - .02), (w + .3, .12, .04), trim, bevel: .012);
        m.Box((x, y - .12, Back - .015), (w + .1, .12, .03), trim, bevel: .01);
    }

    // The front garden, its hedge, the lane and the valley beyond, as far as the casement shows.
    private static void Lane(Modeller m)
    {
        using (m.At(LaneCentre))
        {
            CountryRoad.Land(m);
            CountryRoad.Lane(m);
            CountryRoad.Hedge(m, -40, 40);
            CountryRoad.Hedgerows(m);
        }
        // The front garden's clipped hedge, broken by its gate where the path goes out to the car: from the room's far side the casement
        // looks down over the border onto its top and its white gate, and from the casement itself over it to the lane.
        for (double x = -5.2; x < 6.4; x += .62)
        {
            if (Math.Abs(x - Gate) < .75)
                continue;
            m.Foliage((x + m.Jitter(.05), Outside + .42, Back + HedgeOut), (.42, .44, .34), Hedge * m.Between(.92, 1.06), clumps: 3, detail: 0);
        }
        using (m.At(Gate, Outside, Back + HedgeOut))
            m.Mirror(() =>
            {
                m.Block((.5, 0, 0), (.24, 1.0, .24), Paint.Of(0xA8654A).Varied(.05), bevel: .02);
                m.Block((.5, 1.0, 0), (.3, .06, .3), Paint.Of(0xC8BCA8), bevel: .015);
            });
        using (m.At(Gate - .45, Outside, Back + HedgeOut, yaw: -62))
            m.Put(Props.Fence(.86, .78, Woodwork), .43, 0, 0);
        m.Put(Props.Tree(4.5, Paint.Of(0x6A8A48), detail: 0), Left - .5, Outside, Back + 2.5);
        // The lawn behind the house, and down it the gravel path between its edging boards out through the gate to the lane.
        double along = LaneOut - CountryRoad.HalfWidth - 2.2, middle = Back + (2.2 + LaneOut - CountryRoad.HalfWidth) / 2;
        using (m.At(Window.X + .1, Outside, middle))
            m.Ground((8, along), Paint.Of(0x5E7E44).Varied(.06), cells: 8);
        using (m.At(Gate, Outside + .015, middle))
            m.Ground((.6, along), Paint.Of(0xB8A47E).Varied(.08), cells: 6);
        using (m.At(Gate, Outside, middle))
            m.Mirror(() => m.Box((.33, .03, 0), (.05, .06, along), Paint.Of(0x8A5A3A), bevel: .01));
        // Under the casement a border of lavender and daisies either side of the path, and the cat on the lawn in the last of the sun.
        foreach (double side in (double[])[-.85, 1.05])
            m.Row(3, (Window.X + side, Outside, Back + .6), (Window.X + side, Outside, Back + 1.9), i =>
                m.Put(Props.Bush(.45, Paint.Of(0x6A8050), i % 2 == 0 ? Paint.Of(0x9A7AC0) : Palette.Cream, detail: 0)));
        // Beds of flowers along the path up to the gate, which fill the lower half of the view down from the room's far side.
        Paint[] beds = [Paint.Of(0xD86A5A), Palette.Cream, Paint.Of(0x9A7AC0), Palette.Mustard];
        m.Row(4, (Gate - .55, Outside, Back + 2.3), (Gate - .55, Outside, Back + HedgeOut - .55), i =>
            m.Put(Props.Bush(.32 + .06 * (i % 2), Paint.Of(0x5E7E44) * (.95 + .05 * (i % 3)), beds[i % beds.Length], detail: 0)));
        m.Row(5, (Gate - 2.9, Outside, Back + HedgeOut - .5), (Gate - 1.1, Outside, Back + HedgeOut - .5), i =>
            m.Put(Props.Bush(.36 + .05 * (i % 3), Paint.Of(0x5E7E44) * (.95 + .05 * (i % 2)), beds[(i + 2) % beds.Length], detail: 0)));
        m.Put(Props.Ball(.1, Paint.Of(0xC8402A), Palette.Cream), Gate - .95, Outside + .1, Back + 3.05);
        m.Put(Props.Cat(Paint.Of(0xD08A48)), Window.X - .15, Outside, Back + 2.75, yaw: 200);
        m.Put(Props.Bush(1, Paint.Of(0x5E7E44), Paint.Of(0xE8D0E0)), Window.X + 2.6, Outside, Back + 1.2);
        // Borders of flowering shrubs down both sides of the drive, and beyond the lane an oak on either side of the car and the poles
        // with their wire along the far verge, so that the view out has its depth and is not a bare path and a strip of trees.
        Paint[] flowers = [Palette.Cream, Palette.Mustard, Paint.Of(0xC86A8A), Paint.Of(0x9A6AB0)];
        foreach (double side in (double[])[-1.05, 1.25])
            m.Row(7, (Window.X + side, Outside, Back + 5), (Window.X + side, Outside, Back + 19), i =>
                m.Put(Props.Bush(.4 + .1 * (i % 3), Paint.Of(0x5E7E44) * (.9 + .05 * (i % 3)), flowers[i % flowers.Length])));
        foreach (double x in (double[])[-4.6, 5])
            m.Put(Props.Tree(6.5, Paint.Of(0x5E8444)), Window.X + x, Outside, Back + LaneOut + 4.5);
        Xyz[] tops = [.. ((double[])[-9, -2.6, 3.8, 10]).Select(x => new Xyz(Window.X + x, Outside + 5.4, Back + LaneOut + 2.6))];
        foreach (Xyz top in tops)
            m.Rod(top + (0, -5.4, 0), top, .09, Woodwork * .7, sides: 6);
        for (int i = 0; i + 1 < tops.Length; i++)
            m.Rope(tops[i] + (0, -.12, 0), tops[i + 1] + (0, -.12, 0), .35, .012, Paint.Of(0x3A3632));
    }

    /// <summary>
    /// Where the middle of the lane's round lies: beyond the stretch that runs past the casement, so that the car in it is seen against
    /// the hilltop's meadow, the lane's far side and the sky.
    /// </summary>
    public static readonly Xyz LaneCentre = (Window.X, Outside, Back + LaneOut + CountryRoad.Reach);

    /// <summary>Where the garden path runs out from the casement, and how far out its hedge and gate stand.</summary>
    private const double HedgeOut = 3.4;

    private static readonly double Gate = Window.X + .85;

    private static readonly Paint Hedge = Paint.Of(0x3E6434).Varied(.06);

    /// <summary>How far out from the wall the lane's middle runs: far enough that the car in it shows whole in the casement.</summary>
    public const double LaneOut = 26;
}
