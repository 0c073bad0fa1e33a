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

    public static void Build(Node dusk)
    {
        dusk.Part("CNT_OtherShadowsDusk", m =>
        {
            ShadowTableJoin.Slab(m, .002);
            ShadowTableJoin.Light(m);
        }, Ledge);
        dusk.Part("LongShadow", LongShadow, material: new Material(Shadow));
    }

    private static readonly Shader Shadow = Surfaces.Load("LongShadow", Blend.Alpha);

    /// <summary>The shadow's colour where it is deepest: the ledge's own board, so that the board lies in it unseen.</summary>
    private static readonly Paint Deep = Paint.Of(0x24170E);

    /// <summary>How far the shadow's edges soften, in metres, and how far the spire's point reaches beyond the belfry's shadow.</summary>
    private const double Soft = .7, SpireShadow = 7;

    /// <summary>
    /// The tower's shadow over the lawn, from its foot out along the low sun: the shaft's, then the belfry's, wide, where the board lies
    /// with the light through the arch on it, then the spire's, narrowing to its point; soft at its edges, as a low sun's shadow is.
    /// </summary>
    private static void LongShadow(Modeller m)
    {
        Vector2 away = Hill.Away, across = new(-away.Y, away.X);
        (double Along, double Across)[] board = [.. ShadowTableJoin.Outline.Select(corner =>
        {
            Vector3 at = Ledge * new Vector3((float)corner.X, 0, (float)corner.Y);
            return ((double)Vector2.Dot(new(at.X, at.Z), away), (double)Vector2.Dot(new(at.X, at.Z), across));
        })];
        (double near, double far) = (board.Min(c => c.Along), board.Max(c => c.Along));
        double belfry = board.Max(c => Math.Abs(c.Across)) + .4, shaft = Tower.Half + .15, end = far + SpireShadow;

        m.Surface(24, 90, (u, v) => Point(u, v), (u, v) => Deep.Sheer(.94 * Depth(Along(v), Across(u))), twoSided: false);

        double Along(double v) => double.Lerp(-Tower.Half, end + Soft, v);
        double Across(double u) => (u - .5) * 2 * (belfry + Soft);
        Xyz Point(double u, double v)
        {
            Vector2 at = away * (float)Along(v) + across * (float)Across(u);
            return (at.X, Hill.Lawn - .004, at.Y);
        }
        double Depth(double t, double s)
        {
            double half = t < near ? shaft + (belfry - shaft) * Num.SmoothStep((float)(near - 1.5), (float)near, (float)t)
                : t < far ? belfry
                : belfry * .6 * Math.Max(0, 1 - (t - far) / SpireShadow);
            return Num.SmoothStep((float)(half + Soft / 2), (float)(half - Soft / 2), (float)Math.Abs(s)) * Num.SmoothStep((float)-Tower.Half, 0, (float)t);
        }
    }

    /// <summary>The hand's shadow in the pool, which the angel's group moves with her arm: 1 with the arm resting, 0 raised.</summary>
    public static Dial HandShadow(Node group)
    {
        Node shadow = group.Part("LedgeFrame", Ledge).Part("CNT_HandShadowDusk", ShadowTableJoin.HandShadow);
        return shadow.Slide((0, 0, (float)ShadowTableJoin.ShadowTravel));
    }
}
