namespace Quindle.Game;

// The tram car takes four loads, two shell cases and two things from the cottage, and leaves with the last.
public sealed partial class SceneC1Extra
{
    private static readonly (string Container, string Group)[] Loads =
    [
        ("SPC_Case1AnimationContainer_C1", "ANM_DropPipeGroup_C1"),
        ("SPC_Case2AnimationContainer_C1", "ANM_DropPipeGroup_C1"),
        ("SPC_StorageBoxAnimationContainer_C1", "ANM_StorageBoxInFactoryGroup_C1"),
        ("SPC_TavokCubeInFactoryAnimationContainer_C1", "ANM_TavokCubeInFactoryGroup_C1"),
    ];

    public bool tramCarIsFinished;

    private static InteractionBase DropPipeHandle => Handle("InteractionDropPipeHandle_C1");

    private static bool TramCarIsFull =>
        DropPipeHandle.phase == 2 && HasScene("E2") && Connection("DropPipe_Trashbin").phase == 1 && Connection("DropPipe_BrokenVase").phase == 1;

    /// <summary>Takes a load into the car when it has fallen, and turns the next free place under the pipe.</summary>
    public void LoadTramCar(string container, float after)
    {
        Node body = Special("SPC_TramCarBody_C1");
        new Sequence().Pause(after).Call(() => Special(container).SetParent(body)).Then(body.TweenRotateBy(new(0, 90, 0), 0.2f)).Call(() =>
        {
            if (TramCarIsFull)
                StartTramCar();
        });
    }

    public void StartTramCar()
    {
        tramCarIsFinished = true;
        Trigger("Start", "ANM_TramCarGroup_C1");
        Lock(10.5f);
        Flight("CLT_TramCarFull", duration: 1.5f);
        Owner.MoveTo(5);
        Window(Faces.C).ClearZoomList();
        ChangeFace("B2", after: 7.5f);
        Sound("event:/SceneC1/TramCarFull");
    }

    internal static void ShowBullets(bool show) =>
        Special("SPC_BulletInCase1_C1").LocalScale = Special("SPC_BulletInCase2_C1").LocalScale = new(show ? 1 : 0);

    private static void ClipTramCar()
    {
        Node plane = Special("SPC_PlaneMask_C1");
        Special("SPC_TramCarTrueBody_C1").ClipByPlane(plane);
        Special("SPC_CaseShell1_C1").ClipByPlane(plane);
        Special("SPC_CaseShell2_C1").ClipByPlane(plane);
        Part("CNT_TavokCubeInFactoryBody_C1").ClipByPlane(plane);
        Part("CNT_StorageBoxInFactory_C1").ClipByPlane(plane);
    }

    private static void UnloadTramCar()
    {
        foreach ((string container, string group) in Loads)
            Special(container).PutBackUnder(Group(group).Node);
        ShowBullets(false);
    }

    // Where the loads hang is not saved, so a car that is not full loads as empty.
    private void ValidateTramCarAnimatorByTramCarIsFinished()
    {
        Group("ANM_DropPipeGroup_C1").Play(tramCarIsFinished ? "AfterSecondDrop_IDLE" : "IDLE");
        Group("ANM_TramCarGroup_C1").Play(tramCarIsFinished ? "AfterStart_IDLE" : "IDLE");
        DropPipeHandle.phase = tramCarIsFinished ? 2 : 0;
        foreach ((string container, _) in Loads)
            Special(container).SetActive(!tramCarIsFinished);
    }
}

/// <summary>The empty cases have become shells.</summary>
public sealed class ANM_C1LoadBullet : StateBehaviour
{
    public override void OnStateEnter() => SceneC1Extra.ShowBullets(true);
}
