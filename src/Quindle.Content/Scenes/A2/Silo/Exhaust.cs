/*
 * Makes the effects of a launch and hands them to the missile's animation. Particles sets up timed
 * emitters, which keep their own delays, while Flame, Glare and Billows each return a dial that
 * the caller's animation drives. The node that Particles returns must be moved along with the
 * missile, because the nozzle's emitters and one of the two lights hang from it and not from the
 * missile. What hangs from the pad or the group stays behind on the ground.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The fire, the glare and the smoke of the launch.</summary>
internal static class Exhaust
{
    /// <summary>
    /// Also spaces the start times of the puffs in Billows, so a higher number packs them closer
    /// without making the whole cloud last longer.
    /// </summary>
    private const int Puffs = 26;

    private static readonly Color White = Color.Hex(0xFFF4C8), Orange = Color.Hex(0xFF8A28), Ember = Color.Hex(0xC83814);

    /// <summary>Gives the node that is to follow the nozzle.</summary>
    public static Node Particles(Node group, float ignition)
    {
        // This part belongs to the group and not to the missile, so hiding the missile does not
        // cut off smoke and sparks that are still in the air.
        Node nozzle = group.Part("Nozzle");
        // The burning jet. Like the emitters below, it has PlaysOnEnable off, so its delay counts
        // from the moment it is played; that has to coincide with the start of the missile's own
        // clip for both to agree on the ignition time.
        Once(nozzle, ignition, 5, new(Materials.Particle(additive: true))
        {
            Loops = false,
            PlaysOnEnable = false,
            Rate = 70,
            Lifetime = (.35f, .6f),
            Direction = -Vector3.UnitY,
            Cone = 9,
            Speed = (9, 15),
            Size = (1.6f, 2.4f),
            Growth = 2.2f,
            Colour = Orange.WithAlpha(.55f),
            EndColour = Ember,
        });
        // The trail of smoke. Being in world space, puffs already given off stay where they are
        // while the nozzle climbs away. With ignition at 1.2 it begins at 2.8 seconds, after the
        // missile has left the table.
        Once(nozzle, ignition + 1.6f, 3.2f, new(Materials.Particle())
        {
            Loops = false,
            PlaysOnEnable = false,
            InWorldSpace = true,
            Rate = 16,
            Lifetime = (2.5f, 4),
            Direction = -Vector3.UnitY,
            Cone = 22,
            Speed = (7, 11),
            Drag = 1.4f,
            Size = 1.4f,
            Growth = 3.4f,
            Colour = Color.Hex(0xFFD8A0).WithAlpha(.75f),
            EndColour = Color.Hex(0xB8B8B0),
            FadeIn = .18f,
            FadeOut = .6f,
        });
        // Sparks thrown out from the foot of the pad. They hang from the group, so they do not
        // rise with the nozzle.
        Once(group, ignition, 2.8f, new(Materials.Particle(additive: true))
        {
            Loops = false,
            PlaysOnEnable = false,
            Bursts = [70],
            Rate = 70,
            Lifetime = (.9f, 1.9f),
            Shape = EmitterShape.Ring(1.6f),
            Cone = 68,
            Speed = (8, 17),
            Gravity = 9,
            Size = (.12f, .24f),
            Stretch = .05f,
            Colour = White,
            EndColour = Orange,
        });
        Once(group.Part("Pit", Placement.At(0, 1.2f, -1)), ignition, 2, new(Materials.Particle(additive: true))
        {
            Loops = false,
            PlaysOnEnable = false,
            Bursts = [16],
            Rate = 22,
            Lifetime = (.5f, .9f),
            Shape = EmitterShape.Ring(1.4f),
            Cone = 88,
            Speed = (7, 13),
            Drag = 2,
            Size = 1.6f,
            Growth = 2.6f,
            Colour = Orange.WithAlpha(.8f),
            EndColour = Ember,
        });
        // Pale dust that starts at a fixed .5 seconds, before the fire; moving the ignition does
        // not move it.
        Once(group, .5f, 1.2f, new(Materials.Particle())
        {
            Loops = false,
            PlaysOnEnable = false,
            Rate = 26,
            Lifetime = (1.2f, 1.8f),
            Shape = EmitterShape.Ring(2),
            Cone = 75,
            Speed = (3, 6),
            Drag = 1.5f,
            Size = .9f,
            Growth = 3.5f,
            Colour = Color.White.WithAlpha(.5f),
        });
        // Grit shaken from the roof, spread over a wide box high above the pad. It comes .6
        // seconds after ignition, as if the shock had needed time to get there.
        Once(group.Part("Roof", Placement.At(0, 17, -2)), ignition + .6f, 5, new(Materials.Particle())
        {
            Loops = false,
            PlaysOnEnable = false,
            Rate = 22,
            Lifetime = 2.4f,
            Shape = EmitterShape.Box(15, 1, 9),
            Gravity = 6,
            Size = (.1f, .22f),
            Stretch = .03f,
            Colour = Color.Hex(0xD8D4C0),
        });
        return nozzle;
    }

    /// <summary>The jet, from nothing to its full length.</summary>
    public static Dial Flame(Node missile) => missile.Part("Flame", m =>
    {
        // The shapes below are built upwards from the origin; the half turn makes them point down,
        // starting .2 below the missile's own origin.
        using var down = m.At(0, -.2, 0, roll: 180);
        m.Lathe(default, [(.6, 0), (1, .8), (1.05, 1.8), (.7, 3.8), (.3, 5.8), (0, 7.5)], Paint.Of(0xFFF8D8).UpTo(0xFF8420).Glowing());
        // The remainder of i by 2 makes the six tongues alternate between tips at 2.4 and 3.7,
        // which gives the jet a ragged edge.
        m.Ring(6, i => m.Capsule((.6, .5, 0), (1.15, 2.4 + i % 2 * 1.3, 0), .42, Paint.Of(0xFFE080).UpTo(0xFF6A1C).Glowing(), end: .04));
    }).Size(0);

    /// <summary>One light stays in the pit and one goes up with the nozzle.</summary>
    public static Dial Glare(Node pad, Node nozzle)
    {
        // The pit lamp hangs from the pad and the jet lamp from the moving nozzle, so the glow on
        // the ground stays as the other climbs.
        PointLight pit = Lamp(pad, (0, 4, -7), Orange), jet = Lamp(nozzle, (0, -1, -2), Color.Hex(0xFFA850));
        // One strength drives both lamps: at .5 the pit shines at 1.2 and the jet at 1.75, and at
        // 0 both are dark.
        return new(strength =>
        {
            pit.Shine(2.4f * strength);
            jet.Shine(3.5f * strength);
        });

        static PointLight Lamp(Node parent, Xyz at, Color colour) =>
            parent.Part("Glare", Placement.At(at)).Add(new PointLight { Colour = colour, Range = 19 });
    }

    /// <summary>Heaps of smoke that roll out from under the table one after another, still burning, and then climb and shrink away.</summary>
    public static Dial Billows(Node pad)
    {
        Model heap = m =>
        {
            Paint smoke = Paint.Of(0xE4D8C4).Glowing(.1).Shaded();
            m.Foliage(default, (1.15, 1, 1.15), smoke, clumps: 5, sway: 0);
        };
        // All puffs share this one mesh; they differ only in placement and material.
        Mesh mesh = heap.ToMesh();
        Node[] puffs = [.. Enumerable.Range(0, Puffs).Select(_ => pad.Part("Billow"))];
        // The materials are kept beside the nodes under the same index, because each puff is
        // tinted by its own age on every update.
        Material[] paints = [.. puffs.Select(puff => puff.Add(new MeshRenderer(mesh, Materials.Matte()) { CastsShadows = false }).Material)];

        return new(t =>
        {
            for (int i = 0; i < Puffs; i++)
            {
                // Puff i is born at .3 * i / 26 and lives for .7 of the dial, so the last one,
                // born at .288, is gone by .988 and nothing is left at 1. At t = .5 puff 13 has
                // age .5 and spread .94: it rushes out first and then hardly moves. The hash
                // depends only on i, so a puff keeps its luck from frame to frame.
                float age = Num.Clamp01((t - .3f * i / Puffs) / .7f), luck = Num.Hash(i, 7), spread = 1 - MathF.Pow(1 - age, 4);
                // The factors in turn give each puff its own bulk, swell it as it spreads, let it
                // pop up from nothing in the first 4% of its life, and shrink it to zero at age 1.
                float size = (2 + .5f * luck) * MathF.Min(1, .3f + 1.1f * spread) * MathF.Min(1, age * 25) * (1 - age * age * age);
                // Steps of 137.5 degrees, the golden angle, keep neighbours in time well apart
                // round the pad, so the ring fills evenly. The distance follows spread and slows
                // down, while the height follows age and rises steadily.
                Xyz at = Xyz.Around(i * 137.5, 1.4 + (4.4 + 1.2 * Num.Hash(i, 3)) * spread, .6 + (3 + 2.4 * luck) * age);
                // Falls from 1 at birth to 0 at an age of about .22. The emission below uses its
                // square, so the glow dies before the orange tint does: at heat .5 it is down to a
                // quarter.
                float heat = Num.Clamp01(1 - age * 4.5f);
                paints[i].SetVector("_MainColor", Color.Lerp(Color.White, Orange, heat)).SetVector("_Emission", Orange * (1.2f * heat * heat));
                // Size is zero before birth and after death, so unborn and spent puffs are
                // switched off.
                puffs[i].SetActive(size > 0);
                puffs[i].LocalPlacement = Placement.At(at, yaw: i * 137.5f, pitch: 150 * spread, scale: size);
            }
        });
    }

    /// <summary>
    /// Overwrites StartDelay and Duration, so the timing is given in the call and not in the
    /// initialiser. Each system gets a part of its own under the parent.
    /// </summary>
    private static void Once(Node parent, float at, float seconds, ParticleSystem system)
    {
        (system.StartDelay, system.Duration) = (at, seconds);
        parent.Part("Particles").Add(system);
    }
}
