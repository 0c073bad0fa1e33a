namespace Quindle.Game;

// The house in the village below the bell tower, where the way home ends.

/// <summary>The last peal has brought the morning, and the view has come down from the belfry to the house.</summary>
public sealed class ANM_D9Locator0_1_ARRIVE() : Checkpoint(finishes: 48, saveFace: Faces.D);

/// <summary>The family car has drawn up before the house; the frame on the hall table can be zoomed to.</summary>
public sealed class ANM_D9GroundGroup_AfterShow_IDLE() : Checkpoint(finishes: 50, saveFace: Faces.C);
