namespace Quindle.Backstage;

// Steps 35 and 36: the room's old banner lined up with the cave's oil jar, which sets it alight and with it the map and the house with the
// fountain; then down through the room's trapdoors to the cistern, whose pipe, held as one with the fountain, fills it until its last
// turn drowns the fire.
public static partial class Route
{
    private const string BurningFountain = "ANM_FountainGroupOnFire_B6", FountainValve = "InteractionFountainHandleOnFire_B6";

    private static Step[] Fire =>
    [
        new(SetTheHouseAlight, "Banner_Vase"),
        new(PutTheFireOut, "Fountain_Pipe"),
    ];

    /// <summary>
    /// Close to the cave's jar, and the room's banner lined up with it: the fire runs down the banner onto the map, the house catches, and
    /// the room draws back to its floor. A detour first goes up to the house's weather vane and holds it with the banner's shadow until the
    /// wind swings them both, which nothing depends on.
    /// </summary>
    private static void SetTheHouseAlight(Player player)
    {
        if (player.TakesDetours)
        {
            player.ZoomIn(Faces.B, 2);
            player.RestOn("Token_Vane");
            player.WaitUntil("ANM_BannerGroup_E5", "AfterRotate_IDLE");
            player.ZoomOut(Faces.B);
        }
        player.PickUp(photo: 18);
        player.ZoomIn(Faces.D, 0);
        player.LineUp("Banner_Vase");
        player.Session.WaitUntil(() => Told<int>("B6", "currentState") == SceneB6Extra.Ablaze, "the house to catch fire", patience: 2);
        player.Session.WaitUntil(() => At("E5", 4), "the room to draw back to its trapdoors", patience: 12);
    }

    /// <summary>
    /// Both trapdoors unbolted, which opens them, and down into the cistern; at the fountain, the valve turned twice with the pipe held,
    /// each turn filling the fountain a step, and a third time with the view turned away, which drowns the fire and goes indoors. A detour
    /// first turns the valve with nothing held, which only spurts.
    /// </summary>
    private static void PutTheFireOut(Player player)
    {
        player.Click("InteractionTrapdoorLeftHandle_E5");
        player.Click("InteractionTrapdoorRightHandle_E5");
        player.WaitUntil("ANM_TrapdoorLeftGroup_E5", "AfterOpen_IDLE");
        player.ZoomIn(Faces.E, 5);
        player.ZoomIn(Faces.B, 0);
        if (player.TakesDetours)
        {
            player.TurnTo(Faces.B);
            player.Click(FountainValve);
            player.WaitUntil(BurningFountain, "IDLE");
        }
        foreach (string next in (string[])["Middle_IDLE", "High_IDLE"])
        {
            player.Hold("Fountain_Pipe");
            player.Click(FountainValve);
            player.WaitUntil(BurningFountain, next);
            player.Rest();
        }
        player.TurnTo(Faces.B);
        player.Click(FountainValve);
        player.Session.WaitUntil(() => Told<int>("B6", "currentState") == SceneB6Extra.FireOut, "the fire to go out", patience: 5);
        if (!Services.OutsideManager.medalIsUnlockedList[7])
            throw new PlayException("the fire went out and no medal for it");
        player.Session.WaitUntil(() => At("B6", 3), "the view to go indoors", patience: 4);
    }
}
