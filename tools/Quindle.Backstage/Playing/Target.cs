namespace Quindle.Backstage;

/// <summary>Something to click, and the search for the point and the angle at which picking finds it.</summary>
public sealed class Target
{
    /// <summary>A point counts only if a hand that is off by this angle, about four pixels, hits too.</summary>
    private const float Shake = 0.003f;

    /// <summary>No view is chosen this close to a join, where the camera would snap unasked.</summary>
    private const float JoinClearance = 8;

    private static readonly float[] Steps = [0, -0.2f, 0.2f, -0.4f, 0.4f];
    private static readonly Vector3[] UnitCube = [.. (from x in Steps from y in Steps from z in Steps select new Vector3(x, y, z)).OrderBy(p => p.Length())];
    private static readonly Vector2[] Misses = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly Func<Pick, bool> isHit;

    private Target(Node node, Func<Pick, bool> isHit) => (Node, this.isHit) = (node, isHit);

    public Node Node { get; }

    public bool IsOffered => Node.Find<Collider>() is { IsRunning: true };

    private static Camera Camera => Rig.mainCameraBg;
    private static CubePicker Picker => ((CubeInteractionManager)Services.InteractionManager).Picker;

    /// <summary>A handle, hotspot or photo.</summary>
    public static Target Thing(Node node) => new(node, pick => pick.Target == node);

    /// <summary>A place on a window with nothing behind it that a click would set off.</summary>
    public static Target Blank(Node window) => new(window, pick => pick.Window?.Node == window && pick.Target?.Tag is not ("ZOOM" or "INT" or "PHOTO" or HandleStop.Tag));

    public bool IsAt(Vector2 screenPoint) => isHit(Picker.At(screenPoint));

    /// <summary>Where to click from the present angle, if anywhere.</summary>
    public Vector2? ScreenPoint() => AimFrom(Views.Now) is { } aim ? Vector2.Round(Camera.WorldToScreenPoint(aim).AsVector2()) : null;

    /// <summary>A point of the world that lies over the target as seen from that angle.</summary>
    /// <param name="leastFacing">How squarely the window must face the eye: 0 edge-on, 1 head-on.</param>
    public Vector3? AimFrom(View view, float leastFacing = 0.15f)
    {
        Quaternion turn = view.Rotation * Quaternion.Conjugate(Views.Now.Rotation);
        Vector3 eye = turn.Turn(Camera.Node.Position);
        Collider collider = Node.Get<Collider>();
        Vector3 size = collider switch { BoxCollider box => box.Size, SphereCollider sphere => new(sphere.Radius * 2), _ => Vector3.Zero };
        foreach (Vector3 place in UnitCube)
        {
            Vector3 point = Node.ToWorld(collider.Centre + place * size);
            if (Misses.All(miss => Finds((point - eye).Unit() + view.Rotation.Turn(new(miss * Shake, 0)))))
                return point;
        }
        return null;

        bool Finds(Vector3 direction)
        {
            Pick pick = Picker.Along(new(eye, direction.Unit()));
            return isHit(pick) && Vector3.Dot(pick.Window!.Node.Position.Unit(), eye.Unit()) > leastFacing;
        }
    }

    /// <summary>The nearest angle that shows the target, by preference one that faces its window well.</summary>
    public View? FindView()
    {
        View now = Views.Now;
        View[] joins = [.. Services.MarkPositionGroupManager.markPositionDic.Values.Where(join => join.Node.IsActiveSelf).Select(Views.Of)];
        View[] views =
        [
            .. from pitch in Enumerable.Range(-1, 10)
               from yaw in Enumerable.Range(0, 36)
               let view = new View(pitch * 10, yaw * 10)
               where joins.All(each => view.AngleTo(each) > JoinClearance)
               orderby now.TurnTo(view).Length()
               select view,
        ];
        return First(leastFacing: 0.85f) ?? First(leastFacing: 0.2f);

        View? First(float leastFacing) => views.Where(view => Serves(view, leastFacing)).Cast<View?>().FirstOrDefault();

        // A turn ends a little off, which must not push the target out of its window.
        bool Serves(View view, float leastFacing) =>
            Misses.All(miss => AimFrom(new(view.Pitch + miss.Y, view.Yaw + miss.X), leastFacing) is not null);
    }
}
