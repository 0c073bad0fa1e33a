namespace Quindle.DevTools;

/// <summary>A slider that moves the main camera's focus.</summary>
public sealed class Sliders : Component
{
    public DepthOfField? fmDof;

    protected override void OnStart() => fmDof = App.Graph.FindTagged("MainCamera")?.Find<DepthOfField>();

    public void Focus(Slider slider)
    {
        if (DeveloperTools.IsOn)
            fmDof?.Focus = slider.Value;
    }
}
