/*
 * Checks where layout puts rectangles and how text breaks and shrinks. The position tests use the
 * canvas of the base class. The text tests call Typed, which puts in a new world whose font makes
 * letters equally wide, so that a width is the number of letters times the font size.
 */
namespace Quindle.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void AnchorsHoldWhenTheScreenChanges(int width, int height, float scale)
    {
        Node bar = new("Bar", Root), corner = new("Corner", bar);
        bar.Add(new LayoutRect(Anchor.AlongTop, new(-40, 100)));
        corner.Add(new LayoutRect(Anchor.BottomRight, new(60, 20))).AnchoredPosition = new(-10, 5);
        // Switched off before the screen changes, so the corner must be placed rightly even under
        // an inactive bar.
        bar.SetActive(false);

        App.Screen.SetMode(width, height, false);
        Step();

        // The bar leaves 20 free at either side and is 100 high, so the corner lies 20 + 10 in
        // from the right and 100 - 5 down, times the scale. That is the smaller of width / 1920
        // and height / 1080.
        AssertNear(new(width - 30 * scale, height - 95 * scale, 0), corner.Position, 0.01f);
        AssertNear(new(width - 60 * scale, height - 85 * scale, 0), new(corner.Get<LayoutRect>().ScreenCentre, 0), 0.01f);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoredOrTheScreenPosition()
    {
        Node tile = Tile("Tile", 300), kept = new("Kept", Root), moved = new("Moved", Root);
        foreach (Node node in (Node[])[kept, moved])
            node.Add(new LayoutRect(Anchor.Left)).AnchoredPosition = new(7, 0);

        kept.SetParent(tile);
        moved.SetParent(tile, keepWorldPose: false);

        AssertNear(new(7, 540, 0), kept.Position);
        // The tile's left edge is at 960 + 300 - 50, and the anchored 7 counts from there.
        AssertNear(new(960 + 300 - 50 + 7, 540, 0), moved.Position);
    }

    /// <summary>
    /// The number is the width of the box in letters. A Latin word longer than that stays whole, a
    /// full stop or a small っ may not start a line, and an opening bracket may not end one.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", 5, "aa bb|cc")]
    [InlineData("aa\n\nbb", 9, "aa||bb")]
    [InlineData("a unbreakable b", 4, "a|unbreakable|b")]
    [InlineData("Wind-Rad", 6, "Wind-|Rad")]
    [InlineData("一二三。四「五」", 3, "一二|三。四|「五」")]
    [InlineData("一二三。四「五」", 5, "一二三。|四「五」")]
    [InlineData("静かなパズルゲームです。", 10, "静かな|パズルゲームです。")]
    [InlineData("パズルゲームです。", 7, "パズルゲーム|です。")]
    [InlineData("井戸の底をのぞきましょう。", 10, "井戸の底を|のぞきましょう。")]
    [InlineData("水を止めて、井戸をのぞきましょう。", 8, "水を止めて、|井戸を|のぞきましょう。")]
    [InlineData("ゲームっぽい", 3, "ゲー|ムっ|ぽい")]
    [InlineData("木箱を持ち上げられません。", 10, "木箱を|持ち上げられません。")]
    [InlineData("천천히 둘러보세요", 6, "천천히|둘러보세요")]
    public void LinesBreakWhereTheirLanguageAllows(string value, int letters, string lines) =>
        Assert.Equal(lines, string.Join('|', Typed(value, new(10 * letters, 1000)).Block.Lines.Select(line => line.Value)));

    [Fact]
    public void TextShrinksToFitAsFarAsItMay()
    {
        Text text = Typed("0123456789", new(80, 10));
        Assert.True(text.Overflows);

        text.MinFontSize = 9;
        Assert.Equal((9, true), (text.Block.FontSize, text.Overflows));

        text.MinFontSize = 5;
        Assert.False(text.Overflows);
        // Ten letters fill the width of 80 at a size of 8.
        Assert.InRange(text.Block.FontSize, 7.6f, 8.05f);
    }

    private Text Typed(string value, Vector2 box)
    {
        World = new(new Host { Fonts = new Typewriter() });
        Node node = new("Text");
        node.Add(new LayoutRect(Anchor.Centre, box));
        return node.Add(new Text(value) { FontSize = 10 });
    }

    private sealed class Typewriter : FontMetrics
    {
        public override float Measure(Font font, ReadOnlySpan<char> text) => text.Length;
    }
}
