/*
 * Tests the screen capture tool from key press to written picture. A press leaves a render texture
 * waiting in the shared Readbacks; Answer plays the renderer's part and hands over pixels, after
 * which the tool writes a PNG to the host's file system and lets go of its target. The host's disk
 * is swapped for one in memory, or one that refuses pictures, to reach both outcomes.
 */
using Quindle.DevTools;
using SkiaSharp;

namespace Quindle.Game.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void Each_press_writes_a_new_picture_into_the_data_folder_and_gives_back_its_target()
    {
        MemoryFileSystem disk = new();
        using FixtureGame game = Developing(disk);
        VirtualCameraToSaveRenderTex capture = Capture();

        // Two rounds show that the file number goes up and that the first capture leaves nothing
        // behind to block the second.
        for (int shot = 1; shot <= 2; shot++)
        {
            game.Press(Key.Equals);
            RenderTexture target = Answer(Color.Hex(0x40C080));
            Assert.True(target.IsDestroyed);
            Assert.Null(capture.virtualCamera.Target);
            Assert.Equal($"SavedScreen_{shot}.png", capture.LastWritten);
        }

        using SKBitmap picture = SKBitmap.Decode(disk.Read("SavedScreen_1.png"));
        Assert.Equal((4, 3), (picture.Width, picture.Height));
        // Pixel (3, 2) is the last of the 4 by 3 picture, so the data must have survived to its
        // end.
        Assert.Equal(new SKColor(0x40, 0xC0, 0x80), picture.GetPixel(3, 2));
    }

    [Fact]
    public void A_capture_that_cannot_be_written_or_is_never_drawn_still_gives_back_what_it_took()
    {
        using FixtureGame game = Developing(new FullDisk());
        VirtualCameraToSaveRenderTex capture = Capture();
        game.Press(Key.Equals);
        Assert.True(Answer(Color.White).IsDestroyed);
        Assert.True(game.Logged("could not be written"));

        // Pressing again after the failed write also proves that the failure did not leave the
        // tool stuck. This time nobody answers, and within one second the tool must give up and
        // withdraw its request.
        game.Press(Key.Equals);
        RenderTexture unanswered = Assert.Single(App.Shared<Readbacks>().Waiting).Texture;
        game.Run(1);
        Assert.True(unanswered.IsDestroyed && !capture.IsWaiting && capture.virtualCamera.Target is null);
        Assert.Empty(App.Shared<Readbacks>().Waiting);
    }

    /// <summary>Does what the renderer does once the camera has drawn: hands over a small picture of one colour.</summary>
    private static RenderTexture Answer(Color colour)
    {
        // Call this after the key press: it fails unless exactly one readback is waiting.
        RenderTexture target = Assert.Single(App.Shared<Readbacks>().Waiting).Texture;
        PixelTexture picture = new(4, 3);
        byte[] pixels = picture.Pixels;
        // Four bytes make a pixel, red, green, blue and opaque alpha, with channels scaled from
        // 0..1 to 0..255.
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
        App.Shared<Readbacks>().Answer(target, picture);
        return target;
    }

    private static FixtureGame Developing(IFileSystem disk) => new(new Host { Files = disk }, install: DeveloperTools.Install);

    private static VirtualCameraToSaveRenderTex Capture()
    {
        VirtualCameraToSaveRenderTex? found = null;
        foreach (VirtualCameraToSaveRenderTex capture in App.Graph.Running<VirtualCameraToSaveRenderTex>())
            found = capture;
        return found!;
    }

    private sealed class FullDisk : IFileSystem
    {
        private readonly MemoryFileSystem files = new();

        public bool Exists(string name) => files.Exists(name);

        public long Length(string name) => files.Length(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] content)
        {
            // Refusing by extension lets other writes through, so the picture is what fails.
            if (name.EndsWith(".png", StringComparison.Ordinal))
                throw new IOException("No space left on device");
            files.Write(name, content);
        }

        public void Rename(string from, string to) => files.Rename(from, to);

        public void Delete(string name) => files.Delete(name);
    }
}
