/*
 * Draws a sketch's figures, texts and grain on a Skia canvas that the caller owns. Each drawing
 * method makes a paint from its ink, draws at once and returns the pen for chaining. Clip,
 * Transform and Layer each push one canvas state and EndScope pops the latest, so scopes must end
 * in the reverse order of their opening.
 */
using SkiaSharp;

namespace Quindle.Desktop;

internal sealed class SkiaPen(SKCanvas canvas) : Pen
{
    private const int GrainTile = 128;

    public override Pen Wash(Ink ink)
    {
        using SKPaint paint = ink.ToPaint();
        canvas.DrawPaint(paint);
        return this;
    }

    public override Pen Fill(Figure figure, Ink ink)
    {
        using SKPaint paint = ink.ToPaint();
        return Draw(PathOf(figure), paint);
    }

    /// <summary>
    /// A dash of 0 gives an unbroken line. Round caps lengthen each dash by the line's width: a
    /// dash of 10 at width 4 shows as 14 drawn and 6 bare.
    /// </summary>
    public override Pen Stroke(Figure figure, Ink ink, float width, bool sharp = false, float dash = 0)
    {
        using SKPaint paint = ink.ToPaint();
        using SKPathEffect? dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, width, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = sharp ? (SKStrokeCap.Butt, SKStrokeJoin.Miter) : (SKStrokeCap.Round, SKStrokeJoin.Round);
        return Draw(PathOf(figure), paint);
    }

    public override Pen Write(string text, Font font, float size, float x, float y, Ink ink, TextAlign align = TextAlign.Centre, float spacing = 0)
    {
        float width = size * (SystemFonts.Shared.Measure(font, text) + spacing * (text.Length - 1));
        SKPath outline = SystemFonts.Shared.Outline(font, text, size, spacing);
        // Shifts left by half the width per step of align: at a width of 80, a value of 1 starts
        // the text 40 before x and 2 starts it 80 before.
        outline.Transform(SKMatrix.CreateTranslation(x - width * (int)align / 2, y));
        using SKPaint paint = ink.ToPaint();
        return Draw(outline, paint);
    }

    public override Pen Grain(float amount, float size = 1.5f, int seed = 0)
    {
        using SKBitmap tile = new(GrainTile, GrainTile, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The shade's sign picks white or black and its size the alpha: -0.5 at an amount of 0.2
        // gives black at alpha 25.
        tile.Pixels = [.. Enumerable.Range(0, GrainTile * GrainTile).Select(i => Speck(Num.Hash(i, seed)))];
        using SKShader specks = tile.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(size, size));
        using SKPaint paint = new() { Shader = specks, BlendMode = SKBlendMode.SrcATop };
        // SrcATop keeps the canvas's alpha, so grain shows only on what is already painted and
        // must come after it.
        canvas.DrawPaint(paint);
        return this;

        SKColor Speck(float shade) => (shade > 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)(255 * Num.Clamp01(Math.Abs(shade) * amount)));
    }

    public override Scope Clip(Figure figure)
    {
        using SKPath path = PathOf(figure);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        return new(this);
    }

    public override Scope Transform(Matrix3x2 matrix)
    {
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence the transposed
        // order: M31, the shift along x, goes third.
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return new(this);
    }

    public override Scope Layer(float opacity = 1, float blur = 0, Mix mix = Mix.Over)
    {
        using SKPaint paint = Ink.Plain(Color.White.WithAlpha(opacity)).Mixed(mix).ToPaint();
        using SKImageFilter? soften = blur > 0 ? SKImageFilter.CreateBlur(blur / 2, blur / 2) : null;
        // Opacity, blur and mix take effect only when the layer is restored, on its contents as
        // one picture.
        paint.ImageFilter = soften;
        canvas.SaveLayer(paint);
        return new(this);
    }

    protected override void EndScope() => canvas.Restore();

    private static SKPath PathOf(Figure figure)
    {
        SKPath? path = SKPath.ParseSvgPathData(figure.PathData);
        if (path is null)
            Log.ContentFault($"\"{figure.PathData}\" is not a path");
        // Unreadable path data is logged and becomes an empty path, which draws nothing, and as a
        // clip hides everything.
        path ??= new();
        path.FillType = figure.IsEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    /// <summary>
    /// Takes ownership of the path and disposes it, so callers must not use it afterwards.
    /// </summary>
    private SkiaPen Draw(SKPath path, SKPaint paint)
    {
        using (path)
            canvas.DrawPath(path, paint);
        return this;
    }
}
