namespace Quindle.Content.Tests;

/// <summary>
/// The church's joins at the rostrum are fitted through things that stand where the church has them, so moving one of those things
/// moves the view from which its join is seen: these keep each view where its edge can be seen, and off the views it must not share.
/// </summary>
public class ChurchJoinTests
{
    public static TheoryData<string, float, float, float, float> Edges => new()
    {
        // Name, and the pitch and yaw between which the edge's two faces are both well in sight.
        { "Rostrum_Table", -15, 35, 105, 165 },
        { "Flume_CandleHolder", -15, 35, 105, 165 },
        { "Tank_CandleHolder", 25, 72, 150, 210 },
        { "Dam_OutFall", 25, 72, 150, 210 },
    };

    private static Join Named(string name) =>
        ((Join[])[RostrumTableJoin.Join, CandleHolderJoin.Flume, CandleHolderJoin.Tank, DamOutFallJoin.Join]).Single(join => join.Name == name);

    [Theory]
    [MemberData(nameof(Edges))]
    public void Each_join_is_seen_from_where_both_its_faces_show(string name, float lowest, float highest, float leftmost, float rightmost)
    {
        View view = Named(name).View.Wrapped;
        Assert.True(view.Pitch >= lowest && view.Pitch <= highest && view.Yaw >= leftmost && view.Yaw <= rightmost, $"{name} is seen from {view}");
    }

    [Fact]
    public void The_two_joins_on_one_edge_lie_apart_so_that_each_can_be_found()
    {
        View flume = CandleHolderJoin.Flume.View, rostrum = RostrumTableJoin.Join.View, tank = CandleHolderJoin.Tank.View, dam = DamOutFallJoin.Join.View;
        Assert.True(Rotations.Between(flume.Forward, rostrum.Forward) > 5, $"the flume at {flume}, the rostrum at {rostrum}");
        Assert.True(Rotations.Between(tank.Forward, dam.Forward) > 5, $"the tank at {tank}, the dam at {dam}");
    }
}
