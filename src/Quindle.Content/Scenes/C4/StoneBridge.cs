using static Quindle.Content.C4.Colours;

namespace Quindle.Content.C4;

/// <summary>The humped bridge downstream, which the boat waits for; from the islet's edge it runs on into the broken dock.</summary>
internal static class StoneBridge
{
    /// <summary>Where the bridge's own space lies in the river: its crown over the water downstream, its seam right of the crown.</summary>
    public static readonly Placement Lies = Placement.At(Valley.Afloat(4.8, 7.5), yaw: 8) * Placement.At((float)-DockBridgeJoin.CrownX, 0, 0);

    public static void Build(Node river, Scenery scenery)
    {
        river.Part("CNT_Bridge", m => DockBridgeJoin.Bridge(m), Lies);
        scenery.Add(m => m.Put(Props.Person(Posture.Waving, 1.5, Cherry, headwear: Headwear.LongHair, skirt: true),
            Lies * new Vector3((float)DockBridgeJoin.CrownX - .7f, 3, -.3f), yaw: 23));
    }
}
