using System.Diagnostics;
using Quindle.Content;

namespace Quindle.Backstage;

/// <summary>Plays every event through the mixer into a WAV file, and finds fault with those that are silent, clip, or jump.</summary>
internal static class SoundsVerb
{
    public const string Usage = "sounds --out DIR [--only TEXT]   write every sound as a WAV file, and check it";

    public static int Run(string[] args)
    {
        if (args is not (["--out", _] or ["--out", _, "--only", _]))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        Directory.CreateDirectory(args[1]);
        using Runtime runtime = new();
        SoundBank.Install();
        int count = 0, faulty = 0;
        foreach (SoundEvent sound in App.Audio.Events.Where(sound => sound.Clips.Count > 0 && (args.Length == 2 || sound.Path.Contains(args[3]))))
        {
            Stopwatch clock = Stopwatch.StartNew();
            SoundTake take = new(sound);
            Console.WriteLine($"{sound.Path,-46}{take.Seconds,6:0.0} s  peak {take.Peak:0.00}  made in {clock.ElapsedMilliseconds,4} ms  {take.Fault}");
            WavFile.Write(Path.Combine(args[1], sound.Path["event:/".Length..].Replace('/', '-') + ".wav"), take.Stereo);
            count++;
            faulty += take.Fault is null ? 0 : 1;
        }
        Console.WriteLine($"{count} sounds, {faulty} faulty");
        return faulty == 0 && count > 0 ? 0 : 1;
    }
}
