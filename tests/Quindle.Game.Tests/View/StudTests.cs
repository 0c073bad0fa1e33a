/*
 * Starts the fixture game, jumps to a second world and compares the set of lit studs after each
 * step.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class StudTests
{
    [Fact]
    public void The_studs_of_the_windows_that_show_a_world_are_lit_and_no_others()
    {
        using FixtureGame game = new();
        game.Run(0.1f);
        Assert.Empty(LitStuds());

        game.Start();
        Assert.Equal([Faces.A], LitStuds());

        JumpFace("B1");
        game.Run(0.1f);
        Assert.Equal([Faces.A, Faces.B], LitStuds());
    }

    /// <summary>
    /// A stud that shows both its Lit and Dull parts, or neither, does not count as lit.
    /// </summary>
    private static IEnumerable<int> LitStuds() =>
        Enumerable.Range(0, Faces.Count).Where(face => Slot(GameObjectContainer.ObjName.ZoneGroup).Child($"Stud{face}") is var stud && stud.Child("Lit").IsActiveSelf && !stud.Child("Dull").IsActiveSelf).Order();
}
