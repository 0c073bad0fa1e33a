namespace Quindle.Backstage;

/// <summary>
/// Looks on, frame by frame, while every photo is found: the cube must hang from the cage, and the room overgrow a quarter of a minute
/// later with the cube back in its place. A reload in between shows the overgrown room at once.
/// </summary>
public sealed class RoomWatch : IDisposable
{
    private readonly Session session;
    private readonly int restarts;

    public RoomWatch(Session session)
    {
        this.session = session;
        restarts = session.Restarts;
        session.Stepped += Look;
    }

    public double? HungAt { get; private set; }

    public double? OvergrownAt { get; private set; }

    private static OutsideManager Room => Services.OutsideManager;

    public void Dispose() => session.Stepped -= Look;

    /// <summary>Throws unless the room has overgrown, and, if the game ran on meanwhile, as the sequence has it.</summary>
    public void Check()
    {
        if (Room.currentOutsideSceneIndex != 1 || !Room.outsideScene1.IsActiveSelf || Room.outsideScene0.IsActiveSelf)
            throw new PlayException("every photo is found and the room has not overgrown");
        if (session.Restarts != restarts)
            return;
        if (HungAt is not { } hung || OvergrownAt is not { } overgrown)
            throw new PlayException("the cube never hung from the cage before the room overgrew");
        if (Math.Abs(overgrown - hung - OutsideManager.RoomChangeSeconds) > 0.5)
            throw new PlayException($"the room overgrew {overgrown - hung:0.0} s after the cube was hung from the cage");
    }

    private void Look(TimeSpan _)
    {
        if (!Services.AreReady || session.Restarts != restarts)
            return;
        if (HungAt is null && Slot(ObjName.ZoneGroup).Parent == Room.cage)
            HungAt = session.Elapsed;
        if (OvergrownAt is null && Room.outsideScene1.IsActiveSelf)
        {
            OvergrownAt = session.Elapsed;
            if (Slot(ObjName.ZoneGroup).Parent is not null)
                throw new PlayException("the cube still hangs from the cage in the overgrown room");
        }
    }
}
