namespace Quindle.Game;

/// <summary>The two ways in which the tutorial darkens the picture to say where to look.</summary>
public sealed class TutorialShade(TutorialMaskMesh tutorialMaskMesh, Image tutorialMaskForHighlight)
{
    private const float Seconds = 0.5f, Darkness = 0.8f;

    private bool framesAttic;

    /// <summary>Darkens everything but the attic's window.</summary>
    public void FrameAttic(bool on)
    {
        if (on == framesAttic)
            return;

        framesAttic = on;
        Darken(tutorialMaskMesh, on, 0);
        Tint(2, on ? 0.3f : 1, 0);
    }

    /// <summary>Darkens the whole picture, once the attic has had time to zoom out.</summary>
    public void DimEverything(bool on)
    {
        float delay = on ? 1.5f : 0;
        Darken(tutorialMaskForHighlight, on, delay);
        Tint(1, on ? 0.3f : 1, delay);
        Tint(2, on ? 0.4f : 1, delay);
    }

    private static void Darken(Image mask, bool on, float delay)
    {
        mask.Node.Show();
        mask.Stilled().Fade(on ? Darkness : 0, Seconds).Delay(delay).OnComplete(() => mask.Node.SetActive(on));
    }

    private static void Tint(int face, float grey, float delay)
    {
        Material window = Window(face).Node.Material;

        // A delayed change follows on from one under way; any other replaces it.
        (delay > 0 ? window : window.Stilled()).TweenVector("_Tint", new(grey, grey, grey, 0), Seconds).Delay(delay);
    }
}
