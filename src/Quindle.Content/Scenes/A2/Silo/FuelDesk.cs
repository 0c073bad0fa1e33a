/*
 * Builds the slanting fuel desk: a fixed cabinet that goes into the scenery, and a sloping node
 * with gauge, pump lever and lid, each with its own animator. Everything is laid out from one
 * placement, Slope, which is itself worked out from the close-up view of the desk. Moving the view
 * therefore moves the desk, its fan and its lid together. The gauge's needle positions and its
 * filling and draining come from the join, so that they match what the join expects.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.OilMeterCompassJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The slanting desk in front of the fuel tank: under its lid are the gauge and the pump's lever.</summary>
internal static class FuelDesk
{
    // The slope, in the gauge's own units.
    private const float Left = -5.9f, Right = 9.6f, Reach = 5.7f, Plate = .7f;

    /// <summary>
    /// The static fields from here to FanWell each use earlier ones, and C# initialises them in the
    /// order they are written, so that order must stay.
    /// </summary>
    public static readonly Xyz Middle = (6.1, 8.5, .1);
    public static readonly Placement CloseUp = Pose.Framing(Faces.A, Middle, metresAcross: 3.4f);

    /// <summary>
    /// Turns gauge units into silo space. Whatever is placed under it, or built inside m.At(Slope),
    /// is measured in those units; the rest of the class works in silo units.
    /// </summary>
    private static readonly Placement Slope = OilMeterCompassJoin.Join.In(CloseUp, SiloDepth);
    /// <summary>
    /// Opposite corners of the sloping plate in silo space: upper left and lower right. The cabinet
    /// takes its width, heights and depth from them.
    /// </summary>
    private static readonly Xyz Brow = Slope * new Vector3(Left, Reach, Plate), Lip = Slope * new Vector3(Right, -Reach, Plate);
    /// <summary>
    /// Shared by the turning fan and by the well in the cabinet, so that the two stay lined up.
    /// </summary>
    private static readonly Placement FanWell = Placement.At(Brow.X + .75f, Lip.Y - .62f, Lip.Z, scale: .4f);

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(Cabinet);
        Fittings.Fan(silo, 1, FanWell);
        Node slope = silo.Part("FuelDesk", Slope);
        Meter(slope.Part("ANM_OilMeterGroup"));
        PumpLever(slope.Part("ANM_OilTankHandleGroup"));
        Lid(slope.Part("ANM_OilTankLidGroup"));
    }

    /// <summary>
    /// The needle goes from empty to half and from half to full, and there is no step straight from
    /// empty to full. ToEmpty is heard at half and at full and leads back to IDLE through the same
    /// state. WithConnectionHalfToEmpty is heard only at half and drains with the join's own
    /// timing. In IDLE the needle answers to EmptyToHalf alone.
    /// </summary>
    private static void Meter(Node group)
    {
        group.Part("CNT_OilMeterBody", Gauge);
        Dial needle = group.Part("CNT_OilMeterPointer", Needle).Hinge(Axis.Z, Empty);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("EmptyToHalf").Play("EmptyToHalf", 2.6f, needle.To(OilMeterCompassJoin.Half, Ease.InOutBack).During(.2f, 2.6f))
            .Rest("AfterToHalf_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("HalfToFull").Play("HalfToFull", FillSeconds, Fill(needle))
            .Rest("AfterToFull_IDLE").With<ANM_A2OilMeterGroup_AfterToFull_IDLE>().With<ANM_RenewAllWhenEnter>()
            .From("AfterToHalf_IDLE").On("ToEmpty").Play("ToEmpty", 2.4f, needle.To(Empty)).Rest("IDLE")
            .From("AfterToFull_IDLE").On("ToEmpty").To("ToEmpty")
            .From("AfterToHalf_IDLE").On("WithConnectionHalfToEmpty").Play("WithConnectionHalfToEmpty", DrainSeconds, Drain(needle))
            .With<ANM_A2OilMeterGroup_WithConnectionHalfToEmpty>().Rest("IDLE"));
    }

    private static void PumpLever(Node group)
    {
        // The dial is a fraction of the slide: 0 is y = 2.2 and 1 is y = -3. Both ends lie within
        // the dark slot that Cabinet draws from -3.7 to 2.9, so lever and slot have to be moved
        // together.
        Dial slide = group.Part("INT_OilTankHandle", m => m.Capsule((-.9, 0, 0), (.9, 0, 0), .75, Handle, sides: 12), Placement.At(7.3f, 2.2f, -.3f))
            .AsHandle<SceneA2InteractionOilTankHandle>("InteractionOilTankHandle", size: (4, 4, 3)).Slide((0, -5.2, 0));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("On").Play("On", .4f, slide.To(1, Ease.OutBack)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", .4f, slide.To(0, Ease.OutBack)).Rest("IDLE"));
    }

    /// <summary>
    /// FinishedClose is accepted from any state and ends in a rest of its own, where Open plays
    /// only Rattle and returns to that same rest. The rattle is four small lifts of up to 4 degrees
    /// that end at 0, so the lid lies shut when the clip is over. An ordinary Close goes back to
    /// IDLE, from where the lid can be opened again.
    /// </summary>
    private static void Lid(Node group)
    {
        // The node sits on the upper edge of the slope, midway between Left and Right at x = 1.85,
        // because its origin is the line it turns about.
        Node lid = group.Part("Lid", Hood, Placement.At((Left + Right) / 2, Reach, -.6f));
        Dial open = lid.Hinge(Axis.X);
        // A child of the lid, placed at its lower edge, 11.4 from the hinge, so the handle and its
        // touch area swing with the lid.
        lid.Part("INT_OilTankLidHandle", m => m.Tube(Curve.Bent([(-3.5, 0, 0), (-3.5, -2.2, 0), (3.5, -2.2, 0), (3.5, 0, 0)], 1), .75, Handle, smooth: 1),
                Placement.At(0, -2 * Reach, -.3f))
            .AsHandle<SceneA2InteractionOilTankLidHandle>("InteractionOilTankLidHandle", size: (11, 6, 5), centre: (0, -1, 0));

        // Once the tank is full the lid only rattles, or the tank could be drained with no way left to fill it.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", .9f, open.To(136).During(.1f, .75f), open.Wobble(-6, 1).During(.75f, .9f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", .6f, open.To(0, Ease.InQuad).During(0, .42f)).With<ANM_RenewAllWhenEnter>().Rest("IDLE")
            .From("AfterOpen_IDLE").On("FinishedClose").Play("FinishedClose", .8f, open.To(0, Ease.InQuad).During(0, .42f))
            .Rest("AfterFinishedClose_IDLE").With<ANM_A2OilTankLidGroup_AfterFinishedClose_IDLE>().With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Rattle", .45f, open.Follow(t => 4 * MathF.Abs(MathF.Sin(t * 4 * MathF.PI)))).Rest("AfterFinishedClose_IDLE")
            .Graph.FromAny().On("FinishedClose").To("FinishedClose"));
    }

    private static void Gauge(Modeller m)
    {
        m.Put(Case);
        Paint[] thirds = [0xD8564A, Signal, 0x58A868];
        for (int i = 0; i < 3; i++)
        {
            // The bands start at 190, 244 and 298 degrees and are 52 wide, which leaves gaps of 2
            // and ends the scale at 350.
            double from = 190 + i * 54, to = from + 52;
            // The outer arc runs forwards and the inner one backwards, so the points go once round
            // the band without crossing.
            m.Patch([.. Contour.Arc(3.2, from, to), .. Contour.Arc(2.6, to, from)], thirds[i], (0, 0, -.03));
        }
        m.Lettering("0", (-1.7, -1.15, -.03), .8, Soot, weight: .22);
        m.Lettering("1", (1.7, -1.15, -.03), .8, Soot, weight: .22);
        m.Put(Pictograms.Drop(Soot), 0, 1.8, -.03, scale: 1.5);
    }

    private static void Cabinet(Modeller m)
    {
        // The profile is given as depth and height, and the yaw of -90 in the next line lays its
        // length along x. Its last edge runs from Brow to Lip, so the top has the very slope of
        // the plate.
        Xy[] side = [(Lip.Z, Silo.Deck), (1.6, Silo.Deck), (1.6, Brow.Y), (Brow.Z, Brow.Y), (Lip.Z, Lip.Y)];
        m.Extrude(side, Lip.X - Brow.X, Dado, at: ((Lip.X + Brow.X) / 2, 0, 0), bevel: .03, yaw: -90);
        m.Put(Fittings.FanWell, FanWell);
        m.Put(Pictograms.Sign(Pictograms.Flame(Soot), .3, Signal), Lip.X - .68, Lip.Y - .3, Lip.Z);
        m.Row(5, (Lip.X - .68, Lip.Y - .58, Lip.Z), (Lip.X - .68, Lip.Y - 1, Lip.Z), _ => m.Box(default, (.8, .05, .05), DarkOlive, pitch: 30));
        m.Put(Fittings.Stripes(Lip.X - Brow.X - .1, .16), (Lip.X + Brow.X) / 2, Silo.Deck + .1, Lip.Z);
        m.Put(Props.WateringCan(Brass), Brow.X - .32, Silo.Deck, Lip.Z + .2, yaw: 130, scale: 1.1);
        m.Put(Props.Spanner(.5), Lip.X - .1, Silo.Deck + .02, Lip.Z - .25, yaw: 70, pitch: 90);
        m.Cloth((Lip.X - .42, Lip.Y - .56, Lip.Z - .05), (Lip.X - .12, Lip.Y - .56, Lip.Z - .05), .42, Wine, folds: 2, sway: .1);
        // Stays in force to the end of the method, so silo measures belong above this line and
        // gauge units below it.
        using var slope = m.At(Slope);
        m.Box((7.3, -.4, Plate), (2.6, 8.4, .3), Steel);
        // The slot for the pump lever, centred at -.4, halfway between the lever's two end
        // positions.
        m.Box((7.3, -.4, Plate), (.7, 6.6, .4), Soot);
        m.Put(Pictograms.Drop(Enamel), 7.3, 4.5, Plate - .05, scale: 1.1);
        // Two columns, each mirrored up and down, give a bolt near each of the four corners.
        m.Row(2, (Left + .8, 0, Plate), (Right - .7, 0, Plate), _ => m.Mirror(() => m.Disc((0, Reach - .7, 0), .25, .3, Steel, sides: 6), Axis.Y));
    }

    // Hangs down the slope from its hinge.
    private static void Hood(Modeller m)
    {
        // Comes to 7.75. The origin is the middle of the hinge, so all of the lid lies at negative
        // y, down to -11.4.
        const float Half = (Right - Left) / 2;
        m.Box((0, -Reach, -.75), (2 * Half, 2 * Reach, .4), Enamel * .76);
        m.Mirror(() => m.Box((Half - .15, -Reach, .3), (.3, 2 * Reach, 2), Enamel * .8));
        m.Box((0, .15 - 2 * Reach, .3), (2 * Half, .3, 2), Enamel * .8);
        m.Disc(default, .45, 2 * Half, Steel, Axis.X);
        // The stripes and the next drop are on the underside, hence the yaw of 180. The drop is
        // also rolled by 180, because the lid's lower edge is on top once it is thrown open.
        m.Put(Fittings.Stripes(2 * Half - 1.5, 1.6), 0, -2, -.45, yaw: 180);
        m.Put(Pictograms.Drop(Soot), 0, -Reach - .8, -.5, yaw: 180, roll: 180, scale: 3.4);
        // This drop is on the outer face, which is seen while the lid is shut, and so it needs no
        // turning.
        m.Put(Pictograms.Drop(Soot), 0, -Reach, -1, scale: 6.5);
    }
}
