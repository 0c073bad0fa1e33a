/*
 * Checks that values written through Storage come back from a real disk with their types, and that
 * damaged or oversized content reads as null. The constructor starts a runtime whose file system
 * is a "data" folder inside a fresh temporary one. xUnit makes a new instance for each test case,
 * so no case sees another's files.
 */
using System.Text;

namespace Quindle.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime;

    public StorageTests() => runtime = new(new() { Files = new DiskFileSystem(Path.Combine(folder.FullName, "data")) });

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Values_come_back_from_the_disk_with_their_types_and_the_old_file_can_be_kept()
    {
        Storage.Write("a", new KeyValueFile().Set("n", 1));
        Storage.Write("a", new KeyValueFile().Set("n", 2).Set("whole", 2f).Set("tiny", 1e-20f).Set("\"", "雪\n").Set("list", [3, -4]), keepOldAs: "b");

        KeyValueFile file = Storage.Read("a")!;
        Assert.Equal((2, 2f, 1e-20f, "雪\n"), (file.Get<int>("n"), file.Get<float>("whole"), file.Get<float>("tiny"), file.Get<string>("\"")));
        Assert.Equal([3, -4], file.Get<int[]>("list"));
        // A number keeps its type on disk: 2f must not come back as the int 2, nor the int 2 as a
        // float.
        Assert.False(file.TryGet("whole", out int _) || file.TryGet("n", out float _));
        Assert.Equal(1, Storage.Read("b")!.Get<int>("n"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": tr")]
    [InlineData("[1]")]
    [InlineData("{\"a\": null}")]
    [InlineData("{\"a\": 99999999999}")]
    [InlineData("{\"a\": 1e99}")]
    [InlineData("{\"a\": [\"x\"]}")]
    [InlineData("{\"\u00ff\": \"\u00ff\"}")]
    public void A_damaged_file_reads_as_none(string content)
    {
        App.Host.Files.Write("a", Encoding.Latin1.GetBytes(content));
        Assert.Null(Storage.Read("a"));
    }

    [Fact]
    public void A_file_far_longer_than_any_the_game_writes_is_damaged_without_being_read_or_copied()
    {
        Storage.Write("a", new KeyValueFile().Set("n", 1));
        using (FileStream stream = File.OpenWrite(Path.Combine(folder.FullName, "data", "a")))
            stream.SetLength(2_000_000_000);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Storage.Read("a"));
        Assert.False(Storage.Copy("a", "b"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.False(Storage.Exists("b"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        // A plain file now holds the name of the folder, so the folder cannot be made. This needs
        // the runtime not to have made it at start, or this line would throw.
        File.WriteAllText(Path.Combine(folder.FullName, "data"), "in the way");
        Assert.False(Storage.Write("a", new()));
    }
}
