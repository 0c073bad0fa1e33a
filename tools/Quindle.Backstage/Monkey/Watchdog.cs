namespace Quindle.Backstage;

/// <summary>Watches a session for what must never happen however it is played, and logs it as an error, which ends the session.</summary>
public sealed class Watchdog : IDisposable
{
    /// <summary>Seconds. The longest of the story's scenes takes about half of it.</summary>
    private const float Patience = 40;

    private const float LooksEvery = 0.5f;

    private readonly Session session;
    private readonly Dictionary<string, double> busySince = [];
    private double lastLook;

    public Watchdog(Session session)
    {
        this.session = session;
        session.Drawing += Watch;
        Log.Written += Listen;
    }

    public void Dispose()
    {
        session.Drawing -= Watch;
        Log.Written -= Listen;
    }

    private static void Listen(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning && (entry.Message.Contains("has no usable value") || entry.Message.Contains("is damaged")))
            Log.Error($"a save does not load: {entry.Message}");
    }

    private static void CheckTransforms(Node node)
    {
        if (!node.IsActiveSelf)
            return;

        if (!float.IsFinite(Vector3.Sum(node.LocalPosition + node.LocalScale) + node.LocalRotation.LengthSquared()))
            Log.Error($"{node} has a transform that is not a number");
        for (int i = 0; i < node.Children.Count; i++)
            CheckTransforms(node.Children[i]);
    }

    private void Watch()
    {
        if (!Services.AreReady || session.Elapsed - lastLook < LooksEvery)
            return;

        lastLook = session.Elapsed;
        // The drive round the cube under the credits plays by itself for longer.
        Time("the input lock", !Hub.INTERACTION_IS_ACTIVE && !Hub.IS_IN_FAKE_ENDING);
        Time("the load", Hub.IS_LOADING || !Hub.LOAD_COMPLETE);
        foreach (Node scene in Services.ZoneGroupManager.SceneDic.Values)
            Time($"the move of {scene.Name}", scene.Get<SceneBase>() is { isInMovingProcess: true } or { IsRiding: true });
        foreach (Node root in App.Graph.Roots)
            CheckTransforms(root);
    }

    private void Time(string what, bool isBusy)
    {
        if (!isBusy)
            busySince.Remove(what);
        else if (!busySince.TryAdd(what, session.Elapsed) && session.Elapsed - busySince[what] > Patience)
            Log.Error($"{what} does not come to an end");
    }
}
