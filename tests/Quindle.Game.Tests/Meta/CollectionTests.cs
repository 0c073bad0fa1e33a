/*
 * Follows photos and medals from the moment they are found to the wall, the album, the medal page
 * and the save files. The tests launch the game through MenuTest, act by clicks or by setting the
 * found lists, and launch again where they need to see what was read back from the files. The
 * properties at the top look their nodes up on each use, so they reach the nodes of the latest
 * launch.
 */
using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class CollectionTests : MenuTest
{
    private const int Number = 4;

    /// <summary>The fixture with one photo, which can be picked up in the opening pose.</summary>
    private static WorldPlan Plan => new([.. FixtureWorld.Plan.Dioramas.Select(diorama => diorama.Code == "A0" ? WithPhoto(diorama) : diorama)], []);

    private static Node Photo => Services.ZoneGroupManager.PhotoDic[$"PHOTO_{Number}"];
    private static UISubMedalButtonControl Medals => Menu.subMedalButtonControl;
    private static PhotoShow Viewer => Slot(GameObjectContainer.ObjName.PhotoShow).Get<PhotoShow>();
    private static bool IsInAlbum => Outside.uiPhotoButtonList[Number].Node.Child("PhotoButtonInsidePicture").IsActiveSelf;

    private static float OnWall => Outside.ANMDic["ANM_HangingPhoto_Outside0"]
        .Child($"HangingPhotoGroup/Photo_{Number}/PhotoRope/PhotoFrame/PhotoInFrame").Material.GetFloat("_Visibility");

    [Fact]
    public void A_photo_goes_from_its_scene_to_the_wall_and_the_album_and_comes_back_faded_in_the_next_lap()
    {
        Launch(plan: Plan);
        PickUp();
        Assert.True(Hub.PHOTO_IS_SHOWING && Viewer.currentPhotoIsFirstFound && !Viewer.fade.Enabled);
        PutAway();
        Assert.Equal((0.25f, true, true), (OnWall, IsInAlbum, Hub.CanInteractWithCube()));
        Assert.Contains("event:/UI/NewPhotoAdded", Sounds);

        // The second launch reads this save back. The photo still counts as found in this lap, so
        // in its scene it has no size and its collider is off.
        Services.SaveManager.Save(Faces.A);
        Launch(plan: Plan);
        RenewAll();
        Assert.Equal((0.25f, true, Vector3.Zero, false), (OnWall, IsInAlbum, Photo.LocalScale, Photo.Get<Collider>().Enabled));
        Assert.Equal(1, Outside.itemInCageStageIndex);

        // Only the finds of this lap are cleared. The photo can be picked up again, but it is
        // faded and the viewer no longer treats it as a first find.
        Outside.ResetPhotoIsFoundThisLapList();
        Assert.Equal(1, Photo.Material.GetFloat("_IsFade"));
        PickUp();
        Assert.True(Hub.PHOTO_IS_SHOWING && !Viewer.currentPhotoIsFirstFound && Viewer.fade.Enabled);
    }

    [Fact]
    public void The_album_opens_only_found_photos_and_the_click_that_puts_one_away_opens_no_other()
    {
        Launch();
        Outside.photoIsFoundList[0] = Outside.photoIsFoundList[1] = true;
        OpenPage(Menu.albumButton);
        // Photo 2 is not among the found ones, so its button opens nothing.
        Click(Outside.uiPhotoButtonList[2].Node);
        Assert.False(Hub.PHOTO_IS_SHOWING);

        Click(Outside.uiPhotoButtonList[0].Node);
        Game.Run(0.5f);
        Assert.True(Hub.PHOTO_IS_SHOWING);
        // The click lands on the button of photo 1 while photo 0 is open. It only puts photo 0
        // away, so the index stays 0 and the album stays open.
        Click(Outside.uiPhotoButtonList[1].Node);
        Game.Run(0.5f);
        Assert.Equal((false, 0, InGameMenuPhase.AlbumOn), (Hub.PHOTO_IS_SHOWING, Viewer.currentPhotoIndex, Menu.menuPhase));
    }

    [Fact]
    public void Medals_are_announced_once_and_in_turn_and_outlive_a_reset()
    {
        Launch();
        // Thirteen photos and the last one make fourteen, the number that medal 12 asks for in its
        // text below.
        Array.Fill(Outside.photoIsFoundList, true, 0, 13);
        Medals.UnlockMedal(10);
        Medals.UnlockMedal(10);
        Outside.FindLastPhotoButNotShowItAndSaveIt();
        // An announcement takes about 3 seconds, so each name is read in the middle of its turn,
        // at 1.5 and 4.5 seconds.
        foreach (string name in new[] { "Full Circle", "Half Remembered" })
        {
            Game.Run(1.5f);
            Assert.Equal(name, Medals.NewMedalNameText.Value);
            Game.Run(1.5f);
        }

        Hub.Restart();
        Game.Run(5);
        // Two sounds for three causes: the second unlocking of medal 10 was not announced. The
        // restart clears the photos but keeps the medals.
        Assert.Equal((2, 0), (Sounds.Count(sound => sound == "event:/UI/MedalUnlocked"), Outside.FoundPhotos));
        OpenPage(Menu.medalButton);
        Click(Medals.subMedalButtonList[11].Node);
        Assert.False(Hub.MEDAL_IS_SHOWING);
        Click(Medals.subMedalButtonList[12].Node);
        Assert.Equal((true, "Find 14 photos."), (Hub.MEDAL_IS_SHOWING, Medals.SelectedMedalDetailsText.Value));
        Click(Medals.subMedalButtonList[12].Node);
        Assert.False(Hub.MEDAL_IS_SHOWING);
    }

    /// <summary>
    /// Only the item in the damaged file falls back. Without FinalCNT2_isFinished the photo file
    /// gives way to its backup, from before photo 3 was found, while the medal and the step stay.
    /// The last row removes a key that is not required, so the file is still accepted and the photo
    /// counts as found.
    /// </summary>
    [Theory]
    [InlineData("QuindlePhotoData.es3", "FinalCNT2_isFinished", false, true, true)]
    [InlineData("QuindleMedalData.es3", "SAVING_DATA_IS_COMPLETE", true, false, true)]
    [InlineData("QuindleSaveData.es3", "SolutionVideo_63_isFinished", true, true, false)]
    [InlineData("QuindlePhotoData.es3", "Photo3_isFoundThisLap", true, true, true)]
    public void A_file_that_lacks_a_required_key_gives_way_to_its_backup(string file, string key, bool hasPhoto, bool hasMedal, bool hasStep)
    {
        Launch();
        // This first save becomes the backup when SaveAll runs again, so the backup lacks all
        // three items and the main files have them.
        SaveAll();
        Outside.ShowPhotoOnWallAndInAlbum(3);
        Outside.medalIsUnlockedList[3] = true;
        Services.SolutionVideoManager.FinishVideo(3);
        SaveAll();
        KeyValueFile contents = Storage.Read(file)!;
        contents.Remove(key);
        Storage.Write(file, contents);

        Launch();
        Assert.Equal(
            (hasPhoto, hasMedal, hasStep), (Outside.photoIsFoundThisLapList[3], Outside.medalIsUnlockedList[3], Services.SolutionVideoManager.IsFinished(3)));

        static void SaveAll()
        {
            Services.SaveManager.Save(Faces.A);
            Services.SaveManager.SavePhotosAndFinalCNT();
            Services.SaveManager.SaveMedals();
        }
    }

    /// <summary>
    /// Adding the delegates runs the scene's own builder first and then hangs the photo in it. The
    /// copy leaves the fixture's diorama as it was.
    /// </summary>
    private static Diorama WithPhoto(Diorama diorama) =>
        diorama with { Build = diorama.Build + (stage => stage.Main.Photo<Photo_4>(Placement.At(1, 2.6f, 0), size: 0.6f)) };

    /// <summary>
    /// The view must be turned and the offers renewed before the photo's place on the screen is
    /// worked out, as the click goes to that point.
    /// </summary>
    private void PickUp()
    {
        Game.Look(Cube.HeadOn(Faces.A));
        RenewAll();
        Game.Run(0.2f);
        Click(Target.Thing(Photo).ScreenPoint()!.Value);
        Game.Run(0.5f);
    }

    private void PutAway()
    {
        Click(App.Screen.Size / 2);
        Game.Run(2);
    }

    private sealed class Photo_4 : PhotoBase
    {
        protected override bool IsInSight => Posed("A0", 0);
    }
}
