namespace Quindle.Desktop;

/// <summary>
/// Which pictures that cameras draw are shown only by faces of the room, as windows: those can be drawn straight into the room's
/// picture. In software, sampling a picture drawn in the same frame makes the driver wait until all that was sent before is drawn,
/// some tenth of a frame at LOW.
/// </summary>
internal sealed class WindowFaces
{
    /// <summary>The surface that shows a camera's picture in screen space, a pixel of the picture for each of the screen's.</summary>
    private const string WindowShader = "Window";

    /// <summary>For each picture, how many things show it that are not plain faces of the room.</summary>
    private readonly Dictionary<RenderTexture, int> others = [];
    private readonly List<(RenderTexture Picture, Drawable Face, Layer Layer)> faces = [];

    /// <summary>
    /// Sorts what shows each camera's picture in this frame. On the layers that the room's camera alone sees, only what lies in its sight
    /// counts, as a face on the far side of the cube may show the same picture as one on this side.
    /// </summary>
    /// <param name="room">The camera of the screen's picture, if the windows can be drawn into it.</param>
    public void Survey(ReadOnlySpan<Layer> layers, List<Camera> cameras, Camera? room, Vector2 picture)
    {
        others.Clear();
        faces.Clear();
        if (room is null)
            return;

        uint seenByOthers = 0;
        foreach (Camera camera in cameras)
            seenByOthers |= camera == room ? 0 : camera.Layers.Bits;
        Viewpoint view = Viewpoint.Of(room, picture);
        Frustum sight = new(view.ToClip, view.Sides);
        bool fitsThePixels = ((int)picture.X - (int)picture.Y) % 2 == 0;
        foreach (Layer layer in layers)
        {
            bool isRoomsAlone = room.Layers.Contains(layer.Number) && (seenByOthers >> layer.Number & 1) == 0;
            foreach (Drawable thing in layer.Drawables)
            {
                if (isRoomsAlone && thing.Renderer is MeshRenderer && !thing.Material.Shader.IsOverlay && !sight.Touches(thing.Bounds))
                    continue;

                foreach (Engine.Texture? texture in thing.Material.Textures)
                {
                    if (texture is not RenderTexture drawn)
                        continue;
                    if (isRoomsAlone && IsPlainFace(thing.Material) && (fitsThePixels || !thing.Material.HasKeyword("_ISSQUARE_ON")))
                    {
                        if (!FacesAway(thing, view))
                            faces.Add((drawn, thing, layer));
                    }
                    else
                        others[drawn] = others.GetValueOrDefault(drawn) + 1;
                }
            }
        }
    }

    /// <summary>The face that alone shows the camera's picture, as it is.</summary>
    public (Drawable Face, Layer Layer)? Showing(Camera camera)
    {
        if (camera is not { Portal: not null, Target: { KeepsFullSize: false } texture } || others.ContainsKey(texture)
            || App.Shared<Readbacks>().IsAsked(texture))
            return null;

        (Drawable Face, Layer Layer)? sole = null;
        foreach ((RenderTexture picture, Drawable face, Layer layer) in faces)
        {
            if (picture != texture)
                continue;
            if (sole is not null)
                return null;
            sole = (face, layer);
        }
        return sole;
    }

    /// <summary>Where the camera's picture lies in the room's, in pixels, as the window's surface samples it.</summary>
    public static (int X, int Y, int Width, int Height) Covered(in Drawable face, Vector2 picture)
    {
        (int width, int height) = ((int)picture.X, (int)picture.Y);
        return face.Material.HasKeyword("_ISSQUARE_ON") ? ((width - height) / 2, 0, height, height) : (0, 0, width, height);
    }

    /// <summary>
    /// Whether a flat face shows its back to the room's camera, which then culls it, as the face on the cube's far side that shares a
    /// near face's picture. Its first triangle says, as the sieve would find it.
    /// </summary>
    private static bool FacesAway(in Drawable face, in Viewpoint view)
    {
        if (face.Renderer is not MeshRenderer { Mesh.Data: { TriangleCount: > 0 } data } || face.Material.Shader.IsTwoSided)
            return false;

        Matrix4x4 model = face.Renderer.Node.WorldMatrix, toClip = model * view.ToClip;
        Span<Vector2> corners = stackalloc Vector2[3];
        for (int corner = 0; corner < 3; corner++)
        {
            Vector4 clip = Vector4.Transform(data.Positions[data.Indices[corner]], toClip);
            if (clip.W <= 0)
                return false;
            corners[corner] = clip.AsVector2() / clip.W;
        }
        return Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0]) * (SurfacePainter.IsMirrored(model) ? 1 : -1) < 0;
    }

    private static bool IsPlainFace(Material material) =>
        material.Shader is { Name: WindowShader, Blend: Blend.Opaque, IsOverlay: false }
        && material.ValueOrZero("_Tint").AsVector3() == Vector3.One && material.ValueOrZero("_MainColor").AsVector3() == Vector3.One;
}
