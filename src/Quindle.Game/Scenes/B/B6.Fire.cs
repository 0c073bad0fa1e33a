namespace Quindle.Game;

/// <summary>
/// The house's fire. Four groups hold what each state shows: 1 the house whole, 2 the house burning, 3 and 4 the square and what stands
/// in it whatever befalls the house. Before the fire they stand as built, 1 shown and 2 parked out of sight; the fire swaps them, and the
/// fountain puts it out and swaps them back. A reset leaves them where the last state put them, which is where the house stands whole.
/// Expects "SPC_ZoneGroup1_B6" to "SPC_ZoneGroup4_B6", "SPC_CloudParticle_B6" (the grey overcast), "SPC_CloudGroup_B6" (the sky once the
/// house has burnt), "SPC_DynamicClipTrees_B6" with "_NeedClip", and the fountain's water with "_DissolveAmount".
/// </summary>
public sealed partial class SceneB6Extra
{
    public static readonly Vector3 Parked = new(0, 9999, 0);

    /// <summary>Where each state puts the four groups; before the fire they keep their places.</summary>
    public static bool[]? ZonesShownIn(int state) => state switch
    {
        Ablaze => [false, true, true, true],
        FireOut => [true, false, true, true],
        _ => null,
    };

    public const string BurningAmbience = "SceneB6_1", BurntAmbience = "SceneB6_2";

    /// <summary>The cave's jar has set the command room's banner alight, and the fire has leapt to the house.</summary>
    public void OnFire()
    {
        currentState = Ablaze;
        PlaceZones();
        Trigger("Burn", "ANM_BurnPartOffFire_B6", "ANM_BurnPart_B6");
        Owner.ChangeFog(Owner.currentMoveState, 0, Ablaze, 0);
        RenewAll();
        ShowSky(fireHasCome: true);
        Zone(Faces.B).ChangeSceneBgm(BurningAmbience, needFadeOut: true);
    }

    /// <param name="loadOnly">A restored game: the air clears at once, without the quarter of a minute in which the smoke thins.</param>
    public void OffFire(bool loadOnly)
    {
        currentState = FireOut;
        PlaceZones();
        if (loadOnly)
        {
            Owner.ChangeFog(Owner.currentMoveState, 0, FireOut, 0);
        }
        else
        {
            Owner.ChangeFog(FountainSquareFountain, 0, FireOut, 0);
            Owner.ChangeFogImmediately(FountainSquareIndoors, 15, FireOut);
        }
        RenewAll();
        ShowSky(fireHasCome: true);
        Zone(Faces.B).ChangeSceneBgm(BurntAmbience, needFadeOut: true);
    }

    public const int FountainSquareFountain = 0, FountainSquareIndoors = 3;

    /// <summary>The garden's trees seen through the back of the house: cut off and hidden until the fire is out.</summary>
    public void EnableTreeClip()
    {
        Node trees = Special("SPC_DynamicClipTrees_B6");
        trees.SetActive(false);
        trees.Material.SetFloat("_NeedClip", 1);
    }

    public void DisableTreeClip()
    {
        Node trees = Special("SPC_DynamicClipTrees_B6");
        trees.SetActive(true);
        trees.Material.SetFloat("_NeedClip", 0);
    }

    public void ValidateZoneByCurrentState()
    {
        switch (currentState)
        {
            case FireOut:
                OffFire(loadOnly: true);
                break;
            case Ablaze:
                OnFire();
                break;
            default:
                ShowSky(fireHasCome: false);
                Owner.ChangeFog(Owner.currentMoveState, 0, UnderClouds, 0);
                break;
        }
    }

    private void ResetFire()
    {
        ValidateZoneByCurrentState();
        foreach (string water in (string[])["SPC_FountainWaterMeshOnFire_B6", "SPC_FountainWaterMesh_B6"])
            Special(water).Material.SetFloat("_DissolveAmount", 0);
        EnableTreeClip();
    }

    private void PlaceZones()
    {
        if (ZonesShownIn(currentState) is not { } shown)
            return;
        for (int zone = 0; zone < shown.Length; zone++)
            Special($"SPC_ZoneGroup{zone + 1}_B6").LocalPosition = shown[zone] ? Vector3.Zero : Parked;
    }

    private static void ShowSky(bool fireHasCome)
    {
        Special("SPC_CloudParticle_B6").SetActive(!fireHasCome);
        Special("SPC_CloudGroup_B6").SetActive(fireHasCome);
    }
}

/// <summary>
/// The valve on the fountain's rim, at the fountain. Each turn raises the fountain a step, low, middle, high. Joined with the command room's
/// pipe, each step draws the cistern's water up into it and the fountain climbs; unjoined, the low and middle steps only spurt and fall back,
/// and the high one, with all the water the pipe has brought, drowns the fire. The high step unjoined always runs that, fire or none.
/// </summary>
public sealed class SceneB6InteractionFountainHandleOnFire() : InteractionBase("INT_FountainHandleOnFire", "INT_FountainHandle")
{
    public static readonly string[] Fountains = ["ANM_FountainGroupOnFire_B6", "ANM_FountainGroup_B6", "ANM_FountainGroupOffFire_B6"];

    /// <summary>From the click until the fire is out, the house saved and the medal given.</summary>
    public const float FireOutAfter = 3.5f;

    /// <summary>Each joined step: the pipe's trigger, when its water reaches the fountain, the ripples' length and delay, and the lock.</summary>
    public static readonly (string Pipe, float WaterAfter, float Ripples, float RipplesAfter, float Lock, string Sound)[] Joined =
    [
        ("StartLow", 1.6f, 2, 2.3f, 5, "event:/MultipleScene/FountainStartLow"),
        ("StartMiddle", 2, 3.75f, 2.7f, 7.5f, "event:/MultipleScene/FountainStartMiddle"),
        ("StartHigh", 4, 6.2f, 4.7f, 11.7f, "event:/MultipleScene/FountainStartHigh"),
    ];

    /// <summary>The unjoined low and middle steps: the spurt's fading, its delay, and the spray.</summary>
    public static readonly (float Seconds, float After, string Spray, string Sound)[] Spurts =
    [
        (.6f, .83f, "SPC_FountainLowParticle_B6", "event:/SceneB6/FountainStartLow"),
        (.8f, 1.25f, "SPC_FountainMiddleParticle_B6", "event:/SceneB6/FountainStartMiddle"),
    ];

    private static readonly string[] Rests = ["IDLE", "Middle_IDLE", "High_IDLE"];

    protected override bool IsOffered => Pose == 0;

    /// <summary>The step that a click raises the fountain to, by where the burning fountain rests; none between rests.</summary>
    public static int StepOf(Animator fountain) => Array.FindIndex(Rests, rest => fountain.IsIn(rest));

    public override void DoEvent()
    {
        Animator fountain = Group(Fountains[0]);
        int step = StepOf(fountain);
        if (phase != 0 || step < 0)
            return;

        Trigger("Start", Fountains);
        if (fountain.GetBool("IsConnected"))
            RaiseJoined(step);
        else if (step < Spurts.Length)
            Spurt(step);
        else
            DrownTheFire();
    }

    private static void RaiseJoined(int step)
    {
        (string pipe, float waterAfter, float ripples, float ripplesAfter, float lockSeconds, string sound) = Joined[step];
        Trigger(pipe, "ANM_WaterPipeGroup_E5");
        Material water = Special("SPC_WaterFromPipeOnFire_B6").Material;
        Tween.KillAll(water);
        water.SetFloat("_WaterLength", -.2f);
        Tween flows = water.TweenFloat("_WaterLength", 1, .8f).Delay(waterAfter);
        foreach (ParticleSystem ripple in Particles("SPC_WaterRippleInFountainParticleGroup1_B6"))
        {
            ripple.Stop();
            ripple.Clear();
            (ripple.Duration, ripple.StartDelay) = (ripples, ripplesAfter);
            ripple.Play();
        }
        if (step == Joined.Length - 1)
        {
            Node overflow = Special("SPC_OverwhelmingWaterParticleGroup_B6");
            overflow.SetActive(false);
            flows.OnComplete(() => overflow.SetActive(true));
            Material rising = Special("SPC_OverwhelmingWaterMesh_B6").Material;
            Tween.KillAll(rising);
            rising.SetFloat("_WaterLength", -.2f);
            rising.TweenFloat("_WaterLength", 1, 2).Delay(7.5f).Eased(Ease.InQuad);
        }
        Lock(lockSeconds);
        Sound(sound);
    }

    private static void Spurt(int step)
    {
        (float seconds, float after, string spray, string sound) = Spurts[step];
        foreach (string mesh in (string[])["SPC_FountainWaterMeshOnFire_B6", "SPC_FountainWaterMesh_B6"])
        {
            Material water = Special(mesh).Material;
            water.SetFloat("_DissolveAmount", 0);
            water.TweenFloat("_DissolveAmount", 1.01f, seconds).Delay(after);
        }
        Restart(Particles(spray));
        if (step == 1)
            Restart(Particles("SPC_FountainOutParticleGroup_B6"));
        Sound(sound);
    }

    private void DrownTheFire()
    {
        Material onFire = Special("SPC_FountainWaterMeshOnFire_B6").Material, water = Special("SPC_FountainWaterMesh_B6").Material;
        onFire.SetFloat("_DissolveAmount", 0);
        onFire.TweenFloat("_DissolveAmount", 1.01f, 1).Delay(2.5f).OnComplete(FireIsOut);
        water.SetFloat("_DissolveAmount", 0);
        water.TweenFloat("_DissolveAmount", 1.01f, 1).Delay(2.5f);
        Owner.MoveTo(3);
        Flight("CLT_AfterFountainStart", 1.5f);
        Trigger("Close", "ANM_WindowGroup_B6");
        Window(Faces.B).ClearZoomList();
        Connection("Fountain_Pipe").BlockThisMarkPosition();
        Bgm.ChangeBgm(3, needFadeOut: true);
        Sound("event:/SceneB6/FountainStartHigh");
    }

    private void FireIsOut()
    {
        SceneB6Extra house = Owner.Node.Get<SceneB6Extra>();
        house.OffFire(loadOnly: false);
        Rig.cameraInsideList[Faces.B].Get<Camera>().RenderOnce();
        Restart(Particles("SPC_FountainFinalParticleGroup_B6"));
        house.DisableTreeClip();
        GrantMedal(7);
    }

    private static IEnumerable<ParticleSystem> Particles(string key) => Special(key).AllBelow<ParticleSystem>();

    private static void Restart(IEnumerable<ParticleSystem> systems)
    {
        foreach (ParticleSystem system in systems)
            system.Restart();
    }
}
