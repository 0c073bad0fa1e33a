namespace Quindle.Content;

/// <summary>
/// The lane that runs round the cube on its hilltop, for the drive that carries the family away. Every scene on it takes
/// <see cref="Pose"/> for its face: all of them then put the same land in the same place in the world, so that the lane runs on
/// from one window into the next at every angle, and a car that drives it crosses the edges as one car. The lane goes round the
/// cube's middle as a square with round corners, straight across each side face and bending behind each upright edge; the land
/// is level to its verges and falls away beyond them to the sill of every window, and further to the valley all round.
/// </summary>
public static partial class CountryRoad
{
    /// <summary>How much of the land is as wide as a window.</summary>
    public const float MetresAcross = 18;

    /// <summary>How far below the cube's middle the lane runs, in world units.</summary>
    public const float Depth = 11;

    /// <summary>From the middle to the lane's middle on a side, and its half width, in metres.</summary>
    public const double Reach = 6.2, HalfWidth = 1.55;

    /// <summary>How square the lane goes round: 2 is a circle, and more brings it nearer the cube's square.</summary>
    private const double Squareness = 4;

    public static float Scale => Cube.WindowSize / MetresAcross;

    /// <summary>
    /// The pose of a scene on the lane: level, unturned and the same for every face but for the face's own turn, which it takes
    /// back, so that the land lies alike in the world behind every window.
    /// </summary>
    public static Placement Pose(int face) =>
        Content.Pose.Framing(face, (0, Depth / Scale, 0), MetresAcross, yaw: -Cube.HeadOn(face).Yaw);

    /// <summary>From the middle to the lane's middle, in the direction of a yaw (0 is +Z, 90 is +X).</summary>
    public static double Radius(double yaw)
    {
        (double x, double z) = (Math.Abs(double.SinPi(yaw / 180)), Math.Abs(double.CosPi(yaw / 180)));
        return Reach / Math.Pow(Math.Pow(x, Squareness) + Math.Pow(z, Squareness), 1 / Squareness);
    }

    /// <summary>
    /// How far a point lies from the middle as the lane measures it: 1 on the lane's middle, less on the hilltop inside it.
    /// </summary>
    public static double Ring(double x, double z) =>
        Math.Pow(Math.Pow(Math.Abs(x), Squareness) + Math.Pow(Math.Abs(z), Squareness), 1 / Squareness) / Reach;

    /// <summary>The point of the lane's middle that a view from this yaw looks across: the stretch in front of its window.</summary>
    public static Xyz Middle(double viewYaw) => Xyz.Around(viewYaw + 180, Radius(viewYaw + 180));

    /// <summary>
    /// Where a car that faces -X stands on the near side of the lane, driving so that it keeps ahead of a view whose yaw falls:
    /// from D towards A, B and C. Its wheels are on the lane's surface.
    /// </summary>
    public static Placement At(double viewYaw)
    {
        const double Wheelbase = 2.5, Keep = .6;
        (Xyz front, Xyz rear) = (Middle(viewYaw - Step(Wheelbase / 2)), Middle(viewYaw + Step(Wheelbase / 2)));
        Xyz ahead = (front - rear) / (front - rear).Vector.Length();
        // Keep to the left-hand side, away from the hill.
        Xyz side = new(-ahead.Z, 0, ahead.X);
        float yaw = MathF.Atan2(front.Z - rear.Z, rear.X - front.X) * Num.Degrees;
        Xyz middle = Xyz.Lerp(front, rear, .5) + side * Keep;
        // The lane is lumpy and crowned: the car rides on the highest of the spots where its four tyres meet it, never sunk into it.
        double tyres = ((double[])[-1, 1]).SelectMany(along => ((double[])[-1, 1]).Select(across =>
            middle + ahead * (along * Wheelbase / 2) + side * (across * FamilyCar.Track))).Max(tyre => Top(tyre.X, tyre.Z));
        return Placement.At(new Xyz(middle.X, tyres, middle.Z), yaw);

        double Step(double metres) => metres / Radius(viewYaw + 180) * Num.Degrees;
    }

    /// <summary>The lane's surface stands this far above the land about it.</summary>
    public const float Surface = .04f;

    /// <summary>The top of the lane's surface at a spot on it: the land, the surface, and the crown towards its middle.</summary>
    public static double Top(double x, double z)
    {
        double across = Math.Min(1, Math.Abs(Ring(x, z) - 1) * Reach / HalfWidth);
        return Height(x, z) + Surface + .02 * (1 - across);
    }

    /// <summary>How far below the bank's foot the valley floor lies, far out.</summary>
    public const double ValleyFloor = 12.7;

    /// <summary>The land's height: the level hilltop out to the verges, then the bank down past the windows' sills to the valley.</summary>
    public static double Height(double x, double z)
    {
        double ring = Ring(x, z), edge = 1 + (HalfWidth + .35) / Reach;
        if (ring <= edge)
            return .3 * Math.Max(0, .7 - ring) + .04 * Lumps.At(x, z, 2);

        // A steep grassy bank, down past the sill in little more than a metre, then the long fall to the valley floor.
        double beyond = (ring - edge) * Reach;
        return -1.3 * (1 - Math.Exp(-beyond / .7)) - ValleyFloor * (1 - Math.Exp(-beyond / 25)) + .3 * Lumps.At(x, z, 6) * Math.Min(1, beyond / 8);
    }

    public static readonly Paint Tarmac = Paint.Of(0x6E6A62).Varied(.04), Grit = 0xA49A86, Verge = Paint.Of(0x7C9A52).Varied(.06);
    public static readonly Paint Meadow = Paint.Of(0x8EA85A).Varied(.05), Hedgerow = Paint.Of(0x4E7440).Varied(.08);

    /// <summary>The lane all the way round: worn tarmac with a gritty crown and pale edges where the grass creeps in.</summary>
    public static void Lane(Modeller m)
    {
        double[] across = [-1.3, -1.08, -.96, -.5, -.1, .1, .5, .96, 1.08, 1.3];
        const int Along = 144;
        m.Surface(across.Length - 1, Along, (u, v) =>
        {
            double yaw = v * 360, side = across[Band(u)] * HalfWidth, radius = Radius(yaw) + side;
            Xyz at = Xyz.Around(yaw, radius);
            double lift = Math.Abs(across[Band(u)]) > 1.05 ? .005 : Surface + .02 * (1 - Math.Abs(across[Band(u)]));
            return at + (0, Height(at.X, at.Z) + lift, 0);
        }, (u, v) =>
        {
            int band = Band(u), fromEdge = Math.Min(band, across.Length - 1 - band);
            Paint paint = fromEdge switch { 0 => Verge, 1 => Grit, 4 => Tarmac.Mix(Grit, .25), _ => Tarmac };
            return paint * (1 + .05 * Lumps.At(v * 90, u * 7, 2));
        });

        int Band(double u) => (int)Math.Round(u * (across.Length - 1));
    }

    /// <summary>
    /// A byroad that leaves the lane at a yaw and runs out over the bank's brow and down towards the valley, bending a little as it
    /// goes, so that the lane reads as a road that goes somewhere and not as a track shut in on its hill.
    /// </summary>
    public static void Byroad(Modeller m, double yaw, double bend = 12, double length = 34)
    {
        // Past the lane's outer edge, and beyond the plane of the window on that side.
        const double Brow = 3.4;
        const double Half = 1.2;
        double[] across = [-1.25, -1, -.3, .3, 1, 1.25];
        const int Along = 40;
        m.Surface(across.Length - 1, Along, (u, v) =>
        {
            // From inside the lane's outer edge, so that the two surfaces overlap where they meet.
            double reach = v * length, turn = yaw + bend * v * v;
            Xyz middle = Xyz.Around(turn, Radius(yaw) + HalfWidth * .6 + reach), side = Xyz.Around(turn + 90, 1);
            Xyz at = middle + side * (across[(int)Math.Round(u * (across.Length - 1))] * Half);
            double lift = Math.Abs(across[(int)Math.Round(u * (across.Length - 1))]) > 1.1 ? .005 : Surface * .9;
            return at + (0, Height(at.X, at.Z) + lift, 0);
        }, (u, v) =>
        {
            int band = (int)Math.Round(u * (across.Length - 1)), fromEdge = Math.Min(band, across.Length - 1 - band);
            Paint paint = fromEdge switch { 0 => Verge, 1 => Grit, _ => Tarmac.Mix(Grit, .15) };
            // Over the bank's brow, the stretch that the window in front of it looks down on, it is a worn grass track, not a cut-off road.
            double track = 1 - Num.SmoothStep((float)Brow, (float)(Brow + 3), (float)(v * length));
            return paint.Mix(fromEdge == 0 ? Verge : Verge.Mix(Grit, .3) * .92, track) * (1 + .05 * Lumps.At(v * 30, u * 5, 2));
        });
    }

    /// <summary>
    /// The land without the lane: the hilltop's meadow, the banks and the valley floor out to the horizon, in one paint that the
    /// scenes light alike.
    /// </summary>
    public static void Land(Modeller m) => m.Terrain((200, 200), Height, LandPaint, cells: 80, horizon: 900);

    private static Paint LandPaint(double x, double z)
    {
        double ring = Ring(x, z), far = Num.SmoothStep(FieldsFade, FieldsEnd, (float)Math.Sqrt(x * x + z * z));
        Paint grass = ring is > .8 and < 1.3 ? Verge : ring > 2.4 ? Field(x, z).Mix(FarFields, far) : Meadow;
        return grass * (1 + .1 * (1 - far) * Lumps.At(x, z, 5));
    }

    // Grass, corn, stubble, plough and hay, near enough in tone so that they read as one valley, and one even far green where the ground's cells grow
    // long: a field's colour there would be drawn out into a streak towards the horizon.
    private static readonly Paint[] Fields = [Meadow, Paint.Of(0xDABC5C), Paint.Of(0x6E9444), Paint.Of(0xCCB07A), Paint.Of(0x9CB060), Paint.Of(0x9C7E52), Paint.Of(0xBCBC62)];
    private static readonly Paint FarFields = Paint.Of(0x98A860);
    private const float FieldsFade = 80, FieldsEnd = 100;

    /// <summary>The fields' size across and along, and how far they are turned from the cube's sides, so that they do not line up with it.</summary>
    private const double FieldWidth = 30, FieldLength = 22, FieldTurn = 20;

    private static (double U, double V) InFields(double x, double z)
    {
        (double sin, double cos) = Math.SinCos(FieldTurn * Math.PI / 180);
        return (x * cos + z * sin, z * cos - x * sin);
    }

    private static Paint Field(double x, double z)
    {
        (double u, double v) = InFields(x, z);
        int cell = (int)Math.Floor(u / FieldWidth) * 7919 + (int)Math.Floor(v / FieldLength) * 104729;
        return Fields[Math.Abs(cell) % Fields.Length];
    }

    /// <summary>
    /// A low hedge along the lane's outer verge, broken where gates and field corners fall; at <paramref name="detail"/> 0 of coarse
    /// clumps, for a lane seen from some way off.
    /// </summary>
    public static void Hedge(Modeller m, double fromYaw, double toYaw, int detail = 1)
    {
        int clumps = (int)Math.Max(2, Math.Abs(toYaw - fromYaw) / 4.5);
        for (int i = 0; i <= clumps; i++)
        {
            double yaw = double.Lerp(fromYaw, toYaw, i / (double)clumps);
            Xyz at = Xyz.Around(yaw, Radius(yaw) + HalfWidth + .55);
            m.Foliage(at + (0, Height(at.X, at.Z) + .45, 0), new Xyz(.7, .5, .55) * m.Between(.85, 1.2), Hedgerow, clumps: 3, detail: detail);
        }
    }
}
