namespace Quindle.Content.D8;

/// <summary>
/// The bell tower's two palettes. At dusk: honey limestone and silvered oak in a low amber sun, long violet shadows, dry summer grass,
/// a sky from apricot to lavender. By night: the same stones slate-blue in the rain, the grass nearly black-green, the lit windows of
/// the village amber, the lightning white. The accent is the bell's bronze.
/// </summary>
internal static class Colours
{
    public static readonly Paint Limestone = Paint.Of(0xC8AA80).Varied(.07).AtNight(0x5A6478, 0);
    public static readonly Paint Quoins = Paint.Of(0xD8C098).Varied(.05).AtNight(0x66708A, 0);
    public static readonly Paint RoofSlate = Paint.Of(0x5A5660).Varied(.06).AtNight(0x2A3040, 0);
    public static readonly Paint Turf = Paint.Of(0x8A8A4A).Varied(.08).AtNight(0x24342E, 0);
    public static readonly Paint DryGrass = Paint.Of(0xB49A5A).Varied(.1).AtNight(0x2E3A30, 0);
    public static readonly Paint Gravel = Paint.Of(0xA89478).Varied(.08).AtNight(0x3E4452, 0);
    public static readonly Paint Yew = Paint.Of(0x3A4A2A).Varied(.08).AtNight(0x18241E, 0);
    public static readonly Paint FarFields = Paint.Of(0x9A8A50).AtNight(0x22302C, 0);
    public static readonly Paint Wall = Paint.Of(0xB09070).Varied(.1).AtNight(0x4A5264, 0);
    public static readonly Paint LitWindow = Paint.Of(0x3A3028).AtNight(0xFFC870, 1.2f);

    /// <summary>The dusk sun from low in the west, a lavender sky fill and the warm ground's bounce.</summary>
    public static readonly LightColours Dusk = new(Color.Hex(0xFFC07A), Color.Hex(0x8A84B0), Color.Hex(0x8A6A4A));

    /// <summary>The storm's light: a cold moon behind the clouds, enough to read every stone.</summary>
    public static readonly LightColours Storm = new(Color.Hex(0x8898C8), Color.Hex(0x4A5A88), Color.Hex(0x2A3040));

    /// <summary>The air by night, at dusk, and on the morning after the last peal; the last is the house's to come.</summary>
    public static readonly FogProfile Rain = new() { Alpha = .35f, Distance = 55, DistanceFallOff = 90, Color = Color.Hex(0x2A3448), SecondColor = Color.Hex(0x4A5670) };

    public static readonly FogProfile Evening = new() { Alpha = .3f, Distance = 60, DistanceFallOff = 100, Color = Color.Hex(0xC89A80), SecondColor = Color.Hex(0xE8B890) };

    public static readonly FogProfile Morning = new() { Alpha = .25f, Distance = 60, DistanceFallOff = 100, Color = Color.Hex(0xB8C4CC), SecondColor = Color.Hex(0xE0E4DC) };

    public static FogProfile[] Air => [Rain, Evening, Morning];
}
