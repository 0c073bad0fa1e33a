/*
 * Each method hands Tween.To the component, a getter, a setter, an end value and a duration, and
 * the static lambdas take the component as an argument, so they capture nothing.
 */
namespace Quindle.Engine;

/// <summary>Tweens of interface components. Their target is the component.</summary>
public static class InterfaceTweens
{
    public static Tween Fade(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);

    /// <summary>
    /// Moves only the group's factor, which CanvasStack multiplies into the graphics below; their
    /// own Alpha stays as it was.
    /// </summary>
    public static Tween Fade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic, static g => g.Color, static (g, v) => g.Color = v, end, duration);

    /// <summary>
    /// The setter rereads the position and replaces X alone, so a tween of Y can run on the same
    /// rectangle.
    /// </summary>
    public static Tween TweenAnchoredX(this LayoutRect rect, float end, float duration) =>
        Tween.To(rect, static r => r.AnchoredPosition.X, static (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x }, end, duration);

    public static Tween TweenAnchoredY(this LayoutRect rect, float end, float duration) =>
        Tween.To(rect, static r => r.AnchoredPosition.Y, static (r, y) => r.AnchoredPosition = r.AnchoredPosition with { Y = y }, end, duration);
}
