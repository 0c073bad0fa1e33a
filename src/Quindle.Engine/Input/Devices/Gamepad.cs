namespace Quindle.Engine;

/// <summary>The four face buttons are named by their place.</summary>
public enum PadButton
{
    South, East, West, North, Start, Select, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStickPress, RightStickPress,
    Up, Down, Left, Right,
}

public enum PadStick { Left, Right }

/// <summary>All connected gamepads, acting as one.</summary>
public sealed class Gamepad
{
    private readonly DeviceControl[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new DeviceControl())];

    public bool IsConnected { get; private set; }

    /// <summary>Up and right are positive. A stick near its centre reads as zero.</summary>
    public DeviceControl LeftStick { get; } = new();

    /// <inheritdoc cref="LeftStick"/>
    public DeviceControl RightStick { get; } = new();

    /// <summary>The four direction buttons as one direction.</summary>
    public DeviceControl Dpad { get; } = new();

    public DeviceControl this[PadButton button] => buttons[(int)button];

    public DeviceControl this[PadStick stick] => stick == PadStick.Left ? LeftStick : RightStick;

    internal void Set(PadButton button, Vector2 value)
    {
        this[button].Set(value);
        Dpad.Set(new Vector2(Amount(PadButton.Right) - Amount(PadButton.Left), Amount(PadButton.Up) - Amount(PadButton.Down)).Unit());
    }

    internal void Set(PadStick stick, Vector2 value) => this[stick].Set(Processors.DeadZone(value));

    internal void SetConnected(bool connected)
    {
        IsConnected = connected;
        if (connected)
            return;

        foreach (DeviceControl control in (DeviceControl[])[.. buttons, LeftStick, RightStick, Dpad])
            control.Set(Vector2.Zero);
    }

    private float Amount(PadButton button) => this[button].Value.X;
}
