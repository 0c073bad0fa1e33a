namespace Quindle.Content.E3;

/// <summary>Deep blue sea, white canvas and varnished wood.</summary>
internal static class Paints
{
    public static readonly Paint Varnish = Paint.Of(0xB9783C).Glossy(.4).Varied(.04), Mahogany = Paint.Of(0x7C4428).Glossy(.4).Varied(.05);
    public static readonly Paint Teak = 0xDDB57C, White = 0xF4F0E4, Sailcloth = Paint.Of(0xFBF5E6).Glowing(.3), Ocean = 0x1C568E;
    public static readonly Paint Marine = 0x2C4C78, Crimson = 0xB23A3C, Baize = 0x3C6A62, Paper = 0xF6EDD6, Graphite = 0x4A4450;

    private static readonly Shader PlankedShader = Surfaces.Load("Planked");
    private static readonly Shader FadingShader = Surfaces.Load("Fading").WithFloat("_Gone");
    private static readonly Shader SeaShader = Surfaces.Load("OpenSea").WithVector("_Offset").WithFloat("_Squall").WithFloat("_Calm", 99);

    /// <summary>Whatever faces up is laid fore and aft in caulked planks.</summary>
    public static Material Planked() => new(PlankedShader);

    /// <summary>Matte that the window does not cut, and that thins to nothing as "_Gone" goes from 0 to 1.</summary>
    public static Material Fading() => new Material(FadingShader).SetFloat("_NeedClip", 0);

    /// <summary>The sea as it streams past the hull. Further from it than "_Calm", it is as dark and rough as "_Squall" says.</summary>
    public static Material OpenSea() => new(SeaShader);
}
