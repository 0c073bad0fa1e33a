using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// The regiment's banners at the end of the room towards face C: in the corner towards face D the old one on its standard, which the vase
/// in the cave sets alight; on the wall a banner on a swinging bracket, whose shadow the lamp throws on the whitewash beside it, and which the
/// wind from the house's weather vane swings round; between them a third, hung flat.
/// </summary>
/// <remarks>
/// The banner pose is fitted to the old banner's join. The other halves, the cave's banner and vase (face D) and the house's vane (face B),
/// come with their scenes; the joins are not in the story yet.
/// </remarks>
internal static class Banners
{
    /// <summary>As long as the vane's swing, which it follows while they are held as one.</summary>
    public const float RotateSeconds = 2;

    /// <summary>Room metres to one of the old banner's units.</summary>
    private const float Scale = .8f;

    /// <summary>Where the old banner's pole stands on the floor, in the corner.</summary>
    private static readonly Vector3 StandsAt = new(1.7f, 0, -1.3f);

    private static Placement Half => BannerVaseJoin.Join.Half(BannerVaseJoin.RoomDepth);

    /// <summary>The old banner, square to the cave's edge, its pole's foot on the floor.</summary>
    public static Placement Old =>
        new(StandsAt - Half.Rotation.Turn(new Vector3(.6f, (float)BannerVaseJoin.Foot, 0) * Scale), Half.Rotation, Scale);

    public static Placement Pose => BannerVaseJoin.Join.PoseFor(Old, BannerVaseJoin.RoomDepth);

    private static float WallZ => (float)(-Bunker.HalfDepth + .155);

    /// <summary>The vane's copy, lying on the briefing board as the swinging banner's shadow.</summary>
    public static Placement Shadow => TokenVaneJoin.Join.In(Pose, ShadowDepth);

    public static float ShadowDepth => TokenVaneJoin.RoomDepth;

    public static Vector3 Middle => Vector3.Lerp(StandsAt with { Y = 1.6f }, Shadow.Position, .5f);

    public static void Build(Node main, Scenery room)
    {
        main.Part("SPC_Banner3", BannerVaseJoin.Banner, Old, Map.Dissolving(joined: true));
        room.Add(m =>
        {
            m.Lathe(StandsAt, [(.22, 0), (.2, .05), (.08, .1), (.05, .3), (.04, .32)], Palette.Iron, sides: 10);
            m.Put(Props.Crate(.5, Palette.Walnut), StandsAt.X - .5f, 0, StandsAt.Z - .3f, yaw: 20);
        });

        Placement shadow = Shadow;
        // The shadow turns about the banner's pole as the banner swings, as the vane's pennant turns about its rod.
        Node turning = main.Part("ShadowPivot", shadow * Placement.At((float)TokenVaneJoin.RodFoot.X, 0, 0));
        Dial turns = turning.Hinge(Axis.Y);
        turning.Part("CNT_BannerShadow", m =>
        {
            // The lamp's light is warm, so the shadow on the whitewash takes a cold green-grey, near the vane's weathered copper.
            Paint shade = Paint.Of(0x4E6A5E).Unlit();
            m.Patch(TokenVaneJoin.Pennant, shade, (0, 0, -.004));
            m.Rod(TokenVaneJoin.RodFoot + (0, 0, -.02), TokenVaneJoin.RodTop + (0, 0, -.02), .025, shade, sides: 4);
        }, Placement.At(-(float)TokenVaneJoin.RodFoot.X, 0, 0));
        room.Add(m => Board(m, shadow));

        // The banner that throws it, on a bracket out from the wall above it, turning on its hinge.
        Vector3 bracket = new(shadow.Position.X - .2f, shadow.Position.Y + .9f, WallZ + .02f);
        Node group = main.Part("ANM_BannerGroup", Placement.At(bracket));
        group.Part("Bracket", m => m.Rod((0, 0, 0), (0, 0, .3), .02, Brass));
        Node pole = group.Part("Pole", Placement.At(0, 0, .3f));
        pole.Part("SPC_Banner", Flag(Friend, 0xE8D890));
        Dial swing = pole.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", RotateSeconds, swing.To(-50, Ease.OutBack), turns.To(TokenVaneJoin.SwingDegrees, Ease.OutBack)).Rest("AfterRotate_IDLE")
            .From("AfterRotate_IDLE").On("RotateBack").Play("RotateBack", RotateSeconds, swing.To(0, Ease.OutBack), turns.To(0, Ease.OutBack)).To("IDLE")
            .From("IDLE").On("RotateBack").To("IDLE")
            .From("AfterRotate_IDLE").On("Rotate").To("AfterRotate_IDLE"));

        main.Part("SecondBanner", Flag(Foe * .8, 0x2A2624), Placement.At(Vector3.Lerp(bracket, StandsAt with { Y = bracket.Y }, .55f) with { Z = WallZ + .05f }));
    }

    /// <summary>
    /// The staff's briefing board, whitewashed plywood in a timber frame hung on chains from the beams, square to the eye behind the shadow
    /// that lies on it, with an order pinned in its corner away from the shadow.
    /// </summary>
    private static void Board(Modeller m, Placement shadow)
    {
        (double left, double right, double bottom, double top) = (-1.25, 1.1, -1.35, 1.05);
        using (m.At(shadow))
        {
            m.Box(((left + right) / 2, (bottom + top) / 2, .03), (right - left, top - bottom, .04), Paint.Of(0xE8E4D8), bevel: .01);
            m.Mirror(() => m.Box((right + .04, (bottom + top) / 2, .03), (.08, top - bottom + .16, .07), Timber, bevel: .01), Axis.X);
            m.Box(((left + right) / 2, top + .04, .03), (right - left + .16, .08, .07), Timber, bevel: .01);
            m.Box(((left + right) / 2, bottom - .04, .03), (right - left + .16, .08, .07), Timber, bevel: .01);
            m.Panel((right - .35, top - .3, 0), .35, .45, Paint.Of(0xD8D0B8));
            m.Sphere((right - .35, top - .1, -.01), .025, Paint.Of(0xB83A2A));
        }
        // Its chains up to the beams, from the frame's upper corners.
        foreach (double x in (double[])[left + .15, right - .15])
        {
            Vector3 eye = shadow * new Vector3((float)x, (float)top + .08f, .03f);
            m.Put(Props.Chain(eye, eye with { Y = (float)Bunker.Height }, link: .08, paint: Palette.Iron), 0, 0, 0);
        }
    }

    /// <summary>A banner hung from a rod along +X, a swallow-tailed length with a round badge and a fringe along its top.</summary>
    private static Model Flag(Paint cloth, Paint trim) => m =>
    {
        m.Rod((0, 0, 0), (.8, 0, 0), .02, Timber);
        m.Sphere((-.02, 0, 0), .035, Colours.Brass);
        m.Cloth((.1, -.02, 0), (.7, -.02, 0), .9, cloth, folds: 2, gather: .03, sway: .2);
        m.Extrude([(.1, -.9), (.7, -.9), (.7, -1.35), (.4, -1.12), (.1, -1.35)], .01, cloth * .95, (0, 0, 0), bevel: .002);
        m.Disc((.4, -.55, -.03), .14, .012, trim, axis: Axis.Z);
        m.Row(7, (.13, -.04, -.02), (.67, -.04, -.02), _ => m.Rope((0, 0, 0), (0, -.12, 0), .01, .004, trim));
    };
}
