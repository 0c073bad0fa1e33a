using static Quindle.Content.CarTruckJoin;

namespace Quindle.Content.C1;

/// <summary>The lorry from the yard. It comes up the ramp once the hatch is open, and pulls up short of the grab arm.</summary>
internal static class Lorry
{
    private const float Size = .78f, Seconds = 8.1f;

    public static void Build(Node place)
    {
        (double x, double z) = (Hoist.Hole.X, Hoist.Hole.Y);
        Xyz[] road = Curve.Smooth(
        [
            (x, -4.6, z + 8), (x, -3.2, z + 5.6), (x, -1.8, z + 3.2), (x, -.4, z + .8), (x + .4, 0, z - 1), (x + 2.2, 0, z - 1.7), (x + 3.6, 0, z - .2),
            (x + 4.8, 0, 1.7), (x + 6.2, 0, 2.4), (x + 7.6, 0, 2.5),
        ], 8);

        Node group = place.Part("ANM_TruckGroup");
        Node lorry = group.Part("Lorry", OnThe(road, 0));
        Dial springs = lorry.Part("Body", Body).Hinge(Axis.Z);
        Dial[] axles = [.. new[] { FrontAxle, RearAxle }.Select(axle => lorry.Part("Axle", Axle, Placement.At(axle, WheelRadius, 0)).Hinge(Axis.Z))];
        Dial way = lorry.Along(t => OnThe(road, t));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", Seconds,
            [
                way.To(1).During(2.2f, Seconds - .5f), .. axles.Select(axle => axle.To(2400).During(2.2f, Seconds - .5f)),
                springs.Wobble(2.5f, 2).During(4.2f, 5.6f), springs.Wobble(2, 1.5f).During(Seconds - .9f, Seconds),
            ])
            .Rest("AfterStart_IDLE").With<ANM_C1TruckGroup_AfterStart_IDLE>());
    }

    // Both axles stay on the road, so it tips over the ramp's edge and cuts its corners as a lorry does.
    private static Placement OnThe(Xyz[] road, float t)
    {
        const float Wheelbase = 10;
        float rear = t * (road.Length - 1.001f - Wheelbase);
        (Vector3 back, Vector3 front) = (At(rear), At(rear + Wheelbase));
        return new Placement((back + front) / 2, Rotations.Looking(front - back), Size) * Placement.At(Vector3.Zero, yaw: 90);

        Vector3 At(float index) => Xyz.Lerp(road[(int)index], road[(int)index + 1], index % 1);
    }

    private static void Axle(Modeller m) => m.Put(Wheels(0), 0, -WheelRadius, 0);

    private static void Body(Modeller m)
    {
        m.Put(Front);
        m.Put(B1.TruckBody.Back);
        m.Put(B1.TruckBody.Load);
    }
}
