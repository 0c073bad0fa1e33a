namespace Quindle.Content.B8;

/// <summary>
/// Under the casement's sill, where the damp has come down into the old wall: the dado's paint has blistered and flaked off round a
/// split in the plaster, under a brown tide mark. The spot that lines up with the room outside in a later lap, when two cracks run out from it and the
/// plaster breaks open into a hollow.
/// </summary>
internal static class Crack
{
    /// <summary>The split's middle, on the dado's face.</summary>
    public static readonly Xyz Spot = (Shell.Window.X - .32, .36, Shell.Back - .02);

    public static Placement At => Placement.At(Spot);

    /// <summary>Across the split and what breaks open round it, a little wider than the blister.</summary>
    public const double Size = .22;

    private static readonly Paint Dark = Paint.Of(0x2A241E);

    /// <summary>A round outline gone uneven, as a stain or a tear spreads.</summary>
    private static Xy[] Ragged(double radius, int sides, int seed) =>
        [.. Contour.Circle(radius, sides: sides).Select((p, i) => p * (1 + .18 * Math.Sin(i * 2.3 + seed) + .08 * Math.Cos(i * 4.1 + seed)))];

    /// <summary>A stain's outline: round, wandering gently, as damp spreads through paint.</summary>
    private static Xy[] Soft(double radius, int seed) =>
        [.. Enumerable.Range(0, 28).Select(i => i * 2 * Math.PI / 28).Select(a =>
            new Xy(Math.Cos(a) * 1.3, Math.Sin(a) * .85) * radius * (1 + .12 * Math.Sin(3 * a + seed) + .06 * Math.Cos(5 * a + seed)))];

    public static void Build(Node main)
    {
        FinalSplit.Build(main, At, Blister, Size);
        // The damp came down from the sill: a brown tide mark runs from under it to the blister in uneven streaks and spreads round it,
        // and flakes of the lifted paint have fallen onto the boards below.
        main.Part("Damp", m =>
        {
            m.Patch(Soft(.15, 1), Paint.Of(0xC8AE7E).Sheer(.16), (.01, -.01, -.002));
            m.Patch(Soft(.11, 4), Paint.Of(0xB89868).Sheer(.16), (.01, -.005, -.0025));
            double sill = Shell.Window.Y - Spot.Y - .03;
            foreach ((double x, double width, double bottom) in ((double, double, double)[])[(-.07, .022, .02), (-.015, .03, .04), (.06, .018, .05)])
                m.Patch([(x - width / 2, sill), (x + width / 2, sill), (x + width * .3, bottom + .02), (x, bottom), (x - width * .4, bottom + .03)],
                    Paint.Of(0xB89868).Sheer(.22), (0, 0, -.003));
            m.Seed(26);
            for (int i = 0; i < 9; i++)
                m.Box((m.Jitter(.16), -Spot.Y + .004, -.04 - m.Between(0, .18)), (m.Between(.01, .025), .002, m.Between(.008, .02)), Colours.Dado * .95, bevel: 0,
                    yaw: m.Between(0, 180));
        }, At);
    }

    // Where the paint of the dado has blistered off the damp wood and flaked away: a ragged bare patch of wet grey plaster, split down
    // across its middle, ringed by the torn skin of paint curling out from it, and small blisters still whole round about.
    private static void Blister(Modeller m)
    {
        Paint skin = Colours.Dado * 1.06, bare = Paint.Of(0x8E8472), plaster = Paint.Of(0x6E665A);
        Xy[] edge = [.. Ragged(.085, 13, 7).Select(p => new Xy(p.X * 1.2, p.Y * .8))];
        m.Patch(edge, bare, (0, 0, -.006));
        m.Patch([.. edge.Select(p => p * .6 + new Xy(.01, -.005))], plaster, (0, 0, -.0065));
        m.Tube([(-.07, .03, -.007), (-.035, .012, -.007), (-.01, .018, -.007), (.02, -.006, -.007), (.045, 0, -.007), (.075, -.03, -.007)], .004, Dark, sides: 4, smooth: 1);
        // The torn skin: a lifted rim of paint round the bare patch, darker where it stands off the wall, and three broad flakes
        // curling out from it.
        m.Patch([.. edge.Select(p => p * 1.22)], skin * .82, (0, 0, -.0055));
        m.Patch([.. edge.Select(p => p * 1.12)], skin, (0, 0, -.0058));
        foreach (int i in (int[])[1, 6, 10])
        {
            Xy at = edge[i] * 1.05, tip = edge[i] * 1.5;
            m.Leaf((at.X, at.Y, -.007), (tip.X, tip.Y, -.024), .07, skin * .97, arch: .35, sway: 0);
        }
        foreach ((double x, double y, double r) in ((double, double, double)[])[(.13, -.05, .018), (-.12, -.045, .014), (.1, .055, .012), (-.02, -.085, .011)])
            m.Ellipsoid((x, y, -.003), (r, r * .85, r * .45), skin, sides: 8);
    }
}
