namespace Quindle.Game;

// Speeds here are per tick: a sixtieth of a second, or a thirtieth where the game is set to 30 frames.
// A frame counts as so many ticks of the time that really passed, so that the cube has the same weight at any frame rate: the game's
// own clock counts a slow frame as shorter than it was, which would take a slow screen's hand for a faster one and let it glide further.
public sealed partial class CameraControl
{
    private const float InputGain = 0.1f;
    private const float fMouseMax = 1.5f;
    private const float maxUpAngle = 82, maxUpAngleWithBuffer = 87;
    private const float maxDownAngle = -15, maxDownAngleWithBuffer = -21;
    private const float SpringBackPerTick = 1 / 20f;

    /// <summary>How far a let-go cube glides on, in ticks of the speed it had; it dies away as one over this many a tick.</summary>
    private const float GlideTicks = 11;

    /// <summary>
    /// Let go slower than the first, a sixth of the screen's height a second, the cube stops where the hand left it, so that a careful
    /// nudge onto a join is not carried past it; let go faster than the second, half the screen's height a second, it is flung and
    /// glides in full; in between, in part.
    /// </summary>
    private const float NudgeSpin = 0.2f, FlingSpin = 0.6f;

    /// <summary>A longer frame than this is a stall, not a hand's motion, and counts as this long.</summary>
    private const float LongestFrameSeconds = 1;

    // A mouse reports less often than a fast screen draws; a gap shorter than this is not a hand at rest.
    private const float TicksThatMakeAPause = 0.75f;

    /// <summary>The sensitivity of pitch and yaw.</summary>
    public float speedV = 3.5f, speedH = 3.5f;

    private Vector2 spin;
    private float stillTicks;
    private float lastYaw = 270;
    private float yawSpeed;
    private float yawAcceleration;
    private int lap;
    private double lastReal = double.NaN;
    private bool wasTurning;

    /// <summary>Ticks in a second: 60, or 30 where the game is set to 30 frames.</summary>
    public static float TicksPerSecond => IsSetTo30Frames ? 30 : 60;

    private static bool IsSetTo30Frames => App.Screen.TargetFrameRate == 30;
    private static float MinSpinForSnap => Hub.IsMobile() ? 0.05f : 0.02f;

    /// <summary>Whole turns of the yaw; it rises as the yaw falls through 0.</summary>
    public int GetLap() => lap;

    public void ResetLap(int lap) => this.lap = lap;

    /// <summary>By how much the yaw's speed changed in this frame, in degrees a tick.</summary>
    public float GetAccH() => yawAcceleration;

    public void Update()
    {
        float ticks = Math.Max(RealFrameSeconds() * TicksPerSecond, 1e-3f);
        bool isTurning = Services.InteractionManager.IsRotatingCamera();
        float ticksReported = isTurning && stillTicks < TicksThatMakeAPause ? stillTicks + ticks : ticks;
        Vector2? input = ReadInput(ticks, ticksReported);
        if (!Hub.CanInteractWithCube())
            spin = Vector2.Zero;
        else if (isTurning)
            TakeHold(input);
        else
            Coast(justLetGo: wasTurning);
        wasTurning = isTurning;

        CushionPitch(isTurning, ticks);
        spin = Vector2.Clamp(spin, new(-fMouseMax), new(fMouseMax));
        float scale = IsSetTo30Frames ? 1.5f : 1;
        if (isTurning && input is not null)
            Turn(spin * ticksReported * scale);
        else if (!isTurning)
            Turn(Glide(ticks) * scale);
        CountLaps(ticks);
    }

    private float RealFrameSeconds()
    {
        double now = App.Time.Real;
        float seconds = double.IsNaN(lastReal) ? App.Time.UnscaledDelta : (float)(now - lastReal);
        lastReal = now;
        return Math.Clamp(seconds, 0, LongestFrameSeconds);
    }

    /// <summary>The way the cube glides in this frame, worked out over the whole frame so that it comes to the same at any frame rate.</summary>
    private Vector2 Glide(float ticks)
    {
        float keep = MathF.Exp(-ticks / GlideTicks);
        Vector2 way = spin * GlideTicks * (1 - keep);
        spin *= keep;
        return way;
    }

    /// <summary>The input per tick; none between two reports of a moving pointer.</summary>
    private Vector2? ReadInput(float ticks, float ticksReported)
    {
        Vector2 input = Services.InteractionManager.GetCameraRotateInput();
        if (input.LengthSquared() < 1e-10f)
        {
            stillTicks += ticks;
            return stillTicks < TicksThatMakeAPause ? null : Vector2.Zero;
        }

        // A stick gives a speed, a pointer the way it went since its last report. The first push of a stick after a pause
        // counts as one unit; a drag makes that cut itself, since it alone knows whether the hand rested or the pointer
        // merely did not report.
        bool isStick = Services.InteractionManager.GetCurrentInputSource() == InteractionManager.InputSource.Gamepad;
        if (isStick && stillTicks >= TicksThatMakeAPause)
            input = input.Unit();
        stillTicks = 0;
        return isStick ? input : input / ticksReported;
    }

    private void TakeHold(Vector2? input)
    {
        spin = input * InputGain ?? spin;
        DoTargetExitEvent(0);
        isSnapping = false;
        snapTweenerV.Kill();
        snapTweenerH.Kill();
    }

    private void Coast(bool justLetGo)
    {
        if (justLetGo)
            spin *= Math.Clamp((spin.Length() - NudgeSpin) / (FlingSpin - NudgeSpin), 0, 1);
        if (spin.Length() < MinSpinForSnap && !isSnapping && CheckAndSnapCamera(ignoreWhenChangingCamera: true))
            isSnapping = true;
    }

    // Past its soft limits the pitch resists the hand ever more, and springs back when let go.
    private void CushionPitch(bool isTurning, float ticks)
    {
        float excess = Pitch - Math.Clamp(Pitch, maxDownAngle, maxUpAngle);
        if (excess == 0)
            return;

        if (!isTurning)
        {
            spin.Y = 0;
            cameraPivotV.Rotate(new(-excess * (1 - MathF.Pow(1 - SpringBackPerTick, ticks)), 0, 0));
        }
        else if (spin.Y * excess < 0)
        {
            float cushion = excess > 0 ? maxUpAngleWithBuffer - maxUpAngle : maxDownAngleWithBuffer - maxDownAngle;
            spin.Y *= MathF.Pow(1 - excess / cushion, 4);
        }
    }

    private void Turn(Vector2 amount)
    {
        float tilt = -amount.Y * speedV;
        if (Pitch + tilt is >= maxDownAngleWithBuffer and <= maxUpAngleWithBuffer)
            cameraPivotV.Rotate(new(tilt, 0, 0));
        cameraPivotH.Rotate(new(0, amount.X * speedH, 0));
    }

    private void CountLaps(float ticks)
    {
        float change = Yaw - lastYaw;
        int wraps = change > 180 ? 1 : change < -180 ? -1 : 0;
        float speed = (change - 360 * wraps) / ticks;
        lap += wraps;
        (yawAcceleration, yawSpeed, lastYaw) = (speed - yawSpeed, speed, Yaw);
    }
}
