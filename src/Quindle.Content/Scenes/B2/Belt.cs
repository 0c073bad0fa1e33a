using static Quindle.Content.B2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>The belt that brings crates up from the store to the hatch above the stop.</summary>
internal static class Belt
{
    private const int Crates = 3;

    /// <summary>Where a crate waits out of sight for the next car.</summary>
    public static Xyz Hatch => Cars.Stop + (Cars.Hold.X, 1.9, 2.3);

    public static Xyz Foot => Hatch + (0, -4.7, 12.5);

    /// <summary>Its +X runs up the belt.</summary>
    private static Placement Lies => Placement.At(Foot, yaw: 90, roll: float.Atan2(4.7f, 12.5f) / Num.Radians);

    private static float Length => (Hatch - Foot).Vector.Length();

    public static void Build(Node place)
    {
        Node belt = place.Part("ANM_BeltGroup", Lies);
        belt.Part("Frame", Frame);
        float step = Length / Crates;
        Node load = belt.Part("Crates", m => m.Row(Crates, default, (Length - step, 0, 0), _ => m.Put(Crate, yaw: 90)));
        belt.Animate(new AnimatorGraph("IDLE_LOOP", 7.6f, loops: true, load.Slide((step, 0, 0)).To(1, Ease.Linear))
            .From("IDLE_LOOP").With<ANM_B2BeltGroup_IDLE_LOOP>());
    }

    /// <summary>A box of shells, in the army's olive with a yellow band.</summary>
    public static void Crate(Modeller m)
    {
        m.Block(default, (1.1, .85, .72), Olive, bevel: .04);
        m.Box((0, .86, 0), (1.18, .14, .8), Olive * 1.2, bevel: .03);
        m.Box((0, .52, 0), (1.12, .18, .74), Mustard, bevel: 0);
        m.Mirror(() => m.Box((.36, .48, 0), (.1, .94, .82), Soot, bevel: 0));
    }

    private static void Frame(Modeller m)
    {
        m.Slab((-.5, -.14, -.72), (Length + .2, 0, .72), Rubber, bevel: 0);
        m.Mirror(() => m.Slab((-.5, -.35, .72), (Length + .2, .06, .86), Zinc * .8), Axis.Z);
    }
}
