namespace Quindle.DevTools;

public sealed partial class TestPanelControl
{
    private static readonly (Key Key, Ease? Pitch, Ease? Yaw)[] Styles =
    [
        (Key.Q, null, null),
        (Key.W, Ease.InOutQuad, null),
        (Key.E, null, Ease.InOutQuad),
        (Key.R, Ease.InOutQuad, Ease.InOutCubic),
        (Key.T, Ease.InOutCubic, Ease.InOutQuad),
    ];

    private static readonly (Key Key, float Seconds)[] Durations =
        [(Key.Digit1, 0.5f), (Key.Digit2, 1), (Key.Digit3, 2), (Key.Digit4, 2.5f), (Key.Digit5, 3)];

    private Tween lineupYaw;
    private bool lineupHoldsSnap;

    /// <summary>Turns the camera onto the connection on offer nearest to the view, eased by the style 1 to 5.</summary>
    /// <returns>The connection turned to, or null when the cube may not be turned now or none is on offer.</returns>
    public MarkPositionBase? AutoLineup(float duration, int type)
    {
        // In the title, the menu or a flight the camera belongs to the game.
        if (!Hub.CanInteractWithCube())
            return null;

        List<MarkPositionBase> candidates = [.. Services.MarkPositionGroupManager.markPositionDic.Values.Where(static c => c.Node.IsActiveSelf)];
        if (candidates.Count == 0)
        {
            Log.Info("TEST FUNCTION: No Available Connections!");
            return null;
        }

        CameraControl rig = Services.CameraControl;
        Vector3 view = Direction(rig.cameraPivotV.EulerAngles.X, rig.cameraPivotH.EulerAngles.Y);
        (MarkPositionBase chosen, float best) = (candidates[0], 360);
        foreach (MarkPositionBase candidate in candidates)
        {
            Vector2 angle = candidate.GetRotation();
            float apart = AngleBetween(view, Direction(angle.X, angle.Y));
            if (apart < best)
                (chosen, best) = (candidate, apart);
        }

        (Ease? pitchEase, Ease? yawEase) = (Styles[type - 1].Pitch, Styles[type - 1].Yaw);
        Vector2 target = chosen.GetRotation();
        rig.isSnapping = lineupHoldsSnap = true;
        Tween pitch = rig.cameraPivotV.TweenLocalRotation(new(target.X, 0, 0), duration);
        if (pitchEase is { } pe)
            pitch.Eased(pe);
        lineupYaw = rig.cameraPivotH.TweenLocalRotation(new(0, target.Y, 0), duration);
        if (yawEase is { } ye)
            lineupYaw.Eased(ye);
        Log.Info($"TEST FUNCTION: Auto Lineup The Closet Connection---{chosen.Node.Name}");
        return chosen;
    }

    /// <summary>The unsigned angle in degrees; 0 between directions too short to tell.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to)
    {
        float lengths = from.Length() * to.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * 180 / MathF.PI;
    }

    private static Vector3 Direction(float pitch, float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(new(pitch, yaw, 0)));

    private void ReadLineupKeys(Keyboard keys)
    {
        if (!keys[Key.L].IsDown)
            return;
        int style = Array.FindIndex(Styles, style => keys[style.Key].IsDown) + 1;
        int duration = Array.FindIndex(Durations, duration => keys[duration.Key].WasPressed);
        if (style > 0 && duration >= 0)
            AutoLineup(Durations[duration].Seconds, style);
    }

    /// <summary>However the line-up's tween ends, completed or cut short, the camera is no longer held by it.</summary>
    private void LetGoOfSnapWhenLineupEnds()
    {
        if (lineupHoldsSnap && !lineupYaw.IsAlive)
        {
            Services.CameraControl.isSnapping = lineupHoldsSnap = false;
        }
    }
}
