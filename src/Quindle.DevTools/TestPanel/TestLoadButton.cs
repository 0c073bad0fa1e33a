namespace Quindle.DevTools;

/// <summary>
/// A control of the test-load panel. Named "Button (n)" it stands for test slot n and loads it; the panel's other controls carry an
/// action of their own instead. A control that is not interactable is dimmed and ignores clicks.
/// </summary>
public sealed class TestLoadButton : Selectable
{
    private bool isInteractable = true;

    /// <summary>From the node's name: the number within its parentheses, or 0.</summary>
    public int id;

    public Action? Pressed { get; init; }

    public bool interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            Node.Find<Image>()?.Alpha = value ? 1 : 0.35f;
            Node.Find("Text")?.Find<Text>()?.Alpha = value ? 1 : 0.3f;
        }
    }

    public static int IdFrom(string name)
    {
        int open = name.IndexOf('(');
        if (open < 0)
            return 0;
        int next = name.IndexOf('(', open + 1);
        string inside = (next < 0 ? name[(open + 1)..] : name[(open + 1)..next]).TrimEnd(')');
        return int.TryParse(inside, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int number)
            ? number : 0;
    }

    public void CheckTestSaveDataExistence() => interactable = App.Host.Files.Exists(TestPanelControl.SlotFile(id));

    public override void OnPointerClick()
    {
        if (!interactable)
            return;
        if (Pressed is { } press)
        {
            press();
            return;
        }

        Hub.RestartAndLoadForTestOnly(id);
        Node.Parent?.Parent?.Parent?.Find("TestPanelControl")?.Get<TestPanelControl>().DisableAllTestLoadButton();
    }

    public override void OnSubmit() => OnPointerClick();

    protected override void OnCreate()
    {
        id = IdFrom(Node.Name);
        interactable = isInteractable;
    }
}
