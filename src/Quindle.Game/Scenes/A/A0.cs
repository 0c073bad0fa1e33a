namespace Quindle.Game;

/// <summary>The first zoom of the game, from which there is no way back.</summary>
public sealed class SceneA0Zoom1() : ZoomBase(offeredAt: 0)
{
    protected override void OnZoomedIn() => Window(Faces.A).ClearZoomList();
}

/// <summary>At the end of that zoom the room takes the opening scene's place unnoticed.</summary>
public sealed class ANM_A0Locator01_ARRIVE : StateBehaviour
{
    public override void OnStateEnter()
    {
        Zone(Faces.A).ChangeToScene("SceneA1", needRenewAll: false, isSneaky: true);
        RenewAll();
    }
}
