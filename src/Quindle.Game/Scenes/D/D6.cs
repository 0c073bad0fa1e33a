namespace Quindle.Game;

/// <summary>
/// The cave behind the front. Its banner burns away when the command room's banner is set alight from its oil jar, and comes back when
/// the scene is let go of; the beer that the barrel's bung lets out is a flow that rises from the bung to the floor. It keeps the mix of
/// the jar's close pose.
/// </summary>
public sealed class SceneD6Extra : SceneExtraBase
{
    public const string AtTheVase = "D6IsInMove0_Global";

    private const string Length = "_WaterLength";

    private static Material Flow => Special("SPC_BeerFlowMesh_D6").Material;

    public void DoBeerUpVFX()
    {
        Tween.KillAll(Flow);
        Flow.TweenFloat(Length, 1, .3f).Delay(1.7f);
    }

    public void ResetBeerVFX()
    {
        Tween.KillAll(Flow);
        Flow.SetFloat(Length, -.1f);
    }

    public void ValidateSoundByCurrentMoveState() => Hear(Owner.currentMoveState == 0);

    public override void ResetSceneExtra()
    {
        Special("SPC_BannerInCave_D6").Material.SetFloat("_DissolveAmount", 0);
        ResetBeerVFX();
        if (SoundControlGlobal.Instance is not null)
            Hear(false);
    }

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    internal static void Hear(bool atTheVase) => SoundControlGlobal.Instance.SetGlobalAudioParameter(AtTheVase, atTheVase ? 1 : 0);
}

/// <summary>
/// The bung in the barrel, once the pickaxe has knocked its lid off: pulled, the beer runs out and the view turns with it to the bar,
/// which comes to face D.
/// </summary>
public sealed class SceneD6InteractionStopper() : InteractionBase("INT_Stopper")
{
    public const float BarAfter = 6.5f;

    private static Animator Stopper => Group("ANM_StopperAndBeerGroup_D6");

    protected override bool IsOffered => Pose == 2 && Stopper.IsIn("IDLE") && !Group("ANM_PickaxeAndBarrelLidGroup_D6").IsIn("IDLE");

    public override void DoEvent()
    {
        if (!Stopper.IsIn("IDLE"))
            return;

        Trigger("Open", "ANM_StopperAndBeerGroup_D6");
        Trigger("FlowAway", "ANM_PickaxeAndBarrelLidGroup_D6");
        Owner.Node.Get<SceneD6Extra>().DoBeerUpVFX();
        JumpFace("D7", after: BarAfter);
        TurnView(0, -90, 2);
        Lock(12.5f);
        Sound("event:/MultipleScene/StopperOut");
    }
}

/// <summary>To the jar and the banner, until the banner has burnt.</summary>
public sealed class SceneD6Zoom0() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_VaseGroup_D6").IsIn("IDLE");
}

public sealed class SceneD6Zoom2() : ZoomBase(offeredAt: 1);

/// <summary>
/// Into the open barrel, once the pickaxe has knocked its lid off: the view turns square to the face and sinks into the beer, and on the
/// far side of it the bar comes to face D. The bar opens on its overview, as it does after the bung, so no way back is left behind.
/// </summary>
public sealed class SceneD6Zoom3() : ZoomBase(offeredAt: 2)
{
    public const float BarAfter = 2.2f;

    protected override bool IsReady =>
        Group("ANM_PickaxeAndBarrelLidGroup_D6") is var lid && (lid.IsIn("FallPart2") || lid.IsIn("AfterFall_IDLE"));

    protected override void OnZoomedIn()
    {
        TurnView(0, 270, 2);
        Lock(BarAfter);
        JumpFace("D7", after: BarAfter, keepWayBack: true);
        Window(Faces.D).ClearZoomList();
        HandleMesh("INT_BeerMachineHandle_D7").Find<Outline>()?.FadeOff();
    }
}
