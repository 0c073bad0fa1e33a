/*
 * Checks when a mesh stock lets mesh data go and makes it again. Trees are handed over under a
 * name with Share, or as interchangeable parts with Alike, and Rest then names all the trees that
 * may go without data; a name left out is awake again. A mesh rests only if no awake tree holds
 * it. Counted meshes raise made when their data is built, which happens on a read of Data, so the
 * counter shows how often work was done.
 */
namespace Quindle.Engine.Tests;

public sealed class MeshStockTests : WorldTest
{
    private readonly MeshStock stock = new();
    private int made;

    [Fact]
    public void ATreeLetGoOfIsMadeAgainOnlyWhenAskedForAndKeepsWhatItSharesWithATreeThatIsKept()
    {
        Mesh shared = Counted(1);
        stock.Share("A", Tree(Counted(1), Mesh.Quad));
        stock.Share("B", Tree(Counted(2), shared));
        stock.Share("D", Tree(shared));
        Node built = Tree(Counted(1), Mesh.Quad);
        stock.Share("A", built);
        Mesh own = Meshes(built)[0];
        MeshData first = own.Data;
        _ = (shared.Data, Mesh.Quad.Data);

        // C has no tree yet; shared stays because B, which is not named, also holds it.
        stock.Rest(["A", "C", "D"]);
        Assert.Equal((true, false), (own.IsResting, own.IsReady));
        Assert.Equal((false, true, false, true), (shared.IsResting, shared.IsReady, Mesh.Quad.IsResting, Mesh.Quad.IsReady));
        Assert.Equal(2, made);

        MeshData again = own.Data;
        Assert.NotSame(first, again);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(3, made);

        // What a renderer keeps beside the first triangles may go with them, but not what it keeps beside those still held.
        Assert.Equal((true, false, false), (first.IsLetGo, again.IsLetGo, shared.Data.IsLetGo));

        Node late = Tree(Counted(3));
        // C was named before its tree came, so the tree rests on arrival.
        stock.Share("C", late);
        Assert.True(Meshes(late)[0].IsResting);

        // An empty list wakes all, and the data made meanwhile is kept.
        stock.Rest([]);
        Assert.False(own.IsResting || Meshes(late)[0].IsResting);
        Assert.Same(again, own.Data);
    }

    [Fact]
    public void MeshesThatComeOutAlikeShareTheirArraysButNotTheirTriangles()
    {
        (Mesh first, Mesh alike, Mesh larger) = (Counted(4), Counted(4), Counted(5));
        stock.Share("A", Tree(first));
        stock.Share("B", Tree(alike, larger));

        // Two data objects over the same arrays: one can be let go while the other stays in use.
        Assert.True(first.Data.Positions == alike.Data.Positions);
        Assert.NotSame(first.Data, alike.Data);
        Assert.NotEqual(first.Data.Vertices, larger.Data.Vertices);

        stock.Rest(["A"]);
        Assert.False(alike.IsResting || alike.Data.IsLetGo);
        Assert.Equal(alike.Data.Vertices, first.Data.Vertices);
    }

    [Fact]
    public void APartThatTreesBuildAlikeIsMadeOnceForAllAndRestsOnlyWithTheLastTreeThatHoldsIt()
    {
        Node[] hills = [Tree(Counted(6), Counted(7)), Tree(Counted(6), Counted(7)), Tree(Counted(6), Counted(7))];
        foreach (Node hill in hills)
            stock.Alike("hill", hill);
        foreach ((Node hill, string name) in hills.Zip(["A", "B", "C"]))
        {
            // This mesh is never read, so made counts only the hills.
            Node scene = Tree(Counted(1));
            hill.SetParent(scene);
            stock.Share(name, scene);
        }
        Mesh[] first = Meshes(hills[0]), last = Meshes(hills[2]);

        Assert.Same(first[1].Data, last[1].Data);
        _ = Meshes(hills[1])[0].Data;
        // Six hill meshes, but two data objects made, one for each place in the hill.
        Assert.Equal(2, made);

        stock.Rest(["A", "B"]);
        Assert.Equal((false, true), (first[1].IsResting, first[1].IsReady));
        stock.Rest(["A", "B", "C"]);
        Assert.Equal((true, false), (last[1].IsResting, last[1].IsReady));
        stock.Rest(["B"]);
        _ = last[0].Data;
        // A and C are awake again; reading one mesh raises the count from 2 to 3.
        Assert.Equal((false, 3), (first[0].IsResting, made));

        Assert.Throws<ContentException>(() => stock.Alike("hill", Tree(Counted(6))));
    }

    [Fact]
    public void AMeshThatATreeHoldsWithoutBuildingItIsAFaultUnlessItIsLasting()
    {
        Mesh stray = Counted(1);
        // A second tree under the same name should come with fresh meshes; stray is the same
        // object in both, while Quad is lasting and may be.
        stock.Share("A", Tree(stray, Mesh.Quad));
        stock.Share("A", Tree(stray, Mesh.Quad));

        Assert.Equal(["A holds a mesh that it does not build and that is not lasting"], TakeFaults());
    }

    private static Node Tree(params Mesh[] meshes)
    {
        Node root = new("tree");
        foreach (Mesh mesh in meshes)
            new Node("part", root).Add(new MeshRenderer(mesh, Plain));
        return root;
    }

    private static Mesh[] Meshes(Node root) => [.. root.AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh)];

    private Mesh Counted(float size) => new(() =>
    {
        made++;
        return new([.. Mesh.Quad.Data.Vertices.Select(corner => corner with { Position = corner.Position * size })], Mesh.Quad.Data.Indices);
    });
}
