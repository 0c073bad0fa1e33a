/*
 * Builds the plan that FixtureGame installs when a test gives none: Shed builds A0, Yard builds
 * B1, and A1 stays empty as a second scene to jump to on face A. The Beam join ties the two built
 * scenes together, since both derive a pose or a placement from it. FixtureLever drives the
 * action, and names such as CNT_Beam and ANM_Lever must match between the builders and the rules
 * that look them up.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The smallest world that has one of everything. A0 zooms from 0 to 1 to 2 and has a lever that brings B1;
/// a beam joins A0 at 0 with B1 at 0, and pulling the lever while it is held sends B1 to pose 1, where the game saves.
/// </summary>
public static class FixtureWorld
{
    /// <summary>
    /// The flight moves for 2 seconds, as long as the ride in Yard that the lever starts along with
    /// it.
    /// </summary>
    public static readonly Join Beam = Join.Of<Beam_Beam>(new View(18, 139), ["A0", "B1"], Cube.Edge(Faces.A, Faces.B, along: -2), scale: 4)
        .WithFlight(to: new(10, 100), holdSeconds: 0.5f, moveSeconds: 2);

    private static readonly FogProfile Haze = new() { Alpha = 0.4f };
    private static readonly FogProfile Mist = new() { Alpha = 0.8f };
    private static readonly LightColours Day = new(Color.Hex(0xFFE6C0), Color.Hex(0x8098B8), Color.Hex(0x504840));

    public static WorldPlan Plan => new(
        [new("A0", InitialPose: 0, Shed), new("A1", InitialPose: 0, _ => { }), new("B1", InitialPose: 0, Yard)],
        [Beam]);

    private static void Shed(Stage stage)
    {
        // Pose 0 and the beam's placement both come from this one framing, so changing it moves
        // them together and the halves still meet.
        Placement wide = Pose.Framing(Faces.A, focus: (0, 2.1, 0), metresAcross: 4);
        stage.Pose(0, wide, Haze);
        stage.Pose(1, Pose.Framing(Faces.A, (-1, .5, 2), metresAcross: 2), Mist);
        stage.Pose(2, Pose.Framing(Faces.A, (-1, .8, 2), metresAcross: 1), Mist);
        stage.Ride(0, 1);
        stage.Ride(1, 2);
        stage.Zoom<FixtureZoom1>(toPose: 1, at: (-1, .5, 2), size: (.8, .8, .8));
        stage.Zoom<FixtureZoom2>(toPose: 2, at: (-1, .8, 2), size: (.3, .3, .3));
        Ground(stage, Palette.Sand);
        stage.Main.Part("CNT_Beam", BeamModel, Beam.In(wide, depth: 1.2f));

        Node group = stage.Main.Part("ANM_Lever", Placement.At(0, 0, 1));
        Dial pull = group.Part("INT_Lever", m => m.Capsule((0, 0, 0), (0, 1, 0), .1, Palette.Handle))
            .AsHandle<FixtureLever>("InteractionLever", size: (.5, 1.1, .5), centre: (0, .5, 0))
            .Hinge(Axis.Z);
        // FixtureLever asks for the rest states IDLE and AfterOn_IDLE by name, so renaming one
        // here would leave the lever dead.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("On").Play("On", 0.5f, pull.To(25, Ease.OutBack)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", 0.5f, pull.To(0)).Rest("IDLE"));
    }

    private static void Yard(Stage stage)
    {
        // Here the beam is placed first, and the pose follows from it.
        Placement beam = Placement.At(0, 1.5f, 0, yaw: 45);
        stage.Pose(0, Beam.PoseFor(beam, depth: 1.35f), Haze);
        stage.Pose(1, Pose.Framing(Faces.B, (3, 2.2, 0), metresAcross: 4), Haze);
        stage.Ride(0, 1, seconds: 2).From("ARRIVE").With<FixtureCheckpoint>();
        Ground(stage, Palette.Grass);
        stage.Main.Part("CNT_Beam", BeamModel, beam);
    }

    private static void BeamModel(Modeller m) => m.Beam((-1.1, -.7, 0), (1.1, .7, 0), .4, Palette.Mustard);

    private static void Ground(Stage stage, Paint paint)
    {
        stage.Light(Day, pitch: 50, yaw: 30);
        new Scenery(stage.Main, reach: 1).Add(m => m.Slab((-30, -1, -30), (30, 0, 30), paint));
    }
}

/// <summary>
/// The number passed on is one below the pose that the zoom leads to, in step with the rides 0 to 1
/// and 1 to 2.
/// </summary>
public sealed class FixtureZoom1() : ZoomBase(0);

public sealed class FixtureZoom2() : ZoomBase(1);

public sealed class Beam_Beam() : HeldConnection(SnapMoment.Start)
{
    protected override Side A => new("A0", 0, "CNT_Beam");
    protected override Side B => new("B1", 0, "CNT_Beam");
}

public sealed class FixtureLever() : InteractionBase("INT_Lever")
{
    protected override bool IsOffered => Owner.IsAt(0);

    public override void DoEvent()
    {
        Animator lever = Group("ANM_Lever_A0");
        // The lever answers only from one of its two rest states. While a clip runs neither
        // trigger is taken, and the method returns before phase is raised, so phase counts
        // completed requests: 1 after a pull, 2 after the push back.
        if (!lever.TriggerFrom("IDLE", "On") && !lever.TriggerFrom("AfterOn_IDLE", "Off"))
            return;

        phase++;
        // With the beam held, B1 leaves pose 0, which the join needs, so the join is blocked as
        // well. Otherwise B1 is brought only if it is not on show, after 0.5 seconds, the length
        // of the lever's clip.
        if (Held(nameof(Beam_Beam)))
        {
            Story.Flight("CL_Beam_Beam");
            Scene("B1").MoveTo(1, 1);
            Connection(nameof(Beam_Beam)).BlockThisMarkPosition();
        }
        else if (!Shown("B1"))
        {
            ChangeFace("B1", after: 0.5f);
            Lock(1);
        }
    }
}

/// <summary>
/// Yard ties this to the ride of B1 from 0 to 1, so the save comes from entering an animator state
/// and not from the lever itself.
/// </summary>
public sealed class FixtureCheckpoint : StateBehaviour
{
    public override void OnStateEnter() => Services.SaveManager.Save(Faces.B);
}
