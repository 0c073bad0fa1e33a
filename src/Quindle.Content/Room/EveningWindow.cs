/*
 * Draws the evening window and the light it lets in, in the frame of one wall, with the room on
 * the -Z side. Parlour puts Model into that wall's mesh, while Room hands Light a node standing at
 * the same wall. Both start from Centre, so window and beam move together.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>The parlour's window with the last of the day in it, and the light that falls through.</summary>
internal static class EveningWindow
{
    public static readonly Xyz Centre = (1.75, 1.45, 0);

    private const double Width = 1.1, Height = 1.3;

    public static void Model(Modeller m)
    {
        using (m.At(Centre))
        {
            m.Panel((0, 0, -.01), Width, Height, Paint.Of(0xE9A878).UpTo(0x5C6494).Unlit());
            // Layers step towards the room, sky at -.01, this silhouette at -.014, bars beyond
            // -.03, so that none flickers through another.
            m.Patch([(-.55, -.65), (.55, -.65), (.55, -.36), (.3, -.3), (.05, -.4), (-.25, -.33), (-.55, -.43)], Paint.Of(0x6A5568).Unlit(), (0, 0, -.014));
            m.Row(3, (-Width / 2, 0, -.035), (Width / 2, 0, -.035), i => m.Box(default, (i == 1 ? .04 : .07, Height, .05), Cream * .7));
            // Bars 0 and 3 pass i % 3 == 0 and become the thick outer frame; 1 and 2 stay thin.
            m.Row(4, (0, -Height / 2, -.033), (0, Height / 2, -.033), i => m.Box(default, (Width + .07, i % 3 == 0 ? .07 : .025, .05), Cream * .7));
            m.Box((0, -Height / 2 - .04, -.07), (Width + .2, .04, .16), Cream * .7);
            m.Mirror(() => m.Cloth((.5, .8, -.12), (.9, .8, -.12), 1.7, Paint.Of(0x7A5A5C)));
            m.Rod((-1, .82, -.12), (1, .82, -.12), .014, Brass);
        }
    }

    /// <summary>A shaft that ends short of the eye's circle, with dust turning in it.</summary>
    public static void Light(Node wall)
    {
        // From Centre's height of 1.45 this drop ends at .15, just above the floor.
        Xyz fall = (.35, -1.3, -.8);
        Paint glow = Paint.Of(0xFFC890).Unlit();
        // Here u runs round a circle of radius .5 and v down the fall; the opacity sinks from .1
        // to 0, so the beam has no visible end.
        wall.Draw(
            m => m.Surface(12, 3, (u, v) => Centre + Xy.Polar(u * 360, .5).AtZ(-.08) + fall * v, (_, v) => glow.Sheer(.1 * (1 - v))),
            Materials.Beam());
        wall.Add<VolumetricLight>();
        wall.Part("Dust", Placement.At(Centre + fall / 2)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(1.1f, 1.2f, 0.6f),
            Rate = 4,
            Lifetime = (5, 9),
            Size = (0.012f, 0.022f),
            Turbulence = 0.12f,
            TurbulenceFrequency = 0.15f,
            Colour = Color.Hex(0xFFD8A8, 0.45f),
            FadeIn = 0.4f,
            Prewarms = true,
        });
    }
}
