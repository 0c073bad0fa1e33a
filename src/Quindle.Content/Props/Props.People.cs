/*
 * Poses and draws a human figure from a Posture whose angles are in degrees. Person first finds
 * the hip height that puts the lowest point on the ground, then draws legs and skirt from the
 * hips, and only then opens the leaning scope that carries torso, arms and head. Sides draws
 * paired limbs, the right one in a mirrored scope, and Jointed nests a scope for each segment so
 * that a foot or hand follows its limb. Lengths are written for a height of 1.7 and scaled as a
 * whole.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public enum Headwear { None, Cap, Hat, Helmet, Bun, LongHair }

public static partial class Props
{
    /// <summary>A figure resting on its lowest point. The shorter it is, the more it is a child. <paramref name="holding"/> goes in its right hand.</summary>
    public static Model Person(Posture? posture = null, double height = 1.7, Paint? coat = null, Paint? trousers = null, Paint? hair = null,
        Paint? skin = null, Headwear headwear = Headwear.None, Paint? hat = null, bool skirt = false, Model? holding = null) => m =>
    {
        const double Thigh = .39, Shin = .38, Arm = .27;
        Posture pose = posture ?? Posture.Standing;
        (Paint top, Paint legs, Paint flesh) = (coat ?? Teal, trousers ?? Navy, skin ?? Skin);
        // The longer reach of the two legs carries the figure, with .07 for the foot. Straight
        // legs give .84; thighs level and knees bent 90 give .45. The floor of .1 is for legs
        // stretched out flat.
        double hips = Math.Max(.1, Math.Max(Drop(pose.LeftLeg), Drop(pose.RightLeg)) + .07);
        using Modeller.Scope whole = m.At(0, hips * height / 1.7, 0, scale: height / 1.7);
        Sides(pose.LeftLeg, pose.RightLeg, (leg, _) => Jointed(m, (.085, 0, 0), leg, -1, Thigh, Shin, .085, legs, _ =>
            m.Ellipsoid((0, -.025, -.045), (.058, .048, .12), Walnut * .7, 8)));
        if (skirt)
        {
            (double lap, double bend) = ((pose.LeftLeg.Swing + pose.RightLeg.Swing) / 2, (pose.LeftLeg.Bend + pose.RightLeg.Bend) / 2);
            // A single skirt follows the average of both legs. At a swing of 90 the knees lie .39
            // forward at hip height, and a bend of 90 then lets the hem hang straight down.
            Xyz knees = Xyz.Around(180, Thigh * double.SinPi(lap / 180), -Thigh * double.CosPi(lap / 180));
            Xyz hem = knees + Xyz.Around(180, .17 * double.SinPi((lap - bend) / 180), -.17 * double.CosPi((lap - bend) / 180));
            Xy[] oval = [.. Contour.Circle(1, sides: 12).Select(p => new Xy(p.X, p.Y * (.8 - Math.Abs(lap) / 300)))];
            m.Sweep(oval, [(0, .01, 0), knees * .6, knees, hem], legs, t => .2 + .08 * t);
        }

        using Modeller.Scope body = m.At(default, pitch: -pose.Lean);
        // Only the torso is flattened; the scope closes before the arms and head are drawn.
        using (m.Stretched(1, 1, .72))
            m.Lathe(default, [(.17, -.09), (.19, -.05), (.165, .18), (.185, .4), (.15, .49), (.06, .53)], top, 12);
        Sides(pose.LeftArm, pose.RightArm, (arm, isRight) => Jointed(m, (.185, .43, 0), arm, 1, Arm, Arm - .04, .058, top, _ =>
        {
            m.Sphere((0, -.055, 0), .047, flesh, 7);
            // The opposite pitch undoes shoulder and elbow, so that, without spread, a held object
            // stays upright relative to the body.
            if (isRight && holding is not null)
                m.Put(holding, 0, -.06, 0, pitch: -arm.Swing - arm.Bend);
        }));
        m.Rod((0, .5, 0), (0, .6, 0), .048, flesh);
        // Children get larger heads in proportion: the factor is 1 at 1.7, about 1.23 at 1.2, and
        // stops growing at .9, near 1.47.
        m.Put(Head(flesh, hair ?? Walnut, headwear, hat ?? top * .75), 0, .55, 0, pose.Turn, -pose.Nod,
            scale: Math.Pow(1.7 / Math.Clamp(height, .9, 1.7), .6));

        // How far the ankle, or the knee if the shin points upwards, lies below the hip.
        static double Drop(Limb leg) => Thigh * double.CosPi(leg.Swing / 180) + Shin * Math.Max(0, double.CosPi((leg.Swing - leg.Bend) / 180));

        void Sides(Limb left, Limb right, Action<Limb, bool> build)
        {
            build(left, false);
            using (m.Mirrored())
                build(right, true);
        }
    };

    /// <summary>
    /// The sign in bends decides which way the joint folds: -1 for knees, 1 for elbows. The lower
    /// segment starts with the radius at which the upper one ends.
    /// </summary>
    private static void Jointed(Modeller m, Xyz root, Limb limb, int bends, double upper, double lower, double radius, Paint paint, Model end)
    {
        using Modeller.Scope first = m.At(root, pitch: limb.Swing, roll: limb.Spread);
        m.Capsule(default, (0, -upper, 0), radius, paint, radius * .82, 7);
        using Modeller.Scope second = m.At(0, -upper, 0, pitch: bends * limb.Bend);
        m.Rod(default, (0, -lower, 0), radius * .82, paint, radius * .7, 7);
        m.Put(end, 0, -lower, 0);
    }

    private static Model Head(Paint skin, Paint hair, Headwear headwear, Paint hat) => m =>
    {
        m.Ellipsoid((0, .15, 0), (.125, .14, .128), skin);
        m.Sphere((0, .13, -.127), .02, skin * .96, 5);
        m.Mirror(() => m.Sphere((.047, .16, -.112), .012, Soot, 5));
        // Larger than the skull but set up and back, so it covers the crown and leaves the face
        // free.
        m.Ellipsoid((0, .19, .024), (.135, .122, .132), hair, pitch: 25);
        if (headwear is Headwear.Cap or Headwear.Hat or Headwear.Helmet)
            m.Dome((0, .22, .01), .143, hat, headwear == Headwear.Cap ? .11 : .14, 12);
        if (headwear == Headwear.Cap)
            m.Ellipsoid((0, .228, -.12), (.1, .014, .09), hat, 8);
        if (headwear is Headwear.Hat or Headwear.Helmet)
            m.Cylinder((0, .21, .01), headwear == Headwear.Hat ? .24 : .18, .025, hat, top: .14, bevel: 0);
        if (headwear == Headwear.Bun)
            m.Sphere((0, .27, .135), .068, hair, 8);
        if (headwear == Headwear.LongHair)
            m.Ellipsoid((0, .07, .06), (.14, .19, .1), hair, 10);
    };
}
