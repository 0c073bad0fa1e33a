using static Quindle.Content.Palette;
using static Quindle.Content.WireWireJoin;

namespace Quindle.Content.B1;

/// <summary>The line behind the road, and the stack of boxes beneath it that the attic's fan blows off their stand.</summary>
internal static class PowerLine
{
    private const float From = -6.8f, To = 7, Size = 1.05f, Table = 1.25f;

    private static readonly Placement Place = WireWireJoin.Join.In(Bridge.Pose, depth: 1.7f);
    // Far enough along the line that, from the line's own angle, the stack stands clear of the seam.
    private static readonly Placement Stand = Placement.At(Land.On(14, -.9), yaw: 50);

    // Each box's place in the stack, in boxes; where it comes to lie; and when it lands there. The bottom row only rattles.
    private static readonly (Xy Stacked, Xyz Fallen, float LandsAt)[] Boxes =
    [
        ((0, 2), (3.5, 0, 2.1), 2.3f), ((.52, 1), (2.4, 0, 2.7), 2.9f), ((-.52, 1), (2.5, 0, .8), 3.7f),
        ((-1.04, 0), default, 0), ((0, 0), default, 0), ((1.04, 0), default, 0),
    ];

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(m => m.Put(LoadingStage, Stand));
        Node group = place.Part("ANM_WireAndBoxGroup"), stack = group.Part("Stack", Stand);
        group.Part("CNT_PoleAndWire", Line);
        Dial lit = group.Part("LitBulbs", Glow(From, To), Place).Shown(false);
        stack.Part("CNT_WoodBox", Props.Crate(.9, Oak), Placement.At(Grounded((-1.2, 0, -1.5)), yaw: 20));
        Node carton = stack.Part("CNT_PaperBoxOutdoor", Centred(Props.CardboardBox(1, .8, .9), .8), Placement.At(0, Table + 3 * Size + .4f, 0, yaw: 15));

        List<Track> tracks = [lit.Set(1, LitAt), .. Topple(carton, Grounded((4.6, .4, 2.9)), 1.9f, turns: 2)];
        foreach ((int i, (Xy stacked, Xyz fallen, float landsAt)) in Boxes.Index())
        {
            Node box = stack.Part($"CNT_WoodBox{i + 1}", Centred(Props.Crate(Size, i % 2 == 0 ? Deal : Oak), Size),
                Placement.At(stacked.X * Size, Table + (stacked.Y + .5f) * Size, 0, yaw: i * 37 % 14 - 7));
            tracks.AddRange(landsAt > 0
                ? Topple(box, Grounded(fallen + (0, Size / 2, 0)), landsAt, turns: 1)
                : [box.Hinge(Axis.Y).Wobble(7, 8).During(GustAt, 4)]);
        }
        group.Animate(new AnimatorGraph().From("IDLE").On("StartFall").Play("StartFall", FallSeconds, tracks).Rest("AfterStartFall_IDLE"));
    }

    private static void LoadingStage(Modeller m)
    {
        // The hillside falls away beneath it, so it is bricked on every side and deep into the ground.
        const double Foot = -4;
        m.Slab((-1.75, Foot, -.75), (1.75, Table - .16, .75), Colours.Bricks, bevel: 0);
        foreach ((Xyz foot, double width, double yaw) in ((Xyz, double, double)[])
            [((0, Foot, -.8), 3.5, 0), ((0, Foot, .8), 3.5, 180), ((-1.8, Foot, 0), 1.6, 90), ((1.8, Foot, 0), 1.6, -90)])
            m.Wall(foot, width + .1, Table - .16 - Foot, Colours.Bricks, Facing.Bricks, yaw: yaw, thickness: .05, size: 2.6);
        m.Slab((-1.88, Table - .16, -.92), (1.88, Table, .88), Colours.Coping);
    }

    /// <summary>Takes a point's height as above the hillside, not above the stand's foot.</summary>
    private static Xyz Grounded(Xyz point) => point + (0, Land.Height((Stand * point).X, (Stand * point).Z) - Stand.Position.Y, 0);

    private static Model Centred(Model box, double height) => m => m.Put(box, 0, -height / 2, 0);

    private static Track[] Topple(Node box, Xyz to, float landsAt, int turns)
    {
        Placement from = box.LocalPlacement;
        Dial fall = box.Along(t => new(
            (Vector3)Xyz.Lerp(from.Position, to, t) with { Y = Num.Lerp(from.Position.Y, to.Y, t * t * t * t) },
            from.Rotation * Rotations.Euler(0, 25 * t, -90 * turns * t * t)));
        return [fall.To(1, Ease.Linear).During(landsAt - .85f, landsAt), fall.Follow(t => 1 - .03f * MathF.Sin(t * MathF.PI)).During(landsAt, landsAt + .3f)];
    }

    private static void Line(Modeller m)
    {
        m.Put(Cable(From, To), Place);
        (Xyz left, Xyz right) = (Place * At(From), Place * At(To));
        using (m.At(left, yaw: 50))
        {
            // The line ends in a switch box on its last pole.
            m.Tube([(0, 0, 0), (-.35, -.4, .1), (-.3, -1.4, .3), (-.3, -3, .35)], Radius * Place.Scale, CablePaint);
            m.Box((-.3, -3.5, .3), (.75, 1.1, .75), Colours.GateGreen, bevel: .06);
        }
        m.Rope(right, right + (23, -1, 9), 1.8, Radius * Place.Scale, CablePaint);
        foreach (Xyz top in (Xyz[])[left, right, right + (23, -1, 9)])
        {
            using var pole = m.At(top, yaw: 50);
            m.Rod((0, -top.Y - 3, .4), (0, 1, .4), .3, Walnut, end: .2);
            m.Cone((0, 1, .4), .27, .25, Iron);
            m.Box((0, -.45, .4), (.2, .22, 2.2), Walnut);
            m.Beam((0, -1.4, .4), (0, -.5, 1.2), .1, Iron);
            m.Row(2, (0, -.35, 0), (0, -.35, 1.3), _ =>
                m.Lathe(default, [(.24, 0), (.13, .14), (.24, .22), (.13, .36), (.2, .5), (0, .62)], Cream.Glossy(), 8));
        }
    }
}
