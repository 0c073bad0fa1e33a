using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quindle.DevTools;

/// <summary>
/// The game's log in a window over the game, for reading it where there is no terminal. It keeps what is logged while it is
/// enabled, shown or not, and draws through the <see cref="ImmediateGui"/> of its canvas while it is visible.
/// </summary>
public sealed class DebugViewConsole : Component
{
    public enum LogType { Error, Assert, Warning, Log, Exception }

    public readonly record struct Log(string Message, string StackTrace, LogType LogType);

    public const int WindowId = 666;
    public const string Title = "Debug View Console";

    public static readonly IReadOnlyDictionary<LogType, Color> logTypeColors = new Dictionary<LogType, Color>
    {
        [LogType.Assert] = new(1, 1, 1, 1),
        [LogType.Error] = new(1, 0, 0, 1),
        [LogType.Exception] = new(1, 0, 0, 1),
        [LogType.Log] = new(1, 1, 1, 1),
        [LogType.Warning] = new(1, 0.92156863f, 0.015686275f, 1),
    };

    public static readonly (string Text, string Tooltip) clearLabel = ("清空", "清空控制台内容"), hiddenLabel = ("合并信息", "隐藏重复信息");
    public static readonly Rect titleBarRect = new(Vector2.Zero, new(10000, 20));

    /// <summary>A long run would otherwise keep every line and every stack trace it ever logged, and lay them all out when shown.</summary>
    public bool restrictLogCount = true;

    public int maxLogs = 1000;
    public readonly List<Log> logs = [];
    public float scrollPosition;
    public bool visible;
    public bool collapse;
    public Rect windowRect;
    public int logsCount_CurrentFrame, logsCount_LastFrame;

    // Lines may be logged on any thread; they are taken in on the main one.
    private readonly ConcurrentQueue<Log> heard = new();

    /// <summary>Where the window is drawn; without one the console only keeps the log.</summary>
    public ImmediateGui? Gui { get; init; }

    public void ToggleLog() => visible = !visible;

    public void HandleLog(string message, string stackTrace, LogType type)
    {
        logs.Add(new(message, stackTrace, type));
        DeleteExcessLogs();
    }

    /// <summary>Logs nothing itself: that would come straight back here.</summary>
    public void DeleteExcessLogs()
    {
        if (restrictLogCount && logs.Count > maxLogs)
            logs.RemoveRange(0, logs.Count - maxLogs);
    }

    /// <summary>Whether the collapse toggle hides record <paramref name="index"/>: the same message as the one before it.</summary>
    public bool IsHidden(int index) => collapse && index > 0 && logs[index].Message == logs[index - 1].Message;

    protected override void OnCreate()
    {
        Vector2 screen = Gui?.CanvasSize ?? Canvas.ReferenceSize;
        windowRect = new(new(150, 120), new(screen.X / 2 - 300, screen.Y - 300));
    }

    protected override void OnEnable()
    {
        Engine.Log.Written += Heard;
        Gui?.Drawing += OnGui;
    }

    protected override void OnDisable()
    {
        Engine.Log.Written -= Heard;
        Gui?.Drawing -= OnGui;
    }

    protected override void OnUpdate()
    {
        while (heard.TryDequeue(out Log line))
            HandleLog(line.Message, line.StackTrace, line.LogType);
    }

    private void Heard(LogEntry entry)
    {
        LogType type = entry.Level switch
        {
            LogLevel.Info => LogType.Log,
            LogLevel.Warning => LogType.Warning,
            _ => LogType.Error,
        };
        heard.Enqueue(new(entry.Message, type == LogType.Error ? new StackTrace(2, fNeedFileInfo: true).ToString() : "", type));
    }

    private void OnGui(ImmediateGui gui)
    {
        if (visible)
            windowRect = gui.Window(windowRect, Title, DrawConsoleWindow, titleBarRect);
    }

    private void DrawConsoleWindow(ImmediateGui gui)
    {
        DrawLogsList(gui);
        DrawToolbar(gui);
    }

    private void DrawLogsList(ImmediateGui gui)
    {
        logsCount_CurrentFrame = logs.Count;
        if (logsCount_CurrentFrame != logsCount_LastFrame)
            scrollPosition = float.MaxValue;

        gui.BeginScrollView(roomBelow: ImmediateGui.LineHeight + ImmediateGui.Padding);
        for (int i = 0; i < logs.Count; i++)
        {
            if (IsHidden(i))
                continue;
            Color colour = logTypeColors[logs[i].LogType];
            gui.Label(logs[i].Message, colour);
            if (logs[i].LogType is LogType.Error or LogType.Exception && logs[i].StackTrace.Length > 0)
                gui.Label(logs[i].StackTrace.TrimEnd(), colour);
        }
        scrollPosition = gui.EndScrollView(scrollPosition);
        logsCount_LastFrame = logsCount_CurrentFrame;
    }

    private void DrawToolbar(ImmediateGui gui)
    {
        gui.BeginHorizontal();
        if (gui.Button(clearLabel.Text, clearLabel.Tooltip))
            logs.Clear();
        collapse = gui.Toggle(collapse, hiddenLabel.Text, hiddenLabel.Tooltip);
        gui.EndHorizontal();
    }
}
