namespace Quindle.Content.D9;

/// <summary>
/// The house's palette on the morning after the storm: a warm cream render over a brick plinth, terracotta tiles, a bottle-green front
/// door and white window frames, wet grass and a gravel path, under the same low sun as the tower on the hill above. The accent is the
/// green of the door.
/// </summary>
internal static class Colours
{
    public static readonly Paint Render = Paint.Of(0xE6D4B0).Varied(.04);
    public static readonly Paint Plinth = Paint.Of(0x9A5A40).Varied(.08);
    public static readonly Paint Tiles = Paint.Of(0xA8553A).Varied(.07);
    public static readonly Paint Trim = Paint.Of(0xF2EEE2);
    public static readonly Paint DoorGreen = Paint.Of(0x2E5A44).Glossy(.3);
    public static readonly Paint Glass = Paint.Of(0x6A8294).Glossy(.8);
    public static readonly Paint Lawn = Paint.Of(0x6E8A44).Varied(.08);
    public static readonly Paint Gravel = Paint.Of(0xB8A890).Varied(.08);
    public static readonly Paint Hedge = Paint.Of(0x3E5A2E).Varied(.08);
    public static readonly Paint Fence = Paint.Of(0xEDE6D6);
    public static readonly Paint Wallpaper = Paint.Of(0xB89C78).Varied(.03);
    public static readonly Paint Dado = Paint.Of(0x5A4432).Varied(.04);
    public static readonly Paint Boards = Paint.Of(0x8A6040).Varied(.06);

    /// <summary>The air by day, as the tower's on the morning after its last peal.</summary>
    public static FogProfile Morning => D8.Colours.Morning;
}
