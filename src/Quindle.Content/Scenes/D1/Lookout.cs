/*
 * Builds the balcony and its awning, and joins the awning's swing to the telescope's fall in one
 * animation. Balcony is still scenery, while the cloth hangs from the cords' node so that both
 * swing together. Canopy places the cloth, its posts, and the telescope's path and shadow, so all
 * of them follow it.
 */
using static Quindle.Content.CanopyHammockJoin;
using static Quindle.Content.D1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The timber balcony beside the lantern, under the awning on which the telescope has been left.</summary>
internal static class Lookout
{
    /// <summary>
    /// The .04 keeps the planks clear of the gallery floor where the two overlap.
    /// </summary>
    public const float Deck = Lighthouse.Gallery + .04f;

    private const float Left = -4, Right = -1.15f, Front = -3.1f, Back = .7f;

    /// <summary>
    /// The height 17.87 does not follow Deck. If the deck moves, this must too, or the awning stays
    /// behind. CloseUp must also stay above Canopy, since static fields are set in the order
    /// written.
    /// </summary>
    public static readonly Placement CloseUp = Pose.Framing(Faces.D, (-.9, 17.87, -.38), metresAcross: 6.125f);
    public static readonly Placement Canopy = CanopyHammockJoin.Join.In(CloseUp, IslandDepth);

    public static void Build(Node island, Node lenses, Scenery scenery)
    {
        scenery.Add(Balcony);
        Node group = island.Part("ANM_TelescopeAllGroup");
        Node swing = group.Part("SPC_CanopySwing", Cords, Canopy);
        swing.Part("CNT_Canopy", Awning);
        // Telescope.Build runs while this list is made: it adds the telescope to the group and
        // returns its tracks, the last of which ends at 3.42.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("Fall", FallSeconds, [Swing(swing.Hinge(Axis.Z)), .. Telescope.Build(group, lenses)])
            .Rest("AfterFall_IDLE").With<ANM_D1TelescopeAllGroup_AfterFall_IDLE>());
    }

    private static void Cords(Modeller m)
    {
        foreach (double z in (double[])[-Length, Shared])
            m.Tube(Curve.Sample(6, t => At(2.1 * t - 1.05, z) - (0, .06, 0)), .1, Cream, smooth: 1);
    }

    private static void Balcony(Modeller m)
    {
        m.Floor(((Left + Right) / 2, Deck, (Front + Back) / 2), Right - Left, Back - Front, Deal, size: 1.5);
        foreach (double z in (double[])[Front + .15, -1.2, Back - .15])
        {
            m.Beam((Left - .1, Deck - .2, z), (Right, Deck - .2, z), .2, Walnut);
            // The factor .22 draws the struts' feet together under the tower side: -2.95 becomes
            // about -.65.
            m.Beam((Left + .6, Deck - .25, z), (-1.25, Deck - 3.2, z * .22), .17, Walnut);
        }
        m.Put(Props.Railing([(Right, Deck, Front), (Left, Deck, Front), (Left, Deck, Back), (-1.8, Deck, Back)], .6, Whitewash));
        foreach ((double across, double z) in ((double, double)[])[(-1, -Length), (1, -Length), (-1, Shared), (1, Shared)])
        {
            // The offset is added before Canopy applies, so it turns with the cloth. The post then
            // drops straight to the deck.
            Xyz corner = Canopy * (At(across * 1.04, z) + (0, -.1, .15));
            m.Rod((corner.X, Deck, corner.Z), corner, .04, Whitewash, sides: 6);
        }

        using var onDeck = m.At(0, Deck, 0);
        // Mount's height already includes Deck, so only its X and Z are used here.
        m.Put(Telescope.Tripod, Telescope.Mount.X, 0, Telescope.Mount.Z);
        m.Put(Props.Stool(.45, Blue), -1.75, 0, -1.7);
        m.Put(Props.Mug(), -1.75, .45, -1.7, scale: 1.6);
        m.Put(Props.PotPlant(.8), -3.65, 0, -2.7);
        m.Put(Props.Lantern(.45), -3.3, 0, -1.6);
        // Beyond the deck's edge at -1.15, so it is lowered to lie .01 above the gallery floor.
        m.Put(Props.Cat(asleep: true), -1.05, -.03, -1.2, yaw: 10, scale: 1.3);
        // This spot is about 1.89 from the tower's axis, on the lantern's railing at 1.9.
        m.Put(Gulls.Perched, 1.87, .72, .3, yaw: 50, scale: .7);
        m.Put(Beach.Lifebelt, -1.6, .25, Front - .08, scale: .7);
    }
}
