namespace Quindle.Backstage;

public sealed partial class Player
{
    // Degrees and seconds.
    private const float TopSpeed = 80, TopSpeedOnFilm = 45;
    private const float CreepSpeed = 2;
    private const float Acceleration = 200;
    private const float NearEnough = 0.5f;
    private const float SnapTime = 0.5f;

    private string? heldJoin;

    public void TurnTo(int face)
    {
        Prepare($"turn to face {Letter(face)}");
        Turn(Views.Facing(face));
    }

    public void TurnTo(float pitch, float yaw)
    {
        Prepare($"turn to {new View(pitch, yaw).InWords()}");
        Turn(new(pitch, yaw));
    }

    /// <summary>Turns until the camera snaps onto the join, and watches until its event has begun.</summary>
    public void LineUp(string name)
    {
        Prepare($"line up {name}", () => Connection(name).Node.IsActiveSelf);
        JoinOffered?.Invoke(Connection(name));
        if (!IsOn(name))
            Turn(Views.Of(Connection(name)), name);
        session.WaitUntil(() => IsOn(name), $"the camera to snap onto {name}", patience: 2);
        JoinReached?.Invoke(Connection(name));
        session.Wait(SnapTime);
    }

    /// <summary>Lines up a join and stays on it: until the next turn, handles must be within reach from there.</summary>
    public void Hold(string join)
    {
        LineUp(join);
        heldJoin = join;
    }

    /// <summary>
    /// For a join that comes and goes: turns to its angle, and waits there until the camera snaps. A join whose picture is whole
    /// only some time after the snap, such as a toy that has yet to rise, is looked at once <paramref name="isWhole"/> holds.
    /// </summary>
    public void RestOn(string join, Func<bool>? isWhole = null)
    {
        Prepare($"rest on {join}");
        if (!IsOn(join))
            Turn(Views.Of(Connection(join)), join);
        session.WaitUntil(() => IsOn(join), $"{join} to come round");
        if (isWhole is not null)
            session.WaitUntil(() => isWhole() && IsOn(join), $"{join} to be whole", patience: 10);
        JoinOffered?.Invoke(Connection(join));
        JoinReached?.Invoke(Connection(join));
        heldJoin = join;
    }

    /// <summary>Looks down from a little above a join, to have only a short turn left when time is short.</summary>
    public void TurnTowards(string join)
    {
        View view = Views.Of(Connection(join));
        TurnTo(view.Pitch + 15, view.Yaw);
    }

    private static bool IsOn(string? join) => Rig.Target is { } held && held.Name == join;

    private void Turn(View goal, string? join = null)
    {
        if (SecondsADrag is { } seconds)
            Fumble(goal, join, seconds);
        if (join is null || !IsOn(join))
            Glide(goal);
    }

    /// <summary>
    /// A newcomer's drags, each as long as <paramref name="seconds"/> and each wide of the mark, in turn past it and short of it by
    /// less every time, with a look after each, until the camera takes hold of <paramref name="join"/> or the view is near enough.
    /// </summary>
    private void Fumble(View goal, string? join, float seconds)
    {
        if (join is not null && !IsOn(join))
            session.Wait(SecondsLookingAbout);
        foreach (float miss in Misses)
        {
            Vector2 way = Views.Now.TurnTo(goal);
            if ((join is not null && IsOn(join)) || way.Length() < NearEnough)
                return;

            heldJoin = null;
            session.WaitUntil(Hub.CanInteractWithCube, "the view to be free", patience: 30);
            hands.Grip(way);
            Vector2 speed = way * (1 + miss) / seconds;
            for (float at = 0; at < seconds && (join is null || !IsOn(join)); at += session.FrameTime)
            {
                hands.Steer(speed);
                session.Frame();
            }
            hands.LetGo();
            for (float at = 0; at < ReactionTimeOnFilm && (join is null || !IsOn(join)); at += session.FrameTime)
                session.Frame();
        }
    }

    /// <summary>How far each of a newcomer's drags lands past (+) or short of (−) its mark, as a part of the way.</summary>
    private static readonly float[] Misses = [.8f, -.7f, .35f, -.2f];

    /// <summary>A practised hand's turn, which speeds up and slows down onto the goal.</summary>
    private void Glide(View goal)
    {
        heldJoin = null;
        float speed = 0;
        hands.Grip(Views.Now.TurnTo(goal));
        session.WaitUntil(() => Views.Now.TurnTo(goal).Length() < NearEnough, $"the view to reach {goal.InWords()}", patience: 30, meanwhile: () =>
        {
            Vector2 way = Views.Now.TurnTo(goal);
            float wanted = Hub.CanInteractWithCube() ? Math.Clamp(way.Length() * 4, CreepSpeed, IsTakingItsTime ? TopSpeedOnFilm : TopSpeed) : 0;
            speed = Math.Min(speed + Acceleration * session.FrameTime, wanted);
            hands.Steer(way.Unit() * speed);
        });
        hands.LetGo();
        session.Frame();
    }
}
