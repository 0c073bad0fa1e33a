using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>Ready-made things, in metres, standing on y = 0 with their fronts towards -Z. What hangs on a wall has its back at z = 0.</summary>
public static partial class Props
{
    /// <summary>
    /// About 1700 vertices. At <paramref name="detail"/> 0 about 600, for trees that stand some tens of metres off: coarse clumps and a
    /// plainer trunk and boughs.
    /// </summary>
    public static Model Tree(double height = 5, Paint? leaves = null, Paint? fruit = null, int detail = 1) => m =>
    {
        using Modeller.Scope scaled = m.At(default, yaw: m.Jitter(180), scale: height / 5);
        (int sides, int smooth) = detail > 0 ? (7, 2) : (5, 1);
        m.Lathe(default, [(.4, -.1), (.25, .15), (.19, .6)], Bark, sides);
        m.Tube([(0, .3, 0), (.07, 1.2, 0), (-.05, 2.2, .05), (0, 3.3, 0)], .21, Bark, .1, sides, smooth);
        m.Foliage((0, 3.7, 0), (1.55, 1.25, 1.55), leaves ?? Leaf, 6, detail: detail);
        m.Ring(3, _ =>
        {
            Xyz crown = (1.15 + m.Jitter(.15), 2.85 + m.Jitter(.3), m.Jitter(.3));
            m.Tube([(0, crown.Y - 1.5, 0), (.65, crown.Y - .9, 0), crown], .11, Bark, .05, detail > 0 ? 5 : 4, smooth);
            m.Foliage(crown, (1.1, .85, 1.1), leaves ?? Leaf, 2, detail: detail);
            for (int i = 0; fruit is { } ripe && i < 4; i++)
                m.Blob(crown + Xyz.Around(i * 55 + m.Jitter(15), .84, m.Jitter(.3)), (.1, .1, .1), ripe.Swaying(.25), 0, 0);
        });
    };

    /// <summary>At <paramref name="detail"/> 0 each tier has half the boughs, for a pine in a far wood.</summary>
    public static Model Pine(double height = 6, Paint? needles = null, int tiers = 6, int detail = 1) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height / 6);
        Paint green = needles ?? Needles;
        int points = detail > 0 ? 16 : 8;
        m.Lathe(default, [(.28, -.1), (.17, .25), (.1, 2)], Bark, detail > 0 ? 7 : 5);
        for (int i = 0; i < tiers; i++)
        {
            double up = i / (tiers - 1.0), radius = double.Lerp(1.6, .55, up), hem = double.Lerp(.95, 4.85, up), rise = double.Lerp(1.75, 1.15, up);
            double[] boughs = [.. Enumerable.Range(0, points).Select(k => k % 2 == 0 ? m.Between(.92, 1.1) : .76)];
            m.Skip((16 - points) / 2);
            using (m.At(0, hem, 0, yaw: m.Jitter(180), roll: m.Jitter(3)))
                m.Loft([Tier(0, .25), Tier(1, 0), Tier(.45, .45), Tier(0, 1)], (green * .9).UpTo(green * 1.25).Swaying(.08 + .15 * up));

            Xyz[] Tier(double spread, double y) =>
                [.. boughs.Select((reach, k) => Xyz.Around(k * 360.0 / points, reach * radius * spread, (y + (1 - reach) * .5 * spread) * rise))];
        }
    };

    public static Model Birch(double height = 5.5, Paint? leaves = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, yaw: m.Jitter(180), scale: height / 5.5);
        Xyz[] trunk = Curve.Smooth([(0, -.1, 0), (.08, 1.5, 0), (-.04, 3, .05), (.06, 4.6, 0)], 4);
        m.Tube(trunk, .13, Cream, .04, smooth: 1);
        for (int i = 1; i < 8; i++)
            m.Ellipsoid(trunk[i] + Xyz.Around(i * 137, .035), (.11 - i * .007, .035, .11 - i * .007), Soot * 1.5, 6);
        Paint green = leaves ?? Paint.Of(0xA0B45C).Varied();
        m.Foliage((0, 4.5, 0), (.9, 1.05, .9), green, 5);
        m.Ring(3, i =>
        {
            m.Rod(trunk[5 + i], (.6, 3 + .35 * i, 0), .04, Cream, .02, 5);
            m.Foliage((.6, 3.1 + .35 * i, 0), (.75, .85, .75), green, 2);
        });
    };

    /// <summary>About 150 triangles, for a wood in the distance.</summary>
    public static Model FarTree(double height = 5, Paint? leaves = null, bool conifer = false) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint green = (leaves ?? (conifer ? Needles : Leaf)).Shaded();
        m.Rod((0, -.1, 0), (0, .4, 0), .035, Bark.Shaded(.3), sides: 5);
        if (!conifer)
        {
            m.Blob((0, .66, 0), (.3, .33, .3), (green * .85).UpTo(green * 1.12), .1);
            m.Ring(3, _ => m.Blob((.2, .46 + m.Jitter(.06), 0), (.23, .21, .23), (green * .8).UpTo(green), .05, 0));
        }
        for (int i = 0; conifer && i < 3; i++)
            m.Cone((0, .14 + .23 * i, 0), .27 - .06 * i, .46 - .03 * i, (green * .8).UpTo(green * 1.2), 7);
    };

    public static Model Bush(double size = 1, Paint? leaves = null, Paint? blossom = null, int detail = 1) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: size);
        m.Foliage((0, .3, 0), (.62, .52, .62), leaves ?? Leaf * .92, 6, .12, detail);
        // Fewer and larger flowers on a coarse bush, spread over the same crown; the dice go by as for the full number.
        (int flowers, double drop, double bloom) = detail > 0 ? (14, .03, .045) : (8, .05, .06);
        for (int i = 0; blossom is { } petals && i < flowers; i++)
            m.Blob(Xyz.Around(i * 137.5, .56 * Math.Sqrt((i + 1) / (double)flowers), .8 - drop * i), (bloom, bloom, bloom), petals.Swaying(.12).Shaded(), 0, 0);
        if (blossom is not null)
            m.Skip((14 - flowers) * Modeller.BlobThrows);
    };

    /// <summary>
    /// A tuft of grass, 6 triangles a blade. At <paramref name="detail"/> 0 every other blade is drawn, as one broader triangle, for
    /// tufts that show a few pixels high.
    /// </summary>
    public static Model Tuft(double height = .3, Paint? paint = null, int blades = 7, int detail = 1) => m => m.Ring(blades, i =>
    {
        (double tall, double lean, Paint green) = (height * m.Between(.6, 1.1), height * m.Between(.15, .6), (paint ?? Grass).Shaded());
        (Xyz root, Xyz tip, Paint shade) = ((0, 0, height * .08), (m.Jitter(height * .1), tall, lean), green * m.Between(.92, 1.1));
        if (detail > 0)
            m.Blade(root, tip, height * .13, shade);
        else if (i % 2 == 0)
            m.Spike(root, tip, height * .2, shade);
        else
            m.Skip(1); // the throw the blade's shape would have taken
    });

    /// <summary>About 90 vertices; at <paramref name="detail"/> 0 about 30, a stalk and a flat head, for flowers strewn over a field.</summary>
    public static Model Flower(Paint? petals = null, double height = .35, int detail = 1) => m =>
    {
        using Modeller.Scope scaled = m.At(default, yaw: m.Jitter(180), scale: height / .35);
        Paint green = Leaf.Shaded();
        if (detail > 0)
        {
            m.Blade(default, (0, .35, .05), .018, green, sway: .4);
            m.Ring(2, _ => m.Leaf(default, (.1, .14, 0), .035, green));
        }
        else
            m.Spike(default, (0, .35, .05), .03, green);
        using Modeller.Scope head = m.At(0, .345, .05, pitch: m.Jitter(15), scale: 1.15);
        Paint bloom = (petals ?? Cream).Swaying(.4).Shaded();
        if (detail > 0)
        {
            m.Ring(5, _ => m.Polygon([default, (-.026, .018, .042), (0, .022, .065), (.026, .018, .042)], bloom));
            m.Lathe(default, [(.02, .005), (0, .025)], Mustard.Swaying(.4).Shaded(), 5);
        }
        else
        {
            m.Polygon([.. Enumerable.Range(0, 6).Select(k => (Xyz)Xyz.Around(k * 60, .06, .02))], bloom);
            // Each of the fine flower's nine shapes takes a throw, the coarse one's two.
            m.Skip(7);
        }
    };

    public static Model Reeds(double height = 1.2, int heads = 3) => m =>
    {
        m.Put(Tuft(height * .75, Sage.Mix(Leaf, .5), 9));
        m.Ring(heads, _ =>
        {
            Xyz top = (0, height * m.Between(.75, 1), height * m.Between(.06, .16));
            m.Blade(default, top * 1.1, height * .025, Straw.Shaded(), sway: .4);
            m.Capsule(top * .86, top, height * .02, Walnut.Swaying(.33), sides: 5);
        });
    };

    public static Model PotPlant(double height = .7, Paint? pot = null, Paint? leaves = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height / .7);
        m.Lathe(default, [(.09, 0), (.125, .19), (.14, .19), (.143, .24), (.122, .24), (.118, .2)], pot ?? Clay, 12);
        m.Cylinder((0, .2, 0), .118, .012, Soil * .7, bevel: 0, sides: 10);
        for (int i = 0; i < 13; i++)
        {
            Xyz stalk = Xyz.Around(i * 137.5, .02 + .006 * i, .52 - .018 * i);
            m.Rod((0, .2, 0), stalk, .005, Leaf, sides: 3);
            m.Leaf(stalk, stalk + Xyz.Around(i * 137.5, .1 + .009 * i, .17 - .015 * i), .1, (leaves ?? Leaf * .9).Shaded(.1), sway: .08);
        }
    };

    public static Model Toadstool(double height = .14, Paint? cap = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, roll: m.Jitter(10), scale: height);
        m.Rod(default, (0, .65, 0), .17, Cream, .11, 6);
        m.Dome((0, .6, 0), .5, cap ?? Wine, .4, 9);
        m.Ring(4, i => m.Blob((.2 + i % 2 * .16, .94 - i % 2 * .1, 0), (.07, .04, .07), Cream, 0, 0));
    };

    /// <summary>Lies along X.</summary>
    public static Model Log(double length = 1.2, double radius = .14) => m =>
    {
        m.Disc((0, radius, 0), radius, length, Bark.Varied(), Axis.X, 9, 0);
        m.Disc((0, radius, 0), radius * .84, length + .02, Deal, Axis.X, 9, 0);
    };

    /// <summary>
    /// A bouquet in a paper cone, lying on its side: its stems towards -X, the flowers at +X, about <paramref name="length"/> long,
    /// resting on y = 0. Roses of <paramref name="roses"/>, daisies and leaves, and a ribbon tied at the neck.
    /// </summary>
    public static Model Bouquet(double length = .55, Paint? roses = null, Paint? wrap = null, Paint? ribbon = null) => m =>
    {
        using Modeller.Scope sized = m.At(default, scale: length / .55);
        (Paint rose, Paint paper, Paint bow, Paint green) = (roses ?? Paint.Of(0xB8283A), wrap ?? Cream, ribbon ?? Paint.Of(0xC83040), Leaf);
        using (m.At(0, .09, 0))
        {
            m.Lathe((-.26, 0, 0), [(0, 0), (.02, 0), (.035, .1), (.12, .34), (.15, .36)], paper, sides: 12, axis: Axis.X, open: true);
            // The stems, gathered in the ribbon and fanning a little where they come out of the cone's tip.
            for (int i = 0; i < 6; i++)
                m.Rod((-.34, .01 * (i % 3) - .01, .008 * i - .02), (-.2, 0, 0), .007, green, sides: 4);
            m.Torus((-.2, 0, 0), .028, .012, bow, axis: Axis.X, sides: 10);
            m.Mirror(() => m.Polygon([(-.2, 0, .02), (-.25, .05, .08), (-.17, .02, .07)], bow), Axis.Z);
            m.Ribbon([(-.2, -.02, .02), (-.26, -.08, .05), (-.32, -.09, .1)], .02, bow);
        }
        m.Seed(4);
        m.Row(5, (.02, .06, -.12), (.12, .08, .12), i => m.Leaf((.0, .1, 0), (.26 + .04 * (i % 2), .06 + .05 * (i % 3), (i - 2) * .08), .06, green));
        for (int i = 0; i < 11; i++)
        {
            Xyz at = (m.Between(.13, .3), .13 + m.Between(-.05, .07), m.Between(-.13, .13));
            if (i % 3 == 2)
            {
                using var daisy = m.At(at + (0, .02, 0), yaw: m.Jitter(40), roll: -20 + m.Jitter(15), scale: 1.4);
                m.Ring(12, _ => m.Polygon([default, (-.016, .004, .035), (0, .006, .06), (.016, .004, .035)], Cream.Swaying(.2)));
                m.Sphere((0, .01, 0), .016, Mustard);
                continue;
            }
            using var bloom = m.At(at, yaw: m.Jitter(40), roll: -45 + m.Jitter(25), scale: m.Between(1.3, 1.6));
            m.Lathe(default, [(.01, -.02), (.034, .0), (.04, .028), (.028, .044), (.012, .05), (0, .04)], rose.Swaying(.15), sides: 9);
            m.Ring(5, _ => m.Polygon([(0, .0, .03), (.032, .034, .032), (0, .06, .024)], rose * 1.12));
        }
    };
}
