using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>Bulbs, and the light they throw.</summary>
internal static class Lights
{
    public static void Bulbs(this Modeller m, Xyz from, Xyz to, double sag = 0, double gap = .7, double size = .11)
    {
        int count = Math.Max(2, (int)((to - from).Vector.Length() / gap));
        if (sag > 0)
            m.Rope(from, to, sag, .025, Jet.Shaded());
        for (int i = 0; i < count; i++)
        {
            double t = (i + .5) / count;
            m.Bulb(Xyz.Lerp(from, to, t) - (0, 4 * sag * t * (1 - t), 0), size);
        }
    }

    public static void Bulb(this Modeller m, Xyz at, double size = .11, Paint? paint = null) =>
        m.Blob(at, (size, size, size), paint ?? Colours.Bulb, roughness: 0, detail: 0);

    public static PointLight Glow(this Node parent, Xyz at, float range, float intensity) =>
        parent.Part("Glow", Placement.At(at)).Add(new PointLight { Colour = Lamplight, Range = range, Intensity = intensity });

    /// <summary>A part that is always on the move. It casts no shadow, so that the shadow map can rest.</summary>
    public static Node Moving(this Node parent, string name, Model model, Placement? at = null) =>
        parent.Part(name, at).Add(new MeshRenderer(model.ToMesh(), Materials.Matte()) { CastsShadows = false }).Node;
}
