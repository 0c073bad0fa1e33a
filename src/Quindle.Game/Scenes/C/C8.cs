namespace Quindle.Game;

/// <summary>
/// The garden in its four seasons, which the house's calendar turns from face B, and the well in its corner. The house asks for the
/// season groups before the garden was ever shown, so that a tear there can turn a season that nobody sees; what that reads is found at
/// once. Expects "SPC_ZoneGroup1" to "4", whose local position it owns, and "SPC_GoldInWellContainer".
/// </summary>
public sealed class SceneC8Extra : SceneExtraBase
{
    public const int Spring = 1, Summer = 2, Autumn = 3, Winter = 4, GoldEvery = 4;

    /// <summary>Saved; back to spring when the garden is let go of.</summary>
    public int currentZoneIndex = Spring;

    public readonly List<Node> ZoneList_C8 = [];

    public int goldShowCountMax = GoldEvery;

    public int goldShowCount;

    /// <summary>Finds the season groups and puts the gold away; safe to call before the first frame, and again.</summary>
    public void InitializeWhenDisactive()
    {
        ZoneList_C8.Clear();
        for (int season = 1; season <= Winter; season++)
            ZoneList_C8.Add(Special($"SPC_ZoneGroup{season}_C8"));
        Special("SPC_GoldInWellContainer_C8").Hide();
    }

    /// <summary>The calendar has been torn: on to the next season, and shown at once if the garden is.</summary>
    public void ChangeSeason(bool needValidate)
    {
        currentZoneIndex = currentZoneIndex % Winter + 1;
        if (needValidate)
            ValidateSeasonByCurrentZoneIndex();
    }

    public void HideAllZones()
    {
        foreach (Node zone in ZoneList_C8)
            zone.LocalPosition = new(0, 9999, 0);
    }

    /// <summary>Also for the house's door, which asks for it while the garden may never have been shown.</summary>
    public void ValidateSeasonByCurrentZoneIndex()
    {
        if (ZoneList_C8.Count == 0)
            InitializeWhenDisactive();
        HideAllZones();
        ZoneList_C8[currentZoneIndex - 1].LocalPosition = Vector3.Zero;
        Owner.ChangeFogImmediately(0, 0, currentZoneIndex - 1);
        RenewAll();
        Zone(Faces.C).ChangeSceneBgm(currentZoneIndex == Spring ? "SceneC8" : $"SceneC8_{currentZoneIndex}", needFadeOut: true);
    }

    /// <summary>One more plain turn of the well; every fourth brings up gold.</summary>
    public bool AddGoldShowCountAndCheck()
    {
        goldShowCount++;
        bool gold = goldShowCount >= goldShowCountMax;
        if (gold)
            goldShowCount = 0;
        Special("SPC_GoldInWellContainer_C8").SetActive(gold);
        return gold;
    }

    /// <summary>Arrived at the flower from the garden: the butterfly goes, and the view follows it on to the well.</summary>
    public void ChangeToMove2() => After(Wait.Frames(2), DelayToChangeToMove2);

    private void DelayToChangeToMove2()
    {
        Owner.MoveTo(2);
        Trigger("Fly", "ANM_CartAndFlowerGroupSpring_C8");
        Window(Faces.C).ClearZoomList();
        Flight("CLT_AfterButterflyFly", 3);
        Sound("event:/SceneC8/ButterflyFly");
    }

    public override void ResetSceneExtra()
    {
        InitializeWhenDisactive();
        currentZoneIndex = Spring;
        ValidateSeasonByCurrentZoneIndex();
        Special("SPC_LightParticleGroup_C8").Hide();
        Special("SPC_SUB_LightParticleReflectionGroup_C8").Hide();
        goldShowCount = 0;
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref currentZoneIndex, Spring, Winter);

    protected override void OnLoaded()
    {
        InitializeWhenDisactive();
        ValidateSeasonByCurrentZoneIndex();
    }

    protected override void OnCreate() => InitializeWhenDisactive();
}

/// <summary>
/// Close to the spring poppy in its cart, only in spring. The first time, the ride on past the butterfly to the well is left to run, and
/// the parlour that the butterfly leads to comes to face B once its flight is over.
/// </summary>
public sealed class SceneC8Zoom1() : ZoomBase(offeredAt: 0)
{
    /// <summary>Long enough for the ride to the flower, the butterfly's flight and the view's turn after it.</summary>
    public const float ParlourAfter = 11.5f, RideLock = 5;

    /// <summary>In spring, once the poppy tipped into the cart has bloomed in the caught sun: before that the butterfly that leads on is not there.</summary>
    protected override bool IsReady =>
        Told<int>("C8", "currentZoneIndex") == SceneC8Extra.Spring && Group("ANM_CartAndFlowerGroupSpring_C8").IsIn("AfterBloom_IDLE_LOOP");

    protected override void OnZoomedIn()
    {
        if (phase != 0)
            return;

        phase = 1;
        Lock(RideLock);
        if (HasScene("B7"))
            ChangeFace("B7", after: ParlourAfter);
        Bgm.TransitionBackToBgmPartA();
    }
}

/// <summary>The ride to the flower has arrived: on to the well.</summary>
public sealed class ANM_C8Locator0_1_ARRIVE : StateBehaviour
{
    public override void OnStateEnter() => Script<SceneC8Extra>().ChangeToMove2();
}

/// <summary>
/// The well's crank: turned, the bucket comes up; turned back, it goes down. Held against the missile in the bar, the missile turns with
/// it; otherwise every fourth turn brings up gold.
/// </summary>
public sealed class SceneC8InteractionWellHandle() : InteractionBase("INT_WellHandle")
{
    private const float JoinedLock = 3.3f;

    private static Animator Well => Group("ANM_WellGroup_C8");

    protected override bool IsOffered => Pose == 2;

    public override void DoEvent()
    {
        bool joined = HeldIfThere("Well_Missile");
        if (phase == 0 && Well.IsIn("IDLE"))
        {
            Trigger("Rotate", "ANM_WellGroup_C8");
            if (joined)
                Turn("Rotate");
            else
                Sound(Script<SceneC8Extra>().AddGoldShowCountAndCheck() ? "event:/SceneC8/WellHandleUpWithGold" : "event:/SceneC8/WellHandleUp");
            phase = 1;
        }
        else if (phase == 1 && Well.IsIn("AfterRotate_IDLE"))
        {
            Trigger("RotateBack", "ANM_WellGroup_C8");
            if (joined)
                Turn("RotateBack");
            else
                Sound("event:/SceneC8/WellHandleDown");
            phase = 0;
        }
    }

    private static void Turn(string way)
    {
        Trigger(way, "ANM_BottleAndMissileGroup_D7");
        Lock(JoinedLock);
        Sound("event:/MultipleScene/RotateWellHandle");
    }
}
