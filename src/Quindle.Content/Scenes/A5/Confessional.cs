namespace Quindle.Content.A5;

/// <summary>
/// A side chapel of a town church far from home, at evening, with the confessional against its back wall: limewashed stone under a
/// ribbed vault, the low sun through a tall window on the left, candles burning before a saint, the nave beyond the arches on the right.
/// The bar's television brings it. The origin is on the chapel's floor, in the middle of its back wall's foot; the confessional stands
/// before that wall, turned a little to the window.
/// </summary>
public static class Confessional
{
    public const int TheChapel = 0, TheBooth = 1, InsideTheBooth = 2;

    /// <summary>The left bay's join, in the chapel: the booth stands in its frame.</summary>
    internal static readonly Placement Booth = new(new(-2.05f, (float)BellTowerConfessionalJoin.RailHeight, 1.5f),
        BellTowerConfessionalJoin.Join.SquareTo(Faces.A), 1);

    /// <summary>The ledge's join, in the chapel: the ledge under the grille in the splayed partition at the back of the left bay, to the priest's side.</summary>
    internal static readonly Placement Ledge = new((Booth * new Vector3(.36f, (float)(Grille.Height - BellTowerConfessionalJoin.RailHeight), .6f)),
        ShadowTableJoin.Join.SquareTo(Faces.A), 1);

    internal static readonly Placement TheWholeChapel = Pose.Framing(Faces.A, (-.2, 2.4, 1.2), metresAcross: 6.5f, tip: 15);

    public static Diorama Diorama => new("A5", InitialPose: TheChapel, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(TheChapel, TheWholeChapel, Colours.Chapel);
        stage.Pose(TheBooth, BellTowerConfessionalJoin.Join.PoseFor(Booth, BellTowerConfessionalJoin.ChurchDepth), Colours.Close);
        stage.Pose(InsideTheBooth, ShadowTableJoin.Join.PoseFor(Ledge, ShadowTableJoin.ChurchDepth), Colours.Close);
        stage.Ride(TheChapel, TheBooth);
        stage.Ride(TheBooth, InsideTheBooth);
        stage.Zoom<SceneA5Zoom1>(toPose: TheBooth, Booth * new Vector3((float)BellTowerConfessionalJoin.Middle, -.7f, -.1f), size: (1.6, 2.2, .6));
        stage.Zoom<SceneA5Zoom2>(toPose: InsideTheBooth, Booth * new Vector3((float)BellTowerConfessionalJoin.Middle, -.85f, .45f), size: (1.2, 1.2, .8));
        stage.Light(Colours.Evening, pitch: 24, yaw: 58);

        Scenery scenery = new(stage.Main, reach: .6f, cuts: 900);
        Chapel.Build(stage.Main, scenery);
        A5.Booth.Build(stage.Main.Part("Booth", Booth));
        Grille.Build(stage.Main.Part("Ledge", Ledge));
    }
}
