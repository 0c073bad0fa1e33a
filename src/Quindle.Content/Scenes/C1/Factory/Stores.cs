using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>What stands about the floor and hangs from the roof. Nothing here straddles a window's plane in any pose.</summary>
internal static class Stores
{
    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Crates, -21.5, 0, -1, yaw: 20);
            m.Put(Crates, -13.4, 0, 6.2);
            m.Put(ShellPallet, -12.6, 0, -2.7, yaw: 14);
        });
        scenery.Add(m =>
        {
            m.Put(ShellPallet, 2.9, 0, 2.2, yaw: -8);
            m.Put(Drums, 5.6, 0, 2.4);
            m.Put(Barrow, -5.8, 0, -2.9, yaw: 20);
        });
        scenery.Add(m =>
        {
            m.Put(ShellPallet, 8.7, 0, 3, yaw: 6);
            m.Put(Crates, 14.4, 0, -1.6, yaw: -25);
            m.Put(Props.Broom(), (12.9, 0, 7), pitch: 12, scale: 1.2);
            m.Put(Props.Bucket(.4), 13.4, 0, 2.9);
            m.Put(Props.Toolbox(Teal), (12.6, 0, 2.7), yaw: -20);
            m.Put(Drums, 10, 0, 6.6);
            m.Put(Poster("MORE", Wine), 12.4, 1.5, Hall.Back - .1);
        });
        scenery.Backdrop(m => m.Row(10, (-23, 5.6, 3.4), (22, 5.6, 3.4), _ => Lamp(m)));
    }

    /// <summary>A shell over one word, for a wall.</summary>
    public static Model Poster(string word, Paint ground) => m =>
    {
        m.Box(default, (.95, 1.3, .02), Cream * .9, 0);
        m.Panel((0, .16, -.016), .83, .86, ground);
        m.Patch(Contour.Symmetric([(.13, -.34), (.12, .1), (.08, .24), (.01, .36)]), Shining, (0, .16, -.024));
        m.Lettering(word, (0, -.46, -.016), .19, Soot);
    };

    private static void ShellPallet(Modeller m)
    {
        m.Put(Props.Pallet());
        m.Row(3, (-.38, .14, 0), (.38, .14, 0), _ => m.Row(2, (0, 0, -.2), (0, 0, .2), _ => Shell(m)));
    }

    private static void Crates(Modeller m)
    {
        m.Put(Props.Crate(1, Olive), -.55, 0, 0);
        m.Put(Props.Crate(.9), .55, 0, .1, yaw: 8);
        m.Put(Props.Crate(.8, Olive), -.3, 1, 0, yaw: -12);
    }

    private static void Drums(Modeller m)
    {
        m.Put(Props.OilDrum(Wine), -.35, 0, 0);
        m.Put(Props.OilDrum(Casting), .35, 0, .2);
    }

    private static void Barrow(Modeller m)
    {
        m.Block((0, .28, 0), (1.3, .1, .75), Oak);
        m.Corners(() => m.Disc((.45, .15, .36), .15, .07, Iron, sides: 10));
        m.Tube(Curve.Bent([(-.62, .3, -.3), (-.8, 1.05, -.3), (-.8, 1.05, .3), (-.62, .3, .3)], .1), .03, Iron, smooth: 1);
        m.Put(Props.Sack(.7), -.25, .38, 0);
        m.Put(Props.Sack(.55), .3, .38, 0, yaw: 50);
    }

    private static void Lamp(Modeller m)
    {
        m.Rod((0, .3, 0), (0, 6.6, 0), .025, Iron, sides: 4);
        m.Lathe(default, [(.5, 0), (.36, .2), (.12, .3), (.1, .45)], Paint.Of(0x3F6B62).Glossy(), open: true);
        m.Sphere((0, .03, 0), .16, Lamplight, 8);
    }
}
