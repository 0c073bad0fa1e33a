namespace Quindle.Content;

/// <summary>Photos as things in the world.</summary>
public static class PhotoPrints
{
    private static readonly Shader PrintShader = Surfaces.Load("Print", twoSided: true)
        .WithTexture("_MainTex").WithFloat("_IsFade").WithFloat("_Visibility").WithFloat("_Glow").WithFloat("_Sheen");

    /// <summary>How much a print that waits to be taken shows its own colours whatever the light, so that it stands out of a dim corner.</summary>
    private const float InScene = 0.4f;

    /// <summary>The width and height of a print whose long side is 1.</summary>
    public static Vector2 Proportions(int photo) => new Vector2(Photos.Flat(photo).Width, Photos.Flat(photo).Height) / (Photos.LongSide + 2 * Photos.Border);

    /// <summary>For <see cref="Mesh.Quad"/>: a dark mount until the photo is found.</summary>
    public static Material OnWall(int photo) => Print(photo).SetFloat("_Glow", 0.8f);

    /// <summary>Lays a photo into a diorama, to be picked up. It lies in the XY plane of <paramref name="at"/> and faces -Z.</summary>
    /// <param name="size">The length of its long side.</param>
    public static Node Photo<TRule>(this Node parent, Placement at, float size = 1.6f) where TRule : PhotoBase, new()
    {
        int photo = Number<TRule>();
        Node print = parent.Part($"PHOTO_{typeof(TRule).Name["Photo_".Length..]}", at);
        print.LocalScale *= new Vector3(Proportions(photo), 1) * size;
        print.Add(new MeshRenderer(PrintSheet.Mesh, Print(photo).SetFloat("_Visibility", 1).SetFloat("_Glow", InScene).SetFloat("_Sheen", 1)));
        print.Add(new BoxCollider { Size = new(1.2f, 1.2f, 0.3f), Enabled = false });
        print.Add<TRule>();
        return print;
    }

    /// <summary>The number of the photo that a rule stands for.</summary>
    public static int Number<TRule>() where TRule : PhotoBase => int.Parse(typeof(TRule).Name["Photo_".Length..]);

    private static Material Print(int photo) => new Material(PrintShader).SetTexture("_MainTex", Photos.Small(photo));
}
