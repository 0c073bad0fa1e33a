using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The ruin's broken steam main joined with the token can on the bench: each puff blows on through the can while held.</summary>
public sealed class TokenCanTests
{
    private static readonly View Joined = BrokenPipeCanJoin.Join.View, Away = Joined with { Yaw = Joined.Yaw - 30 };

    /// <summary>The main puffs once in so many seconds.</summary>
    private const float PuffCycle = 5;

    private static Animator Can => Group("ANM_TokenCanGroup_E4");
    private static Animator Table => Group("ANM_BlanketAndTableGroup_E4");
    private static MarkPositionBase Pipe => Connection(nameof(BrokenPipe_Can));

    // The third stamp needs the blanket turned back; under it the token lands on the wool, and the join stays lit for another go.
    [Theory]
    [InlineData("IDLE", false)]
    [InlineData("AfterWithConnectionClose_IDLE", false)]
    [InlineData("AfterOpen_IDLE", true)]
    public void A_puff_while_held_knocks_a_token_out_and_stamps_only_an_uncovered_folder(string table, bool stamps)
    {
        using FixtureGame game = AtThePipe();
        Table.Play(table);
        game.Look(Joined);
        float waited = UntilTheCanStarts(game);
        Assert.True(waited < PuffCycle + .2f, $"the first puff came after {waited} s");
        Assert.True(Special("SPC_SteamParticleGroup_E4").IsActiveSelf, "Steam blows out of the can.");
        Assert.False(Hub.CanInteractWithCube(), "The puff holds the player while the token flies.");

        game.Run(2.5f);
        Assert.True(Can.IsIn("IDLE"), $"The can is back at rest within 2.5 s, but in {Can.State?.Name}.");
        Assert.Equal(stamps, Special("SPC_Stamp3_E4").IsActiveSelf);
        Assert.Equal(stamps, Special("SPC_StampOutside3_D3").IsActiveSelf);
        Assert.Equal(stamps, Pipe.cancelHighlight);
        Assert.False(Special("SPC_SteamParticleGroup_E4").IsActiveSelf);

        // A puff on a shut folder can be had again, as often as the player likes.
        if (!stamps)
        {
            UntilTheCanStarts(game);
            Assert.True(Can.IsIn("Start"));
        }
    }

    [Fact]
    public void Unheld_the_main_only_hisses_and_the_can_stays_shut()
    {
        using FixtureGame game = AtThePipe();
        Table.Play("AfterOpen_IDLE");
        game.Run(PuffCycle + .5f);

        Assert.True(Special("SPC_SteamParticleGroup_C6").IsActiveSelf, "The main puffs on its own.");
        Assert.True(Can.IsIn("IDLE"));
        Assert.False(Special("SPC_SteamParticleGroup_E4").IsActiveSelf);
        Assert.False(Special("SPC_Stamp3_E4").IsActiveSelf);
    }

    // The main puffs for as long as the ruin shows, so a puff may not allocate; its steam goes with the puff.
    [Fact]
    public void A_puff_of_the_main_allocates_nothing_and_its_steam_lasts_as_long_as_the_puff()
    {
        // By then the steam's particles have grown their lists to what a puff needs.
        using FixtureGame game = AtThePipe();
        game.Run(4 * PuffCycle);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2 * PuffCycle);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Node steam = Special("SPC_SteamParticleGroup_C6");
        float shown = 0;
        for (int frame = 0; frame < 60 * PuffCycle; frame++)
        {
            game.Run(1 / 60f);
            shown += steam.IsActiveSelf ? 1 / 60f : 0;
        }
        Assert.Equal(2, shown, 0.05f);
    }

    private static float UntilTheCanStarts(FixtureGame game)
    {
        float waited = 0;
        while (Can.IsIn("IDLE") && waited < 12)
        {
            game.Run(.05f);
            waited += .05f;
        }
        Assert.True(Can.IsIn("Start"), $"The can did not start within {waited} s.");
        return waited;
    }

    // The ruin at its broken main and the bench at its folder, as the story brings them; and the tent beside them, whose folders share the stamps.
    private static FixtureGame AtThePipe()
    {
        WorldPlan plan = new([.. FixtureWorld.Plan.Dioramas, Content.C6.Ruin.Diorama, Content.E4.Factory.Diorama, Content.D3.Camp.Diorama],
            [BrokenPipeCanJoin.Join]);
        FixtureGame game = new FixtureGame(plan: plan).Start();
        (Scene("C6").currentMoveState, Scene("E4").currentMoveState) = (3, 1);
        JumpFace("D3");
        JumpFace("E4");
        game.Look(Away);
        JumpFace("C6");
        game.Run(0.5f);
        RenewAll();
        return game;
    }
}
