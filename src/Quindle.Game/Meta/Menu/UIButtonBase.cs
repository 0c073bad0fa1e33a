/*
 * Turns the states of a word button into a gain on its face colour and a scale of its node. Clicks
 * and submits arrive at Choose, which plays the click effect and then calls the subclass's Act.
 */
namespace Quindle.Game;

/// <summary>A button that is a word: it brightens and swells a little when it is highlighted.</summary>
public abstract class UIButtonBase : UIFocusable
{
    public const float RestingGain = 1.4f, HighlightedGain = 1.8f, ClickedGain = 2.3f;

    private const float HighlightedSize = 1.05f;

    public Text Label => Node.Get<Text>();

    protected virtual bool ClicksAloud => true;

    public override void ShowHighlight() => Settle(HighlightedGain, HighlightedSize, 0.3f, 0.3f);

    public override void HideHighlight() => Settle(RestingGain, 1, 0.3f, 0.3f);

    public void ClickHighlight()
    {
        // Settle ends the node's tweens, so the rebound has to be added after it. The size goes to
        // 1 in 0.15 seconds, then back to 1.05.
        Settle(ClickedGain, 1, 0.1f, 0.15f);
        Node.TweenScale(HighlightedSize, 0.15f).Delay(0.15f);
        if (ClicksAloud)
            Sound("event:/UI/PanelClicked");
    }

    public void SetGain(float gain) => Label.Material.SetVector(InterfaceShaders.FaceColor, new(gain));

    protected abstract void Act();

    protected sealed override void Choose()
    {
        // The effect comes before Act, so that an Act which hides the highlight, as the No
        // button's does, has the last word.
        ClickHighlight();
        Act();
    }

    private void Settle(float gain, float size, float gainSeconds, float sizeSeconds)
    {
        Label.Material.Stilled().TweenVector(InterfaceShaders.FaceColor, new(gain), gainSeconds);
        Node.Stilled().TweenScale(size, sizeSeconds);
    }
}
