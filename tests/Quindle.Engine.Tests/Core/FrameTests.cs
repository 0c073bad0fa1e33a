/*
 * Checks what holds for a whole frame: the order of its phases, the clamp on its length,
 * repeatable runs from one seed, no allocation once warm, and content faults that are logged while
 * play goes on. Hooks write notes, and a test reads them back as one string. The allocation tests
 * run the world first, then compare the thread's allocated bytes before and after a second run.
 */
namespace Quindle.Engine.Tests;

public sealed class FrameTests : WorldTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Node node = new("node");
        node.Add(new Animator(new AnimatorGraph().From("IDLE").With(() => new StateWitness(_ => Note("animator")))));
        Component a = node.Add(Watching("start update late destroy", "a"));
        node.Add(Watching("start update", "b"));
        // These calls are registered in another order than they run in, so the expected string
        // shows the phases and not the order of asking.
        a.After(Wait.EndOfFrame, () => Note("end"));
        a.After(Wait.NextFrame, () => Note("routine"));
        Tween.Call(0, () => Note("tween"));
        World.Drawing += () => Note("draw");
        // Asked for before the step, yet the node lives through the frame and goes after its end
        // calls.
        node.Destroy();

        Step();

        Assert.Equal("a.start b.start a.update b.update tween routine animator a.late draw end a.destroy", TakeNotes());
    }

    [Fact]
    public void ALongFrameIsClampedExceptOnTheRealClock()
    {
        World.Step(5);

        Assert.Equal((Clock.LongestFrame, Clock.LongestFrame, 5), (App.Time.Delta, (float)App.Time.Now, App.Time.Real));
    }

    [Fact]
    public void TheSeedAloneDecidesARunWhateverEffectsAreShown()
    {
        Assert.Equal(Wander(seed: 7, withSparks: false), Wander(seed: 7, withSparks: true));
        Assert.NotEqual(Wander(seed: 7, withSparks: false), Wander(seed: 8, withSparks: false));

        Vector3 Wander(int seed, bool withSparks)
        {
            // Each run gets a world of its own. Sparks must not draw from App.Random, or the walk
            // with them would differ.
            World = new(new Host { Seed = seed });
            Node node = new("walker");
            node.Add(On("update", () => node.TweenLocalPosition(Axis.X, App.Random.Range(-9, 9), 0.3f)));
            node.Add(new ParticleSystem(Plain) { Rate = 50, Cone = 90, Emits = withSparks });
            // The shake outlasts the one-second run, so it is still under way when ToWorld folds
            // position and turn into one value.
            node.ShakeRotation(new(5), 2);
            World.Run(1);
            return node.ToWorld(Vector3.One);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingAlthoughItStartsTweens()
    {
        Node node = new("busy");
        Material material = Plain;
        Dial height = new(y => node.LocalPosition = node.LocalPosition with { Y = y });
        // Up and Down follow each other without end, which makes some twenty state changes in the
        // measured four seconds.
        node.Add(new Animator(new AnimatorGraph().From("IDLE").Play("Up", 0.2f, height.To(1)).Play("Down", 0.2f, height.To(0)).To("Up")));
        node.Add(new BoxCollider());
        ParticleSystem sparks = node.Add(new ParticleSystem(material) { Rate = 40, Bursts = [5], Turbulence = 1 });
        Trail trail = node.Add(new Trail(material));
        node.Add(On("update", () =>
        {
            node.TweenScale(2, 0.3f).Eased(Ease.OutBack);
            node.TweenLocalRotation(new(0, 90, 0), 0.2f).Delay(0.1f);
            material.TweenFloat("_Amount", 1, 0.2f);
            Casts.Sphere(new(Vector3.Zero, Vector3.UnitY), 1, 10, LayerMask.Of(0, 1));
            _ = sparks.Particles.Length + trail.Points.Length;
        })).After(Wait.Until(static () => false), static () => { });
        World.Run(4);

        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Run(4);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Play shows and hides things all the time, and enters states first since a node woke.
    [Fact]
    public void Showing_and_hiding_and_a_first_entry_allocate_nothing()
    {
        Node node = new("busy"), shown = new("shown", node);
        new Node("part", shown).Add(Watching("", ""));
        node.Add(new Animator(new AnimatorGraph().From("IDLE").With<Quiet>().Play("Up", 0.2f).With<Quiet>().Play("Down", 0.2f).With<Quiet>().To("Up")));
        node.Add(On("update", () => shown.SetActive(!shown.IsActiveSelf)));
        // One step only: a longer run would enter Up and Down before the count.
        Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AContentFaultIsLoggedWithItsAskerAndTheGameGoesOn()
    {
        Node node = new("lamp", new Node("desk"));
        Action missing = () => node.Child("bulb");
        node.Add(On("start", missing)).After(0, missing);
        node.Add(On("", missing)).After(Wait.Until(() => node.Child("bulb").IsActiveSelf), () => Note("never"));
        node.TweenScale(2, 0).OnComplete(missing);
        Dial broken = new(_ => missing());
        node.Add(new Animator(new AnimatorGraph("IDLE", 1, false, broken.Set(1)).From("IDLE").With(() => new StateWitness(_ => missing()))));
        node.Add(Watching("late", "next"));

        Step();
        Step();

        string[] faults = TakeFaults();
        // Start hook, delayed call, wait condition, tween completion, dial and enter hook fail
        // once each. The failed wait is dropped, so the second step neither asks again nor notes
        // never.
        Assert.Equal(6, faults.Length);
        Assert.All(faults, fault => Assert.Matches("no child \"bulb\".*asked by .*desk/lamp", fault));
        Assert.Equal("next.late next.late", TakeNotes());
    }

    [Fact]
    public void EveryUnknownNameIsAContentFault()
    {
        Animator animator = new Node("door").Add(new Animator(new()));

        animator.SetTrigger("Nope");
        animator.SetBool("Nope", true);
        animator.Play("Nope");
        // A fault here still returns something to chain on, so three names are reported and Delay
        // has a tween to act on.
        Plain.SetFloat("Nope", 1).SetKeyword("Nope", true).TweenFloat("Nope", 1, 1).Delay(1);
        App.Scenes.Load("Nope");
        // Load runs in a hook, where the frame logs its fault; the calls above are made by the
        // test itself and must not throw.
        animator.Node.Add(On("start", () => App.Resources.Load<Template>("Nope")));
        Step();

        Assert.Equal(8, TakeFaults().Count(fault => fault.Contains("\"Nope\"")));
        Assert.True(animator.IsIn("IDLE"));
    }

    private sealed class Quiet : StateBehaviour;
}
