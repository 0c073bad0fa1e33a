using Silk.NET.OpenGL;
using Shader = Quindle.Engine.Shader;

namespace Quindle.Desktop;

internal enum SurfacePass { Colour, ColourWithLamps, Shadow }

/// <summary>Sets each shader's source into the frame of clipping, light and fog, and compiles it when first needed.</summary>
internal sealed class SurfacePrograms(GL gl)
{
    private static readonly string Head = GpuProgram.Read("Surface");
    private static readonly string Tail = GpuProgram.Read("SurfaceVertex") + GpuProgram.Read("SurfaceLight") + GpuProgram.Read("SurfacePixel");

    private readonly Dictionary<(Shader, SurfacePass, Quality), SurfaceProgram?> programs = [];

    /// <summary>Nothing for a shader that does not compile, which is a content fault.</summary>
    public SurfaceProgram? Get(Shader shader, SurfacePass pass, Quality quality)
    {
        if (programs.TryGetValue((shader, pass, quality), out SurfaceProgram? program))
            return program;

        try
        {
            program = new(new(gl, shader.Name, Compose(shader, pass, quality)), shader);
        }
        catch (ContentException fault)
        {
            Log.ContentFault(fault.Message);
        }
        return programs[(shader, pass, quality)] = program;
    }

    private static string Compose(Shader shader, SurfacePass pass, Quality quality) => FormattableString.Invariant($"""
        #define {shader.Blend.ToString().ToUpperInvariant()}
        #define {(shader.IsTwoSided ? "TWO_SIDED" : "ONE_SIDED")}
        #define {pass switch { SurfacePass.Shadow => "SHADOW_PASS", SurfacePass.ColourWithLamps => "LAMPS", _ => "NO_LAMPS" }}
        #define MAX_LAMPS {Layer.MaxLamps}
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
