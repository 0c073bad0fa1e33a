namespace Quindle.Game;

/// <summary>Opens the door out to the range, which then comes to face A.</summary>
public sealed class SceneD4InteractionDoorHandle() : InteractionBase("INT_DoorHandle")
{
    protected override bool IsOffered => Pose == 1 && Group("ANM_DoorGroup_D4").IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_DoorGroup_D4");
        ChangeFace("A3", after: .5f);
        Lock(1.3f);
        phase = 1;
        Sound("event:/SceneD4/DoorOpen");
    }
}

/// <summary>Opens the padlock of the wall cupboard, and the cupboard with it.</summary>
public sealed class SceneD4InteractionLockHandle() : InteractionBase("INT_LockHandle")
{
    protected override bool IsOffered => Pose == 1 && Group("ANM_ClosetGroup_D4").IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_ClosetGroup_D4");
        phase = 1;
        Sound("event:/SceneD4/ClosetOpen");
    }
}

/// <summary>
/// Opens and shuts the bin under the cupboard. Shut while the view rests on the rifle with the bin open, the slam fires the rifle on
/// the range: at a target that stands ready the shot is right, at one already hit it is wrong, and at the man's target once he is
/// down it is the last shot, which ends the range for good. With the target anywhere else the lid only slams.
/// </summary>
public sealed class SceneD4InteractionTrashBinHandle() : InteractionBase("INT_TrashBinHandle")
{
    public const string Joined = "Gun_CleaningTools__LidOpen";

    private static Animator Bin => Group("ANM_TrashBinGroup_D4");

    protected override bool IsOffered => Pose == 1 && Group("ANM_ClosetGroup_D4").IsIn("AfterOpen_IDLE");

    public override void DoEvent()
    {
        if (phase == 0 && Bin.TriggerFrom("IDLE", "Open"))
        {
            phase = 1;
            Sound("event:/SceneD4/TrashbinOpen");
        }
        else if (phase == 1 && Bin.IsIn("AfterOpen_IDLE"))
        {
            if (HeldIfThere(Joined))
            {
                Bin.SetTrigger("CloseWithConnection");
                Shoot();
            }
            else
            {
                Bin.SetTrigger("Close");
                Sound("event:/SceneD4/TrashbinClose");
                phase = 0;
            }
        }
    }

    /// <summary>What the shot is, by the state the range's targets rest in: none, right, wrong or the last.</summary>
    internal static Shot ShotAt(Animator target) =>
        target.IsIn("IDLE") || target.IsIn("AfterPlankTargetUp_IDLE") ? Shot.Right
        : target.IsIn("AfterShootRoundTarget_IDLE") || target.IsIn("AfterShootPlankTarget_IDLE") ? Shot.Wrong
        : target.IsIn("AfterHumanTargetDown_IDLE") ? Shot.Final
        : Shot.None;

    private static void Shoot()
    {
        Shot shot = ShotAt(Group("ANM_TargetGroup_A3"));
        switch (shot)
        {
            case Shot.Right or Shot.Wrong:
                Sound("event:/MultipleScene/TrashbinCloseWithBullet");
                Trigger("Shoot", "ANM_GunAndBoxGroup_A3");
                Flight(shot == Shot.Right ? "CL_Gun_CleaningTools_RightShoot" : "CL_Gun_CleaningTools_WrongShoot");
                Trigger("Shoot", "ANM_TargetGroup_A3");
                break;
            case Shot.Final:
                Trigger("FinalShoot", "ANM_GunAndBoxGroup_A3");
                Flight("CL_Gun_CleaningTools_RightShoot");
                Trigger("Shoot", "ANM_TargetGroup_A3");
                Scene("A3").MoveTo(3, keepConnectionEffectTime: 5);
                Lock(14);
                foreach (string join in (string[])["Gun_CleaningTools__LidClose", Joined, "ToyTarget_PlankTarget", "ToyTarget_TargetShadow"])
                    Connection(join).BlockThisMarkPosition();
                Sound("event:/MultipleScene/FinalShoot");
                break;
        }
    }

    internal enum Shot { None, Right, Wrong, Final }
}
