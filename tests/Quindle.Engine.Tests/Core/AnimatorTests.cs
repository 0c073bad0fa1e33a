/*
 * Drives an animator through a graph in which Open swings a dial from 10 to 110 in one second and
 * Close takes twenty to bring it back. The constructor takes the first step and drops its notes,
 * so each test starts in IDLE with an empty record. Listener hangs on IDLE, Open and Opened, and
 * its hooks note the state the animator is in at the moment of the call.
 */
namespace Quindle.Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly Animator box;
    private float angle;
    private int behavioursMade;

    public AnimatorTests()
    {
        Dial lid = new(value => angle = value, initial: 10);
        AnimatorGraph graph = new AnimatorGraph().From("IDLE").With(Listener)
            .On("Open").Play("Open", 1, lid.To(110, Ease.Linear)).With(Listener).Rest("Opened").With(Listener)
            .On("Close").Play("Close", 20, lid.To(10)).Rest("IDLE")
            .When("Locked").Rest("Locked");
        box = new Node("box", new Node("scene")).Add(new Animator(graph));
        Step();
        TakeNotes();
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        // IDLE has no way out on Close, so the trigger waits until Opened, which takes it.
        box.SetTrigger("Close");
        World.Run(1);
        box.SetTrigger("Open");
        Step();
        World.Run(0.5f);
        // 10 plus half of 100: the step that takes the trigger shows the clip at its start and
        // uses up none of it.
        Assert.Equal(60, angle, 0.01f);

        World.Run(1);
        Assert.True(box.IsIn("Close"));
        World.Run(21);
        Assert.Equal(("IDLE", 10), (box.State!.Name, angle));
    }

    [Fact]
    public void ALeaveHookAlreadySeesTheNewState()
    {
        box.SetTrigger("Open");
        Step();

        // IDLE's own leave hook writes Open, because the state has changed by then.
        Assert.Equal("leave:Open enter:Open", TakeNotes());
    }

    [Fact]
    public void PlayShowsAtOnceAndOnlyTheLastStatePlayedIsEntered()
    {
        box.Play("Open");
        box.Play("Opened");
        // The dial jumps to 110, where Open would have ended, while the hooks wait for the next
        // step; Open is then never entered.
        Assert.Equal((true, 110, ""), (box.IsIn("Opened"), angle, TakeNotes()));

        Step();
        Assert.Equal("leave:Opened enter:Opened", TakeNotes());
    }

    [Fact]
    public void AStatePlayedAtItsLastFrameIsEnteredAndGoesOnFromThere()
    {
        box.Play("Open", 1);
        Step();

        Assert.Equal("leave:Open enter:Open leave:Opened enter:Opened", TakeNotes());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ALongClipEndsInTheFrameThatItsLengthSays(int rate)
    {
        box.Play("Close");
        // At 144 frames a second the clip lasts 2880 frames, over which summed rounding must not
        // move the end by one.
        World.Run(box.ClipLength("Close") - 1f / rate, rate);
        Assert.True(box.IsIn("Close"));
        World.Step(1f / rate);
        Assert.True(box.IsIn("IDLE"));
    }

    [Fact]
    public void AnInactiveAnimatorIsInNoStateDropsAllAndRestartsWhenActivated()
    {
        box.Play("Opened");
        Step();
        // The bool, the trigger and the Play made while inactive are all dropped, so the animator
        // wakes in plain IDLE.
        box.SetBool("Locked", true);
        box.SetTrigger("Open");
        box.Node.SetActive(false);
        box.Play("Close");
        Assert.Null(box.State);

        behavioursMade = 0;
        TakeNotes();
        box.Node.SetActive(true);
        Assert.Equal(10, angle);
        World.Run(1);
        // Every state's listeners are made afresh as it wakes, so that none is made when a state is first entered in play.
        Assert.Equal(("IDLE", "enter:IDLE", 3), (box.State!.Name, TakeNotes(), behavioursMade));
    }

    [Fact]
    public void ATriggerFromAnEnableHookAboveTheAnimatorSticks()
    {
        Node scene = box.Node.Parent!;
        scene.SetActive(false);
        // This hook runs before the animator below it wakes, and waking must not clear the
        // trigger.
        scene.Add(On("enable", () => box.SetTrigger("Open")));

        scene.SetActive(true);
        Step();

        Assert.True(box.IsIn("Open"));
    }

    [Fact]
    public void AStateWrittenAsideIsReachedOnlyByPlayAndStartsWhereItsStateLeftTheDials()
    {
        float height = 0;
        Dial lift = new(value => height = value);
        Animator target = new Node("target", new Node("range")).Add(new Animator(new AnimatorGraph().From("IDLE")
            .On("Shoot").Play("Hit", .5f, lift.To(2)).Rest("Down")
            .Aside("Up", 1, lift.By(3, Ease.Linear)).Rest("Raised")));
        target.SetTrigger("Shoot");
        World.Run(3);
        Assert.Equal(("Down", 2), (target.State!.Name, height));

        target.Play("Up");
        World.Run(.5f);
        // By counts from the 2 that Hit left: 2 + 3 * 0.5 = 3.5, and 5 at the end.
        Assert.Equal(3.5f, height, 0.1f);
        World.Run(1);
        Assert.Equal(("Raised", 5), (target.State!.Name, height));
    }

    private StateBehaviour Listener()
    {
        behavioursMade++;
        return new StateWitness(animator => Note($"enter:{animator.State!.Name}"), animator => Note($"leave:{animator.State!.Name}"));
    }
}
