/*
 * Builds the pram from body, bear and wheels, and rolls it away on Start. The wheels hang under
 * the body, so moving the body carries them along.
 */
using static Quindle.Content.CableCarBabyCarriageJoin;

namespace Quindle.Content.C1;

/// <summary>The baby carriage, in which the bear waits to be taken out.</summary>
internal static class Pram
{
    public static void Build(Node room)
    {
        Node group = room.Part("ANM_BabyCarriageGroup", CableCarBabyCarriageJoin.Join.StandingIn(Orphanage.AtPlay, point: (0, Ground, 0)));
        Node body = group.Part("CNT_BabyCarriageBody", m =>
        {
            Tub(m);
            Carriage(m);
        });
        body.Part("CNT_ToyBearInCart", Bear);
        Node wheels = body.Part("CNT_BabyCarriageWheels");
        Node[] axles = [.. Axles.Select(at => wheels.Part("Axle", Wheels, Placement.At(at), Materials.Joined()))];

        // One distance drives both: at x = WheelRadius each axle has turned by one radian, about
        // 57 degrees, so the wheels roll without slipping.
        Dial rolled = new(x =>
        {
            body.LocalPosition = new(x, 0, 0);
            foreach (Node axle in axles)
                axle.LocalRotation = Rotations.Euler(0, 0, -x / WheelRadius * Num.Degrees);
        });
        // The state outlasts the roll by .1 so that the shrinking to nothing at LeaveSeconds falls
        // inside it.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", LeaveSeconds + .1f, Leave(rolled), body.Size().Set(0, LeaveSeconds)).Rest("AfterStart_IDLE"));
    }
}
