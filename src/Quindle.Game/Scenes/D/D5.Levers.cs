namespace Quindle.Game;

/// <summary>
/// A points lever on the trench's shield frame, by one of its bars. With one of the bridge's joins held it sends the car back across
/// the edge, into the bridge's rail or into its image; with none, only out to the bar's broken end and back.
/// </summary>
/// <param name="rest">Where the car rests at the frame's post on this lever's bar.</param>
/// <param name="deadEnd">Where it rests at the bar's broken end.</param>
/// <param name="offeredIn">The river car's states in which the lever can be pulled; the two cars run in step.</param>
public abstract class FrameLever(string mesh, string rest, string deadEnd, (float Seconds, string Sound) image, (float Seconds, string Sound) bridge,
    params string[] offeredIn) : InteractionBase(mesh)
{
    protected override bool IsOffered => Pose == 1 && TramCarLever.RiverCar.IsIn(offeredIn);

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Animator car = TramCarLever.FrameCar;
        if (car.IsIn(rest))
        {
            switch (car.GetInt(TramCarConnection.ConnectId))
            {
                case TramCarLever.Image:
                    Across(image);
                    break;
                case TramCarLever.Bridge:
                    Across(bridge);
                    break;
                case 0:
                    car.SetTrigger("ToLeft");
                    Sound("event:/SceneD5/TramCarMove");
                    break;
            }
        }
        else if (car.IsIn(deadEnd))
        {
            car.SetTrigger("ToRight");
            Sound("event:/SceneD5/TramCarMove");
        }
    }

    private static void Across((float Seconds, string Sound) way)
    {
        Trigger("ToLeft", TramCarConnection.RiverCar, TramCarConnection.FrameCar);
        Lock(way.Seconds);
        Sound(way.Sound);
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
