namespace Quindle.Content.A2;

/// <summary>Olive and green concrete with signal yellow, in blue gloom or under the lamps.</summary>
internal static class Colours
{
    public static readonly Paint Concrete = Paint.Of(0x97A48E).Varied(.035);
    public static readonly Paint Mortar = 0x7A8674;
    public static readonly Paint Dado = Paint.Of(0x4F7262).Varied(.03);
    public static readonly Paint Screed = Paint.Of(0x7F877A).Varied(.04);
    public static readonly Paint Olive = Paint.Of(0x747C48).Glossy(.2);
    public static readonly Paint DarkOlive = Paint.Of(0x414A36).Glossy(.2);
    public static readonly Paint Signal = 0xE6B630;
    public static readonly Paint Alarm = Paint.Of(0xB83A36).Glossy(.3);
    public static readonly Paint Enamel = Paint.Of(0xECE8D8).Glossy(.4);

    /// <summary>Dead until the light switch is thrown.</summary>
    public static readonly Paint Bulb = Paint.Of(0xB8C0BC).AtNight(0xFFF0C4, 1);

    /// <summary>What runs on batteries, and so shines in the dark too.</summary>
    public static readonly Paint Phosphor = Paint.Of(0x7CF0A8).Glowing(.75), Pilot = Paint.Of(0xFF6A48).Glowing(.9);

    public static readonly LightColours Dark = new(Color.Hex(0x7C94C4), Color.Hex(0x5C709C), Color.Hex(0x404C64));
    public static readonly LightColours Lit = new(Color.Hex(0xF4E2B8), Color.Hex(0xA0ACA8), Color.Hex(0x77745A));

    private static readonly LightColours[] Alert = Curve.Sample(48, t => new LightColours(
        Color.Lerp(Lit.Key, Color.Hex(0x80484C), (float)t),
        Color.Lerp(Lit.Sky, Color.Hex(0x584860), (float)t),
        Color.Lerp(Lit.Ground, Color.Hex(0x80482C), (float)t)));

    public static readonly FogProfile Air = new()
    {
        Alpha = .42f,
        Distance = 92,
        DistanceFallOff = 60,
        Color = Color.Hex(0x4A6058),
        SecondColor = Color.Hex(0x263836),
    };

    /// <summary>The lamps sink to red for the launch, and leave the lighting to the fire.</summary>
    public static LightColours OnAlert(float amount) => Alert[(int)MathF.Round(amount * (Alert.Length - 1))];
}
