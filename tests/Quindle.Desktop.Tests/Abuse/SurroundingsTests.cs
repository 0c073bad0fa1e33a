/*
 * Checks that the game copes with odd window sizes, locales and folder names. One test draws in
 * this process and looks at the pictures, while the other starts real game processes, resizes
 * them, and compares what they logged with the journal on disk.
 */
using Quindle.Game;
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Tests;

public sealed class SurroundingsTests
{
    private static readonly (int Width, int Height)[] Sizes = [(1, 1), (1, 300), (300, 1), (3, 2), (2400, 150), (300, 300), (200, 450)];

    [Fact]
    public void TitleCubeAndMenuAreDrawnAtAnySize()
    {
        using DrawnGame game = new();
        // The steps build on each other in one game: the title as it stands, then the cube, then
        // the menu over it.
        foreach (Action next in (Action[])[() => { }, game.Begin, () => Services.UIManager.ToggleInGameMenu(isInTitle: false)])
        {
            next();
            foreach ((int width, int height) in Sizes)
            {
                App.Screen.SetMode(width, height, fullScreen: false);
                game.Run(0.6f);
                Snapshot picture = game.Offscreen.Capture();

                Assert.Equal(GLEnum.NoError, game.Offscreen.Gpu.Gl.GetError());
                // Only sizes of at least 100 on both sides must show more than 30 colours, such as
                // 2400x150; 300x1 has only to draw without a GL error.
                Assert.True(Math.Min(width, height) < 100 || picture.Pixels.Distinct().Count() > 30, $"{width}x{height} is blank");
            }
        }
    }

    // Both at once, since most of the time goes on the logos.
    [Fact]
    public void NeitherLocaleNorFolderNorWindowSizeUpsetsTheGame() =>
        Parallel.Invoke(() => PlayIn("de_DE.UTF-8", SystemLanguage.German), () => PlayIn("tr_TR.ISO-8859-9", SystemLanguage.Other));

    private static void PlayIn(string locale, SystemLanguage language)
    {
        using ScratchFolder scratch = new();
        // Umlauts, the Turkish dotted and dotless i and a Chinese character put both path encoding
        // and case rules to the test.
        string folder = scratch["Spielstände İı 雪"];
        using RunningGame game = new(folder, [("LANG", locale), ("LC_ALL", locale)]);

        foreach ((int width, int height) in Sizes)
            game.Resize(width, height);
        game.WaitForLog("Load Complete");
        game.WaitForLog($"{language}");

        Assert.Equal(0, game.Close());
        Assert.Equal(game.Log, File.ReadAllLines(Path.Join(folder, Journal.FileName)));
    }
}
