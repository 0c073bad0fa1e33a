/*
 * Adds a tail to an interleaved stereo track in place, leaving the dry sound under it. Apply folds
 * the track to mono without its lows, smears it through Diffuse, then circulates it in the delay
 * lines. The send buffer is good only until the Workbench is next cleared.
 */
namespace Quindle.Content;

/// <summary>The one room that every sound is heard in: eight delay lines that feed one another, the highs dying first.</summary>
internal static class Reverb
{
    /// <summary>
    /// Also the silence that Score.Master appends, since Apply can't ring past the span's end.
    /// </summary>
    public const float Seconds = 2.4f;

    private static readonly int[] Lines = [887, 1087, 1301, 1559, 1811, 2129, 2447, 2861];
    private static readonly int[] Diffusers = [113, 163, 277, 379];

    public static void Apply(Span<float> stereo, float wet)
    {
        Span<float> send = Workbench.Current.Take(stereo.Length / 2);
        float rumble = 0;
        for (int i = 0; i < send.Length; i++)
        {
            float middle = stereo[2 * i] + stereo[2 * i + 1] + 1e-9f;
            rumble += (middle - rumble) * 0.03f;
            send[i] = (middle - rumble) * wet * 0.25f + 1e-12f;
        }
        foreach (int delay in Diffusers)
            Diffuse(send, delay);

        float[][] lines = Array.ConvertAll(Lines, length => new float[length]);
        // Shorter lines come round more often, so each pass loses less: all reach exp(-6.9), about
        // 0.001 or -60 dB, after Seconds.
        float[] keep = Array.ConvertAll(Lines, length => MathF.Exp(-6.9f * length / (Seconds * Mixer.Rate)));
        Span<int> at = stackalloc int[Lines.Length];
        Span<float> heard = stackalloc float[Lines.Length];
        for (int i = 0; i < send.Length; i++)
        {
            float sum = 0;
            for (int k = 0; k < heard.Length; k++)
                sum += heard[k] += (lines[k][at[k]] * keep[k] - heard[k]) * 0.62f;
            for (int k = 0; k < heard.Length; k++)
            {
                // Shuffling and subtracting a quarter of the sum preserves energy only with eight
                // lines, as does the mask 7.
                lines[k][at[k]] = heard[(k + 3) & 7] - sum / 4 + ((k & 2) == 0 ? send[i] : -send[i]);
                if (++at[k] == Lines[k])
                    at[k] = 0;
            }
            stereo[2 * i] += heard[0] - heard[2] + heard[5] - heard[7];
            stereo[2 * i + 1] += heard[1] - heard[3] + heard[4] - heard[6];
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // An all-pass: echoes spread in time, while every frequency keeps its strength.
            float fed = samples[i] + 0.6f * line[at];
            (samples[i], line[at]) = (line[at] - 0.6f * fed, fed);
        }
    }
}
