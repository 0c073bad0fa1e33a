namespace Quindle.Content.C1;

/// <summary>
/// The three places as a set shows them for a moment while it tunes across to one: the factory, the dormitory and the room upstairs,
/// each painted after its own view. The sets of the dormitory and the room blend to one of these as a press carries the face there.
/// </summary>
internal static class ChannelStills
{
    private const int Size = 100, Sharpness = 3;

    public static void Install()
    {
        (string Code, Action<Film> Paint)[] stills = [("C1", Factory), ("C2", Dormitory), ("C3", SewingRoom)];
        foreach ((string code, Action<Film> paint) in stills)
            App.Resources.Register(LeadingSetButton.Picture(code), () => Film.Still(Size, Sharpness, paint));
    }

    // The hall by day: brick, tall windows with shafts of sun, the hoist's hook and the lorry at the loading bay.
    private static void Factory(Film film)
    {
        const int Brick = 0x9A5746, Pale = 0xF2E2BC, Iron = 0x3E3A40;
        film.Wash(0x8A8078, 0xB8705A);
        film.Box(0, 28, Size, 72, Brick);
        for (int i = 0; i < 4; i++)
        {
            film.Box(8 + 24 * i, 48, 14, 38, Pale);
            film.Box(14 + 24 * i, 48, 2, 38, Brick);
            film.Box(8 + 24 * i, 66, 14, 2, Brick);
            for (int ray = 0; ray < 5; ray++)
                film.Stroke(12 + 24 * i + 2 * ray, 50, 24 + 24 * i + 2 * ray, 10, 1.2f, Pale, .12f);
        }
        film.Box(0, 0, Size, 28, 0x6E6A66);
        film.Box(0, 90, Size, 10, Iron);
        film.Stroke(0, 88, Size, 88, 1.5f, Iron);
        film.Stroke(60, 88, 60, 52, .8f, Iron);
        film.Disc(60, 50, 3, Iron);
        film.Box(55, 38, 10, 9, 0xC98C4A);
        film.Box(8, 10, 34, 16, 0xC03A3E);
        film.Box(30, 10, 12, 24, 0xC03A3E);
        film.Box(32, 26, 8, 6, 0x8FC3D2);
        film.Disc(14, 9, 4.5f, Iron);
        film.Disc(36, 9, 4.5f, Iron);
        film.Box(70, 0, 30, 18, 0x8A6A4A);
        film.Box(74, 18, 10, 10, 0xB08A5A);
        film.Box(86, 18, 10, 14, 0x9C7A50);
    }

    // The dormitory in the morning: rose walls, arched windows onto the trees, the row of beds and their blankets.
    private static void Dormitory(Film film)
    {
        const int Distemper = 0xE9CDBE, Rose = 0xC98C8C, Linen = 0xF7EEDD, Enamel = 0xF2EADA;
        film.Wash(0x94705E, Distemper);
        film.Box(0, 24, Size, 76, Distemper);
        film.Box(0, 24, Size, 14, Rose);
        film.Box(0, 37, Size, 1.5f, Linen);
        for (int i = 0; i < 4; i++)
        {
            float x = 6 + 25 * i;
            film.Box(x, 48, 14, 26, 0xFFF0D0);
            film.Disc(x + 7, 74, 7, 0xFFF0D0);
            film.Box(x, 48, 14, 8 + 3 * (i % 2), 0xA9C09A);
            film.Box(x + 6.3f, 48, 1.4f, 33, Linen);
            film.Box(x - 1, 47, 16, 1.5f, Linen);
            film.Wedge(x + 2, 47, 10, x + 14, 8, 0xFFE0B0);
        }
        film.Box(0, 0, Size, 24, 0x94705E);
        int[] blankets = [0x86A9BC, 0x9C5F68, 0x9DBBA4, 0x86A9BC];
        for (int i = 0; i < 4; i++)
        {
            float x = 3 + 25 * i;
            film.Stroke(x, 24, x, 38, .8f, Enamel);
            film.Stroke(x + 18, 24, x + 18, 38, .8f, Enamel);
            film.Stroke(x, 38, x + 18, 38, .8f, Enamel);
            film.Box(x + 1, 26, 17, 6, Linen);
            film.Box(x + 1, 14, 17, 13, blankets[i]);
            film.Box(x + 1, 10, 17, 5, Linen);
        }
        film.Disc(30, 33, 2.5f, 0xE8C2A0);
    }

    // The room upstairs at dusk: sage paper, the window onto the factory's stacks, the lamp, the rocking chair and the cot.
    private static void SewingRoom(Film film)
    {
        const int Paper = 0x8FA08A, Rose = 0xC98C8C, Linen = 0xF7EEDD, Wood = 0x5E4438, Lamp = 0xFFC47A;
        film.Wash(0x7E5E4C, Paper);
        film.Box(0, 22, Size, 78, Paper);
        for (int x = 4; x < Size; x += 8)
        {
            for (int y = 30; y < Size; y += 9)
                film.Disc(x + (y / 9 % 2) * 4, y, .9f, 0xC9B48A);
        }
        film.Box(0, 22, Size, 16, Rose);
        film.Box(12, 44, 30, 36, 0x6A6C9C);
        film.Box(12, 44, 30, 14, 0xF2B48A);
        film.Box(12, 44, 30, 7, 0x3C3450);
        film.Box(18, 51, 4, 16, 0x3C3450);
        film.Box(30, 51, 4, 20, 0x3C3450);
        film.Box(26.3f, 44, 1.4f, 36, Linen);
        film.Box(12, 61, 30, 1.4f, Linen);
        film.Box(4, 40, 9, 44, 0x9C5F68);
        film.Box(41, 40, 9, 44, 0x9C5F68);
        film.Box(0, 0, Size, 22, 0x7E5E4C);
        film.Box(18, 6, 40, 10, 0x9C5F68);
        film.Disc(14, 40, 14, Lamp, .25f);
        film.Wedge(8, 34, 12, 14, 42, Lamp);
        film.Box(13, 10, 2, 24, Wood);
        film.Box(6, 6, 16, 4, Wood);
        film.Stroke(26, 6, 38, 6, 1.2f, Wood);
        film.Stroke(30, 7, 28, 30, 1.2f, Wood);
        film.Stroke(36, 7, 37, 20, 1.2f, Wood);
        film.Box(28, 18, 10, 3, Rose);
        film.Box(68, 10, 28, 12, Linen);
        for (float x = 68; x <= 96; x += 3.5f)
            film.Stroke(x, 10, x, 28, .5f, 0xF2EADA);
        film.Stroke(68, 28, 96, 28, .7f, 0xF2EADA);
        film.Box(70, 18, 16, 5, 0x86A9BC);
        film.Disc(90, 21, 2.5f, 0xE8C2A0);
    }
}
