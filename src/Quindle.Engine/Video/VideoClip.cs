namespace Quindle.Engine;

/// <summary>A film made of code: a picture, and a way to make it show any moment.</summary>
/// <param name="picture">Any texture: pixels that are painted, or the target of a camera on a small stage.</param>
/// <param name="show">Takes the seconds into the film. Called only when the frame changes.</param>
public sealed class VideoClip(Texture picture, float seconds, Action<float> show) : IVideoSource
{
    private int shown = -1;

    public Texture Picture => picture;
    public VideoStatus Status => VideoStatus.Ready;
    public int FramesPerSecond { get; init; } = 24;
    public int FrameCount => Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond));

    public void Show(int frame)
    {
        if (frame == shown)
            return;

        shown = frame;
        show((float)frame / FramesPerSecond);
    }
}
