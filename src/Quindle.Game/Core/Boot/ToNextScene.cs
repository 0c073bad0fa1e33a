namespace Quindle.Game;

/// <summary>Loads another scene after so many seconds.</summary>
public sealed class ToNextScene : Component
{
    public string sceneName { get; init; } = LogoSequence.LaunchScene;
    public float time { get; init; } = 5;

    protected override void OnStart() => After(time, () => App.Scenes.Load(sceneName));
}
