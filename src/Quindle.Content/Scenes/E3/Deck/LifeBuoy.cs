using static Quindle.Content.E3.Paints;

namespace Quindle.Content.E3;

/// <summary>A ring towed alongside on its line. It swings wide in a turn, and drifts back.</summary>
internal static class LifeBuoy
{
    public static void Build(Node afloat)
    {
        Xyz cleat = Hull.Rail(2.6), tow = (1.75, Sea.Level + .06 - cleat.Y, -2.3);
        Node group = afloat.Part("ANM_LifeBuoyAndWaterGroup", Placement.At(cleat));
        Node line = group.Part("Line", m => m.Rope(default, tow + (-.25, .08, .38), .25, .035, Palette.Hemp));
        Node ring = line.Part("Ring", Ring, Placement.At(tow));
        ring.Forever(3.1f, ring.Hinge(Axis.X).Swing(7), ring.Slide((0, 1, 0)).Swing(.03f, .25f));
        line.Part("Ripples", Placement.At(tow)).Add(new ParticleSystem(Materials.Ring())
        {
            Rate = 1.1f,
            Lifetime = 2.4f,
            Size = 1.1f,
            Growth = 2.2f,
            Facing = ParticleFacing.Flat,
            Wind = new(0, 0, -.3f),
            FadeOut = .8f,
            Colour = Color.White.WithAlpha(.6f),
            Prewarms = true,
        });

        Dial swing = line.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph()
            .From("IDLE").On("Left").Play("Left", 8, swing.To(-50).During(0, 3.5f), swing.To(0).During(3.5f, 8)).Rest("IDLE")
            .On("Right").Play("Right", 8, swing.To(12).During(0, 2), swing.Wobble(-6).During(2, 4), swing.To(0).During(4, 8)).Rest("IDLE"));
    }

    private static void Ring(Modeller m) =>
        m.Ring(8, i => m.Tube(Curve.Sample(3, t => Xyz.Around(47 * t, .42)), .16, i % 2 == 0 ? Crimson : White, sides: 8, smooth: 1));
}
