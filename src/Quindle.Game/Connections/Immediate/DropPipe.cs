namespace Quindle.Game;

/// <summary>Something round in the cottage is the mouth of the factory's drop pipe, and what it holds falls into the tram car.</summary>
/// <param name="load">The key of the container that rides in the car from then on.</param>
/// <param name="groups">What falls, in the cottage and in the factory.</param>
public abstract class DropPipeConnection(string load, string sound, params string[] groups) : MarkPositionBase
{
    protected override Side A => new("C1", pose: 4, "CNT_DropPipe");
    protected override bool IsDue => Shown("D1") && Group("ANM_DroneOnIslandGroup_D1").IsIn("AfterDrop_IDLE");
    protected override bool RenewsHintsWhenBlocked => false;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Drop", groups);
        Script<SceneC1Extra>().LoadTramCar(load, after: 1.2f);
        Lock(1.5f);
        CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound(sound);
    }
}

public sealed class DropPipe_Trashbin() : DropPipeConnection(
    "SPC_StorageBoxAnimationContainer_C1", "event:/MultipleScene/TrashDrop", "ANM_StorageBoxGroup_E2", "ANM_StorageBoxInFactoryGroup_C1")
{
    protected override Side B => new("E2", pose: 0, "CNT_StorageBoxShell");
}

public sealed class DropPipe_BrokenVase() : DropPipeConnection(
    "SPC_TavokCubeInFactoryAnimationContainer_C1", "event:/MultipleScene/TavokCubeDrop", "ANM_PencilVase_E2", "ANM_TavokCubeInFactoryGroup_C1")
{
    protected override Side B => new("E2", pose: 2, "CNT_PencilVase");
}
