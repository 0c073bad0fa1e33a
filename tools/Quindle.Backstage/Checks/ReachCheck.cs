namespace Quindle.Backstage;

/// <summary>Whatever is on offer to be clicked can be picked from some angle, and a handle or photo can be seen too.</summary>
public sealed class ReachCheck
{
    private const int LeastPixels = 150;

    private static readonly View[] AroundASide = [new(12, 0), new(35, 0), new(15, -35), new(15, 35), new(-10, 0)];
    private static readonly View[] AroundTheTop = [new(75, 0), new(45, 180), new(45, 90), new(45, 0), new(45, 270)];

    private readonly HashSet<(Node Thing, Vector3 Place)> measured = [];

    public int ThingsMeasured => measured.Select(each => each.Thing).Distinct().Count();

    /// <summary>Of the things now on offer, in places where they have not been measured before.</summary>
    public IEnumerable<string> Faults()
    {
        ZoneGroupManager world = Services.ZoneGroupManager;
        foreach (Node thing in world.INTDic.Values.Concat(world.ZoomDic.Values).Concat(world.PhotoDic.Values))
        {
            SceneBase scene = SceneBase.Above(thing);
            if (!Target.Thing(thing).IsOffered || scene.isInMovingProcess || !measured.Add((thing, Vector3.Round(thing.Position / 4))))
                continue;

            string name = $"{thing.Name} in {scene.Code} at pose {scene.currentMoveState}";
            if (Target.Thing(thing).FindView() is null)
                yield return $"{name} is offered but can be picked from no angle";
            else if (thing.Tag != "ZOOM" && !CanBeSeen(thing.Find<InteractionBase>()?.highlightObjList ?? [thing], scene.zoneIndex))
                yield return $"{name} is offered but too small or too hidden to be seen";
        }
    }

    private static bool CanBeSeen(List<Node> meshes, int face) =>
        (face == Faces.E ? AroundTheTop : AroundASide)
            .Select(view => new Sight(view with { Yaw = view.Yaw + Cube.HeadOn(face).Yaw }, face, meshes))
            .Any(sight => sight.CoveredInWindow().Count(sight.Shows) >= LeastPixels);
}
