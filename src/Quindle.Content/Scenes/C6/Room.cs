using static Quindle.Content.C6.Colours;

namespace Quindle.Content.C6;

/// <summary>
/// What is left of the house beside the corner house: a stub of its side wall with a loophole, the papered back wall of its front room
/// with a gas pipe up it, the floorboards over the cellar, and the chandelier hanging from a broken joist. A bomb thrown over the stub lands
/// here, and is thrown on to the left past the chandelier.
/// </summary>
internal static class Room
{
    private const float Scale = 1.2f;

    /// <summary>The stub's right end on the floor, its X along the stub.</summary>
    private static readonly Placement Frame = new(new(-4.7f, 0, 3.9f), WallShieldJoin.Join.SquareTo(Faces.C));

    /// <summary>The stub of the front wall, its foot on the floor.</summary>
    public static readonly Placement WallStands = Frame * Placement.At(0, (float)(-WallShieldJoin.Foot * Scale), 0, scale: Scale);

    // Asked for only once the poses are settled, since the room's pose follows from the stub.
    public static Placement Chandelier => ChandelierWaterTankStandJoin.Join.In(Ruin.TheRoom, ChandelierWaterTankStandJoin.RuinDepth);

    /// <summary>The middle of the room, where the hotspot is.</summary>
    public static Xyz Middle => Back(-2.6, 2, 2);

    private const double Height = 5.4, Width = 7.5;

    private const float Mantel = 1.3f;

    /// <summary>A point so far along the back wall from its right end, so high, and so far out from it.</summary>
    private static Xyz Back(double along, double up, double out_) => BackWall * new Vector3((float)along, (float)up, (float)-out_);

    // The back wall stands square to the face, three metres behind the stub's right end and a little beyond it.
    private static readonly Placement BackWall = Placement.At(Frame.Position + new Vector3(1.5f, 0, 3));

    public static void Build(Node square, Scenery scenery)
    {
        square.Part("CNT_Wall", WallShieldJoin.Slab, WallStands);
        square.Part("CNT_BrokenChandelier", ChandelierWaterTankStandJoin.Crown, Chandelier, Materials.Joined());
        scenery.Add(m =>
        {
            using (m.At(BackWall))
                Walls(m);
            Joist(m);
        });
        square.LeaningPhoto<Photo_13>(new Placement(Back(-3.85, Mantel, .02), BackWall.Rotation, 1), size: .36f, lean: 14);

        Node pipe = square.Part("ANM_PipeInRoomGroup", new Placement(Back(.05, 0, .18), BackWall.Rotation));
        pipe.Part("Pipe", GasPipe);
        Node jet = pipe.Part("Jet", Placement.At(0, 2.6f, 0));
        jet.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 60,
            Lifetime = (.6f, 1.1f),
            Speed = (2, 3.5f),
            Direction = -Vector3.UnitZ,
            Cone = 18,
            Size = (.12f, .22f),
            Growth = 4,
            Gravity = -.6f,
            Colour = Color.Hex(0xE8E4DC).WithAlpha(.55f),
            EndColour = Color.Hex(0xD8D0C4).WithAlpha(0),
            Emits = false,
        });
        Dial shake = pipe.Hinge(Axis.Z);
        Dial blowing = new(on => jet.Get<ParticleSystem>().Emits = on > .5f);
        pipe.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 2.4f, blowing.Set(1), shake.Wobble(2.5f, 5).During(0, .8f), blowing.Set(0, at: 2.2f)).Rest("IDLE"));

        Bomb.Build(square, WallStands, Chandelier);
    }

    private static void Walls(Modeller m)
    {
        // The back wall, papered to a broken line, its top fallen away on the left.
        Xy[] outline = [(-Width, -.4), (.4, -.4), (.4, Height), (-1.5, Height - .3), (-2.4, Height + .2), (-3.8, 4.1), (-4.8, 4.4), (-Width, 3.3)];
        m.Extrude(outline, .35, Brick * .85, (0, 0, .2));
        m.Patch([(-Width + .1, .02), (.3, .02), (.3, 4.6), (-1.6, 4.4), (-2.5, 4.7), (-3.7, 3.8), (-4.9, 4), (-Width + .1, 3.1)], Wallpaper, (0, 0, .02));
        // Its paper printed in stripes up to the picture rail, so that the wall reads as a room's and not as a plain board.
        m.Row(18, (-Width + .35, 1.6, .012), (.05, 1.6, .012), _ => m.Panel(default, .12, 2.9, Wallpaper * .8));
        m.Box((-Width / 2 + .2, .12, -.02), (Width - .1, .24, .05), Timber, bevel: .01);
        m.Box((-Width / 2 + .2, 3.05, -.02), (Width - .1, .08, .05), Plaster, bevel: .01);
        m.Put(Props.PictureFrame(.8, .6, Timber, empty: true), -1.1, 2.7, -.01, roll: 9);
        m.Put(Props.WallClock(.2, 4.5, Timber), -4, 2.3, -.01);

        // A curtain torn from the room above, hanging over the broken top of the wall and stirring in the wind.
        m.Cloth((-2.9, 4.5, -.08), (-1.7, 4.45, -.1), 2.1, Paint.Of(0xC8B89C), folds: 5, gather: .3, sway: 1.6);
        m.Rod((-3, 4.52, -.06), (-1.6, 4.47, -.06), .02, Timber, sides: 5);

        // The fireplace, its mantel shelf holding what the family kept.
        using (m.At(-4, 0, 0))
        {
            m.Block((0, 0, -.15), (1.5, Mantel - .08, .3), Plaster * 1.05, bevel: .02);
            m.Patch(Contour.Arch(.8, .8), Soot, (0, .02, -.305));
            m.Block((0, Mantel - .08, -.2), (1.75, .08, .4), Timber * 1.2, bevel: .015);
            m.Put(Props.Jar(.16, Paint.Of(0x6A8CA0)), .55, Mantel, -.22);
            m.Put(Props.Bottle(.22), -.6, Mantel, -.2);
        }

        // The floor, its boards broken short over the cellar at the front, with the joists showing.
        m.Floor((-Width / 2 + .2, .02, -2), Width - .2, 4, Timber * 1.15, Facing.Planks);
        m.Block((-Width / 2 + .2, -1.4, -2), (Width - .2, 1.3, 4), Brick * .7, bevel: 0);
        m.Row(6, (-Width + .5, -.15, -4.4), (-.2, -.15, -4.4), i => m.Box((0, 0, m.Jitter(.3)), (.14, .22, 1.4), Timber * .7, bevel: .01, pitch: m.Jitter(8)));

        // A chair and a table knocked over, and the sideboard that stood against the wall.
        m.Put(Props.Table(1.2, .7, .75, Timber * 1.2), -2.8, 0, -1.4, yaw: 20);
        m.Put(Props.Chair(Timber * 1.1), -1.3, .26, -2.2, yaw: 70, roll: 80);
        m.Put(Props.Cabinet(1.3, .9, Timber, drawers: 2), -.9, 0, -.3);
        m.Put(Props.Books(.3), -.4, .9, -.3, yaw: 10);
        m.Put(Props.Rug(2.2, 1.6, Paint.Of(0x8A4A44), Paint.Of(0xC8A070)), -2.9, .04, -1.5, yaw: 12);
    }

    // The joist that the chandelier hangs from, broken off the back wall.
    private static void Joist(Modeller m)
    {
        Xyz hook = Chandelier * (ChandelierWaterTankStandJoin.Hub + (0, .25, 0)).Vector;
        Vector3 behind = BackWall.Inverse * hook.Vector;
        Xyz wall = Back(behind.X - .8, Height - .5, .1);
        Xyz end = hook + (hook - wall) * .25 + (0, .9, 0);
        m.Beam(wall, end, .24, Timber * .75, thickness: .2);
        m.Put(Props.Chain(end - (0, .1, 0), hook, sag: 0, link: .07), 0, 0, 0);
        m.Beam(Back(-5.5, Height - .6, .1), Back(-4.6, Height - 1.6, 2.4), .2, Soot, thickness: .18);
    }

    private static void GasPipe(Modeller m)
    {
        m.Put(Props.Pipe([(0, 0, 0), (0, 2.5, 0), (.1, 2.65, -.05)], .05, Rust));
        m.Row(3, (0, .6, .04), (0, 2.2, .04), _ => m.Box(default, (.14, .04, .08), Iron, bevel: 0));
        m.Put(Props.Valve(.06, Rust), 0, 1.2, 0);
        // The break at the top, where the gas goes when the bomb shakes it.
        m.Cylinder((.1, 2.62, -.06), .065, .08, Rust * .7, sides: 8, axis: Axis.Z);
    }

    private static readonly Paint Iron = Paint.Of(0x4A4440);
}
