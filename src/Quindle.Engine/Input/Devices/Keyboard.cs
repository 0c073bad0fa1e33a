namespace Quindle.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Enter, Escape, Backspace, Tab, Space, Backquote, Left, Right, Up, Down, Shift, Control, Alt,

    /// <summary>The two keys right of the main row's digits.</summary>
    Minus, Equals,

    /// <summary>The system's back key of a phone.</summary>
    Back,

    /// <summary>Any key that has no name here.</summary>
    Other,
}

public sealed class Keyboard
{
    private readonly DeviceControl[] keys = [.. Enum.GetValues<Key>().Select(_ => new DeviceControl())];

    public DeviceControl AnyKey { get; } = new();

    public DeviceControl this[Key key] => keys[(int)key];

    internal void Set(Key key, bool down)
    {
        this[key].Set(down);
        AnyKey.Set(Array.Exists(keys, static key => key.IsDown));
    }
}
