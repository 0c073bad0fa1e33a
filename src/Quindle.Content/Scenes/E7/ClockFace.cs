using static Quindle.Content.E7.Colours;

namespace Quindle.Content.E7;

/// <summary>
/// The great clock lying on its back on the bench to be mended: a brass drum, its cream enamel dial with Roman hours, blued hands
/// with a moon in each, and where the hands' arbor should be, an open middle in which dusk winds down into itself. A brass ring with
/// a sun and a moon turns round it once in two turns of the view. Twelve lies towards +Z of the dial's own space; the hands point there.
/// </summary>
internal static class ClockFace
{
    public const double Radius = .4, Bezel = .45, Drum = .07, Hole = .125;

    /// <summary>The enamel's height over the bench, and the hands' over the enamel.</summary>
    public const double Face = Drum + .012, HourHeight = .016, MinuteHeight = .026;

    private static readonly string[] Hours = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    public static void Build(Node main, Placement at)
    {
        Node dial = main.Part("Dial", at);
        dial.Part("Case", Case);
        dial.Part("Enamel", m =>
        {
            using (m.At(0, Face, 0, pitch: 90))
                m.Patch(Contour.Circle(Radius, sides: 48), Paint.Of(0xFFFFFF), holes: [Contour.Circle(Hole, sides: 32)]);
        }, material: Materials.Picture(Painted));

        dial.Part("SPC_Portal", m =>
        {
            using (m.At(0, Face - .03, 0, pitch: 90))
                m.Patch(Contour.Circle(Hole + .01, sides: 32), Paint.Of(0xFFFFFF));
        }, material: new Material(Portal));

        // The ring with the sun and the moon, and the little wheels that it rides on, seen turning in the open middle.
        Node centre = dial.Part("ANM_CenterGroup");
        Node ring = centre.Part("SunAndMoon", SunAndMoon, Placement.At(0, (float)Face, 0));
        Dial ringTurns = ring.Hinge(Axis.Y);
        Node wheel = centre.Part("Wheel", Props.Gear(.05, 12, DarkBrass, .01), Placement.At(.09f, (float)Face - .022f, -.05f, pitch: 90));
        Dial wheelTurns = wheel.Hinge(Axis.Z);
        centre.Animate(new AnimatorGraph("IDLE_LOOP", 1, loops: true, ringTurns.To(360, Ease.Linear), wheelTurns.To(-360 * 5, Ease.Linear)));

        dial.Part("SPC_HourHand", m => Hand(m, .25, .018, .045, HourHeight), Placement.Identity);
        dial.Part("SPC_MinuteHand", m => Hand(m, .37, .011, .03, MinuteHeight), Placement.Identity);
        dial.Part("Boss", m =>
        {
            m.Cylinder((0, Face, 0), .022, MinuteHeight + .008, BluedSteel, sides: 14, bevel: .003);
            m.Dome((0, Face + MinuteHeight + .008, 0), .012, Brass, sides: 10);
        });
    }

    /// <summary>The dial as its painter left it: the minute track, the hours turned outward, a ring within, the maker's word.</summary>
    private static readonly Sketch Painted = new(1024, 1024, pen =>
    {
        const float Middle = 512, Edge = 512;
        pen.Wash(Enamel.Colour);
        pen.Fill(Figure.Circle(Middle, Middle, Edge), Color.Hex(0xF4ECD8));
        pen.Stroke(Figure.Circle(Middle, Middle, Edge * .95f), Color.Hex(0x2A2420), 3);
        pen.Stroke(Figure.Circle(Middle, Middle, Edge * .885f), Color.Hex(0x2A2420), 2);
        for (int minute = 0; minute < 60; minute++)
        {
            float angle = minute * MathF.Tau / 60, length = minute % 5 == 0 ? .065f : .03f;
            Vector2 way = new(MathF.Sin(angle), -MathF.Cos(angle));
            Vector2 from = new Vector2(Middle) + way * Edge * .95f, to = new Vector2(Middle) + way * Edge * (.95f - length);
            pen.Stroke(Figure.Lines(from, to), Color.Hex(0x2A2420), minute % 5 == 0 ? 6 : 2.5f);
        }
        for (int hour = 0; hour < 12; hour++)
            Numeral(pen, Hours[hour], hour * MathF.Tau / 12, new Vector2(Middle), Edge * .72f, 84);
        pen.Stroke(Figure.Circle(Middle, Middle, Edge * .5f), Color.Hex(0x8A6A34), 3);
        pen.Stroke(Figure.Circle(Middle, Middle, Edge * .48f), Color.Hex(0x8A6A34), 1.5f);
        pen.Grain(.03f);
    });

    // An hour in Roman figures standing on its radius, its foot towards the middle, drawn stroke by stroke as a dial painter does:
    // each figure's strokes in its own frame, across and up, so that the figures turn with their hours.
    private static void Numeral(Pen pen, string figures, float angle, Vector2 middle, float radius, float height)
    {
        Vector2 up = new(MathF.Sin(angle), -MathF.Cos(angle)), across = new(MathF.Cos(angle), MathF.Sin(angle));
        const float Gap = .1f;
        float[] widths = [.. figures.Select(figure => figure == 'I' ? .24f : .62f)];
        float x = -(widths.Sum() + Gap * (figures.Length - 1)) / 2;
        Color ink = Color.Hex(0x1E1A18);
        for (int i = 0; i < figures.Length; i++)
        {
            float left = x, right = x + widths[i], centre = (left + right) / 2;
            Line(centre - .16f, .5f, centre + .16f, .5f, .05f);
            Line(centre - .16f, -.5f, centre + .16f, -.5f, .05f);
            if (figures[i] == 'I')
                Line(centre, -.5f, centre, .5f, .12f);
            else if (figures[i] == 'V')
            {
                Line(left + .04f, .5f, centre, -.5f, .12f);
                Line(centre, -.5f, right - .04f, .5f, .05f);
            }
            else
            {
                Line(left + .04f, .5f, right - .04f, -.5f, .12f);
                Line(left + .04f, -.5f, right - .04f, .5f, .05f);
            }
            x = right + Gap;
        }

        void Line(float fromX, float fromY, float toX, float toY, float width)
        {
            Vector2 at = middle + up * radius;
            Vector2 from = at + (across * fromX + up * fromY) * height, to = at + (across * toX + up * toY) * height;
            pen.Stroke(Figure.Lines(from, to), ink, width * height);
        }
    }

    private static readonly Shader Portal = Surfaces.Load("ClockPortal").WithFloat("_TwirlOffset");

    // The drum of the case, its bezel, the winding squares and the four feet it lies on.
    private static void Case(Modeller m)
    {
        m.Lathe(default, [(Bezel - .02, 0), (Bezel, .01), (Bezel, Drum - .01), (Bezel + .012, Drum), (Bezel + .01, Face + .012), (Radius + .012, Face + .01),
            (Radius + .004, Face - .002), (Radius, Face - .004)], Brass, sides: 48, open: true);
        m.Torus((0, Drum * .5, 0), Bezel + .002, .008, DarkBrass, sides: 48);
        foreach (double x in (double[])[-.2, .2])
        {
            m.Cylinder((x, Face - .002, -.16), .022, .004, DarkBrass, sides: 14);
            m.Box((x, Face + .006, -.16), (.012, .012, .012), Steel, bevel: .002);
        }
        m.Ring(4, _ => m.Cylinder((Bezel - .05, -.01, 0), .03, .012, DarkBrass, sides: 10), Axis.Y);
    }

    // A blued steel hand lying flat from its boss towards +Z: a tapered blade, a moon ring near the tip and a point beyond it.
    private static void Hand(Modeller m, double length, double width, double moon, double height)
    {
        const double Thickness = .003;
        double ringAt = length - moon * 1.6;
        Xyz foot = (0, Face + height, 0);
        m.Prism([(-width, -.06), (width, -.06), (width * .6, ringAt - moon), (-width * .6, ringAt - moon)], Thickness, BluedSteel, foot);
        m.Hoop(foot + (0, Thickness / 2, ringAt), moon, moon * .62, Thickness, BluedSteel, sides: 20);
        m.Prism([(-width * .55, ringAt + moon * .9), (width * .55, ringAt + moon * .9), (0, length)], Thickness, BluedSteel, foot);
        m.Cylinder(foot + (0, 0, -.06), width * 1.6, Thickness, BluedSteel, sides: 10);
    }

    // A brass ring about the open middle with a sun and a crescent moon on opposite sides.
    private static void SunAndMoon(Modeller m)
    {
        Paint gold = Paint.Of(0xE8B040).Glossy(.8);
        m.Hoop((0, .002, 0), Hole + .04, Hole + .004, .004, Brass, sides: 40);
        using (m.At(0, .002, Hole + .022))
        {
            m.Cylinder(default, .012, .004, gold, sides: 12);
            m.Ring(8, _ => m.Box((0, .002, .017), (.004, .003, .01), gold), Axis.Y);
        }
        Xy[] crescent = [.. Contour.Arc(.013, -60, 240, (0, 0), 10), .. Contour.Arc(.01, 220, -40, (.005, .004), 10)];
        m.Prism([.. crescent.Select(p => new Xy(p.X, p.Y - Hole - .022))], .004, Paint.Of(0xE8E4D0).Glossy(.6), (0, .002, 0));
    }
}
