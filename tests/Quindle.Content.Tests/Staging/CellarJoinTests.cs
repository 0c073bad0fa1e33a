using Quindle.Content.E6;

namespace Quindle.Content.Tests;

/// <summary>
/// The cellar's three joins with face D are laid out before the bar and the cave build their halves, so their depths and views are a
/// promise to those scenes: each half far enough behind its window, the two apart enough to part when the view strays, every view low
/// enough for the rules to offer it and clear of the views at which the bar's scripts leave the camera resting.
/// </summary>
public class CellarJoinTests
{
    /// <summary>The rules tilt the view over the top face to 75 degrees and more; a join up there would be met by accident.</summary>
    private const float HighestView = 72;

    /// <summary>Where the bar's television and its zoom turn the view and leave it, at pitch and yaw.</summary>
    private static readonly View[] Resting = [new(0, 270), new(-6, 270), new(-15, 255), new(0, 90)];

    [Fact]
    public void Each_join_has_its_halves_apart_behind_their_windows_and_is_seen_below_the_tilts_and_away_from_the_resting_views()
    {
        Assert.All(Cellar.LaidOut, laid =>
        {
            (Join join, float cellar, float other) = laid;
            Assert.InRange(cellar, 1.14f, 1.55f);
            Assert.InRange(other, 1.14f, 1.55f);
            Assert.True(Math.Abs(cellar - other) >= .1f - 1e-4f, $"{join.Name}: the cellar's half at {cellar:0.00}, the other at {other:0.00}");
            Assert.True(join.View.Pitch < HighestView, $"{join.Name} is seen from {join.View}");
            Assert.All(Resting, rest =>
                Assert.True(Rotations.Between(rest.Forward, join.View.Forward) > join.SnapDegrees + 5, $"{join.Name} at {join.View} is near {rest}"));
        });
    }
}
