using System.Diagnostics.CodeAnalysis;

namespace Quindle.Game;

/// <summary>The script of one scene, on the scene's own node: whatever it does beyond poses, fog, handles and hotspots.</summary>
/// <remarks>Rules read its numbers and switches and ask for its operations by their names, which trimming must therefore keep.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class SceneExtraBase : Component
{
    protected SceneBase Owner => Node.Get<SceneBase>();

    /// <summary>Puts the script's objects and flags back as they were at first, whenever the scene is hidden.</summary>
    public virtual void ResetSceneExtra() { }

    /// <summary>Saves, checks or loads the script's fields, each under the class's name, "_" and its own.</summary>
    public void Persist(SavedFields fields)
    {
        Declare(fields.Of(GetType().Name));
        if (fields.IsLoading)
            OnLoaded();
    }

    /// <summary>Names what is saved and the values it may take, and does nothing else: <c>saved.Keep(ref season, 1, 4);</c></summary>
    protected virtual void Declare(SavedFields saved) { }

    /// <summary>Makes a shown scene look as its loaded fields say. May run before the first frame.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>
    /// For a scene that moves on by itself as soon as it is shown. Nothing moves on while a saved game is being restored, yet the
    /// cut that shows the scene may be replayed then, which would leave it at its first pose with nothing to take it further:
    /// so the move waits until the game is under way, and is made if the scene still stands there.
    /// </summary>
    protected void MoveOnWhenShown(Action moveOn) =>
        Story.Hub.OnceUnderWay(() =>
        {
            if (!IsDestroyed && Owner.IsAt(Owner.initialMoveState))
                moveOn();
        });
}
