using Quindle.Content;
using Quindle.Content.D6;
using Quindle.Content.E6;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The cellar under the house: its three halves stand where their joins with face D want them, the rug only as it hangs and the
/// bottle only once it has fallen onto it; the close view of the tools goes once they have fallen; and the tools fall with the cave's
/// pickaxe once.
/// </summary>
public sealed class CellarTests
{
    public static TheoryData<int, string, string, string> Halves => new()
    {
        // The pose, the half's part, the state of its group in which it must be in place, and its join.
        { Cellar.TheRug, "CNT_Carpet_E6", "IDLE", nameof(Banner_Carpet) },
        { Cellar.TheBottle, "CNT_Bottle_E6", "AfterFall_IDLE", nameof(BeerMachine_Bottle) },
        { Cellar.TheTools, "CNT_Tools_E6", "IDLE", nameof(Pickaxe_Tools) },
    };

    [Theory]
    [MemberData(nameof(Halves))]
    public void Each_half_lies_in_its_pose_exactly_where_its_join_puts_the_cellars_copy(int pose, string part, string state, string join)
    {
        using FixtureGame game = new(plan: new([Cellar.Diorama], []));
        game.Start();
        JumpFace("E6");
        game.Run(.5f);
        if (pose != Cellar.TheRug)
        {
            Scene("E6").MoveTo(pose, speed: 100);
            game.Run(1);
        }
        if (state != "IDLE")
        {
            Trigger("Fall", "ANM_BottleAndCarpetGroup_E6");
            game.Run(BannerCarpetJoin.FallSeconds + .5f);
        }
        Assert.Equal(pose, Scene("E6").currentMoveState);

        (Join whole, float depth) = Cellar.LaidOut.Select(laid => (laid.Join, laid.Cellar)).Single(laid => laid.Join.Name == join);
        Placement half = whole.Half(depth);
        Node node = Part(part);
        foreach (Vector3 point in (Vector3[])[new(0, 0, 0), new(.5f, .5f, 0), new(-.3f, -.6f, .4f)])
        {
            float apart = Vector3.Distance(node.ToWorld(point), half * point);
            Assert.True(apart < .02f, $"{part} lies {apart:0.000} off its join's copy at {point}");
        }
    }

    [Fact]
    public void The_close_view_of_the_tools_is_offered_only_while_they_lean_on_their_rack_and_that_of_the_bottle_always()
    {
        using FixtureGame game = new(plan: new([Cellar.Diorama], []));
        game.Start();
        JumpFace("E6");
        game.Run(.5f);
        RenewAll();
        Assert.True(Hotspot("Zoom_1_E6").Node.Get<Collider>().Enabled, "the bottle's close view is not offered");
        Assert.True(Hotspot("Zoom_2_E6").Node.Get<Collider>().Enabled, "the tools' close view is not offered");

        Trigger("Fall", "ANM_ToolsGroup_E6", "ANM_BottleAndCarpetGroup_E6");
        game.Run(PickaxeToolsJoin.FallSeconds + .5f);
        Assert.True(Group("ANM_ToolsGroup_E6").IsIn("AfterFall_IDLE"), "the tools do not come to rest");
        RenewAll();
        Assert.True(Hotspot("Zoom_1_E6").Node.Get<Collider>().Enabled, "the fallen bottle's close view is not offered");
        Assert.False(Hotspot("Zoom_2_E6").Node.Get<Collider>().Enabled, "the close view of the fallen tools is still offered");
    }

    [Fact]
    public void The_pickaxe_and_the_tools_fall_together_once_and_the_join_is_then_gone()
    {
        using FixtureGame game = new(plan: new([CaveStandIn, Cellar.Diorama], [PickaxeToolsJoin.Join]));
        game.Start();
        JumpFace("D6");
        JumpFace("E6");
        game.Run(.5f);
        Scene("E6").MoveTo(Cellar.TheTools, speed: 100);
        game.Run(1);
        RenewAll();
        MarkPositionBase join = Connection(nameof(Pickaxe_Tools));
        Assert.True(join.Node.IsActiveSelf, "the join is not offered with the cave at its barrel and the cellar at its tools");

        join.DoEvent();
        game.Run(4.5f);
        Assert.True(Group("ANM_PickaxeAndBarrelLidGroup_D6").IsIn("AfterFall_IDLE"), "the pickaxe did not fall");
        Assert.True(Group("ANM_ToolsGroup_E6").IsIn("AfterFall_IDLE"), "the tools did not fall");
        RenewAll();
        Assert.False(join.Node.IsActiveSelf, "the join is offered again after it was made");
    }

    /// <summary>
    /// The cave as far as the join asks of it, until the cave's pickaxe is built to the join: its two halves of the pickaxe, and the group
    /// that the pickaxe and the barrel's lid fall in.
    /// </summary>
    private static Diorama CaveStandIn => new("D6", InitialPose: Cave.AtTheBarrel, stage =>
    {
        Placement pick = Placement.At(0, 1, 0, scale: .4f);
        stage.Pose(Cave.AtTheBarrel, PickaxeToolsJoin.Join.PoseFor(pick, PickaxeToolsJoin.CaveDepth));
        Node group = stage.Main.Part("ANM_PickaxeAndBarrelLidGroup");
        group.Part("CNT_PickaxeOnPicture", PickaxeToolsJoin.Pickaxe, pick);
        group.Part("CNT_PickaxeCombined", PickaxeToolsJoin.Pickaxe, pick);
        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("FallPart1", 1).Play("FallPart2", 1).Rest("AfterFall_IDLE"));
    });
}
