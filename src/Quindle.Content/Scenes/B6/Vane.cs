using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The weather vane on the ridge of the house: a swallow-tailed pennant of sheet copper on its rod, over the arms of the compass. It is
/// the square's half of the vane's join: seen over the command room, the shadow that the room's lamp throws of its swinging banner on the
/// whitewash runs on into this pennant. The wind swings it round to the left and back, and waits a while at each end.
/// </summary>
internal static class Vane
{
    /// <summary>Metres to one of the vane's units.</summary>
    private const float Scale = .9f;

    public const float WaitSeconds = 5, SwingSeconds = 2, SwingDegrees = TokenVaneJoin.SwingDegrees;

    private static Quaternion Turn => TokenVaneJoin.Join.SquareTo(Faces.B);

    /// <summary>The vane's own space: the rod's foot on the ridge.</summary>
    public static Placement Stands => new(House.VaneFoot - Turn.Turn(TokenVaneJoin.RodFoot.Vector * Scale), Turn, Scale);

    public static Placement Pose => TokenVaneJoin.Join.PoseFor(Stands, TokenVaneJoin.HouseDepth);

    /// <summary>Where its hotspot hangs: on the roof below it, so that the ring does not hide it.</summary>
    public static Xyz Middle => House.VaneFoot + (0, -.5, -.7);

    public static void Build(Node main)
    {
        Placement stands = Stands;
        Xyz foot = TokenVaneJoin.RodFoot, top = TokenVaneJoin.RodTop;
        main.Part("CNT_VaneStand", m =>
        {
            m.Rod(foot, top, .03, Copper * .8, sides: 8);
            m.Sphere(top + (0, .05, 0), .06, Copper);
            m.Cone(foot, .12, .18, Copper * .7, sides: 10);
            using (m.At(foot + (0, .35, 0)))
                foreach ((string letter, double yaw) in (ReadOnlySpan<(string, double)>)[("N", 0), ("E", 90), ("S", 180), ("W", 270)])
                    using (m.At(0, 0, 0, yaw: yaw))
                    {
                        m.Rod((0, 0, 0), (0, 0, -.45), .012, Copper * .75, sides: 5);
                        m.Lettering(letter, (0, .08, -.5), .16, Copper * .8, weight: 1.5);
                    }
        }, stands, Materials.Joined());

        Node group = main.Part("ANM_VaneGroup", stands * Placement.At(foot.Vector with { Y = 0 }));
        Node body = group.Part("CNT_VaneBody", m =>
        {
            Xy[] pennant = [.. TokenVaneJoin.Pennant.Select(p => new Xy(p.X - foot.X, p.Y))];
            m.Extrude(pennant, .02, Copper, (0, 0, 0), bevel: .004);
            m.Row(3, (.2, -.05, -.012), (1.1, -.02, -.012), _ => m.Sphere(default, .015, Copper * .8, sides: 5));
        }, material: Materials.Joined());
        Dial swing = body.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph("Wait0", WaitSeconds, loops: false, swing.Set(0)).From("Wait0").With<ANM_RenewAllWhenEnter>()
            .From("Wait0").AtEnd().Play("ToLeft", SwingSeconds, swing.To(SwingDegrees, Ease.OutBack)).With<ANM_B6VaneGroup_ToLeft>()
            .Play("Wait1", WaitSeconds, swing.Set(SwingDegrees)).With<ANM_RenewAllWhenEnter>()
            .AtEnd().Play("ToRight", SwingSeconds, swing.To(0, Ease.OutBack)).With<ANM_B6VaneGroup_ToRight>().To("Wait0"));

        // The gusts that swing it, one each way, which the swings set off.
        foreach ((string name, float towards) in (ReadOnlySpan<(string, float)>)[("SPC_WindParticle1", 1), ("SPC_WindParticle2", -1)])
            main.Part(name, Placement.At(House.VaneFoot + (-towards * 2.5, .8, 0))).Add(new ParticleSystem(Materials.Particle())
            {
                Rate = 14,
                Lifetime = (1.2f, 1.8f),
                Speed = (2.5f, 3.5f),
                Direction = new(towards, .1f, 0),
                Cone = 8,
                Size = (.05f, .12f),
                Stretch = 6,
                Colour = Color.White.WithAlpha(.35f),
                Shape = EmitterShape.Box(.4f, .8f, .8f),
                Loops = false,
                PlaysOnEnable = false,
                Duration = 1.2f,
            });
    }
}
