/*
 * Builds the developers' interface: one canvas with the test panel, the load panel, a frame rate
 * readout and an aiming mark, and separate nodes for hotkeys and capture. Build is the entry,
 * which DeveloperTools.Install registers as an extension of the main scene. It makes the panels
 * first, then the TestPanelControl that holds them, and only then calls Wire, because the click
 * actions are methods of that control. Wire finds the keys by the names the panel builders gave
 * them, so a name changed in one place must change in the other.
 */
using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>What the developers' tools add to the main scene: the test panel with its loads, the log console, hotkeys and capture.</summary>
public static class DeveloperScene
{
    public const int SortOrder = 85;

    /// <summary>
    /// Inside this class the bare word Key means this colour, not the keyboard's Key type.
    /// </summary>
    private static readonly Color Face = new(0.16f, 0.17f, 0.2f, 0.94f), Key = new(0.3f, 0.31f, 0.36f, 1);

    /// <summary>
    /// The position is the link: caption i goes on the key TestButton{i}, and Wire gives that key
    /// actions[i]. A new caption therefore needs an action at the same index.
    /// </summary>
    private static readonly string[] Captions =
        ["Show Hint", "All Photos / True Ending", "Snap Range   OFF", "Reset Medals", "Log    OFF", "Test Loads", "Frame Rate   OFF"];

    public static void Build()
    {
        Node canvas = Screens.NewCanvas("DeveloperCanvas", SortOrder);
        Node tools = canvas.Cover("DeveloperTools");
        Node board = DemoBoard.Build(canvas); // under the log console's window
        ImmediateGui gui = canvas.Cover("ImmediateGui").Add<ImmediateGui>();

        // The control component goes on this parent and not on the panel, so hiding the panel
        // leaves the control's own node active.
        Node control = tools.Cover("TestPanelControl");
        Node panel = TestPanel(control);
        Node loads = TestLoadPanel(tools);
        Node counter = canvas.Area("FrameRateCounter", Anchor.TopRight, -24, -16, 180, 40);
        counter.Label("", Theme.NoteSize, TextAlign.Right, new(0, 1, 0));
        counter.Add<FrameRateCounter>();
        counter.SetActive(false);

        control.Add(new DebugViewConsole { Gui = gui });
        TestPanelControl panelControl = control.Add(new TestPanelControl { testPanel = panel, testLoadPanel = loads, frameRateCounter = counter });
        Wire(panel, loads, panelControl);

        Node aim = canvas.Spot("CenterAim", Anchor.Centre, 0, 0, 18, 18);
        aim.Plate(new(0.45f, 1, 0.45f));
        aim.Add<CenterAim>();

        Node keys = new("DeveloperHotkeys");
        keys.Add<MoveHotkeyForTest>();
        keys.Add<TestFunction>();
        keys.Add(new DemoSwitch { demos = [board, MeshDemo()], beforeCamera = 1 });
        new Node("CaptureCamera").Add<VirtualCameraToSaveRenderTex>();
    }

    /// <summary>The rebuilt mesh, to the right of the board and well before the cube, in the main camera's own room layer.</summary>
    private static Node MeshDemo()
    {
        // The layer also matters to AnchorTest, added below: its Sees rejects a camera whose
        // layers do not contain the node's.
        Node mesh = new("MeshWriterDemo") { Layer = Cube.RoomLayer, LocalPosition = new(8, -4.5f, 40), LocalScale = new(1.8f) };
        mesh.Add(new MeshRenderer(Mesh.Quad, Materials.Picture(MeshGrid, lit: false)) { CastsShadows = false });
        mesh.Add<MeshWriter>();
        mesh.Add<AnchorTest>();
        mesh.SetActive(false);
        return mesh;
    }

    // A warm tile with a grid and a mark in the corner of texture coordinate (0, 0), so that the stretching reads.
    private static readonly Sketch MeshGrid = new(128, 128, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 128, 128, 0), Color.Hex(0xC9833F));
        // Lines fall at 16, 48, 80 and 112, which leaves half a cell at either edge.
        for (int i = 16; i < 128; i += 32)
        {
            pen.Stroke(Figure.Box(i, 0, 0.01f, 128, 0), Color.Hex(0xF3D9A8), 2);
            pen.Stroke(Figure.Box(0, i, 128, 0.01f, 0), Color.Hex(0xF3D9A8), 2);
        }
        pen.Fill(Figure.Circle(14, 114, 10), Color.Hex(0x3B2A20));
    });

    private static Node TestPanel(Node control)
    {
        // On the right, below the menu's button, clear of the log console's window on the left.
        Node panel = control.Area("TestPanel", Anchor.TopRight, -40, -150, 420, 70 + 58 * (Captions.Length + 1));
        panel.Plate(Face).Target();
        panel.Area("Heading", Anchor.TopLeft, 20, -12, 380, 44).Label("Test", Theme.NoteSize, TextAlign.Left, Theme.Accent);
        for (int i = 0; i < Captions.Length; i++)
            KeyFace(panel, $"TestButton{i}", 20, -64 - 58 * i, 380, Captions[i]);
        // Close takes the row after the captions. With seven of them it starts 64 + 58 * 7 = 470
        // down and ends at 520, inside the panel's height of 70 + 58 * 8 = 534.
        KeyFace(panel, "CloseButton", 20, -64 - 58 * Captions.Length, 380, "Close");
        panel.SetActive(false);
        return panel;
    }

    private static Node TestLoadPanel(Node tools)
    {
        const int Columns = 9;
        Node loads = tools.Spot("TestLoadPanel", Anchor.Centre, 0, 0, 1240, 640);
        loads.Plate(Face).Target();
        loads.Area("Heading", Anchor.TopLeft, 30, -16, 800, 44).Label("Test loads", Theme.NoteSize, TextAlign.Left, Theme.Accent);
        Node slots = loads.Area("LoadPanelBg", Anchor.TopLeft, 30, -70, 1180, 470);
        for (int id = 1; id <= TestPanelControl.SlotCount; id++)
        {
            // Ids count from 1, hence the id - 1. Integer division cuts towards zero, so ids 1 to
            // 9 stay at y 0, and id 10 gets x 0 and y -76. Six rows end at 5 * 76 + 50 = 430
            // within the background's 470; a seventh would overrun it.
            Node slot = KeyFace(slots, $"Button ({id})", (id - 1) % Columns * 130, -(id - 1) / Columns * 76, 120, id.ToString());
            slot.Add<TestLoadButton>();
        }
        // Left empty here, because its two keys need the control, which does not exist yet; Wire
        // finds the strip by this name and fills it.
        loads.Area("OtherButtonBg", Anchor.BottomLeft, 30, 24, 1180, 60);
        loads.SetActive(false);
        return loads;
    }

    private static void Wire(Node panel, Node loads, TestPanelControl control)
    {
        Action[] actions =
            [control.ButtonEvent0, control.ButtonEvent1, control.ButtonEvent2, control.ButtonEvent3, control.ButtonEvent4, control.ButtonEvent5, control.ButtonEvent6];
        for (int i = 0; i < actions.Length; i++)
            panel.Child($"TestButton{i}").Add(new Clickable(actions[i]));
        panel.Child("CloseButton").Add(new Clickable(control.CloseTestPanel));

        Node other = loads.Child("OtherButtonBg");
        KeyFace(other, "TestLoadResetButton", 0, 0, 300, "Delete all").Add(new TestLoadButton { Pressed = control.DeleteAllTestSaveData });
        KeyFace(other, "TestLoadBackButton", 320, 0, 300, "Back").Add(new TestLoadButton { Pressed = control.HideTestLoadPanel });
    }

    /// <summary>
    /// Gives only the look and the touch target; the caller adds what a press does. Offsets run
    /// from the parent's top left corner, so a lower key has a more negative y.
    /// </summary>
    private static Node KeyFace(Node parent, string name, float x, float y, float width, string caption)
    {
        Node key = parent.Area(name, Anchor.TopLeft, x, y, width, 50);
        key.Plate(Key).Target();
        key.Cover("Text", inset: 8).Label(caption, Theme.FineSize, TextAlign.Left);
        return key;
    }
}
