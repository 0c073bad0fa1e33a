/*
 * Builds the tower and its lantern as still scenery, and a roof door that swings open when
 * triggered. Build is the way in: it hands the Tower and Lantern modellers to the scenery, then
 * makes the dormer, door and handle as nodes under the island, since the animator has to turn
 * them. Tower and lantern meet at the height Gallery, and RadiusAt ties whatever sits on the
 * sloping wall to its surface.
 */
using static Quindle.Content.D1.Colours;
using static Quindle.Content.D1.Island;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The striped tower, its gallery and lantern, and the door in its roof.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// The lamp, its gears and the lookout's deck take their heights from Gallery and move with it.
    /// The tower's windows and the ladder's brackets stand at fixed heights and do not.
    /// </summary>
    public const float Gallery = 16.5f, LampHeight = Gallery + 1.5f;

    /// <summary>
    /// Lantern starts the roof at the same 2.15 with a number of its own. Change both together, or
    /// the dormer parts from the roof.
    /// </summary>
    private const float Eaves = Gallery + 2.15f;

    /// <summary>
    /// Straight taper from 1.95 at the grass to 1.3 at the gallery, so halfway up it gives 1.625.
    /// Lerp does not clamp: heights outside that range carry the slope on.
    /// </summary>
    public static double RadiusAt(double y) => double.Lerp(1.95, 1.3, (y - Green) / (Gallery - Green));

    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(Tower);
        scenery.Add(Lantern);
        Paint glazing = Paint.Of(0xCFEAF0).AtNight(0xFFE2A0, .8).Sheer(.2);
        // Kept apart from Lantern because it needs the glass material. It reaches from .85 to 2.15
        // above the gallery, exactly as the posts do, and its radius of .98 sets it just within
        // them.
        scenery.Add(m => m.Lathe((0, Gallery + .85, 0), [(.98, 0), (.98, 1.3)], glazing, 8, open: true), Materials.Glass());

        Node hatch = island.Part("ANM_RoofDoorGroup", Placement.At(0, Eaves + 1.1f, -.86f, pitch: 27, scale: .85f));
        hatch.Part("Dormer", Dormer);
        Node door = hatch.Part("Door", Door, Placement.At(0, 0, -.09f));
        Node grip = door.Part("INT_RoofDoorHandle", m =>
        {
            m.Disc(default, .1, .14, Handle);
            m.Torus((0, -.17, -.08), .22, .06, Handle, Axis.Z);
        }, Placement.At(0, -.62f, -.1f)).AsHandle<SceneD1InteractionRoofDoorHandle>("InteractionRoofDoorHandle", size: (1.1, 1.3, .6));

        // The door turns about its node's origin, which is why Door models the planks downwards
        // from there. The grip is a child of the door and swings with it.
        Dial swing = door.Hinge(Axis.X);
        // The handle rattles first, the door starts up at .15 while it still does, and the door's
        // own wobble begins at 1.1, just as the swing to 128 ends.
        hatch.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", 1.6f, grip.Hinge(Axis.X).Wobble(60, 1).During(0, .6f), swing.To(128, Ease.InQuad).During(.15f, 1.1f),
                swing.Wobble(-14, 2).During(1.1f, 1.6f))
            .Rest("AfterOpen_IDLE").With<ANM_D1RoofDoorGroup_AfterOpen_IDLE>());
    }

    private static void Dormer(Modeller m)
    {
        // A frame round a shaft that goes down into the lantern: by day it is dim inside, by night the lamp below lights it.
        m.Mirror(() => m.Box((.5, -.56, .41), (.16, 1.3, .9), Whitewash));
        m.Box((0, -.04, .41), (.84, .26, .9), Whitewash);
        m.Box((0, -1.1, .41), (.84, .22, .9), Whitewash);
        m.Box((0, -.6, .49), (.84, .92, .74), Whitewash);
        m.Box((0, .13, .45), (1.36, .1, .96), Red * .85);
        // The panels lie at .117, just before the filling's face at .12, so that the two do not
        // coincide. The night glow fades over the four from .55 to 0. Dividing by 3.0 keeps the
        // fraction, which whole numbers would lose.
        m.Row(4, (0, -.95, .117), (0, -.28, .117), i => m.Panel(default, .84, .23,
            ((Paint)Mixed(0xB08A5E, 0x4A3B3A, i / 3.0)).AtNight(Mixed(0xFFD08A, 0x5A4450, i / 3.0), .55 * (1 - i / 3.0))));
        m.Mirror(() => m.Rod((.24, -1.06, .07), (.24, -.3, .07), .03, Walnut, sides: 6));
        m.Row(2, (0, -.85, .07), (0, -.5, .07), _ => m.Rod((-.24, 0, 0), (.24, 0, 0), .025, Walnut, sides: 6));
    }

    private static Color Mixed(int from, int to, double t) => Color.Lerp(Color.Hex(from), Color.Hex(to), (float)t);

    private static void Door(Modeller m)
    {
        m.Row(4, (-.36, -.56, 0), (.36, -.56, 0), _ => m.Box(default, (.23, 1.14, .07), Blue.Varied(.08)));
        m.Row(2, (0, -.2, 0), (0, -.98, 0), _ => m.Box(default, (.98, .09, .11), Ironwork));
        // It hangs from two hinges along its top, the straps running down from them.
        m.Mirror(() =>
        {
            m.Rod((.22, .02, -.02), (.4, .02, -.02), .055, Ironwork, sides: 6);
            m.Box((.31, -.1, -.05), (.08, .24, .03), Ironwork, bevel: 0);
        });
    }

    private static void Tower(Modeller m)
    {
        const int Bands = 5;
        m.Cylinder((0, Green - .1, 0), 2.15, .7, Stone.Mix(Whitewash, .4), top: 2.05, sides: 12);
        // Each band ends at the height and radius where the next begins, so no gap shows. With an
        // odd number of bands, both the lowest and the highest are whitewashed.
        for (int band = 0; band < Bands; band++)
        {
            (double from, double to) = (double.Lerp(Green, Gallery, (double)band / Bands), double.Lerp(Green, Gallery, (band + 1.0) / Bands));
            m.Lathe(default, [(RadiusAt(from), from), (RadiusAt(to), to)], band % 2 == 0 ? Whitewash : Red, 24, open: true);
        }
        foreach ((double y, double yaw) in ((double, double)[])[(8, -52), (10.3, 50), (12.6, -52), (12.6, 110), (8, -130)])
        {
            using var round = m.At(0, y, 0, yaw);
            // Subtracting the radius brings the frame out to the wall at its own height. The pane
            // has the same thickness but sits .02 further out, so it shows in front of the frame.
            m.Extrude(Contour.Arch(.7, 1.1), .3, Whitewash * .92, (0, -.1, .07 - RadiusAt(y)), bevel: .03);
            m.Extrude(Contour.Arch(.46, .86), .3, Pane, (0, 0, .05 - RadiusAt(y)));
        }
        using (m.At(0, Green, 0, yaw: -62))
        {
            m.Extrude(Contour.Arch(1.3, 2.2), .7, Whitewash, (0, 0, -1.9), bevel: .05);
            m.Extrude(Contour.Arch(.9, 1.8), .7, Blue, (0, .15, -1.93));
            m.Disc((0, 1.45, -2.28), .2, .04, Pane);
            m.Block((0, 0, -2.5), (1.4, .16, .7), Stone);
        }

        m.Lathe((0, Gallery, 0), [(1.3, -.75), (1.5, -.45), (1.95, -.2), (2, -.2), (2, 0), (0, 0)], Whitewash * .95, 24);
        m.Ring(12, _ => m.Beam((0, Gallery - .95, 1.3), (0, Gallery - .25, 1.85), .14, Red, bevel: 0));
    }

    private static void Lantern(Modeller m)
    {
        using var raised = m.At(0, Gallery, 0);
        m.Cylinder(default, 1.08, .85, Red, sides: 16);
        m.Cylinder((0, .8, 0), 1.16, .1, Ironwork, sides: 16);
        // The railing covers 232 degrees, from -70 to 162, and leaves the other 128 open.
        m.Put(Props.Railing(Curve.Sample(9, t => Xyz.Around(-70 + 232 * t, 1.9)), .75, Ironwork));
        // Half of the 45 degrees between posts. The turn lasts to the end of the method, so posts,
        // ring and roof stay in step.
        using var cornered = m.At(default, yaw: 22.5);
        m.Ring(8, _ => m.Block((0, .85, 1), (.08, 1.3, .08), Ironwork, bevel: 0));
        m.Cylinder((0, 2.08, 0), 1.22, .12, Ironwork, sides: 8, bevel: 0);
        m.Lathe((0, 2.15, 0), [(1.38, 0), (1.38, .07), (.3, 1.25), (0, 1.3)], Ironwork, 8, faceted: true);
        m.Sphere((0, 3.52, 0), .2, Brass);
        m.Rod((0, 3.5, 0), (0, 4.2, 0), .035, Ironwork, sides: 5);
        m.Flag((0, 4.18, 0), .7, .28, Mustard, taper: .1);
    }
}
