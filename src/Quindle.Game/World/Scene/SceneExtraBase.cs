namespace Quindle.Game;

/// <summary>The script of one scene, on the scene's own node: whatever it does beyond poses, fog, handles and hotspots.</summary>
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
}
