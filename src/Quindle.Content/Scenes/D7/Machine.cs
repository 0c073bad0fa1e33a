using static Quindle.Content.D7.Colours;

namespace Quindle.Content.D7;

/// <summary>
/// The beer machine on the counter: a polished cabinet with a pull handle on top, whose brass tap runs out of its front and bends down
/// over the big stein on the drip tray. From above the cellar's corner the tap is the neck of the bottle that fell down there. The beer
/// rises in two pours: half from the machine, the rest once the cellar's bottle feeds it.
/// </summary>
internal static class Machine
{
    /// <summary>Metres to one of the neck's units.</summary>
    private const float TapScale = .17f;

    public const double CounterTop = 1.05, SteinRadius = .062, SteinHeight = .2, Tray = .025;

    private static readonly Shader AleShader = Surfaces.Load("Ale", Blend.Alpha);

    public const float HalfSeconds = 3.2f, FullSeconds = 2.6f, PullSeconds = .5f;

    /// <summary>The tap's own space, put so that its nozzle stands a finger over the stein's brim.</summary>
    public static Placement Tap => new(new Vector3(.35f, (float)(CounterTop + Tray + SteinHeight + .02 + (.26 + .14) * TapScale), .8f),
        BeerMachineBottleJoin.Join.SquareTo(Faces.D), TapScale);

    public static Placement Pose => BeerMachineBottleJoin.Join.PoseFor(Tap, BeerMachineBottleJoin.BarDepth);

    /// <summary>The stein's foot, on the drip tray under the nozzle.</summary>
    public static Xyz SteinFoot => Tap * (BeerMachineBottleJoin.Nozzle + (0, -.4, 0)).Vector is var under ? new(under.X, CounterTop + Tray, under.Z) : default;

    public static void Build(Node main, Scenery scenery)
    {
        Xyz foot = SteinFoot;
        scenery.Add(m =>
        {
            m.Box(foot + (0, -Tray / 2, .02), (.24, Tray, .2), Chrome * .8, bevel: .006);
            m.Row(8, foot + (-.1, .002, .02), foot + (.1, .002, .02), _ => m.Box(default, (.01, .004, .18), Chrome, bevel: 0));
        });
        main.Part("SPC_BeerStand", m => m.Cylinder(default, SteinRadius + .015, .004, Chrome * .9, sides: 18), Placement.At(foot));
        main.Part("SPC_SUB_BeerStand", m => m.Torus((0, .004, 0), SteinRadius + .015, .003, Chrome, sides: 18), Placement.At(foot));

        Node machine = main.Part("ANM_BeerMachineGroup", Tap);
        machine.Part("CNT_BeerMachine", BeerMachineBottleJoin.Tap, material: Materials.Joined());
        machine.Part("Cabinet", Cabinet);
        machine.Part("CNT_SUB_BeerMachine", Gauge);
        Node lever = machine.Part("Lever", Placement.At(Side));
        lever.Part("INT_BeerMachineHandle", m =>
        {
            m.Rod((0, 0, 0), (0, 1.1, 0), .07, Palette.Handle, end: .11);
            m.Torus((0, .2, 0), .09, .025, BeerMachineBottleJoin.Foil, sides: 10);
            m.Sphere((0, 1.15, 0), .13, Palette.Handle, 10);
        }).AsHandle<SceneD7InteractionBeerMachineHandle>("InteractionBeerMachineHandle", size: (.5, 1.4, .5), centre: (0, .6, 0));
        Dial pull = lever.Hinge(Axis.X);
        machine.Animate(new AnimatorGraph("IDLE", 1, loops: true, pull.Set(0)).From("IDLE")
            .On("On").Play("On", PullSeconds, pull.To(-30, Ease.OutBack)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", PullSeconds, pull.To(0, Ease.OutBack)).To("IDLE"));

        Node beer = main.Part("ANM_BeerGroup", Placement.At(foot));
        beer.Part("SPC_TRA_BeerCupGlass", SteinGlass, material: Materials.Glass());
        beer.Part("SPC_BeerCupGlassRim", m => m.Torus((0, SteinHeight, 0), SteinRadius, .004, Paint.Of(0xE8ECEC).Glossy(1), sides: 20));
        // Clear ale, through which the set's picture is seen from under the counter's edge.
        Node body = beer.Part("SPC_BeerBody", m => m.Cylinder((0, .012, 0), SteinRadius - .005, 1, Beer.Sheer(.55), sides: 20), material: new Material(AleShader));
        Node foam = beer.Part("SPC_BeerFoam", FoamHead);
        beer.Part("SPC_SUB_BeerFoam", m => m.Torus((0, .03, 0), SteinRadius - .008, .006, Foam, sides: 20), Placement.At(0, 0, 0));
        Xyz spout = (Xyz)(Tap * BeerMachineBottleJoin.Nozzle) + (0, -.4 * TapScale, 0) - foot;
        beer.Part("SPC_BeerFlowMesh", m => m.Rod(spout, (0, .02, 0), .005, Beer), material: Materials.Stream().SetFloat("_WaterLength", -.1f));
        beer.Part("SPC_WineFlowMesh", m => m.Rod(spout, (0, .02, 0), .007, Beer * .9), material: Materials.Stream().SetFloat("_WaterLength", -.1f));
        beer.Part("SPC_SUB_BeerBubbleParticle2", Placement.At(0, .03f, 0)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 14,
            Lifetime = (.8f, 1.4f),
            Speed = (.06f, .12f),
            Cone = 4,
            Size = (.003f, .006f),
            Colour = Color.Hex(0xFFF0C0).WithAlpha(.7f),
            EndColour = Color.Hex(0xFFF0C0).WithAlpha(0),
        });

        // The level as a share of the stein: nothing, half, and full under its head.
        float height = (float)(SteinHeight - .045);
        Dial level = new(f =>
        {
            body.LocalScale = new(1, MathF.Max(.001f, f * height), 1);
            foam.LocalPosition = new(0, .012f + f * height, 0);
            foam.LocalScale = Vector3.One * Math.Clamp(f * 3, .001f, 1);
        });
        beer.Animate(new AnimatorGraph("IDLE", 1, loops: true, level.Set(0)).From("IDLE").With<ANM_D7BeerGroup_IDLE>()
            .On("Fill").Play("FillHalfPart1", HalfSeconds * .6f, level.To(.35f, Ease.InQuad))
            .Play("FillHalfPart2", HalfSeconds * .4f, level.To(.5f, Ease.OutQuad)).With<ANM_D7BeerGroup_FillHalfPart2>().Rest("AfterFillHalf_IDLE")
            .On("FillWithConnection").Play("FillWithConnection", FullSeconds, level.To(1, Ease.InOutSine)).Rest("AfterFillWithConnection_IDLE")
            .With<ANM_D7BeerGroup_AfterFillWithConnection_IDLE>()
            .On("ThroughBeer").Play("ThroughBeer", 4, level.Set(1)).Rest("AfterThroughBeer_IDLE"));
    }

    /// <summary>The top of the cabinet, in the neck's units.</summary>
    private static Xyz Top => BeerMachineBottleJoin.At(.2) + (0, .75, 0);

    /// <summary>Where the pull handle is pivoted, on the cabinet's side away from the join, low enough to be seen at the machine.</summary>
    private static Xyz Side => Cabinet0 * new Vector3((float)(.8 - NearTrim), -.7f, -.15f);

    /// <summary>The cabinet's own frame, in the neck's units: its middle at the neck's height, its front towards the tap.</summary>
    private static Placement Cabinet0 =>
        Placement.At(Xyz.Lerp(BeerMachineBottleJoin.At(-.5), BeerMachineBottleJoin.At(Front), .5), yaw: (float)(Math.Atan2(-BeerMachineBottleJoin.Along.X, -BeerMachineBottleJoin.Along.Z) * 180 / Math.PI));

    /// <summary>
    /// The cabinet that the tap comes out of, standing on the counter behind the seam: mahogany with brass corners, its front square to the
    /// tap. In the neck's units; the counter is <see cref="Drop"/> below the neck.
    /// </summary>
    private static void Cabinet(Modeller m)
    {
        Xyz back = BeerMachineBottleJoin.At(-.5), front = BeerMachineBottleJoin.At(Front);
        double yaw = Math.Atan2(-BeerMachineBottleJoin.Along.X, -BeerMachineBottleJoin.Along.Z) * 180 / Math.PI;
        Xyz middle = Xyz.Lerp(back, front, .5);
        double depth = (front - back).Vector.Length(), top = Top.Y;
        // Its near side stops short of the seam, so that the garden's drum runs on into the model in front of it.
        Xyz aside = new(Cabinet0 * new Vector3((float)-NearTrim / 2, 0, 0) - Cabinet0 * Vector3.Zero);
        m.Box((middle.X + aside.X, (top - Drop) / 2, middle.Z + aside.Z), (1.5 - NearTrim, top + Drop, depth), Mahogany, bevel: .04, yaw: yaw);
        m.Box((middle.X + aside.X, top + .04, middle.Z + aside.Z), (1.6 - NearTrim, .08, depth + .1), Mahogany * 1.15, bevel: .03, yaw: yaw);
        using (m.At(front, yaw: yaw))
        {
            m.Box((-NearTrim / 2, -.5, -.02), (1.1 - NearTrim, .7, .04), Panelling * .9, bevel: .02);
            m.Box((-NearTrim / 2, -.5, -.005), (1.16 - NearTrim, .76, .01), BeerMachineBottleJoin.Foil * .8, bevel: 0);
            m.Lettering("ALE", (-NearTrim / 2, -.48, -.045), .2, Label);
            // Only its far corner has a brass strip: the near one stood over the garden's drum where it runs into the model.
            m.Box((.72 - NearTrim, (top - Drop) / 2, 0), (.07, top + Drop, .07), BeerMachineBottleJoin.Foil, bevel: .01);
        }
    }

    /// <summary>How much narrower the cabinet is on its side towards the seam.</summary>
    private const double NearTrim = .35;

    private const double Front = .6, Drop = (.26 + .14) + SteinHeight / TapScale + (.02 + Tray) / TapScale;

    /// <summary>A little pressure gauge on the cabinet's side, seen behind the stein.</summary>
    private static void Gauge(Modeller m)
    {
        Xyz at = BeerMachineBottleJoin.At(.3) + (.56, -.2, 0);
        m.Cylinder(at, .14, .05, BeerMachineBottleJoin.Foil, sides: 16, axis: Axis.X);
        m.Disc(at + (.03, 0, 0), .11, .01, Cream, axis: Axis.X);
        m.Rod(at + (.04, 0, 0), at + (.04, .08, .03), .01, Paint.Of(0x2A2220), sides: 4);
    }

    private static readonly Paint Cream = Paint.Of(0xF0E8D4);

    /// <summary>A heavy glass stein with a thick foot and a loop handle, open at the top.</summary>
    private static void SteinGlass(Modeller m)
    {
        Paint glass = Paint.Of(0xDDE6E4).Sheer(.22);
        m.Lathe(default, [(0, 0), (SteinRadius, 0), (SteinRadius, .012), (SteinRadius + .003, SteinHeight)], glass, sides: 20, open: true);
        m.Tube([(SteinRadius, .05, 0), (SteinRadius + .05, .07, 0), (SteinRadius + .05, .15, 0), (SteinRadius, .17, 0)], .009, glass * 1.05, sides: 8, smooth: 3);
    }

    /// <summary>The head of foam, a little over the brim when full.</summary>
    private static void FoamHead(Modeller m)
    {
        m.Seed(5);
        m.Cylinder(default, SteinRadius - .004, .03, Foam, sides: 20);
        for (int i = 0; i < 9; i++)
            m.Ellipsoid(Xyz.Around(i * 40 + m.Jitter(10), m.Between(.012, .04), .03), (m.Between(.01, .016), .006, m.Between(.01, .016)), Foam * m.Between(.95, 1.02));
    }
}
