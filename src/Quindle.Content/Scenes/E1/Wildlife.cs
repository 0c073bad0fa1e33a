/*
 * Brings the garden and the water to life with small looping parts. Build hangs three butterflies,
 * a robin and drifting pollen on the main node, and Float hangs lilies and a boat on the water
 * node, so that they move with it. The curves written out here end where they begin, so that no
 * loop jumps.
 */
using static Quindle.Content.E1.Paints;

namespace Quindle.Content.E1;

/// <summary>What lives in the garden, and what floats in the well.</summary>
internal static class Wildlife
{
    public static void Build(Node main)
    {
        Butterfly(main, Daisy, (1.2, 1, -2.7), seconds: 13);
        Butterfly(main, Butter, (2.4, .9, 1.4), seconds: 17);
        Butterfly(main, Cornflower, (-2, .9, 2.6), seconds: 15);

        Node robin = main.Part("Robin", Props.Bird(.26, Palette.Walnut, 0xD9804E), Placement.At(Xyz.Around(36, 1.38, Well.Rim), yaw: 60));
        // In a loop of 5 seconds the robin turns 50 degrees from 1.5 to 1.65 s, holds still, and
        // turns back from 4 to 4.15 s.
        robin.Forever(5, robin.Hinge(Axis.Y).Follow(t => 50 * (Num.SmoothStep(.3f, .33f, t) - Num.SmoothStep(.8f, .83f, t))));

        main.Part("Pollen", Placement.At(0, 1, 0)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 6,
            Lifetime = (6, 9),
            Shape = EmitterShape.Box(9, 1.2f, 9),
            Size = (.025f, .05f),
            Turbulence = .3f,
            Wind = new(.08f, 0, .04f),
            Twinkle = .3f,
            Colour = Color.Hex(0xFFF4C8),
            Prewarms = true,
        });
    }

    /// <summary>Lilies, a frog and a paper boat, which go down with the water.</summary>
    public static void Float(Node water)
    {
        Node lilies = water.Part("Lilies", m =>
        {
            m.Put(Plants.LilyPad(.17, Rose), -.12, 0, .62);
            m.Put(Plants.LilyPad(.13), -.42, 0, .52, yaw: 100);
            m.Put(Plants.LilyPad(.14, Daisy), .3, 0, .58, yaw: 40);
            m.Put(Plants.LilyPad(.15), .55, 0, .36, yaw: 170);
            // The frog has the X and Z of the fourth pad and belongs to the same node, so it stays
            // on its pad as the lilies turn.
            m.Put(Frog, .55, .008, .36, yaw: 70, scale: .075);
        });
        lilies.Forever(11, lilies.Hinge(Axis.Y).Swing(3));

        Node boat = water.Part("PaperBoat", PaperBoat, Placement.At(.3f, 0, -.42f, yaw: 25, scale: .15f));
        boat.Forever(7, boat.Hinge(Axis.X).Swing(7), boat.Slide((1, 0, .3)).Swing(.04f, .25f));
    }

    private static void Butterfly(Node main, Paint paint, Xyz about, float seconds)
    {
        Node butterfly = main.Part("Butterfly");
        // The heading comes from a point .01 further along the way. Only its yaw is kept, so the
        // body stays level while it bobs.
        Dial flight = butterfly.Along(t => Placement.At(Way(t), yaw: Rotations.Looking(Way(t + .01f) - Way(t)).ToEuler().Y));
        butterfly.Forever(seconds, flight.To(1, Ease.Linear));
        foreach (int side in (int[])[-1, 1])
        {
            Xyz[] outline = [default, (side * .05, 0, .09), (side * .12, 0, .07), (side * .08, 0, -.07)];
            Node wing = butterfly.Part("Wing", m => m.Polygon(outline, paint.Unlit()));
            // Runs from -15 to 65 degrees, times side, so that the two wings beat as mirror
            // images.
            wing.Forever(.24f, wing.Hinge(Axis.Z).Follow(t => side * (25 + 40 * MathF.Sin(t * MathF.Tau))));
        }

        // A figure of eight seen from above: one cycle in X, two in Z and nine in Y. Whole numbers
        // of cycles close the loop at t = 1.
        Vector3 Way(float t) => about + (.9 * float.SinPi(2 * t), .12 * float.SinPi(18 * t), .5 * float.SinPi(4 * t));
    }

    private static void PaperBoat(Modeller m) => m.Corners(() =>
    {
        m.Polygon([(0, 0, .2), (.5, 0, 0), (1, .45, 0), (0, .33, .36)], Daisy.Shaded().Glowing(.2));
        m.Polygon([(0, .1, .15), (.48, .15, 0), (0, .85, 0)], (Daisy * .94).Shaded().Glowing(.2));
    });

    private static void Frog(Modeller m)
    {
        Paint skin = Paint.Of(0xA8C848).Glossy();
        m.Ellipsoid((0, .5, 0), (.62, .48, .9), skin, sides: 8, pitch: 25);
        m.Mirror(() =>
        {
            m.Ellipsoid((.6, .25, .35), (.28, .27, .5), skin * .85, sides: 6);
            m.Rod((.35, .4, -.45), (.5, 0, -.65), .11, skin * .85, sides: 5);
            m.Sphere((.3, 1, -.48), .2, Butter, sides: 6);
            m.Sphere((.34, 1.04, -.6), .11, Palette.Soot, sides: 5);
        });
    }
}
