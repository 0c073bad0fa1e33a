/*
 * Builds the roller's cistern and the float that carries the wheel, and animates them with the
 * well's water. Cistern and Planting stay fixed at Hub, while raft, cistern water and wheel hang
 * under Floats, which one dial lifts. Another dial drives the surface made by Water: its height,
 * its gloom and whether the depths are shown. The Up and Down clips move both dials together, and
 * Rotate turns the wheel only from the raised rest.
 */
using static Quindle.Content.E1.Paints;
using static Quindle.Content.ElevatorRollerRollerJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>The great roller rides on two barrels in a stone cistern beside the well, so it rises and sinks with the water.</summary>
internal static class Roller
{
    // In the wheel's radii, about the raised hub.
    private const float Length = 1.2f, Front = -.32f, Back = .68f, Brim = -.29f, Afloat = -.4f, Sinks = .32f;

    private static readonly Placement Hub = ElevatorRollerRollerJoin.Join.In(Well.FromAbove, WellDepth);

    /// <summary>
    /// The lawn, y = 0, in Hub's units: a hub .6 up with a scale of .3 would give -2. This holds
    /// only while Hub is not tilted.
    /// </summary>
    private static float Ground => -Hub.Position.Y / Hub.Scale;

    /// <param name="depths">What the full well hides, and so need not be drawn.</param>
    public static void Build(Node main, Scenery scenery, Node depths)
    {
        scenery.Add(m => m.Put(Cistern, Hub), Mossy());
        scenery.Add(m => m.Put(Planting, Hub));

        Node group = main.Part("ANM_CableRollerGroup");
        // The float is placed lower by Sinks, so a lift of 1 brings the wheel exactly to Hub.
        Node floats = group.Part("Floats", Hub * Placement.At(0, -Sinks, 0));
        floats.Part("Raft", Raft);
        floats.Part("CisternWater", CisternWater, material: Pool((0, 0, 0)).SetFloat("_WaveHeight", .7f));
        Dial turn = floats.Part("CNT_CableRoller", Wheel).Hinge(Axis.Z);
        // The slide is measured outside Hub's scale, unlike the placement above, hence the
        // multiplication.
        Dial lift = floats.Slide((0, Sinks * Hub.Scale, 0));
        Node water = Water(group);
        // The water lies at -2.37 for t = 0, at -1.065 for .5 and at .24 for 1. The depths are
        // hidden only once the level reaches 1, and return as soon as it falls.
        Dial level = new(t =>
        {
            water.LocalPosition = new(0, Num.Lerp(Well.Drained, Well.Full, t), 0);
            water.Material.SetFloat("_Gloom", 1 - t);
            depths.SetActive(t < 1);
        });

        // Up is answered only in IDLE, Rotate and Down only in AfterUp_IDLE, where the graph
        // starts. In Up the float sets off .1 after the water and stops rising at 1.8, then bobs
        // while the water finishes.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_CableRollerGroupIdle>()
            .On("Up").Play("Up", 2.8f, level.To(1, Ease.OutQuad).During(0, 2.2f), lift.To(1, Ease.InOutQuad).During(.1f, 1.8f),
                lift.Wobble(.12f, 1.5f).During(1.8f, 2.8f))
            .Rest("AfterUp_IDLE").With<ANM_CableRollerGroupWaterUpIdle>()
            .On("Rotate").Play("Rotate", RotateSeconds, Haul(turn, Turned)).Rest("AfterUp_IDLE")
            .On("Down").Play("Down", 2.2f, level.To(0, Ease.InQuad), lift.To(0, Ease.InOutQuad).During(.1f, 1.7f), turn.Wobble(5, 1).During(1.5f, 2.2f))
            .Rest("IDLE").Graph.StartIn("AfterUp_IDLE"));
    }

    /// <summary>The well's water, drained, with all that floats on it.</summary>
    private static Node Water(Node group)
    {
        Node level = group.Part("SPC_WaterLevel");
        // Cubing v keeps the turquoise until near the wall: the darker share is only .3 at v =
        // 2/3. The disc runs .05 past Inner, so that its edge is hidden in the stone.
        level.Add(new MeshRenderer(new(() => Modeller.Build(m => m.Surface(28, 3, (u, v) => Xyz.Around(-360 * u, v * (Well.Inner + .05)),
            (_, v) => Turquoise.Mix(0x1C6E74, v * v * v), twoSided: false))), Pool(Pump.Plunge))
        { CastsShadows = false });
        // Foam and rings are children of the water and ride with it; .012 lifts them just off the
        // surface.
        Placement plunge = Placement.At(Pump.Plunge with { Y = .012f });
        level.Part("SPC_WaterFoamParticle", plunge).Add(Spray.Froth());
        level.Part("SPC_WaterRippleParticle1", plunge).Add(Spray.Ripples(rate: 1.4f, size: .85f));
        level.Part("SPC_WaterRippleParticle2", plunge).Add(Spray.Ripples(rate: 2.3f, size: .45f));
        Wildlife.Float(level);
        return level;
    }

    // Dark along the walls, which shade it.
    private static void CisternWater(Modeller m) => m.Surface(8, 4, (u, v) => (Length * (2 * u - 1), Afloat, double.Lerp(Front, Back, v)),
        (u, v) => Paint.Of(0x123C42).Mix(Turquoise * .75, Math.Sqrt(Math.Abs(double.SinPi(u) * double.SinPi(v)))).Shaded());

    private static void Raft(Modeller m)
    {
        const float Z = .42f;
        m.Disc((0, 0, .38), .06, .6, Iron, sides: 8);
        m.Disc((0, 0, .24), .15, .1, Walnut, sides: 10);
        m.Slab((-.8, Afloat + .15, Z - .2), (.8, Afloat + .21, Z + .2), Walnut * .8);
        m.Mirror(() =>
        {
            // The barrels' axes lie at the waterline, so they float half sunk.
            m.Put(Props.Barrel(.5, Walnut), .92, Afloat, Z, roll: 90);
            foreach (double z in (double[])[Z - .15, Z + .17])
                m.Beam((.34, Afloat + .18, z), (0, .06, z), .08, Walnut);
        });
        // The coils, centred from .33 to .51, lie between the trestles at .27 and .59.
        for (int coil = 0; coil < 4; coil++)
            m.Torus((0, 0, .33 + coil * .06), .12, .035, RopePaint, Axis.Z, sides: 10, wireSides: 4);
    }

    private static void Cistern(Modeller m)
    {
        const float Thick = .19f;
        m.Slab((-Length, Ground, Front), (Length, Ground + .015, Back), Mortar, bevel: 0);
        // The long sides run past the basin by Thick at both ends, and the short ones fit between
        // them.
        foreach (float z in (float[])[Front - Thick / 2, Back + Thick / 2])
            Side((0, 0, z), 2 * (Length + Thick), blocks: 6, yaw: 0);
        m.Mirror(() => Side((Length + Thick / 2, 0, (Front + Back) / 2), Back - Front, blocks: 3, yaw: 90));

        void Side(Xyz middle, double length, int blocks, double yaw)
        {
            using var along = m.At(middle, yaw);
            double height = (Brim - Ground) / 2;
            for (int course = 0; course < 2; course++)
            {
                // The upper course has one block fewer, so the joints are staggered: a length of
                // 2.78 gives blocks of .463 and then .556.
                double width = length / (blocks - course), end = (length - width) / 2, y = Ground + course * height;
                m.Row(blocks - course, (-end, y, 0), (end, y, 0), _ => m.Block(default, (width, height, Thick + m.Between(0, .03)), Granite * .8, bevel: .03));
            }
        }
    }

    private static void Planting(Modeller m)
    {
        // The cistern's outer front face is at z = -.51, so these stand before it.
        m.Put(Plants.Fern(.55), -1.3, Ground, -.55);
        m.Put(Plants.Fern(.5), .5, Ground, -.65);
        m.Put(Plants.Drift(Cornflower, .26), -.4, Ground, -.7);
        m.Put(Props.Reeds(.8), Length + .4, Ground, .3);
    }
}
