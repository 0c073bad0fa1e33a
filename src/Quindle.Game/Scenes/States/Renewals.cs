namespace Quindle.Game;

// Behaviours for any state in which something ends and the world has to be looked at again.

public sealed class ANM_RenewAllWhenEnter : StateBehaviour
{
    public override void OnStateEnter() => RenewAll();
}

/// <summary>Also fires a connection that has come to line up under a resting view.</summary>
public sealed class ANM_RenewAllAndCheckCNTWhenEnter : StateBehaviour
{
    public override void OnStateEnter()
    {
        RenewAll();
        Rig.CheckAndSnapCamera(ignoreWhenChangingCamera: false);
    }
}

public sealed class ANM_SaveAndRenewAllWhenEnter : StateBehaviour
{
    public override void OnStateEnter()
    {
        RenewAll();
        Services.SaveManager.Save(Faces.D);
    }
}

public sealed class ANM_SaveOnceAndRenewAllWhenEnter() : Checkpoint(finishes: null, saveFace: Faces.D);

public sealed class ANM_ResetCamera : StateBehaviour
{
    public override void OnStateExit()
    {
        if (State.Name == "Move")
            Rig.ResetCamera();
    }
}

/// <summary>Renews the connections and, when it names a scene, that scene's hotspots; handles are left as they are.</summary>
public abstract class ConnectionRenewal(string? hotspotsOf = null) : StateBehaviour
{
    public sealed override void OnStateEnter()
    {
        RenewConnections();
        if (hotspotsOf is not null)
            Scene(hotspotsOf).RenewZoomGroupInThisScene();
    }
}
