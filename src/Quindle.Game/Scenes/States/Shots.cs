namespace Quindle.Game;

// The range's shots, each on the state in which its bullet arrives: a hit leaves the target group's own hole, a shot that goes wide
// a hole that the range remembers. The last hit, on the man, ends the range.

public sealed class ANM_A3TargetGroup_ShootRoundTargetPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_RoundTargetHole_A3").Show();
        RenewAll();
    }
}

public sealed class ANM_A3TargetGroup_ShootPlankTargetPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_PlankTargetHole_A3").Show();
        RenewAll();
    }
}

/// <summary>Fired at the plank target while it hides in its housing: the bullet goes through the housing's top into the plank.</summary>
public sealed class ANM_A3TargetGroup_ShootPlankTargetFailPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_PlankTargetWrongHole_A3").Show();
        Script<SceneA3Extra>().plankTargetWrongHoleIsActive = true;
        RenewAll();
    }
}

/// <summary>Fired at the man while he stands: the bullet finds the board, but not where it counts.</summary>
public sealed class ANM_A3TargetGroup_ShootHumanTargetFailPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_HumanTargetWrongHole_A3").Show();
        Script<SceneA3Extra>().humanTargetWrongHoleIsActive = true;
        RenewAll();
    }
}

/// <summary>The man is hit: the medal for a clean round, if no shot went wide, and the face cuts to the bullet in the church.</summary>
public sealed class ANM_A3TargetGroup_ShootHumanTargetPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Script<SceneA3Extra>().AShotWentWide)
            GrantMedal(4);
        JumpFace("A4");
        Bgm.TransitionBackToBgmPartA();
        RenewAll();
    }
}

public sealed class ANM_A3TargetGroup_AfterShootRoundTarget_IDLE() : Checkpoint(finishes: 23, saveFace: Faces.A);

public sealed class ANM_A3TargetGroup_AfterShootPlankTarget_IDLE() : Checkpoint(finishes: 24, saveFace: Faces.A);
