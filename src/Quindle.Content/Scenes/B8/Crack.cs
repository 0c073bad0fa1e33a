namespace Quindle.Content.B8;

/// <summary>
/// Under the casement's sill, where the damp has got into the old wall: the paper has lifted in a blister round a split in the plaster
/// and curls back at its torn edge. The spot that lines up with the room outside in a later lap, when two cracks run out from it and the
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

    public static void Build(Node main)
    {
        FinalSplit.Build(main, At, Blister, Size);
        // The damp's brown tide mark round it on the white paint, and flakes that have fallen onto the boards under it.
        main.Part("Damp", m =>
        {
            m.Patch(Ragged(.19, 13, 1), Paint.Of(0xC8B48E).Sheer(.22), (0, -.02, -.002));
            m.Patch(Ragged(.125, 11, 2), Paint.Of(0x9A8060).Sheer(.35), (0, 0, -.004));
            m.Seed(26);
            for (int i = 0; i < 9; i++)
                m.Box((m.Jitter(.16), -Spot.Y + .004, -.04 - m.Between(0, .18)), (m.Between(.01, .025), .002, m.Between(.008, .02)), Colours.Woodwork * .95, bevel: 0,
                    yaw: m.Between(0, 180));
        }, At);
    }

    // The lifted skin of paint, split down its middle, and its torn edges curling away from the wood.
    private static void Blister(Modeller m)
    {
        m.Patch(Ragged(.11, 11, 2), Colours.Woodwork * .72, (0, 0, -.009));
        m.Tube([(-.01, .1, -.011), (.012, .05, -.011), (-.006, 0, -.011), (.014, -.05, -.011), (0, -.1, -.011)], .005, Dark, sides: 4, smooth: 1);
        m.Mirror(() => m.Leaf((.012, .03, -.011), (.05, .055, -.035), .03, Colours.Woodwork * .68, arch: .4, sway: 0));
        m.Leaf((-.01, -.05, -.011), (-.045, -.08, -.032), .026, Colours.Woodwork * .66, arch: .4, sway: 0);
    }
}
