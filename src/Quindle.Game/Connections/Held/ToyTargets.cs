namespace Quindle.Game;

/// <summary>
/// The toy target on the bench's stool and a target of the range are one target while the view rests on them, so that the range's
/// target rises and falls with the toy. The toy is offered only in its waits, and only against the range's target that matches it.
/// </summary>
public abstract class ToyTargetConnection(params string[] rangeParts) : HeldConnection(SnapMoment.Both)
{
    private static Animator Toy => Group("ANM_ToyTargetGroup_E4");

    protected override Side A => new("E4", pose: 2, "CNT_ToyTargetBody", "SPC_ToyTargetBar", "SPC_ToyTargetRod");
    protected override Side B => new("A3", pose: 1, rangeParts);

    /// <summary>The range's rest that answers the toy down, and the one that answers it up.</summary>
    protected abstract (string Down, string Up) Answers { get; }

    protected override bool IsReady =>
        (Toy.IsIn("AfterDownWait") && Group("ANM_TargetGroup_A3").IsIn(Answers.Down))
        || (Toy.IsIn("AfterUpWait") && Group("ANM_TargetGroup_A3").IsIn(Answers.Up));

    protected override bool IsDue => Shown("A3");
    protected override bool CanHold => phase == 0;
}

public sealed class ToyTarget_PlankTarget() : ToyTargetConnection("CNT_PlankTargetStand", "CNT_PlankTargetBody", "SPC_PlankTargetHole", "SPC_PlankTargetWrongHole")
{
    protected override (string Down, string Up) Answers => ("AfterShootRoundTarget_IDLE", "AfterPlankTargetUp_IDLE");
}

public sealed class ToyTarget_TargetShadow() : ToyTargetConnection("CNT_HumanTargetBodyShadow", "CNT_HumanTargetStandShadow")
{
    protected override (string Down, string Up) Answers => ("AfterShootPlankTarget_IDLE", "AfterHumanTargetDown_IDLE");
}
