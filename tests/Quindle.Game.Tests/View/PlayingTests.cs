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
        Assert.True(At("A0", 1));
        player.ZoomOut(Faces.A);
        player.HoldHint();
        player.Click(Lever);
        player.Hold(nameof(Beam_Beam));
        Assert.Equal(0, Views.Now.AngleTo(FixtureWorld.Beam.View), 0.05f);
        player.Click(Lever);
        player.Rest();

        Assert.Equal(1, session.Restarts);
        Assert.True(At("A0", 0) && At("B1", 1));
        Assert.Equal(2, Handle(Lever).phase);
        Assert.Equal(input == InputKind.Mouse ? 0 : 1, motors.Pulses);
    }

    [Fact]
    public void The_player_gives_up_on_what_is_not_offered_or_cannot_be_reached_from_a_held_join()
    {
        using Session session = Begin(new());
        Player player = new(session);
        player.Start();
        Assert.Contains("Beam_Beam", Assert.Throws<PlayException>(() => player.LineUp(nameof(Beam_Beam))).Message);

        player.Click(Lever);
        player.Hold(nameof(Beam_Beam));
        Handle(Lever).Node.Position += new Vector3(0, 40, 0);
        Assert.Contains("while holding", Assert.Throws<PlayException>(() => player.Click(Lever)).Message);

        Log.ContentFault("a missing thing");
        Assert.Throws<PlayException>(session.Frame);
    }

    internal static Session Begin(SessionOptions options) => new(options with { Plan = FixtureWorld.Plan });

    private sealed class Motors : Haptics
    {
        public int Pulses { get; private set; }

        public override void Pulse(Impact impact) => Pulses++;
    }
}
