namespace Quindle.Content;

/// <summary>
/// A storm lantern hung in the car in front of the far window, unlit, and the moon low over the fields beyond it. From one angle, looking a
/// little up past the lantern, the moon stands exactly in its glass, where the flame should be, and the lantern seems lit by it.
/// Both halves are in the one diorama: the lantern near, the moon far along the same line from the eye.
/// </summary>
/// <remarks>The lantern is built with the car's table; the moon stands at <see cref="MoonDepth"/> times the lantern's distance.</remarks>
public static class LampMoonJoin
{
    /// <summary>
    /// Looking up a little, from left of the window's middle, so that the line through the glass leaves by the far window and rises
    /// clear of the country's trees.
    /// </summary>
    public static readonly View View = new(-10, 112);

    public const float LanternDepth = 1, MoonDepth = 26;

    /// <summary>
    /// How large the lantern hangs in the car: as large as the window's height allows over the sloping table, so that the moon in its glass
    /// is seen at a glance.
    /// </summary>
    public const float Size = 1.65f;

    /// <summary>How far the lantern's foot hangs below the hook that holds its bail, in its own metres.</summary>
    public const double HangsBelowHook = .41;

    /// <summary>The glass's middle above the lantern's foot, its height and its widest radius, in metres.</summary>
    public const double GlassMiddle = .17, GlassHeight = .15, GlassRadius = .065;

    /// <summary>The moon's radius, as a share of the glass's, in the picture: wide enough to fill it as a flame's glow would.</summary>
    public const double MoonInGlass = .8;

    public static readonly Paint Tin = Paint.Of(0x5A5E58).Glossy(.35), Brass = Paint.Of(0xB89048).Glossy(.5);

    /// <summary>The lit crescent: warm and bright enough by day to stand out of a pale sky, and to read through the glass as a light.</summary>
    public static readonly Paint Moonlight = Paint.Of(0xFFCC50).Glowing(1.6).AtNight(0xFFF2CC, 1.8);

    /// <summary>The moon's dark part, a shade under the day's sky, so that the whole round shows about the crescent.</summary>
    public static readonly Paint MoonShadow = Paint.Of(0x8496B0).Unlit().AtNight(0x202A44, .5);

    /// <summary>The join for the lantern where it stands in a posed diorama; its foot is the origin of its own space.</summary>
    public static Join For(Placement lanternInWorld) =>
        Join.Through<Lamp_Moon>(View, ["B4"], lanternInWorld, LanternDepth);

    /// <summary>The lantern's frame: foot, guards, cap and bail, without its glass.</summary>
    public static void Lantern(Modeller m)
    {
        m.Lathe(default, [(.075, 0), (.08, .015), (.07, .04), (.05, .06), (.055, .09), (.04, .1)], Tin, sides: 14);
        m.Cylinder((.055, .03, 0), .012, .05, Brass, sides: 8, axis: Axis.X);
        m.Ring(4, i => m.Rod((GlassRadius + .008, .09, 0), (GlassRadius + .008, .25, 0), .004, Tin, sides: 4));
        m.Torus((0, GlassMiddle, 0), GlassRadius + .01, .004, Tin, sides: 14);
        m.Lathe((0, .245, 0), [(.045, 0), (.06, .02), (.04, .05), (.025, .06), (.02, .09)], Tin, sides: 12);
        m.Arc((0, .33, 0), .07, 20, 160, .004, Tin);
        // The bail's ends come down to lugs on the cap's shoulder, and its top runs on into the hook, so that the lantern hangs.
        m.Mirror(() => m.Rod((.066, .354, 0), (.05, .27, 0), .004, Tin, sides: 4));
        m.Rod((0, .4, 0), (0, HangsBelowHook + .02, 0), .005, Tin, sides: 4);
    }

    /// <summary>The glass globe, whose rim is <see cref="Rim"/>.</summary>
    public static void Glass(Modeller m) =>
        m.Lathe((0, GlassMiddle - GlassHeight / 2, 0), [(.04, 0), (GlassRadius * .92, .03), (GlassRadius, GlassHeight / 2), (GlassRadius * .9, GlassHeight - .025), (.035, GlassHeight)],
            Paint.Of(0xDCE8E4).Sheer(.14).Glossy(.9), sides: 16, open: true);

    public static void Rim(Modeller m)
    {
        m.Torus((0, GlassMiddle - GlassHeight / 2, 0), .042, .005, Brass, sides: 14);
        m.Torus((0, GlassMiddle + GlassHeight / 2, 0), .037, .005, Brass, sides: 14);
    }

    /// <summary>
    /// The moon, as it stands in the glass in the lantern's own space: to be scaled out to its far place. A crescent reads as the moon
    /// at a glance, where a round white disc in a day sky reads as nothing; it is turned square to <paramref name="eye"/>.
    /// </summary>
    public static void Moon(Modeller m, Vector3 eye)
    {
        Xyz middle = (0, GlassMiddle, 0);
        double r = GlassRadius * MoonInGlass;
        using (m.At(new Placement(middle.Vector, Rotations.Looking(middle.Vector - eye) * Rotations.Euler(0, 0, -25))))
        {
            m.Sphere(default, r, MoonShadow, 18);
            m.Extrude(Crescent(r), .08 * r, Moonlight, (0, 0, -1.02 * r));
        }
    }

    /// <summary>Lit on its right: the round of radius r less one a little smaller, moved left, which meets it at 115 degrees either way.</summary>
    private static Xy[] Crescent(double r)
    {
        const double Tips = 115, Shift = .45;
        (double tipX, double tipY) = (r * Math.Cos(Tips * Num.Radians), r * Math.Sin(Tips * Num.Radians));
        double inner = Math.Sqrt((tipX + Shift * r) * (tipX + Shift * r) + tipY * tipY);
        double innerTip = Math.Atan2(tipY, tipX + Shift * r) * Num.Degrees;
        return [.. Contour.Arc(r, -Tips, Tips, steps: 16), .. Contour.Arc(inner, innerTip, -innerTip, (-Shift * r, 0), 12)[1..^1]];
    }
}
