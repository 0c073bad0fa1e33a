/*
 * Builds a bird and a cat out of simple rounded solids, each in two poses. A call draws nothing:
 * it captures its options in a function that shapes the animal when a modeller runs it. Both work
 * in the same order, body first and then the head, with paired parts drawn once inside Mirror. The
 * animals face -Z.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>
    /// Shaped one unit long and scaled by `length`, so the default .2 puts the body's centre at .36
    /// × .2 = .072 above the origin. A flying bird keeps that origin, with no legs reaching down to
    /// it.
    /// </summary>
    public static Model Bird(double length = .2, Paint? paint = null, Paint? breast = null, bool flying = false) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: length);
        Paint feathers = paint ?? Slate;
        m.Ellipsoid((0, .36, 0), (.19, .19, .31), feathers, 8, pitch: flying ? 0 : 28);
        m.Ellipsoid((0, .33, -.07), (.165, .17, .22), breast ?? Cream, 8, pitch: flying ? 0 : 28);
        Xyz head = flying ? (0, .43, -.3) : (0, .6, -.2);
        m.Sphere(head, .135, feathers, 8);
        m.Rod(head + (0, 0, -.11), head + (0, -.02, -.26), .045, Mustard, .003, 4);
        m.Beam((0, flying ? .36 : .2, .6), (0, .32, .18), .2, feathers * .8, .03, 0, .5);
        m.Mirror(() =>
        {
            m.Blob(head + (.1, .035, -.075), (.022, .022, .022), Soot, 0, 0);
            // The wing's chord is .36 × (1 - u²), so it narrows to a point at u = 1, where x is
            // .95. Swaying gets u too: 0 at the shoulder, 1 at the tip.
            if (flying)
                m.Surface(3, 1, (u, v) => (.1 + .85 * u, .42 + .5 * u - .36 * u * u, -.14 + .25 * u * u + v * .36 * (1 - u * u)), (u, _) =>
                    feathers.Swaying(u));
            else
            {
                m.Ellipsoid((.16, .37, .07), (.05, .12, .26), feathers * .8, 6, pitch: 28);
                m.Rod((.06, 0, -.02), (.06, .22, .02), .014, Walnut, sides: 4);
            }
        });
    };

    /// <summary>Sitting up, or curled asleep.</summary>
    public static Model Cat(Paint? fur = null, bool asleep = false) => m =>
    {
        Paint coat = fur ?? Paint.Of(0xC98E52);
        if (asleep)
        {
            m.Ellipsoid((0, .075, .02), (.19, .095, .14), coat);
            m.Tube([(.16, .04, .05), (.19, .03, -.07), (.08, .028, -.15), (-.03, .028, -.16)], .028, coat * .88, .02);
        }
        else
        {
            m.Ellipsoid((0, .095, .04), (.105, .105, .12), coat, 10);
            m.Capsule((0, .12, .02), (0, .23, -.03), .085, coat, .06, 10);
            m.Ellipsoid((0, .2, -.065), (.045, .065, .04), Cream, 8);
            m.Tube([(0, .03, .13), (.11, .022, .14), (.16, .022, .02), (.11, .025, -.09)], .022, coat * .88, .016, 6, 3);
            m.Mirror(() =>
            {
                m.Rod((.038, .01, -.075), (.042, .18, -.05), .02, coat, .028, 6);
                m.Ellipsoid((.038, .016, -.088), (.025, .018, .034), Cream, 6);
            });
        }

        using Modeller.Scope head = asleep ? m.At(-.11, .075, -.1, yaw: -15, roll: 14) : m.At(0, .315, -.05);
        // From here on coordinates are relative to the head, whose scope stays open until the
        // function ends, so the body has to be drawn before it.
        m.Ellipsoid(default, (.076, .064, .066), coat, 10);
        m.Ellipsoid((0, -.02, -.05), (.032, .022, .022), Cream, 6);
        m.Blob((0, -.008, -.07), (.008, .006, .006), Wine, 0, 0);
        m.Mirror(() =>
        {
            m.Rod((.04, .035, 0), (.058, .098, 0), .03, coat * .88, .002, 4);
            m.Ellipsoid((.03, .012, -.057), (.011, asleep ? .003 : .011, .006), Soot, 6, yaw: -22);
        });
    };
}
