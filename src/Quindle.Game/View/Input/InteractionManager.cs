namespace Quindle.Game;

/// <summary>All that the game asks of the player's input, whichever device it comes from.</summary>
public abstract class InteractionManager
{
    private float cursorSpeedAdd;

    public enum InputSource { TouchScreen, Gamepad, Keyboard }

    public static event Action<InputSource>? onInputSourceChanged
    {
        add => App.Shared<Listeners>().OfSource += value;
        remove => App.Shared<Listeners>().OfSource -= value;
    }

    public static void TriggerOnInputSourceChanged(InputSource inputSource)
    {
        Log.Info($"InputSource Changed : {inputSource}");
        Services.UIManager.LocalizeByLanguageSettingAndChangeTextByInputSource(onlyInputChanged: true);
        Services.UIManager.RearrangeUIByInputSource();
        Slot(ObjName.TutorialControl).Find<TutorialControl>()?.LocalizeByLanguageSettingAndChangeTextByInputSource();
        Services.UIManager.RenewFocusByInputSource();
        App.Shared<Listeners>().OfSource?.Invoke(inputSource);
    }

    public void SetCursorSpeedAdd(float _cursorSpeedAdd) => cursorSpeedAdd = _cursorSpeedAdd;

    public float GetCursorSpeedAdd() => cursorSpeedAdd;

    /// <summary>Leaves hint mode if it is on.</summary>
    public abstract void ForceToHideHint();

    public abstract GameControlGlobal.CursorState GetCursorState();

    /// <summary>Whether the face under the pointer is zoomed in.</summary>
    public abstract bool GetZoomState();

    public abstract bool IsRotatingCamera();

    public abstract bool IsInteracting();

    public abstract bool IsTogglePauseButtonClicked();

    public abstract bool IsBackToGameButtonClicked();

    public abstract bool IsStartGameButtonClicked();

    public abstract bool IsAgeAppropriateButtonClicked();

    /// <summary>How far a pointer went in this frame; of a gamepad, how far its stick is pushed.</summary>
    public abstract Vector2 GetCameraRotateInput();

    public abstract InputSource GetCurrentInputSource();

    public abstract Vector2 GetVirtualMouseMoveInput();

    public abstract Vector2 GetMousePosition();

    public abstract void OnEnable();

    public abstract void OnDisable();

    public abstract void Update();

    private sealed class Listeners
    {
        public Action<InputSource>? OfSource;
    }
}
