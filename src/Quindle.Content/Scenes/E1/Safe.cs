/*
 * Builds the safe with its door, handwheel and photograph, and the clip that opens it. Build adds
 * the fixed body to the scenery at Foot, and hangs the rest under a group at the same pose. The
 * wheel is a child of the door and swings with it, while the photograph belongs to the group and
 * stays inside. Width, Height and Wall size both the body's opening and the door's panel, which
 * keeps them fitting.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>A small safe that came to rest on a ledge at the bottom, and has kept a photograph dry.</summary>
internal static class Safe
{
    private const float Width = .4f, Height = .42f, Depth = .26f, Wall = .04f;

    private static readonly Paint Enamel = Paint.Of(0x3E5878).Glossy(.4);

    /// <summary>The middle of the lower edge of its front.</summary>
    public static readonly Placement Foot = Placement.At(.04f, Well.Floor + .2f, -.7f, yaw: 196, pitch: 13, roll: -4);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m => m.Put(Body, Foot));
        Node group = main.Part("ANM_SafeBox", Foot);
        // The node sits at the opening's edge, x = -.16, and the mesh is shifted .16 the other
        // way, so the door turns on its edge yet fills the opening.
        Node door = group.Part("Door", m => m.Put(Door, Width / 2 - Wall, 0, 0), Placement.At(Wall - Width / 2, Height / 2, -.005f));
        Node wheel = door.Part("INT_SafeBoxHandle", Handwheel, Placement.At(Width / 2 - Wall, -.025f, -.05f))
            .AsHandle<SceneE1InteractionSafeBoxHandle>("InteractionSafeBoxHandle", size: (.3, .3, .12));
        group.Photo<Photo_5>(Placement.At(-.01f, .19f, .06f, pitch: 22, roll: 5), size: .27f);

        Dial swing = door.Hinge(Axis.Y);
        // The wheel turns first; then the door cracks open by 5 degrees, pauses from .52 to .55
        // and swings to 122. No clip leads back from AfterOpen_IDLE.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>().On("Open").Play("Open", 1.8f,
                wheel.Hinge(Axis.Z).To(150).During(0, .42f), swing.To(5, Ease.OutQuad).During(.42f, .52f),
                swing.To(122, Ease.InOutQuad).During(.55f, 1.4f), swing.Wobble(-6, 1.5f).During(1.4f, 1.8f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    private static void Body(Modeller m)
    {
        Xy middle = (0, Height / 2);
        // The front lies at z = 0. The lining below starts at .55 of Depth, which leaves a space
        // .143 deep.
        m.Extrude(Contour.Rectangle(Width, Height, middle).Rounded(.03), Depth, Enamel, (0, 0, Depth / 2), bevel: .01,
            holes: [Contour.Rectangle(Width - 2 * Wall, Height - 2 * Wall, middle)]);
        m.Slab((Wall - Width / 2, Wall, Depth * .55), (Width / 2 - Wall, Height - Wall, Depth), Wine * .8, bevel: 0);
        m.Mirror(() => m.Row(2, (Width / 2 - .05, -.01, .04), (Width / 2 - .05, -.01, Depth - .04), _ => m.Sphere(default, .03, Brass, sides: 8)));
        m.Row(2, (Wall - Width / 2, .08, -.012), (Wall - Width / 2, .28, -.012), _ => m.Cylinder(default, .014, .06, Brass, sides: 8));
        // Integer division makes two piles: coins 0 to 4 at x = .11 and coins 5 to 8 at .06.
        for (int coin = 0; coin < 9; coin++)
            m.Cylinder((.11 - coin / 5 * .05 + m.Jitter(.003), Wall + coin % 5 * .008, .03), .022, .007, Brass, sides: 8, bevel: 0);
        for (int cushion = 0; cushion < 6; cushion++)
            m.Blob(m.Jitter(.07, 0, .07) + (.11, Height, .16), (.04, .018, .04), Paints.Moss * .75, detail: 0);
        m.Put(Plants.Fern(.13, 6), .11, Height, .17);
    }

    private static void Door(Modeller m)
    {
        // The inset comes off the whole width, so each side moves in by half: .04 and .058 leave a
        // brass line .009 wide.
        Xy[] Panel(double inset) => Contour.Rectangle(Width - 2 * Wall - inset, Height - 2 * Wall - inset).Rounded(.015);
        m.Extrude(Panel(0), .035, Enamel * 1.15, bevel: .006);
        m.Patch(Panel(.04), Brass, (0, 0, -.019), holes: [Panel(.058)]);
        m.Disc((0, .105, -.024), .032, .016, Cream);
        m.Disc((0, .105, -.034), .012, .016, Brass, sides: 8);
        m.Extrude(Panel(.07), .02, Enamel * .7, (0, 0, .025), bevel: .004);
        // The bolts point at the free edge and end .01 short of it.
        m.Row(3, (0, -.09, .04), (0, .09, .04), _ => m.Rod((-.06, 0, 0), (.15, 0, 0), .012, Brass));
    }

    private static void Handwheel(Modeller m)
    {
        m.Torus(default, .07, .013, Handle, Axis.Z);
        m.Disc((0, 0, .012), .022, .055, Handle);
        // The spokes, .098 long, stand out past the rim at .07.
        m.Ring(4, _ => m.Capsule(default, (0, .098, 0), .011, Handle, end: .015), Axis.Z);
    }
}
