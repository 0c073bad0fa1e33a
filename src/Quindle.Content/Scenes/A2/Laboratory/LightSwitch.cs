/*
 * Sets up the main switch and the turning beam of light that finds it in the dark. The switch's
 * box is a still model that Laboratory adds to its furniture, while Build hangs the blade on a
 * group at the same placement, so the two fit together. The beam's group stands at the lighthouse
 * and looks at the switch, which makes an angle of 0 the one that lights it. The blade's graph has
 * no way back from On, and the beam's goes round without end.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The main switch, and the lighthouse's beam that comes round once a turn to rest on it.</summary>
internal static class LightSwitch
{
    public static readonly Placement Hangs = Placement.At(Laboratory.Right, 2.3f, -.95f, yaw: 90);

    private static readonly Xyz Lighthouse = (-4.7, 3.3, -.75);

    private static readonly Shader SpotlitShader = Surfaces.Load("Spotlit").WithVector("_ConeCenter").WithVector("_ConeDir").WithFloat("_ConeDegrees");

    /// <summary>
    /// Gives a new material on each call over the one loaded shader, so the lining, the furniture
    /// and the blade each carry their own cone values.
    /// </summary>
    public static Material Spotlit() => new(SpotlitShader);

    public static void Build(Node hall)
    {
        Node group = hall.Part("ANM_SwitchHandleGroup", Hangs);
        Dial blade = group.Part("INT_SwitchHandle", Blade, Placement.At(0, 0, -.16f, pitch: -28), Spotlit())
            .AsHandle<SceneA2InteractionSwitchHandle>("InteractionSwitchHandle", size: (.7, .85, .5), centre: (0, .12, 0))
            .Hinge(Axis.X);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("On").Play("On", .6f, blade.To(-124, Ease.InQuad).During(0, .4f), blade.Wobble(6, 1).During(.4f, .6f))
            .Rest("AfterOn_IDLE").With<ANM_A2SwitchHandleGroup_AfterOn_IDLE>());
        Beam(hall.Part("ANM_LightInLabGroup", new Placement(Lighthouse, Rotations.Looking(Hangs.Position - Lighthouse))));
    }

    public static void Box(Modeller m)
    {
        m.Box((0, 0, -.04), (.62, .92, .08), Signal);
        m.Box((0, -.04, -.09), (.48, .68, .06), Soot * 1.3);
        m.Put(Pictograms.Bolt(Signal), 0, -.06, -.125, scale: .3);
        m.Mirror(() => m.Row(3, (.13, -.28, -.15), (.13, .28, -.15), _ => m.Box(default, (.07, .08, .09), Brass)));
        m.Put(Props.Pipe([(0, .45, -.04), (0, 1.5, -.04)], .03, Iron));
    }

    private static void Blade(Modeller m)
    {
        // The bars stand at x = .13, in line with the brass contacts in Box, and start at the
        // hinge.
        m.Mirror(() => m.Beam((.13, 0, 0), (.13, .36, 0), .04, Steel));
        m.Capsule((-.19, .37, 0), (.19, .37, 0), .065, Handle);
    }

    private static void Beam(Node group)
    {
        // The switch is about 3.67 from the lighthouse, so this length just reaches it.
        const float Length = 3.7f, Linger = 3.5f;
        Paint light = 0xFFE8B0;
        Node lamp = group.Part("SPC_LightMaskCenterLocator");
        lamp.Part("SPC_LightMaskForwardLocator", Placement.At(0, 0, Length));
        // Begins unseen, with an alpha of 0, as do the motes, which are switched off below.
        lamp.Part("SPC_LightMesh", m =>
        {
            using var forwards = m.Along(default, (0, 0, 1));
            m.Lathe(default, [(.04, 0), (Length * .16, Length)], light.Sheer(.6).UpTo(light.Sheer(.18)), sides: 20, open: true);
        }, material: Materials.Beam().SetFloat("_FinalAlpha", 0));
        Node motes = lamp.Part("SPC_LightMeshParticle");
        Fittings.Dust(motes, (0, 0, Length * .65), (.5, .5, Length * .6), speck: .02f);
        motes.SetActive(false);

        // A little behind the lighthouse's own lamp, which must have switched the beam on before the switch is looked at again.
        Dial turn = lamp.Hinge(Axis.Y, Linger);
        // After a first wait the beam turns from 3.5 to 356.5 degrees, then creeps over the switch
        // to 363.5. That is the same direction as 3.5, so going back to the first part shows no
        // jump.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", IslandPaintingJoin.StartSeconds + .1f)
            .Play("AfterRotateLoopPart1", IslandPaintingJoin.TurnSeconds - IslandPaintingJoin.TurnPart3, turn.To(360 - Linger))
            .With<ANM_RenewAllWhenEnter>()
            .Play("AfterRotateLoopPart2", IslandPaintingJoin.TurnPart3, turn.To(360 + Linger, Ease.Linear)).With<ANM_RenewAllWhenEnter>()
            .To("AfterRotateLoopPart1"));
    }
}
