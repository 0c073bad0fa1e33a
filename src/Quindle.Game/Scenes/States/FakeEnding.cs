namespace Quindle.Game;

// The drive away from the house, once round the cube under the credits. Each scene on the lane hands it to the next face as its ground
// reaches its second part, quietly, while that face is still turned away; the last one sends the parked car on to its boot.

/// <summary>Hands the drive on to the scene that carries the lane on along the next face.</summary>
public abstract class GroundHandsOn(string next) : StateBehaviour
{
    public override void OnStateEnter()
    {
        JumpFace(next);
        RenewAll();
    }
}

public sealed class ANM_D9GroundGroup_StartPart2() : GroundHandsOn("A6");

public sealed class ANM_A6GroundGroup_StartPart2() : GroundHandsOn("B9");

public sealed class ANM_B9GroundGroup_StartPart2() : GroundHandsOn("C10");

public sealed class ANM_C10GroundGroup_StartPart2() : GroundHandsOn("D10");

public sealed class ANM_D10GroundGroup_StartPart2() : GroundHandsOn("A7");

/// <summary>The car has stopped by face A: the view goes in to its boot, and the arrival there ends the lap.</summary>
public sealed class ANM_D10GroundGroup_AfterStart_IDLE : StateBehaviour
{
    public override void OnStateEnter()
    {
        Scene("A7").MoveTo(1, speed: 1);
        RenewAll();
    }
}

/// <summary>
/// While the flight passes an upright edge, the two windows there widen and meet as one picture, and part again as it turns on.
/// </summary>
/// <param name="leftFace">The face to the left of the edge; the other is the one after it, A after D.</param>
public abstract class PassingTheEdge(int leftFace) : StateBehaviour
{
    public override void OnStateEnter() => Services.MarkPositionGroupManager.ForceToDoMaskTransitionInForFakeEnding(leftFace);

    public override void OnStateExit() => Services.MarkPositionGroupManager.ForceToDoMaskTransitionOutForFakeEnding(leftFace, delay: 0);
}

public sealed class ANM_FinalCL_Transition0() : PassingTheEdge(Faces.D);

public sealed class ANM_FinalCL_Transition1() : PassingTheEdge(Faces.A);

public sealed class ANM_FinalCL_Transition2() : PassingTheEdge(Faces.B);

public sealed class ANM_FinalCL_Transition3() : PassingTheEdge(Faces.C);

public sealed class ANM_FinalCL_Transition4() : PassingTheEdge(Faces.D);
