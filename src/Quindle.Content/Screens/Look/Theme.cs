namespace Quindle.Content;

/// <summary>The colours, type sizes and margins of every screen. Lengths are canvas units, 1920 by 1080 or more to a screen.</summary>
public static class Theme
{
    public const float Margin = 96, BarHeight = 54, Hairline = 2;

    public const float HeadingSize = 46, BodySize = 32, NoteSize = 26, FineSize = 21;

    /// <summary>The letter spacing of headings and buttons.</summary>
    public const float Tracking = 0.08f;

    public static readonly Color Paper = Color.Hex(0xF3ECDF), Muted = Color.Hex(0xA9A49C), Faint = Paper.WithAlpha(0.22f);
    public static readonly Color Accent = Color.Hex(0xF0B860), Night = Color.Hex(0x0E0F14), Card = Color.Hex(0x1A1B22);
}

/// <summary>Which canvas lies over which. All else is drawn at 0, in the order of its nodes.</summary>
public static class CanvasOrder
{
    public const int Bars = -10, Notice = 50, SavingIcon = 80, Cursor = 90, Fade = 100;
}
