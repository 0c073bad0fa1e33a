using Quindle.Content;
using Quindle.Content.D5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The trench's final join with the room round the cube. The room that holds its half stands only once every photo is found, and the
/// last photo comes at a lap's end at the earliest, so in the first lap the final is never on offer, whatever the trench shows.
/// </summary>
public sealed class TrenchFinalTests
{
    public static TheoryData<bool, int, bool> Cases => new()
    {
        // Every photo found, the trench's pose, and whether the final is on offer.
        { false, Trench.AtTheCrack, false },
        { false, Trench.AtTheShield, false },
        { true, Trench.AtTheShield, false },
        { true, Trench.AtTheCrack, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_final_is_on_offer_only_in_the_room_after_all_photos_and_with_the_trench_at_its_split_post(bool allFound, int pose, bool offered)
    {
        using FixtureGame game = new(plan: new([Trench.Diorama], [OutsideD5FinalJoin.Join]));
        game.Start();
        JumpFace("D5");
        game.Run(.5f);
        OutsideManager outside = Services.OutsideManager;
        outside.photoIsFoundList.AsSpan().Fill(allFound);
        outside.ValidateOutsideSceneByPhotoIsFoundList();
        Scene("D5").currentMoveState = pose;
        RenewAll();

        Assert.Equal(allFound ? 1 : 0, outside.currentOutsideSceneIndex);
        Assert.Equal(offered, Connection("Outside_D5Final").Node.IsActiveSelf);
        // A made final stays made into the next lap.
        Assert.False(Connection("Outside_D5Final").canBeReset);
    }
}
