namespace Quindle.Content.B5;

/// <summary>Olive drab, khaki canvas and wet earth under an amber evening that sinks into blue; lamplight and the banner's gold for warmth.</summary>
internal static class Colours
{
    public static readonly Paint Drab = Paint.Of(0x5E6442).Varied(.04), DarkDrab = Paint.Of(0x454A32).Varied(.04);
    public static readonly Paint Tarpaulin = Paint.Of(0x9A9068).Varied(.05), Khaki = 0x8A7C54;
    public static readonly Paint Tin = Paint.Of(0x7C8478).Glossy(.25).Varied(.05), RustyTin = Paint.Of(0x8A6448).Varied(.08);
    public static readonly Paint Mud = Paint.Of(0x5E4C3A), Ruts = 0x4A3C2E, Turf = 0x66703E, Gravel = 0x8A8272;
    public static readonly Paint Timber = Paint.Of(0x6E5438).Varied(.06), Whitewash = 0xE0DACA, Sandbag = Paint.Of(0xA89470).Varied(.1);
    public static readonly Paint BarrierWhite = 0xC8C0B0, Stripe = 0xA83A30;

    /// <summary>Dim by day, lit as the evening comes on.</summary>
    public static readonly Paint Lamp = Paint.Of(0xC8C0A0).AtNight(0xFFD890, 1.2), Window = Paint.Of(0x4A5450).AtNight(0xFFC878, .9);

    public static readonly LightColours Evening = new(Color.Hex(0xFFC890), Color.Hex(0x8A90B0), Color.Hex(0x6A5840));
    public static readonly LightColours Dusk = new(Color.Hex(0x9AA4D8), Color.Hex(0x58649C), Color.Hex(0x3E4058));

    public static readonly FogProfile Air = new()
    {
        Alpha = .3f,
        Distance = 110,
        DistanceFallOff = 120,
        Color = Color.Hex(0xB89890),
        SecondColor = Color.Hex(0x6E7494),
    };

    public static readonly FogProfile InTheCar = Air with { Alpha = .1f };

    /// <summary>
    /// At the water tower, looked at slanting from the ruin's side, the evening's haze lay over the whole plain as one bronze sheen, like a
    /// pane's, which the ruin's side of the edge lacks; here it is thinner and starts further off.
    /// </summary>
    public static readonly FogProfile Close = Air with { Alpha = .14f, Distance = 130 };
}
