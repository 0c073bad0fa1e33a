using static Quindle.Content.B5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B5;

/// <summary>
/// The camp's gate: two posts of squared timber and a crossbeam, with the leaning board under it that carries the lower half of the banner,
/// its top furled in a tarpaulin; a sentry box with a striped barrier, sandbags, a lamp. The car from the road waits before it.
/// </summary>
internal static class Gate
{
    /// <summary>How the banner's own units come out in the camp's metres, and how high its middle hangs over the road.</summary>
    private const float SignScale = 1.15f, SignHeight = 3.3f;

    /// <summary>The middle of the banner on its board, turned to lie in the join as the whole banner does.</summary>
    public static readonly Placement Sign = new(new(0, SignHeight, .4f), SignBannerJoin.Join.SquareTo(Faces.B), SignScale);

    private static Xyz Along(double x, double y = 0) => Sign * new Vector3((float)x, (float)y, 0);

    public static void Build(Node main, Scenery grounds, Func<bool> isInside)
    {
        main.Part("CNT_GateSign", SignBannerJoin.LowerHalf, Sign, Materials.Joined());
        double floor = -Sign.Position.Y / Sign.Scale;
        grounds.Add(m =>
        {
            m.Put(frame => Board(frame, floor), Sign);
            Posts(m);
            Sentry(m);
            Checkpoint(m);
        });
        main.Part("HaltSign", m => m.Panel((0, 1.3, -.083), .86, .38, Palette.Cream), Placement.At(HaltSignStands, yaw: 20), Materials.Picture(HaltSign));
        // Rain lies in the ruts at the gate.
        main.Part("Puddle", Placement.At(-1.1f, .02f, -1.3f, yaw: 12)).Draw(Props.Puddle(1.6, .9, Mud * .9, seed: 4),
            Materials.StillWater(1.6f, .9f, Color.Hex(0x6A78A8), Color.Hex(0xE8B090), (Mud * .6).Colour, skyline: 30));
        Car.Build(main, isInside);
        // A lamp hung from the beam in front of the board lights the gate and the road under it, which the evening left in the dark.
        main.Part("SignLamp", Placement.At(.6f, 3.9f, -1.1f)).Add(new PointLight { Colour = Color.Hex(0xFFD49A), Range = 6, Intensity = .9f });
    }

    // The board behind the cloth, the tarpaulin furled over its top, and the struts that lean it back against the beam.
    private static void Board(Modeller m, double floor)
    {
        (Xyz point, Xyz normal) = SignBannerJoin.Seam(over: .06);
        using (m.At(0, 0, 0, pitch: SignBannerJoin.Lean))
        {
            double length = SignBannerJoin.HalfLength + .12, height = SignBannerJoin.HalfHeight + .06;
            // Behind the cloth's deepest bow, which the board's face broke through between the words.
            m.Keeping(point, normal, () => m.Box((0, 0, .1), (2 * length, 2 * height, .06), Timber * .8, bevel: .02));
            m.Box((0, -height, .03), (2 * length, .07, .12), Timber * .7, bevel: .015);
            // The webbing straps that lash the board to its beam go round it behind the cloth, leaving every letter clear.
            foreach (double x in (double[])[-1.2, 0, 1.2])
                m.Box((x, height + .04, .09), (.12, .03, .1), Khaki * .8, bevel: .004);
            // The tarpaulin is furled along the board's top, behind it, where it no longer lies between the words and the eye.
            m.Tube([(-length, height + .02, .17), (-length * .3, height + .05, .17), (length * .35, height + .02, .18), (length, height + .04, .17)], .08,
                Tarpaulin * .85, sides: 8, smooth: 2);
        }
        SignBannerJoin.Frame(m, floor, Timber * .75);
    }

    private static void Posts(Modeller m)
    {
        Xyz left = Along(-SignBannerJoin.HalfLength - .5), right = Along(SignBannerJoin.HalfLength + .5);
        foreach (Xyz top in (Xyz[])[left, right])
        {
            Xyz foot = (top.X, 0, top.Z);
            m.Beam(foot - (0, .3, 0), foot + (0, 4.9, 0), .26, Timber, thickness: .26, bevel: .03);
            m.Lathe(foot + (0, 4.9, 0), [(.2, 0), (.2, .08), (.05, .3)], Timber * .9, sides: 4);
            m.Put(Props.Sandbags(1.6, courses: 3, Sandbag), foot.X - .8, 0, foot.Z - .5);
        }
        m.Beam((left.X, 4.5, left.Z), (right.X, 4.5, right.Z), .28, Timber * .9, thickness: .26, bevel: .03);
        m.Beam((left.X + .1, 3.7, left.Z), (left.X + 1, 4.5, left.Z), .14, Timber * .85, thickness: .12);
        m.Beam((right.X - .1, 3.7, right.Z), (right.X - 1, 4.5, right.Z), .14, Timber * .85, thickness: .12);
        // The lamp over the gate, and the wire to it.
        m.Rod((left.X + .2, 4.6, left.Z), (left.X + .8, 5, left.Z - .3), .03, Iron, sides: 5);
        m.Lathe((left.X + .8, 4.6, left.Z - .3), [(0, 0), (.22, .08), (.08, .26), (0, .3)], DarkDrab, sides: 10);
        m.Sphere((left.X + .8, 4.66, left.Z - .3), .09, Lamp);
    }

    private static readonly Vector3 HaltSignStands = new(-2.3f, 0, -1.7f);

    // The sentry's board is painted, as a sign painter would: a red field inside a white border and the word in white, drawn as a picture
    // at about the size it is seen, where letters cut in the board's face broke up into stray pixels.
    private static readonly Sketch HaltSign = new(160, 72, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 160, 72, 0), Whitewash.Colour);
        pen.Fill(Figure.Box(5, 5, 150, 62, 3), Stripe.Colour);
        pen.Write("HALT", new Font(Font.Default.Families, 800), 46, 80, 52, Whitewash.Colour, spacing: 2);
    });

    // What the sentry keeps at the gate: a board that stops all comers, duckboards over the mud to his box, cans of fuel and water.
    private static void Checkpoint(Modeller m)
    {
        using (m.At(HaltSignStands, yaw: 20))
        {
            m.Beam((0, -.2, 0), (0, 1.5, 0), .09, Timber * .8, thickness: .09);
            m.Box((0, 1.3, -.06), (.9, .42, .04), Whitewash, bevel: .01);
        }
        for (int i = 0; i < 5; i++)
            using (m.At(-3.3 + .5 * i, .03, -.9 - .25 * i, yaw: 30 + m.Jitter(4)))
            {
                m.Row(5, (-.3, 0, 0), (.3, 0, 0), _ => m.Box(default, (.1, .03, .5), Timber * m.Between(.85, 1.05), bevel: .005));
                m.Mirror(() => m.Box((0, -.02, .2), (.7, .04, .06), Timber * .7, bevel: .005), Axis.Z);
            }
        foreach ((double x, double z, double yaw) in ((double, double, double)[])[(-4.8, .3, 10), (-4.5, .5, 40), (-4.75, .75, -5)])
            using (m.At(x, 0, z, yaw: yaw))
            {
                m.Block(default, (.34, .46, .16), DarkDrab, bevel: .02);
                m.Mirror(() => m.Rod((.06, .46, 0), (.06, .52, 0), .012, DarkDrab, sides: 4));
                m.Rod((-.06, .52, 0), (.06, .52, 0), .012, DarkDrab, sides: 4);
            }
    }

    // The sentry box on the left of the road, and the barrier raised from its post on the right.
    private static void Sentry(Modeller m)
    {
        using (m.At(-3.9, 0, -.6, yaw: 15))
        {
            m.Block((0, 0, 0), (1.2, 2.3, 1.1), Whitewash, bevel: .04);
            m.Roof((0, 2.3, 0), 1.5, 1.4, .5, DarkDrab, Facing.Plain);
            m.Block((0, .05, -.56), (.8, 1.9, .03), Paint.Of(0x2A2A24), bevel: 0);
            m.Mirror(() => m.Box((.5, 1.15, -.56), (.06, 2.2, .05), Stripe, bevel: .01));
        }
        using (m.At(3, 0, -.9))
        {
            m.Block(default, (.3, 1.1, .3), Whitewash, bevel: .03);
            m.Box((.12, 1.2, 0), (.2, .2, .2), Iron, bevel: .02);
            using (m.At(.1, 1.2, 0, roll: -72))
            {
                for (int i = 0; i < 6; i++)
                    m.Box((-.3 - .5 * i, 0, 0), (.5, .12, .1), i % 2 == 0 ? BarrierWhite : Stripe, bevel: .015);
                m.Box((-3.3, -.05, 0), (.1, .1, .1), Iron, bevel: 0);
            }
        }
        m.Put(Props.Lantern(.4, DarkDrab), -3, 0, -1.4);
    }
}
