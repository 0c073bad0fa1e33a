/*
 * Builds the large view of a photo: for each photo an overlay of tilting layers, two films of
 * colour over them, and an upright and a wide paper frame in front. Everything hangs from one
 * pivot, which starts at zero scale, and the layers and frames are given that pivot to tilt by.
 * Overlays and frames start inactive; the films draw over whichever overlay is active. PhotoShow
 * receives both films, and each overlay's loader receives the emission film.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>A photo shown large: a print whose layers lie at different depths behind its white edge.</summary>
internal static class PhotoViewer
{
    private const float Magnification = 0.84f;

    /// <summary>Room round the paper for its shadow. Painted edges are smooth when they tilt; those of an image are not.</summary>
    private const int Margin = 80;

    public static void Build(Slots slots, Node menu)
    {
        Node viewer = slots[ObjName.PhotoShow] = menu.Cover("PhotoShow");
        Node pivot = slots[ObjName.PhotoPivot] = viewer.Spot("PhotoPivot", Anchor.Centre, 0, 0, 0, 0);
        pivot.LocalScale = Vector3.Zero;

        Node overlays = pivot.Cover("PhotoUI");
        // The films come after the overlays and before the frames, so they tint the picture but
        // not the paper. At first one is disabled and the other has alpha 0, so neither shows.
        Image fade = pivot.Cover("Fade").Add(new Film(overlays) { Color = Photos.Paper.WithAlpha(0.45f), Enabled = false });
        Image emission = pivot.Cover("Emission").Add(new Film(overlays) { Color = Color.Hex(0xFFF8E8, 0) });
        for (int photo = 0; photo < Photos.Count; photo++)
            Overlay(overlays, pivot, photo, emission);

        Node frames = pivot.Cover("PhotoFrame");
        Frame(frames, "PhotoFrame_V", pivot, SizeOf(isUpright: true));
        Frame(frames, "PhotoFrame_H", pivot, SizeOf(isUpright: false));
        viewer.Add(new PhotoShow { fade = fade, emission = emission });
    }

    private static void Frame(Node frames, string name, Node pivot, Vector2 picture)
    {
        // The window is cut 3 smaller than the picture on each side, so the paper covers the
        // picture's edges: a picture of 800 by 600 gets a window of 794 by 594.
        const float Border = Photos.Border * Magnification, Overlap = 3, Inner = Margin + Border + Overlap;
        Vector2 paper = picture + new Vector2(2 * Border), whole = paper + new Vector2(2 * Margin);
        Figure window = Figure.Box(Inner, Inner, picture.X - 2 * Overlap, picture.Y - 2 * Overlap, 2);
        // Clipping to everything but the window keeps shadow and paper out of it, so the layers
        // behind show through.
        Sketch mount = new((int)whole.X, (int)whole.Y, pen =>
        {
            using Pen.Scope outside = pen.Clip(Figure.Box(0, 0, whole.X, whole.Y).Without(window));
            pen.Fill(Figure.Box(Margin, Margin + 14, paper.X, paper.Y), Ink.Soft(Color.Black.WithAlpha(0.55f), 20))
                .Fill(Figure.Box(Margin, Margin, paper.X, paper.Y, 6), Ink.Linear(Vector2.Zero, whole, Photos.Paper, Photos.Paper * 0.93f));
        });
        frames.Spot(name, Anchor.Centre, 0, 0, mount.Width, mount.Height).Add(new TiltedImage(pivot) { Texture = mount }).Node.SetActive(false);
    }

    private static void Overlay(Node overlays, Node pivot, int photo, Image emission)
    {
        Vector2 size = SizeOf(Photos.IsUpright(photo));
        Node overlay = overlays.Spot($"PhotoUI_{photo}_{(Photos.IsUpright(photo) ? 'V' : 'H')}", Anchor.Centre, 0, 0, size.X, size.Y);
        overlay.SetActive(false);
        int count = Photos.Layers(photo).Count;
        // Depth falls evenly from 1 for the first layer to -0.3 for the last; three layers get 1,
        // 0.35 and -0.3. The Max prevents 0 / 0 when there is only one layer, which then gets 1.
        for (int layer = 0; layer < count; layer++)
            overlay.Cover($"Layer{layer}").Add(new TiltedImage(pivot) { Depth = Num.Lerp(1, -0.3f, layer / Math.Max(1f, count - 1)) });
        // The loader gets a function, so it asks for the layers when it calls that and not here.
        overlay.Add(new PhotoLayerLoader(() => Photos.Layers(photo), emission));
    }

    private static Vector2 SizeOf(bool isUpright) =>
        Magnification * (isUpright ? new Vector2(Photos.ShortSide, Photos.LongSide) : new(Photos.LongSide, Photos.ShortSide));

    /// <summary>A wash of colour over whichever picture shows.</summary>
    private sealed class Film(Node overlays) : Image
    {
        public override void PopulateMesh(List<ImageCorner> corners)
        {
            for (int i = 0; i < overlays.Children.Count; i++)
            {
                // Borrows the corners of the active overlay's first layer, so the wash tilts along
                // with the picture. Each overlay therefore needs at least one layer, whose node
                // holds an Image. With no overlay active, no corners are added and nothing is
                // drawn.
                if (overlays.Children[i].IsActiveSelf)
                    overlays.Children[i].Children[0].Get<Image>().PopulateMesh(corners);
            }
        }
    }
}
