namespace Quindle.Content;

/// <summary>
/// A regiment's old swallow-tailed banner on its standard, across the top edge of the command room and the cave. In the room it stands in
/// the corner on its pole; in the cave its tails hang on as the cave's own banner down into the mouth of the oil vase, whose flame sets it
/// alight. The cloth hangs in folds and its tails slant across the edge, so the halves meet only from here.
/// </summary>
/// <remarks>The cave's banner and vase are built with the cave, at <see cref="CaveDepth"/>; the room's standard stands at <see cref="RoomDepth"/>.</remarks>
public static class BannerVaseJoin
{
    public const float RoomDepth = 1.25f, CaveDepth = 1.45f;

    public static readonly Join Join = Join.Of<Banner_Vase>(new(40, 257), ["E5", "D6"], Cube.Edge(Faces.E, Faces.D, along: 3.5f), scale: 4.5f)
        .TakingHoldWithin(8);

    /// <summary>The pole's foot, the crossbar's height and the tails' points, in the banner's own units; the edge crosses its cloth at 0.</summary>
    public const double Foot = -2.4, Bar = .95, Tails = -.75;

    public static readonly Paint Cloth = Paint.Of(0x7A2A22), Trim = Paint.Of(0xD8B860), Pole = Paint.Of(0x4A3A2C);

    /// <summary>The pole and its crossbar, the cloth in folds with its badge, and the two tails slanting down to the right.</summary>
    public static void Banner(Modeller m)
    {
        m.Rod((.6, Foot, 0), (.6, Bar + .25, 0), .025, Pole, sides: 8);
        m.Lathe((.6, Bar + .25, 0), [(.05, 0), (.03, .06), (0, .14)], Paint.Of(0xB89048).Glossy(.5), sides: 8);
        m.Rod((-.55, Bar, 0), (.62, Bar, 0), .02, Pole, sides: 6);
        m.Cloth((-.5, Bar - .02, 0), (.5, Bar - .02, 0), 1.2, Cloth, folds: 3, gather: .04, sway: .15);
        m.Extrude([(-.5, Bar - 1.2), (.5, Bar - 1.2), (.5, Tails - .1), (.1, Tails + .15), (-.5, Tails - .3)], .012, Cloth * .95, (0, 0, 0), bevel: .003);
        m.Disc((0, .35, -.06), .2, .012, Trim, axis: Axis.Z);
        m.Row(9, (-.46, Bar - .05, -.025), (.46, Bar - .05, -.025), _ => m.Rope((0, 0, 0), (0, -.15, 0), .01, .005, Trim));
    }
}
