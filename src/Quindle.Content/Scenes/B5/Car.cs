namespace Quindle.Content.B5;

/// <summary>
/// The staff car from the road, stopped broadside just inside the gate with its near doors open, its wireless in the far corner as the road
/// left it. The doors shut as the view leaves the car, and once the banner is whole the car drives on round into the camp, up to the huts.
/// </summary>
internal static class Car
{
    public const float CloseSeconds = 1.2f, DriveSeconds = 5.2f, SettleSeconds = 1.3f;

    /// <summary>Where it stands, unturned, its bonnet to -X: just in at the gate, where the sentry has stopped it.</summary>
    public static readonly Xyz Stands = (0, 0, 2.3);

    /// <summary>Its way on: round to the right up the camp's road to the first hut.</summary>
    private static readonly Course Road = new((0, 2.3), (-.8, 2.3), (-1.7, 2.8), (-2, 4.2), (-1.3, 6.5), (.5, 8.6), (2.4, 10.3), (3.6, 11.3));

    public static void Build(Node main, Func<bool> isInside)
    {
        Node group = main.Part("ANM_CarAndDoorGroup", Placement.At(Stands.Vector));
        Node body = group.Part("Body", StaffCar.Body);
        body.Part("Roof", StaffCar.RoofAndLining);
        Node near = body.Part("NearSide", StaffCar.NearSide);
        near.Add(new SeenOnlyWhile(() => !isInside()));
        StaffCar.RollWheels(body, near, speed: 0);
        (_, _, Dial opening) = StaffCar.HangDoors(near);
        CarRadio.Build(body.Part("Wireless"), default, joins: false);
        Furnish(body);
        body.Part("CabinLight", Placement.At(.9f, 1.45f, -.2f)).Add(new PointLight { Colour = Color.Hex(0xFFD8A0), Intensity = .5f, Range = 2.6f });

        Dial driven = group.Along(t => Drive(t));
        Dial rock = body.Hinge(Axis.X);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, [opening.Set(1)]).From("IDLE")
            .On("Close").Play("Close", CloseSeconds, opening.To(0, Ease.InQuad).During(0, .9f), rock.Wobble(1.2f, 3).During(.9f, CloseSeconds))
            .Loop("AfterClose_IDLE", 1, opening.Set(0))
            .On("Start").Play("Start", DriveSeconds, opening.Set(0), driven.To(.93f, Ease.InOutSine), rock.Wobble(.8f, 5))
            .Play("StartPart2", SettleSeconds, driven.To(1, Ease.OutQuad), rock.Wobble(1.5f, 2))
            .Loop("AfterStart_IDLE", 1, opening.Set(0), driven.Set(1)));
    }

    // The map table as the road left it, under its red cloth with the child's ball come to rest at its end, and the lantern over it:
    // the cut from the road's wireless to the camp's shows the same car.
    private static void Furnish(Node body)
    {
        body.Part("MapTable", m =>
        {
            RostrumTableJoin.Desk(m, B4.Table.From, B4.Table.To);
            RostrumTableJoin.Cover(m, B4.Table.From, B4.Table.To);
            m.Put(Props.Ball(RostrumTableJoin.BallRadius, Paint.Of(0xC8402A), Paint.Of(0xE8DCC0)), RostrumTableJoin.At(B4.Table.BallStops, .13));
        }, B4.Table.Leaf);
        Node lantern = body.Part("Lantern", B4.Table.LanternStands);
        lantern.Part("Body", LampMoonJoin.Lantern);
        lantern.Part("Glass", LampMoonJoin.Glass, material: Materials.Glass());
        lantern.Part("Rim", LampMoonJoin.Rim);
        lantern.Part("Flame", m => m.Ellipsoid((0, LampMoonJoin.GlassMiddle - LampMoonJoin.GlassHeight / 2 + .012, 0), (.008, .014, .008),
            Paint.Of(0xFFC868).Glowing(1.6), 8));
    }

    // The course heads a +X bow; the car's bonnet is its -X. At rest it stands exactly unturned, as the wireless's picture needs.
    private static Placement Drive(float t)
    {
        if (t <= 0)
            return Placement.At(Stands.Vector);

        Xy at = Road.At(t);
        return Placement.At((float)at.X, 0, (float)at.Y, yaw: Road.Heading(t) + 180);
    }
}
