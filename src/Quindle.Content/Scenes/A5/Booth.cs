using static Quindle.Content.A5.Colours;
using Bay = Quindle.Content.BellTowerConfessionalJoin;

namespace Quindle.Content.A5;

/// <summary>
/// The confessional: a dark oak cabinet of three bays against the chapel's back wall. The priest sits in the middle behind a half door
/// under a taller gable with a cross; the penitents kneel in the bays to either side behind plum curtains. The left bay is the one that
/// stands on as the bell tower's belfry; its curtain is drawn from there. Built in the frame of that bay's join: the origin is on the rail,
/// at the join's seam, and the cabinet runs to the right and back.
/// </summary>
internal static class Booth
{
    /// <summary>How deep the cabinet is, and where its priest's middle and its right bay begin.</summary>
    public const double Depth = 1.05, Middle = Bay.Right + Bay.Post, RightBay = Middle + 1.04, Side = .04;

    /// <summary>The right bay is the left one again, this far along.</summary>
    private const double ToRightBay = RightBay - (Bay.Left - Bay.Post);

    /// <summary>The cabinet's right end.</summary>
    public const double End = RightBay + Bay.Right - Bay.Left + 2 * Bay.Post;

    public static void Build(Node booth)
    {
        Scenery cabinet = new(booth, reach: .45f);
        cabinet.Add(LeftBayShell);
        cabinet.Add(PriestsDoor);
        cabinet.Add(RightBayWithCurtain);
        booth.Part("CNT_ConfessionalBody", Bay.Front);
        Curtain(booth);
    }

    private static void LeftBayShell(Modeller m)
    {
        double left = Bay.Left - Bay.Post, floor = Bay.Ground, top = Bay.Eaves;
        // The side, the back and the roof of the bay, and a step to kneel from the chapel's floor.
        m.Box((left + Side / 2, (floor + top) / 2, Depth / 2), (Side, top - floor, Depth), Oak, bevel: .01);
        m.Box(((left + Middle) / 2, (floor + top) / 2, Depth - Side / 2), (Middle - left, top - floor, Side), Oak * .85, bevel: .01);
        m.Box(((left + End) / 2, top + .02, Depth / 2), (End - left, .04, Depth), Oak * .9, bevel: .01);
        m.Box(((left + Middle) / 2, floor + .04, Depth / 2), (Middle - left - .02, .08, Depth - .02), Oak * .75, bevel: .01);
        // Inside, a small crucifix on the back and a card of prayers pinned by it.
        using (m.At(Bay.Middle - .25, -.05, Depth - Side - .01))
        {
            m.Box((0, 0, 0), (.025, .3, .02), Oak * 1.2, bevel: .004);
            m.Box((0, .06, 0), (.16, .025, .02), Oak * 1.2, bevel: .004);
            m.Box((.3, -.05, 0), (.16, .22, .004), Paint.Of(0xE6DCC4), bevel: 0);
            m.Row(5, (.3, .02, -.003), (.3, -.12, -.003), _ => m.Box(default, (.11, .008, .002), Paint.Of(0x6A5A48), bevel: 0));
        }
    }

    /// <summary>The priest's middle: a panelled half door, the dark of his seat above it, and the tall gable with its cross.</summary>
    private static void PriestsDoor(Modeller m)
    {
        double floor = Bay.Ground, top = Bay.Eaves + .3, width = RightBay - Middle, middle = (Middle + RightBay) / 2;
        m.Extrude([(Middle, floor), (RightBay, floor), (RightBay, top), (Middle, top)], Bay.Board, Oak, bevel: .01,
            holes: [Contour.PointedArch(width - .2, top - floor - .25, (middle, floor + .02))]);
        m.Box((middle, floor + (top - floor) / 2, Depth - Side / 2), (width, top - floor, Side), Oak * .6, bevel: 0);
        m.Box((middle, top + .02, Depth / 2), (width + .04, .04, Depth), Oak * .9, bevel: .01);
        // The half door, with two sunk panels and a small brass knob.
        using (m.At(middle, floor + .62, .01))
        {
            m.Box(default, (width - .24, 1.2, .04), Oak * 1.05, bevel: .01);
            m.Mirror(() => m.Box((0, .27, -.022), (width - .4, .45, .01), Oak * .9, bevel: .006), Axis.Y);
            m.Sphere((.3, .1, -.04), .02, Brass, 7);
        }
        // His violet stole hangs over the door; inside, his chair's back in the dark.
        m.Cloth((middle - .2, floor + 1.22, -.02), (middle + .02, floor + 1.22, -.02), .42, Paint.Of(0x5A3A6A), folds: 2, sway: .05);
        m.Box((middle, floor + 1.5, Depth - .12), (.5, .7, .05), Oak * .7, bevel: .01);
        m.Extrude([(Middle - .05, top + .04), (RightBay + .05, top + .04), (middle, top + .5)], Bay.Board, Oak, at: (0, 0, .01), bevel: .008);
        m.Tube([(Middle - .07, top + .03, -.03), (middle, top + .53, -.03), (RightBay + .07, top + .03, -.03)], .02, Bay.Carving, sides: 5, smooth: 1);
        m.Box((middle, top + .72, 0), (.04, .34, .04), Bay.Carving, bevel: .006);
        m.Box((middle, top + .78, 0), (.2, .04, .04), Bay.Carving, bevel: .006);
    }

    /// <summary>The right bay, its curtain drawn half aside on a kneeler nobody uses tonight.</summary>
    private static void RightBayWithCurtain(Modeller m)
    {
        using (m.At(ToRightBay, 0, 0))
        {
            Bay.Front(m);
            Bay.Rail(m);
            m.Box((Bay.Right + Bay.Post - Side / 2, (Bay.Ground + Bay.Eaves) / 2, Depth / 2), (Side, Bay.Eaves - Bay.Ground, Depth), Oak, bevel: .01);
            m.Box((Bay.Middle, Bay.Ground + .04, Depth / 2), (Bay.Right - Bay.Left, .08, Depth - .02), Oak * .75, bevel: .01);
            m.Box((Bay.Middle, (Bay.Ground + Bay.Eaves) / 2, Depth - Side / 2), (Bay.Right - Bay.Left + .2, Bay.Eaves - Bay.Ground, Side), Oak * .85, bevel: .01);
            m.Cloth((Bay.Right - .02, -.03, .06), (Bay.Left + .3, -.03, .06), -Bay.Ground - .04, Velvet, folds: 6, gather: .55, sway: .12);
            m.Box((Bay.Middle - .1, Bay.Ground + .16, .55), (.8, .1, .22), Velvet * .8, bevel: .03);
            m.Box((Bay.Middle - .1, Bay.Ground + .07, .55), (.84, .1, .26), Oak * .8, bevel: .01);
        }
    }

    /// <summary>The left bay's curtain in strips, which the dusk bell draws to the right, and which shudder when it is drawn again.</summary>
    private static void Curtain(Node booth)
    {
        Node group = booth.Part("ANM_ConfessionalCurtainGroup");
        Material cloth = Materials.Joined();
        Node curtain = group.Part("CNT_ConfessionalCurtain", Bay.Rail, material: cloth);
        Dial[] slides = [.. Enumerable.Range(0, Bay.CurtainStrips).Select(strip =>
        {
            Node part = curtain.Part($"Strip{strip}", m => Bay.CurtainStrip(m, strip), Placement.At(0, 0, .012f * strip), cloth);
            return part.Slide(((float)Bay.CurtainTravel(strip), 0, 0));
        })];
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, slides.Select(slide => slide.Set(0)))
            .From("IDLE").With<ANM_A5ConfessionalCurtainGroup_IDLE>()
            .On("Open").Play("Open", Bay.OpenSeconds, slides.Select((slide, strip) => slide.To(1, Ease.OutBack).During(.04f * strip, Bay.OpenSeconds)))
            .With<ANM_A5ConfessionalCurtainGroup_Open>()
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("OpenFail", Bay.FailSeconds, slides.Select(slide => slide.Wobble(.04f, 2))).To("AfterOpen_IDLE"));
    }
}
