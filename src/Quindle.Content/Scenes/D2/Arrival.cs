namespace Quindle.Content.D2;

/// <summary>
/// The river boat, which comes out of the dawn haze under sail once the bridge and the dock are one way, and ties up alongside the dock.
/// Until then it is at the river's bridge and not here.
/// </summary>
internal static class Arrival
{
    /// <summary>The boat's metres to the ship's units, as on the river.</summary>
    private const float Metres = .85f;

    /// <summary>How long it sails in; the islet's ride waits for the join's flight, then follows it in to the berth.</summary>
    public const float StartSeconds = DockBridgeJoin.SailSeconds, RideSeconds = 8;

    public static void Build(Node islet)
    {
        Xyz berth = Dock.Berth;
        float tiedUp = Dock.Lies.Rotation.ToEuler().Y;
        Course course = new((berth.X - 36, berth.Z - 22), (berth.X - 20, berth.Z - 13), (berth.X - 9, berth.Z - 5), (berth.X - 2.5, berth.Z - .8),
            (berth.X, berth.Z));
        Node group = islet.Part("ANM_BoatAndDockGroup");
        Node boat = group.Part("Boat");
        boat.Part("Deckhouse", m => ShipShipShipJoin.Deckhouse(m, lit: true));
        Node furled = boat.Part("Furled", m => ShipShipShipJoin.Ship(m, furled: true));
        Node underSail = boat.Part("UnderSail", m => ShipShipShipJoin.Ship(m));

        Dial way = boat.Along(t =>
        {
            Xy at = course.At(t);
            float heading = Rotations.Wrap(course.Heading(t));
            float yaw = heading + Rotations.Delta(heading, tiedUp) * Num.SmoothStep(.75f, 1, t);
            return new Placement(new Vector3((float)at.X, (float)berth.Y, (float)at.Y), Rotations.Euler(0, yaw), Metres);
        });
        Dial bob = boat.Slide((0, .05, 0));
        (Dial seen, Dial set, Dial moored) = (boat.Shown(initial: false), underSail.Shown(), furled.Shown(initial: false));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, seen.Set(1, at: 0), way.To(1, Ease.OutQuad), set.Set(0, at: .93f), moored.Set(1, at: .93f))
            .Loop("AfterStart_IDLE", 4, bob.Swing(1))
            .With<ANM_D2BoatAndDockGroup_AfterStart_IDLE>());
    }
}
