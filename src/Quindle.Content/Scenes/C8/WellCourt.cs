using static Quindle.Content.C8.Colours;

namespace Quindle.Content.C8;

/// <summary>
/// Behind the garden wall, a paved corner that the seasons leave alone: the old well under its windlass, whose drum runs on into the
/// missile in the bar on face D, and the bench beside it, whose seat runs on into the trapdoor of the room on face B, under a dark yew.
/// </summary>
internal static class WellCourt
{
    public static readonly Xyz Middle = (40, 0, 3);

    /// <summary>
    /// How far in front of the middle the terrace ends, before the bench; and how far, right of <see cref="CutFrom"/>, it is cut back
    /// for the raised bed that steps down to the lower one before the window.
    /// </summary>
    private const double Front = -2.86, Cut = -1.9, CutFrom = -.4;

    /// <summary>The lower bed runs the terrace's width just behind the window, its soil at this height; the raised bed's soil is higher.</summary>
    private const double LowerFront = -3.3, LowerSoil = -1.55, RaisedSoil = -.75;

    public static Placement Pose => Content.Pose.Framing(Faces.C, Middle + (0, 1.1, 0), metresAcross: 6.5f);

    public static Placement WellAt => WellMissileJoin.Join.StandingIn(Pose, 0, (0, WellMissileJoin.Ground, 0));

    public static Placement BenchAt => BenchTrapdoorJoin.Join.StandingIn(Pose, 0, (0, BenchTrapdoorJoin.Ground, 0));

    private static readonly Paint Ivy = Paint.Of(0x3A5A2E).Varied(.1), Terracotta = Paint.Of(0xB0603A).Varied(.05), Oak = Paint.Of(0x7A5A3A).Varied(.06);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m =>
        {
            Terrace(m);
            m.Wall(Middle + (0, 0, 6), 16, 2.6, Limestone, Facing.Stones, thickness: .4);
            // Both side walls stand at the court, facing in: the bar's edge looks along the one by the well.
            m.Wall(Middle + (7.9, 0, 1), 12, 2.6, Limestone, Facing.Stones, yaw: 90, thickness: .4);
            m.Wall(Middle + (-7.5, 0, 1), 12, 2.6, Limestone, Facing.Stones, yaw: -90, thickness: .4);
            m.Put(Props.Pine(6, Paint.Of(0x2A4A34)), Middle.X - 3.2, 0, Middle.Z + 4.2);
            m.Put(Props.Bush(1.2, Paint.Of(0x3A5A34)), Middle.X + 3.5, 0, Middle.Z + 4.5);
            m.Put(Props.Bucket(.3), Middle.X + 1.2, 0, Middle.Z + 1.2);
            Kept(m);
        });
        scenery.Backdrop(m => m.Sky(200, 0xEDE6D6, 0x8AA8C8));

        Node well = main.Part("ANM_WellGroup", WellAt);
        Node drum = well.Part("Drum");
        drum.Part("CNT_WellRope", WellMissileJoin.Drum);
        for (int ring = 0; ring < 4; ring++)
        {
            int which = ring;
            drum.Part($"CNT_WellRopeRing{ring + 1}", m => WellMissileJoin.RopeRing(m, which));
        }
        well.Part("CNT_WellPivot", m => m.Cylinder((-1.3, 0, 0), .05, 1.9, Palette.Iron, sides: 8, axis: Axis.X));
        well.Part("CNT_WellOthers", WellMissileJoin.Others);
        Node bucket = well.Part("CNT_WellBucket", m => { WellMissileJoin.RopeDown(m); WellMissileJoin.Bucket(m); });
        // Stood up in the bucket, so that it comes up out of the well with it.
        bucket.Photo<Photo_20>(Placement.At((float)WellMissileJoin.Rings[0] + .03f, -.86f, -.04f, roll: 8, pitch: -20), size: .3f);
        Dial turn = drum.Hinge(Axis.X), lift = bucket.Slide((0, .5, 0));
        Node gold = main.Part("SPC_GoldInWellContainer", m => m.Ring(6, i => m.Disc(Xyz.Around(60 * i, .06, 0), .05, .01, Paint.Of(0xE8B838).Glossy(.9), axis: Axis.Y)),
            WellAt * Placement.At((float)WellMissileJoin.Rings[0], -.75f, 0));
        gold.SetActive(false);
        well.Animate(new AnimatorGraph("IDLE", 1, loops: true, turn.Set(0), lift.Set(0)).From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Rotate").Play("Rotate", WellMissileJoin.TurnSeconds, turn.To((float)WellMissileJoin.TurnDegrees, Ease.OutBack), lift.To(1)).Rest("AfterRotate_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("RotateBack").Play("RotateBack", WellMissileJoin.TurnSeconds, turn.To(0, Ease.OutBack), lift.To(0)).To("IDLE"));
        // The crank's grip, stout and knobbed so that it is seen from the corner's far side too, on its spindle out of the crank's boss.
        well.Part("INT_WellHandle", m =>
        {
            m.Rod((-1.57, -.3, 0), (-1.66, -.3, 0), .035, Palette.Iron, sides: 8);
            m.Lathe((-1.9, -.3, 0), [(.09, 0), (.08, .07), (.085, .22), (.05, .27)], Palette.Handle, sides: 12, axis: Axis.X);
            m.Sphere((-1.94, -.3, 0), .13, Palette.Handle, 10);
        }).AsHandle<SceneC8InteractionWellHandle>("InteractionWellHandle", size: (.65, .6, .6), centre: (-1.74, -.3, 0));

        Node bench = main.Part("ANM_BenchGroup", BenchAt);
        Node seat = bench.Part("Seat", BenchTrapdoorJoin.Hinge);
        seat.Part("CNT_BenchBody", BenchTrapdoorJoin.Seat);
        bench.Part("CNT_BenchLeftStand", m => BenchTrapdoorJoin.Stand(m, BenchTrapdoorJoin.Near + .27));
        bench.Part("CNT_BenchStand", m => BenchTrapdoorJoin.Stand(m, BenchTrapdoorJoin.Far - .35));
        Dial tip = seat.Hinge(Axis.Z);
        bench.Animate(new AnimatorGraph("IDLE", 1, loops: true, tip.Set(0))
            .From("IDLE").On("Rotate").Play("Rotate", BenchTrapdoorJoin.TipSeconds, tip.To((float)-BenchTrapdoorJoin.TipDegrees, Ease.OutBack)).Rest("AfterRotate_IDLE"));
    }
    /// <summary>
    /// What those who sit out here keep: ivy over the back wall, a potting bench with its pots and trowel, a watering can by the tap,
    /// a rake against the side wall. All of it along the walls, out of the well's and the bench's way and of the views that join them.
    /// </summary>
    private static void Kept(Modeller m)
    {
        m.Seed(17);
        Xyz back = Middle + (0, 0, 5.75);
        m.Row(9, back + (-5.5, 1.6, 0), back + (5.5, 1.8, 0), _ => m.Foliage((m.Jitter(.3), m.Jitter(.4), 0), (.7, .5, .2), Ivy, clumps: 3));
        m.Row(5, back + (-4.2, .6, 0), back + (-1.8, .9, 0), _ => m.Foliage((m.Jitter(.2), m.Jitter(.3), 0), (.4, .6, .15), Ivy * .9, clumps: 2));
        using (m.At(back + (1.9, 0, -.45)))
        {
            m.Put(Props.Table(1.3, .5, .8, Oak * .85));
            m.Row(3, (-.4, .8, 0), (.4, .8, 0), i => m.Lathe((0, 0, 0), [(.07, 0), (.1, .18), (.11, .2)], Terracotta * (1 - .06 * i), sides: 12, open: true));
            m.Row(3, (-.4, .02, .05), (.4, .02, .05), i => m.Lathe((0, 0, 0), [(.09, 0), (.13, .24), (.14, .26)], Terracotta * (.9 + .05 * i), sides: 12, open: true));
            m.Rod((.55, .82, -.05), (.65, .84, -.2), .012, Palette.Steel);
        }
        m.Put(Props.WateringCan(Paint.Of(0x5A7A6A)), back.X + 3.4, 0, back.Z - .5, yaw: -30);
        // The ivy has crept round onto the side wall that the bar's edge looks along, where the rake leans.
        Xyz side = Middle + (-7.25, 0, 0);
        m.Row(8, side + (0, 1.5, -1.5), side + (0, 2.1, 5.5), _ => m.Foliage((m.Jitter(.05), m.Jitter(.4), m.Jitter(.3)), (.1, .45, .65), Ivy, clumps: 4));
        m.Row(4, side + (0, .5, 2.5), side + (0, 1.1, 5.2), _ => m.Foliage((m.Jitter(.05), m.Jitter(.3), m.Jitter(.2)), (.08, .4, .45), Ivy * .85, clumps: 3));
        // Pots set out along the parapet, low, on the side away from the bench.
        foreach (double x in Parapet)
            m.Lathe(Middle + (x, .42, Cut), [(.1, 0), (.14, .22), (.155, .25)], Terracotta, sides: 12, open: true);
        m.Beam(Middle + (-7.2, .05, 3.5), Middle + (-7.25, 1.7, 3.9), .04, Oak, thickness: .04);
        m.Row(6, Middle + (-7.35, 1.72, 3.9), Middle + (-7.05, 1.72, 3.9), _ => m.Rod(default, (0, -.12, -.03), .008, Palette.Steel));
    }

    private static readonly double[] Parapet = [1.6, 2.3, 3.0];

    private static readonly Paint Planks = Paint.Of(0x946A44).Varied(.1), Earth = Paint.Of(0x4E3A2A).Varied(.08), Greens = Paint.Of(0x6A9A4A).Varied(.1), Pale = Paint.Of(0x9AC060).Varied(.08);

    /// <summary>
    /// The corner is a terrace over the lane, paved, with a low parapet; before it two planked beds step down to the window, so that below
    /// the paving the view is of a kept garden and not of a wall: a lower bed of lettuces the whole width, and right of the bench a raised
    /// one of beans on their canes, with pots, a spade and a watering can left in them.
    /// </summary>
    private static void Terrace(Modeller m)
    {
        double left = -8, right = 8, westWidth = CutFrom - left, eastWidth = right - CutFrom;
        m.Floor(Middle + ((left + CutFrom) / 2, 0, (Front + 9) / 2), westWidth, 9 - Front, Gravel, Facing.Stones, size: 2);
        m.Floor(Middle + ((CutFrom + right) / 2, 0, (Cut + 9) / 2), eastWidth, 9 - Cut, Gravel, Facing.Stones, size: 2);
        m.Wall(Middle + ((left + CutFrom) / 2, LowerSoil, Front), westWidth, .35 - LowerSoil, Limestone * .85, Facing.Stones, thickness: .3, size: 2);
        m.Wall(Middle + ((CutFrom + right) / 2, RaisedSoil, Cut), eastWidth, .35 - RaisedSoil, Limestone * .85, Facing.Stones, thickness: .3, size: 2);
        m.Wall(Middle + (CutFrom, RaisedSoil, (Front + Cut) / 2), Cut - Front, .35 - RaisedSoil, Limestone * .85, Facing.Stones, yaw: -90, thickness: .3, size: 2);
        m.Box(Middle + ((left + CutFrom) / 2, .38, Front), (westWidth, .08, .36), Limestone, bevel: .015);
        m.Box(Middle + ((CutFrom + right) / 2, .38, Cut), (eastWidth, .08, .36), Limestone, bevel: .015);
        m.Box(Middle + (CutFrom - .15, .38, (Front + Cut) / 2), (.36, .08, Cut - Front), Limestone, bevel: .015);
        // The beds: boarded fronts on stout posts, soil within.
        Bed(m, left, right, LowerFront, Front, -4, LowerSoil);
        Bed(m, CutFrom, right, Front, Cut, LowerSoil, RaisedSoil);
        m.Seed(41);
        // Only as far either side as the window shows them, from straight on and from its edges.
        for (double x = -5.4; x < 5.4; x += .42)
        {
            if (Math.Abs(x - -1.9) < .3 || Math.Abs(x - 1.3) < .25)
                continue;
            m.Foliage(Middle + (x + m.Jitter(.05), LowerSoil + .12, (LowerFront + Front) / 2 + m.Jitter(.04)), (.2, .15, .18),
                m.Chance(.4) ? Pale : Greens * m.Between(.85, 1.05), clumps: 3, detail: 0);
        }
        // Beans up their canes in the raised bed, each row of canes tied at the top.
        for (double x = CutFrom + .5; x < 5.4; x += 1.1)
        {
            Xyz apex = Middle + (x, RaisedSoil + 1.5, (Front + Cut) / 2);
            m.Mirror(() => m.Rod(apex + (.28, -1.5, -.18), apex + (-.03, .05, 0), .012, Paint.Of(0xB8A070), sides: 4), Axis.X);
            m.Rod(apex + (0, -1.5, .22), apex + (0, .05, 0), .012, Paint.Of(0xB8A070), sides: 4);
            m.Row(3, apex + (0, -1.1, 0), apex + (0, -.25, 0), i => m.Foliage((m.Jitter(.05), 0, m.Jitter(.05)), (.22 - .04 * i, .25, .18), Greens * .9, clumps: 3, detail: 0));
            m.Row(5, apex + (-.12, -1.1, -.16), apex + (.1, -.2, -.14), _ => m.Sphere((m.Jitter(.06), 0, 0), .035, Paint.Of(0xD8402E), 5));
        }
        // What was left in them: pots with seedlings, the spade stuck in the soil, a watering can.
        m.Row(3, Middle + (-1.9 - .22, LowerSoil, -3.05), Middle + (-1.9 + .22, LowerSoil, -3.05), i =>
            m.Lathe((0, 0, 0), [(.07, 0), (.1, .17), (.11, .19)], Terracotta * (1 - .05 * i), sides: 10, open: true));
        m.Put(Props.WateringCan(Paint.Of(0x5A7A6A)), Middle.X + 1.3, LowerSoil, Middle.Z - 3.05, yaw: 20);
        m.Put(Props.Spade(), Middle.X + 3.2, RaisedSoil - .25, Middle.Z + (Front + Cut) / 2, pitch: -8, roll: 6);
        // Under the bench the terrace's wall, ivy trailing down it from the parapet, and the tools stood against it in the lower bed.
        foreach (double x in (double[])[-3.6, -2.7, -1.05])
            m.Row(3, Middle + (x, .15, Front - .06), Middle + (x + m.Jitter(.25), -.95, Front - .06), i =>
                m.Foliage((m.Jitter(.15), m.Jitter(.08), 0), (.5 - .1 * i, .42, .08), Ivy * m.Between(.9, 1.1), clumps: 5, detail: 0));
        m.Put(Props.Spade(Oak), Middle.X - 2.25, LowerSoil, Middle.Z + Front - .12, yaw: 10, pitch: 9);
        m.Put(Rake, Middle.X - 1.85, LowerSoil, Middle.Z + Front - .12, yaw: -5, pitch: 8, roll: -4);
        m.Put(Props.Broom(), Middle.X - .7, LowerSoil, Middle.Z + Front - .14, pitch: 9, roll: 5);
    }

    // A garden rake, tines down.
    private static void Rake(Modeller m)
    {
        m.Rod((0, .05, 0), (0, 1.5, 0), .016, Oak);
        m.Box((0, .06, 0), (.4, .03, .03), Palette.Iron, bevel: .005);
        m.Row(9, (-.18, .02, -.01), (.18, .02, -.01), _ => m.Rod(default, (0, .05, 0), .006, Palette.Iron, sides: 4));
    }

    // A boarded bed along the terrace's foot, its front from x0 to x1 at z0, its back at z1, from its foot up to its soil.
    private static void Bed(Modeller m, double x0, double x1, double z0, double z1, double foot, double soil)
    {
        m.Wall(Middle + ((x0 + x1) / 2, foot, z0), x1 - x0, soil - foot + .06, Planks, Facing.Planks, thickness: z1 - z0, size: 2);
        m.Box(Middle + ((x0 + x1) / 2, soil + .03, (z0 + z1) / 2), (x1 - x0, .04, z1 - z0 - .06), Earth, bevel: 0);
        m.Row((int)((x1 - x0) / 1.2) + 1, Middle + (x0 + .05, (foot + soil) / 2 + .04, z0 - .03), Middle + (x1 - .05, (foot + soil) / 2 + .04, z0 - .03), _ =>
            m.Box(default, (.08, soil - foot + .14, .06), Planks * .8, bevel: .01));
    }

    /// <summary>What the season leaves on the paving and in the pots by the wall, in the season's own group.</summary>
    public static void InSeason(Modeller m, Season year)
    {
        m.Seed(23);
        Xyz back = Middle + (0, 0, 5.75);
        for (int i = 0; i < 3; i++)
        {
            Xyz pot = back + (1.5 + .4 * i, .83, -.45);
            if (year.Snow)
                m.Blob(pot + (0, .2, 0), (.1, .04, .1), Colours.Winter.Litter, .2, 1);
            else
                m.Foliage(pot + (0, .28, 0), (.14, .14, .14), year == Autumn ? Paint.Of(0xC87A2A) : year == Spring ? Paint.Of(0xE8C83A) : Paint.Of(0xC83A3A),
                    clumps: 3);
        }
        foreach (double x in Parapet)
        {
            Xyz top = Middle + (x, .42 + .25, Cut);
            if (year.Snow)
                m.Blob(top, (.15, .05, .15), Winter.Litter, .2, 1);
            else
                m.Foliage(top + (0, .12, 0), (.17, .15, .17), year == Spring ? Paint.Of(0xD83A3A) : year == Summer ? Paint.Of(0xE8A0C0) : Paint.Of(0xD89A2A), clumps: 3);
        }
        // The ivy over the back wall in flower with the climbing rose among it, turning, or under snow.
        m.Row(9, back + (-5.5, 1.6, -.2), back + (5.5, 1.8, -.2), _ =>
        {
            for (int bloom = 0; bloom < 6; bloom++)
            {
                Xyz at = (m.Jitter(.5), m.Jitter(.3) + (year.Snow ? .45 : 0), m.Jitter(.05));
                if (year.Snow)
                    m.Blob(at, (.22, .05, .12), Winter.Litter, .2, 1);
                else
                    m.Sphere(at, m.Between(.045, .07), year == Spring ? Spring.Crown : year == Summer ? Paint.Of(0xC83A3A) : Autumn.Crown, 6);
            }
        });
        // Along the walls and in the corners, where the sweeping does not reach.
        for (int i = 0; i < 40; i++)
        {
            double x = Middle.X + m.Between(-7, 7), z = Middle.Z + m.Between(3.2, 5.6);
            if (i % 3 == 0)
                (x, z) = (Middle.X + (i % 2 == 0 ? -1 : 1) * m.Between(6, 7.1), Middle.Z + m.Between(-1, 5.6));
            if (year == Spring)
                m.Box((x, .01, z), (.08, .006, .07), Spring.Crown, bevel: 0, yaw: m.Between(0, 180));
            else if (year == Summer)
                m.Put(Props.Tuft(.16, Summer.Grass * 1.1), x, 0, z);
            else if (year == Autumn)
                m.Box((x, .01, z), (.09, .006, .06), Autumn.Litter, bevel: 0, yaw: m.Between(0, 180));
            else
                m.Blob((x, .01, z), (.35, .06, .22), Winter.Litter, .2, 1);
        }
    }
}
