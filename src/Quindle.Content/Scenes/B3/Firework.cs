/*
 * Builds the rocket, its burst and the later display once, then returns a callback that the ride
 * drives with its progress, from 0 to 1. The rocket, its trail and the burst hang under one
 * locator node, which starts switched off. The display hangs on the fair instead, so it can play
 * without them. The callback moves the rocket along a fixed path, swaps it for the burst at the
 * end, and decides when the display may be seen.
 */
using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The missile, shrunk to a rocket on a stick: its climb, its burst, and the display that goes on afterwards.</summary>
internal static class Firework
{
    public const float ClimbSeconds = 6.6f;

    /// <summary>
    /// The path adds a sway, a bow and a dip to the straight line between these, and all three
    /// vanish at 0 and 1. So the rocket ends exactly at End, where the burst is placed. Halfway it
    /// is at about (-.1, 18.5, -18).
    /// </summary>
    private static readonly Xyz Start = (1.7, 5.2, -26), End = (-4.5, Fair.Summit + 7.8, 1);

    /// <summary>Gives what the ride does to it.</summary>
    public static Action<float> Build(Node fair)
    {
        Node locator = fair.Part("SPC_FireworkLocator");
        Node rocket = locator.Moving("Rocket", Rocket);
        // A sibling of the rocket, not its child, so that hiding the rocket at the burst doesn't
        // hide the trail too.
        Node spark = locator.Part("SPC_FireworkParticle1");
        spark.Add(new Trail(Materials.Particle(additive: true))
        {
            Enabled = false,
            Space = fair,
            Seconds = 1.5f,
            Width = .55f,
            EndWidth = .1f,
            Colour = Gold,
            EndColour = Rose.WithAlpha(0),
        });
        // These are the rocket's own and go out with it. At 200 a second, living .95 seconds on
        // average, about 190 are alight at once.
        rocket.Part("Sparks").Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 200,
            Lifetime = (.5f, 1.4f),
            Direction = -Vector3.UnitY,
            Cone = 20,
            Speed = (5, 10),
            Drag = 1.2f,
            Size = (.12f, .3f),
            Stretch = .04f,
            Colour = Color.White,
            OtherColour = Gold,
            EndColour = Rose,
            Twinkle = 5,
            Prewarms = true,
        });
        rocket.Glow((0, -1, -1), range: 11, intensity: 1.1f);

        Node burst = locator.Part("Burst", Placement.At(End));
        // Two shells open together, one inside the other, and a third follows .7 seconds later to
        // one side.
        Shell(burst, default, radius: 7.5f, Gold, Rose, at: 0);
        Shell(burst, default, radius: 4, Color.White, Mint, at: 0);
        Shell(burst, (-8, -.5, 2), radius: 4.5f, Rose, Gold, at: .7f);
        burst.Part("Flash").Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Loops = false,
            Bursts = [2],
            Lifetime = .7f,
            Size = 9,
            Growth = 2.6f,
            Colour = Gold.WithAlpha(.5f),
            FadeIn = .04f,
            FadeOut = .95f,
        });
        // Done last, once everything under it is built, so that rocket and burst stay dark until
        // the locator is switched on.
        locator.SetActive(false);

        Node display = fair.Part("Display", Placement.At(0, Fair.Summit, 0));
        // The three periods differ, so the shells drift in and out of step. The shortest, 4.3,
        // still outlasts the longest-lived star at 3.8, so each shell has faded before it goes off
        // again.
        Shell(display, (-4.5, 12, 3), radius: 4.2f, Gold, Rose, at: 2.4f, every: 5.3f);
        Shell(display, (5.5, 11.5, 4), radius: 3.6f, Mint, Color.White, at: 3.6f, every: 6.1f);
        Shell(display, (1, 11.5, 8), radius: 4.4f, Rose, Gold, at: 1.6f, every: 4.3f);

        return way =>
        {
            // The heading looks .01 ahead along the path; the quarter turn is there because the
            // rocket is modelled upright, along Y.
            Quaternion heading = Rotations.Looking(Path(way + .01f) - Path(way)) * Rotations.Euler(90, 0);
            // It starts upright and leans over quickly: .4 of the way to its heading at .05, and
            // from .1 onwards .8, never the whole.
            Quaternion lean = Quaternion.Slerp(Quaternion.Identity, heading, MathF.Min(.8f, 8 * way));
            // Both nodes share a parent, so one placement keeps the trail on the rocket while it
            // shrinks from 1.5 to .8.
            rocket.LocalPlacement = spark.LocalPlacement = new(Path(way), lean, 1.5f - .7f * way);
            rocket.SetActive(way < 1);
            burst.SetActive(way >= 1);
            // Hidden only while the locator is on and the climb unfinished, so the display doesn't
            // forestall the burst.
            display.SetActive(way >= 1 || !locator.IsActiveSelf);
        };
    }

    // It bows out over the roofs, weaves a little, and passes the ship against the open sky.
    private static Vector3 Path(float t) =>
        Xyz.Lerp(Start, End, t) + new Xyz(1.2 * Math.Sin(t * 8) * (1 - t * t) + 16 * t * t * (1 - t), 0, -22 * t * (1 - t));

    /// <param name="every">The seconds after which it goes off again, if it does.</param>
    private static void Shell(Node parent, Xyz place, float radius, Color young, Color old, float at, float? every = null)
    {
        // A star slowed in proportion to its speed coasts for speed / Drag. Multiplying the speeds
        // by radius * Drag therefore makes radius the reach: 7.5 * 2.2 = 16.5 at the start carries
        // a star 7.5, gravity aside.
        const float Drag = 2.2f;
        Node shell = parent.Part("Shell", Placement.At(place));
        // Nearly equal speeds make a streaked outer rim; the wider spread in the next call fills
        // the inside with twinkling stars that last longer.
        Stars(count: 110, speed: (.9f, 1), lifetime: (1.9f, 2.6f), size: .22f, stretch: .34f, twinkle: 0);
        Stars(count: 120, speed: (.3f, .95f), lifetime: (2.4f, 3.8f), size: .22f, stretch: 0, twinkle: 6);

        // Both layers take the same delay and period from the shell, so they go off together.
        // Without a period the burst doesn't loop, and the duration falls back to 1.
        void Stars(int count, Spread speed, Spread lifetime, float size, float stretch, float twinkle) =>
            shell.Part("Stars").Add(new ParticleSystem(Materials.Particle(additive: true))
            {
                Bursts = [count],
                StartDelay = at,
                Loops = every is not null,
                Duration = every ?? 1,
                Cone = 180,
                Drag = Drag,
                Gravity = 1.5f,
                Speed = (speed.Min * radius * Drag, speed.Max * radius * Drag),
                Lifetime = lifetime,
                Size = size,
                Stretch = stretch,
                Twinkle = twinkle,
                Colour = young,
                EndColour = old,
                FadeIn = .02f,
            });
    }

    // In the missile's own livery, from the nozzle up.
    private static void Rocket(Modeller m)
    {
        (Paint white, Paint red) = (Ivory.Glowing(.35), Crimson.Glowing(.35));
        m.Cylinder(default, .36, 1.9, white);
        m.Lathe(default, [(.44, 1.9), (.34, 2.4), (0, 3.1)], red);
        m.Row(2, (0, .75, 0), (0, 1.45, 0), _ => m.Hoop(default, .38, .3, .14, Jet));
        m.Lettering("7", (0, 1.1, -.38), .4, red, weight: .24);
        // The fins start at .3, inside the body's .36, so no gap shows at the root.
        m.Ring(4, _ => m.Extrude([(.3, .1), (.8, -.3), (.8, .3), (.3, .9)], .07, red));
        m.Rod((.2, 1, .35), (.2, -2.4, .35), .05, Timber.Glowing(.3));
        m.Capsule((0, -.15, 0), (0, -1.4, 0), .28, Colours.Bulb, end: .03);
    }
}
