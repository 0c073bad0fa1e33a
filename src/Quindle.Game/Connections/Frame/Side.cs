namespace Quindle.Game;

/// <summary>What one face brings to a connection.</summary>
/// <param name="scene">The scene's code, such as "A1".</param>
/// <param name="pose">The pose in which its part lines up; none for any.</param>
/// <param name="parts">The names of the "CNT_" and "SPC_" objects in that scene that light up.</param>
public class Side(string scene, int? pose, params string[] parts)
{
    public string Scene => scene;

    /// <summary>None where the side lines up in any pose.</summary>
    public int? Pose => pose;

    public virtual bool IsInPose => pose is { } wanted ? At(scene, wanted) : Shown(scene);

    public IEnumerable<Node> Parts => parts.Select(part => Find($"{part}_{scene}"));

    protected virtual Node Find(string key) => key.StartsWith("SPC_", StringComparison.Ordinal) ? Special(key) : Part(key);
}
