namespace Quindle.Content.Tests;

/// <summary>The coarse forms of the kit, for what shows small or far: they must leave the rest of a scene as it was, and be cheap.</summary>
public class CoarseFormTests
{
    // Each thing at its full detail and at detail 0, the most vertices the coarse one may have as a share of the full one's, and how
    // far its bounds may stray, as a share of the fine one's size: a tuft of half the blades spreads less far.
    private static readonly Dictionary<string, (Model Full, Model Coarse, double Share, double Stray)> Forms = new()
    {
        ["foliage"] = (m => m.Foliage(default, (1, .8, 1), Palette.Leaf, 5), m => m.Foliage(default, (1, .8, 1), Palette.Leaf, 5, detail: 0), .45, .12),
        ["tree with fruit"] = (Props.Tree(4, fruit: Palette.Brick), Props.Tree(4, fruit: Palette.Brick, detail: 0), .45, .12),
        ["pine"] = (Props.Pine(8), Props.Pine(8, detail: 0), .6, .12),
        ["bush in flower"] = (Props.Bush(1, blossom: Palette.Cream), Props.Bush(1, blossom: Palette.Cream, detail: 0), .45, .12),
        ["tuft"] = (Props.Tuft(.35, blades: 11), Props.Tuft(.35, blades: 11, detail: 0), .35, .3),
        ["flower"] = (Props.Flower(Palette.Mustard), Props.Flower(Palette.Mustard, detail: 0), .35, .12),
        ["cottage"] = (Props.Cottage(7, 5), Props.Cottage(7, 5, detail: 0), .6, .12),
        ["lane hedge"] = (m => CountryRoad.Hedge(m, 60, 86), m => CountryRoad.Hedge(m, 60, 86, detail: 0), .45, .12),
    };

    public static TheoryData<string> Names => [.. Forms.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ACoarseFormLeavesWhatFollowsItAsItWasAndCostsAShareOfTheVertices(string name)
    {
        (Model full, Model coarse, double share, _) = Forms[name];
        (MeshData fine, Vector3[] afterFine) = BuildThenScatter(full);
        (MeshData rough, Vector3[] afterRough) = BuildThenScatter(coarse);

        Assert.Equal(afterFine, afterRough);
        Assert.InRange(rough.VertexCount, 1, fine.VertexCount * share);
    }

    [Fact]
    public void ACoarseFormFillsTheSameRoomAsTheFineOne()
    {
        foreach ((string name, (Model full, Model coarse, _, double stray)) in Forms)
        {
            (Bounds fine, Bounds rough) = (Modeller.Build(full).Bounds, Modeller.Build(coarse).Bounds);
            float slack = fine.Size.Length() * (float)stray;
            Assert.True(Vector3.Distance(fine.Min, rough.Min) < slack && Vector3.Distance(fine.Max, rough.Max) < slack,
                $"{name}: {fine} against {rough}");
        }
    }

    // Builds a thing and then a few blobs placed by the dice, and gives back where the blobs came out.
    private static (MeshData Thing, Vector3[] Blobs) BuildThenScatter(Model thing)
    {
        MeshData alone = Modeller.Build(thing);
        MeshData all = Modeller.Build(m =>
        {
            thing(m);
            for (int i = 0; i < 3; i++)
                m.Blob(m.Jitter(9, 9, 9), (.2, .2, .2), Palette.Leaf, detail: 0);
        });
        return (alone, all.Positions[alone.VertexCount..].ToArray());
    }
}
