using Quindle.Content.C1;

namespace Quindle.Content.B6;

/// <summary>
/// What the house's set shows, in the grey of a newsreel: the troop train home, crawling in under the station's canopy and its bunting,
/// the men leaning out of its windows to wave, and the crowd on the platform waving back with hats and flags. It loops without a jump.
/// </summary>
internal static class Newsreel
{
    public const float Seconds = 8;

    /// <summary>One carriage passes in a loop. Bold and few, the shapes still read on a set seen across the room.</summary>
    private const float Carriage = 125;

    public static void Homecoming(Film film, float time)
    {
        float turn = time / Seconds * MathF.Tau;
        film.Wash(0x8A867E, 0xBAB6AC);

        // The canopy over the platform, and the bunting strung under it.
        film.Box(0, 124, Film.Width, 26, 0x34322E);
        film.Stroke(0, 122, Film.Width, 122, .8f, 0x24221F);
        for (int flag = 0; flag < 9; flag++)
            film.Wedge(flag * 23 - 2, 122, 16, flag * 23 + 6, 108, flag % 2 == 0 ? 0xEEEAE0 : 0x4A4842);

        // The carriage, its windows full of men waving their caps, and the engine's steam drifting back over its roof.
        float drawn = -(time / Seconds) * Carriage % Carriage;
        for (float x = drawn - Carriage; x < Film.Width + Carriage; x += Carriage)
        {
            film.Box(x + 2, 44, Carriage - 5, 50, 0x2E2C28);
            film.Box(x + 4, 94, Carriage - 9, 5, 0x1E1C1A);
            for (int window = 0; window < 3; window++)
            {
                float wx = x + 12 + window * 38;
                film.Box(wx, 60, 26, 26, 0xC4C0B6);
                film.Box(wx + 5, 60, 16, 10, 0x4A4640);
                film.Disc(wx + 13, 75, 5.5f, 0x8E897F);
                film.Box(wx + 7, 79, 12, 3, 0x24221F);
                float wave = MathF.Sin(turn * 4 + x * .05f + window * 2.1f);
                film.Stroke(wx + 19, 70, wx + 24 + 3 * wave, 84, 2.2f, 0x4A4640);
                film.Disc(wx + 24 + 3 * wave, 86, 3.5f, 0x1E1C1A);
            }
            film.Disc(x + 20, 44, 7, 0x141210);
            film.Disc(x + Carriage - 22, 44, 7, 0x141210);
        }
        for (int puff = 0; puff < 4; puff++)
        {
            float px = (puff * 65 + time / Seconds * 260) % 260 - 30;
            film.Disc(px, 104 + puff % 2 * 4, 16 + puff % 2 * 5, 0xE6E2DA, .5f);
        }

        // The platform's white edge, and the crowd along it, waving hats and flags.
        film.Box(0, 0, Film.Width, 40, 0x5E5A54);
        film.Box(0, 38, Film.Width, 3, 0xDCD8CE);
        for (int one = 0; one < 6; one++)
        {
            float x = 14 + one * 34 + one * 7 % 5, height = 22 + one * 5 % 8;
            int coat = one % 2 == 0 ? 0x1E1C1A : 0x34312C;
            film.Box(x - 11, 0, 22, height, coat);
            film.Disc(x, height + 8, 7.5f, 0x9A958C);
            if (one % 3 != 1)
            {
                film.Box(x - 9, height + 12, 18, 2.5f, 0x141210);
                film.Box(x - 5.5f, height + 14, 11, 5, 0x141210);
            }
            float wave = MathF.Sin(turn * 3 + one * 1.3f);
            if (one % 2 == 0)
            {
                (float tipX, float tipY) = (x + 14 + 6 * wave, height + 34);
                film.Stroke(x + 8, height, tipX, tipY, 1.1f, 0x141210);
                film.Box(tipX, tipY - 10, 16, 10, 0xEEEAE0);
                film.Box(tipX + 6, tipY - 10, 3, 10, 0x4A4842);
            }
            else
            {
                film.Stroke(x + 8, height, x + 14 + 5 * wave, height + 22, 3, coat);
                film.Disc(x + 14 + 5 * wave, height + 24, 5, 0x141210);
            }
        }

        // The film's own scratch, jumping from place to place.
        float scratch = (int)(time * 3) * 73 % Film.Width;
        film.Stroke(scratch, 0, scratch + 1, Film.Height, .4f, 0xE8E4DA, .3f);
    }
}
