/*
 * Checks the life of nodes and their components: creation, enabling, changes during a frame,
 * destruction, scene loads and routines. Watching makes a component that notes the hooks named to
 * it, and TakeNotes returns and clears the record, so each assertion covers only what happened
 * since the last. Time moves only by Step and Run, so delays come out at known frames.
 */
namespace Quindle.Engine.Tests;

public sealed class NodeTests : WorldTest
{
    [Fact]
    public void ComponentsAreCreatedOnceWhenFirstActiveAndTheManagerFirst()
    {
        Node hidden = null!;
        // Creation waits until the whole action has run; that is how the manager, added last but
        // with order -100, can come first. The creates all come before the first enable.
        App.Graph.Assemble(() =>
        {
            Node root = new("root");
            root.Add(Watching("create enable", "a"));
            // Created though disabled, but not enabled; hidden is not even created until it is
            // first shown.
            root.Add(Watching("create enable", "off")).Enabled = false;
            hidden = new("hidden", root);
            hidden.SetActive(false);
            hidden.Add(Watching("create enable start disable", "h"));
            new Node("manager").Add(Watching("create", "manager", order: -100));
        });
        Assert.Equal("manager.create a.create off.create a.enable", TakeNotes());

        for (int i = 0; i < 2; i++)
        {
            hidden.SetActive(true);
            Step();
            hidden.SetActive(false);
        }
        Assert.Equal("h.create h.enable h.start h.disable h.enable h.disable", TakeNotes());
    }

    [Fact]
    public void WhatAnAnimatorShowsOnWakingIsNotCreatedBeforeTheManager()
    {
        App.Graph.Assemble(() =>
        {
            Node lamp = new("lamp");
            Node light = new("light", lamp);
            light.SetActive(false);
            light.Add(Watching("create enable", "light"));
            // Waking the animator turns the light on, while the manager may still be waiting for
            // its own create.
            lamp.Add(new Animator(new("IDLE", 1, true, new Dial(on => light.SetActive(on > 0)).Set(1))));
            new Node("manager").Add(Watching("create", "manager", order: -100));
        });

        Assert.Equal("manager.create light.create light.enable", TakeNotes());
    }

    [Fact]
    public void ComponentsMayComeAndGoInTheMiddleOfAFrame()
    {
        Node leaver = new("leaver"), joiner = new("joiner");
        joiner.SetActive(false);
        // The switch is added first, so its update runs before leaver's turn: leaver gets neither
        // update nor late, while joiner starts in this frame and updates from the next.
        new Node("switch").Add(On("update", () =>
        {
            leaver.SetActive(false);
            joiner.SetActive(true);
        }));
        leaver.Add(Watching("update late", "leaver"));
        joiner.Add(Watching("start update", "joiner"));
        new Node("stayer").Add(Watching("update", "stayer"));

        Step();
        Assert.Equal("stayer.update joiner.start", TakeNotes());
        Step();
        Assert.Equal("stayer.update joiner.update", TakeNotes());
    }

    [Fact]
    public void DestructionWaitsForItsDelayAndTakesTheWholeTreeOnce()
    {
        Node root = new("root");
        Node child = new("child", root), neverActive = new("never", root);
        child.Add(Watching("disable destroy", "child"));
        neverActive.SetActive(false);
        neverActive.Add(Watching("destroy", "never"));
        // The child's own 0.6 s falls after the root has taken it at 0.5 s, so it must not be
        // destroyed twice. A component never created gets no destroy.
        root.Destroy(0.5f);
        child.Destroy(0.6f);

        World.Run(0.45f);
        Assert.Same(child, App.Graph.FindNamed("child"));
        World.Run(0.5f);
        Assert.Equal("child.disable child.destroy", TakeNotes());
        Assert.Empty(App.Graph.Roots);
    }

    [Fact]
    public void AHeldSceneTakesOverWhenAllowedAndSparesSurvivors()
    {
        new Node("old").Add(Watching("destroy", "old"));
        new Node("music") { SurvivesLoads = true }.Add(Watching("disable destroy", "music"));
        App.Scenes.Register("Main", () => new Node("new").Add(Watching("create start", "new")));
        SceneLoad load = App.Scenes.Load("Main", allowActivation: false);

        World.Run(1);
        Assert.Equal("", TakeNotes());
        load.AllowActivation = true;
        // Old goes and new is created and started within this one step; music gets neither of its
        // hooks.
        Step();

        Assert.Equal("old.destroy new.create new.start", TakeNotes());
        Assert.Equal((true, "Main", 0f), (load.IsDone, App.Scenes.ActiveName, App.Time.SinceLevelLoad));
        Assert.Equal(["music", "new"], App.Graph.Roots.Select(root => root.Name));
    }

    [Fact]
    public void DeactivatingANodeEndsItsRoutinesButNotItsTweens()
    {
        Node parent = new("parent");
        Component owner = new Node("child", parent).Add(Watching("", ""));
        Component disabled = new Node("other").Add(Watching("", ""));
        owner.After(0.1f, () => Note("ended"));
        disabled.After(0.1f, () => Note("survived"));
        owner.Node.TweenScale(3, 0.5f);

        // Disabling a component leaves its routines running; deactivating a node above it ends
        // them.
        disabled.Enabled = false;
        parent.SetActive(false);
        owner.After(0.1f, () => Note("refused"));
        World.Run(0.05f);
        // Awake again at 0.05 s, before 0.1 s is up, so a routine merely paused would still show
        // itself.
        parent.SetActive(true);
        World.Run(1);

        Assert.Equal(("survived", new Vector3(3)), (TakeNotes(), owner.Node.LocalScale));
    }

    [Fact]
    public void ARoutineRunsAtOnceAndEachWaitLastsItsFrames()
    {
        new Node("node").Add(Watching("", "")).StartRoutine(Steps());
        World.Run(4);

        Assert.Equal("0 1 4 64 124 130", TakeNotes());

        IEnumerator<Wait> Steps()
        {
            // Sixty frames make a second. The first part runs at frame 0, inside StartRoutine; a
            // wait of 0 s still costs one frame, 3 frames lead from 1 to 4, and a second to 64.
            // There the scale becomes 0, yet the real second ends at 124, and Until at 130.
            Wait[] waits = [Wait.Seconds(0), Wait.Frames(3), Wait.Seconds(1), Wait.RealSeconds(1), Wait.Until(() => App.Time.Frame == 130)];
            foreach (Wait wait in waits)
            {
                Note($"{App.Time.Frame}");
                App.Time.Scale = App.Time.Frame < 64 ? 1 : 0;
                yield return wait;
            }
            Note($"{App.Time.Frame}");
        }
    }
}
