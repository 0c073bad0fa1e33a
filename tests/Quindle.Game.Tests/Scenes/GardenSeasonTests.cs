using Quindle.Content.C8;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The garden keeps the meshes of the season that it shows and of the one that the calendar's next tear brings, whether the garden
/// shows then or not, and lets the other two rest; none of its seasons is made again while it shows, nor waits to be drawn.
/// </summary>
public sealed class GardenSeasonTests
{
    [Fact]
    public void Only_the_season_shown_and_the_next_keep_their_meshes()
    {
        using FixtureGame game = new FixtureGame(plan: new([Garden.Diorama], [])).Start();
        JumpFace("C8");
        game.Run(.5f);
        SceneC8Extra garden = Script<SceneC8Extra>();
        MeshStock stock = App.Shared<MeshStock>();
        Mesh[] spring = Meshes(1), winter = Meshes(4);
        string Waiting() => string.Concat(Enumerable.Range(1, 4).Where(season => stock.IsResting($"C8/{season}")));

        Assert.Equal("34", Waiting());
        Assert.True(spring.All(mesh => !mesh.IsResting) && winter.All(mesh => mesh.IsResting));

        // Each tear moves the pair on, shown or not; a winter tear brings spring back.
        foreach ((bool shown, string waiting) in (ReadOnlySpan<(bool, string)>)[(true, "14"), (false, "12"), (true, "23"), (true, "34")])
        {
            garden.ChangeSeason(needValidate: shown);
            Assert.Equal(waiting, Waiting());
        }
        Assert.Equal(SceneC8Extra.Spring, garden.currentZoneIndex);
        Assert.True(spring.All(mesh => !mesh.IsResting) && winter.All(mesh => mesh.IsResting));
    }

    private static Mesh[] Meshes(int season) =>
        [.. Special($"SPC_ZoneGroup{season}_C8").AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).Where(mesh => !mesh.IsLasting)];
}
