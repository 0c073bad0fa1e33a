namespace Quindle.Game;

// From the three ships on.

public sealed class ANM_C4BoatAtRiverSide_AfterToSea_IDLE() : Checkpoint(finishes: 18, saveFace: Faces.C);

public sealed class ANM_D2BoatAndDockGroup_AfterStart_IDLE() : Checkpoint(finishes: 19, saveFace: Faces.C);
