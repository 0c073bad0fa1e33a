using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The set that stands in all three places, and its close-up, pose 6. It is 1.4 m wide, 0.7 deep and 1.7 high without its aerial.</summary>
public static class Television
{
    public const int CloseUp = 6;

    private const float ScreenHeight = 1.24f, Front = -.35f, ButtonHeight = .71f;

    /// <summary>Its feet, on the floor of each place. It faces -Z, so it is seen from both diagonals.</summary>
    public static readonly Placement Place = Placement.At(19, 0, 2.4f);

    /// <summary>Where its cable leaves the right side, from <see cref="Place"/>.</summary>
    public static readonly Xyz Socket = (.7, .8, .2);

    /// <summary>A pose that shows the set in its place, with the floor at the window's lower edge.</summary>
    public static readonly Placement FromTheRoom = Pose.Framing(Faces.C, Place * new Xyz(0, 2.05, 0), metresAcross: 4, back: 3);

    public static readonly FogProfile ClearAir = new();

    private static readonly Shader TubeShader = Surfaces.Load("Tube")
        .WithTexture("_MainTex").WithTexture("_SubTex").WithFloat("_ChannelTransitionSlider");

    /// <summary>The ride from a place's own pose to the close-up.</summary>
    public static AnimatorGraph RideFrom(Stage stage, int pose) => stage.Ride(pose, CloseUp);

    internal static void Build(Stage stage)
    {
        stage.Pose(CloseUp, CloseUpOf(Place), ClearAir);
        ZoomTo<SceneC1Zoom6>(stage, CloseUp, Place);
        Set<SceneC1InteractionLeftTVButton, SceneC1InteractionRightTVButton>(stage.Main, "ANM_TelevisionInFactoryGroup", Place, Channels.All());
    }

    /// <summary>A close-up pose of a set standing at <paramref name="place"/>, looking squarely at its screen through face C.</summary>
    public static Placement CloseUpOf(Placement place) => Pose.Framing(Faces.C, place * new Xyz(0, 1.12, Front), metresAcross: 1.55f, back: -9);

    /// <summary>The hotspot that leads into the close-up of a set at <paramref name="place"/>.</summary>
    public static void ZoomTo<TZoom>(Stage stage, int closeUp, Placement place) where TZoom : ZoomBase, new() =>
        stage.Zoom<TZoom>(closeUp, place * new Xyz(0, ScreenHeight, Front + .2), (1.4, 1.1, .7));

    /// <summary>
    /// The set itself with its screen "SPC_TelevisionScreen", which holds a player for each film, and its two buttons, which the
    /// set's animator presses on "Left" and "Right". A set that no script tunes shows its first film from when its scene is shown.
    /// </summary>
    public static Node Set<TLeft, TRight>(Node parent, string name, Placement place, VideoClip[] films, bool showsItsFilm = false)
        where TLeft : InteractionBase, new() where TRight : InteractionBase, new()
    {
        Node group = parent.Part(name, place);
        new Scenery(group, reach: .15f).Add(Cabinet);
        Node screen = group.Part("SPC_TelevisionScreen", Screen, Placement.At(0, ScreenHeight, Front - .004f), new(TubeShader));
        VideoPlayer[] players = [.. films.Select(film => new VideoPlayer { Clip = film, Loops = true })];
        Array.ForEach(players, player => screen.Add(player));
        if (showsItsFilm)
            group.Add(new SetsItsPicture { Picture = screen.Material, Films = players[..1] });

        Dial aerial = group.Part("Aerial", Aerial, Placement.At(.2f, 1.7f, .05f)).Hinge(Axis.Z);
        Dial left = Button<TLeft>(group, "Left", -1), right = Button<TRight>(group, "Right", 1);
        group.Animate(new AnimatorGraph()
            .From("IDLE").On("Left").Play("Left", .42f, Press(left)).To("IDLE")
            .On("Right").Play("Right", .42f, Press(right)).To("IDLE"));
        return group;

        Track[] Press(Dial button) => [button.To(1, Ease.OutQuad).During(0, .08f), button.To(0).During(.16f, .36f), aerial.Wobble(5, 2)];
    }

    private static Dial Button<TRule>(Node group, string name, int side) where TRule : InteractionBase, new() =>
        group.Part($"INT_TelevisionButton{name}", m =>
            {
                m.Box(default, (.24, .13, .1), Handle, .025);
                m.Extrude([(-.03 * side, -.04), (.045 * side, 0), (-.03 * side, .04)], .01, Cream, (0, 0, -.052));
            }, Placement.At(side * .45f, ButtonHeight, Front - .015f))
            .AsHandle<TRule>($"Interaction{name}TVButton", (.36, .24, .16))
            .Slide((0, 0, .035));

    private static void Screen(Modeller m) => m.Patch(Contour.Rectangle(1.08, .76).Rounded(.12, 5), 0xFFFFFF);

    private static void Cabinet(Modeller m)
    {
        Paint veneer = Paint.Of(0x8A5636).Glossy(.35);
        m.Extrude(Contour.Rectangle(1.4, 1.14).Rounded(.1, 4), .68, veneer, (0, 1.13, 0), .025);
        m.Extrude(Contour.Rectangle(1.22, .87).Rounded(.15, 5), .06, Cream, (0, ScreenHeight - .005, Front), .015,
            [Contour.Rectangle(1.06, .74).Rounded(.12, 5)]);
        m.Box((0, ButtonHeight, Front + .005), (.52, .14, .02), Straw * .8, .005);
        m.Row(9, (-.22, ButtonHeight, Front - .008), (.22, ButtonHeight, Front - .008), _ => m.Box(default, (.018, .14, .016), Brass, 0));
        m.Mirror(() =>
        {
            m.Box((.45, ButtonHeight, Front + .005), (.28, .165, .025), Soot, .008);
            m.Row(5, (.7, 1.1, .1), (.7, 1.42, .1), _ => m.Box(default, (.012, .025, .3), Soot, 0));
        });
        m.Block((0, .5, 0), (1.15, .07, .54), veneer * .7);
        m.Corners(() =>
        {
            m.Rod((.48, .52, .2), (.6, .06, .28), .05, veneer, .028);
            m.Rod((.6, .07, .28), (.616, 0, .29), .03, Brass);
        });
        m.Dome((.2, 1.7, .05), .11, Soot.Glossy(), .08);
    }

    private static void Aerial(Modeller m) => m.Mirror(() =>
    {
        m.Rod((0, .05, 0), (.36, .62, 0), .016, Steel, .01, 6);
        m.Sphere((.36, .62, 0), .03, Brass, 8);
    });
}
