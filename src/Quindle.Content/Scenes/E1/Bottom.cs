/*
 * Lays a bumpy bank over the well's floor and sets stones, plants and lost things on it. Bank is
 * the one source of the ground's height: the surface is drawn from it, and OnTheBank lifts a yaw
 * and a radius on to it, so a change to the bank carries along what lies there. The wall's plants,
 * the sunbeams, the light and the motes are measured from Floor instead, and the ripples from
 * Drained.
 */
using static Quindle.Content.E1.Paints;
using static Quindle.Content.E1.Well;
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>
/// The bottom of the well: banks of rubble round a puddle, ferns in the wall, all that was ever dropped in, and the daylight that reaches it.
/// </summary>
internal static class Bottom
{
    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Rubble, Mossy());
        scenery.Backdrop(Greenery).CastsShadows = true;
        scenery.Add(LostThings);

        main.Part("Daylight", Placement.At(0, Floor + .8f, -.2f)).Add(new PointLight { Colour = Color.Hex(0xFFE2A4), Intensity = 1.5f, Range = 1.9f });
        scenery.Backdrop(Sunbeams, Materials.Beam());
        main.Part("Motes", Placement.At(0, Floor + .5f, 0)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 7,
            Lifetime = (5, 8),
            Shape = EmitterShape.Box(1.7f, .8f, 1.7f),
            Size = (.008f, .02f),
            Turbulence = .08f,
            Twinkle = .4f,
            Colour = Color.Hex(0xFFF2C0),
            Prewarms = true,
        });
        // The rate follows x, giving .43, .61 and .48, so the three puddles do not drip in step.
        foreach (Xyz puddle in (Xyz[])[(-.35, Drained + .005, -.42), (.55, Drained + .005, .05), (-.1, Drained + .005, .55)])
            main.Part("Drips", Placement.At(puddle)).Add(Spray.Ripples(rate: .5f + .2f * puddle.X, size: .3f));
    }

    /// <summary>
    /// Level out to .62 from the middle, then up by .24 at 1.25; halfway, at .935, the rise is .12.
    /// The lumps and two low mounds come on top.
    /// </summary>
    private static double Bank(double x, double z) =>
        Floor + .24 * Num.SmoothStep(.62f, 1.25f, (float)double.Hypot(x, z)) + .055 * Lumps.At(x, z, .4) +
        .08 * Lumps.Mound(x, z, (-.25, .15), .22) + .08 * Lumps.Mound(x, z, (-.6, .15), .35) - .01;

    private static Xyz OnTheBank(double yaw, double radius)
    {
        Xyz at = Xyz.Around(yaw, radius);
        return at + (0, Bank(at.X, at.Z), 0);
    }

    private static void Rubble(Modeller m)
    {
        // Reaches .05 past the wall's inner face so that no gap shows at the edge. The surface is
        // one-sided, and the minus sign decides which side that is.
        m.Surface(40, 12, (u, v) => OnTheBank(-360 * u, v * (Inner + .05)), Paint.Of(0x55604E), twoSided: false);
        m.Rock(Safe.Foot * new Vector3(0, -.19f, .1f), (.62, .2, .5), WetStone);
        for (int i = 0; i < 46; i++)
        {
            // Size grows with the radius, from .03 at the least to .23 at the most, which keeps
            // the big stones out by the wall. Steps of 137.5 degrees spread them without rows.
            double radius = m.Between(.55, 1.15), size = m.Between(.05, .2) * radius;
            m.Blob(OnTheBank(i * 137.5, radius), (size * .7, size * .45, size * .6), WetStone.Mix(Sand, m.Between(0, .35)), .12, size > .1 ? 1 : 0);
        }
    }

    private static void Greenery(Modeller m)
    {
        for (int i = 0; i < 10; i++)
        {
            double yaw = i * 36 + m.Jitter(8);
            m.Put(Plants.Fern(m.Between(.15, .27), 7), Xyz.Around(yaw, Inner - .02, Floor + m.Between(.42, .72)), yaw: yaw, pitch: -55);
            // Leaves a gap in the ferns on the bank: the one for i = 5, near 180, falls within 20
            // of 168 and is left out. The wall's ferns go all the way round.
            if (Math.Abs(yaw - 168) > 20)
                m.Put(Plants.Fern(m.Between(.24, .34)), OnTheBank(yaw + 12, 1.04));
            Xyz[] runner = [(0, 1.15, 0), (.05, .9, 0), (-.02, m.Between(.45, .7), 0)];
            // 197 is 17 + 180, so the ivy is turned right round from the direction in which it was
            // set out.
            m.Put(Plants.Ivy(runner, .055), Xyz.Around(yaw + 17, Inner - .05, Floor), yaw: yaw + 197);
        }
        foreach (double yaw in (double[])[20, 100, 146, 300])
        {
            // Of the four yaws only 146 is no multiple of 20, so that clump alone is daisies.
            m.Put(Plants.Drift(yaw % 20 == 0 ? Cornflower : Daisy, .3), OnTheBank(yaw, .92), scale: .3);
            m.Scatter(Props.Toadstool(.07, 0xE9CF9A), 3, OnTheBank(yaw + 14, .9), (.06, .06));
        }
    }

    private static void LostThings(Modeller m)
    {
        m.Put(Props.Bottle(.2, Paint.Of(0x4FA080).Glossy()), OnTheBank(118, .82) + (0, .02, 0), yaw: 40, roll: 65);
        m.Put(Props.Teddy(.26), OnTheBank(72, .95), yaw: 72, pitch: 14);
        m.Put(Props.Ball(.075), OnTheBank(-20, .82));
        for (int wish = 0; wish < 34; wish++)
        {
            // In steps of 97 degrees no two of the 34 share a yaw. The tilt varies so that they do
            // not lie all alike.
            using (m.At(OnTheBank(wish * 97, m.Between(.68, 1)) + (0, .012, 0), pitch: m.Jitter(22), roll: m.Jitter(22)))
                m.Cylinder(default, .021, .005, Brass.Shaded().Glowing(.25), sides: 7, bevel: 0);
        }
    }

    // They fade out just short of the window, which would cut them.
    private static void Sunbeams(Modeller m)
    {
        foreach ((Xy foot, double radius) in ((Xy, double)[])[((-.52, -.5), .2), ((-.2, -.45), .07), ((.62, .1), .12), ((-.3, .6), .12)])
        {
            Xyz from = (foot.X, Floor, foot.Y);
            // Each beam leans by (-.3, 1, .26) from foot to top and narrows to .7 of its radius.
            // The sine makes it clear at both ends and strongest, .15, halfway up.
            m.Surface(10, 5, (u, v) => from + Xyz.Around(360 * u, radius * (1 - .3 * v)) + (Xyz)(-.3, 1, .26) * v,
                (_, v) => Paint.Of(0xFFDC8C).Sheer(.15 * double.SinPi(v)), twoSided: false);
        }
    }
}
