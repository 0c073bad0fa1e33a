/*
 * Runs the tutorial as a state machine on phase, which OnUpdate advances by watching the view, the
 * scenes and the animators. Phase 0 waits for the player to face the attic, 1 and 2 for the zoom
 * and the suitcase, 3 for the truck, 4 for zooming out, 5 for hint mode, 6 and 7 for the trapdoor.
 * Prompt fades the texts and remembers which are up, while the shade darkens the rest of the
 * picture.
 */
using static Quindle.Game.TutorialTextId;

namespace Quindle.Game;

/// <summary>Guides the first minutes of a new game: one prompt at a time, each until the world shows that it was followed.</summary>
public sealed class TutorialControl : Component
{
    /// <summary>
    /// No case in OnUpdate matches this value, so the tutorial rests there.
    /// </summary>
    public const int Over = 99;

    /// <summary>Each prompt is a canvas group with one text somewhere below it.</summary>
    public required IReadOnlyDictionary<TutorialTextId, CanvasGroup> prompts;

    public required TutorialShade shade;
    public InputMethod inputMethod;
    public int phase = -1;

    /// <summary>
    /// The prompts now up. Prompt relies on what Add and Remove return, so asking for the same
    /// state in every frame starts no new fade.
    /// </summary>
    private readonly HashSet<TutorialTextId> shown = [];

    /// <summary>
    /// The cosine of the angle between the two directions if both have length 1, so the limit of
    /// 0.5 below lies at 60 degrees.
    /// </summary>
    private static float Facing => Vector3.Dot(Rig.mainCameraBg.Node.Forward, Window(1).Node.Forward);
    private static bool FacesAttic => Facing > 0.5f;
    private static bool FacesAway => Facing < 0.5f;
    private static bool HoldsHintMode => ShaderGlobals.GetFloat("_HintModeSlider") > 0.8f;
    private static bool BridgeIsJoined => Held("Trapdoor_Bridge");

    public void LocalizeByLanguageSettingAndChangeTextByInputSource()
    {
        // Must come before the loop, which picks the wording by this field.
        inputMethod = inputMethod.Renewed();
        foreach ((TutorialTextId id, CanvasGroup prompt) in prompts)
            prompt.Node.AllBelow<Text>().First().Glowing().Say(id, inputMethod);
    }

    protected override void OnEnable()
    {
        phase = 0;
        Prompt(Rotate, true);
    }

    protected override void OnUpdate()
    {
        switch (phase)
        {
            case 0 when FacesAttic:
                shade.FrameAttic(true);
                // With A1 already on show, the zoom is skipped: phase 2 and Interact in place of
                // phase 1 and Zoom.
                Advance(Shown("A1") ? 2 : 1, Rotate, Shown("A1") ? Interact : Zoom);
                break;
            case 1 or 2:
                AwaitSuitcase();
                break;
            case 3 when Group("ANM_TruckGroup_B1").IsIn("AfterToBridge_IDLE"):
                phase = 4;
                Prompt(Connect, false);
                break;
            case 4:
                AwaitZoomOut();
                break;
            case 5 when HoldsHintMode:
                phase = 6;
                Prompt(Highlight, false);
                AllowOnlyHintMode(false);
                break;
            case 6 or 7:
                AwaitTrapdoor();
                break;
        }
    }

    private void AwaitSuitcase()
    {
        if (phase == 1 && Shown("A1"))
        {
            Advance(2, Zoom, Interact);
        }
        else if (phase == 2 && Shown("B1"))
        {
            shade.FrameAttic(false);
            Advance(3, Interact, Connect);
        }

        // Turning away starts over at phase 0. Connect is the one to hide when the block above has
        // moved on to phase 3 in this same call.
        if (FacesAway)
        {
            shade.FrameAttic(false);
            Advance(0, phase switch { 1 => Zoom, 2 => Interact, _ => Connect }, Rotate);
        }
    }

    private void AwaitZoomOut()
    {
        bool isDone = Scene("A1").currentMoveState != 2;
        shade.FrameAttic(FacesAttic && !isDone);
        Prompt(ZoomOut, FacesAttic);
        if (!isDone)
            return;

        // The delay equals the one with which DimEverything darkens the picture, so prompt and
        // shade come together.
        Advance(5, ZoomOut, Highlight, delay: 1.5f);
        AllowOnlyHintMode(true);
    }

    private void AwaitTrapdoor()
    {
        // Worked out anew in every frame, so parting the bridge leads from 7 back to 6. Once the
        // trapdoor is half open, phase is Over and the two calls below hide both prompts.
        phase = Group("ANM_TrapDoor_A1").IsIn("HalfOpen") ? Over : BridgeIsJoined ? 7 : 6;
        Prompt(InHighlight, phase == 6 && HoldsHintMode);
        Prompt(ConnectAndInteract, phase == 7);
    }

    private void AllowOnlyHintMode(bool only)
    {
        Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL = only;
        shade.DimEverything(only);
    }

    private void Advance(int next, TutorialTextId leaving, TutorialTextId coming, float delay = 0.5f)
    {
        phase = next;
        Prompt(leaving, false);
        Prompt(coming, true, delay);
    }

    private void Prompt(TutorialTextId id, bool shows, float delay = 0)
    {
        if (shows ? shown.Add(id) : shown.Remove(id))
            prompts[id].Stilled().Fade(shows ? 1 : 0, 0.5f).Delay(delay);
    }
}
