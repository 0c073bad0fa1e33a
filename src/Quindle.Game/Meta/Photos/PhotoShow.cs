using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>
/// Shows one photo large, over everything else on the canvas. Under its "PhotoPivot" lie "PhotoFrame", with "PhotoFrame_V" and
/// "PhotoFrame_H", and "PhotoUI", with an overlay "PhotoUI_3_V" or "PhotoUI_3_H" for each photo.
/// </summary>
public sealed class PhotoShow : Component
{
    private const float DropDepth = -1500;

    /// <summary>Laid over the picture: the first pales a photo that is owned already, the second makes a new one glow as it leaves.</summary>
    public required Graphic fade, emission;

    public int currentPhotoIndex;
    public bool currentPhotoIsFirstFound = true;
    public bool isRemovingPhoto;

    private readonly Dictionary<int, Node> photoUIList = [];
    private PhotoTilt tilt = null!;
    private Node photoPivot = null!;

    private static OutsideManager Outside => Services.OutsideManager;

    public bool IsPhotoVertical(int photoIndex) => photoUIList.GetValueOrDefault(photoIndex)?.Name.EndsWith("_V", StringComparison.Ordinal) ?? false;

    /// <param name="photoPivotPosInScene">Where it flies from: a place in the world, or on the canvas when <paramref name="isFromUI"/>.</param>
    public void FindAndShowPhoto(int photoIndex, Vector3 photoPivotPosInScene, bool isFromUI)
    {
        (currentPhotoIndex, currentPhotoIsFirstFound) = (photoIndex, !Outside.photoIsFoundList[photoIndex]);
        tilt.Begin();
        ShowOverlay(true);
        if (!isFromUI)
        {
            Outside.photoIsFoundList[photoIndex] = Outside.photoIsFoundThisLapList[photoIndex] = true;
            Outside.CheckPhotoAndShowMedal();
            Services.SaveManager.SavePhotosAndFinalCNT();
        }
        Outside.uiPhotoButtonList[photoIndex].ValidateUIPhotoButton();

        photoPivot.Child("PhotoFrame/PhotoFrame_V").SetActive(IsPhotoVertical(photoIndex));
        photoPivot.Child("PhotoFrame/PhotoFrame_H").SetActive(!IsPhotoVertical(photoIndex));
        fade.Enabled = !currentPhotoIsFirstFound && !Hub.MENU_IS_ACTIVE;

        Vector3 start = isFromUI ? photoPivotPosInScene : Rig.mainCameraBg.WorldToScreenPoint(photoPivotPosInScene);
        (photoPivot.Position, photoPivot.LocalScale) = (start with { Z = 0 }, Vector3.Zero);
        photoPivot.TweenLocalPosition(Vector3.Zero, 1).Eased(Ease.InOutCubic);
        photoPivot.TweenScale(1, 1).Eased(Ease.InOutCubic);
    }

    /// <summary>A new photo flies into the menu button; one that was owned already drops out of view.</summary>
    public void RemovePhoto()
    {
        tilt.End();
        isRemovingPhoto = true;
        if (currentPhotoIsFirstFound)
        {
            emission.Fade(1, 0.5f).Delay(0.4f);
            photoPivot.TweenScale(0.02f, 0.9f);
            Sound("event:/UI/NewPhotoAdded");
        }

        Tween flight = currentPhotoIsFirstFound ? photoPivot.TweenPosition(Menu.menuButton.Position, 1) : photoPivot.TweenLocalPosition(Axis.Y, DropDepth, 1);
        flight.Eased(Ease.InCubic).OnComplete(CallBackWhenPhotoIsRemoved);
        if (!Hub.MENU_IS_ACTIVE)
            Outside.ShowPhotoOnWallAndInAlbum(currentPhotoIndex);
    }

    protected override void OnCreate()
    {
        photoPivot = Node.Child("PhotoPivot");
        tilt = new(photoPivot);
        foreach (Node overlay in photoPivot.Child("PhotoUI").Children)
            photoUIList[int.Parse(overlay.Name.Split('_')[1])] = overlay;
    }

    protected override void OnUpdate()
    {
        if (!Hub.PHOTO_IS_SHOWING || isRemovingPhoto)
            return;

        tilt.TiltPhoto();
        if (photoPivot.LocalScale.X >= 1 && WantsToDismiss)
            RemovePhoto();
    }

    private void CallBackWhenPhotoIsRemoved()
    {
        if (currentPhotoIsFirstFound)
            Menu.newPhotoParticleGroup.RestartParticles();
        photoPivot.Stilled().LocalScale = Vector3.Zero;
        Image mask = Slot(ObjName.AlbumBackGroundMask).Get<Image>();
        mask.Fade(0, 0.3f);
        ShowOverlay(false);
        mask.IsRaycastTarget = Hub.PHOTO_IS_SHOWING = isRemovingPhoto = false;
    }

    private void ShowOverlay(bool shows)
    {
        if (photoUIList.TryGetValue(currentPhotoIndex, out Node? overlay))
            overlay.SetActive(shows);
        else
            Log.Info($"PhotoUI_{currentPhotoIndex} is NULL");
    }
}
