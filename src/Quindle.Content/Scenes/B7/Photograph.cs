namespace Quindle.Content.B7;

/// <summary>
/// A framed picture of the sea and a lighthouse on the back wall, beside the window: close to it the view stops, and nothing ever joins
/// it. It is seen square: the ride to it turns the room from the slant that the trapdoor's join gives it, at which the wall and the
/// frame were seen edge on with the window's curtain before them.
/// </summary>
internal static class Photograph
{
    public static readonly Xyz Middle = (.6, 2.15, Shell.Back - .03);

    public static Placement Pose => Content.Pose.Framing(Faces.B, Middle + (0, -.05, 0), metresAcross: .8f);

    /// <summary>
    /// Its frame and its print are parts of their own, which light up in hint mode while the house's leaf of the folding frame does:
    /// a frame on a wall, like the one the player is looking for, that is not it.
    /// </summary>
    public static void Build(Node main)
    {
        main.Part("CNT_FinalPhotoFrame", m =>
        {
            m.Box((0, 0, 0), (.52, .42, .03), Colours.Waxed, bevel: .012);
            m.Box((0, 0, -.016), (.42, .32, .004), Colours.Linen * .95, bevel: 0);
            m.Rope((-.12, .21, -.01), (.12, .21, -.01), .06, .003, Colours.Faded);
        }, Placement.At(Middle));
        main.Part("SPC_FinalPhoto", m =>
        {
            // A pale print of the sea under a wide sky, and the lighthouse on its point.
            m.Panel((0, -.06, -.019), .36, .1, Paint.Of(0x7A94A0));
            m.Panel((0, .06, -.019), .36, .14, Paint.Of(0xC8D0CC));
            m.Box((.1, -.01, -.02), (.018, .09, .002), Paint.Of(0xE8E0D0), bevel: 0);
            m.Box((.1, .04, -.021), (.024, .012, .002), Paint.Of(0x9A3A30), bevel: 0);
        }, Placement.At(Middle));
    }
}
