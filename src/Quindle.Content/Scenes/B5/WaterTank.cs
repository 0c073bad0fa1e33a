using static Quindle.Content.B5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B5;

/// <summary>
/// The camp's water tank: a riveted drum on a wrought crown whose four arms curl out and run down as its legs, the crown that the ruin's
/// chandelier finishes from the right angle. A pipe drops from the tank's floor to a spout over the flume's head, with a lever that lets the
/// water run; the jet pours into the flume, and throws up a spray where it lands.
/// </summary>
internal static class WaterTank
{
    private const float StandScale = 1.3f, StandHeight = 5.4f;

    public const float LeverSeconds = .9f;

    /// <summary>The crown, turned to lie in the join as the whole crown does.</summary>
    public static readonly Placement Stand = new(new(8.5f, StandHeight, 15), ChandelierWaterTankStandJoin.Join.SquareTo(Faces.B), StandScale);

    /// <summary>The tank's floor, on the crown's hub, in the crown's own units.</summary>
    private static readonly Xyz Floor = ChandelierWaterTankStandJoin.Hub + (0, .26, 0);

    private const double Radius = .78, Height = .8;

    /// <summary>Where the water leaves the spout, in the camp.</summary>
    public static Xyz Spout => Stand * (Floor + Outlet + (0, -.95, 0)).Vector;

    /// <summary>Where the pipe leaves the tank's floor, at its back, where it does not stand before the flume's end.</summary>
    private static readonly Xyz Outlet = (.45, 0, .55);

    /// <summary>The foot of the leg nearest the front, by which the lever stands, in the camp.</summary>
    private static Xyz FrontFoot => ChandelierWaterTankStandJoin.ArmEnds.Select(end => Stand * Foot(end, -StandHeight / StandScale).Vector)
        .MinBy(foot => foot.Z);

    /// <summary>
    /// Where the tank's mark to look closer shows: halfway down its tower, against the hillside, where on the tank itself it stood at the
    /// very top of the camp's window and was lost against the sky and the frame.
    /// </summary>
    public static Xyz Middle => Stand * (Floor + (0, -1.7, 0)).Vector;

    public static void Build(Node main, Scenery works)
    {
        main.Part("CNT_WaterTankStand", ChandelierWaterTankStandJoin.Stand, Stand, Materials.Joined());
        works.Add(m => m.Put(Tank, Stand));

        // The lever works the valve up at the tank through a pull rod, from a post by the front leg.
        Vector3 post = FrontFoot.Vector + new Vector3(-.5f, 0, -.3f);
        works.Add(m =>
        {
            m.Beam(post, post + new Vector3(0, 1.2f, 0), .14, Timber, thickness: .14, bevel: .02);
            m.Rod(post + new Vector3(.05f, 1.3f, 0), Stand * (Floor + Outlet - (0, .35, 0)).Vector, .015, Iron, sides: 4);
        });
        Node group = main.Part("ANM_WaterTankGroup", Placement.At(post + new Vector3(0, 1.15f, -.1f)));
        works.Add(m => m.Put(Quadrant, Placement.At(post + new Vector3(0, 1.15f, -.04f))));
        Node lever = group.Part("INT_WaterTankHandle", Lever).AsHandle<SceneB5InteractionWaterTankHandle>("InteractionWaterTankHandle", size: (.4, .9, .4), centre: (0, .35, 0));
        Dial pulled = lever.Hinge(Axis.Z, initial: Off);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("On").Play("On", LeverSeconds, pulled.To(On, Ease.InQuad).During(0, .5f), pulled.Wobble(5, 2).During(.5f, LeverSeconds))
            .Loop("AfterOn_IDLE", 1, pulled.Set(On)).With<ANM_RenewAllWhenEnter>()
            .On("Off").Play("Off", LeverSeconds, pulled.To(Off, Ease.InQuad).During(0, .5f), pulled.Wobble(5, 2).During(.5f, LeverSeconds))
            .To("IDLE"));

        Jet(main);
    }

    // The rules narrow the jet along its own X to nothing when the water is off, and lengthen it through "_WaterLength" when it comes on.
    private static void Jet(Node main)
    {
        Xyz head = Flume.Head;
        double fall = Spout.Y - head.Y;
        Node jet = main.Part("SPC_WaterMesh", Placement.At(Spout.Vector));
        Mesh falling = new(() => Modeller.Build(m =>
            m.Surface(6, 24, (u, v) => Xyz.Around(360 * u, .07 + .05 * v) + (0, -fall * v, .05 * v * v), Paint.Of(0xB8E4EC), twoSided: false)));
        jet.Add(new MeshRenderer(falling, Materials.Stream().SetFloat("_WaterLength", .85f).SetFloat("_Reach", 1.1f)) { CastsShadows = false });
        jet.LocalScale = new(0, 1, 0);

        Node splash = main.Part("SPC_WaterParticle1", Placement.At(head.Vector + new Vector3(0, .05f, 0)));
        splash.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 40,
            Lifetime = (.3f, .6f),
            Speed = (.8f, 1.6f),
            Cone = 60,
            Size = (.04f, .08f),
            Gravity = 3,
            Colour = Color.Hex(0xE8F4F8).WithAlpha(.8f),
            EndColour = Color.Hex(0xC8E0E8).WithAlpha(0),
            Emits = false,
        });
        Node spray = main.Part("SPC_WaterParticle2", Placement.At(head.Vector + new Vector3(0, .2f, 0)));
        spray.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 12,
            Lifetime = (1, 1.8f),
            Speed = (.2f, .5f),
            Cone = 70,
            Size = (.15f, .3f),
            Growth = 2.5f,
            Turbulence = .1f,
            Colour = Color.Hex(0xE0ECF0).WithAlpha(.3f),
            EndColour = Color.Hex(0xE0ECF0).WithAlpha(0),
            Emits = false,
        });
    }

    // The drum and its ladder, the legs down from the crown's arms, and the pipe down to the spout; in the crown's own units.
    private static void Tank(Modeller m)
    {
        Paint plate = Paint.Of(0x5C6A5E).Varied(.05);
        double ground = -StandHeight / StandScale;
        m.Cylinder(Floor - (0, .03, 0), Radius + .06, .06, Iron, sides: 20);
        m.Cylinder(Floor, Radius, Height, plate, sides: 20, bevel: .02);
        m.Lathe(Floor + (0, Height, 0), [(Radius + .02, 0), (Radius * .8, .14), (.12, .24), (0, .26)], plate * .9, sides: 20);
        foreach (double y in (double[])[.05, .4, .75])
            m.Torus(Floor + (0, y, 0), Radius + .01, .015, plate * .8, sides: 20, wireSides: 4);
        m.Lettering("WATER", Floor + (0, .42, -Radius - .02), .16, Whitewash, weight: .2);

        // The legs splay out from the arms' ends to their feet, and a ring of rod braces them low down.
        Xyz[] feet = [.. ChandelierWaterTankStandJoin.ArmEnds.Select(end => Foot(end, ground))];
        foreach ((Xyz end, Xyz foot) in ChandelierWaterTankStandJoin.ArmEnds.Zip(feet))
        {
            m.Rod(end + (0, .04, 0), foot + (0, .1, 0), .05, ChandelierWaterTankStandJoin.Wrought, sides: 6);
            ChandelierWaterTankStandJoin.Rivets(m, [end - (0, .2, 0), foot + (0, .1, 0)], .05, apart: .35);
            m.Block(foot, (.3, .1, .3), Stone, bevel: .02);
        }
        // A ring of rod low down, and crossed ties between the legs above it, as a tower's frame is braced.
        Xyz[] low = [.. ChandelierWaterTankStandJoin.ArmEnds.Zip(feet, (end, foot) => Xyz.Lerp(foot, end, .2))];
        Xyz[] high = [.. ChandelierWaterTankStandJoin.ArmEnds.Zip(feet, (end, foot) => Xyz.Lerp(foot, end, .62))];
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            m.Rod(low[i], low[next], .025, ChandelierWaterTankStandJoin.Wrought, sides: 5);
            m.Rod(low[i], high[next], .018, ChandelierWaterTankStandJoin.Wrought, sides: 4);
            m.Rod(high[i], low[next], .018, ChandelierWaterTankStandJoin.Wrought, sides: 4);
        }

        // The ladder up the drum's back.
        using (m.At(Floor + (.3, 0, Radius + .05)))
            m.Put(Props.Ladder(Height + .2, Iron, .3), 0, -.1, 0, yaw: 180);

        Xyz outlet = Floor + Outlet, spout = outlet - (0, .95, 0);
        m.Put(Props.Pipe([outlet + (0, .05, 0), outlet - (0, .3, 0), spout + (0, .1, 0)], .06, Iron));
        m.Cylinder(spout, .08, .12, Brass, top: .1);
        // The valve has no wheel of its own, for a wheel asks to be turned: its arm takes the lever's pull rod.
        Xyz valve = outlet - (0, .35, 0);
        m.Sphere(valve, .075, Iron, 10);
        m.Beam(valve, valve + (.14, .04, 0), .035, Iron, thickness: .025);
    }

    private static Xyz Foot(Xyz end, double ground)
    {
        Vector3 outward = Vector3.Normalize((end - ChandelierWaterTankStandJoin.Hub).Vector with { Y = 0 });
        return (end.X + outward.X * Splay, ground, end.Z + outward.Z * Splay);
    }

    /// <summary>How far out the legs' feet stand beyond the arms' ends, in the crown's units.</summary>
    private const double Splay = .7;

    /// <summary>The lever's two stops, in degrees about its pivot.</summary>
    private const float Off = 35, On = -40;

    private static readonly Paint OffRed = Paint.Of(0xB8382C), OnBlue = Paint.Of(0x3A9CC8).Glowing(.25);

    /// <summary>
    /// A painted quadrant behind the lever on the post, red at the stop that shuts the water and water-blue at the one that lets it run,
    /// each with its word beyond the handle's reach, so that where the lever points says from afar whether the water is on.
    /// </summary>
    private static void Quadrant(Modeller m)
    {
        static Xyz At(double degrees, double radius, double z = 0)
        {
            Vector3 point = Vector3.Transform(new Vector3(0, (float)radius, 0), Rotations.About(Vector3.UnitZ, (float)degrees));
            return (point.X, point.Y, z);
        }

        m.Surface(10, 2, (u, v) => At(Num.Lerp(On - 18, Off + 18, (float)u), .3 + .4 * v, .01),
            (u, _) => Num.Lerp(On - 18, Off + 18, (float)u) < (On + Off) / 2 ? OnBlue : OffRed);
        m.Arc((0, 0, 0), .7, On - 18 + 90, Off + 18 + 90, .02, Timber);
        // The words stand beyond the handle's reach, where the lever points at one and hides neither.
        m.Lettering("ON", At(On - 4, .9), .11, OnBlue, weight: .24);
        m.Lettering("OFF", At(Off + 6, .9), .11, OffRed, weight: .24);
    }

    private static void Lever(Modeller m)
    {
        m.Cylinder((0, -.04, 0), .07, .1, Iron, sides: 10, axis: Axis.Z);
        m.Rod((0, 0, 0), (0, .55, 0), .025, Iron, sides: 6);
        m.Capsule((0, .55, 0), (0, .72, 0), .045, Handle);
    }
}
