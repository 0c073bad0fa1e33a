namespace Quindle.Game;

// From the radio's signal to the house with the fountain.

/// <summary>Back in the car's seat at the camp's gate, after the cut from the radio.</summary>
public sealed class ANM_B5Locator0_3_IDLE() : Checkpoint(finishes: 28, saveFace: Faces.B);

/// <summary>Driven in through the gate, with the command room on top.</summary>
public sealed class ANM_B5Locator1_2_ARRIVE() : Checkpoint(finishes: 29, saveFace: Faces.B);

/// <summary>The trench has come to face D, brought by the toy tank on the command room's map.</summary>
public sealed class ANM_D5TankGroup_IDLE() : Checkpoint(finishes: 30, saveFace: Faces.D);

/// <summary>The bomb has blown the command room's tokens off the map, at the end of its relay through five faces.</summary>
public sealed class ANM_E5TokenBlastGroup_AfterStart_IDLE() : Checkpoint(finishes: 31, saveFace: Faces.D);

/// <summary>The bridge has come to face C, brought by the dam on the command room's wall.</summary>
public sealed class ANM_C7BannerGroup_IDLE() : Checkpoint(finishes: 32, saveFace: Faces.C);

/// <summary>The cave has come to face D, after the tram car's last run over the bridge.</summary>
public sealed class ANM_D6VaseGroup_IDLE() : Checkpoint(finishes: 33, saveFace: Faces.D);

/// <summary>The house with the fountain has come to face B, brought by the command room's banners.</summary>
public sealed class ANM_B6DoorGroup_IDLE() : Checkpoint(finishes: 34, saveFace: Faces.B);
