using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>The chart of the way home, the sketch book with its flower, and a pencil that rolls about.</summary>
public static class ChartTable
{
    /// <summary>On the table's top.</summary>
    public static readonly Xyz Middle = (-.92, .8, 1.3);

    private const float Left = -Cabin.Side, Right = -.25f, Near = .52f;

    /// <summary>The top, turned square to the window and seen as the compass is: +X is to the right and +Z away.</summary>
    private static Placement Top => Placement.At(Middle) * Boat.Bearing.Inverse * Placement.At(Vector3.Zero, yaw: 180);

    private static Placement Book => Top * Placement.At(.14f, .012f, .12f, yaw: -6);

    /// <summary>A red flower lies across the open book, its head on the drawing of it, its stem towards the window's near edge.</summary>
    private static readonly Placement FlowerOnBook = Placement.At(.04f, .036f, -.08f, yaw: -28, scale: 1.5f);

    /// <summary>Where the flower lies while the cabin is seen at the table, which the grave's join is fitted to.</summary>
    public static Placement FlowerInTheWorld => Boat.AtTheTable * Boat.Bearing * Book * FlowerOnBook;

    public static void Build(Node boat, Scenery timbers)
    {
        timbers.Add(Table);
        timbers.Add(m => m.Put(Things, Top));

        Node book = boat.Part("ANM_SketchBookGroup", Book);
        book.Part("CNT_SketchBook", SketchBook, material: Materials.Matte());
        book.Part("CNT_FlowerOnSketchBook", Drawing, FlowerOnBook);
        Node flower = book.Part("Flower", FlowerOnBook);
        Node[] parts =
        [
            flower.Part("CNT_FlowerBranch", SketchBookGraveStoneJoin.Branch),
            .. Enumerable.Range(0, 2).Select(i => flower.Part($"CNT_FlowerLeaf{i + 1}", SketchBookGraveStoneJoin.Leaf(i))),
            .. Enumerable.Range(0, 4).Select(i => flower.Part($"CNT_FlowerPetal{i + 1}", SketchBookGraveStoneJoin.Petal(i))),
            flower.Part("CNT_FlowerPistil", SketchBookGraveStoneJoin.Pistil),
        ];
        Dial fall = flower.Along(t => FlowerOnBook * OffTheBook(t));
        book.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("Fall", SketchBookGraveStoneJoin.FallSeconds, fall.To(1, Ease.InOutQuad).During(.4f, 1.6f), fall.Wobble(.02f, 1).During(1.6f, 2.6f))
            .Rest("AfterFall_IDLE"));

        Node pencil = boat.Part("ANM_PencilGroup", Placement.At(Right - .14f, Middle.Y + .02f, 1.88f));
        Cabin.Rolls(pencil, pencil.Part("Pencil", Pencil), radius: .04f, distance: .34f);
        boat.Part("Glow", Top * Placement.At(-.32f, .3f, .58f)).Add(new PointLight { Colour = Color.Hex(0xFFC880), Intensity = .5f, Range = 1.1f });
    }

    private static void Table(Modeller m)
    {
        double top = Middle.Y;
        m.Slab((Left, top - .06, Near), (Right, top - .002, Cabin.End), Varnish);
        m.Slab((Left + .07, top - .01, Near + .07), (Right - .07, top, Cabin.End - .07), Baize, bevel: 0);
        m.Slab((Left, top - .2, Near + .06), (Right - .06, top - .06, Cabin.End), Mahogany);
        m.Row(2, (Right - .06, top - .13, 1), (Right - .06, top - .13, 1.75), _ => m.Sphere(default, .03, Brass, sides: 7));
        m.Lathe((Right - .12, 0, Near + .12), [(.03, 0), (.04, .1), (.065, .42), (.035, .5), (.06, .6)], Mahogany, sides: 8);
        m.Put(Props.Books(.5, .25), Left + .12, top, 1.08, yaw: -90);
        m.Put(Props.Jar(.16), Left + .12, top, .68);
        m.Put(RolledChart, -.85, top + .03, Cabin.End - .05);
        m.Put(RolledChart, -.92, top + .03, Cabin.End - .115, yaw: 2);
        m.Put(RolledChart, -.8, top + .08, Cabin.End - .08, yaw: -3);
    }

    private static void RolledChart(Modeller m)
    {
        m.Hoop(default, .031, .018, .5, Paper.Mix(Sand, m.Between(0, .8)), Axis.X, sides: 10);
        m.Hoop((.06, 0, 0), .034, .03, .025, Crimson, Axis.X, sides: 10);
    }

    // Letters from home, tied up.
    private static void Letters(Modeller m)
    {
        m.Row(4, default, (0, .021, 0), i => m.Block(default, (.2, .006, .13), i % 2 == 0 ? Sand : Paper, bevel: 0, yaw: m.Jitter(9)));
        m.Block(default, (.014, .03, .14), Crimson, bevel: 0);
        m.Block((.07, .026, .035), (.03, .003, .036), Teal, bevel: 0);
        m.Mirror(() => m.Torus((.022, .032, 0), .019, .004, Crimson, sides: 10, wireSides: 4));
    }

    private static void Things(Modeller m)
    {
        m.Put(Chart, -.3, .003, .03, yaw: 14, pitch: 90);
        m.Put(Props.Lantern(.36, Brass), -.3, 0, .66);
        m.Put(Letters, -.05, 0, .66, yaw: -28);
        m.Put(Props.Mug(White), .2, 0, .62, yaw: 40, scale: 1.2);
        using (m.At(-.42, .012, -.08, yaw: 50))
        {
            m.Mirror(() => m.Rod(default, (.05, -.004, .2), .008, Brass, end: .002, sides: 5));
            m.Disc(default, .017, .016, Brass, Axis.Y, sides: 10);
        }
        using (m.At(.27, .032, -.16, yaw: 70))
            m.Lathe(default, [(.032, 0), (.032, .02), (.027, .02), (.027, .14), (.021, .14), (.021, .22), (.016, .22), (.016, .3)],
                Brass, sides: 12, axis: Axis.Z);
    }

    // Two shores, and a dotted course between them.
    private static void Chart(Modeller m)
    {
        m.Panel(default, .56, .6, Paper * .95);
        m.Panel((0, 0, -.001), .51, .55, 0xA8CCD0);
        m.Row(4, (-.19, 0, -.002), (.19, 0, -.002), _ => m.Panel(default, .002, .55, 0x84AAB4));
        m.Row(4, (0, -.2, -.002), (0, .2, -.002), _ => m.Panel(default, .51, .002, 0x84AAB4));
        m.Patch([(-.255, .275), (-.255, .08), (-.2, .1), (-.17, .16), (-.1, .15), (-.07, .21), (0, .22), (.04, .275)], 0xC4CC90, (0, 0, -.003));
        m.Patch([(.255, -.275), (.255, -.1), (.18, -.13), (.15, -.2), (.06, -.21), (.02, -.275)], Sand, (0, 0, -.003));
        foreach (Xyz dot in Curve.Sample(13, t => new Xyz(.12 - .25 * t + .06 * double.SinPi(2 * t), -.18 + .33 * t, -.004)))
            m.Patch(Contour.Circle(.006, sides: 6), Crimson, dot);
        m.Patch([(-.19, .18), (-.14, .18), (-.14, .215), (-.165, .245), (-.19, .215)], Crimson, (0, 0, -.005));
    }

    private static void SketchBook(Modeller m)
    {
        m.Block(default, (.53, .012, .37), Mahogany);
        m.Mirror(() => m.Block((.127, .01, 0), (.245, .022, .345), Paper, bevel: .005));
        m.Row(9, (0, .028, -.15), (0, .028, .15), _ => m.Torus(default, .016, .003, Iron, Axis.Z, sides: 8, wireSides: 4));

        // The house that he left, from memory.
        using var page = m.At(-.127, .033, 0, pitch: 90);
        Stroke((-.06, -.03), (-.06, .05), (0, .11), (.06, .05), (.06, -.03));
        Stroke((-.095, -.035), (0, -.028), (.095, -.033));
        Stroke((-.015, -.03), (-.015, .02), (.015, .02), (.015, -.03));
        Stroke((.03, .08), (.03, .115), (.045, .115), (.045, .066));
        m.Row(3, (0, -.075, 0), (0, -.125, 0), line => Stroke(Curve.Sample(16, t => new Xy(-.09 + t * (.18 - .03 * line), .004 * Math.Sin(37 * t + line)))));

        void Stroke(params Xy[] points) => m.Tube(points.AtZ(0), .002, Graphite, sides: 4, smooth: 1);
    }

    // As the grave's flower falls, this one slides off the page, stem first, and tips over onto the baize beside the book.
    private static Placement OffTheBook(float t) =>
        Placement.At(-.2f * t, .03f * MathF.Sin(MathF.PI * t) - .026f * Num.SmoothStep(.6f, 1, t), -.18f * t, yaw: 25 * t, roll: 160 * Num.SmoothStep(.5f, 1, t));

    // The same flower drawn in pencil on the page beneath it, where it was picked to be drawn.
    private static void Drawing(Modeller m)
    {
        using var page = m.At(0, -.003, 0, pitch: 90);
        Stroke(Curve.Sample(8, t => new Xy(-.28 + .36 * t, .01 * double.SinPi(t))));
        foreach (double x in (double[])[-.2, -.13])
            Stroke((x, 0), (x + .04, .045 * Math.Sign(x + .165)), (x + .08, .05 * Math.Sign(x + .165)), (x, 0));
        Stroke(Curve.Sample(16, t => Xy.Polar(360 * t, .055 + .012 * Math.Cos(8 * Math.PI * t)) + new Xy(.1, 0)));

        void Stroke(params Xy[] points) => m.Tube(points.AtZ(0), .0018, Graphite, sides: 4, smooth: 1);
    }

    private static void Pencil(Modeller m)
    {
        m.Rod((0, 0, -.11), (0, 0, .11), .014, Mustard, sides: 6);
        m.Rod((0, 0, -.11), (0, 0, -.15), .013, Deal, end: .004, sides: 6);
        m.Rod((0, 0, -.15), (0, 0, -.162), .004, Soot, end: .001, sides: 6);
        m.Capsule((0, 0, .11), (0, 0, .125), .013, Wine, sides: 6);
    }
}
