namespace Quindle.Game;

/// <summary>
/// The village church that shelters the wounded. Shown, the bullet from the range flies on through it and strikes, while the face draws
/// back to the whole nave. Its mix follows whether the view stands at the rostrum. Expects the rostrum's cloth,
/// "SPC_PCA_TableCloth", to carry a <see cref="PointCache"/>.
/// </summary>
public sealed class SceneA4Extra : SceneExtraBase
{
    public const string AtTheRostrum = "A4IsInMove0_Global";

    public override void ResetSceneExtra()
    {
        Special("SPC_PCA_TableCloth_A4").Get<PointCache>().Rewind();
        Hear(false);
    }

    public void ValidateSoundByCurrentMoveState() => Hear(Owner.GetCurrentMoveState() == 0);

    internal static void Hear(bool isIn) => SoundControlGlobal.Instance.SetGlobalAudioParameter(AtTheRostrum, isIn ? 1 : 0);

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    protected override void OnEnable() =>
        MoveOnWhenShown(() =>
        {
            Owner.MoveToSpecialWithoutFrameDelay(1);
            Trigger("Start", "ANM_BulletGroup_A4");
        });
}

public sealed class SceneA4Zoom0() : ZoomBase(offeredAt: 1);

/// <summary>Up to the rostrum, and back.</summary>
public sealed class ANM_A4Locator10 : StateBehaviour
{
    public override void OnStateEnter() => SceneA4Extra.Hear(true);
}

public sealed class ANM_A4Locator01 : StateBehaviour
{
    public override void OnStateEnter() => SceneA4Extra.Hear(false);
}
