namespace Quindle.Content;

/// <summary>Specks of dust that drift in a box of still air, and catch the light where it falls on them.</summary>
internal static class Motes
{
    public static void Drift(Node parent, Xyz middle, Xyz size, float speck, int rgb = 0xD8E6E0, float rate = 6) =>
        parent.Part("Dust", Placement.At(middle)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = rate,
            Lifetime = (6, 9),
            Shape = EmitterShape.Box(size.X, size.Y, size.Z),
            Size = (speck, speck * 2),
            Turbulence = speck * 9,
            TurbulenceFrequency = .15f,
            Colour = Color.Hex(rgb).WithAlpha(.5f),
            FadeIn = .3f,
            Prewarms = true,
        });
}
