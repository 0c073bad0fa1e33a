/*
 * Builds the fixed shell of the silo in the silo's own space. Build hands the modelling methods to
 * the Scenery it is given, and hangs the fans and dust on the silo node itself. Walls, Gallery and
 * Services share AtPanel, whose frame has x along the wall and negative z into the room, with
 * panel 0 at the back. Daylight stands apart: its caller gets a Dial that drives the beam.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The silo's round walls, with their galleries, lamps and fans, and its floor.</summary>
internal static class Shaft
{
    public const float Radius = 10.5f;
    /// <summary>
    /// Step and PanelWidth belong together: at Radius 10.5 a flat panel must be 2 × 10.5 ×
    /// tan(11.25°) = 4.18 wide to meet its neighbours, so 4.2 just closes the ring.
    /// </summary>
    private const float Height = 34, Front = -6.2f, Step = 22.5f, PanelWidth = 4.2f;

    /// <summary>The walls are dull, so that the missile stands out.</summary>
    private const float Tone = .78f;

    /// <summary>
    /// WatchPost.Foot is worked out from this point too, but the fans, dust and stores have fixed
    /// coordinates and stay behind if it moves.
    /// </summary>
    public static readonly Xyz Centre = (1.6, 0, 1);

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(Floor);
        scenery.Add(Walls).CastsShadows = false;
        scenery.Backdrop(m => Gallery(m, Silo.Deck));
        scenery.Backdrop(m => Gallery(m, 16.5));
        scenery.Backdrop(Services);
        scenery.Add(Stores);
        foreach ((int number, Xyz at) in ((int, Xyz)[])[(2, (-2.9, 12.4, 9.3)), (3, (-2.9, 3.3, 9.3))])
        {
            // The duct's back lies 1.6 × 1.45 = 2.32 behind the fan, at z 11.62, which is beyond
            // the round wall, so no gap shows between them.
            Placement well = Placement.At(at, scale: 1.45f);
            scenery.Backdrop(m =>
            {
                using var duct = m.At(well);
                m.Box((0, 0, .8), (2.6, 2.6, 1.6), DarkOlive);
                m.Put(Fittings.FanWell);
            });
            Fittings.Fan(silo, number, well);
        }
        Fittings.Dust(silo, (0, 8, 1), (14, 14, 9), speck: .08f);
    }

    /// <summary>The light that falls in as the roof opens.</summary>
    public static Dial Daylight(Node silo)
    {
        Paint sun = 0xFFF2CC;
        Node shaft = silo.Part("Daylight", m => m.Lathe(Missile.Pad, [(3.8, 0), (2.4, 24)], sun.Sheer(0).UpTo(sun.Sheer(.17)), sides: 20, open: true),
            material: Materials.Beam());
        return new(open =>
        {
            shaft.SetActive(open > 0);
            shaft.Material.SetFloat("_FinalAlpha", open);
        });
    }

    /// <summary>A frame at the foot of the wall, so many panels round from the back.</summary>
    private static Modeller.Scope AtPanel(Modeller m, double panel) => m.At(Centre + Xyz.Around(panel * Step, Radius), yaw: panel * Step);

    private static void Floor(Modeller m)
    {
        m.Floor((Centre.X, 0, (Front + 12) / 2), 2 * Radius + 1, 12 - Front, Screed, Facing.Tiles, size: 9, second: Screed * .92);
        using var pad = m.At(Missile.Pad);
        m.Cylinder(default, 3.5, .04, Soot, sides: 24, bevel: 0);
        m.Hoop((0, .06, 0), 4, 3.45, .12, Signal, sides: 32);
        m.Ring(16, _ => m.Box((0, .08, 3.72), (.7, .1, .5), Soot, bevel: 0));
    }

    private static void Walls(Modeller m)
    {
        // Nine panels of 22.5 degrees run from -90 to 90, the back half of the circle; the flat
        // walls below carry on to the front.
        for (int panel = -4; panel <= 4; panel++)
        {
            using var wall = AtPanel(m, panel);
            m.Put(Fittings.BlockWall(PanelWidth, Height, dado: 2.6, size: 13, Tone));
            m.Block((PanelWidth / 2, 0, -.1), (.55, Height, .6), Concrete * .6, bevel: .08);
            if (panel % 2 == 0)
                m.Row(2, (0, 4.9, 0), (0, 13, 0), _ => m.Put(Fittings.CagedLamp(Bulb), scale: 2));
        }
        using var middle = m.At(Centre.X, 0, 0);
        // Each is 5.2 wide about z -3.6, so it runs from Front at -6.2 to -1.0 and overlaps the
        // end panel, which reaches -1.1.
        m.Mirror(() => m.Put(Fittings.BlockWall(5.2, Height, dado: 2.6, size: 13, Tone), Radius, 0, Front + 2.6, yaw: 90));
        m.Slab((-11, Height, Front), (11, Height + .2, 12), Concrete * .6, bevel: 0);
    }

    private static void Gallery(Modeller m, double level)
    {
        for (int panel = -4; panel <= 4; panel++)
        {
            using var wall = AtPanel(m, panel);
            // Panel 0 is deeper because the sentry's floor, 2.9 deep, lies on it. On the others
            // the rail runs 1.5 in from the wall, where a panel's half-width is 9 × tan(11.25°) =
            // 1.79, so 1.78 stops it just short of the next rail.
            double depth = panel == 0 ? 3.1 : 1.6, half = PanelWidth / 2 - (panel == 0 ? 0 : .32);
            // C# keeps the sign in a remainder, so odd panels lie .01 above the level on the
            // negative side and .01 below on the positive. Overlapping neighbours thus never share
            // a top surface, which would flicker.
            m.Slab((-PanelWidth / 2, level - .3, -depth), (PanelWidth / 2, level - panel % 2 * .01, 0), DarkOlive * 1.25, bevel: 0);
            m.Beam((0, level - 1.5, 0), (0, level - .3, .2 - depth), .2, DarkOlive, bevel: 0);
            m.Row(2, (0, level + .5, .1 - depth), (0, level + 1, .1 - depth), _ => m.Rod((-half, 0, 0), (half, 0, 0), .055, Signal, sides: 4));
            m.Row(3, (-half, level, .1 - depth), (half, level, .1 - depth), _ => m.Rod(default, (0, 1, 0), .055, Signal, sides: 4));
        }
    }

    private static void Services(Modeller m)
    {
        // WatchPost.Foot is also .03 off panel 0 at this level, so the boards fit behind the
        // corner's furniture; shift both together.
        using (AtPanel(m, 0))
            m.Put(WatchPost.Boards, 0, Silo.Deck, -.03);
        using (AtPanel(m, -2))
        {
            m.Put(Props.Door(1.4, 2.5, Olive, DarkOlive), 0, Silo.Deck, -.05);
            m.Put(Pictograms.Sign(Pictograms.Flame(Soot), 1.1, Signal), 0, 10.4, 0);
        }
        using (AtPanel(m, -3))
        {
            m.Lettering("7", (0, 12, -.05), 3.6, Enamel, weight: .22);
            m.Put(Props.Ladder(Silo.Deck + .8, Signal, .8), .8, 0, -1.7);
        }
        foreach (int panel in (int[])[-4, 2])
        {
            using var wall = AtPanel(m, panel);
            m.Put(Props.Pipe([(-.9, 0, -.35), (-.9, 14, -.35), (.2, 14, -.35), (.2, Height, -.35)], .26, Olive));
            m.Put(Props.Pipe([(.9, 0, -.25), (.9, Height, -.25)], .15, Alarm));
            m.Put(Props.Handwheel(.4, Signal), -.9, 2, -.75);
        }
    }

    private static void Stores(Modeller m)
    {
        m.Row(3, (-6.6, 0, 2.4), (-6.6, 1.4, 2.4), _ => m.Put(Fittings.ShellCase, yaw: -30 + m.Jitter(10), scale: 1.5));
        m.Put(Props.Crate(1.5), -4.6, 0, 5.6, yaw: 20);
        m.Put(Props.Crate(1.1), -7.2, 0, -.8, yaw: -12);
        m.Put(Props.OilDrum(Alarm), 6.6, 0, -3.4, scale: 1.6);
        m.Put(Props.OilDrum(Olive), 7.8, 0, -3, scale: 1.6);
        m.Put(Props.OilDrum(Signal), 7.5, 0, -4.2, scale: 1.6);
        m.Put(Props.Toolbox(), 4.2, 0, -3.8, yaw: 25, scale: 2);
    }
}
