using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// The staff car's wireless set: a field set in a grey steel case standing on the floor in the car's far corner, against the back
/// of the front seat. Its front has a lit tuning scale with a needle, the slider that tunes it, a speaker, a signal lamp, two knobs,
/// and a pair of headphones hung on its side; on its top stands its own short aerial, a fishbone whose foot the ruin's roof aerial
/// carries on. The car on the road and the camp both show it close, in the one picture <see cref="Framing"/>, so that the cut from one
/// to the other is not seen.
/// </summary>
public static class CarRadio
{
    public const double Width = .48, Height = .34, Depth = .27;

    /// <summary>
    /// Where it stands in the car: on the floor in the far corner behind the front seat, partly under the map table's end, its front to
    /// -Z; this is its foot's middle. Nothing of the car stands between it and the eye from the ruin's side, and it stands out from
    /// the far side by as much as its aerial leans back towards it, seen from there.
    /// </summary>
    public static readonly Xyz InCar = (.21, StaffCar.Sill, StaffCar.HalfWidth - .26 - Depth / 2);

    /// <summary>How much of the car the window shows across, close to it.</summary>
    public const float MetresAcross = 1.15f;

    /// <summary>The tuning slider's stops along its slot, in the set's space: off to the left, to the right, and on the station between.</summary>
    public const double SliderLeft = -.2, SliderRight = .02, SliderOnStation = -.09;

    /// <summary>Where the slider's knob and the scale's needle are when the slider stands at 0.</summary>
    public static readonly Xyz Slider = (0, .075, -Depth / 2 - .02), Needle = (0, .2, -Depth / 2 - .006);

    /// <summary>The signal lamp on its front.</summary>
    public static readonly Xyz Lamp = (.19, .275, -Depth / 2 - .01);

    /// <summary>How far along the ruin's boom the set's own aerial reaches: a little past the edge that cuts it.</summary>
    public const double AerialReach = .62;

    /// <summary>The aerial's foot on the set's top, from which a short rod rises to where the boom starts.</summary>
    private static readonly Xyz AerialFoot = (.1, Height + .03, .04);

    private static readonly Xyz RodRise = (0, .1, 0);

    public static readonly Paint Case = Paint.Of(0x55605E).Glossy(.3), Panel = Paint.Of(0x3A403E).Glossy(.2);

    private static readonly Paint Scale = Paint.Of(0xE8D8A8).Glowing(.25).AtNight(0xF0D890, .8), Bakelite = Paint.Of(0x2A2420).Glossy(.5);

    /// <summary>The close picture of the set on face B, for a car that stands unturned at <paramref name="car"/> in its diorama.</summary>
    public static Placement Framing(Xyz car)
    {
        static Placement At(Xyz focus) => Pose.Framing(Faces.B, focus, MetresAcross);
        // The framing only shifts the world by its focus, so the focus that brings the boom's start onto the rod is found at once.
        Xyz boomStartAtNoFocus = RadioAntennaJoin.Join.In(At(default), RadioAntennaJoin.RadioDepth) * RadioAntennaJoin.BoomFrom.AtZ(0).Vector;
        return At(car + InCar + AerialFoot + RodRise - boomStartAtNoFocus);
    }

    /// <summary>The set's parts that the rules know by name, and the dial of its slider, which stands at its left stop at 0.</summary>
    public sealed record Set(Node Body, Node Knob, Node Needle, Node Light, Node Aerial, Dial Slide);

    /// <summary>
    /// Builds the set under <paramref name="group"/>, which it moves to its place in a car standing unturned at <paramref name="car"/>.
    /// The halves of the join with the ruin's aerial are named for it only where <paramref name="joins"/>.
    /// </summary>
    public static Set Build(Node group, Xyz car, bool joins)
    {
        string Joined(string name) => joins ? "CNT_" + name : name;
        group.LocalPlacement = Placement.At(car + InCar);
        // Lit as the halves of joins are in both scenes, so that the two pictures are one.
        Node body = group.Part(Joined("RadioBody"), Body, material: Materials.Joined());
        Node needle = group.Part(Joined("RadioSliderIndicator"), NeedleModel, Placement.At(Needle + (SliderLeft, 0, 0)), Materials.Joined());
        Node knob = group.Part("INT_RadioSlider", Knob, Placement.At(Slider + (SliderLeft, 0, 0)));
        Node light = group.Part("SPC_RadioLight", LampModel, Placement.At(Lamp), Materials.Matte().SetVector("_MainColor", Off));
        Placement aerial = Placement.At(car + InCar).Inverse * RadioAntennaJoin.Join.In(Framing(car), RadioAntennaJoin.RadioDepth);
        Node antenna = group.Part(Joined("Antenna"), Aerial, aerial, Materials.Joined());
        Dial slide = new(x =>
        {
            knob.LocalPosition = Slider + (x, 0, 0);
            needle.LocalPosition = Needle + (x * NeedleTravel, 0, 0);
        }, (float)SliderLeft);
        return new(body, knob, needle, light, antenna, slide);
    }

    /// <summary>The lamp's tint while no station is found, and once one is.</summary>
    public static readonly Vector4 Off = new(1, .4f, .4f, 1), OnStation = new(.4f, 1, .4f, 1);

    // The needle runs a little further than the knob, over the whole scale.
    private const float NeedleTravel = 1.15f;

    /// <summary>The set's case and front, without its slider, needle and lamp, which move or change; in the set's space, foot at 0.</summary>
    public static void Body(Modeller m)
    {
        m.Block(default, (Width, Height, Depth), Case, bevel: .015);
        // The front panel, sunk in the case's lip, and the screws at its corners.
        m.Box((0, Height / 2, -Depth / 2 - .002), (Width - .03, Height - .03, .006), Panel, bevel: .003);
        foreach (Xyz corner in (ReadOnlySpan<Xyz>)[(-1, -1, 0), (1, -1, 0), (-1, 1, 0), (1, 1, 0)])
            m.Sphere((corner.X * (Width / 2 - .028), Height / 2 + corner.Y * (Height / 2 - .028), -Depth / 2 - .006), .006, Chrome(), 5);
        // The tuning scale: a lit window with its wave bands marked, over the slider's slot.
        Xyz scale = (-.06, .2, -Depth / 2 - .004);
        m.Box(scale, (.3, .1, .004), Scale, bevel: 0);
        m.Box(scale + (0, .053, -.002), (.31, .008, .006), Chrome(), bevel: 0);
        m.Box(scale + (0, -.053, -.002), (.31, .008, .006), Chrome(), bevel: 0);
        m.Row(13, scale + (-.13, -.02, -.003), scale + (.13, -.02, -.003), i => m.Box(default, (.003, i % 3 == 0 ? .03 : .016, .002), Bakelite, bevel: 0));
        m.Row(5, scale + (-.12, .028, -.003), scale + (.12, .028, -.003), i => m.Lettering((2 + 2 * i).ToString(), default, .018, Bakelite, weight: .14));
        m.Box(scale + (0, -.037, -.003), (.26, .002, .002), Bakelite, bevel: 0);
        // The slider's slot, below the scale.
        m.Box(Slider + ((SliderLeft + SliderRight) / 2, 0, .016), (SliderRight - SliderLeft + .05, .016, .004), Bakelite * .6, bevel: 0);
        // The speaker behind its grille, the two knobs, the switch and the jack.
        Xyz speaker = (.17, .14, -Depth / 2 - .004);
        m.Disc(speaker, .065, .006, Paint.Of(0x4A4438), sides: 16, bevel: 0);
        m.Row(5, speaker + (-.05, 0, -.004), speaker + (.05, 0, -.004), _ => m.Box(default, (.006, .11, .004), Chrome() * .8, bevel: 0));
        m.Torus(speaker + (0, 0, -.004), .066, .005, Chrome(), axis: Axis.Z, sides: 16);
        foreach (Xyz knob in (ReadOnlySpan<Xyz>)[(.1, .265, -Depth / 2 - .004), (.05, .265, -Depth / 2 - .004)])
        {
            m.Cylinder(knob, .018, .02, Bakelite, sides: 10, axis: Axis.Z, bevel: .004);
            m.Box(knob + (0, .01, -.021), (.003, .012, .002), Cream, bevel: 0);
        }
        m.Cylinder(Lamp + (0, 0, .006), .016, .008, Chrome(), sides: 10, axis: Axis.Z);
        m.Lettering("WIRELESS SET No 19", (-.1, .3, -Depth / 2 - .006), .014, Cream * .9, weight: .12);
        // The carrying handles on its sides, the headphones hung on the right one, and the cable to the car's battery.
        m.Mirror(() => m.Arc((Width / 2 + .012, Height * .72, 0), .05, 200, 340, .006, Chrome(), sides: 4));
        m.Torus((Width / 2 + .05, Height * .55, -.04), .045, .012, Bakelite, axis: Axis.X, sides: 10);
        m.Rope((Width / 2 + .05, Height * .55 + .045, -.04), (Width / 2 + .02, Height * .72, 0), .02, .004, Bakelite);
        m.Rope((-Width / 2 + .04, .04, Depth / 2 - .02), (-Width / 2 - .1, 0, Depth / 2), .03, .007, Rubber);
        // The aerial's foot: an insulator on the top, and the rod up to where the fishbone starts.
        m.Lathe(AerialFoot - (0, .03, 0), [(.03, 0), (.03, .01), (.018, .012), (.02, .025), (.014, .03), (.016, .045)], Paint.Of(0xC86A38).Glossy(.6), sides: 10);
        m.Rod(AerialFoot, AerialFoot + RodRise, .008, RadioAntennaJoin.Metal, sides: 6);
    }

    /// <summary>The set's own aerial, in the join's units: the foot of the boom, as far as the edge lets it be seen and a little on.</summary>
    public static void Aerial(Modeller m) => RadioAntennaJoin.Boom(m, 0, AerialReach);

    /// <summary>The slider's knob, round the point it slides by.</summary>
    public static void Knob(Modeller m)
    {
        m.Box((0, 0, -.01), (.05, .045, .02), Bakelite, bevel: .008);
        m.Box((0, .012, -.021), (.044, .012, .004), Bakelite * 1.4, bevel: .002);
        m.Box((0, 0, -.021), (.005, .036, .003), Cream, bevel: 0);
    }

    /// <summary>The red needle behind the scale's glass, which moves with the slider.</summary>
    public static void NeedleModel(Modeller m) => m.Box(default, (.004, .085, .002), Paint.Of(0xB02820), bevel: 0);

    /// <summary>The signal lamp's jewel. It is white, for the rules tint it red until a station is found, and then green.</summary>
    public static void LampModel(Modeller m) => m.Ellipsoid(default, (.012, .012, .008), Paint.Of(0xFFFFFF).Glowing(.9), 10);

    private static Paint Chrome() => Steel.Glossy(.7);
}
