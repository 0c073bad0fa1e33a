using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>An old cage in which a poppy grows as the photos are found, until it flowers and a bird sits on top.</summary>
internal static class BirdCage
{
    public const double TableHeight = .5;

    /// <summary>The soil in the pot, above the cage's floor.</summary>
    public const double PotTop = .03 + .13;

    private const double Radius = .22, Shoulder = .36, Rim = .14;

    public static void Table(Modeller m)
    {
        m.Disc((0, TableHeight - .015, 0), .33, .03, Walnut, Axis.Y, sides: 24);
        m.Lathe((0, .14, 0), [(.035, 0), (.05, .05), (.025, .14), (.04, .26), (.03, .33)], Walnut);
        m.Ring(3, _ => m.Tube([(0, .2, .02), (0, .13, .14), (0, .015, .24)], .018, Walnut));
    }

    public static void Build(Node table)
    {
        Node cage = table.Part("Cage", Bars, Placement.At(0, (float)TableHeight, 0));
        Node things = cage.Part("ANM_ItemInCageGroup", Placement.At(0, 0.03f, 0));
        Node[] stages = [.. Enumerable.Range(0, 5).Select(stage => things.Part($"Stage{stage}", m => Stage(m, stage)))];
        Dial shown = new(stage => Array.ForEach(stages, each => each.SetActive(each == stages[(int)stage])));

        AnimatorGraph graph = new("STAGE0_IDLE");
        for (int stage = 1; stage < stages.Length; stage++)
            graph.FromAny().On($"Stage{stage}").Loop($"STAGE{stage}_IDLE", 1, shown.Set(stage));
        things.Animate(graph);
        foreach (MeshRenderer part in table.AllBelow<MeshRenderer>())
            part.CastsShadows = false;
    }

    /// <summary>
    /// The wall's clip when the last photo is hung, with the cube hung from the cage: the cage lifts off the table and swings, the cube
    /// swinging below it, and settles back, turned and sized as it began, by the time the eyes close.
    /// </summary>
    public static AnimatorGraph Falls(Node cage)
    {
        const float Seconds = 11, Settled = 9;
        Dial lift = cage.Slide((0, .25, 0)), roll = cage.Hinge(Axis.Z), pitch = cage.Hinge(Axis.X);
        return new AnimatorGraph("IDLE").From("IDLE").On("Start").Play("Start", Seconds,
                lift.Follow(t => MathF.Sin(MathF.Min(t * Seconds / Settled, 1) * MathF.PI)),
                roll.Follow(t => Sway(t, 7, 2.5f)), pitch.Follow(t => Sway(t, 4, 1.7f)))
            .Rest("AfterStart_IDLE");

        static float Sway(float t, float degrees, float swings)
        {
            float s = MathF.Min(t * Seconds / Settled, 1);
            return degrees * MathF.Sin(s * swings * MathF.Tau) * (1 - s);
        }
    }

    /// <summary>The cage on its own, with the pot at a stage of its growth and the bird on top.</summary>
    public static void Cage(Modeller m, int stage)
    {
        Bars(m);
        using (m.At(0, .03, 0))
            Stage(m, stage);
        if (stage < 4)
            m.Put(Props.Bird(.16, Cream), 0, Shoulder + .24, 0, yaw: 50);
    }

    private static void Bars(Modeller m)
    {
        m.Cylinder(default, Radius + .015, .035, Brass, sides: 20);
        Xyz[] bar = [(0, .03, Radius), (0, Shoulder, Radius), (0, Shoulder + .13, Radius * .7), (0, Shoulder + .2, 0)];
        m.Ring(13, _ => m.Tube(bar, .005, Brass.Shaded(), sides: 4));
        m.Torus((0, Shoulder, 0), Radius, .007, Brass, wireSides: 4);
        m.Torus((0, Shoulder + .235, 0), .035, .007, Brass, Axis.Z, sides: 12, wireSides: 4);
    }

    private static void Stage(Modeller m, int stage)
    {
        m.Lathe(default, [(.06, 0), (.085, Rim - .03), (.095, Rim - .03), (.095, Rim), (.08, Rim), (.08, Rim - .015)], Clay * 1.15);
        m.Disc((0, Rim - .012, 0), .08, .01, Soil, Axis.Y);
        if (stage == 0)
            m.Put(Props.ToyBlock('?'), .12, 0, -.08, yaw: 20);

        m.Ring(stage * 2, _ => m.Leaf((0, Rim, 0), (0, Rim + .05 + .03 * stage, .05 + .025 * stage), .035, Leaf * 1.25));
        m.Ring(Math.Max(0, stage * 2 - 3), i =>
        {
            Xyz tip = (0, Rim + .1 + .05 * stage - .03 * (i % 3), .04 + .04 * (i % 3));
            m.Tube([(0, Rim, 0), (0, tip.Y * .8, tip.Z * .4), tip], .004, Leaf, sides: 4);
            if (stage == 4 || (stage == 3 && i == 0))
                m.Lathe(tip, [(.004, 0), (.04, .02), (.05, .05), (.035, .03), (0, .015)], Paint.Of(0xE0483C).Glowing(.3), sides: 7);
            else
                m.Ellipsoid(tip, (.014, .022, .014), Leaf * 1.3, sides: 6);
        });
        if (stage == 4)
            m.Put(Props.Bird(.16, Cream), 0, Shoulder + .24, 0, yaw: 50);
    }
}
