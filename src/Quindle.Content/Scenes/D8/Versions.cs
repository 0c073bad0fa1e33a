namespace Quindle.Content.D8;

/// <summary>How the tower's two copies stand apart: the dusk copy is left out of the scene's change from night to day.</summary>
internal static class Versions
{
    /// <summary>Names every drawn thing of the dusk copy apart from the night's, and tells the scene to leave those as they are.</summary>
    public static void KeepFromTheClock(SceneBase scene, Node dusk)
    {
        int count = 0;
        foreach (Renderer renderer in dusk.AllBelow<Renderer>())
        {
            if (renderer.Node.Tag.Length == 0 && !renderer.Name.Contains("Dusk", StringComparison.Ordinal))
                renderer.Node.Name = $"{renderer.Name}Dusk{count++}";
            scene.DoNotChangeColorObjectNames.Add(renderer.Name);
        }
    }
}
