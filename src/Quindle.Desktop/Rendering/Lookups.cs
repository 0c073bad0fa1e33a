namespace Quindle.Desktop;

/// <summary>Asking for what may well be missing.</summary>
internal static class Lookups
{
    public static T? Running<T>(this Node node) where T : Component => node.Find<T>() is { IsRunning: true } found ? found : null;

    /// <summary>Zero when the material has no such property.</summary>
    public static Vector4 ValueOrZero(this Material material, string property) =>
        material.Shader.SlotOf(property) is >= 0 and int slot ? material.Values[slot] : default;

    /// <summary>In world space, with its normal to the side that is kept; zero keeps everything.</summary>
    public static Vector4 ClipPlane(this Material material)
    {
        Vector3 normal = material.ValueOrZero("_pN").AsVector3();
        bool clips = material.ValueOrZero("_NeedClip").X > 0.5f && !material.Shader.IsOverlay;
        return clips ? new(normal, -Vector3.Dot(normal, material.ValueOrZero("_pV").AsVector3())) : default;
    }
}
