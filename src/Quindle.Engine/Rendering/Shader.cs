namespace Quindle.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>A kind of surface: the properties that its materials have, and the program text that draws it.</summary>
public sealed class Shader(string name)
{
    private readonly Dictionary<string, int> slots = [];
    private readonly List<ShaderProperty> properties = [];

    public string Name => name;
    public IReadOnlyList<ShaderProperty> Properties => properties;
    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Drawn last, over everything else that its camera sees.</summary>
    public bool IsOverlay { get; init; }

    public IReadOnlyList<string> Keywords { get; init; } = [];

    /// <summary>The surface's own GLSL, which the renderer sets into its frame of light, fog and clipping.</summary>
    public string Source { get; init; } = "";

    public Shader WithFloat(string property, float initial = 0) => With(new(property, PropertyKind.Float, new(initial, 0, 0, 0)));

    public Shader WithVector(string property, Vector4 initial = default) => With(new(property, PropertyKind.Vector, initial));

    public Shader WithTexture(string property) => With(new(property, PropertyKind.Texture, default));

    /// <summary>The property's place in <see cref="Properties"/>, or -1.</summary>
    public int SlotOf(string property) => slots.GetValueOrDefault(property, -1);

    private Shader With(ShaderProperty property)
    {
        slots.Add(property.Name, properties.Count);
        properties.Add(property);
        return this;
    }
}

public enum PropertyKind { Float, Vector, Texture }

public sealed record ShaderProperty(string Name, PropertyKind Kind, Vector4 Initial);

/// <summary>Numbers that every shader can read by name.</summary>
public sealed class ShaderGlobals
{
    private readonly Dictionary<string, float> values = [];

    public static float GetFloat(string name) => App.Shared<ShaderGlobals>().values.GetValueOrDefault(name);

    public static void SetFloat(string name, float value) => App.Shared<ShaderGlobals>().values[name] = value;
}
