using static Quindle.Content.CarTruckJoin;

namespace Quindle.Content.SpecialRun;

/// <summary>
/// One leg of the special truck's run along face B: a straight lane across the window through a small place of its own, under its
/// own sky, and the lorry on it. The lane runs along X at z = 0; the lorry faces -X and drives to the left, as it does in the yard.
/// </summary>
internal sealed record Leg(string Code, Sky Sky, LightColours Light, Paint Ground, FogProfile Air)
{
    /// <summary>How much of a leg is as wide as the window.</summary>
    public const float MetresAcross = 11;

    public const double LaneHalfWidth = 1.6;

    /// <summary>The usual pose of a leg: the lane across the lower half of the window, seen a little from above.</summary>
    public static Placement Across => Pose.Framing(Faces.B, (0, 2.2, 1.5), MetresAcross, tip: 9);

    /// <summary>The ground, the lane and the far country round them, for a place built by <paramref name="set"/>.</summary>
    public Scenery Build(Stage stage, Placement pose, Action<Scenery> set, Func<double, double, double>? height = null)
    {
        stage.Pose(0, pose, Air);
        stage.Light(Light, pitch: (float)Sky.SunHeight + 20, yaw: 30);
        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 700);
        Func<double, double, double> land = height ?? Rolling;
        scenery.Add(m => m.Terrain((200, 200), land, (x, z) => Ground.Mix(Ground * .85, Lumps.At(x, z, 6)), cells: 90, horizon: 200));
        scenery.Add(Lane);
        scenery.Add(m =>
        {
            m.Scatter(Props.Tuft(.45, Ground * .8), 50, (0, 0, -3.2), (16, 1));
            m.Scatter(Props.Flower(0xF4E8C8, .3), 24, (0, 0, -2.6), (16, .5));
            m.Scatter(Props.Bush(.8, Ground * .7), 5, (0, 0, -3.8), (14, .6), land);
            Hedgerow(m, land);
        });
        scenery.Backdrop(Sky.Build);
        set(scenery);
        return scenery;
    }

    /// <summary>
    /// Level along the lane and out to its verges, rolling beyond; before the lane a bank drops below the window's sill, and far
    /// behind it the land falls away to show the hills.
    /// </summary>
    public static double Rolling(double x, double z) => Gentle(x, z) - (z < -2.4 ? 1.5 * Math.Pow(-2.4 - z, 1.5) : 0);

    /// <summary>The same land without the bank, for a leg seen across an edge of the cube.</summary>
    public static double Gentle(double x, double z)
    {
        double away = Num.SmoothStep(3, 12, (float)Math.Abs(z));
        double fall = Math.Abs(z) > 15 ? .03 * (Math.Abs(z) - 15) * (Math.Abs(z) - 15) : 0;
        return away * 1.2 * Lumps.At(x, z, 10, seed: 5) - fall;
    }

    // Along the top of the bank before the lane: clipped hedge with gaps, wild roses and a stile, low enough to see the lorry over.
    private void Hedgerow(Modeller m, Func<double, double, double> land)
    {
        Paint hedge = Ground.Mix(0x3E6A3A, .55).Varied(.08);
        for (double x = -16; x < 16; x += 2.3)
        {
            if (Math.Abs(x - 3.4) < 1)
            {
                m.Put(Props.Fence(1.6, .8, Paint.Of(0x9A7A58), pickets: false), x, land(x, -2.75), -2.75);
                continue;
            }
            double z = -2.7 - .15 * Math.Sin(x);
            m.Foliage((x, land(x, z) + .35, z), (1.2, .45, .4), hedge, clumps: 4);
            m.Scatter(Props.Flower(0xF2B8C0, .55), 3, (x, land(x, z) + .1, z - .35), (1, .1));
        }
    }

    private static void Lane(Modeller m)
    {
        Paint dust = Paint.Of(0xCDB48A).Varied(.05);
        m.Slab((-60, -.02, -LaneHalfWidth), (60, .03, LaneHalfWidth), dust, 0);
        m.Row(40, (-58, .035, -.4), (58, .035, -.4), i => m.Box(default, (1.3, .005, .5), Paint.Of(0xBBA078).Shaded(), 0, yaw: i % 3 * 4));
        m.Row(40, (-58, .035, .5), (58, .035, .5), i => m.Box(default, (1.1, .005, .4), Paint.Of(0xBBA078).Shaded(), 0, yaw: -i % 2 * 5));
        m.Mirror(() => m.Row(30, (-58, 0, -LaneHalfWidth - .15), (58, 0, -LaneHalfWidth - .15), i =>
            m.Put(Props.Tuft(.25 + .1 * (i % 3)), i % 2 * .3, 0, 0)), Axis.Z);
    }
}

/// <summary>A leg's sky: its colours, its sun's height and its clouds, and the hills along its horizon.</summary>
internal sealed record Sky(Paint Horizon, Paint Zenith, Paint Hills, double SunHeight, int Stars = 0)
{
    public void Build(Modeller m)
    {
        using (m.At(0, -40, 0))
        {
            m.Sky(300, Horizon, Zenith, sun: (200, SunHeight), stars: Stars);
            m.Clouds(260, count: 16, lowest: 6, highest: 30);
            m.Hills(230, 20, Hills.Mix(Horizon, .45), Horizon, peaks: 24);
        }
        using (m.At(0, -25, 0))
            m.Hills(160, 14, Hills, Hills.Mix(Horizon, .35), peaks: 20, trees: Hills * .8);
    }
}

/// <summary>The lorry of the run, mended and whole, with its load, and the drive that carries it along a leg.</summary>
internal static class Lorry
{
    public static void Whole(Modeller m)
    {
        m.Put(Front);
        m.Put(B1.TruckBody.Back);
        m.Put(B1.TruckBody.Load);
        m.Put(Wheels(FrontAxle));
        m.Put(Wheels(RearAxle));
    }

    /// <summary>Puts the lorry on the lane and gives back the dial that moves it from <paramref name="from"/> to <paramref name="to"/> along X.</summary>
    public static (Node Lorry, Dial Way, Dial Bounce) Build(Node group, float from, float to, Model? model = null)
    {
        Node lorry = group.Part("Lorry", Placement.At(from, 0, -.2f));
        Node body = lorry.Part("Body", model ?? Whole);
        Dial way = new(t => lorry.LocalPosition = new(float.Lerp(from, to, t), 0, -.2f));
        Dial bounce = new(t => body.LocalPlacement = Placement.At(0, .05f * MathF.Abs(MathF.Sin(t * 37)), 0, roll: 1.2f * MathF.Sin(t * 23)));
        lorry.Part("Exhaust", Placement.At(Tail + .15f, .5f, -.55f)).Add(Exhaust());
        return (lorry, way, bounce);
    }

    /// <summary>Across a leg at an even pace, jolting along.</summary>
    public static Track[] Drive(Dial way, Dial bounce, float seconds, Ease ease = Ease.Linear) =>
        [way.To(1, ease).During(0, seconds), bounce.Follow(t => t * seconds).During(0, seconds)];

    private static ParticleSystem Exhaust() => new(Materials.Particle())
    {
        Direction = new(1, .25f, 0),
        Cone = 18,
        Speed = (1.6f, 2.2f),
        Drag = 1.2f,
        Gravity = -2.4f,
        Rate = 6,
        Lifetime = (.9f, 1.4f),
        Size = (.3f, .45f),
        Growth = 2.4f,
        Colour = Color.Hex(0xFFFFFF).WithAlpha(.8f),
        OtherColour = Color.Hex(0xC8CCD2).WithAlpha(.8f),
        FadeOut = .6f,
    };
}
