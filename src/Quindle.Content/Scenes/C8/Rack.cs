namespace Quindle.Content.C8;

/// <summary>
/// The tall green iron flower rack on the lawn, three tiers of pots on a column, with a crook at the top: the cistern's
/// pump, seen through the top face, has its lever run on into the crook. The pots bloom with the season; in autumn they hang their heads
/// until the cistern's water reaches them, and in winter they stand under snow.
/// </summary>
internal static class Rack
{
    public static Placement At => CisternJoins.Pump.In(Garden.Whole, CisternJoins.GardenDepth);

    public const float WaterSeconds = 2.4f;

    private static readonly double[] Tiers = [-1.05, -.75, -.45];

    public static void Build(Node group, Colours.Season year)
    {
        if (year != Colours.Autumn)
        {
            group.Part($"CNT_FlowerRack{year.Name}", m => Model(m, year, drooping: false), At);
            return;
        }

        // In autumn the flowers droop until the pump's water runs down the crook and lifts them.
        Node rack = group.Part("ANM_WaterAndRackGroupFall", At);
        rack.Part("CNT_FlowerRackFall", m => Model(m, year, drooping: false));
        Node drooping = rack.Part("Drooping", m => Flowers(m, year, drooping: true));
        Node lifted = rack.Part("Lifted", m => Flowers(m, year, drooping: false));
        // The cistern's water, drawn up by the pump, runs down the crook from the seam to its socket and falls from there, clear of the
        // column, into a pot of the top tier.
        rack.Part("SPC_WaterFlowMeshFall", m => m.Tube([(.95, .58, 0), (.45, .22, 0), (.22, .07, 0), (.2, -.06, -.08), (.19, -.3, -.165)], .035,
            Paint.Of(0xBCD8E0).Glossy(.9), sides: 6, smooth: 2), material: Materials.Stream().SetFloat("_WaterLength", -.2f));
        Node drops = rack.Part("Drops", m => m.Row(5, (.4, .14, -.02), (.19, -.28, -.15), _ => m.Sphere(default, .03, Paint.Of(0xBCD8E0).Glossy(.9), 6)));
        Dial wet = drops.Shown(false), up = lifted.Shown(false), down = drooping.Shown();
        rack.Animate(new AnimatorGraph("IDLE", 1, loops: true, wet.Set(0), up.Set(0), down.Set(1))
            .From("IDLE").On("On").Play("On", WaterSeconds, wet.Set(1), up.Set(1, WaterSeconds * .7f), down.Set(0, WaterSeconds * .7f))
            .Rest("AfterOn_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Off").Play("Off", 1, wet.Set(0), up.Set(0, .5f), down.Set(1, .5f)).To("IDLE"));
    }

    private static void Model(Modeller m, Colours.Season year, bool drooping)
    {
        Paint green = CisternJoins.Enamel;
        // The column, turned as the pump's barrel is at the top, so that the two agree under the lever.
        m.Lathe(CisternJoins.PumpFoot, [(.28, 0), (.22, .06), (.08, .12), (.06, .9), (.09, .95), (.07, 1.02), (.16, 1.12), (.1, 1.25)], green, sides: 12);
        foreach (double y in Tiers)
        {
            m.Torus((0, y, 0), .3, .015, green, sides: 16);
            m.Ring(3, i => m.Rod((0, y - .02, 0), Xyz.Around(120 * i + 30, .3, y), .012, green, sides: 4));
        }
        // The crook: the lever's line on down from the seam into a socket on the column's head, where it stops, and at its top round
        // to the hook.
        m.Rod((0, -.1, 0), (.95, .55, 0), CisternJoins.LeverRadius, CisternJoins.LeverPaint, sides: 8);
        m.Rod((-.02, -.114, 0), (.15, .005, 0), CisternJoins.LeverRadius + .03, green, sides: 8);
        m.Arc((.95, .42, 0), .13, -40, 200, .045, CisternJoins.LeverPaint);
        if (year != Colours.Autumn)
            Flowers(m, year, drooping);
    }

    private static void Flowers(Modeller m, Colours.Season year, bool drooping)
    {
        foreach (double y in Tiers)
            m.Ring(3, i =>
            {
                Xyz pot = Xyz.Around(120 * i + 30 + 40 * y, .25, y);
                m.Lathe(pot, [(.05, 0), (.08, .12), (.085, .13)], PotCartJoin.Terracotta, sides: 10);
                if (year.Snow)
                {
                    m.Ellipsoid(pot + (0, .14, 0), (.09, .04, .09), Colours.Winter.Litter);
                    return;
                }
                Xyz bloom = pot + (drooping ? (.08, .12, 0) : (0, .24, 0));
                m.Rod(pot + (0, .12, 0), bloom, .008, Palette.Leaf, sides: 4);
                m.Foliage(pot + (0, .15, 0), (.08, .05, .08), Palette.Leaf, clumps: 2);
                m.Sphere(bloom, .05, year == Colours.Autumn ? (drooping ? Paint.Of(0x8A5A34) : Paint.Of(0xD8862A)) : year.Litter, 7);
            });
    }
}
