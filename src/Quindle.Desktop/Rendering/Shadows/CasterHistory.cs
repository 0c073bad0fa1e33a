using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>Tells whether a caster has lately changed in a way that could change its shadow.</summary>
internal sealed class CasterHistory
{
    private const int FramesToSettle = 150;

    private int? look;
    private int framesStill = FramesToSettle;

    /// <summary>A hash of all that shapes the shadow.</summary>
    public int Look => look ?? 0;

    public bool IsMoving => framesStill < FramesToSettle;

    public void Observe(MeshRenderer caster)
    {
        HashCode hash = new();
        hash.Add(caster.Mesh);
        hash.Add(caster.SharedMaterial.Shader);
        hash.Add(caster.Node.WorldMatrix);
        hash.AddBytes(MemoryMarshal.AsBytes(caster.SharedMaterial.Values));
        int now = hash.ToHashCode();
        framesStill = (look ?? now) == now ? Math.Min(framesStill + 1, FramesToSettle) : 0;
        look = now;
    }
}
