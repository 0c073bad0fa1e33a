/*
 * Sets the vase on the desk and gives it its drop animation: Build hands the cube to
 * StorageBin.Swallow, which sinks it while the pencils, on a hinge of their own, wobble as an
 * extra track.
 */
using static Quindle.Content.DropPipeBrokenVaseJoin;
using static Quindle.Content.E2.Colours;

namespace Quindle.Content.E2;

/// <summary>The vase of pencils on the desk, with the toy cube stuck in its neck.</summary>
internal static class PencilVase
{
    private const float Scale = .168f, Depth = 1.6f;

    /// <summary>
    /// The offset is in room units, so VaseFoot is multiplied by Scale before it shifts the vase.
    /// CloseUp is computed from Place and must stay declared after it.
    /// </summary>
    public static readonly Placement Place = Placement.At(Desk.Top + (-.12, -VaseFoot * Scale, -.17), scale: Scale);
    public static readonly Placement CloseUp = DropPipeBrokenVaseJoin.Join.PoseFor(Place, Depth);

    public static void Build(Node room)
    {
        Node group = room.Part("ANM_PencilVase", Place);
        group.Part("CNT_PencilVase", Vase);
        Dial rattle = group.Part("Pencils", Pencils, Placement.At(0, .62f, 0)).Hinge(Axis.Y);
        Node cube = group.Part("ToyCube", ToyCube, Placement.At(0, 1.16f, -.1f, yaw: 32, pitch: 8, roll: 6, scale: 1.4f));
        StorageBin.Swallow(group, cube, rattle.Wobble(22, 3));
    }

    /// <summary>About one unit long, its point up.</summary>
    public static Model Pencil(Paint paint) => m =>
    {
        m.Cylinder(default, .06, .9, paint, sides: 6, bevel: 0);
        m.Cylinder((0, .9, 0), .06, .13, Palette.Deal, top: .025, sides: 6, bevel: 0);
        m.Cone((0, 1.03, 0), .025, .06, paint * .7, 6);
    };

    private static void Pencils(Modeller m)
    {
        Paint[] paints = [Signal, Ochre, 0x5C84B8, 0x7FB069, Ivory];
        // Counting from the middle pencil fans the five out at -76, -38, 0, 38 and 76 degrees.
        for (int i = 0; i < paints.Length; i++)
            m.Put(Pencil(paints[i]), Xyz.Around(38 * (i - 2), .2), yaw: 38 * (i - 2), pitch: 22, scale: 1.25 + .08 * (i % 2));
    }
}
