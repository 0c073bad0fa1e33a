/*
 * Hangs the hammock and carries the ball into it. Build gives the cloth its own swing clip and
 * returns the ball's dial, which Dominoes.Build hands to Catch for tracks in the dominoes' clip.
 * Place turns the join's units into the room's: cloth and pillow are set in the first, the
 * moorings and the ball's path in the second.
 */
using static Quindle.Content.CanopyHammockJoin;
using static Quindle.Content.E2.Colours;

namespace Quindle.Content.E2;

/// <summary>The keeper's hammock, slung between the wall and a post, and the ball that the dominoes send into it.</summary>
internal static class Hammock
{
    private const float BallRadius = .13f;

    private static readonly Placement Place = CanopyHammockJoin.Join.In(Cottage.AtTheHammock, CottageDepth);
    /// <summary>
    /// Both are places of the ball's middle. The plank is drawn from them too, so it keeps to the
    /// ball's path.
    /// </summary>
    private static readonly Xyz BallStart = (-5.15, Dominoes.Landing + BallRadius, .2), PlankEnd = (-4.85, Dominoes.Landing + BallRadius - .04, -.25);

    /// <summary>Gives the ball's dial: along the plank until 1, through the air until 2, and down the cloth from there.</summary>
    public static Dial Build(Node room, Scenery scenery)
    {
        scenery.Add(Moorings);
        Node group = room.Part("ANM_HammockGroup", Place), swing = group.Part("Swing");
        swing.Part("CNT_Hammock", CanopyHammockJoin.Hammock);
        swing.Part("Pillow", Props.Cushion(2, 1.5, .6, Panelling), Placement.At(At(0, 4.9), pitch: -24));
        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("Fall", FallSeconds, Swing(swing.Hinge(Axis.Z))).Rest("AfterFall_IDLE"));

        // Lowered by its radius, so that the node's origin is the ball's middle, about which it
        // rolls.
        Node ball = swing.Part("Ball", m => m.Put(Props.Ball(BallRadius, Indigo * 1.4, Ochre), 0, -BallRadius, 0));
        // BallAt answers in the room's space, so Place.Inverse undoes the group's place and scale.
        // The turn of the swing still applies and carries the ball with the cloth.
        return ball.Along(t => Place.Inverse * Placement.At(BallAt(t), pitch: -200 * t, roll: -130 * t));
    }

    public static Track[] Catch(Dial ball, float struckAt) =>
    [
        ball.To(1, Ease.InSine).During(struckAt, struckAt + 1.15f), ball.To(2, Ease.Linear).During(struckAt + 1.15f, struckAt + 1.45f),
        ball.To(3, Ease.OutBack).During(struckAt + 1.45f, struckAt + 2.3f),
    ];

    /// <summary>
    /// The stretches meet at 1 and 2, where the hop is 0; halfway through the air it adds .3 * .25
    /// = .075. OutBack takes the dial briefly past 3, so the last case must accept more than 1 for
    /// rolled.
    /// </summary>
    private static Xyz BallAt(float t) => t switch
    {
        < 1 => Xyz.Lerp(BallStart, PlankEnd, t),
        < 2 => Xyz.Lerp(PlankEnd, OnTheCloth(0), t - 1) + (0, .3 * (t - 1) * (2 - t), 0),
        _ => OnTheCloth(t - 2),
    };

    private static Xyz OnTheCloth(float rolled) => Place * At(.25 * (1 - rolled), 3.5 - 1.3 * rolled) + new Xyz(0, BallRadius, 0);

    private static void Moorings(Modeller m)
    {
        Xyz far = Place * FarRing, near = Place * new Xyz(FarRing.X, FarRing.Y, -FarRing.Z), post = (near.X + .13, 0, near.Z - .02);
        m.Rod(far, (Cottage.West, far.Y + .05, far.Z), .02, Palette.Hemp);
        m.Disc((Cottage.West, far.Y + .05, far.Z), .08, .06, Palette.Iron, Axis.X);
        m.Lathe(post, [(.16, 0), (.14, .08), (.075, .12), (.065, near.Y + .1), (.09, near.Y + .14), (0, near.Y + .2)], Timber, 10);
        m.Row(3, post + (0, near.Y - .04, 0), post + (0, near.Y + .04, 0), _ => m.Torus(default, .08, .02, Palette.Hemp, sides: 10, wireSides: 4));
        // Lowered by the ball's radius and about half the plank's .025, so that the ball rolls
        // along its top.
        m.Beam(BallStart - (0, BallRadius + .012, 0), PlankEnd - (0, BallRadius + .012, 0), .2, Palette.Deal, .025);
    }
}
