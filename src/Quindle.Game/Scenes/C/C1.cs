namespace Quindle.Game;

/// <summary>
/// The factory hall, the orphanage and the room, of which the television's channel picks one.
/// Expects "SPC_ZoneGroup1" to "3", whose local position it owns, and on "SPC_TelevisionScreen" four <see cref="VideoPlayer"/>s (the hidden
/// channel, then 1 to 3) and a material with "_MainTex", "_SubTex" and "_ChannelTransitionSlider". The tram car's body and its four loads are
/// cut by "_pV1" and "_pN1" at "SPC_PlaneMask". Each load's container rests at the origin of its animator group and is hung under
/// "SPC_TramCarBody" when it has fallen, so no dial may drive a container, nor the rotation of that body, nor the scale of a bullet.
/// </summary>
public sealed partial class SceneC1Extra : SceneExtraBase
{
    /// <summary>The grab has once let go of the box with no slide under it, which costs its medal.</summary>
    public bool gramArmPuzzleHasBeenFailed;

    public override void ResetSceneExtra()
    {
        (currentZoneIndex, tramCarIsFinished, gramArmPuzzleHasBeenFailed) = (1, false, false);
        ValidateCurrentZoneByCurrentZoneIndex();
        ValidateTramCarAnimatorByTramCarIsFinished();
        UnloadTramCar();
    }

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref currentZoneIndex, 1, Channels);
        saved.Keep(ref tramCarIsFinished);
        saved.Keep(ref gramArmPuzzleHasBeenFailed);
    }

    protected override void OnLoaded()
    {
        ValidateCurrentZoneByCurrentZoneIndex();
        ValidateTelevisionScreenByCurrentZoneIndex();
        if (Owner.GetCurrentMoveState() == CloseUp)
            Zone(Faces.C).PlayZoneBgs(TelevisionSound(currentZoneIndex));
        ValidateTramCarAnimatorByTramCarIsFinished();
    }

    protected override void OnCreate() => ValidateCurrentZoneByCurrentZoneIndex();

    protected override void OnEnable() => ValidateTelevisionScreenByCurrentZoneIndex();

    protected override void OnLateUpdate()
    {
        ClipTramCar();
        if (targetVideoPlayer is { IsRunning: true, IsPrepared: true, IsPlaying: false })
            targetVideoPlayer.Play();
    }
}

public sealed class SceneC1Zoom4() : ZoomBase(offeredAt: 1);

/// <summary>The television. Once the dominoes have fallen there is no way to it from the orphanage.</summary>
public sealed class SceneC1Zoom6() : ZoomBase(offeredAt: [5, 8, 3])
{
    protected override bool IsReady => !Owner.IsAt(3) || (Shown("E2") && Group("ANM_FanAndDominoGroup_E2").IsIn("IDLE"));
}

public sealed class SceneC1Zoom7() : ZoomBase(offeredAt: 3);
