/*
 * Takes pictures while a player acts, by listening to its events and to the session's drawing.
 * Each action leads to a look at the resting poses. An offered join is taken slightly apart at
 * once, then again just before the camera snap ends, with the pending join kept in between. Names
 * already taken are shared by all of this, so nothing is pictured twice. TakeTheRest belongs after
 * the route, since it empties the cube to stage what is missing.
 */
namespace Quindle.Backstage;

/// <summary>Follows a player, and takes each pose and each join the first time that the route meets it.</summary>
public sealed class Photographer
{
    private static readonly (string Name, View View)[] OfASide = [("front", new(14, -4)), ("left", new(20, 32)), ("right", new(8, -32))];
    private static readonly (string Name, View View)[] OfTheTop = [("front", new(55, 185)), ("left", new(42, 290)), ("right", new(42, 70))];

    private readonly HashSet<string> taken = [];
    private readonly Session session;
    private readonly Studio studio;
    private readonly string folder;
    private readonly string? onlyScene;
    private MarkPositionBase? closing;
    private int framesSnapping;

    public Photographer(Player player, Studio studio, string folder, string? onlyScene)
    {
        (session, this.studio, this.folder, this.onlyScene) = (player.Session, studio, folder, onlyScene);
        player.Acting += _ => TakePoses();
        player.JoinOffered += TakeApart;
        session.Drawing += TakeJoined;
    }

    public int Count { get; private set; }

    /// <summary>Stages the poses in which the route never rested.</summary>
    public void TakeTheRest(WorldPlan plan)
    {
        TakePoses();
        foreach (Diorama diorama in plan.Dioramas.Where(diorama => diorama.IsMade && IsWanted(diorama.Code)))
        {
            IEnumerable<int> poses = Enumerable.Range(0, 10).Where(pose => Scene(diorama.Code).FindPose(pose) is not null);
            // The trailing n of a night picture is trimmed, so pose-C1-3n also counts as pose 3 of
            // C1 and it is not staged again.
            foreach (int pose in poses.Where(pose => !taken.Any(name => name.TrimEnd('n') == $"pose-{diorama.Code}-{pose}")))
            {
                Studio.EmptyTheCube();
                Studio.Show(diorama.Code, pose);
                session.Runtime.Run(1);
                TakePoses();
            }
        }
    }

    private bool IsWanted(string code) => onlyScene is null || code == onlyScene;

    private void TakePoses()
    {
        if (Hub.IS_IN_TITLE)
            return;

        // The flash that greets a new scene would bleach its picture.
        Studio.Prepare();
        foreach (int face in Cube.AllFaces)
            Slot(ObjName.ZoneGroup).Child($"ZoneLight{face}").Hide();

        foreach (SceneBase scene in Cube.AllFaces.Select(face => Zone(face).ShownScene).OfType<SceneBase>())
        {
            string name = $"pose-{scene.Code}-{scene.currentMoveState}{(scene.dayOrNightTime == DayOrNight.Night ? "n" : "")}";
            // The name is added last, so a scene that is still moving is not marked as taken and
            // gets its picture on a later look.
            if (scene.isInMovingProcess || !IsWanted(scene.Code) || !taken.Add(name))
                continue;

            // The listed yaws are relative to the face, so the face's own yaw is added. The top
            // face has its own, steeper views.
            foreach ((string side, View view) in scene.zoneIndex == Faces.E ? OfTheTop : OfASide)
                Save($"{name}-{side}", studio.Capture(session.Runtime, view with { Yaw = view.Yaw + Cube.HeadOn(scene.zoneIndex).Yaw }));
        }
    }

    private void TakeApart(MarkPositionBase join)
    {
        // One wanted scene among the join's faces is enough, and an unwanted join is not marked.
        if (!join.sortedFaceIndexList.Exists(face => IsWanted(Zone(face).ShownScene!.Code)) || !taken.Add(join.Name))
            return;

        View view = Views.Of(join);
        // Ten degrees of yaw away from the joining view shows the parts separated.
        Save($"join-{join.Name}-off", studio.Capture(session.Runtime, view with { Yaw = view.Yaw + 10 }));
        (closing, framesSnapping) = (join, 0);
    }

    // Just before the snap lands and its event sets things moving, less the flash that would wash the object out.
    private void TakeJoined()
    {
        // Frames are counted only while the camera is heading for this join. The picture falls due
        // 0.04 s before the snap's duration is over; a newly offered join replaces the pending one
        // and restarts the count.
        if (closing is null || Rig.Target != closing || ++framesSnapping * session.FrameTime < GameConst.CAMERA_SNAP_DURATION - 0.04f)
            return;

        foreach (MeshRenderer part in closing.AllParts.Select(node => node.Find<MeshRenderer>()).OfType<MeshRenderer>())
            part.Material.SetVector("_Emission", Vector4.Zero);
        Save($"join-{closing.Name}-on", studio.Capture());
        // Cleared so that the frames that follow do not take the join again.
        closing = null;
    }

    private void Save(string name, Desktop.Snapshot picture)
    {
        picture.SavePng(Path.Combine(folder, name + ".png"));
        Count++;
    }
}
