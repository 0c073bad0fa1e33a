namespace Quindle.Game;

/// <summary>
/// A final: a face's scene and the vines that have grown in the room round the cube once every photo is found. When it joins, the
/// heart beats six times through the view, two cracks run out across the scene's half, and with the last beat it breaks open into a
/// hollow while the vines of that face grow on. Only the room after all the photos offers it, so never in the first lap; once made it
/// stays made from lap to lap, kept with the photos, and the fourth one made starts the true ending.
/// </summary>
/// <remarks>
/// The scene's half is "CNT_FinalConnection" with the hidden "SPC_BrokenCrack1", "SPC_BrokenCrack2" and "SPC_BrokenHollow"; the room's
/// half is the letter's front vines, its four back vines and their grown copies, and the group "ANM_VineX" that grows them.
/// </remarks>
public abstract class OutsideFinal : MarkPositionBase
{
    public const float CrackSeconds = 4.6f, SecondCrackSeconds = 5.6f, HollowSeconds = 6.4f, LockSeconds = 8;

    /// <summary>The back vines of every letter, each with a grown copy.</summary>
    public const int BackVines = 4;

    public const string SmallDust = "SPC_SmallDustParticleGroup_Outside1";

    protected OutsideFinal() => canBeReset = false;

    /// <summary>The scene's code, such as "D5".</summary>
    public abstract string Code { get; }

    /// <summary>The pose in which the scene's half lines up.</summary>
    public abstract int Pose { get; }

    /// <summary>The letter of the face whose vines it lines up with.</summary>
    public abstract char Letter { get; }

    public abstract int FrontVines { get; }

    /// <summary>This final's place in the room's list of finals made.</summary>
    public abstract int Index { get; }

    /// <summary>The face whose window must show the room behind it the moment it joins.</summary>
    public abstract int Face { get; }

    public string Hollow => $"SPC_BrokenHollow_{Code}";

    /// <summary>The room's half, in the order in which it lights up.</summary>
    public static IEnumerable<string> VinesOf(char letter, int front) =>
        Enumerable.Range(1, front).Select(i => $"CNT_FrontVine{letter}{i}")
            .Concat(Enumerable.Range(1, BackVines).Select(i => $"CNT_BackVine{letter}{i}"))
            .Concat(Enumerable.Range(1, BackVines).Select(i => $"CNT_BackVine{letter}{i}After"));

    public static string VineGroupOf(char letter) => $"ANM_Vine{letter}_Outside1";

    public static string HollowParticlesOf(char letter) => $"SPC_BrokenHollowParticle{letter}_Outside1";

    protected override Side A => new RoomSide(1, [.. VinesOf(Letter, FrontVines)]);
    protected override Side B => new(Code, Pose, "CNT_FinalConnection");

    protected override bool IsDue => Sides[0]!.IsInPose && Sides[1]!.IsInPose;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        isInConnection = true;
        Rig.Surfaces.ForceToChangeBgOnlyCamRtWhenTriggerFinalCNT(Face);
        Log.Info("Play Outside CNT Animation");
        Lock(LockSeconds);
        Heartbeat.BeatSix(this);
        // On the hub, so that nothing which hides the connection meanwhile can stop what it has begun.
        Hub.After(CrackSeconds, () => ShowCrack(1));
        Hub.After(SecondCrackSeconds, () => ShowCrack(2));
        Hub.After(HollowSeconds, BreakOpen);
    }

    /// <summary>The joined halves glow red with a beat.</summary>
    public void Throb() => OutsideBlink(emissionColorRed);

    private void ShowCrack(int crack)
    {
        Special($"SPC_BrokenCrack{crack}_{Code}").Show();
        Sound("event:/SceneOutside/CrackRuns");
    }

    private void BreakOpen()
    {
        OutsideManager room = Services.OutsideManager;
        Special(Hollow).Show();
        room.ANMDic[VineGroupOf(Letter)].Get<Animator>().SetTrigger("Start");
        Special($"SPC_BrokenCrack1_{Code}").Hide();
        Special($"SPC_BrokenCrack2_{Code}").Hide();
        Sound("event:/SceneOutside/HollowBreaks");
        Replay(room.SPCDic[HollowParticlesOf(Letter)], onlyShown: false);
        Replay(room.SPCDic[SmallDust], onlyShown: true);
        room.finalConnectionIsFinishedList[Index] = true;
        BlockThisMarkPosition();
        room.CheckIfAllFinalConnectionAreFinishedAndShowTrueEnding(Index);
    }

    /// <summary>Every particle system at or under the node starts again from nothing.</summary>
    internal static void Replay(Node group, bool onlyShown)
    {
        foreach (ParticleSystem particles in group.AllBelow<ParticleSystem>())
        {
            if (!onlyShown || particles.Node.IsActiveInHierarchy)
                particles.Restart();
        }
    }
}
