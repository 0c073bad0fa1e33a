namespace Quindle.Content.E1;

/// <summary>Mossy grey stone, deep green, turquoise water and the colours of a cottage border.</summary>
internal static class Paints
{
    public static readonly Paint Granite = Paint.Of(0xA4A79C).Varied(.1), WetStone = Paint.Of(0x56686E).Varied(.12), Mortar = 0x343F39;
    public static readonly Paint Turf = 0x457A4A, DeepGreen = Paint.Of(0x3C7048).Varied(), Moss = Paint.Of(0x6E9A3E).Varied();
    public static readonly Paint FernGreen = Paint.Of(0x579A54).Varied(.1), Turquoise = 0x2FA9A6, Loam = 0x54402F;
    public static readonly Paint Rose = 0xEE8FA6, Violet = 0x9A7FD6, Cornflower = 0x6C98E4, Butter = 0xF6D458, Daisy = 0xFAF4E6;

    private static readonly Shader MossyShader = Surfaces.Load("Mossy");
    private static readonly Shader DappledShader = Surfaces.Load("Dappled");
    private static readonly Shader PoolShader = Surfaces.Load("Pool").WithFloat("_WaveHeight", 1).WithVector("_Source").WithFloat("_Gloom");

    /// <summary>Stone on which moss has crept over whatever faces up.</summary>
    public static Material Mossy() => new(MossyShader);

    /// <summary>Grass under the stirring shade of trees.</summary>
    public static Material Dappled() => new(DappledShader);

    /// <summary>Still water, with rings that spread from a point of the mesh as strongly as "_WaveHeight" says; "_Gloom" darkens it.</summary>
    public static Material Pool(Xyz source) => new Material(PoolShader).SetVector("_Source", new(source.Vector, 0));
}
