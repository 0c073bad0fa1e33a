/*
 * Builds the plank, its holder and its weight under one group at Pivot, and a second set of the
 * same shapes under After, already in their final places. Dials move the first set along the Fall
 * timeline, and the last step swaps the two sets by scale as the graph comes to AfterFall_IDLE.
 * Hook and Dropped work in the group's frame, so heights taken from the scene are first divided by
 * the pivot's scale. The footing and the yew never move and go into the scenery.
 */
using static Quindle.Content.DoorPlankJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>
/// The well sweep: a plank on a trestle on the well's rim, with a counterweight hooked over its upper end.
/// It tips, the weight slips off on to the grass, and the plank springs back and slides down the well.
/// </summary>
internal static class Balance
{
    /// <summary>
    /// WeightDrop is used twice, to hang the weight below its hook and to stop the hook that far
    /// above the lawn, so the two stay in step.
    /// </summary>
    private const float Sunk = .5f, HookAt = WellLength - .12f, WeightDrop = .5f;
    private const float Lands = 1.4f, SlidesAt = 1.6f, Splashes = 2.85f;

    private static readonly Placement Pivot = DoorPlankJoin.Join.In(Well.FromAbove, depth: 1.15f);

    public static void Build(Node main, Scenery scenery)
    {
        Model plank = Plank(Sunk, WellLength);
        Node group = main.Part("ANM_PlankInWellGroup", Pivot);
        Node holder = group.Part("CNT_PlankHolder", Holder);
        Node slider = group.Part("Slider");
        Node beam = slider.Part("CNT_PlankInWell", plank);
        Node weight = group.Part("CNT_HookAndWeight", HookAndWeight);

        // Where it all ends up, in the garden's own light.
        Node after = group.Part("After");
        // Given in the scene's frame and brought into the group's by Pivot.Inverse below. The
        // plank's mesh already lies at Slant, so a roll of 90 - Slant stands it on end.
        Placement leaning = Placement.At(-.42f, Well.Floor + .7f, 1.02f, yaw: -22, pitch: 3, roll: 90 - Slant, scale: Pivot.Scale);
        after.Part("CNT_PlankHolderAfter", Holder, material: Materials.Matte());
        after.Part("CNT_PlankInWellAfter", plank, Pivot.Inverse * leaning, Materials.Matte());
        after.Part("CNT_HookAndWeightAfter", HookAndWeight, Dropped(1), Materials.Matte());

        weight.LocalPosition = Hook(0);
        // The beam turns but the weight only follows the hook's point, so it keeps hanging plumb.
        Dial tip = new(degrees => (beam.LocalEulerAngles, weight.LocalPosition) = (new(0, 0, degrees), Hook(degrees)));
        Dial rear = slider.Hinge(Axis.Z), slide = slider.Slide((-.75, -1.5, 0));
        // Past zero this takes the weight over from tip. Dropped sets out from Hook(Tipped), so
        // the plank has to be at that angle when the drop begins, or the weight would jump.
        Dial drop = new(t => weight.LocalPlacement = t > 0 ? Dropped(t) : Placement.At(Hook(0)));
        Dial fallen = new(value =>
        {
            bool isDown = value > .5f;
            after.LocalScale = new(isDown ? 1 : 0);
            holder.LocalScale = slider.LocalScale = weight.LocalScale = new(isDown ? 0 : 1);
        });
        after.LocalScale = Vector3.Zero;

        ParticleSystem splash = main.Part("Splash", Placement.At(-.2f, Well.Full, .76f)).Add(Spray.Splash());
        // The ends are left out, so that neither rest, with the dial at 0 or at 1, sets off a
        // splash.
        Dial splashing = new(t =>
        {
            if (t is > 0 and < 1)
                splash.Play();
        });

        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("Fall", FallSeconds,
            [
                .. Tip(tip), drop.To(1, Ease.OutBounce).During(SlipsAt, Lands + .5f), rear.To(40, Ease.InOutQuad).During(SlipsAt + .05f, SlidesAt + .7f),
                slide.To(1, Ease.InQuad).During(SlidesAt, Splashes + .1f), splashing.To(1).During(Splashes - .25f, FallSeconds),
                fallen.Set(1, at: FallSeconds),
            ]).Rest("AfterFall_IDLE").With<ANM_E1PlankInWellGroup_AfterFall_IDLE>());
        scenery.Add(m => m.Put(Footing, Pivot));
        scenery.Add(Yew);
    }

    private static Vector3 Hook(float roll) => Xy.Polar(Slant + roll, HookAt).AtZ(0);

    private static Placement Dropped(float t)
    {
        // The scene's ground, y = 0, in the pivot's measures: a pivot 1.2 up at a scale of .8
        // would have it at -1.5.
        float lawn = -Pivot.Position.Y / Pivot.Scale;
        return Placement.At(Vector3.Lerp(Hook(Tipped), new(Hook(Tipped).X + .08f, lawn + WeightDrop, 0), t), roll: -8 * t);
    }

    private static void Holder(Modeller m)
    {
        m.Mirror(() => m.Extrude([(-.1, -.2), (.3, -.2), (.07, .04), (0, .06), (-.06, .02)], .024, Iron, (0, 0, .048), bevel: .005), Axis.Z);
        m.Disc(default, .04, .15, Steel, sides: 8);
    }

    private static void Footing(Modeller m) => m.Slab((-.04, -Pivot.Position.Y / Pivot.Scale, -.13), (.34, -.1, .13), Paints.Granite, bevel: .02);

    // A dark, plain wall of leaves for the plank to stand out against. It also screens the roller from the attic's side.
    private static void Yew(Modeller m)
    {
        Paint yew = Paint.Of(0x1F4A38).UpTo(0x2F6444);
        m.Block((-2.75, -.1, .17), (2.3, 1.75, .46), yew, bevel: .14, taper: .94);
        m.Row(5, (-1.9, 1.6, .17), (-3.6, 1.6, .17), _ => m.Blob(default, (.34, .24, .25), 0x2F6444, roughness: .1));
    }

    /// <summary>Hangs from the origin, which is on the plank's middle line.</summary>
    private static void HookAndWeight(Modeller m)
    {
        m.Box(default, (.04, .38, Thickness + .03), Iron, bevel: .008);
        m.Put(Props.Hook(.11, Steel), 0, -.18, 0);
        m.Torus((0, -.29, 0), .04, .016, Steel, Axis.Z, sides: 10, wireSides: 5);
        m.Block((0, -WeightDrop, 0), (.28, .19, .18), Steel, bevel: .015, taper: .68);
        m.Ring(2, _ =>
        {
            // The taper takes the depth from .18 to .12 over a height of .19, so the face leans by
            // about 8.5 degrees. At .09 up it lies .076 from the middle, and the figures at .081
            // stand just clear of it.
            using (m.At(0, .09 - WeightDrop, -.081, pitch: 8.5))
                m.Lettering("10", default, .09, Soot);
        });
    }
}
