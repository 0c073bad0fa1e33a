/*
 * Builds wheels, pipework, lattices and instruments as Model lambdas that draw when they are given
 * a Modeller. Many parts are written for a radius, size or height of 1 inside a scaling scope, so
 * their thicknesses grow with them. Parts that run between two points open a scope along the run
 * and place their pieces by distance from its start. Valve is composed with Handwheel, while Gauge
 * is composed from the private Face and Pointer, whose depths must be kept in order for the needle
 * to show.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>Like all that turns, centred on the origin with its axle along Z.</summary>
    public static Model SpokedWheel(double radius = .5, int spokes = 10, Paint? paint = null, Paint? rim = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: radius);
        m.Hoop(default, .96, .82, .12, paint ?? Oak, Axis.Z, 24);
        // The iron tyre overlaps the wood by .005 and is slightly wider, so no gap or shared face
        // shows between them.
        m.Hoop(default, 1, .955, .135, rim ?? Iron, Axis.Z, 24);
        // The spokes begin inside the hub, whose radius is .19, and end within the rim, which
        // starts at .82, so both ends are buried.
        m.Ring(spokes, _ => m.Rod((0, .1, 0), (0, .85, 0), .05, paint ?? Oak, .035, 6), Axis.Z);
        m.Disc(default, .19, .24, paint ?? Oak, sides: 10);
        m.Disc(default, .08, .32, rim ?? Iron, sides: 8, bevel: 0);
    };

    /// <summary>A bare tyre, or a whole wheel if its hub has a paint.</summary>
    public static Model Tyre(double radius = .4, double width = .25, Paint? hub = null) => m =>
    {
        using Modeller.Scope scaled = m.Stretched(radius, radius, width);
        // The profile ends on its first point, which closes it into a ring with a hole of .55.
        // Depth is in units of the width, so it runs from -.5 to .5.
        m.Lathe(default, [(.55, -.36), (.7, -.5), (.9, -.47), (.98, -.3), (.98, .3), (.9, .47), (.7, .5), (.55, .36), (.55, -.36)], Rubber, 18, Axis.Z);
        // Tread blocks lie alternately at -.15 and .15 and overlap across the middle. The count
        // must be even, or two neighbours would fall on the same side where the ring closes.
        m.Ring(18, i => m.Box((0, .96, i % 2 * .3 - .15), (.2, .08, .5), Rubber * 1.1, 0), Axis.Z);
        if (hub is not { } disc)
            return;

        // The disc reaches .57, a little past the tyre's hole, so that the two join.
        m.Lathe(default, [(.14, -.46), (.22, -.25), (.48, -.22), (.57, -.42), (.57, .42), (.48, .22), (.22, .25), (.14, .46)], disc, 12, Axis.Z);
        m.Ring(5, _ => m.Disc((0, .33, 0), .045, .58, Iron, sides: 5, bevel: 0), Axis.Z);
    };

    /// <summary>Its teeth mesh at the radius given.</summary>
    public static Model Gear(double radius = .3, int teeth = 14, Paint? paint = null, double thickness = .06) => m =>
    {
        // Half the height of a tooth. Because it depends on radius / teeth, two gears mesh when
        // that ratio is the same for both and their centres lie the sum of their radii apart. The
        // defaults give .041, so the teeth run from .259 to .341.
        double tooth = 1.9 * radius / teeth;
        // X is a share of the pitch from one tooth to the next, Y a multiple of the half height.
        // At the given radius a tooth takes .44 of the pitch, less than the .56 left for the gap,
        // so meshing teeth have some play.
        Xy[] flank = [(-.3, -1), (-.14, 1), (.14, 1), (.3, -1)];
        Xy[] rim = [.. Enumerable.Range(0, teeth).SelectMany(i => flank.Select(p => Xy.Polar((i + p.X) * 360.0 / teeth, radius + p.Y * tooth)))];
        // Gears with fewer than twelve teeth stay solid. Otherwise five holes span .35 to .69 of
        // the radius, clear of the hub at .24 and of the roots of the teeth.
        Xy[][] holes = [.. Enumerable.Range(0, teeth < 12 ? 0 : 5).Select(i => Contour.Circle(radius * .17, Xy.Polar(i * 72 + 5, radius * .52), 8))];
        m.Extrude(rim, thickness, paint ?? Brass, holes: holes);
        m.Disc(default, radius * .24, thickness * 1.6, (paint ?? Brass) * .88, sides: 10);
        m.Disc(default, radius * .1, thickness * 2.2, Iron, sides: 6, bevel: 0);
    };

    /// <summary>A grooved wheel in a strap with an eye on top.</summary>
    public static Model Pulley(double radius = .15, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: radius);
        m.Lathe(default, [(.75, -.14), (.8, -.22), (1, -.22), (.84, 0), (1, .22), (.8, .22), (.75, .14)], paint ?? Brass, 16, Axis.Z);
        // The plates start at .25, just clear of the wheel's sides at .22, and the axle is long
        // enough to pass through both.
        m.Mirror(() => m.Slab((-.18, -.25, .25), (.18, 1.3, .33), Iron), Axis.Z);
        m.Box((0, 1.25, 0), (.36, .14, .6), Iron);
        m.Disc(default, .11, .8, Steel, sides: 6, bevel: 0);
        m.Torus((0, 1.52, 0), .22, .07, Iron, Axis.Z, 10, 4);
    };

    /// <summary>Hangs from the origin.</summary>
    public static Model Hook(double size = .3, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: size);
        m.Torus((0, -.1, 0), .1, .04, paint ?? Iron, Axis.Z, 10, 5);
        // The thickness factor starts at .75, swells to 1.15 at t = .4, where the load would bend
        // the hook, and falls to .25 at the tip.
        m.Sweep(Contour.Circle(.075, sides: 7),
            Curve.Smooth([(0, -.2, 0), (0, -.4, 0), (-.21, -.68, 0), (0, -.93, 0), (.22, -.78, 0), (.23, -.58, 0)], 3),
            paint ?? Iron, t => .75 + 2 * t - 2.5 * t * t);
    };

    /// <summary>64 triangles a link.</summary>
    public static Model Chain(Xyz from, Xyz to, double sag = 0, double link = .12, Paint? paint = null) => m =>
    {
        // The hypotenuse estimates the length of the sagging curve. A distance of 1 with a sag of
        // .5 gives 1.487, and at .12 a link that makes 12 links; the minimum of 1 covers ends
        // closer than a link.
        Xyz[] joints = Curve.Hanging(from, to, sag, Math.Max(1, (int)(double.Hypot(Vector3.Distance(from, to), 2.2 * sag) / link)));
        for (int i = 1; i < joints.Length; i++)
        {
            // Each ring is centred between two joints and stretched along the chain to about 1.46
            // times their distance, so neighbours reach through each other. The stretch uses the
            // actual spacing, which absorbs the rounding of the count. Alternate axes turn every
            // other link by a quarter.
            using (m.Along((joints[i - 1] + joints[i]) / 2, joints[i]))
            using (m.Stretched(1, 1.7 * Vector3.Distance(joints[i - 1], joints[i]) / link, 1))
                m.Torus(default, link * .34, link * .09, paint ?? Iron, i % 2 == 0 ? Axis.X : Axis.Z, 8, 4);
        }
    };

    /// <summary>Straight runs between the points, with elbows, and flanges at the ends and beside each elbow.</summary>
    public static Model Pipe(Xyz[] path, double radius = .08, Paint? paint = null) => m =>
    {
        Paint metal = (paint ?? Teal).Glossy(.35);
        m.Tube(Curve.Bent(path, radius * 2.4), radius, metal, sides: 10, smooth: 1);
        for (int i = 1; i < path.Length; i++)
        {
            double run = Vector3.Distance(path[i - 1], path[i]);
            using Modeller.Scope along = m.Along(path[i - 1], path[i]);
            // At an end of the pipe the flange is set in by half its thickness, so its face is
            // flush with the end. At a corner it stands 2.7 radii off, just past the elbow's 2.4.
            // The clamp keeps flanges on a run too short for these distances.
            foreach (double y in (double[])[radius * (i == 1 ? .25 : 2.7), run - radius * (i == path.Length - 1 ? .25 : 2.7)])
                m.Disc((0, Math.Clamp(y, 0, run), 0), radius * 1.45, radius * .5, metal * .85, Axis.Y, 10, 0);
        }
    };

    public static Model Handwheel(double radius = .16, Paint? paint = null) => m =>
    {
        m.Torus(default, radius, radius * .13, paint ?? Mustard, Axis.Z, 16);
        // The spokes start behind the plane of the rim, which gives the wheel a slight dish.
        m.Ring(5, _ => m.Rod((0, 0, radius * .12), (0, radius, 0), radius * .08, paint ?? Mustard, sides: 5), Axis.Z);
        m.Disc((0, 0, radius * .08), radius * .22, radius * .36, Brass, sides: 6, bevel: 0);
    };

    /// <summary>For a pipe of this radius that runs along X through the origin; its wheel faces front.</summary>
    public static Model Valve(double radius = .08, Paint? paint = null, Paint? wheel = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: radius);
        m.Sphere(default, 1.55, paint ?? Iron, 10);
        m.Mirror(() => m.Disc((1.6, 0, 0), 1.5, .5, paint ?? Iron, Axis.X, 10, 0));
        // The bonnet runs from -3.4 back to -1, well inside the body's 1.55, so it needs no exact
        // joint. The wheel's hub covers its front end.
        m.Lathe((0, 0, -3.4), [(.25, 0), (.25, 1), (1, 1.1), (1, 1.4), (.75, 1.45), (.75, 2.4)], paint ?? Iron, 8, Axis.Z);
        m.Put(Handwheel(1.9, wheel), 0, 0, -3.5);
    };

    /// <summary>Centred on the origin; it reads from 0 to 1, or has no needle.</summary>
    public static Model Gauge(double radius = .12, double? reading = .35, Paint? paint = null) => m =>
    {
        m.Put(Face(radius, 10, paint ?? Brass));
        // The outer arc runs one way and the inner one back, which closes the band. It covers
        // readings from about .78 to 1, and it can share the marks' depth because it ends at .56,
        // inside their .63.
        m.Patch([.. Contour.Arc(radius * .56, -45, 15, steps: 3), .. Contour.Arc(radius * .4, 15, -45, steps: 3)], Wine.Shaded(), (0, 0, -radius * .17));
        // The needle sweeps 270 degrees clockwise: 0 gives a roll of 135, .5 points straight up
        // and 1 gives -135. Values outside 0 to 1 are not clamped.
        if (reading is { } value)
            m.Put(Pointer(radius * .7, Soot), 0, 0, -radius * .22, roll: 135 - 270 * value);
    };

    /// <summary>An open lattice of square section; <paramref name="taper"/> makes a pylon of it.</summary>
    public static Model Truss(Xyz from, Xyz to, double width = .5, Paint? paint = null, double taper = 1) => m =>
    {
        double length = Vector3.Distance(from, to);
        // Bays come out roughly square: a length of 3 at a width of .5 gives 6. At least one is
        // needed, since Joint divides by the count.
        int bays = Math.Max(1, (int)Math.Round(length / width));
        Paint steel = paint ?? Mustard;
        using Modeller.Scope along = m.Along(from, to);
        m.Ring(4, _ =>
        {
            // One leg a face is enough, because the next face round supplies the other corner.
            m.Beam(Joint(0, 1), Joint(bays, 1), width * .11, steel);
            m.Row(2, default, default, end => m.Beam(Joint(end * bays, -1), Joint(end * bays, 1), width * .08, steel, bevel: 0));
            // The side flips with each bay, from -1 to 1 and then from 1 to -1, so a diagonal
            // starts where the last one ended.
            for (int i = 0; i < bays; i++)
                m.Beam(Joint(i, i % 2 * 2 - 1), Joint(i + 1, 1 - i % 2 * 2), width * .06, steel * .92, bevel: 0);
        });

        // A corner of the current face at the given level. The half width goes from full at level
        // 0 to taper times that at the top, and the cast keeps the level's share from being cut to
        // a whole number.
        Xyz Joint(int level, int side) =>
            new Xyz(side, 0, -1) * (width / 2 * double.Lerp(1, taper, (double)level / bays)) + (0, length * level / bays, 0);
    };

    /// <summary>An I-beam with stiffeners.</summary>
    public static Model Girder(Xyz from, Xyz to, double height = .3, Paint? paint = null) => m =>
    {
        // Measured in beam heights, because the scope below scales by the height.
        double length = Vector3.Distance(from, to) / height;
        using Modeller.Scope along = m.At(new Placement(from, Rotations.Looking(to - from), (float)height));
        m.Extrude(Contour.Symmetric([(.33, -.5), (.33, -.41), (.05, -.38), (.05, .38), (.33, .41), (.33, .5)]), length, paint ?? Rust,
            (0, 0, length / 2));
        // The count is at least two, one near each end. A beam of 3 at a height of .3 is 10 long
        // here and gets five.
        m.Row((int)(length / 3) + 2, (0, 0, .1), (0, 0, length - .1), _ => m.Box(default, (.58, .84, .07), paint ?? Rust, 0));
    };

    /// <summary>Follows the points, which lie on the floor.</summary>
    public static Model Railing(Xyz[] path, double height = 1, Paint? paint = null) => m =>
    {
        Paint metal = paint ?? Iron;
        foreach (double y in (double[])[height / 2, height])
            m.Tube([.. path.Select(p => p + (0, y, 0))], y < height ? .016 : .026, metal, sides: 6, smooth: 1);
        // Each run drops its first post, which the run before has already placed at the shared
        // corner, and path[0] restores the very first. The path must therefore not be empty.
        // Dividing by 1.1 and rounding up limits the spacing.
        IEnumerable<Xyz> posts = path.Zip(path.Skip(1), (a, b) =>
            Curve.Sample((int)Math.Ceiling(Vector3.Distance(a, b) / 1.1), t => Xyz.Lerp(a, b, t))[1..])
            .SelectMany(run => run).Prepend(path[0]);
        foreach (Xyz post in posts)
            m.Lathe(post, [(.055, 0), (.023, .04), (.023, height - .04), (.042, height), (.022, height + .04)], metal, 6);
    };

    /// <summary>
    /// Depths towards the viewer, in radii, are .14 for the dial, .17 for the marks and .28 for the
    /// rim's front. Hands belong between the last two, as the callers' .2 and .22 do.
    /// </summary>
    private static Model Face(double radius, int marks, Paint rim) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: radius);
        m.Lathe(default, [(.86, -.1), (.87, -.28), (.96, -.28), (1, -.2), (1, 0)], rim, 18, Axis.Z);
        m.Patch(Contour.Circle(.87, sides: 18), Cream.Shaded(), (0, 0, -.14));
        m.Ring(marks, _ => m.Panel((0, .71, -.17), .05, .16, Soot.Shaded()), Axis.Z);
    };

    /// <summary>
    /// Points up at roll 0 and turns about the origin, with a quarter of its length as a tail. It
    /// is flat at z = 0, so the caller must bring it in front of the dial.
    /// </summary>
    private static Model Pointer(double length, Paint paint) => m =>
        m.Patch([(0, -length * .25), (length * .09, 0), (0, length), (-length * .09, 0)], paint.Shaded());
}
