using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// A bay further along, where a post of the revetment has split and the boards bulge: the spot that lines up with the room outside in
/// a later lap, when two cracks run out from it and the boards break open into a hollow.
/// </summary>
internal static class Crack
{
    public static void Build(Node main) => FinalSplit.Build(main, Trench.CrackAt, Knot, size: .5);

    // A knot of split boards round a shell splinter lodged in the post.
    private static void Knot(Modeller m)
    {
        m.Box((0, 0, -.02), (.12, .6, .08), OldBoards * .9, bevel: .015, roll: 4);
        m.Cone((0, .05, -.05), .04, .12, Steel * .7, sides: 5);
        m.Row(3, (-.22, -.1, -.03), (.22, -.1, -.03), i => m.Box(default, (.18, .5, .03), OldBoards * (.85 + .05 * i), bevel: .01, pitch: 6 - 3 * i));
    }
}
