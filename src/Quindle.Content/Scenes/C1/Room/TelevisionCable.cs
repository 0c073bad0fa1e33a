using static Quindle.Content.TVCableFanCableJoin;

namespace Quindle.Content.C1;

/// <summary>The television's coiled cable, which hangs by its plug from a bracket on the chimney breast.</summary>
internal static class TelevisionCable
{
    private static readonly Placement Place = TVCableFanCableJoin.Join.In(LonelyRoom.Whole, RoomDepth);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Bracket);
        room.Part("CNT_TelevisionWire", m =>
        {
            (Xyz tail, Xyz socket) = (Place * Tail, LonelyRoom.Set + Television.Socket);
            m.Put(Coil, Place);
            m.Tube([tail, tail + (.03, -.35, .03), tail + (-.12, -.95, .2), (.85, .6, -.25), (.58, .5, .1), socket + (.12, -.08, -.05), socket],
                WireRadius * Place.Scale, CablePaint, smooth: 5);
        });
    }

    private static void Bracket(Modeller m)
    {
        Xyz head = Place * Head, onTheWall = (head.X, head.Y - .04, CrackedWalls.BreastFront);
        m.Disc(onTheWall, .06, .04, Palette.Brass, sides: 10);
        m.Tube([onTheWall, head + (0, -.04, -.04), head + (0, .07, -.09)], .016, Palette.Brass, sides: 5);
        m.Tube([head, head + (-.08, -.02, 0), head + (-.11, -.14, 0)], WireRadius * Place.Scale, CablePaint);
        m.Put(Plug, head + (-.11, -.13, 0), scale: Place.Scale);
    }
}
