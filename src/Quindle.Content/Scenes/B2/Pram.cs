/*
 * Builds the car that turns into a pram, and the animation that takes it from the stop to the lake
 * bed. A group fixed at the stop holds a moving pivot, so the path's x and y are offsets from
 * Cars.Stop. Dials turn single numbers into position, wheel roll, tilt and tint, and an animator
 * graph drives them in two parts after the Start trigger. Lake aims its last camera pose at Rests,
 * which is made of the same constants as the path.
 */
using static Quindle.Content.CableCarBabyCarriageJoin;

namespace Quindle.Content.B2;

/// <summary>The coloured car, and the pram that it becomes: it rolls off the stop, over the end of the stage and into the lake, and sinks.</summary>
internal static class Pram
{
    /// <summary>From the stop, the x at which the stage ends.</summary>
    public const float Lip = -5.3f;

    /// <summary>
    /// SplashAt is the length of the first part; LandsAt and SinkSeconds count from the start of
    /// the second, so the pram lands 8 seconds after Start.
    /// </summary>
    private const float SplashAt = 3, SinkSeconds = 6.6f, LandsAt = 5, Fathoms = 13;
    /// <summary>
    /// EntersAt is measured from the stop, 4.3 beyond the lip, and Drift is added under water,
    /// which gives -11.8 at rest.
    /// </summary>
    private const float EntersAt = -9.6f, Drift = -2.2f, Dive = 38;

    private static readonly Color Drowned = Color.Hex(0xA4D8D4);

    /// <summary>The bottom of the tub, when all is over.</summary>
    public static Xyz Rests => (Cars.Stop.X + EntersAt + Drift, Lake.Surface - Fathoms, Cars.Stop.Z);

    /// <summary>
    /// Lake passes its main node as place, not Above or Below, so the switches that hide those two
    /// do not hide the pram on its way from one to the other.
    /// </summary>
    public static void Build(Node place, Cars cars)
    {
        Node group = place.Part("ANM_CableCarCombinedGroup", Placement.At(Cars.Stop));
        Node pivot = group.Part("SPC_CableCarCombinedPivot");
        Node coloured = pivot.Part("SPC_CableCarBaseColored");
        coloured.Part("CNT_CableCarBodyColored", Tub, material: Materials.Masked(joined: true));
        coloured.SetActive(false);

        // The wheels wait at the stop from the start, as a hint of what a car could become.
        Node wheels = pivot.Part("CNT_Wheels", m => m.Put(Wheels), Placement.At(Axles[0]), Materials.Masked(joined: true));
        Node body = pivot.Part("CNT_CableCarBabyCarriageCombinedBody", m => { Tub(m); Carriage(m); }, material: Materials.Masked(joined: true));
        Node rearWheels = body.Part("RearWheels", Wheels, Placement.At(Axles[1]), Materials.Joined());
        Node bear = body.Part("CNT_ToyBearInCart", Bear);
        Node crate = body.Part("CNT_WeaponBoxInCart", Belt.Crate, Placement.At(Cars.Hold));

        float entry = Lake.Surface - (float)Cars.Stop.Y + 1;
        // The splash hangs from the group and stays at the surface, .1 above the water, while the
        // bubble trail hangs from the body and sinks with it.
        group.Part("SPC_WaterSplashParticleGroup", Placement.At(EntersAt - 1, entry - .9f, 0)).Emit(Bubbles.Splash(), Bubbles.Rings());
        body.Part("SPC_BubbleTrailParticleGroup", Placement.At(0, 1, 0)).Emit(Bubbles.Trail());

        // The roll follows from the distance, value / WheelRadius in radians, turned into degrees.
        // It is computed afresh from x and not added up, so setting x back also sets the wheels
        // back.
        Dial x = new(value =>
        {
            pivot.LocalPosition = pivot.LocalPosition with { X = value };
            wheels.LocalRotation = rearWheels.LocalRotation = Rotations.Euler(0, 0, -value / WheelRadius / Num.Radians);
        });
        Dial y = new(value => pivot.LocalPosition = pivot.LocalPosition with { Y = value });
        Dial tilt = pivot.Hinge(Axis.Z), floating = bear.Slide((.25, 1, 0)), jam = new(value => cars.IsJammed = value > .5f);
        // Each part listed must have a renderer of its own, or this throws; a part left out would
        // keep its dry colour under water.
        Material[] coats = [.. new[] { wheels, body, rearWheels, bear, crate }.Select(part => part.Get<Renderer>()!.Material)];
        Dial murk = new(depth =>
        {
            foreach (Material coat in coats)
                coat.SetVector("_MainColor", Color.Lerp(Color.White, Drowned, depth));
        });

        // In part one, x runs evenly while y speeds up, which gives the arc of a fall. Part two
        // starts from those end values: x.By adds Drift to EntersAt, and y sinks 14, from 1 above
        // the water to 13 below. The tilt swings from 38 past level to -9, then settles before the
        // wobble. The bear floats up 1.3, hangs until 3.2 seconds and sinks back by the end.
        group.Animate(new AnimatorGraph().From("IDLE").On("Start").Play("StartPart1", SplashAt,
                jam.Set(1), body.Shown(false).Set(1), Leave(x),
                x.To(EntersAt, Ease.Linear).During(LeaveSeconds, SplashAt),
                y.To(entry, Ease.InCubic).During(LeaveSeconds, SplashAt),
                tilt.To(Dive, Ease.InSine).During(LeaveSeconds, SplashAt))
            .Play("StartPart2", SinkSeconds,
                murk.To(1, Ease.OutSine).During(0, 2),
                x.By(Drift, Ease.OutCubic).During(0, LandsAt),
                y.To((float)(Rests - Cars.Stop).Y, Ease.OutSine).During(0, LandsAt),
                tilt.To(-9).During(0, 3), tilt.To(0).During(3, LandsAt), tilt.Wobble(3, 1.5f).During(LandsAt, SinkSeconds),
                floating.To(1.3f, Ease.OutSine).During(0, 2.5f), floating.To(0).During(3.2f, SinkSeconds))
            .With<ANM_B2CableCarCombinedGroup_StartPart2>()
            .Rest("AfterStart_IDLE").With<ANM_B2CableCarCombinedGroup_AfterStart_IDLE>());
    }
}
