/*
 * Shoots one scene twice, straight down and then nearly level, and judges the second picture's
 * centre pixel against the water colour kept from the first, with the skyline choosing whether sky
 * or shore must show in it.
 */
using Quindle.Content;
using static Quindle.Desktop.Tests.Studio;

namespace Quindle.Desktop.Tests;

/// <summary>A puddle on grey ground in the sun, seen from overhead and from low over it, as the yard's are seen from the cube's poses.</summary>
public class StillWaterTests
{
    /// <summary>
    /// Blue outweighs red in Sky and Horizon, and red outweighs blue in Shore, so comparing the two
    /// channels tells which of them the water mirrors.
    /// </summary>
    private static readonly Color Sky = new(.55f, .7f, .9f), Horizon = new(.85f, .9f, .92f), Shore = new(.6f, .15f, .1f);

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void WaterIsDarkerThanItsGroundFromAboveAndMirrorsTheSkyOrWhatStandsBeyondWhenSeenLow(float skyline)
    {
        using Studio studio = new();
        Sun().Node.EulerAngles = new(35, 30, 0);
        new Node("Ground").Draw(m => m.Floor(default, 30, 30, 0x9A9A9A, Facing.Plain));
        new Node("Puddle") { Position = new(0, .01f, 0) }.Draw(Props.Puddle(4, 4, 0x9A9A9A),
            Materials.StillWater(4, 4, Sky, Horizon, Shore, skyline));

        studio.Camera.Node.Position = new(0, 10, 0);
        studio.Camera.Node.LookAt(Vector3.Zero);
        Snapshot above = studio.Shoot();
        // From this height 400 pixels span 20 units, so column 200 is the puddle's centre and
        // column 20 lies 9 units away, on bare ground.
        Color water = above[200, 100], ground = above[20, 100];
        Assert.True(Brightness(water) < .85f * Brightness(ground), $"from above the water is {water} on ground of {ground}");

        studio.Camera.Node.Position = new(0, .4f, -6);
        studio.Camera.Node.LookAt(new(0, 0, .5f));
        Color low = studio.Shoot()[200, 100];
        if (skyline == 0)
            Assert.True(Brightness(low) > Brightness(water) + .15f && low.B > low.R, $"seen low the open sky gives {low}, from above {water}");
        else
            Assert.True(low.R > low.B + .15f && low.R > water.R, $"seen low the shore beyond gives {low}, from above {water}");
    }

    private static float Brightness(Color c) => (c.R + c.G + c.B) / 3;
}
