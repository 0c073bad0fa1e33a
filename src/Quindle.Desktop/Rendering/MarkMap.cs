namespace Quindle.Desktop;

/// <summary>
/// What hint mode and blinking do to a lit pixel, worked out once for a draw: greying and marking each mix the colour towards an
/// affine function of it, so both together are one map of the colour, which the pixel stage applies in a few steps. In software a
/// branch costs every pixel as much taken or not, and the two in turn cost a frame at LOW about a millisecond.
/// </summary>
/// <param name="Colour">Applied as a row vector, as <see cref="Vector4.Transform(Vector4, Matrix4x4)"/> does, to the colour and 1.</param>
/// <param name="Blink">How far towards white, of what is left below it.</param>
/// <param name="BloomKept">Of the bloom before.</param>
/// <param name="BloomFloor">The least bloom after.</param>
internal readonly record struct MarkMap(Matrix4x4 Colour, Vector3 Blink, float BloomKept, float BloomFloor)
{
    /// <summary>Leaves every pixel as it was, to the bit.</summary>
    public static readonly MarkMap None = new(Matrix4x4.Identity, Vector3.Zero, 1, 0);

    private static readonly Vector3 Grey = new(0.3f, 0.55f, 0.15f);
    private static readonly Vector3 Drained = new(0.04f, 0.045f, 0.055f);

    public static MarkMap Of(Material material, bool drains)
    {
        float hint = ShaderGlobals.GetFloat("_HintModeSlider"), advanced = ShaderGlobals.GetFloat("_AdvancedHintModeSlider");
        Vector4 emission = material.ValueOrZero("_Emission");
        if (hint == 0 && advanced == 0 && emission == Vector4.Zero)
            return None;

        float highlighted = material.ValueOrZero("_HighlightModeSlider").X, due = material.ValueOrZero("_AdvancedHighlightModeSlider").X;
        Vector4 colour = material.ValueOrZero("_HighlightColor");

        // With the advanced hint on, what the story has not come to yet steps back behind what is due.
        float early = advanced * (1 - due);
        float marked = MathF.Max(highlighted * hint * (1 - 0.7f * early), 0.55f * due * advanced);
        Vector3 mark = Vector3.SquareRoot(colour.AsVector3() / MathF.Max(colour.X, 1));

        // All goes a dim grey, then what can be touched takes the mark's colour; each mixes towards a function of the colour before.
        Matrix4x4 greying = Towards(0.92f * (drains ? 1 : 0) * hint, 0.5f * Vector3.One, Drained);
        Matrix4x4 marking = Towards(0.92f * marked, 0.45f * mark, 0.68f * mark);
        Vector3 light = Vector3.Min(emission.AsVector3(), Vector3.One);
        return new(greying * marking, 0.8f * light, 1 - hint, MathF.Max(0.6f * marked, 0.6f * light.Y));
    }

    /// <summary>The colour mixed by the amount towards <c>shift + lean * grey(colour)</c>.</summary>
    private static Matrix4x4 Towards(float amount, Vector3 lean, Vector3 shift)
    {
        if (amount == 0)
            return Matrix4x4.Identity;

        Matrix4x4 map = Matrix4x4.CreateScale(1 - amount);
        map.M44 = 1;
        Vector3 byRed = amount * Grey.X * lean, byGreen = amount * Grey.Y * lean, byBlue = amount * Grey.Z * lean;
        (map.M11, map.M12, map.M13) = (map.M11 + byRed.X, byRed.Y, byRed.Z);
        (map.M21, map.M22, map.M23) = (byGreen.X, map.M22 + byGreen.Y, byGreen.Z);
        (map.M31, map.M32, map.M33) = (byBlue.X, byBlue.Y, map.M33 + byBlue.Z);
        (map.M41, map.M42, map.M43) = (amount * shift.X, amount * shift.Y, amount * shift.Z);
        return map;
    }
}
