namespace Quindle.Game;

/// <summary>The ivy on the sentry's shelf in the silo, lined up with the vines that hang before face A.</summary>
public sealed class Outside_A2Final : OutsideFinal
{
    public override string Code => "A2";
    public override int Pose => 6;
    public override char Letter => 'A';
    public override int FrontVines => 4;
    public override int Index => 1;
    public override int Face => Faces.A;
}
