using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// A cloth banner hung along the bridge's near railing, stirring in the wind over the river, with its image under it. When the tram car
/// drops off the broken span the jolt tears it loose, and it slides down the girders into the water.
/// </summary>
internal static class Banner
{
    public const float FallSeconds = 2.6f;

    /// <summary>Along the bridge in metres, from and to; it hangs from the railing's top rail.</summary>
    private const double From = -23.2, To = -17.2, Drop = 1.7;

    public static void Build(Node main, Placement frame)
    {
        double top = Bridge.DeckTop(From) + 1.02, z = -Bridge.DeckWidth / 2 - .08;
        Node group = main.Part("ANM_BannerGroup", frame);
        Node body = group.Part("SPC_PCA_BannerBody", m => Cloth(m, (From, top, z), (To, top, z)));
        body.Add(new PointCache(body.Get<MeshRenderer>(), FallSeconds, (p, t) => Fallen(p, t, top)));
        Dial gone = body.Shown();
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_C7BannerGroup_IDLE>().On("Fall").Play("Fall", FallSeconds, gone.Set(1)).Rest("AfterFall_IDLE"));
        group.Part("Ties", m =>
        {
            foreach (double x in (ReadOnlySpan<double>)[From, (From + To) / 2, To])
                m.Rope((x, top + .05, z + .02), (x, top - .12, z - .02), .02, .012, Paint.Of(0x8A7A5A));
        });
    }

    private static void Cloth(Modeller m, Xyz left, Xyz right)
    {
        m.Cloth(left, right, Drop, BannerCloth, folds: 5, sway: .8);
        m.Cloth(left + (0, -.12, -.02), right + (0, -.12, -.02), .28, BannerBand, folds: 5, sway: .3);
        m.Cloth(left + (0, -Drop + .3, -.03), right + (0, -Drop + .3, -.03), .22, BannerBand, folds: 5, sway: .9);
    }

    // It lets go at the left first, swings down and slides into the water, crumpling as it goes.
    private static Vector3 Fallen(Vector3 p, float t, double top)
    {
        float along = Num.Clamp01((p.X - (float)From) / (float)(To - From));
        float drop = Num.SmoothStep(0, 1, Num.Clamp01(t * 1.4f - .4f * (1 - along)));
        float down = drop * ((float)top + 1.5f);
        return p + new Vector3(.6f * drop * MathF.Sin(along * 7), -down + .4f * drop * MathF.Sin(p.Y * 3 + along * 5), -1.8f * drop - .5f * drop * along);
    }
}
