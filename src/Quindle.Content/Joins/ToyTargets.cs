using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A flat tin soldier with a target on his chest, who rises on a rod out of the slot of a box that stands below the top edge of face A.
/// Risen, he crosses the seam at his chest: the factory's clockwork toy gives his head and the bull on his chest, the range's plank
/// target his legs and the housing he rose from, so that the two rise and sink as one. From a second angle the same toy meets the
/// shadow that the range's man-shaped target throws on a screen in the butts. In object space the slot is at <see cref="Slot"/>, and the
/// soldier rises by <see cref="Rise"/> from hiding under it.
/// </summary>
public static class ToyTargetJoins
{
    public const float ToyDepth = 1.3f, RangeDepth = 1.5f;

    /// <summary>How far he rises, and his height; up, he stands on the slot.</summary>
    public const float Rise = .9f, Height = .8f;

    public const float Slot = -.3f, Up = Slot;

    /// <summary>How tall the box is, and so the range's housing, below the slot.</summary>
    public const float BoxHeight = .5f;

    /// <summary>
    /// He is painted as a range's figure target is: a black silhouette, rifle and all, with only his face, his cap and the bull in colour,
    /// so that below the bull he is the same dark man as his shadow, and the two read as one figure where they cross the seam.
    /// </summary>
    public static readonly Paint Tunic = 0x2A2A2C, Face = Skin, Cap = 0x7E7450, Bull = 0xB4303A, Rings = Cream, Belts = 0xE6DCC4;

    /// <summary>The bull's middle and its outer radius, high on his chest, above where either join's seam crosses him.</summary>
    public const double BullHeight = .44, BullRadius = .11;

    public static readonly Join PlankTarget =
        Join.Of<ToyTarget_PlankTarget>(new(44, 171), ["A3", "E4"], Cube.Edge(Faces.E, Faces.A, along: -2), scale: 9.5f, turn: 18)
            .SetUpBy(() => SetUp("AfterPlankTargetUp_IDLE")).TakingHoldWithin(8);

    /// <summary>The same toy from further round, where the man's shadow falls on a screen beside the plank target.</summary>
    public static readonly Join TargetShadow = Join.Through<ToyTarget_TargetShadow>(new(40, 150), ["A3", "E4"], PlankTarget.Half(ToyDepth), ToyDepth)
        .SetUpBy(() => SetUp("AfterHumanTargetDown_IDLE")).TakingHoldWithin(8);

    /// <summary>The soldier, cut out flat, standing on y = 0 and facing -Z.</summary>
    public static void Soldier(Modeller m)
    {
        m.Extrude([(-.19, 0), (.19, 0), (.21, .42), (.13, .56), (-.13, .56), (-.21, .42)], .04, Tunic, bevel: .01);
        m.Disc((0, .65, 0), .11, .045, Face, sides: 16);
        m.Cylinder((0, .72, 0), .12, .09, Cap, sides: 14);
        m.Box((0, .72, -.06), (.2, .025, .1), Cap * .8, bevel: .005);
        // Straps from his shoulders down to the bull, which hangs on them: they end above the seam, where his shadow has none.
        m.Mirror(() => m.Beam((.13, .55, -.0215), (.03, BullHeight - BullRadius + .02, -.0215), .04, Belts, thickness: .003, bevel: 0));
        for (int ring = 0; ring < 3; ring++)
            m.Disc((0, BullHeight, -.025 - .004 * ring), BullRadius * (1 - ring / 3.0), .004, ring % 2 == 0 ? Rings : Bull, sides: 20);
        // His rifle, slung on his shoulder: its barrel slants up past his cap across the seam, and breaks there at once from elsewhere.
        // It is cut thin to the very outline that his shadow throws, so that the two meet where they cross the seam.
        using (m.At(0, 0, .005))
            RifleOutline(m, Tunic * 1.1, Tunic * 1.3, .01);
    }

    /// <summary>Where his slung rifle's butt and muzzle are, in his own plane, as his shadow has them: it stands clear of the bull.</summary>
    private static readonly Xyz RifleButt = (.33, .08, 0), RifleMuzzle = (.2, .98, 0);

    /// <summary>The rifle's outline, flat in his plane, as wide as the rifle: the stock and its barrel beyond.</summary>
    private static void RifleOutline(Modeller m, Paint stock, Paint barrel, double thickness)
    {
        Xyz muzzle = RifleMuzzle + (RifleMuzzle - RifleButt).Vector * .08f;
        Strip(RifleButt, RifleMuzzle, .045, stock);
        Strip(RifleMuzzle, muzzle, .022, barrel);

        void Strip(Xyz from, Xyz to, double width, Paint paint)
        {
            Vector2 along = Vector2.Normalize(new((float)(to.X - from.X), (float)(to.Y - from.Y))), side = new Vector2(-along.Y, along.X) * (float)(width / 2);
            Xy Corner(Xyz at, float by) => (at.X + side.X * by, at.Y + side.Y * by);
            m.Extrude([Corner(from, 1), Corner(from, -1), Corner(to, -1), Corner(to, 1)], thickness, paint);
        }
    }

    /// <summary>His outline, flat on a wall, where a lamp throws it.</summary>
    public static void SoldierShadow(Modeller m, Paint shade)
    {
        m.Extrude([(-.19, 0), (.19, 0), (.21, .42), (.13, .56), (-.13, .56), (-.21, .42)], .004, shade, bevel: 0);
        m.Disc((0, .65, 0), .11, .004, shade, sides: 16);
        m.Box((0, .765, 0), (.24, .09, .004), shade, bevel: 0);
        RifleOutline(m, shade, shade, .004);
    }

    /// <summary>His outline cut from board, with the rifle, as a target that throws his shadow.</summary>
    public static void CutOut(Modeller m, Paint board, double thickness)
    {
        m.Extrude([(-.19, 0), (.19, 0), (.21, .42), (.13, .56), (-.13, .56), (-.21, .42)], thickness, board, bevel: .008);
        m.Disc((0, .65, 0), .11, thickness, board, sides: 16);
        m.Box((0, .765, 0), (.24, .09, thickness), board, bevel: .008);
        RifleOutline(m, board * .85, board * .85, thickness);
    }

    /// <summary>The outline of a post that he might stand on, from his feet down, flat on a wall.</summary>
    public static void PostShadow(Modeller m, Paint shade) => m.Box((0, Slot - BoxHeight / 2, 0), (.09, BoxHeight, .004), shade, bevel: 0);

    /// <summary>The rod he rides on, from the slot down into the toy's works.</summary>
    public static void Rod(Modeller m) => m.Rod((0, -Rise - .2, 0), (0, .02, 0), .025, Steel, sides: 6);

    /// <summary>The range's target in the rest that answers the toy risen, and the toy on its way up, as its rules offer the join.</summary>
    private static void SetUp(string rangeRest)
    {
        Story.Group("ANM_TargetGroup_A3").Play(rangeRest);
        Story.Group("ANM_ToyTargetGroup_E4").Play("Up");
    }

    /// <summary>The one place of the toy in a diorama that keeps the diorama square to the top window when the join is seen.</summary>
    public static Placement At(Xyz origin, float metres) => Placement.At(origin, yaw: PlankTarget.Whole.Rotation.ToEuler().Y, scale: metres);
}
