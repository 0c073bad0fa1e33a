using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// The trench's half of the wall's join: a steel loophole shield standing on the firing step against the parapet, its top torn by
/// shell splinters as the ruin's wall is broken. Its plate is the wall's outline from just short of the seam, the loophole cut open at
/// its edge, painted the wall's grey; behind it two struts prop it against the sandbags, and rivets run round its rim.
/// </summary>
internal static class Shield
{
    /// <summary>The wall's outline from x = -0.1: its left edge runs up through the loophole, which is cut open there.</summary>
    private static readonly Xy[] Plate =
    [
        (-.1, WallShieldJoin.Foot), (1.05, WallShieldJoin.Foot), (1.05, .05), (.82, .18), (.55, .12), (.3, .42), (.02, .5), (-.1, .598),
        (-.1, -.006), (.42, -.12), (.4, -.25), (-.1, -.15),
    ];

    public static void Build(Node main, Scenery scenery)
    {
        main.Part("CNT_Shield", m => m.Extrude(Plate, WallShieldJoin.Thickness, WallShieldJoin.Drab, (0, 0, WallShieldJoin.Thickness / 2), bevel: .02),
            Trench.ShieldStands);
        scenery.Add(m =>
        {
            using (m.At(Trench.ShieldStands))
            {
                // Rivets along the foot and the right edge, and a steel lip round the loophole, on the trench's side.
                m.Row(6, (.05, WallShieldJoin.Foot + .1, -.01), (.95, WallShieldJoin.Foot + .1, -.01), _ => m.Sphere(default, .025, Steel * .9, sides: 6));
                m.Row(6, (.97, WallShieldJoin.Foot + .25, -.01), (.97, -.1, -.01), _ => m.Sphere(default, .025, Steel * .9, sides: 6));
                m.Beam((.05, -.175, -.02), (.41, -.26, -.02), .05, Steel, thickness: .03, bevel: .008);
                // Its struts, back into the sandbags.
                foreach (double x in (ReadOnlySpan<double>)[.2, .85])
                    m.Beam((x, -.3, WallShieldJoin.Thickness), (x, WallShieldJoin.Foot + .1, WallShieldJoin.Thickness + 1), .08, Steel * .8, thickness: .06);
            }
        });
    }
}
