namespace Quindle.Content;

/// <summary>An image on a card that tilts with <paramref name="pivot"/>, drawn in perspective although the canvas is flat.</summary>
internal sealed class TiltedImage(Node pivot) : Image
{
    private const int Cells = 6;
    private const float EyeDistance = 1500, Slack = 0.045f;

    /// <summary>How far behind the card the picture seems to lie, up to 1; below 0 it stands in front. With none it is printed on the card.</summary>
    public float? Depth { get; init; }

    public override void PopulateMesh(List<ImageCorner> corners)
    {
        Vector2 tilt = PhotoTilt.AnglesOf(pivot) / PhotoTilt.TiltAngle;
        Vector2 shift = Vector2.Clamp(new(-tilt.Y, tilt.X), -Vector2.One, Vector2.One) * Slack * (Depth ?? 0);
        float crop = Depth is null ? 1 : 1 - 2 * Slack;
        ReadOnlySpan<Vector2> cell = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        for (int i = 0; i < Cells * Cells; i++)
        {
            foreach (Vector2 corner in cell)
            {
                Vector2 share = (new Vector2(i % Cells, i / Cells) + corner) / Cells, point = Area.At(share), middle = new(0.5f);
                float away = pivot.LocalRotation.Turn(new(point, 0)).Z;
                corners.Add(new(point * EyeDistance / (EyeDistance + away), middle + (share - middle) * crop + shift));
            }
        }
    }
}
