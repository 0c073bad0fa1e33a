namespace Quindle.Engine;

/// <summary>Keeps the mix under full scale. It delays the sound by a few milliseconds, so as to be down before a peak arrives.</summary>
internal sealed class Limiter
{
    public const int LookAhead = 128;

    private const float Ceiling = 0.94f;
    private const float Attack = 6f / LookAhead;
    private const float Recovery = 1 / (0.25f * Mixer.Rate);

    private readonly float[] delayed = new float[2 * LookAhead];
    private int position, hold;
    private float wanted = 1, gain = 1;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak > Ceiling)
                (wanted, hold) = (Math.Min(wanted, Ceiling / peak), LookAhead);
            else if (hold > 0)
                hold--;
            else
                wanted += (1 - wanted) * Recovery;
            gain += (wanted - gain) * Attack;

            for (int side = 0; side < 2; side++)
                (stereo[i + side], delayed[position + side]) = (Math.Clamp(delayed[position + side] * gain, -1, 1), stereo[i + side]);
            position = (position + 2) % delayed.Length;
        }
    }
}
