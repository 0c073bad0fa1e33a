using static Quindle.Content.C4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.C4;

/// <summary>The river boat, with steam up, and the landing that it is tied to.</summary>
internal static class Boat
{
    private const float Draught = .4f, Deck = 1;

    private static readonly Placement Moored = Placement.At(Valley.Afloat(-.9, -2.2), yaw: -14);

    public static void Build(Node river, Scenery scenery)
    {
        scenery.Add(m => m.Put(Landing, Moored));
        Node berth = river.Part("ANM_BoatAtRiverSide", Moored * Placement.At(0, -Draught, 0));
        Node boat = berth.Part("Boat", m =>
        {
            Hull(m);
            Cabin(m);
        });
        berth.Forever(6, boat.Hinge(Axis.X).Swing(1.8f), boat.Slide((0, .04, 0)).Swing(1, phase: .3f));
        boat.Part("Smoke", Placement.At(-1.55f, 3.7f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 2,
            Lifetime = (1.6f, 2),
            Speed = .25f,
            Cone = 10,
            Wind = new(1.1f, 0, 0),
            Size = .3f,
            Growth = 2,
            Colour = Color.White.WithAlpha(.75f),
            FadeOut = .7f,
            Prewarms = true,
        });
    }

    private static void Hull(Modeller m)
    {
        m.Put(Props.PlankedHull(6.6, 2.3, 1.25, .6, Varnish, Deal, Ivory, Indigo, Indigo * .9, Cherry, Cherry));
        m.Row(3, (-1.9, .85, -1.22), (.7, .85, -1.22), _ => m.Capsule((0, -.18, 0), (0, .14, 0), .12, Hemp));
        m.Rod((1.5, Deck, 0), (1.5, 4.3, 0), .07, Varnish, end: .04);
        m.Flag((1.5, 4.3, 0), .8, .3, Cherry, taper: .1);
        m.Put(Props.Pennants((1.5, 3.9, 0), (3.3, 2, 0), .12, .3, Cherry, Ivory, Mustard, Indigo));
        m.Put(Props.Pennants((1.5, 3.9, 0), (-1.5, 3.4, 0), .3, .3, Cherry, Ivory, Mustard, Indigo));
        m.Put(Props.Crate(.55), 2, Deck + .15, 0, yaw: 20);
        m.Put(Props.Suitcase(), 1.15, Deck + .05, -.5, scale: 1.2);
        m.Tube([(-3.35, .1, 0), (-3.4, 1.7, 0), (-2.7, 1.9, 0)], .06, Varnish, smooth: 1);
    }

    private static void Cabin(Modeller m)
    {
        m.Block((-1.3, Deck, 0), (2, 1.15, 1.4), Ivory);
        m.Block((-1.35, Deck + 1.15, 0), (2.3, .12, 1.65), Cherry);
        m.Block((.15, Deck, 0), (1.2, 1.75, 1.4), Varnish);
        m.Block((.2, Deck + 1.75, 0), (1.6, .14, 1.7), Cherry, taper: .85);
        m.Mirror(() =>
        {
            m.Row(3, (-1.9, Deck + .75, -.7), (-.8, Deck + .75, -.7), _ =>
            {
                m.Hoop(default, .2, .14, .08, Brass, Axis.Z, sides: 12);
                m.Disc(default, .15, .04, Indigo.Glossy(), sides: 10, bevel: 0);
            });
            m.Put(Props.Window(.8, .6, Ivory, pane: 0x9CCCDC, rows: 1), .15, Deck + .95, -.71);
            m.Put(Props.RescueRing(.22), .15, Deck + .52, -.78);
        }, Axis.Z);
        m.Put(Props.Window(1, .6, Ivory, pane: 0x9CCCDC, rows: 1), .76, Deck + .95, 0, yaw: -90);
        m.Cylinder((-1.55, Deck + 1.2, 0), .26, 1.2, Mustard);
        m.Cylinder((-1.55, Deck + 2.3, 0), .29, .3, Soot);
        m.Put(Props.Cat(0xE09848, asleep: true), -.85, Deck + 1.27, -.35, scale: 1.4);
    }

    private static void Landing(Modeller m)
    {
        m.Row(12, (-3.2, .7, 2.3), (1.2, .7, 2.3), _ => m.Box((0, 0, m.Jitter(.05)), (.37, .09, 1.9), Driftwood.Varied(.1)));
        m.Row(3, (-3.4, 0, 1.4), (1.4, 0, 1.4), _ => m.Put(Props.Piling()));
        m.Rope((-3.4, 1.1, 1.4), (-3.1, 1.1, .5), .15, .035, Hemp);
        m.Rope((1.4, 1.1, 1.4), (2.8, 1.3, .3), .3, .035, Hemp);
        m.Put(Props.Barrel(.8), -3, .75, 2.5);
    }
}
