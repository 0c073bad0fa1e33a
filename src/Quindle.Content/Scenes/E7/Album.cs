using static Quindle.Content.E7.Colours;

namespace Quindle.Content.E7;

/// <summary>
/// The photo album, taken apart: its seven cream pages lie loose round the clock, four mounts to a page, and each photo found on the
/// way fills its mount in the order of the story. The leather covers lie open beside them with their cord undone.
/// </summary>
internal static class Album
{
    public const int Pages = 7, OnAPage = 4;

    public const double Width = .26, Height = .22;

    private static readonly Shader PageShader = Surfaces.Load("AlbumPage").WithTexture("_Photo1").WithTexture("_Photo2").WithTexture("_Photo3")
        .WithTexture("_Photo4").WithFloat("_SubPhotoIsActive1").WithFloat("_SubPhotoIsActive2").WithFloat("_SubPhotoIsActive3")
        .WithFloat("_SubPhotoIsActive4").WithVector("_Upright");

    /// <summary>Each page where it lies on the bench, and how it is turned.</summary>
    public static void Build(Node main, IReadOnlyList<(Xyz At, double Yaw)> pages, (Xyz At, double Yaw) covers)
    {
        for (int page = 0; page < Pages; page++)
        {
            (Xyz at, double yaw) = pages[page];
            main.Part($"SPC_AlbumPage{page + 1}", Sheet, Placement.At(at + (0, .006 + .001 * page, 0), yaw: (float)yaw), Page(page));
        }
        main.Part("AlbumCovers", Covers, Placement.At(covers.At, yaw: (float)covers.Yaw));
    }

    private static Material Page(int page)
    {
        Material material = new(PageShader);
        Vector4 upright = default;
        for (int slot = 0; slot < OnAPage; slot++)
        {
            int photo = page * OnAPage + slot;
            material.SetTexture($"_Photo{slot + 1}", Photos.Small(photo));
            upright = upright.WithElement(slot, Photos.IsUpright(photo) ? 1 : 0);
        }
        return material.SetVector("_Upright", upright);
    }

    // A sheet of card lying flat, its picture's top towards +Z, lifted a little at one corner.
    private static void Sheet(Modeller m)
    {
        using (m.At(0, 0, 0, pitch: 90))
            m.Panel(default, Width, Height, Paint.Of(0xFFFFFF));
        m.Box((0, -.0015, 0), (Width + .004, .002, Height + .004), Paint.Of(0xB8A888), bevel: 0);
    }

    // Both boards of the binding, open flat, with the spine's cords between them and a tassel.
    private static void Covers(Modeller m)
    {
        foreach (double x in (double[])[-Width / 2 - .02, Width / 2 + .02])
        {
            m.Box((x, .006, 0), (Width + .02, .012, Height + .03), Leather, bevel: .004);
            m.Box((x, .0125, 0), (Width - .02, .002, Height - .01), Leather * .8, bevel: .001);
        }
        m.Box((0, .004, 0), (.03, .008, Height + .03), Leather * .85, bevel: .003);
        m.Row(3, (0, .01, -Height / 3), (0, .01, Height / 3), _ => m.Rod((-.012, 0, 0), (.012, 0, 0), .003, Paint.Of(0xB89C6A), sides: 5));
        m.Tube([(0, .01, Height / 3), (.06, .004, Height / 2 + .05), (.1, .003, Height / 2 + .06)], .003, Paint.Of(0xB89C6A), sides: 5, smooth: 2);
    }
}
