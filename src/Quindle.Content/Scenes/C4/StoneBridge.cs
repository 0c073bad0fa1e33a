using static Quindle.Content.C4.Colours;

namespace Quindle.Content.C4;

/// <summary>The humped bridge downstream.</summary>
internal static class StoneBridge
{
    private const double Span = 2.5, HalfLength = 5.4, HalfWidth = 1;

    public static void Build(Scenery scenery) => scenery.Add(m =>
    {
        using var there = m.At(Valley.Afloat(4.8, 7.5), yaw: 8);
        Xy[] arch = Contour.Arc(Span, 0, 180, steps: 12);
        m.Extrude([(-HalfLength, -1), .. Hump(0), (HalfLength, -1), (Span, -1), .. arch, (-Span, -1)], 2 * HalfWidth, Limestone * .92);
        m.Mirror(() =>
        {
            m.Extrude([.. Hump(.5), .. Enumerable.Reverse(Hump(0))], .25, Limestone, (0, 0, -HalfWidth + .12));
            m.Tube(Hump(.55).AtZ(-HalfWidth + .1), .17, Ivory, sides: 4, smooth: 1);
            for (int i = 0; i <= 14; i++)
                m.Box(Xy.Polar(180.0 * i / 14, Span + .22).AtZ(-HalfWidth), (i == 7 ? .75 : .55, .5, .2), Ivory.Varied(.08), 0, roll: 180.0 * i / 14);
            for (int i = 0; i < 16; i++)
                m.Box(((i % 2 * 2 - 1) * m.Between(3.2, 4.6), m.Between(.4, 1.7), -HalfWidth), (.5, .24, .08), Limestone * .82, 0);
        }, Axis.Z);
        m.Put(Props.Person(Posture.Waving, 1.5, Cherry, headwear: Headwear.LongHair, skirt: true), -.7, 3, -.3, yaw: 15);
    });

    private static Xy[] Hump(double lift) =>
        [.. Enumerable.Range(-6, 13).Select(i => new Xy(HalfLength * i / 6, lift + 2.05 + 1.05 * double.CosPi(i / 6.5)))];
}
