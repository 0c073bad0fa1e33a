namespace Quindle.Game;

/// <summary>
/// The grave in the sand, where gusts of sand blow up now and then. Expects particle systems under "SPC_DustGroup_C5", authored not
/// playing; one of them, drawn at random, plays at each gust.
/// </summary>
public sealed class SceneC5Extra : SceneExtraBase
{
    private const float FirstGust = 5, Soonest = 4, Latest = 9;

    private float dustTimer;
    private float dustTimeLimit = FirstGust;

    /// <summary>How many gusts have blown since the scene was made.</summary>
    public int Gusts { get; private set; }

    private List<ParticleSystem> DustParticleList => field ??= [.. Special("SPC_DustGroup_C5").AllBelow<ParticleSystem>()];

    protected override void OnUpdate()
    {
        if (dustTimer < dustTimeLimit)
        {
            dustTimer += App.Time.Delta;
            return;
        }

        dustTimer = 0;
        dustTimeLimit = App.Random.Range(Soonest, Latest);
        GenerateRandomSand();
    }

    private void GenerateRandomSand()
    {
        DustParticleList[App.Random.Next(DustParticleList.Count)].Play();
        Gusts++;
    }
}

public sealed class SceneC5Zoom1() : ZoomBase(offeredAt: 0);

/// <summary>The flower has fallen on the grave, and the face cuts to the same flower fallen in the ruined town.</summary>
public sealed class ANM_C5FlowerAndGraveGroupAfterFall : StateBehaviour
{
    public override void OnStateEnter()
    {
        RenewConnections();
        Window(Faces.C).ClearZoomList();
        JumpFace("C6");
        Sound("event:/SceneC6/CarPass");
    }
}
