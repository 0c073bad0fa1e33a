/*
 * Builds the two control levers, their pedestals and the pipe between them. Build gives both dials
 * to the same clips, which is what keeps them in step. They start at +Lean, to the left. "Right"
 * swings them to -Lean and rests there, and only from that rest do "Left", which returns to IDLE,
 * and "LeftFail", a wobble, apply.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>A lever at either end of the arm's run. One rod links them, so they always lean the same way.</summary>
internal static class Levers
{
    private const float Lean = 32, PivotHeight = .62f;

    /// <summary>
    /// The feet of the levers on the floor; Lever raises its pivot to PivotHeight.
    /// </summary>
    private static readonly Vector3 Left = new(-1.3f, 0, -2.95f), Right = new(11.5f, 0, -2.3f);

    public static void Build(Node place, Scenery scenery)
    {
        Node group = place.Part("ANM_MachineControlGroup");
        Dial[] levers =
        [
            Lever<SceneC1InteractionLeftControlHandle>(group, "Left", Left), Lever<SceneC1InteractionRightControlHandle>(group, "Right", Right),
        ];
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Right").Play("Right", .45f, levers.Select(lever => lever.To(-Lean, Ease.OutBack)))
            .Rest("AfterRight_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Left").Play("Left", .45f, levers.Select(lever => lever.To(Lean, Ease.OutBack))).To("IDLE")
            .From("AfterRight_IDLE").On("LeftFail").Play("LeftFail", .5f, levers.Select(lever => lever.Wobble(9))).To("AfterRight_IDLE"));

        scenery.Add(m =>
        {
            m.Put(Pedestal(pointing: 1), Left);
            m.Put(Pedestal(pointing: -1), Right);
            // The middle points share Left's z, less .85, so the long stretch runs parallel to X
            // at z = -3.8 although the levers stand at different depths.
            m.Put(Props.Pipe([Left + new Xyz(0, .07, 0), Left + new Xyz(0, .07, -.85), Right with { Z = Left.Z } + new Xyz(0, .07, -.85),
                Right + new Xyz(0, .07, 0)], .045, Copper));
        });
    }

    /// <summary>
    /// TRule is the interaction placed on the handle, one type for each side. The rod is modelled
    /// upwards from the origin, so that it swings about its foot.
    /// </summary>
    private static Dial Lever<TRule>(Node group, string side, Vector3 foot) where TRule : InteractionBase, new() =>
        group.Part($"INT_MachineControl{side}Handle", m =>
            {
                m.Rod(default, (0, .7, 0), .055, Handle, .045);
                m.Sphere((0, .78, 0), .17, Handle);
            }, Placement.At(foot with { Y = PivotHeight }))
            .AsHandle<TRule>($"Interaction{side}ControlHandle", (.8, 1.3, .8), (0, .45, 0))
            .Hinge(Axis.Z, Lean);

    private static Model Pedestal(int pointing) => m =>
    {
        m.Block(default, (.95, .1, .7), Girder);
        // Starts on the base plate at .1 and is .52 high, so its top meets the pivot at .62.
        m.Block((0, .1, 0), (.8, PivotHeight - .1, .55), Casting, .04, .9);
        m.Mirror(() => m.Extrude(Contour.Arc(.33, 0, 180), .07, Brass, (0, PivotHeight, .11), .01), Axis.Z);
        // Drawn pointing to +X. A pointing of -1 flips it, so the two pedestals' arrows point
        // towards each other.
        Xy[] arrow = [(-.22, -.05), (.04, -.05), (.04, -.14), (.24, 0), (.04, .14), (.04, .05), (-.22, .05)];
        m.Extrude([.. arrow.Select(point => new Xy(point.X * pointing, point.Y))], .03, Cream, (0, .36, -.27));
    };
}
