namespace Quindle.Content;

/// <summary>
/// A scene's half of a final with the room outside: a knot of split stuff round a point, two cracks that run out of it as the heart
/// beats, and the hollow it breaks into, through which the warm light of the room shows. The cracks and the hollow are hidden until then.
/// Modelled in the spot's own space, facing -Z, at the given size.
/// </summary>
public static class FinalSplit
{
    private static readonly Paint Dark = Paint.Of(0x1E1A18), Deep = Paint.Of(0x120E0C), Glow = Paint.Of(0xFFB066).Glowing(1.2);

    /// <param name="knot">The part that lines up with the room's loop.</param>
    public static void Build(Node parent, Placement spot, Model knot, double size)
    {
        parent.Part("CNT_FinalConnection", knot, spot);
        parent.Part("SPC_BrokenCrack1", m => Crack(m, size, (-.7, .84), .02), spot).SetActive(false);
        parent.Part("SPC_BrokenCrack2", m => Crack(m, size, (.6, -.76), -.015), spot).SetActive(false);
        parent.Part("SPC_BrokenHollow", m => Hollow(m, size), spot).SetActive(false);
    }

    // A crack that zigzags out from the middle, thinning as it goes.
    private static void Crack(Modeller m, double size, Xy towards, double bend)
    {
        Xyz from = (0, .1 * size, -.06 * size);
        for (int i = 0; i < 5; i++)
        {
            double t = (i + 1) / 5.0;
            Xyz to = (towards.X * size * t + (i % 2 == 0 ? bend : -bend) * size * 4, towards.Y * size * t, -.06 * size);
            m.Beam(from, to, .04 * size * (1.2 - t), Dark, thickness: .02 * size);
            from = to;
        }
    }

    private static void Hollow(Modeller m, double size)
    {
        Xy[] rim = [.. Enumerable.Range(0, 14).Select(i => Xy.Polar(i * 360 / 14.0, size * (.5 + .12 * Num.Hash(i))))];
        m.Patch(rim, Deep, (0, 0, -.07 * size));
        m.Patch([.. rim.Select(p => p * .55)], Glow, (0, 0, -.075 * size));
        for (int i = 0; i < rim.Length; i += 2)
            m.Beam(rim[i].AtZ(-.07 * size), (rim[i] * 1.35).AtZ(-.07 * size), .03 * size, Dark, thickness: .015 * size);
    }
}
