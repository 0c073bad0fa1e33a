/*
 * Answers a zoom with a short-lived glow: both entry points have Flash hang a copy of a template
 * on the given node, then add a tween of their own to its material.
 */
namespace Quindle.Game;

/// <summary>The brief glow that answers a zoom.</summary>
internal static class ZoomEffects
{
    public static void PlayZoomIn(Node hotspot)
    {
        Node effect = Flash("Prefabs/ZoomInEffect", hotspot);
        effect.LocalScale = new(0.9f);
        effect.TweenScale(1.2f, 0.6f);
        effect.Material.TweenFloat("_FresnelPower", 4, 0.6f);
    }

    public static void PlayZoomOut(Node panel) => Flash("Prefabs/ZoomOutEffect", panel).Material.TweenFloat("_Offset", 0.6f, 2);

    private static Node Flash(string template, Node on)
    {
        Node effect = App.Resources.Load<Template>(template).Instantiate(on);
        (effect.Tag, effect.Layer, effect.LocalPosition, effect.LocalRotation) = (on.Tag, on.Layer, Vector3.Zero, Quaternion.Identity);
        effect.Material.TweenFloat("_Visibility", 1, 0.3f);
        effect.Material.TweenFloat("_Visibility", 0, 0.3f).Delay(0.3f);
        // Fading in and fading out take 0.3 s each, so the copy has faded by 0.6 s and is removed
        // 0.1 s later.
        effect.Destroy(0.7f);
        return effect;
    }
}
