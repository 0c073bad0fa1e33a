/*
 * Picks a random birth offset by drawing a point in a shape of unit size and scaling it per axis
 * by the stored size; the default value always gives the origin.
 */
namespace Quindle.Engine;

/// <summary>Where particles are born, around their node's origin. Discs and rings lie in the XZ plane.</summary>
public readonly struct EmitterShape
{
    private readonly Kind kind;
    private readonly Vector3 size;

    private EmitterShape(Kind kind, Vector3 size) => (this.kind, this.size) = (kind, size);

    private enum Kind { Point, Box, Ball, Disc, Ring }

    public static EmitterShape Point => default;

    public static EmitterShape Box(float width, float height, float depth) => new(Kind.Box, new(width, height, depth));

    public static EmitterShape Ball(float radius) => new(Kind.Ball, new(radius));

    public static EmitterShape Disc(float radius) => new(Kind.Disc, new(radius));

    public static EmitterShape Ring(float radius) => new(Kind.Ring, new(radius));

    /// <summary>
    /// The roots keep density even: half a disc's radius holds a quarter of its area, and a draw of
    /// 0.25 gives 0.5; in a ball it holds an eighth, and 0.125 gives 0.5.
    /// </summary>
    internal Vector3 Draw(ref Dice dice) => size * kind switch
    {
        Kind.Box => new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f),
        Kind.Ball => dice.Direction(180) * MathF.Cbrt(dice.Next()),
        Kind.Disc => OnRing(ref dice) * MathF.Sqrt(dice.Next()),
        Kind.Ring => OnRing(ref dice),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Has length 1, so that the caller's factors alone set the distance from the centre.
    /// </summary>
    private static Vector3 OnRing(ref Dice dice)
    {
        (float sin, float cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        return new(cos, 0, sin);
    }
}
