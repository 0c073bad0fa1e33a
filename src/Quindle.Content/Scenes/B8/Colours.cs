namespace Quindle.Content.B8;

/// <summary>
/// A nursery at the end of the day: duck-egg walls over a primrose dado, honey boards and a rag rug, the cradle's pale ash; the accent is
/// the red of her knitting, and beyond the casement the lane's greens in the sun.
/// </summary>
internal static class Colours
{
    public static readonly Paint Distemper = Paint.Of(0xB8CCC4).Varied(.04), Sprig = Paint.Of(0x8EA89C), Woodwork = Paint.Of(0xE8E2D2).Varied(.03);
    public static readonly Paint Boards = Paint.Of(0xA47A4E).Varied(.1), Ash = Paint.Of(0xD2B88E).Varied(.05), Walnut = Paint.Of(0x6A4A32).Varied(.05);
    /// <summary>The dado's boards, painted a warm primrose for her, under the duck-egg paper.</summary>
    public static readonly Paint Dado = Paint.Of(0xE8D49C).Varied(.03);

    public static readonly Paint Wool = Paint.Of(0xB8322A).Varied(.05), Linen = Paint.Of(0xF0EADA).Varied(.03), Plaster = Paint.Of(0xD8CEB8);

    public static readonly LightColours Morning = new(Color.Hex(0xFFE8C8), Color.Hex(0x9AB0C4), Color.Hex(0x7A6A58));

    public static readonly FogProfile Indoors = new()
    {
        Alpha = .15f,
        Distance = 90,
        DistanceFallOff = 70,
        Color = Color.Hex(0xA8B4AE),
        SecondColor = Color.Hex(0x6A7470),
    };
}
