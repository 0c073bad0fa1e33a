namespace Quindle.Backstage;

// Steps 47 and 48: the bell tower and the clock. The clock's hours are the view's whole turns round the cube: each time the view goes
// on from D through C to B, past yaw 0, the count falls by one, and the other way it rises. The tower turns from night to dusk where
// the hours fall to 9 or 3, and back where they rise to 10 or 4. The count starts from nought when the tower comes, and neither it nor
// dusk is saved.
public static partial class Route
{
    private static Step[] Tower =>
    [
        new(OpenTheCurtain, "BellTower_Confessional"),
        new(RingTheLastPeal, "Shadow_Table", "Hourglass_BellTower", "D9"),
    ];

    /// <summary>The view taken three times round from D through C, B and A: the clock falls to nine and the tower to dusk.</summary>
    private static void OpenTheCurtain(Player player)
    {
        TurnRound(player, passes: 3, rising: true, endYaw: Cube.HeadOn(Faces.D).Yaw);
        player.Session.WaitUntil(() => Script<SceneD8Extra>().currentState == SceneD8Extra.Dusk, "the bell tower to turn to dusk", patience: 2);
        // Close to the belfry and to the booth, the belfry's bay held as the booth's, the dusk bell pulled: it draws the curtain open.
        player.ZoomIn(Faces.D, 1);
        player.ZoomIn(Faces.A, 1);
        player.Hold("BellTower_Confessional");
        player.Click("InteractionBellHandleDusk_D8");
        player.WaitUntil("ANM_ConfessionalCurtainGroup_A5", "Open", "AfterOpen_IDLE");
    }

    /// <summary>
    /// Into the booth, and back from the belfry to the whole tower; the shutter lowered as the angel's hand rests, the ledge held as the
    /// tower's shadow and the shutter raised, which raises her hand. Once back round past C, which brings the night on an even hour, the
    /// hourglass lined up with the belfry runs out into it while her hand is raised, and the night bell rings the last peal.
    /// </summary>
    private static void RingTheLastPeal(Player player)
    {
        player.ZoomIn(Faces.A, 2);
        player.ZoomOut(Faces.D);
        player.Click("InteractionConfessionalWindowHandle_A5");
        player.WaitUntil("ANM_ConfessionalWindowGroup_A5", "AfterDown_IDLE");
        player.PickUp(photo: 24);
        player.Hold("Shadow_Table");
        player.Click("InteractionConfessionalWindowHandle_A5");
        player.WaitUntil("ANM_HandAndShadowGroupDusk_D8", "IDLE");
        player.Rest();

        TurnRound(player, passes: 1, rising: false, endYaw: Cube.HeadOn(Faces.D).Yaw);
        player.Session.WaitUntil(() => Script<SceneD8Extra>().currentState == SceneD8Extra.Night, "the bell tower to turn to night", patience: 2);
        player.LineUp("Hourglass_BellTower");
        player.WaitUntil("ANM_HourglassSandGroup_E7", "AfterFall_IDLE");
        player.Rest();

        player.ZoomIn(Faces.D, 1);
        player.Click("InteractionBellHandleNight_D8");
        player.Session.WaitUntil(() => Shown("D9"), "the house to come to face D", patience: 12);
    }

    /// <summary>
    /// Turns the view round the cube, with yaw rising or falling, past yaw 0 so many times and on to a yaw, in legs short enough that
    /// each goes the intended way round.
    /// </summary>
    public static void TurnRound(Player player, int passes, bool rising, float endYaw)
    {
        const float Leg = 110, Pitch = 15;
        float from = Views.Now.Yaw % 360;
        from = from < 0 ? from + 360 : from;
        float to = rising ? endYaw + 360 * passes : endYaw - 360 * passes;
        if (rising && to <= from)
            to += 360;
        else if (!rising && to >= from)
            to -= 360;
        int legs = (int)MathF.Ceiling(MathF.Abs(to - from) / Leg);
        for (int leg = 1; leg <= legs; leg++)
        {
            float yaw = from + (to - from) * leg / legs;
            player.TurnTo(Pitch, (yaw % 360 + 360) % 360);
        }
    }
}
