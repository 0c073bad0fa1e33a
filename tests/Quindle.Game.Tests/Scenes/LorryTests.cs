using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class LorryTests
{
    // The drive, the ride and the flight are timed in three places; a change to any of them can lose the lorry.
    [Fact]
    public void The_lorry_stays_in_the_window_on_both_drives()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        List<Vector3> crossings = [];
        session.Drawing += () =>
        {
            if (!Shown("B1") || !Group("ANM_TruckGroup_B1").IsIn("ToBridge", "ToFactory"))
                return;

            Vector3 eye = Rig.mainCameraBg.Node.Position;
            Vector3 bed = Vector3.Transform(new(1, 1, 0), Group("ANM_TruckGroup_B1").Node.Children[0].WorldMatrix);
            crossings.Add(Vector3.Lerp(eye, bed, (-Cube.Half - eye.X) / (bed.X - eye.X)));
        };

        Route.Walk(new Player(session), 1, _ => { });

        Assert.True(crossings.Count > 300, "Both drives were watched.");
        Assert.All(crossings, at => Assert.InRange(MathF.Max(MathF.Abs(at.Y), MathF.Abs(at.Z)), 0, Cube.WindowSize / 2));
    }
}
