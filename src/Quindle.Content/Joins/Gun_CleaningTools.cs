using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A rifle over its open ammunition chest, across the edge of the range and the back room. On the range it rests on the firing bench
/// with the chest under it, lid up; in the room its barrel runs on as the cleaning rod in the open wall cupboard, and the chest runs on
/// as the tin bin under the cupboard, whose lid stands open as the chest's does. With the bin shut the rifle and the rod still meet.
/// In object space a unit is a metre of the room, the foot of the chest and of the bin is at y = 0, and the seam runs up x = 0; the
/// range lies to the right.
/// </summary>
public static class GunCleaningToolsJoin
{
    /// <summary>The room's half stands deep enough that its bin is seen over the sill; the range's nearer, its floor under the sill.</summary>
    public const float RoomDepth = 1.5f, RangeDepth = 1.3f;

    /// <summary>In the room the bin stands on a footlocker so high, which lifts it into the window's sight from the room's own views.</summary>
    public const float Footlocker = .32f;

    /// <summary>How far the lid of the chest, and of the bin, stands open, in degrees back from shut.</summary>
    public const float LidOpen = 96;

    public const float ShootSeconds = 1.2f, FinalShootSeconds = 1.6f;

    /// <summary>Where the bore runs, from the breech to where the rifle's muzzle is, across the seam.</summary>
    public static readonly Xyz Breech = (.42, 1.0, -.02), Muzzle = (-.34, 1.15, .12);

    /// <summary>The cleaning rod's tip, with its brush, further along the bore's line in the room.</summary>
    public static readonly Xyz RodTip = Breech + (Muzzle - Breech) * 1.75;

    public const double Calibre = .014;

    /// <summary>The chest and the bin together: from the bin's far end to the chest's, its height and its front and back.</summary>
    public const double BinLeft = -.44, ChestRight = .66, BoxHeight = .46, BoxFront = -.12, BoxBack = .22;

    /// <summary>Where the bin and the chest part, just past the seam on each side.</summary>
    public const double Parting = .012;

    public static readonly Paint OliveDrab = Paint.Of(0x5C6440).Varied(.03), StockWood = Paint.Of(0x6A3E24).Varied(.04);
    public static readonly Paint Blued = Paint.Of(0x2E3034).Glossy(.5), BrushBrass = Paint.Of(0xB8903C).Glossy(.5);
    public static readonly Paint Flash = Paint.Of(0xFFD070).Glowing(2.5);

    private static readonly View Eye = new(9, 231);

    /// <summary>The room at its pose in the room's corner, which the poster's join sets.</summary>
    private static Placement Room => PosterHollowJoin.Join.PoseFor(D4.PlanePicture.Hangs, PosterHollowJoin.RoomDepth);

    /// <summary>
    /// The join stands on the edge at the height that brings the room's copy down onto the room's floor, one of its units a metre there,
    /// and turned so that the room's copy stands square to the room's walls, its back to the closet's wall.
    /// </summary>
    private static readonly Join Whole = Fitted(Join.Of<Gun_CleaningTools__LidOpen>(Eye, ["A3", "D4"],
        Cube.Edge(Faces.A, Faces.D, along: Eye.Eye.Y + ((Room * new Vector3(0, Footlocker, 0)).Y - Eye.Eye.Y) / RoomDepth), scale: Room.Scale / RoomDepth));

    /// <summary>Shutting the bin on it fires the rifle, and the view flies off to the target, or off to the side at a wrong shot.</summary>
    public static readonly Join LidOpenJoin = Whole.SetUpBy(() => ClosetOpenWithBin("AfterOpen_IDLE"))
        .WithFlight(to: new(6, 186), holdSeconds: 1, moveSeconds: 3.5f, name: "CL_Gun_CleaningTools_RightShoot")
        .WithFlight(to: new(14, 200), holdSeconds: 1, moveSeconds: 3.5f, name: "CL_Gun_CleaningTools_WrongShoot");

    /// <summary>The same objects from the same angle; only the bin's lid is shut, which this join does not ask about.</summary>
    public static readonly Join LidCloseJoin = Whole with
    {
        Name = nameof(Gun_CleaningTools__LidClose),
        MakeRule = () => new Gun_CleaningTools__LidClose(),
        SetUp = () => ClosetOpenWithBin("IDLE"),
    };

    /// <summary>The closet open, as both joins ask, and the bin's lid in the rest that tells them apart.</summary>
    private static void ClosetOpenWithBin(string binRest)
    {
        Story.Group("ANM_ClosetGroup_D4").Play("AfterOpen_IDLE");
        Story.Group("ANM_TrashBinGroup_D4").Play(binRest);
    }

    /// <summary>The room's copy: the bin's foot on the footlocker under the cupboard.</summary>
    public static Placement InTheRoom => LidOpenJoin.In(Room, RoomDepth);

    /// <summary>The range's copy, square to the range's window, at the range's origin.</summary>
    public static Placement OnTheRange => new(Vector3.Zero, LidOpenJoin.SquareTo(Faces.A), 1);

    /// <summary>The range at the rifle, pose 2: what the range's scene is posed at to hold its half of the join.</summary>
    public static Placement RangePose => LidOpenJoin.PoseFor(OnTheRange, RangeDepth);

    private static Join Fitted(Join join) =>
        join with { Whole = join.Whole with { Rotation = Room.Rotation * Rotations.Euler(0, ClosetWallYaw) } };

    /// <summary>The closet's wall, the room's left wall, faces +X there.</summary>
    private const float ClosetWallYaw = -90;
    /// <summary>The bore's frame: the breech at the origin, the muzzle along +Z, and up as near to up as the bore allows.</summary>
    public static Placement BoreLine => new(Breech, Rotations.Looking(Muzzle - Breech), 1);

    public static float BarrelLength => Vector3.Distance(Muzzle, Breech);

    /// <summary>How far along the bore the seam lies.</summary>
    public static double SeamAlong => Breech.X / (Breech.X - Muzzle.X) * BarrelLength;

    // The range's half.

    /// <summary>The fore-end's section under the barrel, which the rod's trough in the room has too, where they meet at the seam.</summary>
    private static Xy[] ForeEnd => Contour.Rectangle(.044, .042).Rounded(.012).Moved((0, -.026));

    /// <summary>The rifle's wood: its stock, grip and fore-end, which stops short of the seam to leave the bare barrel crossing it.</summary>
    public static void Stock(Modeller m)
    {
        using var bore = m.At(BoreLine);
        m.Loft([
            Contour.Rectangle(.045, .05).Rounded(.012).Moved((0, -.045)).AtZ(-.02),
            Contour.Rectangle(.04, .05).Rounded(.012).Moved((0, -.05)).AtZ(-.2),
            Contour.Rectangle(.032, .045).Rounded(.012).Moved((0, -.07)).AtZ(-.3),
            Contour.Rectangle(.042, .1).Rounded(.015).Moved((0, -.1)).AtZ(-.5),
            Contour.Rectangle(.046, .14).Rounded(.015).Moved((0, -.11)).AtZ(-.68),
        ], StockWood);
        m.Slab((-.025, -.04, -.7), (.025, .04, -.68), Rubber, bevel: .005);
        m.Loft([Contour.Rectangle(.04, .035).Rounded(.012).Moved((0, -.022)).AtZ(.02), ForeEnd.AtZ(BarrelLength - .08)], StockWood);
        m.Rod((0, -.005, .12), (0, -.005, BarrelLength - .1), .017, StockWood * .9, sides: 8);
    }

    /// <summary>The rifle's steel: barrel, receiver, bolt, trigger guard, magazine, sights and sling swivels.</summary>
    public static void Metal(Modeller m)
    {
        using var bore = m.At(BoreLine);
        m.Cylinder((0, 0, -.02), Calibre, BarrelLength + .02, Blued, sides: 12, axis: Axis.Z);
        m.Cylinder((0, 0, BarrelLength - .04), Calibre + .004, .04, Blued * .8, sides: 12, axis: Axis.Z);
        m.Box((0, .016, BarrelLength - .03), (.006, .024, .018), Blued, bevel: .002);
        m.Box((0, -.005, -.1), (.036, .04, .2), Blued, bevel: .006);
        m.Rod((0, .012, -.16), (.055, .012, -.14), .006, Blued * 1.2, sides: 6);
        m.Sphere((.058, .012, -.14), .012, Blued * 1.2, sides: 8);
        m.Box((0, -.055, -.06), (.03, .05, .07), Blued * .9, bevel: .004);
        m.Torus((0, -.05, -.16), .025, .004, Blued, Axis.X, sides: 10, wireSides: 4);
        m.Box((0, .03, .05), (.02, .018, .05), Blued, bevel: .003);
    }

    /// <summary>The chest's body, whose left end stands just past the seam: olive steel, ribbed, with a handle at its end.</summary>
    public static void Chest(Modeller m)
    {
        Box(m, -Parting, ChestRight);
        m.Mirror(() => m.Row(2, (.18, .24, BoxFront - .006), (.48, .24, BoxFront - .006), _ => m.Box(default, (.012, .3, .012), OliveDrab * .85, bevel: .003)), Axis.X);
        m.Lettering("7.62", (.33, .3, BoxFront - .014), .05, Cream * .85, weight: 1.4);
        m.Torus((ChestRight + .02, .36, (BoxFront + BoxBack) / 2), .05, .008, OliveDrab * .7, Axis.X, sides: 10, wireSides: 4);
    }

    /// <summary>The chest's lid, hinged along its back edge: shut it lies on the chest, at <paramref name="open"/> degrees it stands.</summary>
    public static void ChestLid(Modeller m) => Lid(m, -Parting, ChestRight);

    /// <summary>
    /// The range's half: bench top, rifle and chest, posed in <paramref name="parent"/> at <see cref="OnTheRange"/>. The group
    /// "ANM_GunAndBoxGroup" holds them: the rifle recoils, flashes and smokes at each shot, and after the final shot it rests.
    /// </summary>
    public static Node BuildRange(Node parent)
    {
        Node group = parent.Part("ANM_GunAndBoxGroup", OnTheRange);
        group.Part("BenchTop", BenchTop);
        Node rifle = group.Part("Rifle");
        rifle.Part("CNT_GunShell", Stock);
        rifle.Part("CNT_GunBody", Metal);
        group.Part("CNT_BoxBody", Chest);
        group.Part("Hinge", Placement.At(0, (float)BoxHeight, (float)BoxBack, pitch: LidOpen)).Part("CNT_BoxLid", ChestLid, Placement.At(0, -(float)BoxHeight, -(float)BoxBack));
        Node muzzle = group.Part("Muzzle", BoreLine * Placement.At(0, 0, BarrelLength + .02f));
        Node flash = muzzle.Part("Flash", MuzzleFlash);
        Node smoke = muzzle.Part("Smoke", m => m.Blob((0, 0, .12), (.08, .06, .12), Paint.Of(0xC8C4BC).Sheer(.5), roughness: .3), Placement.At(0, 0, 0));
        (Dial kick, Dial lift, Dial shown, Dial puff, Dial haze) =
            (rifle.Slide(BoreLine.Rotation.Turn(-Vector3.UnitZ) * .06f), rifle.Along(t => BoreLine * Placement.At(0, 0, 0, pitch: -4 * t) * BoreLine.Inverse), flash.Shown(false),
             smoke.Size(.01f), smoke.Shown(false));
        Track[] Shot(float seconds) =>
        [
            kick.To(1, Ease.OutQuad).During(0, .06f), kick.To(0, Ease.InOutSine).During(.06f, .6f),
            lift.To(1, Ease.OutQuad).During(0, .08f), lift.To(0, Ease.OutBack).During(.08f, .7f),
            shown.Set(1, 0), shown.Set(0, .09f), haze.Set(1, 0), puff.To(1.4f, Ease.OutQuad).During(0, seconds), haze.Set(0, seconds),
        ];
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Shoot").Play("Shoot", ShootSeconds, Shot(ShootSeconds)).Rest("IDLE")
            .From("IDLE").On("FinalShoot").Play("FinalShoot", FinalShootSeconds, Shot(FinalShootSeconds)).Rest("AfterFinalShoot_IDLE"));
        return group;
    }

    // The bench's top, its near edge worn, standing clear of the seam; the range builds its legs and all round it.
    private static void BenchTop(Modeller m)
    {
        m.Slab((.12, .86, -.32), (1.3, .92, .34), StockWood * 1.15, bevel: .01);
        m.Ellipsoid((.2, .94, -.05), (.07, .03, .1), Paint.Of(0x8A7A56), sides: 10);
    }

    private static void MuzzleFlash(Modeller m)
    {
        m.Ring(5, _ => m.Cone((0, 0, 0), .035, .22, Flash, sides: 5), Axis.Z);
        m.Sphere((0, 0, .03), .05, Flash, sides: 8);
    }

    // The room's half.

    /// <summary>
    /// The cleaning rod on the bore's line, its handle hidden past the seam and its brush at the far end, lying in the wooden trough
    /// of its rack, which runs on from the rifle's fore-end.
    /// </summary>
    public static void CleaningTools(Modeller m)
    {
        double tip = Vector3.Distance(RodTip, Breech);
        using (m.At(BoreLine))
        {
            m.Loft([ForeEnd.AtZ(SeamAlong - .3), ForeEnd.AtZ(tip - .22)], StockWood);
            m.Box((0, -.03, tip - .22), (.05, .05, .03), StockWood * .85, bevel: .006);
            m.Cylinder((0, 0, .1), Calibre, tip - .1 - .09, Steel * .7, sides: 12, axis: Axis.Z);
            m.Rod((-.07, 0, .1), (.07, 0, .1), .014, StockWood, sides: 8);
            m.Cylinder((0, 0, tip - .1), Calibre + .002, .012, Brass, sides: 10, axis: Axis.Z);
            m.Cylinder((0, 0, tip - .09), Calibre + .008, .09, BrushBrass, sides: 14, axis: Axis.Z, bevel: .006);
            m.Row(6, (0, 0, tip - .085), (0, 0, tip - .005), _ => m.Torus(default, Calibre + .009, .0025, BrushBrass * .8, Axis.Z, sides: 12, wireSides: 3));
        }
    }

    /// <summary>The bin's body, whose right end stands just past the seam: the chest's outline in painted tin.</summary>
    public static void BinBody(Modeller m)
    {
        Box(m, BinLeft, Parting);
        m.Torus((BinLeft - .02, .36, (BoxFront + BoxBack) / 2), .05, .008, OliveDrab * .7, Axis.X, sides: 10, wireSides: 4);
        m.Lettering("W.D.", ((BinLeft + Parting) / 2 - .02, .28, BoxFront - .014), .06, Cream * .85, weight: 1.4);
    }

    public static void BinLid(Modeller m) => Lid(m, BinLeft, Parting);

    /// <summary>A box open at the top, from <paramref name="left"/> to <paramref name="right"/>, with a dark inside.</summary>
    private static void Box(Modeller m, double left, double right)
    {
        const double Wall = .012;
        m.Slab((left, 0, BoxFront), (right, BoxHeight, BoxFront + Wall), OliveDrab, bevel: .004);
        m.Slab((left, 0, BoxBack - Wall), (right, BoxHeight, BoxBack), OliveDrab, bevel: .004);
        m.Slab((left, 0, BoxFront), (left + Wall, BoxHeight, BoxBack), OliveDrab, bevel: .004);
        m.Slab((right - Wall, 0, BoxFront), (right, BoxHeight, BoxBack), OliveDrab, bevel: .004);
        m.Slab((left, 0, BoxFront), (right, .02, BoxBack), OliveDrab * .4, bevel: 0);
        m.Slab((left - .006, BoxHeight - .03, BoxFront - .006), (right + .006, BoxHeight, BoxFront), OliveDrab * 1.08, bevel: .003);
        m.Slab((left, .02, BoxFront + Wall), (right, .025, BoxBack - Wall), OliveDrab * .3, bevel: 0);
    }

    /// <summary>The lid about its hinge at the back top edge, the origin of its frame being the box's.</summary>
    private static void Lid(Modeller m, double left, double right)
    {
        m.Slab((left - .008, BoxHeight, BoxFront - .01), (right + .008, BoxHeight + .03, BoxBack + .006), OliveDrab * 1.05, bevel: .006);
        m.Slab((left + .04, BoxHeight + .03, BoxFront + .04), (right - .04, BoxHeight + .04, BoxBack - .04), OliveDrab, bevel: .004);
    }
}
