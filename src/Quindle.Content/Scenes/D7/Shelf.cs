using static Quindle.Content.D7.Colours;

namespace Quindle.Content.D7;

/// <summary>
/// Over the back bar, on two brass arms from the wall, the big display bottle that nobody ever opens, four old pennants hung from a rod
/// under it; and on the counter's end, the model of a missile on its stand that a sailor left for his slate. The well in the garden turns
/// both a quarter at a time, the bottle with its pennants and the model about its own length; once the rug in the cellar has knocked the
/// bottle down there, this one rocks in its arms and its pennants' chevrons are gone.
/// </summary>
internal static class Shelf
{
    /// <summary>Metres to one of the rug's units: the pennants hang a hand and a half long.</summary>
    private const float ClothScale = .32f;

    /// <summary>The bottle's axis above the seam, in the rug's units, and its radius and half length.</summary>
    private const double Spindle = BannerCarpetJoin.Rod + .34, Radius = .3, HalfLength = 1.05;

    /// <summary>The pennants as the join has them, which is their place at the first quarter; the first rest lies a quarter back.</summary>
    public static Placement Pennants => new(new Vector3(1.75f, 1.62f, 3.05f), BannerCarpetJoin.Join.SquareTo(Faces.D), ClothScale);

    public static Placement Pose => BannerCarpetJoin.Join.PoseFor(Pennants, BannerCarpetJoin.BarDepth);

    /// <summary>The model's stand on the counter, which gives the bar's depth of the drum.</summary>
    public static Placement Missile => WellMissileJoin.Join.StandingIn(Machine.Pose, (float)Machine.CounterTop, (0, WellMissileJoin.Ground - .16, 0));

    private static double ToTheWall => (Room.Back - .12 - Pennants.Position.Z) / ClothScale;

    public static Xyz Bottle => Pennants * new Vector3(0, (float)Spindle, 0);

    public static void Build(Node main, Scenery scenery)
    {
        Node group = main.Part("ANM_BottleAndMissileGroup");

        // The arms, square to the bottle, run back to a dark board on the wall, framed in brass with a name plate under it, which
        // sets the green glass and the pennants off against the grey mirror: against the mirror alone the bottle seemed to float.
        scenery.Add(m =>
        {
            using (m.At(Pennants))
            {
                double width = 2 * HalfLength + .7, middle = Spindle - .25, height = 2 * Radius + 1.3;
                m.Box((0, middle, ToTheWall + .04), (width + .16, height + .16, .05), Brass * .75, bevel: .015);
                m.Box((0, middle, ToTheWall), (width, height, .08), Mahogany * .55, bevel: .03);
                m.Box((0, middle - height / 2 + .16, ToTheWall - .05), (.7, .14, .02), Brass, bevel: .01);
                foreach (double x in (double[])[-HalfLength + .25, HalfLength - .25])
                {
                    m.Beam((x, Spindle - Radius - .05, 0), (x, Spindle - Radius - .05, ToTheWall), .09, Brass, thickness: .09);
                    m.Box((x, Spindle - Radius - .05, ToTheWall - .05), (.28, .5, .05), Brass * .8, bevel: .01);
                }
            }
        });
        Node cradle = group.Part("BottleCradle", Pennants * Placement.At(0, (float)Spindle, 0));
        Node turning = cradle.Part("BottleTurn");
        Node tipping = turning.Part("BottleTip");
        Node bottle = tipping.Part("Bottle", Placement.At(0, (float)-Spindle, 0));
        bottle.Part("CNT_SmallBottle", BigBottle);
        Node withIcon = bottle.Part("SPC_BottleGroupWithIcon"), withoutIcon = bottle.Part("SPC_BottleGroupWithoutIcon");
        for (int i = 0; i < BannerCarpetJoin.Stripes.Length; i++)
        {
            int which = i;
            withIcon.Part($"CNT_BottleBanner{i}", m => BannerCarpetJoin.Pennant(m, which, withIcon: true), material: Materials.Joined());
            withoutIcon.Part($"CNT_BottleBannerWithoutIcon{i}", m => BannerCarpetJoin.Pennant(m, which, withIcon: false), material: Materials.Joined());
        }
        withoutIcon.SetActive(false);

        Node model = group.Part("MissileModel", Missile);
        Node drum = model.Part("MissileTurn");
        drum.Part("CNT_SUB_MissileBody", WellMissileJoin.MissileBody);
        model.Part("CNT_SUB_Rack", WellMissileJoin.Rack);
        model.Part("CNT_SUB_MissileBodyOthers", Plinth);

        Dial quarter = new(q =>
        {
            turning.LocalRotation = Rotations.Euler((q - 1) * 90, 0, 0);
            drum.LocalRotation = Rotations.Euler(q * 90, 0, 0);
        });
        Dial tip = tipping.Hinge(Axis.Z);
        group.Animate(Ring(quarter, tip));
    }

    /// <summary>
    /// Four rests a quarter apart, each reached forward by "Rotate" and backward by "RotateBack" from its neighbours, all of them renewing
    /// what is on offer; at the first quarter, "Fall" rocks the bottle in its arms and settles it back.
    /// </summary>
    private static AnimatorGraph Ring(Dial quarter, Dial tip)
    {
        string[] rests = ["IDLE", "AfterRotate1/4_IDLE", "AfterRotate2/4_IDLE", "AfterRotate3/4_IDLE"];
        float turn = WellMissileJoin.TurnSeconds;
        AnimatorGraph ring = new("IDLE", 1, loops: true, quarter.Set(0), tip.Set(0));
        ring.From("IDLE").With<ANM_RenewAllWhenEnter>();
        for (int q = 1; q < 4; q++)
            ring.From(rests[q - 1]).On("Rotate").Play($"Rotate{q}/4", turn, quarter.To(q, Ease.OutBack)).Loop(rests[q], 1, quarter.Set(q), tip.Set(0))
                .With<ANM_RenewAllWhenEnter>();
        ring.From(rests[3]).On("Rotate").Play("Rotate4/4", turn, quarter.To(4, Ease.OutBack)).To("IDLE");
        for (int q = 0; q < 4; q++)
            ring.From(rests[q]).On("RotateBack").Play($"RotateBack{(q + 3) % 4}/4", turn, quarter.To(q - 1, Ease.OutBack)).To(rests[(q + 3) % 4]);
        ring.From(rests[1]).On("Fall").Play("Fall", BannerCarpetJoin.FallSeconds, quarter.Set(1), tip.To(-24, Ease.OutQuad).During(0, .5f),
            tip.To(0, Ease.OutBounce).During(.5f, BannerCarpetJoin.FallSeconds)).To(rests[1]);
        return ring;
    }

    /// <summary>A big green display bottle lying in its arms above the rod, strapped to it at both ends, in the rug's units.</summary>
    private static void BigBottle(Modeller m)
    {
        using (m.At(-HalfLength, Spindle, 0, roll: -90))
        {
            m.Lathe(default, [(0, 0), (Radius * .92, 0), (Radius, .06), (Radius, 1.3), (Radius * .45, 1.62), (Radius * .3, 1.72), (Radius * .3, 2.0),
                (Radius * .36, 2.04), (Radius * .36, 2.1), (0, 2.1)], GreenGlass, sides: 22);
            m.Cylinder((0, .35, 0), Radius + .006, .6, Label, sides: 22, bevel: 0);
            m.Cylinder((0, 1.76, 0), Radius * .34, .3, BeerMachineBottleJoin.Foil, sides: 12);
        }
        m.Rod((-HalfLength + .15, BannerCarpetJoin.Rod, 0), (HalfLength - .15, BannerCarpetJoin.Rod, 0), .02, Brass, sides: 6);
        foreach (double x in (double[])[-HalfLength + .3, HalfLength - .45])
        {
            m.Torus((x, Spindle, 0), Radius + .015, .015, Brass, sides: 20, axis: Axis.X);
            m.Rod((x, Spindle - Radius, 0), (x, BannerCarpetJoin.Rod, 0), .015, Brass, sides: 5);
        }
    }

    /// <summary>The model's stand, a mahogany block with a brass plate, in the drum's units.</summary>
    private static void Plinth(Modeller m)
    {
        m.Box((.85, WellMissileJoin.Ground - .08, 0), (1.3, .16, .9), Mahogany, bevel: .03);
        m.Box((.8, WellMissileJoin.Ground - .06, -.455), (.6, .08, .01), Brass, bevel: 0);
    }
}
