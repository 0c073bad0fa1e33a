/*
 * Puts the fan on its round table and gives the tracks that run it. Build hangs lead, stand,
 * blades and wind from one another in the join's units, under Place, while the table goes to the
 * scenery in the room's units. Dominoes puts the tracks into its own clip, so their times count
 * from that clip's start. It also takes the height of its first stands from Table.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.Palette;
using static Quindle.Content.TVCableFanCableJoin;

namespace Quindle.Content.E2;

/// <summary>The fan on its round table, aimed at the first domino. The cottage has no socket for its plug.</summary>
internal static class Fan
{
    // In the join's units.
    private const float Foot = -.3f, HubHeight = 3.9f, CageRadius = 2.3f;

    /// <summary>
    /// Must stay above Table, which is worked out from it as the static fields are set in order.
    /// </summary>
    private static readonly Placement Place = TVCableFanCableJoin.Join.In(Cottage.AtTheHearth, CottageDepth);
    private static readonly Placement Standing = Placement.At(-1.2f, Foot, 3.5f, yaw: 38);
    private static readonly Paint Enamel = Paint.Of(0x3468A4).Glossy(.4);

    /// <summary>The middle of the table's top.</summary>
    public static readonly Xyz Table = Place * new Vector3(-2, Foot, 3.4f);

    /// <summary>Gives the tracks of one run: up to speed on the borrowed current, and slowly down again.</summary>
    public static Track[] Build(Node group, Scenery scenery)
    {
        scenery.Add(RoundTable);
        Node lead = group.Part("CNT_FanBody", Lead, Place), fan = lead.Part("Stand", Body, Standing, Materials.Joined());
        Node hub = fan.Part("CNT_FanBlade", Blades, Placement.At(0, HubHeight, -.45f));
        Dial spin = hub.Hinge(Axis.Z), shudder = fan.Hinge(Axis.Y);
        ParticleSystem wind = fan.Part("Wind", Placement.At(0, HubHeight - 1, -1)).Add(new ParticleSystem(Materials.Particle())
        {
            Shape = EmitterShape.Box(3.5f, 3.5f, .2f),
            Direction = new(0, -.25f, -1),
            Speed = (9, 14),
            Lifetime = .6f,
            Size = .14f,
            Stretch = .12f,
            Colour = Color.White.WithAlpha(.7f),
        });
        Dial gust = new(rate => wind.Rate = rate);
        // InQuad ends, and OutQuad begins, at twice its mean speed. The second turn is three times
        // as large, so the blades pass GustAt without a jerk only if it also lasts three times as
        // long.
        return
        [
            spin.To(1260, Ease.InQuad).During(LiveAt, GustAt), spin.By(3780, Ease.OutQuad).During(GustAt, 6.2f),
            shudder.Wobble(4, 14).During(LiveAt, 4.5f), gust.Set(40, 1), gust.To(0).During(2.5f, 4.5f),
        ];
    }

    private static void RoundTable(Modeller m)
    {
        m.Disc(Table - (0, .025, 0), .44, .05, Timber * 1.15, Axis.Y, 24);
        // Heights now count from the floor, so the stem ends at Table.Y - .05, the underside of
        // the top.
        using var foot = m.At(Table.X, 0, Table.Z);
        m.Lathe(default, [(.06, .15), (.09, .3), (.04, .42), (.07, Table.Y - .05)], Timber, 10);
        m.Ring(3, _ => m.Tube([(0, .25, .03), (0, .17, .18), (0, .02, .32)], .035, Timber));
    }

    private static void Lead(Modeller m)
    {
        // The room's floor lies at -Y / Scale in the join's units, which puts the plug .45 above
        // it.
        Xyz plug = (3.4, -Place.Position.Y / Place.Scale + .45, -1.6);
        m.Put(Coil);
        m.Tube([Tail, Tail + (.2, -.35, -.1), plug], WireRadius, CablePaint);
        m.Put(Plug, plug, yaw: 20, roll: 90);
    }

    private static void Body(Modeller m)
    {
        m.Lathe(default, [(1.45, 0), (1.45, .25), (.9, .6), (.35, .95), (.28, HubHeight)], Enamel);
        m.Sphere((0, .55, -1), .2, Signal, 8);
        using var hub = m.At(0, HubHeight, 0);
        m.Ellipsoid((0, 0, .55), (.8, .8, 1.1), Enamel);
        m.Torus((0, 0, -.45), CageRadius, .15, Enamel, Axis.Z, sides: 24);
        m.Disc((0, 0, -1.15), .42, .16, Brass, sides: 10);
        m.Ring(8, _ => m.Tube([(0, .3, -1.1), (0, 1.7, -.95), (0, CageRadius, -.45), (0, .7, .4)], .05, Enamel, sides: 4, smooth: 2), Axis.Z);
    }

    /// <summary>
    /// The tips reach 1.15 + .95 = 2.1, just inside the ring's 2.3 - .15 = 2.15; longer blades
    /// would cut into the cage.
    /// </summary>
    private static void Blades(Modeller m) => m.Ring(3, _ => m.Ellipsoid((0, 1.15, 0), (.8, .95, .07), Ivory.Glossy(), sides: 10, yaw: 22), Axis.Z);
}
