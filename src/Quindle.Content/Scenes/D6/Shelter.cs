using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// The fire in its ring of stones, and the two who share it: one of ours in his greatcoat with half a red scarf, and one of theirs in
/// grey with his arm bound up in the other half, their helmets and rifles laid aside, a mess tin on the embers and blankets on the floor.
/// </summary>
internal static class Shelter
{
    public static readonly Xyz Fire = (.3, 0, 1.1);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Hearth);
        scenery.Add(Soldiers);
        scenery.Add(Belongings);

        // A snapshot left on the blanket nearest the fire, where one of them has been looking at it.
        main.Photo<Photo_18>(Placement.At(-1.7f, .145f, -.15f, yaw: -20, pitch: 90), size: .24f);

        Node fire = main.Part("CampFire", Placement.At(Fire + (0, .08, 0)));
        for (int i = 0; i < 5; i++)
            Flames.Tongue(fire, Placement.At(Xyz.Around(i * 72, i == 0 ? 0 : .09, 0), scale: i == 0 ? .42f : .26f), i);
        Flames.Glow(fire, Placement.At(0, .5f, -.2f), range: 7, strength: 1.6f, sparks: 1);
        fire.Part("Smoke", Placement.At(0, .7f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Lifetime = (3, 5),
            Speed = (.2f, .4f),
            Cone = 12,
            Size = (.1f, .18f),
            Growth = 5,
            Wind = new(.05f, 0, .08f),
            Colour = Color.Hex(0x5A524C).WithAlpha(.35f),
            EndColour = Color.Hex(0x8A827C).WithAlpha(0),
            Prewarms = true,
        });
    }

    private static void Hearth(Modeller m)
    {
        m.Seed(2);
        using (m.At(Fire))
        {
            m.Ring(11, i => m.Rock(Xyz.Around(i * 360.0 / 11 + m.Jitter(8), .38, 0), (.16, .12, .14), Rock * m.Between(.6, .9)));
            m.Blob((0, .02, 0), (.3, .05, .3), Ember, roughness: .3);
            m.Disc((0, .01, 0), .4, .01, Paint.Of(0x2A2420), axis: Axis.Y);
            m.Put(Props.Log(.6, .05), 0, .08, 0, yaw: 30);
            m.Put(Props.Log(.55, .045), 0, .1, 0, yaw: -40);
            m.Put(Props.Log(.5, .05), 0, .12, 0, yaw: 95);
            // A mess tin on two stones at the edge, and a stick across for the kettle.
            m.Cylinder((.25, .14, -.2), .08, .07, Paint.Of(0x8A8C88).Glossy(.4), sides: 12);
            m.Rod((.31, .19, -.2), (.52, .22, -.32), .008, Iron);
        }
    }

    private static void Soldiers(Modeller m)
    {
        // Ours on an ammunition box to the left, leaning in to the warmth.
        m.Put(Props.Crate(.42, Paint.Of(0x5A5A3A)), -.75, 0, .95, yaw: 12);
        using (m.At(-.75, .42, .95, yaw: -65))
        {
            m.Put(Props.Person(Posture.Sitting with { Lean = 14, LeftArm = (55, 6, 80), RightArm = (55, 6, 80), Nod = 10 }, 1.74, Ours, Ours * .85,
                Paint.Of(0x3A2A20), headwear: Headwear.Cap, hat: Ours * .8));
            m.Torus((0, 1.1, 0), .075, .03, Scarf, sides: 10);
            m.Ribbon([(.04, 1.07, -.06), (.06, .95, -.1), (.05, .82, -.1)], .06, Scarf);
        }

        // Theirs on the floor against a stone, his bound arm in a sling.
        m.Rock((1.55, 0, 1.9), (.7, .6, .5), Rock * .85);
        using (m.At(1.25, 0, 1.6, yaw: 55))
        {
            m.Put(Props.Person(Posture.Sitting.OnTheGround with { Lean = -12, LeftArm = (40, 10, 100), RightArm = (10, 12, 30), Nod = 8 }, 1.72, Theirs,
                Theirs * .8, Paint.Of(0xB89A6A)));
            m.Ribbon([(-.12, .62, -.14), (0, .82, -.12), (.12, .98, -.05)], .07, Scarf);
        }
    }

    private static void Belongings(Modeller m)
    {
        // Two helmets of two shapes, rifles against the wall, blankets, a pack and a water bottle.
        m.Dome((-1.3, 0, .2), .16, Ours * .8, height: .1);
        m.Cylinder((-1.3, 0, .2), .2, .01, Ours * .75, sides: 14);
        m.Dome((1.9, 0, .7), .15, Theirs * .85, height: .15);
        m.Cylinder((1.9, 0, .7), .17, .03, Theirs * .8, sides: 14);
        foreach ((double x, double z, double lean) in (ReadOnlySpan<(double, double, double)>)[(-3.4, 2.6, 14), (-3.2, 3.0, 18), (3.5, 1.7, -16)])
        {
            m.Beam((x, 0, z), (x + (lean > 0 ? -.3 : .3), 1.2, z + .2), .05, Timber, bevel: .01);
            m.Rod((x + (lean > 0 ? -.08 : .08), .5, z + .03), (x + (lean > 0 ? -.34 : .34), 1.35, z + .24), .012, Iron);
        }
        // A rolled blanket, and the stones and a broken box that the men sat on before the fire was lit.
        m.Capsule((-2.5, .1, -.3), (-1.6, .1, -.5), .1, Blanket * .85);
        m.Rock((-1.4, 0, -1.3), (.5, .32, .4), Rock * .8);
        m.Rock((1.8, 0, -1.1), (.6, .4, .45), Rock * .75);
        m.Put(Props.Crate(.35, Paint.Of(0x5A4A34)), .6, 0, -1.6, yaw: 35); m.Box((-1.9, .08, -.1), (1.3, .12, .7), Blanket * .9, bevel: .05, yaw: 12);
        // Spread on the floor short of the old working: laid where the pit is, it hung in the air over the water as a pale wedge.
        m.Box((2.9, .06, 1.05), (1.1, .1, .6), Blanket * 1.1, bevel: .05, yaw: -30);
        m.Put(Props.Sack(.5, Paint.Of(0x6A6040)), -1.6, 0, 1.9, yaw: 30);
        m.Capsule((2.0, .12, 1.1), (2.0, .24, 1.1), .07, Paint.Of(0x4A4A3A));
        // The standard-bearer's kit by the jar: his pack, a tin plate, a box of cartridges and his bedroll, rolled and strapped.
        m.Put(Props.Sack(.45, Paint.Of(0x5A5438)), -2.9, 0, 1.2, yaw: -20);
        m.Put(Props.Crate(.3, Paint.Of(0x5A5A3A)), -1.5, 0, 2.9, yaw: 30);
        m.Disc((-2.0, .02, 1.0), .12, .01, Paint.Of(0x8A8C88).Glossy(.4), axis: Axis.Y);
        // Rolled, not spread: laid flat in the jar's light, it read as a bright board on the floor.
        m.Capsule((-2.95, .11, 2.75), (-2.25, .11, 3.05), .11, Blanket * .8);
        foreach (double t in (double[])[.25, .75])
            m.Capsule(Xyz.Lerp((-2.95, .11, 2.75), (-2.25, .11, 3.05), t - .02), Xyz.Lerp((-2.95, .11, 2.75), (-2.25, .11, 3.05), t + .02), .118, Paint.Of(0x3A3026));
    }
}
