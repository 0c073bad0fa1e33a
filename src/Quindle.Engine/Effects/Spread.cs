namespace Quindle.Engine;

/// <summary>A number drawn anew for each particle: written <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(ref Dice dice) => Num.Lerp(Min, Max, dice.Next());
}

/// <summary>Random numbers of an effect's own, so that what is merely shown never shifts the game's.</summary>
internal struct Dice(int seed)
{
    private int throws;

    /// <summary>In [0, 1).</summary>
    public float Next() => (Num.Hash(throws++, seed) + 1) / 2;

    /// <summary>A direction at most so many degrees from straight up.</summary>
    public Vector3 Direction(float degrees)
    {
        float height = Num.Lerp(1, MathF.Cos(degrees * Num.Radians), Next());
        (float sin, float cos) = MathF.SinCos(Next() * MathF.Tau);
        float reach = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new(cos * reach, height, sin * reach);
    }
}
