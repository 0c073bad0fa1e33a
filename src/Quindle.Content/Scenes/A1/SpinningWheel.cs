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
        wheel.Part("INT_CenterPivotHandle", Crank, Placement.At(Xy.Polar(-45, .56).AtZ(-.2)));
        room.Part("SPC_CylinderMask", Hub with { Scale = 0 });
        Node turntable = CrawlSpace.Turntable(group);

        Dial roll = wheel.Hinge(Axis.Z), carry = turntable.Hinge(Axis.Y);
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

    // All of it stands behind the wheel, which leaves the spokes clear for the join.
    private static void Stand(Modeller m)
    {
        (float height, float radius) = (Hub.Position.Y, Hub.Scale);
        using var foot = m.At(Hub.Position with { Y = 0 });
        m.Rod((0, height, 0), (0, height, .22), .03, Iron);
        m.Lathe((0, .24, .18), [(.06, 0), (.04, .08), (.065, .2), (.04, .4), (.055, height - .2), (.02, height - .14)], Walnut, sides: 10);
        m.Beam((-.4, .22, .18), (1.12, .32, .18), .08, Walnut, thickness: .2);
        foreach (double x in (double[])[-.3, 1])
            m.Rod((x, .26, .2), (x * 1.12, 0, .3), .035, Walnut, end: .024);
        m.Rod((.95, .28, .14), (1.05, 0, -.05), .035, Walnut, end: .024);

        Xyz spindle = (.98, .95, 0);
        m.Lathe((.98, .32, .16), [(.045, 0), (.03, .1), (.05, .25), (.028, .5), (.045, .66), (.015, .72)], Walnut, sides: 10);
        m.Rod(spindle + (0, 0, .16), spindle + (0, 0, -.32), .012, Steel);
        m.Ellipsoid(spindle + (0, 0, -.15), (.07, .07, .12), Rose);
        m.Disc(spindle, .07, .03, Oak);
        m.Rod(spindle + (0, .07, 0), Xy.Polar(55, radius).AtZ(0) + (0, height, 0), .007, Hemp, sides: 4);
        m.Rod(spindle + (.07, 0, 0), (.9, 0, 0), .007, Hemp, sides: 4);

        using var basket = m.At(.95, 0, -.5);
        m.Lathe(default, [(.14, 0), (.2, .16), (.21, .19), (.18, .19), (.14, .1)], Straw);
        m.Ring(3, _ => m.Sphere((0, .19, .085), .085, m.Pick(Rose, DustyTeal, Mustard), sides: 9));
    }
}
