/*
 * Checks how graphics quality, frame rate and window size settle on different platform classes.
 * Each theory builds a fresh fixture game for one platform, asks for a setting through Hub or the
 * host's screen size, and reads the outcome from the camera rig or App.Screen. The rows pair a
 * request with what that platform grants.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(PlatformClass.Desktop, Quality.LOW, Antialiasing.Smaa, false)]
    [InlineData(PlatformClass.Desktop, Quality.HIGH, Antialiasing.Smaa, true)]
    [InlineData(PlatformClass.Mac, Quality.MEDIUM, Antialiasing.Fxaa, false)]
    [InlineData(PlatformClass.Mobile, Quality.LOW, null, false)]
    public void Quality_costs_what_the_platform_can_bear(PlatformClass platform, Quality quality, Antialiasing? screen, bool isRich)
    {
        using FixtureGame game = new(new() { Platform = platform });
        // Passing through MEDIUM makes the LOW and HIGH rows a real change of level, whatever the
        // game started with.
        Hub.SwitchQuality(Quality.MEDIUM);
        Hub.SwitchQuality(quality);

        (Node main, Node face) = (Rig.mainCameraBg.Node, Rig.cameraInsideList[Faces.A]);
        // A missing layer and a disabled one both read as null, the Mobile row's expectation.
        Assert.Equal(screen, main.Get<PostLayer>() is { Enabled: true } post ? post.Antialiasing : null);
        Assert.Equal(
            (isRich, isRich, isRich),
            (main.Get<VolumetricView>().Enabled, face.Find<PostLayer>() is { Enabled: true }, face.Get<Camera>().AllowsMultisampling));
    }

    [Theory]
    [InlineData(PlatformClass.Desktop, 30, 144)]
    [InlineData(PlatformClass.Mac, 60, 60)]
    [InlineData(PlatformClass.Mobile, 45, 30)]
    public void The_frame_rate_comes_back_after_the_menu(PlatformClass platform, int asked, int granted)
    {
        using FixtureGame game = new(new() { Platform = platform });
        Hub.SwitchFrameRate(asked);
        Hub.UIFrameRate60Enable(true);
        Assert.Equal(60, App.Screen.TargetFrameRate);
        // Leaving the menu restores the granted rate, not the asked one: Desktop asks 30 and gets
        // 144.
        Hub.UIFrameRate60Enable(false);
        Assert.Equal(granted, App.Screen.TargetFrameRate);
    }

    [Theory]
    [InlineData(PlatformClass.Desktop, 1440, 1440)]
    [InlineData(PlatformClass.Desktop, 1000, 1920)]
    [InlineData(PlatformClass.Mobile, 1000, 1000)]
    public void A_window_of_a_size_not_on_offer_is_corrected(PlatformClass platform, int width, int corrected)
    {
        using FixtureGame game = new(new() { Platform = platform, Screen = new(width, 900) });
        // Nothing is called first, so the correction happens while the game is being built.
        Assert.Equal(corrected, App.Screen.Width);
    }
}
