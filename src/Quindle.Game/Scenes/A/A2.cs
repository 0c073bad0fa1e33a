namespace Quindle.Game;

/// <summary>
/// The missile base, whose "day" is the dark room and whose "night" the lit one.
/// Expects "_FinalAlpha" on the beam "SPC_LightMesh" (authored 0, "SPC_LightMeshParticle" hidden); "_ConeCenter", "_ConeDir" and "_ConeDegrees"
/// on "SPC_Zone2NightShadows", "SPC_Props2" and "INT_SwitchHandle", aimed from "SPC_LightMaskCenterLocator" at "SPC_LightMaskForwardLocator";
/// "_MainColor" on both ready lights; particle systems under "SPC_MissileParticleGroup". It owns the world rotation of the three fans,
/// which spin about Z, and shakes the local position of "SPC_ZoneGroup3".
/// </summary>
public sealed class SceneA2Extra : SceneExtraBase
{
    private const float FullSpeed = 1.5f, speedStep = 1000;

    /// <summary>The lighthouse's beam is let into the laboratory.</summary>
    public bool lightIsOn;

    public bool roomIsBright;
    public bool missileIsLaunched;

    /// <summary>Of the fans, in thousands of degrees a second.</summary>
    public float speed;

    public void ShowLight()
    {
        lightIsOn = true;
        Special("SPC_LightMesh_A2").FadeTo(0.5f, 0.1f);
        After(Wait.NextFrame, () => Special("SPC_LightMeshParticle_A2").SetActive(lightIsOn));
    }

    public void HideLight()
    {
        lightIsOn = false;
        Special("SPC_LightMesh_A2").FadeTo(0, 0.1f);
        Special("SPC_LightMeshParticle_A2").Hide();
    }

    public void SpeedToHalf() => SpeedTo(0.3f, 1.5f);

    public void SpeedToEmpty() => SpeedTo(0, 1.5f);

    public void SpeedToFull() => SpeedTo(FullSpeed, 4);

    public void SpeedToEmptyWithConnection() => SpeedTo(0, 4);

    public void MissileLaunchVFX()
    {
        Special("SPC_MissileParticleGroup_A2").RestartParticles();
        ReadyLights.TurnGreen();

        Node silo = Special("SPC_ZoneGroup3_A2");
        Sequence quake = new Sequence().Pause(1.5f);
        foreach ((int second, float strength) in ((float[])[0.05f, 0.1f, 0.2f, 0.3f]).Index())
            quake.Then(silo.RumblePosition(new(strength, strength, 0), 1, vibrato: 20 + second));
        quake.Then(silo.ShakePosition(new(0.3f, 0.3f, 0), 2, vibrato: 20));
    }

    public void ChangeShadowsByRoomIsBright() => Special("SPC_Zone1NightShadows_A2").SetActive(!roomIsBright);

    public override void ResetSceneExtra()
    {
        (roomIsBright, missileIsLaunched, speed) = (false, false, 0);
        OnLoaded();
    }

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref roomIsBright);
        saved.Keep(ref missileIsLaunched);
        saved.Keep(ref speed, static stored => stored is >= 0 and <= FullSpeed);
    }

    protected override void OnLoaded()
    {
        ChangeShadowsByRoomIsBright();
        if (missileIsLaunched)
            ReadyLights.TurnGreen();
        else
            ReadyLights.SwitchOff();
    }

    protected override void OnUpdate()
    {
        Spin(Special("SPC_Fan1_A2"));
        Spin(Special("SPC_Fan2_A2"));
        Spin(Special("SPC_Fan3_A2"));
        AimTheCone(Special("SPC_Zone2NightShadows_A2").Material);
        AimTheCone(HandleMesh("INT_SwitchHandle_A2").Material);
        AimTheCone(Special("SPC_Props2_A2").Material);
    }

    private void SpeedTo(float end, float duration) => Tween.To(this, static silo => silo.speed, static (silo, value) => silo.speed = value, end, duration);

    private void Spin(Node fan) => fan.EulerAngles = new(0, 0, fan.EulerAngles.Z + speedStep * App.Time.Delta * speed);

    private void AimTheCone(Material lit)
    {
        lit.SetFloat("_ConeDegrees", lightIsOn ? 10 : 0);
        if (!lightIsOn)
            return;

        Vector3 source = Special("SPC_LightMaskCenterLocator_A2").Position;
        lit.SetVector("_ConeCenter", new(source, 0)).SetVector("_ConeDir", new(Special("SPC_LightMaskForwardLocator_A2").Position - source, 0));
    }
}

/// <summary>To the fuel gauge, under the tank's lid.</summary>
public sealed class SceneA2Zoom3() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_OilTankLidGroup_A2").IsIn("AfterOpen_IDLE") && Group("ANM_MissileGroup_A2").IsIn("IDLE");
}

/// <summary>Into the laboratory, while it is dark.</summary>
public sealed class SceneA2Zoom4() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Owner.IsDay;
}

/// <summary>To the desk that the missile hid.</summary>
public sealed class SceneA2Zoom5() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_MissileGroup_A2").IsIn("AfterStart_IDLE");
}

public sealed class SceneA2Zoom6() : ZoomBase(offeredAt: 5);
