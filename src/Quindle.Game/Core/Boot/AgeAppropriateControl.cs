namespace Quindle.Game;

/// <summary>The notice on the title screen that says what the game shows.</summary>
public sealed class AgeAppropriateControl : Component
{
    public required Node ageAppropriatePanel { get; init; }
    public required Node ageAppropriateButton { get; init; }

    public void ToggleAgeAppropriatePanel()
    {
        if (Hub.LOAD_COMPLETE)
            ageAppropriatePanel.SetActive(!ageAppropriatePanel.IsActiveSelf);
    }

    /// <summary>For good, until the scene is loaded again.</summary>
    public void Hide()
    {
        ageAppropriatePanel.Hide();
        ageAppropriateButton.Hide();
        Node.Hide();
    }

    protected override void OnUpdate()
    {
        if (Hub.MENU_IS_ACTIVE)
            return;

        if (Services.InteractionManager.IsAgeAppropriateButtonClicked())
            ageAppropriatePanel.SetActive(!ageAppropriatePanel.IsActiveSelf);
        else if (Services.InteractionManager.IsBackToGameButtonClicked())
            ageAppropriatePanel.Hide();
    }
}
