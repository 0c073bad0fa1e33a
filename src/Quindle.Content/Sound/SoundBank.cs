/*
 * Registers the game's sound events with App.Audio and sets how three of the buses answer to the
 * menu parameter. Install defines that parameter first, because the snapshot and the bus shadings
 * refer to it, then defines the music and has each group of sounds write its own events. Music
 * clips are handed over as functions to be run later, so a wrong beat count or an unknown chord
 * shows when the clip is made, not during Install.
 */
namespace Quindle.Content;

/// <summary>Every sound of the game, and the mix that they play through. Installing it only names them: nothing is synthesised yet.</summary>
public static class SoundBank
{
    internal const string MusicBus = "bus:/Master/BgmGroup";
    internal const string InterfaceBus = "bus:/Master/BgsGroup/Interface";
    internal const string EventBus = "bus:/Master/BgsGroup/Events";
    /// <summary>
    /// Also a prefix: SoundSheet adds Zone0 to Zone4 and then Bgs or Ambient to reach the bus of
    /// one face.
    /// </summary>
    internal const string SceneBus = "bus:/Master/BgsGroup/SceneBgs";

    public static void Install()
    {
        AudioSystem audio = App.Audio;
        AudioParameter inMenu = audio.DefineGlobalParameter("IsInUIIntensity");
        audio.Define(SoundEvent.Snapshot("snapshot:/IsInUI", inMenu));
        // Music keeps the most of its level and clarity of the three, and InterfaceBus is given no
        // shading here.
        audio.GetBus(MusicBus).Shading = new(inMenu, Gain: 0.8f, Muffle: 0.6f);
        audio.GetBus(EventBus).Shading = new(inMenu, Gain: 0.5f, Muffle: 0.9f);
        audio.GetBus(SceneBus).Shading = new(inMenu, Gain: 0.4f, Muffle: 0.9f);

        audio.Define(TitleMusic.Compose());
        audio.Define(ToysMusic.Compose());
        audio.Define(WarMusic.Compose());
        audio.Define(PeaceMusic.Compose());
        audio.Define(FarewellMusic.Compose());
        audio.Define(TrueEndingMusic.Compose());
        // A folder that does not start with Scene, like this one and UI, sends its shots and held
        // sounds to InterfaceBus and marks its events resident.
        CubeSounds.Write(new("Basic"));
        MenuSounds.Write(new("UI"));
        // The letter after Scene chooses the face bus, so it has to match the scene's face: A
        // gives 1, D gives 4, and E gives 5 % 5 = 0.
        AtticSounds.Write(new("SceneA1"));
        RoadSounds.Write(new("SceneB1"));
        SpecialRunSounds.Write(new("SceneB91"));
        WellSounds.Write(new("SceneE1"));
        FactorySounds.Write(new("SceneC1"));
        IslandSounds.Write(new("SceneD1"));
        CottageSounds.Write(new("SceneE2"));
        SiloSounds.Write(new("SceneA2"));
        RangeSounds.Write(new("SceneA3"));
        CableCarSounds.Write(new("SceneB2"));
        BoatSounds.Write(new("SceneE3"));
        FairSounds.Write(new("SceneB3"));
        RiverSounds.Write(new("SceneC4"));
        RuinSounds.Write(new("SceneC6"));
        DockSounds.Write(new("SceneD2"));
        CampSounds.Write(new("SceneD3"));
        BackRoomSounds.Write(new("SceneD4"));
        ShellWorksSounds.Write(new("SceneE4"));
        GraveSounds.Write(new("SceneC5"));
        ChurchSounds.Write(new("SceneA4"));
        CarSounds.Write(new("SceneB4"));
        CommandRoomSounds.Write(new("SceneE5"));
        TrenchSounds.Write(new("SceneD5"));
        BridgeSounds.Write(new("SceneC7"));
        ArmyCampSounds.Write(new("SceneB5"));
        CaveSounds.Write(new("SceneD6"));
        FountainSquareSounds.Write(new("SceneB6"));
        GardenSounds.Write(new("SceneC8"));
        ConfessionalSounds.Write(new("SceneA5"));
        BarSounds.Write(new("SceneD7"));
        BellTowerSounds.Write(new("SceneD8"));
        HomeSounds.Write(new("SceneD9"));
        CellarSounds.Write(new("SceneE6"));
        ClockSounds.Write(new("SceneE7"));
        ParlourSounds.Write(new("SceneB7"));
        NurserySounds.Write(new("SceneB8"));
        FrontRoomSounds.Write(new("SceneC9"));
        HilltopSounds.Write();
        // The O counts as 15, and 15 % 5 = 0, so a face sound or ambience of this folder goes to
        // Zone0, as for the SceneE folders.
        OutsideSounds.Write(new("SceneOutside"));
    }
}
