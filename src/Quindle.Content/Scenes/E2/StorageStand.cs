using static Quindle.Content.E2.Colours;
using static Quindle.Content.LadderStorageBoxJoin;

namespace Quindle.Content.E2;

/// <summary>The stand of stores, built like a ladder so that it can be let down through its hatch into the cellar.</summary>
internal static class StorageStand
{
    public const float HatchSize = .7f;

    private const float Foot = -6.2f;

    private static readonly Paint Potato = Paint.Of(0xB88A58).Varied(.1), BinPaint = Paint.Of(0x5E7F4E).AtNight(0x3F5A58);

    public static readonly Placement Place = LadderStorageBoxJoin.Join.In(Cottage.AtTheHammock, CottageDepth);

    /// <param name="battery">Shows the battery that the stand's box has let out towards the slate.</param>
    public static void Build(Node room, Scenery scenery, Dial battery)
    {
        scenery.Add(Hatch);
        Node group = room.Part("ANM_StorageStandGroup", Place), stand = group.Part("Slide");
        stand.Part("CNT_StorageStandFront", m =>
        {
            m.Put(Stand(Foot));
            Bin(m);
        });
        stand.Part("CNT_StorageStandBack", Shelves);
        Dial drop = stand.Slide((0, -Travel, 0));
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("Down", SlideSeconds, [.. Down(drop), battery.To(0).During(0, .2f)]).Rest("AfterDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Up").Play("Up", SlideSeconds, [.. Up(drop), battery.To(1).During(.85f, SlideSeconds)])
            .Rest("AfterUp_IDLE").With<ANM_RenewAllWhenEnter>().With<ANM_E2StorageStandGroup_AfterUp_IDLE>()
            .On("Down").To("Down"));
    }

    // The top one stays above the seam and the other below it, whether the stand is up or down.
    private static void Shelves(Modeller m)
    {
        foreach (double y in (double[])[5.1, -4.2])
        {
            m.Block((0, y - .18, .55), (Width, .18, 1.5), RailPaint);
            m.Put(Props.Jar(1.1, Ivory), 0, y, .75);
        }
    }

    // A potato bin slung on the legs' front, broader than the rails, with its rim just below the seam: seen from higher up,
    // the top face shows the bin where the lighthouse's ladder below would have its rungs.
    private static void Bin(Modeller m)
    {
        const double Top = -.8, Bottom = Foot + .55, Front = -1.45, Back = -.22, Rim = .3;
        const double Half = ShelfWidth / 2, Middle = (Front + Back) / 2, Deep = Back - Front;
        m.Block((0, Bottom, Middle), (2 * Half, Top - Rim - Bottom, Deep), Timber, bevel: .04);
        // A solid painted front with a stencilled potato, not slats: slats under the rails would read as more rungs.
        m.Box((0, (Top + Bottom) / 2 - Rim / 2, Front - .03), (2 * Half - .1, Top - Rim - Bottom - .1, .06), BinPaint, bevel: .02);
        m.Ellipsoid((0, (Top + Bottom) / 2 - Rim / 2, Front - .07), (.5, .34, .04), Paint.Of(0xD9B77E), 12);
        m.Mirror(() => m.Box((Half - .1, (Top + Bottom) / 2, Front - .05), (.2, Top - Bottom + .08, .12), Timber * .8, bevel: .03));
        m.Box((0, Top - Rim / 2, Front + .05), (2 * Half, Rim, .1), Timber * .9, bevel: .02);
        m.Box((0, Top - Rim / 2, Back - .05), (2 * Half, Rim, .1), Timber * .9, bevel: .02);
        m.Mirror(() => m.Box((Half - .05, Top - Rim / 2, Middle), (.1, Rim, Deep), Timber * .9, bevel: .02));
        for (int i = 0; i < 9; i++)
            m.Ellipsoid((m.Between(-Half + .35, Half - .35), Top - Rim + .06, Middle + m.Jitter(Deep / 2 - .3)), (.24, .16, .19), Potato, 8, yaw: m.Jitter(90));
    }

    private static void Hatch(Modeller m)
    {
        using var middle = m.At(Place.Position with { Y = 0 });
        m.Prism(Contour.Rectangle(HatchSize + .14, HatchSize + .14), .05, Timber, holes: [Contour.Rectangle(HatchSize - .02, HatchSize - .02)]);
        m.Ring(4, _ => m.Block((0, -1, HatchSize / 2), (HatchSize, 1, .03), Timber * .5, 0));
        m.Block((0, -1, 0), (HatchSize, .02, HatchSize), Palette.Soot, 0);
    }
}
