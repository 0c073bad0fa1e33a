namespace Quindle.Content.C6;

/// <summary>
/// The ruin's part of the bomb's way across the faces. Thrown from the trench, it comes over the wall's stub, lands in a puff of dust,
/// bounces across the floor to the gas pipe, which starts to hiss, and lies there while its fuse burns down; then it is thrown on past the chandelier towards
/// the camp, or, if nothing takes it there, drops back to the floor under the chandelier and blows up. Which of its two bombs is seen,
/// the one that comes in or the one that goes on, is the relay's to say; the clips move both, and each shows only for its own part of
/// the way. Their times are the relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    /// <summary>The bomb on its way in and at the pipe, on its way out, and falling back when nothing takes it.</summary>
    public const float InSeconds = BombFlights.FromTheTrench + 2, RollSeconds = BombFlights.FromTheRuin - InSeconds, OutSeconds = 1.7f;

    /// <summary>When, from the throw, it lands inside the stub.</summary>
    private const float Lands = BombFlights.FromTheTrench + BombFlights.Landing;

    private const float Radius = .22f, Floor = .25f;

    /// <summary>Where it lands behind the stub, on the rubble that shows beside it, and where it rolls on to, out by the gas pipe, in sight from the front and from the join to the camp.</summary>
    private static readonly Xyz Landing = Square.On(-3.4, 5), Rest = Square.On(-2.7, 5.1);

    public static void Build(Node square, Placement stub, Placement chandelier)
    {
        Node group = square.Part("ANM_BombInRuinGroup");
        Vector3 lift = new(0, Radius, 0);
        Vector3 over = stub * new Vector3(.2f, 1.6f, .1f), from = over + new Vector3(5, 2.5f, -1), down = Landing.Vector + lift;
        Vector3 pipe = Rest.Vector + lift, past = chandelier * new Vector3(-1.2f, -.2f, 0), away = past + new Vector3(-6, 1.5f, -1);
        // Where the bomb would have gone out of the room had the camp taken it, and where it falls from there when nothing did.
        Vector3 edge = Vector3.Lerp(past, away, .35f), fallen = OnTheRubble(new(past.X, Floor + Radius, past.Z));

        Node comes = group.Part("SPC_MESHPARENT_BombInContainer");
        LitBomb incoming = LitBomb.In(comes, Radius, from);
        Node goes = group.Part("SPC_MESHPARENT_BombOutContainer");
        LitBomb outgoing = LitBomb.In(goes, Radius, pipe, before: incoming);
        comes.SetActive(false);
        goes.SetActive(false);
        BombBlast.Build(group, fallen, Radius, ground: Radius);

        Dial thrown = incoming.Along(LitBomb.Through(from, over, down, rise: .6f, fall: .3f));
        Dial rolled = incoming.Along(t => OnTheRubble(Vector3.Lerp(down, pipe, Num.SmoothStep(0, 1, t))), spin: 1);
        Dial lobbed = outgoing.Along(LitBomb.Then(LitBomb.Through(pipe, past, edge, rise: .6f, fall: .1f), BombFlights.LetGoSeconds / OutSeconds,
            LitBomb.Falling(edge, fallen)));
        Dial inShown = incoming.Node.Shown(), outShown = outgoing.Node.Shown(initial: false);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, thrown.Set(0), inShown.Set(1), outShown.Set(0), incoming.Burns.Set(0), incoming.Lands.Set(0))
            .From("IDLE").On("Start").Play("Start", InSeconds,
                thrown.To(1, Ease.Linear).During(BombFlights.FromTheTrench - .3f, Lands), rolled.Set(0), inShown.Set(1), outShown.Set(0),
                incoming.Lands.Set(1, at: Lands), incoming.BurnsDown(Lands, BombFlights.FromTheRuin, 0, InSeconds))
            .Play("StartPart1", RollSeconds, rolled.To(1, Ease.OutQuad).During(0, 2.5f),
                incoming.BurnsDown(Lands, BombFlights.FromTheRuin, InSeconds, RollSeconds)).With<ANM_C6BombInRuinGroup_StartPart1>()
            .Play("StartPart2", OutSeconds, inShown.Set(0), outShown.Set(1), outgoing.Burns.Set(1), lobbed.To(1, Ease.Linear)).With<ANM_C6BombInRuinGroup_StartPart2>()
            .Rest("AfterStart_IDLE").With<ANM_C6BombInRuinGroup_AfterStart_IDLE>());
    }

    // Lifted where the way between two points on the rubble would pass through it.
    private static Vector3 OnTheRubble(Vector3 at) => at with { Y = MathF.Max(at.Y, (float)Square.Height(at.X, at.Z) + Radius) };
}
