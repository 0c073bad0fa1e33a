/*
 * Builds the barred door and the fall of its plank. The leaves are still scenery in the room's own
 * measures, while the brackets, plank and plant hang from a group at Seam, in the measures of
 * DoorPlankJoin. There the plank and the plant each have an outer node that slides and an inner
 * one that turns, so turning never bends the path of the fall. The Fall trigger plays them
 * together and leaves them in AfterFall_IDLE.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.DoorPlankJoin;

namespace Quindle.Content.A1;

/// <summary>The double door at the back, barred by a plank on which someone has hung a plant.</summary>
internal static class BarredDoor
{
    private const float HalfWidth = .58f, Height = 1.85f, Jamb = .09f;

    // Where the plant's cord is tied, and how far below that the pot stands.
    private const float Tied = -.74f, Cord = .56f;

    private static readonly Xyz Pot = (0, -Cord, -.14);
    private static readonly Placement Seam = DoorPlankJoin.Join.In(Attic.Whole, depth: 1.465f);

    /// <summary>
    /// The outer edges of the jambs, .67 to either side of the seam, so they follow the door when
    /// the join is moved.
    /// </summary>
    public static float Left => Seam.Position.X - HalfWidth - Jamb;
    public static float Right => Seam.Position.X + HalfWidth + Jamb;

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Leaves);
        Node group = room.Part("ANM_PlankGroup", Seam);
        group.Part("CNT_LeftDoorHandle", Bracket(-.58));
        group.Part("CNT_RightDoorHandle", Bracket(.58));

        Node slipping = group.Part("Slipping");
        Node plank = slipping.Part("CNT_PlankOnDoor", Plank(below: AtticLength, above: .8));
        Node tossed = group.Part("Tossed", Placement.At(Along(Tied)));
        Node plant = tossed.Part("CNT_DIT_Plant", m => m.Put(PottedFern, Pot));
        Dial taut = plant.Part("Cords", Cords).Shown();

        // The room's floor, y 0, as the group sees it: with the seam 1 up at a scale of .5, it
        // would lie at -2.
        float floor = -Seam.Position.Y / Seam.Scale;
        Dial roll = plank.Hinge(Axis.Z);
        Dial drop = slipping.Slide((0, floor + Width / 2, 0));
        Dial lift = tossed.Slide((0, 1, 0)), swing = plant.Hinge(Axis.Z);
        // Both are offsets from where the cord is tied at rest, since lift slides by one unit for
        // each 1 on its dial. The first follows the tie as the plank tips; the second leaves it
        // Cord above the floor, so that the pot's base, Cord below the tie, just touches down.
        float tipped = Xy.Polar(Slant + Tipped, Tied).Y - Along(Tied).Y, landed = floor + Cord - Along(Tied).Y;
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("Fall", FallSeconds,
            [
                .. Tip(roll), lift.To(-.03f).During(0, .35f), lift.To(tipped, Ease.InQuad).During(.35f, SlipsAt),
                roll.To(-Slant, Ease.OutBounce).During(SlipsAt, 2.2f), drop.To(1, Ease.OutBounce).During(SlipsAt, 2.2f),
                lift.To(landed, Ease.OutBounce).During(SlipsAt + .1f, 2.1f), swing.Wobble(14).During(.4f, FallSeconds), taut.Set(0, SlipsAt + .4f),
            ])
            .Rest("AfterFall_IDLE"));
    }

    private static void Leaves(Modeller m)
    {
        using var door = m.At(Seam.Position.X, 0, Shell.Back - .02);
        // A glowing sheet behind the planks, which shows as daylight through their joints: they
        // are .142 wide but set .144 apart.
        m.Slab((-HalfWidth, 0, .005), (HalfWidth, Height, .02), Sunlight.Glowing(.7), bevel: 0);
        m.Box((0, Height + .05, -.02), (2 * HalfWidth + .3, .12, .12), Timber);
        m.Mirror(() =>
        {
            m.Block((HalfWidth + Jamb / 2, 0, -.01), (Jamb, Height, .1), Timber);
            m.Row(4, (.078, .02, 0), (HalfWidth - .07, .02, 0), _ => m.Block(default, (.142, Height - .02, .04), DeepTeal, bevel: .008));
            Xy[] hinge = [(.16, 0), (.24, -.04), (HalfWidth + .03, -.03), (HalfWidth + .03, .03), (.24, .04)];
            m.Row(2, (0, .3, -.028), (0, 1.66, -.028), _ => m.Extrude(hinge, .016, Palette.Iron));
        });
    }

    // Open at the bottom, so that the plank is held only while it is wedged.
    private static Model Bracket(double along) => m =>
    {
        using var held = m.At(Along(along));
        m.Tube(Curve.Bent([(0, .23, .09), (0, .23, -.06), (0, -.23, -.06)], .05), .02, Palette.Iron, smooth: 1);
        m.Sphere((0, -.23, -.06), .034, Palette.Iron, sides: 8);
        m.Disc((0, .23, .06), .055, .02, Palette.Iron, sides: 10);
    };

    private static void Cords(Modeller m)
    {
        using var pot = m.At(Pot);
        // The frame's origin is the pot's base, so -Pot leads back to the tie, the point about
        // which the plant swings.
        m.Rod(-Pot, (0, .36, 0), .012, Palette.Hemp);
        m.Ring(3, _ => m.Rod((0, .37, 0), (0, .15, .12), .008, Palette.Hemp, sides: 4));
    }

    private static void PottedFern(Modeller m)
    {
        m.Lathe(default, [(.075, 0), (.115, .13), (.13, .13), (.13, .17), (.1, .17)], Palette.Clay * .8);
        m.Foliage((0, .21, 0), (.13, .07, .13), Palette.Needles, clumps: 5);
        m.Ring(9, _ => m.Leaf((0, .19, .07), (0, m.Between(.03, .3), m.Between(.2, .26)), .075, Palette.Leaf * .7, arch: .3));
    }
}
