/*
 * Puts broken houses and a tower into the scenery for the middle distance, a ring of paler shells
 * and hills into the backdrop, and smoke and dust as particle systems on nodes of their own. Near
 * and far houses share one shell builder, whose size and paint the caller draws. The near ones
 * take their height from the square's ground function, so a change to that ground moves them too.
 */
using static Quindle.Content.C6.Colours;

namespace Quindle.Content.C6;

/// <summary>The rest of the town round the square: burnt-out houses, a broken tower, smoke still rising, and dust on the air.</summary>
internal static class Town
{
    private static readonly Paint[] Plasters = [Plaster, Plaster * .9, Paint.Of(0xB8A890).Varied(.05), Paint.Of(0xA89C8C).Varied(.05), Brick * 1.1];

    public static void Build(Node square, Scenery scenery)
    {
        scenery.Add(Houses);
        scenery.Backdrop(Skyline);
        foreach ((Xyz at, float size) in (ReadOnlySpan<(Xyz, float)>)[((-14, 2, 26), 1.4f), ((12, 1, 30), 1), ((30, 1, 14), 1.2f)])
            Smoke(square, at, size);
        square.Part("Dust", Placement.At(2, 2, 3)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 10,
            Lifetime = 8,
            Shape = EmitterShape.Box(22, 5, 16),
            Wind = new(.35f, .05f, .1f),
            Turbulence = .4f,
            Size = (.04f, .09f),
            Colour = Color.Hex(0xE8D8C0).WithAlpha(.5f),
            FadeOut = .2f,
            Prewarms = true,
        });
    }

    private static void Smoke(Node square, Xyz at, float size) =>
        square.Part("Smoke", Placement.At(at, scale: size)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Lifetime = (9, 12),
            Speed = (.8f, 1.2f),
            Cone = 8,
            Size = (1.5f, 2.2f),
            Growth = 4,
            Wind = new(.6f, 0, .2f),
            Turbulence = .3f,
            Colour = Color.Hex(0x4A4440).WithAlpha(.55f),
            EndColour = Color.Hex(0x9C9088).WithAlpha(0),
            Prewarms = true,
        });

    // Shells of houses round the square, further off behind the corner house and down the streets.
    private static void Houses(Modeller m)
    {
        // The draws below run in sequence from this seed, so a house inserted in the middle of the
        // list changes the height and plaster of those after it.
        m.Seed(31);
        foreach ((double x, double z, double yaw, double width) in (ReadOnlySpan<(double, double, double, double)>)
                 [(-6.5, 13.5, 54, 7), (2.5, 13, -36, 8), (-12, 8, 54, 6), (11, 10.5, -36, 7), (15.5, 4, -36, 6), (-15, 15, 30, 8), (8, 20, 0, 9),
                  (-4, 22, 20, 8), (19, 15, -50, 7), (-19, 4, 70, 6)])
            m.Put(Shell(width, m.Between(6, 11), m.Pick(Plasters)), Square.On(x, z) - (0, .3, 0), yaw: yaw);
        // The church tower, its spire gone.
        using (m.At(Square.On(-2, 30) - (0, .5, 0)))
        {
            // The ragged cap is set at 14, this block's height; change the two together.
            m.Block(default, (3.4, 14, 3.4), Ash * 1.1, bevel: .05);
            m.Extrude([(-1.9, 0), (1.9, 0), (1.9, 2.2), (.9, 3.4), (.2, 2.1), (-.8, 2.9), (-1.9, 1.6)], 3.8, Ash, (0, 14, 0));
            m.Mirror(() => m.Patch(Contour.Arch(.9, 2.2), Soot, (0, 10.5, -1.72)), Axis.X);
        }
    }

    /// <summary>The walls of a house that has burnt out, standing to a ragged line, with holes for its windows.</summary>
    private static Model Shell(double width, double height, Paint paint) => m =>
    {
        double half = width / 2;
        // Runs from right to left to carry on the outline from its right foot. The sine keeps it
        // between .55 and 1 of the height, and the width shifts its phase, so houses of different
        // widths break differently.
        Xy[] top = [.. Curve.Sample(7, t => new Xy(double.Lerp(half, -half, t), height * (.55 + .45 * Math.Abs(Math.Sin(5.3 * t + width)))))];
        // Each column gives two holes, so k / 2 is the column. The filter keeps holes under half
        // the height, below the lowest dip of the top: at height 9 the limit is 4.5, and the upper
        // floor, set at 4.6, gets none.
        Xy[][] windows = [.. Enumerable.Range(0, (int)(width / 1.6)).SelectMany(i => (int[])[0, 1]).Select((floor, k) =>
            Contour.Rectangle(.9, 1.4, (-half + 1.1 + 1.6 * (k / 2), 1.6 + 3 * floor)))
            .Where(hole => hole.All(p => p.Y < height * .5 && p.X < half - .4))];
        // The foot reaches 2 below the origin, so that falling ground does not bare it.
        m.Extrude([(-half, -2), (half, -2), .. top], .4, paint.Shaded(), holes: windows);
        m.Extrude([(-half, 0), (half, 0), (half, height * .5), (-half, height * .4)], .3, (paint * .8).Shaded(), (0, 0, 5));
        m.Mirror(() => m.Block((half - .2, 0, 2.5), (.4, height * .6, 5), (paint * .85).Shaded(), bevel: 0));
        m.Blob((0, .2, 2.5), (half, 1.4, 2), Rubble.Shaded(), roughness: .3);
    };

    private static void Skyline(Modeller m)
    {
        m.Seed(41);
        for (int i = 0; i < 26; i++)
        {
            // Steps of 6.4 degrees from -80 to 80, before the jitter.
            double bearing = -80 + 160.0 * i / 25 + m.Jitter(3);
            Xyz at = Xyz.Around(bearing, m.Between(45, 62), -3);
            m.Put(Shell(m.Between(6, 10), m.Between(6, 13), Ash * m.Between(.75, 1)), at, yaw: bearing + 180);
        }
        m.Hills(75, 6, Ash * .9, haze: Ash * 1.2);
    }
}
