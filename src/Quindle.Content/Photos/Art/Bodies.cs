/*
 * Turns a Person's proportions and a Stance into a figure facing right, measured in hundredths of
 * its height, with the ground at y 0 and y growing downward. The hip is placed first, from the
 * lower foot; neck and shoulder follow from the lean, and the limbs reach out from those joints.
 * The posed legs then shape the skirt. Painting runs from the far side to the near one, so the
 * order of calls decides what covers what.
 */
namespace Quindle.Content.PhotoArt;

/// <summary>Paints people from their build and stance.</summary>
internal static class Bodies
{
    private const float Ankle = 2.5f, TrunkLength = 31;

    /// <summary>Stands somebody on the ground at a point. A negative height faces left.</summary>
    public static Pen Person(this Pen pen, Person who, float x, float y, float height, Lighting light, Stance stance)
    {
        // A height of 320 gives a scale of 3.2, and -320 the same size mirrored, because Put reads
        // the sign.
        light.Model(pen, new(x, y), Math.Abs(height), p => p.Put(x, y, height / 100, _ => Body(p, who, stance)));
        return pen;
    }

    private static void Body(Pen pen, Person who, Stance stance)
    {
        // The foot that reaches lower carries the body. With a Head of 27 the leg is 40 long, so a
        // foot reaching (0, 1) puts the hip at -40 and the ankle at -40 + 37.5 = -2.5.
        Vector2 hip = new(0, -(who.Leg - Ankle) * Math.Max(stance.Foot.Y, stance.FarFoot.Y) - Ankle);
        Vector2 up = new(MathF.Sin(stance.Lean * Num.Radians), -MathF.Cos(stance.Lean * Num.Radians));
        Vector2 neck = hip + up * TrunkLength, shoulder = neck - up * 6;
        Arm(pen, who, shoulder, stance.FarHand, Brush.Darker(who.Top, 0.2f), null);
        var far = Leg(pen, who, hip, stance.FarFoot, 0.2f);
        var near = Leg(pen, who, hip, stance.Foot, 0);
        pen.Line(Figure.Lines(neck - up * 2, neck + up * 5), 0xDDA984, 5);
        pen.Put(hip.X, hip.Y, 1, _ => Trunk(pen, who), stance.Lean);
        // The skirt needs both legs posed, and takes them sorted by knee so that its front edge
        // follows the leading one.
        if (who.Skirt is { } skirt)
            Skirt(pen, who, skirt, hip, up, near.Knee.X > far.Knee.X ? (near, far) : (far, near), stance.Wind);
        if (who.HasScarf)
            pen.Put(neck.X, neck.Y, 1, _ => Scarf(pen, stance.Wind, who.IsScarfHalved));
        // The inner Put lifts the head off the neck joint, so lean and nod turn it about the neck,
        // not about its own middle.
        pen.Put(neck.X, neck.Y, who.Head / 100, _ => pen.Put(4, -50, 1, _ => pen.Head(who, stance.Mood)), stance.Lean + stance.Nod);
        Arm(pen, who, shoulder, stance.Hand, who.Top, stance.Holds);
    }

    /// <summary>
    /// The outlines are 34 tall and are squeezed to TrunkLength, so that their top meets the neck
    /// joint. With a skirt, the apron is left to Skirt.
    /// </summary>
    private static void Trunk(Pen pen, Person who)
    {
        using Pen.Scope girth = pen.Transform(Matrix3x2.CreateScale(who.Girth, TrunkLength / 34));
        string trunk = who.Skirt is null
            ? "M-3-34Q-9-32-8.5-22Q-6.5-10-7.2-1Q0 2.5 7.2-1Q7.5-12 8.5-22Q8-31 3-34Z"
            : "M-3-34Q-8-32-7.5-23Q-5-12-6.5-4H6.5Q5-13 8.5-21Q8-29 3-34Z";
        pen.Inked(trunk, who.Top, 0.5f).Line("M-5-8q3 2 6 1M-4-12q2 2 4 1", Brush.Sepia, 0.4f, 0.25f);
        if (who.Skirt is null && who.Apron is { } bib)
            pen.Fill("M-7.7-11Q1-11 2-24H8.5L7.2-1Q5 6-1 6Q-9 4-7.7-11Z", bib).Line("M4-24Q2-35-3-33Q-8-28-7-11", bib, 1.8f);
        else
            pen.Times(3, i => pen.Disc(6, -24 + 5.5f * i, 0.7f, Brush.Sepia, 0.5f)).Inked("M-4-34.5L4-34L6-29Z", 0xF4EAD4, 0.4f);
    }

    private static void Skirt(Pen pen, Person who, int colour, Vector2 hip, Vector2 up, (Limb Front, Limb Back) legs, float wind)
    {
        // The share of the shin that the skirt covers: a head over 20 gets a hem just under the
        // knee.
        float length = who.Head > 20 ? 0.15f : 0.55f;
        Vector2 waist = hip + up * 9, side = new Vector2(-up.Y, up.X) * 6.3f * who.Girth, knee = legs.Front.Knee + new Vector2(7, -4);
        Vector2 front = Vector2.Lerp(legs.Front.Knee, legs.Front.End, length) + new Vector2(9 - 3 * wind, 0);
        // Wind 1 throws the back hem 21 behind the leg and lifts it by 3, against 11 and 0 in
        // still air.
        Vector2 back = Vector2.Lerp(legs.Back.Knee, legs.Back.End, length) - new Vector2(11 + 10 * wind, 3 * wind);
        if (knee.Y < waist.Y) // Over drawn-up knees a skirt hangs like a tent.
            (knee, front, back) = (knee - new Vector2(5, 1), Vector2.Lerp(legs.Front.Knee, legs.Front.End, 0.6f) + new Vector2(5, 0), hip + new Vector2(6, 5));
        Vector2 seat = hip + new Vector2(-9 * who.Girth, 3), hem = (front + back) / 2 + new Vector2(0, 2.5f), belt = waist + side;
        Figure skirt = Figure.Smooth([belt, knee, front]).Curve(hem.X, hem.Y + 2, back.X, back.Y).Line(seat.X, seat.Y)
            .Curve(seat.X + 1, seat.Y - 6, waist.X - side.X, waist.Y - side.Y).Close();
        pen.Line(Figure.Lines(legs.Front.Knee, hip, legs.Back.Knee), colour, 11.5f * who.Girth);
        pen.Inked(skirt, colour, 0.5f).Within(skirt, _ =>
        {
            pen.Times(3, i => pen.Line(Figure.Lines(hip + side * (i * 0.5f - 0.6f), Vector2.Lerp(back, front, 0.2f + 0.25f * i)), Brush.Sepia, 0.6f, 0.18f));
            if (who.Apron is { } apron)
                pen.Line(Figure.Smooth([belt, knee, Vector2.Lerp(knee, front, 0.2f)]), apron, 13);
        });
        pen.Line(Figure.Lines(waist - side, belt), who.Apron ?? Brush.Darker(colour, 0.35f), 1.8f);
    }

    private static void Scarf(Pen pen, float wind, bool isHalved)
    {
        // Tails hang straight down and are swung backwards, this one by 8 degrees in still air and
        // 74 at wind 1.
        if (!isHalved)
            pen.Put(-4, 1, 1, _ => Tail(pen, Brush.Darker(Cast.Red, 0.25f)), 8 + 66 * wind);
        pen.Put(-4, 1, isHalved ? 0.8f : 1.2f, _ => Tail(pen, Cast.Red), 17 + 80 * wind)
            .Inked("M-6.5-2.5Q0-1 6.5-2Q9 2 6.5 5Q0 6.5-7 3.5Q-8.5 0-6.5-2.5Z", Cast.Red, 0.5f).Line("M-5 1q6 2.5 11 1", Brush.Sepia, 0.5f, 0.3f);
    }

    private static void Tail(Pen pen, int colour) => pen.Inked("M-2 0C-6 8 1 13-3 22L2.5 23C6 14-1 8 2.5 0Z", colour, 0.4f)
        .Line("M-1.6 18.5l4.8.8", 0xF4EAD4, 0.9f).Line("M-2.6 22l-1 3M-1 22.5l-.8 3M.6 22.5l-.6 3M2 23l-.4 3", colour, 0.7f);

    /// <summary>
    /// What is held goes down first, then the hand over it, then the sleeve over the wrist. The
    /// held thing is not turned with the forearm.
    /// </summary>
    private static void Arm(Pen pen, Person who, Vector2 shoulder, Vector2 reach, int sleeve, Action<Pen>? holds)
    {
        Limb arm = Limb.Reaching(shoulder, reach, who.Arm - 3, 1);
        Vector2 along = (arm.End - arm.Knee).Unit(), palm = arm.End + along * 2.5f;
        if (holds is not null)
            pen.Put(palm.X, palm.Y, 1, holds);
        pen.Put(arm.End.X, arm.End.Y, 1, _ => pen.Inked("M-1-1.6L1.5-2L3-3.8Q4.5-3.8 3.8-1.8Q7.5-1.5 7 .5Q5 3-1 1.7Z", Cast.Skin, 0.4f),
            MathF.Atan2(along.Y, along.X) * Num.Degrees);
        arm.Paint(pen, sleeve, 7 * who.Girth, 4.4f * who.Girth);
    }

    private static Limb Leg(Pen pen, Person who, Vector2 hip, Vector2 reach, float shade)
    {
        // For a leg reaching down, a bend of -1 sends the knee forward; the arm's 1 sends the
        // elbow back.
        Limb leg = Limb.Reaching(hip, reach, who.Leg - Ankle, -1);
        int cloth = Brush.Darker(who.Legs, shade);
        bool isSlim = who.HasShorts || who.Skirt is not null;
        leg.Paint(pen, who.HasShorts ? Brush.Darker(Cast.Skin, shade) : cloth, (isSlim ? 8.5f : 12.5f) * who.Girth, (isSlim ? 3.6f : 6) * who.Girth);
        if (who.HasShorts)
        {
            pen.Stroke(Figure.Lines(Vector2.Lerp(leg.Knee, leg.End, 0.5f), leg.End), Color.Hex(Brush.Darker(0xB8AC94, shade)), 5.4f, sharp: true)
                .Stroke(Figure.Lines(hip, Vector2.Lerp(hip, leg.Knee, 0.8f)), Color.Hex(cloth), 11.5f, sharp: true).Disc(hip.X, hip.Y, 7.5f, cloth);
        }
        Vector2 shin = (leg.End - leg.Knee).Unit();
        // A shin that slants back far enough lifts the heel: at x -0.6 the shoe tips 51 degrees,
        // toe down.
        pen.Put(leg.End.X, leg.End.Y, 1, _ => pen.Fill("M-3-1.5H2.5Q4 0 7 .3Q9.5 1 9 3.2H-3.4Z", 0x3E2C26), shin.X < -0.45f ? -shin.X * 85 : 0);
        return leg;
    }

    /// <summary>An arm or a leg: two bones of one length.</summary>
    private readonly record struct Limb(Vector2 Root, Vector2 Knee, Vector2 End)
    {
        public static Limb Reaching(Vector2 root, Vector2 reach, float length, int bend)
        {
            // Reach is a share of the limb's length. Without the cap, a reach beyond 1 would put a
            // negative number under the root below; with it, the limb just straightens.
            float span = Math.Min(reach.Length(), 1);
            Vector2 along = reach.Unit() * length, across = new Vector2(-along.Y, along.X) * bend;
            // Each bone is half the length: at span 0.6 the joint lies 0.3 along and 0.4 across,
            // which is 0.5 from either end.
            return new(root, root + along * span / 2 + across * MathF.Sqrt(1 - span * span) / 2, root + along * span);
        }

        public void Paint(Pen pen, int colour, float rootWidth, float endWidth)
        {
            float middle = (rootWidth + endWidth) / 2;
            // The wider dark pass must be finished before the coloured one, which then leaves a
            // rim of 0.4 and hides the seam at the joint.
            foreach ((int rgb, float extra) in new[] { (Brush.Darker(colour, 0.42f), 0.8f), (colour, 0) })
            {
                pen.Disc(Root.X, Root.Y, (rootWidth + extra) / 2, rgb).Disc(Knee.X, Knee.Y, (middle + extra) / 2, rgb)
                    .Fill(Bone(Root, Knee, rootWidth + extra, middle + extra), rgb).Fill(Bone(Knee, End, middle + extra, endWidth + extra), rgb);
            }
        }

        private static Figure Bone(Vector2 from, Vector2 to, float fromWidth, float toWidth)
        {
            Vector2 side = new Vector2(from.Y - to.Y, to.X - from.X).Unit() / 2;
            return Figure.Lines(from + side * fromWidth, to + side * toWidth, to - side * toWidth, from - side * fromWidth).Close();
        }
    }
}
