using static Quindle.Content.C5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.C5;

/// <summary>
/// The grave: a low mound ringed with stones, and at its head a sandstone marker with a name cut in it. A red flower lies across the
/// marker's flat top, which from above the grave is the flower on the sketch book in the boat's cabin. When the two are one, it falls.
/// </summary>
internal static class Grave
{
    /// <summary>The flower here is larger than the cabin's, so that the marker, waist high, shows whole under it.</summary>
    private const float FlowerSize = 2.3f;

    private const double Height = .9, HalfWidth = .4, HalfDepth = .4;

    /// <summary>
    /// The marker's top runs along the seam, so from the join's angle it must start and end there where the sketch book does:
    /// hence its width, narrower than the flower is long, and its stone standing this far to the left of the grave's middle,
    /// both as measured along the seam.
    /// </summary>
    private const double Aside = -.105;

    public static readonly Xyz Marker = Dunes.On(0, 0) - (0, .08, 0);

    private static Vector3 Top => Marker + (0, Height + .004, 0);

    /// <summary>Along the flower from its stem to its head, as the join lays it.</summary>
    private static Vector3 HeadWards => SketchBookGraveStoneJoin.Join.Whole.Rotation.Turn(Vector3.UnitX);

    /// <summary>The flower on the marker, its middle over the middle of the top.</summary>
    private static Placement OnTheMarker =>
        new(Top + HeadWards * (.07f * FlowerSize), SketchBookGraveStoneJoin.Join.Whole.Rotation, FlowerSize);

    /// <summary>Where it comes to lie, on the head of the mound before the marker, head away to the right, stem towards the near left.</summary>
    private static Placement OnTheSand => new(Marker + (.05, .21, -1.02), Rotations.Euler(0, -56), FlowerSize);

    private static Vector3 FallenHead => OnTheSand * new Vector3((float)SketchBookGraveStoneJoin.Head, 0, 0);

    public static Placement Close => SketchBookGraveStoneJoin.Join.PoseFor(OnTheMarker, SketchBookGraveStoneJoin.GraveDepth);

    /// <summary>The fallen flower seen from above and in front, its head a little over the window's middle.</summary>
    public static Placement Fallen => Pose.Framing(Faces.C, FallenHead + new Vector3(0, -.05f, -.22f), metresAcross: 2.1f, back: 2, tip: 34);

    public static void Build(Node dunes, Scenery scenery)
    {
        scenery.Add(Mound);
        Node group = dunes.Part("ANM_FlowerAndGraveGroup", Placement.At(Marker));
        group.Part("CNT_GraveStone", Stone);
        Node flower = dunes.Part("CNT_FlowerOnGrave", OnTheMarker);
        flower.Draw(SketchBookGraveStoneJoin.Flower);

        Dial fall = flower.Along(t => Falling(t));
        Dial settle = group.Slide((0, -.015, 0));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("Fall", SketchBookGraveStoneJoin.FallSeconds, fall.To(1, Ease.InQuad).During(.3f, 1.5f), fall.Wobble(.01f, 1).During(1.5f, 2.2f),
                settle.To(1).During(1.5f, 2f))
            .Rest("AfterFall_IDLE").With<ANM_C5FlowerAndGraveGroupAfterFall>());

        // A snapshot left on the mound, face up, where the sun catches it.
        dunes.Photo<Photo_11>(Placement.At(Marker + (.3, .19, -.98), yaw: 14, pitch: -14), size: .34f);
    }

    // Off the marker's edge, turning over once in the air, onto the sand.
    private static Placement Falling(float t)
    {
        float arc = MathF.Sin(MathF.PI * Math.Min(t * 1.4f, 1)) * .12f;
        Vector3 at = Vector3.Lerp(OnTheMarker.Position, OnTheSand.Position, t) + new Vector3(0, arc, 0);
        Quaternion turn = Quaternion.Slerp(OnTheMarker.Rotation, OnTheSand.Rotation, t) * Rotations.About(Vector3.UnitX, 360 * Num.SmoothStep(.1f, .9f, t));
        return new Placement(at, turn, FlowerSize);
    }

    // Sandstone, roughly dressed, its front cut with the name; sand has drifted against its foot.
    private static void Stone(Modeller m)
    {
        using var aside = m.At(Aside, 0, 0);
        m.Block((0, -.3, 0), (2 * HalfWidth, Height + .3, 2 * HalfDepth), Sandstone, bevel: .05, taper: .97);
        m.Box((0, Height - .03, 0), (2 * HalfWidth * .94, .06, 2 * HalfDepth * .94), Sandstone * 1.06, bevel: .02);
        m.Box((0, .8, -HalfDepth - .004), (.035, .16, .008), Sandstone * .55, bevel: 0);
        m.Box((0, .83, -HalfDepth - .004), (.11, .035, .008), Sandstone * .55, bevel: 0);
        m.Lettering("J. ROWAN", (0, .62, -HalfDepth - .006), .08, Sandstone * .5, weight: .2);
        m.Lettering("ASLEEP", (0, .44, -HalfDepth - .006), .06, Sandstone * .55);
        m.Box((0, .3, -HalfDepth - .004), (.42, .012, .004), Sandstone * .6, bevel: 0);
        m.Blob((-.1, -.02, -HalfDepth - .05), (.6, .16, .22), Dune, roughness: .1);
        m.Blob((.35, -.02, .1), (.3, .12, .4), Dune, roughness: .1);
    }

    // The mound before the marker, ringed with stones, and what a comrade left there: a water bottle and a helmet.
    private static void Mound(Modeller m)
    {
        using var there = m.At(Marker);
        m.Blob((0, -.12, -1.15), (.62, .3, .8), Dune * .97, roughness: .12);
        for (int i = 0; i < 22; i++)
        {
            Xy at = Xy.Polar(360.0 * i / 22, 1) * 1;
            m.Rock((at.X * .78, -.08, -1.15 + at.Y * .95), new Xyz(.16, .11, .14) * m.Between(.8, 1.25), Sandstone * m.Between(.75, .95), detail: 0);
        }
        using (m.At(-.62, .02, -.62, yaw: 30, roll: -60))
        {
            m.Dome(default, .17, Olive, .14);
            m.Torus((0, .005, 0), .18, .012, Olive * .8);
        }
        using (m.At(.6, 0, -.68, yaw: -20))
        {
            m.Lathe(default, [(.06, 0), (.075, .04), (.075, .16), (.04, .22), (.02, .25)], Khaki, sides: 10);
            m.Cylinder((0, .25, 0), .018, .03, Iron, sides: 6);
        }
    }
}
