namespace Quindle.Game;

// The confessional's curtain, shut when the chapel comes to face A and drawn open from the bell tower at dusk.

/// <summary>
/// The chapel has come to face A, brought by the bar's television. It may come before the bar's last pourings are done: the first of them
/// still open comes next.
/// </summary>
public sealed class ANM_A5ConfessionalCurtainGroup_IDLE() : Checkpoint(finishes: 45, saveFace: Faces.A)
{
    protected override int[] NextSteps => [42, 43, 44, 46];
}

/// <summary>The dusk bell has drawn the curtain open. Dusk and the tower's count of turns are not kept, so this is not saved.</summary>
public sealed class ANM_A5ConfessionalCurtainGroup_Open() : Checkpoint(finishes: 47, saveFace: null);
