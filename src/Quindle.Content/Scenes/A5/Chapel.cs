using static Quindle.Content.A5.Colours;

namespace Quindle.Content.A5;

/// <summary>
/// The chapel's shell and all in it but the confessional: the flagged floor, the back wall with a memorial tablet, the tall window on the
/// left with the evening sun through it, a saint on a bracket with candles burning before her, the ribbed vault, and on the right the
/// arcade onto the dim nave with its pews. By the confessional a bench to wait on, where photo 23 and a medal have been left.
/// </summary>
internal static class Chapel
{
    public const double Back = 2.8, LeftWall = -3.9, Arcade = 3.7, Vault = 7.6, Front = -7, WallThickness = .6;

    /// <summary>The window in the left wall: its middle along the wall, its sill, width and height.</summary>
    private const double WindowZ = -.6, Sill = 2.1, WindowWidth = 1.3, WindowHeight = 3.3;

    /// <summary>The round window high in the back wall, over the confessional: its middle and its radius.</summary>
    private static readonly (double X, double Y, double R) Rose = (-.2, 4.55, .75);

    /// <summary>The bench by the confessional, where photo 23 lies.</summary>
    private static readonly Xyz Bench = (2.55, 0, Back - .35);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Shell);
        scenery.Add(Vaulting);
        scenery.Add(Nave);
        scenery.Add(Furniture);
        scenery.Backdrop(m => m.Sky(90, Sky, Paint.Of(0x7E8CA8), sun: (-58, 24)));
        Motes.Drift(main.Part("Dust"), (LeftWall + 1.6, 2.4, WindowZ + .8), (1.8, 2.2, 1.6), speck: .012f, rgb: 0xFFE0B0, rate: 4);
        main.Part("CandleLight", Placement.At(-2.9f, 1.4f, 1.6f)).Add(new PointLight { Colour = Color.Hex(0xFFB860), Intensity = .8f, Range = 4 });
        main.LeaningPhoto<Photo_23>(Placement.At(Bench + (-.3, .46, .16), yaw: -6), size: .3f, lean: 20);
        // A brass lamp on a long chain from the vault, before the confessional.
        main.Part("Lamp", m =>
        {
            m.Rod((0, 0, 0), (0, Vault - 4, 0), .008, Colours.Lead, sides: 4);
            m.Lathe((0, -.35, 0), [(0, 0), (.1, .04), (.16, .16), (.12, .3), (.03, .35)], Brass, sides: 12);
            m.Sphere((0, -.2, 0), .07, Glass, 8);
        }, Placement.At(1.3f, 4f, -1.3f));
        main.Part("LampLight", Placement.At(1.3f, 3.7f, -1.3f)).Add(new PointLight { Colour = Color.Hex(0xFFC070), Intensity = .5f, Range = 4 });
    }

    private static void Shell(Modeller m)
    {
        double middle = (Front + Back) / 2, length = Back - Front;
        m.Floor((0, 0, middle), 2 * Arcade + 14, length + 2, Flags, Facing.Tiles, size: 2);
        // The church's mass beyond the chapel's walls and under its floor, so that the window shows no void from any side.
        m.Block((LeftWall - WallThickness - 4, -3, middle), (8, Vault + 8, length + 12), (Stone * .45).Shaded(.5), bevel: 0);
        m.Block((0, -3.2, middle), (2 * Arcade + 30, 3, length + 14), (Flags * .5).Shaded(.5), bevel: 0);
        m.Block((2, Back + WallThickness + 2, 0), (2 * Arcade + 30, Vault + 10, 4), (Stone * .45).Shaded(.5), bevel: 0);

        // The back wall, with a plinth of stone, and a tablet to the parish's dead over the bench.
        using (m.At(0, 0, Back + WallThickness / 2))
        {
            m.Extrude([(-Arcade - 6, -.2), (Arcade + 6, -.2), (Arcade + 6, Vault + 1), (-Arcade - 6, Vault + 1)], WallThickness, Limewash,
                at: (0, 0, 0), holes: [Contour.Circle(Rose.R, (Rose.X, Rose.Y), 24)]);
            RoseWindow(m);
        }
        m.Box((0, .3, Back - .01), (2 * Arcade + 12, .6, .04), Stone * .85, bevel: .01);
        using (m.At(Bench.X, 2.5, Back - .04))
        {
            m.Extrude([(-.45, 0), (.45, 0), (.45, .75), (0, .95), (-.45, .75)], .06, Stone * 1.15, bevel: .02);
            m.Row(6, (0, .65, -.035), (0, .15, -.035), i => m.Box(default, (i == 0 ? .5 : .62, .025, .004), Paint.Of(0x4A4038), bevel: 0));
        }

        // The left wall, and its tall window: leaded panes in a stone frame, the sun warm through them.
        using (m.At(LeftWall - WallThickness / 2, 0, middle, yaw: -90))
        {
            Xy[] window = Contour.PointedArch(WindowWidth, WindowHeight, (middle - WindowZ, Sill));
            m.Extrude([(-length / 2 - 1, -.2), (length / 2 + 1, -.2), (length / 2 + 1, Vault + 1), (-length / 2 - 1, Vault + 1)], WallThickness, Limewash,
                holes: [window]);
            m.Box((0, .3, -WallThickness / 2 - .01), (length + 2, .6, .03), Stone * .85, bevel: 0);
            m.Tube([.. window[2..].Select(p => p.AtZ(-WallThickness / 2 - .02))], .05, Stone, sides: 6, smooth: 1);
            m.Box((middle - WindowZ, Sill - .05, -WallThickness / 2 - .05), (WindowWidth + .2, .1, .15), Stone, bevel: .02);
            using (m.At(0, 0, .05))
            {
                m.Patch(window, Glass);
                m.Row(3, (middle - WindowZ - WindowWidth / 4, Sill, -.01), (middle - WindowZ + WindowWidth / 4, Sill, -.01),
                    _ => m.Box((0, WindowHeight / 2 - .2, 0), (.03, WindowHeight - .5, .02), Lead, bevel: 0));
                m.Row(6, (middle - WindowZ, Sill + .4, -.01), (middle - WindowZ, Sill + WindowHeight - .9, -.01),
                    _ => m.Box(default, (WindowWidth, .025, .02), Lead, bevel: 0));
            }
        }

        // The arcade onto the nave: two pointed arches on a round pier, with a half pier at either end.
        using (m.At(Arcade + WallThickness / 2, 0, middle, yaw: -90))
        {
            Xy[][] arches = [Contour.PointedArch(4.2, 5.2, (-middle + .6, 0)), Contour.PointedArch(4.2, 5.2, (-middle - 4.4, 0))];
            m.Extrude([(-length / 2 - 1, -.2), (length / 2 + 1, -.2), (length / 2 + 1, Vault + 1), (-length / 2 - 1, Vault + 1)], WallThickness, Limewash,
                holes: arches);
            foreach (Xy[] arch in arches)
                m.Tube([.. arch[2..].Select(p => p.AtZ(-WallThickness / 2 - .03))], .07, Stone, sides: 6, smooth: 1);
        }
        m.Cylinder((Arcade + WallThickness / 2, 0, -1.5), .36, 3.6, Stone, sides: 14, bevel: .03);
        m.Cylinder((Arcade + WallThickness / 2, 3.5, -1.5), .44, .25, Stone * 1.1, sides: 14, bevel: .03);
        m.Cylinder((Arcade + WallThickness / 2, 0, -1.5), .46, .3, Stone * .9, sides: 14, bevel: .03);
    }

    /// <summary>The chapel's vault: a plastered ceiling crossed by two stone ribs, with a boss where they meet.</summary>
    private static void Vaulting(Modeller m)
    {
        double middle = (Front + Back) / 2;
        m.Box((0, Vault + .2, middle), (2 * Arcade + 14, .4, Back - Front + 2), Limewash * .9, bevel: 0);
        foreach ((Xyz from, Xyz to) in ((Xyz, Xyz)[])[((LeftWall, Vault - .5, Back), (Arcade, Vault - .5, Front + 3)), ((Arcade, Vault - .5, Back), (LeftWall, Vault - .5, Front + 3))])
            m.Tube([from, Xyz.Lerp(from, to, .5) + (0, .55, 0), to], .1, Stone, sides: 6);
        m.Sphere(((LeftWall + Arcade) / 2, Vault + .02, (Back + Front + 3) / 2), .22, Stone * 1.1, 10);
        m.Box((0, Vault - .3, Back - .05), (2 * Arcade + 12, .15, .12), Stone, bevel: .02);
    }

    /// <summary>The nave beyond the arcade, dim: its pews, a far wall with the last light in its windows, a hanging lamp.</summary>
    private static void Nave(Modeller m)
    {
        m.Row(4, (Arcade + 3.6, 0, -4.5), (Arcade + 3.6, 0, 1.5), _ => m.Put(Props.Pew(3.6, Pew * .8), 0, 0, 0, yaw: -90));
        m.Wall((Arcade + 8.5, 0, -1), 14, Vault + 2, Limewash * .8, yaw: -90, thickness: .6,
            openings: [(-3, 2.6, 1.2, 3), (2, 2.6, 1.2, 3)]);
        m.Put(Props.Window(1.2, 3, Lead, Glass), Arcade + 8.2, 2.6, 2, yaw: -90);
        m.Put(Props.Window(1.2, 3, Lead, Glass), Arcade + 8.2, 2.6, -3, yaw: -90);
        m.Rod((Arcade + 3, Vault, -.5), (Arcade + 3, 3.6, -.5), .01, Lead);
        m.Put(Props.Lantern(.5), Arcade + 3, 3.1, -.5);
    }

    private static void Furniture(Modeller m)
    {
        // Two pews before the confessional for those who wait their turn.
        m.Put(Props.Pew(2.2, Pew), .2, 0, -1.2, yaw: 90);
        m.Put(Props.Pew(2.2, Pew), 1.5, 0, -1.2, yaw: 90);
        m.Put(Props.BookPile(2), 1.5, .46, -.5);

        // The saint on her bracket in the corner by the window, and the candles before her.
        using (m.At(LeftWall + .25, 1.55, 1.7, yaw: 60))
        {
            m.Lathe((0, -.35, 0), [(.0, 0), (.22, .05), (.18, .25), (.26, .35), (0, .36)], Stone, sides: 10);
            // Painted plaster: a pale blue mantle over a white robe, her face and hands the plaster's own cream.
            m.Put(Props.Person(Posture.Standing with { RightArm = (40, 10, 80), LeftArm = (30, 10, 90), Nod = 12 }, 1.2, Paint.Of(0x8A9CB8),
                Paint.Of(0xE6E0D2), Paint.Of(0x8A9CB8), Paint.Of(0xE8DCC8), Headwear.LongHair, skirt: true), 0, .01, 0);
            m.Torus((0, 1.2, .05), .12, .012, Paint.Of(0xC8A050).Glossy(.7), axis: Axis.Z, sides: 14);
        }
        m.Put(Props.VotiveStand(3, 7), -2.9, 0, 1.5, yaw: 60);

        // The bench by the confessional, where someone has left a medal on its ribbon beside the photo.
        m.Put(Props.Pew(1.3, Pew), Bench.X, 0, Bench.Z);
        using (m.At(Bench + (.25, .462, -.06), yaw: 30))
        {
            m.Box((0, 0, -.06), (.035, .004, .1), Paint.Of(0x3A5A8A), bevel: 0);
            m.Disc((0, .004, -.13), .025, .004, Paint.Of(0xC8A050).Glossy(.8), axis: Axis.Y);
        }
        m.Put(Props.Books(.3), 1.95, 0, Back - .2, yaw: 90);
    }

    /// <summary>The rose: a stone ring, eight spokes of tracery round a small rose, and the evening's glow in its panes.</summary>
    private static void RoseWindow(Modeller m)
    {
        double front = -WallThickness / 2;
        m.Torus((Rose.X, Rose.Y, front - .03), Rose.R, .08, Stone, axis: Axis.Z, sides: 28);
        m.Torus((Rose.X, Rose.Y, front - .03), Rose.R * .3, .05, Stone, axis: Axis.Z, sides: 16);
        using (m.At(Rose.X, Rose.Y, front + .05))
        {
            m.Ring(8, i => m.Box((Rose.R * .65, 0, 0), (Rose.R * .7, .06, .08), Stone, bevel: .01), Axis.Z);
            m.Ring(8, i => m.Torus((Rose.R * .66, 0, 0), Rose.R * .2, .025, Stone, axis: Axis.Z, sides: 12), Axis.Z);
            m.Disc((0, 0, .06), Rose.R, .01, Glass, sides: 28);
        }
    }
}
