namespace Quindle.Engine;

/// <summary>Commands to all particle systems at and below a node. Those on inactive nodes are left alone.</summary>
public static class ParticleGroups
{
    public static IEnumerable<ParticleSystem> ParticleSystems(this Node node) => node.AllBelow<ParticleSystem>().Where(system => system.IsRunning);

    public static void PlayParticles(this Node node) => node.ForEach(static system => system.Play());

    public static void StopParticles(this Node node) => node.ForEach(static system => system.Stop());

    public static void ClearParticles(this Node node) => node.ForEach(static system => system.Clear());

    /// <summary>Stops, clears and plays.</summary>
    public static void RestartParticles(this Node node) => node.ForEach(static system => system.Restart());

    private static void ForEach(this Node node, Action<ParticleSystem> command)
    {
        foreach (ParticleSystem system in node.ParticleSystems())
            command(system);
    }
}
