using Quindle.Backstage;
using Quindle.Content;
using Quindle.Game;
using static Quindle.Game.Story;

namespace Quindle.Desktop.Tests;

/// <summary>
/// A game saved where the plank's join is the next to make, and what its player will meet on going on: the view at first, the
/// attic's window zoomed in, and the join. All is learnt by playing the same files in this process, without a window.
/// </summary>
internal sealed record Continuation(View Start, View Attic, Vector2 ZoomedWindow, View Join)
{
    public const string JoinName = "Door_Plank";

    /// <summary>The route's steps up to the lifter.</summary>
    private const int LastStep = 2;

    public static Continuation SaveIn(string folder, (int Width, int Height) screen)
    {
        SessionOptions options = new() { FramesPerSecond = 30, Host = new() { Files = new DiskFileSystem(folder), Screen = new(screen.Width, screen.Height) } };
        using (Session walk = new(options))
            Route.Walk(new Player(walk), LastStep);

        using Session session = new(options);
        Player player = new(session);
        player.Start();
        View start = Views.Now;
        View attic = start with { Yaw = Views.Facing(Faces.A).Yaw };
        player.TurnTo(attic.Pitch, attic.Yaw);
        Assert.True(Window(Faces.A).isInZoom, "The attic is zoomed in, and the join waits for it to be zoomed out.");
        Vector2 zoomed = Target.Blank(Window(Faces.A).Node).ScreenPoint() ?? throw new InvalidOperationException("The attic's window shows no blank.");
        player.ZoomOut(Faces.A);
        Assert.True(Connection(JoinName).Node.IsActiveSelf);
        return new(start, attic, zoomed, Views.Of(Connection(JoinName)));
    }
}
