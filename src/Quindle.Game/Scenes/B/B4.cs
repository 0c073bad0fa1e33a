namespace Quindle.Game;

/// <summary>
/// The staff car on the road. Shown, the plane from the ruin flies over it, and the view comes down to the car. The country rolls past
/// for ever; after an hour of it, a house comes by that was not there before. Inside the car and at its wireless the mix is muffled.
/// Expects the table's cloth, "SPC_PCA_TableCloth", to carry a <see cref="PointCache"/>, and the two terrain containers, the
/// special one authored hidden.
/// </summary>
public sealed class SceneB4Extra : SceneExtraBase
{
    public const string InTheCar = "B4IsInCar_Global";

    /// <summary>Seconds the car has been on the road since it was shown, while the game was under way. Not saved.</summary>
    public float timeCount;

    public float timeToShowHouse = 3600;

    public override void ResetSceneExtra()
    {
        Special("SPC_PCA_TableCloth_B4").Get<PointCache>().Rewind();
        Special("SPC_RadioLight_B4").Get<MeshRenderer>().Material.SetVector("_MainColor", new(1, .4f, .4f, 1));
        Special("SPC_TerrainSeg1Container_B4").Show();
        Special("SPC_TerrainSegSpecialContainer_B4").Hide();
        timeCount = 0;
        Hear(false);
    }

    /// <summary>Once the hour is up, the next stretch of country that comes round brings the house instead of the first one.</summary>
    public void CheckAndShowHouse()
    {
        Node house = Special("SPC_TerrainSegSpecialContainer_B4");
        if (timeCount < timeToShowHouse || house.IsActiveSelf)
            return;

        Special("SPC_TerrainSeg1Container_B4").Hide();
        house.Show();
        Log.Info("show house");
    }

    public void ValidateSoundByCurrentMoveState() => Hear(Owner.GetCurrentMoveState() is 0 or 3);

    internal static void Hear(bool isIn) => SoundControlGlobal.Instance.SetGlobalAudioParameter(InTheCar, isIn ? 1 : 0);

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    protected override void OnEnable() =>
        MoveOnWhenShown(() =>
        {
            Owner.MoveTo(1);
            Trigger("Start", "ANM_PlaneGroup_B4");
        });

    protected override void OnUpdate()
    {
        if (!Hub.SAVING_IS_BLOCKED)
            timeCount += App.Time.Delta;
    }
}

/// <summary>Behind the opened doors.</summary>
public sealed class SceneB4Zoom0() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_DoorGroup_B4").IsIn("AfterOpen_IDLE");
}

/// <summary>From the table to the wireless set.</summary>
public sealed class SceneB4Zoom3() : ZoomBase(offeredAt: 0);

/// <summary>Opens both near doors of the car, onto its back seat.</summary>
public sealed class SceneB4InteractionDoorLeftHandle() : InteractionBase("INT_DoorLeftHandle", "INT_DoorRightHandle")
{
    protected override bool IsOffered => Pose == 1 && Group("ANM_DoorGroup_B4").IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_DoorGroup_B4");
        phase = 1;
        Sound("event:/SceneB4/DoorOpen");
    }
}

/// <summary>
/// Tunes the wireless: the slider goes from its left stop to its right one and back, and finds only hiss, unless the view rests on the
/// set joined to the ruin's aerial, when either way it stops on a station. That is for good: the set then moves the story on.
/// </summary>
public sealed class SceneB4InteractionRadioSlider() : InteractionBase("INT_RadioSlider")
{
    public const string Joined = "Radio_Antenna";

    /// <summary>How long the cube stays out of the player's hands once a station is found: past the turn of the view and the cut.</summary>
    public const float SignalSeconds = 11;

    private static Animator Radio => Group("ANM_RadioGroup_B4");

    protected override bool IsOffered => Pose == 3 && !Radio.IsIn("Middle_IDLE");

    public override void DoEvent()
    {
        if (phase == 0 && Radio.IsIn("IDLE"))
            Tune("Right", toPhase: 1, "event:/SceneB4/RadioToRightWithSignal");
        else if (phase == 1 && Radio.IsIn("Right_IDLE"))
            Tune("Left", toPhase: 0, "event:/SceneB4/RadioToLeftWithSignal");
    }

    private void Tune(string way, int toPhase, string withSignal)
    {
        if (HeldIfThere(Joined))
        {
            Radio.SetTrigger(way + "WithConnection");
            phase = 2;
            Lock(SignalSeconds);
            Connection(Joined).BlockThisMarkPosition();
            Bgm.TransitionBackToBgmPartA();
            Sound(withSignal);
        }
        else
        {
            Radio.SetTrigger(way);
            phase = toPhase;
            Sound("event:/SceneB4/RadioNoSignal");
        }
    }
}

/// <summary>
/// A station is found: the set's lamp and the camp's turn green, the view swings round to face the car square, and once it is there the
/// face changes quietly to the camp, whose first picture is this one.
/// </summary>
public sealed class ANM_B4RadioGroup_Middle_IDLE : StateBehaviour
{
    public static readonly Vector4 OnStation = new(.4f, 1, .4f, 1);

    public const float TurnSeconds = 3;

    public override void OnStateEnter()
    {
        foreach (string light in (string[])["SPC_RadioLight_B4", "SPC_RadioLight_B5"])
        {
            if (Services.ZoneGroupManager.SPCDic.TryGetValue(light, out Node? lamp))
                lamp.Get<MeshRenderer>().Material.SetVector("_MainColor", OnStation);
        }
        TurnView(0, 90, TurnSeconds);
        JumpFace("B5", after: TurnSeconds);
        RenewAll();
    }
}

/// <summary>Each time the country comes round again, the house may come with it.</summary>
public sealed class ANM_B4TerrainGroup_Move2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Hub.SAVING_IS_BLOCKED)
            Script<SceneB4Extra>().CheckAndShowHouse();
    }
}

/// <summary>Out of the car, and into it.</summary>
public sealed class ANM_B4Locator01 : StateBehaviour
{
    public override void OnStateEnter() => SceneB4Extra.Hear(false);
}

public sealed class ANM_B4Locator10 : StateBehaviour
{
    public override void OnStateEnter() => SceneB4Extra.Hear(true);
}
