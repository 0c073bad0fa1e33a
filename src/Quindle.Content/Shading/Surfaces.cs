namespace Quindle.Content;

/// <summary>Makes shaders from the .glsl files of this project. See docs/rendering.md for what such a file holds.</summary>
public static class Surfaces
{
    private static readonly Color Highlight = Color.Hex(0xFFF0D2);

    /// <summary>The shader of the file <c>name.glsl</c>, with the properties that everything in the world has.</summary>
    public static Shader Load(string name, Blend blend = Blend.Opaque, bool twoSided = false, bool overlay = false, params string[] keywords) =>
        new Shader(name) { Source = Read(name), Blend = blend, IsTwoSided = twoSided, IsOverlay = overlay, Keywords = keywords }
            .WithVector("_pV")
            .WithVector("_pN")
            .WithFloat("_NeedClip", 1)
            .WithFloat("_TransitionSlider")
            .WithVector("_MainColor", Color.White)
            .WithVector("_Emission")
            .WithFloat("_HighlightModeSlider")
            .WithFloat("_AdvancedHighlightModeSlider")
            .WithVector("_HighlightColor", Highlight);

    private static string Read(string name)
    {
        using Stream file = typeof(Surfaces).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new ContentException($"no surface is called \"{name}\"");
        using StreamReader reader = new(file);
        return reader.ReadToEnd();
    }
}
