/*
 * Tweens a material's property as a Vector4, a float travelling in X with the rest zero. The
 * driver finds the property's name in the tween's Getter, and a property that Demand turns down
 * yields a default Tween.
 */
namespace Quindle.Engine;

/// <summary>Tweens of a material's named properties. Their target is the material.</summary>
public static class MaterialTweens
{
    private static readonly TweenDriver Property = new(
        s => ((Material)s.Target!).GetVector((string)s.Getter!),
        (s, t) => ((Material)s.Target!).SetVector((string)s.Getter!, s.At(t)));

    public static Tween TweenFloat(this Material material, string property, float end, float duration) =>
        material.TweenVector(property, new(end, 0, 0, 0), duration);

    /// <summary>Also for colours.</summary>
    public static Tween TweenVector(this Material material, string property, Vector4 end, float duration) =>
        material.Demand(property) ? Tween.Start(Property, material, property, null, end, duration) : default;
}
