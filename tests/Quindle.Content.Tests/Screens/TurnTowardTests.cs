using Quindle.Game;

namespace Quindle.Content.Tests;

public sealed class TurnTowardTests
{
    // A drag to the left lowers the yaw. The house faces the view at 180, and a new game begins at 270.
    [Theory]
    [InlineData(270, true)]
    [InlineData(359, true)]
    [InlineData(181, true)]
    [InlineData(179, false)]
    [InlineData(90, false)]
    [InlineData(1, false)]
    [InlineData(-60, true)]
    [InlineData(630, true)]
    public void The_arrow_points_the_shorter_way_round_to_the_house(float yaw, bool toTheLeft) =>
        Assert.Equal(toTheLeft, TurnTowardImage.LeftIsShorter(yaw, Cube.HeadOn(Faces.A).Yaw));
}
