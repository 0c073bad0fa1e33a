/*
 * Presses the buttons of the television sets in C2 and C3 and follows face C as it changes scene.
 * Show brings a scene to its face and renews what is on offer, which has to come before a button
 * is tried; the tests then click, let time run and read the shown scene, the screens' blend and
 * the window's ways out.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The sets of the dormitory and of the room upstairs, whose buttons carry face C round the factory and the two rooms.</summary>
public sealed class TelevisionRingTests
{
    private const string Blend = "_ChannelTransitionSlider";

    private static FixtureGame InTheOrphanage() => new FixtureGame(plan: StoryPlan.Make()).Start();

    private static Material Screen(string code) => Special($"SPC_TelevisionScreen_{code}").Material;

    private static void Show(FixtureGame game, string code)
    {
        JumpFace(code);
        RenewAll();
        game.Run(.2f);
    }

    [Theory]
    [InlineData("C2", "Left", "C3", 0)]
    [InlineData("C2", "Right", "C1", 5)]
    [InlineData("C3", "Left", "C1", 5)]
    [InlineData("C3", "Right", "C2", 0)]
    public void A_button_blends_the_screen_to_the_next_place_and_face_C_goes_there_with_one_way_out(string code, string side, string target,
        int wayOut)
    {
        using FixtureGame game = InTheOrphanage();
        // The target is shown first only to leave its screen part blended at .6, so that the 0
        // read after the click proves a reset.
        Show(game, target);
        Screen(target).SetFloat(Blend, .6f);
        Show(game, code);
        // Two old ways out are put in, so that finding wayOut alone shows the list was replaced
        // and not added to.
        Window(Faces.C).storedOutMoveList.AddRange([3, 7]);
        InteractionBase button = Handle($"Interaction{side}TVButton_{code}");
        Assert.True(button.Node.Get<Collider>().Enabled, $"the {side} button is not offered in the set's close-up");

        button.Click();
        Assert.Equal(0, Screen(target).GetFloat(Blend));
        game.Run(.3f);
        // The two waits bracket the blend: at .3 seconds the old scene must still be shown, at .6
        // the new one.
        Assert.True(Shown(code) && !Shown(target), "the face left before the screen had blended");
        game.Run(.3f);

        Assert.True(Shown(target) && !Shown(code), $"face C shows {Zone(Faces.C).ShownScene?.Code}, not {target}");
        Assert.Equal([wayOut], Window(Faces.C).storedOutMoveList);
        Assert.Equal(1, Screen(code).GetFloat(Blend));
        Assert.Same(App.Resources.Load<Texture>(LeadingSetButton.Picture(target)), Screen(code).GetTexture("_SubTex"));
    }

    [Fact]
    public void Round_the_ring_left_from_the_dormitory_reaches_the_factory_through_the_room_and_right_goes_back()
    {
        using FixtureGame game = InTheOrphanage();
        Show(game, "C2");
        List<string> visited = [];
        foreach ((string code, string side) in (ReadOnlySpan<(string, string)>)[("C2", "Left"), ("C3", "Left")])
        {
            Handle($"Interaction{side}TVButton_{code}").Click();
            game.Run(1);
            visited.Add(Zone(Faces.C).ShownScene!.Code);
        }
        // Two presses to the left have ended on C1, so C3 is brought back before its right button
        // is tried.
        Show(game, "C3");
        Handle("InteractionRightTVButton_C3").Click();
        game.Run(1);
        visited.Add(Zone(Faces.C).ShownScene!.Code);

        Assert.Equal(["C3", "C1", "C2"], visited);
    }

    [Fact]
    public void A_button_is_offered_only_in_the_close_up_and_does_nothing_while_its_set_is_still_pressed()
    {
        using FixtureGame game = InTheOrphanage();
        Show(game, "C2");
        // Sets the group's animator going without a button, so the press that follows finds the
        // set busy.
        Group("ANM_TelevisionInOrphanageGroup_C2").SetTrigger("Right");
        game.Run(.1f);
        Handle("InteractionLeftTVButton_C2").DoEvent();
        game.Run(1);
        Assert.True(Shown("C2"), "a press while the set was busy went through");

        // From the Room pose the button's collider must be off, though C2 is still the scene.
        Scene("C2").MoveTo(Content.C2.Dormitory.Room, speed: 10);
        game.Run(2);
        Assert.False(Handle("InteractionLeftTVButton_C2").Node.Get<Collider>().Enabled, "the button is offered from across the room");
    }
}
