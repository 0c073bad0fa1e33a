/*
 * Builds the three structures that rise from the water on rocky islets, measured from the hub of
 * the big wheel at the origin. Drive, Store and FarTower each lay a Skerry and then build upwards
 * from heights derived from Quay. Their positions come from Line's turns and Belt.Foot by way of
 * Plumb, so they follow when the cable or the belt is moved. Build adds them to the shared scenery
 * and gives the steam a node of its own.
 */
using static Quindle.Content.B2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>What stands on the skerries: the drive with its mast, the store at the foot of the belt, and the far tower.</summary>
internal static class Station
{
    /// <summary>
    /// The top of the drive's platform, 1.8 above the water.
    /// </summary>
    private const double Quay = -4.4;

    /// <summary>
    /// The mouth of the funnel, where the steam starts. Drive builds the funnel from Quay + 2.3 and
    /// 1.7 high, which ends at this -.4; if Quay changes, this height must change too.
    /// </summary>
    private static readonly Xyz Funnel = (.4, -.4, 5.6);

    public static void Build(Node place, Scenery scenery)
    {
        foreach (Model part in (Model[])[Drive, Store, FarTower])
            scenery.Add(part);
        place.Part("Steam", Placement.At(Funnel)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 2.5f,
            Cone = 12,
            Speed = (.6f, .9f),
            Wind = new(-.2f, 0, .2f),
            Lifetime = (2, 2.8f),
            Size = (.4f, .55f),
            Growth = 3.5f,
            Colour = Color.White.WithAlpha(.5f),
            FadeOut = .7f,
            Prewarms = true,
        });
    }

    private static void Drive(Modeller m)
    {
        Skerry(m, (1.5, 3.6), (5.6, 4.6), rocks: 15);
        // The frame holds for this block only; what follows is measured from the hub again.
        using (m.At(1.2, Lake.Surface - .4, 2.9))
        {
            // The walls start .4 under water and are 2 high, so they end at -4.6, and the slab of
            // .2 brings the top to Quay.
            double height = Quay - Lake.Surface + .2;
            m.Ring(2, _ => m.Wall((0, 0, -3.9), 8.6, height, Granite, Facing.Stones, size: 3));
            m.Ring(2, _ => m.Wall((4.3, 0, 0), 7.8, height, Granite, Facing.Stones, yaw: -90, size: 3));
            m.Block((0, height, 0), (9, .2, 8.2), Stone, bevel: .06);
        }

        // The mirrored pair makes a trestle that meets at the wheel's axle, one unit behind the
        // wheel's plane.
        m.Mirror(() => m.Beam((2.4, Quay, 1), (0, 0, 1), .6, Ironwork, thickness: .5));
        // At this height the legs stand about 2.82 apart, so a bar of 3 reaches just past both.
        m.Box((0, Quay / 1.7, 1), (3, .35, .35), Ironwork);
        m.Disc((0, 0, 1), .85, 1.1, Ironwork);
        Tower(m, Plumb(Line.NearTurn, Quay), Line.NearTurn);

        // The engine.
        m.Block((.4, Quay, 4.2), (2, .5, 4), Tarred);
        m.Disc((.4, Quay + 1.5, 4.4), 1, 3.2, Ironwork.Glossy());
        // The bands are .04 larger than the boiler, so they stand out from it.
        m.Row(3, (.4, Quay + 1.5, 3.2), (.4, Quay + 1.5, 5.6), _ => m.Disc(default, 1.04, .14, Brass));
        m.Lathe(Plumb(Funnel, Quay + 2.3), [(.3, 0), (.22, .3), (.22, 1.3), (.38, 1.7)], Soot);

        m.Put(Props.Person(Posture.Pointing, 2.5, Navy, headwear: Headwear.Cap), 4.6, Quay, 5.8, yaw: -30);
    }

    private static void Store(Modeller m)
    {
        Xyz door = Plumb(Belt.Foot, Quay - .5);
        Skerry(m, (door.X - 1, door.Z + 2), (6.5, 3.8), rocks: 16);
        m.Put(Props.Pine(6, Fir, tiers: 4), door + (-3.6, -.4, 4));

        // Opened only after the islet and the pine, which are placed in the outer frame.
        using var shed = m.At(door + (0, 0, .8));
        Paint boards = Paint.Of(0x8C8672).Varied(.08);
        m.Block((0, -1.2, 0), (4.7, 1.3, 4.1), Granite);
        // A dark core just behind the front wall, so the doorway cut in that wall looks into
        // darkness.
        m.Block(default, (4, 3, 3.4), Soot * .5, bevel: 0);
        m.Wall((0, 0, -1.9), 4.4, 3, boards, Facing.Boards, [(0, .3, 2, 2.4)], size: 2);
        m.Mirror(() =>
        {
            m.Wall((2.2, 0, 0), 3.8, 3, boards, Facing.Boards, yaw: -90, size: 2);
            m.Put(Props.Window(1.1, 1.1, Cream, Lamplight), (2.25, 1.2, 0), yaw: -90);
            m.Beam((2.2, 0, -1.9), (2.2, 3, -1.9), .25, Cream);
        });
        // The roof is turned by a quarter, so its first size, 3.8, covers the shed's depth and 4.4
        // its width.
        using (m.At(default(Xyz), yaw: 90))
            m.Roof((0, 3, 0), 3.8, 4.4, 1.6, Slate, Facing.Shingles, gables: boards, overhang: .4, size: 2.5);
    }

    private static void FarTower(Modeller m)
    {
        Xyz foot = Plumb(Line.FarTurn, Quay - .6);
        Skerry(m, (foot.X, foot.Z), (3.4, 3.4), rocks: 9);
        m.Block(foot + (0, -.6, 0), (3, .8, 3), Stone);
        Tower(m, foot, Line.FarTurn);
        // Two crates stand side by side and the third lies .95 higher, between them.
        foreach (Xyz at in (Xyz[])[(1.9, 0, .9), (1.9, 0, 1.8), (1.9, .95, 1.3)])
            m.Put(Belt.Crate, foot + at + (0, -.2, 0), yaw: m.Jitter(12));
        m.Put(Props.FarTree(3.6, Copper), foot + (-1, -.5, -2.4));
    }

    private static Xyz Plumb(Xyz from, double height) => (from.X, height, from.Z);

    /// <summary>
    /// Foot must lie straight below hub and more than 1.5 under it, or the column's last height
    /// would fall below the .7 before it. The column ends .8 under the hub, where the iron head
    /// begins.
    /// </summary>
    private static void Tower(Modeller m, Xyz foot, Xyz hub)
    {
        m.Lathe(foot, [(1, 0), (1, .5), (.65, .7), (.4, hub.Y - foot.Y - .8)], Cream * .9, sides: 10);
        m.Cylinder(hub + (0, -.8, 0), .65, .5, Ironwork, sides: 10);
        m.Rod(hub, hub + (0, 2.6, 0), .06, Iron);
        m.Flag(hub + (0, 2.6, 0), 1.5, .8, Copper, taper: .1);
    }

    /// <summary>
    /// The Y of centre and radii is z in the scene. The body is 5 percent smaller than the radii,
    /// so the rocks, spread evenly with a little jitter, cover its edge at the waterline.
    /// </summary>
    private static void Skerry(Modeller m, Xy centre, Xy radii, int rocks)
    {
        using var skerry = m.At(centre.X, Lake.Surface - .3, centre.Y);
        m.Blob(default, (radii.X * .95, 1.5, radii.Y * .95), Moss.UpTo(Heath), roughness: .08);
        for (int i = 0; i < rocks; i++)
        {
            Xy round = Xy.Polar(360.0 * i / rocks + m.Jitter(8), 1);
            m.Rock((round.X * radii.X, 0, round.Y * radii.Y), new Xyz(2, 1.1, 2) * m.Between(.6, 1.1), Granite, detail: 0);
        }
    }
}
