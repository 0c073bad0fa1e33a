using static Quindle.Content.C8.Colours;

namespace Quindle.Content.C8;

/// <summary>The house's back on the left, the open back door that the garden is reached by, a window, its eaves; and the far roofs.</summary>
internal static class BackWall
{
    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            double x = Ground.HouseWall;
            using (m.At(x, 0, 3, yaw: -90))
            {
                m.Wall((0, -.6, 0), 14, 6.6, Plaster, thickness: .3, openings: [(1.5, -.6, 1.05, 2.7), (-1.6, 1.0, 1, 1.3)]);
                m.Box((0, -.35, -.2), (14, .5, .12), Limestone, bevel: .02);
                m.Put(Props.Window(1, 1.3, Plaster * 1.05, Palette.Pane, Shutters, rows: 3), -1.6, 1.0, -.16);
                m.Put(Props.Door(1.05, 2.1, Palette.Oak, Limestone), 1.5, 0, -.16);
                m.Box((1.5, -.1, -.6), (1.6, .2, .8), Limestone * .9, bevel: .02);
            }
            m.Box((x + .3, 6.1, 3), (1, .15, 14), Slate, bevel: .02);
            m.Put(Props.WateringCan(), x + .8, 0, .4, yaw: 20);
            m.Put(Props.Bucket(.3), x + .7, 0, 1.0);
        });
        // The garden wall that holds the lawn up above the lane in front, its coping following the ground.
        scenery.Add(m =>
        {
            for (double x = -5; x < 8; x += .5)
            {
                double top = Math.Max(Ground.Height(x, -1.95), Ground.Height(x + .5, -1.95)) + .12;
                m.Box((x + .25, (top - 5) / 2, -1.95), (.52, top + 5, .3), Limestone * (.92 + .04 * Math.Sin(7 * x)), bevel: .02);
                m.Box((x + .25, top + .04, -1.95), (.54, .08, .36), Limestone * 1.08, bevel: .015);
            }
        });
        scenery.Add(m =>
        {
            // The neighbours' roofs and the hills over the hedge.
            m.Row(4, (-8, 0, 24), (12, 0, 26), i => m.Put(Props.FarHouse(6, 2, 5, Plaster * (.9 + .05 * i), Slate * (1 + .05 * i)), 0, 0, 0, yaw: 10 * i - 15));
        });
    }
}
