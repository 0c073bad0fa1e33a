namespace Quindle.Content.D8;

/// <summary>The bell's bronze, which wastes away into sand as "_DissolveAmount" falls from 0.75, whole, to 0.2, gone.</summary>
internal static class Wasting
{
    private static readonly Shader Shader = Surfaces.Load("Wasting").WithFloat("_DissolveAmount", .75f);

    public static Material Bell() => new(Shader);
}
