/*
 * Sets one shared group of models beside the island as separately named parts, and works out from
 * the same Place both the picture's pose and the shoreline round it.
 */
using static Quindle.Content.IslandPaintingJoin;

namespace Quindle.Content.D1;

/// <summary>The rock arch and the wooded stack, which the laboratory's painting shows too.</summary>
internal static class Headland
{
    private static readonly Placement Place = Placement.At(11.9f, -.6f, 3.4f, yaw: -46, scale: 1.25f);

    /// <summary>Pose 5.</summary>
    public static Placement AsAPicture => IslandPaintingJoin.Join.PoseFor(Place * Landscape.Inverse, IslandDepth);

    public static double DistanceFromShore(double x, double z)
    {
        // The circles are given in the headland's own units, so the point is brought in first and
        // the result scaled back: 4 units there are 5 on the island.
        Vector3 at = Place.Inverse * new Xyz(x, 0, z);
        return Place.Scale * Math.Min(double.Hypot(at.X - 5.8, at.Z) - 3, double.Hypot(at.X - 8.8, at.Z + 1.4) - 1.1);
    }

    public static void Build(Node island)
    {
        Node headland = island.Part("Headland", Place);
        (string, Model)[] parts = [("CNT_Props1", Arch), ("SPC_Grass", Turf), ("SPC_Tree1", LeaningTree), ("SPC_Tree2", StackTree), ("SPC_Plant", Shrubs)];
        foreach ((string name, Model model) in parts)
            headland.Part(name, model, material: Materials.Joined());
    }
}
