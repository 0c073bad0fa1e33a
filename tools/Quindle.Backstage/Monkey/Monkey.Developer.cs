namespace Quindle.Backstage;

// The developers' tools are not in the game as players get it: the monkey types their gestures, and none of them may act.
public sealed partial class Monkey
{
    private static readonly Key[][] DeveloperGestures =
    [
        [Key.Up, Key.Up, Key.Down, Key.Down, Key.Up, Key.Down],
        [Key.F2],
        [Key.Equals],
        [Key.J],
        [Key.R],
        [Key.Control],
    ];

    // Held together, with the last key pressed while the others are down: moves, jumps and line-ups.
    private static readonly Key[][] DeveloperChords =
    [
        [Key.M, Key.A, Key.Digit2],
        [Key.O, Key.C, Key.Digit2],
        [Key.O, Key.C, Key.Digit3],
        [Key.O, Key.B, Key.Shift, Key.Digit9, Key.Digit1],
        [Key.L, Key.Q, Key.Digit1],
    ];

    /// <summary>Only a developer's hotkey puts these on a face.</summary>
    private static readonly string[] ToolsOnly = ["C2", "C3", "B91"];

    private void TryTheDevelopersTools()
    {
        HashSet<string> before = [.. ToolsOnly.Where(Story.Shown)];
        if (Chance(0.5f))
        {
            foreach (Key key in Any(DeveloperGestures))
                Tap(key);
        }
        else
        {
            Key[] chord = Any(DeveloperChords);
            foreach (Key key in chord[..^2])
                Send(InputEvent.Button(key, true));
            foreach (Key key in chord[^2..])
                Tap(key);
            foreach (Key key in chord[..^2])
                Send(InputEvent.Button(key, false));
        }
        session.Wait(1);

        if (App.Graph.FindNamed("DeveloperCanvas") is not null || App.Graph.FindNamed("TestPanel") is not null)
            throw new PlayException("the developers' tools are in the main scene without their switch");
        if (ToolsOnly.FirstOrDefault(code => Story.Shown(code) && !before.Contains(code)) is { } jumped)
            throw new PlayException($"a developer's hotkey put {jumped} on a face without the switch");
    }

    private void Tap(Key key)
    {
        Send(InputEvent.Button(key, true));
        session.Frame();
        Send(InputEvent.Button(key, false));
        session.Frame();
    }
}
