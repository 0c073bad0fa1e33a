/*
 * Furnishes the river valley with trees, plants, people and small craft, around the land, boat and
 * bridge that are built elsewhere. Build hands still models to the scenery as functions that draw
 * on a Modeller, while the ducks and the falling petals become nodes under the river because they
 * move. Positions are given as x and z in the river's space; Valley's On and Height supply the
 * ground's level there, and Afloat and Level the water's, so that things follow the curved globe.
 * FruitTree returns a model to be placed, whereas Orchards, Waterside and their like place their
 * own contents directly.
 */
using static Quindle.Content.C4.Colours;
using static Quindle.Content.C4.Valley;
using static Quindle.Content.Palette;

namespace Quindle.Content.C4;

/// <summary>What stands, grows and swims along the river.</summary>
internal static class Banks
{
    public static void Build(Node river, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Props.Cottage(4.6, 3.4, Ivory, roof: 0x68709C, trim: Cherry), On(-3.6, 6.6), yaw: -16, scale: .85);
            m.Put(Props.Fence(3, .7, Ivory), On(-6.2, 2.6), yaw: -8);
            m.Put(Props.Bush(1.1, blossom: Ivory), On(-.6, 4.4));
            m.Put(FruitTree(6.4, Blossom), On(-7.2, 3.6));
            m.Put(FruitTree(5.4, PaleBlossom), On(-.2, 9.5), yaw: 100);
            m.Put(FruitTree(5.6, Blossom), On(9.6, 4.6), yaw: 200);
        });
        scenery.Add(m =>
        {
            m.Put(FruitTree(5, PaleBlossom), On(-12.5, 2.4), yaw: 50);
            m.Put(FruitTree(5, PaleBlossom), On(13.5, 0), yaw: 150);
            m.Put(FruitTree(4.6, Blossom), On(-17, 5), yaw: 250);
            Orchards(m);
        });
        scenery.Add(Waterside);
        scenery.Add(NearBank);
        scenery.Add(Meadow);
        scenery.Add(Neighbours);
        Ducks(river);
        // At 14 petals a second, each living 9 seconds, about 126 are in the air at once; raising
        // either number raises that load.
        river.Part("Petals", Placement.At(-3, 6, -1)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 14,
            Lifetime = 9,
            Shape = EmitterShape.Box(22, 3, 10),
            Wind = new(.7f, -.65f, 0),
            Turbulence = .5f,
            Size = (.1f, .17f),
            Colour = Color.Hex(0xFFC4DA),
            OtherColour = Color.White,
            FadeOut = .1f,
            Prewarms = true,
        });
    }

    /// <summary>
    /// The tree is modelled about 6 high, its crown reaching 4.9 + 1.2, and then scaled as a whole.
    /// A height of 5.4 gives a scale of .9, which thins trunk and boughs in proportion.
    /// </summary>
    private static Model FruitTree(double height, Paint bloom) => m =>
    {
        using var sized = m.At(default(Xyz), scale: height / 6);
        Paint bark = 0x5A4048;
        m.Tube([(0, -.4, 0), (.15, 1.2, 0), (-.1, 2.4, 0), (.1, 4.4, 0)], .3, bark, end: .1, smooth: 2);
        m.Foliage((0, 4.9, 0), (1.8, 1.2, 1.8), bloom, clumps: 6);
        // The index lifts each bough's foot in turn to 1.7, 1.9 and 2.1, and its leaves likewise,
        // so that the three do not sit level.
        m.Ring(3, i =>
        {
            m.Tube([(0, 1.7 + .2 * i, 0), (.9, 2.6, 0), (1.6, 3.6, 0)], .16, bark, end: .06, sides: 5, smooth: 2);
            m.Foliage((1.6, 3.7 + .2 * i, 0), (1.35, .95, 1.35), bloom, clumps: 4);
        });
    };

    /// <summary>
    /// Simple far trees of a rod and four blobs, strewn 14 to 27 from the origin over an arc of 230
    /// degrees.
    /// </summary>
    private static void Orchards(Modeller m)
    {
        for (int i = 0; i < 84; i++)
        {
            Xyz spot = Xyz.Around(m.Between(-115, 115), m.Between(14, 27));
            // FromWater is negative over the river, so this rejects the water and a strip of 1.2
            // beside it. A rejected spot is not drawn again, which makes 84 the upper limit and
            // not the count.
            if (FromWater(spot.X, spot.Z) < 1.2)
                continue;

            // Disposed at the end of each round, so that one tree's placement does not carry over
            // to the next.
            using var there = m.At(On(spot.X, spot.Z), scale: m.Between(.75, 1.15));
            Paint bloom = m.Pick(Blossom, Blossom, PaleBlossom, Turf.UpTo(0xC0DCA0)).Shaded();
            // The trunk starts .5 below the ground so that no gap shows on a slope.
            m.Rod((0, -.5, 0), (0, 1.4, 0), .12, Bark.Shaded(), sides: 4);
            m.Blob((0, 1.8, 0), (1.15, .9, 1.15), bloom);
            m.Ring(3, _ => m.Blob((.8, m.Between(1.3, 1.7), 0), (.7, .55, .7), bloom, detail: 0));
        }
    }

    private static void Waterside(Modeller m)
    {
        // In these pairs the second number is the z on the map, although it is read as Y.
        foreach (Xy at in (Xy[])[(-6.6, -.7), (-5.8, -.5), (5.6, -3), (6.3, -2.2), (4.9, -3.5), (-6.5, -7), (-5.7, -6.9), (7.6, 1.5), (1.3, 3.6)])
            m.Put(Props.Reeds(m.Between(1.1, 1.5)), On(at.X, at.Y));
        foreach (Xy at in (Xy[])[(3.4, -4.6), (2.7, -5.2), (-3.2, -7), (7, -.8)])
            m.Rock(On(at.X, at.Y), new Xyz(.8, .55, .7) * m.Between(.7, 1.2), Limestone * .8);
        m.Scatter(Props.Tuft(.4, Turf), 30, (4, 0, -7), (5, 2), Height);
        m.Scatter(Props.Flower(Ivory, .45), 14, (5, 0, -6.4), (3, 1.5), Height);
        m.Scatter(Props.Tuft(.4, Turf), 26, (-3, 0, -8.2), (4, .6), Height);
        m.Scatter(Props.Flower(Ivory, .5), 14, (-2, 0, -8.3), (3.5, .6), Height);
        // Pads take the water's level, since Height would lay them on the river bed; the .04 keeps
        // them just clear of the surface.
        m.Scatter(Pad, 11, (-5.4, 0, -5.2), (1.8, .9), (x, z) => Level(x, z) + .04);
    }

    // A fence along the water, and rows of lavender behind it.
    private static void NearBank(Modeller m)
    {
        Xyz[] posts = [.. ((Xy[])[(-3.5, -7.9), (-1.6, -7.5), (.3, -6.9), (2.2, -6.1), (4, -5), (5.7, -3.6), (7.2, -2)]).Select(at => On(at.X, at.Y))];
        // Seven posts make six pairs. Each round sets only the pair's second post, so the first
        // one is set by itself after the loop.
        foreach ((Xyz post, Xyz next) in posts.Zip(posts.Skip(1)))
        {
            m.Block(next - (0, .1, 0), (.14, .95, .14), Driftwood, roll: m.Jitter(4));
            m.Rope(post + (0, .7, 0), next + (0, .7, 0), .18, .03, Hemp);
        }
        m.Block(posts[0] - (0, .1, 0), (.14, .95, .14), Driftwood);
        for (int i = 0; i < 44; i++)
        {
            // Four rows of eleven: the remainder steps along a row, the quotient moves to the
            // next. For i = 25 that is 3 along in row 2, at (6.16, -8.42).
            Xy at = new Xy(1.6, -7.8) + new Xy(.72, .46) * (i % 11) + new Xy(1.2, -1) * (i / 11);
            // Trims the rows' near ends to a line at z = -8.7. The rows keep 11, 10, 8 and 6
            // plants, 35 in all.
            if (at.Y > -8.7)
                m.Put(Lavender, On(at.X, at.Y));
        }
    }

    // The near meadow, seen from the landing's corner: a path along the lavender, a bench, and the orchard's first trees well back,
    // so that they stand below the boat in the picture and not before it, and short of the window, which would cut them.
    private static void Meadow(Modeller m)
    {
        m.Put(Props.Bench(1.8, Driftwood), On(-4.6, -10.2), yaw: 170);
        m.Put(Props.Bucket(.3), On(-3.7, -10.6), yaw: 30);
        // The last number chooses the paler blossom when it is 1. The yaw is derived from x, so
        // moving a tree sideways also turns it.
        foreach ((double x, double z, double height, int pale) in (ReadOnlySpan<(double, double, double, int)>)
                 [(-9.5, -16.5, 5.4, 0), (-4.5, -17.5, 4.6, 1), (11, -15.5, 4.8, 1)])
            m.Put(FruitTree(height, pale == 1 ? PaleBlossom : Blossom), On(x, z), yaw: 70 * x);
        foreach ((double x, double z, double size) in (ReadOnlySpan<(double, double, double)>)[(-6.8, -11.8, 1.1), (2.8, -12.6, .9), (-2.2, -14.5, 1.3)])
            m.Put(Props.Bush(size, blossom: Ivory), On(x, z));
        m.Scatter(Props.Tuft(.35, Turf * .85), 60, (-1.5, 0, -15), (10, 7), Height);
        m.Scatter(Props.Flower(Ivory, .3), 40, (-2, 0, -13), (9, 5), Height);
        m.Scatter(Props.Flower(Petals, .28), 30, (2, 0, -17), (8, 5), Height);
    }

    // The neighbours' morning on the near bank and the water, where the landing's window sees it square on: washing going out on a line
    // down the bank, a man fishing by the end of the fence, a girl whose kite stands over the river, and a rowing boat.
    private static void Neighbours(Modeller m)
    {
        // A short line, clear of the corner where the river's window meets the fair's.
        (Xyz first, Xyz last) = (On(-3.3, -10.5), On(-1.2, -8.7));
        foreach (Xyz post in (Xyz[])[first, last])
            m.Rod(post - (0, .2, 0), post + (0, 1.95, 0), .045, Driftwood, end: .02, sides: 6);
        (Xyz from, Xyz to) = (first + (0, 1.85, 0), last + (0, 1.85, 0));
        m.Rope(from, to, .18, .012, Hemp);
        Paint[] washing = [Ivory, Cherry * .9, Indigo, Petals];
        // The cloths start at .08, .305, .53 and .755 of the line. A fifth would start at .98 and
        // hang past the post.
        for (int i = 0; i < washing.Length; i++)
        {
            (double t, double width) = (.08 + .225 * i, i % 2 == 0 ? .5 : .38);
            // Follows the rope's sag: .72 is four times the rope's .18, so the middle sinks by .72
            // * .25 = .18. Change both together, or the washing leaves the line.
            Xyz Peg(double u) => Xyz.Lerp(from, to, u) - (0, .72 * u * (1 - u), 0);
            m.Cloth(Peg(t), Peg(t + width / Vector3.Distance(from, to)), i % 2 == 0 ? .8 : .55, washing[i], folds: 3, sway: .6);
        }
        m.Put(Props.Person(Posture.Cheering with { Nod = 6 }, 1.6, Indigo * 1.2, skirt: true, headwear: Headwear.Bun), On(-2, -10), yaw: 140);
        Xyz basket = On(-1.3, -10.4);
        m.Lathe(basket, [(.2, 0), (.26, .22), (.28, .24), (0, .24)], Varnish, sides: 10);
        m.Cloth(basket + (-.2, .26, -.05), basket + (.2, .26, .05), .12, Ivory, folds: 2, sway: 0);

        Xyz angler = On(-5.3, -7.7);
        m.Put(Props.Person(Posture.Sitting.OnTheGround, 1.7, Mustard * .8, Indigo, headwear: Headwear.Hat), angler, yaw: 170);
        // The rod's offsets are in the river's axes and not the man's, so a new yaw for him needs
        // new offsets here.
        Xyz tip = angler + (.6, 2.3, 2.7);
        m.Rod(angler + (.05, .65, .35), tip, .02, Varnish, end: .008, sides: 4);
        // Ends at the water's level, so the line meets the surface wherever the angler is moved
        // along the bank.
        m.Rope(tip, Afloat(angler.X + .9, angler.Z + 3.6), .4, .004, Ivory);
        m.Put(Props.Bucket(.3), angler + (.7, 0, -.3));

        Xyz girl = On(-.5, -8.2);
        m.Put(Props.Person(Posture.Pointing with { RightArm = (80, 20, 10), Nod = -20 }, 1.15, Cherry, headwear: Headwear.LongHair, skirt: true),
            girl, yaw: 215);
        // The kite flies well clear of the ship.
        Xyz kite = (-8.5, 3.7, -3.4);
        // The string starts from an offset to the girl but ends at a fixed point, so moving her
        // stretches it and leaves the kite in place.
        m.Rope(girl + (.25, .95, .3), kite, .5, .006, Ivory);
        using (m.At(kite, yaw: -15, pitch: -20, roll: -12))
        {
            m.Polygon([(0, .55, 0), (.4, 0, 0), (0, -.75, 0), (-.4, 0, 0)], Mustard.Mix(Cherry, .3));
            // Set .01 in front of the diamond, as two faces in one plane would flicker.
            m.Polygon([(0, .55, -.01), (.4, 0, -.01), (0, -.1, -.01)], Cherry);
            m.Rope((0, -.75, 0), (.3, -2.2, .2), .35, .008, Ivory);
            // The bows step down beside the tail's straight course: the third, at (.24, -1.89,
            // .15), is about four fifths of the way to its end.
            for (int bow = 1; bow <= 3; bow++)
                m.Box((.08 * bow, -.75 - .38 * bow, .05 * bow), (.14, .05, .01), bow % 2 == 0 ? Ivory : Cherry, bevel: 0, roll: 40 * bow);
        }

        // The hull sits .22 deep, so within this block the water lies at about y = .22 and the
        // oars' ends, at -.05, are under it.
        using (m.At(Afloat(-6, -3) - (0, .22, 0), yaw: 64))
        {
            m.Put(Props.PlankedHull(2.6, 1.05, .45, .22, Ivory, Varnish, Indigo, Indigo, Ivory));
            m.Put(Props.Person(Posture.Sitting with { LeftArm = (70, 20, 20), RightArm = (70, 20, 20) }, 1.6, Ivory * .9, Indigo,
                headwear: Headwear.Cap), .15, .12, 0, yaw: -90);
            m.Mirror(() => m.Rod((.1, .5, .55), (-.5, -.05, 1.5), .025, Varnish, end: .07, sides: 5), Axis.Z);
        }
    }

    private static void Lavender(Modeller m)
    {
        m.Blob((0, .02, 0), (.46, .26, .46), Turf * .8, detail: 0);
        for (int i = 0; i < 26; i++)
        {
            // Turning 137.5 degrees a stem, the golden angle, with a radius growing as the square
            // root, spreads the stems evenly. The first stands upright at .52; the last leans out
            // .425 and reaches only .345, which rounds the tuft.
            Xyz lean = Xyz.Around(i * 137.5, .085 * Math.Sqrt(i), .52 - .007 * i);
            m.Rod(lean * .55, lean * 1.3, .065, Heather.UpTo(0xD0B4F4).Swaying(.3).Shaded(), end: .02, sides: 3);
        }
    }

    private static void Pad(Modeller m)
    {
        // The arc leaves out 40 degrees and closes through the centre, which cuts the leaf's
        // notch.
        m.Prism([(0, 0), .. Contour.Arc(.3, 20, 340)], .02, Paint.Of(0x6CB068).Varied().Shaded());
        if (m.Chance(.4))
            m.Blob((0, .1, 0), (.13, .11, .13), Blossom, roughness: .3, detail: 0);
    }

    private static void Ducks(Node river)
    {
        Node pond = river.Part("Ducks", Placement.At(Afloat(3.9, -.6) - (0, .1, 0)));
        // The birds are modelled off centre, at a radius of 1.1, so that turning this one node
        // swims them all round the pond's middle.
        Node family = pond.Part("Family", m =>
        {
            for (int i = 0; i < 4; i++)
            {
                Paint down = i == 0 ? Ivory : 0xF8D860;
                // The large bird leads at 10 degrees, and the small ones follow at -30, -60 and
                // -90, each turned a further 30 degrees to keep to the circle.
                m.Put(Props.Bird(i == 0 ? .85 : .42, down, down), Xyz.Around(i == 0 ? 10 : -30 * i, 1.1), yaw: -30 * i - 90);
            }
        });
        // A full turn at an even pace ends where it began, so the 26-second loop repeats without a
        // jump or a pause.
        pond.Forever(26, family.Hinge(Axis.Y).By(360, Ease.Linear));
    }
}
