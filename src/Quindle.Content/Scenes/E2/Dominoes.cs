/*
 * Lays out the dominoes, the book piles and the step chest, and animates the fall. SetOut walks
 * along Course once, and the Stands it gives place the pieces, the books and the treads alike, so
 * all three follow a change of the course. Build plays one Fall clip, which also takes in the
 * tracks from Fan.Build and Hammock.Catch; the ball's dial must therefore be made first. Lay poses
 * every piece from the dial's number alone and keeps nothing between calls.
 */
using static Quindle.Content.E2.Colours;

namespace Quindle.Content.E2;

/// <summary>
/// The run of dominoes: off the fan's table, down piles of books, across the room and up the step chest, where the last one
/// sends a ball into the hammock. One dial, the number that have been struck, lays them all.
/// </summary>
internal static class Dominoes
{
    /// <summary>The height of the step chest.</summary>
    public const float Landing = Steps * Rise;

    /// <summary>
    /// Spacing less Thickness must not exceed Height, or Touching asks for the arcsine of more than
    /// 1.
    /// </summary>
    private const float Height = .28f, Width = .15f, Thickness = .04f, Spacing = .16f, Rise = .14f, RugThickness = .013f, LastFallsAt = 7.9f;
    private const int OnTheTable = 2, Piles = 4, Steps = 9;

    /// <summary>
    /// Must stay above Stands: static fields are set in the order in which they are written, and
    /// SetOut reads this one.
    /// </summary>
    private static readonly Xy[] Course =
    [
        (1.02, .86), (.72, 1.02), (.35, 1.3), (-.15, 1.38), (-.62, 1.2), (-1, .8), (-1.45, .55), (-1.95, .7), (-2.25, 1.2), (-2.7, 1.4),
        (-3.1, .95), (-3.5, 1.05), (-3.75, 1.65), (-4.3, 2.08), (-4.85, 2.12), (-5.12, 1.85), (-5.15, 1.5), (-5.15, 1), (-5.15, .42),
    ];

    // On the foot's forward edge, about which each one falls towards its own +Z.
    private static readonly Placement[] Stands = SetOut();

    public static void Build(Node room, Scenery scenery, Dial ball)
    {
        scenery.Add(BookPiles);
        scenery.Add(StepChest);
        Node group = room.Part("ANM_FanAndDominoGroup");
        Mesh[] faces = [.. Enumerable.Range(0, 6).Select(number => Domino(number).ToMesh())];
        Material ivory = Materials.Matte();
        Node[] pieces = [.. Stands.Select((stand, i) => group.Part("Domino", stand).Add(new MeshRenderer(faces[i % faces.Length], ivory)).Node)];
        Dial struck = new(count => Lay(pieces, count));

        // The clip's 10.2 seconds are LastFallsAt plus the 2.3 that Hammock.Catch takes, so the
        // two change together.
        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("Fall", 10.2f,
        [
            .. Fan.Build(group, scenery),
            struck.To(1, Ease.InQuad).During(1.3f, TVCableFanCableJoin.GustAt),
            struck.To(pieces.Length, Ease.Linear).During(TVCableFanCableJoin.GustAt, LastFallsAt),
            struck.By(3, Ease.OutBounce).During(LastFallsAt, LastFallsAt + .5f),
            .. Hammock.Catch(ball, struckAt: LastFallsAt),
        ]).Rest("AfterFall_IDLE").With<ANM_E2FanAndDominoGroup_AfterFall_IDLE>());
    }

    // The foremost leans as far as the dial says, and each one behind rests on the back of the next.
    private static void Lay(Node[] pieces, float struck)
    {
        // Held at the last piece, so that the 3 added after the run go into its own lean: 4 * 25.4
        // degrees, cut to 88 below.
        int front = Math.Min((int)struck, pieces.Length - 1);
        float lean = 0;
        // Runs backwards, since each lean is built on that of the next piece. Pieces beyond the
        // front keep 0 and stand upright.
        for (int i = pieces.Length - 1; i >= 0; i--)
        {
            if (i == front)
                lean = (struck - front) * Touching(0);
            else if (i < front)
                lean += Touching(lean);

            // Touching takes both feet to be level, so a piece before a step up is stopped at 42
            // degrees instead.
            bool climbs = i + 1 < pieces.Length && Stands[i + 1].Position.Y > Stands[i].Position.Y;
            pieces[i].LocalRotation = Stands[i].Rotation * Rotations.Euler(Math.Min(float.RadiansToDegrees(lean), climbs ? 42 : 88), 0);
        }

        // Gives the angle between a piece and the back of the next, which lies Spacing * cos -
        // Thickness from this one's foot; Height is the hypotenuse. Against an upright piece it is
        // asin(.12 / .28), or 25.4 degrees; the piece behind adds 21.9 and leans 47.3.
        static float Touching(float nextLean) => MathF.Asin((Spacing * MathF.Cos(nextLean) - Thickness) / Height);
    }

    private static Placement[] SetOut()
    {
        List<Vector3> feet = [];
        foreach (Xyz point in Curve.Smooth(Course.AtY(0), steps: 60))
        {
            // Takes the first sample far enough from the last foot, so a gap is .156 or slightly
            // more, measured straight and not along the curve.
            if (feet.Count == 0 || Vector3.Distance(feet[^1], point) >= Spacing - .004f)
                feet.Add(point);
        }
        return [.. feet.Select((foot, i) => new Placement(foot with { Y = Level(i) }, Rotations.Looking(Heading(i))))];

        Vector3 Heading(int i) => feet[Math.Min(i + 1, feet.Count - 1)] - feet[Math.Max(i - 1, 0)];

        float Level(int i)
        {
            // Pieces 0 and 1 get the table's full height, 2 to 5 four fifths down to one fifth,
            // and later ones 0 or less. Climbing, the last is at Landing and the ninth from the
            // end at 1.26 - 8 * .14 = .14.
            float descending = Fan.Table.Y * Math.Min(1, (OnTheTable + Piles - i) / (Piles + 1f)), climbing = Landing - Rise * (feet.Count - 1 - i);
            return Math.Max(RugThickness, Math.Max(descending, climbing));
        }
    }

    private static Model Domino(int number) => m =>
    {
        using var middle = m.At(0, Height / 2, -Thickness / 2);
        m.Box(default, (Width, Height, Thickness), Ivory.Shaded().Glowing(.08), .008);
        m.Mirror(() =>
        {
            using var face = m.At(0, 0, -Thickness / 2 - .002);
            m.Panel(default, Width * .8, .01, Palette.Soot);
            Pips(number + 1, Height / 4, Palette.Soot);
            Pips((number + 3) % 6 + 1, -Height / 4, Signal);
        }, Axis.Z);

        void Pips(int count, double y, Paint paint)
        {
            Xy[] pairs = [(.038, .038), (-.038, .038), (.038, 0)];
            // Five is two pairs and the middle one; six is three pairs.
            IEnumerable<Xy> pips = pairs.Take(count / 2).SelectMany(pip => (Xy[])[pip, pip * -1]).Concat(count % 2 == 1 ? [default] : []);
            foreach (Xy pip in pips)
                m.Patch(Contour.Circle(.016, pip, 6), paint, (0, y, 0));
        }
    };

    private static void BookPiles(Modeller m)
    {
        foreach (Placement stand in Stands.Skip(OnTheTable).Take(Piles))
        {
            using var under = m.At(stand);
            int books = (int)Math.Round(stand.Position.Y / .07);
            // The rounded number of books shares out the exact height, so the top book always
            // meets the domino's foot.
            double thickness = stand.Position.Y / books;
            for (int i = 0; i < books; i++)
            {
                using var book = m.At(m.Jitter(.02), -(i + .5) * thickness, -.02, yaw: m.Jitter(5));
                m.Box(default, (.28, thickness, .16), m.Pick(Indigo, Signal, Panelling, Ochre), 0);
                m.Box(default, (.286, thickness * .6, .14), Ivory, 0);
            }
        }
    }

    private static void StepChest(Modeller m)
    {
        const double Front = Cottage.West + .58;
        foreach (Vector3 tread in Stands[^Steps..].Select(stand => stand.Position))
        {
            // Each tread is one Spacing deep except the top one, which runs on to Z = .08 and so
            // lies under the ball, waiting at .2.
            double back = tread.Z + Spacing * .55, forth = tread.Y < Landing - .01 ? back - Spacing : .08;
            m.Slab((Cottage.West, 0, forth), (Front, tread.Y - .025, back), Timber, 0);
            m.Slab((Cottage.West, tread.Y - .025, forth), (Front + .02, tread.Y, back + .015), Timber * 1.2);
        }
        foreach (double y in (double[])[.2, .52, .84])
        {
            double length = 1.45 - 1.1 * y;
            m.Box((Front, y, .14 + length / 2), (.03, .26, length), Timber * 1.4, 0);
            m.Sphere((Front + .03, y, .14 + length / 2), .035, Palette.Brass, 6);
        }
    }
}
