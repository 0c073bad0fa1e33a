namespace Quindle.Backstage;

/// <summary>
/// Finishes the story from whatever state it is in, which shows that the state was no dead end. Unlike the route it assumes nothing:
/// it looks, makes the one move that comes next, and looks again, also when the move has gone wrong.
/// </summary>
/// <param name="mostMoves">A step that takes more is a dead end.</param>
public sealed partial class Solver(Session session, int mostMoves = 60)
{
    private Player player = new(session);

    public event Action<string>? Acting;

    public void Finish(int step)
    {
        string lastMishap = "no move went wrong";
        for (int moves = 0; !Hub.CanInteractWithCube() || !Route.IsBooked(step); moves++)
        {
            if (moves == mostMoves)
                throw new PlayException($"dead end in step {step} at {Describe()}; {lastMishap}");

            player = new(session);
            player.Acting += Acting;
            try
            {
                Move(step);
            }
            catch (PlayException mishap)
            {
                Acting?.Invoke(lastMishap = mishap.Message);
            }

            // A fault of the game itself is thrown by every further frame, so it does not pass for a mishap.
            session.Frame();
        }
    }

    public static string Describe() => string.Join(' ', Cube.AllFaces.Select(face =>
        Zone(face).ShownScene is { } scene ? $"{scene.Code}@{scene.currentMoveState}[{string.Join(',', Window(face).storedOutMoveList)}]" : "-"));

    private static bool Is(string group, params string[] states) => Group(group).IsIn(states);

    private void Move(int step)
    {
        if (Hub.MENU_IS_ACTIVE || Slot(ObjName.AgeAppropriateControl).Get<AgeAppropriateControl>().ageAppropriatePanel.IsActiveSelf)
        {
            LeaveTheMenu();
            return;
        }
        if (Hub.IS_IN_TITLE)
            player.Start();
        player.Rest();
        session.WaitUntil(() => Cube.AllFaces.All(face => Zone(face).ShownScene is not { isInMovingProcess: true }), "the scenes to rest");
        if (Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL)
            player.HoldHint();
        else if (Hub.CanInteractWithCube() && !Route.IsBooked(step))
            Moves[step]();
        player.Rest();
    }

    private void LeaveTheMenu()
    {
        Node way = Hub.EXIT_IS_POPPINGUP ? Services.UIManager.exitConfirmationPopupControl.noButton.Node : Slot(ObjName.MenuButton);
        Hands.For(session).PressButton(way.Position.AsVector2());
        session.Wait(1.5f);
    }

    /// <summary>Whether the face rests at the end of that path of zooms. If not, it gets one zoom nearer.</summary>
    private bool Reach(int face, params int[] path)
    {
        int place = Array.IndexOf(path, Zone(face).ShownScene!.currentMoveState);
        if (place == path.Length - 1)
            return true;

        if (place < 0)
            player.ZoomOut(face);
        else
            player.ZoomIn(face, path[place + 1]);
        return false;
    }

    /// <summary>Whether the group rests in that state. If it rests in another, the handle is clicked.</summary>
    private bool Set(string group, string state, string handle)
    {
        if (Is(group, state))
            return true;

        if (Group(group).State!.Name.EndsWith("IDLE"))
            player.Click(handle);
        player.Wait(2);
        return false;
    }

    /// <summary>Whether the group is in that state. If not, it is given some time.</summary>
    private bool Await(string group, params string[] states)
    {
        if (Is(group, states))
            return true;

        player.Wait(2);
        return false;
    }

    private void LineUp(string join)
    {
        player.TurnTowards(join);
        player.LineUp(join);
    }

    private void ClickJoined(string join, string handle)
    {
        player.TurnTowards(join);
        player.Hold(join);
        player.Click(handle);
    }
}
