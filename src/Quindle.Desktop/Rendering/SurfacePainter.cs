using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Draws renderers with their materials into whatever target is bound.</summary>
internal sealed class SurfacePainter(Gpu gpu, SurfacePrograms programs)
{
    private const int MeshPatience = 600;

    // What the stock has let go of belongs to a scene that cannot show soon, and its vertices would otherwise be held here too.
    private readonly FrameCache<MeshData, GpuMesh> meshes = new(MeshPatience, data => new(gpu.Gl, data), data => data.IsLetGo);
    private readonly EffectMesher effects = new(gpu.Gl);
    private readonly DepthTarget noShadows = new(gpu.Gl, 1);
    private readonly TriangleSieve sieve = new();
    private readonly uint chosenIndices = gpu.Gl.GenBuffer();
    private Viewpoint view;
    private bool isShadowPass, isHinting;
    private DepthFunction? depthTest;
    private long passNumber, triangles;

    /// <summary>Of meshes, shadow maps included, in the last frame: what the vertex stage had to shade.</summary>
    public long TrianglesDrawn { get; private set; }

    /// <summary>So far in this frame.</summary>
    public long TrianglesSent => triangles;

    /// <param name="depthTest">For every draw in place of each one's own, to go over what has been drawn before.</param>
    public void Begin(in Viewpoint from, bool shadowPass = false, DepthFunction? depthTest = null)
    {
        (view, isShadowPass, this.depthTest) = (from, shadowPass, depthTest);
        isHinting = ShaderGlobals.GetFloat("_HintModeSlider") + ShaderGlobals.GetFloat("_AdvancedHintModeSlider") > 0;
        passNumber++;
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.ClipDistance0);

        // Casters are pushed back against self-shadowing; what blends is pulled forward, as it often lies on something.
        gpu.Gl.PolygonOffset(shadowPass ? 1.5f : -1, shadowPass ? 2 : -2);
    }

    public void Draw(in Drawable thing, Material material, Layer layer)
    {
        Features features = FeaturesFor(thing, material, layer);
        if (thing.Renderer is not MeshRenderer { Mesh.Data: var data, Node.WorldMatrix: var model })
        {
            if (effects.Mesh(thing.Renderer, view) is { } effect && SetUp(material, features, layer, Matrix4x4.Identity))
                effect.Draw(default, default);
            return;
        }

        Vector4 kept = Vector4.Transform(material.ClipPlane(), Matrix4x4.Transpose(model));
        if (gpu.IsSoftware && !programs.MovesVertices(material.Shader))
        {
            float front = material.Shader.IsTwoSided ? 0 : IsMirrored(model) ? 1 : -1;
            Span<int> showing = sieve.Sift(data, meshes[data].Runs, model * view.ToClip, view, kept, front, sways: !isShadowPass);
            triangles += showing.Length / 3;
            if (!showing.IsEmpty)
                DrawChosen(data, showing, material, features, layer, model);
        }
        else if (SetUp(material, features, layer, model))
        {
            triangles += data.TriangleCount;
            meshes[data].Draw(new(model * view.ToClip, view.Sides), kept);
        }
    }

    /// <summary>
    /// Makes and keeps the mesh and the pictures of something in a layer on show but out of sight, such as a bird that has yet to fly in
    /// or has flown off: making them once it is in sight would be garbage and an upload in that frame.
    /// </summary>
    public void Keep(in Drawable thing)
    {
        if (thing.Renderer is MeshRenderer { Mesh.Data: var data })
            _ = meshes[data];
        gpu.Textures.Keep(thing.Material);
    }

    /// <summary>Draws a triangle of no size, since a driver puts off much of compiling until a program is used.</summary>
    public void WarmUp(Material material, Features features, Layer layer)
    {
        if (programs.Has(material.Shader, features))
            return;

        DrawChosen(Mesh.Quad.Data, stackalloc int[3], material, features, layer, Matrix4x4.Identity);
        End();
        gpu.Gl.UseProgram(0);
        programs.Release(material.Shader, features);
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

    public void EndFrame()
    {
        (TrianglesDrawn, triangles) = (triangles, 0);
        sieve.EndFrame();
        meshes.EndFrame();
        programs.EndFrame();
    }

    public static bool IsMirrored(in Matrix4x4 model) => Vector3.Dot(Vector3.Cross(model.X.AsVector3(), model.Y.AsVector3()), model.Z.AsVector3()) < 0;

    private void DrawChosen(MeshData data, Span<int> indices, Material material, Features features, Layer layer, in Matrix4x4 model)
    {
        if (!SetUp(material, features, layer, model))
            return;

        // Things are modelled after what they stand on or hang before, so backwards few pixels are shaded twice.
        if (material.Shader is { Blend: Blend.Opaque, IsOverlay: false } && !programs.MovesVertices(material.Shader))
        {
            indices.Reverse();
            gpu.Gl.FrontFace(IsMirrored(model) ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gpu.Gl.DepthFunc(depthTest ?? DepthFunction.Less);
        }
        meshes[data].DrawChosen(indices, chosenIndices);
    }

    private bool SetUp(Material material, Features features, Layer layer, in Matrix4x4 model)
    {
        if (programs.Get(material.Shader, features) is not { } surface)
            return false;

        surface.Enter(passNumber, view, layer, material.ValueOrZero("_TransitionSlider").X, isShadowPass, gpu);
        surface.Send(material, gpu);
        Features switches = programs.SwitchesFor(material.Shader, features);
        surface.Switch(switches, gpu);
        surface.Mark((switches & Features.Marks) != 0 ? MarkMap.Of(material, view.Drains) : MarkMap.None, gpu);
        // A surface that casts through the program that draws it must not read the map that it is drawn into.
        if (surface.TakesShadows)
            gpu.Textures.BindHandle((isShadowPass ? null : layer.Shadows?.Texture) ?? noShadows.Texture, 0);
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
        gpu.Gl.DepthFunc(depthTest ?? DepthFunction.Lequal);
        gpu.Gl.DepthMask(!blends);
        return true;
    }

    private Features FeaturesFor(in Drawable thing, Material material, Layer layer)
    {
        if (isShadowPass)
            return Features.Casting;

        bool isMarked = material.ValueOrZero("_HighlightModeSlider").X + material.ValueOrZero("_AdvancedHighlightModeSlider").X > 0;
        return (!layer.HasLampNear(thing.Bounds) ? 0 : layer.LampCount == 1 ? Features.OneLamp : Features.Lamps)
            | (view.Fog is { Alpha: > 0 } ? Features.Fog : 0)
            | ((isHinting && (view.Drains || isMarked)) || material.ValueOrZero("_Emission") != Vector4.Zero ? Features.Marks : 0);
    }

    private void Place(GpuProgram program, in Matrix4x4 model)
    {
        // Cofactors turn normals rightly under any stretch, and need no inverse, which a flattened node lacks.
        Vector3 x = model.X.AsVector3(), y = model.Y.AsVector3(), z = model.Z.AsVector3();
        bool isMirrored = IsMirrored(model);
        Matrix4x4 normals = Matrix4x4.Create(Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), default);
        program.Set("uModel", model);
        program.Set("uNormals", isMirrored ? -normals : normals);
        gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
