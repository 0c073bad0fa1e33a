namespace Quindle.Content.E6;

/// <summary>
/// The cellar under the house with the fountain, seen from above, where the trapdoor in the back room leads down: its stores, its
/// wine and barrels, the boat being built on trestles, and by the wall towards face D the three things that the bar and the cave take
/// up: the rug on its line, the big bottle behind it and the tools on the pillar.
/// </summary>
public static class Cellar
{
    public const int TheRug = 0, TheBottle = 1, TheTools = 2;

    public static Diorama Diorama => new("E6", InitialPose: TheRug, Build);

    /// <summary>The cellar's joins, whose other halves come with the bar and the cave: the cellar's depth, and the other's.</summary>
    public static IEnumerable<(Join Join, float Cellar, float Other)> LaidOut =>
    [
        (BannerCarpetJoin.Join, BannerCarpetJoin.CellarDepth, BannerCarpetJoin.BarDepth),
        (BeerMachineBottleJoin.Join, BeerMachineBottleJoin.CellarDepth, BeerMachineBottleJoin.BarDepth),
        (PickaxeToolsJoin.Join, PickaxeToolsJoin.CellarDepth, PickaxeToolsJoin.CaveDepth),
    ];

    /// <summary>The rug and the bar's pennants, for the check off the route: the bar's bottle turned its first quarter, as the well turns it.</summary>
    public static Join RugAndPennants => BannerCarpetJoin.Join.SetUpBy(() => Story.Group("ANM_BottleAndMissileGroup_D7").Play("AfterRotate1/4_IDLE"));

    /// <summary>The bottle's neck and the beer machine's tap, for the check off the route: the bottle fallen onto the rug.</summary>
    public static Join NeckAndTap => BeerMachineBottleJoin.Join.SetUpBy(() => Story.Group("ANM_BottleAndCarpetGroup_E6").Play("AfterFall_IDLE"));

    private static void Build(Stage stage)
    {
        stage.Pose(TheRug, RugAndBottle.Pose, Colours.Damp);
        stage.Pose(TheBottle, RugAndBottle.BottlePose, Colours.Damp);
        stage.Pose(TheTools, Tools.Pose, Colours.Damp);
        stage.Ride(TheRug, TheBottle);
        stage.Ride(TheRug, TheTools);
        stage.Zoom<SceneE6Zoom1>(toPose: TheBottle, at: RugAndBottle.BottleMiddle, size: (.5, .6, .5));
        stage.Zoom<SceneE6Zoom2>(toPose: TheTools, at: Tools.Middle, size: (.8, 1.2, .6));
        stage.Light(Colours.Lamplight, pitch: 58, yaw: 30);

        Scenery cellar = new(stage.Main, reach: .5f);
        Vault.Build(stage.Main, cellar);
        Boat.Build(cellar);
        RugAndBottle.Build(stage.Main, cellar);
        Tools.Build(stage.Main);
    }
}
