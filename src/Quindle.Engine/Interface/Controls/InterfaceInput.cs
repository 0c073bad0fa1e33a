namespace Quindle.Engine;

/// <summary>One frame of the devices as the interface sees them.</summary>
/// <param name="Pointer">In screen pixels; null while nothing points, as between two touches.</param>
internal readonly record struct InterfaceInput(Vector2? Pointer, bool WentDown, bool WentUp, Vector2 Move, bool Submit)
{
    public static InterfaceInput Read(Input input)
    {
        (DeviceControl press, Keyboard keys, Gamepad pad) = (input.Pointer.Press, input.Keyboard, input.Gamepad);
        bool points = !input.Pointer.IsFinger || press.IsDown || press.WasReleased;
        Vector2 arrows = new(keys[Key.Right].Value.X - keys[Key.Left].Value.X, keys[Key.Up].Value.X - keys[Key.Down].Value.X);
        return new(
            points ? input.Pointer.Position.Value : null, press.WasPressed, press.WasReleased,
            pad.LeftStick.Value + pad.Dpad.Value + arrows, pad[PadButton.South].WasPressed || keys[Key.Enter].WasPressed);
    }
}
