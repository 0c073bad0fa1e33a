namespace Quindle.Game;

/// <summary>
/// A points lever on the bridge, and its twin in the river's image. The car goes where the lever sends it by the state it rests in
/// and, at the ends that meet the trench, by which of the bridge's joins is held: the bridge ("ConnectID" 1) or its image (2).
/// </summary>
/// <param name="offeredIn">The car's states in which the lever can be pulled.</param>
public abstract class TramCarLever(string mesh, params string[] offeredIn) : InteractionBase(mesh)
{
    public const int Bridge = 1, Image = 2;

    internal static Animator RiverCar => Group(TramCarConnection.RiverCar);
    internal static Animator FrameCar => Group(TramCarConnection.FrameCar);
    internal static int Joined => RiverCar.GetInt(TramCarConnection.ConnectId);

    protected override bool IsOffered => Pose == 0 && RiverCar.IsIn(offeredIn);

    /// <summary>Sends the car on, in the river alone or, across the edge, in the trench too.</summary>
    protected static void Send(string trigger, bool across, float lockSeconds, string? sound)
    {
        RiverCar.SetTrigger(trigger);
        if (across)
            FrameCar.SetTrigger(trigger);
        if (lockSeconds > 0)
            Lock(lockSeconds);
        if (sound is not null)
            Sound(sound);
    }
}

/// <summary>Its image in the river pulls the lever on the bridge.</summary>
public abstract class TramCarLeverImage(string mesh, string real, params string[] offeredIn) : TramCarLever(mesh, offeredIn)
{
    public override void DoEvent()
    {
        if (phase == 0)
            Handle(real).DoEvent();
    }
}

/// <summary>At the bridge's far end: out to the middle and back, or with the bridge joined all the way into the frame.</summary>
public sealed class SceneC7InteractionTramCarUpHandle0() : TramCarLever("INT_TramCarUpHandle0", AtTheFarEnd)
{
    internal static readonly string[] AtTheFarEnd = ["IDLE", "LeftToMiddle", "AfterLeftToMiddle_IDLE", "MiddleToLeft", "LeftToFrameRight", "FrameRightToLeft"];

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        if (RiverCar.IsIn("IDLE"))
        {
            switch (Joined)
            {
                case Bridge:
                    Send("ToRight", across: true, 3.5f, "event:/MultipleScene/TramCarUpMove");
                    break;
                case 0 or Image:
                    Send("ToRight", across: false, 0, "event:/SceneC7/TramCarUpMove");
                    break;
            }
        }
        else if (RiverCar.IsIn("AfterLeftToMiddle_IDLE"))
        {
            Send("ToLeft", across: false, 0, "event:/SceneC7/TramCarUpMove");
        }
    }
}

public sealed class SceneC7InteractionTramCarDownHandle0()
    : TramCarLeverImage("INT_SUB_TramCarDownHandle0", "InteractionTramCarUpHandle0_C7", SceneC7InteractionTramCarUpHandle0.AtTheFarEnd);

/// <summary>In the image: out to its near end and back, or across into the frame by either join.</summary>
public sealed class SceneC7InteractionTramCarDownHandle2() : TramCarLever("INT_TramCarDownHandle2", InTheImage)
{
    internal static readonly string[] InTheImage =
    [
        "FrameRightToReflectionLeft", "AfterFrameRightToReflectionLeft_IDLE", "ReflectionLeftToFrameRight", "ReflectionLeftToReflectionRight",
        "AfterReflectionLeftToReflectionRight_IDLE", "ReflectionRightToReflectionLeft", "LeftReversedToFrameRightReversed", "FrameRightReversedToLeftReversed",
    ];

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        if (RiverCar.IsIn("AfterFrameRightToReflectionLeft_IDLE"))
        {
            switch (Joined)
            {
                case Image:
                    Send("ToRight", across: true, 2.5f, "event:/MultipleScene/TramCarDownMove");
                    break;
                case Bridge:
                    Send("ToRight", across: true, 2.5f, "event:/MultipleScene/TramCarDownMoveShort");
                    break;
                case 0:
                    Send("ToRight", across: false, 0, "event:/SceneC7/TramCarDownMove");
                    break;
            }
        }
        else if (RiverCar.IsIn("AfterReflectionLeftToReflectionRight_IDLE"))
        {
            Send("ToLeft", across: false, 0, "event:/SceneC7/TramCarDownMove");
        }
    }
}

public sealed class SceneC7InteractionTramCarUpHandle2()
    : TramCarLeverImage("INT_SUB_TramCarUpHandle2", "InteractionTramCarDownHandle2_C7", SceneC7InteractionTramCarDownHandle2.InTheImage);

/// <summary>
/// Under the broken span: back into the frame with the image joined, blocked with the bridge joined, and with no join the last run,
/// off the span's end, which brings the next scene to the trench's face and the command room's map its next news.
/// </summary>
public sealed class SceneC7InteractionTramCarUpHandle4() : TramCarLever("INT_TramCarUpHandle4", UnderTheSpan)
{
    public const string FinalFlight = "CLT_AfterTramCarFinalStart";

    internal static readonly string[] UnderTheSpan =
    [
        "FrameRightReversedToReflectionRightReversed", "AfterFrameRightReversedToReflectionRightReversed_IDLE", "ReflectionRightReversedToFrameRightReversed",
        "ReflectionRightToReflectionLeft", "LeftReversedToFrameRightReversed", "FrameRightReversedToLeftReversed",
    ];

    public override void DoEvent()
    {
        if (phase != 0 || !RiverCar.IsIn("AfterFrameRightReversedToReflectionRightReversed_IDLE"))
            return;

        switch (Joined)
        {
            case Image:
                Send("ToRight", across: true, 1.1f, "event:/MultipleScene/TramCarDownMove2");
                break;
            case Bridge:
                Send("ToRight", across: false, 3.5f, sound: null);
                break;
            case 0:
                FinalRun();
                break;
        }
    }

    private static void FinalRun()
    {
        RiverCar.SetTrigger("ToRight");
        Flight(FinalFlight, duration: 1.1f);
        if (HasScene("D6"))
            ChangeFace("D6", after: 3);
        if (HasScene("E5") && Group("ANM_MapGroup_E5").IsIn("AfterWater_IDLE"))
        {
            Group("ANM_MapGroup_E5").SetTrigger("Start");
            // A refused ride home would leave the command room where it is with no way back out of it.
            if (Scene("E5").MoveTo(0))
                Window(Faces.E).ClearZoomList();
        }
        else
        {
            Log.Info("ERROR: E5 map state is not AfterWater_IDLE");
        }
        Connection("Bridge_BrokenShield").CancelHighlightOfThisMarkPosition();
        Connection("BridgeReflection_BrokenShield").CancelHighlightOfThisMarkPosition();
        Sound("event:/MultipleScene/TramCarUpMove2");
    }
}

public sealed class SceneC7InteractionTramCarDownHandle4()
    : TramCarLeverImage("INT_SUB_TramCarDownHandle4", "InteractionTramCarUpHandle4_C7", SceneC7InteractionTramCarUpHandle4.UnderTheSpan);
