/*
 * Builds the popup that asks whether to leave: a veil over the menu, then a card with the
 * question, a note and two answers. The card is also stored in the slots under its object name.
 * The control component comes last because it is handed the veil, the note and both buttons.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

internal static class ExitQuestion
{
    /// <returns>The answer that has the focus at first.</returns>
    public static Selectable Build(Slots slots, Node menu)
    {
        Image veil = MenuScreens.Veil(menu.Cover("ExitConfirmationPopupMask"), 0.8f);
        Node popup = slots[ObjName.ExitConfirmationPopupControl] = menu.Spot("ExitConfirmationPopupControl", Anchor.Centre, 0, 0, 900, 420).Card(1);
        // The popup starts hidden twice over, by a disabled canvas and by zero alpha; showing it
        // takes both.
        popup.Add(new Canvas { Enabled = false });
        popup.Add(new CanvasGroup { Alpha = 0 });
        popup.Area("Question", Anchor.Top, 0, -72, 780, 70).Says(SettingTextId.ExitQuestion, Theme.HeadingSize, TextAlign.Centre);
        Text note = popup.Area("Note", Anchor.Top, 0, -146, 780, 64).Says(SettingTextId.ExitNote, Theme.NoteSize, TextAlign.Centre, Theme.Muted);

        // At 300 wide and 170 either side of the middle, the buttons leave 40 between them. Both
        // must exist before their navigation can link them.
        UIExitYesButton yes = Answer<UIExitYesButton>(popup, "YesButton", SettingTextId.Yes, -170);
        UIExitNoButton no = Answer<UIExitNoButton>(popup, "NoButton", SettingTextId.No, 170);
        (yes.Navigation, no.Navigation) = (Navigation.Explicit(right: no), Navigation.Explicit(left: yes));
        popup.Add(new UIExitConfirmationPopupControl { exitConfirmationPopupMask = veil, yesButton = yes, noButton = no, exitNoteTextLabel = note });
        return no;
    }

    private static T Answer<T>(Node popup, string name, SettingTextId words, float x) where T : UIButtonBase, new()
    {
        Node node = popup.Spot(name, Anchor.Bottom, x, 112, 300, 84);
        node.Says(words, Theme.BodySize, TextAlign.Centre, MenuScreens.ButtonColor);
        // A radius of 42 is half the height of 84, which rounds the ends fully.
        node.Cover("Edge").Rounded(Theme.Faint, 42);
        T button = node.Add(new T { relativeCursorFocusPosition = new(-112, 0, 0) });
        button.SetGain(UIButtonBase.RestingGain);
        return button;
    }
}
