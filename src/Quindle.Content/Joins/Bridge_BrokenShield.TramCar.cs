using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>The river's half or the frame's, each of which carries a tram car along the same way.</summary>
public enum TramBank { River, Frame }

/// <summary>Where a bank's car is: on the rail, or hanging under it; in the river's image; and whether that bank shows it at all.</summary>
public readonly record struct TramCarAt(Xyz At, double Slope, bool Hanging, bool InImage, bool Shown, double Sunk = 0);

/// <summary>How far along its way a bank's car stands, as the dial that moves it last turned: its rests are the whole numbers.</summary>
public sealed class TramWay
{
    public float At { get; private set; }

    /// <summary>The dial that moves the car by <paramref name="apply"/> and keeps count of where it stands.</summary>
    public Dial Turning(Action<float> apply) => new(value =>
    {
        At = value;
        apply(value);
    });
}

/// <summary>
/// The tram car's way in the join's object space, one dial for both banks. Whole numbers are its five rests: at the bridge's far end,
/// at the frame's post on the upper bar, in the river's image, hanging under the frame's lower bar, and hanging under the broken span.
/// Between two rests the car runs along the rail and its image in the river, and along the frame's bars, through the seam; at the
/// seam it passes from one bank's line to the other's, which meet from one of the join's angles. Each bank's car runs on a little past
/// the seam, where the window cuts it, and is hidden beyond.
/// </summary>
public static partial class BridgeBrokenShieldJoin
{
    /// <summary>
    /// Where the car rests on the bridge, in the image, and under the broken span, along X: all well inside the river's window from the
    /// join's angle, so that every run a lever sends it on starts and ends in view.
    /// </summary>
    public const double OnTheDeck = -4.15, InTheImage = -3, UnderTheSpan = -1.6;

    /// <summary>Where it rests at the frame's post, and where the bars' broken ends stop it short of the seam.</summary>
    public const double AtThePost = 1.45, BarEnds = .3;

    /// <summary>The car's size: it is a toy in the trench and a tram on the bridge.</summary>
    public const double CarLength = .55, CarHeight = .34, CarWidth = .28;

    /// <summary>How far past the seam a bank still draws its car, for the window to cut.</summary>
    private const double Overlap = .9;

    /// <summary>Where the car, hanging under the span, lets go and drops into the river.</summary>
    public const double LetsGo = -.45;

    public static readonly Paint CarRed = Paint.Of(0x9E3A2E).Glossy(.25), CarCream = Paint.Of(0xE6D8B4).Varied(.02), CarRoof = Paint.Of(0x4A4C4A);

    private sealed record Leg(TramBank Bank, bool Image, bool Hanging, double From, double To)
    {
        public double Length => Math.Abs(To - From);
    }

    /// <summary>The legs between each rest and the next, and the drop.</summary>
    private static readonly Leg[][] Runs =
    [
        [new(TramBank.River, false, false, OnTheDeck, 0), new(TramBank.Frame, false, false, 0, AtThePost)],
        [new(TramBank.Frame, false, false, AtThePost, 0), new(TramBank.River, true, false, 0, InTheImage)],
        [new(TramBank.River, true, false, InTheImage, 0), new(TramBank.Frame, true, true, 0, AtThePost)],
        [new(TramBank.Frame, true, true, AtThePost, 0), new(TramBank.River, false, true, 0, UnderTheSpan)],
        [new(TramBank.River, false, true, UnderTheSpan, LetsGo)],
    ];

    /// <summary>The dial's value at which the car, on run <paramref name="run"/>, has come to <paramref name="x"/> on its first leg.</summary>
    public static float Stop(int run, double x)
    {
        Leg first = Runs[run][0];
        return run + (float)(Math.Abs(x - first.From) / Runs[run].Sum(leg => leg.Length));
    }

    /// <summary>Beyond the last rest: 5 where the car lets go, 6 once it has sunk.</summary>
    public static TramCarAt Car(TramBank bank, float s)
    {
        if (s >= 5)
        {
            double fall = Math.Clamp(s - 5, 0, 1);
            bool ours = bank == TramBank.River;
            Xyz from = OnRail(LetsGo);
            double drop = Math.Min(fall / .6, 1);
            Xyz at = (from.X + .5 * drop, from.Y + (Water - from.Y) * drop * drop, 0);
            return new(at, Sag * (1 - drop) - 2 * drop, true, false, ours && fall < 1, Sunk: Math.Max(0, (fall - .6) / .4));
        }

        int run = Math.Clamp((int)s, 0, Runs.Length - 1);
        Leg[] legs = Runs[run];
        double total = legs.Sum(leg => leg.Length), d = (s - run) * total, start = 0;
        for (int i = 0; i < legs.Length; i++)
        {
            Leg leg = legs[i];
            if (d > start + leg.Length && i + 1 < legs.Length)
            {
                start += leg.Length;
                continue;
            }
            if (leg.Bank == bank)
                return On(leg, leg.From + Math.Sign(leg.To - leg.From) * (d - start), shown: true);
            // The other bank's leg: run on past the seam from ours, before it or after it.
            if (i > 0 && legs[i - 1].Bank == bank)
            {
                Leg ours = legs[i - 1];
                double past = d - start;
                return On(ours, ours.To + Math.Sign(ours.To - ours.From) * past, shown: past < Overlap);
            }
            if (i + 1 < legs.Length && legs[i + 1].Bank == bank)
            {
                Leg ours = legs[i + 1];
                double before = start + leg.Length - d;
                return On(ours, ours.From - Math.Sign(ours.To - ours.From) * before, shown: before < Overlap);
            }
            return On(leg, leg.To, shown: false);
        }
        return On(legs[^1], legs[^1].To, shown: legs[^1].Bank == bank);
    }

    private static TramCarAt On(Leg leg, double x, bool shown)
    {
        // The river's image is drawn under a mirror, so its car stands where the real one would.
        bool lower = leg.Image && leg.Bank == TramBank.Frame;
        Xyz at = lower ? OnImage(x) : OnRail(x);
        double slope = (lower ? OnImage(x + .01).Y - at.Y : OnRail(x + .01).Y - at.Y) / .01;
        return new(at, slope, leg.Hanging, leg.Image && leg.Bank == TramBank.River, shown);
    }

    /// <summary>The car's placement for what <see cref="Car"/> says, on the rail's top flange or hanging from its foot, nose along +X.</summary>
    public static Placement Placed(TramCarAt car)
    {
        float onTop = (float)(RailHeight / 2 * (car.Hanging ? -1 : 1)), sunk = (float)(car.Sunk * CarHeight * 1.4);
        return Placement.At(car.At.Vector + new Vector3(0, onTop - sunk, 0), roll: -(float)(Math.Atan(car.Slope) * 180 / Math.PI) + (car.Hanging ? 180 : 0));
    }

    /// <summary>
    /// A little tram car that runs on one rail, its wheels on top and its body over them, painted red and cream with a dark roof; it
    /// stands on the rail's top at its origin, its nose along +X.
    /// </summary>
    public static void TramCar(Modeller m)
    {
        double wheel = .045, floor = .09, body = CarHeight - floor - .05;
        m.Mirror(() => m.Cylinder((CarLength * .3, wheel + .005, -.02), wheel, .04, Iron, sides: 12, axis: Axis.Z), Axis.X);
        m.Box((0, floor - .02, 0), (CarLength * .8, .035, CarWidth * .7), Iron * .8, bevel: .008);
        m.Box((0, floor + body * .32, 0), (CarLength, body * .64, CarWidth), CarRed, bevel: .02);
        m.Box((0, floor + body * .82, 0), (CarLength * .98, body * .36, CarWidth * .98), CarCream, bevel: .015);
        m.Row(3, (-CarLength * .3, floor + body * .82, -CarWidth / 2 - .004), (CarLength * .3, floor + body * .82, -CarWidth / 2 - .004),
            _ => m.Panel(default, CarLength * .22, body * .26, Paint.Of(0x3A4450).Glossy(.6)));
        m.Row(3, (-CarLength * .3, floor + body * .82, CarWidth / 2 + .004), (CarLength * .3, floor + body * .82, CarWidth / 2 + .004),
            _ => m.Box(default, (CarLength * .22, body * .26, .004), Paint.Of(0x3A4450).Glossy(.6), bevel: 0));
        m.Box((0, CarHeight - .03, 0), (CarLength * 1.04, .04, CarWidth * 1.08), CarRoof, bevel: .015, taper: .1);
        m.Mirror(() => m.Cylinder((CarLength / 2 + .005, floor + body * .4, 0), .025, .012, Lamplight, sides: 10, axis: Axis.X), Axis.X);
        // The trolley pole, stout enough to be seen from across the cube, with its shoe at the top.
        m.Rod((0, CarHeight - .01, 0), (-.14, CarHeight + .16, 0), .014, Iron, sides: 6);
        m.Sphere((-.14, CarHeight + .16, 0), .026, Iron * 1.2, sides: 8);
    }

    /// <summary>The clips of one bank's car, in one graph: the five rests, every run between them, the dead ends, the block and the drop.</summary>
    /// <param name="mark">Puts the bank's own behaviours on a state as it is written, by the state's name.</param>
    public static AnimatorGraph TramGraph(Dial s, Func<string, GraphPath, GraphPath> mark)
    {
        const string Id = "ConnectID";
        const string P0 = "IDLE", P1 = "AfterLeftToFrameRight_IDLE", P2 = "AfterFrameRightToReflectionLeft_IDLE";
        const string P3 = "AfterLeftReversedToFrameRightReversed_IDLE", P4 = "AfterFrameRightReversedToReflectionRightReversed_IDLE";
        AnimatorGraph graph = new();
        mark(P0, graph.From(P0).With<ANM_RenewAllWhenEnter>());

        GraphPath Move(string from, string trigger, int? id, string name, float seconds, params Track[] tracks)
        {
            GraphPath on = graph.From(from).On(trigger);
            return mark(name, (id is { } value ? on.When(Id, value) : on).Play(name, seconds, tracks));
        }
        void Rest(GraphPath path, string name) => mark(name, path.Rest(name).With<ANM_RenewAllWhenEnter>());
        Track Run(float to, float seconds) => s.To(to, Ease.InOutSine).During(0, seconds);

        // A dead end: out to the broken end of a line, where the car jolts, and its way back.
        void DeadEnd(string from, string there, string back, string trigger, string returning, float at, float home, float seconds)
        {
            Rest(Move(from, trigger, null, there, seconds, s.To(at, Ease.OutBack).During(0, seconds)), $"After{there}_IDLE");
            Move($"After{there}_IDLE", returning, null, back, seconds, Run(home, seconds)).To(from);
        }

        Rest(Move(P0, "ToRight", 1, "LeftToFrameRight", 3.5f, Run(1, 3.5f)), P1);
        Rest(Move(P1, "ToLeft", 2, "FrameRightToReflectionLeft", 2.5f, Run(2, 2.5f)), P2);
        Rest(Move(P2, "ToRight", 1, "LeftReversedToFrameRightReversed", 2.5f, Run(3, 2.5f)), P3);
        Rest(Move(P3, "ToLeft", 2, "FrameRightReversedToReflectionRightReversed", 1.1f, Run(4, 1.1f)), P4);

        Move(P1, "ToLeft", 1, "FrameRightToLeft", 3.5f, Run(0, 3.5f)).To(P0);
        Move(P2, "ToRight", 2, "ReflectionLeftToFrameRight", 2.5f, Run(1, 2.5f)).To(P1);
        Move(P3, "ToLeft", 1, "FrameRightReversedToLeftReversed", 2.5f, Run(2, 2.5f)).To(P2);
        Move(P4, "ToRight", 2, "ReflectionRightReversedToFrameRightReversed", 1.1f, Run(3, 1.1f)).To(P3);

        DeadEnd(P0, "LeftToMiddle", "MiddleToLeft", "ToRight", "ToLeft", Stop(0, -3), 0, 1.8f);
        DeadEnd(P1, "FrameRightToFrameLeft", "FrameLeftToFrameRight", "ToLeft", "ToRight", Stop(1, BarEnds), 1, 1.3f);
        DeadEnd(P2, "ReflectionLeftToReflectionRight", "ReflectionRightToReflectionLeft", "ToRight", "ToLeft", Stop(2, -.6), 2, 2);
        DeadEnd(P3, "FrameRightReversedToFrameLeftReversed", "FrameLeftReversedToFrameRightReversed", "ToLeft", "ToRight", Stop(3, BarEnds), 3, 1.3f);

        // Under the broken span the car is blocked while the bridge is held, and let go without a join it runs off the end. The last run
        // has a trigger of its own, set only with all that it brings, so that no other pull can end there.
        Move(P4, "ToRight", 1, "RightBlocked", 3.5f, s.Follow(t => 4 + .3f * MathF.Sin(MathF.PI * MathF.Min(t * 1.6f, 1)))).To(P4);
        GraphPath final = Move(P4, SceneC7InteractionTramCarUpHandle4.LastRun, null, "RightToEnd", FinalRunSeconds, s.To(5.55f, Ease.InQuad).During(0, FinalRunSeconds));
        mark("RightToEndPart2", final.Play("RightToEndPart2", SinkSeconds, s.To(6, Ease.OutQuad).During(0, SinkSeconds))).Rest("AfterRightToEnd_IDLE");
        return graph;
    }

    /// <summary>The last run down the span and the drop, and the car sinking as the banner comes down.</summary>
    public const float FinalRunSeconds = 1.6f, SinkSeconds = 2;
}
