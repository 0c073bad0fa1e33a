/*
 * Builds the ropeway's fixed station, mast and tunnel as scenery, and its cable, wheel and car as
 * nodes under one animated group. The whole is laid out in the join's units with the roller at the
 * origin, and Lies carries it into the silo. Start turns the wheel and sends the car along the
 * cable into the tunnel, where it is hidden; the clip has no way back.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.CableCarRollerRollerJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The ropeway that leaves the silo through a tunnel, and the red car that waits on it.</summary>
internal static class Ropeway
{
    private const float MastAt = -9.4f, TunnelAt = 22;

    private static readonly Placement Lies = CableCarRollerRollerJoin.Join.In(Silo.Foot, SiloDepth);

    /// <summary>
    /// The silo's floor, y = 0, in ropeway units. With the roller 6 above the floor and a scale of
    /// .5, for example, it is -12.
    /// </summary>
    private static float Ground => -Lies.Position.Y / Lies.Scale;

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(m => m.Put(Station, Lies));
        Node group = silo.Part("ANM_CableCarInLabGroup", Lies);
        group.Part("Cable", Cable(MastAt, TunnelAt + 2), material: Materials.Joined());
        group.Part("CNT_FrontStandWheelPivot1", Hub);
        Dial roll = group.Part("CNT_FrontStandWheel1", Wheel).Hinge(Axis.Z);
        Node car = group.Part("Car", Car, material: Materials.Joined());
        // The dial is the car's x, and CableAt supplies the rest of the position, so the car keeps
        // to the cable at every point of the run.
        Dial way = new(x => car.LocalPosition = CableAt(x), ParkedAt), swing = car.Hinge(Axis.Z);

        // The car gathers speed until it passes the roller at x = 0, then runs evenly to x = 27,
        // five units past the tunnel's place, and is hidden as it arrives at 4.2. The wheel's
        // first turn comes from the join, and the second track carries it on to the end of the
        // clip.
        group.Animate(new AnimatorGraph().From("IDLE").On("Start").Play("Start", 4.5f,
                Turn(roll),
                roll.By(2 * MoveDegrees).During(MoveSeconds, 4.5f),
                way.To(0, Ease.InQuad).During(0, CrossesAt),
                way.To(TunnelAt + 5, Ease.Linear).During(CrossesAt, 4.2f),
                Sway(swing),
                car.Shown().Set(0, 4.2f))
            .Rest("AfterStart_IDLE"));
    }

    private static void Station(Modeller m)
    {
        m.Block((0, Ground, .9), (6.5, .7, 2.2), Concrete, bevel: .15);
        m.Mirror(() => m.Beam((2.6, Ground + .6, 1), (0, 0, 1), .7, DarkOlive, thickness: .6));
        m.Box((0, Ground / 1.7, 1), (3.2, .4, .4), DarkOlive);
        m.Disc((0, 0, 1), .9, 1.2, DarkOlive);
        m.Disc((5.4, Ground + 1.5, 1), 1.1, 2.6, Dado.Glossy(), Axis.X);
        m.Block((5.4, Ground, 1), (2.2, .8, 2), DarkOlive);

        // Taken from the cable itself, so the mast's top follows if the cable or MastAt changes.
        Xyz anchor = CableAt(MastAt);
        m.Block((MastAt, Ground, 0), (1.4, .6, 1.4), Concrete);
        m.Beam((MastAt, Ground, 0), anchor + (0, .4, 0), .5, DarkOlive, taper: .7);
        m.Sphere(anchor + (0, .7, 0), .32, Phosphor);

        using var tunnel = m.At(TunnelAt - 1.4, Ground, -1, yaw: 105);
        m.Extrude(Contour.Arch(9, 13), 2, DarkOlive, at: (0, 0, .9), bevel: .15);
        // The tunnel is not hollow: this unlit dark patch, .05 in front of the arch and smaller
        // than it, stands for the opening.
        m.Patch(Contour.Arch(7.4, 12), Paint.Of(0x141C1E).UpTo(0x2C4048).Unlit(), at: (0, 0, -.15));
    }
}
