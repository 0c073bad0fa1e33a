namespace Quindle.Content;

/// <summary>
/// A padlock, 1 wide. Above the seam its shackle is the toe cage of the bicycle's pedal at the top of its round.
/// Below, on the factory gate and at a depth of 1.27 or more, hang its <see cref="Body"/> and the <see cref="Stubs"/> of a shackle.
/// </summary>
public static class LockPedalJoin
{
    /// <summary>The shackle's legs stand at this x, either side.</summary>
    public const float Leg = .25f, Wire = .065f;

    public const float BodyTop = -.24f, BodyBottom = -1.08f, BodyThickness = .3f;

    /// <summary>The shackle springs up until then; afterwards each side's part falls in its own way.</summary>
    public const float SpringsAt = .3f;

    public static readonly Paint ShacklePaint = Paint.Of(0xDDE4E8).Glossy(.6), BodyPaint = Paint.Of(0xE0AE45).Glossy(.5);

    private const float Scale = 5.5f;

    // Where the cage stands from the rear hub, in the wheel's radii; how far ahead follows from the view.
    private const float AboveHub = .84f, BehindWheel = .72f;

    // Players looking down on the gate see the cage sit on the lock well before they reach the view: the camera takes hold
    // from eight degrees off, where the padlock still looks whole.
    public static readonly Join Join = FitToTheBicycle(new(40, 98)).TakingHoldWithin(8);

    public static float WellDepth => Join.DepthAt(Cage.Y);

    private static Vector3 Cage => PivotWheelJoin.Join.Half(PivotWheelJoin.WellDepth) * new Vector3(0, AboveHub, BehindWheel);

    /// <summary>On a dial that slides the shackle and the stubs along +Y.</summary>
    public static Track Spring(Dial lift) => lift.To(.12f, Ease.OutBack).During(.05f, SpringsAt);

    public static void Shackle(Modeller m) =>
        m.Tube([(Leg, BodyTop, 0), .. Contour.Arc(Leg, 0, 180, (0, .26), 12).AtZ(0), (-Leg, BodyTop, 0)], Wire, ShacklePaint, sides: 10, smooth: 1);

    /// <summary>What the gate's lock has left of its shackle. Just past the seam one leg has snapped off, and the other is wrenched aside.</summary>
    public static void Stubs(Modeller m)
    {
        Xyz[] snapped = [(Leg, BodyTop - .15, 0), (Leg, .09, 0)];
        Xyz[] wrenched = [(-Leg, BodyTop - .15, 0), (-Leg, .12, 0), .. Contour.Arc(Leg, 175, 55, (0, .26), 7).AtZ(0)];
        foreach (Xyz[] leg in (Xyz[][])[snapped, wrenched])
        {
            m.Tube(leg, Wire, ShacklePaint, sides: 10, smooth: 1);
            using var fracture = m.Along(leg[^1], leg[^1] * 2 - leg[^2]);
            m.Ring(4, i => m.Cone((0, -.005, Wire * .45), Wire * .55, .04 + .03 * (i * 3 % 4), i % 2 == 0 ? Palette.Rust : ShacklePaint, sides: 4));
        }
    }

    public static void Body(Modeller m)
    {
        const float Middle = (BodyTop + BodyBottom) / 2, Front = -BodyThickness / 2;
        Xy[] outline = [(-.5, BodyTop), (.5, BodyTop), (.5, BodyBottom + .2), (.25, BodyBottom), (-.25, BodyBottom), (-.5, BodyBottom + .2)];
        m.Extrude(outline.Rounded(.11), BodyThickness, BodyPaint, bevel: .035);
        m.Disc((0, Middle, Front), .24, .04, BodyPaint * .8);
        m.Disc((0, Middle + .06, Front - .02), .075, .012, Palette.Soot, sides: 12, bevel: 0);
        m.Patch([(-.025, .04), (.025, .04), (.06, -.15), (-.06, -.15)], Palette.Soot, (0, Middle, Front - .026));
        m.Mirror(() =>
        {
            m.Cylinder((Leg, BodyTop - .01, 0), Wire + .035, .045, BodyPaint * .8);
            m.Row(2, (.38, BodyTop - .13, Front), (.36, BodyBottom + .25, Front), _ => m.Sphere(default, .04, BodyPaint * .7, sides: 8));
        });
    }

    private static Join FitToTheBicycle(View view)
    {
        float depth = (Cage.Y - view.Eye.Y) / (Cube.Half - view.Eye.Y);
        Vector3 cage = Cage with { X = view.Eye.X - (Cube.Half + view.Eye.X) * depth };
        return Join.Through<Lock_Pedal>(view, ["B1", "E1"], new(cage, Cube.HeadOn(Faces.B).Rotation, Scale * depth), depth);
    }
}
