/*
 * Sets up the spinning wheel, its stand and the turntable it drives. The stand is still scenery,
 * while the wheel and the turntable hang under one animated group, so a single graph turns both
 * over the same TurnSeconds. Rotate leads from IDLE to AfterRotate_IDLE and RotateBack returns.
 * Hub, worked out from the join, places the wheel and also gives the stand its height and radius,
 * so the two stay fitted together.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;
using static Quindle.Content.PivotWheelJoin;

namespace Quindle.Content.A1;

/// <summary>
/// The great spinning wheel. Its band also drives a turntable under the floor, whose quarter turn brings a photo
/// round beneath the trapdoor.
/// </summary>
internal static class SpinningWheel
{
    private static readonly Placement Hub = PivotWheelJoin.Join.In(Attic.Whole, AtticDepth);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Stand);
        Node group = room.Part("ANM_CenterPivotGroup");
        Node wheel = group.Part("CNT_CenterPivotWheel", Wheel, Hub, Materials.Masked(joined: true));
        // A child of the wheel, so it goes round with it; its position is in the wheel's own
        // units, before Hub's scale.
        wheel.Part("INT_CenterPivotHandle", Crank, Placement.At(Xy.Polar(-67.5, .56).AtZ(-.2)));
        room.Part("SPC_CylinderMask", Hub with { Scale = 0 });
        Node turntable = CrawlSpace.Turntable(group);

        Dial roll = wheel.Hinge(Axis.Z), carry = turntable.Hinge(Axis.Y);
        // The turns aim at set angles, not steps: RotateBack sends both dials to 0, so repeated
        // use adds up no error.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_CenterPivotGroupFrontIdle>().With<ANM_RenewAllWhenEnter>()
            .On("Rotate").Play("Rotate", TurnSeconds, [.. Turn(roll, QuarterTurn), .. Turn(carry, 90)])
            .Rest("AfterRotate_IDLE").With<ANM_CenterPivotGroupIdle>().With<ANM_RenewAllWhenEnter>()
            .On("RotateBack").Play("RotateBack", TurnSeconds, [.. Turn(roll, 0), .. Turn(carry, 0)]).Rest("IDLE"));
    }

    private static void Crank(Modeller m)
    {
        m.Disc((0, 0, .15), .12, .05, Handle);
        m.Rod((0, 0, .15), default, .04, Handle);
        m.Ellipsoid((0, 0, -.04), (.11, .11, .14), Handle);
    }

    // All of it stands behind or beside the wheel, which leaves the spokes clear for the join.
    private static void Stand(Modeller m)
    {
        const double Behind = .14, Post = .74;
        (float height, float radius) = (Hub.Position.Y, Hub.Scale);
        Paint wood = Walnut * .8;
        // From here x and z count from the hub and y from the floor, to the end of the method.
        using var foot = m.At(Hub.Position with { Y = 0 });
        m.Rod((0, height, 0), (0, height, Behind + .05), .035, Iron);
        m.Mirror(() => m.Beam((.42, .06, Behind), (.02, height + .08, Behind), .11, wood, thickness: .07));
        m.Slab((-.62, .04, -.13), (Post + .14, .12, .22), wood, bevel: .02);
        foreach (double x in (double[])[-.52, Post])
            m.Block((x, 0, 0), (.13, .07, .7), wood, bevel: .02);
        m.Block((.1, .05, -.33), (.22, .03, .42), Deal, pitch: -12);

        // The band drives the bobbin, which draws its thread from the wool on the distaff.
        Xyz bobbin = (Post - .06, height + radius + .04, 0), wool = (Post - .42, bobbin.Y + .34, .08);
        // Pairs of radius and height above the post's base. The last two follow the bobbin, so
        // bobbin.Y - .1 has to stay above 1.15 or the outline doubles back.
        Xy[] turned = [(.07, 0), (.04, .12), (.075, .3), (.04, .6), (.065, .9), (.04, 1.15), (.06, bobbin.Y - .1), (.02, bobbin.Y)];
        m.Lathe((Post, .12, .08), turned, wood, sides: 8);
        m.Rod((Post, bobbin.Y, .08), wool + (-.2, .16, 0), .018, wood, sides: 5);
        // The roll lays the fleece along the distaff, which leans .62 sideways for .5 of rise:
        // atan(.62 / .5) = 51 degrees. Move either end of that rod and this angle must follow.
        m.Put(fleece => fleece.Blob(default, (.11, .19, .11), Cream, roughness: .15), wool, roll: 51);
        m.Disc(bobbin + (-.17, 0, 0), .085, .26, Wine, Axis.X, sides: 10);
        m.Row(2, bobbin + (-.32, 0, 0), bobbin + (-.02, 0, 0), _ => m.Disc(default, .125, .03, Deal, Axis.X, sides: 10));
        m.Rod(bobbin + (-.42, 0, 0), bobbin + (.1, 0, .05), .016, wood, sides: 5);
        m.Rod(wool, bobbin + (-.2, .06, 0), .009, Cream, sides: 4);
        // Two straight runs of the band, from the bobbin to points on the rim; the radius comes
        // from Hub, so they still meet the wheel if it is resized.
        foreach (double degrees in (double[])[-20, 100])
            m.Rod(bobbin, Xy.Polar(degrees, radius).AtZ(0) + (0, height, 0), .009, Hemp, sides: 4);

        // This frame sits inside the foot's, so the basket too is placed from the hub.
        using var basket = m.At(.85, 0, -.75);
        m.Lathe(default, [(.14, 0), (.2, .16), (.21, .19), (.18, .19), (.14, .1)], Straw);
        m.Ring(3, _ => m.Sphere((0, .19, .085), .085, m.Pick(Rose, DustyTeal, Mustard), sides: 9));
    }
}
