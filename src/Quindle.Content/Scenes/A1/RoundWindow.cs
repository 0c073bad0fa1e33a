/*
 * Makes the gable's round window and the light that seems to fall through it. Centre, Radius and
 * Shaft tie the pieces together: the frame and the view are modelled around Centre, while the
 * beam, the point light and the dust are strung along Shaft towards the floor. Shell cuts its hole
 * from the same Centre and Radius, so moving the window here moves the opening too.
 */
using static Quindle.Content.A1.Colours;

namespace Quindle.Content.A1;

/// <summary>The round window in the gable, the evening beyond it, and the shaft of dusty light that it lets in.</summary>
internal static class RoundWindow
{
    public const float Radius = .43f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Shaft, which
    /// reads it.
    /// </summary>
    public static readonly Xyz Centre = (-1.12, 1.62, Shell.Back);

    // From the window to where its light lands on the floor.
    private static readonly Xyz Shaft = (.95, .012 - Centre.Y, -1.85);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Frame).CastsShadows = false;
        scenery.Backdrop(Evening);
        scenery.Backdrop(LitAir, Materials.Beam());
        room.Part("Sunspot", Placement.At(Centre + Shaft * .65)).Add(new PointLight { Colour = Sunlight.Colour, Range = 2.2f, Intensity = .45f });
        // Seven motes a second, living 6 to 10 seconds, keep about 56 in the air. Prewarming has
        // them there from the start.
        room.Part("Dust", Placement.At(Centre + Shaft * .5)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(1.5f, 1.4f, 1.7f),
            Rate = 7,
            Lifetime = (6, 10),
            Size = (.012f, .026f),
            Wind = new(.012f, -.008f, 0),
            Turbulence = .12f,
            TurbulenceFrequency = .15f,
            Twinkle = .3f,
            Colour = Sunlight.Colour.WithAlpha(.8f),
            FadeIn = .3f,
            Prewarms = true,
        });
    }

    private static void Frame(Modeller m)
    {
        using var window = m.At(Centre);
        // The inner radius, .415, is smaller than the wall's .43 hole, so the hoop covers the cut
        // edge.
        m.Hoop(default, Radius + .08, Radius - .015, .1, Palette.Walnut, Axis.Z, sides: 28);
        m.Hoop((0, 0, .03), .16, .125, .04, DeepTeal, Axis.Z);
        m.Hoop((0, 0, .03), Radius, Radius - .05, .05, DeepTeal, Axis.Z, sides: 28);
        m.Ring(4, _ =>
        {
            m.Beam((0, .15, .03), (0, Radius, .03), .035, DeepTeal);
            m.Box((0, Radius + .045, -.02), (.08, .11, .1), DeepTeal);
        }, Axis.Z);
    }

    private static void Evening(Modeller m)
    {
        using var pane = m.At(Centre + (0, 0, .07));
        // The view is layered by depth, nearest last: sky at .02, sun at .01, rooftops at 0. Equal
        // depths would flicker.
        m.Patch(Contour.Circle(Radius + .02, sides: 24), Paint.Of(0xFFB060).UpTo(0xFFE8B8).Glowing(.5), (0, 0, .02));
        m.Patch(Contour.Circle(.09, (-.2, -.1)), Paint.Of(0xFFF8E0).Glowing(), (0, 0, .01));
        Xy[] rooftops = [(-.45, -.45), (.45, -.45), (.45, -.2), (.33, -.2), (.26, -.1), (.19, -.2), (.19, -.26), (.12, -.26), (.12, -.14), (.08, -.14),
            (.08, -.22), (-.04, -.2), (-.14, -.3), (-.28, -.22), (-.45, -.3)];
        m.Patch(rooftops, Paint.Of(0xB87868).Unlit());
    }

    private static void LitAir(Modeller m)
    {
        Xyz Rim(double turn, double radius) => Centre + Xy.Polar(360 * turn, radius).AtZ(0);
        // Carries a rim point along the shaft in proportion to its height, so high points land
        // farther off and the circle stretches. The top, at y 2.05, travels 2.05 / 1.62 = 1.27
        // shafts, the bottom, at 1.19, only .73; both end within about .015 of the floor.
        Xyz Landed(Xyz from) => from + Shaft * (from.Y / Centre.Y);

        // The sine is 0 at the window and at the floor and peaks at .1 halfway, so the beam has no
        // hard ends.
        m.Surface(20, 6, (u, v) => Xyz.Lerp(Rim(u, Radius - .03), Landed(Rim(u, Radius)), v), (_, v) => Sunlight.Sheer(.1 * double.SinPi(v)), twoSided: false);
        // The pool of light, raised .025 to lie clear of the floor, with an outer edge that is
        // fully sheer.
        m.Surface(20, 3, (u, v) => Landed(Rim(u, (Radius + .06) * v)) + (0, .025, 0), (_, v) => Sunlight.Sheer(v < .9 ? .5 : 0), twoSided: false);
    }
}
