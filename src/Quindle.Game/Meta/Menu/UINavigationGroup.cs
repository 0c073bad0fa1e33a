namespace Quindle.Game;

/// <summary>Takes the links from the controls of a page while it is hidden, so that the focus cannot wander there unseen.</summary>
public sealed class UINavigationGroup : Component
{
    private (Selectable Control, Navigation Links)[]? prevSettings;

    private (Selectable Control, Navigation Links)[] Authored =>
        prevSettings ??= [.. Node.AllBelow<Selectable>().Select(control => (control, control.Navigation))];

    public void DisableNavigation()
    {
        foreach ((Selectable control, _) in Authored)
            control.Navigation = Navigation.None;
    }

    public void EnableNavigation()
    {
        foreach ((Selectable control, Navigation links) in Authored)
            control.Navigation = links;
    }

    protected override void OnStart() => DisableNavigation();
}
