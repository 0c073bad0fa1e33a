namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A round black bomb with its fuse, as the trench throws it from face to face; it stands on its ball.</summary>
    public static Model Bomb() => m =>
    {
        m.Sphere((0, .22, 0), .22, Paint.Of(0x2C2826).Glossy(.4));
        m.Cylinder((0, .42, 0), .06, .08, Paint.Of(0x5A5048), sides: 8);
        m.Rope((0, .5, 0), (.1, .62, .04), .03, .012, Paint.Of(0xC8B08A));
    };
}
