using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// The regiment's banners on the wall towards face C, over the sandbags: the first hangs on a pole that the wind from the house with the
/// fountain swings round, throwing its shadow on the wall; the third, old and frayed, is the one that the vase in the cave sets alight.
/// </summary>
/// <remarks>
/// Laid out: the joins through them come with the house (face B) and the cave (face D). The swinging banner and its shadow will meet the
/// house's weather vane across the top edge of face B, the third banner the cave's vase across the top edge of face D.
/// </remarks>
internal static class Banners
{
    public static readonly Vector3 Wall = new(0, 2.4f, (float)-Bunker.HalfDepth + .2f);

    public const float RotateSeconds = 1.5f;

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_BannerGroup", Placement.At(Wall + new Vector3(-1.6f, 0, 0)));
        group.Part("Bracket", m => m.Rod((0, 0, -.05), (0, 0, .25), .03, Brass));
        Node pole = group.Part("Pole", Placement.At(0, 0, .2f));
        pole.Part("SPC_Banner", Banner(Friend, 0xE8D890), Placement.At(0, 0, 0));
        group.Part("CNT_BannerShadow", m => m.Patch([(-.05, -1.2), (.9, -1.1), (.95, -.2), (-.05, 0)], Paint.Of(0x8A8478).Unlit()), Placement.At(0, 0, -.19f));
        Dial swing = pole.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", RotateSeconds, swing.To(-50, Ease.OutBack)).Rest("AfterRotate_IDLE")
            .From("AfterRotate_IDLE").On("RotateBack").Play("RotateBack", RotateSeconds, swing.To(0, Ease.OutBack)).To("IDLE")
            .From("IDLE").On("RotateBack").To("IDLE")
            .From("AfterRotate_IDLE").On("Rotate").To("AfterRotate_IDLE"));
        main.Part("SecondBanner", Banner(Foe * .8, 0x2A2624), Placement.At(Wall + new Vector3(0, .1f, 0), yaw: 90));
        main.Part("SPC_Banner3", Banner(Paint.Of(0x7A2A22), 0xD8B860), Placement.At(Wall + new Vector3(1.6f, 0, 0), yaw: 90), Map.Dissolving());
    }

    /// <summary>A banner on its pole, hanging from a crossbar with a fringe along its foot; the pole runs back to the wall along +X.</summary>
    private static Model Banner(Paint cloth, Paint trim) => m =>
    {
        m.Rod((0, 0, 0), (1.1, 0, 0), .02, Timber);
        m.Sphere((1.12, 0, 0), .035, Brass);
        m.Cloth((.1, -.02, 0), (1.0, -.02, 0), 1.1, cloth, folds: 3, gather: .05, sway: .3);
        m.Row(10, (.12, -1.12, 0), (.98, -1.12, 0), _ => m.Box(default, (.02, .08, .01), trim, bevel: 0));
    };
}
