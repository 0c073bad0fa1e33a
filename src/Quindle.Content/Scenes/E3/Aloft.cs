namespace Quindle.Content.E3;

/// <summary>
/// What stands taller than the cabin. At sea it rises through the window's plane uncut; on the way below it fades.
/// </summary>
internal sealed class Aloft : Component
{
    private readonly List<Renderer> renderers = [];
    private float shown = float.NaN;

    public Node Part(Node parent, string name, Model model, Placement? at = null)
    {
        Node part = parent.Part(name, at);
        renderers.Add(part.Draw(model, Paints.Fading()));
        return part;
    }

    protected override void OnLateUpdate()
    {
        float gone = Num.Progress(Boat.AtSea.Scale * 1.05f, Boat.AtSea.Scale * 1.7f, Node.MeanScale);
        if (gone == shown)
            return;

        shown = gone;
        foreach (Renderer renderer in renderers)
        {
            renderer.Material.SetFloat("_Gone", gone);
            renderer.Enabled = gone < 1;
        }
    }
}
