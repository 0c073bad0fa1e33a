namespace Quindle.Game;

/// <summary>Lends out render textures of two kinds: as large as the screen, or square and as high.</summary>
public sealed class RTPool : IDisposable
{
    // On a square screen the two kinds look alike, so each texture's kind is kept beside it.
    private readonly Dictionary<RenderTexture, bool> isSquareByTexture = [];
    private readonly Queue<RenderTexture> fullScreenRTQueue = new();
    private readonly Queue<RenderTexture> squareRTQueue = new();
    private readonly HashSet<RenderTexture> lent = [];

    public RTPool(int fullScreenCount, int squareCount)
    {
        for (int i = 0; i < fullScreenCount; i++)
            fullScreenRTQueue.Enqueue(CreateRT(isSquare: false));
        for (int i = 0; i < squareCount; i++)
            squareRTQueue.Enqueue(CreateRT(isSquare: true));
    }

    public RenderTexture GetRT(bool isSquare)
    {
        if (!Free(isSquare).TryDequeue(out RenderTexture? texture))
        {
            Log.Warning("Not enough RT");
            texture = CreateRT(isSquare);
        }
        lent.Add(texture);
        return texture;
    }

    public void ReturnRT(RenderTexture rt)
    {
        if (lent.Remove(rt))
            Free(isSquareByTexture[rt]).Enqueue(rt);
        else
            Log.Warning("Can't return a RT does not belong to this pool");
    }

    /// <summary>The textures stay the same objects, so cameras and materials need not be told.</summary>
    public void ChangeAllRTResolution()
    {
        foreach ((RenderTexture texture, bool isSquare) in isSquareByTexture)
            texture.Resize(Width(isSquare), App.Screen.Height);
    }

    public void Dispose()
    {
        foreach (RenderTexture texture in isSquareByTexture.Keys)
            texture.Destroy();
    }

    private static int Width(bool isSquare) => isSquare ? App.Screen.Height : App.Screen.Width;

    private Queue<RenderTexture> Free(bool isSquare) => isSquare ? squareRTQueue : fullScreenRTQueue;

    private RenderTexture CreateRT(bool isSquare)
    {
        RenderTexture texture = new(Width(isSquare), App.Screen.Height);
        isSquareByTexture[texture] = isSquare;
        return texture;
    }
}
