namespace Quindle.Content;

/// <summary>
/// Spares the renderer all that is below its node while a wall hides it. The nodes stay active, so their animators keep their states.
/// </summary>
internal sealed class SeenOnlyWhile(Func<bool> canBeSeen) : Component
{
    private Component[] seen = [];
    private bool isShown = true;

    protected override void OnCreate() => seen = [.. Node.AllBelow<Renderer>(), .. Node.AllBelow<PointLight>()];

    protected override void OnLateUpdate()
    {
        if (isShown == canBeSeen())
            return;

        isShown = !isShown;
        foreach (Component component in seen)
            component.Enabled = isShown;
    }
}
