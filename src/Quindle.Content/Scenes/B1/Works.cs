using static Quindle.Content.B1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The factory from outside: forecourt, wall, sheds and chimneys, all measured from the middle of the gateway.</summary>
internal static class Works
{
    private const float Left = -13, Right = 16, Back = 19, WallHeight = 2.4f;

    public static readonly Xyz Gateway = (-28, 0, 18);

    private static readonly (Xyz Foot, float Height)[] Stacks = [((-6.5, 0, 17), 14), ((13.5, 0, 23), 13)];

    public static void Build(Node place, Scenery scenery)
    {
        foreach (Model part in (Model[])[Paved, Walls, Forecourt, Sheds, InnerYard, Stores])
            scenery.Add(m => m.Put(part, Gateway));
        foreach ((Xyz foot, float height) in Stacks)
            place.Part("Smoke", Placement.At(Gateway + foot + (0, height, 0))).Add(Smoke(size: 1.3f));
        place.Part("Steam", Placement.At(Gateway + (-2.6, 3.3, 14.5))).Add(Smoke(size: .35f));
    }

    private static ParticleSystem Smoke(float size) => new(Materials.Particle())
    {
        Rate = 3,
        Lifetime = (4, 5),
        Speed = size,
        Cone = 12,
        Wind = new(.6f * size, 0, 0),
        Size = size,
        Growth = 3.5f,
        Colour = Color.White.WithAlpha(.7f),
        FadeOut = .7f,
        Prewarms = true,
    };

    private static void Paved(Modeller m)
    {
        m.Floor((1.5, .05, 1.5), 29, 35, Paving.Varied(.04), Facing.Tiles, size: 4.5, second: (Paving * .94).Varied(.04));
        m.Mirror(() => m.Slab((.55, .05, 6), (.65, .1, Back), Iron, bevel: 0));
    }

    private static void Walls(Modeller m)
    {
        const float Pier = Gate.Leaf + .45f;
        Run((Left, 0, 0), (-Pier, 0, 0));
        Run((Pier, 0, 0), (Right, 0, 0));
        Run((Right, 0, 0), (Right, 0, Back));
        Run((Left, 0, Back), (Left, 0, 0));
        m.Mirror(() =>
        {
            m.Put(Post(3.3), Pier, 0, 0);
            m.Put(Props.Lantern(.8), Pier, 3.55, 0);
        });
        foreach (double x in (double[])[Left, -8, 9.5, Right])
            m.Put(Post(WallHeight + .35), x, 0, .1);

        void Run(Xyz from, Xyz to)
        {
            double length = Vector3.Distance(from, to);
            using var along = m.At(Xyz.Lerp(from, to, .5), yaw: Math.Atan2(from.Z - to.Z, to.X - from.X) * Num.Degrees);
            m.Wall(default, length, WallHeight, Bricks, Facing.Bricks, thickness: .3, size: 2.6, second: Bricks * .75);
            m.Block((0, WallHeight, .15), (length, .16, .5), Coping);
        }
    }

    private static Model Post(double height) => m =>
    {
        m.Ring(4, _ => m.Wall((0, 0, -.4), .8, height, Bricks, Facing.Bricks, size: 2));
        m.Block((0, height, 0), (1.05, .25, 1.05), Coping, taper: .75);
    };

    private static void Forecourt(Modeller m)
    {
        m.Put(Props.FarHouse(3.2, 1, 3, Plaster, Slate), -6.2, 0, -2.2);
        m.Put(Props.Bench(1.8, GateGreen), -6.2, .05, -4.4);
        m.Put(Props.Person(Posture.Waving, 1.75, coat: Teal, trousers: Navy, headwear: Headwear.Cap), -3.4, .05, -4.6, yaw: -25);
        m.Put(Props.Pallet(), 13.6, .05, -6, yaw: 20, scale: 1.5);
        m.Put(Props.Crate(1.3, Oak), 12.6, .05, -2, yaw: 8);
        m.Put(Props.Crate(1.1), 14.1, .05, -2.3, yaw: -12);
        m.Put(Props.Crate(1), 13.2, 1.35, -2, yaw: 30);
        foreach ((Xy at, Paint paint) in ((Xy, Paint)[])[((10.2, -1.2), Teal), ((11, -1.5), Mustard), ((-8.8, -6), Wine), ((-9.6, -5.4), Teal)])
            m.Put(Props.OilDrum(paint), at.X, .05, at.Y, scale: 1.25);
        m.Scatter(Props.Tuft(.45, Lime, blades: 5), 22, (9, .05, -.3), (6, .15));
    }

    private static void Sheds(Modeller m)
    {
        const double Bay = 5.8, Eaves = 5.4, Depth = 9;
        m.Row(5, (Left + Bay / 2, 0, Back), (Right - Bay / 2, 0, Back), bay =>
        {
            Xy[] tooth = [(-Bay / 2, -4), (Bay / 2, -4), (Bay / 2, Eaves + 2.4), (-Bay / 2, Eaves)];
            m.Extrude(tooth, Depth, Bricks * .92, (0, 0, Depth / 2 + .1));
            m.Wall(default, Bay, Eaves, Bricks, Facing.Bricks, thickness: .1, size: 3.2, second: Bricks * .78);
            m.Extrude([(-Bay / 2, Eaves), (Bay / 2 + .2, Eaves + 2.45), (Bay / 2 + .2, Eaves + 2.7), (-Bay / 2, Eaves + .25)], Depth + .6, Slate, (0, 0, Depth / 2));
            m.Box((Bay / 2, Eaves + 1.4, Depth / 2), (.06, 1.4, Depth - 1), Pane * 1.4, bevel: 0);
            m.Box((0, Eaves, -.05), (Bay, .22, .3), Coping);
            m.Block((-Bay / 2, 0, -.1), (.55, Eaves, .4), Bricks * .85);
            m.Disc((1.5, Eaves + 1, .08), .42, .1, Coping, sides: 12);
            m.Disc((1.5, Eaves + 1, .05), .3, .1, Pane, sides: 12, bevel: 0);
            if (bay == 2)
                m.Put(Arched(3.4, 4.3, GateGreen), -1.2, 0, 0);
            else
                m.Mirror(() => m.Put(Arched(1.6, 3, Pane * 1.35), 1.25, 1.5, 0));
        });
        foreach ((Xyz foot, float height) in Stacks)
            m.Put(Props.Smokestack(height, Bricks), foot);
    }

    private static Model Arched(double width, double height, Paint filling) => m =>
    {
        m.Extrude(Contour.Arch(width + .3, height + .15), .16, Coping);
        m.Patch(Contour.Arch(width, height - .1, (0, .1)), filling, (0, 0, -.1));
        m.Panel((0, height / 2, -.13), .08, height - .1, Coping);
        m.Row(3, (0, height * .25, -.13), (0, height * .72, -.13), _ => m.Panel(default, width, .07, Coping));
    };

    // Round the lift. Nothing tall stands between it and the gate, where the ride passes.
    private static void InnerYard(Modeller m)
    {
        m.Cylinder((-5.2, .9, 14.5), 1, 3.6, Teal.Glossy(.3), axis: Axis.X, bevel: .3);
        m.Row(3, (-4.6, .9, 14.5), (-2.2, .9, 14.5), _ => m.Hoop(default, 1.04, .9, .14, Brass, Axis.X));
        m.Put(Props.Pipe([(-2.6, 1.7, 14.5), (-2.6, 3.3, 14.5)], .13, Iron));
        m.Put(Props.Pipe([(-4, 1.7, 14.5), (-4, 4.2, 14.5), (-4, 4.2, Back)], .18, Steel));
        m.Put(Props.Gauge(.3), -3.4, 1.3, 13.5);
        m.Put(Props.Person(Posture.Pointing, 1.7, coat: Navy, trousers: Navy, headwear: Headwear.Cap), -3, .05, 11.4, yaw: -60);
        m.Put(Props.Crate(.9), 2.2, .05, 10.6, yaw: 20);
        m.Put(Props.Sack(.75), 1.4, .05, 10, yaw: 50);
        m.Put(Props.Bucket(.4), -2.4, .05, 9.8);
    }

    private static void Stores(Modeller m)
    {
        m.Blob((-9.5, 0, 13), (2.6, 1.7, 2.6), Soot * 1.5, detail: 2, faceted: true);
        m.Put(Props.Ladder(5.2), 3.2, 0, Back - 1.2, pitch: 11);
        foreach (Xyz at in (Xyz[])[(-7.5, 0, 9.5), (-6.4, 0, 10.4), (-7, 1.1, 9.9), (14.4, 0, 8), (14.2, 0, 9.3)])
            m.Put(Props.Crate(1.1, m.Pick(Oak, Deal)), at, yaw: m.Jitter(20));
    }
}
