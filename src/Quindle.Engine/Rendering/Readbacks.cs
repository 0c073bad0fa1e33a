namespace Quindle.Engine;

/// <summary>
/// Pictures asked for in memory: once a camera has drawn into the texture, the renderer hands its pixels (RGBA, top row first)
/// to the callback and forgets the request. A run without a renderer answers none, so whoever asks also gives up in time.
/// </summary>
public sealed class Readbacks
{
    private readonly List<(RenderTexture Texture, Action<PixelTexture> Done)> waiting = [];

    public IReadOnlyList<(RenderTexture Texture, Action<PixelTexture> Done)> Waiting => waiting;

    public void Ask(RenderTexture texture, Action<PixelTexture> done) => waiting.Add((texture, done));

    /// <summary>Asked of every texture drawn into in every frame, so it allocates nothing.</summary>
    public bool IsAsked(RenderTexture texture)
    {
        foreach ((RenderTexture asked, _) in waiting)
        {
            if (asked == texture)
                return true;
        }
        return false;
    }

    public void Forget(RenderTexture texture) => waiting.RemoveAll(request => request.Texture == texture);

    /// <summary>For the renderer, once the texture holds its picture.</summary>
    public void Answer(RenderTexture texture, PixelTexture picture)
    {
        foreach ((RenderTexture asked, Action<PixelTexture> done) in waiting.Where(request => request.Texture == texture).ToList())
        {
            Forget(asked);
            done(picture);
        }
    }
}
