namespace Quindle.Game;

// The ruin's held joins. Each only holds while the view rests on it; the bomb's flight, the radio's slider and the pipe's steam
// read the hold at their own moment.

/// <summary>The ruin's last wall stands on as the trench's shield, over which the bomb is thrown.</summary>
public sealed class Wall_Shield() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("C6", pose: 2, "CNT_Wall");
    protected override Side B => new("D5", pose: 0, "CNT_Shield");
    protected override bool IsDue => Shown("D5");
}

/// <summary>The fallen chandelier's arms stand on as the legs of the camp's water tank, so the bomb rolls on from the ruin to the camp.</summary>
public sealed class Chandelier_WaterTankStand() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("C6", pose: 2, "CNT_BrokenChandelier");
    protected override Side B => new("B5", pose: 4, "CNT_WaterTankStand");
    protected override bool IsDue => Shown("D5");
}

/// <summary>The broken steam pipe runs on into the token can, so that its puff of steam knocks a token out.</summary>
public sealed class BrokenPipe_Can() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("C6", pose: 3, "CNT_BrokenPipe");
    protected override Side B => new("E4", pose: 1, "CNT_TokenCan");
    protected override bool IsDue => Shown("E4");
}

/// <summary>The roof's aerial in the ruin lengthens the radio's own, and the radio finds its signal at night.</summary>
public sealed class Radio_Antenna() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("B4", pose: 3, "CNT_RadioBody", "CNT_Antenna", "CNT_RadioSliderIndicator");
    protected override Side B => new("C6", pose: 0, "CNT_NIGHT_Antenna");

    // The antenna's look is tweened to exactly 1 by night; anything short of it keeps the join hidden.
    protected override bool IsReady => Part("CNT_Antenna_B4").Material.GetFloat("_TransitionSlider") == 1;
    protected override bool IsDue => Shown("B4") && !Scene("B4").IsDay;
}
