namespace Quindle.Game;

/// <summary>What lies under a point of the screen: a face's window, and the first thing behind it.</summary>
public readonly record struct Pick(ZoomOutMaskBase? Window, Node? Target);

/// <summary>Looks through the windows of the cube with a pointer of some thickness.</summary>
public sealed class CubePicker(float radius)
{
    private const float RayLength = 1500;

    private static readonly LayerMask Windows = LayerMask.Of(16);
    private static readonly LayerMask[] Dioramas = [LayerMask.Of(17), LayerMask.Of(12), LayerMask.Of(13), LayerMask.Of(14), LayerMask.Of(15)];

    public Pick At(Vector2 screenPoint) => Along(Rig.mainCameraBg.ScreenPointToRay(screenPoint));

    public Pick Along(Ray ray)
    {
        if (Casts.Ray(ray, RayLength, Windows) is not { } window)
            return default;

        // From the window on, so that nothing of the diorama that juts out in front of it can be picked.
        Hit? inside = Casts.Sphere(ray with { Origin = window.Point }, radius, RayLength, Dioramas[Faces.Of(window.Node)]);
        return new(window.Node.Get<ZoomOutMaskBase>(), inside?.Node);
    }
}
