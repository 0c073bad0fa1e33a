namespace Quindle.Content.D1;

/// <summary>The sea round the island and the sky over it. The rules swap one sea for its twin as night falls.</summary>
internal static class Waters
{
    private static readonly Outlook Sunset =
        new(Faces.D, Sky: (0xFFCC8C, 0xFAA18C, 0x8F80B8), Clouds: (0xFFE0B8, 0xFAB3B8), Sea: (0x339EAD, 0x177894, 0x75E0CC, 0xFFF7EB));

    public static void Build(Node parent, int number, Func<double, double, double> distanceFromShore, bool hasSun)
    {
        Outlook outlook = Sunset with { SunAt = hasSun ? .27f : null };
        Seascape.Sea(parent.Part($"SPC_WaterPlaneDay{number}"), outlook, distanceFromShore);
        Seascape.Sea(parent.Part($"SPC_WaterPlaneNight{number}"), outlook, distanceFromShore).Enabled = false;
        Seascape.Sky(parent, outlook);
    }
}
