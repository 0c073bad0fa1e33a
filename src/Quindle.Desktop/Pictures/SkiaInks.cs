/*
 * Turns an ink into a Skia paint: ToPaint picks a flat colour or a gradient, adds a blur if the
 * ink has one, and maps colours and mix to Skia's. Whoever asks for a paint owns it and must
 * dispose it.
 */
using SkiaSharp;

namespace Quindle.Desktop;

internal static class SkiaInks
{
    public static SKPaint ToPaint(this Ink ink)
    {
        using SKShader? gradient = ink.Kind == InkKind.Plain ? null : GradientOf(ink);
        using SKMaskFilter? blur = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur / 2) : null;
        // The native paint holds its own references to shader and blur, so both can be released on
        // return. Opaque white leaves the gradient's own alpha unchanged.
        return new()
        {
            IsAntialias = true,
            IsDither = gradient is not null,
            Color = gradient is null ? ToSkia(ink.Colors[0]) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            BlendMode = ToSkia(ink.Mix),
        };
    }

    private static SKShader GradientOf(Ink ink)
    {
        (SKPoint from, SKPoint to) = (new(ink.From.X, ink.From.Y), new(ink.To.X, ink.To.Y));
        SKColor[] colors = [.. ink.Colors.Select(ToSkia)];
        // A radial ink is centred on From with its rim at To: from (0, 0) to (3, 4) the radius is
        // 5.
        return ink.Kind == InkKind.Linear
            ? SKShader.CreateLinearGradient(from, to, colors, ink.Stops?.ToArray(), SKShaderTileMode.Clamp)
            : SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, ink.Stops?.ToArray(), SKShaderTileMode.Clamp);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKBlendMode ToSkia(Mix mix) => mix switch
    {
        Mix.Multiply => SKBlendMode.Multiply,
        Mix.Screen => SKBlendMode.Screen,
        Mix.Add => SKBlendMode.Plus,
        Mix.SoftLight => SKBlendMode.SoftLight,
        Mix.Atop => SKBlendMode.SrcATop,
        Mix.Erase => SKBlendMode.DstOut,
        _ => SKBlendMode.SrcOver,
    };
}
