namespace Quindle.Game;

// The church's held joins, both through its candle holder. The bomb's flight reads the hold at its own moment.

/// <summary>The camp's flume runs on into the candle holder, down which the bomb rolls to have its fuse lit again.</summary>
public sealed class Flume_CandleHolder() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("B5", pose: 4, "CNT_NIGHT_Flume");
    protected override Side B => new("A4", pose: 0, "CNT_CandleHolder");
    protected override bool IsDue => Shown("D5");
}

/// <summary>The candle holder's arm stands on as the toy tank's gun, which fires the lit bomb on into the command room.</summary>
public sealed class Tank_CandleHolder() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("E5", pose: 1, "CNT_NIGHT_ToyTank");
    protected override Side B => new("A4", pose: 0, "CNT_CandleHolder");
    protected override bool IsDue => Shown("D5");
}
