namespace Quindle.Content.B8;

/// <summary>
/// Under the casement's sill, where the damp has got into the old wall: the paper has lifted in a blister round a split in the plaster
/// and curls back at its torn edge. The spot that lines up with the room outside in a later lap, when two cracks run out from it and the
/// plaster breaks open into a hollow. Laid out here, the cracks and the hollow hidden.
/// </summary>
internal static class Crack
{
    /// <summary>The split's middle, on the dado's face.</summary>
    public static readonly Xyz Spot = (Shell.Window.X - .32, .5, Shell.Back - .02);

    public static Placement At => Placement.At(Spot);

    private static readonly Paint Dark = Paint.Of(0x2A241E);

    public static void Build(Node main)
    {
        main.Part("CNT_FinalConnection", m =>
        {
            // A blister of lifted paint and paper on the boards, split down its middle, its edges curling away.
            m.Ellipsoid((0, 0, 0), (.11, .14, .01), Colours.Woodwork * .97, sides: 14);
            m.Beam((-.01, .11, -.01), (.015, -.1, -.01), .01, Dark, thickness: .006, taper: .4);
            m.Mirror(() => m.Leaf((.012, .02, -.012), (.06, .06, -.03), .035, Colours.Woodwork * .9, arch: .3, sway: 0));
            m.Leaf((-.012, -.05, -.012), (-.05, -.09, -.03), .03, Colours.Woodwork * .88, arch: .3, sway: 0);
        }, At);
        main.Part("SPC_BrokenCrack1", m => m.Beam((0, .12, -.03), (-.3, .34, -.03), .016, Dark, thickness: .008, taper: .3), At).SetActive(false);
        main.Part("SPC_BrokenCrack2", m => m.Beam((0, -.12, -.03), (.26, -.36, -.03), .016, Dark, thickness: .008, taper: .3), At).SetActive(false);
        main.Part("SPC_BrokenHollow", m =>
        {
            m.Patch(Contour.Circle(.14, sides: 12), Paint.Of(0x141210), (0, 0, -.032));
            m.Ring(7, i => m.Rock((.15 * Math.Cos(i * .9), .15 * Math.Sin(i * .9), -.03), (.05, .04, .03), Colours.Plaster * .9));
        }, At).SetActive(false);
    }
}
