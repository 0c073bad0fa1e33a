/*
 * Models the factory's paving, walls, sheds and chimneys round the middle of the gateway, with the
 * road side at -Z and the yard at +Z. Build shifts each model by Gateway into the scene and gives
 * it to the scenery, while smoke and steam become nodes of their own and must add Gateway
 * themselves. Left, Right and Back bound paving, walls and sheds alike, so a change to one must
 * still suit the numbers written out in Paved and Sheds.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The factory from outside: forecourt, wall, sheds and chimneys, all measured from the middle of the gateway.</summary>
internal static class Works
{
    public const float Back = 19, Ground = .06f;

    private const float Left = -13, Right = 16, WallHeight = 2.4f;

    /// <summary>
    /// Road.Course ends at the same x and z, so gate and road must move together.
    /// </summary>
    public static readonly Xyz Gateway = (-28, 0, 18);

    /// <summary>
    /// Read twice: Sheds builds the chimneys, and Build sets smoke at their tops.
    /// </summary>
    private static readonly (Xyz Foot, float Height)[] Stacks = [((-6.5, 0, 17), 14), ((13.5, 0, 23), 13)];

    public static void Build(Node place, Scenery scenery)
    {
        foreach (Model part in (Model[])[Paved, Walls, Sheds, Forecourt.Lodge, Forecourt.Goods, InnerYard.Boiler, InnerYard.Stores])
            scenery.Add(m => m.Put(part, Gateway));
        Forecourt.Puddle(place);
        // The first comes out at (-28 - 6.5, 14, 18 + 17) = (-34.5, 14, 35).
        foreach ((Xyz foot, float height) in Stacks)
            place.Part("Smoke", Placement.At(Gateway + foot + (0, height, 0))).Add(Air.Smoke(size: 1.3f));
        place.Part("Steam", Placement.At(Gateway + (-3.2, 3.4, 15.5))).Add(Air.Smoke(size: .35f));
    }

    private static void Paved(Modeller m)
    {
        // The yard, centred on 1.5, the middle between Left and Right. The forecourt below covers
        // x from -7 to 16 and z from -16 to 0, so the two meet in the gateway without overlapping.
        m.Floor((1.5, Ground, Back / 2), Right - Left, Back, Paving.Varied(.05), Facing.Tiles, size: 3.6, second: (Paving * .94).Varied(.05));
        m.Floor((4.5, Ground, -8), 23, 16, Paving.Varied(.05), Facing.Tiles, size: 3.6, second: (Paving * .94).Varied(.05));
        foreach (double x in (double[])[-7, Right])
            m.Row(16, (x, 0, -15.5), (x, 0, -.5), _ => m.Block(default, (.3, .2, .95), Coping));
        // 23 stones over 22 metres lie 1 apart, and at .95 long they leave a joint of .05.
        m.Row(23, (-6.5, 0, -16), (15.5, 0, -16), _ => m.Block(default, (.95, .2, .3), Coping));
    }

    private static void Walls(Modeller m)
    {
        // Half the opening: the front runs stop here on either side, and the piers cover their
        // ends.
        const float Pier = Gate.Leaf + .45f;
        Run((Left, 0, 0), (-Pier, 0, 0));
        Run((Pier, 0, 0), (Right, 0, 0));
        Run((Right, 0, 0), (Right, 0, Back));
        // Runs from the back to the front, against the one on the right, because the order of the
        // ends decides which side faces out. Swapped, the thick face would look into the yard. No
        // run closes the back, where the sheds stand.
        Run((Left, 0, Back), (Left, 0, 0));
        m.Mirror(() =>
        {
            m.Put(Post(3.3), Pier, 0, 0);
            m.Put(Props.Lantern(.8), Pier, 3.55, 0);
        });
        foreach (double x in (double[])[Left, -8, 9.5, Right])
            m.Put(Post(WallHeight + .35), x, 0, .1);

        void Run(Xyz from, Xyz to)
        {
            double length = Vector3.Distance(from, to);
            using var along = m.At(Xyz.Lerp(from, to, .5), yaw: Math.Atan2(from.Z - to.Z, to.X - from.X) * Num.Degrees);
            m.Wall(default, length, WallHeight, Bricks, Facing.Bricks, thickness: .3, size: 2.6, second: Bricks * .75);
            // A thin second skin for the yard side, just behind the .3 of the first. The coping,
            // .5 deep round .15, covers both.
            m.Wall((0, 0, .34), length, WallHeight, Bricks, Facing.Bricks, yaw: 180, thickness: .03, size: 4, second: Bricks * .75);
            m.Block((0, WallHeight, .15), (length, .16, .5), Coping);
        }
    }

    private static Model Post(double height) => m =>
    {
        // Four walls .8 wide, each .4 from the middle, close into a square.
        m.Ring(4, _ => m.Wall((0, 0, -.4), .8, height, Bricks, Facing.Bricks, thickness: .02, size: 2));
        m.Block((0, height, 0), (1.05, .25, 1.05), Coping, taper: .75);
    };

    private static void Sheds(Modeller m)
    {
        // Five bays of 5.8 make 29, the whole width from Left to Right; change one and the others
        // must follow.
        const double Bay = 5.8, Eaves = 5.4, Rise = 2, Depth = 9;
        m.Row(5, (Left + Bay / 2, 0, Back), (Right - Bay / 2, 0, Back), bay =>
        {
            // Pale behind the red lift, dark behind the yellow excavator.
            Paint walls = bay < 3 ? Buff : Bricks * .85;
            // The body starts .1 behind the front, where the brick face below ends, and goes down
            // to -4 so that no gap opens at the ground.
            m.Extrude(Contour.Symmetric([(Bay / 2, -4), (Bay / 2, Eaves), (0, Eaves + Rise)]), Depth, walls * .94, (0, 0, Depth / 2 + .1));
            m.Wall(default, Bay, Eaves, walls, Facing.Bricks, thickness: .1, size: 3.2, second: walls * .85);
            m.Mirror(() =>
            {
                Xy[] slope = [(0, Eaves + Rise), (Bay / 2, Eaves), (Bay / 2, Eaves + .3), (0, Eaves + Rise + .3)];
                m.Extrude(slope, Depth, Slate, (0, 0, Depth / 2));
                m.Extrude(slope.Moved((0, .06)), .5, Coping, (0, 0, -.1));
            });
            m.Box((0, Eaves + Rise + .3, Depth / 2), (.3, .2, Depth), Bricks, bevel: 0);
            m.Box((0, Eaves, -.05), (Bay, .22, .3), Bricks);
            m.Block((0, 0, -.05), (Bay, .9, .2), Bricks * .9);
            // Each bay brings only the pilaster on its left, so the joint between two bays gets
            // one and not two.
            m.Block((-Bay / 2, 0, -.1), (.55, Eaves, .4), Bricks * .85);
            m.Disc((0, Eaves + .9, .08), .42, .1, Coping, sides: 12);
            // .03 further forward than the ring, or the ring would hide it.
            m.Disc((0, Eaves + .9, .05), .3, .1, Pane, sides: 12, bevel: 0);
            if (bay == 2)
                m.Put(Arched(3.4, 4.3, GateGreen), -1.2, 0, 0);
            else
                m.Mirror(() => m.Put(Arched(1.6, 3, Pane * 1.35), 1.25, 1.5, 0));
        });
        foreach ((Xyz foot, float height) in Stacks)
            m.Put(Props.Smokestack(height, Bricks), foot);
        // Hangs on the pilaster between the third and fourth bays, at x 1.5 + 2.9 = 4.4, whose
        // face is at Back - .3.
        m.Put(Props.WallClock(.6, hour: 6.9), 4.4, 4.5, Back - .35);
    }

    /// <summary>
    /// Built up in layers towards the viewer: the surround's face at -.08, the filling at -.1 and
    /// the bars at -.13.
    /// </summary>
    private static Model Arched(double width, double height, Paint filling) => m =>
    {
        m.Extrude(Contour.Arch(width + .3, height + .15), .16, Coping);
        m.Patch(Contour.Arch(width, height - .1, (0, .1)), filling, (0, 0, -.1));
        m.Panel((0, height / 2, -.13), .08, height - .1, Coping);
        m.Row(3, (0, height * .25, -.13), (0, height * .72, -.13), _ => m.Panel(default, width, .07, Coping));
    };
}
