/*
 * Tweens cube windows between two fits, at rest and joined, changing a window's scale, its slide
 * towards a neighbour and its distance out from the cube. Close and Part first halt what is
 * running on the faces, while the InPassing pair lets it run on; all four then go through Move,
 * which handles each ordered pair of faces. OpenToRoom and ShutToRoom instead resize one window
 * together with the inside frame.
 */
namespace Quindle.Game;

/// <summary>Grows neighbouring windows over the cube's frame so that their pictures meet, and takes them back.</summary>
internal static class WindowSeams
{
    private const float Seconds = GameConst.CAMERA_SNAP_DURATION;

    private static readonly Fit AtRest = new(Size: 24.5f, Slide: 0, Distance: 12.75f);
    private static readonly Fit Joined = new(Size: 25.1f, Slide: 0.12f, Distance: 12.76f);

    public static void Close(IReadOnlyList<int> faces)
    {
        Halt(faces);
        Move(faces, Joined, delay: 0, distanceDelay: 0);
    }

    public static void Part(IReadOnlyList<int> faces, float delay)
    {
        Halt(faces);
        // The distance changes only at delay + Seconds, when the shrinking is over, so the windows
        // keep standing out while they draw apart.
        Move(faces, AtRest, delay, distanceDelay: delay + Seconds);
    }

    /// <summary>For a journey round the cube, whose seams overlap: nothing under way is halted.</summary>
    public static void CloseInPassing(int leftFace) => Move(WithNext(leftFace), Joined with { Distance = 12.77f }, delay: 0, distanceDelay: 0);

    public static void PartInPassing(int leftFace, float delay) => Move(WithNext(leftFace), AtRest, delay, distanceDelay: delay + Seconds);

    public static void OpenToRoom(int face)
    {
        // Resize has to come first: it kills the window's tweens, and would take the one from
        // StandOut with them.
        Resize(face, windowSize: 25.4f, frameScale: 1.12f);
        if (face != Faces.E)
            StandOut(face, Joined.Distance, delay: 0);
    }

    public static void ShutToRoom(int face) => Resize(face, AtRest.Size, frameScale: 1);

    /// <summary>
    /// The four sides form a ring: 3 gives [3, 4], and 4 wraps round to [4, 1].
    /// </summary>
    private static int[] WithNext(int side) => [side, side % 4 + 1];

    private static void Halt(IReadOnlyList<int> faces)
    {
        // A lone face has no neighbour, so Move would start nothing in place of the tweens killed
        // here.
        if (faces.Count < 2)
            return;

        foreach (int face in faces)
            Tween.KillAll(Window(face).Node);
    }

    private static void Move(IReadOnlyList<int> faces, Fit fit, float delay, float distanceDelay)
    {
        foreach (int face in faces)
        {
            foreach (int neighbour in faces.Where(other => other != face))
            {
                (Axis towards, int sign) = Faces.Outward(neighbour);

                // A side window's Y is the world's; the top window's Y runs along the world's Z.
                Axis across = towards == (face == Faces.E ? Axis.Z : Axis.Y) ? Axis.Y : Axis.X;
                Window(face).Node.TweenScale(across, fit.Size, Seconds).Delay(delay);
                Window(face).Node.TweenPosition(towards, sign * fit.Slide, Seconds).Delay(delay);
                StandOut(face, fit.Distance, distanceDelay);
            }
        }
    }

    private static void StandOut(int face, float distance, float delay)
    {
        (Axis axis, int sign) = Faces.Outward(face);
        // Zero seconds makes this a jump once the delay is over, not a glide.
        Window(face).Node.TweenPosition(axis, sign * distance, 0).Delay(delay);
    }

    private static void Resize(int face, float windowSize, float frameScale)
    {
        Tween.KillAll(Window(face).Node);
        Window(face).Node.TweenScale(windowSize, Seconds);
        Slot(ObjName.InsideFrameGroup).TweenScale(frameScale, Seconds);
    }

    private readonly record struct Fit(float Size, float Slide, float Distance);
}
