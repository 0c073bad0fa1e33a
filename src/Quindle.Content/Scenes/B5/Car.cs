using static Quindle.Content.B5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B5;

/// <summary>
/// The staff car that brought him up the road: waiting at the gate with its door open, the door shut as the view leaves it, and, once the
/// banner is whole, driven in through the gate to the huts. The car's own X runs from its bonnet at -X to its boot.
/// </summary>
internal static class Car
{
    public const float CloseSeconds = 1.1f, DriveSeconds = 5.2f, SettleSeconds = 1.3f;

    /// <summary>Where it stops inside, by the first hut, and how it gets there: along the road, through the gate.</summary>
    private static readonly Xyz[] Way = [(-.7, 0, 1.9), (-1.1, 0, 3), (-.7, 0, 5.5), (1, 0, 8), (2.8, 0, 10.5), (3.8, 0, 11.5)];

    public static void Build(Node main, Placement stands)
    {
        Node group = main.Part("ANM_CarAndDoorGroup", stands);
        Node body = group.Part("Body", Props.Car(Drab.Glossy(.35)));
        body.Part("Cabin", Cabin);
        Node door = body.Part("Door", Door, Placement.At(-.45f, 0, -.74f));
        Dial swing = door.Hinge(Axis.Y, initial: -62);
        Dial driven = group.Along(Drive);
        Dial rock = body.Hinge(Axis.Z);

        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Close").Play("Close", CloseSeconds, swing.To(0, Ease.InQuad).During(0, .8f), rock.Wobble(1.2f, 3).During(.8f, CloseSeconds))
            .Loop("AfterClose_IDLE", 1, swing.Set(0))
            .On("Start").Play("Start", DriveSeconds, swing.Set(0), driven.To(.92f, Ease.InOutSine), rock.Wobble(1, 4))
            .Play("StartPart2", SettleSeconds, driven.To(1, Ease.OutQuad), rock.Wobble(1.5f, 2))
            .Loop("AfterStart_IDLE", 1, swing.Set(0), driven.Set(1)));
    }

    private static readonly Course Road = new([.. Way.Select(point => new Xy(point.X, point.Z))]);

    // The course heads a +X bow; the car's bonnet is its -X.
    private static Placement Drive(float t)
    {
        Xy at = Road.At(t);
        return Placement.At((float)at.X, 0, (float)at.Y, yaw: Road.Heading(t) + 180);
    }

    // The seats, the wheel and the dashboard with its radio, for the views from inside.
    private static void Cabin(Modeller m)
    {
        Paint leather = Paint.Of(0x4A3426), dash = Walnut * .9;
        m.Block((-.45, .6, 0), (.1, .35, 1.3), dash, bevel: .02);
        m.Box((-.4, .83, 0), (.18, .06, 1.3), dash * .9, bevel: .02);
        m.Mirror(() => m.Block((.35, .45, .33), (.55, .2, .5), leather, bevel: .06), Axis.Z);
        m.Mirror(() => m.Box((.68, .85, .33), (.12, .6, .5), leather, bevel: .05, roll: -12), Axis.Z);
        m.Block((1.2, .45, 0), (.5, .25, 1.2), leather, bevel: .06);
        m.Rod((-.4, .75, -.33), (-.18, .95, -.33), .02, Iron, sides: 5);
        m.Torus((-.18, .95, -.33), .16, .014, Iron, sides: 14, axis: Axis.X);
        m.Put(Props.Gauge(.05, .6), -.49, .72, -.12, yaw: -90);
        m.Put(Props.Gauge(.05, .3), -.49, .72, .05, yaw: -90);
    }

    private static void Door(Modeller m)
    {
        m.Box((.5, .72, 0), (1, .9, .05), Drab.Glossy(.35), bevel: .02);
        m.Box((.5, 1.02, -.01), (.85, .3, .02), Pane.Glossy(.8), bevel: 0);
        m.Rod((.85, .7, -.04), (.95, .7, -.04), .015, Steel, sides: 5);
    }
}
