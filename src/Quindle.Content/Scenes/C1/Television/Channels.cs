/*
 * Draws the films that the sets play, with one painter for each clip, which gets the time to show.
 * A painter keeps nothing between frames: it washes the whole picture, then lays shapes from back
 * to front, each hiding what lies under it. In the three films of 8 seconds every motion repeats
 * after a time that divides 8, so a new speed or spacing must keep to that or the loop will jump.
 * The order of the clips in the array is their channel number.
 */
namespace Quindle.Content.C1;

/// <summary>What is on. Each film is as long as its sound, and loops without a jump.</summary>
internal static class Channels
{
    /// <summary>One of channels 1 to 3, for a set that shows only that.</summary>
    public static VideoClip Channel(int number) => All()[number];

    /// <summary>The hidden one first, then channels 1 to 3.</summary>
    public static VideoClip[] All() => [Film.Clip(8, Homecoming), Film.Clip(8, Parade), Film.Clip(8, ToyTrain), Film.Clip(9, EveningNews)];

    private static void Parade(Film film, float time)
    {
        const int Far = 0x7F93A6, Near = 0x26323F;
        film.Wash(0xEDEBDC, 0xA9BFCF);
        for (int i = 0; i < 4; i++)
        {
            // The tops stand at 102 and 93 by turns, and the smoke starts 2 above them, over the
            // middle of the 8-wide stack; change heights in both lines.
            film.Box(22 + 50 * i, 40, 8, 62 - 9 * (i % 2), Far);
            Smoke(film, 26 + 50 * i, 104 - 9 * (i % 2), time + i, Far);
        }
        // Each tip is straight above its wedge's left end, which gives a saw-toothed roof; eight
        // wedges of 25 fill the width of 200.
        for (int i = 0; i < 8; i++)
            film.Wedge(25 * i, 58, 25, 25 * i, 72, Far);
        film.Box(0, 0, Film.Width, 58, Far);
        film.Box(0, 0, Film.Width, 20, 0x56677A);

        float stride = 9 * MathF.Sin(time * MathF.Tau);
        // At 21 units a second a marcher takes the next one's place, 42 ahead, in 2 seconds, so
        // the wrap goes unseen. The first x runs from -30 up to 12, and a figure at -30 is still
        // wholly outside the picture.
        for (float x = time * 21 % 42 - 30; x < Film.Width + 20; x += 42)
        {
            // The hips sink as the legs part, from 39 with the feet together to 37.2 at the full
            // stride of 9.
            float hip = 39 - MathF.Abs(stride) / 5;
            film.Stroke(x, hip, x + stride, 19, 3, Near);
            film.Stroke(x, hip, x - stride, 19, 3, Near);
            film.Stroke(x, hip + 3, x, hip + 19, 6.5f, Near);
            film.Stroke(x - 8, hip + 12, x - 8, hip + 18, 4, Near);
            film.Stroke(x + 7, hip + 8, x - 13, hip + 44, 1.2f, Near);
            film.Disc(x + 1, hip + 31, 5.5f, Near);
            film.Stroke(x - 6, hip + 32, x + 9, hip + 32, 1.3f, Near);
        }
    }

    private static void ToyTrain(Film film, float time)
    {
        const int Dark = 0x5E3B45;
        film.Wash(0xFFF1D6, 0xF2B9B4);
        // The ten rays turn by one gap in 4 seconds, so after 8 they cover the same places again.
        for (int ray = 0; ray < 10; ray++)
        {
            (float sin, float cos) = MathF.SinCos((ray + time / 4) * MathF.Tau / 10);
            film.Stroke(158 + 20 * cos, 112 + 20 * sin, 158 + 27 * cos, 112 + 27 * sin, 1.8f, 0xFFE08A);
        }
        film.Disc(158, 112, 15, 0xFFE08A);
        // The remainder of a negative number is zero or negative, so x starts between -120 and 0
        // and the hills drift left. They cover exactly one gap of 120 in 8 seconds.
        for (float x = -time * 15 % 120; x < Film.Width + 70; x += 120)
            film.Disc(x, 5, 68, 0xB9C79A);
        film.Box(0, 0, Film.Width, 30, 0x8FAE82);
        for (float x = -time * 40 % 20; x < Film.Width; x += 20)
            film.Box(x, 25, 9, 4, Dark);
        film.Box(0, 29, Film.Width, 2, Dark);

        // Only what is drawn from y bounces, twice a second. The wheels keep their centres at 39,
        // where a radius of 8 rests them on the rail's top at 31.
        float y = 40 + MathF.Abs(MathF.Sin(time * MathF.Tau)) * 1.5f;
        film.Disc(48, y + 22, 10, 0xB07A4A);
        film.Disc(48, y + 37, 9, 0xB07A4A);
        film.Disc(41, y + 45, 4, 0xB07A4A);
        film.Disc(55, y + 45, 4, 0xB07A4A);
        film.Disc(52, y + 39, 1.3f, Dark);
        film.Stroke(55, y + 26, 66 + 4 * MathF.Sin(time * MathF.Tau), y + 37, 3, 0xB07A4A);
        film.Box(26, y, 46, 19, 0x5C8FB5);
        film.Box(70, y + 3, 14, 2, Dark);
        film.Box(130, y + 20, 9, 18, Dark);
        film.Stroke(105, y + 12, 137, y + 12, 12, 0xD1524C);
        film.Box(82, y, 28, 40, 0xD1524C);
        film.Box(89, y + 22, 14, 12, 0xFFF1D6);
        film.Box(78, y + 39, 36, 4, Dark);
        Smoke(film, 134, y + 42, time, 0xFFFFFF);
        foreach (int x in (ReadOnlySpan<int>)[37, 61, 95, 118, 137])
        {
            film.Disc(x, 39, 8, Dark);
            // A spot 4 from the hub goes round clockwise once a second, which shows the wheel
            // turning.
            film.Disc(x + 4 * MathF.Sin(time * MathF.Tau), 39 + 4 * MathF.Cos(time * MathF.Tau), 1.8f, 0xFFF1D6);
        }
    }

    private static void EveningNews(Film film, float time)
    {
        const int Dark = 0x2E2745, Pale = 0xE4DDF0, Face = 0xE2C9C4;
        film.Wash(0x8E82B4, 0x5D5488);
        film.Box(102, 54, 84, 74, Pale);
        film.Box(105, 57, 78, 68, 0x9DB2D0);
        for (int i = 0; i < 9; i++)
        {
            // The scatter hangs on i and not on time, so the shapes hold still from frame to
            // frame.
            film.Disc(119 + 5 * Num.Hash(i, 3), 68 + 5 * i, 7.5f + 2 * Num.Hash(i, 4), 0xD9D3C0);
            film.Disc(168 + 5 * Num.Hash(i, 5), 84 + 4 * i, 6.5f + 2 * Num.Hash(i, 6), 0xC4CBAE);
        }
        // A new dot joins the trail about every .7 seconds: one just after the start, 13 by the
        // end of the 9 seconds.
        for (int i = 0; i < time * 1.4f; i++)
            film.Disc(122 + 3.6f * i, 82 + 16 * MathF.Sin(i * .2f), 1.6f, 0xB8434E);

        // She speaks while the sound does, and looks down at her papers over the music.
        float nod = time > 5.3f ? -2 : 0, mouth = time is > .2f and < 2.8f or > 3.2f and < 5.1f ? MathF.Abs(MathF.Sin(time * 11)) : 0;
        film.Stroke(44, 42, 70, 42, 24, Dark);
        film.Wedge(48, 67, 18, 57, 42, Pale);
        film.Stroke(57, 92 + nod, 57, 84 + nod, 19, 0x4A3448);
        film.Stroke(57, 86 + nod, 57, 80 + nod, 14, Face);
        film.Stroke(45, 97 + nod, 62, 102 + nod, 6, 0x4A3448);
        // The eyes move twice as far as the head, which tips the face down. They narrow for .2
        // seconds in every 3.
        for (int x = 51; x <= 63; x += 12)
            film.Stroke(x - .6f, 86 + 2 * nod, x + .6f, 86 + 2 * nod, time % 3 < .2f ? .6f : 1.6f, Dark);
        film.Stroke(55, 75 + nod, 59, 75 + nod, .7f + 1.6f * mouth, 0x8E4A55);
        // Drawn after the shoulders, whose round lower edge at 18 it hides up to 32.
        film.Box(0, 0, Film.Width, 32, 0x453B66);
        film.Box(40, 30, 38, 9, Pale);
        film.Stroke(92, 32, 88, 50, 1.2f, 0xC9C4D8);
        film.Stroke(88, 50, 86, 56, 4.5f, 0xC9C4D8);
    }

    // Found only by a sequence of presses: how the story ends.
    private static void Homecoming(Film film, float time)
    {
        const int Night = 0x1D2650, Light = 0xFFE9A8;
        float swell = MathF.Sin(time * MathF.Tau / 4), sweep = MathF.Cos(time * MathF.Tau / 8);
        film.Wash(0xE59A84, Night);
        for (int i = 0; i < 26; i++)
            film.Disc(100 + 100 * Num.Hash(i, 1), 112 + 36 * Num.Hash(i, 2), .9f, Light, .6f + .4f * MathF.Sin(time * MathF.PI + i));
        // Seven faint strokes share the lamp's end and spread to 12 above and below, so they add
        // up to the brightest light near the lamp. As sweep passes zero the beam shortens and
        // changes sides.
        for (int i = -3; i <= 3; i++)
            film.Stroke(160, 101, 160 - 170 * sweep, 101 + 4 * i, 3, Light, .12f);
        film.Disc(166, 14, 44, Night);
        film.Box(154, 52, 12, 44, 0xF3E9D8);
        film.Box(154, 66, 12, 10, 0xC9503F);
        film.Disc(160, 101, 5, Light);
        film.Wedge(152, 106, 16, 160, 115, 0xC9503F);

        float y = 47 + 2.5f * swell;
        film.Wedge(48, y - 2, 34, 65 + 3 * swell, y + 30, 0xFFFFFF);
        film.Wedge(30, y + 6, 70, 65, y - 26, 0xE6DFD0);
        for (float x = time * 6 % 24 - 24; x < Film.Width + 14; x += 24)
            film.Disc(x, 24 - swell, 15, 0x3D5590);
        film.Box(0, 0, Film.Width, 26, 0x3D5590);
        for (float x = -time * 8 % 32; x < Film.Width + 20; x += 32)
            film.Disc(x, swell, 21, 0x2A3B70);
    }

    private static void Smoke(Film film, float x, float y, float time, int rgb)
    {
        // Four puffs are alive at once, half a second apart: at .6 seconds their ages are .1, .6,
        // 1.1 and 1.6. When the time wraps, each has reached the next one's place, and the oldest
        // has faded to nothing at age 2.
        for (float age = time % .5f; age < 2; age += .5f)
            film.Disc(x - 9 * age * age, y + 17 * age, 3 + 4 * age, rgb, .8f * (1 - age / 2));
    }
}
