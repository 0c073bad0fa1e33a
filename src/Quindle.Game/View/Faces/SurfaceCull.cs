/*
 * Decides in OnLateUpdate which of the cube's cameras get a render texture from a small pool. A
 * view borrows when its surface turns towards the viewer and gives back when it turns away, so
 * steady frames trade nothing. The background view goes by the facing of the window whose scene
 * shows the room, kept in maskIndex. The public methods step in outside that sweep, when a camera
 * is switched or the textures must change shape.
 */
namespace Quindle.Game;

/// <summary>Lends a texture to each surface that faces the viewer, and stops the cameras of all others.</summary>
public sealed partial class SurfaceCull : Component
{
    private const int BackgroundOnly = 8;
    private const int NoFace = -1;

    /// <summary>The five windows, the sub views of faces 2 to 4, and the background-only view.</summary>
    public Surface[] surfaces = [];

    public Node mainCameraTransform = null!;

    private RTPool rtPool = null!;
    private Vector2 resolution;
    private int maskIndex = NoFace;

    // In play the cube keeps to the middle of the screen, so a square is enough.
    private static bool SquareWillDo => !Hub.IS_IN_TITLE && !Hub.IS_IN_FAKE_ENDING;

    public void ChangeRtWhenStartGame() => Reshape(surfaces, isSquare: true);

    public void ChangeRtWhenFakeEndingStart() => Reshape(surfaces[1..], isSquare: false);

    public void ChangeRtWhenFakeEndingEnd() => Reshape(surfaces[1..], isSquare: true);

    /// <summary>
    /// A sub view's facing is tracked even while its camera is inactive, so switching the camera on
    /// raises no CameIntoView; the texture has to be lent here.
    /// </summary>
    public void ForceToChangeRtWhenSubCamActive(int zoneIndex)
    {
        if (SubView(zoneIndex) is { } surface)
            LendIfFacing(surface, surface);
    }

    /// <summary>
    /// WentOutOfView is false while the camera's node is inactive, so OnLateUpdate would not take
    /// this texture back.
    /// </summary>
    public void ForceToDiscardRtWhenSubCamInactive(int zoneIndex) => SubView(zoneIndex)?.GiveBack(rtPool);

    public void ForceToChangeBgOnlyCamRtWhenTriggerFinalCNT(int zoneIndex) => LendIfFacing(surfaces[BackgroundOnly], surfaces[zoneIndex]);

    protected override void OnCreate()
    {
        resolution = App.Screen.Size;
        foreach (Surface surface in surfaces)
            surface.Inward = surface.Plane.Forward;
        rtPool = new(fullScreenCount: 2, squareCount: 5);
    }

    // All textures come back before any goes out, so one that is freed can serve again in the same frame.
    protected override void OnLateUpdate()
    {
        FollowScreenSize();
        Span<Surface> views = surfaces.AsSpan(0, BackgroundOnly);
        Surface background = surfaces[BackgroundOnly];
        // Must be read before maskIndex takes its new value.
        bool backgroundWasUnused = maskIndex == NoFace;
        maskIndex = FaceThatShowsTheRoom();

        foreach (Surface view in views)
            TakeBackIfTurnedAway(view, view);
        if (maskIndex != NoFace)
            TakeBackIfTurnedAway(background, surfaces[maskIndex]);
        else if (background.rt is not null)
            background.GiveBack(rtPool);

        foreach (Surface view in views)
        {
            if (view.CameIntoView)
                view.Borrow(rtPool, SquareWillDo);
        }
        // While no face showed the room the background's facing went untested, so CameIntoView can
        // miss the frame in which one begins to; the second test catches it.
        if (maskIndex != NoFace && (background.CameIntoView || background.IsInUse && backgroundWasUnused))
            background.Borrow(rtPool, SquareWillDo);
    }

    protected override void OnDestroy() => rtPool.Dispose();

    /// <summary>
    /// The first match wins, from D to A, as the one background view can follow only one window.
    /// </summary>
    private static int FaceThatShowsTheRoom() =>
        Zone(Faces.D).ShownScene is { Name: "SceneD5" } ? Faces.D
        : Zone(Faces.C).ShownScene is { Name: "SceneC1" } factory && factory.Node.Find<SceneC1Extra>()?.currentZoneIndex == 3 ? Faces.C
        : Zone(Faces.B).ShownScene is { Name: "SceneB8" } ? Faces.B
        : Zone(Faces.A).ShownScene is { Name: "SceneA2", IsNight: true } ? Faces.A
        : NoFace;

    private void FollowScreenSize()
    {
        if (resolution == App.Screen.Size)
            return;

        resolution = App.Screen.Size;
        // On mobile the textures keep their size, though the new resolution is still recorded.
        if (!Hub.IsMobile())
            rtPool.ChangeAllRTResolution();
        Log.Info("resolution changed!");
    }

    private void TakeBackIfTurnedAway(Surface surface, Surface plane)
    {
        surface.TestFacing(plane, mainCameraTransform);
        if (surface.WentOutOfView)
            surface.GiveBack(rtPool);
    }

    private void LendIfFacing(Surface surface, Surface plane)
    {
        // This test also uses up the change: if nothing turns meanwhile, OnLateUpdate finds the
        // same answer twice and does not lend again.
        surface.TestFacing(plane, mainCameraTransform);
        if (surface is { IsInUse: true, IsFacing: true, rt: null })
            surface.Borrow(rtPool, isSquare: true);
    }

    private void Reshape(Surface[] which, bool isSquare)
    {
        foreach (Surface surface in which.Where(surface => surface.rt is not null))
            surface.Borrow(rtPool, isSquare);
    }

    private Surface? SubView(int zoneIndex)
    {
        // Face 2 gives 5 and face 4 gives 7, the slots between the five windows and the background
        // at 8.
        if (zoneIndex is >= Faces.B and <= Faces.D)
            return surfaces[zoneIndex + 3];

        Log.Error("ERROR: subCamIndex is not in range!");
        return null;
    }
}
