using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>Takes pictures of the running game with its own renderer.</summary>
public sealed class Studio : IDisposable
{
    private readonly Offscreen offscreen = new();

    /// <param name="finest">Draws as a graphics card would, however long that takes here.</param>
    public Studio(bool finest = true) => offscreen.Gpu.IsSoftware &= !finest;

    /// <summary>A screen that keeps its size whatever the game asks for.</summary>
    public static Host Host(int width, int height) => new() { Screen = new FixedScreen(width, height), Fonts = SystemFonts.Shared };

    /// <summary>The best quality, and no tutorial to veil the windows.</summary>
    public static void Prepare()
    {
        Hub.SwitchQuality(Quality.HIGH);
        Slot(ObjName.TutorialControl).Get<TutorialControl>().Enabled = false;
    }

    /// <summary>Shows a scene in a pose at once, without playing up to there.</summary>
    public static void Show(string code, int pose, bool isNight = false)
    {
        SceneBase scene = Scene(code);
        (scene.currentMoveState, scene.dayOrNightTime) = (pose, isNight ? DayOrNight.Night : DayOrNight.Day);
        // A scene that starts by night has its night air first; the others keep theirs second.
        scene.currentFogGroupIndex = scene.initialDayOrNightTime == DayOrNight.Night ? scene.initialFogGroupIndex
            : isNight && scene.fogProfileListGroup.Count > 1 ? 1 : 0;

        // Out of the story's turn, so its meshes are made when it is drawn.
        App.Shared<MeshStock>().Rest([]);
        JumpFace(code);
        RenewAll();
    }

    /// <summary>Puts up one of the two rooms round the cube: the second stands only once every photo is found, which no walk reaches.</summary>
    public static void ToTheRoom(int room)
    {
        OutsideManager outside = Services.OutsideManager;
        outside.currentOutsideSceneIndex = room;
        outside.outsideScene0.SetActive(room == 0);
        outside.outsideScene1.SetActive(room == 1);
    }

    public static void EmptyTheCube()
    {
        Hub.SAVING_IS_BLOCKED = true;
        Rig.DoTargetExitEvent(0);
        Rig.SneakyDisableSnap(int.MaxValue);
        foreach (int face in Cube.AllFaces)
            Zone(face).ChangeToScene(null, needRenewAll: false, isSneaky: true);
    }

    /// <summary>The frame as it stands, with only those canvases that are asked for.</summary>
    public Snapshot Capture(Func<Canvas, bool>? keep = null)
    {
        List<Canvas> hidden = [];
        foreach (Canvas canvas in App.Graph.Running<Canvas>())
        {
            if (keep?.Invoke(canvas) != true)
                hidden.Add(canvas);
        }
        hidden.ForEach(canvas => canvas.Enabled = false);
        Snapshot picture = offscreen.Capture();
        hidden.ForEach(canvas => canvas.Enabled = true);
        return picture;
    }

    public Snapshot Capture(Runtime runtime, View view) => From(view, runtime, () => Capture());

    /// <summary>Looks from another angle while no time passes, and turns back. Only between two frames.</summary>
    public static T From<T>(View view, Runtime runtime, Func<T> look)
    {
        (Quaternion yaw, Quaternion pitch) = (Rig.cameraPivotH.LocalRotation, Rig.cameraPivotV.LocalRotation);
        Turn(Rotations.Euler(0, view.Yaw), Rotations.Euler(view.Pitch, 0));
        T seen = look();
        Turn(yaw, pitch);
        return seen;

        void Turn(Quaternion toYaw, Quaternion toPitch)
        {
            (Rig.cameraPivotH.LocalRotation, Rig.cameraPivotV.LocalRotation) = (toYaw, toPitch);
            Rig.SneakyDisableSnap(3);
            runtime.Step(0);
        }
    }

    public void Dispose() => offscreen.Dispose();

    private sealed class FixedScreen(int width, int height) : Screen(width, height)
    {
        public override void SetMode(int width, int height, bool fullScreen) { }
    }
}
