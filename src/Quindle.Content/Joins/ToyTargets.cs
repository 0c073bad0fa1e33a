using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A flat tin soldier with a target on his chest, who rises on a rod out of the slot of a box that stands over the top edge of face A.
/// The seam crosses the box's front: the factory's clockwork toy gives the soldier and the box's top with its slot, the range's target
/// the foot of its stand. The same toy is also the shadow of the range's man-shaped target, from a second angle. Only the factory's
/// half is built yet. In object space the slot is at <see cref="Slot"/>, and the soldier rises by <see cref="Rise"/> from hiding under it.
/// </summary>
public static class ToyTargetJoins
{
    public const float ToyDepth = 1.3f, RangeDepth = 1.5f;

    /// <summary>How far he rises, and his height; up, he stands on the slot.</summary>
    public const float Rise = .9f, Height = .8f;

    public const float Slot = .12f, Up = Slot;

    public static readonly Paint Tunic = Navy, Face = Skin, Cap = 0x7E7450, Bull = 0xB4303A, Rings = Cream;

    public static readonly Join PlankTarget =
        Join.Of<ToyTarget_PlankTarget>(new(44, 171), ["A3", "E4"], Cube.Edge(Faces.E, Faces.A, along: -2), scale: 7, turn: 18);

    /// <summary>The same toy from higher and further round, where the man's shadow falls on the range's back wall.</summary>
    public static readonly Join TargetShadow = Join.Through<ToyTarget_TargetShadow>(new(53, 194), ["A3", "E4"], PlankTarget.Half(ToyDepth), ToyDepth);

    /// <summary>The soldier, cut out flat, standing on y = 0 and facing -Z.</summary>
    public static void Soldier(Modeller m)
    {
        m.Extrude([(-.19, 0), (.19, 0), (.21, .42), (.13, .56), (-.13, .56), (-.21, .42)], .04, Tunic, bevel: .01);
        m.Disc((0, .65, 0), .11, .045, Face, sides: 16);
        m.Cylinder((0, .72, 0), .12, .09, Cap, sides: 14);
        m.Box((0, .72, -.06), (.2, .025, .1), Cap * .8, bevel: .005);
        for (int ring = 0; ring < 3; ring++)
            m.Disc((0, .33, -.025 - .004 * ring), .15 - .05 * ring, .004, ring % 2 == 0 ? Rings : Bull, sides: 20);
    }

    /// <summary>The rod he rides on, from the slot down into the toy's works.</summary>
    public static void Rod(Modeller m) => m.Rod((0, -Rise - .2, 0), (0, .02, 0), .025, Steel, sides: 6);

    /// <summary>The one place of the toy in a diorama that keeps the diorama square to the top window when the join is seen.</summary>
    public static Placement At(Xyz origin, float metres) => Placement.At(origin, yaw: PlankTarget.Whole.Rotation.ToEuler().Y, scale: metres);
}
