/*
 * Walks the route with a handler on the session's Drawing event, which notes, while the dominoes
 * fall, where the line of sight to the next standing one crosses the cube's top face; the
 * assertions then judge those points.
 */
using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class DominoTests
{
    // The run, the ride and the flight are timed in three places; a change to any of them can lose the falling domino.
    [Fact]
    public void The_view_follows_the_falling_dominoes_to_the_last()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        List<Vector3> crossings = [];
        session.Drawing += () =>
        {
            if (!Shown("E2") || !Group("ANM_FanAndDominoGroup_E2").IsIn("Fall") || Pieces().FirstOrDefault(IsUpright) is not { } next)
                return;

            Vector3 eye = Rig.mainCameraBg.Node.Position, top = next.ToWorld(new(0, .25f, 0));
            // The factor is the share of the way down at which the line meets the plane: an eye as
            // far above it as the top is below gives 0.5.
            crossings.Add(Vector3.Lerp(eye, top, (Cube.Half - eye.Y) / (top.Y - eye.Y)));
        };

        Route.Walk(new Player(session), 8);

        // An empty list would pass the check of every crossing, so the count comes first.
        Assert.True(crossings.Count > 200, "The whole run was watched.");
        Assert.All(crossings, at => Assert.InRange(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)), 0, Cube.WindowSize / 2));
        Assert.DoesNotContain(Pieces(), IsUpright);

        static IEnumerable<Node> Pieces() => Group("ANM_FanAndDominoGroup_E2").Node.Children.Where(node => node.Name == "Domino");
        // The piece's own up axis may lean about 8 degrees before it counts as fallen.
        static bool IsUpright(Node domino) => domino.LocalRotation.Turn(Vector3.UnitY).Y > .99f;
    }
}
