namespace Quindle.Content.D8;

/// <summary>
/// At dusk the low sun throws the tower's shadow long over the lawn, and through the lancet a barred pool of light lies in it, with the
/// shadow of the angel's hand across its far end. This is the tower's half of the join with the confessional's ledge: built on the lawn
/// where that join puts it from the tower's first pose, so the lawn is made level there.
/// </summary>
internal static class DuskLight
{
    /// <summary>Where the ledge's frame lies on the lawn, at the lawn's height.</summary>
    public static Placement Ledge => ShadowTableJoin.Join.StandingIn(BellTower.WholeTower, (float)Hill.Lawn);

    public static void Build(Node dusk) =>
        dusk.Part("CNT_OtherShadowsDusk", m =>
        {
            ShadowTableJoin.Slab(m, .002);
            ShadowTableJoin.Light(m);
        }, Ledge);

    /// <summary>The hand's shadow in the pool, which the angel's group moves with her arm: 1 with the arm resting, 0 raised.</summary>
    public static Dial HandShadow(Node group)
    {
        Node shadow = group.Part("LedgeFrame", Ledge).Part("CNT_HandShadowDusk", ShadowTableJoin.HandShadow);
        return shadow.Slide((0, 0, (float)ShadowTableJoin.ShadowTravel));
    }
}
