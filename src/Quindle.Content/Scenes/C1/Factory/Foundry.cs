/*
 * Furnishes the left part of the hall with two furnaces, a boiler and a workbench. The models are
 * built about their own feet and put in place by Build, while the photo, steam, firelight and
 * sparks are separate live nodes. Those nodes repeat offsets from inside the models, so moving a
 * mouth, pipe end or board in a model means changing Build as well.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The hot end of the hall, about the hoist: furnace and boiler, and the bench where someone has left a photo.</summary>
internal static class Foundry
{
    /// <summary>The face of the planked board at the back of the bench.</summary>
    private const float BoardFront = .33f;

    private static readonly Xyz FurnaceFoot = (-17, 0, 5), BoilerFoot = (-7.2, 0, 5.7), BenchFoot = (-16.2, 0, -2.7);
    private static readonly Paint Fire = Paint.Of(0xFFD070).UpTo(0xF0702E).Glowing(1).Shaded();

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(m => m.Put(Furnace, FurnaceFoot, yaw: -14));
        // A second furnace six metres to the left, unturned and without light or sparks of its
        // own.
        scenery.Add(m => m.Put(Furnace, FurnaceFoot - (6, 0, 0)));
        scenery.Add(m => m.Put(Boiler, BoilerFoot));
        scenery.Add(m => m.Put(Bench, BenchFoot, yaw: -12));
        // The photo isn't a child of the bench, so it repeats the bench's foot and yaw of -12; .9
        // is the height of the table top.
        place.LeaningPhoto<Photo_3>(Placement.At(BenchFoot, yaw: -12) * Placement.At(.62f, .9f, BoardFront, yaw: 4), size: .6f);
        Steam(place, BoilerFoot + (.9, 4.5, -.3), 1.3f);

        // In front of the furnace, whose face is 1.5 from its middle.
        Node mouth = place.Part("FurnaceMouth", Placement.At(FurnaceFoot + (.5, 1.1, -2)));
        PointLight glow = mouth.Add(new PointLight { Colour = Color.Hex(0xFF9648), Range = 5 });
        Dial flicker = new(value => glow.Intensity = value, 1);
        // Both waves make whole turns, 3 and 7, as t grows by 1, so the loop closes without a
        // jump. The intensity stays within 1.1 ± .2, that is .9 to 1.3.
        mouth.Forever(3, flicker.Follow(t => 1.1f + .12f * MathF.Sin(t * 3 * MathF.Tau) + .08f * MathF.Sin(t * 7 * MathF.Tau)));
        mouth.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 7,
            Prewarms = true,
            Lifetime = (1, 2),
            Speed = (.6f, 1.6f),
            Cone = 35,
            Turbulence = .3f,
            Size = (.06f, .11f),
            Colour = Color.Hex(0xFFB050),
        });
    }

    private static void Furnace(Modeller m)
    {
        Paint brick = Paint.Of(0x94604E).Varied(.12);
        // One wall 3 wide, set 1.5 from the middle and repeated four times, closes a square; width
        // and distance must change together.
        m.Ring(4, _ => m.Wall((0, 0, -1.5), 3, 2.7, brick, Facing.Bricks, size: 1.8));
        m.Corners(() => m.Block((1.47, 0, 1.47), (.22, 2.7, .22), Iron));
        m.Block((0, 2.6, 0), (3.3, .25, 3.3), Iron);
        m.Block((0, 2.85, 0), (3, 1.4, 3), Casting, .05, .4);
        m.Cylinder((0, 4.2, 0), .55, 9, Casting * .8);
        m.Row(4, (0, 4.4, 0), (0, 9.8, 0), _ => m.Hoop(default, .62, .5, .16, Iron));
        // The fire lies .06 before the wall's plane, so the bricks don't cover it, and the iron
        // frame is cut with the same 1.4 by 1.3 arch to show all of it.
        m.Patch(Contour.Arch(1.4, 1.3), Fire, (0, .6, -1.56));
        m.Extrude(Contour.Arch(1.85, 1.75, (0, -.2)), .25, Iron, (0, .6, -1.55), .03, [Contour.Arch(1.4, 1.3)]);
        m.Row(5, (-.5, .6, -1.64), (.5, .6, -1.64), _ => m.Block(default, (.06, .42, .05), Soot, 0));
        // The coal is scattered about the furnace's left front corner, to keep the mouth clear.
        for (int i = 0; i < 9; i++)
            m.Rock(new Xyz(-1.5, 0, -2.3) + m.Jitter(.55, 0, .4), (.6, m.Between(.25, .6), .6), Soot.Glossy(.3), 0);
        m.Put(Props.Spade(), (-1.2, 0, -1.95), pitch: 14, scale: 1.3);
        m.Put(Props.Person(Posture.Pointing, 1.8, Teal, Navy, headwear: Headwear.Cap), (1.9, 0, -2.6), yaw: -70);
    }

    private static void Boiler(Modeller m)
    {
        m.Cylinder(default, 1.3, .5, Girder, sides: 18);
        m.Cylinder((0, .5, 0), 1.15, 2.9, Machine, sides: 18);
        // Base and drum add up to .5 + 2.9 = 3.4, where the dome sits; a change to either height
        // has to be carried here.
        m.Dome((0, 3.4, 0), 1.15, Machine, .75, 18);
        m.Row(3, (0, 1, 0), (0, 3.35, 0), _ =>
        {
            m.Hoop(default, 1.19, 1.1, .18, Machine * .7);
            m.Ring(16, _ => m.Box((0, 0, -1.19), (.07, .07, .05), Iron, 0));
        });
        m.Put(Props.Gauge(.32, .7), -.1, 2.75, -1.2);
        m.Put(Props.Handwheel(.32, Wine), .1, 1.6, -1.3);
        m.Put(Props.Pipe([(0, 4, 0), (0, 5.6, 0), (-1.8, 5.6, 0), (-1.8, 5.6, 1.8)], .2, Copper));
        // Ends at (.9, 4.5, -.3), the offset from which Build lets the steam rise.
        m.Put(Props.Pipe([(.7, 3.7, -.3), (.9, 4, -.3), (.9, 4.5, -.3)], .08, Brass));
    }

    private static void Bench(Modeller m)
    {
        m.Put(Props.Table(2.4, .9, .9, Oak));
        // The board is .06 thick about z = .36, so its face is at .33. BoardFront must follow any
        // change here, or the photo and spanners sink in or float.
        m.Wall((0, .9, .36), 2.4, 1.35, Walnut, Facing.Planks, thickness: .06);
        // The spanners hang flat on the board, each by its ring from a peg.
        m.Row(3, (-1, 2.05, BoardFront), (-.45, 2.05, BoardFront), i =>
        {
            // The spanners shrink from left to right: .62, .52, .42. The lift of a tenth of the
            // length grows with them, so each ring stays on its peg.
            double length = .62 - .1 * i;
            m.Rod((0, 0, .03), (0, 0, -.06), .016, Iron, sides: 6);
            m.Put(Props.Spanner(length), 0, .1 * length, -.018, roll: 180);
        });
        m.Put(Props.Toolbox(Wine), (-.6, .9, -.1), yaw: 8, scale: 1.3);
        m.Put(Props.Mug(), (.2, .9, -.25), scale: 1.8);
        m.Put(Props.Stool(.55), .6, 0, -.9);
        m.Put(Props.OilDrum(Casting), -1.7, 0, .1);
        m.Put(Props.Bucket(.4), 1.6, 0, -.1);
    }
}
