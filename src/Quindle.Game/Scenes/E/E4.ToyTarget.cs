namespace Quindle.Game;

// The clockwork toy on the bench rises and sinks for ever. Joined with a target of the range, it takes that target with it: the plank
// soldier rises and sinks as the toy does, the man's board falls as the toy rises and stands as it sinks. Each move then locks the
// cube until it is over; unjoined, the toy moves alone.

/// <summary>Down: if the man's shadow is joined, a bar shuts the slot over the hidden soldier until he rises.</summary>
public sealed class ANM_E4ToyTargetGroup_AfterDownWait : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (HeldIfThere("ToyTarget_TargetShadow"))
            ToyTarget.ShowBar(true);
        RenewAll();
    }

    public override void OnStateExit()
    {
        Animator.Play("Up");
        if (HeldIfThere("ToyTarget_PlankTarget"))
            Group("ANM_TargetGroup_A3").Play("PlankTargetUp");
        else if (HeldIfThere("ToyTarget_TargetShadow"))
        {
            Group("ANM_TargetGroup_A3").Play("HumanTargetDown");
            ToyTarget.ShowBar(false);
        }
        else
            return;

        Lock(ToyTarget.LockSeconds);
    }
}

public sealed class ANM_E4ToyTargetGroup_AfterUpWait : StateBehaviour
{
    public override void OnStateEnter() => RenewAll();

    public override void OnStateExit()
    {
        Animator.Play("Down");
        if (HeldIfThere("ToyTarget_PlankTarget"))
            Group("ANM_TargetGroup_A3").Play("PlankTargetDown");
        else if (HeldIfThere("ToyTarget_TargetShadow"))
            Group("ANM_TargetGroup_A3").Play("HumanTargetUp");
        else
            return;

        Lock(ToyTarget.LockSeconds);
    }
}

public sealed class ANM_E4ToyTargetGroup_Up : StateBehaviour
{
    public override void OnStateEnter() => RenewAll();
}

public sealed class ANM_E4ToyTargetGroup_Down : StateBehaviour
{
    public override void OnStateEnter() => RenewAll();
}

internal static class ToyTarget
{
    /// <summary>A little longer than the toy's move, so that the view cannot leave the join halfway.</summary>
    public const float LockSeconds = 1.1f;

    public static void ShowBar(bool isShut)
    {
        Special("SPC_ToyTargetBar_E4").SetActive(isShut);
        Special("SPC_ToyTargetRod_E4").SetActive(!isShut);
    }
}
