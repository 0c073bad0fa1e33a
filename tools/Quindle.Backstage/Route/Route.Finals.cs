namespace Quindle.Backstage;

// The room's four finals, each made on the way where its scene stands split open, once every photo is found and the room round the cube
// has overgrown; the fourth one made starts the true ending, which plays its film and credits and goes back to the title.
public static partial class Route
{
    private static OutsideManager Room => Services.OutsideManager;

    /// <summary>
    /// Closer to the scene's split if need be, the split lined up with the loop of that face's vine, and back as far as it came, once the
    /// split has broken open. Nothing while the room is bare, once the final is made or if the player leaves the finals. The fourth watches the true ending to its end.
    /// </summary>
    private static void MakeTheFinal(Player player, string code, params int[] poses)
    {
        int index = Enumerable.Range(0, OutsideManager.Finals.Count).Single(i => OutsideManager.Finals[i].Code == code);
        if (Room.currentOutsideSceneIndex != 1 || Room.finalConnectionIsFinishedList[index] || player.LeavesTheFinals)
            return;

        int face = Faces.Showing(code);
        foreach (int pose in poses)
            player.ZoomIn(face, pose);
        bool isFourth = Room.CheckIfOtherFinalConnectionAreFinished();
        player.LineUp($"Outside_{code}Final");
        double joined = player.Session.Elapsed;
        player.Session.WaitUntil(() => Special($"SPC_BrokenHollow_{code}").IsActiveSelf, $"the split in {code} to break open", patience: OutsideFinal.HollowSeconds + 1);
        Near(player.Session.Elapsed - joined, OutsideFinal.HollowSeconds, "the hollow");
        if (isFourth)
        {
            WatchTheTrueEnding(player, index);
            return;
        }

        player.Rest();
        if (!Room.finalConnectionIsFinishedList[index])
            throw new PlayException($"the final of {code} broke open but was not kept as made");
        foreach (int _ in poses)
            player.ZoomOut(face);
    }

    /// <summary>
    /// Flowers fall and the poppy opens, the ending's film plays with its music and then the credits, and the game goes back to the title;
    /// the next start loads the last checkpoint, with the final that completed the set open again.
    /// </summary>
    private static void WatchTheTrueEnding(Player player, int index)
    {
        Session session = player.Session;
        double start = session.Elapsed;
        double Since() => session.Elapsed - start;
        if (!Room.medalIsUnlockedList[14])
            throw new PlayException("the true ending gave no medal");
        session.WaitUntil(() => Room.ANMDic["ANM_Poppy_Outside1"].Get<Animator>().IsIn("Start", "AfterStart_IDLE"), "the poppy to open", patience: 7);
        Near(Since(), 5, "the poppy");
        static TrueEndingAnimation? Film() => App.Graph.FindNamed("Film")?.Find<TrueEndingAnimation>();
        session.WaitUntil(() => Film() is not null, "the ending's film", patience: 12);
        Near(Since(), OutsideManager.EndingSceneSeconds, "the ending's film");
        TrueEndingAnimation film = Film()!;
        if (film.bgmControl.currentBgmIndex != TrueEndingAnimation.Track)
            throw new PlayException($"the ending's film plays track {film.bgmControl.currentBgmIndex}");
        session.WaitUntil(() => film.creditsAreShown, "the credits to roll", patience: 120);
        session.WaitUntil(() => Hub.IS_IN_TITLE, "the title after the credits", patience: TrueEndingAnimation.CreditsSeconds + 2);
        player.Start();
        bool[] expected = [.. Enumerable.Range(0, 4).Select(i => i != index)];
        if (!Room.finalConnectionIsFinishedList.SequenceEqual(expected) || Room.currentOutsideSceneIndex != 1)
            throw new PlayException($"the game after the ending has the finals {string.Join(", ", Room.finalConnectionIsFinishedList)} in room {Room.currentOutsideSceneIndex}");
        if (Services.MarkPositionGroupManager.markPositionDic[$"Outside_{OutsideManager.Finals[index].Code}Final"].isBlocked)
            throw new PlayException("the final that completed the set is closed after the ending");
        player.SawTheEnd = true;
    }

    /// <summary>Every photo found but the last, which is granted as at the end of a lap, and the finals held marked made.</summary>
    private static void HoldEveryPhoto(Player player)
    {
        Room.photoIsFoundList.AsSpan(0, GameConst.PHOTO_TOTAL_NUMBER - 1).Fill(true);
        foreach (char letter in player.FinalsHeld)
            Room.finalConnectionIsFinishedList[Enumerable.Range(0, 4).Single(i => OutsideManager.Finals[i].Letter == letter)] = true;
        Room.ValidateFinalConnectionByFinalConnectionIsFinishedList();
        Room.ShowPhotoOnWallAndInAlbum(GameConst.PHOTO_TOTAL_NUMBER - 1);
        Services.SaveManager.SavePhotosAndFinalCNT();
        using RoomWatch watch = new(player.Session);
        player.Session.WaitUntil(() => watch.OvergrownAt is not null, "the room to overgrow", patience: OutsideManager.RoomChangeSeconds + 1);
        player.Rest();
        watch.Check();
    }

    private static void Near(double seconds, double expected, string what)
    {
        if (Math.Abs(seconds - expected) > 0.5)
            throw new PlayException($"{what} came after {seconds:0.0} s, not {expected} s");
    }
}
