/*
 * Models a perched gull and a flock that circles a point without end. Circle builds each bird from
 * a body and two wing nodes, then poses all three from one number, the share of the round flown.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>Gulls, perched and on the wing.</summary>
internal static class Gulls
{
    private static readonly Paint Feathers = 0xFAF2E4;

    public static Model Perched => Props.Bird(.8, Feathers, Feathers);

    public static void Circle(Node parent, Xyz centre, float radius, int count)
    {
        Node flock = parent.Part("Gulls", Placement.At(centre));
        List<Track> tracks = [];
        foreach (int i in Enumerable.Range(0, count))
        {
            Node gull = flock.Part("Gull");
            Gliding(gull, Body);
            // The second wing's mesh is turned half round, so the two need opposite roll angles to
            // rise together.
            Node[] wings = [Gliding(gull.Part("Wing"), Wing), Gliding(gull.Part("Wing"), m => m.Put(Wing, yaw: 180))];
            tracks.Add(new Dial(round =>
            {
                // Angle is multiplied only by whole numbers, so the pose at 1 matches that at 0
                // and the offset start below may run past 1. Where the clamped sine is 0, the
                // wings hold at 10 degrees in a glide; at full beat they swing from -16 to 36.
                float angle = round * MathF.Tau, flap = 10 + 26 * MathF.Sin(34 * angle) * Num.Clamp01(2 * MathF.Sin(3 * angle + i));
                Xyz place = Xyz.Around(360 * round, radius + .9 * i, 1.3 * i - 1.5 + MathF.Sin(2 * angle + i));
                gull.LocalPlacement = Placement.At(place, yaw: 360 * round + 90, roll: -16);
                (wings[0].LocalRotation, wings[1].LocalRotation) = (Rotations.Euler(0, 0, flap), Rotations.Euler(0, 0, -flap));
            }).Follow(t => t + .29f * i));
        }
        // The round lengthens with the radius, which keeps the flying speed alike for tight and
        // wide circles.
        flock.Forever(2.6f * radius, tracks);
    }

    // Without a shadow, so that the shadow map can rest.
    private static Node Gliding(Node node, Model model) => node.Add(new MeshRenderer(model.ToMesh(), Materials.Matte()) { CastsShadows = false }).Node;

    private static void Body(Modeller m)
    {
        m.Ellipsoid(default, (.13, .13, .42), Feathers.Glowing(.2), 6);
        m.Rod((0, 0, .38), (0, -.03, .56), .04, Mustard, .005, 4);
    }

    private static void Wing(Modeller m) =>
        m.Surface(4, 1, (u, v) => (.95 * u, .5 * u - .5 * u * u, (v - .5) * .4 * (1 - u * u)), (u, _) => u > .8 ? Slate : Feathers.Glowing(.25));
}
