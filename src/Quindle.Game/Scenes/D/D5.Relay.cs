namespace Quindle.Game;

/// <summary>One face's part of the bomb's relay: its flight, the bombs that show it there, and its blast.</summary>
internal sealed record BombStation(string Scene, string Group, string[] Containers, string? Blast)
{
    public static readonly BombStation Trench = new("D5", "ANM_BombInTrenchGroup_D5", ["SPC_MESHPARENT_BombContainer_D5"], "SPC_BombExplodeParticleGroup_D5");

    public static readonly BombStation Ruin = new("C6", "ANM_BombInRuinGroup_C6",
        ["SPC_MESHPARENT_BombInContainer_C6", "SPC_MESHPARENT_BombOutContainer_C6"], "SPC_BombExplodeParticleGroup_C6");

    public static readonly BombStation Camp = new("B5", "ANM_BombInCampGroup_B5", ["SPC_MESHPARENT_BombContainer_B5"], "SPC_BombExplodeParticleGroup_B5");
    public static readonly BombStation Church = new("A4", "ANM_BombInChurchGroup_A4", ["SPC_MESHPARENT_BombContainer_A4"], Blast: null);
    public static readonly BombStation Room = new("E5", "ANM_BombInCommandRoomGroup_E5", ["SPC_MESHPARENT_BombContainer_E5"], "SPC_BombExplodeParticleGroup_E5");

    /// <summary>In the order that the bomb travels.</summary>
    public static readonly BombStation[] All = [Trench, Ruin, Camp, Church, Room];

    public Animator Flight => Story.Group(Group);

    public bool IsShowingTheBomb => Containers.Any(container => Special(container).IsActiveSelf);

    public void Show(bool shown)
    {
        foreach (string container in Containers)
            Special(container).SetActive(shown);
    }

    public void Quench()
    {
        if (Blast is not null)
            Special(Blast).Hide();
    }

    public void Explode()
    {
        if (Blast is null)
            return;
        Special(Blast).Show();
        Special(Blast).RestartParticles();
    }
}

// The relay's steps, in the order that the bomb travels. Its sounds are the trench's face's, wherever the bomb is.
public sealed partial class SceneD5Extra
{
    private const float HidingSeconds = .8f, HidingInTheChurchSeconds = 1.8f;

    /// <summary>Heard at every hand-over wherever the player looks, where the stations' own sounds are the trench's face's.</summary>
    public const string HandOverCue = "event:/SceneD5/HandOver";

    internal const string CampSparks = "SPC_BombSparkleParticleGroup_B5", ChurchSparks = "SPC_BombSparkleParticleGroup_A4";

    /// <summary>The relay's four joins, each from one station to the next.</summary>
    public static readonly string[] Joins = ["Wall_Shield", "Chandelier_WaterTankStand", "Flume_CandleHolder", "Tank_CandleHolder"];

    /// <summary>The toy tank rolls off once the command room's map has been blown up.</summary>
    internal static bool TankHasMoved => Group("ANM_TankGroup_D5").IsIn("AfterStart_IDLE");

    private bool Holds(BombStation station) => stations.Contains(station);

    public void ResetBomb()
    {
        StopHurrying();
        foreach (BombStation station in stations)
        {
            station.Flight.Play("IDLE");
            station.Show(station == BombStation.Trench);
        }
        if (Holds(BombStation.Camp))
            Special(CampSparks).Show();
        bombIsOnFire = true;
    }

    public Routine DelayToThrowBomb(float delay) => After(delay, ThrowBomb);

    public void ThrowBomb()
    {
        if (bombIsFinished)
            return;

        foreach (BombStation station in stations)
            station.Flight.SetTrigger("Start");
        Hear("event:/SceneD5/ThrowBomb");
        Log.Info("Throw Bomb");
    }

    private void Rethrow(string why)
    {
        ResetBomb();
        DelayToThrowBomb(explodeTime);
        Log.Info($"Throw Bomb in {why}");
    }

    // Hand-overs: the next station shows the bomb at once, this one lets go of it a moment later, and the view follows it.

    public void TrenchToRuin() => HandOver(BombStation.Trench, BombStation.Ruin, HidingSeconds, "CL_Wall_Shield_WhenBanActive",
        "event:/SceneD5/ThrowBomb", "event:/SceneC6/TrenchToRuin");

    public void RuinToCamp() => HandOver(BombStation.Ruin, BombStation.Camp, HidingSeconds, "CL_Chandelier_WaterTankStand_WhenBanActive",
        "event:/SceneC6/TrenchToRuin", "event:/SceneB5/RuinToCamp");

    public void CampToChurch()
    {
        HandOver(BombStation.Camp, BombStation.Church, HidingSeconds, "CL_Flume_CandleHolder_WhenBanActive",
            "event:/SceneB5/RuinToCampWithWaterOn", "event:/SceneA4/CampToChurch");
        Special(ChurchSparks).Hide();
    }

    public void ChurchToRoom()
    {
        HandOver(BombStation.Church, BombStation.Room, HidingInTheChurchSeconds, "CL_Tank_CandleHolder_WhenBanActive",
            "event:/SceneA4/CampToChurchAfterIgnite", "event:/SceneE5/ChurchToRoom");
        foreach (string join in Joins)
        {
            if (Services.MarkPositionGroupManager.markPositionDic.TryGetValue(join, out MarkPositionBase? relay))
                relay.CancelHighlightOfThisMarkPosition();
        }
    }

    private void HandOver(BombStation from, BombStation to, float wait, string flight, string stop, string start)
    {
        to.Show(true);
        After(wait, () =>
        {
            from.Show(false);
            from.Flight.Play("IDLE");
        });
        Flight(flight);
        Zone(Faces.D).StopZoneBgs(stop);
        Hear(start);
        Sound(HandOverCue);
    }

    // Ends: the bomb explodes or drops where it is, and the trench throws another.

    public void ExplodeInTrench() => Explode(BombStation.Trench, "event:/SceneD5/ThrowBomb", "event:/SceneD5/ExplodeInTrench", "ExplodeInTrench");

    public void ExplodeInRuin() => Explode(BombStation.Ruin, "event:/SceneC6/TrenchToRuin", "event:/SceneC6/ExplodeInRuin", "ExplodeInRuin");

    /// <summary>The camp's water, if it is up, puts the fuse out.</summary>
    public void TouchWater()
    {
        Zone(Faces.D).StopZoneBgs("event:/SceneB5/RuinToCamp");
        bombIsOnFire = Special("SPC_WaterMesh_B5").LocalScale.X <= .2f;
        if (!bombIsOnFire)
            Special(CampSparks).Hide();
        Hear(bombIsOnFire ? "event:/SceneB5/RuinToCampWithWaterOff" : "event:/SceneB5/RuinToCampWithWaterOn");
    }

    public void ExplodeInCamp()
    {
        if (bombIsOnFire)
            Explode(BombStation.Camp, "event:/SceneB5/RuinToCampWithWaterOff", "event:/SceneB5/ExplodeInCamp", "ExplodeInCamp");
    }

    public void DropInCamp()
    {
        Zone(Faces.D).StopZoneBgs("event:/SceneB5/RuinToCampWithWaterOn");
        Hear("event:/SceneB5/DropInCamp");
        TellLost();
        Rethrow("DropInCamp");
    }

    /// <summary>The church's candles light the fuse again.</summary>
    public void Ignite()
    {
        if (bombIsFinished)
            return;

        bombIsOnFire = true;
        Special(ChurchSparks).Show();
        Zone(Faces.D).StopZoneBgs("event:/SceneA4/CampToChurch");
        Hear("event:/SceneA4/CampToChurchAfterIgnite");
        Hear("event:/SceneA4/Ignite");
    }

    public void DropInChurch()
    {
        if (bombIsFinished)
            return;

        Log.Info("Bomb Drop!");
        Special(ChurchSparks).Hide();
        Zone(Faces.D).StopZoneBgs("event:/SceneA4/CampToChurchAfterIgnite");
        Hear("event:/SceneA4/DropInChurch");
        TellLost();
        Rethrow("DropInChurch");
    }

    /// <summary>The bomb blows up the command room's map: the relay is over, the tank rolls off, and the room draws back to its map.</summary>
    public void ExplodeInRoom()
    {
        FindAll();
        if (bombIsFinished || !Holds(BombStation.Room) || !BombStation.Room.IsShowingTheBomb)
            return;

        Trigger("Start", "ANM_TokenBlastGroup_E5");
        if (!Group("ANM_MapGroup_E5").TriggerFrom("IDLE", "Start"))
            Log.Info("ERROR: ANM_MapGroup_E5 animator state is not IDLE");
        Trigger("Start", "ANM_TankGroup_D5");
        BombStation.Room.Explode();
        BombStation.Room.Show(false);
        // A ride home that the room refuses, as while it still zooms, must leave its way back out.
        if (Scene("E5").MoveTo(0))
            Window(Faces.E).ClearZoomList();
        bombIsFinished = true;
        Zone(Faces.D).StopZoneBgs("event:/SceneE5/ChurchToRoom");
        Hear("event:/SceneE5/ExplodeInRoom");
        GrantMedal(5);
    }

    private void Explode(BombStation station, string stop, string start, string why)
    {
        if (bombIsFinished)
            return;

        station.Explode();
        Zone(Faces.D).StopZoneBgs(stop);
        Hear(start);
        TellLost();
        Rethrow(why);
    }

    private static void Hear(string sound) => Zone(Faces.D).PlayZoneBgs(sound, isForced: true);
}
