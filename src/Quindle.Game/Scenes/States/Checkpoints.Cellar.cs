namespace Quindle.Game;

// The cellar under the house.

/// <summary>The cave's pickaxe and the cellar's tools have fallen: saved, though no step is done by it alone.</summary>
public sealed class ANM_E6ToolsGroup_AfterFall_IDLE() : Checkpoint(finishes: null, saveFace: Faces.C);

/// <summary>The rug has fallen and the big bottle lies on it, ready to pour into the bar's beer machine.</summary>
public sealed class ANM_E6BottleAndCarpetGroup_AfterFall_IDLE() : Checkpoint(finishes: 43, saveFace: Faces.D);
