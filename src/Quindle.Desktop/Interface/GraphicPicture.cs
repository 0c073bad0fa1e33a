namespace Quindle.Desktop;

/// <summary>The pixels last painted for one graphic. A graphic at rest shows them one to one; one in motion stretches what it has.</summary>
internal sealed class GraphicPicture(bool isPatient)
{
    /// <summary>Lines up to this many pixels are drawn equally thick wherever they lie.</summary>
    private const float ThinLine = 8;

    private Matrix3x2 toScreen;
    private long frame = -2;
    private bool isMoving;
    private (object? Source, TextAlign Align, float RestingScale) subject;
    private float scale;
    private PixelTexture? pixels, halo;
    private Task<PixelTexture>? painting;

    /// <summary>How much larger than its canvas the node is.</summary>
    private float Zoom => Math.Max(toScreen.X.Length(), toScreen.Y.Length()) / Canvas.Scale;

    public void Follow(Matrix3x2 place)
    {
        if (frame != App.Time.Frame)
            isMoving = frame == App.Time.Frame - 1 && place != toScreen;
        (toScreen, frame) = (place, App.Time.Frame);
    }

    /// <summary>The transform to the screen, nudged so that the area covers whole pixels.</summary>
    public Matrix3x2 Snapped(Rect area, bool isPlain = false)
    {
        Vector2 size = area.Size * new Vector2(toScreen.M11, toScreen.M22);
        float thickness = Math.Min(size.X, size.Y);
        if (isMoving || toScreen.M12 != 0 || thickness < 0.3f || isPlain && thickness > ThinLine)
            return toScreen;

        Vector2 stretch = Vector2.Max(Vector2.One, Vector2.Round(size)) / area.Size;
        Vector2 corner = Vector2.Round(Vector2.Transform(area.Min, toScreen));
        return Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(corner);
    }

    /// <summary>
    /// A sketch can be dear to paint, so it is only painted again to grow by a whole step.
    /// An elaborate one is painted in the background: until then there is the smaller picture, or none.
    /// </summary>
    public PixelTexture? Of(Sketch sketch, Rect area)
    {
        float resting = Canvas.Scale * Math.Max(area.Width / sketch.Width, area.Height / sketch.Height);
        Choose((sketch, default, resting));
        if (painting is { IsCompleted: true })
            (pixels, painting) = (painting.Result, null);
        if (painting is null && (pixels is null || resting * StepAbove(Zoom) > scale))
            Paint(sketch, scale = resting * StepAbove(Zoom));
        return pixels;
    }

    public PixelTexture Of(Text text)
    {
        Choose((text.Block, text.Align, Canvas.Scale));
        float wanted = Canvas.Scale * (isMoving ? StepAbove(Zoom) : Zoom);
        if (pixels is null || (isMoving ? wanted > 1.2f * scale : Math.Abs(wanted / scale - 1) > 0.005f))
            pixels = Raster.Paint(text.Block, text.Align, scale = wanted);
        return pixels;
    }

    public PixelTexture HaloOf(Text text) => halo ??= Raster.Paint(text.Block, text.Align, Canvas.Scale / 2, halo: true);

    private static float StepAbove(float zoom) => MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom) - 0.1f)));

    private void Paint(Sketch sketch, float atScale)
    {
        if (sketch.IsElaborate && !isPatient)
            painting = Task.Run(() => Raster.Paint(sketch, atScale));
        else
            pixels = Raster.Paint(sketch, atScale);
    }

    private void Choose((object? Source, TextAlign Align, float RestingScale) next)
    {
        if (!subject.Equals(next))
            (subject, pixels, halo, painting) = (next, null, null, null);
    }
}
