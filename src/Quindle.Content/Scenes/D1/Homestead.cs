/*
 * Furnishes the terrace with the house, its yard and the stairs below and above it. The cottage
 * and the yard go into the shared scenery, while the lamp's light and the chimney smoke need nodes
 * of their own on the island. Heights come from the island's three levels, so the stairs adapt
 * when those change.
 */
using static Quindle.Content.D1.Colours;
using static Quindle.Content.D1.Island;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The keeper's house on its terrace, with the washing out, and the steps that lead up from the beach.</summary>
internal static class Homestead
{
    private static readonly Placement House = Placement.At(-10, Terrace, 2.8f, yaw: -8, scale: 1.05f);

    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(m => m.Put(Props.Cottage(5.5, 4, Whitewash, Red.Varied(.07), Blue), House));
        scenery.Add(Yard);
        island.Part("Lamplight", Placement.At(-8.6f, Terrace + 1, -3.6f)).Add(new PointLight { Colour = Color.Hex(0xFFB860), Range = 8, Intensity = .45f });
        // The offset is multiplied by House, so the smoke follows the cottage's place, turn and
        // scale.
        island.Part("Smoke", House * Placement.At(1.54f, 5.7f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 2.2f,
            Lifetime = (4, 5),
            Speed = .7f,
            Cone = 8,
            Size = .5f,
            Growth = 3.6f,
            Wind = new(-.45f, 0, .1f),
            Turbulence = .2f,
            Prewarms = true,
            Colour = Color.White.WithAlpha(.45f),
        });
    }

    private static void Yard(Modeller m)
    {
        // Each rise is the climb shared among the steps: 2.45 over 9, about .27, here, and 1.8
        // over 6, or .3, for the flight to the green.
        m.Put(Props.Stairs(9, 1.3, Whitewash * .85, solid: true, rise: (Terrace - Sands) / 9, run: .34), -8.2, Sands, -5.5);
        m.Put(Props.Stairs(6, 1.2, Whitewash * .85, solid: true, rise: (Green - Terrace) / 6, run: .3), -8, Terrace, -.9, yaw: 90);
        m.Put(Props.Bench(1.6, Blue), -11.8, Terrace, .1, yaw: -8);
        m.Put(Props.Person(Posture.Waving, 1.75, coat: Mustard, trousers: Navy, hair: Cream, headwear: Headwear.Cap, hat: Navy), -9.5, Terrace, -1.5, yaw: -10);
        m.Put(Props.Barrel(1), -13.6, Terrace, 1.2);
        m.Put(Props.LampPost(2.6, Ironwork), -7.1, Sands, -5.6);

        (Xyz from, Xyz to) = ((-13.8, Terrace + 1.9, -.6), (-10.6, Terrace + 1.9, -2.2));
        // The rope's ends are 1.9 above the terrace and the posts go down 2.2, so their feet are
        // .3 in the ground.
        foreach (Xyz post in (Xyz[])[from, to])
            m.Rod(post - (0, 2.2, 0), post + (0, .1, 0), .06, Driftwood, sides: 5);
        m.Rope(from, to, .12, .025, Cream);
        // The pieces take .22 of the line each with .06 between them: .1 to .32, .38 to .6 and .66
        // to .88. Each hangs .15 shorter than the one before.
        foreach ((int i, Paint paint) in ((Paint[])[Whitewash, Blue, Thrift]).Index())
            m.Cloth(Xyz.Lerp(from, to, .1 + .28 * i) - (0, .08, 0), Xyz.Lerp(from, to, .32 + .28 * i) - (0, .08, 0), 1 - .15 * i, paint, folds: 2, sway: 1);
    }
}
