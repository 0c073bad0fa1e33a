using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>The factory's half of the banner: laced to a leaning frame of posts that stand on the floor by the belt.</summary>
internal static class Banner
{
    public static void Build(Node main, Scenery hall)
    {
        Placement at = SignBannerJoin.Join.In(Factory.Wide, SignBannerJoin.FactoryDepth);
        main.Part("CNT_Banner", SignBannerJoin.Banner, at, Materials.Joined());
        double floor = -at.Position.Y / at.Scale;
        hall.Add(m => m.Put(frame => SignBannerJoin.Frame(frame, floor, Oak * .8), at));
    }
}
