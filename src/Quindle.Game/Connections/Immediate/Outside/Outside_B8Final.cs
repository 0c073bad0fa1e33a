namespace Quindle.Game;

/// <summary>The blister under the nursery's sill, lined up with the loop of a tendril on the vine that hangs before face B.</summary>
public sealed class Outside_B8Final : OutsideFinal
{
    public override string Code => "B8";
    public override int Pose => 2;
    public override char Letter => 'B';
    public override int FrontVines => 2;
    public override int Index => 3;
    public override int Face => Faces.B;
}
