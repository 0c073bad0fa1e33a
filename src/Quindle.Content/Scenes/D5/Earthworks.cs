/*
 * Models the trench and the land before it in Trench.Frame, where x runs along the trench, y up
 * from its floor and z out over the parapet. Build adds two models to the scenery, the near
 * earthworks and the far ground, then hangs sky and smoke on the main node as parts. NoMansLand
 * gives the far ground's height to the terrain, its colouring, the wire, the trees and the farm,
 * so that a change to it moves them together. Parapet, Wire and DeadTrees each seed the modeller
 * before drawing jitter.
 */
using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// The trench itself and what lies round it, in the trench's frame: duckboards on the frozen floor, the boarded revetment and the
/// firing step, sandbags along the parapet, a low parados behind, a brazier and the men's things, and beyond the parapet the snow of
/// no man's land with its wire, its craters and its dead trees, smoke drifting over it under a pale sky.
/// </summary>
internal static class Earthworks
{
    /// <summary>
    /// Half the trench's length: the earthworks run from x = -9 to 9, and a piece that spans them
    /// whole takes 2 * Length.
    /// </summary>
    private const double Length = 9;

    /// <summary>The middle of the ground beyond the parapet, which starts at the parapet's back.</summary>
    private const double Beyond = Trench.StepFront + 3 + 45;

    /// <summary>The ground beyond the parapet, which falls into craters here and there.</summary>
    public static double NoMansLand(double x, double z)
    {
        double crater = 0;
        foreach ((double cx, double cz, double r) in (ReadOnlySpan<(double, double, double)>)[(-3, 9, 2.2), (4, 14, 3), (-8, 20, 3.5), (9, 7, 1.8), (1, 26, 4)])
        {
            // The distance from the crater's middle in radii, so that 1 is the edge of the bowl
            // whatever its size.
            double d = Math.Sqrt((x - cx) * (x - cx) + (z - cz) * (z - cz)) / r;
            // The bowl is .36 of its radius deep in the middle; outside it a rim of .25 falls away
            // to nothing at d = 1.35. Craters that overlap add up. At the farm, (-6, 19), only the
            // crater at (-8, 20) reaches: d * d is 5 / 12.25 = .408, so the ground sinks by 1.26 *
            // .592, about .75.
            crater += d < 1 ? -.9 * r / 2.5 * (1 - d * d) : d < 1.35 ? .25 * (1.35 - d) / .35 : 0;
        }
        // The fine lumps roughen all the ground, but the large ones come in only past z = 30 and
        // count in full from 70, which leaves the wire, trees and farm on the gentler part.
        return Trench.Parapet + crater + .25 * Lumps.At(x, z, 3, seed: 2) + Num.SmoothStep(30, 70, (float)z) * 6 * Lumps.At(x, z, 20, seed: 5);
    }

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using (m.At(Trench.Frame))
            {
                Floor(m);
                Revetment(m);
                Parapet(m);
                Parados(m);
                Belongings(m);
            }
        });
        // This model enters Trench.Frame again for itself, since the frame set above ends with its
        // using block.
        scenery.Add(m =>
        {
            using (m.At(Trench.Frame))
            {
                // Terrain works from its own middle, so Beyond is added back to z before
                // NoMansLand and Ground are asked. With a depth of 90 its near edge falls at
                // Trench.StepFront + 3, where the parapet's earth ends.
                using (m.At(0, 0, Beyond))
                    m.Terrain((140, 90), (x, z) => NoMansLand(x, z + Beyond), (x, z) => Ground(x, z + Beyond), cells: 56);
                Wire(m);
                DeadTrees(m);
            }
        });
        Seascape.Sky(main.Part("Air"), Smoke);
        // Parts hung on the main node lie outside the modeller's frame, so each placement is
        // multiplied by Trench.Frame here.
        foreach ((float x, float z, float size) in (ReadOnlySpan<(float, float, float)>)[(-6, 16, 1), (8, 24, 1.4f), (-14, 36, 1.8f)])
            Plume(main, Trench.Frame * Placement.At(x, (float)Trench.Parapet, z, scale: size));
        Brazier(main, Trench.Frame * Placement.At(-2.2f, 0, -.3f));
    }

    /// <summary>Old snow, churned to mud in the craters and along the tracks that the patrols have trodden out to the wire.</summary>
    private static Paint Ground(double x, double z)
    {
        // One winding track, 1 along its middle line and 0 from .8 to either side, which fades out
        // between z = 4 and 30. At z = 9 its middle is at x = 1.5 + 2 * sin(1.5), about 3.5.
        double trodden = Math.Max(0, 1 - Math.Abs(x - 1.5 - 2 * Math.Sin(z / 6)) / .8) * Num.SmoothStep(30, 4, (float)z);
        // The share of mud grows with the depth below the parapet's level: .625 down is mud
        // outright, before the lumps and the track are counted.
        return Snow.Mix(FrozenMud, Num.Clamp01((float)(Trench.Parapet - NoMansLand(x, z)) * 1.6f + .3f * (float)Lumps.At(x, z, 1.2, seed: 9) + .7f * (float)trodden));
    }

    private static void Floor(Modeller m)
    {
        m.Slab((-Length, -.3, -1.6), (Length, 0, Trench.StepFront), Mud, bevel: 0);
        // Duckboards down the middle.
        for (double x = -Length + .2; x < Length; x += .32)
            m.Box((x, .07, -.1), (.22, .04, .8), Boards * (1 + m.Jitter(.08)), bevel: .01, yaw: m.Jitter(2));
        // The two runners, at z = .3 and -.3, reach up to .055 and the boards' undersides lie at
        // .05, so the boards rest on them without a gap.
        m.Mirror(() => m.Box((0, .03, .3), (2 * Length, .05, .06), OldBoards, bevel: .01), Axis.Z);
        m.Scatter(m2 => m2.Blob(default, (.25, .05, .18), Snow, roughness: .3), 24, (0, .02, .2), (Length, .6), (_, _) => 0);
    }

    private static void Revetment(Modeller m)
    {
        // The firing step, boarded along its front, and the boards that hold up the parapet behind it.
        m.Slab((-Length, 0, .65), (Length, Trench.Step, Trench.StepFront), FrozenMud, bevel: .02);
        // Boards .24 wide at steps of .26 leave a dark gap of .02 between them, with the earth of
        // the step showing behind.
        for (double x = -Length; x < Length; x += .26)
            m.Box((x, Trench.Step / 2, .64), (.24, Trench.Step, .04), OldBoards * (1 + m.Jitter(.1)), bevel: .008);
        // The step's boards top out at Trench.Step + .04, which is the height that the lantern,
        // rifle and helmet in Belongings stand at.
        m.Box((0, Trench.Step + .02, .95), (2 * Length, .04, .6), Boards, bevel: .01);
        // Centred halfway between step and parapet and as tall as the difference, so the boards
        // fill that height exactly; Trench.Parapet must stay above Trench.Step.
        for (double x = -Length; x < Length; x += .22)
            m.Box((x, (Trench.Step + Trench.Parapet) / 2, Trench.StepFront + .02), (.2, Trench.Parapet - Trench.Step, .04), OldBoards * (1 + m.Jitter(.1)),
                bevel: .008, roll: m.Jitter(1.5));
        // The posts stand from the floor to .2 above the parapet's level, and a little proud of
        // the boards that they hold.
        for (double x = -Length + .4; x < Length; x += 1.5)
            m.Box((x, Trench.Parapet / 2 + .1, Trench.StepFront - .03), (.1, Trench.Parapet + .2, .1), Boards * .85, bevel: .015);
        // The earth behind the boards, level with the parapet. Its back edge must meet the
        // terrain's near edge, which Beyond sets.
        m.Slab((-Length, -.2, Trench.StepFront + .05), (Length, Trench.Parapet, Trench.StepFront + 3), FrozenMud, bevel: 0);
    }

    private static void Parapet(Modeller m)
    {
        m.Seed(5);
        for (double x = -Length; x < Length; x += 1.8)
        {
            // Each run of bags is put half its length on from x, so that it begins where the last
            // one ended.
            m.Put(Props.Sandbags(1.8, 3, Hessian), x + .9, Trench.Parapet, Trench.StepFront + .5, yaw: m.Jitter(3));
            m.Scatter(m2 => m2.Blob(default, (.3, .06, .2), Snow, roughness: .3), 3, (x + .9, Trench.Parapet + .55, Trench.StepFront + .5), (.8, .15), (_, _) => 0);
        }
    }

    private static void Parados(Modeller m)
    {
        // The wall is .8 high and the bags lie along the middle of its top; change the height in
        // both.
        m.Slab((-Length, 0, -1.6), (Length, .8, -1.3), FrozenMud, bevel: .02);
        m.Put(Props.Sandbags(2 * Length, 1, Hessian * .9), 0, .8, -1.45);
        m.Slab((-Length, -.4, -4), (Length, .1, -1.6), FrozenMud * .9, bevel: 0);
    }

    private static void Belongings(Modeller m)
    {
        // Sheets of corrugated iron shore up the revetment here and there, and pegs driven into it hold the men's things.
        foreach (double x in (ReadOnlySpan<double>)[-3.4, Trench.FrameAlong + .9, 6.8])
            m.Wall((x, Trench.Step + .05, Trench.StepFront - .005), 1.3, 1.25, Corrugated, Facing.Corrugated, thickness: .02);
        m.Rod((-1.9, 1.45, Trench.StepFront), (-1.9, 1.45, Trench.StepFront - .12), .015, OldBoards, sides: 5);
        m.Cloth((-2.05, 1.47, Trench.StepFront - .1), (-1.75, 1.47, Trench.StepFront - .1), .8, Greatcoat, folds: 3, gather: .3, sway: .1);
        m.Put(Props.Mug(Tin), Trench.FrameAlong + .35, 1.35, Trench.StepFront - .08);
        m.Box((Trench.FrameAlong + .3, 1.3, Trench.StepFront - .05), (.3, .03, .1), OldBoards, bevel: .005);
        m.Put(Props.Sack(.5, Hessian), 4.2, .08, -.5, yaw: 30);
        m.Put(Props.OilDrum(Paint.Of(0x4E5442)), -4.3, .08, -.6);
        m.Put(Props.Crate(.5, OldBoards), -4.9, .08, .1, yaw: -14);
        // The stack's heights hang together: this crate goes from .07 to .52, the olive one from
        // there to .92, and the second mug stands at .92.
        m.Put(Props.Crate(.45, OldBoards), -1.2, .07, .2, yaw: 12);
        m.Put(Props.Crate(.4, Olive), -1.15, .52, .22, yaw: 30);
        m.Put(Props.Lantern(.3, lit: false), Trench.FrameAlong + 1.5, Trench.Step + .04, .9);
        m.Put(Props.Mug(Paint.Of(0x6A7A6E)), -1.05, .92, .15);
        // A rifle leant against the revetment, and a helmet on the step.
        m.Rod((-.55, Trench.Step + .04, 1.1), (-.35, Trench.Step + 1.15, 1.2), .02, Paint.Of(0x5A3E28), sides: 5);
        // The barrel begins inside the stock, about four fifths of the way up its line, and ends
        // .2 above it, so the two read as one rifle.
        m.Rod((-.39, Trench.Step + .95, 1.19), (-.3, Trench.Step + 1.35, 1.21), .008, Paint.Of(0x2E3034), sides: 5);
        m.Dome((.55, Trench.Step + .04, .85), .16, Olive, height: .09);
        m.Cylinder((.55, Trench.Step + .04, .85), .2, .012, Olive * .9, sides: 14);
        m.Put(Props.Bucket(.28, Steel), 3.8, .08, .1);
        m.Put(Props.Spade(), 5.4, .1, .9, yaw: 70);
    }

    private static void Wire(Modeller m)
    {
        m.Seed(17);
        for (double x = -14; x < 14; x += 2.2)
        {
            // The line of posts weaves by .6 about z = 5.5, and each post takes its foot from the
            // ground there, sunk by .1.
            double z = 5.5 + .6 * Math.Sin(x * .7), y = NoMansLand(x, z);
            m.Rod((x, y - .1, z), (x + m.Jitter(.1), y + 1, z), .03, Paint.Of(0x4E4438), sides: 5);
            m.Rope((x, y + .85, z), (x + 2.2, NoMansLand(x + 2.2, z) + .85, z), .15, .01, Colours.Wire);
            // Eight rings at .27 cover 2.16 of the 2.2 between posts, so the coil seems to run on
            // from span to span.
            for (int i = 0; i < 8; i++)
                m.Torus((x + .27 * i, y + .45, z - .2), .35, .008, Colours.Wire, Axis.X, sides: 10, wireSides: 3);
        }
    }

    private static void DeadTrees(Modeller m)
    {
        m.Seed(23);
        // What is left of a farm on the far rise, and the enemy's line of sandbags along it.
        using (m.At(-6, NoMansLand(-6, 19) - .4, 19, yaw: 12))
        {
            m.Extrude([(-3, 0), (3, 0), (3, 2.6), (1.4, 3.8), (.6, 2.4), (-.8, 3.3), (-3, 2.2)], .4, Paint.Of(0x9C9080), (0, 0, 0), bevel: .04,
                holes: [Contour.Rectangle(.9, 1.1, (-1.6, 1.2)), Contour.Rectangle(.8, 1, (1.5, 1.4))]);
            m.Beam((-2.6, 3, -.2), (1.2, 4.2, 1.5), .18, Paint.Of(0x4A3E34), thickness: .18);
        }
        // The line slants by .1 in z for each 1 in x, which is about 5.7 degrees; the yaw of -6
        // turns the bags along it and must change with the slope.
        for (double x = -30; x < 30; x += 1.9)
            m.Put(Props.Sandbags(1.9, 2, Hessian * .8), x, NoMansLand(x, 26 + .1 * x), 26 + .1 * x, yaw: -6);
        foreach ((double x, double z, double h) in (ReadOnlySpan<(double, double, double)>)[(-7, 12, 4), (6, 18, 5.5), (-2, 24, 3.5), (12, 30, 6), (-16, 28, 5), (2.5, 9, 3), (-12, 16, 4.5), (17, 14, 5)])
        {
            // Sunk by .1 so that the trunk's foot doesn't show above uneven ground.
            double y = NoMansLand(x, z) - .1;
            m.Cone((x, y, z), .22, h, Paint.Of(0x4A4038), sides: 7);
            for (int i = 0; i < 3; i++)
            {
                // Branches leave the trunk between .4 and .8 of its height, and their length goes
                // with the height too, so small trees keep the same shape.
                double up = h * m.Between(.4, .8), a = m.Between(0, 360);
                m.Rod((x, y + up, z), (x + Math.Cos(a) * h * .25, y + up + h * .2, z + Math.Sin(a) * h * .25), .05, Paint.Of(0x4A4038), sides: 5);
            }
        }
    }

    private static void Brazier(Node main, Placement at)
    {
        Node brazier = main.Part("Brazier", m =>
        {
            m.Cylinder((0, 0, 0), .2, .45, Rust(), sides: 10, top: .22);
            m.Row(3, (0, .12, -.21), (0, .36, -.21), _ => m.Box(default, (.3, .03, .02), Paint.Of(0x2E2A28), bevel: 0));
            m.Scatter(m2 => m2.Rock(default, (.08, .06, .08), Paint.Of(0x3A3430)), 7, (0, .45, 0), (.14, .14), (_, _) => 0);
            // The glowing ball's middle is just above the rim at .45, so only its upper part shows
            // among the coals.
            m.Sphere((0, .46, 0), .12, Ember, sides: 8);
        }, at);
        brazier.Part("Smoke", Placement.At(0, .55f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 6,
            Lifetime = (4, 6),
            Speed = (.25f, .45f),
            Cone = 10,
            Size = (.12f, .2f),
            Growth = 5,
            Wind = new(.15f, 0, .08f),
            Turbulence = .2f,
            Colour = Color.Hex(0x7A7470).WithAlpha(.45f),
            EndColour = Color.Hex(0xC0BAB4).WithAlpha(0),
            Prewarms = true,
        });
    }

    private static Paint Rust() => Paint.Of(0x6A4A3A).Varied(.05);

    /// <summary>
    /// The plume rises from the placement it is given, at the parapet's level and not at
    /// NoMansLand's height. It thins to clear by the end of its life, so no puff vanishes at a
    /// stroke.
    /// </summary>
    private static void Plume(Node main, Placement at) =>
        main.Part("Smoke", at).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 4,
            Lifetime = (9, 12),
            Speed = (.5f, .9f),
            Cone = 10,
            Size = (1.2f, 2),
            Growth = 4,
            Wind = new(.5f, 0, .15f),
            Turbulence = .3f,
            Colour = Color.Hex(0x4E4A48).WithAlpha(.5f),
            EndColour = Color.Hex(0xA8A29C).WithAlpha(0),
            Prewarms = true,
        });
}
