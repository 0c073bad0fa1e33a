using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// The factory's half of the banner: laced to a leaning frame of posts that stand on the floor by the belt. Seen from the join, all that
/// holds it from below lies behind the camp's window, so two guy ropes run back from its top rail to posts behind it, where they show
/// on the top face and stand the banner in the hall.
/// </summary>
internal static class Banner
{
    public static void Build(Node main, Scenery hall)
    {
        Placement at = SignBannerJoin.Join.In(Factory.Wide, SignBannerJoin.FactoryDepth);
        main.Part("CNT_Banner", SignBannerJoin.Banner, at, Materials.Joined());
        double floor = -at.Position.Y / at.Scale;
        hall.Add(m => m.Put(frame =>
        {
            SignBannerJoin.Frame(frame, floor, Oak * .8);
            Stays(frame, floor);
        }, at));
    }

    /// <summary>The ropes behind the banner, in its own units, out to posts on the floor so far below its middle.</summary>
    private static void Stays(Modeller m, double floor)
    {
        double lean = SignBannerJoin.Lean * Math.PI / 180, end = SignBannerJoin.HalfLength + .1, depth = -floor;
        Xyz rail = (end, (SignBannerJoin.HalfHeight + .03) * Math.Cos(lean), (SignBannerJoin.HalfHeight + .03) * Math.Sin(lean) + .02);
        // Far back and not much lower than the rail, so that from the join's eye the ropes climb the top face away from the edge.
        Xyz post = (end + .3, floor + depth * .5, rail.Z + depth * 1.3);
        m.Mirror(() =>
        {
            m.Rope(rail, post, sag: .08, radius: .014, Hemp);
            m.Cylinder((post.X, floor, post.Z), .05, post.Y - floor + .08, Oak * .7, sides: 8, bevel: .01);
            m.Cylinder((post.X, floor, post.Z), .12, .05, Iron, sides: 10);
        });
    }
}
