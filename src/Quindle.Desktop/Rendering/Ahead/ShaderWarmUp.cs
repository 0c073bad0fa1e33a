namespace Quindle.Desktop;

/// <summary>
/// Hands out the variants of the surfaces that a scene may come to need, to be compiled one a frame as it opens.
/// Otherwise the game would stall at the first hint, blink or splash.
/// </summary>
internal sealed class ShaderWarmUp(SurfacePrograms programs)
{
    private readonly Queue<(Material, Features)> waiting = new();
    private (SceneLoad?, Quality?) listedFor;

    public (Material Material, Features Features)? Next(Quality quality)
    {
        if (listedFor != (App.Scenes.Active, quality))
        {
            listedFor = (App.Scenes.Active, quality);
            List();
        }
        return waiting.Count > 0 ? waiting.Dequeue() : null;
    }

    private void List()
    {
        waiting.Clear();
        IEnumerable<Renderer> renderers = App.Graph.Roots.SelectMany(root => root.AllBelow<Renderer>());
        foreach (Material material in renderers.Select(renderer => renderer.SharedMaterial).DistinctBy(material => material.Shader))
        {
            foreach (Features features in programs.VariantsOf(material.Shader))
                waiting.Enqueue((material, features));
        }
    }
}
