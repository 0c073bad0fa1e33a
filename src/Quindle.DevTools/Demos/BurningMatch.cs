/*
 * Plays a one-time effect as a routine: OnUpdate waits for Fire1 and starts Burn, which goes
 * through the strike, a short catch, a pause and a long burn. The shared offset both shifts the
 * char texture and serves as the clock by which the smokes start. MatchLit guards the start, and
 * nothing here clears it again.
 */
namespace Quindle.DevTools;

/// <summary>A match that Fire1 strikes once: the flame catches, the head chars along its detail texture and three smokes rise in turn.</summary>
public sealed class BurningMatch : Component
{
    public Node MatchMesh = null!, MatchAnim = null!, Flame = null!;
    public ParticleSystem SmokeParticlesA = null!, SmokeParticlesB = null!, SmokeParticlesC = null!;

    /// <summary>The sound of the strike.</summary>
    public string MatchLight = "";

    public float offset;
    public MeshRenderer matchMeshRenderer = null!;
    public bool MatchLit, SmokeParticlesA_On, SmokeParticlesB_On, SmokeParticlesC_On;

    protected override void OnStart()
    {
        Flame.SetActive(false);
        SmokeParticlesA.Stop();
        SmokeParticlesB.Stop();
        SmokeParticlesC.Stop();
        matchMeshRenderer = MatchMesh.Get<MeshRenderer>();
    }

    protected override void OnUpdate()
    {
        if (!DemoInput.Fire1 || MatchLit)
            return;
        SoundControlGlobal.Instance.PlayOneShotSound(MatchLight, 0);
        StartRoutine(Burn());
    }

    private IEnumerator<Wait> Burn()
    {
        MatchLit = true;
        Flame.SetActive(true);
        DemoInput.PlayFromStart(MatchAnim);
        DemoInput.PlayFromStart(Flame);
        yield return Wait.Seconds(0.2f);

        // Rising by 0.005 a second from 0.09 to 0.1, this stage lasts about two seconds.
        for (offset = 0.09f; offset < 0.1f; offset += 0.005f * App.Time.Delta)
        {
            Char();
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(5);

        while (offset < 0.43f)
        {
            offset += 0.0165f * App.Time.Delta;
            Char();
            Smoke(ref SmokeParticlesA_On, SmokeParticlesA, 0.22f);
            Smoke(ref SmokeParticlesB_On, SmokeParticlesB, 0.27f);
            // The loop ends at 0.43, but offset grows before this test, so the last pass can step
            // beyond 0.43 and start the third smoke.
            Smoke(ref SmokeParticlesC_On, SmokeParticlesC, 0.43f);
            yield return Wait.NextFrame;
        }
        // Char is not called after this, so the material keeps its last shift.
        offset = 0;
        Flame.SetActive(false);
    }

    private void Char() => matchMeshRenderer.Material.SetVector("_DetailAlbedoMap_ST", new(1, 1, offset, offset));

    private void Smoke(ref bool isOn, ParticleSystem smoke, float from)
    {
        if (isOn || offset <= from)
            return;
        isOn = true;
        smoke.Play();
    }
}
