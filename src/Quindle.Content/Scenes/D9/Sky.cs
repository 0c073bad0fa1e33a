namespace Quindle.Content.D9;

/// <summary>The sky washed clean after the night's storm: pale at the hills, blue above, the last of the clouds breaking up.</summary>
internal static class Sky
{
    public static void Build(Scenery hill) => hill.Backdrop(m =>
    {
        m.Sky(140, Paint.Of(0xB4C0C4), Paint.Of(0x5A7CA8), sun: (D8.Hill.SunYaw + 180, 14), sunlight: Paint.Of(0xFFE8C0));
        m.Clouds(100, 30, Paint.Of(0xE8E0D8).Shaded(), lowest: 6, highest: 26);
        m.Clouds(86, 14, Paint.Of(0xC8C4CC).Shaded(), lowest: 14, highest: 34);
        m.Hills(100, 10, Paint.Of(0x7A8A8C).Shaded(), haze: 0xC8CCC8, peaks: 12);
        m.Hills(75, 5, Paint.Of(0x6A7A50).Shaded(), haze: 0xB8BCA8, peaks: 20);
    });
}
