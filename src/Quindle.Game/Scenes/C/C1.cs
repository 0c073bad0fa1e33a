namespace Quindle.Game;

public sealed class SceneC1Extra : SceneExtraBase
{
    /// <summary>Which of the scene's three versions its television shows.</summary>
    public int currentZoneIndex = 1;

    public override void ResetSceneExtra() => currentZoneIndex = 1;

    protected override void Declare(SavedFields saved) => saved.Keep(ref currentZoneIndex, 1, 3);
}
