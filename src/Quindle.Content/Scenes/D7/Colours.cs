namespace Quindle.Content.D7;

/// <summary>
/// A port bar at night: tobacco-brown panelling, a dark mahogany counter polished by elbows, brass and chrome at the taps, the cold blue
/// of the street through the window and of the television's glass; the accent is the amber of the beer under the lamps.
/// </summary>
internal static class Colours
{
    public static readonly Paint Mahogany = Paint.Of(0x4A2619).Varied(.05).Glossy(.35), Panelling = Paint.Of(0x6A4A34).Varied(.06);
    public static readonly Paint Boards = Paint.Of(0x4A3628).Varied(.1), Plaster = Paint.Of(0xB8A68A).Varied(.05), Smoke = Paint.Of(0x8A7A66);
    public static readonly Paint Chrome = Paint.Of(0xC8CCD0).Glossy(.9), Brass = Paint.Of(0xB8923A).Glossy(.7), Leather = Paint.Of(0x7A2E24).Glossy(.2);
    public static readonly Paint Beer = Paint.Of(0xD08A1E).Glossy(.8), Foam = Paint.Of(0xF4EEDC), Street = Paint.Of(0x2A3A5A);
    public static readonly Paint GreenGlass = Paint.Of(0x2E5A34).Glossy(.9), BrownGlass = Paint.Of(0x5A3214).Glossy(.9), Label = Paint.Of(0xE8DCC0);

    public static readonly LightColours Lamplight = new(Color.Hex(0xFFD6A0), Color.Hex(0x5A6A8A), Color.Hex(0x4A3A30));

    /// <summary>Once the cellar's bottle has poured: the street lamps out, only the bar's own lamps and the set's glow.</summary>
    public static readonly LightColours AfterHours = new(Color.Hex(0xFFC080), Color.Hex(0x2A3250), Color.Hex(0x2A2226));

    /// <summary>Pipe smoke under the ceiling: the far corners sink into a brown haze.</summary>
    public static readonly FogProfile Haze = new()
    {
        Alpha = .3f,
        Distance = 60,
        DistanceFallOff = 70,
        Color = Color.Hex(0x3A2E28),
        SecondColor = Color.Hex(0x6A5646),
    };

    public static readonly FogProfile Close = new()
    {
        Alpha = .15f,
        Distance = 90,
        DistanceFallOff = 90,
        Color = Color.Hex(0x3A2E28),
        SecondColor = Color.Hex(0x6A5646),
    };
}
