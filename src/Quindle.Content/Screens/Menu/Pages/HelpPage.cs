/*
 * Lays out the help page: one instruction for each Gesture, the choice of hint mode below them,
 * and the hint panel to the right of a divider. Only the mode row and the hint button are linked
 * for the gamepad, and each is the other's neighbour in all four directions, so any move switches
 * between them. HintPanel builds its own half and returns just that button.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The controls on the left, the hint on the right.</summary>
internal static class HelpPage
{
    private const float ColumnWidth = 570, Pitch = 126, ModeTop = 664;

    /// <returns>The control that has the focus while there is no hint.</returns>
    public static Selectable Build(Slots slots, Node stage)
    {
        Node page = Page.Build(slots, ObjName.HelpPanel, stage, SettingTextId.Help);
        foreach (Gesture gesture in Enum.GetValues<Gesture>())
            Instruction(page, gesture);
        page.Rule(Page.Padding, ModeTop - 12, ColumnWidth);
        page.Divider(Page.Padding + ColumnWidth + 48, Page.Height - Page.Padding);

        Selectable mode = HintMode(page), nextHint = HintPanel.Build(slots, page);
        mode.Navigation = Navigation.Explicit(nextHint, nextHint, nextHint, nextHint);
        nextHint.Navigation = Navigation.Explicit(mode, mode, mode, mode);
        return mode;
    }

    private static void Instruction(Node page, Gesture gesture)
    {
        const float Indent = 112;
        // The gesture's number picks the row and both texts, so the two text enums must follow the
        // order of Gesture from HowToTurn on. Rows start at 158, 284, 410 and 536; a fifth would
        // start at 662, below the rule at 652.
        int i = (int)gesture;
        float top = Page.Top + 26 + i * Pitch;
        page.Place($"InstructionIcon{i}", Page.Padding, top, 84, 84).Add(new GestureImage(gesture));
        Node label = page.Place($"InstructionTextLabel{i}", Page.Padding + Indent, top, ColumnWidth - Indent, 42);
        label.Says(SettingTextId.HowToTurn + i, 30);
        label.Place("InstructionText", 0, 44, ColumnWidth - Indent, 36).Says(TutorialTextId.HowToTurn + i, 24, Theme.Muted);
    }

    private static UIFakeSettingsSelectableToggleBox HintMode(Node page)
    {
        Row row = new(page, "Hint", Page.Padding, ModeTop, ColumnWidth);
        Node label = row.Label(SettingTextId.HintMode);
        // The discarded out argument still matters: its type tells Choice which arrows to make.
        row.Choice(out UIHintModeSelectArrow _).Node.Add<UIHintText>();
        return row.Focusable(label, new UIFakeSettingsSelectableToggleBox(Box(0), Box(1)));

        UIHintModeToggleBox Box(int mode)
        {
            // Both descriptions lie at the same spot, so they would overprint if they showed
            // together.
            Text description = page.Place($"HintText{mode}", Page.Padding, ModeTop + 116, ColumnWidth, 40)
                .Says(TutorialTextId.HintMode0 + mode, 24, Theme.Muted);
            // The boxes stand 18 to either side of the control's centre: mode 0 at 466 - 18 = 448,
            // mode 1 at 484. They take no navigation, so the gamepad stays on the row as a whole.
            Node box = page.Spot($"HintModeToggleBox{mode}", Anchor.TopLeft, row.ControlCentre + (mode - 0.5f) * 36, -ModeTop - 85, 24, 24);
            box.LocalScale = new(UIHintModeToggleBox.RestingSize);
            box.Plate(Color.Clear).Target();
            box.Cover("Ring", 7.5f).Picture(Icons.Dot, Theme.Faint);
            box.Cover("HintModeToggleBoxChecked", 7.5f).Picture(Icons.Dot, Theme.Accent);
            return box.Add(new UIHintModeToggleBox { hintModeIndex = mode, hintText = description, Navigation = Navigation.None });
        }
    }
}
