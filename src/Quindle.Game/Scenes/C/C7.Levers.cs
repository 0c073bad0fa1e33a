namespace Quindle.Game;

/// <summary>
/// A points lever on the bridge, and its twin in the river's image. The car goes where the lever sends it by the state it rests in
/// and, at the ends that meet the trench, by which of the bridge's joins is held: the bridge ("ConnectID" 1) or its image (2).
/// </summary>
/// <param name="offeredIn">The car's states in which the lever can be pulled.</param>
public abstract class TramCarLever(string mesh, params string[] offeredIn) : InteractionBase(mesh), IPointsLever
{
    public const int Bridge = 1, Image = 2;

    internal static Animator RiverCar => Group(TramCarConnection.RiverCar);
    internal static Animator FrameCar => Group(TramCarConnection.FrameCar);
    internal static int Joined => RiverCar.GetInt(TramCarConnection.ConnectId);

    protected override bool IsOffered => Pose == 0 && RiverCar.IsIn(offeredIn);

    public virtual Points Next => Plan() is { } pull ? pull.Shown : Points.Still;

    /// <summary>What a pull would do from where the car rests and with the join that is held; nothing if it is not at this lever's rest.</summary>
    private protected abstract Pull? Plan();

    public override void DoEvent()
    {
        if (phase == 0 && Plan() is { } pull)
            Make(pull);
    }

    /// <summary>Sends the car on, in the river alone or, across the edge, in the trench too.</summary>
    private protected virtual void Make(Pull pull)
    {
        RiverCar.SetTrigger(pull.Trigger);
        if (pull.Across)
            FrameCar.SetTrigger(pull.Trigger);
        if (pull.LockSeconds > 0)
            Lock(pull.LockSeconds);
        if (pull.Sound is not null)
            Sound(pull.Sound);
    }
}

/// <summary>Its image in the river pulls the lever on the bridge.</summary>
public abstract class TramCarLeverImage(string mesh, string real, params string[] offeredIn) : TramCarLever(mesh, offeredIn)
{
    public override Points Next => ((IPointsLever)Handle(real)).Next;

    private protected override Pull? Plan() => null;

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

    private protected override Pull? Plan() => RiverCar.IsIn("IDLE")
        ? Joined == Bridge ? Pull.Over("ToRight", 3.5f, "event:/MultipleScene/TramCarUpMove") : Pull.Along("ToRight", "event:/SceneC7/TramCarUpMove")
        : RiverCar.IsIn("AfterLeftToMiddle_IDLE") ? Pull.Along("ToLeft", "event:/SceneC7/TramCarUpMove") : null;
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

    private protected override Pull? Plan() => RiverCar.IsIn("AfterFrameRightToReflectionLeft_IDLE")
        ? Joined switch
        {
            Image => Pull.Over("ToRight", 2.5f, "event:/MultipleScene/TramCarDownMove"),
            Bridge => Pull.Over("ToRight", 2.5f, "event:/MultipleScene/TramCarDownMoveShort"),
            _ => Pull.Along("ToRight", "event:/SceneC7/TramCarDownMove"),
        }
        : RiverCar.IsIn("AfterReflectionLeftToReflectionRight_IDLE") ? Pull.Along("ToLeft", "event:/SceneC7/TramCarDownMove") : null;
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

    /// <summary>The trigger of the last run alone, which no other pull sets, so that the car runs off the end only with all that it brings.</summary>
    public const string LastRun = "ToEnd";

    internal static readonly string[] UnderTheSpan =
    [
        "FrameRightReversedToReflectionRightReversed", "AfterFrameRightReversedToReflectionRightReversed_IDLE", "ReflectionRightReversedToFrameRightReversed",
        "ReflectionRightToReflectionLeft", "LeftReversedToFrameRightReversed", "FrameRightReversedToLeftReversed",
    ];

    private protected override Pull? Plan() => !RiverCar.IsIn("AfterFrameRightReversedToReflectionRightReversed_IDLE") ? null : Joined switch
    {
        Image => Pull.Over("ToRight", 1.1f, "event:/MultipleScene/TramCarDownMove2"),
        Bridge => new Pull("ToRight", Across: false, 3.5f, Sound: null, PointsAspect.Blocked),
        _ => new Pull("ToRight", Across: false, 0, "event:/MultipleScene/TramCarUpMove2", PointsAspect.OffTheEnd),
    };

    private protected override void Make(Pull pull)
    {
        if (pull.Aspect == PointsAspect.OffTheEnd)
            FinalRun();
        else
            base.Make(pull);
    }

    private static void FinalRun()
    {
        RiverCar.SetTrigger(LastRun);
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
