/*
 * Slides the menu's pages in and out, with menuPhase as the record of which one is open. ShowPanel
 * brings one page to x 0 and sends the others to PanelRest; HideAllSubPanels sends them all away.
 * A page's canvas is enabled before it slides in and disabled once it is out of sight. ButtonOf
 * and PanelOf tie each phase to its button and its node.
 */
namespace Quindle.Game;

public sealed partial class UIManager
{
    /// <summary>The anchored x at which a page waits out of sight.</summary>
    public const float PanelRest = -2440;

    private const float PanelSeconds = 0.3f;

    private static readonly InGameMenuPhase[] Pages = [.. Enum.GetValues<InGameMenuPhase>().Where(phase => phase != InGameMenuPhase.Off)];

    public void ShowAlbumPanel() => ShowPanel(InGameMenuPhase.AlbumOn);

    public void ShowMedalPanel() => ShowPanel(InGameMenuPhase.MedalOn);

    public void ShowSettingPanel() => ShowPanel(InGameMenuPhase.SettingOn);

    public void ShowHelpPanel() => ShowPanel(InGameMenuPhase.HelpOn);

    public void ShowPanel(InGameMenuPhase page)
    {
        // Done even when the page is already open, so that asking for it again still clears the
        // other buttons.
        foreach (InGameMenuPhase other in Pages.Where(other => other != page))
            ButtonOf(other).HideHighlight();
        if (menuPhase == page)
            return;

        Node panel = PanelOf(page);
        panel.Get<Canvas>().Enabled = true;
        panel.Get<LayoutRect>().Stilled().TweenAnchoredX(0, PanelSeconds);
        panel.Find<UINavigationGroup>()?.EnableNavigation();
        // When no page was open, the condition on menuPhase leaves this loop empty.
        foreach (InGameMenuPhase other in Pages.Where(other => other != page && menuPhase != InGameMenuPhase.Off))
        {
            // The help page lingers whichever page replaces it, and the settings page only when
            // help does. So settings to help eases out slowly at first, while settings to album
            // starts fast.
            bool lingers = other == InGameMenuPhase.HelpOn || other == InGameMenuPhase.SettingOn && page == InGameMenuPhase.HelpOn;
            SlideOut(PanelOf(other), lingers ? Ease.InQuad : Ease.OutQuad);
        }
        // Set last, because the loop above still needs the old phase.
        menuPhase = page;
    }

    public void HideAllSubPanels()
    {
        foreach (Node panel in Pages.Select(PanelOf))
        {
            SlideOut(panel, Ease.InQuad);
            panel.Find<UINavigationGroup>()?.DisableNavigation();
        }
        menuPhase = InGameMenuPhase.Off;
    }

    /// <summary>
    /// Off has no button of its own and falls through to help, so callers have to rule it out
    /// first.
    /// </summary>
    public UIPageButton ButtonOf(InGameMenuPhase page) => page switch
    {
        InGameMenuPhase.AlbumOn => albumButton,
        InGameMenuPhase.MedalOn => medalButton,
        InGameMenuPhase.SettingOn => settingButton,
        _ => helpButton,
    };

    public Node PanelOf(InGameMenuPhase page) => page switch
    {
        InGameMenuPhase.AlbumOn => albumPanel,
        InGameMenuPhase.MedalOn => medalPanel,
        InGameMenuPhase.SettingOn => settingPanel,
        _ => helpPanel,
    };

    /// <summary>
    /// A slide already under way is ended first, and the new one goes on from wherever the page is.
    /// </summary>
    private static void SlideOut(Node panel, Ease ease) =>
        panel.Get<LayoutRect>().Stilled().TweenAnchoredX(PanelRest, PanelSeconds).Eased(ease).OnComplete(() => panel.Get<Canvas>().Enabled = false);
}
