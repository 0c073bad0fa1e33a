namespace Quindle.Content.C8;

/// <summary>
/// The garden's lamp on the bank above the pond, its glass shared by the seasons and its post dressed by each; in winter the low sun
/// over the hedge, which from one angle stands in the glass, and the frozen pond that shows both again. The ice comes with the water
/// that the cistern's pump sends down in autumn.
/// </summary>
internal static class Lamp
{
    public static readonly Xyz Foot = (1.5, 0, -.95);

    public static Placement At => Placement.At(new Xyz(Foot.X, Ground.Height(Foot.X, Foot.Z) - .02, Foot.Z).Vector);

    public static Join Join => LightSunJoin.For(Garden.Whole * At);

    public const float IceSeconds = 2;

    public static void Build(Node main)
    {
        main.Part("CNT_TRA_LightGlass", LightSunJoin.Glass, At, Materials.Glass());
        main.Part("SPC_LightGlassRim", LightSunJoin.Rim, At);
        Node motes = main.Part("SPC_LightParticleGroup", m => m.Ring(8, i => m.Sphere(Xyz.Around(45 * i, .22, LightSunJoin.GlassMiddle + .05 * (i % 3)), .012,
            Paint.Of(0xFFE0A0).Glowing(2))), At);
        motes.SetActive(false);
    }

    /// <summary>Where a thing's reflection lies under the ice, in the mirror that stands at twice the ice's height.</summary>
    private static Placement Below(Placement thing) => thing with { Position = thing.Position * new Vector3(1, -1, 1) };

    public static void Stand(Node group, Colours.Season year)
    {
        group.Part($"CNT_LightStand{year.Name}", m =>
        {
            LightSunJoin.Stand(m);
            if (year.Snow)
                m.Lathe((0, LightSunJoin.GlassMiddle + LightSunJoin.GlassHeight / 2 + .08, 0), [(.2, 0), (.13, .06), (0, .09)], Colours.Winter.Litter, sides: 10);
            if (year == Colours.Spring)
                m.Put(Props.Flower(Paint.Of(0xE8E0F0), .2), .2, 0, -.1);
        }, At);
        if (year == Colours.Winter)
            Winter(group);
    }

    // The sun far along the line through the glass, and under the pond's ice the lamp and the sun upside down.
    private static void Winter(Node group)
    {
        Placement sun = Garden.Whole.Inverse * Join.Half(LightSunJoin.SunDepth);
        group.Part("SPC_SunWinter", LightSunJoin.Sun, sun);
        group.Part("SunGlareWinter", LightSunJoin.Glare, sun, Materials.Beam());
        Vector3 eye = Join.Half(LightSunJoin.SunDepth).Inverse * Join.View.Eye;
        group.Part("SunRaysWinter", m => LightSunJoin.Rays(m, eye), sun);
        Node ice = group.Part("ANM_IcePlaneGroupWinter");
        Xyz pond = (Ground.Pond.X, Ground.PondLevel + .015, Ground.Pond.Y);
        Node plane = ice.Part("SPC_IcePlaneWinter", m => m.Disc(pond, Ground.PondRadius + .18, .02, Paint.Of(0xDCE8EE).Sheer(.55).Glossy(1), axis: Axis.Y, sides: 28));
        Node under = ice.Part("Reflections", Placement.At(0, (float)(2 * Ground.PondLevel), 0));
        Node flipped = under;
        flipped.Part("CNT_SUB_LightStandReflectionWinter", m => { using var f = m.Stretched(1, -1, 1); LightSunJoin.Stand(m); }, Below(At));
        flipped.Part("CNT_TRA_SUB_LightGlassReflection", m => { using var f = m.Stretched(1, -1, 1); LightSunJoin.Glass(m); }, Below(At), Materials.Glass());
        flipped.Part("SPC_SUB_LightGlassRimReflection", m => { using var f = m.Stretched(1, -1, 1); LightSunJoin.Rim(m); }, Below(At));
        // Its node stays by the pond, so that of the join's parts only the sun itself lies far.
        flipped.Part("SPC_SUB_SunWinterReflection", m =>
        {
            using var at = m.At(Below(sun));
            using var f = m.Stretched(1, -1, 1);
            LightSunJoin.Sun(m);
        });
        Node motes = flipped.Part("SPC_SUB_LightParticleReflectionGroup", m => m.Ring(8, i => m.Sphere(Xyz.Around(45 * i, .22, -LightSunJoin.GlassMiddle), .012,
            Paint.Of(0xFFE0A0).Glowing(1.4))), Below(At));
        motes.SetActive(false);
        Dial frozen = plane.Size(0), mirror = under.Shown(false);
        ice.Animate(new AnimatorGraph("IDLE", 1, loops: true, frozen.Set(0), mirror.Set(0))
            .From("IDLE").On("Show").Play("Show", IceSeconds, frozen.To(1, Ease.OutQuad), mirror.Set(1, IceSeconds * .6f)).Rest("AfterShow_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Hide").Play("Hide", 1, frozen.To(0), mirror.Set(0, .5f)).To("IDLE"));
    }
}
