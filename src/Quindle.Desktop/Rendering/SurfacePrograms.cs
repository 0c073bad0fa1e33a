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

    /// <summary>Depth only, for a shadow map: the plain caster's alone, as every other surface turns it on in the program that draws it.</summary>
    Casting = 8,

    /// <summary>In place of <see cref="Lamps"/>, on a layer that has no more: a draw asks for it, a program never has it.</summary>
    OneLamp = 16,
}

/// <summary>Sets each shader's source into the frame of clipping, light and fog, and compiles it when first needed.</summary>
internal sealed class SurfacePrograms
{
    private static readonly string Head = GpuProgram.Read("Surface");
    private static readonly string Tail = GpuProgram.Read("SurfaceVertex") + GpuProgram.Read("SurfaceLight") + GpuProgram.Read("SurfacePixel");

    /// <summary>
    /// Casts for every surface whose shadow is plain, however it paints: in software each program costs the driver megabytes, and most
    /// surfaces would otherwise keep one just to write depth.
    /// </summary>
    private static readonly Shader PlainCaster = new("PlainCaster");

    private const Features Switchable = Features.Fog | Features.Marks;

    // In software a program takes two megabytes, and comes back from the driver's cache on disk in a few milliseconds.
    private readonly FrameCache<Shader, Variants> compiled;
    private readonly Dictionary<string, SharedProgram> linked = [];
    private readonly Dictionary<Shader, (bool IsPlain, bool IsUnlit, bool Paints, bool Shapes, bool Cuts)> traits = [];
    private readonly Gpu gpu;

    public SurfacePrograms(Gpu gpu)
    {
        this.gpu = gpu;
        compiled = new(gpu.IsSoftware ? 1800 : int.MaxValue, _ => new(Leave));
    }

    public bool MovesVertices(Shader shader) => TraitsOf(shader).Shapes;

    /// <summary>All that a camera can ask for.</summary>
    public IEnumerable<Features> VariantsOf(Shader shader) =>
        (from lamps in (Features[])[Features.None, Features.OneLamp, Features.Lamps]
         from fog in (Features[])[Features.Fog, Features.None]
         from marks in (Features[])[Features.None, Features.Marks]
         select Variant(shader, lamps | fog | marks)).Distinct();

    /// <summary>Nothing for a shader that does not compile, which is a content fault.</summary>
    public SurfaceProgram? Get(Shader shader, Features needed)
    {
        (Features features, Quality quality, Variants variants) = (Variant(shader, needed), Quality.Of(gpu), compiled[shader]);
        variants.KeepOnly(quality);
        if (variants.TryGetValue(features, out SurfaceProgram? program))
            return program;

        Shader source = features == Features.Casting ? PlainCaster : shader;
        return variants[features] = Link(source, features, quality) is { } shared ? new(shared.Join(), shader) : null;
    }

    /// <summary>In software, leaves a variant to the driver's cache until it is wanted.</summary>
    public void Release(Shader shader, Features features)
    {
        if (gpu.IsSoftware && compiled[shader].Remove(features, out SurfaceProgram? surface) && surface is not null)
            Leave(surface);
    }

    public bool Has(Shader shader, Features features)
    {
        compiled[shader].KeepOnly(Quality.Of(gpu));
        return compiled[shader].ContainsKey(features);
    }

    public void EndFrame() => compiled.EndFrame();

    /// <summary>
    /// Whether its shadow is that of a plain surface: depth alone, from vertices that it leaves where they are, with no pixel cut away.
    /// The clip plane is all that it takes from its material, and it must say so, since the program that it borrows keeps what it was last told.
    /// </summary>
    private bool CastsPlainly(Shader shader) =>
        shader != PlainCaster && !TraitsOf(shader).Shapes && !TraitsOf(shader).Cuts
        && shader.SlotOf("_pV") >= 0 && shader.SlotOf("_pN") >= 0 && shader.SlotOf("_NeedClip") >= 0;

    /// <summary>
    /// The program of this text, compiled now if no surface has it. Surfaces that differ only in how they blend are one text, and
    /// the plain caster's program serves others under their names for the properties of its materials.
    /// </summary>
    private SharedProgram? Link(Shader shader, Features features, Quality quality)
    {
        string text = Compose(shader, features, quality);
        string key = $"// {string.Join(' ', shader.Properties.Select(property => property.Name))}\n{text}";
        if (linked.TryGetValue(key, out SharedProgram? shared))
            return shared;

        try
        {
            return linked[key] = new(new(gpu.Gl, shader.Name, text), key);
        }
        catch (ContentException fault)
        {
            Log.ContentFault(fault.Message);
            return null;
        }
    }

    private void Leave(SurfaceProgram surface)
    {
        if (surface.Shared.Leave())
            linked.Remove(surface.Shared.Key);
    }

    /// <summary>
    /// A software renderer pays for every line of a shader that it runs, but also for every variant it compiles, more than a megabyte
    /// each for as long as it lives. So a surface that is not plain has one program, whose lamps, fog, marks and casting each draw
    /// turns on as it needs them: a branch that every pixel of a draw takes alike costs next to nothing.
    /// </summary>
    private Features Variant(Shader shader, Features needed)
    {
        (bool isPlain, bool isUnlit, _, _, _) = TraitsOf(shader);
        return needed == Features.Casting && CastsPlainly(shader) ? needed
            : isPlain ? Features.None
            : isUnlit ? Switchable
            : Switchable | Features.Lamps;
    }

    /// <summary>
    /// What of its lamps, fog and marks a program is to use in a draw. An unpainted surface in software uses only what the draw needs,
    /// as its variants once did; a painted one all of its fog and marks and, where any lamp reaches, all four lamps; on a graphics
    /// card every surface uses all that it has.
    /// </summary>
    public Features SwitchesFor(Shader shader, Features needed)
    {
        (bool isPlain, bool isUnlit, bool paints, _, _) = TraitsOf(shader);
        return !gpu.IsSoftware || isPlain || isUnlit ? Switchable | Features.Lamps
            : !paints ? needed
            : Switchable | ((needed & ~Switchable) == 0 ? 0 : Features.Lamps);
    }

    private (bool IsPlain, bool IsUnlit, bool Paints, bool Shapes, bool Cuts) TraitsOf(Shader shader)
    {
        return traits.TryGetValue(shader, out var known) ? known
            : traits[shader] = (Has("PLAIN"), Has("UNLIT"), Has("PAINT"), Has("SHAPE"), shader.Source.Contains("isCut"));

        bool Has(string define) => shader.Source.Contains($"#define {define}");
    }

    private static string Compose(Shader shader, Features features, Quality quality) => FormattableString.Invariant($"""
        #define {(shader.Blend == Blend.Opaque ? "COVERING" : "BLENDING")}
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

    private sealed class Variants(Action<SurfaceProgram> leave) : Dictionary<Features, SurfaceProgram?>, IDisposable
    {
        private Quality? compiledFor;

        public void KeepOnly(Quality quality)
        {
            if (!ReferenceEquals(quality, compiledFor))
                Dispose();
            compiledFor = quality;
        }

        public void Dispose()
        {
            foreach (SurfaceProgram? surface in Values)
            {
                if (surface is not null)
                    leave(surface);
            }
            Clear();
        }
    }
}
