using static Quindle.Content.TVCableFanCableJoin;

namespace Quindle.Content.C1;

/// <summary>The television's coiled cable, which hangs from a socket high on the chimney breast.</summary>
internal static class TelevisionCable
{
    private static readonly Placement Place = TVCableFanCableJoin.Join.In(LonelyRoom.Whole, RoomDepth);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(WallSocket);
        room.Part("CNT_TelevisionWire", m =>
        {
            (Xyz tail, Xyz socket) = (Place * Tail, LonelyRoom.Set + Television.Socket);
            m.Put(Coil, Place);
            m.Tube([tail, tail + (.02, -.4, .03), tail + (-.06, -1.1, .2), (.95, .42, -.15), (.66, .45, .2), socket + (.1, -.06, -.03), socket],
                WireRadius * Place.Scale, CablePaint, smooth: 4);
        });
    }

    // Above the coil's head, where the window hides it from the join.
    private static void WallSocket(Modeller m)
    {
        Xyz head = Place * Head, plate = (head.X - .14, head.Y + .04, CrackedWalls.BreastFront), lead = plate - (0, 0, .2);
        m.Box(plate, (.3, .3, .06), Palette.Cream, .02);
        m.Disc(plate - (0, 0, .1), .095, .16, Palette.Soot, sides: 10);
        m.Tube([plate, lead, head], WireRadius * Place.Scale, CablePaint);
    }
}
