namespace Quindle.Content;

/// <summary>
/// A stone spout with a channel along its top, across the top edge of the church and the command room. In the church it is the spout at
/// the rim of the old font, through which its water drains; on the command room's map the outfall of the dam that the bombers breached. The spout's channel slants down across the edge, so the halves meet only from here.
/// </summary>
/// <remarks>The map's dam is built with the command room; it lies at <see cref="MapDepth"/>.</remarks>
public static class DamOutFallJoin
{
    /// <summary>The map's half stands shallow, so that the close pose's window stays full of map even seen from the side faces.</summary>
    public const float ChurchDepth = 1.2f, MapDepth = .9f;

    public static readonly Paint Stone = Paint.Of(0x9C9484).Varied(.05), Lichen = Paint.Of(0x7C8060), Water = Paint.Of(0x8CB4C8).Glossy(.8);

    /// <summary>The spout's cross-section: a trough cut along a stone block.</summary>
    public static readonly Xy[] Section = [(-.2, -.18), (.2, -.18), (.2, .1), (.08, .1), (.06, -.02), (-.06, -.02), (-.08, .1), (-.2, .1)];

    /// <summary>The water running along the trough's floor, pale against the stone so that the block reads as a spout, in the block's frame.</summary>
    public static void Runs(Modeller m, double z, double length) => m.Box((0, -.01, z), (.12, .012, length), Water, bevel: 0);

    /// <summary>The spout's mouth, where the water leaves it, in the spout's own metres.</summary>
    public static readonly Xyz Mouth = (0, -.12, -.8);

    public static Placement Stands => A4.Chancel.Outfall;

    private static Vector3 World => (A4.Church.TheRostrum * Stands) * Mouth.Vector;

    public static readonly Join Join = Join.Through<Dam_OutFall>(View.Seeing(World, Cube.Edge(Faces.E, Faces.A, along: -5)), ["E5", "A4"],
        A4.Church.TheRostrum * Stands, ChurchDepth);

    /// <summary>A channel cut along the top of a tapering block, set into the wall at its back and sloping down to the mouth.</summary>
    public static void Spout(Modeller m)
    {
        using (m.At(0, 0, -.4, pitch: -12))
        {
            m.Extrude(Section, .9, Stone, bevel: .02);
            Runs(m, 0, .88);
            m.Box((0, -.15, .1), (.38, .05, .6), Lichen, bevel: .01);
        }
    }
}
