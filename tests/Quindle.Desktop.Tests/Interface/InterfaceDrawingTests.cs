/*
 * Draws interface nodes into a 960 by 540 offscreen picture and checks single pixels, text extents
 * and allocations. Each test hangs its nodes under the shared canvas, later ones in front, and
 * then captures or runs frames. Canvas units are half a pixel here, so 1920 by 1080 units fill the
 * screen, and rows count from the bottom.
 */
using Quindle.Content;
using Quindle.Game;

namespace Quindle.Desktop.Tests;

public sealed class InterfaceDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly Runtime runtime = new(new Host { Fonts = SystemFonts.Shared, Screen = new(960, 540) });
    private readonly Offscreen screen = new();
    private readonly Node canvas = new("Canvas");

    public InterfaceDrawingTests() => canvas.Add<Canvas>();

    public void Dispose()
    {
        screen.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void ASmallSketchIsDrawnUprightSharpFilledAndFaded()
    {
        Sketch flag = new(4, 4, pen => pen.Wash(Blue).Fill(Figure.Box(0, 0, 4, 2), Red));
        canvas.Cover("Ground").Plate(Color.Black);
        Node node = canvas.Spot("Flag", Anchor.Centre, 0, 0, 400, 400);
        // The flag's 400 units are 200 pixels, from 380 to 580, and three quarters of that ends at
        // 530. So column 540 below must show the black ground.
        node.Picture(flag).FillAmount = 0.75f;
        node.Add(new CanvasGroup { Alpha = 0.5f });

        Snapshot shot = screen.Capture();

        // The sketch's y runs downwards, so its red box is the upper half. Testing within two
        // pixels of the middle at 270 would catch a four-pixel painting stretched with soft edges.
        AssertNear(Red * 0.5f, shot[480, 271]);
        AssertNear(Blue * 0.5f, shot[480, 268]);
        AssertNear(Color.Black, shot[540, 300]);
    }

    [Fact]
    public void ABackdropBlursAndDimsOnlyWhatLiesBehindIt()
    {
        canvas.Cover("Ground").Plate(Blue);
        canvas.Area("Half", Anchor.AlongLeft, 0, 0, 960, 0).Plate(Red);
        Material glass = new Material(InterfaceShaders.Backdrop).SetFloat("_BlurSize", 50).SetFloat("_Lightness", -1);
        canvas.Cover("Glass").Plate(Color.White).SharedMaterial = glass;
        canvas.Spot("Front", Anchor.Centre, 0, 0, 20, 20).Plate(Color.White);

        Snapshot shot = screen.Capture();

        Assert.InRange(shot[100, 100].R, 0.25f, 0.5f);
        // Four pixels into the blue half, some red must have bled across the edge at 480.
        Assert.InRange(shot[484, 100].R, 0.05f, 0.2f);
        AssertNear(Color.White, shot[480, 270]);
    }

    [Fact]
    public void EveryLanguageHasItsGlyphsAndIsDrawnWhereItWasMeasured()
    {
        Texts.Install();
        canvas.Cover("Ground").Plate(Color.Black);
        Text text = canvas.Spot("Text", Anchor.Centre, 0, 0, 1800, 200).Label("", 60);
        foreach (Language language in Enum.GetValues<Language>())
        {
            (text.Font, text.Value) = (Fonts.All[(int)language], SettingDataManager.Load()[SettingTextId.Headphones, language]);
            Snapshot shot = screen.Capture();
            int[] inked = [.. Enumerable.Range(0, 960).Where(x => Enumerable.Range(250, 40).Any(y => shot[x, y].R > 0.3f))];

            Assert.Equal("", text.MissingGlyphs);
            // Half the width in units is a quarter of it in pixels: a block 800 wide should start
            // at column 280, and its first ink may lie from 278 to 290.
            Assert.InRange(inked[0] - (480 - text.Block.Size.X / 4), -2, 10);
            Assert.InRange(480 + text.Block.Size.X / 4 - inked[^1], -2, 10);
        }

        (text.Font, text.Value) = (Fonts.Latin, "a 窗 \U0010FFF0");
        // The Chinese character is not reported although the font is the Latin one; only the
        // private-use code point is, with its surrogate pair kept whole.
        Assert.Equal("\U0010FFF0", text.MissingGlyphs);
    }

    [Fact]
    public void LettersMeasuredOnceAreMeasuredAgainWithoutAllocating()
    {
        // Laying out a long hint measures its letters thousands of times, in the very step that finishes the one before.
        Texts.Install();
        (Font, string)[] texts = [.. Enum.GetValues<Language>().Select(language => (Fonts.All[(int)language], SettingDataManager.Load()[SettingTextId.Headphones, language]))];
        float[] first = [.. texts.Select(text => SystemFonts.Shared.Measure(text.Item1, text.Item2))];

        // Made before the count starts, or the array itself would be counted.
        float[] again = new float[texts.Length];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < texts.Length; i++)
            again[i] = SystemFonts.Shared.Measure(texts[i].Item1, texts[i].Item2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first, again);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        canvas.Cover("Logo").Picture(Logo.Latin);
        canvas.Cover("Glass").Plate(Color.White).SharedMaterial = new Material(InterfaceShaders.Backdrop).SetFloat("_BlurSize", 50);
        canvas.Cover("Text").Label("At rest").Target().SharedMaterial = Fonts.Glowing(1);
        runtime.Drawing += screen.Draw;
        // The first run lets one-time work such as building meshes and programs happen outside the
        // count.
        runtime.Run(0.2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        runtime.Run(0.2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The distance spans all four channels together; 0.02 is about five steps of 255.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}
