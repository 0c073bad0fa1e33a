/*
 * Builds the fan, the tallboy under it and the lead strung across the attic. The lead follows
 * WireWireJoin between LeadFrom and LeadTo, with CopyAt fitting each point into the room, and is
 * carried on by plain tubes to the fan and the plug. The blades are a child of the fan, so they
 * spin on their own hinge while the whole fan shudders on another. FanOn and FanOff drive both,
 * along with the bulbs.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.WireWireJoin;

namespace Quindle.Content.A1;

/// <summary>The fan on the tallboy. Its lead is strung across the attic like a garland and ends in a plug that fits nothing.</summary>
internal static class Fan
{
    private const float LeadFrom = -6.8f, LeadTo = 6.6f;
    private const float TallboyHeight = 1.3f, HubHeight = .42f, CageRadius = .27f;

    private static readonly Placement Place = Placement.At(-1.98f, TallboyHeight, .15f, yaw: -18);

    // The last ring that the lead runs through, above the fan.
    private static readonly Xyz Eye = (-1.8, 2.5, .15);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Tallboy);
        Node group = room.Part("ANM_WireAndFanGroup");
        group.Part("CNT_Wire", Lead);
        Dial lit = group.Part("LitBulbs", Glow(LeadFrom, LeadTo, CopyAt)).Shown(false);
        Node fan = group.Part("CNT_Fan", Body, Place);
        Dial spin = fan.Part("Blades", Blades, Placement.At(0, HubHeight, -.05f)).Hinge(Axis.Z);
        Dial shudder = fan.Hinge(Axis.Y);

        // The loop turns the blades by 1440 degrees, four whole turns, so each round ends where it
        // began and does not jump. The run-up of 720 and the run-down of 1440 are whole turns too.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("FanOn").Play("FanOn", GustAt, lit.Set(1, LitAt), spin.To(720, Ease.InQuad).During(LitAt, GustAt))
            .Loop("AfterFanOn_IDLE", 1, spin.By(1440, Ease.Linear), shudder.Swing(2))
            .On("FanOff").Play("FanOff", 2.5f, lit.Set(0), spin.By(1440, Ease.OutQuad)).Rest("IDLE"));
    }

    // The lead bows back into the gable, where it hangs out of sight of the two joins on the top edge.
    private static Placement CopyAt(double x) => WireWireJoin.Join.In(Attic.Whole, depth: (float)(1.29 - .012 * x - .0018 * x * x));

    private static void Lead(Modeller m)
    {
        (Xyz left, Xyz right) = (CopyAt(LeadFrom) * At(LeadFrom), CopyAt(LeadTo) * At(LeadTo));
        // The cable is drawn in the join's measures but the tubes below in the room's, so the
        // radius needs scaling. It is taken at 0, as CopyAt's depth changes along the lead.
        double radius = Radius * CopyAt(0).Scale;
        m.Put(Cable(LeadFrom, LeadTo, CopyAt));
        (Xyz slack, Xyz motor) = (Xyz.Lerp(left, Eye, .65) - (0, .08, 0), Place * new Xyz(0, HubHeight, .17));
        m.Tube([left, left + (-.12, .01, 0), slack, Eye, Eye + (-.12, -.25, .08), motor], radius, CablePaint, smooth: 5);
        m.Tube([right, right + (.1, 0, 0), right + (.17, -.2, 0), right + (.16, -.48, 0)], radius, CablePaint);
        foreach (Xyz end in (Xyz[])[left, right, Eye])
        {
            m.Torus(end + (0, .02, 0), .06, .012, Palette.Brass, Axis.X, sides: 10);
            m.Rod(end + (0, .08, 0), Shell.Overhead(end.X, end.Z), .009, Palette.Hemp, sides: 4);
        }

        // The tube ends at -.48 and the plug's top is at -.47, so the lead runs into it.
        using var plug = m.At(right + (.16, -.62, 0));
        m.Block(default, (.14, .15, .09), Palette.Cream, taper: .6);
        m.Mirror(() => m.Rod((.035, 0, 0), (.035, -.08, 0), .013, Palette.Brass));
    }

    private static void Tallboy(Modeller m)
    {
        // Takes the fan's x and z but stands on the floor, so moving Place moves both.
        using var standing = m.At(Place.Position with { Y = 0 }, yaw: -35);
        m.Put(Props.Cabinet(.6, TallboyHeight, Rose, drawers: 4, depth: .42));
        m.Put(Drawings.Lighthouse, .305, .52, 0, yaw: -90, roll: 7);
    }

    private static void Body(Modeller m)
    {
        Paint enamel = Paint.Of(0x4FA39C).Glossy();
        m.Lathe(default, [(.16, 0), (.16, .025), (.1, .06), (.035, .1), (.03, HubHeight)], enamel);
        using var hub = m.At(0, HubHeight, 0);
        m.Ellipsoid((0, 0, .07), (.09, .09, .13), enamel);
        m.Torus((0, 0, -.05), CageRadius, .018, enamel, Axis.Z, sides: 22);
        m.Disc((0, 0, -.13), .05, .02, Palette.Brass, sides: 10);
        m.Ring(8, _ => m.Tube([(0, .04, -.125), (0, .2, -.11), (0, CageRadius, -.05), (0, .08, .05)], .006, Palette.Cream, sides: 4, smooth: 2), Axis.Z);
    }

    /// <summary>
    /// Each blade reaches .135 + .11 = .245 from the hub, just within the cage's inner edge at
    /// .252; longer ones would cut through it.
    /// </summary>
    private static void Blades(Modeller m) =>
        m.Ring(4, _ => m.Ellipsoid((0, .135, 0), (.075, .11, .008), Palette.Mustard.Glossy(), sides: 10, yaw: 25), Axis.Z);
}
