/*
 * Plays a film made by ffmpeg, and broken variants of it, through a VideoPlayer, and checks the
 * pixels shown, the processes left over and the messages logged. The constructor fills a scratch
 * folder and listens to the log. Each test starts a runtime over that folder through Playing, and
 * WaitFor steps it until Shows finds the awaited colour. Dispose ends the runtime before it
 * deletes the folder.
 */
namespace Quindle.Desktop.Tests;

public sealed class VideoFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly List<string> warnings = [];
    /// <summary>
    /// Null until Playing sets it, so a test must call that before Dispose runs.
    /// </summary>
    private Runtime runtime = null!;

    public VideoFileTests()
    {
        // A second of red above green, then a second of blue.
        const string Film = "color=red:32x18:r=25:d=1,pad=32:36:color=lime[a];color=blue:32x36:r=25:d=1[b];[a][b]concat";
        ChildProcess.Run("ffmpeg", ["-nostdin", "-filter_complex", Film, "-pix_fmt", "yuv420p", folder["film.mp4"]]);
        File.WriteAllText(folder["damaged.mp4"], "no film");
        Log.Written += Hear;
    }

    public void Dispose()
    {
        runtime.Dispose();
        Log.Written -= Hear;
        folder.Dispose();
    }

    [Fact]
    public void AFilePlaysUprightAndFittedToItsEndAndAgainFromItsStart()
    {
        VideoPlayer player = Playing("/film.mp4");
        WaitFor(player, Color.Hex(0xff0000));
        // Two seconds make 60 frames, so the player counts 30 a second though the film has 25. The
        // film, 32 by 36, sits centred in 64 by 36, which leaves black bars 16 pixels wide; (4, 4)
        // is in the left one.
        Assert.Equal((2, 60), (player.Length, player.FrameCount));
        Assert.True(Shows(player, 32, 30, Color.Hex(0x00ff00)) && Shows(player, 4, 4, Color.Black));

        runtime.Run(3);
        Assert.Equal((false, 59, false), (player.IsPlaying, player.Frame, player.IsCutShort));
        WaitFor(player, Color.Hex(0x0000ff));

        player.Play();
        WaitFor(player, Color.Hex(0xff0000));
        Assert.Empty(warnings);
    }

    [Fact]
    public void NoProcessOutlivesItsPlayer()
    {
        VideoPlayer player = Playing("film.mp4");
        WaitFor(player, Color.Hex(0xff0000));
        Assert.Equal(1, Decoders());

        for (int i = 0; i < 10; i++)
        {
            player.Stop();
            player.Play();
            // The pauses grow from 0 to 81 milliseconds, so Stop meets decoders of different ages.
            Thread.Sleep(i * i);
        }
        runtime.Dispose();

        Assert.Equal(0, Decoders());
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("absent.mp4", "ffmpeg", "missing")]
    [InlineData("damaged.mp4", "ffmpeg", "cannot be read")]
    [InlineData("film.mp4", "no-such-program", "not installed")]
    public void WhatCannotBePlayedIsSaidOnce(string file, string program, string reason)
    {
        VideoPlayer player = Playing(file, program);
        Patience.WaitFor("a warning", () => warnings.Count > 0);
        player.Stop();
        player.Play();
        player.Stop();

        Assert.Contains(reason, Assert.Single(warnings));
    }

    [Fact]
    public void AVideoWhoseProgramDiesPartwayIsSaidOnceAndEndsOnItsLastFrame()
    {
        // Ten frames of the film, then the program is gone as if it had been killed.
        File.WriteAllText(folder["dying"], $"#!/bin/sh\nffmpeg \"$@\" | head -c {64 * 36 * 4 * 10}\nexit 137\n");
        ChildProcess.Run("chmod", ["+x", folder["dying"]]);
        VideoPlayer player = Playing("film.mp4", folder["dying"]);
        WaitFor(player, Color.Hex(0xff0000));

        Patience.WaitFor("the video to be cut short", () =>
        {
            runtime.Step(0.1f);
            return player.IsCutShort;
        });
        runtime.Run(1);
        Assert.False(player.IsPlaying);
        // Ten frames at 30 a second last a third of a second, all within the red part, so red must
        // stay.
        Assert.True(player.IsCutShort && Shows(player, 32, 4, Color.Hex(0xff0000)));
        Assert.Contains("broke off", Assert.Single(warnings));
    }

    private static bool Shows(VideoPlayer player, int x, int row, Color colour)
    {
        // Four bytes a pixel with row 0 at the top: in a width of 64, (32, 4) starts at byte 1152.
        byte[] pixel = ((PixelTexture)player.Texture).Pixels[(4 * (row * player.Texture.Width + x))..];
        return Vector4.Distance((Color)new Rgba(pixel[0], pixel[1], pixel[2], pixel[3]), colour) < 0.1f;
    }

    private VideoPlayer Playing(string url, string program = "ffmpeg")
    {
        runtime = new(new Host { Video = new FfmpegDecoder(folder.Path, program) });
        return new Node("screen").Add(new VideoPlayer { Url = url, FileSize = (64, 36), PlaysOnEnable = true });
    }

    // Frames that take no time: the decoder catches up while the player stays where it is.
    private void WaitFor(VideoPlayer player, Color top) => Patience.WaitFor($"{top} at the top", () =>
    {
        runtime.Step(0);
        return Shows(player, 32, 4, top);
    });

    /// <summary>
    /// The scratch path stands in a decoder's command line and is unique to this test, so ffmpeg
    /// processes of other tests are not counted.
    /// </summary>
    private int Decoders() => Processes.Naming(folder.Path);

    /// <summary>
    /// Keeps entries of every level, so an empty list means that nothing at all was logged.
    /// </summary>
    private void Hear(LogEntry entry) => warnings.Add(entry.Message);
}
