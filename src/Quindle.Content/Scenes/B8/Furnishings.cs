using static Quindle.Content.B8.Colours;

namespace Quindle.Content.B8;

/// <summary>
/// What makes the nursery hers: the cradle under the casement's light, her rocking chair beside it with the red knitting left on its
/// arm and a basket of wool at its foot, the chest of drawers with its lamp and a jug, the tall press in the corner, a rag rug, the
/// teddy on the floor, a painted toy box under the casement, her coat and bonnet on their pegs and a small picture on the wall. A snapshot
/// stands on the chest, against the wall.
/// </summary>
internal static class Furnishings
{
    public static readonly Xyz CradleAt = (-.9, 0, .9), ChairAt = (1.55, 0, .55), ChestAt = (2.35, 0, Shell.Back - .26);

    /// <summary>Under the casement, to the right of the damp, clear of the split so that the sill's close view still finds it.</summary>
    public static readonly Xyz ToyBoxAt = (Shell.Window.X + .5, 0, Shell.Back - .2);

    public static void Build(Node main, Scenery room)
    {
        room.Add(m =>
        {
            m.Put(Props.Rug(2.2, 1.5, Paint.Of(0x8A9AAA), Paint.Of(0xC8B07A), oval: true), -.3, 0, .2, yaw: 6);
            m.Put(Props.Cradle(Ash, Paint.Of(0xE8D8C0)), CradleAt, yaw: 78);
            m.Put(Props.RockingChair(Walnut, Paint.Of(0x8A6A8A)), ChairAt, yaw: -140);
            using (m.At(ChairAt, yaw: -140))
                m.Put(Props.Knitting(.24, .22, Wool), .2, .68, -.12, yaw: 90, roll: -20);
            WoolBasket(m, ChairAt + (-.45, 0, -.35));
            m.Put(Props.Cabinet(.9, .85, Walnut * 1.1, drawers: 3, depth: .48), ChestAt);
            m.Put(Props.ShadedLamp(.5, Linen), ChestAt + (.25, .85, 0));
            m.Lathe(ChestAt + (-.25, .85, -.02), [(.05, 0), (.07, .08), (.05, .18), (.06, .2)], Paint.Of(0xE8E4D8).Glossy(.5), sides: 12);
            m.Put(Props.Cabinet(1.1, 2.1, Walnut, drawers: 1, depth: .6), Shell.Left + .6, 0, Shell.Back - .4, yaw: 90);
            m.Put(Props.Teddy(.32), -.2, 0, -.4, yaw: 200);
            m.Put(Props.ToyBlocks(.08), .35, 0, -.7, yaw: 20);
            m.Put(Props.RockingHorse(Paint.Of(0xE8DCC8), Wool), -2.2, 0, -.6, yaw: 35, scale: .7);
            m.Put(Props.Stool(.3, Ash), 1.0, 0, -.9);
            m.Put(Props.Ball(.08, Wool, Linen), 1.0, .3, -.9);
            m.Put(Props.PictureFrame(.4, .32, Walnut), -1.2, 1.75, Shell.Back - .02);
            ToyBox(m, ToyBoxAt);
            // Her little coat and bonnet on a peg rail beside the casement.
            m.Box((-2.05, 1.25, Shell.Back - .02), (.5, .06, .03), Woodwork, bevel: .01);
            m.Row(3, (-2.22, 1.22, Shell.Back - .05), (-1.88, 1.22, Shell.Back - .05), _ => m.Rod(default, (0, .02, -.05), .012, Walnut, sides: 6));
            m.Cloth((-2.3, 1.21, Shell.Back - .06), (-2.14, 1.21, Shell.Back - .06), .36, Paint.Of(0xC87A7A), folds: 3);
            m.Ellipsoid((-1.88, 1.16, Shell.Back - .07), (.07, .06, .05), Linen, sides: 10);
            m.Put(Props.WallClock(.15, 7.4, Walnut), 2.3, 2.1, Shell.Back - .02);
            // The ceiling lamp on its flex.
            m.Rod((-.2, Shell.Height, -.2), (-.2, Shell.Height - .6, -.2), .006, Paint.Of(0x3A3630), sides: 4);
            m.Lathe((-.2, Shell.Height - .78, -.2), [(.04, .18), (.2, .02), (.22, 0)], Linen, sides: 16, open: true);
        });
        // The sill: a pot of geraniums in the sun and the first pair of bootees she finished.
        room.Add(m =>
        {
            Xyz sill = Shell.Window + (0, .005, -.1);
            m.Put(Props.PotPlant(.32, Paint.Of(0xB8643A), Paint.Of(0x5E8A44)), sill + (.45, 0, .02));
            using (m.At(sill + (.45, .3, .02)))
                m.Ring(5, i => m.Sphere((.06 * Math.Cos(i * 1.3), .02 * (i % 2), .05 * Math.Sin(i * 1.3)), .028, Wool * 1.2, 6));
            m.Row(2, sill + (-.4, 0, 0), sill + (-.3, 0, .02), i => Bootee(m, i));
        });
        // The morning off the wall outside and the lamp's glow, which keep the corner under the sill from going grey.
        main.Part("Daylight", Placement.At(Shell.Window + (0, .4, -.7))).Add(new PointLight { Colour = Color.Hex(0xFFE4C0), Range = 2.4f, Intensity = .45f });
        main.Part("LampLight", Placement.At(ChestAt + (.25, 1.25, -.1))).Add(new PointLight { Colour = Color.Hex(0xFFC888), Range = 2.2f, Intensity = .5f });
        // Her photograph, propped on the chest against the wall.
        main.LeaningPhoto<Photo_26>(Placement.At(ChestAt + (-.02, .85, .24), yaw: -8), size: .24f, lean: 14);
    }

    // A painted toy box with its lid shut, a star on its front, a block and a ball left on top.
    private static void ToyBox(Modeller m, Xyz at)
    {
        using var place = m.At(at);
        Paint blue = Paint.Of(0x5A86A8).Varied(.04);
        m.Box((0, .15, 0), (.52, .3, .3), blue, bevel: .015);
        m.Box((0, .31, 0), (.55, .03, .32), blue * 1.1, bevel: .01);
        m.Box((0, .15, -.152), (.44, .2, .004), Palette.Cream, bevel: 0);
        m.Patch(Contour.Circle(.05, sides: 5), Paint.Of(0xD85A4A), (0, .15, -.155));
        m.Put(Props.ToyBlock('A', Palette.Mustard, .08), .1, .325, .02, yaw: 20);
        m.Put(Props.Ball(.06, Wool, Linen), -.14, .325, 0);
    }

    // A little knitted bootee in her red wool, its cuff turned down.
    private static void Bootee(Modeller m, int which)
    {
        using var turned = m.At(0, 0, 0, yaw: -20 + which * 30);
        m.Ellipsoid((0, .022, -.02), (.028, .022, .05), Wool, sides: 10);
        m.Cylinder((0, .02, .015), .024, .035, Wool * .9, sides: 10);
        m.Torus((0, .055, .015), .026, .007, Linen, sides: 10);
    }

    // A round basket of wool balls, red and cream, a needle stuck through one.
    private static void WoolBasket(Modeller m, Xyz at)
    {
        using var place = m.At(at);
        m.Lathe((0, 0, 0), [(.14, 0), (.18, .14), (.19, .16)], Paint.Of(0xB89A6A), sides: 14, open: true);
        m.Row(3, (-.07, .15, 0), (.07, .16, .02), i => m.Sphere(default, .06, i == 1 ? Linen : Wool, 10));
        m.Rod((.05, .14, .03), (.12, .32, -.02), .004, Palette.Steel, sides: 4);
    }
}
