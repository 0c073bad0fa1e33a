using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// A bay further along, where a post of the revetment has split and the boards bulge: the spot that lines up with the room outside in
/// a later lap, when two cracks run out from it and the boards break open into a hollow. Laid out here, the cracks and the hollow hidden.
/// </summary>
internal static class Crack
{
    public static void Build(Node main, Scenery scenery)
    {
        Placement spot = Trench.CrackAt;
        main.Part("CNT_FinalConnection", m =>
        {
            // A knot of split boards round a shell splinter lodged in the post.
            m.Box((0, 0, -.02), (.12, .6, .08), OldBoards * .9, bevel: .015, roll: 4);
            m.Cone((0, .05, -.05), .04, .12, Steel * .7, sides: 5);
            m.Row(3, (-.22, -.1, -.03), (.22, -.1, -.03), i => m.Box(default, (.18, .5, .03), OldBoards * (.85 + .05 * i), bevel: .01, pitch: 6 - 3 * i));
        }, spot);
        main.Part("SPC_BrokenCrack1", m => m.Beam((0, .05, -.06), (-.35, .42, -.06), .02, Paint.Of(0x1E1A18), thickness: .01), spot).SetActive(false);
        main.Part("SPC_BrokenCrack2", m => m.Beam((0, .05, -.06), (.3, -.38, -.06), .02, Paint.Of(0x1E1A18), thickness: .01), spot).SetActive(false);
        main.Part("SPC_BrokenHollow", m => m.Patch(Contour.Circle(.2, sides: 12), Paint.Of(0x141210), (0, 0, -.065)), spot).SetActive(false);
    }
}
