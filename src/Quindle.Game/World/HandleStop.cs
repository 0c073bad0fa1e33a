namespace Quindle.Game;

/// <summary>
/// Where a handle that is not offered still takes a click, so that a lever pulled at the wrong time is felt against its stop instead of
/// ignored. The click goes to the handle's <see cref="InteractionBase.Refused"/>, never to its rules. Its node is tagged "STOP" and its
/// collider, a little inside the handle's, runs only while the handle's does not.
/// </summary>
public sealed class HandleStop : Component
{
    public const string Tag = "STOP";

    public required InteractionBase Handle { get; init; }

    private Collider Own => Node.Get<Collider>();

    private Collider Handles => Handle.Node.Get<Collider>();

    public void Click() => Handle.Refuse();

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Own.Enabled == Handles.Enabled)
            Own.Enabled = !Handles.Enabled;
    }
}
