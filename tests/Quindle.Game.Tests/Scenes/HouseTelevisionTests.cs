using Quindle.Content;
using Quindle.Content.B6;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The front room's television: its switch, close on the set, brings the newsreel up and its channel in and takes them away again, does
/// nothing while it turns, and a game loaded with the set on finds it on, heard only when the view is close on it.
/// </summary>
public sealed class HouseTelevisionTests
{
    private static SceneB6Extra House => Script<SceneB6Extra>();

    private static InteractionBase Switch => Handle("InteractionTelevisionSwitch_B6");

    private static float Dark => Special("SPC_TelevisionScreen_B6").Material.GetFloat("_TurnOff");

    private static bool Heard => Zone(Faces.B).thisZoneBgsDic.ContainsKey(SceneB6Extra.Channel);

    private static FixtureGame AtTheSet()
    {
        FixtureGame game = new FixtureGame(plan: new([FountainSquare.Diorama], [])).Start();
        JumpFace("B6");
        game.Run(.5f);
        // Set there, not ridden: the way in from the square goes through the fire.
        Scene("B6").currentMoveState = FountainSquare.AtTheTelevision;
        RenewAll();
        game.Run(.2f);
        return game;
    }

    [Fact]
    public void The_switch_brings_the_picture_and_its_channel_and_takes_them_away_but_not_while_it_turns()
    {
        using FixtureGame game = AtTheSet();
        Assert.Equal((1f, false), (Dark, Heard));
        Assert.True(Switch.Node.Get<Collider>().Enabled, "the switch is not offered close on the set");

        Switch.Click();
        Switch.Click();
        game.Run(1.3f);
        Assert.Equal((true, 1, true), (House.televisionIsOn, Switch.phase, Heard));
        Assert.Equal(0, Dark, .01f);
        Assert.True(Special("SPC_TelevisionScreen_B6").Get<VideoPlayer>().IsPlaying, "the newsreel does not run");

        Switch.Click();
        game.Run(1.3f);
        Assert.Equal((false, 0, false), (House.televisionIsOn, Switch.phase, Heard));
        Assert.Equal(1, Dark, .01f);
    }

    [Theory]
    [InlineData(FountainSquare.AtTheTelevision, true)]
    [InlineData(FountainSquare.Indoors, false)]
    public void Loaded_with_the_set_on_it_shows_its_picture_and_is_heard_only_close_on_it(int pose, bool heard)
    {
        using FixtureGame game = AtTheSet();
        Scene("B6").currentMoveState = pose;
        Zone(Faces.B).StopZoneBgs(SceneB6Extra.Channel);

        House.televisionIsOn = true;
        SavedFields.Load(SavedFields.Save(House.Persist), House.Persist);
        game.Run(1);
        Assert.Equal(0, Dark, .01f);
        Assert.Equal(heard, Heard);

        House.ResetSceneExtra();
        Assert.Equal((false, 1f), (House.televisionIsOn, Dark));
    }
}
