/*
 * Builds the suitcase as a still tray and a hinged lid, and runs the animation that opens and
 * shuts it. Build places the tray and the lid's group at the same Place, so they line up when
 * shut. ToyBus supplies a dial for the bus's size, which this graph drives together with the lid:
 * Open leads from IDLE to AfterOpen_IDLE, and Close leads back. Width, Depth and the two heights
 * shape tray, lid and fittings alike.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>The suitcase on the rug, with the toy bus packed in it.</summary>
internal static class Suitcase
{
    public const float Width = .74f, Depth = .52f, TrayHeight = .115f, LidHeight = .17f, Skin = .014f;

    private static readonly Paint Leather = Paint.Of(0x3F7478).Glossy(.2), Straps = 0x7A4E30, Lining = 0xEBD9AE;
    public static readonly Placement Place = Placement.At(-1, .015f, .5f, yaw: -22);

    /// <summary>Pose 2.</summary>
    public static Placement CloseUp => CarTruckJoin.Join.PoseFor(ToyBus.Place, CarTruckJoin.AtticDepth);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Tray, Place));
        Node group = room.Part("ANM_SuitcaseGroup", Place);
        // The node's origin is the hinge line, the tray's top back edge; Lid is modelled to suit.
        Node lid = group.Part("Lid", Lid, Placement.At(0, TrayHeight, Depth / 2));
        Dial open = lid.Hinge(Axis.X);
        // The grip is a child of the lid and rides with it. Its z is a full Depth from the hinge,
        // plus .012 to clear the front.
        Dial tug = lid.Part("INT_SuitcaseHandle", Grip, Placement.At(0, .1f, -Depth - .012f)).Hinge(Axis.X);

        // The bus is taller than the case: it springs to its full size behind the rising lid.
        Dial unpacked = ToyBus.Build(room);

        // The timings hide the change of size. On opening, the lid lifts 4 degrees from .1, just
        // as the bus appears at .4 of its size, and the bus grows from .6 while the lid swings to
        // 102. On closing it is back to .4 by .5, the lid is down at .6, and the bus goes to 0 at
        // .8. Once the bus has driven out, ToyBus ignores this size, so closing the case does not
        // shrink it.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", 1.9f, tug.Wobble(35, 1).During(0, .6f),
                open.To(4).During(.1f, .25f), open.To(102).During(.3f, 1.3f), open.Wobble(-5, 2).During(1.3f, 1.9f),
                unpacked.Set(.4f, at: .1f), unpacked.To(1, Ease.OutBack).During(.6f, 1.4f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", .9f, open.To(0, Ease.InQuad).During(0, .6f), open.Wobble(5, .5f).During(.6f, .8f),
                unpacked.To(.4f).During(.1f, .5f), unpacked.Set(0, at: .8f))
            .Rest("IDLE"));
    }

    /// <summary>
    /// The case's outline, moved in by inset on every side. The corner radius shrinks equally,
    /// which keeps wall thickness even round the bends: Skin gives .712 by .492 with radius .046. A
    /// negative inset grows it, as for the trim; inset must stay below .06.
    /// </summary>
    private static Xy[] Plan(double inset) => Contour.Rectangle(Width - 2 * inset, Depth - 2 * inset).Rounded(.06 - inset, 4);

    private static void CornerCap(Modeller m, double y)
    {
        // The arc shares its centre with the case's .06 corner, so its .066 radius stands .006
        // proud of the leather.
        Xy[] quarter = [.. Contour.Arc(.066, 0, 90, steps: 4), (-.03, .066), (.066, -.03)];
        m.Prism(quarter, .056, Brass, (Width / 2 - .06, y, Depth / 2 - .06), bevel: .008);
    }

    /// <summary>The case's lower half, its blanket folded to the brim.</summary>
    public static void Tray(Modeller m)
    {
        m.Prism(Plan(0), TrayHeight, Leather, holes: [Plan(Skin)]);
        m.Prism(Plan(-.004), .016, Straps, (0, TrayHeight - .015, 0), holes: [Plan(Skin + .002)]);
        m.Corners(() => CornerCap(m, -.002));
        m.Mirror(() => m.Block((.23, 0, 0), (.05, TrayHeight - .02, Depth + .012), Straps));

        // A checked blanket, folded to the brim.
        m.Prism(Plan(Skin), TrayHeight - .012, Lining);
        // These stripes are .002 thick and the crossing ones .003, so the mustard shows on top
        // where they meet.
        m.Row(7, (-.29, TrayHeight - .012, 0), (.29, TrayHeight - .012, 0), _ => m.Block(default, (.03, .002, Depth - .05), DustyTeal, bevel: 0));
        m.Row(5, (0, TrayHeight - .012, -.19), (0, TrayHeight - .012, .19), _ => m.Block(default, (Width - .05, .003, .012), Mustard, bevel: 0));
    }

    /// <summary>The lid about its hinge at the back of the tray, shut.</summary>
    public static void Lid(Modeller m)
    {
        // Shifts the lid forward by half its depth, so that the origin falls on the hinge at its
        // back edge.
        using var shut = m.At(0, 0, -Depth / 2);
        m.Prism(Plan(0), LidHeight - .03, Leather, holes: [Plan(Skin)]);
        m.Prism(Plan(0), .045, Leather, (0, LidHeight - .045, 0), bevel: .016);
        m.Prism(Plan(-.004), .016, Straps, holes: [Plan(Skin + .002)]);
        m.Corners(() => CornerCap(m, LidHeight - .05));
        m.Mirror(() =>
        {
            m.Block((.23, LidHeight - .01, 0), (.05, .016, Depth - .01), Straps);
            m.Mirror(() => m.Block((.23, 0, Depth / 2), (.05, LidHeight, .014), Straps), Axis.Z);
            m.Box((.23, .015, -Depth / 2 - .008), (.066, .06, .014), Brass);
            m.Box((.23, .015, -Depth / 2 - .014), (.034, .03, .008), Straps);
        });
        // Flat pictures turned to face up, .001 above the leather. The lining below faces down,
        // .002 under the slab that closes the lid at LidHeight - .045.
        m.Put(Labels, 0, LidHeight + .001, 0, pitch: 90);
        m.Put(Inside, 0, LidHeight - .047, 0, pitch: -90, roll: 180, yaw: 180);
    }

    private static void Labels(Modeller m)
    {
        m.Patch(Contour.Circle(.075, (-.08, .09)), Mustard);
        m.Patch(Contour.Star(5, .055, .024).Moved((-.08, .09)), Wine, (0, 0, -.001));
        m.Put(Drawings.Boat, .07, -.1, 0, roll: 12, scale: .6);
    }

    private static void Inside(Modeller m)
    {
        m.Patch(Plan(Skin), Lining);
        m.Row(9, (-.3, 0, -.001), (.3, 0, -.001), _ => m.Panel(default, .022, Depth - .06, Lining.Mix(Mustard, .35)));
        m.Put(Drawings.House, .12, .1, -.003, roll: -6, scale: .8);
    }

    private static void Grip(Modeller m)
    {
        // Both ends lie on the X axis through the origin, so the wobble swings the grip about its
        // mounts.
        m.Tube([(-.085, 0, 0), (-.08, -.012, -.04), (0, -.022, -.062), (.08, -.012, -.04), (.085, 0, 0)], .019, Handle, sides: 9);
        m.Mirror(() => m.Box((.085, 0, .004), (.052, .056, .018), Brass));
    }
}
