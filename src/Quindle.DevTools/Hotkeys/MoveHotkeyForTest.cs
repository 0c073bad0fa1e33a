namespace Quindle.DevTools;

/// <summary>
/// Reaches any state of the cube without playing it. Hold M, a face's letter and press a digit (or minus, equals for 10, 11) to
/// move that face's scene to the pose; hold O instead to put the scene of that number on the face. With Shift held as well, two
/// digits typed one after the other name a scene from 10 to 99, such as B91, which a single key cannot. Reads the keyboard itself.
/// </summary>
public sealed class MoveHotkeyForTest : Component
{
    private static readonly string[] FaceLetters = ["E", "A", "B", "C", "D"];

    public Key[] moveKeyCodes =
    [
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
        Key.Minus, Key.Equals,
    ];

    public Key[] sceneKeyCodes = [Key.E, Key.A, Key.B, Key.C, Key.D];

    /// <summary>The first of two digits typed with Shift, which waits for the second.</summary>
    private int? tens;

    public static string GetSceneName(int zoneIndex, int sceneIndex) =>
        $"Scene{(zoneIndex >= 0 && zoneIndex < FaceLetters.Length ? FaceLetters[zoneIndex] : "")}{sceneIndex}";

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;

        Keyboard keys = App.Input.Keyboard;
        if (keys[Key.M].IsDown)
            ForEachChord((face, number) => Services.ZoneGroupManager.zoneArray[face].Get<ZoneBase>().ShownScene?.MoveTo(number, 1, 0, 0));
        if (keys[Key.O].IsDown && keys[Key.Shift].IsDown)
            ForEachChord(TypeDigit, digitsOnly: true);
        else
            tens = null;
        if (keys[Key.O].IsDown && !keys[Key.Shift].IsDown)
            ForEachChord((face, number) => Jump(face, number));
    }

    private void TypeDigit(int face, int digit)
    {
        if (tens is not { } first)
        {
            tens = digit;
            return;
        }

        tens = null;
        Jump(face, 10 * first + digit);
    }

    /// <summary>
    /// A name that no scene bears would leave the face empty, and the next checkpoint would save a game that loads as new; so it is
    /// refused. A jump renews what the new scene offers, as a player's own way onto that face would.
    /// </summary>
    public static bool Jump(int face, int number)
    {
        string name = GetSceneName(face, number);
        if (!Services.ZoneGroupManager.SceneDic.ContainsKey(name))
        {
            Log.Warning($"TEST FUNCTION: There is no {name}; face {face} keeps its scene.");
            return false;
        }

        Services.ZoneGroupManager.JumpZoneSceneImmediately(face, name, needRenewAll: true);
        Services.MarkPositionGroupManager.RenewMarkPositionGroup();
        return true;
    }

    private void ForEachChord(Action<int, int> act, bool digitsOnly = false)
    {
        Keyboard keys = App.Input.Keyboard;
        for (int face = 0; face < sceneKeyCodes.Length; face++)
        {
            if (!keys[sceneKeyCodes[face]].IsDown)
                continue;
            for (int number = 0; number < (digitsOnly ? 10 : moveKeyCodes.Length); number++)
            {
                if (keys[moveKeyCodes[number]].WasPressed)
                    act(face, number);
            }
        }
    }
}
