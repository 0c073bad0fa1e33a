using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A single-engined plane, nose towards -Z, its wings level at y = 0; about <paramref name="span"/> from tip to tip.</summary>
    public static Model Plane(double span = 2.2, Paint? paint = null, Paint? trim = null) => m =>
    {
        using Modeller.Scope sized = m.At(default, scale: span / 2.2);
        (Paint body, Paint band) = (paint ?? Paint.Of(0x6C7460).Glossy(.3), trim ?? Cream);
        // The fuselage from the cowling back to the tail, along +Z, so that the wings, the fin and the cockpit sit on it.
        m.Lathe((0, 0, -.95), [(0, 0), (.1, .08), (.14, .5), (.15, 1), (.13, 1.5), (.08, 1.85), (0, 1.95)], body, 12, Axis.Z);
        // The fixed undercarriage: a strut down from each wing root to a spatted wheel.
        m.Mirror(() =>
        {
            m.Rod((.12, -.05, -.18), (.3, -.36, -.24), .018, Iron, sides: 5);
            m.Ellipsoid((.3, -.38, -.24), (.04, .07, .12), body * .8, sides: 8);
        });
        m.Mirror(() =>
        {
            m.Prism([(.12, -.2), (.12, .24), (1.12, .2), (1.1, .02)], .05, body, (0, -.025, 0), bevel: .01);
            m.Prism([(.05, .72), (.05, .96), (.42, .92), (.42, .8)], .035, body, (0, .02, 0));
            m.Disc((.7, -.03, .05), .16, .02, band, Axis.Y, sides: 12, bevel: 0);
        });
        m.Extrude([(0, 0), (.26, 0), (.16, .34), (0, .36)], .03, body, (0, .04, .72), yaw: -90);
        m.Ellipsoid((0, .12, -.15), (.1, .09, .26), Pane.Glossy(.8), sides: 10);
        m.Hoop((0, 0, -.62), .15, .13, .05, band, Axis.Z, 14);
        m.Disc((0, 0, -1.02), .05, .06, band, sides: 8);
        m.Mirror(() => m.Box((0, 0, -1.05), (.07, .5, .02), Iron, bevel: .005, roll: 20), Axis.Y);
    };

    /// <summary>A small saloon, bonnet towards -X and its wheels on y = 0, of the years when cars had running boards.</summary>
    public static Model Car(Paint? paint = null) => m =>
    {
        Paint body = paint ?? Paint.Of(0x2E3A44).Glossy(.45);
        m.Block((0, .32, 0), (3.4, .42, 1.5), body, bevel: .08);
        m.Block((.35, .74, 0), (1.9, .62, 1.4), body, bevel: .12, taper: .88);
        m.Mirror(() => m.Box((.35, 1.02, -.71), (1.55, .34, .02), Pane.Glossy(.8), bevel: 0), Axis.Z);
        m.Box((-.6, 1.02, 0), (.02, .34, 1.2), Pane.Glossy(.8), bevel: 0, roll: -12);
        m.Box((-1.72, .52, 0), (.06, .3, .8), Steel, bevel: .01);
        m.Mirror(() =>
        {
            m.Mirror(() =>
            {
                m.Put(Tyre(.34, .2, hub: Steel), 1.1, .34, .68);
                m.Cylinder((1.1, .3, .66), .44, .2, body * .8, sides: 12, axis: Axis.Z, bevel: .02);
            });
            m.Box((0, .3, .8), (2.2, .05, .16), body * .7, bevel: .01);
            m.Sphere((-1.72, .62, .55), .1, Lamplight);
        }, Axis.Z);
    };
}
