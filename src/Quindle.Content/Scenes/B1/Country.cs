/*
 * Fills the land behind and beside the road. What stands still is written as models and handed to
 * the scenery; the sails, swallows and ducks become nodes of their own under the place, because
 * each turns for ever about its node's origin. Ground points are pairs of X and Z, and Land.On
 * gives them their height, often with a small drop so that a foot sinks into the slope.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>What grows, grazes and turns in the fields behind the road.</summary>
internal static class Country
{
    /// <summary>
    /// Shared by the tower and the sails, so that moving or turning the mill here keeps the two
    /// together.
    /// </summary>
    private static readonly Placement Mill = Placement.At(Land.On(4.5, 15) + (0, -.2, 0), yaw: 18);

    public static void Build(Node place, Scenery scenery)
    {
        // Pasture here is the method below, which hides the paint of the same name imported from
        // Colours.
        foreach (Model part in (Model[])[Banks, Pasture, Roadside, Crops, Windmill])
            scenery.Add(part);
        scenery.Add(m => Wood(m, 19, (-44, 43), (-45, 33), (-47, 17), (-54, 3)));
        scenery.Add(m => Wood(m, 12, (-10, 30), (-6, 22), (11, 19)));
        scenery.Add(m => Wood(m, 17, (11, 18), (30, 12), (45, 3)));

        // The hub sits at 1.6 along a shaft that ends at 1.7, so the shaft's tip shows through the
        // sails. A full turn at an even pace ends where it began, and the loop has no jerk.
        Node sails = place.Part("Sails", Sails, Mill * Placement.At(0, 5.6f, -1.6f));
        sails.Forever(14, sails.Hinge(Axis.Z).By(360, Ease.Linear));
        Node swallows = place.Part("Swallows", Swallows, Placement.At(-12, 10.5f, 16));
        swallows.Forever(17, swallows.Hinge(Axis.Y).By(360, Ease.Linear), swallows.Slide((0, 1, 0)).Swing(1));
        place.Part("Petals", Placement.At(Road.At(Truck.Start) * new Xyz(-1, 3.6, 2.5))).Add(Air.Petals());
        Node ducks = place.Part("Ducks", Ducks, Placement.At(3.4f, Land.WaterLevel, 3.2f));
        ducks.Forever(16, ducks.Hinge(Axis.Y).By(360, Ease.Linear));
    }

    private static void Banks(Modeller m)
    {
        // Bends 3 to 25 of the stream, without those less than 3 from (3, -2.7), or exactly 3.
        // Each gets a rock on one bank; beyond Z = 0 six in ten also get reeds, on a side picked
        // anew.
        foreach (Xy bend in Land.Stream[3..26].Where(point => double.Hypot(point.X - 3, point.Y + 2.7) > 3))
        {
            m.Rock(Land.On(bend.X + m.Pick(-1.7, 1.7), bend.Y + m.Jitter(.5)), new Xyz(.9, .7, .8) * m.Between(.6, 1.3), Stone * 1.1, detail: 0);
            if (bend.Y > 0 && m.Chance(.6))
                m.Put(Props.Reeds(1.6), Land.On(bend.X + m.Pick(-1.8, 1.8), bend.Y));
        }
        m.Put(Props.Tree(6.5, Lime), Land.On(-5.6, 10.5));

        // The copse that the stream comes out of.
        foreach (Xy at in (Xy[])[(-3.6, 18.5), (-1, 19.5), (1.4, 18.6), (.6, 22), (3.2, 21)])
            m.Put(Props.FarTree(m.Between(4.2, 5.4), m.Pick(Lime, Hedge)), Land.On(at.X, at.Y) + (0, -.9, 0));
        m.Put(Props.Birch(6.5), Land.On(8.2, 5.5));
        m.Put(Props.Bush(1.7, Hedge, Blossom), Land.On(-3, 6.6));
        m.Put(Props.Person(Posture.Sitting.OnTheGround, 1.35, coat: Mustard, headwear: Headwear.Hat, hat: Straw), Land.On(.2, 5), yaw: -80);
        // The rod's near end follows the ground but its tip is a fixed point, so both must change
        // if the sitter moves.
        m.Rod(Land.On(.4, 5) + (0, .5, 0), (2.4, 1.3, 4.6), .03, Walnut);
        m.Scatter(Props.Tuft(.5, Hedge, blades: 5), 26, (-4, 0, -3), (3.5, 3), Land.Height);
        foreach (Paint petals in (Paint[])[Cream, Mustard])
            m.Scatter(Props.Flower(petals, .6), 7, (-4, 0, -2.5), (3, 2.5), Land.Height);
    }

    private static void Pasture(Modeller m)
    {
        foreach (Xy at in (Xy[])[(9, 10), (11.5, 7.5), (14, 9.5), (17, 4), (20, 6), (27, 1.5), (33, 2), (35.5, 5.5)])
            m.Put(Sheep, Land.On(at.X, at.Y), yaw: m.Pick(-40, -25, -125));
        foreach (Xy at in (Xy[])[(20, 11), (23.5, 8.5), (29, 8)])
            m.Lathe(Land.On(at.X, at.Y), [(1.1, -.3), (1.3, .7), (1, 1.6), (.4, 2.2), (0, 2.4)], Straw, sides: 9);
    }

    private static void Sheep(Modeller m)
    {
        m.Blob((0, .65, 0), (.62, .4, .42), Cream, roughness: .1);
        m.Ellipsoid((-.72, .92, 0), (.27, .19, .17), Soot * 1.6, sides: 6, roll: 35);
        m.Blob((-.58, 1.08, 0), (.17, .11, .17), Cream, detail: 0);
        m.Mirror(() => m.Box((-.6, .98, .25), (.1, .05, .22), Soot * 1.6, bevel: 0, pitch: 20), Axis.Z);
        // The legs run from below the ground up into the fleece, which hides both ends on a slope.
        m.Corners(() => m.Rod((.3, -.1, .17), (.3, .4, .17), .055, Soot * 1.4, sides: 4));
    }

    private static void Roadside(Modeller m)
    {
        m.Put(Props.Fence(6, 1, Cream, pickets: false), 17.5, 0, -1.9);
        m.Put(Props.Fence(5, 1, Cream, pickets: false), -8.5, 0, 8, yaw: 8);
        m.Put(Props.Bush(1.8, Hedge), 21.5, 0, -.8);
        m.Put(Props.Tree(5.5, Hedge), Land.On(19, 1.8));
        m.Put(Props.Tree(5.5, Blossom), Land.On(-9, 14));
        m.Scatter(Props.Tuft(.45, Hedge, blades: 5), 30, (15, 0, -7.9), (7, .7));
        m.Scatter(Props.Tuft(.45, Hedge, blades: 5), 20, (-12, 0, 1.2), (6, .7));
    }

    // On the near side of the road, and so no higher than a knee.
    private static void Crops(Modeller m)
    {
        // Each row lies 1.1 further out and ends 1 sooner, with one plant fewer: row 0 has 28
        // plants up to X = 28, row 6 has 22 up to X = 22. The colours go in pairs of rows, the
        // seventh left single.
        for (int row = 0; row < 7; row++)
        {
            (double z, double end, Paint crop) = (-9 - 1.1 * row, 28 - row, row % 4 < 2 ? Paint.Of(0xA493CC).Varied() : Lime);
            m.Slab((7, 0, z - .45), (end + .5, .05, z + .45), Soil.Mix(Dust, .4), bevel: 0);
            m.Row(28 - row, (7.5, 0, z), (end, 0, z), _ =>
                m.Dome(m.Jitter(.08, 0, .06), m.Between(.38, .48), crop.Mix(Hedge, .7).UpTo(crop), height: .42, sides: 6));
        }
    }

    /// <summary>So many trees, strung loosely along a line.</summary>
    private static void Wood(Modeller m, int trees, params Xy[] line)
    {
        for (int i = 0; i < trees; i++)
        {
            // The whole part picks the stretch and the fraction the place along it, so every
            // stretch gets a like share of trees whatever its length. For tree 18 of 19 on four
            // points it is 2.84: 84% along the last stretch. It stays below the last index, so the
            // next point exists, provided the line has at least two.
            double along = (line.Length - 1.0) * i / trees;
            Xy at = line[(int)along] + (line[(int)along + 1] - line[(int)along]) * (along % 1) + (m.Jitter(1.5), m.Jitter(2.5));
            // A tree too near the stream is dropped, not moved, so a wood may have fewer than
            // asked.
            if (Lumps.DistanceTo(at.X, at.Y, Land.Stream) > 2.5)
                m.Put(Props.FarTree(m.Between(3.5, 5.5), m.Pick(Lime, Hedge, Leaf), conifer: m.Chance(.25)), Land.On(at.X, at.Y) + (0, -.2, 0));
        }
    }

    private static void Windmill(Modeller m)
    {
        using var mill = m.At(Mill);
        m.Lathe(default, [(1.9, -1), (1.75, .6), (1.15, 5)], Cream, sides: 8, faceted: true);
        m.Dome((0, 5, 0), 1.4, Wine, height: 1.6);
        m.Rod((0, 5.6, 0), (0, 5.6, -1.7), .16, Walnut);
        m.Extrude(Contour.Arch(.9, 1.8), .5, GateGreen, (0, .1, -1.55));
        m.Extrude(Contour.Arch(.5, .8), .4, Pane, (0, 3, -1.25));
    }

    /// <summary>
    /// The cloth's outer corner is about 3.65 from the hub, so at 5.6 up it sweeps down to some
    /// 1.95 above the mill's foot.
    /// </summary>
    private static void Sails(Modeller m) => m.Ring(4, _ =>
    {
        m.Beam(default, (0, 3.6, 0), .14, Walnut);
        m.Slab((.07, .8, 0), (.85, 3.55, .04), Plaster, bevel: 0);
        m.Row(5, (.45, .8, -.02), (.45, 3.55, -.02), _ => m.Box(default, (.85, .06, .05), Walnut, bevel: 0));
    }, Axis.Z);

    private static void Swallows(Modeller m)
    {
        for (int i = 0; i < 9; i++)
        {
            // Whole-number division makes three flights of three, 120 degrees apart, with 9
            // degrees between birds: bird 4 is at 129.
            double yaw = i / 3 * 120 + i % 3 * 9;
            m.Put(Props.Bird(.6, Navy, Cream, flying: true), Xyz.Around(yaw, 12 + m.Jitter(1.5), m.Jitter(1)), yaw: yaw - 90, roll: 20);
        }
    }

    private static void Ducks(Modeller m)
    {
        // The node lies at the water's level, so each bird is sunk by .15 of its length to sit in
        // it, the large one by about .1.
        foreach ((double yaw, double length) in ((double, double)[])[(0, .7), (-55, .38), (-95, .38)])
            m.Put(Props.Bird(length, length > .5 ? Cream : Mustard, length > .5 ? Cream : Mustard), Xyz.Around(yaw, .75, -.15 * length), yaw: yaw - 90);
    }
}
