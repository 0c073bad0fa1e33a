namespace Quindle.Backstage;

/// <summary>The angles that a player aims for, and the way between two.</summary>
public static class Views
{
    public static View Now => new(Rig.Pitch, Rig.Yaw);

    /// <summary>Nearly head-on. The top face is looked down on from the present side.</summary>
    public static View Facing(int face) => face == Faces.E ? Now with { Pitch = 70 } : Cube.HeadOn(face) with { Pitch = 8 };

    public static View Of(MarkPositionBase join) => new(CameraControl.NormalizeEuler(join.GetRotation().X), join.GetRotation().Y);

    /// <summary>Pitch in X and yaw in Y, the shorter way round.</summary>
    public static Vector2 TurnTo(this View from, View to) => new(to.Pitch - from.Pitch, Rotations.Delta(from.Yaw, to.Yaw));

    public static float AngleTo(this View from, View to) => Rotations.Between(from.Forward, to.Forward);

    public static string InWords(this View view) => $"pitch {view.Pitch:0.#}, yaw {view.Yaw:0.#}";
}
