using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// A tin cut-out of a plane climbing, pinned to the wall across the left edge of a framed print of a sky. From the ruin's side its right wing runs on into the hollow the plane
/// tore; when that join is made the plane lifts off the wall and is gone, leaving its pale outline on the wallpaper.
/// </summary>
internal static class PlanePicture
{
    /// <summary>
    /// The print's middle on the wall, and how many metres one of the join's units is here. The room's pose, which the gun's joins share,
    /// was laid out with a plane of 2.1 at .3 metres a unit; the print grows with the plane, so that the pose stays where it was.
    /// </summary>
    public static readonly Placement Hangs = Placement.At(1.2f, 1.55f, 1.97f, scale: .3f * PosterHollowJoin.Size / 2.1f);

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_PlanePictureGroup", Hangs);
        group.Part("CNT_PictureBackground", Print);
        group.Part("CNT_PlaneOnPicture", m => m.Extrude(PosterHollowJoin.Outline, .004, Whitewash * 1.1, (0, 0, -.017)));
        Node plane = group.Part("CNT_Plane", Printed, material: Materials.Joined());
        (Dial away, Dial shown) = (plane.Slide((1.2, 2.4, -.4)), plane.Shown());
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 1.5f, away.To(1, Ease.InQuad).During(0, 1.4f), shown.Set(0, 1.4f)).Rest("AfterStart_IDLE"));
    }

    // The plane as a print cut from a magazine and pinned to the wall: its tin drawn in as dark as the ruin's hollow, with its cockpit,
    // roundels and cowling; on its left the paper it was cut from shows a white edge, and two pins hold it. Its outline is the join's,
    // and nothing is added to it by the ruin's edge; the right wing, which the ruin's hollow carries on, bears no roundel, as the hollow has none.
    private static void Printed(Modeller m)
    {
        Paint tin = PosterHollowJoin.Print;
        m.Extrude(PosterHollowJoin.Outline, .01, tin, (0, 0, -.03), bevel: .004);
        const double Face = -.0365;
        (double sin, double cos) = Math.SinCos(-PosterHollowJoin.Climb * Math.PI / 180);
        Xyz On(double x, double y) => (x * cos - y * sin + PosterHollowJoin.Middle, x * sin + y * cos, Face);
        // Along the fuselage, a lit stripe and the panel lines.
        m.Patch([.. ((Xy[])[(-.03, .9), (.03, .9), (.05, -.9), (-.01, -.9)]).Select(p => (Xy)(On(p.X, p.Y).X, On(p.X, p.Y).Y))], tin * 1.3, (0, 0, Face));
        foreach (double y in (double[])[.55, .1, -.45])
            m.Box(On(0, y), (.2, .008, .002), PosterHollowJoin.Print * .6, bevel: 0, roll: -PosterHollowJoin.Climb);
        // The cockpit's glass and the cowling's ring, inside the outline, which the nose carries across the edge.
        m.Ellipsoid(On(0, .45), (.05, .13, .003), Paint.Of(0x9CB8C8).Glossy(.6), 10, roll: -PosterHollowJoin.Climb);
        m.Box(On(0, .8), (.14, .035, .002), Paint.Of(0xB89048), bevel: 0, roll: -PosterHollowJoin.Climb);
        // The roundels on the wings, and the tail's.
        foreach ((double x, double y, double r) in ((double, double, double)[])[(-.75, -.12, .1), (0, -.85, .06)])
        {
            m.Disc(On(x, y) + (0, 0, -.001), r, .002, Cream, sides: 14, bevel: 0);
            m.Disc(On(x, y) + (0, 0, -.002), r * .6, .002, Paint.Of(0x8A2A2C), sides: 12, bevel: 0);
        }
        // The paper's white edge round the left wing and the tail, and the pins through it.
        Xy[] outline = PosterHollowJoin.Outline;
        for (int i = 0; i < outline.Length; i++)
        {
            (Xy a, Xy b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.X > PosterHollowJoin.Middle - .1 || b.X > PosterHollowJoin.Middle - .1)
                continue;

            Xy along = b - a;
            double span = Math.Sqrt(along.X * along.X + along.Y * along.Y), angle = Math.Atan2(along.Y, along.X) * 180 / Math.PI;
            m.Box((a + along * .5).AtZ(-.026), (span + .03, .05, .004), Cream * 1.05, bevel: 0, roll: angle);
        }
        foreach (Xy pin in (Xy[])[(-.95, -.2), (-.55, -.9)])
        {
            m.Sphere(On(pin.X, pin.Y) + (0, 0, -.012), .02, Paint.Of(0xB02C2C).Glossy(.6), 6);
        }
    }

    // A sky with clouds in a dark frame, which stands clear of the ruin's edge, so that only the tin plane reaches across it.
    private static void Print(Modeller m)
    {
        m.Slab((.14, -1.15, 0), (1.7, 1.15, .02), Varnish, bevel: .02);
        m.Slab((.24, -1.05, -.012), (1.6, 1.05, 0), Paint.Of(0xA8BCC8).UpTo(Paint.Of(0xE8E0D0)), bevel: 0);
        foreach ((double x, double y, double w) in ((double, double, double)[])[(.7, .6, .4), (1.2, -.2, .5), (.55, -.75, .3)])
            m.Ellipsoid((x, y, -.014), (w, .07, .002), Linen, sides: 12);
    }
}
