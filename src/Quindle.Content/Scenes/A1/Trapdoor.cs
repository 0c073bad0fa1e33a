/*
 * Builds the sliding trapdoor, its runners and the animation that rattles or half opens it.
 * Runners and crawl space are still scenery; frame and cover hang under an animated group, with
 * the handle on the cover so that it slides along. Place, taken from the join, sets the runners
 * and the group, and Shell uses it with Hole to cut the floor. OpenFail returns to the state it
 * began in, while HalfOpen moves on to AfterHalfOpen_IDLE.
 */
using static Quindle.Content.TrapdoorBridgeJoin;

namespace Quindle.Content.A1;

/// <summary>The sliding trapdoor in the middle of the floor. Alone it only rattles; as the bridge it opens halfway.</summary>
internal static class Trapdoor
{
    public static readonly Placement Place = TrapdoorBridgeJoin.Join.StandingIn(Attic.Whole);

    /// <summary>
    /// Shell cuts the floor in a frame with Place's position but scale 1, so these lengths are
    /// multiplied by Scale here. The hole is .03 shorter at either end and .02 narrower at either
    /// side than the deck's span, in trapdoor units, which leaves no gap at the edges.
    /// </summary>
    public static Opening Hole => new((LeftEnd + RightEnd) / 2 * Place.Scale, -(Width / 2 - .02) * Place.Scale, (RightEnd - LeftEnd - .06) * Place.Scale,
        (Width - .04) * Place.Scale);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Runners, Place));
        scenery.Add(CrawlSpace.Walls);
        Node group = room.Part("ANM_TrapDoor", Place);
        group.Part("CNT_TrapDoorFrame", Frame);
        Node cover = group.Part("CNT_TrapDoorCover", Deck);
        Dial slide = cover.Slide((Travel, 0, 0));
        Dial tug = cover.Part("INT_TrapDoorHandle", Grip, Placement.At(LeftEnd + .21f, DeckHeight, 0)).Hinge(Axis.Z);

        // The two slides are relative and cancel out, .07 and then -.07, so the same rattle serves
        // the shut and the half-open door and leaves it where it was.
        Track[] Rattle() => [tug.Wobble(-20, 2), slide.By(.07f, Ease.OutQuad).During(.05f, .25f), slide.By(-.07f, Ease.OutBounce).During(.28f, .7f)];
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("OpenFail").Play("OpenFail", .8f, Rattle()).Rest("IDLE")
            .On("HalfOpen").Play("HalfOpen", SlideSeconds, [.. Slide(slide), tug.Wobble(-25, 1)])
            .Rest("AfterHalfOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("OpenFail").Play("HalfOpenFail", .8f, Rattle()).Rest("AfterHalfOpen_IDLE"));
    }

    private static void Grip(Modeller m)
    {
        m.Block(default, (.2, .02, .2), Palette.Iron);
        m.Cylinder((0, .02, 0), .035, .05, Palette.Handle, sides: 8);
        // The ring is raised inside its own frame, so the pitch leans it over from its foot and
        // not about its middle.
        m.Put(ring => ring.Torus((0, .13, 0), .115, .025, Palette.Handle, Axis.Z), 0, .03, 0, yaw: 25, pitch: 20);
    }

    // The sill, the top of the ladder that comes up beside it, and the runners that the deck slides out on, between low rails that end in a stop.
    private static void Runners(Modeller m)
    {
        m.Slab((LeftEnd - .26, 0, -Width / 2 - .09), (LeftEnd - .17, .09, Width / 2 + .09), RailPaint * .8);
        m.Slab((LeftEnd - .17, 0, -Width / 2), (LeftEnd + .02, .01, Width / 2), Palette.Soot.Unlit(), bevel: 0);
        m.Mirror(() =>
        {
            m.Slab((LeftEnd - .17, 0, Width / 2), (LeftEnd - .06, .09, Width / 2 + .09), RailPaint * .8);
            m.Beam((LeftEnd + .07, -.4, .19), (LeftEnd - .2, .46, .19), .06, Palette.Deal);
        }, Axis.Z);
        // The rungs follow the slant of the side beams: at y -.1 a beam is at LeftEnd - .024, at
        // .34 at LeftEnd - .162. Their .38 spans the beams at z .19 and -.19.
        m.Row(3, (LeftEnd - .02, -.1, 0), (LeftEnd - .16, .34, 0), _ => m.Disc(default, .024, .38, Palette.Deal, sides: 6));
        // The fully slid deck ends at RightEnd + Travel, which leaves .05 before the stop.
        const float Stop = RightEnd + Travel + .05f;
        m.Mirror(() =>
        {
            m.Slab((RightEnd, 0, Width / 2 - .1), (Stop, .015, Width / 2 - .05), Palette.Iron);
            m.Slab((RightEnd + .04, 0, Width / 2), (Stop + .09, .05, Width / 2 + .09), RailPaint * .8);
        }, Axis.Z);
        m.Slab((Stop, 0, -Width / 2), (Stop + .09, .05, Width / 2), RailPaint * .8);
    }
}
