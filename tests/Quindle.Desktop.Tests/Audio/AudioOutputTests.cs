/*
 * Checks that the game's sounds keep running whether or not a device can be opened, and that its
 * absence is warned of just once. Hints choose SDL's driver and the file it writes to, and made-up
 * device events play the part of plugging and unplugging. Each test polls the output until the
 * expected state is reached, while warnings are collected from the log.
 */
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Tests;

/// <summary>The driver that writes to a file stands in for a sound card.</summary>
public sealed class AudioOutputTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();
    private readonly List<string> warnings = [];
    private readonly Mixer mixer = new(patient: true);
    private readonly Runtime runtime;

    public AudioOutputTests()
    {
        // Subscribed before the runtime is made, so that warnings from its start count too.
        Log.Written += Hear;
        runtime = new(new() { Mixer = mixer });
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
    }

    [Theory]
    [InlineData("no-such-driver", null)]
    [InlineData("disk", "/no/such/folder/card.raw")]
    public void Without_a_device_the_game_says_so_once_and_its_sounds_run_on(string driver, string? file)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        using AudioOutput output = Open(driver);
        // Set by the second clip's generator, so it turns true only if the mixer gets that far
        // with no device to drive it.
        bool reachedSecondClip = false;
        App.Audio.Define(new("event:/Two", "bus:/Master", [new(() => new short[640], 0.01f), new(Second)]));
        App.Audio.PlayOneShot("event:/Two");

        PollUntil(output, "the sound to run on", () => reachedSecondClip);
        Assert.False(output.IsOpen);
        // Many polls have passed by now, and repeated failures must not repeat the warning.
        Assert.Single(warnings);

        short[] Second()
        {
            reachedSecondClip = true;
            return [0, 0];
        }
    }

    [Fact]
    public void The_sound_goes_on_when_the_device_is_lost_and_when_another_is_plugged_in()
    {
        using AudioOutput output = Open("disk");
        // A steady value other than zero, so that sound in the file can be told from silence by
        // its bytes alone.
        App.Audio.Define(new("event:/Hum", "bus:/Master", [new(() => [.. Enumerable.Repeat((short)9000, 6400)], 0.1f)]) { Loops = true });
        App.Audio.PlayOneShot("event:/Hum");
        PollUntil(output, "sound", IsHeard);
        Assert.Empty(warnings);

        // Lost with another to fall back on, then with none.
        SDL_AudioDeviceID first = output.Device;
        Announce(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED, first);
        PollUntil(output, "the other device", () => output.IsOpen && output.Device != first);
        // With a path that cannot be opened, the next attempt to fall back on a device fails.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, "/no/such/folder/card.raw");
        Announce(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED, output.Device);
        PollUntil(output, "silence", () => !output.IsOpen);

        // Emptied so that sound from before the loss cannot pass for new sound.
        File.WriteAllBytes(recording, []);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        Announce(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED, 0);
        PollUntil(output, "sound again", IsHeard);
        // Two losses and a return together may bring one warning.
        Assert.Single(warnings);
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance listening during later tests.
        Log.Written -= Hear;
        runtime.Dispose();
        // Hints hold for the whole process, so they are put back for the tests that follow.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(recording);
    }

    private static void PollUntil(AudioOutput output, string what, Func<bool> holds) => Patience.WaitFor(what, () =>
    {
        SDL_PumpEvents();
        output.Poll();
        return holds();
    });

    private static unsafe void Announce(SDL_EventType type, SDL_AudioDeviceID device)
    {
        SDL_Event happened = new() { adevice = new() { type = type, which = device } };
        SDL_PushEvent(&happened);
    }

    private AudioOutput Open(string driver)
    {
        // The override priority wins even over an SDL_AUDIO_DRIVER set in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new(mixer);
    }

    private bool IsHeard() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);

    private void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            warnings.Add(entry.Message);
    }
}
