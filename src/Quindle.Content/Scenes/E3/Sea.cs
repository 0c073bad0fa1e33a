/*
 * Lays the sea round the boat with its wake and bow spray, and flies the gulls above it. Build
 * returns the water's renderer, which Weather keeps so that it can set "_Squall" and "_Calm" on
 * its material at every update. Rose only draws into a Modeller, from which Weather makes a
 * separate mesh, while Gull adds one bird for each call.
 */
using static Quindle.Content.E3.Paints;

namespace Quindle.Content.E3;

/// <summary>The water, the wake and the gulls that follow it.</summary>
internal static class Sea
{
    /// <summary>
    /// What lies on the water is stacked just above this height so that no two layers coincide:
    /// Weather's shadow by .02, the wake by .03 and the rose by .04.
    /// </summary>
    public const float Level = -.21f;

    public static Renderer Build(Node steady, Node afloat)
    {
        // The hull's foam is painted on the water, which therefore lies along the boat and swings with it.
        Node water = steady.Part("Waters", Boat.Bearing).Part("SPC_WaterPlane", Placement.At(0, Level, 0));
        afloat.Part("SPC_TrailParticle", Placement.At(0, Level + .03f, -4.7f)).Add(new ParticleSystem(Materials.Ring())
        {
            Rate = 7,
            Lifetime = (3, 5),
            Shape = EmitterShape.Box(3, 0, .3f),
            Wind = new(0, 0, -.9f),
            Size = (.15f, .3f),
            Growth = 3,
            Facing = ParticleFacing.Flat,
            Colour = Color.White.WithAlpha(.6f),
            Prewarms = true,
        });
        afloat.Part("BowSpray", Placement.At(0, Level, 5.3f)).Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [26],
            Duration = 2.1f,
            Cone = 65,
            Speed = (1.2f, 2.6f),
            Gravity = 4,
            Wind = new(0, 0, -.8f),
            Lifetime = (.6f, 1),
            Size = (.08f, .2f),
        });
        return water.Add(new MeshRenderer(new(() => Modeller.Build(m => m.Water((30, 30), 0, Ocean, horizon: 200))), OpenSea()) { CastsShadows = false });
    }

    /// <summary>A chart's compass rose, laid on the water round the boat: the pole star marks north, and arrowheads the other quarters.</summary>
    public static void Rose(Modeller m)
    {
        Paint chalk = Paint.Of(0xF4FAFF).Unlit().Sheer(.5), gold = Paint.Of(0xFFBE3C).Unlit();
        using var flat = m.At(0, Level + .04, 0, pitch: 90);
        for (int tick = 0; tick < 48; tick++)
        {
            // Steps of 7.5 degrees make 12 ticks a quarter, so 0 is the star and 12, 24 and 36 are
            // arrowheads. Remainders 1 and 11 stay blank to clear those marks; tick 18, at 135
            // degrees, divides by 6 and gets the long dash.
            using var turned = m.At(default(Xyz), roll: -7.5 * tick);
            if (tick == 0)
                m.Patch(Contour.Star(5, 1.1, .48), gold, (0, 6.9, 0));
            else if (tick % 12 == 0)
                m.Patch([(0, -.3), (.65, -.65), (0, .8), (-.65, -.65)], gold, (0, 6.9, 0));
            else if (tick % 12 is > 1 and < 11)
                m.Panel((0, 6.9, 0), .09, tick % 6 == 0 ? .9 : .4, chalk);
        }
    }

    public static void Gull(Node parent, Aloft aloft, float radius, float height, float seconds, float start)
    {
        Node circuit = parent.Part("Circuit", Placement.At(0, height, 0, yaw: start));
        // The bird hangs at the radius from this hub and is carried round by it. Linear easing
        // keeps the speed even where 360 meets 0.
        circuit.Forever(seconds, circuit.Hinge(Axis.Y).To(360, Ease.Linear), circuit.Slide((0, 1, 0)).Swing(.4f));
        Node gull = aloft.Part(circuit, "Gull", m =>
        {
            m.Ellipsoid(default, (.11, .1, .32), Sailcloth, sides: 7);
            m.Cone((0, .02, .28), .04, .16, Palette.Mustard, sides: 5, axis: Axis.Z);
            m.Polygon([(0, 0, -.2), (.12, 0, -.48), (-.12, 0, -.48)], Sailcloth);
        }, Placement.At(-radius, 0, 0, roll: -14));
        foreach (int side in (int[])[-1, 1])
        {
            Node wing = aloft.Part(gull, "Wing", m =>
            {
                m.Polygon([(0, 0, .14), (side * .4, .1, .2), (side * .4, .1, -.04), (0, 0, -.12)], Sailcloth);
                m.Polygon([(side * .4, .1, .2), (side * .85, 0, -.12), (side * .4, .1, -.04)], Palette.Steel.Glowing(.2));
            });
            // Seventeen beats fill one circuit, so 34 seconds a circuit gives a beat every 2.
            // Multiplying by side mirrors the swing, so that both tips rise together.
            wing.Forever(seconds / 17, wing.Hinge(Axis.Z).Swing(side * 18));
        }
    }
}
