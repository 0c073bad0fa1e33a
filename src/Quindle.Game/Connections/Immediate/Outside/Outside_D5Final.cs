namespace Quindle.Game;

/// <summary>The trench's split post, lined up with the loop of a tendril on the vine that hangs before face D.</summary>
public sealed class Outside_D5Final : OutsideFinal
{
    public override string Code => "D5";
    public override int Pose => 2;
    public override char Letter => 'D';
    public override int FrontVines => 3;
    public override int Index => 2;
    public override int Face => Faces.D;
}
