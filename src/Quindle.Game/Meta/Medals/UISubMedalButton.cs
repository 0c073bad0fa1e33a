/*
 * Holds one medal's slot, where a click opens an unlocked medal through the
 * UISubMedalButtonControl and otherwise plays the refusal sound.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>The place of one medal on the medal page.</summary>
public sealed class UISubMedalButton(int index) : UITileButton(InGameMenuPhase.MedalOn)
{
    public bool isUnlocked;

    public Image Picture => Node.Child("MedalButtonInsidePicture").Get<Image>();

    /// <summary>
    /// One assignment feeds both the flag and the picture, so the two agree.
    /// </summary>
    public void Unlock() => Picture.Node.SetActive(isUnlocked = true);

    public void Lock() => Picture.Node.SetActive(isUnlocked = false);

    public override void DoEvent()
    {
        // Ignored without even a sound while a medal is shown large.
        if (Hub.MEDAL_IS_SHOWING)
            return;

        if (isUnlocked)
            Menu.subMedalButtonControl.SelectMedal(index);
        Sound(isUnlocked ? "event:/UI/MedalClicked" : RefusalSound);
    }
}
