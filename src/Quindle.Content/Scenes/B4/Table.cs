namespace Quindle.Content.B4;

/// <summary>
/// The map table folded down along the car's far side under its window: a sloping leaf under a red cloth, which runs on from the
/// church's rostrum across the edge, with a rolled map on it, a storm lantern hung over it in front of the window, and the officer's
/// snapshot on the seat beside it. Joined with the rostrum, the ball rolls across onto it and comes to rest at its end, dragging the cloth.
/// </summary>
internal static class Table
{
    /// <summary>Where the join's desk lies in the car, its seam under the front of the rear door, and a join's unit in metres.</summary>
    public static readonly Placement Leaf =
        Placement.At((float)StaffCar.TableHinge.X - .2f, (float)StaffCar.TableHinge.Y - .03f, (float)StaffCar.TableHinge.Z - .14f, scale: .33f);

    /// <summary>How far along the desk the car's half begins, a little before the seam, and where it ends.</summary>
    public const double From = -.12, To = RostrumTableJoin.Right;

    /// <summary>Where the ball comes to rest, and the lantern stands, along the desk.</summary>
    public const double BallStops = 1.1;

    /// <summary>How long the ball takes from the rostrum to the lantern, the church's roll and then its own.</summary>
    public const float StartSeconds = 4.6f;

    // The church's clip: down its desk for 2.4 s, easing in; here the ball is seen from where it crosses the seam.
    private const float ChurchRoll = 2.4f, RollEnds = -.55f, RollTo = .6f;

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_TableGroup", Leaf);
        group.Part("CNT_TableAndOthers", Leaf_);
        Node ball = group.Part("CNT_Ball", m => m.Put(Props.Ball(RostrumTableJoin.BallRadius, Paint.Of(0xC8402A), Paint.Of(0xE8DCC0)), 0, -RostrumTableJoin.BallRadius, 0),
            Placement.At(RostrumTableJoin.At(BallStops, .13) + (0, RostrumTableJoin.BallRadius, 0)));

        // The cloth is dragged a little towards the lantern by the ball.
        Node cloth = main.Part("SPC_PCA_TableCloth", m => RostrumTableJoin.Cover(m, From, To), Leaf, Materials.Joined());
        cloth.Add(new PointCache(cloth.Get<MeshRenderer>(), StartSeconds,
            (p, t) => p + new Vector3(.1f * Num.SmoothStep(.3f, 1, t) * Num.Clamp01((float)(1.3 - p.X) / 1.3f), 0, 0)));

        Lantern(main);
        // The snapshot that fell from the officer's pocket onto the seat as the ball came over.
        main.Photo<Photo_16>(Placement.At(1.8f, (float)StaffCar.Sill + .37f, -.3f, yaw: -14, pitch: 84), size: .15f);

        Dial roll = ball.Along(Rolled);
        Dial shown = ball.Shown(initial: false);
        float crossing = ChurchRoll * MathF.Sqrt((float)((From - RollEnds) / (RollTo - RollEnds)));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, roll.To(1, Ease.Linear), shown.Set(1, at: crossing))
            .Loop("AfterStart_IDLE", 1, shown.Set(1), roll.Set(1)).With<ANM_B4TableGroup_AfterStart_IDLE>());
    }

    // Along the church's desk and then this one: the church's eased-in roll to its clip's end, then on at the speed it had, slowing
    // to rest against the leaf's end, with a little knock back.
    private static Placement Rolled(float t)
    {
        float seconds = t * StartSeconds, along;
        if (seconds <= ChurchRoll)
            along = RollEnds + (RollTo - RollEnds) * (seconds / ChurchRoll) * (seconds / ChurchRoll);
        else
        {
            float speed = 2 * (RollTo - RollEnds) / ChurchRoll, left = (float)BallStops - RollTo, slowing = 2 * left / speed;
            float since = Math.Min(seconds - ChurchRoll, slowing);
            along = RollTo + speed * since - speed / (2 * slowing) * since * since;
            along -= .03f * MathF.Sin(Num.Clamp01((seconds - ChurchRoll - slowing) / .5f) * MathF.PI);
        }
        // Turned as the church's ball turns on its way, so that it is one ball where it crosses.
        return Placement.At(RostrumTableJoin.At(along, .13) + (0, RostrumTableJoin.BallRadius, 0), roll: -330 * (along - RollEnds) / (RollTo - RollEnds));
    }

    // The leaf and its hinged end, a rolled map on it and a pencil, under the cloth that the join shares.
    private static void Leaf_(Modeller m)
    {
        RostrumTableJoin.Desk(m, From, To);
        using (m.At(0, 0, 0, pitch: -RostrumTableJoin.Slope))
        {
            // The leaf's ends, square, where the church's rostrum runs on.
            m.Box((From - .02, -.02, 0), (.04, .1, RostrumTableJoin.Depth + .02), RostrumTableJoin.Wood * 1.1, bevel: .01);
            m.Box((To + .02, -.02, 0), (.04, .1, RostrumTableJoin.Depth + .02), RostrumTableJoin.Wood * 1.1, bevel: .01);
        }
        // A rolled map tied with tape, and a pencil, at the top of the slope.
        m.Cylinder(RostrumTableJoin.At(.35, .6) + (0, .05, 0), .05, .5, Paint.Of(0xE2D6B4), sides: 10, axis: Axis.X, bevel: .01);
        m.Torus(RostrumTableJoin.At(.6, .6) + (0, .05, 0), .052, .008, Paint.Of(0x9A3A30), axis: Axis.X, sides: 10);
        m.Rod(RostrumTableJoin.At(.15, .3) + (0, .03, 0), RostrumTableJoin.At(.4, .36) + (0, .03, 0), .008, Paint.Of(0x3A6A4A), sides: 6);
    }

    /// <summary>Where the lantern hangs in the car, in front of the far window, its foot's middle.</summary>
    public static Placement LanternStands => Placement.At(StaffCar.LampHook - (0, LampMoonJoin.HangsBelowHook * LampMoonJoin.Size, 0), scale: LampMoonJoin.Size);

    // The storm lantern, unlit by day; joined with the moon it lights, and glows on through the night.
    private static void Lantern(Node main)
    {
        Node lantern = main.Part("Lantern", LanternStands);
        lantern.Part("CNT_LampStand", LampMoonJoin.Lantern);
        lantern.Part("SPC_TRA_LampGlass", LampMoonJoin.Glass, material: Materials.Glass());
        lantern.Part("SPC_LampGlassRim", LampMoonJoin.Rim);
        // The wick sits low in the burner, under where the moon shows in the glass.
        lantern.Part("Flame", m => m.Ellipsoid((0, LampMoonJoin.GlassMiddle - LampMoonJoin.GlassHeight / 2 + .012, 0), (.008, .014, .008), Paint.Of(0x3A3028).AtNight(0xFFC868, 1.6), 8));
        Node glow = lantern.Part("SPC_LightParticleGroup", Placement.At(0, (float)LampMoonJoin.GlassMiddle, 0));
        glow.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 5,
            Lifetime = (1.5f, 2.5f),
            Shape = EmitterShape.Box(.06f, .04f, .06f),
            Size = (.03f, .07f),
            Speed = (.01f, .03f),
            Turbulence = .04f,
            Colour = Color.Hex(0xFFD890).WithAlpha(.5f),
            FadeIn = .3f,
            PlaysOnEnable = false,
        });
        Node light = lantern.Part("Light", Placement.At(0, .22f, -.1f));
        light.Add(new PointLight { Colour = Color.Hex(0xFFC070), Intensity = 0, Range = 3 });
        light.Add(new LitAtNight(lantern.Child("Flame").Get<MeshRenderer>(), 1.6f));
    }
}
