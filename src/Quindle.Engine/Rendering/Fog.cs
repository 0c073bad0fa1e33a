namespace Quindle.Engine;

/// <summary>The air of one place. Lengths are world units.</summary>
public sealed record FogProfile
{
    /// <summary>How much the thickest fog hides, 0 to 1.</summary>
    public float Alpha { get; init; }

    /// <summary>From the camera to where the fog begins.</summary>
    public float Distance { get; init; } = 110;

    /// <summary>The further way over which it thickens to its full strength.</summary>
    public float DistanceFallOff { get; init; } = 200;

    /// <summary>Beyond this the fog thins again, so that a sky can show through.</summary>
    public float MaxDistance { get; init; } = 5000;

    /// <summary>The further way over which it thins to nothing.</summary>
    public float MaxDistanceFallOff { get; init; } = 100;

    /// <summary>How high above its baseline the fog stands at full strength.</summary>
    public float Height { get; init; } = 1000;

    /// <summary>The further height over which it thins to nothing.</summary>
    public float HeightFallOff { get; init; } = 100;

    public float BaselineHeight { get; init; }

    /// <summary>Of thin, near fog.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Of thick, far fog.</summary>
    public Color SecondColor { get; init; } = Color.White;
}

/// <summary>The fog of the camera on the same node; the values mean what they do in <see cref="FogProfile"/>.</summary>
public sealed class Fog : Component
{
    public Fog() => Apply(new());

    public float Alpha { get; set; }
    public float Distance { get; set; }
    public float DistanceFallOff { get; set; }
    public float MaxDistance { get; set; }
    public float MaxDistanceFallOff { get; set; }
    public float Height { get; set; }
    public float HeightFallOff { get; set; }
    public float BaselineHeight { get; set; }
    public Color Color { get; set; }
    public Color SecondColor { get; set; }

    /// <summary>How far the fog's colours are drained to grey, 0 to 1.</summary>
    public float GrayOut { get; set; }

    public void Apply(FogProfile profile) => Blend(profile, profile, 0);

    /// <summary>The numbers go on past either profile; the colours stop at them.</summary>
    public void Blend(FogProfile from, FogProfile to, float t)
    {
        Alpha = Num.Lerp(from.Alpha, to.Alpha, t);
        Distance = Num.Lerp(from.Distance, to.Distance, t);
        DistanceFallOff = Num.Lerp(from.DistanceFallOff, to.DistanceFallOff, t);
        MaxDistance = Num.Lerp(from.MaxDistance, to.MaxDistance, t);
        MaxDistanceFallOff = Num.Lerp(from.MaxDistanceFallOff, to.MaxDistanceFallOff, t);
        Height = Num.Lerp(from.Height, to.Height, t);
        HeightFallOff = Num.Lerp(from.HeightFallOff, to.HeightFallOff, t);
        BaselineHeight = Num.Lerp(from.BaselineHeight, to.BaselineHeight, t);
        Color = Color.Lerp(from.Color, to.Color, t);
        SecondColor = Color.Lerp(from.SecondColor, to.SecondColor, t);
    }
}
