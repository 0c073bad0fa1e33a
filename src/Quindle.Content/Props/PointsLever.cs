namespace Quindle.Content;

/// <summary>
/// A points lever on its quadrant, and beside it a signal arm on a short post that shows before the pull what the pull will do: raised
/// and lit, pointing the way the car will cross into the other world; drooped that way for a short run on this side; hanging for a pull
/// that does nothing. A pull throws the lever over with a clunk, and it stays over for as long as the car is out beyond its rest, so that
/// a row of levers shows how far the car has come; it comes back as the car does. On top of the signal's post a lamp keeps what the pull
/// set while the lever lies over: green once it has sent the car on, with a bell, and red while the car is only out to a dead end or on
/// its way back, with a falling clank. A pull that cannot go springs back, so that it is seen to have been heard either way.
/// </summary>
/// <remarks>
/// In the lever's own units: its foot at the origin, the car's way along x, the viewer on the side of −z. The handle's part is the arm,
/// turning about its foot, so that its outline goes with it.
/// </remarks>
public static class PointsLever
{
    /// <summary>The arm leans back at rest and over when thrown, by this many degrees either side of upright.</summary>
    public const float Lean = 30;

    private const double ArmLength = .42, SignalHeight = .78;

    /// <summary>One lever where the handle's part stands, on the quadrant that <paramref name="parent"/> holds at the same place.</summary>
    public readonly record struct Built(Node Arm, Node Blade, Node Lamp, Node SentOn, Node DeadEnd, double SignalHeight);

    /// <summary>The quadrant and the signal at <paramref name="at"/>, and the arm as the part <paramref name="arm"/>, which is the handle's.</summary>
    /// <param name="signalAside">Where the signal's post stands along x, just behind the lever, on the side where it is best seen; it stands taller
    /// than the lever's grip, so that it shows over it and is read as that lever's.</param>
    /// <param name="signalHeight">How high its arrow stands; lower where the levers are drawn large and a tall post would reach out of the scene.</param>
    /// <param name="look">How its iron is drawn, where it is not as it stands: seen in water, say. Its lamps glow as they are.</param>
    public static Built Build(Node parent, Node arm, Placement at, string name, double signalAside, double signalHeight = SignalHeight, Material? look = null)
    {
        parent.Part($"{name}Quadrant", Quadrant, at, look);
        arm.Draw(Arm, look);
        arm.LocalPlacement = at * Turned(Lean);
        Node signal = parent.Part($"{name}Signal", m => Post(m, signalHeight), at * Placement.At((float)signalAside, 0, .2f), look);
        Node blade = signal.Part("Blade", Blade, Placement.At(0, (float)signalHeight, -.03f, roll: -90), look);
        Node lamp = signal.Part("Lamp", m => m.Sphere((0, 0, 0), .05, Lamp), Placement.At(0, (float)signalHeight + .09f, -.03f));
        Placement top = Placement.At(0, (float)signalHeight + MarkAbove, 0);
        Node sentOn = signal.Part("SentOn", m => m.Sphere((0, 0, 0), MarkRadius, Green), top);
        Node deadEnd = signal.Part("DeadEnd", m => m.Sphere((0, 0, 0), MarkRadius, Red), top);
        return new(arm, blade, lamp, sentOn, deadEnd, signalHeight);
    }

    /// <summary>
    /// Makes the levers answer: each of <paramref name="levers"/> lies over while the car on <paramref name="car"/> is out beyond
    /// <paramref name="rest"/>, this lever's rest, with its mark lit for what the pull set, and springs back from its stop when it is
    /// clicked while a pull would do nothing or the rules do not offer it.
    /// </summary>
    public static void Works(Node on, IPointsLever rule, InteractionBase[] handles, Placement[] rests, TramWay car, int rest, params Built[] levers)
    {
        foreach (InteractionBase handle in handles)
            handle.AnswersAtItsStop();
        on.Add(new Motion(rule, handles, rests, car, rest, levers));
    }

    /// <summary>What a lever's mark shows of the car beyond its rest.</summary>
    public enum Mark
    {
        /// <summary>The car is at the lever's rest or behind it: the lever stands at rest.</summary>
        None,

        /// <summary>The lever has sent the car on to the next rest, or it is on its way there.</summary>
        SentOn,

        /// <summary>The car is out at the lever's dead end, or coming back from it or from further on.</summary>
        DeadEnd,
    }

    /// <summary>
    /// The mark for a car at <paramref name="at"/> on its way from a lever's <paramref name="rest"/>: sent on once it has reached the next
    /// rest, or while it runs there from a pull that crossed; anywhere short of it otherwise, only to a dead end or on its way back.
    /// </summary>
    public static Mark MarkOf(float at, int rest, bool crossed) => at <= rest + .01f ? Mark.None
        : at >= rest + .99f || crossed ? Mark.SentOn : Mark.DeadEnd;

    private const float MarkAbove = .24f, MarkRadius = .058f;

    /// <summary>The handle's grip: the knob at the arm's top, wherever the arm leans.</summary>
    public static readonly Xyz Grip = (.36, .56, .26), GripCentre = (0, .29, 0);

    private static readonly Paint Lamp = Paint.Of(0xFFCC3A).Glowing(1), Green = Paint.Of(0x58D25A).Glowing(.9), Red = Paint.Of(0xE2432E).Glowing(.8);
    private static readonly Paint Plate = Paint.Of(0xF2EEE2).Glossy(.3), Edge = Paint.Of(0x2E2C2A);

    private static Placement Turned(float degrees) => Placement.At(0, 0, 0, roll: degrees);

    private static void Quadrant(Modeller m)
    {
        m.Box((0, .035, 0), (.26, .07, .14), Palette.Iron * 1.2, bevel: .01);
        Xy[] sector = [(0, .04), .. Enumerable.Range(0, 9).Select(i => Flat(Lean + 8 - i * (2 * Lean + 16) / 8.0, .2))];
        foreach (double z in new[] { -.05, .05 })
            m.Extrude(sector, .015, Palette.Iron, (0, .05, z - .0075), bevel: .003);
        foreach (int side in new[] { -1, 1 })
            m.Box(Direction(side * Lean, .2) + (0, .05, 0), (.03, .03, .12), Palette.Steel * .8, bevel: .005);
    }

    private static Xyz Direction(double degrees, double radius) => Flat(degrees, radius).AtZ(0);

    /// <summary>The point at that angle from upright, leaning towards −x for a positive angle, as the arm's roll turns it.</summary>
    private static Xy Flat(double degrees, double radius) => Xy.Polar(90 + degrees, radius);

    /// <summary>A stout arm with a broad grip, which has to be seen and hit from across the cube.</summary>
    private static void Arm(Modeller m)
    {
        m.Cylinder((0, .035, -.06), .06, .12, Palette.Iron * 1.1, sides: 12, axis: Axis.Z);
        m.Rod((0, .04, 0), (0, ArmLength, 0), .03, Palette.Iron, sides: 6);
        m.Capsule((0, ArmLength - .02, 0), (0, ArmLength + .1, 0), .06, Palette.Handle, sides: 10);
    }

    private static void Post(Modeller m, double height)
    {
        m.Box((0, .02, 0), (.1, .04, .1), Palette.Iron, bevel: .01);
        m.Rod((0, .04, 0), (0, height + MarkAbove, 0), .014, Palette.Iron, sides: 6);
        // The yellow lamp's dark backing, wide enough that the lit lamp shows ringed against the snow.
        m.Disc((0, height + .09, .005), .068, .02, Edge, sides: 14);
        m.Disc((0, height + MarkAbove, .02), MarkRadius + .015, .02, Edge, sides: 12);
    }

    /// <summary>An arrow plate pointing along +x from its pivot, white on a dark rim.</summary>
    private static void Blade(Modeller m)
    {
        Xy[] arrow = [(0, -.035), (.14, -.035), (.14, -.07), (.23, 0), (.14, .07), (.14, .035), (0, .035)];
        m.Extrude([.. arrow.Select(p => (Xy)(p.X * 1.12 - .01, p.Y * 1.25))], .012, Edge, (0, 0, .004));
        m.Extrude(arrow, .012, Plate, (0, 0, -.006));
        m.Cylinder((0, 0, -.012), .02, .03, Palette.Steel, sides: 8, axis: Axis.Z);
    }

    /// <summary>Throws the arms when a handle is clicked, and sets the signal by what a pull would do now.</summary>
    private sealed class Motion(IPointsLever rule, InteractionBase[] handles, Placement[] rests, TramWay car, int rest, Built[] levers) : Component
    {
        private const float Throw = .55f, Spring = .5f;

        /// <summary>How long after a pull its bell or its falling clank follows the lever's clunk, by when the car is seen to have set off.</summary>
        private const float Told = .55f;

        /// <summary>Whether the last pull sent the car across on its way; and since that pull, while its answer is still to be told.</summary>
        private bool crossed;

        private float toldIn = float.NaN, pulledAt;

        /// <summary>
        /// How long a pull that cannot go is held against the stop before it springs back: long enough to be seen from across the cube on a
        /// lever drawn small, where a shorter jerk was taken for no answer at all.
        /// </summary>
        private const float Stopped = .6f;

        /// <summary>Since the last click that could not go, and how far over the arm lies, 0 at rest and 1 thrown.</summary>
        private float since = float.PositiveInfinity, blade = -90, over = float.NaN;

        protected override void OnEnable()
        {
            foreach (InteractionBase handle in handles)
            {
                handle.Clicked += Pulled;
                handle.Refused += Refused;
            }
        }

        protected override void OnDisable()
        {
            foreach (InteractionBase handle in handles)
            {
                handle.Clicked -= Pulled;
                handle.Refused -= Refused;
            }
            since = float.PositiveInfinity;
            over = float.NaN;
            toldIn = float.NaN;
        }

        private void Pulled()
        {
            PointsAspect aspect = rule.Next.Aspect;
            if (aspect == PointsAspect.Still)
            {
                Refused();
                return;
            }
            Story.Sound("event:/MultipleScene/PointsLever");
            crossed = aspect is PointsAspect.Across or PointsAspect.OffTheEnd;
            pulledAt = car.At;
            toldIn = Told;
        }

        /// <summary>Once the car has set off: a bell if it goes on past this lever, a falling clank if it goes only out and back, or back.</summary>
        private void Tell()
        {
            bool on = crossed && car.At > pulledAt + .01f;
            Story.Sound(on ? "event:/MultipleScene/PointsSet" : "event:/MultipleScene/PointsUndone");
        }

        private void Refused()
        {
            if (since < Jerk + Stopped)
                return;
            since = 0;
            Story.Sound("event:/MultipleScene/PointsLeverBack");
        }

        protected override void OnUpdate()
        {
            since += App.Time.Delta;
            toldIn -= App.Time.Delta;
            if (toldIn <= 0)
            {
                toldIn = float.NaN;
                Tell();
            }
            // Loaded or shown anew, the car may already be on beyond this lever: what sent it there was a crossing. Back at its rest, the
            // lever has set nothing yet, unless it is pulled in this very frame.
            if (car.At >= rest + .99f)
                crossed = true;
            else if (car.At <= rest + .01f && float.IsNaN(toldIn))
                crossed = false;
            Mark mark = MarkOf(car.At, rest, crossed);
            // Loaded or shown anew, the arm is where the car says at once; after that it swings there.
            float target = mark == Mark.None ? 0 : 1;
            over = float.IsNaN(over) ? target : over + Math.Clamp(target - over, -App.Time.Delta / Throw, App.Time.Delta / Throw);
            float lying = Ease.InOutSine.At(over), kick = Kicked(since);
            float lean = Lean * (1 - 2 * (lying + (1 - 2 * lying) * kick));
            Points next = handles[0].Node.Get<Collider>().Enabled ? rule.Next : Points.Still;
            blade += (Aimed(next, blade) - blade) * Math.Min(1, App.Time.Delta * 5);
            for (int i = 0; i < levers.Length; i++)
            {
                levers[i].Arm.LocalPlacement = rests[i] * Turned(lean);
                levers[i].Blade.LocalPlacement = Placement.At(0, (float)levers[i].SignalHeight, -.03f, roll: blade);
                levers[i].Lamp.SetActive(next.Aspect is PointsAspect.Across or PointsAspect.OffTheEnd);
                levers[i].SentOn.SetActive(mark == Mark.SentOn);
                levers[i].DeadEnd.SetActive(mark == Mark.DeadEnd);
            }
        }

        /// <summary>How long a click that cannot go takes to jerk the arm against its stop: quick, so that it is seen to answer the click itself.</summary>
        private const float Jerk = .12f;

        /// <summary>How far towards its other stop a click that cannot go pushes the arm: most of the way, so that it is plainly moved.</summary>
        private const float Pushed = .75f;

        /// <summary>
        /// How far a click that cannot go pushes the arm from where it lies towards its other stop: a jerk part way, where it stops dead and
        /// shudders, and back. A pull that goes swings smoothly all the way over instead.
        /// </summary>
        private static float Kicked(float since)
        {
            if (since < Jerk)
                return Pushed * Ease.OutQuad.At(since / Jerk);
            if (since < Jerk + Stopped)
                return Pushed - .05f * MathF.Sin((since - Jerk) / Stopped * MathF.PI * 4) * (1 - (since - Jerk) / Stopped);
            float back = Math.Min(1, (since - Jerk - Stopped) / Spring);
            return Pushed * (1 - Ease.OutBack.At(back));
        }

        /// <summary>The blade's angle, in degrees from pointing along +x: level for a crossing, drooped for a short run, hanging for none.</summary>
        private static float Aimed(Points next, float now)
        {
            float towards = next.Aspect switch
            {
                PointsAspect.Across => 0,
                PointsAspect.OffTheEnd => -20,
                PointsAspect.Along => -45,
                PointsAspect.Blocked => 90,
                _ => float.NaN,
            };
            if (float.IsNaN(towards))
                return now > 90 ? 270 : -90;
            return next.Way > 0 ? towards : 180 - towards;
        }
    }
}
