namespace Quindle.Engine;

/// <summary>A line of light around the mesh on the same node.</summary>
public sealed class Outline : Component
{
    private const float FadeSeconds = 0.3f;

    private bool isOn;

    public Color Colour { get; set; } = Color.White;

    /// <summary>0 unseen, 1 fully shown.</summary>
    public float Strength { get; private set; }

    public void FadeOn() => isOn = true;

    public void FadeOff() => isOn = false;

    protected override void OnUpdate() => Strength = Num.Clamp01(Strength + (isOn ? 1 : -1) * App.Time.Delta / FadeSeconds);
}
