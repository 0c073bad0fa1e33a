namespace Quindle.Content;

/// <summary>The randomness of synthesis. It starts afresh from each clip's name, so a sound is the same whenever and wherever it is made.</summary>
internal static class Chance
{
    [ThreadStatic]
    private static Random? random;

    public static void StartFrom(string name) => random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static int Seed() => random!.Next();

    public static float Between(float min, float max) => random!.Range(min, max);

    public static float Near(float value, float share = 0.1f) => value * Between(1 - share, 1 + share);
}
