/*
 * Plays scene A0 until it stops being shown, then checks that A1 at pose 2 shows meshes of the
 * same names, in the same order, within 0.05 of where A0 last had them.
 */
using Quindle.Content.A0;
using Quindle.Content.A1;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class OpeningShotTests
{
    [Fact]
    public void TheAtticTakesItsPlaceUnnoticed()
    {
        using FixtureGame game = new FixtureGame(plan: new([Opening.Diorama, Attic.Diorama], [])).Start();
        Scene("A0").MoveTo(1);

        List<(string Name, Vector3 Place)> before = [];
        for (int frame = 0; frame < 600 && Shown("A0"); frame++)
        {
            // Taken before the step, since the step may hide A0; the loop so ends holding the last
            // picture of A0, or gives up after 600 frames, ten seconds.
            before = Seen("A0");
            game.Runtime.Step(1f / 60);
        }

        Assert.True(At("A1", 2));
        List<(string Name, Vector3 Place)> after = Seen("A1");
        Assert.Equal(before.Select(thing => thing.Name), after.Select(thing => thing.Name));
        Assert.All(before.Zip(after), pair => Assert.InRange(Vector3.Distance(pair.First.Place, pair.Second.Place), 0, 0.05f));
    }

    // Photos lie out of sight, and hotspots are not on offer.
    private static List<(string, Vector3)> Seen(string code) =>
    [
        .. Scene(code).Node.AllBelow<MeshRenderer>()
            .Where(thing => thing.Node.IsActiveInHierarchy && thing.Node.Tag is not ("PHOTO" or "ZOOM"))
            .Select(thing => (thing.Node.Name, thing.Node.Position)),
    ];
}
