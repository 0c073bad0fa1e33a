namespace Quindle.Content.C1;

/// <summary>The orphanage's paints: faded rose and cream, with a little washed-out blue.</summary>
internal static class Nursery
{
    public static readonly Paint Distemper = 0xE9CDBE, Rose = 0xC98C8C, DeepRose = 0x9C5F68, Linen = 0xF7EEDD, Blue = 0x86A9BC, Mint = 0x9DBBA4;
    public static readonly Paint Boards = Paint.Of(0x94705E).Varied(.06), Enamel = Paint.Of(0xF2EADA).Glossy(.3), Sunlight = 0xFFE0B0;

    public static readonly FogProfile Air = new()
    {
        Alpha = .25f,
        Distance = 98,
        DistanceFallOff = 80,
        Color = Color.Hex(0xE8B8A8),
        SecondColor = Color.Hex(0xC89490),
    };
}
