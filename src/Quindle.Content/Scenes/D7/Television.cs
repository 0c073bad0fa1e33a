using Quindle.Content.C1;
using static Quindle.Content.D7.Colours;

namespace Quindle.Content.D7;

/// <summary>
/// The bar's television, a wooden set on a shelf high on the back wall with its switch below the screen. From under the counter's edge it
/// is seen through the beer in the stein, and the way into it goes through the beer: the set stands on that line. Its tube shows the
/// sea until the cellar's bottle has poured; then a bell tower in the rain, the place that the way through the beer leads to.
/// </summary>
internal static class Television
{
    /// <summary>The view from which the stein shows the screen, as the bar's script has it.</summary>
    public static readonly View ThroughTheBeer = new(-15, 255);

    public const double ScreenWidth = .5, ScreenHeight = .38;

    public const float SwitchSeconds = .4f;

    private static readonly Shader PictureShader = Surfaces.Load("BarPicture").WithTexture("_MainTex").WithTexture("_SubTex")
        .WithFloat("_ChannelTransitionSlider").WithFloat("_ScanLineIntensity", .02f).WithFloat("_Glow", 1.35f).WithFloat("_FlickerScale", .03f)
        .WithFloat("_FresnelScale", 1);

    private static readonly Shader LensShader = Surfaces.Load("BeerLens", Blend.Alpha).WithTexture("_SubTex").WithFloat("_Shows");

    private static readonly Shader TubeShader = Surfaces.Load("BarTube", Blend.Alpha).WithFloat("_TurnOff", 1).WithFloat("_Glint", 1);

    /// <summary>The screen's middle: on the line from that view through the stein, as far again behind it as the back wall allows.</summary>
    public static Placement Screen
    {
        get
        {
            Xyz stein = Machine.SteinFoot + (0, Machine.SteinHeight * .55, 0);
            Xyz eye = Machine.Pose.Inverse * ThroughTheBeer.Eye;
            Xyz way = Vector3.Normalize(stein - eye);
            Xyz middle = stein + way * Behind;
            double yaw = Math.Atan2(way.X, way.Z) * 180 / Math.PI;
            return Placement.At(middle, yaw: (float)yaw, pitch: -(float)(Math.Asin(way.Y) * 180 / Math.PI));
        }
    }

    private const double Behind = 2.3;

    /// <summary>In the stein, a little before its middle, square to the line from the mark's view through it to the screen.</summary>
    private static Placement InTheBeer
    {
        get
        {
            Xyz stein = Machine.SteinFoot + (0, Machine.SteinHeight * .55, 0);
            Xyz eye = Machine.Pose.Inverse * ThroughTheBeer.Eye;
            Xyz way = Vector3.Normalize(stein - eye);
            double yaw = Math.Atan2(way.X, way.Z) * 180 / Math.PI;
            return Placement.At(stein - way * (Machine.SteinRadius * .4), yaw: (float)yaw, pitch: -(float)(Math.Asin(way.Y) * 180 / Math.PI));
        }
    }

    /// <summary>How much of the screen the window shows at the end of the way in, across and down: most of its height, clear of its rounded corners.</summary>
    public const double Shown = ScreenHeight * .92;

    /// <summary>
    /// How far left of the screen's middle the window's middle is then. The bell tower stands right of the middle of its face, and so
    /// in the middle of the screen, where it is seen through the beer from under the counter's edge.
    /// </summary>
    public const double Aside = .05;

    /// <summary>Close on the set and its switch.</summary>
    public static Placement AtTheSet => Pose.Framing(Faces.D, Screen * new Xyz(0, -.1, 0), metresAcross: 1.3f);

    /// <summary>The screen filling the window from top to bottom, a square of its picture as the bell tower's face then shows it.</summary>
    public static Placement IntoTheScreen
    {
        get
        {
            Placement screen = Screen;
            Quaternion square = Cube.HeadOn(Faces.D).Rotation * Quaternion.Conjugate(screen.Rotation);
            // Just behind the window, where the face's own picture will be, and so as large as the window from every way it is seen.
            Vector3 atTheWindow = Cube.Outward(Faces.D) * (Cube.Half - .2f);
            return new Placement(atTheWindow, square, Cube.WindowSize / (float)Shown) * Placement.At(-(screen * new Vector3(-(float)Aside, 0, -.014f)));
        }
    }

    public static void Build(Node main, Scenery scenery)
    {
        Placement screen = Screen;
        Node set = main.Part("ANM_TelevisionGroup", screen);
        new Scenery(set, reach: .2f).Add(Cabinet);
        Node picture = set.Part("SPC_SUB_NOCLIP_TelevisionScreen", m => m.Patch(Contour.Rectangle(ScreenWidth, ScreenHeight).Rounded(.05, 4), 0xFFFFFF),
            Placement.At(0, 0, -.014f), new Material(PictureShader));
        Node tube = set.Part("SPC_TelevisionScreen", m => m.Patch(Contour.Rectangle(ScreenWidth, ScreenHeight).Rounded(.05, 4), 0x1A2226),
            Placement.At(0, 0, -.018f), new Material(TubeShader));
        VideoClip sea = Film.Clip(Channels.Seconds, Channels.Sea), tower = Film.Clip(Channels.Seconds, Channels.BellTower, sharpness: 3);
        tube.Add(new VideoPlayer { Clip = sea, Loops = true });
        tube.Add(new VideoPlayer { Clip = tower, Loops = true });

        Node knob = set.Part("INT_TelevisionSwitch", m =>
        {
            m.Cylinder(default, .035, .03, Palette.Handle, sides: 12, axis: Axis.Z);
            m.Box((0, .02, -.032), (.01, .03, .006), Paint.Of(0xF4E8D0), bevel: 0);
        }, Placement.At(.3f, -.26f, -.06f));
        knob.AsHandle<SceneD7InteractionTelevisionSwitch>("InteractionTelevisionSwitch", size: (.12, .12, .1));
        Dial turn = knob.Hinge(Axis.Z);
        set.Animate(new AnimatorGraph("IDLE", 1, loops: true, turn.Set(0)).From("IDLE")
            .On("On").Play("On", SwitchSeconds, turn.To(-90, Ease.OutBack)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", SwitchSeconds, turn.To(0, Ease.OutBack)).To("IDLE"));
        // The set's cold light on the counter and the glass before it, which flickers with the channel's lightning: something glows up there.
        PointLight glow = set.Part("Glow", Placement.At(0, 0, -.4f)).Add(new PointLight { Colour = Color.Hex(0x9AB4E8), Range = 2.6f, Intensity = 0 });
        Node lens = main.Part("BeerLens", m => m.Patch(Contour.Rectangle(Machine.SteinRadius * 1.5, Machine.SteinRadius * 1.5), 0xFFFFFF), InTheBeer,
            new Material(LensShader));
        VideoPlayer[] films = [.. tube.Components.OfType<VideoPlayer>()];
        set.Add(new SetsItsPicture { Picture = picture.Material, Films = films });
        set.Add(new SetLightsTheBar { Picture = picture.Material, Glass = tube.Material, Lens = lens.Material, Glow = glow, Tower = films[1] });
    }

    /// <summary>The wooden case, its bezel, the speaker cloth under the screen and the shelf it stands on, about the screen's middle.</summary>
    private static void Cabinet(Modeller m)
    {
        Paint veneer = Paint.Of(0x7A4A2A).Glossy(.35);
        m.Box((0, -.06, .21), (.72, .68, .42), veneer, bevel: .04);
        m.Extrude(Contour.Rectangle(.6, .46).Rounded(.06, 4), .03, Paint.Of(0x2A2220), (0, 0, -.015), .01, [Contour.Rectangle(ScreenWidth, ScreenHeight).Rounded(.05, 4)]);
        m.Box((-.1, -.3, -.015), (.42, .09, .01), Paint.Of(0x8A7A5A), bevel: 0);
        m.Row(6, (-.28, -.3, -.022), (.08, -.3, -.022), _ => m.Box(default, (.01, .08, .004), Paint.Of(0x5A4A3A), bevel: 0));
        m.Box((0, -.44, .25), (.9, .04, .6), Mahogany, bevel: .01);
        m.Mirror(() => m.Beam((.35, -.46, .5), (.35, -.8, .55), .04, Brass, thickness: .04));
        m.Mirror(() => m.Rod((.1, .28, .3), (.3, .62, .35), .008, Chrome, sides: 5));
    }
}

/// <summary>
/// What the set's picture does about the bar, once it is fed its films, the sea first and the bell tower second: lets the glass's glint
/// go as the picture settles into the place it shows, casts the picture's light into the room while the set is on, and shows the bell
/// tower in the full glass before it.
/// </summary>
internal sealed class SetLightsTheBar : Component
{
    public required Material Picture { get; init; }

    public required Material Glass { get; init; }

    public required Material Lens { get; init; }

    public required PointLight Glow { get; init; }

    public required VideoPlayer Tower { get; init; }

    private const float Steady = .35f, Lightning = 1.4f;

    /// <summary>After the set's picture has prepared the films, whose component comes first on the same node.</summary>
    protected override void OnEnable() => Lens.SetTexture("_SubTex", Tower.Texture);

    protected override void OnUpdate()
    {
        Glass.SetFloat("_Glint", Picture.GetFloat("_FresnelScale"));
        float on = 1 - Glass.GetFloat("_TurnOff");
        bool tower = Picture.GetFloat("_ChannelTransitionSlider") >= .5f;
        Glow.Intensity = on * (tower && Channels.IsLightning(Tower.Time) ? Lightning : Steady);
        Lens.SetFloat("_Shows", tower ? on : 0);
    }
}
