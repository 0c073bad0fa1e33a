namespace Quindle.Content.B1;

/// <summary>What drifts on the morning's breeze, which blows towards +X.</summary>
internal static class Air
{
    public static ParticleSystem Smoke(float size) => new(Materials.Particle())
    {
        Rate = 3,
        Lifetime = (4, 5),
        Speed = size,
        Cone = 12,
        Wind = new(.6f * size, 0, 0),
        Size = size,
        Growth = 3.5f,
        Colour = Color.White.WithAlpha(.7f),
        FadeOut = .7f,
        Prewarms = true,
    };

    /// <summary>A thin wisp that thins out as it rises: close by, thick smoke would hide what it comes from and glare.</summary>
    public static ParticleSystem Steam(float size) => new(Materials.Particle())
    {
        Rate = 2.5f,
        Lifetime = (2.5f, 3.5f),
        Speed = size * 1.5f,
        Cone = 16,
        Wind = new(.8f * size, 0, 0),
        Size = (size * .6f, size),
        Growth = 4,
        Colour = Color.Hex(0xDDE2E6).WithAlpha(.4f),
        FadeOut = .8f,
        Prewarms = true,
    };

    /// <summary>Blossom, sinking from about the node.</summary>
    public static ParticleSystem Petals() => new(Materials.Particle())
    {
        Rate = 3,
        Lifetime = 7,
        Cone = 180,
        Speed = (.5f, 2),
        Drag = 1.5f,
        Wind = new(.6f, -.42f, 0),
        Turbulence = .35f,
        Size = (.06f, .1f),
        Colour = Colours.Blossom.Colour,
        FadeOut = .15f,
        Prewarms = true,
    };
}
