using static Quindle.Content.B8.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B8;

/// <summary>
/// The casement in the back wall: two glazed leaves that meet in the middle, each with its brass lever on the meeting stile, and beyond
/// them the family's car standing in the lane. One turn of either lever opens both leaves out into the evening, and the car's engine
/// catches: it shudders, its lamps come on and its exhaust smokes while it waits.
/// </summary>
internal static class Casement
{
    public const double Leaf = Shell.WindowWidth / 2 - .01, Rise = Shell.WindowHeight - .02;

    /// <summary>Where each lever sits on its leaf, from the leaf's hinge, and how far they turn up, in degrees.</summary>
    public static readonly Xyz Lever = (Leaf - .05, .62, -.03);

    public const float LeverTurn = 80, LeafSwing = 68;

    /// <summary>The clip from the lever's turn until the engine has caught, and one shudder of it idling.</summary>
    public const float OpenSeconds = 3.2f, IdleSeconds = .6f;

    /// <summary>
    /// Where the car stands: out in the lane at the end of the drive, on its far side and side-on to the casement, far enough off that
    /// the lane, its hedge and the sky show round it.
    /// </summary>
    public static readonly Xyz CarAt = (Shell.Window.X + .3, Shell.Outside + .06, Shell.Back + Shell.LaneOut + .7);

    private static readonly Paint Glass = Paint.Of(0xC8DCE4).Sheer(.15).Glossy(.9);

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_WindowAndCarGroup", Placement.At(Shell.Window + (0, 0, .12)));
        (Dial left, Node leftLever) = Hung(group, "Left", -1);
        (Dial right, Node rightLever) = Hung(group, "Right", 1);
        Dial turn = new(t =>
        {
            leftLever.LocalEulerAngles = new(0, 0, -t);
            rightLever.LocalEulerAngles = new(0, 0, t);
        });
        group.AsOneHandle<SceneB8InteractionWindowHandleLeft>("InteractionWindowHandleLeft", size: (.34, .22, .14), centre: (0, Lever.Y, -.06),
            group.Child("LeftHinge").Child("INT_WindowHandleLeft"), group.Child("RightHinge").Child("INT_WindowHandleRight"));

        Node car = group.Part("Car", Placement.At(CarAt - Shell.Window - (0, 0, .12)));
        Node body = car.Part("Body", FamilyCar.Whole);
        Node lamps = body.Part("Lamps", TailLamps);
        Node smoke = body.Part("Exhaust", Placement.At((float)FamilyCar.BootBack + .12f, .24f, .45f));
        ParticleSystem exhaust = smoke.Add(Exhaust());
        Dial engine = new(t =>
        {
            exhaust.Rate = 14 * t;
            lamps.SetActive(t > .5f);
        });
        Dial shudder = new(t => body.LocalPosition = new(0, t, 0));

        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, turn.Set(0), left.Set(0), right.Set(0), engine.Set(0), shudder.Set(0))
            .From("IDLE").With<ANM_B8WindowAndCarGroup_IDLE>()
            .On("Open").Play("Open", OpenSeconds,
                turn.To(LeverTurn, Ease.OutQuad).During(0, .45f),
                left.To(-LeafSwing, Ease.OutBack).During(.4f, 1.7f), right.To(LeafSwing, Ease.OutBack).During(.5f, 1.8f),
                shudder.Follow(t => .02f * MathF.Sin(t * 40) * MathF.Max(0, 1 - MathF.Abs(t - .78f) * 5)).During(SceneB8InteractionWindowHandleLeft.CarStarts, OpenSeconds),
                engine.To(1, Ease.OutQuad).During(2.3f, 2.6f))
            .Loop("AfterOpen_IDLE", IdleSeconds, shudder.Follow(t => .004f * MathF.Sin(t * MathF.Tau * 5))));
    }

    /// <summary>A leaf on its hinge at the opening's side, and its lever; the leaf swings out through the wall.</summary>
    private static (Dial Swing, Node Lever) Hung(Node group, string side, int sign)
    {
        Node hinge = group.Part($"{side}Hinge", Placement.At(sign * (float)(Shell.WindowWidth / 2 - .005), 0, 0));
        hinge.Part("Leaf", m =>
        {
            using (m.Stretched(-sign, 1, 1))
                LeafModel(m);
        });
        hinge.Part("Glass", m => m.Panel((-sign * Leaf / 2, Rise / 2, 0), Leaf - .06, Rise - .08, Glass), material: Materials.Glass());
        Node lever = hinge.Part($"INT_WindowHandle{side}", LeverModel, Placement.At(-sign * (float)Lever.X, (float)Lever.Y, (float)Lever.Z));
        return (hinge.Hinge(Axis.Y), lever);
    }

    // One leaf's frame, drawn from its hinge towards +X: white stiles and rails and two glazing bars across.
    private static void LeafModel(Modeller m)
    {
        m.Box((Leaf / 2, .03, 0), (Leaf, .06, .05), Woodwork, bevel: .006);
        m.Box((Leaf / 2, Rise - .03, 0), (Leaf, .06, .05), Woodwork, bevel: .006);
        m.Box((.025, Rise / 2, 0), (.05, Rise, .05), Woodwork, bevel: .006);
        m.Box((Leaf - .025, Rise / 2, 0), (.05, Rise, .05), Woodwork, bevel: .006);
        m.Row(2, (Leaf / 2, Rise / 3, 0), (Leaf / 2, 2 * Rise / 3, 0), _ => m.Box(default, (Leaf - .06, .025, .03), Woodwork, bevel: .004));
    }

    // A brass lever on its round plate: it hangs down shut and turns up to open.
    private static void LeverModel(Modeller m)
    {
        m.Disc((0, 0, -.005), .025, .008, Brass, sides: 14);
        m.Rod((0, 0, -.012), (0, 0, -.035), .01, Brass, sides: 8);
        m.Beam((0, 0, -.035), (0, -.11, -.04), .022, Brass, thickness: .014, taper: .7);
        m.Sphere((0, -.11, -.04), .014, Brass, 8);
    }

    // The tail lamps lit, once the engine has caught.
    private static void TailLamps(Modeller m) =>
        m.Mirror(() => m.Box((2.1, .66, .7), (.02, .14, .05), Paint.Of(0xFF4A3A).Glowing(1.5), bevel: .01), Axis.Z);

    private static ParticleSystem Exhaust() => new(Materials.Particle())
    {
        Rate = 0,
        Lifetime = (1.4f, 2.2f),
        Speed = (.3f, .5f),
        Cone = 25,
        Size = (.06f, .1f),
        Growth = 4,
        Turbulence = .2f,
        Direction = new(.6f, .5f, 0),
        Colour = Color.Hex(0xC8C8C4).WithAlpha(.35f),
        EndColour = Color.Hex(0xE0E0DC).WithAlpha(0),
    };
}
