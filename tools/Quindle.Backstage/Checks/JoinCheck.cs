namespace Quindle.Backstage;

/// <summary>Measures a join in the world as it stands: one object from its angle, and not from ten degrees beside it.</summary>
public static class JoinCheck
{
    // In pixels at 1080 lines. A seam that misses by less than the second does not catch the eye.
    private const int Tolerance = 2, LooksWhole = 12;
    private const int LeastSeam = 8;
    private const int LeastArea = 1200;

    private const float LeastShareSeen = 0.5f;

    /// <summary>From this many degrees away, up, down or round, each half is an ordinary thing of its own world.</summary>
    private const int AwayFrom = 10;

    public static IEnumerable<string> Faults(MarkPositionBase join)
    {
        // A join asked for without its scenes on the cube has nothing to measure: say so rather than fall over.
        foreach (int face in join.sortedFaceIndexList.Where(face => Zone(face).ShownScene is null))
        {
            yield return $"{join.Name}: face {face} shows no scene, so the join cannot be seen";
            yield break;
        }

        View view = Views.Of(join);
        if (join.sortedFaceIndexList.Count == 1)
        {
            foreach (string fault in WithinOneFace(join, view))
                yield return fault;
            yield break;
        }

        Dictionary<int, Sight> sights = Sights(join, view);
        foreach ((int face, Sight sight) in sights)
        {
            List<Vector2> covered = [.. sight.CoveredInWindow()];
            int seen = covered.Count(sight.Shows);
            if (seen < LeastArea || seen < covered.Count * LeastShareSeen)
                yield return $"{join.Name}: {seen} pixels of the half in {Zone(face).ShownScene!.Code} are seen, of {covered.Count} in its window";
        }

        List<Seam> seams = Seams(sights);
        if (seams.Sum(seam => seam.Shared) < LeastSeam)
            yield return $"{join.Name}: the halves share only {seams.Sum(seam => seam.Shared)} pixels of the seam";
        foreach (Seam seam in seams.Where(seam => seam.Gap > Tolerance))
            yield return $"{join.Name}: the outlines miss each other by {seam.Gap} pixels; {seam.Where}";

        foreach ((string way, View off) in Ways(view, AwayFrom))
        {
            if (Meet(join, off, LooksWhole))
                yield return $"{join.Name}: the outlines still meet {AwayFrom} degrees {way}";
        }

        int whole = WholeUpTo(join, view);
        Console.WriteLine($"{join.Name}: looks whole up to {whole} degrees off, takes hold within {join.snapDist}");
        if (whole > join.snapDist)
            yield return $"{join.Name}: the halves look whole up to {whole} degrees off, but the camera takes hold only within {join.snapDist}";
    }

    /// <summary>
    /// How far the view may stray up, down or to either side, in whole degrees, with the outlines still meeting to an eye
    /// that does not look closely. A join that looks whole well beyond where the camera takes hold leaves the player
    /// turning over a picture that looks right.
    /// </summary>
    private static int WholeUpTo(MarkPositionBase join, View view)
    {
        int whole = 0;
        for (int way = 0; way < 4; way++)
        {
            // Only the furthest way counts, so each way starts beyond what an earlier one reached.
            int degrees = whole + 1;
            while (degrees < AwayFrom && Meet(join, Ways(view, degrees)[way].View, LooksWhole))
                whole = degrees++;
        }
        return whole;
    }

    /// <summary>The view moved so many degrees up, down and round either way.</summary>
    private static (string Way, View View)[] Ways(View view, float degrees) =>
    [
        ("higher", view with { Pitch = view.Pitch + degrees }), ("lower", view with { Pitch = view.Pitch - degrees }),
        ("round one way", view with { Yaw = view.Yaw - degrees }), ("round the other way", view with { Yaw = view.Yaw + degrees }),
    ];

    private static bool Meet(MarkPositionBase join, View view, int tolerance = Tolerance)
    {
        List<Seam> seams = Seams(Sights(join, view));
        return seams.Exists(seam => seam.Shared > 0) && seams.TrueForAll(seam => seam.Gap <= tolerance);
    }

    // A join inside one face lines a far thing up within the outline of a near one, as the moon in a lantern's glass.
    private const float WithinShare = 0.9f, AwayShare = 0.5f;
    private const int LeastFarArea = 150;

    private static IEnumerable<string> WithinOneFace(MarkPositionBase join, View view)
    {
        (float within, int seen) = Within(join, view);
        if (seen < LeastFarArea)
            yield return $"{join.Name}: only {seen} pixels of its far half are seen";
        else if (within < WithinShare)
            yield return $"{join.Name}: only {within:P0} of its far half lies within the near one's outline";

        foreach ((string way, View off) in Ways(view, AwayFrom))
        {
            if (Within(join, off).Share >= AwayShare)
                yield return $"{join.Name}: the far half still lies within the near one {AwayFrom} degrees {way}";
        }
    }

    /// <summary>How much of the far half that is seen lies behind the near half's outline, and how many of its pixels are seen.</summary>
    /// <remarks>
    /// The far half is the part that lies furthest from the eye, and the near half all the others; for a join with the room round the
    /// cube, the near half is the room's and the far one what lies behind the face's window.
    /// </remarks>
    public static (float Share, int Seen) Within(MarkPositionBase join, View view)
    {
        int face = join.sortedFaceIndexList[0];
        (Sight near, Sight farOne) = join.connectedFacesNumber == 0 ? WithTheRoom(join, view, face) : WithinTheFace(join, view, face);
        (int seen, int within) = (0, 0);
        for (int y = 0; y < Sight.Size; y++)
        {
            for (int x = 0; x < Sight.Size; x++)
            {
                Vector2 pixel = new(x + 0.5f, y + 0.5f);
                if (!farOne.Shows(pixel))
                    continue;

                seen++;
                if (near.Covers(pixel))
                    within++;
            }
        }
        return (seen == 0 ? 0 : within / (float)seen, seen);
    }

    private static (Sight Near, Sight Far) WithinTheFace(MarkPositionBase join, View view, int face)
    {
        Vector3 eye = -view.Forward * Rig.CM_VCameraBg.Node.Position.Length();
        // Of the parts that the view shows at all: a part of a version that is parked out of sight, as a season not shown, is no half.
        Node[] parts = [.. join.AllParts.Where(part => IsSeen(new Sight(view, face, [part])))];
        Node far = parts.MaxBy(part => Vector3.Distance(part.Position, eye))!;
        return (new(view, face, [.. parts.Where(part => part != far)]), new(view, face, [far]));
    }

    private static bool IsSeen(Sight sight)
    {
        for (int y = 0; y < Sight.Size; y++)
        {
            for (int x = 0; x < Sight.Size; x++)
            {
                if (sight.Shows(new(x + 0.5f, y + 0.5f)))
                    return true;
            }
        }
        return false;
    }

    private static (Sight Near, Sight Far) WithTheRoom(MarkPositionBase join, View view, int face)
    {
        Side[] halves = [.. join.Halves];
        Node[] room = [.. halves.Where(half => half is RoomSide).SelectMany(half => half.Parts)];
        Node[] behind = [.. halves.Where(half => half is not RoomSide).SelectMany(half => half.Parts)];
        return (new(view, face, room, inTheRoom: true), new(view, face, behind));
    }

    /// <summary>Joins that are on offer together and so near each other that the camera could snap onto either.</summary>
    public static IEnumerable<string> Overlaps()
    {
        const float TouchReach = 1.2f;
        MarkPositionBase[] offered = [.. Services.MarkPositionGroupManager.markPositionDic.Values.Where(join => join.Node.IsActiveSelf)];
        return from one in offered
               from other in offered.TakeWhile(each => each != one)
               where Views.Of(one).AngleTo(Views.Of(other)) < (one.snapDist + other.snapDist) * TouchReach
               select $"{other.Name} and {one.Name} are offered together and overlap in angle";
    }

    private static Dictionary<int, Sight> Sights(MarkPositionBase join, View view) =>
        join.sortedFaceIndexList.ToDictionary(face => face, face => new Sight(view, face, [.. join.AllParts]));

    private static List<Seam> Seams(Dictionary<int, Sight> sights) =>
        [.. from one in sights.Keys from other in sights.Keys where one < other select Measure(one, other, sights)];

    private static Seam Measure(int one, int other, Dictionary<int, Sight> sights)
    {
        Vector2 PixelAt(float along) => sights[one].PixelOf(Cube.Edge(one, other, along));

        int length = (int)Vector2.Distance(PixelAt(-Cube.Half), PixelAt(Cube.Half)), run = 0;
        Seam seam = new(0, 0, "");
        for (int step = 0; step <= length; step++)
        {
            float along = Cube.WindowSize * (step / (float)length - 0.5f);
            (bool inOne, bool inOther) = (sights[one].Shows(PixelAt(along)), sights[other].Shows(PixelAt(along)));
            run = inOne == inOther ? 0 : run + 1;
            if (inOne && inOther)
                seam = seam with { Shared = seam.Shared + 1 };
            if (run > seam.Gap)
            {
                int lacking = inOne ? other : one;
                string why = sights[lacking].Covers(PixelAt(along))
                    ? $"hides its half behind {sights[lacking].HiderAt(PixelAt(along))?.Path ?? "something"}"
                    : "has nothing of the object";
                int showing = lacking == one ? other : one;
                seam = seam with
                {
                    Gap = run,
                    Where = $"{Zone(lacking).ShownScene!.Code} {why} at {along:0.0} along its edge with {Zone(showing).ShownScene!.Code}",
                };
            }
        }
        return seam;
    }

    /// <param name="Shared">The pixels of the edge at which both sides show the object.</param>
    /// <param name="Gap">The longest stretch at which only one does.</param>
    private sealed record Seam(int Shared, int Gap, string Where);
}
