using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>A photo shown large: a print whose layers lie at different depths behind its white edge.</summary>
internal static class PhotoViewer
{
    private const float Magnification = 0.9f;

    public static void Build(Slots slots, Node menu)
    {
        Node viewer = slots[ObjName.PhotoShow] = menu.Cover("PhotoShow");
        Node pivot = slots[ObjName.PhotoPivot] = viewer.Spot("PhotoPivot", Anchor.Centre, 0, 0, 0, 0);
        pivot.LocalScale = Vector3.Zero;

        Node frames = pivot.Cover("PhotoFrame"), overlays = pivot.Cover("PhotoUI");
        Image upright = Frame(frames, "PhotoFrame_V", pivot, true), level = Frame(frames, "PhotoFrame_H", pivot, false);
        Image fade = pivot.Cover("Fade").Add(new Film(upright, level) { Color = Photos.Paper.WithAlpha(0.45f), Enabled = false });
        Image emission = pivot.Cover("Emission").Add(new Film(upright, level) { Color = Color.Hex(0xFFF8E8, 0) });
        for (int photo = 0; photo < Photos.Count; photo++)
            Overlay(overlays, pivot, photo, emission);
        viewer.Add(new PhotoShow { fade = fade, emission = emission });
    }

    private static Image Frame(Node frames, string name, Node pivot, bool isUpright)
    {
        Node frame = frames.Cover(name);
        Vector2 size = SizeOf(isUpright) + new Vector2(2 * Photos.Border * Magnification);
        Sketch shadow = new(128, 128, pen => pen.Fill(Figure.Box(14, 14, 100, 100), Ink.Soft(Color.Black.WithAlpha(0.55f), 4)));
        frame.Spot("Shadow", Anchor.Centre, 0, -16, size.X * 1.28f, size.Y * 1.28f).Add(new TiltedImage(pivot) { Texture = shadow });
        Image paper = frame.Spot("Paper", Anchor.Centre, 0, 0, size.X, size.Y).Add(new TiltedImage(pivot) { Color = Photos.Paper });
        frame.SetActive(false);
        return paper;
    }

    private static void Overlay(Node overlays, Node pivot, int photo, Image emission)
    {
        Vector2 size = SizeOf(Photos.IsUpright(photo));
        Node overlay = overlays.Spot($"PhotoUI_{photo}_{(Photos.IsUpright(photo) ? 'V' : 'H')}", Anchor.Centre, 0, 0, size.X, size.Y);
        overlay.SetActive(false);
        int count = Photos.Layers(photo).Count;
        for (int layer = 0; layer < count; layer++)
            overlay.Cover($"Layer{layer}").Add(new TiltedImage(pivot) { Depth = Num.Lerp(1, -0.3f, layer / Math.Max(1f, count - 1)) });
        overlay.Add(new PhotoLayerLoader(() => Photos.Layers(photo), emission));
    }

    private static Vector2 SizeOf(bool isUpright) => Magnification * (isUpright ? new Vector2(Photos.ShortSide, Photos.LongSide) : new(Photos.LongSide, Photos.ShortSide));

    /// <summary>A wash of colour over whichever of the two frames shows.</summary>
    private sealed class Film(Image upright, Image level) : Image
    {
        public override void PopulateMesh(List<ImageCorner> corners) => (upright.IsRunning ? upright : level).PopulateMesh(corners);
    }
}
