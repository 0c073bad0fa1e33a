namespace Quindle.Content.Tests;

/// <summary>The bomb's relay is played against its fuse, so a drag past one of its joins must not cost a whole throw.</summary>
public class RelayJoinTests
{
    [Fact]
    public void Every_join_of_the_relay_takes_hold_as_far_off_as_the_relay_allows()
    {
        Join[] relay = [WallShieldJoin.Join, ChandelierWaterTankStandJoin.Join, CandleHolderJoin.Flume, CandleHolderJoin.Tank];
        Assert.All(relay, join => Assert.True(join.SnapDegrees >= BombFlights.SnapDegrees, $"{join.Name} takes hold only within {join.SnapDegrees}"));
    }
}
