namespace Quindle.Backstage;

public sealed partial class Player
{
    /// <summary>
    /// Uses a handle, named by its key ("InteractionTrapdoor_A1") or by the key that its class would have,
    /// and fails unless the game answers the click within a second.
    /// </summary>
    public void Click(string handle)
    {
        Aim($"click {handle}", () => Target.Thing(HandleNamed(handle)), mayTurn: !IsOn(heldJoin));
        using Answer answer = new(HandleNamed(handle).Find<InteractionBase>()!);
        hands.Click();
        session.WaitUntil(() => answer.IsGiven, $"anything to answer the click on {handle}", patience: 1);
    }

    public void ZoomIn(int face, int pose)
    {
        Aim($"zoom face {Letter(face)} to pose {pose}", () => HotspotTo(face, pose) is { } hotspot ? Target.Thing(hotspot) : null);
        AwaitMove(face, hands.Click);
    }

    public void ZoomOut(int face)
    {
        Aim($"zoom out of face {Letter(face)}", () =>
            Window(face) is { isInZoom: true, canInteractWithThisZone: true } window ? Target.Blank(window.Node) : null);
        AwaitMove(face, hands.ZoomOut);
    }

    /// <summary>Takes a photo from its scene, looks at it and puts it away.</summary>
    public void PickUp(int photo)
    {
        if (PassesPhotosBy)
            return;

        Aim($"pick up photo {photo}", () => Target.Thing(World.PhotoDic[$"PHOTO_{photo}"]));
        hands.Click();
        session.WaitUntil(() => Hub.PHOTO_IS_SHOWING, $"photo {photo} to be shown", patience: 1);
        Rest();
    }

    /// <summary>A photo in a close-up off the way: closer to it, the photo, and back. The films and the monkey leave it out.</summary>
    public void PickUpCloseBy(int face, int pose, int photo)
    {
        if (PassesPhotosBy)
            return;

        ZoomIn(face, pose);
        PickUp(photo);
        ZoomOut(face);
    }

    private static SceneBase? SceneOn(int face) => Zone(face).ShownScene;

    private static Node? HotspotTo(int face, int pose) =>
        SceneOn(face)?.Node.Find("Main/ZoomGroup")?.Children
            .Where(node => node.Name.Split('_') is [_, var number, ..] && number == $"{pose}")
            .FirstOrDefault(node => Target.Thing(node).IsOffered);

    private static Node HandleNamed(string key)
    {
        string className = key.Split('_') is [var name, var scene] ? $"Scene{scene}{name}" : key;
        return World.INTDic.GetValueOrDefault(key)
            ?? World.INTDic.Values.FirstOrDefault(node => node.Find<InteractionBase>()?.GetType().Name == className)
            ?? throw new PlayException($"the world has no {key}");
    }

    /// <summary>Waits until the target is offered, turns to it if need be, and points at it.</summary>
    private void Aim(string action, Func<Target?> find, bool mayTurn = true)
    {
        Prepare(action, () => find() is { IsOffered: true });

        // More than one try, since things move and a turn ends a little off.
        for (int tries = 0; tries < 5 && find() is { } target; tries++)
        {
            if (target.ScreenPoint() is { } point)
            {
                hands.PointAt(point);
                if (!target.IsAt(point) || !Hub.CanInteractWithCube())
                    continue;
                if (Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL)
                    throw new PlayException($"cannot {action}: the tutorial waits for hint mode");
                Clicking?.Invoke(target);
                return;
            }

            if (!mayTurn)
                throw new PlayException($"cannot {action} while holding {heldJoin}: picking finds it nowhere from {Views.Now.InWords()}");
            Turn(target.FindView() ?? throw new PlayException($"cannot {action}: picking finds it from no angle"));
            Rest();
        }
        throw new PlayException($"cannot {action}: it does not stay under the pointer");
    }

    private void AwaitMove(int face, Action zoom)
    {
        SceneBase scene = SceneOn(face)!;
        int from = scene.currentMoveState;
        zoom();
        session.WaitUntil(
            () => SceneOn(face) != scene || (scene.currentMoveState != from && scene.currentMoveState != GameConst.SCENE_IS_MOVING),
            $"{scene.Name} to move on from pose {from}",
            patience: 15);
    }
}
