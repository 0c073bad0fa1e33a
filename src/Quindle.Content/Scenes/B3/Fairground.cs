/*
 * Furnishes the top of the rock. Build hangs the lamps on the fairground node itself and hands the
 * solid things to the scenery as models, which are functions that draw into a Modeller. The pieces
 * are drawn about their own origins and then put in place, with the cobbles' upper face at height
 * 0 as the common ground. The striped roof is shared by the tent, the ticket booth and the
 * roundabout.
 */
using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The square on top of the rock: its wall and lights, the booths, the balloon at the tent's door, and the crowd.</summary>
internal static class Fairground
{
    /// <summary>
    /// The wall, posts and pennants are measured from this, but the tent, booth and crowd have
    /// fixed places. The ticket booth stands 9.2 out, so a smaller square could leave it over the
    /// edge.
    /// </summary>
    public const float Radius = 10.2f;

    private static readonly Placement TentStands = Placement.At(7.1f, 0, -4.6f, yaw: -8);

    public static void Build(Node fairground, Scenery scenery)
    {
        fairground.Glow((-2.5, 3.5, -7.5), range: 15, intensity: 1.25f);
        fairground.Glow((5, 4, -6.5), range: 12, intensity: .8f);
        scenery.Add(Square);
        scenery.Add(m =>
        {
            m.Put(Tent, TentStands);
            m.Put(TicketBooth, -9.2, 0, .6, yaw: -60);
            Crowd(m);
        });
    }

    /// <summary>A striped tent roof with a scalloped edge of bulbs and a pennant, from its eaves up.</summary>
    public static Model Canopy(double radius, double rise, Paint stripe) => m =>
    {
        // Even, so that the stripes still alternate where the last gore meets the first. The .975
        // below is the cosine of half a gore, 180 / 14 degrees, and must change with this count.
        const int Gores = 14;
        m.Ring(Gores, i =>
        {
            Paint cloth = (i % 2 == 0 ? stripe : Ivory).Glowing(.15).Shaded();
            // Here v runs from eaves to peak. The radius shrinks evenly but the height lags,
            // reaching .375 of the rise at halfway, which gives the roof its hollow sweep.
            m.Surface(1, 3, (u, v) => Xyz.Around(180 + (u - .5) * 360 / Gores, radius * (1 - v), rise * (.5 * v + .5 * v * v)), cloth);
            // Half the gore's share of the rim is radius * pi / 14, so one half circle fills it,
            // hanging below the eaves.
            m.Polygon(Contour.Arc(radius * Math.PI / Gores, 180, 360, steps: 4).AtZ(-radius * .975), cloth);
            m.Bulb(Xyz.Around(180 + 180.0 / Gores, radius), .09);
        });
        m.Rod((0, rise - .1, 0), (0, rise + .8, 0), .04, Gilt, sides: 4);
        m.Flag((0, rise + .8, 0), .8, .35, Gilt, taper: .1);
    };

    private static void Square(Modeller m)
    {
        const int Posts = 20;
        m.Cylinder((0, -.4, 0), Radius, .4, Cobbles, sides: 40);
        m.Hoop((0, .75, 0), Radius, Radius - .25, .12, Ivory * .8, sides: 40);
        // Four to a post, 4.5 degrees apart. Every fourth one falls inside a post, which leaves
        // three showing in each gap.
        m.Ring(4 * Posts, _ => m.Block((0, 0, Radius - .12), (.16, .7, .16), (Ivory * .7).Shaded(), 0));
        m.Ring(Posts, i =>
        {
            m.Block((0, -.4, Radius - .1), (.45, 1.4, .45), Masonry * 1.3, 0);
            m.Bulb((0, 1.16, Radius - .1), .18);
            // Each string spans the 18 degrees to the next post, so its end is the next one's
            // start.
            m.Put(Props.Pennants(Xyz.Around(0, Radius + .2, -.1), Xyz.Around(360.0 / Posts, Radius + .2, -.1), .45, .55, Gay));
        });
    }

    private static void Tent(Modeller m)
    {
        // Fourteen panels match the gores of the roof, with ivory under crimson and crimson under
        // ivory. At 1.5 from the centre a side needs about .685, so .7 closes the corners.
        m.Ring(14, i => m.Panel((0, 1.15, -1.5), .7, 2.3, i % 2 == 0 ? Ivory : Crimson));
        m.Put(Canopy(1.8, 1.6, Crimson), 0, 2.3, 0);
        // Set .04 in front of the wall so that the wall doesn't cover it; the curtains hang a
        // little further out again.
        m.Patch(Contour.Arch(1.2, 1.9), LitPane, (0, 0, -1.54));
        m.Mirror(() => m.Cloth((0, 1.95, -1.62), (.75, 1.95, -1.58), 1.9, Peacock, folds: 3, gather: .6));
    }

    private static void TicketBooth(Modeller m)
    {
        m.Block(default, (1.7, 2.4, 1.4), Peacock);
        m.Patch(Contour.Arch(1.1, 1), LitPane, (0, 1.1, -.72));
        m.Box((0, 1.05, -.8), (1.5, .1, .4), Gilt);
        m.Patch(Contour.Star(5, .36, .16), Ivory.Unlit(), (0, .55, -.72));
        m.Put(Canopy(1.4, 1.2, 0xF07CA8), 0, 2.5, 0);
    }

    private static void Crowd(Modeller m)
    {
        m.Put(Props.Person(Posture.Pointing, 1.8, 0x6878B8, headwear: Headwear.Hat), .2, 0, -7.2, yaw: 200);
        m.Put(Props.Person(Posture.Cheering, 1.15, Crimson), 1.1, 0, -7.6, yaw: 170);
        m.Put(Props.Person(Posture.Standing, 1.7, Gilt, headwear: Headwear.Bun, skirt: true), 2.6, 0, -7, yaw: 150);
        // The balloon seller, behind the fortune teller's booth.
        m.Put(Props.Person(Posture.Carrying, 1.75, Ivory, headwear: Headwear.Cap), -8.1, 0, -3, yaw: -30);
        // The cords alternate between 1.7 and 2.2, and the roll fans out from -14 to 22 degrees,
        // so the balloons spread from one hand.
        for (int i = 0; i < Gay.Length; i++)
            m.Put(Balloon(Gay[i], 1.7 + .5 * (i % 2), size: .28), -8, 1.1, -3.3, pitch: m.Jitter(10), roll: 9 * i - 14);
    }

    private static Model Balloon(Paint paint, double cord, double size) => m =>
    {
        m.Rod(default, (0, cord, 0), .015, Ivory.Shaded(), sides: 3);
        m.Ellipsoid((0, cord + size, 0), (size, size * 1.2, size), paint.Glossy().Glowing(.2).Shaded(), sides: 9);
    };
}
