namespace Quindle.Backstage;

// Steps 23 to 25: the back room's door out to the range, and the three targets shot in turn with the rifle that the room's bin fires.
public static partial class Route
{
    private const string Door = "ANM_DoorGroup_D4", Closet = "ANM_ClosetGroup_D4", Bin = "ANM_TrashBinGroup_D4";
    private const string Targets = "ANM_TargetGroup_A3", Toy = "ANM_ToyTargetGroup_E4";

    private static Step[] Range =>
    [
        new(ShootTheRoundTarget, "Gun_CleaningTools__LidOpen", "A3"),
        new(ShootThePlankTarget, "ToyTarget_PlankTarget"),
        new(ShootTheMan, "ToyTarget_TargetShadow", "A4"),
    ];

    /// <summary>The door out to the range, the cupboard's padlock and the bin, and the first shot, at the round target that stands ready.</summary>
    private static void ShootTheRoundTarget(Player player)
    {
        player.Click("InteractionDoorHandle_D4");
        player.Session.WaitUntil(() => Shown("A3"), "the range to come to face A", patience: 2);
        player.WaitUntil(Door, "AfterOpen_IDLE");
        player.Click("InteractionLockHandle_D4");
        player.WaitUntil(Closet, "AfterOpen_IDLE");
        player.Click("InteractionTrashBinHandle_D4");
        player.WaitUntil(Bin, "AfterOpen_IDLE");
        Shoot(player);
        player.WaitUntil(Targets, "AfterShootRoundTarget_IDLE");
    }

    /// <summary>
    /// The plank soldier raised by the toy on the bench, and shot. A detour first fires at him while he still hides, which misses,
    /// and keeps the toy held while it sinks, which takes him down with it.
    /// </summary>
    private static void ShootThePlankTarget(Player player)
    {
        player.ZoomOut(Faces.E);
        player.PickUp(photo: 12);
        player.ZoomIn(Faces.E, 2);
        if (player.TakesDetours)
            ShootTooSoon(player, "SPC_PlankTargetWrongHole_A3", Targets, "AfterShootRoundTarget_IDLE");
        RaiseWithTheToy(player, "ToyTarget_PlankTarget", "AfterPlankTargetUp_IDLE", downAgain: "AfterShootRoundTarget_IDLE");
        Shoot(player);
        player.WaitUntil(Targets, "AfterShootPlankTarget_IDLE");
    }

    /// <summary>
    /// The toy lined up with the man's shadow brings his board down, and the last shot hits him: the range follows the bullet, which
    /// flies on into the church. A detour first fires at him while he stands.
    /// </summary>
    private static void ShootTheMan(Player player)
    {
        if (player.TakesDetours)
            ShootTooSoon(player, "SPC_HumanTargetWrongHole_A3", Targets, "AfterShootPlankTarget_IDLE");
        RaiseWithTheToy(player, "ToyTarget_TargetShadow", "AfterHumanTargetDown_IDLE", downAgain: "AfterShootPlankTarget_IDLE");
        Shoot(player);
        player.Session.WaitUntil(() => Shown("A4"), "the bullet to fly on into the church", patience: 8);
        player.Session.WaitUntil(() => At("A4", 1), "the church to draw back to its nave", patience: 8);

        bool isClean = Services.OutsideManager.medalIsUnlockedList[4];
        if (isClean == player.TakesDetours)
            throw new PlayException(isClean ? "the range gave its medal although a shot went wide" : "the range kept its medal from a clean round");
        int[] missed = [.. Enumerable.Range(0, Photos.Count).Where(photo => !Services.OutsideManager.photoIsFoundList[photo] && IsPassedBy(player, photo))];
        if (!player.PassesPhotosBy && missed.Length > 0)
            throw new PlayException($"the walk passed photos {string.Join(", ", missed)} by");
    }

    /// <summary>
    /// Whether the walk has met the photo's scene and can no longer pick the photo up there. One that lies in a scene still to come, or
    /// that is on offer where the walk has got to, lies ahead; the last lies in no scene, as the end of a lap grants it.
    /// </summary>
    private static bool IsPassedBy(Player player, int photo) =>
        Services.ZoneGroupManager.PhotoDic.GetValueOrDefault($"PHOTO_{photo}") is { } print
        && player.ScenesMet.Contains(SceneBase.Above(print).Code) && !Target.Thing(print).IsOffered;

    /// <summary>At the rifle, the bin open, the rifle held to the cleaning rod and the bin slammed shut.</summary>
    private static void Shoot(Player player)
    {
        if (!At("A3", 2))
        {
            while (!At("A3", 0))
                player.ZoomOut(Faces.A);
            player.ZoomIn(Faces.A, 2);
        }
        player.WaitUntil(Bin, "AfterOpen_IDLE");
        player.Hold("Gun_CleaningTools__LidOpen");
        player.Click("InteractionTrashBinHandle_D4");
    }

    /// <summary>A shot at a target that is not up: it misses, the hole stays, and the target rests as it did.</summary>
    private static void ShootTooSoon(Player player, string wrongHole, string group, string rest)
    {
        Shoot(player);
        player.Session.WaitUntil(() => Special(wrongHole).IsActiveSelf, "the shot to go wide", patience: 5);
        player.WaitUntil(group, rest);
        player.Rest();
    }

    /// <summary>
    /// The toy lined up with a target of the range while it waits down, held until the toy rises and takes the target with it, and
    /// left before it sinks again. A detour stays on it through the sinking, which takes the target back, and waits for the next rise.
    /// </summary>
    private static void RaiseWithTheToy(Player player, string join, string raised, string downAgain)
    {
        while (!At("A3", 0))
            player.ZoomOut(Faces.A);
        player.ZoomIn(Faces.A, 1);
        if (!At("E4", 2))
            player.ZoomIn(Faces.E, 2);

        // A fresh wait down, so that the snap is not caught by the toy's rise.
        player.TurnTowards(join);
        player.WaitUntil(Toy, "Down");
        player.RestOn(join, isWhole: () => Group(Targets).IsIn(raised));
        if (player.TakesDetours)
        {
            player.WaitUntil(Targets, downAgain);
            player.WaitUntil(Targets, raised);
        }
        player.Hurry(() => player.TurnTo(Faces.A));
        player.WaitUntil(Toy, "AfterDownWait");
        if (!Group(Targets).IsIn(raised))
            throw new PlayException($"the range's target went down with the toy: it is in {Group(Targets).State?.Name}");
    }
}
