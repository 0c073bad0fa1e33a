namespace Quindle.Game;

/// <summary>
/// The clock on the top face, which the view drives: for every whole turn of the view round the cube its minute hand goes once round
/// and its hour hand one hour on, the portal twirls, the wheels turn and the hourglass's sand runs down and back up. Its hours are the
/// view's whole turns; where they pass from 9 to 10 or from 3 to 4, or back, the bell tower on face D changes between night and dusk.
/// Once the bell tower has drawn the sand out, the glass stays empty, the hands are gone and the night bell fades; that is saved.
/// Expects "SPC_HourHand" and "SPC_MinuteHand", "SPC_Portal" with "_TwirlOffset", the groups "ANM_CenterGroup" and
/// "ANM_HourglassSandGroup" with "IDLE_LOOP" (the sand's also with "Fall"), the particles "SPC_SandFlowDownParticle" and
/// "SPC_SandFlowUpParticle", and on face D the bells "SPC_BellBodyNight_D8" and "SPC_BellBodyDusk_D8" with "_DissolveAmount".
/// </summary>
public sealed class SceneE7Extra : SceneExtraBase
{
    /// <summary>How far the bells stand dissolved while the sand is in the glass, and once it has gone.</summary>
    public const float BellWhole = .75f, BellFaded = .2f, NightBellFades = 20;

    public const string SandRunsOut = "event:/SceneE7/SandRunsOut";

    /// <summary>The view's yaw at which, on an even turn, both hands stand at twelve.</summary>
    public float initialY = 285.6f;

    /// <summary>The view's yaw at which the falling sand begins its round.</summary>
    public float initialYForSandParticle = 345;

    /// <summary>The view's yaw in this frame, 0 to 360.</summary>
    public float cameraPivotHRotationY;

    /// <summary>The view's whole turns, as the camera counts them: the clock's hours. The hourglass joins only on an even one.</summary>
    public int lap;

    public bool sandIsEmpty;

    private int lap_preFrame;

    /// <summary>The log's line for each count, made once: a view swung to and fro crosses the same whole turn again and again.</summary>
    private static readonly Dictionary<(bool Onward, int Lap), string> LapLines = [];

    private static Animator Centre => Group("ANM_CenterGroup_E7");

    private static Animator Sand => Group("ANM_HourglassSandGroup_E7");

    private static ParticleSystem SandFalling => Special("SPC_SandFlowDownParticle_E7").Get<ParticleSystem>();

    private static ParticleSystem SandRising => Special("SPC_SandFlowUpParticle_E7").Get<ParticleSystem>();

    private static Material NightBell => Special("SPC_BellBodyNight_D8").Material;

    private static Material DuskBell => Special("SPC_BellBodyDusk_D8").Material;

    /// <summary>
    /// The count starts again from nought. The bar's last arrival asks for this a moment before the clock is first shown, so the camera
    /// is taken as it is now, never from the clock's own first frame.
    /// </summary>
    public void ResetLap()
    {
        lap_preFrame = 0;
        lap = 0;
        Rig.ResetLap(0);
    }

    /// <summary>The part of a double turn that an angle in degrees stands at, from 0 to below 1.</summary>
    public static float NormalizeIn720(float angle)
    {
        angle %= 720;
        if (angle < 0)
            angle += 720;
        return angle >= 720 ? 0 : angle / 720;
    }

    /// <summary>The clock's hour at a count of turns, 0 to 11 also for a count below nought.</summary>
    public static int HourAt(int lap) => ((lap % 12) + 12) % 12;

    /// <summary>Whether a change of the count from one hour to the next crosses a point at which the bell tower changes.</summary>
    public static bool SwitchesTheTower(int from, int to) =>
        (to > from && HourAt(to) is 10 or 4) || (to < from && HourAt(to) is 9 or 3);

    /// <summary>The bell tower draws the sand out: the glass empties, the hands go and the bells fade.</summary>
    public void EmptySand()
    {
        sandIsEmpty = true;
        Tween.KillAll(NightBell);
        NightBell.TweenFloat("_DissolveAmount", BellFaded, NightBellFades).Eased(Ease.OutCubic);
        Tween.KillAll(DuskBell);
        DuskBell.SetFloat("_DissolveAmount", BellFaded);
        foreach (ParticleSystem sand in (ParticleSystem[])[SandFalling, SandRising])
        {
            sand.Stop();
            sand.Clear();
        }
        Special("SPC_HourHand_E7").SetActive(false);
        Special("SPC_MinuteHand_E7").SetActive(false);
        Sand.SetTrigger("Fall");
        if (!Hub.SAVING_IS_BLOCKED)
            Sound(SandRunsOut);
    }

    public void ValidateSandBySandIsEmpty()
    {
        if (sandIsEmpty)
        {
            EmptySand();
            return;
        }

        foreach (Material bell in (Material[])[NightBell, DuskBell])
        {
            Tween.KillAll(bell);
            bell.SetFloat("_DissolveAmount", BellWhole);
        }
        Special("SPC_HourHand_E7").SetActive(true);
        Special("SPC_MinuteHand_E7").SetActive(true);
    }

    public override void ResetSceneExtra()
    {
        sandIsEmpty = false;
        ValidateSandBySandIsEmpty();
        ResetLap();
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref sandIsEmpty);

    // The count is not saved: a restored game starts the clock from nought, as the first showing does.
    protected override void OnLoaded()
    {
        ResetLap();
        ValidateSandBySandIsEmpty();
    }

    protected override void OnEnable() => ResetLap();

    protected override void OnStart() => Rig.ResetLap(0);

    protected override void OnUpdate()
    {
        cameraPivotHRotationY = Rig.Yaw;
        lap = Rig.GetLap();

        // Unwound across whole turns, since the count changes in the very step in which the yaw wraps.
        float turned = cameraPivotHRotationY - 360 * lap - initialY;
        Special("SPC_HourHand_E7").LocalEulerAngles = new(0, turned / -12, 0);
        Special("SPC_MinuteHand_E7").LocalEulerAngles = new(0, -turned, 0);
        Special("SPC_Portal_E7").Material.SetFloat("_TwirlOffset", turned / -360);

        if (lap != lap_preFrame)
            TurnCounted();

        // Both rounds stand where the view puts them and do not run on by themselves, until the sand falls at its own pace.
        float round = 1 - NormalizeIn720(turned);
        Centre.Speed = 0;
        Centre.Play("IDLE_LOOP", round);
        Sand.Speed = sandIsEmpty ? 1 : 0;
        if (!sandIsEmpty)
        {
            Sand.Play("IDLE_LOOP", round);
            float falling = 1 - NormalizeIn720(cameraPivotHRotationY - 360 * lap - initialYForSandParticle);
            SandFalling.Simulate(falling * SandFalling.Duration * 2);
            SandRising.Simulate(falling * SandRising.Duration);
        }
        lap_preFrame = lap;
    }

    private static string LapLine(bool onward, int lap)
    {
        if (!LapLines.TryGetValue((onward, lap), out string? line))
            LapLines[(onward, lap)] = line = $"{(onward ? "lap+1" : "lap-1")}, current lap: {lap}";
        return line;
    }

    private void TurnCounted()
    {
        Log.Info(LapLine(lap > lap_preFrame, lap));
        RenewAll();
        if (SwitchesTheTower(lap_preFrame, lap) && Zone(Faces.D).ShownScene?.Name == "SceneD8")
            Ask("D8", "ChangeState");
    }
}

/// <summary>The thunder from the bell tower tips the hourglass: its case knocks on its foot and the glass rings as it rocks back.</summary>
public sealed class ANM_E7HourglassSkewGroup_Skew : StateBehaviour
{
    public override void OnStateEnter() => Sound("event:/SceneE7/HourglassSkew");
}
