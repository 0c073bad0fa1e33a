namespace Quindle.Game;

/// <summary>Turns in a corner for a second after the game has been saved, then removes its canvas.</summary>
public sealed class SavingIcon : Component
{
    /// <summary>Degrees a frame.</summary>
    public Vector3 rotationSpeed = new(0, 0, 5);

    public static void Show() => ContentException.Guard("Prefabs/SavingIconCanvas", static path => App.Resources.Load<Template>(path).Instantiate());

    protected override void OnStart()
    {
        Image image = Node.Get<Image>();
        image.TweenColor(Color.White.WithAlpha(0.6f), 0.4f);
        image.TweenColor(Color.White.WithAlpha(0), 0.4f).Delay(0.6f).OnComplete(() => Node.Parent!.Destroy());
    }

    protected override void OnUpdate() => Node.Rotate(rotationSpeed);
}
