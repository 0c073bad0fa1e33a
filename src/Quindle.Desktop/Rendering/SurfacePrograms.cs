using Silk.NET.OpenGL;
using Shader = Quindle.Engine.Shader;

namespace Quindle.Desktop;

/// <summary>What a variant of a surface is compiled with. In GLSL each is defined by its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lamps = 1,
    Fog = 2,

    /// <summary>Hint mode and blinking.</summary>
    Marks = 4,

    /// <summary>Depth only, for a shadow map.</summary>
    Casting = 8,
}

/// <summary>Sets each shader's source into the frame of clipping, light and fog, and compiles it when first needed.</summary>
internal sealed class SurfacePrograms(GL gl)
{
    private static readonly string Head = GpuProgram.Read("Surface");
    private static readonly string Tail = GpuProgram.Read("SurfaceVertex") + GpuProgram.Read("SurfaceLight") + GpuProgram.Read("SurfacePixel");

    private readonly Dictionary<(Shader, Features, Quality), SurfaceProgram?> programs = [];

    /// <summary>Nothing for a shader that does not compile, which is a content fault.</summary>
    public SurfaceProgram? Get(Shader shader, Features features, Quality quality)
    {
        if (programs.TryGetValue((shader, features, quality), out SurfaceProgram? program))
            return program;

        try
        {
            Features heeded = features & HeededBy(shader);
            program = heeded == features ? new(new(gl, shader.Name, Compose(shader, features, quality)), shader) : Get(shader, heeded, quality);
        }
        catch (ContentException fault)
        {
            Log.ContentFault(fault.Message);
        }
        return programs[(shader, features, quality)] = program;
    }

    private static Features HeededBy(Shader shader) =>
        shader.Source.Contains("#define PLAIN") ? Features.Casting : shader.Source.Contains("#define UNLIT") ? ~Features.Lamps : ~Features.None;

    private static string Compose(Shader shader, Features features, Quality quality) => FormattableString.Invariant($"""
        #define {shader.Blend.ToString().ToUpperInvariant()}
        #define {(shader.IsTwoSided ? "TWO_SIDED" : "ONE_SIDED")}
        #define {(quality.Shines ? "GLINTS" : "NO_GLINTS")}
        #define {features.ToString().ToUpperInvariant().Replace(", ", "\n#define ")}
        #define MAX_LAMPS {Layer.MaxLamps}
        #define SHADOW_SIZE {quality.ShadowSize:F1}
        #define SHADOW_TAPS {quality.ShadowTaps}
        #define SHADOW_SPREAD {quality.ShadowSpread:F3}
        const vec2 SHADOW_PATTERN[] = vec2[]({string.Join(", ", quality.ShadowPattern.Select(Literal))});
        {Head}
        {string.Concat(shader.Properties.Where(property => !Head.Contains($" {property.Name} =")).Select(Declaration))}
        {string.Concat(shader.Keywords.Select(keyword => $"uniform bool {keyword};\n"))}
        #line 1
        {shader.Source}
        #line 1000
        {Tail}
        """);

    private static string Literal(Vector2 v) => FormattableString.Invariant($"vec2({v.X:F3}, {v.Y:F3})");

    private static string Declaration(ShaderProperty property) =>
        $"uniform {property.Kind switch { PropertyKind.Float => "float", PropertyKind.Vector => "vec4", _ => "sampler2D" }} {property.Name};\n";
}
