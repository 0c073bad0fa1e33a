using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>
/// The one switch for the developers' tools. Until it is thrown the main scene holds none of them, and the few that a
/// developer places by hand sit still.
/// </summary>
public static class DeveloperTools
{
    public static bool IsOn => App.Shared<DeveloperSwitch>().IsOn;

    /// <summary>After <see cref="GameContent.Install"/>: every main scene from now on has the tools.</summary>
    public static void Install()
    {
        App.Shared<DeveloperSwitch>().IsOn = true;
        App.Scenes.Extend(GameConst.MAIN_SCENE, DeveloperScene.Build);
    }
}

/// <summary>Belongs to one run, so that a new run starts with the tools off.</summary>
public sealed class DeveloperSwitch
{
    public bool IsOn { get; set; }
}
