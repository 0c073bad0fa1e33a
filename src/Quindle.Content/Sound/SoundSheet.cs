namespace Quindle.Content;

/// <summary>
/// The sounds of one folder of the bank, which are made ready together. A name with a slash lies in another folder.
/// Each kind of sound is brought to its own loudness, and <c>decibels</c> sets one apart from its kind.
/// </summary>
internal sealed class SoundSheet(string folder)
{
    private const float EventLevel = -18, FaceLevel = -26, AmbienceLevel = -37;
    private const float AmbienceSeconds = 20;
    private const float Ceiling = 0.85f;

    /// <summary>How the ambiences and face sounds written from here on follow a global parameter.</summary>
    public Shading? Shading { get; set; }

    private bool IsScene => folder.StartsWith("Scene");

    /// <summary>The face of "SceneA1" is 1; E, the top, is 0.</summary>
    private string Face => $"{SoundBank.SceneBus}/Zone{(folder[5] - 'A' + 1) % 5}";

    private string EventBus => IsScene ? SoundBank.EventBus : SoundBank.InterfaceBus;

    /// <summary>Plays once, and is heard wherever the player looks.</summary>
    public void Shot(string name, Action<Score> write, float decibels = 0) =>
        App.Audio.Define(Make(name, EventBus, write, EventLevel + decibels));

    /// <summary>Goes round until it is stopped, and is heard wherever the player looks.</summary>
    public void Held(string name, float period, Action<Score> write, float decibels = 0) =>
        App.Audio.Define(Make(name, EventBus, write, FaceLevel + decibels, period) with { FadeOut = 1 });

    /// <summary>Plays once, and is heard as far as its face is turned to the player.</summary>
    public void OnFace(string name, Action<Score> write, float decibels = 0) => FaceLoop(name, 0, write, decibels);

    public void FaceLoop(string name, float period, Action<Score> write, float decibels = 0) =>
        App.Audio.Define(Shaded(Make(name, Face + "Bgs", write, FaceLevel + decibels, period)) with { FadeOut = 0.8f });

    /// <summary>Twenty seconds of a place: this sheet's scene, or another on the same face.</summary>
    public void Ambience(Action<Score> write, float decibels = 0, string? scene = null)
    {
        SoundEvent sound = Make($"SceneAmbient/{scene ?? folder}Ambient", Face + "Ambient", write, AmbienceLevel + decibels, AmbienceSeconds);
        App.Audio.Define(Shaded(sound) with { FadeIn = 1, FadeOut = 2 });
    }

    private SoundEvent Shaded(SoundEvent sound) => Shading is null ? sound : sound with { Shadings = [Shading] };

    private SoundEvent Make(string name, string bus, Action<Score> write, float decibels, float period = 0)
    {
        string path = name.Contains('/') ? $"event:/{name}" : $"event:/{folder}/{name}";
        return new(path, bus, [new(Synthesise, period)]) { Loops = period > 0, Group = folder, IsResident = !IsScene };

        short[] Synthesise()
        {
            Chance.StartFrom(path);
            Score score = new(period);
            write(score);
            // A loop is as loud as it is on the whole, anything else as its loudest moment.
            int window = 2 * (int)(Mixer.Rate * (period > 0 ? period : 0.2f));
            return score.Master(track => Loudness.GainFor(track, Loudness.FromDecibels(decibels), window, Ceiling));
        }
    }
}
