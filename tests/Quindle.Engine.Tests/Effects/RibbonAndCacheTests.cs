/*
 * Checks two effects whose shape follows time: a trail behind a moving node, and a cache that
 * bends a mesh by a function of time. In both, the world runs first, and then points or vertices
 * are compared with their expected places.
 */
namespace Quindle.Engine.Tests;

public sealed class RibbonAndCacheTests : WorldTest
{
    [Fact]
    public void ATrailTapersOverTheRecentWayMovesWithItsSpaceAndClearsWhenDisabled()
    {
        Node scene = new("scene");
        Trail trail = new Node("rocket", scene).Add(new Trail(Plain) { Seconds = 1, Width = 1, EndWidth = 0, Space = scene });
        trail.Node.TweenLocalPosition(Axis.Y, 30, 3).Eased(Ease.Linear);
        World.Run(3);
        // The tween climbs 10 a second, so the last second covers 20 to 30; moved and doubled with
        // the scene, that is 40 to 60 at X 5.
        scene.LocalPlacement = Placement.At(5, 0, 0, scale: 2);

        AssertNear(new(5, 40, 0), trail.Points[0].Position, 0.4f);
        Assert.InRange(trail.Points[0].Width, 0, 0.05f);
        Assert.Equal(new RibbonPoint(new(5, 60, 0), 2, Color.White), trail.Points[^1]);
        trail.Enabled = false;
        Assert.Equal(0, trail.Count);
    }

    [Fact]
    public void APointCacheBakesOnlyWhatIsAskedForTurnsNormalsAndRewinds()
    {
        MeshRenderer cloth = new Node("cloth").Add(new MeshRenderer(Mesh.Quad, Plain));
        PointCache cache = cloth.Node.Add(new PointCache(cloth, 1, (point, t) => Rotations.Euler(90 * t, 0).Turn(point)));
        World.Run(1);
        Assert.Equal(0, cache.Time);

        cache.IsAnimated = true;
        World.Run(2);
        Assert.False(cloth.Mesh.IsReady);
        AssertNear(new(-0.5f, 0, -0.5f), cloth.Mesh.Data.Vertices[0].Position);
        AssertNear(Vector3.UnitY, cloth.Mesh.Data.Vertices[0].Normal);

        cache.Rewind();
        // The first pose must still show after a second, so Rewind also has to stop the play.
        World.Run(1);
        AssertNear(Mesh.Quad.Data.Vertices[0].Position, cloth.Mesh.Data.Vertices[0].Position);
    }
}
