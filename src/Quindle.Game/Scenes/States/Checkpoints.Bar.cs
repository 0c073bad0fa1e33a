namespace Quindle.Game;

// From the beer that brings the bar to face D to the glass filled through the cellar's bottle.

/// <summary>The bar has come to face D, on its overview, with its glass still empty.</summary>
public sealed class ANM_D7BeerGroup_IDLE() : Checkpoint(finishes: 41, saveFace: Faces.D);

/// <summary>The machine has poured the glass half full. Reloaded here, it fills on to the half by itself.</summary>
public sealed class ANM_D7BeerGroup_FillHalfPart2() : Checkpoint(finishes: 42, saveFace: Faces.D);

/// <summary>The cellar's bottle has filled the glass; the television may already be on, or still to be switched on.</summary>
public sealed class ANM_D7BeerGroup_AfterFillWithConnection_IDLE() : Checkpoint(finishes: 44, saveFace: Faces.D)
{
    protected override int[] NextSteps => [45, 46];
}
