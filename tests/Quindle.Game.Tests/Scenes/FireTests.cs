using Quindle.Content;
using Quindle.Content.B6;
using Quindle.Content.E5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The house with the fountain set alight and put out: which of its groups each state shows, the three fountains' steps with the command
/// room's pipe held and without, the last step that drowns the fire and gives the medal, the trees behind the house, and the back door,
/// which must show the garden before it tells it its season.
/// </summary>
public sealed class FireTests
{
    private static SceneB6Extra House => Script<SceneB6Extra>();

    private static bool[] ZonesShown => [.. Enumerable.Range(1, 4).Select(zone => Special($"SPC_ZoneGroup{zone}_B6").LocalPosition.Y < 1)];

    private static FixtureGame AtTheFountain(params Diorama[] more)
    {
        FixtureGame game = new(plan: new([CommandRoom.Diorama, FountainSquare.Diorama, .. more], [CisternJoins.Pipe]));
        game.Start();
        JumpFace("E5");
        JumpFace("B6");
        game.Run(.5f);
        Scene("B6").currentMoveState = FountainSquare.AtTheFountain;
        return game;
    }

    [Fact]
    public void The_fire_shows_the_burning_house_in_place_of_the_whole_one_and_putting_it_out_brings_the_whole_one_back_with_the_medal()
    {
        using FixtureGame game = AtTheFountain();
        Assert.Equal([true, false, true, true], ZonesShown);

        House.OnFire();
        game.Run(.5f);
        Assert.Equal([false, true, true, true], ZonesShown);
        Assert.True(Group("ANM_BurnPart_B6").IsIn("Burn"), "the fire does not take hold");

        // The last step with nothing held: the fire is out 3.5 seconds after the click, on the way indoors.
        Group("ANM_FountainGroupOnFire_B6").Play("High_IDLE");
        game.Run(.1f);
        Handle("InteractionFountainHandleOnFire_B6").DoEvent();
        game.Run(SceneB6InteractionFountainHandleOnFire.FireOutAfter - .3f);
        Assert.Equal(SceneB6Extra.Ablaze, House.currentState);
        game.Run(.6f);
        Assert.Equal(SceneB6Extra.FireOut, House.currentState);
        Assert.Equal([true, false, true, true], ZonesShown);
        Assert.True(Services.OutsideManager.medalIsUnlockedList[7], "no medal for the fire");
        Assert.True(Connection("Fountain_Pipe").isBlocked, "the pipe can still be joined");
        game.Run(FountainSquare.IndoorsSeconds);
        Assert.True(At("B6", FountainSquare.Indoors), "the view has not gone indoors");
        Assert.True(Special("SPC_DynamicClipTrees_B6").IsActiveSelf, "the arrival indoors hid the garden's trees after the fire was out");
    }

    public static TheoryData<bool, string, string, float> Steps => new()
    {
        // Whether the pipe is held, where the fountains rest, where one turn of the valve leaves them, and the longest its clip may last.
        { true, "IDLE", "Middle_IDLE", 5 },
        { true, "Middle_IDLE", "High_IDLE", 7.5f },
        { true, "High_IDLE", "High_IDLE", 11.7f },
        { false, "IDLE", "IDLE", 5 },
        { false, "Middle_IDLE", "IDLE", 5 },
    };

    // Unjoined turns must never climb, or the fire could be put out without the pipe; joined ones climb within the view's lock.
    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_turn_of_the_valve_takes_all_three_fountains_to_the_rest_that_its_row_names(bool held, string from, string to, float most)
    {
        using FixtureGame game = AtTheFountain();
        House.OnFire();
        foreach (string fountain in SceneB6InteractionFountainHandleOnFire.Fountains)
        {
            Group(fountain).Play(from);
            Group(fountain).SetBool("IsConnected", held);
        }
        game.Run(.1f);

        Handle("InteractionFountainHandleOnFire_B6").DoEvent();
        game.Run(.1f);
        AnimatorState playing = Group(SceneB6InteractionFountainHandleOnFire.Fountains[0]).State!;
        Assert.True(playing.Length <= most, $"{playing.Name} lasts {playing.Length} s");
        game.Run(12);
        foreach (string fountain in SceneB6InteractionFountainHandleOnFire.Fountains)
            Assert.True(Group(fountain).IsIn(to), $"{fountain} went to {Group(fountain).State?.Name}");
        Assert.Equal(SceneB6Extra.Ablaze, House.currentState);
    }

    [Theory]
    [InlineData(SceneB6Extra.UnderClouds, false)]
    [InlineData(SceneB6Extra.Ablaze, false)]
    [InlineData(SceneB6Extra.FireOut, true)]
    public void Arriving_indoors_hides_the_garden_trees_only_while_the_fire_is_not_out(int state, bool shown)
    {
        using FixtureGame game = AtTheFountain();
        House.currentState = state;
        House.DisableTreeClip();
        Scene("B6").Node.Child("Locator0_3").Get<Animator>().Play("ARRIVE");
        game.Run(.2f);
        Assert.Equal(shown, Special("SPC_DynamicClipTrees_B6").IsActiveSelf);
    }

    [Fact]
    public void The_back_door_shows_the_garden_first_and_then_has_it_show_its_season()
    {
        using FixtureGame game = AtTheFountain(Garden());
        Hush("C8");
        Scene("B6").currentMoveState = FountainSquare.Indoors;
        RenewAll();
        Handle("InteractionDoorHandle_B6").DoEvent();

        Assert.True(Shown("C8"), "the garden waits for a later frame");
        Assert.Equal([true], Scene("C8").Node.Get<GardenWitness>().ShownWhenTold);
        Assert.True(Handle("InteractionDoorHandle_B6").isBlocked, "the door can be opened again");
        game.Run(2);
        Assert.True(Group("ANM_DoorGroup_B6").IsIn("AfterOpen_IDLE"));
    }

    [Fact]
    public void Without_the_garden_the_back_door_only_opens()
    {
        using FixtureGame game = AtTheFountain();
        Scene("B6").currentMoveState = FountainSquare.Indoors;
        Handle("InteractionDoorHandle_B6").DoEvent();
        game.Run(2);
        Assert.True(Group("ANM_DoorGroup_B6").IsIn("AfterOpen_IDLE"));
        Assert.Null(Zone(Faces.C).ShownScene);
    }

    /// <summary>A bare garden whose script only notes whether it was shown when it was told to show its season.</summary>
    private static Diorama Garden() => new("C8", InitialPose: 0, stage =>
    {
        stage.Pose(0, Pose.Framing(Faces.C, focus: default, metresAcross: 4), new FogProfile());
        stage.Root.Add<GardenWitness>();
    });

    private static void Hush(string code)
    {
        string ambience = $"event:/SceneAmbient/Scene{code}Ambient";
        if (!App.Audio.Exists(ambience))
            App.Audio.Define(new(ambience, "Ambience", []));
    }
}

/// <summary>Stands for the garden's script, which comes with the garden: it notes each time it is told to show its season.</summary>
public sealed class GardenWitness : SceneExtraBase
{
    public List<bool> ShownWhenTold { get; } = [];

    public void ValidateSeasonByCurrentZoneIndex() => ShownWhenTold.Add(Shown("C8"));
}
