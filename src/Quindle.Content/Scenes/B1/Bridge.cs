using static Quindle.Content.Palette;
using static Quindle.Content.TrapdoorBridgeJoin;

namespace Quindle.Content.B1;

/// <summary>The sliding bridge. Its deck lies drawn back on the factory's bank, and the lorry waits on the other.</summary>
internal static class Bridge
{
    private const float Metres = 4.4f;

    private static readonly Placement Place = Placement.At(0, 0, 0, yaw: 42, scale: Metres);

    // Well deeper than the trapdoor, which lies at about 1.22, so that ten degrees round the halves part by some 60 pixels;
    // deeper still, the lorry that waits by the bridge sinks below the window.
    public static readonly Placement Pose = TrapdoorBridgeJoin.Join.PoseFor(Place, depth: 1.5f);

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(Abutments);
        Node group = place.Part("ANM_Bridge", Place);
        group.Part("CNT_BridgeFrame", Railings(firstNewel: 2));
        Dial deck = group.Part("CNT_BridgeBody", Decking(from: -Travel)).Slide((Travel, 0, 0));
        group.Animate(new AnimatorGraph().From("IDLE").On("Extend").Play("Extend", SlideSeconds, Slide(deck)).Rest("AfterExtend_IDLE"));
    }

    private static void Abutments(Modeller m)
    {
        const float Near = RightEnd * Metres, Far = (RightEnd + Travel) * Metres, Across = 4.5f;
        using var square = m.At(Place with { Scale = 1 });
        m.Slab((LeftEnd * Metres - .4, -1.8, -Across / 2), (Near - .1, 0, Across / 2), Colours.Paving * .8);
        m.Slab((LeftEnd * Metres - .4, 0, -1.7), (Near - .1, Road.Hump - .03, 1.7), Colours.Paving);
        m.Slab((Far + .1, -1.8, -Across / 2), (Far + 1.1, Road.Hump - .02, Across / 2), Colours.Paving);
        m.Wall((Near, -1.5, 0), Across, 1.48, Stone, Facing.Stones, yaw: -90, size: 1.4);
        m.Wall((Far, -1.5, 0), Across, 1.75, Stone, Facing.Stones, yaw: 90, size: 1.4);
        m.Mirror(() =>
        {
            m.Wall((Near - 1.2, -1.5, -Across / 2 - .05), 2.4, 1.46, Stone, Facing.Stones, size: 1.4);
            m.Wall((Far + .55, -1.5, -Across / 2 - .05), 1.1, 1.75, Stone, Facing.Stones, size: 1.4);

            // Newels like the railing's wait for the deck.
            m.Put(Newel, Far + .3, NewelFoot * Metres, 2.05, scale: Metres);
        }, Axis.Z);
    }
}
