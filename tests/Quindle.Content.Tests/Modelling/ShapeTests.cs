/*
 * Builds the kit's shapes and props and checks the meshes by measurement. Closed solids are judged
 * by signed volume, open edges and normals; flat faces by the area they cover, which shows both
 * gaps and overlaps. The remaining tests build each prop twice to compare the results, and cut a
 * shape to see that earlier geometry is untouched. The measures come from the extension methods in
 * MeshMeasures.
 */
using System.Reflection;

namespace Quindle.Content.Tests;

public class ShapeTests
{
    private static readonly Paint Grey = 0x808080;
    /// <summary>
    /// A 5 by 3 block with two notches, each 1 wide and 2 deep, so its area is 15 - 4 = 11. The
    /// tests below rely on that number.
    /// </summary>
    private static readonly Xy[] Comb = [(0, 0), (5, 0), (5, 3), (4, 3), (4, 1), (3, 1), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)];

    private static readonly Dictionary<string, Model> Solids = new()
    {
        ["box"] = m => m.Box((1, 2, 3), (1, .2, 3), Grey, taper: .6, roll: 20),
        ["sharp box"] = m => m.Slab((1, 1, 1), (0, 0, 0), Grey, 0),
        ["upright beam"] = m => m.Beam((0, 2, 0), (0, 0, 0), .2, Grey),
        ["cylinder"] = m => m.Cylinder(default, 1, 2, Grey, axis: Axis.X),
        ["lathe from the top down"] = m => m.Lathe(default, [(.2, 2), (1, 1), (.5, 0)], Grey),
        ["ellipsoid"] = m => m.Ellipsoid(default, (1, .2, 3), Grey),
        ["capsule"] = m => m.Capsule(default, (1, 1, 0), .2, Grey, .1),
        ["torus"] = m => m.Torus(default, 1, .2, Grey),
        ["bevelled extrusion"] = m => m.Extrude(Comb, 1, Grey, bevel: .1, holes: [Contour.Circle(.2, (2.5, .5))]),
        ["tube"] = m => m.Tube([(0, 0, 0), (0, 1, 0), (1, 2, 1), (2, 0, 0)], .1, Grey),
        ["concave sweep"] = m => m.Sweep(Contour.Star(5, .2, .1), [(0, 0, 0), (0, 0, 1), (1, 0, 2)], Grey),
        ["rock"] = m => m.Rock(default, (1, .6, .8), Grey),
        ["wall"] = m => m.Wall(default, 4, 3, Grey, openings: [(-1, 0, .9, 2), (1, 1, 1, 1)]),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardsAlsoInAMirror(string name)
    {
        // A scale of -2 mirrors the solid as well as stretching it. Mirroring turns the winding of
        // triangles round, so faces would point inwards unless the builder allows for it.
        foreach (double x in (double[])[1, -2])
        {
            MeshData mesh = Modeller.Build(m =>
            {
                using (m.Stretched(x, 1, 1))
                    Solids[name](m);
            });

            // The volume is signed: a solid wound inside out gives a negative one.
            Assert.True(mesh.Volume() > 0);
            Assert.Empty(mesh.OpenEdges());
            // The comparison is strict, so a triangle without area fails as well as one whose
            // normals point to its back.
            Assert.All(mesh.Triangles(), t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, t.Area()) > 0)));
        }
    }

    [Fact]
    public void AConcaveOutlineWithHolesIsCoveredExactlyOnceWhicheverWayItRuns()
    {
        // Two holes lie in the comb's back and one in its middle tooth. Each takes .25, which
        // leaves 11 - .75 = 10.25.
        Xy[][] holes = [Contour.Rectangle(.5, .5, (.5, .5)), Contour.Rectangle(.5, .5, (2.5, .5)), Contour.Rectangle(.5, .5, (2.5, 2))];
        foreach (Xy[] outline in new[] { Comb, [.. Enumerable.Reverse(Comb)] })
        {
            MeshData mesh = Modeller.Build(m => m.Extrude(outline, 1, Grey, holes: holes));

            // Only faces turned towards positive Z count, so the sum is the front alone. A filled
            // hole or a doubled triangle would raise it.
            Assert.Equal(11 - .75, mesh.Triangles().Sum(t => Math.Max(0, t.Area().Z)), 3);
            // The extrusion is 1 deep, so its volume is the same number as its front area.
            Assert.Equal(11 - .75, mesh.Volume(), 3);
        }
    }

    [Theory]
    [InlineData(Facing.Planks, 0)]
    [InlineData(Facing.Planks, .1)]
    [InlineData(Facing.Tiles, 0)]
    public void AFloorsJointsLieBelowItsFaceEvenAsASkin(Facing facing, double thickness)
    {
        MeshData mesh = Modeller.Build(m => m.Floor(default, 4, 3, Grey, facing, thickness: thickness));
        Vertex[][] up = [.. mesh.Triangles().Where(t => t.Area().Y > 1e-6f)];

        // Two layers in the face's plane would flicker into each other: it is covered once, by the planks or tiles alone.
        float onTop = up.Where(t => t.All(corner => Math.Abs(corner.Position.Y) < 1e-4f)).Sum(t => t.Area().Y);
        // The joints may take at most a tenth of the face, so between 10.8 and 12 must lie at
        // height 0.
        Assert.InRange(onTop, 4 * 3 * .9f, 4 * 3);
        Assert.Contains(up, t => t.All(corner => corner.Position.Y < -1e-3f));
    }

    [Fact]
    public void EveryPropBuildsWithSoundNumbersAndTheSameEachTime()
    {
        // Reflection finds the public static methods that can be called without arguments, so a
        // new prop is covered as soon as its parameters all have defaults. One with a required
        // parameter is passed over, and one that returns something other than a Model fails at the
        // cast.
        Assert.All(typeof(Props).GetMethods().Where(method => method.IsStatic && method.GetParameters().All(p => p.IsOptional)), method =>
        {
            // Missing.Value makes Invoke fill in each parameter's declared default.
            var model = (Model)method.Invoke(null, [.. method.GetParameters().Select(_ => Missing.Value)])!;
            Vertex[] vertices = Modeller.Build(model).Vertices;

            Assert.NotEmpty(vertices);
            Assert.True(vertices.All(v => float.IsFinite(v.Position.Length()) && Math.Abs(v.Normal.Length() - 1) < 1e-3f));
            Assert.Equal(vertices.Select(v => (v.Position, v.Colour)), Modeller.Build(model).Vertices.Select(v => (v.Position, v.Colour)));
        });
    }

    // Thousands of vertices, so that what is cut starts part-way through the blocks that a model is gathered in.
    [Fact]
    public void WhatIsKeptOfAShapeLiesOnOneSideAndLeavesWhatCameBeforeIt()
    {
        Model before = m => m.Row(30, (-3, 0, 0), (3, 0, 0), _ => m.Ellipsoid(default, (.2, .3, .2), Grey));
        MeshData alone = Modeller.Build(before);
        MeshData cut = Modeller.Build(m =>
        {
            before(m);
            // The plane passes through the centres of the ellipsoids at height 1, so each is cut
            // in half and the upper part is kept.
            m.Keeping((0, 1, 0), (0, 1, 0), () => m.Row(20, (-3, 1, 0), (3, 1, 0), _ => m.Ellipsoid(default, (.3, .4, .3), Grey)));
        });

        Assert.InRange(alone.VertexCount, 2_100, int.MaxValue);
        Assert.Equal(alone.Vertices, cut.Vertices[..alone.VertexCount]);
        Assert.Equal(alone.Indices, cut.Indices.Take(alone.Indices.Length));
        Vertex[] all = cut.Vertices;
        // Only corners that a triangle uses are checked, so vertices left unused below the plane
        // would not fail. New triangles must not refer to vertices of the earlier shape.
        Assert.All(cut.Indices.Skip(alone.Indices.Length), corner =>
        {
            Assert.InRange(corner, alone.VertexCount, cut.VertexCount - 1);
            Assert.True(all[corner].Position.Y >= 1 - 1e-5f);
        });
        // Without this, a cut that removed everything would pass, since the check above holds for
        // an empty list.
        Assert.InRange(cut.TriangleCount - alone.TriangleCount, 100, int.MaxValue);
    }
}
