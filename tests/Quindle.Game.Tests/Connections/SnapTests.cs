/*
 * Checks how a connection between two scenes takes hold of the camera, lights its halves,
 * stretches the windows it joins and lets go again. A test builds a fixture game, turns the view
 * with Look and moves time on with Run or Step, then reads the result from Rig, Hub and the
 * connection. These belong to the running game, so the fixture must be built before they are
 * touched. Times are chosen just before and just after a change, so altered durations in the game
 * show up here.
 */
using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class SnapTests
{
    private static readonly View Join = FixtureWorld.Beam.View;

    /// <summary>
    /// Looked up on every use, because each test builds its own game. Keeping it in a static field
    /// would hold on to the connection of an earlier one.
    /// </summary>
    private static MarkPositionBase Beam => Connection(nameof(Beam_Beam));

    /// <summary>
    /// With a range of 2, a view 1.5 off snaps and one 2.2 off does not, but on mobile 2.2 still
    /// does: the range is wider there.
    /// </summary>
    [Theory]
    [InlineData(1.5f, PlatformClass.Desktop, true)]
    [InlineData(2.2f, PlatformClass.Desktop, false)]
    [InlineData(2.2f, PlatformClass.Mobile, true)]
    public void A_resting_view_in_range_is_drawn_onto_the_angle(float off, PlatformClass platform, bool snaps)
    {
        using FixtureGame game = new FixtureGame(new() { Platform = platform }).WithYard();
        Beam.snapDist = 2;
        game.Look(Join with { Pitch = Join.Pitch + off });
        game.Run(0.2f);
        // The cube is locked only while the camera is being drawn in. At 0.2 seconds the lock
        // tells that a snap is under way; at 0.6 it is over, and the cube is free in either case.
        Assert.Equal(snaps, !Hub.CanInteractWithCube());

        game.Run(0.4f);
        Assert.Equal(snaps, Beam.isInConnection);
        Assert.Equal(Join.Pitch + (snaps ? 0 : off), Rig.Pitch, 0.001f);
        Assert.True(Hub.CanInteractWithCube());
    }

    // A sound held back by a routine waits a frame, which on a slow machine is heard as a late chime.
    [Fact]
    public void The_chime_starts_in_the_frame_that_the_view_snaps()
    {
        using FixtureGame game = new FixtureGame().WithYard();
        List<string> heard = [];
        App.Audio.Started += heard.Add;
        game.Look(Join);
        // Stops at the first frame in which the rig has a target. No further step is made before
        // the sounds are checked, so a chime that came one frame later would fail.
        for (int frame = 0; frame < 30 && Rig.Target is null; frame++)
            game.Runtime.Step(0.1f);

        Assert.Equal(Beam, Rig.Target);
        Assert.Contains("event:/Basic/ConnectBlink", heard);
    }

    // Drawn at five frames a second a frame stands for a tenth of a second of play, and the snap turns the view for four of them: the joined
    // object must stay lit for several frames after the picture has come to rest whole, and then go dark.
    [Fact]
    public void A_join_taking_hold_stays_lit_for_several_frames_after_the_view_comes_to_rest()
    {
        using FixtureGame game = new FixtureGame().WithYard();
        // One half stands for the joined object; its glow is the X of the emission vector.
        Material lit = Part("CNT_Beam_A0").Material;
        game.Look(Join with { Pitch = Join.Pitch + 1.5f });
        for (int frame = 0; frame < 30 && Rig.Target is null; frame++)
            game.Runtime.Step(0.2f);

        List<(bool AtRest, float Glow)> frames = [];
        for (int frame = 0; frame < 30; frame++)
        {
            game.Runtime.Step(0.2f);
            frames.Add((Views.Now.AngleTo(Join) < .05f, lit.GetVector("_Emission").X));
        }
        float peak = frames.Max(f => f.Glow);
        // A frame counts when the view is within 0.05 of the join and the glow is above 80% of its
        // peak: with a peak of 2, above 1.6.
        int litAtRest = frames.Count(f => f.AtRest && f.Glow > .8f * peak);
        Assert.True(peak > 1, $"the flash reached only {peak:0.00}");
        // On failure the message lists the glow of each frame, with ~ before those in which the
        // view was still turning.
        Assert.True(litAtRest >= 4, $"lit at rest in {litAtRest} frames: {string.Join(" ", frames.Select(f => $"{(f.AtRest ? "" : "~")}{f.Glow:0.0}"))}");
        Assert.Equal(0, frames[^1].Glow, 0.01f);
    }

    /// <summary>
    /// With a range of 2 and a second angle at pitch 18, yaw 169: yaw 154 is 15 away from that
    /// angle and yet snaps, 170.5 is 1.5 past the end and snaps, 175 is 6 past it and does not.
    /// Pitch 22 is 4 off the arc. The last row is the first one seen from the opposite side, with
    /// the pitch negated and the yaw turned by 180.
    /// </summary>
    [Theory]
    [InlineData(18, 154, true)]
    [InlineData(18, 170.5f, true)]
    [InlineData(22, 154, false)]
    [InlineData(18, 175, false)]
    [InlineData(342, 334, false)]
    public void A_second_angle_makes_the_whole_arc_snap(float pitch, float yaw, bool snaps)
    {
        using FixtureGame game = new FixtureGame().WithYard();
        (Beam.snapDist, Beam.hasSubMarkPosition, Beam.subMarkPositionRotation) = (2, true, new(18, 169));
        Assert.Equal(snaps, Services.MarkPositionGroupManager.CheckForCameraSnapTarget(pitch, yaw) == Beam);
    }

    [Fact]
    public void The_ready_half_lights_up_alone_and_a_blocked_connection_neither_lights_nor_snaps()
    {
        using FixtureGame game = new FixtureGame().Start().HoldingTheBeam();
        // B1 is not on show yet, so only the half in A0 is lit and nothing can join.
        Assert.Equal((false, 1, 0), (Beam.isInConnection, Highlight("A0"), Highlight("B1")));

        Beam.BlockThisMarkPosition();
        JumpFace("B1");
        game.Run(1);
        Assert.Equal((false, 0, 0), (Beam.isInConnection, Highlight("A0"), Highlight("B1")));

        // The view has not moved since the block, so the join that follows comes from lifting the
        // block and renewing alone.
        Services.MarkPositionGroupManager.ResetAllMarkPosition();
        RenewAll();
        game.Run(1);
        Assert.Equal((true, 1, 1), (Beam.isInConnection, Highlight("A0"), Highlight("B1")));

        static float Highlight(string scene) => Part($"CNT_Beam_{scene}").Material.GetFloat("_HighlightModeSlider");
    }

    [Fact]
    public void Joined_windows_lean_to_their_edge_and_stay_so_for_the_keep_time()
    {
        using FixtureGame game = new FixtureGame().WithYard().HoldingTheBeam();
        Node a = Window(Faces.A).Node, b = Window(Faces.B).Node;

        // The windows keep their lean for 1.1 seconds after the exit. One second later the
        // connection is already off but the lean is still there; at 1.6 seconds they are back at
        // rest.
        Rig.DoTargetExitEvent(1.1f);
        game.Look(new(0, 180));
        game.Run(1);
        Assert.False(Beam.isInConnection);
        // At rest a window is 24.5 wide and reaches 12.25 from its middle. Leaning, it is 25.1
        // wide and shifted by 0.12 towards its neighbour, so it reaches 12.67 on that side.
        Assert.Equal((new Vector3(-0.12f, 0, 12.76f), new Vector3(25.1f, 24.5f, 24.5f)), (a.Position, a.LocalScale));
        Assert.Equal((new Vector3(-12.76f, 0, 0.12f), new Vector3(25.1f, 24.5f, 24.5f)), (b.Position, b.LocalScale));

        game.Run(0.6f);
        Assert.Equal((new Vector3(0, 0, 12.75f), new Vector3(24.5f)), (a.Position, a.LocalScale));
        Assert.Equal((new Vector3(-12.75f, 0, 0), new Vector3(24.5f)), (b.Position, b.LocalScale));
    }

    [Theory]
    [InlineData(Faces.E, Faces.A)]
    [InlineData(Faces.E, Faces.B)]
    [InlineData(Faces.E, Faces.C)]
    [InlineData(Faces.E, Faces.D)]
    [InlineData(Faces.B, Faces.C)]
    [InlineData(Faces.C, Faces.D)]
    [InlineData(Faces.A, Faces.D)]
    [InlineData(Faces.E, Faces.B, Faces.C)]
    public void Each_window_reaches_further_towards_every_face_that_it_joins(params int[] faces)
    {
        using FixtureGame game = new FixtureGame().Start();
        Beam.sortedFaceIndexList = [.. faces];
        // Starts the lean directly, without a camera or a snap, so any set of faces can be tried.
        Beam.DoMaskTransitionIn();
        game.Run(0.5f);

        foreach (int face in faces)
        {
            foreach (int other in faces.Where(other => other != face))
            {
                // Rounding removes the small lean from the position: (-0.12, 0, 12.76) becomes (0,
                // 0, 13), which normalizes to the plain direction of that face.
                Vector3 towards = Vector3.Normalize(Vector3.Round(Window(other).Node.Position));
                // Two opposite corners are enough: whichever edge faces the neighbour, one of them
                // lies on it.
                Vector3[] corners = [new(0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0)];
                Assert.Equal(25.1f / 2 + 0.12f, corners.Max(corner => Vector3.Dot(Window(face).Node.ToWorld(corner), towards)), 0.001f);
            }
        }
    }

    [Fact]
    public void A_flight_leaves_the_connection_locks_the_cube_and_hands_back_an_upright_rig()
    {
        using FixtureGame game = new FixtureGame().WithYard().HoldingTheBeam();
        // The lever starts the flight. The connection must be off at once, before any time has
        // passed.
        Handle("InteractionLever_A0").DoEvent();
        Assert.False(Beam.isInConnection);

        game.Run(2.4f);
        Assert.False(Hub.CanInteractWithCube());

        game.Run(0.3f);
        Assert.True(Hub.CanInteractWithCube());
        Assert.Equal(10, Rig.Pitch, 0.1f);
        Assert.Equal(100, Rig.Yaw, 0.1f);
        // After the flight the control node has no parent and no rotation left on it, or later
        // turns of the view would start out tilted or tied to a scene.
        Assert.Equal((null, Quaternion.Identity), (Rig.CameraControlTransform.Parent, Rig.CameraControlTransform.Rotation));
        Assert.True(At("B1", 1));
    }
}
