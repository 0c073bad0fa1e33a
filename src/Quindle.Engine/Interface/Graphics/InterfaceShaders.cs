namespace Quindle.Engine;

/// <summary>The kinds of material that graphics can have.</summary>
public static class InterfaceShaders
{
    public const string MainColor = "_MainColor", FaceColor = "_FaceColor", Glow = "_Glow", Lightness = "_Lightness", BlurSize = "_BlurSize";

    /// <summary>An image's colour times <see cref="MainColor"/>.</summary>
    public static readonly Shader Picture = new Shader("Picture") { Blend = Blend.Alpha }.WithVector(MainColor, Vector4.One);

    /// <summary>A text's colour times <see cref="FaceColor"/>, with a halo of strength <see cref="Glow"/> plus whatever is brighter than white.</summary>
    public static readonly Shader Lettering = new Shader("Lettering") { Blend = Blend.Alpha }.WithVector(FaceColor, Vector4.One).WithFloat(Glow);

    /// <summary>
    /// Frosted glass: shows what lies behind the image, blurred over <see cref="BlurSize"/> canvas units
    /// and dimmed by a <see cref="Lightness"/> below 0 (to less than half at -1, to nearly nothing at -50).
    /// </summary>
    public static readonly Shader Backdrop = new Shader("Backdrop") { Blend = Blend.Alpha }.WithFloat(Lightness).WithFloat(BlurSize);

    internal static readonly Material PlainPicture = new(Picture), PlainLettering = new(Lettering);
}
