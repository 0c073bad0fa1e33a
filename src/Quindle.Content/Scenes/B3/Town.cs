/*
 * Build sets the sea, sky and glow under the fair's node, then hands the scenery modelling
 * callbacks for the terraces, for each ring of houses and for the quayside. Rings ties them
 * together: its levels are also the tops of the terraces the houses stand on, so a change there
 * moves walls, houses and bulbs together. House returns a model whose plaster, storeys, columns
 * and lit panes are drawn from the modeller it is given, so houses of one style still differ.
 */
using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The rock: a quay and three rings of narrow gabled houses, one above another.</summary>
internal static class Town
{
    private const float Quay = 1.4f, QuayRadius = 28;

    /// <summary>
    /// The first level must stay the constant Quay: House gets its doors by an exact comparison
    /// with it, and a plain 1.4 is a double that does not equal 1.4f.
    /// </summary>
    private static readonly (double Radius, double Level, int Houses, int Storeys)[] Rings = [(21, Quay, 15, 3), (16.5, 8.5, 13, 2), (12, 14.5, 7, 1)];
    private static readonly Paint[] Plasters = [0xD88C94, 0xE0B884, 0x8C90C8, 0x78AAAC, 0xC4789C, 0xE4CCC0];

    public static void Build(Node fair, Scenery scenery)
    {
        Node harbour = fair.Part("Harbour", Placement.At(0, 0, -22));
        // The sea's own z runs from the harbour, 22 behind the fair's origin, so 22 comes off to
        // measure from the rock's middle; the result is zero at the quay's edge and negative
        // inside it.
        Seascape.Sea(harbour.Part("Sea"), Night, (x, z) => double.Hypot(x, z - 22) - QuayRadius);
        Seascape.Sky(harbour, Night);
        fair.Glow((0, Quay + 3, -28), range: 15, intensity: .9f);

        // Each terrace starts at the top of the one below. The radii leave room for houses 3.6
        // deep: on the second ring they reach from 14.7 to 18.3, between the wall at 14.3 and the
        // edge at 18.8.
        scenery.Add(m =>
        {
            Terrace(m, QuayRadius, -14, Quay);
            Terrace(m, 18.8, Quay, Rings[1].Level);
            Terrace(m, 14.3, Rings[1].Level, Rings[2].Level);
            Terrace(m, Fairground.Radius - .3, Rings[2].Level, Fair.Summit - .3);
        });
        foreach ((double radius, double level, int houses, int storeys) in Rings)
        {
            double lights = Math.Min(4, 2.2 * storeys);
            scenery.Add(m =>
            {
                for (int i = 0; i < houses; i++)
                    m.Put(House(storeys, isOnTheQuay: level == Quay, style: i % 3), Xyz.Around(Bearing(i), radius, level), yaw: Bearing(i) + 180);
                // Strings run from house i to i + 2, so an odd number of houses brings the last
                // one to the end of the row: 15 houses give seven strings, ending at house 14.
                for (int i = 0; i < houses - 2; i += 2)
                    m.Bulbs(Xyz.Around(Bearing(i), radius + 2.2, level + lights), Xyz.Around(Bearing(i + 2), radius + 2.2, level + lights), sag: .9);
            });

            // Houses stand 3.7 apart along the arc one metre outside the ring, centred on 180.
            // With radius 21 that is about 9.6 degrees each, so 15 houses run from about 112.5 to
            // 247.5.
            double Bearing(int house) => 180 + (house - (houses - 1) / 2.0) * double.RadiansToDegrees(3.7 / (radius + 1));
        }
        scenery.Add(Quayside);
        scenery.Backdrop(Headland.Hills);
    }

    private static void Terrace(Modeller m, double radius, double foot, double top)
    {
        m.Cylinder((0, foot, 0), radius, top - foot, (Masonry * .6).UpTo(Masonry).Shaded(), sides: 48, bevel: 0);
        m.Cylinder((0, top - .3, 0), radius + .2, .34, Cobbles, sides: 48, bevel: 0);
        m.Ring(36, _ => m.Patch(Contour.Arch(1.1, 2.4), (Jet * 1.3).Shaded(), (0, top - 3.1, -radius - .04)));
    }

    private static Model House(int mostStoreys, bool isOnTheQuay, int style) => m =>
    {
        const double Half = 1.6, Depth = 3.6;
        (Paint plaster, Paint tiles) = (m.Pick(Plasters).Shaded(), m.Pick<Paint>(0x8C3850, 0x484070, 0xA85048).Shaded());
        // Only the three-storey ring varies, dropping to two at times.
        int storeys = mostStoreys > 2 && m.Chance(.45) ? mostStoreys - 1 : mostStoreys, columns = m.Pick(1, 2, 2, 3);
        (double eaves, double rise) = (storeys * 1.9 + m.Between(.2, 1), m.Between(1.4, 2.2));
        // Half outlines above the eaves, from the side in to the middle: a plain peak, steps, or a
        // flat top for the tapered roof block.
        Xy[] gable = style switch
        {
            0 => [(0, rise)],
            1 => [(Half, .7), (1.05, .7), (1.05, 1.4), (.5, 1.4), (.5, 2.1), (0, 2.1)],
            _ => [(0, 0)],
        };
        m.Extrude(Contour.Symmetric([(0, 0), (Half, 0), (Half, eaves), .. gable.Moved((0, eaves))]), Depth, (plaster * .8).UpTo(plaster));
        if (style == 0)
            m.Extrude(Contour.Symmetric([(0, rise), (Half + .15, -.2), (Half + .3, 0), (0, rise + .35)]), Depth + .5, tiles, (0, eaves, 0));
        else if (style == 1)
            m.Extrude(Contour.Symmetric([(0, 1.9), (Half + .15, -.2), (Half + .3, 0), (0, 2.25)]), Depth - .3, tiles, (0, eaves, .2));
        else
            m.Block((0, eaves, 0), (2 * Half + .5, 1.3, Depth + .5), tiles, 0, taper: .45);

        // A chimney stack of the house's own plaster, rising out of the roof, with a capping and two pots.
        double stack = eaves + Math.Max(rise, 2) + .5;
        // It starts at the eaves, hidden in the roof, and ends at least 2.5 above them, clear of
        // the stepped house's ridge at 2.25.
        m.Block((.9, eaves, .6), (.42, stack - eaves, .42), plaster * .7, 0);
        m.Block((.9, stack, .6), (.56, .12, .56), Masonry.Shaded(), 0);
        m.Row(2, (.8, stack + .12, .6), (1, stack + .12, .6), _ => m.Cylinder(default, .07, .22, (Masonry * .6).Shaded(), sides: 6, bevel: 0));

        using var front = m.At(0, 0, -Depth / 2 - .03);
        if (style != 2)
            m.Patch(Contour.Circle(.26, sides: 8), LitPane, (0, eaves + .55, 0));

        // Higher up the doors are at the back, on the lanes.
        int door = isOnTheQuay ? m.Pick(0, columns - 1) : -1;
        // The bays share 2.8 of the 3.2 front. One column would give 1.82, so it is held to 1.4;
        // three give about .61.
        double bay = 2.8 / columns, width = Math.Min(1.4, .65 * bay);
        for (int i = 0; i < columns * storeys; i++)
        {
            // Openings count along each storey, then up: with two columns, i = 3 is the right-hand
            // one upstairs. A door's index is below columns, so it falls on the ground floor, and
            // -1 matches none.
            using var opening = m.At(bay * (i % columns + .5) - 1.4, 1.9 * (i / columns), 0);
            if (i == door)
            {
                m.Patch(Contour.Arch(width, 1.6), m.Pick(Gay).Shaded() * .7);
                continue;
            }

            Paint pane = m.Chance(.65) ? LitPane : Jet.Shaded();
            m.Panel((0, 1.1, 0), width, 1.16, Ivory.Shaded() * .8);
            // The pane is picked beforehand so that both halves match; a strip .08 of the width
            // stays between them as the glazing bar.
            m.Mirror(() => m.Panel((.22 * width, 1.1, -.03), .36 * width, .96, pane));
        }
    };

    // The barrel that the rocket stands in, and those who have come to see it off.
    private static void Quayside(Modeller m)
    {
        using var quay = m.At(0, Quay, 0);
        m.Put(Props.Barrel(1.3), 1.7, 0, -25.7);
        m.Put(Props.Crate(.9), 4.4, 0, -24.6, yaw: 20);
        m.Row(4, (5.2, 0, -25.4), (6.1, 0, -25.2), i =>
        {
            m.Cylinder(default, .12, 1 + .2 * (i % 2), Gay[i], sides: 6, bevel: 0);
            m.Cone((0, 1 + .2 * (i % 2), 0), .18, .4, Gay[i + 1], sides: 6);
        });
        m.Put(Props.Person(Posture.Cheering, 1.4, Crimson), -1.4, 0, -26.4, yaw: -50);
        m.Put(Props.Person(Posture.Pointing, 1.9, Peacock, headwear: Headwear.Cap), -3, 0, -25.6, yaw: -70);
        foreach (int bearing in (int[])[150, 165, 195, 210])
            m.Put(Props.LampPost(3.6), Xyz.Around(bearing, QuayRadius - 1));
        // Taking Quay off again puts the hull at -.45 from the fair's origin, and z -29.6 lies
        // outside the quay's radius of 28.
        m.Put(Props.PlankedHull(4.4, 1.6, .8, .4, Ivory, Timber, Crimson, Ivory, Ivory), -3.5, -.45 - Quay, -29.6, yaw: 8);
    }
}
