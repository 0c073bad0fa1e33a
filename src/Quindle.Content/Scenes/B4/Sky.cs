namespace Quindle.Content.B4;

/// <summary>
/// The sky over the road, the far hills that do not move while the fields go by, and the moon: low over the fields beyond the car's far
/// window, where from one angle it stands in the glass of the lantern on the table. By day it is pale; by night it lights the country.
/// </summary>
internal static class Sky
{
    public static void Build(Node main, Placement atTheTable)
    {
        Scenery far = new(main, reach: 2);
        far.Backdrop(m =>
        {
            // Within the camera's reach even close to the wireless, where a metre is widest.
            using (m.At(0, -16, 0))
            {
                m.Sky(240, Paint.Of(0xECE4D2).AtNight(0x2A3450), Paint.Of(0x88A4C4).AtNight(0x0E1428), stars: 120);
                m.Clouds(220, count: 16, lowest: 8, highest: 26);
                m.Hills(205, 16, Paint.Of(0x9AAA9C), 0xD0D4C8, peaks: 24);
            }
            using (m.At(0, -6, 0))
                m.Hills(150, 9, Paint.Of(0x7E9470), 0xB8C4A8, peaks: 20);
        });
        Join lantern = Road.LanternAndMoon;
        Vector3 eye = lantern.Half(LampMoonJoin.MoonDepth).Inverse * lantern.View.Eye;
        main.Part("CNT_Moon", m => LampMoonJoin.Moon(m, eye), lantern.In(atTheTable, LampMoonJoin.MoonDepth));
    }
}
