namespace Quindle.Content.B4;

/// <summary>
/// The staff car on the road: its body rocking a little on its springs, its wheels turning, its near doors, whose handles open both,
/// and the wireless set in the far corner with its slider. The table and the lantern stand still inside, so that the joins hold.
/// </summary>
internal static class Car
{
    /// <summary>How fast the country goes by, in metres a second.</summary>
    public const float Speed = 6;

    public const float DoorSeconds = 1.4f;

    /// <summary>The hotspot behind the opened doors: the doorway.</summary>
    public static readonly Xyz Doorway = ((StaffCar.DoorFront + StaffCar.DoorBack) / 2, 1.1, -StaffCar.HalfWidth + .2);

    /// <param name="isInside">Whether the view is in the car, when its near side is hidden.</param>
    /// <param name="isOverTheRoof">
    /// Whether the view is close enough to look down into the car from over its roof, which is then lifted off while the eye is above it:
    /// looking up at the lantern from the same pose, the roof stays on and hangs over it.
    /// </param>
    public static void Build(Node main, Func<bool> isInside, Func<bool> isOverTheRoof)
    {
        Node car = main.Part("Car");
        Node body = car.Part("Body", StaffCar.Body);
        body.Part("Roof", StaffCar.RoofAndLining).Add(new SeenOnlyWhile(() => !isOverTheRoof() || body.ToLocal(Story.Rig.mainCameraBg.Node.Position).Y < StaffCar.Roof));
        body.Forever(2.3f, body.Hinge(Axis.X).Swing(.3f), body.Slide((0, .006, 0)).Swing(1, .25f));
        Node near = body.Part("NearSide", StaffCar.NearSide);
        near.Add(new SeenOnlyWhile(() => !isInside()));
        StaffCar.RollWheels(car, near, Speed);
        Doors(near);
        Radio(car);
        // The day that comes in at the windows, under the roof that shades the sun off the seats.
        car.Part("Daylight", Placement.At(.9f, 1.45f, -.2f)).Add(new PointLight { Colour = Color.Hex(0xE8E0D0), Intensity = .55f, Range = 2.6f });
    }

    // Both doors open at a click on either handle, the front one a moment before the rear, each swinging out and settling back.
    private static void Doors(Node body)
    {
        Node group = body.Part("ANM_DoorGroup");
        (Node front, Node rear, Dial opening) = StaffCar.HangDoors(group);
        Node left = front.Part("INT_DoorLeftHandle", Handle, Placement.At(StaffCar.FrontHandle - StaffCar.FrontHinge));
        left.Add(new Outline { Colour = Color.Hex(0xFFE2B8) });
        rear.Part("INT_DoorRightHandle", Handle, Placement.At(StaffCar.RearHandle - StaffCar.RearHinge)).Add(new Outline { Colour = Color.Hex(0xFFE2B8) });
        // One box takes a click on either handle: they sit either side of the pillar.
        Xyz between = (StaffCar.RearHandle - StaffCar.FrontHandle) / 2;
        left.AsHandle<SceneB4InteractionDoorLeftHandle>("InteractionDoorLeftHandle", size: (.55, .3, .25), centre: between);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", DoorSeconds, opening.To(-.03f, Ease.InOutSine).During(0, .15f), opening.To(1, Ease.OutBack).During(.15f, DoorSeconds))
            .Loop("AfterOpen_IDLE", 1, opening.Set(1)).With<ANM_RenewAllWhenEnter>());
    }

    private static void Handle(Modeller m)
    {
        // Chunky for the car's size on its face, so that the pair reads as handles from the road.
        m.Box((0, 0, -.015), (.06, .07, .03), Palette.Handle, bevel: .01);
        m.Box((0, -.015, -.04), (.21, .085, .04), Palette.Handle, bevel: .02);
    }

    // The slider goes to its right stop and back through hiss; joined with the ruin's aerial it stops on the station, a little past and
    // back, and stays.
    private static void Radio(Node car)
    {
        Node group = car.Part("ANM_RadioGroup");
        CarRadio.Set set = CarRadio.Build(group, default, joins: true);
        set.Knob.AsHandle<SceneB4InteractionRadioSlider>("InteractionRadioSlider", size: (.08, .06, .06));
        (float left, float right, float station) = ((float)CarRadio.SliderLeft, (float)CarRadio.SliderRight, (float)CarRadio.SliderOnStation);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Right").Play("Right", .8f, set.Slide.To(right)).Loop("Right_IDLE", 1, set.Slide.Set(right))
            .On("Left").Play("Left", .8f, set.Slide.To(left)).To("IDLE")
            .From("IDLE").On("RightWithConnection").Play("RightWithConnection", 1.5f, set.Slide.To(station, Ease.OutBack))
            .Loop("Middle_IDLE", 1, set.Slide.Set(station)).With<ANM_B4RadioGroup_Middle_IDLE>()
            .From("Right_IDLE").On("LeftWithConnection").Play("LeftWithConnection", 1.5f, set.Slide.To(station, Ease.OutBack)).To("Middle_IDLE"));
    }
}
