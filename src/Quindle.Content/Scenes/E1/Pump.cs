/*
 * Builds the pump beside the well, its jet and the rocker that works it. Build adds the fixed pipe
 * to the scenery but makes the rocker and the jet parts of their own. The rocker hangs on one
 * dial, which the On and Off clips drive to Running and Shut. Foot and the spout constants are
 * shared by the pipe, the jet and Plunge, so a change to them carries all three along.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>The iron standpipe that fills the well, and the rocker on top that turns it on and off.</summary>
internal static class Pump
{
    private const float Running = -24, Shut = 20;
    private const float SpoutHeight = 1.14f, SpoutReach = .72f, Throw = .3f;

    private static readonly Paint Enamel = Paint.Of(0x2C5A5C).Glossy(.4);

    // Its +X points at the middle of the well.
    private static readonly Placement Foot = Placement.At(Xyz.Around(140, 1.82), yaw: 230);

    /// <summary>Where the jet meets the water, at y = 0.</summary>
    public static Vector3 Plunge => Foot * new Vector3(SpoutReach + Throw, 0, 0);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m => m.Put(Standpipe, Foot));

        Node group = main.Part("ANM_PipeRoker", Foot);
        // The pivot height of 1.52 must match the brass axle that Standpipe draws there.
        Node rocker = group.Part("INT_PipeRoker", Rocker, Placement.At(0, 1.52f, 0))
            .AsHandle<SceneE1InteractionPipeRoker>("InteractionPipeRoker", size: (1.4, .6, .7), centre: (-.3, 0, 0));
        Dial tilt = rocker.Hinge(Axis.Z, initial: Shut);
        // IDLE answers only to On and AfterOn_IDLE only to Off; the graph starts in the latter.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("On").Play("On", 1, Swing(Running)).Rest("AfterOn_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Off").Play("Off", 1, Swing(Shut)).Rest("IDLE").Graph.StartIn("AfterOn_IDLE"));

        // The rules thin the jet along its own X, so that lies across it.
        Material jet = Materials.Stream().SetFloat("_WaterLength", .08f).SetFloat("_Reach", 5.5f);
        main.Part("SPC_WaterFlowMesh", Foot * Placement.At(SpoutReach, SpoutHeight, 0, yaw: 90))
            .Add(new MeshRenderer(new(() => Modeller.Build(Jet)), jet) { CastsShadows = false });

        // The rocker reaches its target at .42, then shakes until the clip ends at 1.
        Track[] Swing(float to) => [tilt.To(to, Ease.InQuad).During(0, .42f), tilt.Wobble(5, 2).During(.42f, 1)];
    }

    private static void Jet(Modeller m)
    {
        // The jet spans the 3.54 from spout to well floor, so it is long enough for the lowest
        // water as well as the highest.
        const float Fall = SpoutHeight - Well.Floor;
        // The throw grows with the square root of the fall, as in a parabola, until v = .32; from
        // there the water drops straight, .38 out from the spout.
        m.Surface(6, 40, (u, v) => Xyz.Around(360 * u, .05 + .03 * Math.Min(1, v * 5)) + (0, -Fall * v, Throw * Math.Sqrt(Math.Min(v * 5, 1.6))),
            Paint.Of(0xA6E8E4), twoSided: false);
    }

    private static void Standpipe(Modeller m)
    {
        m.Block(default, (.5, .16, .5), Paints.Granite, bevel: .03);
        m.Lathe(default, [(.21, .16), (.21, .22), (.13, .32), (.11, .8), (.15, .84), (.15, .9), (.135, .92), (.135, 1.3), (.17, 1.33), (.17, 1.38),
            (.05, 1.46)], Enamel);
        m.Tube([(.1, 1.08, 0), (.3, 1.12, 0), (.52, 1.24, 0), (SpoutReach - .02, SpoutHeight + .03, 0)], .065, Enamel, sides: 8);
        using (m.Along((SpoutReach - .07, SpoutHeight + .07, 0), (SpoutReach, SpoutHeight, 0)))
            m.Cylinder(default, .075, .11, Brass, top: .095);
        // The hoops sit on the two flanges of the profile above, at .84 to .9 and 1.33 to 1.38.
        foreach (double y in (double[])[.87, 1.355])
            m.Torus((0, y, 0), y < 1 ? .15 : .17, .018, Brass, sides: 14, wireSides: 4);
        m.Mirror(() => m.Block((0, 1.4, .07), (.11, .18, .03), Enamel), Axis.Z);
        m.Disc((0, 1.52, 0), .035, .21, Brass, sides: 8);
    }

    private static void Rocker(Modeller m)
    {
        // The origin is the pivot, and the long arm runs along -X, away from the well.
        m.Tube([(.24, .02, 0), (0, 0, 0), (-.3, .05, 0), (-.6, -.03, 0), (-.8, 0, 0)], .05, Handle, sides: 8);
        m.Sphere((-.84, .01, 0), .11, Handle);
        m.Sphere((.26, .02, 0), .075, Handle);
    }
}
