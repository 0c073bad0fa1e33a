/*
 * Sets up the two rides that turn without end. What stands still goes into the scenery, while the
 * turning parts become nodes of their own, each drawn about the point it turns on. The wheel's
 * cars are children of the wheel, so they are carried round with it and must be turned back to
 * hang level. Sizes shared by the stand, the wheel and the cars are constants at the top, since
 * the pieces have to fit.
 */
using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The big wheel and the roundabout, behind the ship.</summary>
internal static class Rides
{
    /// <summary>
    /// Spokes and bulbs are counted from this too. With five paints for ten cars, opposite cars
    /// match.
    /// </summary>
    private const int Cars = 10;
    /// <summary>
    /// At the bottom of its round a car reaches down to 5.4 - 3.7 - 1.05 = .65, which clears the
    /// plinth's top at .35. Check this sum before changing either value.
    /// </summary>
    private const float WheelRadius = 3.7f, Hub = 5.4f;

    public static void Build(Node fairground, Scenery scenery)
    {
        BigWheel(fairground, scenery, Placement.At(-6.2f, 0, 4.6f, yaw: -18));
        Node roundabout = fairground.Moving("Roundabout", Roundabout, Placement.At(6.3f, 0, 3.6f));
        // A whole turn at an even pace ends as it began, so the 14-second loop shows no jump.
        roundabout.Forever(14, roundabout.Hinge(Axis.Y).By(360, Ease.Linear));
    }

    private static void BigWheel(Node fairground, Scenery scenery, Placement stands)
    {
        scenery.Add(m => m.Put(WheelStand, stands));
        Node wheel = fairground.Moving("Wheel", Wheel, stands * Placement.At(0, Hub, 0));
        List<Track> tracks = [wheel.Hinge(Axis.Z).By(360, Ease.Linear)];
        foreach (int i in Enumerable.Range(0, Cars))
        {
            Node car = wheel.Moving("Car", Car(Gay[i % Gay.Length].Glowing(.25)), Placement.At(Xy.Polar(360.0 * i / Cars, WheelRadius).AtZ(0)));
            // Undoes the wheel's turn: at 90 degrees of wheel the car is at -90, so it stays
            // upright. This holds only while both run with the same easing over the same 48
            // seconds.
            tracks.Add(car.Hinge(Axis.Z).By(-360, Ease.Linear));
        }
        wheel.Forever(48, tracks);
    }

    /// <summary>Two braced A-frames on a plinth, carrying the axle; bulbs run up their outer legs.</summary>
    private static void WheelStand(Modeller m)
    {
        // Half-widths: the feet stand 2.3 to either side and 1.15 fore and aft, and the frames
        // lean in to .78 at the axle. The wheel's hub reaches .65 either way and must stay within
        // that.
        const double Foot = 2.3, Spread = 1.15, Top = .78;
        Paint steel = Paint.Of(0xB878A8).Glowing(.15), plinth = Masonry * 1.2;
        m.Block((0, 0, 0), (2 * Foot + 1.2, .35, 2 * Spread + 1.2), plinth, bevel: .05);
        m.Block((0, .35, -Spread - .35), (1.6, .12, .5), Timber, bevel: .02);
        // The outer mirror makes the second frame and the inner one the second leg, so a single
        // beam becomes four. The bracing spans both legs and so stays out of the inner mirror.
        m.Mirror(() =>
        {
            Xyz top = (0, Hub, Top);
            m.Mirror(() =>
            {
                Xyz foot = (Foot, .35, Spread);
                m.Beam(foot, top, .2, steel, bevel: .03);
                m.Block(foot - (0, .05, 0), (.45, .15, .45), Gilt, bevel: .03);
                m.Bulbs(foot + (.12, .3, -.1), top + (.12, -.6, -.1), gap: .75, size: .07);
            });
            // Cross-bracing between the two legs of a frame.
            Xyz Leg(double side, double height) => Xyz.Lerp((side * Foot, .35, Spread), top, (height - .35) / (Hub - .35));
            // Leg finds the point on a leg at a given height. At 1.7 it is 1.35 / 5.05, or .27, of
            // the way up, so the bar ends 1.69 to either side.
            foreach (double y in (double[])[1.7, 3.5])
                m.Beam(Leg(-1, y), Leg(1, y), .1, steel, bevel: 0);
            m.Beam(Leg(-1, 1.7), Leg(1, 3.5), .08, steel, bevel: 0);
            m.Beam(Leg(1, 1.7), Leg(-1, 3.5), .08, steel, bevel: 0);
            m.Cylinder(top - (0, 0, .06), .26, .2, Gilt, sides: 10, axis: Axis.Z);
        }, Axis.Z);
        m.Rod((0, Hub, -Top - .1), (0, Hub, Top + .1), .13, Gilt, sides: 10);
    }

    private static void Wheel(Modeller m)
    {
        Paint steel = Paint.Of(0xD890C0).Glowing(.2).Shaded(), pink = Paint.Of(0xFF9CC8).Glowing().Shaded();
        m.Disc(default, .45, 1.3, Gilt, sides: 10);
        m.Mirror(() =>
        {
            m.Torus((0, 0, .45), WheelRadius, .06, steel, Axis.Z, sides: 20, wireSides: 4);
            m.Ring(Cars, _ => m.Beam((0, 0, .45), (WheelRadius, 0, .45), .07, steel, bevel: 0), Axis.Z);
        }, Axis.Z);
        // Three to a car, 12 degrees apart. They sit outside the mirror, so only the -Z face is
        // lit, just in front of its rim.
        m.Ring(3 * Cars, _ => m.Bulb((WheelRadius, 0, -.55), .09, pink), Axis.Z);
        // The run is 2.6 long, and a gap of .8 gives three bulbs to a spoke, at about 1.23, 2.1
        // and 2.97 from the hub.
        m.Ring(Cars, _ => m.Bulbs((.8, 0, -.55), (WheelRadius - .3, 0, -.55), gap: .8, size: .07), Axis.Z);
    }

    private static Model Car(Paint paint) => m =>
    {
        // The origin is the pin on the rim and everything hangs below it, so turning the car about
        // its origin keeps it on the wheel.
        m.Cone((0, -.3, 0), .5, .3, paint, sides: 8);
        m.Rod(default, (0, -.8, 0), .04, Ivory, sides: 4);
        m.Lathe((0, -1.05, 0), [(0, 0), (.35, .03), (.48, .42), (0, .3)], paint, sides: 8);
    };

    private static void Roundabout(Modeller m)
    {
        m.Cylinder(default, 2.5, .4, Crimson);
        m.Cylinder(default, .55, 3.2, LitPane, sides: 8);
        m.Put(Fairground.Canopy(2.7, 1.9, Peacock), 0, 3.2, 0);
        // Horses stand at 1.2 and 1.55 by turns, fixed to their poles; only the whole roundabout
        // moves.
        m.Ring(5, i =>
        {
            m.Rod((0, .4, -1.9), (0, 3.2, -1.9), .045, Gilt, sides: 5);
            m.Put(Horse, 0, 1.2 + .35 * (i % 2), -1.9);
        });
    }

    private static void Horse(Modeller m)
    {
        Paint coat = Ivory.Glowing(.15).Shaded();
        m.Ellipsoid(default, (.5, .24, .2), coat, sides: 7);
        m.Tube([(-.35, .05, 0), (-.52, .55, 0), (-.85, .38, 0)], .15, coat, end: .08, sides: 5, smooth: 1);
        // One leg mirrored along the body gives a fore and a hind leg, both in the middle plane.
        m.Mirror(() => m.Tube([(.3, 0, 0), (.55, -.3, 0), (.6, -.62, 0)], .09, coat, end: .05, sides: 4, smooth: 1));
        m.Box((0, .12, 0), (.34, .28, .44), Crimson, 0);
    }
}
