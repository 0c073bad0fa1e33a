using static Quindle.Content.A5.Colours;
using Ledge = Quindle.Content.ShadowTableJoin;

namespace Quindle.Content.A5;

/// <summary>
/// Inside the left bay: the partition to the priest's side with its small pointed grille, the ledge under it and the kneeler below. The
/// priest's lamp shines through the grille onto the ledge. Behind the lattice a shutter slides in its grooves, over the grille's top half
/// or, lowered by its knob, over its bottom half; its shadow moves over the ledge as it goes. Built in the frame of the ledge's join: the
/// ledge's top is at 0 and the partition stands at <see cref="Ledge.Wall"/>.
/// </summary>
internal static class Grille
{
    /// <summary>The ledge's top over the bay's floor, and the partition's top.</summary>
    public const double Height = 1.0, Top = 1.62;

    private const double Thickness = .04, Back = Ledge.Wall + Thickness;

    private static double Floor => -Height;

    public static void Build(Node ledge)
    {
        Scenery bay = new(ledge, reach: .3f);
        bay.Add(Partition);
        bay.Add(Kneeler);
        // Only the ledge's top is the join's: the tower's shadow has no thickness, so the board's edge, its lip and its brackets are the
        // confessional's own.
        ledge.Part("CNT_ConfessionalTable", m =>
        {
            Ledge.Slab(m, .002);
            Ledge.Light(m);
        });
        ledge.Part("LedgeBoard", m =>
        {
            m.Prism(Ledge.Outline, Ledge.Thickness - .002, Ledge.Board, foot: (0, -Ledge.Thickness, 0), bevel: .006);
            // A lip on its front edge and two brackets under it.
            m.Box(((Ledge.LeftEnd + Ledge.RightEnd) / 2, -.027, Ledge.Near - .012), (Ledge.RightEnd - Ledge.LeftEnd, .05, .025), Oak * 1.1, bevel: .006);
            foreach (double x in (double[])[Ledge.LeftEnd + .08, Ledge.RightEnd - .08])
                m.Extrude([(0, 0), (.22, 0), (0, -.22)], .03, Oak, at: (x, -Ledge.Thickness, Ledge.Wall - .0), yaw: 90);
        });
        Window(ledge);
        ledge.Part("PriestsLamp", Placement.At((float)Ledge.GrilleX, .45f, .3f)).Add(new PointLight { Colour = Color.Hex(0xFFD49A), Intensity = .7f, Range = 2.2f });
        ledge.Photo<Photo_24>(Placement.At(.31f, .004f, -.06f, yaw: 14, pitch: 90), size: .13f);
    }

    /// <summary>The partition: its board with the grille cut in it, the lattice, a moulded frame, and the glow of the priest's side behind.</summary>
    private static void Partition(Modeller m)
    {
        Xy[] grille = Contour.PointedArch(Ledge.GrilleWidth, Ledge.GrilleHeight, (Ledge.GrilleX, Ledge.GrilleSill));
        double from = Ledge.LeftEnd - .2, to = Ledge.RightEnd + .2;
        m.Extrude([(from, Floor), (to, Floor), (to, Top), (from, Top)], Thickness, Oak * .95, at: (0, 0, Ledge.Wall + Thickness / 2), holes: [grille]);
        // Framed and panelled on the penitent's side, like the rest of the cabinet.
        foreach (double y in (double[])[Floor + .1, -.06, Ledge.GrilleSill + Ledge.GrilleHeight + .12, Top - .08])
            m.Box(((from + to) / 2, y, Ledge.Wall - .008), (to - from, .07, .016), Oak * 1.08, bevel: .004);
        foreach (double x in (double[])[from + .05, to - .05])
            m.Box((x, (Floor + Top) / 2, Ledge.Wall - .008), (.07, Top - Floor, .016), Oak * 1.08, bevel: .004);
        m.Tube([.. grille[2..].Select(p => p.AtZ(Ledge.Wall - .01))], .012, BellTowerConfessionalJoin.Carving, sides: 5, smooth: 1);
        m.Box((Ledge.GrilleX, Ledge.GrilleSill - .015, Ledge.Wall - .015), (Ledge.GrilleWidth + .06, .03, .04), BellTowerConfessionalJoin.Carving, bevel: .005);
        foreach (double x in (double[])[-.085, 0, .085])
            m.Box((Ledge.GrilleX + x, Ledge.GrilleSill + Ledge.GrilleHeight / 2, Ledge.Wall + .01), (.012, Ledge.GrilleHeight, .012), Oak * .8, bevel: 0);
        foreach (double y in (double[])[.14, .28])
            m.Box((Ledge.GrilleX, Ledge.GrilleSill + y, Ledge.Wall + .01), (Ledge.GrilleWidth, .012, .012), Oak * .8, bevel: 0);
        // The shutter's grooves either side, down to below the sill, and the slot that its knob runs in.
        m.Mirror(() => m.Box((Ledge.GrilleWidth / 2 + .02, Ledge.GrilleSill + .1, Back + .01), (.02, Ledge.GrilleHeight + .2, .02), Oak * .7, bevel: 0));
        m.Box((Knob.X, Knob.Y - .1, Ledge.Wall - .003), (.018, .26, .004), Paint.Of(0x1A1210), bevel: 0);
        // The priest's side: his candle on his sill, and its warm light on the far wall.
        m.Panel((Ledge.GrilleX, .35, .42), .7, .8, Paint.Of(0xE0B070).Glowing(.6));
        using (m.At(Ledge.GrilleX + .06, 0, .26))
        {
            m.Cylinder(default, .045, .02, Brass, sides: 10);
            m.Cylinder((0, .02, 0), .014, .12, Wax, sides: 8);
            m.Ellipsoid((0, .16, 0), (.01, .022, .01), Flame, 6);
        }
        // A card of the acts of contrition pinned beside the grille, for those who have forgotten the words.
        m.Box((Ledge.GrilleX - .27, Ledge.GrilleSill + .2, Ledge.Wall - .018), (.12, .16, .003), Paint.Of(0xE6DCC4), bevel: 0);
        m.Row(6, (Ledge.GrilleX - .27, Ledge.GrilleSill + .25, Ledge.Wall - .021), (Ledge.GrilleX - .27, Ledge.GrilleSill + .15, Ledge.Wall - .021),
            _ => m.Box(default, (.08, .005, .002), Paint.Of(0x6A5A48), bevel: 0));
    }

    private static void Kneeler(Modeller m)
    {
        double x = (Ledge.LeftEnd + Ledge.RightEnd) / 2, length = Ledge.RightEnd - Ledge.LeftEnd + .1;
        m.Box((x, Floor + .07, Ledge.Near - .16), (length, .12, .26), Oak * .8, bevel: .01);
        m.Box((x, Floor + .16, Ledge.Near - .16), (length - .06, .07, .22), Velvet * .8, bevel: .03);
        // A rosary left on the ledge's end by someone before.
        m.Tube(Curve.Sample(14, t => new Xyz(Ledge.LeftEnd + .12 + .05 * Math.Cos(t * Math.Tau), .006, Ledge.Near + .1 + .035 * Math.Sin(t * Math.Tau))), .004, Paint.Of(0x3A2A22), sides: 4);
    }

    /// <summary>
    /// Where the knob sits on the penitent's side with the shutter up: low beside the grille, so that lowered it stands at the sill and
    /// from high over the tower's shadow it still shows under the lip of the top face.
    /// </summary>
    private static readonly Xyz Knob = (Ledge.GrilleX + Ledge.GrilleWidth / 2 + .06, Ledge.GrilleSill + Ledge.GrilleHeight * .42, Ledge.Wall - .03);

    /// <summary>The shutter, its knob and its shadow on the ledge, which move together.</summary>
    private static void Window(Node ledge)
    {
        double half = Ledge.GrilleHeight / 2;
        Node group = ledge.Part("ANM_ConfessionalWindowGroup");
        Node shutter = group.Part("Shutter", m =>
        {
            m.Box((Ledge.GrilleX, Ledge.GrilleSill + half * 1.5, Back + .01), (Ledge.GrilleWidth + .05, half + .02, .015), Oak * .9, bevel: .004);
            m.Box((Ledge.GrilleX, Ledge.GrilleSill + half * 1.5, Back + .001), (Ledge.GrilleWidth - .04, half - .06, .004), Oak, bevel: 0);
        });
        Node knob = group.Part("INT_ConfessionalWindowHandle", m =>
        {
            m.Rod((0, 0, .03), (0, 0, -.01), .008, BellTowerConfessionalJoin.BlackIron, sides: 6);
            m.Sphere((0, 0, -.02), .022, Palette.Handle, 9);
        }, Placement.At(Knob)).AsHandle<SceneA5InteractionConfessionalWindowHandle>("InteractionConfessionalWindowHandle", size: (.09, .09, .08));
        Node shadow = group.Part("CNT_ConfessionalWindowShadow", Ledge.HandShadow);
        Dial lower = shutter.Slide((0, (float)-half, 0)), ride = knob.Slide((0, (float)-half, 0)), draw = shadow.Slide((0, 0, (float)Ledge.ShadowTravel));
        Dial[] all = [lower, ride, draw];
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, all.Select(dial => dial.Set(0))).From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("Down", Ledge.DownSeconds, all.Select(dial => dial.To(1, Ease.OutBack))).With<ANM_RenewAllWhenEnter>()
            .Rest("AfterDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Up").Play("Up", Ledge.UpSeconds, all.Select(dial => dial.To(0, Ease.OutBack))).With<ANM_RenewAllWhenEnter>()
            .To("IDLE"));
    }
}
