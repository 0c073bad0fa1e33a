/*
 * Builds the corner where the slate hangs, with the gutter that feeds it batteries. Fixed woodwork
 * and keepsakes go into the scenery, while the slate and the battery are parts of the room. The
 * carrier moves the battery along its path, and the battery's own size is a separate dial, which
 * Build returns so that its caller can hide or show it without touching the path.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.Palette;
using static Quindle.Content.WritepadWritepadJoin;

namespace Quindle.Content.E2;

/// <summary>The slate on its hanger, under the wooden gutter down which batteries roll from the storage stand.</summary>
internal static class SlateCorner
{
    private const float Scale = .074f, RefilledAt = 4.4f;

    /// <summary>
    /// The .38 to the north wall is repeated in Fittings, where it is divided by Scale to find the
    /// wall; change both together.
    /// </summary>
    public static readonly Placement Place = Placement.At(-3.55f, .95f, Cottage.North - .38f, scale: Scale);
    public static readonly Placement CloseUp = WritepadWritepadJoin.Join.PoseFor(Place, CottageDepth);

    // In the join's units, from the stand's box to the perch.
    private static readonly Xyz[] Run = Curve.Smooth([(-11.5, 8.9, -1.77), (-9.5, 8.45, -.9), (-6, 7.95, -.25), (-2.5, 7.6, 0), Perch], steps: 4);

    /// <summary>Gives the dial that shows the waiting battery.</summary>
    public static Dial Build(Node room, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Fittings, Place);
            m.Put(Keepsakes, 0, 0, Cottage.North);
        });
        Hang(room.Part("ANM_HookGroupInHouse", Place), slate: "CNT_WritingBoardInHouse");

        Node group = room.Part("ANM_BatteryOutGroup", Place), carrier = group.Part("Carrier");
        Node battery = carrier.Part("Battery", Battery(DayBattery.AtNight(NightBattery, NightBattery.Glow)), material: Materials.Joined());
        // One dial covers two paths. From -1 to 0 the battery rolls down the gutter, and from 0 on
        // the value is the time in seconds given to BatteryAt. The first track is linear so that
        // the dial keeps pace with the clock; the jump to -1 then puts the battery back at the top
        // for its next roll.
        Dial clock = carrier.Along(seconds => seconds < 0 ? OnTheRun(1 + seconds) : BatteryAt(seconds));
        group.Animate(new AnimatorGraph().From("IDLE").On("Drop").Play("Drop", RefilledAt,
            clock.To(HandOverAt + .25f, Ease.Linear).During(0, HandOverAt + .25f), clock.Set(-1, HandOverAt + .3f),
            clock.To(0).During(SeatedAt, RefilledAt)).To("IDLE"));
        return battery.Size();
    }

    private static Placement OnTheRun(float t)
    {
        float along = t * (Run.Length - 1);
        // The cap keeps i + 1 inside the array at t = 1. With five points, along is 4 and i is 3,
        // so the blend of 1 gives the last point.
        int i = Math.Min((int)along, Run.Length - 2);
        return Placement.At(Xyz.Lerp(Run[i], Run[i + 1], along - i), yaw: Num.Lerp(-90, BatteryYaw, t), roll: 720 * (1 - t));
    }

    private static void Fittings(Modeller m)
    {
        const double Wall = .38 / Scale;
        Xyz peg = Hook - (0, .25, 0);
        m.Rod(peg + (0, 0, Wall), peg - (0, 0, .6), .2, Timber);
        m.Sphere(peg - (0, 0, .7), .33, Timber, 8);
        m.Box(peg + (-2, 0, Wall), (9, 1.1, .8), Oak);

        Xy[] section = [(-.8, -.3), (.8, -.3), (.8, .15), (.6, 0), (-.6, 0), (-.8, .15)];
        // Lowered by the battery's radius, since Run is the path of its middle. The added point
        // carries the gutter on past the perch.
        Xyz[] bed = [.. Run.Append(Perch + (.9, -.04, 0)).Select(point => point - (0, BatteryRadius, 0))];
        m.Loft([.. bed.Select((_, i) => section.Select(corner => (Xyz)(Frame(i) * corner.AtZ(0))).ToArray())],
            Ochre.Shaded().Glowing(.12), faceted: true);
        foreach (Xyz held in (Xyz[])[bed[8], bed[^2]])
            m.Beam(held - (0, .4, 0), (held.X, peg.Y, Wall), .45, Timber, bevel: 0);

        // The direction is taken between both neighbours; at either end the point itself stands in
        // for the missing one.
        Placement Frame(int i) => new(bed[i], Rotations.Looking(bed[Math.Min(i + 1, bed.Length - 1)] - bed[Math.Max(i - 1, 0)]));
    }

    // A child has stayed here.
    private static void Keepsakes(Modeller m)
    {
        m.Put(Props.Shelf(.62, Oak), -2.98, .8, -.03);
        m.Put(SeaGear.ModelBoat, -3.08, .8, -.13, scale: .26);
        m.Put(Props.Teddy(.22), -2.8, .8, -.13, yaw: 15);
        m.Put(A1.Drawings.Lighthouse, -3.7, 1.66, -.01, roll: 5, scale: 1.05);
        m.Put(SeaGear.Chart(.4, .24), -3.25, 1.68, -.02, roll: -3);
        m.Extrude(Contour.Star(5, .08, .032), .02, Signal, (-2.85, 1.66, -.01));
    }
}
