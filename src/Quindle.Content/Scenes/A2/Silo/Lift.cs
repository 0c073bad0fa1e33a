/*
 * Builds the lift tower as scenery and the car as a moving node with two animators. The outer one
 * throws the car's lever and moves the car between Up and Down. The inner one belongs to the
 * launch plunger, which is a child of the car and so rides with it but can be worked separately.
 * The lift starts at the top, and the lamps for the missile are placed to match the console that
 * Cage draws.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The tower, and the lift that runs on it with the levers for itself and for the launch.</summary>
internal static class Lift
{
    /// <summary>
    /// Up and Down are heights of the car's floor, since Cage is built with its floor surface at y
    /// = 0.
    /// </summary>
    private const float Up = 9.3f, Down = 1.1f, Top = 15;

    private static readonly Xyz Tower = (-5.3, 0, -2.7), Car = (-3.3, 0, -4.25);

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(Mast);
        Node group = silo.Part("ANM_LaunchTowerLift");
        Node car = group.Part("Car", Cage, Placement.At(Car));
        // The slide's direction is one unit long, so the dial is the height itself and not a
        // fraction as with the plunger below.
        Dial height = car.Slide((0, 1, 0), Up);
        // The lever begins at 14, the same angle that the Up clip leaves it at, so IDLE looks
        // alike before and after a ride.
        Dial lever = car.Part("INT_LaunchTowerLiftHandle", Fittings.Lever(1.05), Placement.At(-1.05f, .95f, -.5f))
            .AsHandle<SceneA2InteractionLaunchTowerLiftHandle>("InteractionLaunchTowerLiftHandle", size: (1.1, 1.8, 1), centre: (0, .55, 0))
            .Hinge(Axis.Z, 14);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Down").Play("Down", 4.1f, Run(lever, -14, height, Down)).Rest("AfterDown_IDLE")
            .On("Up").Play("Up", 4.1f, Run(lever, 14, height, Up)).Rest("IDLE"));

        Node launch = car.Part("ANM_LaunchHandleGroup");
        Dial plunge = launch.Part("INT_LaunchHandle", Plunger, Placement.At(.65f, 1.9f, -.2f))
            .AsHandle<SceneA2InteractionLaunchHandle>("InteractionLaunchHandle", size: (1.5, 1.5, 1), centre: (0, -.2, 0))
            .Slide((0, -.55, 0));
        // The plunger is down after .25 seconds, but the clip holds until .6 before it rests. On
        // the way back it waits .15 first.
        launch.Animate(new AnimatorGraph().From("IDLE")
            .On("On").Play("On", .6f, plunge.To(1, Ease.OutBack).During(0, .25f)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", .4f, plunge.To(0, Ease.OutBack).During(.15f, .4f)).Rest("IDLE"));

        foreach (int light in (int[])[1, 2])
        {
            // Lamps 1 and 2 land at x = .25 and 1.05, inside the two steel rings of Cage and above
            // its drop and its rocket. Change the spacing in both places.
            car.Part($"SPC_MissileReadyLight{light}", m => m.Ellipsoid(default, (.25, .25, .14), Paint.Of(0xFFFFFF).Glowing(.5)),
                Placement.At(light * .8f - .55f, .75f, -.62f), Materials.Matte().SetVector("_MainColor", Color.Hex(0xD1D1D1)));
        }
    }

    /// <summary>
    /// The lever flips first, the car sets off at .2, before the lever has settled, and a small
    /// wobble marks the stop. The last track ends at 4.1, the length of both clips, so the two have
    /// to be changed together.
    /// </summary>
    private static Track[] Run(Dial lever, float thrown, Dial height, float to) =>
        [lever.To(thrown, Ease.OutBack).During(0, .3f), height.To(to).During(.2f, 3.85f), height.Wobble(.1f, 1).During(3.85f, 4.1f)];

    private static void Mast(Modeller m)
    {
        m.Block(Tower, (2, .5, 2), Concrete);
        m.Put(Props.Truss(Tower, Tower + (0, Top, 0), 1.3, Alarm));
        m.Block(Tower + (.5, Top, -.5), (2.8, .35, 2.6), DarkOlive);
        m.Sphere(Tower + (0, Top + .6, 0), .3, Pilot);
        m.Block(Tower + (.7, 0, -.8), (.22, Top, .22), Steel);
        m.Row(2, Car + (-.9, 0, 0), Car + (.9, 0, 0), _ =>
        {
            m.Cylinder(default, .32, .2, DarkOlive);
            // A buffer spring with four turns (1440 degrees), one on each side under the car. It
            // reaches from .2 to .8, and the underside of the car at rest is at 1.1 - .32 = .78,
            // so the car comes down just onto the springs.
            m.Tube(Curve.Sample(24, t => Xyz.Around(t * 1440, .2, .2 + t * (Down - .5))), .05, Steel, sides: 4, smooth: 1);
        });
    }

    private static void Cage(Modeller m)
    {
        m.Block((0, -.32, 0), (3.1, .32, 1.4), DarkOlive);
        m.Put(Fittings.Stripes(3, .24), 0, -.16, -.7);
        m.Block((-1.2, -.6, .68), (.6, 2.2, .3), DarkOlive);
        m.Put(Props.Railing([(-1.45, 0, .6), (1.45, 0, .6)], 1.2, Signal));
        m.Block((-1.02, 0, -.2), (.85, 1, .6), Dado, bevel: .07);
        // This triangle and the next point up and down, on the box that carries the lift's lever.
        m.Extrude([(-.22, .05), (0, .3), (.22, .05)], .02, Enamel, at: (-1.02, .42, -.51));
        m.Extrude([(-.22, -.05), (.22, -.05), (0, -.3)], .02, Enamel, at: (-1.02, .42, -.51));
        m.Block((.65, 0, -.2), (1.65, 1.2, .8), Soot * 1.3, bevel: .08);
        m.Put(Pictograms.Drop(Enamel), .25, .24, -.61, scale: .3);
        m.Put(Pictograms.Rocket(Enamel), 1.05, .24, -.61, scale: .32);
        m.Row(2, (.25, .75, -.61), (1.05, .75, -.61), _ => m.Torus(default, .28, .05, Steel, Axis.Z, sides: 14));
    }

    private static void Plunger(Modeller m)
    {
        // The rod is long enough to stay in the console, whose top is at 1.2: its lower end is at
        // 1 when the grip is up and at .45 when it is pressed.
        m.Rod((0, -.9, 0), default, .1, Steel);
        m.Capsule((-.5, 0, 0), (.5, 0, 0), .18, Handle);
    }
}
