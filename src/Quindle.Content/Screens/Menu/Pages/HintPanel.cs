/*
 * Builds the hint half of the help page around a panel node of no size, so its parts are placed by
 * their distance from that one point. Waiting text, button and video are made once here, while
 * Line is a template that MenuScreens registers and that yields a fresh node on each call. Much
 * starts hidden, by zero scale, zero alpha or an inactive node, and is there for the running hint
 * components to reveal. The video is built last, so it lies over the rest.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The right half of the help page: the lines of the hint, the button that reveals them, and the solution's video.</summary>
internal static class HintPanel
{
    private const float ButtonWidth = Row.UsualWidth, LineWidth = 550, Shift = 44;
    private const float VideoWidth = 1216, VideoHeight = 684, VideoY = -54;

    public static UINextHintButton Build(Slots slots, Node page)
    {
        Node panel = slots[ObjName.HintPanel] = page.Spot("HintPanel", Anchor.Left, UINextHintButton.PanelPosition.X, 0, 0, 0);
        panel.Spot("StepHintContainer", Anchor.Centre, 8, 52, 0, 0).LocalScale = Vector3.Zero;
        panel.Spot("StepHintWaitingText", Anchor.Centre, Shift, 20, 440, 240)
            .Says(SettingTextId.HintWaiting, 28, TextAlign.Centre, Theme.Muted).LineHeight = 1.55f;

        Node button = slots[ObjName.NextHintButton] = panel.Spot("NextHintButton", Anchor.Centre, Shift, -344, ButtonWidth, 80);
        // HoldBar sizes its fill from the button's rectangle, so the button needs its size before
        // this call. What comes back is the frame, which is tinted here.
        HoldBar.Build(button, "NextHintFill", Theme.Accent, "NextHintFrame").Color = Theme.Accent.WithAlpha(UINextHintButton.InactiveFrameAlpha);
        button.Cover("TimeText").Label("", 34, color: Theme.Muted).LetterSpacing = Theme.Tracking;
        button.Cover("NextHintText", 12).Says(SettingTextId.NextHint, 28, TextAlign.Centre).Node.SetActive(false);
        button.Cover("NextVideoText", 12).Says(SettingTextId.NextVideo, 28, TextAlign.Centre).Node.SetActive(false);

        Video(panel);
        return button.Add(new UINextHintButton { relativeCursorFocusPosition = new(-ButtonWidth / 2 + 36, 0, 0) });
    }

    /// <summary>One line, hanging from its top left.</summary>
    public static Node Line()
    {
        Node row = new("StepHintItem");
        // The pivot is the top left corner, so a line that gets taller grows downwards and its top
        // stays put.
        row.Add(new LayoutRect(Anchor.Centre, new(LineWidth, 26), new(0, 1)));
        Node locked = row.Spot("StepHintLocked", Anchor.Left, -26, 0, 36, 36);
        locked.Picture(Icons.Locked, Theme.Muted);
        // The bar hangs under the lock's node, so hiding or shrinking the lock takes the bar with
        // it.
        locked.Area("Blank", Anchor.Left, 44, 0, LineWidth - 4, 10).Rounded(Theme.Paper.WithAlpha(0.08f), 5, filled: true);
        row.Spot("StepHintUnlocked", Anchor.Left, -26, 0, 11, 11).Picture(Icons.Dot, Theme.Accent).Node.LocalScale = Vector3.Zero;
        row.Area("StepHintText", Anchor.TopLeft, 0, 0, LineWidth, 98)
            .Label("", 26, TextAlign.Left, Theme.Paper.WithAlpha(0)).VerticalAlign = VerticalAlign.Top;
        row.Add<UIStepHintItem>();
        return row;
    }

    private static void Video(Node panel)
    {
        // The panel's origin lies PanelPosition.X from the page's left edge, so this leads back to
        // the page's middle: an X of 1000 would give 690 - 1000 = -310.
        float x = Page.Width / 2 - UINextHintButton.PanelPosition.X;
        Node video = panel.Spot("SolutionVideo", Anchor.Centre, x, 0, Page.Width, Page.Height).Card(1);
        // While the group lets the pointer through, the invisible card does not cover the page's
        // controls. It has to block the pointer once shown, or the click that stops the video
        // never arrives.
        video.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        // A click anywhere on the card stops the video; the cross is only a picture. The manager
        // is looked up at the click, not while building.
        video.Add(new Clickable(() => Services.SolutionVideoManager.StopSolutionVideo()));
        video.Plate(Color.Clear).Target();
        video.Area("Heading", Anchor.TopLeft, 82, -40, 600, 60).Says(SettingTextId.Help, 40).LetterSpacing = Theme.Tracking;
        video.Spot("Close", Anchor.TopRight, -104, -70, 52, 52).Picture(Icons.Close, Theme.Paper);
        video.Spot("Black", Anchor.Centre, 0, VideoY + 24, VideoWidth, VideoHeight).Plate(Color.Black)
            .Node.Cover("Film").Picture(video.Add<VideoPlayer>().Texture);

        // Belongs to the panel and not to the video, so the video's alpha does not affect it. It
        // lies at -54 - 342 + 6 = -390, just under the film, whose lower edge is at -372. With its
        // pivot on the left, scaling x from 0 to 1 fills it rightwards.
        Node bar = panel.Area("SolutionVideoProgressBar", Anchor.Centre, x - VideoWidth / 2, VideoY - VideoHeight / 2 + 6, VideoWidth, 4, new(0, 0.5f));
        bar.Plate(Theme.Accent);
        bar.LocalScale = new(0, 1, 1);
    }
}
