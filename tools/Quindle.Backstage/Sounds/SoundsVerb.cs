/*
 * Renders each sound event that has clips into a WAV file in the --out folder, and prints its
 * length, peak, making time and fault. The loop hands each event to a SoundTake, whose stereo
 * samples go on to WavFile, and counts the takes that report a fault.
 */
using System.Diagnostics;

namespace Quindle.Backstage;

/// <summary>Plays every event through the mixer into a WAV file, and finds fault with those that are silent, clip, or jump.</summary>
internal static class SoundsVerb
{
    public static Verb Verb => new("sounds", "--out DIR [--only TEXT]", "Writes every sound as a WAV file, and checks it.", Run);

    private static bool Run(Arguments arguments)
    {
        (string folder, string only) = (arguments.Required("--out"), arguments.Text("--only") ?? "");
        Directory.CreateDirectory(folder);
        using Runtime runtime = new();
        SoundBank.Install();
        int count = 0, faulty = 0;
        foreach (SoundEvent sound in App.Audio.Events.Where(sound => sound.Clips.Count > 0 && sound.Path.Contains(only)))
        {
            Stopwatch clock = Stopwatch.StartNew();
            SoundTake take = new(sound);
            Console.WriteLine($"{sound.Path,-46}{take.Seconds,6:0.0} s  peak {take.Peak:0.00}  made in {clock.ElapsedMilliseconds,4} ms  {take.Fault}");
            // The prefix is cut off by its length and the slashes left become dashes, so
            // "event:/a/b" is written as a-b.wav and needs no subfolder.
            WavFile.Write(Path.Combine(folder, sound.Path["event:/".Length..].Replace('/', '-') + ".wav"), take.Stereo);
            count++;
            faulty += take.Fault is null ? 0 : 1;
        }
        Console.WriteLine($"{count} sounds, {faulty} faulty");
        // An --only text that matches nothing makes the verb fail, too.
        return faulty == 0 && count > 0;
    }
}
