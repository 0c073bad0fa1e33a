/*
 * Checks the timing of tweens by running the world for set times and reading the node that they
 * move. Move starts a tween of the node's X, and X reads or sets that value directly. Callbacks
 * leave notes, which show whether and when they ran.
 */
namespace Quindle.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Node node;

    /// <summary>
    /// A field initialiser would run before the base class has created World, so the node is made
    /// here.
    /// </summary>
    public TweenTests() => node = new("node");

    private float X { get => node.LocalPosition.X; set => node.LocalPosition = new(value, 0, 0); }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndLandsExactlyOnTime(int rate)
    {
        Tween tween = Move(0.3f, 1).Delay(1).OnComplete(() => Note("done"));
        World.Run(0.5f, rate);
        // Set during the delay, so the tween must start from 100.3; halfway, the ease-out has a
        // quarter of the 100 left: 0.3 + 25.
        X = 100.3f;

        World.Run(1, rate);
        Assert.Equal(25.3f, X, 0.01f);
        World.Run(0.5f, rate);
        Assert.Equal((0.3f, false, "done"), (X, tween.IsAlive, TakeNotes()));
    }

    [Fact]
    public void OfTwoTweensOnOneValueTheLaterWritesLast()
    {
        Move(10, 1).Eased(Ease.Linear);
        Move(-5, 0.5f);

        World.Run(0.5f);
        Assert.Equal(-5, X);
        World.Run(0.5f);
        Assert.Equal(10, X);
    }

    [Fact]
    public void AKilledTweenStaysWhereItIsAndItsHandleCannotReachTheNextOne()
    {
        Tween killed = Move(10, 1).Eased(Ease.Linear).OnComplete(() => Note("killed"));
        World.Run(0.5f);
        Tween.KillAll(node);
        World.Run(1);
        Assert.Equal(5, X, 0.001f);

        Move(20, 1);
        // The old handle is used after a new tween has begun, which must be neither delayed nor
        // stopped by it.
        killed.Delay(5).Kill();
        World.Run(1);
        Assert.Equal((20, ""), (X, TakeNotes()));
    }

    [Fact]
    public void ASequenceRunsItsPartsInTurnEachFromWhereTheLastEnded()
    {
        // The last move begins at 2 s, so at 2.5 s it is halfway from 4 to 8.
        new Sequence().Then(Move(4, 1)).Alongside(node.TweenScale(2, 0.5f)).Call(() => Note($"{X}@{App.Time.Frame}"))
            .Pause(1).Then(Move(8, 1).Eased(Ease.Linear));

        World.Run(0.5f);
        Assert.Equal(new(2), node.LocalScale);
        World.Run(2);
        Assert.Equal("4@60", TakeNotes());
        Assert.Equal(6, X, 0.001f);
    }

    [Fact]
    public void RotationsTakeTheShortWayAndDisturbancesLeaveNoTrace()
    {
        node.LocalEulerAngles = new(0, 350, 0);
        // From 350 to 30 is 40 forward by the short way, so halfway is 370, read as 10.
        node.TweenLocalRotation(new(0, 30, 0), 1).Eased(Ease.Linear);
        World.Run(0.5f);
        Assert.Equal(10, node.LocalEulerAngles.Y, 0.01f);
        World.Run(0.5f);

        Placement rest = node.LocalPlacement;
        node.ShakePosition(Vector3.One, 1);
        node.PunchRotation(new(20, 0, 0), 1);
        World.Run(0.25f);
        Assert.True(node.LocalPosition != rest.Position && node.LocalRotation != rest.Rotation);
        World.Run(0.75f);
        Assert.Equal(rest, node.LocalPlacement);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i / 1000f}");
        }
    }

    private Tween Move(float end, float seconds) => node.TweenLocalPosition(Axis.X, end, seconds);
}
