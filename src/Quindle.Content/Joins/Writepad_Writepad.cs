using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One framed slate on a coat hanger, which both sides hang from a peg at <see cref="Hook"/>; the seam runs through the slate.
/// Joined, it tips to the right, and the cottage's battery rolls off its shoulder and falls into the orphanage, towards the toy train.
/// </summary>
public static class WritepadWritepadJoin
{
    public const float CottageDepth = 1.33f, OrphanageDepth = 1.235f;

    /// <summary>The seconds at which the battery lands on the hanger, leaves it, has fallen to <see cref="HandOver"/>, and is in the train.</summary>
    public const float LandsAt = .6f, LeavesAt = 1.15f, HandOverAt = 1.6f, SeatedAt = 2.4f;

    public const float BatteryRadius = .62f, BatteryLength = 2.5f, BatteryYaw = 28;

    private const float Tipped = -13, Askew = 5;

    public static readonly Paint DayBattery = Paint.Of(0xFFD23E).Glowing(.3), NightBattery = Paint.Of(0x3C98F0).Glowing(.4);

    private static readonly Paint Chalk = Paint.Of(0xF6F1E4).Shaded(), HangerPaint = Paint.Of(0xD9544D).Glossy(.4);

    /// <summary>The pivot of <see cref="Hanger"/> and <see cref="Slate"/>, which are modelled about it.</summary>
    public static readonly Xyz Hook = (0, 6.1, 0);

    /// <summary>Where the battery waits, and where it is well below the seam.</summary>
    public static readonly Xyz Perch = (1.5, 7.3, 0), HandOver = (6.2, -3, 0);

    public static readonly Join Join = Join.Of<Writepad_Writepad>(new(36, 344), ["C1", "E2"], Cube.Edge(Faces.C, Faces.E, along: -1), scale: 1)
        .Facing(Faces.C)
        .TakingHoldWithin(9);

    /// <summary>Hangs the slate into a group that lies where the join does, and makes the group play "Rotate" and "RotateBack".</summary>
    /// <param name="slate">What the rules call this side's slate.</param>
    public static void Hang(Node group, string slate)
    {
        Node hanger = group.Part("CNT_HangerInHouse", Hanger, Placement.At(Hook));
        hanger.Part(slate, Slate);
        Dial roll = hanger.Hinge(Axis.Z);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Rotate").Play("Rotate", LandsAt, roll.To(Tipped, Ease.OutBack)).Rest("AfterRotate_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("RotateBack").Play("RotateBack", 1.3f, roll.To(0, Ease.InSine).During(0, .3f), roll.Wobble(8, 1.5f).During(.3f, 1.3f)).To("IDLE"));
    }

    /// <summary>Where the battery is at a second up to <see cref="HandOverAt"/>. Both sides draw it, so that it crosses as one.</summary>
    public static Placement BatteryAt(float seconds)
    {
        Xyz landing = (1.6, 4.85, 0), shoulder = (4.3, 2.75, 0);
        Xyz at = seconds switch
        {
            < LandsAt => Fall(Perch, landing, Math.Max(0, seconds - .25f) / (LandsAt - .25f)),
            < LeavesAt => Xyz.Lerp(landing, shoulder, Math.Pow((seconds - LandsAt) / (LeavesAt - LandsAt), 1.5)),
            _ => Fall(shoulder, HandOver, (seconds - LeavesAt) / (HandOverAt - LeavesAt)),
        };
        return Placement.At(at, yaw: BatteryYaw, roll: -90 * (at.X - Perch.X));

        static Xyz Fall(Xyz from, Xyz to, float t) => Xyz.Lerp(from, to, t) + (0, .7 * (from.Y - to.Y) * t * (1 - t), 0);
    }

    /// <summary>Centred, lying along Z.</summary>
    public static Model Battery(Paint paint) => m =>
    {
        const double Cap = -BatteryLength * .34;
        m.Disc(default, BatteryRadius, BatteryLength, paint.Shaded(), sides: 12, bevel: 0);
        m.Disc((0, 0, Cap), BatteryRadius + .02, BatteryLength / 3, Soot.Shaded(), sides: 12, bevel: 0);
        m.Disc((0, 0, -BatteryLength / 2), .28, .6, Chalk.Glowing(.3), sides: 8, bevel: 0);
        m.Ring(4, _ =>
        {
            using var side = m.At(0, BatteryRadius + .03, .4, pitch: 90);
            m.Patch([(-.06, .62), (-.26, -.1), (-.04, -.1), (.06, -.62), (.26, .1), (.04, .1)], Chalk.Glowing(.5));
        }, Axis.Z);
    };

    private static void Hanger(Modeller m)
    {
        m.Arc((0, -.45, 0), .55, -90, 200, .13, Brass);
        m.Rod((0, -1, 0), (0, -1.6, 0), .13, Brass);
        Xy[] shoulder = [(0, -1.35), (.7, -1.45), (4.6, -2.75), (4.7, -3.3), (4.2, -3.3), (.6, -2.2), (0, -2.15)];
        m.Extrude(Contour.Symmetric(shoulder), .45, HangerPaint, bevel: .1);
        m.Rod((-4.3, -3.2, 0), (4.3, -3.2, 0), .14, HangerPaint);
        m.Rod((-2.6, -3.2, 0), (-2.8, -4.2, 0), .11, Hemp);
        m.Rod((2.6, -3.2, 0), (2.3, -3.8, 0), .11, Hemp);
    }

    // The chalk says what to do: by the moon, the battery goes down into the train.
    private static void Slate(Modeller m)
    {
        using var middle = m.At(0, -7.6, 0, roll: Askew);
        m.Extrude(Contour.Rectangle(7.6, 7.6).Rounded(.6), .4, Paint.Of(0xE8BE7A).Shaded(), bevel: .08, holes: [Contour.Rectangle(6.3, 6.3)]);
        m.Box(default, (6.4, 6.4, .16), Paint.Of(0x263A38).Shaded(), 0);

        using var face = m.At(0, 0, -.11);
        m.Patch([.. Contour.Arc(1.05, 60, 300), .. Contour.Arc(.92, 262, 98, (.62, 0))], Chalk, (-1.6, 1.85, 0));
        m.Patch(Contour.Star(5, .42, .18), Chalk, (-.35, 2.3, 0));
        m.Panel((1.55, 1.6, 0), 1.15, 1.9, NightBattery.Shaded());
        m.Panel((1.55, 2.27, -.01), 1.15, .56, Chalk * .55);
        m.Patch([(-.1, .55), (-.3, -.1), (-.04, -.1), (.1, -.55), (.3, .1), (.04, .1)], Chalk, (1.55, 1.32, -.01));
        m.Panel((1.55, 2.67, 0), .5, .26, Chalk);
        m.Patch(Contour.Symmetric([(0, -.9), (.55, -.2), (.17, -.2), (.17, .45)]), Chalk, (1.55, -.05, 0));
        m.Patch([(-2.4, -2.1), (2.3, -2.1), (2.3, -1.15), (.5, -1.15), (.5, -.55), (-.1, -.55), (-.1, -1.15), (-1, -1.15), (-1, -.1), (-2.4, -.1)], Chalk,
            holes: [Contour.Rectangle(.7, .6, (-1.7, -.7))]);
        m.Row(3, (-1.6, -2.45, -.02), (1.5, -2.45, -.02), _ => m.Patch(Contour.Circle(.48), HangerPaint.Shaded()));
    }
}
