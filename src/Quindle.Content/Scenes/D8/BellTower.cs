namespace Quindle.Content.D8;

/// <summary>
/// A village church's bell tower on a hill above its valley, the one the bar's television showed: the stone shaft with its timber belfry
/// and spire, the short nave beside it, yews and graves in the churchyard inside a low wall, the village's roofs down the slope and hills
/// beyond. Two copies of it share the scene, the storm by night and the calm at dusk, and the clock swaps them. The origin is on the
/// ground at the tower's foot; the belfry's front bay looks towards -Z.
/// </summary>
public static class BellTower
{
    public const int TheTower = 0, AtTheBell = 1;

    /// <summary>The whole tower, as the hourglass's join puts its belfry at the top edge of the face.</summary>
    public static Placement WholeTower => HourglassBellTowerJoin.Join.PoseFor(Tower.Belfry, HourglassBellTowerJoin.TowerDepth);

    /// <summary>The belfry's front bay, as the confessional's join puts it beside the booth.</summary>
    public const float BayDepth = 1.2f;

    public static Placement AtTheBay => BellTowerConfessionalJoin.Join.PoseFor(Tower.FrontBay, BayDepth);

    /// <summary>For the confessional's joins off the route: the clock has turned the tower to dusk.</summary>
    public static void AtDusk()
    {
        SceneD8Extra tower = Story.Script<SceneD8Extra>();
        if (tower.currentState == SceneD8Extra.Night)
            tower.ChangeState();
    }

    /// <summary>And the shutter behind the grille lowered, as the hand rests, so that the ledge's shadow and the hand's stand alike.</summary>
    public static void AtDuskWithTheShutterDown()
    {
        AtDusk();
        Story.Group("ANM_ConfessionalWindowGroup_A5").Play("AfterDown_IDLE");
    }

    public static Diorama Diorama => new("D8", InitialPose: TheTower, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(TheTower, WholeTower, Colours.Air);
        stage.Pose(AtTheBell, AtTheBay, Colours.Air);
        stage.Ride(TheTower, AtTheBell);
        stage.Zoom<SceneD8Zoom1>(toPose: AtTheBell, Tower.FrontBay * new Vector3((float)BellTowerConfessionalJoin.Middle, -.6f, .2f), size: (1.6, 2.2, 1.2));
        Lighting light = stage.Light(Colours.Dusk, pitch: Hill.SunPitch, yaw: Hill.SunYaw);
        light.Night = Colours.Storm;
        SceneBase scene = stage.Root.Get<SceneBase>();
        (scene.initialDayOrNightTime, scene.dayOrNightTime) = (DayOrNight.Night, DayOrNight.Night);
        stage.Root.Add<SceneD8Extra>();

        Node night = stage.Main.Part("SPC_ZoneGroup1");
        Node dusk = stage.Main.Part("SPC_ZoneGroup2", Placement.At(SceneD8Extra.Parked));
        Material nightBell = Wasting.Bell(), duskBell = Wasting.Bell();

        Node shaken = night.Part("ANM_GroundShakeGroup");
        Storm.Shake(shaken);
        Scenery nightScenery = new(shaken, reach: 1.2f, cuts: 900);
        Hill.Build(shaken, nightScenery, "Night");
        Tower.Build(shaken, nightScenery, "Night", nightBell);
        Storm.Build(night, shaken);

        Scenery duskScenery = new(dusk, reach: 1.2f, cuts: 900);
        Hill.Build(dusk, duskScenery, "Dusk");
        Tower.Build(dusk, duskScenery, "Dusk", duskBell);
        DuskLight.Build(dusk);
        Hill.Evening(dusk, duskScenery);

        // The dusk copy keeps its evening whatever the time of day: the storm's night is the night copy's alone.
        Versions.KeepFromTheClock(scene, dusk);
    }
}
