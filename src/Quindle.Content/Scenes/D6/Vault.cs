using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// The rock: a low vault, sooty over the fire, its floor of packed earth and fallen stone, and at the back on the right the way on, a
/// passage propped with an old mine's timbers that goes on into the dark; the timbering's sets still stand across the cave. Towards
/// the mouth the floor falls away.
/// </summary>
internal static class Vault
{
    public const double Front = -12, Back = 7.5, HalfWidth = 4.8;

    /// <summary>Where the timbered passage goes on into the hill, at the back on the right.</summary>
    public static readonly Xyz WayOn = (3.1, 0, 6.2);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Vault(Front, Back, HalfWidth, height: 3.4, mouth: 7.5, Rock, roughness: .35, seed: 3);
            m.Terrain((2 * HalfWidth + 2, Back - Front + 2), (x, z) => Ground(x, z - (Front + Back) / 2), (x, z) => Earth(x, z - (Front + Back) / 2), cells: 40);
            Fallen(m);
            Timbers(m);
            foreach (double z in (double[])[-.8, 4.6])
                Set(m, z);
        });
        // Seep water standing in the old working, and a plank laid over it to the barrel. Under the rock the water can only give back the
        // vault's dusk and the lantern's glow: a sky in it read as a grey sheet torn along the bottom of the barrel's window, and so did
        // shallows of open water's blue.
        main.Part("Sump", Placement.At(2.1f, (float)-Sump + .06f, 3.05f)).Draw(Props.Puddle(3.4, 1.2, DarkRock, seed: 6, shallows: Paint.Of(0x1C120A)),
            Materials.StillWater(3.4f, 1.2f, zenith: Color.Hex(0x120C08), horizon: Color.Hex(0x9A6A3A), beyond: Color.Hex(0x20160E)));
        scenery.Add(m =>
        {
            m.Box((2.9, .04, 3.05), (.3, .06, 3.2), Timber * .9, bevel: .01, yaw: 4, roll: 1);
            Working(m);
        });
        // Beyond the vault's edges, wherever a steep look past them goes, more rock in the dark.
        scenery.Backdrop(m => m.Sky(80, Paint.Of(0x2E2620), Paint.Of(0x1E1814)));
    }

    /// <summary>Packed earth, rising towards the walls, in the terrain's own frame about the cave's middle.</summary>
    private static double Ground(double x, double z)
    {
        z += (Front + Back) / 2;
        return .04 * Lumps.At(x, z, .8, seed: 4) + .6 * Math.Pow(Num.Clamp01((float)((Math.Abs(x) - HalfWidth + 1.2) / 1.2)), 2)
            - 1.1 * Math.Max(0, -1 - z) - Sump * Plateau(x, 0, 4.2) * Plateau(z, 2.3, 3.8);
    }

    /// <summary>How deep the old working before the barrel goes, where the miners dug down after a seam and left a pit.</summary>
    private const double Sump = .95;

    /// <summary>1 between two values, falling smoothly to 0 within half a metre outside them.</summary>
    private static double Plateau(double v, double from, double to) =>
        Num.SmoothStep(0, 1, (float)Num.Clamp01((float)((v - from + .5) / .5))) * Num.SmoothStep(0, 1, (float)Num.Clamp01((float)((to + .5 - v) / .5)));

    /// <summary>
    /// The pit the miners left: its far side held back by planks behind posts, as a working is shored, a ladder down to the water, a
    /// bucket and spoil on its floor. Bare, the lit far side was one smooth smear of earth across the barrel's window.
    /// </summary>
    private static void Working(Modeller m)
    {
        m.Seed(14);
        (double foot, double lip) = (3.78, 4.3);
        for (int plank = 0; plank < 6; plank++)
        {
            double t = (plank + .5) / 6;
            m.Box((2.1, -Sump + t * (Sump + .05), foot + (lip - foot) * t - .06), (4.6, .17, .05), Timber * m.Between(.75, 1.05), bevel: .012,
                pitch: -29, roll: m.Jitter(1.2));
        }
        foreach (double x in (double[])[.1, 1.45, 2.75, 4.05])
            m.Beam((x, -Sump - .05, foot - .1), (x, .18, lip - .12), .12, Timber * .8, bevel: .015);
        m.Box((2.1, .08, lip - .06), (4.6, .1, .14), Timber * .7, bevel: .015);
        m.Put(Props.Ladder(1.5, Timber * 1.1, width: .4), .75, -Sump, foot - .35, pitch: -20);
        m.Put(Props.Bucket(.26, Iron * 1.4), 3.7, -Sump + .02, 2.55, roll: 70, yaw: 30);
        foreach ((double x, double z, double size) in (ReadOnlySpan<(double, double, double)>)[(.35, 2.5, .22), (3.95, 3.45, .3), (3.4, 3.6, .16), (.6, 3.5, .18)])
            m.Rock((x, -Sump, z), (size * 1.3, size, size), Rock * m.Between(.7, .9));
        // On the floor by the barrel: what the diggers left there, lumps of the seam they followed and the stubs of their candles.
        m.Scatter(s => s.Rock(default, (.09, .06, .08), Paint.Of(0x2A2622).Glossy(.4)), 14, (1.2, 0, 4.55), (.9, .2), (_, _) => 0);
        foreach ((double x, double z) in (ReadOnlySpan<(double, double)>)[(.5, 4.5), (1.55, 4.42)])
        {
            m.Disc((x, .005, z), .06, .01, Paint.Of(0x8A8C88).Glossy(.4), axis: Axis.Y);
            m.Cylinder((x, .01, z), .02, .07, Paint.Of(0xE8DCC0));
        }
    }

    private static Paint Earth(double x, double z) =>
        Floor.Mix(DarkRock, Num.Clamp01((float)(.3 + .4 * Lumps.At(x, z, 1.3, seed: 6)))) * (Math.Abs(x) > HalfWidth - 1 ? .9 : 1);

    /// <summary>Stones fallen from the roof, heaped along the walls.</summary>
    private static void Fallen(Modeller m)
    {
        m.Seed(8);
        foreach ((double x, double z, double size) in (ReadOnlySpan<(double, double, double)>)[(-3.9, -1.5, .6), (-4.1, 1, .5), (-3.6, 4.5, .7), (3.9, -2, .7),
                     (4, .6, .45), (3.8, 3.2, .55), (1.2, 6.6, .6), (-1.4, 6.3, .8), (-3.2, -3.8, .9), (3.3, -4, .8)])
        {
            m.Rock((x, 0, z), (size * 1.3, size, size), Rock * m.Between(.75, 1));
            m.Rock((x + m.Jitter(.5), 0, z + m.Jitter(.5)), (size * .6, size * .45, size * .6), DarkRock);
        }
        m.Scatter(s => s.Rock(default, (.12, .08, .1), Rock * .9), 40, (0, 0, 2), (4, 4), (x, z) => Ground(x, z - (Front + Back) / 2));
    }

    /// <summary>A set of the old mine's timbering across the cave: two posts wedged against the rock and a cap over them.</summary>
    private static void Set(Modeller m, double z)
    {
        m.Mirror(() =>
        {
            m.Beam((3.5, -.05, z), (3.3, 2.9, z), .22, Timber * m.Between(.85, 1.05), bevel: .02, taper: .9);
            m.Box((3.25, 2.75, z), (.25, .12, .3), Timber * .8, bevel: .015, roll: 20);
        });
        m.Box((0, 3.0, z), (7.2, .26, .28), Timber, bevel: .03, roll: m.Jitter(1.5));
        m.Row(6, (-2.8, 3.18, z), (2.8, 3.18, z), _ => m.Box(default, (.9, .08, .5), Timber * .75, bevel: .01, yaw: m.Jitter(6)));
    }

    /// <summary>Two posts and a cap at the mouth of the way on, and the black of the passage behind them.</summary>
    private static void Timbers(Modeller m)
    {
        using (m.At(WayOn, yaw: -20))
        {
            m.Mirror(() => m.Beam((.8, -.05, 0), (.72, 2.05, 0), .2, Timber, bevel: .02));
            m.Box((0, 2.1, 0), (2.1, .22, .24), Timber * .9, bevel: .025, roll: 2);
            m.Box((0, 1, .9), (1.5, 2.2, .1), Paint.Of(0x100C0A).Shaded(), bevel: 0);
            m.Mirror(() => m.Blob((1.1, 1.1, .5), (.3, 1.1, .5), DarkRock, roughness: .3));
            m.Blob((0, 2.5, .5), (1.3, .35, .5), DarkRock, roughness: .3);
        }
    }
}
