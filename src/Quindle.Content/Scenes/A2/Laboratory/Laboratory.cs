/*
 * Builds the booth in two layers: an outer shell that joins the hall's scenery, and an inner
 * lining with its furniture, drawn with the material that the lighthouse's beam lights up. Build
 * also starts the painting, the balance and the light switch, which keep their own nodes because
 * they move or need other materials. CloseUp fixes where the painting and the balance stand, and
 * the balance in turn fixes the height of the bench, so changing that pose shifts much of the
 * room.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The laboratory: a tiled booth with a bench, and on its back wall a painting of the sea.</summary>
internal static class Laboratory
{
    public const float Right = -1.17f, Height = 3.8f;
    private const float Front = -3.2f, Width = Right - Hall.Left, MiddleX = (Right + Hall.Left) / 2, Tiled = 1.25f;

    public static readonly Xyz Middle = (-3.4, 1.9, -1.4);
    public static readonly Placement CloseUp = Pose.Framing(Faces.A, focus: (-3.5, 2.38, -1.2), metresAcross: 2.6f);

    internal static readonly Paint Tile = Paint.Of(0xC8D8CC).Glossy(.4).Varied(.04), Distemper = 0x9DB4A0;

    public static void Build(Node hall, Scenery scenery)
    {
        scenery.Add(Booth).CastsShadows = false;
        // The inside has a Scenery of its own, with half the reach of the hall's.
        Scenery inside = new(hall, reach: .35f);
        InTheBeam(inside, "SPC_Zone2NightShadows", Lining).CastsShadows = false;
        InTheBeam(inside, "SPC_Props2", m =>
        {
            m.Put(Bench);
            m.Put(Shelves);
            m.Put(LightSwitch.Box, LightSwitch.Hangs);
        });
        Painting.Build(hall);
        Balance.Build(hall);
        LightSwitch.Build(hall);
        Fittings.Dust(hall, Middle + (.4, .4, 0), (3.6, 2.4, 2), speck: .014f);
        // Rises just above the heated flask, whose mouth is at .29 + .3 * 1.4 = .71 over the
        // bench.
        Fittings.Steam(hall, (-4.5, Balance.BenchTop + .74, -1), (0, 1, 0), size: .16f);
        hall.Part("FlaskGlow", Placement.At(-4.4f, 1.6f, -1.4f)).Add(new PointLight { Colour = Color.Hex(0x80F0B0), Intensity = .55f, Range = 3.2f });
    }

    /// <summary>
    /// Each model gets a new material and a node with a fixed name and the tag SPC. The renderer is
    /// returned so that the caller can still change its shadows, as is done for the lining.
    /// </summary>
    private static MeshRenderer InTheBeam(Scenery scenery, string name, Model model)
    {
        MeshRenderer renderer = scenery.Add(model, LightSwitch.Spotlit());
        (renderer.Node.Name, renderer.Node.Tag) = (name, "SPC");
        return renderer;
    }

    private static void Booth(Modeller m)
    {
        // Starts .01 above the lining's ceiling, so the two faces do not fall together and
        // flicker.
        m.Slab((Hall.Left, Height + .02, Front - .15), (Right + .3, Height + .4, 0), Concrete, bevel: .03);
        m.Put(Fittings.BlockWall(-Front, Height, 1.5), Right + .27, 0, Front / 2, yaw: -90);
        m.Block((Right + .13, 0, Front), (.34, Height, .24), DarkOlive);
        m.Put(Pictograms.Sign(Pictograms.Flask(Phosphor), .85, DarkOlive), MiddleX + .1, Height + .3, Front - .15);
        m.Put(Fittings.CagedLamp(Bulb), Right + .27, 2.9, -1.6, yaw: -90, scale: 1.3);
    }

    private static void Lining(Modeller m)
    {
        // Lies .03 above the hall's floor, which runs on beneath the booth and would otherwise
        // share its plane.
        m.Floor((MiddleX, .03, Front / 2), Width, -Front, Tile * .9, Facing.Tiles, size: 1.5, second: Dado);
        m.Slab((Hall.Left, Height, Front), (Right, Height + .01, 0), Distemper, bevel: 0);
        Side((MiddleX, 0, -.06), Width, 0);
        Side((Hall.Left, 0, Front / 2), -Front, -90);
        Side((Right, 0, Front / 2), -Front, 90);

        // foot is the middle of the wall's base. Tiles reach up to Tiled, distemper fills the
        // rest, and the strip covers the joint.
        void Side(Xyz foot, double width, double yaw)
        {
            using var wall = m.At(foot, yaw);
            m.Wall(default, width, Tiled, Tile, Facing.Tiles, thickness: .02, size: .7, second: Tile * .93);
            m.Wall((0, Tiled, 0), width, Height - Tiled, Distemper, thickness: .02);
            m.Box((0, Tiled, 0), (width, .07, .04), Dado, bevel: 0);
        }
    }

    private static void Bench(Modeller m)
    {
        float top = Balance.BenchTop;
        m.Put(Props.Table(3.1, 1.35, top, Walnut), -3.45, 0, -1.25);
        // From here on y = 0 is the bench top, so what stands on it follows the balance's height.
        using var bench = m.At(0, top, 0);
        using (m.At(-4.5, 0, -1))
        {
            m.Ring(3, _ => m.Rod((.17, 0, 0), (.11, .3, 0), .012, Iron));
            m.Cylinder(default, .05, .1, Brass);
            m.Capsule((0, .14, 0), (0, .23, 0), .03, Paint.Of(0x8CC8FF).Glowing(), end: .005);
            m.Put(Flask(Phosphor), 0, .29, 0, scale: 1.4);
            // The coil makes 1260 / 360 = 3.5 turns while it sinks from .75 to .3, which is the
            // mouth of the flask standing beneath it at (.36, 0, .2).
            m.Tube(Curve.Sample(30, t => Xyz.Around(t * 1260, .07, .75 - .45 * t) + (.36, 0, .2)), .012, Clay.Glossy(), sides: 5, smooth: 1);
            // Leads from inside the heated flask's neck to the coil's first point: .2 + .07 = .27
            // in z, at a height of .75.
            m.Tube([(0, .66, 0), (.12, .82, .1), (.36, .75, .27)], .012, Clay.Glossy());
            m.Put(Flask(Signal), .36, 0, .2);
        }
        m.Put(Flask(Alarm), -4.25, 0, -1.55, scale: .8);
        m.Box((-3.85, .015, -1.62), (.42, .03, .28), Cream, yaw: 14);
        m.Put(Props.BookPile(4), -2.2, 0, -1.1, yaw: 30, scale: 1.2);
        m.Row(3, (-3.2, 0, -1.62), (-2.95, 0, -1.6), i => m.Put(Balance.Weight, scale: .045 + .015 * i));
    }

    private static void Shelves(Modeller m)
    {
        m.Row(3, (-4.85, 1.75, -.06), (-4.85, 2.95, -.06), shelf =>
        {
            m.Put(Props.Shelf(1.2));
            if (shelf == 1)
                m.Put(Props.Books(.5, .3), -.28, 0, -.12);
            // Shelf 1 has books on its left, so only two things fit on the right, from .2 on.
            // Adding shelf to i shifts the order of flask, bottle and jar from one shelf to the
            // next.
            m.Row(shelf == 1 ? 2 : 5, (shelf == 1 ? .2 : -.45, 0, -.12), (.45, 0, -.12), i =>
                m.Put((i + shelf) % 3 == 0 ? Flask(m.Pick(Phosphor, Alarm, Signal)) : (i + shelf) % 3 == 1 ? Props.Bottle(.36) : Props.Jar(.24)));
        });
        using (m.At(Hall.Left, 2.25, -1.25, yaw: -90))
        {
            m.Box(default, (1.9, 1.35, .06), Oak);
            m.Panel((0, 0, -.035), 1.76, 1.21, 0x2F463C);
            // A chalk parabola from x = -.7 to .7. Its top, at t = .5, is 2.9 * .25 - .42 = .305,
            // and its ends lie .02 above the ground line at -.44.
            m.Tube(Curve.Sample(14, t => new Xyz(1.4 * t - .7, 2.9 * t * (1 - t) - .42, -.04)), .012, Cream, sides: 4, smooth: 1);
            m.Rod((-.8, -.44, -.04), (.8, -.44, -.04), .01, Cream);
            m.Lettering("900", (0, -.28, -.04), .14, Cream);
        }
        using (m.At(Right, 0, 0, yaw: 90))
        {
            m.Put(Props.Cabinet(1.1, 1.05, Olive, drawers: 3), .75, 0, -.24);
            m.Put(Props.PotPlant(.55), .45, 1.05, -.24);
            m.Put(Props.WallClock(.2, 11.9), 1.85, 3.1, -.01);
            m.Box((1.85, 2.1, -.01), (.56, .72, .02), Cream, bevel: 0, roll: -3);
            m.Put(Pictograms.Rocket(Navy), 1.85, 2.1, -.025, scale: .56);
        }
    }

    private static Model Flask(Paint filling) => m =>
    {
        // Filling and glass share the ring of radius .07 at height .13 and have the same number of
        // sides, so they meet without a gap.
        m.Lathe(default, [(0, 0), (.1, 0), (.115, .03), (.07, .13)], filling.Glossy().Shaded(), sides: 10);
        m.Lathe(default, [(.07, .13), (.03, .21), (.03, .28), (.042, .3)], Paint.Of(0xC4DCDC).Glossy(.9).Shaded(), sides: 10);
    };
}
