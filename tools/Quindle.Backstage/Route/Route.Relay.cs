namespace Quindle.Backstage;

// Steps 31 and 32: the bomb thrown from the trench and passed on from face to face round the cube until it blows up the command room's
// map, and the room's picture of the dam bringing the bridge.
public static partial class Route
{
    private const string RuinBomb = "ANM_BombInRuinGroup_C6", CampBomb = "ANM_BombInCampGroup_B5";
    private const string ChurchBomb = "ANM_BombInChurchGroup_A4";

    /// <summary>The states of each station's flight before its hand-over to the next, which its StartPart2 makes.</summary>
    private static readonly string[] BeforeTheHandOver = ["Start", "StartPart1", "TouchWater", "Explode", "StatPart1"];

    private static Step[] Relay =>
    [
        new(PassTheBombOn, "Wall_Shield", "Chandelier_WaterTankStand", "Flume_CandleHolder", "Tank_CandleHolder"),
        new(FindTheDamOnTheWall, "C7"),
    ];

    /// <summary>
    /// Down into the ruin's cellar and to the camp's water tank, whose jet is turned on to put the fuse out on its way down the flume;
    /// then, within one throw, each join to the next face held until the bomb's flight starts there, at an unhurried pace and with a
    /// second to spare at each. A detour lets one bomb go by in the ruin, where it blows up, and waits for the next throw.
    /// </summary>
    private static void PassTheBombOn(Player player)
    {
        if (!At("C6", 2))
        {
            while (!At("C6", 0))
                player.ZoomOut(Faces.C);
            player.ZoomIn(Faces.C, 2);
        }
        player.ZoomIn(Faces.B, 4);
        player.Click("InteractionWaterTankHandle_B5");
        player.WaitUntil("ANM_WaterTankGroup_B5", "AfterOn_IDLE");

        if (player.TakesDetours)
        {
            ThrowOver(player);
            player.Session.WaitUntil(() => Special("SPC_BombExplodeParticleGroup_C6").IsActiveSelf, "the bomb to blow up in the ruin", patience: BombFlights.FollowSeconds + BombFlights.Window + 4);
        }
        PassTheBombOnce(player);
        player.Session.WaitUntil(() => Group("ANM_TokenBlastGroup_E5").IsIn("Start", "AfterStart_IDLE"), "the bomb to blow up the room's map", patience: 8);
        player.Session.WaitUntil(() => At("E5", 0), "the room to draw back to its map", patience: 8);
        if (!Services.OutsideManager.medalIsUnlockedList[5])
            throw new PlayException("the room's blast gave no medal");
    }

    /// <summary>One throw, passed on from face to face at an unhurried pace; also for random play, which has its faces ready.</summary>
    public static void PassTheBombOnce(Player player)
    {
        ThrowOver(player);
        player.TakeItGently(() =>
        {
            HandOn(player, "Chandelier_WaterTankStand", RuinBomb, "SPC_MESHPARENT_BombContainer_B5");
            HandOn(player, "Flume_CandleHolder", CampBomb, "SPC_MESHPARENT_BombContainer_A4");
            HandOn(player, "Tank_CandleHolder", ChurchBomb, "SPC_MESHPARENT_BombContainer_E5");
        });
    }

    /// <summary>
    /// The wall held until the bomb has gone over it into the ruin: the hold hurries the bomb in the mortar, or the next one if this one
    /// goes before the hold is made.
    /// </summary>
    private static void ThrowOver(Player player)
    {
        player.Hold("Wall_Shield");
        player.Session.WaitUntil(() => Special("SPC_MESHPARENT_BombInContainer_C6").IsActiveSelf, "the bomb to go over the wall into the ruin",
            patience: Script<SceneD5Extra>().explodeTime + SceneD5Extra.HurriedSeconds + 8);
    }

    /// <summary>The join to the next face held, with a second to spare, until the bomb has gone on into the container there.</summary>
    private static void HandOn(Player player, string join, string flight, string next)
    {
        player.Hold(join);
        player.ExpectTimeToSpare(flight, BeforeTheHandOver);
        player.Session.WaitUntil(() => Special(next).IsActiveSelf, $"the bomb to go on by {join}", patience: BombFlights.FollowSeconds + BombFlights.Window + 4);
    }

    /// <summary>Closer to the room's picture of the dam: the bridge comes to face C.</summary>
    private static void FindTheDamOnTheWall(Player player)
    {
        player.ZoomIn(Faces.E, 2);
        player.Session.WaitUntil(() => Shown("C7"), "the bridge to come to face C", patience: 4);
        MakeTheFinal(player, "D5", 2);
    }
}
