/*
 * Keeps two flows that share the slots in subMedalButtonList. Granting a medal marks its slot,
 * queues its index and saves; OnUpdate then announces the queued medals one after another.
 * Choosing a slot leads through SelectMedal to ShowMedal, which opens the large view and holds
 * Hub.MEDAL_IS_SHOWING until RemoveMedal has faded it out. The flags isPoppingUp and
 * medalIsShowing keep the animations of each flow from being started twice.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Grants medals, announces each with a notice from the top of the screen, and shows a chosen one large.</summary>
public sealed class UISubMedalButtonControl : Component, ILocalized
{
    public const float NoticeShownY = -100, NoticeHiddenY = 200;

    /// <summary>The large view, with a canvas of its own.</summary>
    public required CanvasGroup MedalShow;

    public required Image SelectedMedalImage;
    public required Text SelectedMedalNameText, SelectedMedalDetailsText, NewMedalNameText;
    public required IReadOnlyList<UISubMedalButton> subMedalButtonList;
    public required Node medalNotification;

    /// <summary>The medals whose notices are still to end, oldest first.</summary>
    public readonly Queue<int> UnlockingMedalIndexList = [];

    /// <summary>Negative for none.</summary>
    public int currentMedalIndex = -1;

    /// <summary>
    /// The first is true from the start of a notice until it has slid away. The second turns true
    /// only when the large view has faded in, so the click that opened it can't also dismiss it.
    /// </summary>
    private bool isPoppingUp, medalIsShowing;

    private static Image Mask => Slot(ObjName.AlbumBackGroundMask).Get<Image>();

    /// <summary>The one way to grant a medal. One that the player has already is passed over.</summary>
    public void UnlockMedal(int index)
    {
        if (subMedalButtonList[index].isUnlocked)
            return;

        // The list and the slot are updated before SaveMedals is called, so the new medal is
        // already recorded by then.
        Services.OutsideManager.medalIsUnlockedList[index] = true;
        subMedalButtonList[index].Unlock();
        UnlockingMedalIndexList.Enqueue(index);
        Services.SaveManager.SaveMedals();
    }

    /// <summary>
    /// Sets the slot alone, with no notice and no save, unlike UnlockMedal.
    /// </summary>
    public void ValidateUnlockedMedal(int index) => subMedalButtonList[index].Unlock();

    public void ValidateLockedMedal(int index) => subMedalButtonList[index].Lock();

    public void SelectMedal(int index)
    {
        currentMedalIndex = index;
        ShowMedal();
    }

    /// <summary>
    /// Needs a currentMedalIndex of 0 or more, because it is used to index the slots; SelectMedal
    /// sets it just before.
    /// </summary>
    public void ShowMedal()
    {
        Hub.MEDAL_IS_SHOWING = true;
        LocalizeText();
        SelectedMedalImage.Texture = subMedalButtonList[currentMedalIndex].Picture.Texture;
        Swell(SelectedMedalImage.Node, 0.9f, 1, Ease.OutCubic);
        Swell(MedalShow.Node.Child("SelectedMedalHighlight"), 0.9f, 1, Ease.OutCubic);

        Node shine = SelectedMedalImage.Node.Child("SelectedMedalShineCircle");
        Swell(shine, 2.6f, 2.9f, Ease.InOutCubic);
        shine.LocalRotation = Quaternion.Identity;
        shine.TweenRotateBy(new(0, 0, -520), 1);

        MedalShow.Node.Get<Canvas>().Enabled = Mask.IsRaycastTarget = true;
        Mask.Stilled().Fade(1, 0.3f);
        MedalShow.Fade(1, 0.2f).Delay(0.1f).OnComplete(() => medalIsShowing = true);
    }

    public void RemoveMedal()
    {
        // Cleared at once, so that further input during the fade doesn't start a second removal.
        // Hub.MEDAL_IS_SHOWING stays true until the fade ends, which keeps the slots from
        // answering meanwhile.
        medalIsShowing = false;
        Mask.Fade(0, 0.2f).Delay(0.1f);
        MedalShow.Fade(0, 0.3f).OnComplete(() => MedalShow.Node.Get<Canvas>().Enabled = Mask.IsRaycastTarget = Hub.MEDAL_IS_SHOWING = false);
    }

    public void LocalizeText()
    {
        // A change of language can call this before any medal was chosen; the index is then -1 and
        // both texts become empty.
        MedalText words = currentMedalIndex < 0 ? new("", "") : WordsOf(currentMedalIndex);
        SelectedMedalNameText.Glowing().Say(words.MedalName);
        SelectedMedalDetailsText.Say(words.MedalDetails);
    }

    protected override void OnUpdate()
    {
        if (medalIsShowing && WantsToDismiss)
            RemoveMedal();
        // The index is only peeked at, and leaves the queue when its notice ends.
        if (!isPoppingUp && UnlockingMedalIndexList.TryPeek(out int index))
            Announce(index);
    }

    private static MedalText WordsOf(int index) => MedalDataManager.Load()[index, Hub.LANGUAGE_SETTING];

    /// <summary>
    /// Starts from the same size each time, even if an earlier swell was cut short.
    /// </summary>
    private static void Swell(Node node, float from, float to, Ease ease)
    {
        node.Stilled().LocalScale = new(from);
        node.TweenScale(to, 1).Eased(ease);
    }

    /// <summary>
    /// Both slides are set up now: in from 0 to 0.8 seconds, out from 2 to 2.8, so the notice rests
    /// for 1.2 seconds. Three medals granted together take about 8.4 seconds.
    /// </summary>
    private void Announce(int index)
    {
        medalNotification.Get<Canvas>().Enabled = isPoppingUp = true;
        NewMedalNameText.Glowing().Say(WordsOf(index).MedalName);
        medalNotification.Child("NewMedalInsidePicture").Get<Image>().Texture = subMedalButtonList[index].Picture.Texture;
        Sound("event:/UI/MedalUnlocked");

        LayoutRect notice = medalNotification.Get<LayoutRect>();
        notice.TweenAnchoredY(NoticeShownY, 0.8f).Eased(Ease.OutCubic);
        notice.TweenAnchoredY(NoticeHiddenY, 0.8f).Delay(2).Eased(Ease.InCubic).OnComplete(() =>
        {
            medalNotification.Get<Canvas>().Enabled = isPoppingUp = false;
            // With the flag down and the index gone, the next OnUpdate can announce the medal
            // behind it.
            UnlockingMedalIndexList.Dequeue();
        });
    }
}
