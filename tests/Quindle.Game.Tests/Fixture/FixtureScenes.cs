using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>Places in the fixture world from which tests set out.</summary>
public static class FixtureScenes
{
    /// <summary>In play, with both halves of the beam on show and the view away from their join.</summary>
    public static FixtureGame WithYard(this FixtureGame game)
    {
        game.Start();
        JumpFace("B1");
        game.Run(0.1f);
        return game;
    }

    /// <summary>Lets the view come to rest near the beam, and waits until the snap is over.</summary>
    public static FixtureGame HoldingTheBeam(this FixtureGame game)
    {
        game.Look(FixtureWorld.Beam.View with { Yaw = FixtureWorld.Beam.View.Yaw + 1 });
        game.Run(0.6f);
        return game;
    }

    /// <summary>Clicks a hotspot of the first scene and waits out the ride.</summary>
    public static FixtureGame ZoomedTo(this FixtureGame game, int pose)
    {
        Assert.True(Hotspot($"Zoom_{pose}_A0").ZoomIn(2));
        game.Run(2.3f);
        return game;
    }
}
