using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// A tin cut-out of a plane climbing, pinned to the wall across the left edge of a framed print of a sky. From the ruin's side its right wing runs on into the hollow the plane
/// tore; when that join is made the plane lifts off the wall and is gone, leaving its pale outline on the wallpaper.
/// </summary>
internal static class PlanePicture
{
    /// <summary>The print's middle on the wall, and how many metres one of the join's units is here.</summary>
    public static readonly Placement Hangs = Placement.At(1.2f, 1.55f, 1.97f, scale: .3f);

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_PlanePictureGroup", Hangs);
        group.Part("CNT_PictureBackground", Print);
        group.Part("CNT_PlaneOnPicture", m => m.Extrude(PosterHollowJoin.Outline, .004, Whitewash * 1.1, (0, 0, -.017)));
        Node plane = group.Part("CNT_Plane", m => m.Extrude(PosterHollowJoin.Outline, .01, PosterHollowJoin.Print, (0, 0, -.03), bevel: .004));
        (Dial away, Dial shown) = (plane.Slide((1.2, 2.4, -.4)), plane.Shown());
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 1.5f, away.To(1, Ease.InQuad).During(0, 1.4f), shown.Set(0, 1.4f)).Rest("AfterStart_IDLE"));
    }

    // A sky with clouds in a dark frame, which stands clear of the ruin's edge, so that only the tin plane reaches across it.
    private static void Print(Modeller m)
    {
        m.Slab((.14, -1.15, 0), (1.7, 1.15, .02), Varnish, bevel: .02);
        m.Slab((.24, -1.05, -.012), (1.6, 1.05, 0), Paint.Of(0xA8BCC8).UpTo(Paint.Of(0xE8E0D0)), bevel: 0);
        foreach ((double x, double y, double w) in ((double, double, double)[])[(.7, .6, .4), (1.2, -.2, .5), (.55, -.75, .3)])
            m.Ellipsoid((x, y, -.014), (w, .07, .002), Linen, sides: 12);
    }
}
