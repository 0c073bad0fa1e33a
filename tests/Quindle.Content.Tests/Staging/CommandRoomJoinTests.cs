using Quindle.Content.E5;

namespace Quindle.Content.Tests;

/// <summary>
/// The command room's joins whose partners come later are laid out now, so their depths and views are a promise to those scenes: each half
/// far enough behind its window, the two apart enough to part when the view strays, and every view low enough for the rules to offer it.
/// </summary>
public class CommandRoomJoinTests
{
    /// <summary>The rules tilt the view over the top face to 75 degrees and more; a join up there would be met by accident.</summary>
    private const float HighestView = 72;

    [Fact]
    public void Each_laid_out_join_has_its_halves_apart_behind_their_windows_and_is_seen_below_the_tilts()
    {
        Assert.All(CommandRoom.LaidOut, laid =>
        {
            (Join join, float room, float other) = laid;
            Assert.InRange(room, 1.14f, 1.55f);
            Assert.InRange(other, 1.14f, 1.55f);
            Assert.True(Math.Abs(room - other) >= .1f - 1e-4f, $"{join.Name}: the room's half at {room:0.00}, the other at {other:0.00}");
            Assert.True(join.View.Pitch < HighestView, $"{join.Name} is seen from {join.View}");
        });
    }

    [Fact]
    public void The_two_joins_with_the_garden_lie_apart_so_that_each_can_be_found()
    {
        View pump = CisternJoins.Pump.View, walkway = CisternJoins.Walkway.View;
        Assert.True(Rotations.Between(pump.Forward, walkway.Forward) > 5, $"the pump at {pump}, the walkway at {walkway}");
    }
}
