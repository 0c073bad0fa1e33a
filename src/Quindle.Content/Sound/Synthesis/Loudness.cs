namespace Quindle.Content;

internal static class Loudness
{
    /// <summary>The gain that gives the loudest window this mean level, or less if the peak would then pass the ceiling.</summary>
    public static float GainFor(ReadOnlySpan<float> samples, float level, int window, float ceiling)
    {
        double energy = 0, most = 1e-20;
        float peak = 1e-10f;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = energy > most ? energy : most;
            peak = Math.Abs(samples[i]) > peak ? Math.Abs(samples[i]) : peak;
        }
        return Math.Min(level / (float)Math.Sqrt(most / window), ceiling / peak);
    }

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);
}
