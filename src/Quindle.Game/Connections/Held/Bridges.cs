namespace Quindle.Game;

/// <summary>
/// The tram's rail on the broken bridge, or its image in the river, runs on into the bars of the trench's broken shield frame. While
/// the view rests on one of them both tram cars know which, by "ConnectID", and the levers send the car across the edge that way.
/// </summary>
/// <param name="connectId">What the tram cars read while this one is held.</param>
public abstract class TramCarConnection(int connectId) : MarkPositionBase
{
    public const string ConnectId = "ConnectID", RiverCar = "ANM_TramCarAndBridgeGroup_C7", FrameCar = "ANM_TramCarAndFrameGroup_D5";
    public const string Rail = "CNT_Bridge_C7", Image = "CNT_SUB_BridgeReflection_C7", Frame = "CNT_BrokenShieldFrame_D5";

    /// <summary>
    /// The two joins share their objects and lie only degrees apart, and a player could not tell which had taken hold: each flashes only
    /// its own line, and keeps it softly lit while it holds, the rail warm as iron in the low sun, the image cold as the ice.
    /// </summary>
    protected abstract string Line { get; }

    protected abstract Color HeldGlow { get; }

    /// <summary>When the flash of taking hold has faded and the held line's glow comes up.</summary>
    private const float GlowAfter = LitSeconds + .85f;

    protected override bool Blinks(Node part) => part != Part(Line == Rail ? Image : Rail);

    protected override Side A => new("C7", pose: 0, "CNT_Bridge", "CNT_SUB_BridgeReflection");
    protected override Side B => new("D5", pose: 1, "CNT_BrokenShieldFrame");
    protected override bool IsDue => Shown("C7");

    public override void DoEvent()
    {
        isInConnection = true;
        Connect(connectId);
        exitIsActive = true;
        Tween.Call(GlowAfter, () =>
        {
            if (isInConnection)
                Glow(HeldGlow, .5f);
        });
    }

    protected override void OnLeave()
    {
        isInConnection = false;
        Connect(0);
        Glow(Vector4.Zero, .3f);
    }

    /// <summary>The held line glows, and the frame's bars with it more softly, so that both sides of the edge show that they are joined.</summary>
    private void Glow(Vector4 colour, float seconds)
    {
        if (Part(Line).Find<MeshRenderer>()?.Material is { } material)
            material.TweenVector("_Emission", colour, seconds);
        if (Part(Frame).Find<MeshRenderer>()?.Material is { } bars)
            bars.TweenVector("_Emission", colour * .7f, seconds);
    }

    // A pull reads the join as its lever is clicked, and the cars as they set off: one that has not set off when the join changes is
    // taken back, since it would send the cars another way than its lever showed, or only one of them.
    private static void Connect(int id)
    {
        foreach (Animator car in (Animator[])[Group(RiverCar), Group(FrameCar)])
        {
            if (car.GetInt(ConnectId) != id)
            {
                car.ResetTrigger("ToRight");
                car.ResetTrigger("ToLeft");
            }
            car.SetInt(ConnectId, id);
        }
    }
}

public sealed class Bridge_BrokenShield() : TramCarConnection(1)
{
    protected override string Line => Rail;

    protected override Color HeldGlow => new(.9f, .55f, .18f);
}

/// <summary>The image holds only once the river has risen still enough to mirror the bridge.</summary>
public sealed class BridgeReflection_BrokenShield() : TramCarConnection(2)
{
    protected override bool IsReady => Special("SPC_IceAndWaterPlaneGroup_C7").IsActiveSelf;

    protected override string Line => Image;

    protected override Color HeldGlow => new(.32f, .62f, .92f);
}
