using static Quindle.Content.BrokenPipeCanJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// The tall tin in which the bench's pay tokens are kept, propped on a chock at the near end of the bench, left of the folder, so
/// that it leans as the ruin's broken main does. A puff through it pops its lid and knocks a token out, which lands on the folder's
/// third stamp box: on the box itself once the blanket has been turned back, on the blanket's fold before.
/// </summary>
internal static class TokenCan
{
    /// <summary>The can as the join lays it at the folder's pose: its origin is on the seam.</summary>
    public static readonly Placement Stands = BrokenPipeCanJoin.Join.In(Factory.AtTheFolder, TableDepth);

    /// <summary>How far down the axis its base is, so that its lower rim sits on the bench's top.</summary>
    private static readonly double Base = ((Factory.BenchTop.Y - Stands.Position.Y) / Stands.Scale + Radius * Sin(Lean)) / Cos(Lean);

    private static readonly Placement Mouth = Stands * new Placement(OnAxis(Top), Rotations.Euler(0, 0, -(float)Lean));

    /// <summary>Where the token comes down: over the third stamp box, as high as the blanket's fold lies on it.</summary>
    private static readonly Xyz Landing = DesksJoin.At(Faces.E, Factory.BenchTop) * (DesksJoin.Cells[2] + (0, .03, 0)).Vector;

    private const float Flight = .5f, Settled = .8f;

    public static void Build(Node main, Scenery hall)
    {
        hall.Add(m =>
        {
            m.Put(Chock, Stands);
            // A spill of tokens about the can's foot, so that it says what it holds.
            Xyz beside = (Stands * OnAxis(Base).Vector) with { Y = Factory.BenchTop.Y };
            m.Put(Token, beside + (-.15, .002, .06), yaw: 30);
            m.Put(Token, beside + (-.12, .007, .08), yaw: 70, roll: 6);
            m.Put(Token, beside + (.04, .002, -.17), yaw: 10);
            // And a few more on the bench's top before it, where the eye comes to it.
            Placement bench = DesksJoin.At(Faces.E, Factory.BenchTop);
            foreach ((double x, double z, double up, double yaw) in ((double, double, double, double)[])[(-.55, -.3, 0, 50), (-.5, -.26, 0, 5), (-.53, -.28, .005, 80), (-.57, -.22, 0, 20)])
                m.Put(Token, bench * Placement.At((float)x, (float)(.002 + up), (float)z, yaw: (float)yaw, roll: up > 0 ? 8 : 0));
        });

        Node group = main.Part("ANM_TokenCanGroup", Stands);
        group.Part("CNT_TokenCan", Can);
        Node lid = group.Part("Lid", Lid, new Placement(OnAxis(Top), Rotations.Euler(0, 0, -(float)Lean)));
        Node token = group.Part("Token", Token);
        (Dial lift, Dial tilt) = (lid.Slide((0, .16, 0)), lid.Hinge(Axis.Z));
        Dial flight = token.Along(Flown, initial: 0);
        Dial shown = token.Shown(initial: false);

        // The pipe's own puff, drawn at the can's scale, out of its mouth.
        Steam(main, Mouth);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 1.1f,
                lift.To(1, Ease.OutQuad).During(0, .2f), tilt.To(-28).During(0, .25f), lift.To(0, Ease.InQuad).During(.25f, .5f),
                tilt.To(0, Ease.InQuad).During(.25f, .5f), lift.Wobble(.12f, 3).During(.5f, .8f),
                shown.To(1).During(.02f, .04f), flight.To(1, Ease.Linear).During(.04f, Flight), flight.To(1.2f, Ease.OutQuad).During(Flight, .62f),
                flight.To(1.3f, Ease.OutQuad).During(.62f, Settled), flight.To(1.3f).During(Settled, 1.1f))
            .Play("StartPart2", .8f, flight.To(1.3f).During(0, .4f), flight.To(1.5f, Ease.InQuad).During(.4f, .8f), shown.To(0).During(.76f, .8f))
            .With<ANM_E4TokenCanGroup_StartPart2>()
            .To("IDLE"));
    }

    private static double Sin(double degrees) => double.SinPi(degrees / 180);

    private static double Cos(double degrees) => double.CosPi(degrees / 180);

    /// <summary>
    /// The token's way, in the can's space: 0 in the mouth, 1 where it comes down, then a hop and a settle to 1.3, and last it sinks
    /// flat into the box to 1.5, as if pressed into its ink.
    /// </summary>
    private static Placement Flown(float t)
    {
        Vector3 at;
        float flip;
        if (t <= 1)
        {
            at = Xyz.Lerp(Mouth.Position, Landing, t) + (0, .12 * 4 * t * (1 - t), 0);
            flip = 540 * t;
        }
        else
        {
            float after = t - 1, settling = Math.Min(after / .3f, 1);
            float hop = after < .2f ? .035f * MathF.Sin(after / .2f * MathF.PI) : 0, sink = after > .3f ? .03f * (after - .3f) / .2f : 0;
            at = Landing + (0, hop - sink, 0);
            flip = 540 + 25 * MathF.Sin(settling * MathF.PI * 3) * (1 - settling);
        }
        return Stands.Inverse * Placement.At(at, yaw: 40 * t, pitch: flip);
    }

    private static void Can(Modeller m)
    {
        // The main's flanged tube up to the seam and a little beyond, where the halves meet; above that a plain tin, rim and all.
        Tube(m, Base, Plain);
        using var leaning = m.At(0, 0, 0, roll: -Lean);
        m.Cylinder((0, Plain, 0), Radius, Top - Plain, Tin * 1.25, sides: 18, bevel: 0);
        m.Disc((0, Base + .005, 0), Radius - .01, .01, Tin * .8, Axis.Y, sides: 18, bevel: 0);
        // The paper label round its middle, red edged, that says what it holds.
        m.Cylinder((0, .1, 0), Radius + .004, .4, Label, sides: 18, bevel: 0);
        foreach (double y in (double[])[.12, .47])
            m.Cylinder((0, y, 0), Radius + .006, .025, LabelEdge, sides: 18, bevel: 0);
        foreach (double round in (double[])[0, 180])
        {
            Around(m, "PAY", .38, .06, round);
            Around(m, "TOKENS", .25, .075, round);
        }
        // The rolled rim under the lid.
        m.Torus((0, Top - .01, 0), Radius, .012, Band, sides: 18, wireSides: 4);
    }

    /// <summary>How far up the flanged tube goes: past the joint on the seam, below the label's print.</summary>
    private const double Plain = .3;

    /// <summary>A word printed round the label, a letter at a time so that each lies on the paper.</summary>
    private static void Around(Modeller m, string word, double height, double size, double middle)
    {
        double step = size * .85 / Radius * 180 / Math.PI;
        for (int i = 0; i < word.Length; i++)
        {
            using var letter = m.At(0, height, 0, yaw: middle - (i - (word.Length - 1) / 2.0) * step);
            m.Lettering(word[i].ToString(), (0, 0, -Radius - .007), size, Ink);
        }
    }

    private static readonly Paint Label = Paint.Of(0xE4D6B0).Varied(.03), LabelEdge = Paint.Of(0xA83A32), Ink = Paint.Of(0x2E2A30);

    private static void Lid(Modeller m)
    {
        m.Cylinder((0, -.03, 0), Radius + .018, .05, Tin * 1.35, sides: 18, bevel: .01);
        // A slot for the tokens, with a brass lip round it and one token stuck half through.
        m.Box((0, .022, 0), (.24, .008, .08), ShellBrassLip, bevel: .003);
        m.Box((0, .024, 0), (.19, .008, .03), Slot, bevel: 0);
        m.Hoop((0, .06, 0), .05, .012, .012, TokenBrass, Axis.Z, sides: 14);
    }

    private static readonly Paint ShellBrassLip = Paint.Of(0xB08A40).Glossy(.5), Slot = Paint.Of(0x141010), TokenBrass = Paint.Of(0xC89A48).Glossy(.6);

    // A brass pay token with a hole punched through it, in the bench's own metres.
    private static void Token(Modeller m) =>
        m.Hoop(default, .024, .006, .004, TokenBrass, sides: 14);

    /// <summary>The block of wood wedged under the can's high side, in the can's space, its top along the can's base.</summary>
    private static void Chock(Modeller m)
    {
        Xy middle = Xy.Polar(90 - Lean, Base), across = Xy.Polar(-Lean, Radius);
        Xy low = middle + across, high = middle - across;
        double Under(double x) => high.Y + (x - high.X) * (low.Y - high.Y) / (low.X - high.X);
        (double back, double front) = (high.X - .06, low.X - .1);
        m.Extrude([(back, low.Y), (front, low.Y), (front, Under(front)), (back, Under(back))], .28, Paint.Of(0x9A7248).Varied(.05), bevel: .01);
    }
}
