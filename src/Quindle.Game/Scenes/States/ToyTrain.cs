namespace Quindle.Game;

/// <summary>The toy train sets off, and its twin on the lighthouse with it, unseen and in step.</summary>
public sealed class ANM_C1ToyTrainGroup_StartPart1 : StateBehaviour
{
    internal const string RailwaySound = "event:/SceneC1/OnRailway";

    public override void OnStateEnter()
    {
        Connection("Ladder_StorageBox").CancelHighlightOfThisMarkPosition();
        Trigger("Start", "ANM_ToyTrainOnLighthouseGroup_D1");
        Zone(Faces.C).PlayZoneBgs(RailwaySound);
    }
}

/// <summary>The train comes to the seam, and crosses if the two railways are joined.</summary>
public sealed class ANM_C1ToyTrain : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Held("Train_Train"))
            return;

        Special("SPC_ToyTrainAnimationContainer_D1").Show();
        Connection("Train_Train").BlockThisMarkPosition();
        Script<SceneD1Extra>().lighthouseIsRunning = true;
        SceneD1Extra.KeepBeamInsideTheFace(false);
        Lock(5);
    }
}

/// <summary>The train has arrived on the lighthouse, and drives its light from now on.</summary>
public sealed class ANM_D1Train : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Special("SPC_ToyTrainAnimationContainer_D1").IsActiveSelf || !Group("ANM_LightGearGroup_D1").TriggerFrom("IDLE", "Start"))
            return;

        Trigger("Rotate", "ANM_LightInLabGroup_A2");
        Flight("CL_Railway_Railway_WhenBanActive");
        Scene("D1").MoveTo(5, delaySeconds: 3);
        Connection("Train_Train").BlockThisMarkPosition();
        Window(Faces.D).ClearZoomList();
        Tween.Call(0.2f, Special("SPC_ToyTrainAnimationContainer_C1").Hide);
        Connection("Balance_Crane").BlockThisMarkPosition();
        GrantMedal(1);
        Zone(Faces.C).StopZoneBgs(ANM_C1ToyTrainGroup_StartPart1.RailwaySound);
        Sound("event:/MultipleScene/OnRailway");
        Bgm.TransitionBackToBgmPartA();
    }
}

/// <summary>The beam swings round to the seam, and into the laboratory if the island is in its painting.</summary>
public sealed class ANM_D1LightGearGroupLoop3 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (HasScene("A2") && Held("Island_Painting"))
            Script<SceneA2Extra>().ShowLight();
    }
}

/// <summary>The first group of the factory's objects gives way to the third, for good.</summary>
public sealed class ANM_D1Ladder : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_Zone1Group_C1").Hide();
        Special("SPC_Zone3Group_C1").Show();
    }
}
