/*
 * Plays sounds of the installed bank through a mixer and measures the samples that come out. The
 * constructor gives the mixer to a runtime before it installs the bank, and Level then draws from
 * that same mixer. Tests compare levels between sounds, or after a bus or a parameter has been
 * changed.
 */
namespace Quindle.Content.Tests;

public sealed class SoundBankTests : IDisposable
{
    private readonly Mixer mixer = new(patient: true);
    private readonly Runtime runtime;

    public SoundBankTests()
    {
        runtime = new(new() { Mixer = mixer });
        SoundBank.Install();
    }

    [Fact]
    public void No_sound_is_silent_clips_or_jumps() =>
        Assert.Empty(App.Audio.Events.Where(sound => sound.Clips.Count > 0).AsParallel()
            .Select(sound => (sound.Path, new SoundTake(sound).Fault)).Where(take => take.Fault is not null));

    [Fact]
    public void Ambience_lies_under_music_and_music_under_the_chime()
    {
        // The chime is heard for a twentieth of a second only, because silence after a short sound
        // would pull its mean down.
        float ambience = Level("SceneAmbient/SceneD1Ambient", 20), music = Level("Basic/Bgm1", 40), chime = Level("Basic/ConnectBlink", 0.05f);
        Assert.True(1.5f * ambience < music && 1.5f * music < chime, $"{ambience}, {music}, {chime}");
    }

    [Theory]
    [InlineData("Basic/titleBgm", "BgmGroup")]
    [InlineData("UI/MenuOn", "BgsGroup")]
    [InlineData("MultipleScene/Domino", "BgsGroup")]
    [InlineData("SceneAmbient/SceneA0Ambient", "BgsGroup/SceneBgs/Zone1Ambient")]
    [InlineData("SceneAmbient/SceneD1Ambient", "BgsGroup/SceneBgs/Zone4Ambient")]
    [InlineData("SceneE1/WaterDrop", "BgsGroup/SceneBgs/Zone0Bgs")]
    public void A_sound_answers_to_its_slider_or_its_face(string sound, string bus)
    {
        App.Audio.GetBus("bus:/Master/" + bus).Volume = 0;
        Assert.Equal(0, Level(sound, 2), 1e-6f);
    }

    [Theory]
    [InlineData("IsInUIIntensity")]
    [InlineData("E3IsInBoat_Global")]
    public void The_menu_and_the_cabin_shut_the_weather_out(string parameter)
    {
        // The level outside is taken before the parameter is set. The ratio's lower bound keeps
        // the weather audible, only muffled.
        float outside = Level("SceneAmbient/SceneE3Ambient", 4);
        App.Audio.SetGlobalParameter(parameter, 1);
        Assert.InRange(Level("SceneAmbient/SceneE3Ambient", 4) / outside, 0.1f, 0.6f);
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>The mean level of a sound's first seconds.</summary>
    private float Level(string name, float seconds)
    {
        SoundInstance sound = App.Audio.CreateInstance("event:/" + name);
        Assert.True(sound.IsValid);
        // The buffer holds two samples for each step of the rate.
        float[] heard = new float[2 * (int)(seconds * Mixer.Rate)];
        sound.Start();
        mixer.Mix(heard);
        sound.Stop(fadeOut: false);
        // Half a second is mixed and thrown away, so that nothing left of this sound gets into the
        // next measurement.
        mixer.Mix(new float[Mixer.Rate]);
        return MathF.Sqrt(heard.Average(sample => sample * sample));
    }
}
