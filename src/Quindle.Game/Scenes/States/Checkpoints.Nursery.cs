namespace Quindle.Game;

// The nursery comes to face B behind the house's door, its casement shut.

/// <summary>The house's door is open: the nursery stands on face B and the room of the frame on face C. Opens on face C.</summary>
public sealed class ANM_B8WindowAndCarGroup_IDLE() : Checkpoint(finishes: 49, saveFace: Faces.C);
