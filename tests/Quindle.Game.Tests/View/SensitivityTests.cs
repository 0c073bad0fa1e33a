using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The player's hands drag further or tilt harder as the sensitivity is set, as a person's do.</summary>
public sealed class SensitivityTests
{
    public static MatrixTheoryData<InputKind, float> HandsAndSensitivities => new(Enum.GetValues<InputKind>(), [0.5f, 2.5f, 5.5f]);

    // A hand that dragged as at the default took three times as long at the lowest sensitivity, and lost races against the game's clock.
    [Theory]
    [MemberData(nameof(HandsAndSensitivities))]
    public void A_turn_takes_no_longer_than_the_device_needs_at_any_sensitivity(InputKind input, float sensitivity)
    {
        using Session session = PlayingTests.Begin(new() { Input = input, FramesPerSecond = 30 });
        Player player = new(session);
        player.Start();
        Services.UIManager.sensitivitySlider.Slider.Value = sensitivity;
        Assert.Equal(sensitivity, Rig.speedH);

        double start = session.Elapsed;
        player.TurnTo(pitch: 20, yaw: Rig.Yaw + 40);

        // A stick at full tilt turns some 57 degrees a second at the default sensitivity, and no faster however it is held.
        float fullTilt = input == InputKind.Gamepad ? 40 / (57 * sensitivity / 2.5f) : 0;
        Assert.InRange(session.Elapsed - start, fullTilt, fullTilt + 3);
    }
}
