/*
 * Checks how Scenery darkens a part's vertices near other parts, and when it runs a part's model.
 * Each test adds models and then reads Mesh.Data, which is what sets the building off. A counter
 * joined to the floor's model tells how many times that model has run.
 */
namespace Quindle.Content.Tests;

public sealed class SceneryTests : IDisposable
{
    private static readonly Model Floor = m => m.Block((0, -1, 0), (20, 1, 20), Palette.Stone);

    /// <summary>
    /// Initialisers run in the order they are written, so the runtime is there before the scenery's
    /// node is made.
    /// </summary>
    private readonly Runtime runtime = new();
    private readonly Scenery scenery = new(new Node("Place"), reach: .5f);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AFloorDarkensBesideAnotherPartAndIsCutOnlyThereWithoutCracks()
    {
        Mesh floor = scenery.Add(Floor).Mesh;
        scenery.Add(m => m.Block((3, 0, 1), (1, 1, 1), Palette.Oak));

        // The key is the distance outwards from the block's side, in square rings: a vertex at
        // (3.7, 1.2) in X and Z gives .7 - .5 = .2. Negative keys lie under the block.
        ILookup<float, byte> byDistance = floor.Data.Vertices.Where(v => v.Normal.Y > .99f)
            .ToLookup(v => Math.Max(Math.Abs(v.Position.X - 3), Math.Abs(v.Position.Z - 1)) - .5f, v => v.Occlusion);
        Assert.InRange(byDistance.Where(ring => ring.Key is > 0 and < .1f).SelectMany(ring => ring).Average(dark => dark), 40, 160);
        Assert.Equal(0, byDistance.Where(ring => ring.Key > 1.1f).Max(ring => ring.Max()));
        Assert.Empty(floor.Data.OpenEdges());
        Assert.InRange(floor.Data.TriangleCount, 100, 1200);
    }

    [Fact]
    public void OnceEveryPartIsMadeNoneOfTheirModelsIsKeptAndAPartLetGoOfIsMadeAgainAlike()
    {
        Node place = new("Still place");
        Scenery still = new(place, reach: .5f);
        int builds = 0;
        Mesh floor = still.Add(Floor + (_ => builds++)).Mesh;
        Mesh block = still.Add(m => m.Block((3, 0, 1), (1, 1, 1), Palette.Oak)).Mesh;
        Vertex[] first = floor.Data.Vertices;
        // Reading the block's data too makes the last part, which the case under test needs.
        _ = block.Data;

        MeshStock stock = new();
        stock.Share("place", place);
        stock.Rest(["place"]);
        // This read comes after Rest, so it runs the floor's model again; with the first read that
        // makes two builds.
        Assert.Equal(first, floor.Data.Vertices);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void NothingIsBuiltUntilAskedAndNeitherGlassNorLightDarkens()
    {
        int builds = 0;
        Mesh floor = scenery.Add(Floor + (_ => builds++)).Mesh;
        scenery.Add(m => m.Block((3, 0, 1), (1, 1, 1), Palette.Water), Materials.Glass());
        scenery.Add(m => m.Block((-3, 0, 1), (1, 1, 1), Palette.Lamplight));
        Assert.Equal(0, builds);

        Assert.Equal(0, floor.Data.Vertices.Max(v => v.Occlusion));
        Assert.Equal(1, builds);
    }
}
