/*
 * Builds two views under one control node: a full-size view of a chosen medal, and a card that
 * announces a new one. Each has its own Canvas, disabled at first, so neither shows until
 * something enables it. The nodes are made first and then handed to UISubMedalButtonControl, along
 * with the tile buttons that MedalPage made, so that page has to be built before this.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>A medal shown large, and the notice of a new one.</summary>
internal static class MedalViews
{
    public static void Build(Slots slots, Node menu, UISubMedalButton[] buttons)
    {
        Node control = slots[ObjName.SubMedalButtonControl] = menu.Cover("SubMedalButtonControl");

        Node view = control.Cover("MedalShow");
        view.Add(new Canvas { Enabled = false });
        view.Spot("SelectedMedalHighlight", Anchor.Centre, 0, 110, 1100, 1100).Picture(Icons.Glow, Theme.Accent.WithAlpha(0.2f));
        Image medal = view.Spot("SelectedMedalImage", Anchor.Centre, 0, 110, 440, 440).Picture(MedalPictures.All[0]);
        // A child of the medal's own node, not of the view, so it moves, scales and hides with the
        // medal.
        medal.Node.Spot("SelectedMedalShineCircle", Anchor.Centre, 0, 0, 256, 256).Picture(MedalPictures.Shine);
        Text name = view.Spot("SelectedMedalNameText", Anchor.Centre, 0, -300, 1200, 80).Label("", 56);
        name.LetterSpacing = Theme.Tracking;

        Node notice = control.Spot("MedalNotification", Anchor.Top, 0, UISubMedalButtonControl.NoticeHiddenY, 640, 132).Card(0.94f, 66);
        notice.Add(new Canvas { Enabled = false, SortOrder = CanvasOrder.Notice });
        notice.Area("NewMedalInsidePicture", Anchor.Left, 12, 0, 108, 108).Picture(MedalPictures.All[0]);
        notice.Area("NewMedalLabel", Anchor.Left, 144, 27, 450, 32)
            .Says(SettingTextId.NewMedal, Theme.FineSize, color: Theme.Accent).LetterSpacing = Theme.Tracking;

        // Added last, because its initialiser takes the nodes above and makes the last two texts
        // on the way.
        control.Add(new UISubMedalButtonControl
        {
            MedalShow = view.Add(new CanvasGroup { Alpha = 0 }),
            SelectedMedalImage = medal,
            SelectedMedalNameText = name,
            SelectedMedalDetailsText = view.Spot("SelectedMedalDetailsText", Anchor.Centre, 0, -376, 1200, 56).Label("", color: Theme.Muted),
            NewMedalNameText = notice.Area("NewMedalNameText", Anchor.Left, 144, -16, 450, 48).Label("", 36, TextAlign.Left),
            subMedalButtonList = buttons,
            medalNotification = notice,
        });
    }
}
