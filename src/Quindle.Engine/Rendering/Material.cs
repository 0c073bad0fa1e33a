/*
 * Keeps one vector and one texture for each property of a shader, in two arrays indexed by the
 * shader's slots, and its switched-on keywords as bits of one integer. Getters and setters find
 * their slot through Demanded, which reports a missing name; a read then falls back to zero or
 * null, and a write changes nothing. Setters return the material itself, so calls can be chained.
 */
namespace Quindle.Engine;

/// <summary>The values of a shader's properties. Naming one that the shader lacks is a content fault.</summary>
public sealed class Material(Shader shader)
{
    private readonly Vector4[] values = [.. shader.Properties.Select(property => property.Initial)];
    private readonly Texture?[] textures = new Texture?[shader.Properties.Count];

    public Shader Shader => shader;

    /// <summary>By the shader's slots.</summary>
    public ReadOnlySpan<Vector4> Values => values;

    /// <summary>By the shader's slots.</summary>
    public ReadOnlySpan<Texture?> Textures => textures;

    /// <summary>Bit i stands for the shader's keyword i.</summary>
    public int KeywordBits { get; private set; }

    /// <summary>
    /// Unlike Demand, asks without reporting a fault.
    /// </summary>
    public bool Has(string property) => shader.SlotOf(property) >= 0;

    public float GetFloat(string property) => GetVector(property).X;

    /// <summary>
    /// Overwrites the whole vector, so Y, Z and W become 0.
    /// </summary>
    public Material SetFloat(string property, float value) => SetVector(property, new(value, 0, 0, 0));

    public Vector4 GetVector(string property) => Demanded(property) is >= 0 and int slot ? values[slot] : default;

    /// <summary>Also for colours.</summary>
    public Material SetVector(string property, Vector4 value)
    {
        if (Demanded(property) is >= 0 and int slot)
            values[slot] = value;
        return this;
    }

    public Texture? GetTexture(string property) => Demanded(property) is >= 0 and int slot ? textures[slot] : null;

    public Material SetTexture(string property, Texture? texture)
    {
        if (Demanded(property) is >= 0 and int slot)
            textures[slot] = texture;
        return this;
    }

    public bool HasKeyword(string keyword) => (KeywordBits & BitOf(keyword)) != 0;

    public Material SetKeyword(string keyword, bool on)
    {
        // An unknown keyword has mask 0, which leaves the bits as they were either way. With bits
        // 5, turning keyword 2 off gives 5 & ~4 = 1.
        KeywordBits = on ? KeywordBits | BitOf(keyword) : KeywordBits & ~BitOf(keyword);
        return this;
    }

    public Material Copy()
    {
        // The copy has arrays of its own, so later sets on either don't reach the other; the
        // shader and the texture objects stay shared.
        Material copy = new(shader) { KeywordBits = KeywordBits };
        values.CopyTo(copy.values, 0);
        textures.CopyTo(copy.textures, 0);
        return copy;
    }

    internal bool Demand(string property) => Demanded(property) >= 0;

    // One look-up for each get and set: a tween sets its property in every step.
    private int Demanded(string property)
    {
        int slot = shader.SlotOf(property);
        if (slot < 0)
            Log.ContentFault($"a {shader.Name} material has no property \"{property}\"");
        return slot;
    }

    private int BitOf(string keyword)
    {
        for (int i = 0; i < shader.Keywords.Count; i++)
        {
            if (shader.Keywords[i] == keyword)
                return 1 << i;
        }
        Log.ContentFault($"a {shader.Name} material has no keyword \"{keyword}\"");
        return 0;
    }
}
