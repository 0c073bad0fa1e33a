/*
 * Builds the blast gate and its switch and runs both from one animation graph. Build gives the
 * fixed parts, the frame and the switch post, to the hall's scenery, and puts the moving parts on
 * a group node, where each Dial turns a number into a position, an angle or a brightness. The
 * graph runs one way: Open rolls the leaves apart and rests, and Start follows from there, moving
 * the alert and daylight dials that the caller supplies.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The blast gate between hall and silo, and its switch. At the launch the same motors open the silo's roof, and the lamps sink.</summary>
internal static class Gate
{
    /// <summary>
    /// Hall cuts its back wall and lays its track by these sizes. The opening runs from x = 2.1 -
    /// 2.65 = -.55 to 4.75.
    /// </summary>
    public const float Middle = 2.1f, Width = 5.3f, Height = 5.7f;

    /// <summary>Once this point has passed through the window, so has all of the hall.</summary>
    public static readonly Xyz Behind = (Middle, 0, .62);

    private const float PostSize = .72f;

    private static readonly Xyz Post = (0, 0, -3.6);

    /// <param name="daylight">How far the silo's roof is open.</param>
    /// <param name="alert">How far the lamps have sunk.</param>
    public static void Build(Node hall, Scenery scenery, Dial daylight, Dial alert)
    {
        scenery.Add(Frame);
        scenery.Add(SwitchPost);

        Node group = hall.Part("ANM_GateGroup");
        Node left = group.Part("LeftLeaf", Leaf(-1), Placement.At(Middle, 0, .36f));
        Node right = group.Part("RightLeaf", Leaf(1), Placement.At(Middle, 0, .36f));
        // x is how far each leaf has moved from the middle, 0 when shut. It ends at 2.65 + .6 =
        // 3.25, which leaves the inner edges .6 beyond the opening.
        Dial gap = new(x => (left.LocalPosition, right.LocalPosition) = (new(Middle - x, 0, .36f), new(Middle + x, 0, .36f)));
        Dial bolt = left.Part("Wheel", Props.Handwheel(.62, Signal), Placement.At(-.1f, 2.7f, -.36f)).Hinge(Axis.Z);
        // The handle hangs from the group and not from the scaled post, so its offset must be
        // multiplied by PostSize here to stay on the box.
        Dial lever = group.Part("INT_GateSwitchHandle", Fittings.Lever(.85), Placement.At(Post + new Xyz(0, 1.35, -.36) * PostSize, roll: 38, scale: PostSize))
            .AsHandle<SceneA2InteractionGateSwitchHandle>("InteractionGateSwitchHandle", size: (1.6, 2, 1.2), centre: (0, .45, 0))
            .Hinge(Axis.Z);
        PointLight beacon = group.Part("Beacon", Placement.At(Middle, 5, -2)).Add(new PointLight { Colour = Color.Hex(0xFF9030), Range = 9 });
        Dial flash = new(beacon.Shine);

        // The wheel turns before the leaves crack open by .08 and roll away. The beacon follows
        // the upper half of a sine: 7.99 turns, unlike 8, end just below zero, where Max gives 0
        // and Shine switches the lamp's node off.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", 8.4f,
                lever.To(-76, Ease.OutBack).During(0, .4f),
                flash.Follow(t => 1.3f * MathF.Max(0, MathF.Sin(t * 7.99f * MathF.Tau))).During(.4f, 8),
                bolt.To(270).During(.4f, 1.35f),
                gap.To(.08f, Ease.OutBack).During(1.3f, 1.6f),
                gap.To(Width / 2 + .6f, Ease.OutSine).During(1.7f, 8))
            .Rest("AfterOpen_IDLE")
            .On("Start").Play("Start", 10,
                alert.To(1).During(.2f, 1), daylight.To(.3f).During(.2f, 2), daylight.To(1).During(6, 9), alert.To(0).During(6.5f, 10))
            .Rest("AfterStart_IDLE"));
    }

    private static void Frame(Modeller m)
    {
        using var gate = m.At(Middle, 0, 0);
        m.Mirror(() =>
        {
            m.Block((Width / 2 + .14, 0, -.05), (.42, Height, .5), DarkOlive);
            m.Put(Fittings.Stripes(Height - .2, .3), Width / 2 + .14, Height / 2, -.3, roll: 90);
            m.Put(Fittings.CagedLamp(Pilot), 1.9, Height + .42, -.36, scale: 1.2);
        });
        m.Block((0, Height, -.05), (Width + .9, .85, .62), DarkOlive);
        m.Put(Pictograms.Rocket(Enamel), -.4, Height + .42, -.38, scale: .68);
        m.Lettering("7", (.4, Height + .42, -.38), .5, Enamel, weight: .2);
    }

    /// <summary>
    /// The leaf's origin lies on the line where the two leaves meet, so both can be placed at
    /// Middle; side, -1 or 1, carries each one outwards.
    /// </summary>
    private static Model Leaf(int side) => m =>
    {
        const double Half = Width / 2;
        m.Slab((0, 0, -.1), (side * Half, Height, .1), Olive, bevel: .03);
        m.Put(Fittings.Stripes(Half - .1, .7), side * Half / 2, 1.8, -.1);
        m.Row(4, (side * Half / 2, 1.1, -.12), (side * Half / 2, Height - .2, -.12), _ =>
        {
            m.Box(default, (Half - .06, .22, .12), Olive * .8);
            m.Row(5, (-1.05, 0, -.06), (1.05, 0, -.06), _ => m.Disc(default, .05, .05, Steel, sides: 6, bevel: 0));
        });
        m.Block((side * .13, 0, -.13), (.24, Height, .16), DarkOlive);
        m.Torus((side * 1.35, 4.75, -.12), .36, .08, DarkOlive, Axis.Z);
        m.Disc((side * 1.35, 4.75, -.1), .34, .04, Paint.Of(0x4F8C88).Glowing(.45).AtNight(0xF4E6B0, .7));
    };

    private static void SwitchPost(Modeller m)
    {
        using var post = m.At(Post, scale: PostSize);
        m.Block(default, (.9, .12, .7), DarkOlive);
        m.Block((0, .1, 0), (.45, 1, .4), Dado);
        m.Block((0, 1, 0), (1.15, .95, .55), Enamel, bevel: .08);
        m.Put(Fittings.Stripes(1, .16), 0, 1.13, -.275);
        m.Sphere((.36, 1.72, -.28), .08, Paint.Of(0x3C5044).AtNight(0x7CF0A8, .9));
        // In the hall the cable ends at x = -.8 * .72 = -.58 and z = -3.6 + 4.8 * .72 = -.14,
        // inside the gate's left post.
        m.Tube([(.2, .06, 0), (.5, .04, .8), (-.2, .04, 2), (-.8, .04, 4.8)], .045, Rubber);
    }
}
