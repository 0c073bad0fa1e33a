/*
 * Builds the fuel tank, the platform under it and the pipes and hose around it as fixed scenery,
 * with a wisp of steam as the only addition to the silo node. Platform and Tank both work relative
 * to Foot, the middle of the tank's base at deck height, so changing Foot moves the whole group.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The fuel tank on its platform, and its hose.</summary>
internal static class FuelTank
{
    private const float Radius = 1.9f;

    private static readonly Xyz Foot = (6.4, Silo.Deck, 3.1);

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(Platform);
        scenery.Add(Tank);
        // The steam comes out .1 above the open end of the brass pipe in Tank, at (1.5, 3.6,
        // -1.6); move both together.
        Fittings.Steam(silo, Foot + (1.5, 3.7, -1.6), (.4, 1, -.2), size: .45f);
    }

    private static void Platform(Modeller m)
    {
        using var foot = m.At(Foot);
        m.Slab((-2.4, -.35, -4.4), (2.6, 0, 2.3), DarkOlive * 1.25);
        m.Put(Fittings.Stripes(4.9, .28), .1, -.17, -4.4);
        m.Put(Props.Railing([(2.5, 0, -4.2), (2.5, 0, 2)], 1, Signal));
        m.Mirror(() =>
        {
            // The legs start at -Silo.Deck, which is the floor as seen from Foot, and end at -.3,
            // just inside the slab, so no gap shows.
            m.Row(2, (1.9, 0, -.6), (1.9, 0, 1.9), _ => m.Block((0, -Silo.Deck, 0), (.4, Silo.Deck - .3, .4), Olive));
            // Mirrored, this diagonal becomes a crossed brace between the legs.
            m.Beam((1.9, -Silo.Deck + .4, 1.9), (-1.9, -.6, 1.9), .16, Olive);
        });
    }

    private static void Tank(Modeller m)
    {
        using var foot = m.At(Foot);
        m.Lathe(default, [(Radius - .2, 0), (Radius, .4), (Radius, 5), (1.7, 5.7), (1.1, 6.25), (0, 6.5)], Olive, sides: 28);
        m.Hoop((0, 4.55, 0), Radius + .02, Radius - .1, .7, Signal, sides: 28);
        // The rings sit at .6, 2.8 and 5. They stand out a little further than the coloured band
        // above, and their inner radius is sunk into the wall to hide the joint.
        m.Row(3, (0, .6, 0), (0, 5, 0), _ =>
        {
            m.Hoop(default, Radius + .04, Radius - .1, .18, DarkOlive, sides: 28);
            m.Ring(20, _ => m.Panel((0, 0, -Radius - .05), .07, .07, Steel.Shaded()));
        });
        m.Cylinder((0, 6.4, 0), .5, .35, DarkOlive);
        m.Put(Props.Pipe([(0, 6.6, 0), (0, 7.4, 0), (0, 7.4, 6.5)], .22, Alarm));
        m.Put(Props.Pipe([(1.5, 0, -1.6), (1.5, 3.6, -1.6)], .09, Brass));
        m.Put(Props.Gauge(.22, .7), 1.5, 3, -1.72);
        m.Put(Props.Pipe([(-2, 0, -1.3), (-2, 2.9, -1.3), (-1.2, 2.9, -1.3)], .13, Alarm));
        m.Put(Props.Handwheel(.26, Signal), -2, 2, -1.55);
        // The hose leaves the tank low down, passes the platform's edge and hangs below the deck,
        // hence the negative heights.
        m.Tube([(-1.6, .8, .6), (-2.6, -.4, .6), (-2.7, -3.6, .8), (-2.6, -5.9, 1), (-3.2, -5, 1.3)], .17, Rubber);
    }
}
