/*
 * Clicks, zooms, turns and holds hints on the cube, aiming at things drawn at random from what is
 * on offer, or at any point or face. A whim that finds nothing to aim at returns without acting.
 * Turning goes through Turn, which runs the frames itself as it steers, and pointing through
 * PointAt, which depends on the device in hand.
 */
namespace Quindle.Backstage;

// What the monkey does to the cube.
public sealed partial class Monkey
{
    private static ZoneGroupManager World => Services.ZoneGroupManager;

    // Often again and again, which is what gets two animators out of step.
    private void ClickSomethingOffered()
    {
        Node[] things = [.. World.INTDic.Values, .. World.ZoomDic.Values, .. World.PhotoDic.Values];
        Target[] offered = [.. things.Select(Target.Thing).Where(thing => thing.IsOffered)];
        if (offered.Length == 0)
            return;

        Target target = Any(offered);
        // A thing out of sight is turned to in seven cases of ten; its point is asked for again
        // afterwards, as the swing may not have brought it into view.
        if (target.ScreenPoint() is null && Chance(0.7f))
            Swing(Views.Facing(SceneBase.Above(target.Node).zoneIndex));
        if (target.ScreenPoint() is not { } point)
            return;

        PointAt(point);
        float beat = random.Range(0, 0.8f);
        // A draw of 5 gives four clicks in the loop, each followed by the same beat, and the fifth
        // after it; the most is 23.
        for (int clicks = target.Node.Tag == "INT" && Chance(0.35f) ? random.Next(2, 24) : 1; clicks > 1; clicks--)
        {
            hands.Click();
            session.Wait(beat);
        }
        hands.Click();
        Pause(longest: 2);
    }

    private void ClickAnywhere()
    {
        PointAt(AnyPoint());
        Any<Action>([hands.Click, hands.ZoomOut])();
    }

    private void ZoomOut()
    {
        if (Target.Blank(Window(random.Next(Faces.Count)).Node).ScreenPoint() is { } point)
        {
            PointAt(point);
            hands.ZoomOut();
        }
        else if (Cube.AllFaces.Where(face => Window(face).isInZoom).ToArray() is [_, ..] zoomed)
        {
            Swing(Views.Facing(Any(zoomed)));
            // On a screen 720 high this lands within 90 pixels of the middle on either axis.
            PointAt(App.Screen.Size / 2 + AnyTilt() * App.Screen.Height / 8);
            hands.ZoomOut();
        }
    }

    private void TurnToAJoin()
    {
        MarkPositionBase[] offered = [.. Services.MarkPositionGroupManager.markPositionDic.Values.Where(join => join.Node.IsActiveSelf)];
        if (offered.Length == 0)
            return;

        Swing(Views.Of(Any(offered)));
        Pause(longest: 12);
    }

    private void TurnToAFace() => Swing(Views.Facing(random.Next(Faces.Count)));

    private void Fling()
    {
        Vector2 speed = AnyTilt() * (Chance(0.5f) ? 60 : 3000);
        Turn(seconds: random.Range(0, 1), () => speed);
    }

    /// <summary>
    /// The speed is six times the way left, so a way of 10 gives 60 and the turn slows as it nears;
    /// at 0.5 or less the null ends it, as do 4 seconds.
    /// </summary>
    private void Swing(View goal) => Turn(seconds: 4, () => Views.Now.TurnTo(goal) is var way && way.Length() > 0.5f ? way * 6 : null);

    private void Turn(float seconds, Func<Vector2?> speed)
    {
        hands.Grip(Vector2.Zero);
        for (double end = session.Elapsed + seconds; session.Elapsed < end && speed() is { } now; session.Frame())
            hands.Steer(now);
        hands.LetGo();
    }

    private void UseHintMode()
    {
        hands.HoldHint(true);
        Any<Action>([() => Pause(longest: 3), Fling, ClickSomethingOffered])();
        hands.HoldHint(false);
    }

    private void PointAt(Vector2 point)
    {
        if (device != InputKind.Gamepad)
        {
            ((DraggingHands)hands).JumpTo(point);
            return;
        }

        // A stick cannot jump, and the point may be out of its reach.
        for (double end = session.Elapsed + 2; session.Elapsed < end && Way().Length() > 6; session.Frame())
            Send(InputEvent.Stick(PadStick.Left, Way().Unit() * (Way().Length() > 60 ? 1 : 0.7f)));
        // Without this the stick would stay tilted after the loop.
        Send(InputEvent.Stick(PadStick.Left, Vector2.Zero));

        Vector2 Way() => point - VirtualMouse.currentPosition;
    }
}
