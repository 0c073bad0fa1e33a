namespace Quindle.Game;

/// <summary>The lonely room behind the television, lined up with the vines that hang before face C.</summary>
public sealed class Outside_C1Final : OutsideFinal
{
    public override string Code => "C1";
    public override int Pose => 8;
    public override char Letter => 'C';
    public override int FrontVines => 4;
    public override int Index => 0;
    public override int Face => Faces.C;
}
