namespace Quindle.Game;

/// <summary>A tap uses or zooms in, two taps zoom out, a drag turns, and a second finger holds hint mode.</summary>
public sealed class InteractionManagerTouchScreen : CubeInteractionManager
{
    private const double DoubleTapTime = 0.3;

    /// <summary>A second tap that is too late for a double tap, but sooner than this, does not begin a new one either.</summary>
    private const double TapMemory = 0.5;

    private readonly InGameTouchScreenMap map = new();
    private readonly Drag drag = new();
    private readonly Template clickParticle = App.Resources.Load<Template>("Prefabs/ClickParticle");
    private readonly Node mainCanvas = Slot(ObjName.Canvas);

    /// <summary>A press on a handle does not turn the view at once: that would let go of the join that the handle is used with.</summary>
    private (double Time, Vector2 Point)? pressOnHandle;

    private (double Time, Vector2 Point)? firstTap;

    public InteractionManagerTouchScreen() : base(pickRadius: 1, new HintMode(advancedHintBulges: true))
    {
        App.Screen.TargetFrameRate = 60;
        map.ShowHint.Performed += Hints.Enter;
        map.HideHint.Performed += Hints.Leave;
        map.InteractStart.Performed += OnStartInteract;
        map.Interact.Performed += DoInteract;
    }

    public override void OnEnable()
    {
        map.Enabled = true;
        TriggerOnInputSourceChanged(InputSource.TouchScreen);
    }

    public override void OnDisable() => map.Enabled = false;

    public override InputSource GetCurrentInputSource() => InputSource.TouchScreen;

    public override bool IsRotatingCamera()
    {
        if (pressOnHandle is var (time, point) && (Vector2.DistanceSquared(GetMousePosition(), point) > 50 || App.Time.Real - time > 0.21))
            pressOnHandle = null;
        return IsInteracting() && pressOnHandle is null;
    }

    public override bool IsInteracting() => map.Interacting.IsActuated;

    public override bool IsTogglePauseButtonClicked() => map.TogglePause.WasPerformed;

    public override bool IsBackToGameButtonClicked() => false;

    public override bool IsStartGameButtonClicked() => false;

    public override bool IsAgeAppropriateButtonClicked() => false;

    public override Vector2 GetMousePosition() => map.Position.Value;

    public override Vector2 GetVirtualMouseMoveInput() => Vector2.Zero;

    public override Vector2 GetCameraRotateInput() => drag.Read(map.CameraRotate.Value + map.CameraRotateSub.Value, IsInteracting());

    private void OnStartInteract()
    {
        Vector2 point = GetMousePosition();
        pressOnHandle = CanPick && Picker.At(point).Target?.Tag is "INT" or HandleStop.Tag ? (App.Time.Real, point) : null;
        Rig.SneakyDisableSnap(0.31f);
    }

    private void DoInteract()
    {
        pressOnHandle = null;
        Vector2 point = GetMousePosition();
        if (!IsRefused)
        {
            InteractAt(point);
            clickParticle.Instantiate(mainCanvas).Position = new(point, 0);
        }

        if (IsRefused || ZoomInAt(point))
            firstTap = null;
        else
            CountTap(point);
    }

    private void CountTap(Vector2 point)
    {
        if (firstTap is not var (time, firstPoint) || App.Input.SecondsSince(time) >= TapMemory)
        {
            firstTap = (App.Input.EventTime, point);
            return;
        }

        firstTap = null;
        if (App.Input.SecondsSince(time) <= DoubleTapTime && Vector2.Distance(firstPoint, point) <= App.Screen.Width / 15f)
            ZoomOutAt(point);
    }
}
