namespace Quindle.Game;

// The sets in the orphanage's dormitory and in its room change no channel: a press blends the screen to the place that the
// other set stands in, and face C goes there. Their four buttons make a ring through the factory, the dormitory and the room.

/// <summary>One button of such a set, offered in its scene's close-up of it.</summary>
/// <param name="side">"Left" or "Right": the trigger of the set's animator and the name of the button's mesh.</param>
/// <param name="target">The code of the scene that face C goes to.</param>
/// <param name="wayBack">The pose that zooming out of the target's close-up leads to.</param>
public abstract class LeadingSetButton(string code, int closeUp, string set, string side, string target, int wayBack)
    : InteractionBase($"INT_TelevisionButton{side}")
{
    public const float JumpAfter = 0.4f;

    private const string Blend = "_ChannelTransitionSlider";

    /// <summary>The still of the place that the press leads to, which the screen blends to.</summary>
    public Texture? TargetTVScreen;

    protected override bool IsOffered => Owner.IsAt(closeUp) && Owner.Node.IsActiveSelf;

    public static string Picture(string code) => $"SceneMat/SceneC1/TVchannel{code[1..]}Square";

    private static Node Screen(string of) => Special($"SPC_TelevisionScreen_{of}");

    private Animator Set => Group($"{set}_{code}");

    protected override void OnStart() => TargetTVScreen ??= App.Resources.Load<Texture>(Picture(target));

    public override void RenewState()
    {
        if (Services.ZoneGroupManager is not null)
            base.RenewState();
    }

    public sealed override void DoEvent()
    {
        if (phase != 0 || !Set.IsIn("IDLE"))
            return;

        Services.ZoneGroupManager.JumpZoneSceneWithDelay(Faces.C, SceneName(target), JumpAfter, needRenewAll: true, clearZoomOutList: false);
        Set.SetTrigger(side);
        Screen(target).Material.SetFloat(Blend, 0);
        Material own = Screen(code).Material;
        own.SetTexture("_SubTex", TargetTVScreen ??= App.Resources.Load<Texture>(Picture(target)));
        own.TweenFloat(Blend, 1, 0.2f).Delay(0.2f);
        Hub.SneakyDisableInteraction(JumpAfter);
        foreach (string mesh in (string[])["INT_TelevisionButtonLeft", "INT_TelevisionButtonRight"])
        {
            Node button = HandleMesh($"{mesh}_{code}");
            button.Find<Outline>()?.FadeOff();
            button.Find<MeshRenderer>()?.SharedMaterial.TweenFloat("_HighlightModeSlider", 0, 0.5f);
        }
        List<int> wayOut = Window(Faces.C).storedOutMoveList;
        wayOut.Clear();
        wayOut.Add(wayBack);
    }
}

public sealed class SceneC2InteractionLeftTVButton() : LeadingSetButton("C2", 2, "ANM_TelevisionInOrphanageGroup", "Left", "C3", wayBack: 0);

public sealed class SceneC2InteractionRightTVButton() : LeadingSetButton("C2", 2, "ANM_TelevisionInOrphanageGroup", "Right", "C1", wayBack: 5);

public sealed class SceneC3InteractionLeftTVButton() : LeadingSetButton("C3", 1, "ANM_TelevisionInRoomGroup", "Left", "C1", wayBack: 5);

public sealed class SceneC3InteractionRightTVButton() : LeadingSetButton("C3", 1, "ANM_TelevisionInRoomGroup", "Right", "C2", wayBack: 0);

public sealed class SceneC2Zoom1() : ZoomBase(offeredAt: 0);

public sealed class SceneC2Zoom2() : ZoomBase(offeredAt: [0, 1]);

public sealed class SceneC3Zoom1() : ZoomBase(offeredAt: 0);
