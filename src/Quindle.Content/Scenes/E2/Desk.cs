/*
 * Furnishes the writing desk by the north wall and keeps its candle burning. Build puts the table,
 * the pigeonholes and the clutter into the scenery as one model, and adds the flame to the room as
 * a node because it moves. Everything is measured from Top: the table is set on the floor below
 * it, and the rest is laid out in its space.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E2;

/// <summary>Where the keeper writes his log, and letters that he does not send. It is seen from very near.</summary>
internal static class Desk
{
    private const double Depth = .92;

    /// <summary>The middle of its top.</summary>
    public static readonly Xyz Top = (-1.18, .72, Cottage.North - .05 - Depth / 2);

    /// <summary>
    /// Measured from Top. The candle's height and the flame's place both come from it, so they move
    /// together.
    /// </summary>
    private static readonly Xyz Wick = (.44, .2, .2);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Props.Table(1.36, Depth, Top.Y, Oak), Top - (0, Top.Y, 0));
            using var top = m.At(Top);
            m.Put(Pigeonholes, 0, 0, Depth / 2 - .08);
            m.Put(Clutter);
        });

        // The origin is the wick, so the flame swings about its foot. A centre at .02 with a
        // half-height of .024 sinks it .004 into the candle and leaves no gap.
        Node flame = room.Part("CandleFlame", m => m.Ellipsoid((0, .02, 0), (.01, .024, .01), Flame.Unlit(), 6), Placement.At(Top + Wick));
        flame.Forever(1.3f, flame.Hinge(Axis.Z).Swing(12));
    }

    private static void Pigeonholes(Modeller m)
    {
        m.Block((0, 0, .07), (1.3, .26, .015), Timber * .7, 0);
        m.Block((0, .26, 0), (1.34, .02, .18), Timber);
        m.Block((0, .1, 0), (1.3, .012, .15), Timber, 0);
        // Six uprights .26 apart leave five bays, whose middles are the -.52 to .52 of the next
        // row.
        m.Row(6, (-.65, 0, 0), (.65, 0, 0), _ => m.Block(default, (.016, .26, .16), Timber, 0));
        m.Row(5, (-.52, 0, 0), (.52, 0, 0), i =>
        {
            m.Block((0, .008, -.01), (.23, .085, .14), Panelling);
            m.Sphere((0, .05, -.088), .013, Brass, 6);
            // Bays 0, 2 and 4 hold letters, 1 and 3 rolls. Both rest on the shelf's top at .1 +
            // .012 = .112; the rolls' middles are higher by their radius of .026.
            if (i % 2 == 0)
                m.Row(5, (-.08, .112, -.01), (.05, .112, -.01),
                    _ => m.Block(default, (.012, m.Between(.09, .13), .13), m.Pick(Ivory, Ochre, Ivory), 0, roll: -14));
            else
                m.Row(3, (-.06, .138, -.02), (.06, .138, -.02), _ => m.Hoop(default, .026, .016, .17, Ivory, Axis.Z, 8));
        });
        m.Put(SeaGear.ModelBoat, -.4, .28, 0, scale: .2);
        m.Put(Props.PotPlant(.28), .45, .28, 0);
    }

    private static void Clutter(Modeller m)
    {
        m.Put(SeaGear.Chart(.5, .34), .08, -.017, .1, yaw: -9, pitch: 90);
        m.Put(Logbook, .3, 0, -.24, yaw: 12);
        m.Put(Props.BookPile(2), -.52, 0, -.05, yaw: 70, scale: .8);
        m.Put(Props.Mug(Ivory), -.5, 0, -.32);
        m.Block((-.15, 0, -.27), (.5, .003, .32), Indigo, 0);
        // Letters are modelled upright. A pitch of 90 lays them with their -Z side up, just above
        // the blotter, which is .003 thick.
        m.Put(Letter, -.3, .006, -.35, yaw: 160, pitch: 90);
        m.Put(Letter, -.02, .006, -.37, yaw: -14, pitch: 90);

        using (m.At(Wick.X, 0, Wick.Z))
        {
            m.Lathe(default, [(.06, 0), (.06, .012), (.015, .02), (.015, .06), (.03, .07), (0, .07)], Brass);
            m.Cylinder((0, .07, 0), .017, Wick.Y - .07, Ivory.Glowing(.3), sides: 8);
        }
        using (m.At(-.33, 0, .2))
        {
            m.Lathe(default, [(.04, 0), (.045, .04), (.02, .06), (.025, .075), (0, .07)], Indigo.Glossy(), 8);
            m.Leaf((0, .06, 0), (-.07, .24, .02), .045, Ivory, sway: 0);
        }
        using (m.At(.26, .012, .17))
        {
            m.Cylinder(default, .055, .02, Brass);
            m.Disc((0, .021, 0), .046, .003, Ivory, Axis.Y, bevel: 0);
            m.Prism(Contour.Star(2, .04, .01), .003, Signal, (0, .023, 0));
        }
        m.Put(PencilVase.Pencil(Signal), .2, .016, .02, yaw: 20, roll: 90, scale: .13);
    }

    private static void Letter(Modeller m)
    {
        m.Panel(default, .16, .1, Ivory);
        // Flap and seal each lie .001 further towards -Z than the layer before; in one plane with
        // the paper they would flicker.
        m.Patch([(-.08, .05), (0, -.012), (.08, .05)], Ivory * .82, (0, 0, -.001));
        m.Patch(Contour.Circle(.014, (0, -.006), 8), Signal, (0, 0, -.002));
    }

    private static void Logbook(Modeller m)
    {
        m.Block(default, (.4, .01, .27), Wine);
        m.Mirror(() =>
        {
            m.Block((.095, .01, 0), (.18, .014, .25), Ivory);
            m.Row(7, (.095, .025, -.09), (.095, .025, .09), _ => m.Box(default, (m.Between(.09, .14), .001, .005), Indigo.Shaded(), 0));
        });
    }
}
