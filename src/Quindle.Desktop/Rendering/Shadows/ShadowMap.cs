using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// What one key light sees. The casters that stand still are drawn once and kept;
/// those that move are drawn over a copy of that, and only in frames in which they did move. The copy goes once nothing moves.
/// Of the copy, only the part that the moving casters cover, and the part they covered before, is put back from the still map: a copy of
/// the whole cost more than all that they drew.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>How far along the light casters count, either way from the centre, in radii.</summary>
    private const float Reach = 3;

    /// <summary>Around the box of what moves, in texels, for the rounding of its edges.</summary>
    private const int Margin = 2;

    private readonly FrameCache<Renderer, CasterHistory> histories = new(patience: 2, _ => new());
    private readonly List<Drawable> still = [], moving = [];
    private DepthTarget? stillMap, wholeMap;
    private int? stillLook, wholeLook, wholeOverStill;

    // Where the moving casters were drawn over the still map in the copy, which differs from it there alone.
    private Texels drawnOver;

    public int Size { get; private set; }
    public uint Texture => (moving.Count > 0 ? wholeMap : stillMap)!.Texture;
    public Matrix4x4 ToTexture { get; private set; }
    public float TexelInWorld { get; private set; }

    public void Refresh(Lighting light, Layer layer, SurfacePainter painter, int size)
    {
        if (size != Size)
        {
            Dispose();
            (Size, stillMap, wholeMap, stillLook, wholeLook) = (size, new(gl, size), null, null, null);
        }

        float radius = Math.Max(light.ShadowRadius, 0.01f);
        Matrix4x4 toClip = Matrix4x4.CreateTranslation(-light.ShadowCentre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light.Node.Rotation))
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (Reach * radius));
        ToTexture = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        TexelInWorld = 2 * radius / size;

        (int stillNow, int wholeNow) = SortCasters(layer, toClip);
        if (stillNow != stillLook)
        {
            stillLook = stillNow;
            stillMap!.Begin(null, Texels.All(Size));
            Draw(still, layer, painter, toClip);
        }
        if (moving.Count > 0 && wholeNow != wholeLook)
        {
            wholeLook = wholeNow;
            Texels covered = Covered(moving, toClip);
            Texels redrawn = wholeMap is null || wholeOverStill != stillLook ? Texels.All(Size) : covered.Union(drawnOver);
            (wholeMap ??= new(gl, size)).Begin(still.Count > 0 ? stillMap : null, redrawn);
            Draw(moving, layer, painter, toClip);
            (drawnOver, wholeOverStill) = (covered, stillLook);
        }
        else if (moving.Count == 0 && wholeMap is not null)
        {
            // Most lights see nothing move for most of the time, and the copy is as large as the map.
            wholeMap.Dispose();
            (wholeMap, wholeLook) = (null, null);
        }
    }

    public void Dispose()
    {
        stillMap?.Dispose();
        wholeMap?.Dispose();
    }

    /// <summary>Gives hashes of what the two maps should show.</summary>
    private (int Still, int Whole) SortCasters(Layer layer, in Matrix4x4 toClip)
    {
        still.Clear();
        moving.Clear();
        Frustum lit = new(toClip);
        int stillHash = toClip.GetHashCode(), movingHash = 0;
        foreach (Drawable thing in layer.Drawables)
        {
            if (thing.Renderer is not MeshRenderer { CastsShadows: true } caster
                || thing.Material.Shader.Blend != Blend.Opaque || !lit.Touches(thing.Bounds))
                continue;

            CasterHistory history = histories[caster];
            history.Observe(caster);
            (history.IsMoving ? moving : still).Add(thing);
            (history.IsMoving ? ref movingHash : ref stillHash) += history.Look;
        }
        histories.EndFrame();
        return (stillHash, HashCode.Combine(stillHash, movingHash));
    }

    private Texels Covered(List<Drawable> casters, in Matrix4x4 toClip)
    {
        Bounds all = Bounds.Empty;
        foreach (Drawable caster in casters)
            all = all.Including(caster.Bounds);
        return Texels.Of(new(all.Min - new Vector3(Run.SwayReach), all.Max + new Vector3(Run.SwayReach)), toClip, Size, Margin);
    }

    private void Draw(List<Drawable> casters, Layer layer, SurfacePainter painter, in Matrix4x4 toClip)
    {
        painter.Begin(new(toClip, new(Size)), shadowPass: true);
        foreach (Drawable caster in casters)
            painter.Draw(caster, caster.Material, layer);
        painter.End();
        gl.Disable(EnableCap.ScissorTest);
    }
}
