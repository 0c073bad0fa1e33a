namespace Quindle.Game;

/// <summary>
/// The front-line trench. Its script runs the bomb's relay round the cube: thrown over the shield, the bomb flies on from face to face
/// while the player holds the join to the next, and explodes, or drops, wherever no join takes it on, and the trench throws another.
/// Once it blows up the command room's map the relay is over for good and the toy tank in the trench rolls off. Each station is a
/// group whose clips keep one clock from the throw and whose behaviours call in here at their moments.
/// </summary>
public sealed partial class SceneD5Extra : SceneExtraBase
{
    /// <summary>From a bomb's end to the next throw.</summary>
    public float explodeTime = 2.5f;

    public bool bombIsFinished;
    public bool bombIsOnFire = true;
    public bool isLoadingPreFrame;
    public bool isLoadingThisFrame;

    /// <summary>The stations that the cube holds, found again at each enabling, load and reset; gone through in every frame of a throw.</summary>
    internal BombStation[] stations = [];

    public void FindAll() => stations = [.. BombStation.All.Where(station => HasScene(station.Scene))];

    /// <summary>The relay starts again, and its blasts, which no clip hides, go out on every face with it.</summary>
    public override void ResetSceneExtra()
    {
        FindAll();
        bombIsFinished = false;
        foreach (BombStation station in stations)
            station.Quench();
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref bombIsFinished);

    protected override void OnLoaded()
    {
        FindAll();
        ValidateBombByBombIsFinished();
    }

    /// <summary>Pending throws and hidings end; a finished relay shows no bomb anywhere.</summary>
    public void ValidateBombByBombIsFinished()
    {
        Log.Info("Bomb relay: stopping its routines");
        StopAllRoutines();
        StopHurrying();
        if (!bombIsFinished)
            return;

        foreach (BombStation station in stations)
        {
            station.Flight.Play("IDLE");
            station.Show(false);
        }
    }

    protected override void OnEnable()
    {
        Log.Info("Bomb relay: the trench is on its face");
        FindAll();
        if (Node.IsActiveInHierarchy && !bombIsFinished && !Hub.SAVING_IS_BLOCKED)
            Rethrow("the trench came to its face");
    }

    protected override void OnUpdate()
    {
        if (bombIsFinished)
            return;

        isLoadingPreFrame = isLoadingThisFrame;
        isLoadingThisFrame = Hub.IS_LOADING;
        if (isLoadingPreFrame && !isLoadingThisFrame)
            Rethrow("a load has finished");
        TickWhileTheBombComes();
    }
}

public sealed class SceneD5Zoom1() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => SceneD5Extra.TankHasMoved;
}

public sealed class SceneD5Zoom2() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => SceneD5Extra.TankHasMoved;
}
