using static Quindle.Content.D3.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D3;

/// <summary>
/// A tall wall tent of olive canvas on poles and guy ropes, with a door of two flaps tied shut by a toggle. Its roof stands high enough
/// that the desk within can be seen from above past it.
/// </summary>
internal static class Tent
{
    public const double HalfWidth = 2.1, Front = .1, Back = 4.3, Eaves = 1.5, Ridge = 3.05, DoorHalf = .5, DoorHeight = 2;

    /// <summary>The foot of the doorway's middle.</summary>
    public static readonly Xyz Door = (0, 0, Front);

    public const float OpenSeconds = 1.6f;

    public static void Build(Node main, Scenery canvas)
    {
        canvas.Add(Shell);
        canvas.Add(Rigging);
        canvas.Add(Inside);
        Curtain(main.Part("ANM_CurtainGroup", Placement.At(Door + (0, 0, -.03))));
    }

    private static double Sag(double u, double v) => .06 * double.SinPi(v) * Math.Abs(double.SinPi(3 * u));

    private static void Shell(Modeller m)
    {
        // The roof sags a little between the rafters, and its eaves overhang the walls.
        m.Mirror(() => m.Surface(12, 6, (u, v) =>
        {
            double z = Front - .08 + (Back - Front + .16) * u;
            return (double.Lerp(HalfWidth + .12, 0, v), double.Lerp(Eaves - .05, Ridge, v) - Sag(u, v), z);
        }, (u, v) => TentCloth * (.92 + .1 * v)));
        m.Mirror(() => m.Surface(10, 3, (u, v) =>
            (HalfWidth + .02 * Math.Sin(9 * u), Eaves * v, Front + (Back - Front) * u), (_, v) => DarkTentCloth * (.85 + .15 * v)));
        m.Mirror(() => m.Slab((HalfWidth + .02, Eaves - .22, Front - .08), (HalfWidth + .14, Eaves - .04, Back + .08), Khaki, bevel: .01));
        // The roof's seams and its rafters, seen from inside.
        m.Mirror(() =>
        {
            foreach (double z in (double[])[.9, Back - .2])
                m.Rod((HalfWidth + .05, Eaves - .06, z), (.04, Ridge - .06, z), .022, Pole, sides: 5);
            m.Ribbon([(HalfWidth * .5 + .06, double.Lerp(Ridge, Eaves, .5) - .07, Front), (HalfWidth * .5 + .06, double.Lerp(Ridge, Eaves, .5) - .07, Back)],
                .03, DarkTentCloth * .8);
        });

        Xy[] gable = [(-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, Eaves), (0, Ridge), (-HalfWidth, Eaves)];
        m.Extrude(gable, .02, TentCloth * .95, (0, 0, Back));
        m.Extrude(gable, .02, TentCloth, (0, 0, Front),
            holes: [[(-DoorHalf, 0), (-DoorHalf, DoorHeight - .2), (0, DoorHeight), (DoorHalf, DoorHeight - .2), (DoorHalf, 0)]]);
        // The doorway's edging, stitched darker.
        m.Tube([(-DoorHalf - .03, 0, Front - .02), (-DoorHalf - .03, DoorHeight - .2, Front - .02), (0, DoorHeight + .03, Front - .02),
            (DoorHalf + .03, DoorHeight - .2, Front - .02), (DoorHalf + .03, 0, Front - .02)], .025, Khaki, sides: 5);
        m.Slab((-HalfWidth + .05, 0, Front + .05), (HalfWidth - .05, .012, Back - .05), Groundsheet, bevel: 0);
    }

    private static void Rigging(Modeller m)
    {
        m.Rod((0, Ridge + .04, Front - .25), (0, Ridge + .04, Back + .25), .045, Pole, sides: 8);
        // Shear legs at either end, spread wide enough to stand clear of the doorway.
        foreach (double z in (double[])[Front - .2, Back + .2])
            m.Mirror(() => m.Rod((1.35, 0, z), (0, Ridge + .12, z), .04, Pole, sides: 8));
        m.Mirror(() =>
        {
            foreach (double z in (double[])[.35, 1.5, 2.9, 4.05])
            {
                Xyz peg = (HalfWidth + 1.15 + m.Jitter(.1), 0, z + m.Jitter(.15));
                m.Rope((HalfWidth + .13, Eaves - .05, z), peg + (0, .12, 0), .05, .012, Hemp);
                m.Box(peg + (0, .06, 0), (.04, .16, .03), Deal * .8, bevel: .005, roll: -20);
                m.Box((HalfWidth + .6, .55 + .15 * (z / Back), z), (.09, .025, .03), Deal, bevel: .004, roll: -40);
            }
        });
        m.Rope((0, Ridge + .08, Back + .25), (0, .1, Back + 1.4), .1, .014, Hemp);
        m.Box((0, .06, Back + 1.4), (.04, .16, .03), Deal * .8, bevel: .005, pitch: -20);
        // The canvas brails its hem down with loops to small pegs.
        m.Mirror(() => m.Row(8, (HalfWidth + .05, .05, Front + .25), (HalfWidth + .05, .05, Back - .25), _ =>
            m.Box(default, (.025, .1, .02), Deal * .7, bevel: 0, roll: -10)));
    }

    // The far end of the tent, seen past the inside desk: a camp bed, his kit, and the scarf on the back pole.
    private static void Inside(Modeller m)
    {
        m.Rod((0, 0, Back - .08), (0, Ridge, Back - .08), .04, Pole, sides: 8);
        m.Put(Props.Bed(.75, 1.9, Blanket, Pole), -1.35, 0, 2.75);
        m.Put(Props.Cushion(.5, .32, .12, Cream), -1.35, .46, 3.5);
        m.Put(Props.Suitcase(Khaki), -1.3, 0, 1.25, yaw: 80);
        m.Put(Props.Crate(.42), 1.5, 0, 2.2, yaw: 6);
        m.Put(Props.Bucket(.26, Tin), 1.5, 0, .7);
        // A greatcoat on a nail, and the red scarf over it.
        using (m.At(0, Ridge - .75, Back - .14))
        {
            m.Cloth((-.22, .1, 0), (.22, .1, 0), .95, Khaki * .9, folds: 5, gather: .3, sway: 0);
            m.Ribbon(Curve.Smooth([(-.1, .18, -.06), (-.05, .05, -.09), (-.08, -.45, -.08), (-.02, -.7, -.07)]), .09, Scarf);
            m.Ribbon(Curve.Smooth([(.06, .18, -.06), (.1, .0, -.09), (.07, -.3, -.08), (.12, -.5, -.07)]), .09, Scarf);
        }
        m.Put(Props.Lantern(.3, Tin, lit: false), .25, Ridge - .45, Back - .12);
        Kit(m);
    }

    // His kit on the groundsheet between the door and the desk: boots, a kitbag, his helmet and a mess tin, a rolled blanket and a mat.
    private static void Kit(Modeller m)
    {
        m.Put(Props.Rug(1.3, .8, Blanket * .9, Khaki), .1, .013, 1.9, yaw: 4);
        m.Mirror(() =>
        {
            m.Cylinder((.07, .015, 2.3), .05, .2, Soot * 1.2, sides: 8);
            m.Ellipsoid((.07, .04, 2.22), (.05, .04, .12), Soot * 1.2, sides: 8);
        });
        m.Put(Props.Sack(.55, Khaki * .9), -.75, .013, 1.6, yaw: 30);
        m.Dome((.75, .016, 1.55), .16, Khaki * .75, .11);
        m.Torus((.75, .02, 1.55), .17, .02, Khaki * .7, sides: 14, wireSides: 4);
        m.Cylinder((.45, .013, 1.25), .08, .05, Tin, sides: 12);
        m.Capsule((-1.35, .08, 1.9), (-1.35, .08, 1.4), .08, Blanket * 1.1, sides: 10);
    }

    // Two flaps hinged at the doorway's sides, tied where they meet. They swing outwards and are hooked back against the front.
    private static void Curtain(Node group)
    {
        Node left = group.Part("LeftFlap", Placement.At(-(float)DoorHalf, 0, 0));
        Node right = group.Part("RightFlap", Placement.At((float)DoorHalf, 0, 0));
        left.Part("Flap", m => Flap(m, 1));
        right.Part("Flap", m => Flap(m, -1));
        right.Part("INT_CurtainHandle", Toggle, Placement.At(-(float)DoorHalf, .98f, -.04f))
            .AsHandle<SceneD3InteractionCurtainHandle>("InteractionCurtainHandle", size: (.3, .22, .14));
        (Dial l, Dial r) = (left.Hinge(Axis.Y), right.Hinge(Axis.Y));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", OpenSeconds,
                l.To(4).During(0, .25f), r.To(-4).During(0, .25f), l.To(112, Ease.OutBack).During(.25f, 1.2f), r.To(-108, Ease.OutBack).During(.35f, 1.35f),
                l.Wobble(3, 1).During(1.2f, OpenSeconds), r.Wobble(-3, 1).During(1.35f, OpenSeconds))
            .Rest("AfterOpen_IDLE"));
    }

    /// <summary>
    /// One flap from its hinge towards the doorway's middle, a little wider than half of it. Its top follows the doorway's peak, rising
    /// to the middle, and laps over the canvas round it, so that nothing within shows over the flaps when they are shut.
    /// </summary>
    private static void Flap(Modeller m, double towards)
    {
        double width = DoorHalf + .03;
        m.Surface(6, 8, (u, v) =>
        {
            double x = towards * width * u, top = DoorHeight - .2 + .2 * u + .07;
            return (x, top * (1 - v) + .01, -.012 * double.SinPi(3 * u) * (.4 + v));
        }, (u, v) => TentCloth * (.9 + .08 * u - .06 * v));
        m.Tube([(towards * width, DoorHeight + .05, -.01), (towards * width, .01, -.01)], .018, Khaki, sides: 5);
    }

    // A wooden toggle through a cord loop, on the flap's edge.
    private static void Toggle(Modeller m)
    {
        m.Capsule((-.08, 0, 0), (.08, 0, 0), .022, Handle, sides: 8);
        m.Torus((.02, -.01, .004), .045, .008, Hemp, Axis.Z, sides: 10, wireSides: 4);
    }
}
