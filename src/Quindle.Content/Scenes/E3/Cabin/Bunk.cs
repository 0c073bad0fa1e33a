/*
 * Places the bed aboard and animates the trunk on it. Build asks the join for the bed's placement
 * from the cabin pose and shares it between bedstead, deck and trunk, so they stay lined up. The
 * trunk's place along the bed is a single dial, which the slide, the fall through the connection
 * and the way back all drive.
 */
using static Quindle.Content.E3.Paints;
using static Quindle.Content.LaunchBridgeBedJoin;

namespace Quindle.Content.E3;

/// <summary>The railed bunk, and the trunk that slides down it when the boat turns. Measured in the join's units.</summary>
internal static class Bunk
{
    /// <summary>
    /// Boat reads this and Seam while its own static fields are being set, so neither may depend on
    /// Boat.
    /// </summary>
    public const float Depth = 1.12f;

    /// <summary>Where aboard the cube's edge crosses the mattress.</summary>
    public static readonly Xyz Seam = (.2, .5, -.82);

    private const float Foot = -4.2f, TrunkRests = 4.1f, TrunkStops = Foot + 1.4f, OutOfSight = -4.8f;

    public static void Build(Node boat, Scenery timbers)
    {
        Placement lies = LaunchBridgeBedJoin.Join.In(Boat.InTheCabin * Boat.Bearing, Depth);
        // The join's origin lies at Seam, .5 above the cabin's floor. Dividing by the scale turns
        // that height into the join's units, so the legs reach the floor.
        timbers.Add(m => m.Put(m => Bedstead(m, floor: -Seam.Y / lies.Scale), lies));
        boat.Part("CNT_BedOnBoat", Deck(Foot, BunkLength), lies);

        Node group = boat.Part("ANM_LuggageOnBoat", lies), trunk = group.Part("Trunk", Luggage, material: Materials.Joined());
        // The dial also hides the trunk: at -4.8 or beyond, which is past the bed's foot at -4.2,
        // its scale becomes 0.
        Dial z = new(along => (trunk.LocalPosition, trunk.LocalScale) = (new(0, 0, along), new(along > OutOfSight ? 1 : 0)), TrunkRests);
        Dial shudder = trunk.Hinge(Axis.Y);
        // Both second parts follow SlidePart1. When connected, the join's own Slide takes over;
        // otherwise the trunk stops at -2.8 and bounces back by up to 6 * .09 = .54. SlideBack
        // returns it to 4.1, where IDLE expects it.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Slide").Play("SlidePart1", 1.6f, shudder.Wobble(7, 4), z.To(SlideFrom, Ease.InCubic))
            .AtEnd().When("IsConnected").Play("WithConnectionSlidePart2", SlideSeconds, Slide(z)).With<ANM_E3WithConnectionSlidePart2>()
            .Rest("AfterFall_IDLE").With<ANM_RenewAllWhenEnter>()
            .From("SlidePart1").Play("SlidePart2", 1.5f, z.To(TrunkStops, Ease.Linear).During(0, .8f),
                z.Follow(t => TrunkStops + 6 * Cabin.Rebound(t)).During(.8f, 1.5f)).With<ANM_RenewAllWhenEnter>()
            .Rest("AfterSlide_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("SlideBack").Play("SlideBack", 2.6f, shudder.Wobble(7, 4), z.To(TrunkRests).During(.4f, 2.6f)).Rest("IDLE"));
    }

    private static void Bedstead(Modeller m, double floor)
    {
        const float Half = Width / 2 + .11f;
        m.Mirror(() =>
        {
            m.Rod((Half, floor, BunkLength), (Half, 1.9, BunkLength), .2, RailPaint);
            m.Sphere((Half, 2, BunkLength), .28, Palette.Brass, sides: 8);
            m.Rod((Half, floor, Foot), (Half, RailHeight, Foot), .18, RailPaint);
            m.Rod((Half - .2, floor, 3), (Half - .2, -.3, 3), .16, RailPaint);
        });
        // The points go once round the headboard, from one side over the arch to the other. The
        // top is 1.5 high at the sides and 2.1 in the middle.
        m.Extrude([(Half, -.5), .. Curve.Sample(8, t => new Xy(Half * (1 - 2 * t), 1.5 + .6 * double.SinPi(t))), (-Half, -.5)],
            .18, RailPaint, (0, 0, BunkLength));
        m.Put(m => m.Extrude(Contour.Star(8, .75, .32), .26, Palette.Brass), 0, 1, BunkLength);
        m.Rope((-Half, .8, Foot), (Half, .8, Foot), .3, .08, Palette.Hemp);
        m.Put(Props.Cushion(2.8, 1.4, .6, White), 0, 0, BunkLength - .85, pitch: -12);
        m.Put(Props.Teddy(1.5), -.45, .45, BunkLength - .7, yaw: -25, pitch: 12);
    }
}
