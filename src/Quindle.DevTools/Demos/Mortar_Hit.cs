namespace Quindle.DevTools;

/// <summary>Fire1 brings a shell down: the blast, dust, a shaken camera and a bulb that flickers out and back. Each press is a strike of its own.</summary>
public sealed class Mortar_Hit : Component
{
    /// <summary>The bulb after the blast: on or off, for how long, in which phase.</summary>
    private static readonly (bool On, float Seconds, int Phase)[] Flicker =
        [(false, 0.4f, 1), (true, 0.4f, 1), (false, 0.2f, 1), (true, 0.2f, 2), (false, 0.1f, 2), (true, 1, 2)];

    public Node DustParticles = null!, LightBulbAnim = null!, CameraShake = null!, LightBulb = null!, LightBulbOff = null!;

    /// <summary>The sound of the blast.</summary>
    public string ExplosionAudio = "";

    public PointLight BulbLight = null!;
    public float BulbIntensity = 3.5f;

    /// <summary>0 at rest, 1 struck, 2 settling.</summary>
    public int RocketHitting;

    protected override void OnStart()
    {
        DustParticles.SetActive(false);
        LightBulbOff.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (DemoInput.Fire1)
            StartRoutine(Strike());
        BulbLight.Intensity = BulbIntensity;
        BulbIntensity = RocketHitting switch
        {
            0 => App.Random.Range(3.4f, 3.65f),
            1 => App.Random.Range(2, 4),
            _ => App.Random.Range(3, 4),
        };
    }

    private IEnumerator<Wait> Strike()
    {
        SoundControlGlobal.Instance.PlayOneShotSound(ExplosionAudio, 0);
        yield return Wait.Seconds(1.5f);
        DustParticles.SetActive(false);
        DustParticles.SetActive(true);
        RocketHitting = 1;
        DemoInput.PlayFromStart(LightBulbAnim);
        DemoInput.PlayFromStart(CameraShake);
        foreach ((bool on, float seconds, int phase) in Flicker)
        {
            RocketHitting = phase;
            Bulb(on);
            yield return Wait.Seconds(seconds);
        }
        RocketHitting = 0;
    }

    private void Bulb(bool on)
    {
        LightBulb.SetActive(on);
        LightBulbOff.SetActive(!on);
    }
}
