/*
 * Turns the running scene into one finished frame. Draw picks and orders the cameras, sorts
 * renderers, lights and lamps into 32 layers, refreshes the shadow maps, and then runs each
 * camera's pass over those same layers. Cameras without a target share one picture, which goes
 * through focus blur, if a camera asks for it, and the post pass into the caller's framebuffer.
 * The camera list and the layers are refilled on each Draw, so what they hold is good for one
 * frame only.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Draws every camera: first all shadow maps, then the cameras with textures, then those of the screen.</summary>
internal sealed class WorldRenderer
{
    private const int ShadowPatience = 600;

    private readonly Gpu gpu;
    private readonly SurfacePainter painter;
    private readonly CameraPass pass;
    private readonly PostPass post;
    private readonly FocusPass focus;
    private readonly ShaderWarmUp? warmUp;
    private readonly RenderTarget picture;
    private readonly FrameCache<Lighting, ShadowMap> shadowMaps;
    /// <summary>
    /// The screen's picture has an entry apart from the textures', so drawing a texture of another
    /// size does not resize the screen's samples.
    /// </summary>
    private readonly Dictionary<(uint Samples, bool IsScreen), RenderTarget> multisampled = [];
    /// <summary>
    /// A layer's index is its number, and matches its bit in a LayerMask.
    /// </summary>
    private readonly Layer[] layers = [.. Enumerable.Range(0, 32).Select(number => new Layer(number))];
    private readonly List<Camera> cameras = [];
    private readonly WindowFaces windowFaces = new();

    public WorldRenderer(Gpu gpu, bool preparesAhead)
    {
        // The painter and the warm-up must share this one instance, or programs compiled ahead
        // would not be found when drawing.
        SurfacePrograms programs = new(gpu);
        (this.gpu, painter, post, picture) = (gpu, new(gpu, programs), new(gpu), new(gpu.Gl, hasDepth: true, hasStencil: true));
        focus = new(gpu);
        warmUp = preparesAhead ? new(programs) : null;
        pass = new(gpu, painter);
        shadowMaps = new(ShadowPatience, _ => new(gpu.Gl), light => !light.IsRunning);
    }

    /// <summary>False when no camera draws to the screen, and the framebuffer is as it was.</summary>
    public long TrianglesDrawn => painter.TrianglesDrawn;

    /// <summary>Meshes that a frame had to make or wait for, as they were not ready when it came to draw them.</summary>
    public long MeshesWaitedFor { get; private set; }

    public bool Draw(uint framebuffer)
    {
        Quality quality = Quality.Of(gpu);
        // ChooseCameras has to run first: it fills the camera list, and its mask decides which
        // renderers are gathered.
        Survey(ChooseCameras());
        foreach (Layer layer in layers)
        {
            if (layer is { Lighting: { } light, Drawables.Count: > 0 })
                (layer.Shadows = shadowMaps[light]).Refresh(light, layer, painter, quality.ShadowSize);
        }

        // In software the screen's many pixels can be shaded on other threads while this one works through the windows' many vertices.
        Camera? begun = gpu.IsSoftware && cameras is [.., { Target: not null }, { Target: null, Portal: null } last] ? last : null;
        // Sized before the survey of windows, which depends on the picture's pixel size, and
        // before the first pass that draws into it.
        picture.Resize(RenderTarget.Scaled(App.Screen.Width, quality.Scale), RenderTarget.Scaled(App.Screen.Height, quality.Scale));
        // Without a begun camera the survey finds no faces, and every texture camera is drawn into
        // its own target.
        windowFaces.Survey(layers, cameras, quality.DrawsWindowsThrough ? begun : null, picture.Size);
        if (begun is not null)
            pass.Draw(begun, layers, picture, CameraPass.Part.Beginning);

        Camera? onScreen = null;
        (Camera Camera, DepthOfField Blur)? focused = null;
        // Stays true only while each texture drawn on its own also allows multisampling. Windows
        // drawn through skip that test, as they land in the room's picture.
        bool isMultisampled = quality.Samples > 0;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is { } texture)
            {
                // Showing refuses a texture that a readback asks for, so skipping its own target
                // here leaves no request unanswered.
                if (begun is not null && windowFaces.Showing(camera) is var (face, faceLayer))
                {
                    pass.DrawThrough(camera, layers, picture, begun, face, faceLayer, WindowFaces.Covered(face, picture.Size));
                    continue;
                }

                // As much smaller as the picture that shows it, so that it is seen pixel for pixel.
                RenderTarget drawnInto = gpu.Textures.TargetOf(texture, texture.KeepsFullSize ? 1 : quality.Scale);
                Draw(camera, drawnInto, camera.AllowsMultisampling ? quality.Samples : 0);
                isMultisampled &= camera.AllowsMultisampling;
                AnswerReadbacks(texture, drawnInto);
                continue;
            }
            // Focus blur needs the depth of this camera's pass, which lies in the multisampled
            // target if one was used, and otherwise in the picture.
            uint depthHeld = picture.Framebuffer;
            if (camera == begun)
                pass.Draw(camera, layers, picture, CameraPass.Part.Rest);
            else
                depthHeld = Draw(camera, picture, quality.Samples);
            if (camera.Node.Running<DepthOfField>() is { } blur)
            {
                focus.KeepDepth(depthHeld, picture.Width, picture.Height);
                focused = (camera, blur);
            }
            // The first screen camera with a PostLayer keeps the place; if none has one, the last
            // wins. With A plain, B with a layer and C plain, B is chosen.
            if (onScreen?.Node.Running<PostLayer>() is null)
                onScreen = camera;
        }
        if (onScreen is not null)
        {
            if (warmUp?.Next(quality) is var (material, features))
                painter.WarmUp(material, features, layers[0]);
            RenderTarget finished = focused is { } held ? focus.Draw(picture, held.Camera, held.Blur) : picture;
            post.Draw(finished, onScreen.Node.Running<PostLayer>(), quality, isMultisampled, framebuffer);
        }

        painter.EndFrame();
        shadowMaps.EndFrame();
        return onScreen is not null;
    }

    private void AnswerReadbacks(RenderTexture texture, RenderTarget drawnInto)
    {
        Readbacks readbacks = App.Shared<Readbacks>();
        if (!readbacks.IsAsked(texture))
            return;

        (int width, int height) = (drawnInto.Width, drawnInto.Height);
        // Four bytes a pixel make each row a multiple of four, so OpenGL's default row alignment
        // adds no padding.
        byte[] rows = new byte[width * height * 4];
        drawnInto.Bind();
        gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());

        // The driver reads from the bottom row up.
        PixelTexture picture = new(width, height);
        byte[] pixels = picture.Pixels;
        // Turns the rows over: of three, row 0 goes to row 2 and row 1 stays.
        for (int row = 0; row < height; row++)
            Array.Copy(rows, row * width * 4, pixels, (height - 1 - row) * width * 4, width * 4);
        readbacks.Answer(texture, picture);
    }

    /// <returns>The framebuffer that holds the depth it was drawn with.</returns>
    private uint Draw(Camera camera, RenderTarget target, uint samples)
    {
        if (samples == 0)
        {
            pass.Draw(camera, layers, target);
            return target.Framebuffer;
        }

        if (!multisampled.TryGetValue((samples, target == picture), out RenderTarget? fine))
            multisampled[(samples, target == picture)] = fine = new(gpu.Gl, hasDepth: true, samples);
        pass.Draw(camera, layers, fine.Resize(target.Width, target.Height));
        fine.CopyTo(target.Framebuffer);
        return fine.Framebuffer;
    }

    /// <summary>Puts this frame's cameras in order, and gives the layers that any of them sees.</summary>
    private LayerMask ChooseCameras()
    {
        cameras.Clear();
        foreach (Camera camera in App.Graph.Running<Camera>())
            Choose(camera);
        HashSet<Camera> byHand = App.Shared<CameraRequests>().Cameras;
        // Drops requests for other frames from the shared set itself, so they do not pile up.
        byHand.RemoveWhere(static camera => camera.FrameToRender != App.Time.Frame);
        foreach (Camera camera in byHand)
        {
            // A running camera is already in the list, and would otherwise be drawn twice.
            if (!camera.IsRunning)
                Choose(camera);
        }

        uint seen = 0;
        foreach (Camera camera in cameras)
            seen |= camera.Layers.Bits;
        return new(seen);
    }

    /// <summary>
    /// Inserts by rank, searching from the end. False sorts before true, so cameras with a target
    /// come before those of the screen whatever their Order, and equal ranks keep the order they
    /// arrived in. Draw relies on this: a texture camera followed by a last screen camera means
    /// there is just one screen camera.
    /// </summary>
    private void Choose(Camera camera)
    {
        if (camera.Target is { IsDestroyed: true })
            return;

        int place = cameras.Count;
        while (place > 0 && Rank(cameras[place - 1]).CompareTo(Rank(camera)) > 0)
            place--;
        cameras.Insert(place, camera);

        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);
    }

    private void Survey(LayerMask seen)
    {
        // Clears every layer, seen or not, so that nothing stays from the last frame.
        foreach (Layer layer in layers)
            layer.Clear();
        foreach (Renderer renderer in App.Graph.Running<Renderer>())
        {
            if (!seen.Contains(renderer.Node.Layer))
                continue;
            // Adds up over all frames, as nothing here resets it.
            if (renderer is MeshRenderer { Mesh.IsReady: false })
                MeshesWaitedFor++;
            if (Drawable.Of(renderer) is { } thing)
                layers[renderer.Node.Layer].Drawables.Add(thing);
        }
        // A layer holds one Lighting, so the last running one on it wins.
        foreach (Lighting light in App.Graph.Running<Lighting>())
            layers[light.Node.Layer].Lighting = light;
        foreach (PointLight lamp in App.Graph.Running<PointLight>())
        {
            foreach (Layer layer in layers)
            {
                // A lamp without a mask lights only its node's layer; one with a mask joins each
                // layer in it, which need not include its own.
                if (lamp.Layers?.Contains(layer.Number) ?? layer.Number == lamp.Node.Layer)
                    layer.Add(lamp);
            }
        }
    }
}
