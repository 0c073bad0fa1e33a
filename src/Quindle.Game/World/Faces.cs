namespace Quindle.Game;

/// <summary>The five faces by the digit that their zones, windows, lights and cameras share.</summary>
public static class Faces
{
    public const int E = 0, A = 1, B = 2, C = 3, D = 4;
    public const int Count = 5;

    /// <summary>The face that shows a scene, by the letter in a code such as "B1".</summary>
    public static int Showing(string sceneCode) => "EABCD".IndexOf(sceneCode[0]);

    /// <summary>The world axis on which the face's window lies, and on which side of the centre.</summary>
    public static (Axis Axis, int Sign) Outward(int face) => face switch
    {
        E => (Axis.Y, 1),
        A => (Axis.Z, 1),
        B => (Axis.X, -1),
        C => (Axis.Z, -1),
        _ => (Axis.X, 1),
    };

    public static bool AreOpposite(int one, int other) => one != other && Outward(one).Axis == Outward(other).Axis;

    /// <summary>The face of a node such as "Zone2" or "Mask2".</summary>
    internal static int Of(Node node) => node.Name[4] - '0';
}
