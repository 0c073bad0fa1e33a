/*
 * Boots the game on a simulated host and steps it through the logos to the main scene, checking
 * what shows and what is prepared meanwhile. Boot makes the runtime, installs the fixture plan and
 * loads the first scene without stepping a frame, so a test can still write stored files before it
 * lets time run. Results are then read through App, and the runtime is disposed by the test that
 * asked for it.
 */
using Quindle.Content;

namespace Quindle.Game.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(PlatformClass.Desktop, 8.5f, "PublisherLogo DeveloperLogo AudioEngineLogo")]
    [InlineData(PlatformClass.Mobile, 11, "PublisherLogo DeveloperLogo AudioEngineLogo UseHeadphonesText")]
    public void TheMarksShowInTurnAndThenTheMainSceneTakesOver(PlatformClass platform, float seconds, string expected)
    {
        using Runtime runtime = Boot(new() { Platform = platform });
        CanvasStack stack = new();
        List<string> seen = [];
        // The bound of 20 simulated seconds ends the loop if the main scene does not come, so the
        // checks below fail instead of the test hanging.
        while (App.Scenes.ActiveName != GameConst.MAIN_SCENE && App.Time.Now < 20)
        {
            seen.AddRange(stack.Gather().Where(item => item.Component is Graphic { Alpha: 1 } && item.Alpha == 1).Select(item => item.Component.Name));
            runtime.Step(1 / 60f);
        }

        // Except also drops repeats, so a logo seen over many frames counts once, at the place
        // where it first reached full alpha.
        Assert.Equal(expected, string.Join(' ', seen.Except(["Ground", "LaunchText", "Icon"])));
        Assert.InRange(App.Time.Now, seconds, seconds + 0.2);
    }

    [Theory]
    [InlineData(3, SystemLanguage.German, Language.JP)]
    [InlineData(8, SystemLanguage.German, Language.DE)]
    [InlineData(-1, SystemLanguage.ChineseTraditional, Language.HK)]
    [InlineData(null, SystemLanguage.Other, Language.EN)]
    public void TheHeadphonesNoticeIsInTheStoredLanguageOrElseTheSystems(int? stored, SystemLanguage system, Language expected)
    {
        using Runtime runtime = Boot(new() { Platform = PlatformClass.Mobile, Language = system });
        if (stored is { } number)
            Storage.Write("QuindleConfig.es3", new KeyValueFile().Set("Language", number));

        // The desktop boot is over at 8.5 s and the mobile one lasts until 11, so the notice is up
        // at this moment.
        runtime.Run(8.5f);

        Text notice = App.Graph.FindNamed("UseHeadphonesText")!.Get<Text>();
        Assert.Equal((SettingDataManager.Load()[SettingTextId.Headphones, expected], Fonts.All[(int)expected]), (notice.Value, notice.Font));
    }

    [Fact]
    public void MeshesMadeDuringTheLogosServeTheMainSceneAndEveryRestart()
    {
        using Runtime runtime = Boot(new());
        runtime.Run(1);
        MeshData early = FirstOfTheRoom().Data;

        runtime.Run(12);
        Mesh inPlay = FirstOfTheRoom();
        Assert.Equal(GameConst.MAIN_SCENE, App.Scenes.ActiveName);
        Assert.Same(early, inPlay.Data);

        Story.Hub.Restart();
        runtime.Run(2);
        // A restart brings a new Mesh, yet it must hold the very same MeshData that was made
        // during the logos.
        Assert.NotSame(inPlay, FirstOfTheRoom());
        Assert.Same(early, FirstOfTheRoom().Data);

        static Mesh FirstOfTheRoom() =>
            App.Graph.Roots.SelectMany(root => root.Descendants()).Single(node => node.Name == "Parlour").AllBelow<MeshRenderer>().First().Mesh;
    }

    [Theory]
    [InlineData(null, "A0 A1 B1")]
    [InlineData("A1", "A1 B1")]
    public void TheLogosMakeTheMeshesOfWhatTheSavedGameShowsOrElseOfWhatANewGameShowsFirst(string? saved, string due)
    {
        using Runtime runtime = Boot(new() { Files = new MemoryFileSystem() });
        if (saved is not null)
            Storage.Write("QuindleSaveData.es3", new KeyValueFile().Set($"Scene{saved}_isActive", true).Set("SAVING_DATA_IS_COMPLETE", true));
        runtime.Run(1);

        // A code is due when the stock does not have it resting; a saved A1 leaves only A0
        // resting, which gives "A1 B1".
        Assert.Equal(due, string.Join(' ', new[] { "A0", "A1", "B1" }.Where(code => !App.Shared<MeshStock>().IsResting(code))));
    }

    private static Runtime Boot(Host host)
    {
        Runtime runtime = new(host);
        GameContent.Install(FixtureWorld.Plan);
        App.Scenes.Load(GameContent.FirstScene);
        return runtime;
    }
}
