namespace Quindle.Content.C8;

/// <summary>
/// A walled garden behind the house, in the four colours of its year: the pale pink of blossom over fresh green, the deep greens and red
/// poppies of summer, russet leaves on ochre grass, and snow under a low gold sun. Its accent is the poppy's red; by night, the lamp's gold.
/// </summary>
internal static class Colours
{
    public static readonly Paint Plaster = Paint.Of(0xD8CCB4).Varied(.04), Limestone = Paint.Of(0xBEB4A0).Varied(.06), Slate = Paint.Of(0x4A5054);
    public static readonly Paint Shutters = Paint.Of(0x4A6A5A), Timber = Paint.Of(0x6E5238).Varied(.08), Gravel = Paint.Of(0xA89A84).Varied(.1);
    public static readonly Paint FieldStone = Paint.Of(0x8A8070).Varied(.12);
    public static readonly Paint Stream = Paint.Of(0x3E5A5E).Glossy(.8), Iron = Paint.Of(0x2E3432).Glossy(.3);

    /// <summary>What the year changes: the grass, the trees' crowns, the hedge, what lies on the ground and the sky.</summary>
    public sealed record Season(string Name, Paint Grass, Paint Crown, Paint Hedge, Paint Litter, Paint Horizon, Paint Zenith, bool Snow);

    public static readonly Season Spring = new("Spring", Paint.Of(0x7EA450).Varied(.1), Paint.Of(0xF0C8D0).Varied(.08), Paint.Of(0x5E8A44).Varied(.08),
        Paint.Of(0xF4E27A), 0xE8EEE4, 0x8EB4D8, false);

    public static readonly Season Summer = new("Summer", Paint.Of(0x5A8A3A).Varied(.1), Paint.Of(0x3E6E30).Varied(.1), Paint.Of(0x3A6430).Varied(.08),
        Paint.Of(0xD8281E), 0xF2EAD0, 0x6A9ACC, false);

    public static readonly Season Autumn = new("Fall", Paint.Of(0x9A8C4A).Varied(.12), Paint.Of(0xC0642A).Varied(.14), Paint.Of(0x7A6A34).Varied(.1),
        Paint.Of(0xB0482A).Varied(.15), 0xEAD4B0, 0x8A9AAE, false);

    public static readonly Season Winter = new("Winter", Paint.Of(0xECF0F2).Varied(.03), Paint.Of(0xDCE2E6).Varied(.05), Paint.Of(0xC8D2D4).Varied(.05),
        Paint.Of(0xF4F6F8), 0xF4D8B0, 0x7A8CA8, true);

    public static readonly Season[] Year = [Spring, Summer, Autumn, Winter];

    public static readonly LightColours Day = new(Color.Hex(0xFFEED6), Color.Hex(0x9AB0C8), Color.Hex(0x6A6A4A));
    public static readonly LightColours Night = new(Color.Hex(0x7A88B8), Color.Hex(0x2A3450), Color.Hex(0x2A2A30));

    /// <summary>Each season's air: spring's and summer's clear, autumn's hazy, winter's cold and bright.</summary>
    public static FogProfile Air(int season, float distance = 45) => new()
    {
        Alpha = season == 3 ? .4f : .28f,
        Distance = distance,
        DistanceFallOff = distance * 1.4f,
        Color = Color.Hex(season switch { 1 => 0xDCE6DC, 2 => 0xE0E4D0, 3 => 0xD8C8A8, _ => 0xDCE0E8 }),
        SecondColor = Color.Hex(season switch { 1 => 0xB8CCD8, 2 => 0xA8C0D8, 3 => 0xA8A8B0, _ => 0xB0B8CC }),
    };

    public static FogProfile[] Airs(float distance = 45) => [.. Enumerable.Range(1, 4).Select(season => Air(season, distance))];
}
