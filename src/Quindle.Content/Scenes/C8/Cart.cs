namespace Quindle.Content.C8;

/// <summary>
/// The red handcart on the lawn with its poppy, which the house's poppy pot runs on into. It is there in every season: a bud in spring
/// that blooms and lets a butterfly go once the winter sun has lit the lamp, in flower in summer, gone to seed in autumn, under snow in
/// winter. The join tips pot and carts over together.
/// </summary>
internal static class Cart
{
    /// <summary>On the lawn, where the join stands it: its wheels on the ground.</summary>
    public static Placement At { get; } = Standing();

    public static Xyz Flower => At * PotCartJoin.Head;

    /// <summary>Close on the spring poppy, on the way to the well.</summary>
    public static Placement Close => Pose.Framing(Faces.C, Flower + (0, -.1, 0), metresAcross: 1.8f);

    public const float FlySeconds = 3, BloomSeconds = 2;

    private static Placement Standing()
    {
        Placement at = PotCartJoin.Join.StandingIn(Garden.Whole, 0, PotCartJoin.CartFoot);
        for (int again = 0; again < 3; again++)
        {
            Xyz foot = at * PotCartJoin.CartFoot;
            at = PotCartJoin.Join.StandingIn(Garden.Whole, (float)Ground.Height(foot.X, foot.Z), PotCartJoin.CartFoot);
        }
        return at;
    }

    public static void Build(Node group, Colours.Season year)
    {
        Node cart = group.Part($"ANM_CartAndFlowerGroup{year.Name}", At);
        Node tipped = cart.Part("Tipping", Placement.At(PotCartJoin.Pivot.Vector));
        Node body = tipped.Part("Body", Placement.At(-PotCartJoin.Pivot.Vector));
        Dial lean = tipped.Hinge(Axis.X);
        if (year == Colours.Summer)
        {
            // Each part under its own name, as the pot's are.
            body.Part("CNT_CartBodySummer", PotCartJoin.Cart);
            body.Part("CNT_SoilSummer", PotCartJoin.Soil);
            // The battens under the bed at either end.
            body.Part("CNT_WoodFrontSummer", m => m.Box((-.85, -1.12, 0), (.07, .06, .92), PotCartJoin.Wood * .85, bevel: .01));
            body.Part("CNT_WoodBackSummer", m => m.Box((1.48, -1.12, 0), (.07, .06, .92), PotCartJoin.Wood * .85, bevel: .01));
            body.Part("CNT_WheelsSummer", m => m.Sphere((.8, PotCartJoin.Wheels + PotCartJoin.WheelRadius, 0), .05, Palette.Iron, 6));
            body.Part("CNT_PoppyBranchSummer", PotCartJoin.Branch);
            body.Part("CNT_PoppyLeaf1Summer", m => PotCartJoin.Leaf(m, 1));
            body.Part("CNT_PoppyLeaf2Summer", m => PotCartJoin.Leaf(m, 2));
            body.Part("CNT_PoppyPistilSummer", PotCartJoin.PistilOf);
            body.Part("CNT_PoppyPetalsSummer", PotCartJoin.Petals);
            cart.Animate(new AnimatorGraph("IDLE", 1, loops: true, lean.Set(0))
                .From("IDLE").On("Rotate").Play("Rotate", PotCartJoin.TipSeconds, PotCartJoin.Tip(lean)).Rest("AfterRotate_IDLE")
                .With<ANM_C8CartAndFlowerGroupSummer_AfterRotate_IDLE>());
            return;
        }

        body.Part($"CNT_CartAndFlower{year.Name}", m =>
        {
            PotCartJoin.Cart(m);
            PotCartJoin.Soil(m);
            PotCartJoin.Branch(m);
            PotCartJoin.Leaf(m, 1);
            PotCartJoin.Leaf(m, 2);
            if (year == Colours.Autumn)
                m.Lathe(PotCartJoin.Head + (0, -.05, 0), [(.03, 0), (.09, .06), (.08, .14), (.05, .16)], Paint.Of(0x8A7A4A), sides: 10);
            if (year.Snow)
            {
                m.Ellipsoid((PotCartJoin.PotFoot.X, PotCartJoin.Rim - .02, 0), (.4, .08, .4), Colours.Winter.Litter);
                m.Box((.9, -.97, 0), (1.2, .06, .8), Colours.Winter.Litter, bevel: .03);
            }
        });
        if (year != Colours.Spring)
        {
            cart.Animate(Tips(lean));
            return;
        }

        // In spring the bud opens once the sun has been caught, and a butterfly on it flies off on the way to the well.
        Node bud = body.Part("Bud", m => m.Ellipsoid(PotCartJoin.Head, (.08, .12, .08), PotCartJoin.Stem * 1.2));
        Node flower = body.Part("Flower", m => { PotCartJoin.Petals(m); PotCartJoin.PistilOf(m); });
        Dial closed = bud.Shown(), open = flower.Size(0);
        Node butterfly = body.Part("Butterfly", Placement.At((PotCartJoin.Head + (.05, .22, -.05)).Vector));
        Node wings = butterfly.Part("Wings", Butterfly);
        Dial flap = wings.Hinge(Axis.Z), flight = butterfly.Along(t => Placement.At((PotCartJoin.Head + (.05 + 3 * t, .22 + 2.5 * t, -.05 - 2 * t)).Vector));
        Dial seen = butterfly.Shown(false);
        wings.Forever(.5f, flap.Swing(35));
        cart.Animate(new AnimatorGraph("IDLE", 1, loops: true, lean.Set(0), closed.Set(1), open.Set(0), seen.Set(0), flight.Set(0))
            .From("IDLE").On("Rotate").Play("Rotate", PotCartJoin.TipSeconds, PotCartJoin.Tip(lean)).Rest("AfterRotate_IDLE")
            .On("Bloom").Play("Bloom", BloomSeconds, closed.Set(0, .3f), open.To(1, Ease.OutBack), seen.Set(1, BloomSeconds * .8f))
            .Loop("AfterBloom_IDLE_LOOP", 2, seen.Set(1)).With<ANM_RenewAllWhenEnter>()
            .On("Fly").Play("Fly", FlySeconds, seen.Set(1), flight.To(1, Ease.InQuad)).Rest("AfterFly_IDLE")
            // The sun may be caught before the cart is tipped: the bloom waits, and a reload finds it waiting.
            .From("IDLE").On("Bloom").Rest("Lit_IDLE")
            .On("Rotate").Play("RotateLit", PotCartJoin.TipSeconds, PotCartJoin.Tip(lean)).To("Bloom"));
    }

    private static AnimatorGraph Tips(Dial lean) => new AnimatorGraph("IDLE", 1, loops: true, lean.Set(0))
        .From("IDLE").On("Rotate").Play("Rotate", PotCartJoin.TipSeconds, PotCartJoin.Tip(lean)).Rest("AfterRotate_IDLE");

    private static void Butterfly(Modeller m) =>
        m.Mirror(() => m.Leaf((0, 0, 0), (.09, .02, .04), .07, Paint.Of(0xF0B030)));
}
