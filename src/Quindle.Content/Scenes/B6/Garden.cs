namespace Quindle.Content.B6;

/// <summary>
/// The garden behind the house, seen through its back door and window: an apple tree, a pear on the wall and a hedge. It waits unseen
/// until the fire is out, for what lies out there is the garden that the back door opens onto.
/// </summary>
internal static class Garden
{
    public static void Trees(Modeller m)
    {
        double behind = House.Back + .6;
        m.Put(Props.Tree(4.6, Paint.Of(0x5E7A44), fruit: Paint.Of(0xB8402E)), -1.6, 0, behind + 3.2);
        m.Put(Props.Tree(5.4, Paint.Of(0x66804A)), 2.4, 0, behind + 5.5);
        m.Put(Props.Tree(3.8, Paint.Of(0x587440)), .4, 0, behind + 8);
        m.Row(7, (-4, 0, behind + 10), (4, 0, behind + 10), _ => m.Put(Props.Bush(1.4, Paint.Of(0x4E6A3A)), 0, 0, m.Jitter(.4)));
        using (m.At(0, .02, behind + 6))
            m.Terrain((12, 12), (_, _) => 0, (x, z) => Paint.Of(0x6A8A48) * (1 + .1 * Lumps.At(x, z, 1.2, seed: 8)), cells: 10);
    }
}
