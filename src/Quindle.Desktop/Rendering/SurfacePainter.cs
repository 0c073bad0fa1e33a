using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Draws renderers with their materials into whatever target is bound.</summary>
internal sealed class SurfacePainter(Gpu gpu)
{
    private const int MeshPatience = 3600;

    private readonly SurfacePrograms programs = new(gpu.Gl);
    private readonly FrameCache<Mesh, GpuMesh> meshes = new(MeshPatience, mesh => new(gpu.Gl, mesh.Data));
    private readonly EffectMesher effects = new(gpu.Gl);
    private readonly DepthTarget noShadows = new(gpu.Gl, 1);
    private Viewpoint view;
    private bool isShadowPass, isHinting;
    private long passNumber;

    public void Begin(in Viewpoint from, bool shadowPass = false)
    {
        (view, isShadowPass) = (from, shadowPass);
        isHinting = ShaderGlobals.GetFloat("_HintModeSlider") + ShaderGlobals.GetFloat("_AdvancedHintModeSlider") > 0;
        passNumber++;
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);

        // Casters are pushed back against self-shadowing; what blends is pulled forward, as it often lies on something.
        gpu.Gl.PolygonOffset(shadowPass ? 1.5f : -1, shadowPass ? 2 : -2);
    }

    public void Draw(in Drawable thing, Material material, Layer layer)
    {
        SurfaceProgram? surface = programs.Get(material.Shader, FeaturesFor(thing, material, layer), Quality.Of(gpu));
        (GpuMesh? mesh, Matrix4x4 model) = thing.Renderer is MeshRenderer solid
            ? (meshes[solid.Mesh], solid.Node.WorldMatrix)
            : (effects.Mesh(thing.Renderer, view), Matrix4x4.Identity);
        if (surface is null || mesh is null)
            return;

        surface.Enter(passNumber, view, layer, material.ValueOrZero("_TransitionSlider").X);
        surface.Send(material, gpu);
        if (surface.TakesShadows)
            gpu.Textures.BindHandle(layer.Shadows?.Texture ?? noShadows.Texture, 0);
        Place(surface.Program, model);

        // Added light fills only the room that is left below white, so it neither burns out nor changes hue.
        BlendingFactor behind = material.Shader.Blend == Blend.Additive ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha;
        gpu.Gl.BlendFuncSeparate(BlendingFactor.One, behind, BlendingFactor.Zero, BlendingFactor.One);

        bool blends = material.Shader.Blend != Blend.Opaque;
        gpu.Switch(EnableCap.Blend, blends);
        gpu.Switch(EnableCap.PolygonOffsetFill, blends || isShadowPass);
        gpu.Switch(EnableCap.CullFace, !material.Shader.IsTwoSided);
        gpu.Switch(EnableCap.DepthTest, !material.Shader.IsOverlay);
        gpu.Switch(EnableCap.ClipDistance0, !material.Shader.IsOverlay);
        gpu.Gl.DepthMask(!blends);
        mesh.Draw(new(model * view.ToClip, view.Min, view.Max), Vector4.Transform(material.ClipPlane(), Matrix4x4.Transpose(model)));
    }

    /// <summary>Leaves every switch off.</summary>
    public void End()
    {
        ReadOnlySpan<EnableCap> switches =
            [EnableCap.Blend, EnableCap.PolygonOffsetFill, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.ClipDistance0];
        foreach (EnableCap capability in switches)
            gpu.Gl.Disable(capability);
        gpu.Gl.DepthMask(true);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>A software renderer pays for every line of a shader, needed or not, so it gets variants with no more than is needed.</summary>
    private Features FeaturesFor(in Drawable thing, Material material, Layer layer)
    {
        if (isShadowPass)
            return Features.Casting;
        if (!gpu.IsSoftware)
            return Features.Lamps | Features.Fog | Features.Marks;

        bool isMarked = material.ValueOrZero("_HighlightModeSlider").X + material.ValueOrZero("_AdvancedHighlightModeSlider").X > 0;
        return (layer.HasLampNear(thing.Bounds) ? Features.Lamps : 0)
            | (view.Fog is { Alpha: > 0 } ? Features.Fog : 0)
            | ((isHinting && (view.Drains || isMarked)) || material.ValueOrZero("_Emission") != Vector4.Zero ? Features.Marks : 0);
    }

    private void Place(GpuProgram program, in Matrix4x4 model)
    {
        // Cofactors turn normals rightly under any stretch, and need no inverse, which a flattened node lacks.
        Vector3 x = model.X.AsVector3(), y = model.Y.AsVector3(), z = model.Z.AsVector3();
        bool isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        Matrix4x4 normals = Matrix4x4.Create(Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), default);
        program.Set("uModel", model);
        program.Set("uNormals", isMirrored ? -normals : normals);
        gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
