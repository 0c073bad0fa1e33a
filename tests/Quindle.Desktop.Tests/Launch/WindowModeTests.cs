/*
 * Checks how the first window's size is chosen and that a saved mode survives a round trip through
 * its file.
 */
namespace Quindle.Desktop.Tests;

public class WindowModeTests
{
    /// <summary>
    /// In the last case the width decides: 640 × 9 / 16 gives 360, though 600 is free.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 2560, 1440)]
    [InlineData(1920, 1040, 1440, 900)]
    [InlineData(1366, 768, 1280, 720)]
    [InlineData(640, 600, 640, 360)]
    public void AFirstWindowIsAsLargeAsFits(int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), WindowMode.LargestWithin(roomWidth, roomHeight).ShrunkToFit(roomWidth, roomHeight));

    [Fact]
    public void AModeIsRememberedUnlessItsFileIsDamaged()
    {
        using ScratchFolder folder = new();
        string file = folder["window.txt"];
        Assert.Null(WindowMode.Read(file));

        new WindowMode(1440, 900, true).Write(file);
        Assert.Equal(new WindowMode(1440, 900, true), WindowMode.Read(file));

        // Empty, one field short, sizes not positive, and a width beyond int: each must read as
        // null rather than throw.
        foreach (string damaged in new[] { "", "1440 90", "0 -5 False", "99999999999 900 True" })
        {
            File.WriteAllText(file, damaged);
            Assert.Null(WindowMode.Read(file));
        }
    }
}
