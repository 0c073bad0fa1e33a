/*
 * Shows a photo's picture in the album once it has been found in any lap, and on a click opens it
 * large through PhotoShow.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>The place of one photo in the album.</summary>
public sealed class UIPhotoButton(int photoIndex) : UITileButton(InGameMenuPhase.AlbumOn)
{
    private bool IsFound => Services.OutsideManager.photoIsFoundList[photoIndex];

    public void ValidateUIPhotoButton() => Node.Find("PhotoButtonInsidePicture")?.SetActive(IsFound);

    public override void DoEvent()
    {
        // One photo at a time: PhotoShow keeps a single current index and pivot.
        if (Hub.PHOTO_IS_SHOWING)
            return;

        if (IsFound)
        {
            Image mask = Slot(ObjName.AlbumBackGroundMask).Get<Image>();
            // The flag and the mask's hold on the pointer go up together; PhotoShow clears both
            // when the photo has gone.
            Hub.PHOTO_IS_SHOWING = mask.IsRaycastTarget = true;
            mask.Stilled().Fade(1, 0.3f);
            Slot(ObjName.PhotoShow).Get<PhotoShow>().FindAndShowPhoto(photoIndex, Node.Position, isFromUI: true);
        }
        Sound(IsFound ? "event:/UI/PhotoClicked" : RefusalSound);
    }
}
