using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>The cabin's roof: five leaves that run forward, each over the next, and stack behind the mast.</summary>
internal static class Hatch
{
    private const int Leaves = 5;
    private const float Length = 2 * Cabin.End / Leaves, Step = .011f;

    public static void Build(Node boat, Aloft aloft)
    {
        Node group = boat.Part("ANM_BoatLidGroup");
        Node[] leaves = [.. Enumerable.Range(0, Leaves).Select(i => group.Part("Leaf", Leaf, material: Planked()))];
        Dial run = new(way =>
        {
            for (int i = 0; i < Leaves; i++)
                leaves[i].LocalPosition = new(0, Cabin.Height + (Leaves - i) * Step, (Math.Max(i, way * Leaves) + .5f) * Length - Cabin.End + .1f * way);
        });
        Dial latch = aloft.Part(leaves[0], "INT_BoatLidHandle", Grab, Placement.At(0, .05f, .1f))
            .AsHandle<SceneE3InteractionBoatLidHandle>("InteractionBoatLidHandle", size: (2.4, .9, 1.1), centre: (0, .25, .1)).Hinge(Axis.X);

        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("OpenPart1", .8f, latch.To(55, Ease.OutBack).During(0, .25f), run.To(.12f, Ease.InQuad).During(.15f, .8f))
            .Play("OpenPart2", 1.1f, run.To(1, Ease.Linear).During(0, .7f), run.Wobble(-.02f, 1).During(.7f, 1.1f), latch.To(80).During(.7f, .9f))
            .With<ANM_RenewAllWhenEnter>().Rest("AfterOpen_IDLE"));
    }

    private static void Leaf(Modeller m)
    {
        const float Half = Cabin.Side + .16f;
        Xy[] Camber(double lift) => [.. Curve.Sample(8, t => new Xy(Half * (2 * t - 1), lift + .055 * double.SinPi(t))), (Half, -.03), (-Half, -.03)];
        m.Extrude(Camber(0), Length, 0x6A9CA6);
        m.Extrude(Camber(.012), .12, Varnish, (0, 0, .05 - Length / 2));
        m.Mirror(() => m.Box((Half, -.01, 0), (.14, .08, Length), Varnish));
    }

    private static void Grab(Modeller m) => m.Tube(Curve.Bent([(-.7, 0, 0), (-.7, .45, 0), (.7, .45, 0), (.7, 0, 0)], .25), .14, Handle, smooth: 1);
}
