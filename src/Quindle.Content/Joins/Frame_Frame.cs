using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A folding photo frame of two leaves, standing open like a book across the edge of the front room and the house. On the room's
/// mantelpiece it is the left leaf, in the house's hall, on the table by the door, the right one; each is a whole small frame at home,
/// and the family's photo runs across both, whole only where the leaves meet at the hinge. The leaves stand turned back from the hinge,
/// so they close into one frame from here alone.
/// </summary>
/// <remarks>
/// The object is in metres of the frame: its origin is on the seam at the hinge's foot, the leaves run out to -X (the room's) and +X
/// (the house's), and their fronts look towards -Z.
/// </remarks>
public static class FrameFrameJoin
{
    public static readonly Join Join = Join.Of<Frame_Frame>(new(7, 323), ["C9", "D9"], Cube.Edge(Faces.C, Faces.D, along: -1.2f), scale: 26, turn: 6);

    public const float RoomDepth = 1.42f, HouseDepth = 1.22f;

    /// <summary>A leaf's width and height, its moulding's width and its thickness, and how far each leaf stands turned back from flat.</summary>
    public const double Leaf = .25, Height = .31, Border = .03, Thickness = .022, Opened = 22;

    public static readonly Paint Gilt = Paint.Of(0xB08A48).Glossy(.55), GiltDeep = Paint.Of(0x7A5A30).Glossy(.4), Velvet = Paint.Of(0x5A2E34).Varied(.03);

    /// <summary>The photo's span over both leaves as if they were opened flat: from the room's outer rail to the house's.</summary>
    private static readonly (Xy Low, Xy High) Photo = (new(-Leaf + Border, Border), new(Leaf - Border, Height - Border));

    /// <summary>The room's leaf: its moulding and its velvet back with a strut.</summary>
    public static void RoomLeaf(Modeller m) => LeafOf(m, -1);

    /// <summary>The house's leaf.</summary>
    public static void HouseLeaf(Modeller m) => LeafOf(m, 1);

    /// <summary>The room's half of the photo.</summary>
    public static void RoomPicture(Modeller m) => PictureOf(m, -1);

    /// <summary>The house's half of the photo.</summary>
    public static void HousePicture(Modeller m) => PictureOf(m, 1);

    private static void LeafOf(Modeller m, int side)
    {
        using (m.At(0, 0, 0, yaw: -side * Opened))
        {
            // The moulding: four gilt rails mitred round the glass, a bead inside them, and the hinge's knuckles at the seam.
            double x0 = 0, x1 = side * Leaf, middle = side * Leaf / 2;
            m.Beam((x0, Border / 2, 0), (x1, Border / 2, 0), Border, Gilt, Thickness, bevel: .006);
            m.Beam((x0, Height - Border / 2, 0), (x1, Height - Border / 2, 0), Border, Gilt, Thickness, bevel: .006);
            m.Beam((x1 - side * Border / 2, 0, 0), (x1 - side * Border / 2, Height, 0), Border, Gilt, Thickness, bevel: .006);
            m.Beam((side * Border / 4, 0, 0), (side * Border / 4, Height, 0), Border / 2, Gilt, Thickness, bevel: .004);
            m.Box((middle, Border + .002, -Thickness / 2 - .001), (Leaf - 1.6 * Border, .004, .004), GiltDeep, bevel: 0);
            m.Box((middle, Height - Border - .002, -Thickness / 2 - .001), (Leaf - 1.6 * Border, .004, .004), GiltDeep, bevel: 0);
            m.Row(3, (0, .05, .0), (0, Height - .05, 0), i =>
            {
                if ((i % 2 == 0) == (side < 0))
                    m.Cylinder((0, -.02, 0), .006, .04, Brass, sides: 6);
            });
            // The back: velvet board, and a strut for the leaf to stand alone on its shelf at home.
            m.Box((middle, Height / 2, Thickness / 2 + .004), (Leaf - .01, Height - .01, .006), Velvet, bevel: .002);
            m.Beam((side * Leaf * .55, Height * .6, Thickness / 2 + .008), (side * Leaf * .55, 0, .12), .025, Velvet * .9, .006);
        }
    }

    private static void PictureOf(Modeller m, int side)
    {
        using (m.At(0, 0, -.002, yaw: -side * Opened))
        {
            double inner = side < 0 ? -Leaf + Border : Border / 2, outer = side < 0 ? -Border / 2 : Leaf - Border;
            Xy[] glass = [(inner, Border), (outer, Border), (outer, Height - Border), (inner, Height - Border)];
            // One photo over both leaves: its left half in the room's, its right half in the house's.
            m.Patch(glass, 0xFFFFFF, picture: Photo);
        }
    }
}
