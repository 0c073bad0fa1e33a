/*
 * Models the hall's shell and furnishings and sets up its two kinds of light. Build hands the
 * solid models to the shared scenery, and hangs dust, steam, light shafts and point lights on the
 * hall's own node. The moonbeams and the lamplight are separate nodes, so that the lamplight alone
 * can follow isLit. Paints marked AtNight show their second colour when the lamps are on, because
 * night stands for the lit room here. Walls and track take their measures from Gate, and the loft
 * takes its height from Laboratory.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The hall before the gate. Its floor is at y = 0 and its back wall at z = 0; the laboratory is a booth on its left.</summary>
internal static class Hall
{
    public const float Left = -5.5f, Right = 6.4f;
    private const float Front = -6.4f, Height = 10.6f, Dado = 1.5f;

    public static readonly Placement Whole = Pose.Framing(Faces.A, focus: (-.2, 5, -.9), metresAcross: 9.8f);

    /// <summary>
    /// Where the bulbs are. The pendants, the cones of light and the point lights are all placed
    /// from this list, so a lamp moved here takes its light with it.
    /// </summary>
    private static readonly Xyz[] Lamps = [(-3.2, 7.1, -2), (2.1, 7.5, -2.8)];

    public static void Build(Node hall, Scenery scenery, Func<bool> isLit)
    {
        scenery.Add(Floor);
        // The ceiling slab belongs to this model, and the stage's light comes from above, so with
        // shadows on it would darken the room beneath.
        scenery.Add(Walls).CastsShadows = false;
        scenery.Backdrop(Services);
        scenery.Add(Loft).CastsShadows = false;
        scenery.Add(Stores);
        Fittings.Dust(hall, (1, 4, -2.6), (8, 7, 4), speck: .05f);
        Fittings.Steam(hall, (5.5, 6.9, -.6), (-1, -.2, -.6), size: .5f);
        Node moonlight = hall.Part("SPC_Zone1NightShadows", Moonbeams, material: Materials.Beam());
        moonlight.Part("Pool", Placement.At(1.6f, 2.6f, -3.6f)).Add(new PointLight { Colour = Color.Hex(0x9CC0FF), Intensity = .8f, Range = 7.5f });

        Node lamplight = hall.Part("Lamplight", Cones, material: Materials.Beam());
        foreach (Xyz lamp in Lamps)
            lamplight.Part("Pool", Placement.At(lamp - (0, 1.6, 0))).Add(new PointLight { Colour = Color.Hex(0xFFD490), Intensity = .7f, Range = 7 });
        // The rule sits on the parent node, so the cones and the point lights below them come and
        // go together.
        lamplight.Add(new SeenOnlyWhile(isLit));
    }

    private static void Floor(Modeller m)
    {
        // Reaches from z = -6.4 to .6, under the gate and a little past the back wall.
        // Gate.Behind, at z = .62, must stay beyond this edge, since it decides when the hall is
        // out of sight.
        m.Floor(((Left + Right) / 2, 0, (Front + .6) / 2), Right - Left, .6 - Front, Screed, Facing.Tiles, size: 5, second: Screed * .92);
        using var track = m.At(Gate.Middle, 0, 0);
        m.Row(10, (0, 0, Front + .4), (0, 0, 0), _ => m.Block(default, (1.9, .04, .24), Walnut, bevel: 0));
        m.Mirror(() => m.Slab((.6, 0, Front), (.7, .1, .4), Steel, bevel: .01));
    }

    private static void Walls(Modeller m)
    {
        // The back wall is made of three pieces around the gate's opening. The left one is 5.15
        // wide about x = -3.125, so it runs from -5.7, which is .2 behind the side wall, to the
        // opening's edge at -.55.
        double from = Gate.Middle - Gate.Width / 2, to = Gate.Middle + Gate.Width / 2;
        m.Put(Fittings.BlockWall(from - Left + .2, Height, Dado), (from + Left) / 2 - .1, 0, .02);
        m.Put(Fittings.BlockWall(Right - to, Height, Dado), (Right + to) / 2, 0, .02);
        m.Wall((Gate.Middle, Gate.Height, .02), Gate.Width, Height - Gate.Height, Concrete, Facing.Bricks, size: 7, second: Mortar);
        m.Put(Fittings.BlockWall(.2 - Front, Height, Dado), Left - .05, 0, Front / 2 + .1, yaw: -90);
        m.Put(Fittings.BlockWall(.2 - Front, Height, Dado), Right, 0, Front / 2 + .1, yaw: 90);
        m.Slab((Left - .2, Height, Front), (Right + .2, Height + .2, .2), Concrete * .8, bevel: 0);
        m.Row(3, (0, Height - .25, -1), (0, Height - .25, -5), _ => m.Put(Props.Girder((Left, 0, 0), (Right, 0, 0), .5, DarkOlive)));
        // The windows stand at x = -3.6, .1 and 3.8. Moonbeams repeats this row, so the two must
        // be changed together.
        m.Row(3, (-3.6, 8.9, 0), (3.8, 8.9, 0), _ =>
        {
            m.Box(default, (1.9, 1.05, .14), DarkOlive);
            m.Row(3, (-.58, 0, -.08), (.58, 0, -.08), _ => m.Panel(default, .5, .8, Paint.Of(0x8FB4E0).Glowing(.6).AtNight(0x40587C, .5)));
        });
    }

    private static void Services(Modeller m)
    {
        m.Put(Props.Pipe([(Left, 7.7, -.3), (5.6, 7.7, -.3), (5.6, 0, -.3)], .19, Olive));
        m.Put(Props.Pipe([(Left, 7.25, -.2), (-1.2, 7.25, -.2), (-1.2, 4, -.2)], .1, Alarm));
        m.Put(Props.Valve(.19, Olive, Alarm), 4.3, 7.7, -.3);
        m.Put(Props.Gauge(.26), 5.6, 2.6, -.55);
        // Pendant hangs its bulb .3 below the drop, hence the .3 taken off here. For the lamp at
        // 7.1 the drop is 10.6 - 7.1 - .3 = 3.2, and the bulb comes back to 7.1.
        foreach (Xyz lamp in Lamps)
            m.Put(Fittings.Pendant(Height - lamp.Y - .3), lamp.X, Height, lamp.Z);
        // Turned by 90, x runs along the wall towards the front and negative z points into the
        // room, so the door at x = .9 is at z = -3.9 in the hall.
        using (m.At(Right, 0, -3, yaw: 90))
        {
            m.Put(Props.Door(1.2, 2.4, Olive, DarkOlive), .9, 0, -.05);
            m.Put(Pictograms.Sign(Pictograms.Arrow(Phosphor), .5, DarkOlive), .9, 2.9, 0, roll: 180);
            m.Put(Fittings.CagedLamp(Bulb), -1.1, 3.6, 0, scale: 1.4);
            m.Put(Props.WallClock(.45, 11.9), .9, 4.4, -.04);
            m.Put(Props.Pipe([(-2.8, 5.9, -.2), (2.6, 5.9, -.2), (2.6, Height, -.2)], .13, Signal));
            m.Row(3, (-1.7, 0, -.3), (-.5, 0, -.3), _ => m.Put(Props.Cabinet(.58, 2.1, Olive, drawers: 0)));
        }
        using (m.At(Left, 0, -4.6, yaw: -90))
        {
            m.Put(Fittings.CagedLamp(Bulb), 0, 3.1, 0, scale: 1.4);
            m.Put(Props.Bench(1.7), 0, 0, -.35);
        }
    }

    // The laboratory's roof serves as a store.
    private static void Loft(Modeller m)
    {
        // Puts y = 0 on top of the booth's roof slab, at 3.8 + .4 = 4.2. What is stacked counts
        // from there: the cat's .8 is the height of the crate under it.
        using var loft = m.At(0, Laboratory.Height + .4, 0);
        m.Put(Props.Railing([(Left, 0, -3.2), (-1, 0, -3.2), (-1, 0, -.1)], .95, Signal));
        m.Put(Props.Crate(1.1), -4.6, 0, -.9, yaw: 6);
        m.Put(Props.Crate(.8), -4.5, 1.1, -.9, yaw: -14);
        m.Put(Props.Crate(.8), -3.5, 0, -1.5, yaw: 20);
        m.Put(Props.OilDrum(Alarm), -1.9, 0, -.8, scale: 1.2);
        m.Put(Props.Sack(.8), -2.7, 0, -.7);
        m.Put(Props.Cat(0xD89A58, asleep: true), -3.5, .8, -1.5, scale: 1.6);
    }

    private static void Stores(Modeller m)
    {
        m.Put(Props.Pallet(), 4.5, 0, -1.7, yaw: -20);
        // The cases lie .46 apart and are .45 high, so they are stacked without cutting into each
        // other.
        m.Row(3, (4.5, .14, -1.7), (4.5, 1.06, -1.7), _ => m.Put(Fittings.ShellCase, yaw: -20 + m.Jitter(9)));
        m.Put(Props.OilDrum(Olive), 4.1, 0, -4.3, scale: 1.2);
        m.Put(Props.OilDrum(Signal), 4.9, 0, -4.7, scale: 1.2);
    }

    private static void Moonbeams(Modeller m) => m.Row(3, (-3.6, 8.9, -.15), (3.8, 8.9, -.15), _ => Shaft(m, (.5, -4.2, -2.6), .75, 1.5, 0x7FA6E0));

    private static void Cones(Modeller m)
    {
        foreach (Xyz lamp in Lamps)
            m.Put(cone => Shaft(cone, (0, -3.8, 0), .4, 2.1, 0xFFD890), lamp);
    }

    /// <summary>Lit air that spreads from the origin and fades away.</summary>
    private static void Shaft(Modeller m, Xyz to, double from, double spread, Paint light)
    {
        // The axis starts at the far end and runs back to the origin, so the profile begins with
        // the wide, wholly sheer rim and ends at the source with the narrow one. A lamp's cone is
        // 2.1 in radius at the bottom and .4 at the lamp, 3.8 higher.
        using var along = m.Along(to, default);
        m.Lathe(default, [(spread, 0), (from, to.Vector.Length())], light.Sheer(0).UpTo(light.Sheer(.15)), open: true);
    }
}
