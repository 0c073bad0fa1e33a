namespace Quindle.Content.C7;

/// <summary>A winter river under a low grey sky: snow on the banks, dark water, old stone and rusted iron; the accent is the tram's red.</summary>
internal static class Colours
{
    public static readonly Paint Snow = Paint.Of(0xE8ECEE).Varied(.03), Mud = Paint.Of(0x5A4E44).Varied(.06), Reed = Paint.Of(0x9A8A62).Varied(.1);
    public static readonly Paint Masonry = Paint.Of(0x8E877C).Varied(.06), Coping = Paint.Of(0xA8A294).Varied(.04), Girder = Paint.Of(0x5E4C42).Varied(.04);
    public static readonly Paint Rust = Paint.Of(0x7A4A32).Varied(.06), Planks = Paint.Of(0x6A5A4A).Varied(.08), Soot = 0x2E2A28;
    public static readonly Paint RiverBody = Paint.Of(0x34464F).Glossy(.8), IceFloe = Paint.Of(0xDCE8EE).Glossy(.5);
    public static readonly Paint BannerCloth = Paint.Of(0xC8B890).Swaying(), BannerBand = Paint.Of(0x9E3A2E).Swaying();

    public static readonly LightColours WinterDay = new(Color.Hex(0xFFF0DC), Color.Hex(0xA8B8CC), Color.Hex(0x8C949C));

    public static readonly Outlook Overcast =
        new(Faces.C, Sky: (0xDDE2E6, 0xC2CAD2, 0x9EA8B4), Clouds: (0xE8ECEE, 0xC8CED4), Sea: (0xA8B0B8, 0x8C98A4, 0, 0));

    public static readonly FogProfile Frost =
        new() { Alpha = .3f, Distance = 110, DistanceFallOff = 70, Color = Color.Hex(0xD4DAE0), SecondColor = Color.Hex(0xD4DAE0) };
}
