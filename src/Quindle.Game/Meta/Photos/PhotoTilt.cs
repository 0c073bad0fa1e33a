/*
 * Turns the photo's pivot by a few degrees, following the gyroscope, the mouse or the stick.
 * PhotoShow calls Begin when a photo appears, TiltPhoto on each update while it is shown, and End
 * when it starts to leave.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Tilts the shown photo a little with the phone, the mouse or the stick.</summary>
public sealed class PhotoTilt(Node pivot)
{
    /// <summary>The largest tilt, in degrees.</summary>
    public const float TiltAngle = 8;

    /// <summary>
    /// Scales both the gyroscope's rate and the stick. For the stick it is degrees before the
    /// clamp, so a third of a full push already gives the limit of 8.
    /// </summary>
    private const float Gain = 24;

    private Tween turning;

    private static Gyroscope Gyroscope => App.Input.Gyroscope;

    private static bool UsesGyroscope => Hub.IsMobile() && Gyroscope.IsPresent;

    /// <summary>Pitch and yaw, each from -180 to 180.</summary>
    public static Vector2 AnglesOf(Node node) => new(Rotations.Delta(0, node.LocalEulerAngles.X), Rotations.Delta(0, node.LocalEulerAngles.Y));

    public void Begin() => Gyroscope.Enabled = UsesGyroscope;

    public void End() => Gyroscope.Enabled = false;

    public void TiltPhoto()
    {
        if (UsesGyroscope)
        {
            (Vector2 angles, Vector3 rate) = (AnglesOf(pivot), Gyroscope.AngularVelocity * Gain);
            pivot.LocalEulerAngles = new(angles + new Vector2(Braked(rate.X, angles.X), Braked(rate.Y, angles.Y)) * App.Time.Delta, 0);
        }
        else if (Controls.GetCurrentInputSource() == InteractionManager.InputSource.Keyboard)
        {
            // Measured from the middle of the screen in hundreds of pixels. The arctangent
            // flattens out, and the clamp at 8 degrees is reached about 413 pixels from the
            // middle.
            Vector2 off = (Hub.GetCurrentMouseOrTouchPosition() - new Vector2(App.Screen.Width / 2, App.Screen.Height / 2)) / 100;
            TurnTo(6 * MathF.Atan(off.Y), -6 * MathF.Atan(off.X), 0.5f);
        }
        else
        {
            Vector2 push = Controls.GetCameraRotateInput();
            TurnTo(push.Y * Gain, push.X * -Gain, 1);
        }
    }

    /// <summary>
    /// Slows only movement away from the centre. At angle 5 a rate of 10 is halved to 5, while -10
    /// passes whole, because the product is then -5. From 8 degrees on, outward movement stops. The
    /// angle must be signed, as AnglesOf gives it: a raw 355 would count as far past the limit.
    /// </summary>
    private static float Braked(float rate, float angle) => (angle * Math.Sign(rate)) switch
    {
        >= TiltAngle => 0,
        >= TiltAngle / 2 => rate / 2,
        _ => rate,
    };

    private void TurnTo(float pitch, float yaw, float seconds)
    {
        // Each update aims anew, so the turn still running is ended before the next one starts.
        turning.Kill();
        turning = pivot.TweenLocalRotation(new(Math.Clamp(pitch, -TiltAngle, TiltAngle), Math.Clamp(yaw, -TiltAngle, TiltAngle), 0), seconds);
    }
}
