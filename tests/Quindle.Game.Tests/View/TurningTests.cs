using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class TurningTests
{
    internal const float DegreesAPixel = 0.25f;

    private Vector2 pointer = new(100, 360);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_same_drag_turns_and_glides_as_far_at_any_frame_rate(int fps)
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));

        Drag(game, new(480, 0), seconds: 0.5f, fps);

        Assert.Equal(10 + 240 * DegreesAPixel - FirstTickCut(480, fps), Rig.Yaw, 0.5f);

        float released = Rig.Yaw;
        Release(game, seconds: 2, fps);
        Assert.Equal(released + 480 * DegreesAPixel / 5, Rig.Yaw, 4.5f);
    }

    [Fact]
    public void A_mouse_that_reports_less_often_than_the_screen_draws_turns_and_glides_as_far()
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.1f);
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        for (int report = 0; report < 50; report++)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(12, 0)));
            game.Runtime.Run(2 / 144f, 144);
        }
        // The first report after the rest counts as one pixel's unit.
        Assert.Equal(10 + (600 - 11) * DegreesAPixel, Rig.Yaw, 1.5f);

        Release(game, seconds: 2, fps: 144);
        Assert.Equal(10 + (600 - 11 + 864 / 5f) * DegreesAPixel, Rig.Yaw, 4.5f);
    }

    // A slow screen may see a whole flick of the hand in one frame, and its release in the next.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(60)]
    public void A_short_drag_turns_as_far_on_a_slow_screen(int fps)
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.1f);
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        double clock = 0, nextFrame = 1.0 / fps;
        for (int report = 0; report < 30; report++)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(4, 0)));
            for (clock += 0.01; clock >= nextFrame; nextFrame += 1.0 / fps)
                game.Runtime.Step(1f / fps);
        }

        // The glide follows the speed of the last frame that moved, which a slow screen averages over the whole flick.
        Release(game, seconds: 2, fps);
        Assert.InRange(Rig.Yaw, 10 + 120 * DegreesAPixel - 1, 10 + (120 + 400 / 5f) * DegreesAPixel + 3);
    }

    // A slow hand on a slow screen: fifteen pixels over a second or half of one, from a mouse that reports
    // often, let go at the end of a frame and left to glide.
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(4, 0.5f)]
    [InlineData(4, 1f)]
    [InlineData(5, 0.6f)]
    public void A_slow_drag_turns_and_glides_as_far_at_a_few_frames_a_second_as_at_sixty(int fps, float seconds)
    {
        float atSixty = TurnOfFifteenPixels(60, seconds), atFew = TurnOfFifteenPixels(fps, seconds);
        Assert.Equal(atSixty, atFew, 0.2f);
    }

    private float TurnOfFifteenPixels(int fps, float seconds)
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.1f);
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        const int Reports = 120;
        double clock = 0, nextFrame = 1.0 / fps;
        for (int report = 0; report < Reports; report++)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(15f / Reports, 0)));
            for (clock += seconds / Reports; clock >= nextFrame; nextFrame += 1.0 / fps)
                game.Runtime.Step(1f / fps);
        }
        Release(game, seconds: 2, fps);
        return Rig.Yaw - 10;
    }

    [Fact]
    public void A_drag_after_a_rest_counts_its_first_frame_as_one_unit_and_the_next_in_full()
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        App.Input.Send(InputEvent.MouseMove(pointer));
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        game.Run(0.5f);

        Vector2 first = Spin(new(3, 4)), second = Spin(new(3, 4));
        Assert.Equal([0.06f, 0.08f, 0.3f, 0.4f], [first.X, first.Y, second.X, second.Y], (a, b) => Math.Abs(a - b) < 1e-4f);

        // The turn of one frame at 60 frames a second, in the units of the rig's input.
        Vector2 Spin(Vector2 pixels)
        {
            (float yaw, float pitch) = (Rig.Yaw, Rig.Pitch);
            App.Input.Send(InputEvent.MouseMove(pointer += pixels));
            game.Runtime.Step(1 / 60f);
            return new Vector2(Rig.Yaw - yaw, pitch - Rig.Pitch) / new Vector2(Rig.speedH, Rig.speedV);
        }
    }

    // Each flick is seen whole in one frame, which the rig takes for a leap: it turns as one unit does, too slowly to glide.
    [Theory]
    [InlineData(2)]
    [InlineData(36)]
    public void Ten_flicks_each_seen_in_one_frame_turn_as_far_however_long(int pixels)
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.1f);
        float turned = 0;
        for (int flick = 0; flick < 10; flick++)
        {
            App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(pixels, 0)));
            App.Input.Send(InputEvent.Button(MouseButton.Right, down: false));
            for (int frame = 0; frame < 60; frame++)
            {
                float before = Rig.Yaw;
                game.Runtime.Step(1 / 60f);
                turned += Rotations.Delta(before, Rig.Yaw);
            }
        }

        // A unit turns 0.1 of the speed in its frame.
        Assert.Equal(10 * 0.1f * Rig.speedH, turned, 0.1f);
    }

    // A hand lining a join up moves a few pixels at a time and lets go while still moving: the cube must stop where it was let go.
    // Only a hand let go fast flings it on.
    [Theory]
    [InlineData(30, 0.5f, 0)]
    [InlineData(60, 1, 0)]
    [InlineData(480, 0.5f, 480 * DegreesAPixel / 5)]
    public void A_slow_nudge_stops_where_it_is_let_go_and_only_a_fling_glides(float pixels, float seconds, float glides)
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(0, 10));
        Drag(game, new(pixels, 0), seconds, fps: 60);

        float released = Rig.Yaw;
        Release(game, seconds: 2, fps: 60);
        Assert.Equal(released + glides, Rig.Yaw, glides == 0 ? 0.01f : 4.5f);
    }

    [Fact]
    public void Moving_the_pointer_without_the_button_and_then_pressing_turns_nothing()
    {
        using FixtureGame game = new FixtureGame().Start();
        game.Look(new(18, 180));
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.1f);
        App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(-48, 146)));
        game.Runtime.Step(1 / 60f);
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        game.Run(0.5f);
        Release(game, seconds: 1, fps: 60);

        Assert.Equal(18, Rig.Pitch, 0.01f);
        Assert.Equal(180, Rig.Yaw, 0.01f);
    }

    [Theory]
    [InlineData(-400, 82, 87, 30)]
    [InlineData(-400, 82, 87, 144)]
    [InlineData(400, -15, -21, 60)]
    public void The_pitch_gives_way_past_its_limit_and_springs_back(float speed, float soft, float hard, int fps)
    {
        using FixtureGame game = new FixtureGame().Start();
        Drag(game, new(0, speed), seconds: 2, fps);
        float excess = Rig.Pitch - soft;
        Assert.InRange(excess / (hard - soft), 0.2f, 1);

        Release(game, seconds: 0.5f, fps);
        Assert.Equal(excess * MathF.Pow(0.95f, 30), Rig.Pitch - soft, 0.05f);
    }

    [Fact]
    public void Turning_leaves_a_held_connection_but_not_while_the_cube_is_locked()
    {
        using FixtureGame game = new FixtureGame().WithYard().HoldingTheBeam();
        Lock(1);
        Drag(game, new(200, 0), seconds: 0.5f);
        Assert.True(Held(nameof(Beam_Beam)));
        Assert.Equal(FixtureWorld.Beam.View.Yaw, Rig.Yaw, 0.001f);

        Drag(game, new(200, 0), seconds: 1);
        Assert.False(Held(nameof(Beam_Beam)));
    }

    [Fact]
    public void A_drag_held_through_a_snap_turns_again_once_its_quiet_lock_is_over()
    {
        using FixtureGame game = new FixtureGame().WithYard();
        game.Look(FixtureWorld.Beam.View with { Yaw = FixtureWorld.Beam.View.Yaw + 1 });
        for (int frame = 0; frame < 60 && !Rig.isSnapping; frame++)
            game.Runtime.Step(1 / 60f);
        Assert.True(Rig.isSnapping);

        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        float lockedFor = 0;
        for (; Held(nameof(Beam_Beam)) && lockedFor < 1; lockedFor += 1 / 60f)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += new Vector2(-4, 0)));
            game.Runtime.Step(1 / 60f);
        }

        // The snap locks the cube for 0.45 s; the frame after, the drag leaves the join and turns the view.
        Assert.InRange(lockedFor, 0.45f, 0.45f + 2 / 60f);
        Assert.Equal(FixtureWorld.Beam.View.Yaw - 4 * DegreesAPixel, Rig.Yaw, 0.01f);
    }

    [Fact]
    public void Laps_count_down_as_the_yaw_rises_through_zero()
    {
        using FixtureGame game = new FixtureGame().Start();
        Drag(game, new(800, 0), seconds: 3);
        Assert.Equal(-2, Rig.GetLap());
    }

    /// <summary>What a drag after a rest loses: its first tick counts as one unit, or its first frame where that is shorter.</summary>
    internal static float FirstTickCut(float pixelsPerSecond, int fps) => (Math.Min(pixelsPerSecond / fps, pixelsPerSecond / 60) - 1) * DegreesAPixel;

    private static void Release(FixtureGame game, float seconds, int fps)
    {
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: false));
        game.Runtime.Run(seconds, fps);
    }

    private void Drag(FixtureGame game, Vector2 pixelsPerSecond, float seconds, int fps = 60)
    {
        App.Input.Send(InputEvent.MouseMove(pointer));
        game.Run(0.05f);
        App.Input.Send(InputEvent.Button(MouseButton.Right, down: true));
        for (int frame = 0; frame < seconds * fps; frame++)
        {
            App.Input.Send(InputEvent.MouseMove(pointer += pixelsPerSecond / fps));
            game.Runtime.Step(1f / fps);
        }
    }
}
