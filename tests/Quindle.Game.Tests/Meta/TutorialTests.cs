/*
 * Walks the tutorial from its first prompt to its end in a small world built for it. Expect
 * performs one player action, waits and compares the visible prompts, so each line depends on the
 * state left by those before it. The scenes carry little more than the animated parts that the
 * tutorial and the triggers find by name.
 */
using Quindle.Content;
using static Quindle.Game.Story;
using static Quindle.Game.TutorialTextId;

namespace Quindle.Game.Tests;

public sealed class TutorialTests : MenuTest
{
    private static TutorialControl Tutorial => Slot(GameObjectContainer.ObjName.TutorialControl).Get<TutorialControl>();

    /// <summary>Bare scenes with just the names that the tutorial watches.</summary>
    private static WorldPlan Plan => new(
        [
            new("A0", 0, _ => { }),
            new("A1", 2, stage => Flap(stage, "ANM_TrapDoor", "HalfOpen")),
            new("B1", 0, stage => Flap(stage, "ANM_TruckGroup", "AfterToBridge_IDLE")),
        ],
        [Join.Of<Trapdoor_Bridge>(new View(18, 139), ["A1", "B1"], Cube.Edge(Faces.A, Faces.B, along: 0), scale: 4)]);

    [Fact]
    public void Each_prompt_stands_alone_until_it_has_been_followed()
    {
        Launch(plan: Plan);
        Expect(Rotate, () => { });
        Expect(Zoom, () => Game.Look(Cube.HeadOn(Faces.A)));
        // Turning away from face A before zooming brings the earlier prompt back, and facing it
        // again restores the next one.
        Expect(Rotate, () => Game.Look(Cube.HeadOn(Faces.C)));
        Expect(Zoom, () => Game.Look(Cube.HeadOn(Faces.A)));
        Expect(Interact, () => JumpFace("A1"));
        Expect(Connect, () => JumpFace("B1"));
        Expect(ZoomOut, () => Trigger("Go", "ANM_TruckGroup_B1"));
        Expect(null, () => Game.Look(Cube.HeadOn(Faces.B)));

        Expect(Highlight, () => Scene("A1").currentMoveState = 0);
        Assert.True(Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL);
        Expect(InHighlight, () => App.Input.Send(InputEvent.Button(Key.Space, true)));
        Assert.False(Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL);

        Expect(ConnectAndInteract, () => Connection("Trapdoor_Bridge").isInConnection = true);
        // Breaking the connection takes the prompt back a step; the trapdoor's trigger then
        // finishes the tutorial from there.
        Expect(InHighlight, () => Connection("Trapdoor_Bridge").isInConnection = false);
        Expect(null, () => Trigger("Go", "ANM_TrapDoor_A1"));
        Assert.Equal(TutorialControl.Over, Tutorial.phase);
        // The highlight must leave nothing behind: full tint on both windows and no active mask.
        Assert.All([Faces.A, Faces.B], face => Assert.Equal(1, Window(face).Node.Material.GetVector("_Tint").X));
        Assert.DoesNotContain(Tutorial.Node.Children, child => child.Name.Contains("Mask") && child.IsActiveSelf);
    }

    private static void Flap(Stage stage, string name, string state)
    {
        stage.Pose(0, Placement.Identity, new FogProfile());
        stage.Pose(2, Placement.Identity, new FogProfile());
        // Go takes the part from IDLE to the given state, where it rests. Trigger addresses it
        // with the scene's name added, as in ANM_TrapDoor_A1.
        stage.Main.Part(name).Animate(new AnimatorGraph().From("IDLE").On("Go").Rest(state));
    }

    private void Expect(TutorialTextId? prompt, Action action)
    {
        // The wait must outlast the fades, since a prompt with any alpha left counts as visible. A
        // null prompt expects an empty list.
        action();
        Game.Run(2.2f);
        Assert.Equal(prompt is { } id ? [id] : [], Tutorial.prompts.Where(each => each.Value.Alpha > 0).Select(each => each.Key));
    }

    /// <summary>
    /// Connection looks this up by the text "Trapdoor_Bridge", so renaming the class means changing
    /// those strings too.
    /// </summary>
    private sealed class Trapdoor_Bridge() : HeldConnection(SnapMoment.Start);
}
