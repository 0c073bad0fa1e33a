/*
 * Hands a clipping plane, taken from this node's position and backward axis, to the materials of
 * the scenes under one zone. OnStart gathers the renderers once and then writes the values;
 * UpdateClipByPlaneMaskTransform can write them again, as the materials hold values that do not
 * follow the node.
 */
namespace Quindle.Game;

/// <summary>The plane at which a face's scenes are cut off, so that nothing sticks out of its window.</summary>
public sealed class PlaneMask : Component
{
    public int maskIndex = Faces.A;
    public Vector4 highlightColor_INT = new(2.2470589f, 0.25882354f, 0.12f, 3);

    private Renderer[] renderListArray = [];

    public void UpdateClipByPlaneMaskTransform()
    {
        (Vector4 point, Vector4 normal) = (new(Node.Position, 0), new(-Node.Forward, 0));
        foreach (Renderer renderer in renderListArray)
        {
            Set(renderer, "_pV", point);
            Set(renderer, "_pN", normal);
            if (renderer.Name.Contains("INT_"))
            {
                Set(renderer, "_HighlightColor", highlightColor_INT);
                Set(renderer, "_AdvancedHighlightModeSlider", Vector4.UnitX);
            }
            if (renderer.Name.Contains("NOCLIP_"))
                Set(renderer, "_NeedClip", Vector4.Zero);
        }
    }

    protected override void OnStart()
    {
        // maskIndex must be set before this runs, and a renderer added to the scenes later is not
        // in the list.
        renderListArray = [.. Zone(maskIndex).sceneUnderThisZoneList.SelectMany(scene => scene.AllBelow<Renderer>())];
        UpdateClipByPlaneMaskTransform();
    }

    // Skies and glows need not know of clipping.
    private static void Set(Renderer renderer, string property, Vector4 value)
    {
        if (renderer.SharedMaterial.Has(property))
            renderer.Material.SetVector(property, value);
    }
}
