namespace Quindle.Game;

// From the radio's signal to the drive in through the camp's gate.

/// <summary>Back in the car's seat at the camp's gate, after the cut from the radio.</summary>
public sealed class ANM_B5Locator0_3_IDLE() : Checkpoint(finishes: 28, saveFace: Faces.B);

/// <summary>Driven in through the gate, with the command room on top.</summary>
public sealed class ANM_B5Locator1_2_ARRIVE() : Checkpoint(finishes: 29, saveFace: Faces.B);
