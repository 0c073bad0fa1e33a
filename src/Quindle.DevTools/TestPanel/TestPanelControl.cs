namespace Quindle.DevTools;

/// <summary>
/// The hidden test panel. Six up and down inputs in the right order open it; its seven buttons force the hint, mark every photo found
/// or play the true ending, show the snap ranges, reset the medals, show the log, open the test loads and show the frame rate.
/// Apart from the panel, holding L with a style key (Q to T) and pressing a duration key (1 to 5) turns the camera onto the nearest
/// connection on offer.
/// </summary>
public sealed partial class TestPanelControl : Component
{
    public const int SlotCount = 53;
    public const float MedalResetAskSeconds = 3;

    public Node testPanel = null!;
    public Node testLoadPanel = null!;
    public Node frameRateCounter = null!;
    public readonly List<TestLoadButton> allTestLoadButtons = [];

    /// <summary>Oldest first; 0 is up and 1 is down.</summary>
    public int[] testPanelTriggerArray = [0, 0, 1, 1, 0, 1];

    public readonly List<int> testPanelInputList = [];
    public bool snapRangeIsOn;
    public bool logIsOn;
    public Node? Btn2text, Btn3text, Btn4text, Btn6text;

    /// <summary>Until then a second press of button 3 moves the medals aside.</summary>
    private double medalResetAskedUntil = double.NegativeInfinity;

    public static string SlotFile(int id) => $"QuindleSaveDataBackup_ForTestOnly/QuindleSaveData_ID_{id}.es3";

    public void TestUpButtonEvent() => Record(0);

    public void TestDownButtonEvent() => Record(1);

    public bool CompareTestPanelTriggerArrayAndInputList() => testPanelInputList.SequenceEqual(testPanelTriggerArray);

    /// <summary>The inputs that opened it are forgotten, so that the panel reopens only on six new ones.</summary>
    public void OpenTestPanel()
    {
        testPanel.SetActive(true);
        testPanelInputList.Clear();
    }

    public void CloseTestPanel()
    {
        testPanel.SetActive(false);
        if (snapRangeIsOn)
            ButtonEvent2();
        if (logIsOn)
            ButtonEvent4();
        if (frameRateCounter.IsActiveSelf)
            ButtonEvent6();
    }

    public void ShowTestLoadPanel()
    {
        testLoadPanel.SetActive(true);
        CheckAllTestSaveData();
    }

    public void HideTestLoadPanel() => testLoadPanel.SetActive(false);

    public void CheckAllTestSaveData() => allTestLoadButtons.ForEach(static button => button.CheckTestSaveDataExistence());

    public void DeleteAllTestSaveData()
    {
        for (int id = 1; id <= SlotCount; id++)
        {
            if (App.Host.Files.Exists(SlotFile(id)))
                App.Host.Files.Delete(SlotFile(id));
        }
        Log.Info("TEST FUNCTION: All Test Backup Data Deleted!");
        CheckAllTestSaveData();
    }

    public void DisableAllTestLoadButton()
    {
        allTestLoadButtons.ForEach(static button => button.interactable = false);
        foreach (string name in (string[])["TestLoadResetButton", "TestLoadBackButton"])
            testLoadPanel.Child($"OtherButtonBg/{name}").Get<TestLoadButton>().interactable = false;
    }

    protected override void OnCreate()
    {
        Node slots = testLoadPanel.Child("LoadPanelBg");
        for (int id = 1; id <= SlotCount; id++)
            allTestLoadButtons.Add(slots.Child($"Button ({id})").Get<TestLoadButton>());
    }

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;

        Keyboard keys = App.Input.Keyboard;
        if (keys[Key.Up].WasPressed)
            TestUpButtonEvent();
        if (keys[Key.Down].WasPressed)
            TestDownButtonEvent();
        ReadLineupKeys(keys);
        LetGoOfSnapWhenLineupEnds();
    }

    private void Record(int input)
    {
        if (testPanel.IsActiveSelf || !DeveloperTools.IsOn)
            return;

        testPanelInputList.Add(input);
        if (testPanelInputList.Count > testPanelTriggerArray.Length)
            testPanelInputList.RemoveAt(0);
        if (CompareTestPanelTriggerArrayAndInputList())
            OpenTestPanel();
    }
}
