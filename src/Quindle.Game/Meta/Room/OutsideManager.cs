/*
 * Files the tagged nodes of both rooms under lookup keys, and turns the flags of what has been
 * collected into what the room shows. The two Persist methods pass the flags by reference, so one
 * loop serves saving and loading; after a load they call the Validate methods, which read the
 * filled flags and redraw the room. Between loads, Update hands the turning of the view to the
 * photo wall until the photo sequence sets isShaking.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>
/// The room around the cube, and what the player has collected for it: photos, final connections and medals.
/// <para>
/// The room group has the children "SceneOutside0" and, for when all photos are found, "SceneOutside1". Below the first lie two nodes
/// tagged "ANM": "ANM_HangingPhoto", with "TableAnimationContainer/Table/Cage" and the <see cref="PhotoWall"/> "HangingPhotoGroup";
/// and "ANM_ItemInCageGroup", whose animator has the states "STAGE0_IDLE" to "STAGE4_IDLE".
/// </para>
/// </summary>
public sealed partial class OutsideManager
{
    public static readonly Color MainCamBgColor0 = Color.Hex(0x3B3334), MainCamBgColor1 = Color.Hex(0x403B41);

    public readonly bool[] finalConnectionIsFinishedList = new bool[4];
    public readonly bool[] medalIsUnlockedList = new bool[GameConst.MEDAL_TOTAL_NUMBER];
    public readonly Node outsideScene0 = Slot(ObjName.OutsideSceneGroup).Child("SceneOutside0");
    public readonly Node outsideScene1 = Slot(ObjName.OutsideSceneGroup).Child("SceneOutside1");
    public readonly Node cage;

    /// <summary>Which of the two rooms stands.</summary>
    public int currentOutsideSceneIndex;

    public int itemInCageStageIndex;

    private readonly PhotoWall wall;

    public OutsideManager()
    {
        // Filing must come before the lookup below, which finds the hanging photos, and through
        // them the cage and the wall, in the table filled here.
        FileTaggedNodes(outsideScene0, "Outside0");
        FileTaggedNodes(outsideScene1, "Outside1");
        Node hanging = ANMDic["ANM_HangingPhoto_Outside0"];
        (cage, wall) = (hanging.Child("TableAnimationContainer/Table/Cage"), new(hanging.Child("HangingPhotoGroup")));
    }

    // A key is the node's name and its room's: "ANM_HangingPhoto_Outside0".
    public Table<Node> ANMDic { get; } = new("animator group of the room");
    public Table<Node> SPCDic { get; } = new("special object of the room");
    public Table<Node> CNTDic { get; } = new("connection mesh of the room");

    public void Update()
    {
        // Swing kicks the ropes in one call and sends them back in the next, so it needs a call
        // each frame, even when the view is still.
        if (!isShaking)
            wall.Swing(Rig.GetAccH());
    }

    public void ChangeItemInCageByFoundPhotos()
    {
        // The arms are tried in order, so 1 to 9 photos give stage 1, 10 to 18 stage 2, 19 to 27
        // stage 3, and 28 or more stage 4.
        itemInCageStageIndex = FoundPhotos switch { 0 => 0, < 10 => 1, < 19 => 2, < 28 => 3, _ => 4 };
        ANMDic["ANM_ItemInCageGroup_Outside0"].Get<Animator>().Play($"STAGE{itemInCageStageIndex}_IDLE");
    }

    /// <summary>
    /// Puts the room straight into the state that the flags call for, without the tweens of the
    /// photo sequence.
    /// </summary>
    public void ValidateOutsideSceneByPhotoIsFoundList()
    {
        bool isSecond = CheckIfAllPhotoAreFound();
        currentOutsideSceneIndex = isSecond ? 1 : 0;
        outsideScene0.SetActive(!isSecond);
        outsideScene1.SetActive(isSecond);
        Rig.mainCameraBg.Background = isSecond ? MainCamBgColor1 : MainCamBgColor0;
        Slot(ObjName.TopSpotLight).Find<VolumetricLight>()?.Enabled = !isSecond;
        ChangeItemInCageByFoundPhotos();
    }

    public void ValidateAllMedalsByMedalIsUnlockedList()
    {
        for (int i = 0; i < medalIsUnlockedList.Length; i++)
        {
            if (medalIsUnlockedList[i])
                Menu.subMedalButtonControl.ValidateUnlockedMedal(i);
            else
                Menu.subMedalButtonControl.ValidateLockedMedal(i);
        }
    }

    public void PersistPhotosAndFinalCNT(SavedFields saved)
    {
        for (int i = 0; i < photoIsFoundList.Length; i++)
        {
            saved.Keep(ref photoIsFoundList[i], key: $"Photo{i}_isFound");
            // The lap flag starts from the found flag just read, before Keep receives it; swapping
            // the two Keep calls would lose that starting value.
            if (saved.IsLoading)
                photoIsFoundThisLapList[i] = photoIsFoundList[i];
            saved.Keep(ref photoIsFoundThisLapList[i], key: $"Photo{i}_isFoundThisLap");
        }
        for (int i = 0; i < finalConnectionIsFinishedList.Length; i++)
            saved.Require(ref finalConnectionIsFinishedList[i], key: $"FinalCNT{i}_isFinished");

        if (saved.IsLoading)
        {
            ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList();
            ValidateOutsideSceneByPhotoIsFoundList();
            ValidateFinalConnectionByFinalConnectionIsFinishedList();
        }
    }

    public void PersistMedals(SavedFields saved)
    {
        // The index is part of the key, so reordering the medals would hand stored flags to the
        // wrong ones.
        for (int i = 0; i < medalIsUnlockedList.Length; i++)
            saved.Keep(ref medalIsUnlockedList[i], key: $"Medal{i}_isUnlocked");
        if (saved.IsLoading)
            ValidateAllMedalsByMedalIsUnlockedList();
    }

    /// <summary>
    /// The suffix keeps nodes of the same name in the two rooms apart: "ANM_Poppy" below the second
    /// is filed as "ANM_Poppy_Outside1". Nodes with other tags are skipped.
    /// </summary>
    private void FileTaggedNodes(Node room, string suffix)
    {
        foreach (Node node in room.Descendants())
            (node.Tag switch { "ANM" => ANMDic, "SPC" => SPCDic, "CNT" => CNTDic, _ => null })?.Add($"{node.Name}_{suffix}", node);
    }
}
