/*
 * Builds the hearth with its mantelpiece and woodpile, the chimney breast above it, and a live
 * fire. Build sends the masonry to the scenery in two pieces, as only the breast is kept from
 * casting shadows, and hangs flames, sparks and glow on one Fire node. All of it is measured from
 * Place, with the room towards -Z and the wall at +Depth.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E2;

/// <summary>The hearth, its mantelpiece, and the fire that lights the room.</summary>
internal static class Fireplace
{
    private const double Width = 1.5, Depth = .36, Mantel = 1.12;

    // The middle of the chimney breast's front, on the floor.
    private static readonly Placement Place = Placement.At(.42f, 0, Cottage.North - (float)Depth);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Hearth, Place));
        scenery.Add(m => m.Put(ChimneyBreast, Place)).CastsShadows = false;

        Node fire = room.Part("Fire", Place * Placement.At(0, .14f, .02f));
        // Seven tongues shrink from .66 in the middle to .36 at the ends. The remainder keeps its
        // sign in C#, so odd tongues at negative i stand .04 forward and those at positive i .04
        // back.
        for (int i = -3; i <= 3; i++)
            Flames.Tongue(fire, Placement.At(i * .085f, 0, i % 2 * .04f, scale: .66f - .1f * Math.Abs(i)), seed: i + 3);

        fire.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 12,
            Lifetime = (.5f, 1),
            Shape = EmitterShape.Box(.5f, .1f, .15f),
            Speed = (.4f, .8f),
            Cone = 22,
            Size = (.015f, .035f),
            Turbulence = .5f,
            Colour = Flame.Colour,
            EndColour = Ember.Colour,
            Prewarms = true,
        });
        // Set .35 in front of the flames, which puts the light out before the stones and not
        // between them.
        Flames.Glow(fire, Placement.At(0, .35f, -.35f), range: 3.4f);
    }

    private static void Hearth(Modeller m)
    {
        Paint stone = Paint.Of(0xA89A88).Varied(.1);
        m.Row(4, (-.6, 0, .04), (.6, 0, .04), _ => m.Block(default, (.39, .06, .62), stone * .8));
        m.Block((0, 0, Depth - .08), (1.1, 1, .06), Soot);
        for (int course = 0; course < 4; course++)
        {
            // Odd courses are .05 wider. The middle shifts with the width, so the outer face stays
            // at .75 and only the inner edge is toothed.
            double width = .26 + course % 2 * .05;
            m.Mirror(() => m.Block(((Width - width) / 2, .06 + course * .205, Depth / 2), (width, .195, Depth + m.Jitter(.03)), stone));
        }
        m.Row(5, (-.6, .88, Depth / 2), (.6, .88, Depth / 2), _ => m.Block(default, (.29, .17, Depth), stone));
        m.Block((0, Mantel - .07, Depth / 2 - .02), (Width + .14, .08, Depth + .06), Timber);

        m.Blob((0, .07, .03), (.36, .05, .17), Ember.Glowing(1.2));
        m.Put(Props.Log(.66, .055), 0, .08, -.1, yaw: 9);
        m.Put(Props.Log(.6, .05), 0, .1, .08, yaw: -16);
        m.Mirror(() => m.Capsule((.37, .05, -.17), (.37, .26, -.17), .016, Iron, .03));
        m.Put(Props.Teapot(Copper), -.6, .06, -.16, yaw: 20, scale: 1.2);

        m.Put(SeaGear.ModelBoat, -.05, Mantel, .06, scale: .56);
        m.Put(Props.Lantern(.3), .62, Mantel, .08);
        m.Put(Props.Jar(.2, Indigo), -.62, Mantel, .08);
        m.Put(Props.Bottle(.26, Teal), -.47, Mantel, .1);

        using var woodpile = m.At(1.2, 0, .1, yaw: 90);
        // Rows of 4, 3 and 2 logs. Each row is drawn in by .08 at both ends, so the logs stay .16
        // apart and lie over the gaps of the row below.
        for (int row = 0; row < 3; row++)
            m.Row(4 - row, (0, row * .14, -.24 + row * .08), (0, row * .14, .24 - row * .08), _ => m.Put(Props.Log(.42, .08)));
    }

    private static void ChimneyBreast(Modeller m)
    {
        m.Wall((0, Mantel, .17), Width - .2, 2.3, Terracotta * .92, Facing.Bricks, thickness: Depth - .17, size: 1.25);
        m.Put(SeaGear.Chart(.6, .36), 0, 1.95, .15);
    }
}
