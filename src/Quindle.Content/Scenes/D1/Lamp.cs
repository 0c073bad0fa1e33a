using static Quindle.Content.IslandPaintingJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The great lens, its beam, and the gears that turn them once the train runs.</summary>
internal static class Lamp
{
    private const float AtRest = 84, OnThePainting = 74, Reach = 40;

    private const double PinionYaw = 105, PinionReach = 2.12, CrownHeight = Lighthouse.Gallery - 1.25;

    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(GearCase);
        Node group = island.Part("ANM_LightGearGroup");
        Node lens = group.Part("Lens", Lens, Placement.At(0, Lighthouse.LampHeight, 0));
        Node wheel = group.Part("Crown", m => m.Put(Cogs(1.48, 18), 0, CrownHeight, 0));
        Node pinion = group.Part("Pinion", Pinion, Placement.At(Xyz.Around(PinionYaw, PinionReach)));

        Placement dipped = Placement.At(Vector3.Zero, pitch: 7);
        Node beam = lens.Part("SPC_LightMesh", dipped);
        beam.Add(new MeshRenderer(new(() => Modeller.Build(Beam)), Materials.Beam()) { CastsShadows = false });
        beam.Part("SPC_LightMeshParticle", Placement.At(0, 0, 1)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 7,
            Lifetime = (4, 7),
            Speed = (1.5f, 2.5f),
            Direction = Vector3.UnitZ,
            Cone = 6,
            Size = (.1f, .2f),
            Twinkle = 1,
            Prewarms = true,
            Colour = Color.Hex(0xFFE6B0),
        });
        beam.Add(new PointLight { Colour = Color.Hex(0xFFD08A), Range = 7, Intensity = 1.3f });
        beam.SetActive(false);

        Dial turn = new(yaw =>
        {
            lens.LocalRotation = wheel.LocalRotation = Rotations.Euler(0, yaw);
            pinion.LocalRotation = Rotations.Euler(0, -3 * yaw);
        }, AtRest);
        Track Sweep(float from, float seconds) => turn.Follow(t => Bearing((from + t * seconds) / TurnSeconds));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, turn.To(Bearing(0) - 360, Ease.InQuad))
            .Play("AfterStartLoopPart1", TurnPart1, Sweep(0, TurnPart1))
            .Play("AfterStartLoopPart2", TurnPart2, Sweep(TurnPart1, TurnPart2))
            .Play("AfterStartLoopPart3", TurnPart3, Sweep(TurnPart1 + TurnPart2, TurnPart3)).With<ANM_D1LightGearGroupLoop3>()
            .To("AfterStartLoopPart1"));
    }

    /// <summary>The beam's yaw at a part of its round. It lingers on the painting.</summary>
    private static float Bearing(float round) => OnThePainting - 360 * (round - .75f - .72f * MathF.Sin((round - .75f) * MathF.Tau) / MathF.Tau);

    private static void Lens(Modeller m)
    {
        Paint glass = Paint.Of(0xFFE9B4).Glowing(.45).AtNight(0xFFF3CC, 1);
        m.Cylinder((0, -.7, 0), .42, .22, Brass, top: .25);
        m.Row(5, (0, -.36, 0), (0, .36, 0), i => m.Disc(default, .56 - .035 * (i - 2) * (i - 2), .17, glass * (i % 2 == 0 ? 1 : .9), Axis.Y, 12));
        m.Dome((0, .45, 0), .36, Brass, .18);
        m.Torus((0, 0, .56), .36, .06, Brass, Axis.Z);
    }

    private static void Beam(Modeller m)
    {
        m.Sphere(default, 1.7, Paint.Of(0xFFC878).Sheer(.16));
        m.Sphere(default, 2.8, Paint.Of(0xFFC878).Sheer(.06));
        Cone(Reach, .135, .36);
        Cone(Reach * .7, .06, .4);
        using (m.At(default, yaw: 180, pitch: -12))
            Cone(9, .15, .3);

        void Cone(double length, double spread, double strength) => m.Surface(14, 6,
            (u, v) => Xy.Polar(360 * u, .4 + spread * length * v).AtZ(.3 + length * v),
            (_, v) => Paint.Of(0xFFD878).Sheer(strength * Math.Pow(1 - v, 1.7)), twoSided: false);
    }

    /// <summary>
    /// The iron case that the crown wheel runs in round the tower, and the drum that hides the pinion's top.
    /// A window in its band shows the teeth where the two mesh, so that the player can see them turn.
    /// </summary>
    private static void GearCase(Modeller m)
    {
        const double Band = 1.8, Low = -.24, High = .26, Window = 26;
        Paint iron = Colours.Ironwork * 1.15, rivets = Colours.Ironwork * .8;
        using var raised = m.At(0, CrownHeight, 0);
        Xyz pinion = Xyz.Around(PinionYaw, PinionReach);
        foreach ((double y, double h) in ((double, double)[])[(Low - .08, .08), (High, .08)])
        {
            m.Cylinder((0, y, 0), Band + .06, h, iron, sides: 24, bevel: .02);
            m.Cylinder(pinion + (0, y - .005, 0), .86, h + .01, iron, sides: 16, bevel: .02);
        }
        // Plates round the crown, leaving the window beside the pinion; the pinion's drum is open on the crown's side.
        Plates(default, Band, count: 36, gapAt: PinionYaw, gap: Window, riveted: true);
        Plates(pinion, .84, count: 16, gapAt: PinionYaw + 180, gap: 70, riveted: false);

        // A band of plates round an upright axis, leaving out those within the gap of the given yaw.
        void Plates(Xyz centre, double radius, int count, double gapAt, double gap, bool riveted)
        {
            for (int i = 0; i < count; i++)
            {
                double yaw = 360.0 * i / count;
                if (Math.Abs(Math.IEEERemainder(yaw - gapAt, 360)) < gap)
                    continue;
                using var plate = m.At(centre, yaw: yaw);
                m.Box((0, (Low + High) / 2, radius), (2 * Math.PI * radius / count + .02, High - Low, .05), iron, bevel: 0);
                if (riveted && i % 3 == 0)
                    m.Sphere((0, (Low + High) / 2, radius + .03), .035, rivets);
            }
        }
    }

    /// <summary>The shaft that carries the railway's drive up the tower.</summary>
    private static void Pinion(Modeller m)
    {
        m.Rod((0, Island.Green, 0), (0, Lighthouse.Gallery - 1.1, 0), .08, Colours.Ironwork, sides: 6);
        m.Put(Cogs(.5, 8), 0, Lighthouse.Gallery - 1.25, 0);
        m.Put(Cogs(.5, 8), 0, Island.Green + .75, 0);
    }

    private static Model Cogs(double radius, int teeth) => m =>
    {
        m.Disc(default, radius, .26, Brass * .8, Axis.Y, teeth);
        m.Ring(teeth, _ => m.Box((0, 0, radius + .05), (.22, .26, .26), Brass * .8, bevel: .02));
    };
}
