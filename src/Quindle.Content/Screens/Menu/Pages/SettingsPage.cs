/*
 * Builds the settings page: a column of choices, a column of sliders and a reset button that must
 * be held. Choices and Sliders return only the rows that can take the focus, and Build then links
 * these lists into one network for the gamepad. The links are made in steps that build on each
 * other: up and down first, then across, then copied to the real sliders. A setting that the
 * platform lacks is still built and stored in its slot, but is hidden and left out of the links.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>Choices on the left, sliders on the right, and the reset below both.</summary>
internal static class SettingsPage
{
    private const float RightColumn = Page.Width - Page.Padding - Row.UsualWidth, ResetTop = 744, RowsTop = Page.Top + 12;

    /// <returns>The control that has the focus at first.</returns>
    public static Selectable Build(Slots slots, Node stage)
    {
        Node page = Page.Build(slots, ObjName.SettingPanel, stage, SettingTextId.Settings);
        page.Add<UINavigationGroup>();
        List<Selectable> choices = Choices(slots, page), sliders = Sliders(page);
        page.Divider(Page.Width / 2, ResetTop - 68);
        Selectable reset = Reset(slots, page);

        // The reset button ends both columns, but each call replaces its links. The later one
        // wins, so from reset, up leads to the last choice and down to the first.
        MenuScreens.LinkDownwards([.. sliders, reset]);
        MenuScreens.LinkDownwards([.. choices, reset]);
        // Has to follow LinkDownwards, which would wipe out the links to the sides.
        LinkAcross(choices, sliders);
        LinkAcross(sliders, choices);
        // The slider itself can hold the focus as well as its row, so it gets the same neighbours.
        // This comes last, to copy the finished links.
        foreach (UISliderBase slider in page.AllBelow<UISliderBase>())
            slider.Slider.Navigation = slider.connectedFakeSelection.Navigation;
        return choices[0];
    }

    private static void LinkAcross(List<Selectable> from, List<Selectable> to)
    {
        // Left and right both lead to the other column, at the same height where possible. If the
        // columns differ in length, the surplus rows lead to the last one opposite: with three
        // choices, the fourth slider goes to choice 2. The target list must not be empty.
        for (int i = 0; i < from.Count; i++)
            from[i].Navigation = from[i].Navigation with { Left = to[Math.Min(i, to.Count - 1)], Right = to[Math.Min(i, to.Count - 1)] };
    }

    private static List<Selectable> Choices(Slots slots, Node page)
    {
        List<Selectable> rows = [];
        PlatformClass platform = App.Host.Platform;
        Choice<UILanguageSelectArrow>("Language", SettingTextId.Language).Add(new MenuText(SettingTextId.LanguageName));
        slots[ObjName.QualityText] = Choice<UIQualitySelectArrow>("Quality", SettingTextId.Quality).Add<UIQualityText>().Node;
        slots[ObjName.ResolutionText] = Choice<UIResolutionSelectArrow>("Resolution", SettingTextId.Resolution, platform != PlatformClass.Mobile);
        slots[ObjName.FullScreenText] = Choice<UIFullScreenSelectArrow>("FullScreen", SettingTextId.FullScreen, platform != PlatformClass.Mobile);
        slots[ObjName.FullScreenText].Add<UIFullScreenText>();
        slots[ObjName.FrameRateText] = Choice<UIFrameRateSelectArrow>("FrameRate", SettingTextId.FrameRate, platform != PlatformClass.Desktop);

        // Placed by the number of rows offered, so it moves up when some are missing: 144 + 4 *
        // 106 - 22 = 546 on desktop, and 440 on mobile with three rows.
        Node note = page.Place("FrameRateNote", Page.Padding, RowsTop + rows.Count * Row.UsualHeight - 22, Row.UsualWidth, 36);
        note.Label("", Theme.FineSize, TextAlign.Left, Theme.Muted);
        note.Add<UIFrameRateNoteText>();
        return rows;

        // A setting that this platform lacks keeps its nodes, out of sight.
        Node Choice<TArrow>(string name, SettingTextId label, bool isOffered = true) where TArrow : UISelectArrowBase, new()
        {
            // Row puts all its nodes directly on the page, so whatever comes after this count
            // belongs to the new row and can be shown or hidden together.
            int first = page.Children.Count;
            Row row = new(page, name, Page.Padding, RowsTop + rows.Count * Row.UsualHeight);
            UIFakeSettingsSelectable focus = row.Focusable(row.Label(label), new UIFakeSettingsSelectable());
            Text value = row.Choice(out TArrow next);
            focus.selectArrow = next;
            // A row that is not offered does not raise the count, so the next one takes its place
            // and no gap is left. On mobile, the frame rate moves up to where the resolution would
            // be.
            if (isOffered)
                rows.Add(focus);
            foreach (Node node in page.Children.Skip(first))
                node.SetActive(isOffered);
            return value.Node;
        }
    }

    private static List<Selectable> Sliders(Node page)
    {
        List<Selectable> rows = [];
        Slider<UIMusicVolumeSilder>("MusicVolume", SettingTextId.MusicVolume, 0, 1);
        Slider<UISoundVolumeSlider>("SoundVolume", SettingTextId.SoundVolume, 0, 1);
        Slider<UISensitivitySlider>("Sensitivity", SettingTextId.Sensitivity, 0.5f, 5.5f);
        Slider<UICursorSpeedSlider>("CursorSpeed", SettingTextId.CursorSpeed, -1, 1.5f);
        return rows;

        void Slider<T>(string name, SettingTextId label, float min, float max) where T : UISliderBase, new()
        {
            Row row = new(page, name, RightColumn, RowsTop + rows.Count * Row.UsualHeight);
            Node words = row.Label(label);
            T slider = row.Slider<T>(min, max);
            // Row and slider refer to each other. Passing the slider's node as well keeps the band
            // lit when the slider itself is selected.
            rows.Add(slider.connectedFakeSelection = row.Focusable(words, new UIFakeSettingsSelectable { slider = slider }, slider.Node));
        }
    }

    private static UIResetGameDataButton Reset(Slots slots, Node page)
    {
        page.Rule(Page.Padding, ResetTop - 44, Page.InnerWidth);
        // Ends at 744 + 80 = 824, which leaves exactly the page's padding of 56 below.
        Node button = page.Place("ResetGameDataButton", Page.Padding, ResetTop, Row.UsualWidth, 80);
        HoldBar.Build(button, "ResetGameDataFill", Color.Hex(0xE0624A), "Frame").Alpha = 0.3f;
        slots[ObjName.ResetGameDataText] = button.Cover("ResetGameDataText", 12).Says(SettingTextId.ResetGame, 28, TextAlign.Centre).Node;
        page.Place("ResetNote", RightColumn, ResetTop, Row.UsualWidth, 80).Says(SettingTextId.ResetNote, 24, color: Theme.Muted);
        return button.Add(new UIResetGameDataButton { relativeCursorFocusPosition = new(-Row.UsualWidth / 2 + 36, 0, 0) });
    }
}
