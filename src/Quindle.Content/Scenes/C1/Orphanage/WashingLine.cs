/*
 * Strings the line through the room and hangs the washing and the slate from it. Slate places the
 * hanger by the join, Lowest is taken from its hook, and LineAt measures the line's height from
 * Lowest, so that line, garments and pegs all follow the slate.
 */
using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C1;

/// <summary>The line across the room. Among the small washing hangs the slate on its coat hanger.</summary>
internal static class WashingLine
{
    public static readonly Placement Slate = WritepadWritepadJoin.Join.In(Orphanage.AtPlay, WritepadWritepadJoin.OrphanageDepth);

    /// <summary>
    /// Slate must stay above this field, since static fields are filled in written order.
    /// </summary>
    private static readonly Xyz Lowest = Slate * (WritepadWritepadJoin.Hook - (0, .1, 0));

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Backdrop(Washing);
        WritepadWritepadJoin.Hang(room.Part("ANM_HangerInOrphanageGroup", Slate), slate: "CNT_WritingBoardInOrphanage");
    }

    /// <summary>Hangs by its shoulders from the origin.</summary>
    public static Model Shirt(Paint paint) => m =>
        m.Extrude(Contour.Symmetric([(0, -.04), (.06, 0), (.14, 0), (.25, -.14), (.18, -.19), (.13, -.13), (.17, -.46), (0, -.47)]), .03, paint);

    // The slate's weight draws the line down.
    private static Xyz LineAt(double x) => (x, Lowest.Y + .12 * Math.Abs(x - Lowest.X), Lowest.Z);

    private static void Washing(Modeller m)
    {
        m.Tube([LineAt(Dormitory.Left), Lowest, LineAt(Dormitory.Right)], .02, Palette.Walnut, sides: 4, smooth: 1);
        (double X, Model Garment)[] washing =
        [
            (-5.2, Shirt(Linen)), (-4.6, Sock(DeepRose)), (Lowest.X - .9, Shirt(Blue)), (Lowest.X + 1, Sock(Palette.Mustard)),
            (Lowest.X + 1.5, Shirt(Mint)), (.4, Shirt(Blue)),
        ];
        foreach ((double x, Model garment) in washing)
        {
            // The line climbs .12 for each unit away from Lowest, a slope of about 7 degrees, and
            // the garments lean with it on either side.
            m.Put(garment, LineAt(x), roll: x < Lowest.X ? -7 : 7);
            m.Box(LineAt(x), (.025, .09, .05), Palette.Oak, 0);
        }
    }

    private static Model Sock(Paint paint) => m =>
    {
        m.Extrude(((Xy[])[(-.045, 0), (.045, 0), (.045, -.19), (.13, -.23), (.11, -.3), (-.045, -.25)]).Rounded(.025, 2), .03, paint);
        m.Box((0, -.06, 0), (.095, .035, .036), Linen, 0);
    };
}
