using static Quindle.Content.C4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.C4;

/// <summary>
/// The river boat at the cottage's landing, a little three-master with its cargo on the foredeck. Once it lines up with the fair's ship and
/// the ship in the bottle, it casts off and sails down to the bridge.
/// </summary>
internal static class Boat
{
    /// <summary>The boat's metres to the join's units; how far the river's pose is turned, so that the boat lies along its landing.</summary>
    private const float Metres = .85f, Turn = 40;

    public const float ToSeaSeconds = 6.5f, ToIslandSeconds = 7;

    private static readonly Xyz Mooring = (-.9, 0, -2.2);

    private static readonly Placement Landed = Placement.At(Valley.Afloat(Mooring.X, Mooring.Z), yaw: -14);

    /// <summary>Where the boat lies at the landing, bow upstream.</summary>
    private static readonly Placement Moored = new(Valley.Afloat(Mooring.X, Mooring.Z), ShipShipShipJoin.Turned(Faces.C, Turn).Rotation, Metres);

    public static readonly Placement AtTheLanding = ShipShipShipJoin.Join.PoseFor(Moored, ShipShipShipJoin.RiverDepth);

    /// <summary>The way down the river: from the landing round to the bridge, then under it and away.</summary>
    private static readonly Xy[] Course = ((Xy[])[(Mooring.X, Mooring.Z), (1.4, -1.9), (3.1, .6), (4.1, 3.4), (4.8, 7.5), (4.7, 11), (2.4, 16)]).Smooth(4, closed: false);

    /// <summary>How far along <see cref="Course"/> the boat waits for the bridge.</summary>
    public const float AtTheBridge = .48f;

    public static Xyz Along(float t)
    {
        Xy at = Sample(t) - Sample(0) + (Mooring.X, Mooring.Z);
        return Valley.Afloat(at.X, at.Y);
    }

    public static void Build(Node river, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Landing, Landed);
            foreach ((float pile, float rail) in (ReadOnlySpan<(float, float)>)[(-3.4f, 2.4f), (1.4f, -2.2f)])
            {
                Vector3 cleat = new(rail, (float)ShipShipShipJoin.Sheer(rail) + .05f, -1.05f);
                m.Rope(Landed * new Vector3(pile, 1.1f, 1.4f), Moored * cleat, .25, .035, Hemp);
            }
        });
        Node berth = river.Part("ANM_BoatAtRiverSide");
        Node boat = berth.Part("Boat", Moored);
        // At the landing its sails are furled; the join sees none of them, since the river's window cuts the boat off at the rail.
        Node body = boat.Part("CNT_BoatBody", Cargo);
        Node furled = body.Part("Furled", m => ShipShipShipJoin.Ship(m, furled: true));
        Node underSail = body.Part("UnderSail", m => ShipShipShipJoin.Ship(m));
        Node dark = boat.Part("CNT_BoatRoomBeforeConnection", m => ShipShipShipJoin.Deckhouse(m, lit: false));
        Node lit = boat.Part("CNT_BoatRoomAfterConnection", m => ShipShipShipJoin.Deckhouse(m, lit: true));

        float sailing = Moored.Rotation.ToEuler().Y;
        Dial way = boat.Along(t => t == 0 ? Moored : new Placement(Along(t), Rotations.Euler(0, Heading(t, sailing)), Metres));
        Dial bob = boat.Slide((0, .05, 0));
        (Dial lamps, Dial unlit) = (lit.Shown(initial: false), dark.Shown());
        (Dial set, Dial moored) = (underSail.Shown(initial: false), furled.Shown());
        berth.Animate(new AnimatorGraph().From("IDLE")
            .On("ToSea").Play("ToSea", ToSeaSeconds, way.To(AtTheBridge, Ease.InOutQuad), lamps.Set(1, at: .1f), unlit.Set(0, at: .1f),
                set.Set(1, at: .1f), moored.Set(0, at: .1f))
            .Loop("AfterToSea_IDLE", 4, bob.Swing(1)).With<ANM_C4BoatAtRiverSide_AfterToSea_IDLE>()
            .On("ToIsland").Play("ToIsland", ToIslandSeconds, way.To(1, Ease.InQuad))
            .Rest("AfterToIsland_IDLE"));
    }

    private static Xy Sample(float t)
    {
        float at = Math.Clamp(t, 0, 1) * (Course.Length - 1);
        int i = Math.Min((int)at, Course.Length - 2);
        return Course[i] + (Course[i + 1] - Course[i]) * (at - i);
    }

    // The bow turns from upstream, where it lay, to the way ahead.
    private static float Heading(float t, float moored)
    {
        Xy ahead = Sample(t + .02f) - Sample(t - .02f);
        float sailing = MathF.Atan2(-(float)ahead.Y, (float)ahead.X) / Num.Radians;
        return moored + Rotations.Delta(moored, sailing) * Num.SmoothStep(0, .2f, t);
    }

    // Crates and a trunk on the foredeck, and the cat asleep on them: hidden by the fair's ship in the join, so only the river's own.
    private static void Cargo(Modeller m)
    {
        m.Put(Props.Crate(.6), 2.9, ShipShipShipJoin.Freeboard + .35, .2, yaw: 20);
        m.Put(Props.Crate(.5), 3.1, ShipShipShipJoin.Freeboard + .4, -.45, yaw: -10);
        m.Put(Props.Suitcase(), 1.3, ShipShipShipJoin.Freeboard, .4, scale: 1.3);
        m.Put(Props.Cat(0xE09848, asleep: true), 2.9, ShipShipShipJoin.Freeboard + .95, .2, scale: 1.6);
        m.Row(3, (1, .35, 1.12), (3, .4, 1.05), _ => m.Capsule((0, -.18, 0), (0, .14, 0), .12, Hemp));
    }

    private static void Landing(Modeller m)
    {
        m.Row(12, (-3.2, .7, 2.3), (1.2, .7, 2.3), _ => m.Box((0, 0, m.Jitter(.05)), (.37, .09, 1.9), Driftwood.Varied(.1)));
        m.Row(3, (-3.4, 0, 1.4), (1.4, 0, 1.4), _ => m.Put(Props.Piling()));
        m.Put(Props.Barrel(.8), -3, .75, 2.5);
    }
}
