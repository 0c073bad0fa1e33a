namespace Quindle.Game;

// The bell tower comes to face D with the clock on the top face, by night in the rain.

/// <summary>The tower's storm has begun: the bar's screen has become the tower, and the clock stands over it.</summary>
public sealed class ANM_D8ThunderGroup_IDLE() : Checkpoint(finishes: 46, saveFace: Faces.D);
