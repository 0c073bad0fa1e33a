namespace Quindle.Content;

/// <summary>
/// Turns its node's point light up as its scene's night falls, following how far a renderer's material has gone from day to night,
/// so that a lamp that glows by night also lights what is round it, and lights nothing by day.
/// </summary>
internal sealed class LitAtNight(MeshRenderer follows, float intensity) : Component
{
    private PointLight? light;

    protected override void OnCreate() => light = Node.Get<PointLight>();

    protected override void OnLateUpdate() => light!.Intensity = intensity * follows.Material.GetFloat("_TransitionSlider");
}
