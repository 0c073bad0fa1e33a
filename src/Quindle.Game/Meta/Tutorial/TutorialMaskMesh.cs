namespace Quindle.Game;

/// <summary>
/// An image that covers the screen but for a hole over the attic's window. The hole's corners are the zone group's
/// "MaskAnchor0" to "MaskAnchor3": bottom left, top left, top right and bottom right as seen from outside.
/// </summary>
public sealed class TutorialMaskMesh : Image
{
    private Node[] maskAnchorList = [];

    public override void PopulateMesh(List<ImageCorner> corners)
    {
        Span<Vector2> inner = stackalloc Vector2[4];
        for (int i = 0; i < maskAnchorList.Length; i++)
            inner[i] = Layout.FromScreen(Rig.mainCameraBg.WorldToScreenPoint(maskAnchorList[i].Position).AsVector2()) ?? default;

        // Seen from behind, the window is no hole.
        if (inner[0].X >= inner[3].X || inner[1].X >= inner[2].X || inner[0].Y >= inner[1].Y || inner[3].Y >= inner[2].Y)
        {
            base.PopulateMesh(corners);
            return;
        }

        Rect screen = Layout.Rect;
        ReadOnlySpan<Vector2> outer = [screen.Min, screen.At(Vector2.UnitY), screen.Max, screen.At(Vector2.UnitX)];
        for (int i = 0; i < 4; i++)
        {
            // Each side of the frame is split along the diagonal that stays inside it.
            int r = (i + 1) % 4;
            ReadOnlySpan<Vector2> side = Vector2.Cross(outer[i] - inner[r], inner[i] - inner[r]) > 0
                ? [inner[r], inner[i], outer[i], inner[r], outer[i], outer[r]]
                : [inner[i], outer[r], inner[r], inner[i], outer[i], outer[r]];
            foreach (Vector2 point in side)
                corners.Add(new(point));
        }
    }

    protected override void OnStart() => maskAnchorList = [.. Enumerable.Range(0, 4).Select(i => Slot(ObjName.ZoneGroup).Child($"MaskAnchor{i}"))];
}
