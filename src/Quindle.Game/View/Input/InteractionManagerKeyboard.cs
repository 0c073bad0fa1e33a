/*
 * Turns the actions of InGameMap into the answers and clicks that the game asks for. Presses
 * arrive as events wired once in the constructor, while movement and held buttons are polled. Each
 * Update first settles whether the gamepad or the mouse and keyboard is in use, and that flag then
 * decides how camera input is read and whether zooming out is guarded.
 */
namespace Quindle.Game;

/// <summary>Keyboard, mouse and gamepad. Whichever of them the player touched last is the input source.</summary>
public sealed class InteractionManagerKeyboard : CubeInteractionManager
{
    /// <summary>The button that closes the menu also zooms out, and one press must not do both.</summary>
    private const float MenuCloseGuard = 0.3f;

    /// <summary>
    /// The cursor speed setting is measured against this gain: a setting of 0.75 scales the
    /// filtered movement by 1 + 0.75 / 1.5 = 1.5.
    /// </summary>
    private const float PointerGain = 1.5f;

    private readonly InGameMap map = new();
    private readonly Drag drag = new();
    private readonly StickFilter turnFilter = new(deadZone: 0.1f, gain: 1.3f);
    private readonly StickFilter pointerFilter = new(deadZone: 0.5f, PointerGain);
    private bool isUsingGamepad;

    public InteractionManagerKeyboard() : base(pickRadius: 0.4f, new HintMode(advancedHintBulges: false))
    {
        map.ShowHint.Performed += Hints.Enter;
        map.HideHint.Performed += Hints.Leave;
        map.ZoomOut.Performed += ZoomOut;
        map.ZoomOutGamePad.Performed += ZoomOut;
        map.ZoomIn.Performed += () => ZoomInAt(Hub.GetCurrentMouseOrTouchPosition());
        map.Interact.Performed += () => InteractAt(Hub.GetCurrentMouseOrTouchPosition());
    }

    public override void OnEnable()
    {
        map.Enabled = true;
        UpdateInputSource(forceTriggerEvent: true);
    }

    public override void OnDisable() => map.Enabled = false;

    public override void Update()
    {
        UpdateInputSource(forceTriggerEvent: false);
        base.Update();
    }

    public override InputSource GetCurrentInputSource() => isUsingGamepad ? InputSource.Gamepad : InputSource.Keyboard;

    public override bool IsRotatingCamera() => map.CameraRotateEnter.IsActuated || map.CameraRotateStartGamepad.IsActuated;

    public override bool IsInteracting() => map.Interact.IsActuated;

    public override bool IsTogglePauseButtonClicked() => map.TogglePause.WasPerformed;

    public override bool IsBackToGameButtonClicked() => map.BackToGame.WasPerformed;

    public override bool IsStartGameButtonClicked() => map.StartGame.WasPerformed;

    public override bool IsAgeAppropriateButtonClicked() => map.AgeAppropriatePanelOpen.WasPerformed;

    public override Vector2 GetMousePosition() => map.Position.Value;

    // The setting is applied outside the filter, which feeds on its own output and would run away with a gain of 2 or more.
    public override Vector2 GetVirtualMouseMoveInput() => pointerFilter.Next(map.VirtualMouseMove.Value) * (1 + GetCursorSpeedAdd() / PointerGain);

    /// <summary>
    /// With the gamepad, each call moves the filter on by one step, so call this once a frame: a
    /// full push held from rest leaves the filter as 0.52, then 0.858.
    /// </summary>
    public override Vector2 GetCameraRotateInput()
    {
        if (isUsingGamepad)
            return turnFilter.Next(map.CameraRotateGamepad.Value) * (map.SlowDown.IsActuated ? 0.25f : 1);

        // Forgets the stick's built-up speed, so that the gamepad starts from rest when it takes
        // over again.
        turnFilter.Reset();
        return drag.Read(map.CameraRotate.Value, map.CameraRotateEnter.IsActuated);
    }

    /// <summary>
    /// A gamepad press 0.2 seconds after a menu click is dropped; mouse and keyboard are not held
    /// back.
    /// </summary>
    private void ZoomOut()
    {
        if (!isUsingGamepad || App.Time.SinceLevelLoad - UIMenuButton.LastMenuButtonClickedTime > MenuCloseGuard)
            ZoomOutAt(Hub.GetCurrentMouseOrTouchPosition());
    }

    private void UpdateInputSource(bool forceTriggerEvent)
    {
        bool wasUsingGamepad = isUsingGamepad;
        bool mouseMoves = map.InputSourceKeyboardVector2.Value.Length() >= 0.9999f;
        // Gamepad input while the mouse moves leaves the source as it was, so the two do not flip
        // it back and forth; with no input it also stays.
        if (map.InputSourceGamepadAxis.IsActuated || map.InputSourceGamepadVector2.IsActuated)
            isUsingGamepad |= !mouseMoves;
        else if (mouseMoves || map.InputSourceKeyboardAxis.IsActuated)
            isUsingGamepad = false;

        if (forceTriggerEvent || isUsingGamepad != wasUsingGamepad)
            TriggerOnInputSourceChanged(GetCurrentInputSource());
    }
}
