/*
 * Covers the menu button's state across reloads, locks, the exit question and platforms. The tests
 * press the button through MenuTest's input and compare the Hub's flags with what the menu itself
 * holds.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class MenuButtonTests : MenuTest
{
    [Fact]
    public void The_time_of_the_last_close_does_not_outlive_a_reload()
    {
        Launch();
        Click(Menu.menuButton);
        Click(Menu.menuButton);
        // The second click closed the menu; a time other than zero here gives the zero after the
        // restart its meaning.
        Assert.InRange(UIMenuButton.LastMenuButtonClickedTime, 9, 12);

        Hub.Restart();
        Game.Run(2);
        Assert.Equal(0, UIMenuButton.LastMenuButtonClickedTime);
    }

    [Fact]
    public void A_menu_that_refuses_to_open_during_a_quiet_lock_shows_nothing_of_itself()
    {
        Launch();
        Services.SolutionVideoManager.ForceToShowHelpPanelForTestOnly();
        Game.Run(0.1f);

        // Click presses after 0.05 seconds, inside the lock, and returns after 0.9, when the half
        // second is over; the next click therefore needs no extra wait.
        Hub.SneakyDisableInteraction(0.5f);
        Click(Menu.menuButton);
        Assert.Equal((false, InGameMenuPhase.Off, false), State());

        Click(Menu.menuButton);
        Assert.Equal((true, InGameMenuPhase.HelpOn, true), State());

        static (bool, InGameMenuPhase, bool) State() => (Hub.MENU_IS_ACTIVE, Menu.menuPhase, Menu.menuButtonAnimator.GetBool("IsOpened"));
    }

    [Fact]
    public void The_keys_cannot_close_the_menu_from_under_the_exit_question()
    {
        Launch();
        OpenPage(Menu.exitButton);
        foreach (Key key in new[] { Key.Down, Key.Enter })
            Press(InputEvent.Button(key, true), InputEvent.Button(key, false), 0.05f);
        // Answering No must find the question still there and leave the menu open behind it.
        Click(Menu.exitConfirmationPopupControl.noButton.Node);
        Assert.Equal((true, false), (Hub.MENU_IS_ACTIVE, Hub.EXIT_IS_POPPINGUP));
    }

    /// <summary>
    /// The last two numbers are the frame rates in the menu and after it: a desktop stays at 144, a
    /// Mac goes to 60 and back to 30.
    /// </summary>
    [Theory]
    [InlineData(PlatformClass.Desktop, 144, 144)]
    [InlineData(PlatformClass.Mac, 60, 30)]
    public void Only_the_frugal_platforms_change_their_frame_rate_for_the_menu(PlatformClass platform, int inMenu, int after)
    {
        Launch(new() { Platform = platform });
        Click(Menu.menuButton);
        Assert.Equal(inMenu, App.Screen.TargetFrameRate);
        Click(Menu.resumeButton.Node);
        Assert.Equal((after, true), (App.Screen.TargetFrameRate, Hub.CanInteractWithCube()));
    }
}
