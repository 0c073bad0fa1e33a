using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// A framed print of a plane climbing, on the wall over the bin. From the ruin's side its right wing runs on into the hollow the plane
/// tore; when that join is made the print's plane goes, as if it had flown out of its frame.
/// </summary>
internal static class PlanePicture
{
    /// <summary>The print's middle on the wall, and how many metres one of the join's units is here.</summary>
    public static readonly Placement Hangs = Placement.At(1.2f, 1.55f, 1.97f, scale: .3f);

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_PlanePictureGroup", Hangs);
        group.Part("CNT_PictureBackground", Print);
        group.Part("CNT_PlaneOnPicture", m => m.Extrude(PosterHollowJoin.Outline, .01, PosterHollowJoin.Print, (0, 0, -.02)));
        Node plane = group.Part("CNT_Plane", m => m.Extrude(PosterHollowJoin.Outline, .005, Steel, (0, 0, -.03)));
        Dial away = plane.Slide((1.2, 2.4, -.4));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 1.5f, away.To(1, Ease.InQuad)).Rest("AfterStart_IDLE"));
    }

    private static void Print(Modeller m)
    {
        m.Slab((-1.6, -1.3, -.015), (1.2, 1.3, 0), Linen, bevel: 0);
        m.Slab((-1.7, -1.4, 0), (1.3, 1.4, .02), Varnish, bevel: .02);
    }
}
