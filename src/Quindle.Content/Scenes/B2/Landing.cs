/*
 * Builds what surrounds the point where the cars wait, in a frame whose origin is Cars.Stop. Build
 * hands the fixed models to the shared scenery, which shifts them to the stop, and gives the boat,
 * swans and leaves nodes of their own because they move. Two heights tie the models together: Deck
 * for what stands on the planks, and Afloat for what touches the water. Pram.Lip sets the open end
 * of the stage, so the planks stop where the pram rolls off.
 */
using static Quindle.Content.B2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>The stop: a plank stage on piles, the hatch that loads the cars, and what floats below. Measured from the waiting tub.</summary>
internal static class Landing
{
    /// <summary>
    /// Front and Back are the stage's limits in z and Right its limit in x; the limit on the left
    /// is Pram.Lip.
    /// </summary>
    private const double Deck = CableCarBabyCarriageJoin.Ground, Front = -1.6, Back = 3.6, Right = 2.2;

    /// <summary>
    /// The water's height in this frame: the lake is measured from the wheel's hub, so the stop's
    /// own height is taken off.
    /// </summary>
    private static double Afloat => Lake.Surface - Cars.Stop.Y;

    public static void Build(Node place, Scenery scenery)
    {
        foreach (Model part in (Model[])[Stage, Hatch, Waiting, Lilies])
            scenery.Add(m => m.Put(part, Cars.Stop));

        // Whatever is on the near side stays low, or the window would cut it when the stop is seen close.
        Node boat = place.Part("Boat", Placement.At(Cars.Stop + (-1.6, Afloat, -4.4), yaw: 14));
        boat.Draw(RowingBoat).CastsShadows = false;
        // The rocking and the bobbing share one period of 5 seconds, and the phase of .3 keeps
        // them from moving in step.
        boat.Forever(5, boat.Hinge(Axis.X).Swing(3), boat.Slide((0, 1, 0)).Swing(.05f, phase: .3f));
        Node swans = place.Part("Swans", Placement.At(Cars.Stop + (-9, Afloat, 6)));
        swans.Draw(Swans).CastsShadows = false;
        // A whole turn at constant speed ends as it began, so the loop shows no jump.
        swans.Forever(30, swans.Hinge(Axis.Y).By(360, Ease.Linear));
        place.Part("Leaves", Placement.At(Cars.Stop + (0, 7, 3))).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 3,
            Shape = EmitterShape.Box(20, 2, 12),
            Wind = new(-.5f, -1.1f, 0),
            Turbulence = 1.2f,
            Lifetime = 10,
            Size = (.14f, .22f),
            Colour = Color.Hex(0xE8A838),
            OtherColour = Color.Hex(0xC85A2A),
            FadeOut = .1f,
            Prewarms = true,
        });
    }

    public static void RowingBoat(Modeller m)
    {
        // The strips nearest the two edges, where v is under .1 or over .9, become a cream rim.
        m.Surface(10, 6, Hull, (_, v) => Math.Abs(v - .5) > .4 ? Cream : Teal);
        // A single division across joins v = .17 straight to v = .83, which makes a flat floor
        // inside the curved hull.
        m.Surface(10, 1, (u, v) => Hull(u, .17 + .66 * v), Timber);
        foreach (double side in (double[])[0, 1])
            m.Tube(Curve.Sample(10, u => Hull(u, side)), .08, Oak, sides: 5, smooth: 1);
        m.Row(2, (-.7, .55, 0), (.8, .55, 0), _ => m.Box(default, (.4, .08, 1.45), Deal));
        m.Rod((-1.3, .62, -.3), (1.2, .72, .4), .05, Oak);
        m.Beam((1.2, .72, .4), (2, .78, .62), .26, Oak, thickness: .05);

        // Here u runs from end to end and v from one rim under the keel to the other. Amidships
        // beam is 1, so the rim lies at .65 and the keel at -.3, under the waterline at 0; towards
        // the ends the rim rises to about .94. The clamp keeps beam above zero, so the ends stay
        // narrow edges and do not shrink to a point.
        static Xyz Hull(double u, double v)
        {
            double beam = Math.Pow(double.SinPi(Math.Clamp(u, .001, .999)), .55);
            return (4.4 * (u - .5), .95 - .3 * beam - .95 * double.SinPi(v) * (.4 + .6 * beam), .9 * beam * double.CosPi(v));
        }
    }

    private static void Stage(Modeller m)
    {
        // Planks .47 wide at steps of .5 leave gaps of .03. The first is centred on 1.95 and the
        // last on -5.05, which ends just short of the lip at -5.3.
        for (double x = Right - .25; x > Pram.Lip; x -= .5)
            m.Box((x, Deck - .08, (Front + Back) / 2 + m.Jitter(.07)), (.47, .16, Back - Front), Timber, bevel: .025);
        foreach (double z in (double[])[Front + .25, Back - .25])
        {
            m.Beam((Right, Deck - .36, z), (Pram.Lip, Deck - .36, z), .4, Tarred);
            // The piles reach .6 below the water, so their feet do not show at the surface.
            m.Row(3, (Right - .4, 0, z), (Pram.Lip + .4, 0, z), _ =>
                m.Rod((0, Afloat - .6, 0), (0, Deck - .3, 0), .3, Moss.Mix(Tarred, .5).UpTo(Tarred * 1.3), sides: 7));
        }
        // The bird in Waiting perches on this post: change its place or its height of .6 in both
        // methods.
        m.Cylinder((Pram.Lip + .4, Deck, Back - .25), .24, .6, Tarred, sides: 8);
    }

    private static void Hatch(Modeller m)
    {
        // Build puts the model at the stop, so the stop is subtracted here to bring the origin to
        // Belt.Hatch.
        using var hatch = m.At(Belt.Hatch - Cars.Stop);
        m.Block((0, -.45, .25), (1.55, 1.75, 1.7), Ironwork, bevel: .08);
        m.Extrude([(-.95, 0), (.95, 0), (0, .55)], 2, Ironwork * 1.3, (0, 1.3, .25));
        m.Panel((0, .5, -.61), 1.25, 1.15, Soot * .5);
        m.Row(5, (-.5, .5, -.63), (.5, .5, -.63), _ => m.Box(default, (.2, 1.1, .02), Rubber * 1.3, bevel: 0));
        m.Box((0, -.1, -.85), (1.3, .08, .6), Zinc);
        m.Mirror(() => m.Beam((.6, -.4, .5), (.7, Deck - 1.9, .7), .22, Ironwork));
        m.Mirror(() => m.Beam((.7, -1.9, 4.6), (.9, Afloat - 2, 4.6), .22, Ironwork));
    }

    private static void Waiting(Modeller m)
    {
        using var deck = m.At(0, Deck, 0);
        m.Put(Props.Bird(.6, Cream, Cream), Pram.Lip + .4, .6, Back - .25, yaw: 50);
        for (int i = 0; i < 14; i++)
        {
            // The .02 lifts the leaves clear of the planks, so the two surfaces do not flicker.
            Xyz at = (m.Between(Pram.Lip + .5, Right - .3), .02, m.Between(Front + .2, 3));
            m.Leaf(at, at + Xyz.Around(m.Jitter(180), .34, .03), .2, m.Pick(Ochre, Copper));
        }
    }

    private static void Lilies(Modeller m)
    {
        foreach (Xy patch in (Xy[])[(3.5, -4.2), (-5.5, -5), (-3, 7), (1, -7.5), (-13, -3)])
        {
            for (int i = 0; i < 7; i++)
            {
                // Steps of 137 degrees with a radius growing as the square root of i spread the
                // pads evenly, from the middle out to about 1.35 for the seventh. Each lies .006
                // above the one before, so overlapping pads do not share a plane.
                Xyz at = new Xyz(patch.X, Afloat + .02 + .006 * i, patch.Y) + Xyz.Around(137 * i, .55 * Math.Sqrt(i));
                double notch = m.Jitter(180);
                // The arc spans 325 degrees and closes through the centre, which leaves the pad's
                // notch of 35 degrees.
                m.Polygon([at, .. Contour.Arc(m.Between(.25, .42), notch, notch + 325, default, 7).Select(p => at + (p.X, 0, p.Y))], m.Pick(Moss, Sage, Ochre).Shaded());
            }
        }
    }

    /// <summary>
    /// Both row ends are the same point, so the row only counts. Each swan stands 2.6 from the
    /// node's axis, facing along the circle, and Build's turning node makes it swim round.
    /// </summary>
    private static void Swans(Modeller m) => m.Row(2, default, default, i =>
    {
        using var swan = m.At(Xyz.Around(-38 * i, 2.6), yaw: -38 * i - 90, scale: 1 - .15 * i);
        m.Ellipsoid((0, .15, .1), (.34, .3, .6), Cream.Glowing(.2), sides: 8);
        m.Tube([(0, .2, -.35), (0, .55, -.5), (0, .9, -.38), (0, 1.02, -.52)], .09, Cream.Glowing(.2), sides: 5);
        m.Rod((0, 1.02, -.52), (0, .92, -.82), .08, Copper, end: .02, sides: 4);
    });
}
