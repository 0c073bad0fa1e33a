namespace Quindle.Game;

/// <summary>
/// A points lever on the trench's shield frame, by one of its bars. With one of the bridge's joins held it sends the car back across
/// the edge, into the bridge's rail or into its image; with none, only out to the bar's broken end and back.
/// </summary>
/// <param name="rest">Where the car rests at the frame's post on this lever's bar.</param>
/// <param name="deadEnd">Where it rests at the bar's broken end.</param>
/// <param name="offeredIn">The river car's states in which the lever can be pulled; the two cars run in step.</param>
public abstract class FrameLever(string mesh, string rest, string deadEnd, (float Seconds, string Sound) image, (float Seconds, string Sound) bridge,
    params string[] offeredIn) : InteractionBase(mesh), IPointsLever
{
    protected override bool IsOffered => Pose == 1 && TramCarLever.RiverCar.IsIn(offeredIn);

    public Points Next => Plan() is { } pull ? pull.Shown : Points.Still;

    public override void DoEvent()
    {
        if (phase != 0 || Plan() is not { } pull)
            return;

        if (pull.Across)
            Trigger(pull.Trigger, TramCarConnection.RiverCar, TramCarConnection.FrameCar);
        else
            TramCarLever.FrameCar.SetTrigger(pull.Trigger);
        if (pull.LockSeconds > 0)
            Lock(pull.LockSeconds);
        Sound(pull.Sound!);
    }

    private Pull? Plan()
    {
        Animator car = TramCarLever.FrameCar;
        if (car.IsIn(deadEnd))
            return Pull.Along("ToRight", "event:/SceneD5/TramCarMove");
        if (!car.IsIn(rest))
            return null;
        return car.GetInt(TramCarConnection.ConnectId) switch
        {
            TramCarLever.Image => Pull.Over("ToLeft", image.Seconds, image.Sound),
            TramCarLever.Bridge => Pull.Over("ToLeft", bridge.Seconds, bridge.Sound),
            _ => Pull.Along("ToLeft", "event:/SceneD5/TramCarMove"),
        };
    }
}

/// <summary>By the upper bar.</summary>
public sealed class SceneD5InteractionTramCarUpHandle1() : FrameLever("INT_TramCarUpHandle1", "AfterLeftToFrameRight_IDLE", "AfterFrameRightToFrameLeft_IDLE",
    image: (2.5f, "event:/MultipleScene/TramCarDownMove"), bridge: (3.5f, "event:/MultipleScene/TramCarUpMove"),
    "LeftToFrameRight", "AfterLeftToFrameRight_IDLE", "FrameRightToLeft", "FrameRightToFrameLeft", "AfterFrameRightToFrameLeft_IDLE", "FrameLeftToFrameRight",
    "FrameRightToReflectionLeft", "ReflectionLeftToFrameRight");

/// <summary>By the lower bar, under which the car hangs.</summary>
public sealed class SceneD5InteractionTramCarDownHandle3() : FrameLever("INT_TramCarDownHandle3", "AfterLeftReversedToFrameRightReversed_IDLE",
    "AfterFrameRightReversedToFrameLeftReversed_IDLE",
    image: (1.1f, "event:/MultipleScene/TramCarDownMove2"), bridge: (2.5f, "event:/MultipleScene/TramCarDownMoveShort"),
    "LeftReversedToFrameRightReversed", "AfterLeftReversedToFrameRightReversed_IDLE", "FrameRightReversedToLeftReversed", "FrameRightReversedToFrameLeftReversed",
    "AfterFrameRightReversedToFrameLeftReversed_IDLE", "FrameLeftReversedToFrameRightReversed", "FrameRightReversedToReflectionRightReversed",
    "ReflectionRightReversedToFrameRightReversed");
