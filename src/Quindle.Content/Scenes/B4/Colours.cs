namespace Quindle.Content.B4;

/// <summary>
/// Late summer farmland under a high pale sky: stubble and hedges, chalk road, poplars, the car's olive and black; the one accent is
/// the red cloth on the map table. By night the country goes blue-grey under the moon and only the lamp in the car is warm.
/// </summary>
internal static class Colours
{
    public static readonly Paint Stubble = Paint.Of(0xC8B27A).Varied(.06), Meadow = Paint.Of(0x8A9A5A).Varied(.06), Hedge = Paint.Of(0x4E6038);
    public static readonly Paint Chalk = Paint.Of(0xD8CCB0).Varied(.05), Verge = Paint.Of(0x9AA468), Ploughed = Paint.Of(0x7A5E44).Varied(.08);

    public static readonly LightColours Afternoon = new(Color.Hex(0xFFE8C8), Color.Hex(0x9CAEC8), Color.Hex(0x7A7460));

    public static readonly FogProfile Haze =
        new() { Alpha = .4f, Distance = 130, DistanceFallOff = 140, Color = Color.Hex(0xD8DCD8), SecondColor = Color.Hex(0xC8CCD0) };

    public static readonly FogProfile Inside =
        new() { Alpha = .2f, Distance = 120, DistanceFallOff = 90, Color = Color.Hex(0xD8DCD8), SecondColor = Color.Hex(0xC8CCD0) };

    public static readonly LightColours Moonlight = new(Color.Hex(0x8C9CC8), Color.Hex(0x3A4468), Color.Hex(0x2A2C3C));

    public static readonly FogProfile NightHaze =
        new() { Alpha = .5f, Distance = 120, DistanceFallOff = 120, Color = Color.Hex(0x283048), SecondColor = Color.Hex(0x1C2234) };

    public static readonly FogProfile InsideAtNight =
        new() { Alpha = .3f, Distance = 110, DistanceFallOff = 90, Color = Color.Hex(0x283048), SecondColor = Color.Hex(0x1C2234) };
}
