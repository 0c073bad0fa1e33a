namespace Quindle.Content.D9;

/// <summary>
/// The sky washed clean after the night's storm: pale at the hills, blue above, the last of the clouds breaking up. Seen from the belfry
/// it is still the grey-blue of the tower's morning, and it clears as the view comes down to the house.
/// </summary>
internal static class Sky
{
    /// <summary>What the sky is tinted by up at the belfry, so that the clear morning looks as the tower's sky does just after the peal.</summary>
    private static readonly Vector4 AtTheBelfry = new(.32f, .39f, .54f, 1);

    /// <summary>Tints the sky for so much of the way down.</summary>
    public static void Clearing(MeshRenderer sky, float way) =>
        sky.Material.SetVector("_MainColor", Vector4.Lerp(AtTheBelfry, Vector4.One, Num.SmoothStep(.1f, .9f, way)));

    public static MeshRenderer Build(Scenery hill) => hill.Backdrop(m =>
    {
        m.Sky(140, Paint.Of(0xB4C0C4), Paint.Of(0x5A7CA8), sun: (D8.Hill.SunYaw + 180, 14), sunlight: Paint.Of(0xFFE8C0));
        m.Clouds(100, 30, Paint.Of(0xE8E0D8).Shaded(), lowest: 6, highest: 26);
        m.Clouds(86, 14, Paint.Of(0xC8C4CC).Shaded(), lowest: 14, highest: 34);
        m.Hills(100, 10, Paint.Of(0x7A8A8C).Shaded(), haze: 0xC8CCC8, peaks: 12);
        m.Hills(75, 5, Paint.Of(0x6A7A50).Shaded(), haze: 0xB8BCA8, peaks: 20);
        // Behind the house the valley rises again to wooded downs, so that its view ends on a skyline and not on a flat haze.
        Vector3 house = House.Front.Position;
        using (m.At(house.X, house.Y - 14, house.Z))
        {
            m.Hills(95, 22, Paint.Of(0x7E9470).Shaded(), haze: 0xB8C4B0, peaks: 11, relief: .3);
            m.Hills(70, 17, Paint.Of(0x5E7E48).Shaded(), haze: 0xA8B890, peaks: 16, relief: .25, trees: Paint.Of(0x4E6E3A));
        }
    });
}
