namespace Quindle.Game;

/// <summary>
/// The house in the village below the bell tower, on face D the morning after the last peal. Shown, it comes down from the belfry to the
/// house. It holds one half of the photo frame that starts the way home: once the frames have met, its film takes the place of the still
/// picture in both halves, the frame's in this house and the one in the room on face C, and the music turns to the way home. Expects
/// "SPC_FinalPhoto_D9" and "SPC_FinalPhoto_C9", whose pictures are "_MainTex", and a <see cref="VideoPlayer"/> on its own node.
/// </summary>
public sealed class SceneD9Extra : SceneExtraBase
{
    public const int FromTheBelfry = 0, TheHouse = 1, AtTheFrame = 2, TheCarLeaving = 3;

    public const int HomewardMusic = 4;

    /// <summary>The still pictures of the two halves, as they were made.</summary>
    public Texture? D9Photo, C9Photo;

    private VideoPlayer Film => Node.Get<VideoPlayer>();

    /// <summary>After so many seconds the film starts, and a frame later the pictures show it and the music changes.</summary>
    public void PlayFinalPhotoAnimation(float delay) => StartRoutine(DelayToPlayFinalPhotoAnimation(delay));

    public override void ResetSceneExtra()
    {
        Film.Stop();
        ShowInPictures(D9Photo, C9Photo);
    }

    protected override void OnEnable()
    {
        MoveOnWhenShown(() =>
        {
            Owner.MoveTo(TheHouse);
            Window(Faces.D).ClearZoomList();
        });
        Film.Prepare();
    }

    private IEnumerator<Wait> DelayToPlayFinalPhotoAnimation(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info("animation starts");
        Film.Play();
        yield return Wait.NextFrame;
        ShowInPictures(Film.Texture, Film.Texture);
        Bgm.ChangeBgm(HomewardMusic, needFadeOut: true);
        Log.Info("fake ending bgm starts");
    }

    private static void ShowInPictures(Texture? house, Texture? room)
    {
        if (house is not null)
            Special("SPC_FinalPhoto_D9").Material.SetTexture("_MainTex", house);
        if (room is not null && Index.SPCDic.ContainsKey("SPC_FinalPhoto_C9"))
            Special("SPC_FinalPhoto_C9").Material.SetTexture("_MainTex", room);
    }

    private static ZoneGroupManager Index => Services.ZoneGroupManager;
}

/// <summary>
/// The house's front door. Opened, it shows the room inside on face C, and half a second later the back room on face B, so that the
/// frames in them can be lined up. Once a lap; it takes nothing from the player's hands.
/// </summary>
public sealed class SceneD9InteractionDoorHandle() : InteractionBase("INT_DoorHandle")
{
    public const int AtTheDoor = 4;

    public const float BackRoomAfter = .5f;

    protected override bool IsOffered => Pose == AtTheDoor;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_DoorGroup_D9");
        // The rooms come with scenes of their own: until the cube holds them, the door only opens.
        if (HasScene("C9"))
            ChangeFace("C9", after: 0);
        if (HasScene("B8"))
            JumpFace("B8", after: BackRoomAfter);
        BlockThisInteraction();
        Sound("event:/SceneD9/DoorOpen");
    }
}

/// <summary>Up to the frame on the hall table, once the car has drawn up.</summary>
public sealed class SceneD9Zoom2() : ZoomBase(offeredAt: SceneD9Extra.TheHouse)
{
    protected override bool IsReady => Group("ANM_GroundGroup_D9").IsIn("AfterShow_IDLE");
}

/// <summary>
/// Up to the front door, while it is shut: the way to the hall table lies through the open doorway, behind the door's own hotspot.
/// </summary>
public sealed class SceneD9Zoom4() : ZoomBase(offeredAt: SceneD9Extra.TheHouse)
{
    protected override bool IsReady => Group("ANM_DoorGroup_D9").IsIn("IDLE");
}
