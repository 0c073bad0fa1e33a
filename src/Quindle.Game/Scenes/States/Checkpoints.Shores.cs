namespace Quindle.Game;

// From the three ships on.

public sealed class ANM_C4BoatAtRiverSide_AfterToSea_IDLE() : Checkpoint(finishes: 18, saveFace: Faces.C);

public sealed class ANM_D2BoatAndDockGroup_AfterStart_IDLE() : Checkpoint(finishes: 19, saveFace: Faces.C);

public sealed class ANM_C6Locator1_0_ARRIVE() : Checkpoint(finishes: 20, saveFace: Faces.C);

public sealed class ANM_E4BlanketAndTableGroup_IDLE() : Checkpoint(finishes: 21, saveFace: Faces.C);

public sealed class ANM_D4Locator0_1_ARRIVE() : Checkpoint(finishes: 22, saveFace: Faces.D);

/// <summary>The door out to the range books no step, but keeps the range that it has brought to face A.</summary>
public sealed class ANM_D4DoorGroup_AfterOpen_IDLE() : Checkpoint(finishes: null, saveFace: Faces.A);

public sealed class ANM_A4Locator2_1_ARRIVE() : Checkpoint(finishes: 25, saveFace: Faces.A)
{
    protected override int[] NextSteps => [26, 27];
}

/// <summary>The car has come down to the road. The range's shots may still be open, and come next if so.</summary>
public sealed class ANM_B4Locator2_1_ARRIVE() : Checkpoint(finishes: 26, saveFace: Faces.C)
{
    protected override int[] NextSteps => [23, 24, 25, 27];
}

public sealed class ANM_B4TableGroup_AfterStart_IDLE() : Checkpoint(finishes: 27, saveFace: Faces.B);
