/*
 * Lets a Player act out zooms, turns, clicks and joins in a Session with a chosen kind of input,
 * then compares the world with what those moves should leave. A player has to Start before it does
 * anything else, and a move that it cannot carry out ends in a PlayException whose message says
 * what failed. Some tests also set the stage directly, by moving a handle or freezing an
 * animation, to bring about a case that play alone would not. Begin supplies the fixture plan and
 * serves other test classes too.
 */
using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The fixture world played from its title on, through device events alone.</summary>
public sealed class PlayingTests
{
    private const string Lever = "InteractionLever_A0";

    public static MatrixTheoryData<InputKind, int> HandsAndRates => new(Enum.GetValues<InputKind>(), [30, 60, 144]);

    [Theory]
    [MemberData(nameof(HandsAndRates))]
    public void Every_hand_zooms_joins_uses_a_handle_on_the_held_join_and_finds_it_all_again(InputKind input, int framesPerSecond)
    {
        Motors motors = new();
        using Session session = Begin(new() { Input = input, FramesPerSecond = framesPerSecond, Reload = true, Host = new() { Haptics = motors } });
        Player player = new(session);
        player.Start();

        player.ZoomIn(Faces.A, 1);
        player.ZoomIn(Faces.A, 2);
        player.ZoomOut(Faces.A);
        // Zooming out goes back one step at a time, from 2 to 1 here and to 0 with the next call.
        Assert.True(At("A0", 1));
        player.ZoomOut(Faces.A);
        player.HoldHint();
        player.Click(Lever);
        player.Hold(nameof(Beam_Beam));
        Assert.Equal(0, Views.Now.AngleTo(FixtureWorld.Beam.View), 0.05f);
        // This second click is made while the join is held, and it brings the lever's phase to the
        // 2 checked below.
        player.Click(Lever);
        player.Rest();

        Assert.Equal(1, session.Restarts);
        Assert.True(At("A0", 0) && At("B1", 1));
        Assert.Equal(2, Handle(Lever).phase);
        // A mouse must set off no pulse at all, and the other hands exactly one in the whole run,
        // the restart included.
        Assert.Equal(input == InputKind.Mouse ? 0 : 1, motors.Pulses);
    }

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void A_photo_is_found_through_the_top_window_past_what_hides_it_and_put_away(InputKind input)
    {
        // The extra diorama puts a lid above the photo. Its session is made directly, because
        // Begin would replace this plan with the fixture's own.
        Diorama well = new("E1", InitialPose: 0, stage =>
        {
            stage.Main.Part("Lid", Placement.At(0, 6, 0)).Add(new BoxCollider { Size = new(5, 1, 5) });
            Node photo = stage.Main.Part("PHOTO_5");
            photo.Add(new BoxCollider { Size = new(2, 0.2f, 2) });
            photo.Add(new MeshRenderer(Mesh.Quad, new Material(new Shader("Print").WithFloat("_IsFade"))));
            photo.Add<Keepsake>();
        });
        using Session session = new(new() { Input = input, Plan = new([.. FixtureWorld.Plan.Dioramas, well], []) });
        Player player = new(session);
        player.Start();
        JumpFace("E1");
        // The view starts almost straight down on the lid, so the player has to tilt it to reach
        // the photo; the last check wants a pitch between 20 and 70.
        player.TurnTo(pitch: 80, yaw: 180);

        player.PickUp(photo: 5);

        Assert.Equal((true, false), (Services.OutsideManager.photoIsFoundThisLapList[5], Hub.PHOTO_IS_SHOWING));
        Assert.InRange(Rig.Pitch, 20, 70);
    }

    [Fact]
    public void The_player_gives_up_on_what_is_not_offered_or_cannot_be_reached_from_a_held_join()
    {
        using Session session = Begin(new());
        Player player = new(session);
        player.Start();
        // The join is not on offer until the lever has been clicked, so lining it up is refused
        // with its name in the message.
        Assert.Contains("Beam_Beam", Assert.Throws<PlayException>(() => player.LineUp(nameof(Beam_Beam))).Message);

        player.Click(Lever);
        player.Hold(nameof(Beam_Beam));
        // Lifting the lever by 40 units takes it out of reach of the held view, and turning to
        // find it would give up the join.
        Handle(Lever).Node.Position += new Vector3(0, 40, 0);
        Assert.Contains("while holding", Assert.Throws<PlayException>(() => player.Click(Lever)).Message);

        // A logged content fault does not throw here; it surfaces as an exception from the
        // session's next frame.
        Log.ContentFault("a missing thing");
        Assert.Throws<PlayException>(session.Frame);
    }

    // A lever held mid-swing takes no click: the walk names it at once, where it used to wait a minute for the next move.
    [Fact]
    public void A_click_that_the_game_does_not_answer_is_blamed_at_once()
    {
        using Session session = Begin(new());
        Player player = new(session);
        player.Start();
        Animator lever = Group("ANM_Lever_A0");
        lever.Play("On");
        // Speed zero freezes the swing, so the lever cannot finish and the click goes unanswered
        // until the speed is restored below.
        lever.Speed = 0;

        double clicked = 0;
        player.Clicking += _ => clicked = session.Elapsed;
        PlayException fault = Assert.Throws<PlayException>(() => player.Click(Lever));

        Assert.Contains($"the click on {Lever}", fault.Message);
        // The player allows the game about a second to answer, counted from the click itself and
        // not from the walk up to it.
        Assert.InRange(session.Elapsed - clicked, 1, 1.5);
        lever.Speed = 1;
        player.Click(Lever);
    }

    // The snap cannot be broken into: a drag that begins while it holds the cube is ignored, and if still going when
    // the cube is free again, it lets go of the join at once.
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.8f, false)]
    public void A_drag_during_the_snap_is_held_back_until_the_cube_is_free(float dragSeconds, bool isHeldAfter)
    {
        using Session session = Begin(new());
        Player player = new(session);
        player.Start();
        player.Click(Lever);
        MarkPositionBase beam = Connection(nameof(Beam_Beam));
        // A pitch 0.3 degrees off the join is near enough to set off the snap, yet leaves it some
        // way to pull.
        player.TurnTo(Views.Of(beam).Pitch + 0.3f, Views.Of(beam).Yaw);
        session.WaitUntil(() => Rig.Target == beam, "the snap", patience: 1);
        session.Wait(0.1f);

        Vector2 pointer = App.Screen.Size / 2;
        App.Input.Send(InputEvent.Button(MouseButton.Right, true));
        // The snap locks the cube for about 0.45 s, and 0.1 s has gone. A drag of 0.2 s ends
        // inside the lock and the join stays; one of 0.8 s outlasts it and breaks the join.
        for (float time = 0; time < dragSeconds; time += session.FrameTime)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(8, 1)));
            session.Frame();
            // The view began 0.3 degrees away and may only come closer during the lock, so 0.31
            // leaves a small margin for rounding.
            if (!Hub.CanInteractWithCube())
                Assert.True(beam.isInConnection && Views.Now.AngleTo(Views.Of(beam)) < 0.31f, "The drag broke into the snap.");
        }
        App.Input.Send(InputEvent.Button(MouseButton.Right, false));
        session.Frame();

        Assert.Equal(isHeldAfter, beam.isInConnection);
        Assert.Equal(isHeldAfter, Views.Now.AngleTo(Views.Of(beam)) < 0.01f);
    }

    /// <summary>
    /// Any plan in the given options is overwritten, while the other options are kept.
    /// </summary>
    internal static Session Begin(SessionOptions options) => new(options with { Plan = FixtureWorld.Plan });

    private sealed class Keepsake : PhotoBase
    {
        /// <summary>
        /// Being in sight is fixed to true, so finding the photo depends on the player's reach and
        /// not on this condition.
        /// </summary>
        protected override bool IsInSight => true;
    }

    private sealed class Motors : Haptics
    {
        public int Pulses { get; private set; }

        public override void Pulse(Impact impact) => Pulses++;
    }
}
