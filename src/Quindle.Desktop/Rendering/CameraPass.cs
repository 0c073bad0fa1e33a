using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class CameraPass(Gpu gpu, SurfacePainter painter)
{
    private const int OutlineTurns = 8;

    /// <summary>Triangles enough to keep the drawing threads busy while this one goes on.</summary>
    private const int LargeDraw = 1000;

    private readonly GpuProgram portalMask = new(gpu.Gl, "portal", GpuProgram.Read("Portal"));
    private readonly List<Entry> queue = [];
    private readonly List<Renderer> drawnThrough = [];

    private readonly Material outline = new(
        new Engine.Shader("Outline") { Source = GpuProgram.Read("Outline"), Blend = Blend.Alpha }
            .WithVector("_MainColor").WithVector("_pV").WithVector("_pN").WithFloat("_NeedClip").WithFloat("_Turn"));

    /// <summary>A picture can be drawn in two goes, of which only the second needs those of other cameras.</summary>
    public enum Part { Whole, Beginning, Rest }

    public void Draw(Camera camera, ReadOnlySpan<Layer> layers, RenderTarget target, Part part = Part.Whole)
    {
        Viewpoint view = Viewpoint.Of(camera, target.Size);
        target.Bind();
        if (part != Part.Rest)
            Clear(camera, view);
        if (view.Min.X >= view.Max.X || view.Min.Y >= view.Max.Y)
            return;

        if (camera.Portal is not null)
        {
            ScissorToView(view, Vector2.Zero);
            OpenPortal(camera.Portal, view);
        }
        Paint(camera, layers, view, part);
        gpu.Gl.Disable(EnableCap.ScissorTest);
        if (part == Part.Rest)
            drawnThrough.Clear();
    }

    /// <summary>
    /// Draws a window's camera into the room's picture, between its two goes, over the pixels of the window's face that show, which
    /// the rest of the room then leaves as they are. The same as the face showing the window's own picture, without another picture.
    /// </summary>
    /// <param name="room">The camera of the room's picture, which has drawn its beginning.</param>
    /// <param name="covered">Where in the room's picture the face shows the window's, in pixels.</param>
    public void DrawThrough(
        Camera camera, ReadOnlySpan<Layer> layers, RenderTarget picture, Camera room, in Drawable face, Layer faceLayer,
        (int X, int Y, int Width, int Height) covered)
    {
        GL gl = gpu.Gl;
        Viewpoint view = Viewpoint.Of(camera, new(covered.Width, covered.Height)), roomView = Viewpoint.Of(room, picture.Size);
        drawnThrough.Add(face.Renderer);
        if (view.Min.X >= view.Max.X || view.Min.Y >= view.Max.Y)
            return;

        // What was sent before goes to the drawing threads first, as it would at the binding of a window's own picture.
        gl.Flush();

        // The face's pixels that show, marked, no farther than what its portal reaches.
        picture.Bind();
        ScissorToView(view, new(covered.X, covered.Y));
        gl.ClearBuffer(BufferKind.Stencil, 0, [0]);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        FaceDepth(roomView, face, faceLayer, DepthFunction.Lequal);

        // Over them alone: the window's air, its depth opened, and what it sees.
        gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.Viewport(covered.X, covered.Y, (uint)covered.Width, (uint)covered.Height);
        OpenPortal(camera.Portal!, view, camera.Background is null ? null : Background(camera, view));
        Paint(camera, layers, view, Part.Whole);

        // The face's depth back, for what the room draws over it.
        picture.Bind();
        FaceDepth(roomView, face, faceLayer, DepthFunction.Always);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);

        // And what it sent, while this one goes on with the next.
        gl.Flush();
    }

    /// <summary>As the face itself would be drawn, not pushed back as a caster is.</summary>
    private void FaceDepth(in Viewpoint roomView, in Drawable face, Layer faceLayer, DepthFunction test)
    {
        painter.Begin(roomView, shadowPass: true, depthTest: test);
        gpu.Gl.PolygonOffset(0, 0);
        gpu.Gl.ColorMask(false, false, false, false);
        painter.Draw(face, face.Material, faceLayer);
        gpu.Gl.ColorMask(true, true, true, true);
        painter.End();
    }

    private void Paint(Camera camera, ReadOnlySpan<Layer> layers, in Viewpoint view, Part part)
    {
        Gather(camera, layers, new(view.ToClip, view.Sides), view.Eye);
        if (part == Part.Beginning)
            KeepRoomForWindows(view);
        painter.Begin(view);
        bool handedOver = false;
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(queue))
        {
            if (part == (entry.Stage == Stage.Solid && !IsWindow(entry.Thing) ? Part.Rest : Part.Beginning))
                continue;
            if (part == Part.Rest && drawnThrough.Contains(entry.Thing.Renderer))
                continue;

            long sent = painter.TrianglesSent;
            if (entry.Outline is null)
                painter.Draw(entry.Thing, entry.Thing.Material, entry.Layer);
            else
                DrawOutline(entry.Outline, entry.Thing, entry.Layer);

            // A software driver starts shading what it has been sent only once it is told to, or once the target changes: told
            // after the first large draw, its other threads shade that while this one works through the rest and the windows. Once
            // only, since each batch handed over holds memory of its own until it is drawn.
            if (part == Part.Beginning && !handedOver && painter.TrianglesSent - sent >= LargeDraw)
            {
                gpu.Gl.Flush();
                handedOver = true;
            }
        }
        painter.End();
    }

    private static bool IsWindow(in Drawable thing)
    {
        foreach (Engine.Texture? texture in thing.Material.Textures)
        {
            if (texture is RenderTexture)
                return true;
        }
        return false;
    }

    /// <summary>Their depth alone, so that what they will cover is not shaded.</summary>
    private void KeepRoomForWindows(in Viewpoint view)
    {
        painter.Begin(view, shadowPass: true);
        gpu.Gl.ColorMask(false, false, false, false);
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(queue))
        {
            if (entry.Stage == Stage.Solid && IsWindow(entry.Thing))
                painter.Draw(entry.Thing, entry.Thing.Material, entry.Layer);
        }
        gpu.Gl.ColorMask(true, true, true, true);
        painter.End();
    }

    private void Clear(Camera camera, in Viewpoint view)
    {
        gpu.Gl.ClearBuffer(BufferKind.Depth, 0, [camera.Portal is null ? 1f : 0f]);
        if (camera.Background is not null)
        {
            Vector3 colour = Background(camera, view);
            gpu.Gl.ClearBuffer(BufferKind.Color, 0, [colour.X, colour.Y, colour.Z, 1]);
        }
    }

    private static Vector3 Background(Camera camera, in Viewpoint view)
    {
        float drain = view.Drains ? ShaderGlobals.GetFloat("_HintModeSlider") : 0;
        return camera.Background is { } background ? Viewpoint.Greyed(background, drain) * (1 - 0.42f * drain) : default;
    }

    /// <summary>Over what the view sees of its target, which lies so far into the framebuffer, with a little to spare.</summary>
    private void ScissorToView(in Viewpoint view, Vector2 origin)
    {
        (Vector2 from, Vector2 to) = (origin + (view.Min + Vector2.One) / 2 * view.Size, origin + (view.Max + Vector2.One) / 2 * view.Size);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X + 2), (uint)(to.Y - from.Y + 2));
    }

    /// <summary>
    /// The depth buffer starts shut; opening it only over the portal keeps all else from being shaded. With a colour, the portal's
    /// pixels take it as well, as clearing would have given them.
    /// </summary>
    private void OpenPortal(Node portal, in Viewpoint view, Vector3? colour = null)
    {
        GL gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        bool paints = colour is not null;
        gl.ColorMask(paints, paints, paints, paints);
        portalMask.Use();
        portalMask.Set("uToClip", portal.WorldMatrix * view.ToClip);
        if (colour is { } background)
            portalMask.Set("uColour", new Vector4(background, 1));
        gpu.DrawStrip(4);
        gl.ColorMask(true, true, true, true);
    }

    private void Gather(Camera camera, ReadOnlySpan<Layer> layers, in Frustum seen, Vector3 eye)
    {
        queue.Clear();
        bool showsVolumes = camera.Node.Running<VolumetricView>() is not null;
        foreach (Layer layer in layers)
        {
            if (!camera.Layers.Contains(layer.Number))
                continue;

            foreach (Drawable thing in layer.Drawables)
            {
                Engine.Shader shader = thing.Material.Shader;
                Node node = thing.Renderer.Node;
                bool isOutOfSight = thing.Renderer is MeshRenderer && !shader.IsOverlay && !seen.Touches(thing.Bounds);
                if (isOutOfSight)
                    painter.Keep(thing);
                if (isOutOfSight || (node.Find<VolumetricLight>() is { } volume && !(showsVolumes && volume.Enabled)))
                    continue;

                // Solids go by their far side, so that grounds and skies come after what stands before them.
                float distance = Vector3.Distance(eye, thing.Bounds.Centre);
                queue.Add(shader.Blend == Blend.Opaque && !shader.IsOverlay
                    ? new(Stage.Solid, distance + thing.Bounds.Size.Length() / 2, queue.Count, thing, layer)
                    : new(shader.IsOverlay ? Stage.Overlay : Stage.Blended, -distance, queue.Count, thing, layer));
                if (node.Running<Outline>() is { Strength: > 0 } line)
                    queue.Add(new(Stage.Outline, 0, queue.Count, thing, layer, line));
            }
        }

        // Through a delegate made once: sorting by the entries' own order made one in every call, compiled ahead.
        queue.Sort(static (a, b) => a.CompareTo(b));
    }

    private void DrawOutline(Outline line, in Drawable thing, Layer layer)
    {
        foreach (string property in (ReadOnlySpan<string>)["_pV", "_pN", "_NeedClip"])
            outline.SetVector(property, thing.Material.ValueOrZero(property));

        // About three of the turns cover any one pixel of the line.
        outline.SetVector("_MainColor", line.Colour.WithAlpha(line.Colour.A * line.Strength * 0.55f));
        for (int turn = 0; turn < OutlineTurns; turn++)
            painter.Draw(thing, outline.SetFloat("_Turn", turn * MathF.Tau / OutlineTurns), layer);
    }

    private enum Stage { Solid, Outline, Blended, Overlay }

    private readonly record struct Entry(Stage Stage, float Depth, int Arrival, Drawable Thing, Layer Layer, Outline? Outline = null) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => ((int)Stage, Depth, Arrival).CompareTo(((int)other.Stage, other.Depth, other.Arrival));
    }
}
