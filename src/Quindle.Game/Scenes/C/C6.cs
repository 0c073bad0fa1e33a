namespace Quindle.Game;

/// <summary>
/// The ruined square. Shown, it lets the car pass the fallen bouquet and, in play, draws back to the square and brings the tent to
/// face D. Its broken steam main puffs every few seconds; held against the token can, each puff knocks a token out. It keeps the mix
/// of its close poses. Expects "SPC_SteamParticleGroup", which it shows for each puff, and the group "ANM_BouquetAndCarGroup".
/// </summary>
public sealed class SceneC6Extra : SceneExtraBase
{
    internal const float PuffEvery = 3, PuffSeconds = 2;

    private const double Tolerance = 1e-5;

    internal const string InRoom = "C6IsInMove2_Global", AtThePipe = "C6IsInMove3_Global";

    private float sincePuff;

    // When the puff's steam stops, kept as a plain time: a routine made for it allocated in every puff. A routine would end with the
    // node, and so does this.
    private double steamStopsAt = double.MaxValue;

    public override void ResetSceneExtra()
    {
        Hear(AtThePipe, false);
        Hear(InRoom, false);
    }

    /// <summary>The rooms of the mix follow the pose that the scene is in, or is riding to.</summary>
    public void ValidateSoundByCurrentMoveState()
    {
        int pose = Owner.GetCurrentMoveState();
        Hear(AtThePipe, pose == 3);
        Hear(InRoom, pose == 2);
    }

    internal static void Hear(string room, bool isIn) => SoundControlGlobal.Instance.SetGlobalAudioParameter(room, isIn ? 1 : 0);

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    protected override void OnEnable()
    {
        Trigger("Start", "ANM_BouquetAndCarGroup_C6");
        MoveOnWhenShown(() =>
        {
            ChangeFace("D3", after: 6);
            Owner.MoveTo(0);
        });
    }

    protected override void OnDisable() => steamStopsAt = double.MaxValue;

    protected override void OnUpdate()
    {
        if (App.Time.Now >= steamStopsAt - Tolerance)
        {
            steamStopsAt = double.MaxValue;
            StopSteam();
        }
        if (sincePuff <= PuffEvery + PuffSeconds)
        {
            sincePuff += App.Time.Delta;
            return;
        }

        sincePuff = 0;
        Puff();
    }

    private void Puff()
    {
        Special("SPC_SteamParticleGroup_C6").Show();
        steamStopsAt = App.Time.Now + PuffSeconds;
        if (HeldIfThere("BrokenPipe_Can"))
        {
            Trigger("Start", "ANM_TokenCanGroup_E4");
            Special("SPC_SteamParticleGroup_E4").Show();
            Lock(2.5f);
            Sound("event:/MultipleScene/SteamHissWithCoinDrop");
        }
        else
        {
            Sound("event:/SceneC6/SteamHiss");
        }
    }

    private static void StopSteam()
    {
        Special("SPC_SteamParticleGroup_C6").Hide();
        Special("SPC_SteamParticleGroup_E4").Hide();
    }
}

public sealed class SceneC6Zoom2() : ZoomBase(offeredAt: 0);

/// <summary>Only once the island or the tent has come to the face beside it.</summary>
public sealed class SceneC6Zoom3() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Shown("D2") || Shown("D3");
}

/// <summary>Into the open room, and out of it.</summary>
public sealed class ANM_C6Locator02 : StateBehaviour
{
    public override void OnStateEnter() => SceneC6Extra.Hear(SceneC6Extra.InRoom, true);
}

public sealed class ANM_C6Locator20 : StateBehaviour
{
    public override void OnStateEnter() => SceneC6Extra.Hear(SceneC6Extra.InRoom, false);
}

/// <summary>Down to the steam main, and back.</summary>
public sealed class ANM_C6Locator03 : StateBehaviour
{
    public override void OnStateEnter() => SceneC6Extra.Hear(SceneC6Extra.AtThePipe, true);
}

public sealed class ANM_C6Locator30 : StateBehaviour
{
    public override void OnStateEnter() => SceneC6Extra.Hear(SceneC6Extra.AtThePipe, false);
}

/// <summary>The plane has flown out of the hollow towards the road, and the car on the road comes to face B.</summary>
public sealed class ANM_C6PlaneGroup_StartPart2 : StateBehaviour
{
    public override void OnStateEnter() => ChangeFace("B4", after: 0);
}
