/*
 * Keeps two flags for each photo, found ever and found this lap, and brings the wall, both albums
 * and the scenes into line with them. For a photo picked up in a scene, PhotoShow sets the flags,
 * calls CheckPhotoAndShowMedal and saves; ShowPhotoOnWallAndInAlbum follows as the photo leaves
 * the screen. The long Validate method rebuilds everything from the flags, so code that changes
 * them in bulk, as the reset for a new lap does, has to call it afterwards.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

public sealed partial class OutsideManager
{
    /// <summary>
    /// Album pages and their places count from 1: index 5 lies on page 5 / 4 + 1 = 2, in place 5 %
    /// 4 + 1 = 2.
    /// </summary>
    private const int PhotoCount = GameConst.PHOTO_TOTAL_NUMBER, LastPhoto = PhotoCount - 1, PhotosOnAnAlbumPage = 4;
    private const int HalfThePhotosMedal = 12, AllThePhotosMedal = 13, TrueEndingMedal = 14;

    /// <summary>Found in any lap.</summary>
    public readonly bool[] photoIsFoundList = new bool[PhotoCount];

    /// <summary>
    /// Cleared at each new lap, while the list above is kept, so a photo can be owned and still lie
    /// in its scene.
    /// </summary>
    public readonly bool[] photoIsFoundThisLapList = new bool[PhotoCount];

    public readonly IReadOnlyList<UIPhotoButton> uiPhotoButtonList =
        [.. Slot(ObjName.PhotoButtonControl).Children.Select(button => button.Get<UIPhotoButton>())];

    /// <summary>
    /// Taken before any photo is shrunk, because a taken photo has scale zero and Restore needs the
    /// size to go back to. An index without a node in a scene gets zero.
    /// </summary>
    private readonly Vector3[] photoOriginalLocalScale = [.. Enumerable.Range(0, PhotoCount).Select(i => PhotoInScene(i)?.LocalScale ?? Vector3.Zero)];

    public int FoundPhotos => photoIsFoundList.AsSpan().Count(true);

    public bool CheckIfAllPhotoAreFound() => FoundPhotos == PhotoCount;

    public void ShowPhotoOnWallAndInAlbum(int photoIndex)
    {
        if (photoIndex >= PhotoCount)
        {
            Log.Info($"No Such An Index of Photo On Wall: {photoIndex}");
            return;
        }

        // PhotoShow has set these already for a photo picked up in a scene, but the last photo is
        // granted without it and gets its flags here.
        photoIsFoundList[photoIndex] = photoIsFoundThisLapList[photoIndex] = true;
        wall.Develop(photoIndex);
        ShowInAlbum(photoIndex, true);
        if (currentOutsideSceneIndex == 0 && CheckIfAllPhotoAreFound())
            DoPhotoAllFoundEvent();
    }

    /// <summary>Makes scenes, wall and albums agree with the flags.</summary>
    public void ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList()
    {
        for (int i = 0; i < PhotoCount; i++)
        {
            wall.Hang(i, photoIsFoundList[i]);
            ShowInAlbum(i, photoIsFoundList[i]);
            uiPhotoButtonList[i].ValidateUIPhotoButton();
            if (PhotoInScene(i) is { } photo)
                Restore(photo, i);
        }
    }

    /// <summary>A new lap: every photo lies in its scene again.</summary>
    public void ResetPhotoIsFoundThisLapList()
    {
        Array.Clear(photoIsFoundThisLapList);
        ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList();
    }

    /// <summary>The end of a lap grants the one photo that no scene holds.</summary>
    public void FindLastPhotoButNotShowItAndSaveIt()
    {
        // Granted once only; later laps stop here, before the medal check and the save.
        if (photoIsFoundList[LastPhoto])
            return;

        ShowPhotoOnWallAndInAlbum(LastPhoto);
        // The call above leaves the menu's album button alone, so the full pass is needed to show
        // the picture there.
        ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList();
        CheckPhotoAndShowMedal();
        Services.SaveManager.SavePhotosAndFinalCNT();
    }

    public void CheckPhotoAndShowMedal()
    {
        // Matches the exact count, not a threshold: with 28 photos, 14 found gives medal 12 and 28
        // gives medal 13, while 15 gives nothing. This relies on a check after each new photo.
        if (FoundPhotos is PhotoCount / 2 or PhotoCount)
            Menu.subMedalButtonControl.UnlockMedal(CheckIfAllPhotoAreFound() ? AllThePhotosMedal : HalfThePhotosMedal);
    }

    private static Node? PhotoInScene(int index) => Services.ZoneGroupManager.PhotoDic.GetValueOrDefault($"PHOTO_{index}");

    /// <summary>In the album that lies in scene E7, if the cube has that scene.</summary>
    private static void ShowInAlbum(int index, bool shows) =>
        Services.ZoneGroupManager.SPCDic.GetValueOrDefault($"SPC_AlbumPage{index / PhotosOnAnAlbumPage + 1}_E7")
            ?.Material.TweenFloat($"_SubPhotoIsActive{index % PhotosOnAnAlbumPage + 1}", shows ? 1 : 0, 1);

    private void Restore(Node photo, int index)
    {
        // Both flags are needed: a photo owned from an earlier lap but not yet taken in this one
        // is put back at full size.
        bool isTaken = photo.Get<PhotoBase>().isFoundThisLap = photoIsFoundList[index] && photoIsFoundThisLapList[index];
        photo.LocalScale = isTaken ? Vector3.Zero : photoOriginalLocalScale[index];
        // For a photo never found, the collider is left as it is, and RenewState decides on it.
        if (!photoIsFoundList[index])
            return;

        // An owned photo that lies in its scene again can be clicked, and its material is marked
        // through _IsFade.
        photo.Get<Collider>().Enabled = !isTaken;
        if (!isTaken)
            photo.Material.SetFloat("_IsFade", 1);
    }
}
