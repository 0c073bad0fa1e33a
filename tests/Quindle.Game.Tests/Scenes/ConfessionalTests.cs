using Quindle.Content;
using Quindle.Content.A5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The confessional's curtain, which the dusk bell opens once, and the shutter behind its grille, which moves only from a rest and, held
/// against the bell tower's shadow, takes the tower's hand with it. The tower is not built yet: a stand-in gives its script and its hands.
/// </summary>
public sealed class ConfessionalTests
{
    private static Animator Window => Group("ANM_ConfessionalWindowGroup_A5");
    private static Animator Curtain => Group("ANM_ConfessionalCurtainGroup_A5");
    private static InteractionBase Knob => Handle("InteractionConfessionalWindowHandle_A5");

    [Fact]
    public void A_click_while_the_shutter_slides_is_lost_so_it_comes_to_rest_where_it_was_going_and_then_goes_back()
    {
        using FixtureGame game = InsideTheBooth();
        Assert.True(At("A5", Confessional.InsideTheBooth));
        (string AtRest, string Moving)[] ways = [("AfterDown_IDLE", "Down"), ("IDLE", "Up")];
        foreach ((string rest, string moving) in ways)
        {
            Knob.Click();
            game.Run(.8f);
            Assert.True(Window.IsIn(moving), $"the shutter is in {Window.State?.Name}");
            Knob.Click();
            game.Run(ShadowTableJoin.DownSeconds);
            Assert.True(Window.IsIn(rest), $"after a click on the way the shutter rests in {Window.State?.Name}");
            game.Run(2.5f);
            Assert.True(Window.IsIn(rest), $"a click on the way was kept, and moved the shutter on to {Window.State?.Name}");
            // Not held against the tower, nothing waits for it.
            Assert.True(Hub.CanInteractWithCube());
        }
    }

    [Fact]
    public void The_bell_opens_the_curtain_once_a_second_pull_only_shakes_it_and_only_the_open_booth_can_be_entered()
    {
        using FixtureGame game = InsideTheBooth(pose: Confessional.TheBooth);
        Node first = Part("CNT_ConfessionalCurtain_A5").Child("Strip0");
        Collider way = Hotspot("Zoom_2_A5").Node.Get<Collider>();
        Assert.False(way.Enabled, "the booth could be entered through its shut curtain");

        Trigger("Open", "ANM_ConfessionalCurtainGroup_A5");
        game.Run(BellTowerConfessionalJoin.OpenSeconds + .2f);
        Assert.True(Curtain.IsIn("AfterOpen_IDLE"), $"the curtain is in {Curtain.State?.Name}");
        float open = first.LocalPosition.X;
        Assert.Equal(BellTowerConfessionalJoin.CurtainTravel(0), open, .01);

        Trigger("Open", "ANM_ConfessionalCurtainGroup_A5");
        game.Run(.1f);
        Assert.True(Curtain.IsIn("OpenFail"), $"pulled again, the curtain is in {Curtain.State?.Name}");
        game.Run(BellTowerConfessionalJoin.FailSeconds);
        Assert.True(Curtain.IsIn("AfterOpen_IDLE"), $"after the shake the curtain is in {Curtain.State?.Name}");
        Assert.Equal(open, first.LocalPosition.X, .001);

        Assert.True(way.Enabled, "the open booth cannot be entered");
    }

    [Theory]
    [InlineData(TowerStandIn.Dusk, true)]
    [InlineData(TowerStandIn.Night, false)]
    public void Held_against_the_towers_shadow_the_shutter_takes_the_hand_with_it_but_only_at_dusk_and_only_when_both_stand_alike(int version, bool offered)
    {
        using FixtureGame game = InsideTheBooth(tower: version);
        MarkPositionBase join = Connection(nameof(Shadow_Table));
        Assert.False(join.Node.IsActiveSelf, "offered with the shutter up and the hand down");

        // Lowered alone, the shutter leaves the hand where it is; then the two stand alike, both down.
        Knob.Click();
        game.Run(ShadowTableJoin.DownSeconds + .3f);
        Assert.Equal(("AfterDown_IDLE", "AfterDown_IDLE", 0), (Window.State?.Name, Hand("Dusk").State?.Name, Tower.Switches));
        Assert.Equal(offered, join.Node.IsActiveSelf);
        if (!offered)
            return;

        game.Look(ShadowTableJoin.Join.View);
        game.Run(.8f);
        Assert.True(Held(nameof(Shadow_Table)));
        Knob.Click();
        game.Run(.1f);
        Assert.Equal(("Up", "Up", "Up", 1), (Window.State?.Name, Hand("Dusk").State?.Name, Hand("Night").State?.Name, Tower.Switches));
        Assert.False(Hub.CanInteractWithCube());
        game.Run(ShadowTableJoin.UpSeconds + .2f);
        Assert.Equal(("IDLE", "IDLE"), (Window.State?.Name, Hand("Dusk").State?.Name));
        Assert.True(Hub.CanInteractWithCube());
    }

    private static Animator Hand(string version) => Group($"ANM_HandAndShadowGroup{version}_D8");

    private static TowerStandIn Tower => (TowerStandIn)Scene("D8").Node.Find<SceneExtraBase>()!;

    /// <summary>The chapel zoomed in as far as asked, and the tower, if it is wanted, at its first pose.</summary>
    private static FixtureGame InsideTheBooth(int pose = Confessional.InsideTheBooth, int? tower = null)
    {
        WorldPlan plan = tower is { } version
            ? new([.. FixtureWorld.Plan.Dioramas, Confessional.Diorama, TowerStandIn.Diorama(version)], [ShadowTableJoin.Join])
            : new([.. FixtureWorld.Plan.Dioramas, Confessional.Diorama], []);
        FixtureGame game = new(plan: plan);
        // The stand-in has no sounds of its own but the quiet of its place, which the tower's own sounds may already have.
        if (!App.Audio.Exists("event:/SceneAmbient/SceneD8Ambient"))
            App.Audio.Define(new SoundEvent("event:/SceneAmbient/SceneD8Ambient", "", []));
        game.Start();
        JumpFace("A5");
        if (tower is not null)
            JumpFace("D8");
        game.Run(.5f);
        // The rides go a pose at a time, as the hotspots take them.
        for (int next = 1; next <= pose; next++)
        {
            Scene("A5").MoveTo(next, speed: 100);
            game.Run(1);
        }
        RenewAll();
        return game;
    }
}

/// <summary>What the confessional asks of the bell tower: its version, its two hands, which rest down at first, and its hand's switch.</summary>
public sealed class TowerStandIn : SceneExtraBase
{
    public const int Night = 0, Dusk = 1;

    public int currentState;

    public int Switches { get; private set; }

    public void SwitchHandIsUp() => Switches++;

    public static Diorama Diorama(int version) => new("D8", InitialPose: 0, stage =>
    {
        stage.Pose(0, Placement.Identity);
        stage.Root.Add(new TowerStandIn { currentState = version });
        stage.Main.Part("CNT_OtherShadowsDusk", m => ShadowTableJoin.Slab(m));
        stage.Main.Part("CNT_HandShadowDusk", ShadowTableJoin.HandShadow);
        foreach (string hand in (string[])["Dusk", "Night"])
        {
            stage.Main.Part($"ANM_HandAndShadowGroup{hand}").Animate(new AnimatorGraph("AfterDown_IDLE")
                .From("AfterDown_IDLE").On("Up").Play("Up", ShadowTableJoin.UpSeconds).Rest("IDLE")
                .On("Down").Play("Down", ShadowTableJoin.DownSeconds).To("AfterDown_IDLE"));
        }
    });
}
