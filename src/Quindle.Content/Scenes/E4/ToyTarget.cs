using static Quindle.Content.E4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// A clockwork shooting-gallery toy from the factory's toy days, on a stool towards face A: a tin soldier on a rod that rises out of
/// its painted box, waits, and sinks again, for ever, taking a joined target of the range with it. The bar across its slot is
/// shown by the range's rules when it is needed.
/// </summary>
internal static class ToyTarget
{
    /// <summary>The stool's top, on which the box stands; and the join's units in metres, a toy's size.</summary>
    public static readonly Xyz Foot = (.2, .72, 2.2);

    private const float Metres = .22f, BoxHeight = ToyTargetJoins.BoxHeight;

    /// <summary>The toy's own origin: the box's top is at the join's slot.</summary>
    private static readonly Placement Toy = ToyTargetJoins.At(Foot + (0, (BoxHeight - ToyTargetJoins.Slot) * Metres, 0), Metres);

    public static readonly Placement CloseUp = ToyTargetJoins.PlankTarget.PoseFor(Toy, ToyTargetJoins.ToyDepth);

    public static void Build(Node main, Scenery hall)
    {
        hall.Add(m => m.Put(Props.Table(1.1, .6, Foot.Y, Paint.Of(0x6E5038).Varied(.05)), Foot.X + .15, 0, Foot.Z, yaw: 8));
        hall.Add(m => m.Put(ToyCorner, Foot.X + .15, 0, Foot.Z, yaw: 8));
        hall.Add(m => m.Put(Box, Toy));
        Node group = main.Part("ANM_ToyTargetGroup", Toy);
        Node rod = group.Part("SPC_ToyTargetRod", ToyTargetJoins.Rod, Placement.At(0, ToyTargetJoins.Up - ToyTargetJoins.Rise, 0));
        rod.Part("CNT_ToyTargetBody", ToyTargetJoins.Soldier);
        group.Part("SPC_ToyTargetBar", m => m.Box((0, ToyTargetJoins.Slot + .03, 0), (1, .05, .12), Mustard, bevel: .01)).SetActive(false);
        Dial up = rod.Slide((0, ToyTargetJoins.Rise, 0));
        group.Animate(new AnimatorGraph("AfterDownWait", 3, loops: false)
            .From("AfterDownWait").With<ANM_E4ToyTargetGroup_AfterDownWait>()
            .Play("Up", 1, up.To(1, Ease.OutBack)).With<ANM_E4ToyTargetGroup_Up>()
            .Play("AfterUpWait", 3, up.Wobble(.03f, 2).During(0, .6f)).With<ANM_E4ToyTargetGroup_AfterUpWait>()
            .Play("Down", 1, up.To(0, Ease.InQuad)).With<ANM_E4ToyTargetGroup_Down>()
            .To("AfterDownWait"));
    }

    // What is left of the toys: the work on the table, a teddy and a horse beneath.
    private static void ToyCorner(Modeller m)
    {
        double top = Foot.Y;
        // The paint tins stand at the table's far end, clear of the soldier's head as the joins see it over his box.
        foreach ((double x, Paint paint) in ((double, Paint)[])[(.3, Navy), (.37, Mustard), (.44, ToyGreen)])
        {
            m.Cylinder((x, top, .2), .028, .05, Tin, sides: 10);
            m.Disc((x, top + .05, .2), .024, .004, paint, Axis.Y, sides: 10);
        }
        m.Rod((.3, top + .006, .12), (.44, top + .006, .1), .005, Oak, sides: 5);
        ToyMaking.WorkTop(m, top);
        m.Put(Props.CardboardBox(.5, .3, .4, open: true), -.35, 0, .55, yaw: 14);
        m.Put(Props.Teddy(.32, Cardboard), -.35, .12, .55, yaw: 200);
        m.Put(Props.Ball(.08, Navy, Mustard), -.15, .3, .62);
        m.Put(Props.RockingHorse(), .75, 0, .65, yaw: 160, scale: .55);
        m.Put(Props.ToyBlocks(.09), -.6, 0, -.45, yaw: 30);
        m.Put(Props.Crate(.4, Walnut), .75, 0, -.55, yaw: -12);
        m.Row(4, (.62, .4, -.62), (.88, .4, -.5), _ => m.Put(s => s.Extrude([(-.012, 0), (.012, 0), (.013, .05), (0, .07), (-.013, .05)], .004, Steel),
            pitch: 90, yaw: m.Between(0, 360)));
        // The toy shop's old shelves and boxes round the table, still full of what nobody makes now.
        m.Put(Props.Cabinet(1.2, .9, Paint.Of(0x5A6A5C), drawers: 3), .05, 0, 1.05, yaw: 180);
        m.Row(4, (-.4, .9, 1.05), (.5, .9, 1.05), i => m.Put(Props.ToyBlock("TOYS"[i], Mustard * (.8 + .1 * (i % 3)), .12), yaw: m.Jitter(15)));
        m.Put(Props.CardboardBox(.45, .35, .4), -1, 0, .2, yaw: -20);
        m.Put(Props.CardboardBox(.4, .3, .35), -1, .35, .15, yaw: 5);
        m.Put(Props.Crate(.5, Walnut), 1.25, 0, .3, yaw: 10);
        m.Put(Props.Barrel(.7, Rust), -1.1, 0, -.8);
        m.Put(Props.Broom(), 1.2, 0, -1.0, yaw: 70);
        // Curls of tin from the cutting, and sawdust.
        m.Scatter(c => c.Torus(default, .02, .003, Steel, Axis.X, sides: 6, wireSides: 3), 14, (.1, .004, 0), (.6, .5));
    }

    // The painted box with its slot and a key to wind it, in the join's units: its top is at the slot.
    private static void Box(Modeller m)
    {
        using var box = m.At(0, ToyTargetJoins.Slot - BoxHeight, 0);
        m.Block(default, (1.3, BoxHeight, .7), ToyGreen, bevel: .06);
        m.Box((0, BoxHeight + .005, 0), (.9, .02, .16), Soot, bevel: 0);
        m.Mirror(() => m.Box((.65, BoxHeight / 2, 0), (.02, .34, .5), Mustard, bevel: 0));
        m.Row(5, (-.5, BoxHeight / 2, -.355), (.5, BoxHeight / 2, -.355), i => m.Disc(default, .06, .02, i % 2 == 0 ? Mustard : Cream, sides: 10));
        m.Rod((.65, .25, 0), (.85, .25, 0), .03, Brass, sides: 6);
        m.Torus((.9, .25, 0), .08, .02, Brass, Axis.X, sides: 10, wireSides: 4);
    }
}
