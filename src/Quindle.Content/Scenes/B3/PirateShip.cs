using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>
/// The swinging pirate ship, between its two trestles of bulbs. It hangs still until the corner joins it to the river boat and the ship
/// in the bottle; then it swings higher and higher and goes on swinging.
/// </summary>
internal static class PirateShip
{
    // The trestles' feet stand wide, so that their legs pass outside the hull.
    private const double Axle = 9.2, Keel = 1.1, Gauge = 2, Foot = 6.9;

    /// <summary>The swing's seconds, and how far it swings either way in degrees.</summary>
    private const float Period = 5.5f, Reach = 17;

    /// <summary>Where the ship hangs in the fairground, turned to lie in the join when the fair is seen square on.</summary>
    private static readonly Placement Stands = new(new Vector3(0, 0, -2), ShipShipShipJoin.Turned(Faces.B).Rotation);

    /// <summary>The ship's waterline over its stand.</summary>
    private static readonly Placement Hull = Stands * Placement.At(0, (float)(Keel + ShipShipShipJoin.Keel), 0);

    public static readonly Placement Pose = ShipShipShipJoin.Join.PoseFor(Placement.At(0, Fair.Summit, 0) * Hull, ShipShipShipJoin.FairDepth);

    public static void Build(Node fairground, Scenery scenery)
    {
        scenery.Add(m => m.Put(Trestles, Stands));
        Node swing = fairground.Part("ANM_PirateShipGroup", Stands * Placement.At(0, (float)Axle, 0));
        Node gondola = swing.Part("Gondola");
        gondola.Part("CNT_PirateShip", Ship);
        gondola.Part("PaintedSea", PaintedSea);
        Dial rock = gondola.Hinge(Axis.Z);
        swing.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", Period, rock.Follow(t => Reach * t * MathF.Sin(t * MathF.Tau)))
            .Loop("AfterStart_IDLE", Period, rock.Swing(Reach)));
    }

    private static void Trestles(Modeller m)
    {
        m.Block(default, (2 * Foot + 1.2, .5, 2 * Gauge + 1), Peacock * .55);
        m.Bulbs((-Foot - .4, .3, -Gauge - .55), (Foot + .4, .3, -Gauge - .55));
        // One great frame behind the ship, and the axle held out from it, so that nothing stands between the ship and the crowd.
        m.Mirror(() =>
        {
            m.Beam((Foot, .4, -Gauge), (0, Axle, -Gauge + .6), .4, Peacock);
            m.Beam((Foot, .4, -Gauge - 1.6), (0, Axle, -Gauge + .2), .3, Peacock * .85);
            m.Bulbs((Foot, .4, -Gauge - .22), (.5, Axle - .8, -Gauge + .3));
            m.Block((Foot, .5, -Gauge - .8), (.8, .4, 2.3), Gilt);
        });
        m.Disc((0, Axle, -Gauge / 2 + .3), .24, Gauge + .9, Gilt);
        m.Extrude(Contour.Star(10, 1.05, .7), .14, Gilt.Glowing(.3), (0, Axle, -Gauge - .15));
        m.Disc((0, Axle, -Gauge - .25), .5, .16, Crimson.Glowing(.3));
        m.Disc((0, Axle, 1.3), .36, .2, Crimson.Glowing(.3));
    }

    // A painted sea that swings with the ship and hides its keel, at its waterline, as the river hides the boat's.

    private static readonly Xy[] Sea =
    [
        .. Enumerable.Range(0, 40).Select(i => -4.6 + 9.2 * i / 39).Select(x => new Xy(x, 1.55 + .12 * Math.Sin(2.6 * x))),
        .. Enumerable.Range(0, 40).Select(i => 4.6 - 9.2 * i / 39).Select(x => new Xy(x, -1.55 - .12 * Math.Sin(2.6 * x))),
    ];

    // A carved sea under the hull, deep enough to read as the ride's own waves, with white crests along its rim and over its top:
    // only behind the hull and towards the stern, since in the join the bow lies on the river, whose water has none.
    private static void PaintedSea(Modeller m)
    {
        double top = Keel + ShipShipShipJoin.Keel - Axle;
        m.Prism(Sea, .05, Peacock.Glowing(.15), (0, top - .05, 0));
        m.Prism(Sea, .6, (Peacock * .6).UpTo(Peacock * .9), (0, top - .64, 0));
        Xy[] crest = [.. Sea[(Sea.Length / 2)..].SkipWhile(p => p.X > 3), .. Sea[..(Sea.Length / 2)].TakeWhile(p => p.X < -.5)];
        m.Tube([.. crest.Select(p => new Xyz(p.X, top + .01, p.Y))], .05, Ivory.Glowing(.2), sides: 5, smooth: 1);
        // Painted swells round its side, pale over dark, so that the slab's flat wall reads as the ride's own rolling sea.
        foreach ((double depth, double phase, double pale) in ((double, double, double)[])[(.18, 0, .45), (.4, 1.3, .15)])
        {
            m.Tube([.. Sea.Append(Sea[0]).Select(p => new Xyz(p.X * 1.01, top - depth + .07 * Math.Sin(4 * p.X + phase), p.Y * 1.02))], .05,
                Peacock.Mix(Ivory, pale).Glowing(.15), sides: 5, smooth: 1);
        }
        foreach ((double x, double z) in (ReadOnlySpan<(double, double)>)[(-3.9, 1.3), (-2.2, -1.35), (4.2, -1.2), (-1.6, 1.35)])
            m.Polygon([(x - .5, top + .012, z), (x + .1, top + .012, z - .12), (x + .5, top + .012, z + .02), (x, top + .012, z + .1)], Ivory.Glowing(.2));
    }

    // Hung from the axle: the join's ship, with the arms that carry it.
    private static void Ship(Modeller m)
    {
        using var hung = m.At(0, Keel + ShipShipShipJoin.Keel - Axle, 0);
        ShipShipShipJoin.Ship(m);
        ShipShipShipJoin.Deckhouse(m, lit: true);

        // Only the fair's: riders on the quarterdeck and a black flag at the stern, all on the side that the river gives in the join.
        double quarterdeck = ShipShipShipJoin.Sheer(-3.3) + .08;
        m.Put(Props.Person(Posture.Cheering, 1.3, Peacock), -3.3, quarterdeck, .45, yaw: -25);
        m.Put(Props.Person(Posture.Waving, 1.25, Gilt, headwear: Headwear.LongHair), -3.6, quarterdeck, -.35, yaw: -20);
        m.Rod((-4.05, quarterdeck, 0), (-4.05, quarterdeck + 2.3, 0), .05, Gilt, end: .03, sides: 6);
        m.Flag((-4.05, quarterdeck + 2.3, 0), 1.1, .7, Jet, taper: .1);

        // The ride's A-frame: two stout arms on the far side, from the rail fore and aft up to a hub on the axle, braced where they part.
        double hub = Axle - Keel - ShipShipShipJoin.Keel;
        m.Mirror(() =>
        {
            m.Beam((2.7, ShipShipShipJoin.Sheer(2.7) - .3, -1.02), (.25, hub, -1.02), .34, Gilt, thickness: .2, bevel: .04);
            m.Beam((2.7, ShipShipShipJoin.Sheer(2.7) - .3, -1.02), (2.7, ShipShipShipJoin.Sheer(2.7) + .25, -1.02), .4, Gilt * .85, thickness: .24);
        });
        m.Beam((-2.7, ShipShipShipJoin.Sheer(-2.7) + .1, -1.04), (2.7, ShipShipShipJoin.Sheer(2.7) + .1, -1.04), .22, Gilt * .85, thickness: .16);
        m.Beam((-1.45, hub - 3.1, -1.04), (1.45, hub - 3.1, -1.04), .2, Gilt * .85, thickness: .16);
        m.Cylinder((0, hub, -1.3), .55, .5, Crimson.Glowing(.2), axis: Axis.Z, sides: 16);
        m.Cylinder((0, hub, -1.36), .3, .6, Gilt, axis: Axis.Z, sides: 12);
    }
}
