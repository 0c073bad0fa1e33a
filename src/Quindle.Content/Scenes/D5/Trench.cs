using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// A front-line trench in the snow: the firing step with its steel shield, sandbags along the parapet, a toy-like tank in a bay, the
/// broken frame of a second shield whose plate was blown out, and beyond the parapet the wire and the craters of no man's land. The
/// bomb of the relay is thrown from here, over the shield. The origin is on the trench's floor below the shield; the trench runs along
/// its own X, the parapet towards +Z, and it is turned as the shield's join lies.
/// </summary>
public static class Trench
{
    public const int AtTheShield = 0, AtTheFrame = 1, AtTheCrack = 2;

    /// <summary>The firing step's top, and its front where the parapet's revetment rises.</summary>
    public const double Step = .5, StepFront = 1.25, Parapet = 1.9;

    /// <summary>Metres to one unit of the shield's join, and of the frame's.</summary>
    public const float ShieldUnit = .9f, FrameUnit = .4f;

    /// <summary>The trench's own frame in the diorama.</summary>
    internal static readonly Placement Frame = new(Vector3.Zero, WallShieldJoin.Join.SquareTo(Faces.D));

    /// <summary>The shield's join space: its foot on the firing step, its face against the parapet.</summary>
    internal static readonly Placement ShieldStands =
        Frame * Placement.At(0, (float)(Step + StepBoards - WallShieldJoin.Foot * ShieldUnit), (float)(StepFront - .25), scale: ShieldUnit);

    /// <summary>The boards laid on the firing step, on which the shield stands.</summary>
    public const double StepBoards = .045;

    /// <summary>
    /// How far along the step the broken frame stands from the shield: near enough to be seen beside it from the shield's view, with
    /// its ring in the open, as the thing to look closer at. Further along, it stood just past the window's edge.
    /// </summary>
    internal const float FrameAlong = 1.3f;

    /// <summary>The frame's join space: the upper bar at the seam, its foot on the firing step further along.</summary>
    internal static readonly Placement FrameStands = new(Frame * new Vector3(FrameAlong, (float)(Step + 1.62 * FrameUnit), (float)(StepFront - .35)),
        BridgeBrokenShieldJoin.Bridge.SquareTo(Faces.D), FrameUnit);

    /// <summary>The spot in the revetment where a crack will open, and the bay round it.</summary>
    internal static readonly Xyz CrackSpot = Frame * new Vector3(4.9f, 1.1f, (float)StepFront + .02f);

    /// <summary>The split post's own frame: the knot of boards, the cracks that will run out of it and the hollow.</summary>
    internal static Placement CrackAt => new(CrackSpot, Frame.Rotation);

    /// <summary>Close on the split post, where the room outside meets the trench in a later lap.</summary>
    internal static Placement TheCrack => Pose.Framing(Faces.D, CrackSpot + (0, .1, -.3), metresAcross: 2.6f, tip: 8);

    public static Diorama Diorama => new("D5", InitialPose: AtTheShield, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheShield, WallShieldJoin.Join.PoseFor(ShieldStands, WallShieldJoin.TrenchDepth), Haze);
        stage.Pose(AtTheFrame, BridgeBrokenShieldJoin.Bridge.PoseFor(FrameStands, BridgeBrokenShieldJoin.FrameDepth), Haze);
        stage.Pose(AtTheCrack, TheCrack, Haze);
        stage.Ride(AtTheShield, AtTheFrame);
        stage.Ride(AtTheShield, AtTheCrack);
        stage.Zoom<SceneD5Zoom1>(toPose: AtTheFrame, Frame * new Vector3(FrameAlong + .15f, 1.25f, .9f), size: (1.2, 1.3, .8));
        stage.Zoom<SceneD5Zoom2>(toPose: AtTheCrack, CrackSpot + (0, 0, -.2), size: (1, 1.1, .5));
        stage.Light(WinterDay, pitch: 36, yaw: 40);
        stage.Root.Add<SceneD5Extra>();

        Scenery scenery = new(stage.Main, reach: .8f, cuts: 800);
        Earthworks.Build(stage.Main, scenery);
        Shield.Build(stage.Main, scenery);
        BrokenFrame.Build(stage.Main);
        Tank.Build(stage.Main);
        Bomb.Build(stage.Main);
        Crack.Build(stage.Main);
    }
}
