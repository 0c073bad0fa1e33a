using static Quindle.Content.A4.Colours;

namespace Quindle.Content.A4;

/// <summary>
/// Through the arch, two steps up: the altar under its cloth against the east wall, the rostrum before it with a child's ball and an oil
/// lamp on its desk, the iron candle stand behind it, and high in the broken east wall the gargoyle's spout that the roof still drains
/// through. A lamp hangs from the arch on its chain and swings a little in the draught.
/// </summary>
internal static class Chancel
{
    public const double Floor = .45, DeskHeight = 1.05, Start = 13.8, End = 19.5, HalfWidth = 4.2, Height = 8;

    /// <summary>Where the hotspot to the rostrum is: about the rostrum and the candle stand, before the chancel step.</summary>
    public static Xyz Middle => (1.2, 1.2, 11.8);

    /// <summary>The candle stand, behind the rostrum and to its left, so that from the camp's edge its tray runs on past the rostrum.</summary>
    public static readonly Placement CandleStand = Placement.At(.95f, 0, 12.05f, yaw: -8);

    /// <summary>The old font by the chancel step, left of the rostrum: its basin, and the spout at its rim through which it drains.</summary>
    public static readonly Xyz Font = (.05, 0, 11.85);

    public const double FontHeight = .95;

    /// <summary>
    /// The spout on the font's far rim, its mouth out beyond the basin: below the rim, or with its mouth over the water, the near rim hid it
    /// from above the edge with the command room.
    /// </summary>
    public static readonly Placement Outfall = Placement.At(Font + (.05, FontHeight + .05, .3), yaw: 160, pitch: -8, scale: .55f);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Shell);
        scenery.Add(Altar);
        RostrumDesk.Build(main, scenery);
        Sanctuary.Build(main, scenery);
        main.Part("CNT_CandleHolder", CandleHolderJoin.Stand, CandleStand);
        main.Part("CNT_OutFall", DamOutFallJoin.Spout, Outfall);
        scenery.Add(FontAndBucket);
        scenery.Add(HymnBoard);
        scenery.Add(Sandbags);
        Candles(main);
        Lamp(main);
        // Leant against the foot of the altar, where the child who sleeps under it was given the mended bus.
        main.LeaningPhoto<Photo_15>(new Placement(new Vector3(-.5f, (float)Floor, (float)End - 1.37f), Quaternion.Identity, 1), size: .36f, lean: 12);
    }

    private static void Shell(Modeller m)
    {
        double middle = (Start + End) / 2, length = End - Start;
        m.Floor((0, Floor, middle), 2 * HalfWidth, length + .6, Stone * .9, Facing.Tiles, size: 2);
        m.Block((0, 0, middle), (2 * HalfWidth, Floor - .02, length + .6), Stone * .7, bevel: 0);
        // Two steps up to it, under the arch.
        m.Block((0, 0, 12.75), (6.4, Floor / 2, .5), Stone, bevel: .02);
        m.Block((0, 0, 13.2), (6.2, Floor, .5), Stone, bevel: .02);
        // The side walls; in the left one the lancet that the blast broke, through which the daylight falls across the chancel.
        foreach (int side in (int[])[-1, 1])
        {
            Xy[][] holes = side < 0 ? [Contour.Arch(SideWindowWidth, SideWindowHeight, (middle - SideWindow.Z, SideWindow.Y - Floor))] : [];
            using (m.At(side * (HalfWidth + .3), Floor, middle, yaw: 90))
                m.Extrude([(-length / 2 - .4, -.5), (length / 2 + .4, -.5), (length / 2 + .4, Height), (-length / 2 - .4, Height)], .6, Limewash, holes: holes);
        }
        BrokenLancet(m);
        // The east wall and its round window, its glass blown out but for the leading.
        using (m.At(0, Floor, End + .3))
        {
            Xy[] rose = Contour.Circle(1.1, (0, 4.6), 16);
            m.Extrude([(-HalfWidth - .4, -.5), (HalfWidth + .4, -.5), (HalfWidth + .4, Height), (-HalfWidth - .4, Height)], .6, Limewash, holes: [rose]);
            m.Torus((0, 4.6, -.31), 1.1, .07, Stone, axis: Axis.Z, sides: 20);
            m.Patch(Contour.Circle(1.06, (0, 4.6), 16), Paint.Of(0x8CA4B4).Glowing(.5), (0, 0, .01));
            m.Ring(8, i => m.Box((0, 4.6, -.26), (.04, 2.1, .04), Soot, bevel: 0, roll: 22.5 * i));
        }
        // A flat timber ceiling.
        m.Box((0, Height + .05, middle), (2 * HalfWidth + 1, .12, length + 1), Oak * .8, bevel: 0);
        m.Row(6, (0, Height - .1, Start + .4), (0, Height - .1, End - .4), _ => m.Box(default, (2 * HalfWidth, .22, .2), Oak * .7, bevel: .01));
    }

    /// <summary>The foot of the broken lancet in the left wall, at the inner face of the wall, and its size.</summary>
    internal static readonly Xyz SideWindow = (-HalfWidth, Floor + 1.7, 16.4);

    internal const double SideWindowWidth = 1.1, SideWindowHeight = 2.8;

    // Its stone frame, the daylight beyond, what is left of the leading and the glass, and the shards on the sill.
    private static void BrokenLancet(Modeller m)
    {
        using (m.At(SideWindow, yaw: -90))
        {
            Xy[] opening = Contour.Arch(SideWindowWidth, SideWindowHeight);
            m.Extrude(Contour.Arch(SideWindowWidth + .3, SideWindowHeight + .2, (0, -.1)), .08, Stone * .9, (0, 0, -.04), holes: [opening]);
            m.Patch(opening, Paint.Of(0xF4EEDC).Glowing(.9), (0, 0, .62));
            m.Box((0, SideWindowHeight * .45, .3), (.03, SideWindowHeight * .9, .03), Soot, bevel: 0, roll: 4);
            m.Row(4, (0, .5, .3), (0, SideWindowHeight - .7, .3), i => m.Box((i % 2 == 0 ? -.2 : .15, 0, 0), (i % 2 == 0 ? .6 : .7, .025, .025), Soot, bevel: 0, roll: i * 9 - 10));
            Paint pane = Glass.Sheer(.5).Glowing(.4);
            m.Polygon([(-.53, .05, .32), (-.1, .05, .32), (-.53, .7, .32)], pane);
            m.Polygon([(.53, SideWindowHeight - .9, .32), (.53, SideWindowHeight - .2, .32), (.1, SideWindowHeight - .5, .32)], pane);
            m.Polygon([(.2, .05, .32), (.53, .05, .32), (.53, .35, .32)], Paint.Of(0x8A3A3A).Sheer(.6).Glowing(.3));
            m.Box((0, -.06, .05), (SideWindowWidth + .3, .12, .7), Stone, bevel: .02);
        }
        m.Seed(43);
        m.Row(7, SideWindow + (.35, -.02, -.4), SideWindow + (.45, -.02, .4), _ =>
            m.Polygon([(0, .005, 0), (.06 + m.Jitter(.02), .005, .02), (.02, .005, .07 + m.Jitter(.02))], Glass.Sheer(.6)));
        m.Seed(44);
        m.Row(9, (SideWindow.X + .6, Floor + .004, 16.0), (SideWindow.X + 1.6, Floor + .004, 17.0), _ =>
            m.Polygon([(m.Jitter(.1), 0, m.Jitter(.1)), (.07, 0, .03), (.03, 0, .08)], Glass.Sheer(.6)));
    }

    // The font, an eight-sided stone bowl on a thick shaft and a stepped plinth, its water drained out through the spout into a bucket on the
    // floor, and its oak cover with the cross on its spire lifted off and stood against the shaft.
    private static void FontAndBucket(Modeller m)
    {
        // Hollowed to a bowl inside its rim, so that from above it reads as a basin and not as a table top.
        m.Lathe(Font, [(.5, 0), (.5, .1), (.4, .1), (.4, .18), (.24, .2), (.22, .3), (.22, .5), (.3, .56), (.4, FontHeight - .16), (.43, FontHeight - .1),
            (.43, FontHeight), (.35, FontHeight), (.3, FontHeight - .1), (.18, FontHeight - .16), (0, FontHeight - .17)], Stone * 1.1, sides: 8, faceted: true);
        // A band of carved quatrefoils round the bowl, one on each face, dark in their hollows.
        m.Ring(8, i =>
        {
            using (m.At(Font, yaw: 45 * i + 22.5))
                m.Patch(Contour.Circle(.075, default, 8), Stone * .6, (0, FontHeight - .2, -.385));
        });
        m.Disc(Font + (0, FontHeight - .12, 0), .27, .01, DamOutFallJoin.Water, axis: Axis.Y);
        m.Put(Props.Bucket(.28, Paint.Of(0x6A6660)), Font + (-.12, 0, .85));
        using (m.At(Font + (-.62, 0, -.05), yaw: 20))
        {
            m.Lathe((0, .02, 0), [(.38, 0), (.38, .1), (.3, .14), (.1, .62), (.05, .72), (0, .74)], Oak * 1.4, sides: 8, faceted: true, axis: Axis.Y);
            m.Box((0, .84, 0), (.04, .22, .04), Paint.Of(0xD0A048).Glossy(.6), bevel: .005);
            m.Box((0, .88, 0), (.14, .04, .04), Paint.Of(0xD0A048).Glossy(.6), bevel: .005);
        }
    }

    // Sandbags piled against the foot of the pier, as at every door of the shelter.
    private static void Sandbags(Modeller m)
    {
        m.Seed(21);
        m.Put(Props.Sandbags(1.3, courses: 3), 2.75, 0, 12.3);
        m.Put(Props.Sandbags(.9, courses: 2), 2.6, 0, 12.0, yaw: -20);
    }

    // The hymn board on the arch's pier beside the rostrum, still showing last Sunday's numbers, and a notice pinned under it.
    private static void HymnBoard(Modeller m)
    {
        // Small and dark, so that it is a thing on the pier and not a sign over the rostrum.
        using (m.At(3.2, 2.1, 12.86, scale: .6))
        {
            m.Extrude([(-.22, 0), (.22, 0), (.22, .95), (0, 1.08), (-.22, .95)], .05, Oak * .9, bevel: .01);
            m.Row(3, (0, .2, -.03), (0, .72, -.03), i => m.Lettering(((string[])["117", "23", "261"])[i], default, .14, Linen, weight: .16));
            m.Panel((0, -.35, -.03), .34, .44, Paint.Of(0xD8CCB0));
            m.Row(5, (0, -.2, -.035), (0, -.48, -.035), _ => m.Box(default, (.24, .015, .002), Paint.Of(0x5A5048), bevel: 0));
            m.Box((0, -.13, -.035), (.08, .08, .002), Paint.Of(0xB02C2C), bevel: 0);
        }
    }

    private static void Altar(Modeller m)
    {
        Xyz foot = (0, Floor, End - .9);
        m.Block(foot, (2.4, 1.0, .9), Stone * 1.05, bevel: .03);
        m.Block(foot + (0, 1.0, 0), (2.6, .1, 1.05), Stone * 1.15, bevel: .02);
        // A crimson frontal under the linen, so that from the nave the altar shows as the church's one strong colour; it stops short of the
        // floor, where the photo leans against the altar's foot.
        m.Cloth(foot + (-1.3, 1.12, -.53), foot + (1.3, 1.12, -.53), .66, Paint.Of(0x8A2428), folds: 6, gather: .06, sway: 0);
        m.Cloth(foot + (-1.31, 1.12, -.55), foot + (1.31, 1.12, -.55), .3, Linen, folds: 6, gather: .1, sway: 0);
        m.Box(foot + (0, 1.11, 0), (2.62, .015, 1.06), Linen, bevel: 0);
        // A brass cross on its stepped foot and two candlesticks, their candles alight.
        Paint brass = Paint.Of(0xD0A048).Glossy(.6).Glowing(.25);
        m.Block(foot + (0, 1.12, .3), (.34, .08, .2), brass, bevel: .01);
        m.Block(foot + (0, 1.2, .3), (.2, .08, .14), brass, bevel: .01);
        m.Box(foot + (0, 1.85, .3), (.1, 1.3, .07), brass, bevel: .012);
        m.Box(foot + (0, 2.12, .3), (.66, .1, .07), brass, bevel: .012);
        m.Mirror(() =>
        {
            m.Lathe(foot + (.8, 1.12, .1), [(.09, 0), (.05, .05), (.025, .3), (.06, .36), (.02, .38)], brass, sides: 8);
            m.Cylinder(foot + (.8, 1.5, .1), .02, .12, Paint.Of(0xF0E6CC), sides: 6);
            m.Ellipsoid(foot + (.8, 1.66, .1), (.018, .045, .018), Candle, 6);
        });
        // Behind it, in the east wall under the round window, three lancets of coloured glass, the middle one taller: the blast that
        // took the round window spared them, and they glow over the altar.
        using (m.At(0, Floor + 1.16, End - .01))
        {
            foreach ((double x, double tall) in ((double, double)[])[(-.85, 1.4), (0, 1.8), (.85, 1.4)])
            {
                m.Extrude(Contour.Arch(.74, tall + .06, (x, -.03)), .08, Stone * 1.1, (0, 0, -.04), holes: [Contour.Arch(.6, tall, (x, 0))]);
                m.Put(Props.StainedGlass(.6, tall, field: x == 0 ? Paint.Of(0x3A5CA8) : Paint.Of(0x4A7A9C)), x, 0, .005);
            }
            m.Box((0, -.08, -.12), (2.5, .1, .24), Stone * 1.15, bevel: .02);
        }
        // Blankets and a bundle under the altar, where a child has made a bed.
        m.Blob(foot + (.2, .15, -.1), (.8, .14, .3), Blanket * .9, roughness: .3);
    }

    // The candles in the stand's tray flicker, and light the stand and the rostrum.
    private static void Candles(Node main)
    {
        Xyz flameAt = CandleStand * (CandleHolderJoin.StemTop + (0, .1, 0)).Vector;
        Node flame = main.Part("Flame", m => m.Ellipsoid((0, .03, 0), (.018, .045, .018), Candle, 8), Placement.At(flameAt));
        Dial size = flame.Size();
        flame.Forever(.9f, size.Follow(t => 1 + .14f * MathF.Sin(t * MathF.Tau * 3) + .07f * MathF.Sin(t * MathF.Tau * 7)));
        PointLight glow = main.Part("CandleLight", Placement.At(flameAt + (0, .1, -.2))).Add(new PointLight { Colour = Color.Hex(0xFFB860), Intensity = .8f, Range = 5 });
        main.Part("Flicker").Forever(1.3f, new Dial(s => glow.Intensity = s).Follow(t => .8f + .12f * MathF.Sin(t * MathF.Tau * 4) + .06f * MathF.Sin(t * MathF.Tau * 9)));
        Vector3 tray = Vector3.Lerp(CandleHolderJoin.TrayLip, CandleHolderJoin.TrayFoot, .5f);
        main.Part("TrayLight", Placement.At(CandleStand * (tray + new Vector3(0, .2f, -.3f)))).Add(new PointLight { Colour = Color.Hex(0xFFB060), Intensity = .5f, Range = 3 });
    }

    // An oil lamp on a long chain from the last tie beam, beside the rostrum, swinging a little in the draught from the broken window.
    private static void Lamp(Node main)
    {
        const float Drop = 4.3f;
        Node pivot = main.Part("SwingingLamp", Placement.At(2.75f, (float)Nave.Eaves - .45f, 11.5f));
        pivot.Part("Lamp", m =>
        {
            Paint brass = Paint.Of(0x8A6A3A).Glossy(.5), iron = Paint.Of(0x3A3430);
            m.Put(Props.Chain((0, 0, 0), (0, -Drop + .7, 0), link: .06, paint: iron));
            // A brass bowl with a knob beneath, holding a cup of amber glass in which the wick burns, on three chains from a ring.
            m.Lathe((0, -Drop, 0), [(0, -.08), (.03, -.06), (.03, 0), (.1, .03), (.17, .1), (.19, .15), (.17, .16)], brass, sides: 12, open: true);
            m.Lathe((0, -Drop + .06, 0), [(.04, 0), (.09, .06), (.1, .18), (.095, .2)], Paint.Of(0xFFB050).Glowing(1.6), sides: 10);
            m.Ellipsoid((0, -Drop + .24, 0), (.02, .045, .02), Paint.Of(0xFFE0A0).Glowing(2), 6);
            m.Torus((0, -Drop + .7, 0), .05, .01, brass, sides: 10);
            m.Ring(3, i => m.Rod(Xyz.Around(120 * i, .18, -Drop + .15), (0, -Drop + .7, 0), .006, iron, sides: 3));
        }).Part("Light", Placement.At(0, -Drop + .35f, 0)).Add(new PointLight { Colour = Color.Hex(0xFFCC88), Intensity = .6f, Range = 5 });
        pivot.Forever(4.2f, pivot.Hinge(Axis.Z).Swing(4));
    }
}
