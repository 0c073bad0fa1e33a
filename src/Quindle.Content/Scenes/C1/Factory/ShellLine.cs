/*
 * Builds the press with its belt and runs it as an endless loop. Conveyor and Frame are still
 * scenery, while Work, Ram, Flywheel and Gear are nodes on dials. All of them are placed from
 * Press, whose x is the middle of the die. In each stroke the work moves on by one Pitch, then the
 * ram falls and rises. The loop then starts again from the first pose, so every part has to end
 * looking as it began.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The belt behind the arm, which never stops: blanks go in at the left of the press, and brass cases come out at its right.</summary>
internal static class ShellLine
{
    private const float Pitch = .7f, Belt = 1, Stroke = 1 / .6f;

    private static readonly Placement Press = Placement.At(1.9f, 0, 5.2f);

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(m => m.Put(Conveyor, Press));
        scenery.Add(m => m.Put(Frame, Press));
        Node line = place.Part("ShellLine", Press);
        // One unit of this dial is one Pitch, the spacing of the pieces in Work.
        Dial feed = line.Part("Work", Work, Placement.At(0, Belt, 0)).Slide((Pitch, 0, 0));
        // The ram's underside waits at .75 above the belt, clear of a case .56 high, and falls .72
        // to stop .03 above it.
        Dial ram = line.Part("Ram", Ram, Placement.At(0, Belt + .75f, 0)).Slide((0, -.72, 0));
        Dial flywheel = line.Part("Flywheel", Props.SpokedWheel(1.15, 6, Machine, Machine * .8), Placement.At(.95f, 4.1f, -.85f)).Hinge(Axis.Z);
        Dial gear = line.Part("Gear", Props.Gear(.62, 12, Copper, .16), Placement.At(-.75f, 4.1f, -.75f)).Hinge(Axis.Z);
        // The feed ends at 1.2 and the ram starts at 1.25, so the work stands still when struck.
        // The wheel has 6 spokes, 60 degrees apart, and turns 120; the gear has 12 teeth, 30
        // degrees apart, and turns 210. Both are whole steps, so the restart doesn't show. A new
        // count needs a new angle.
        line.Forever(Stroke, feed.To(1).During(.4f, 1.2f), ram.To(1, Ease.InCubic).During(1.25f, 1.45f), ram.To(0).During(1.48f, Stroke),
            flywheel.To(-120, Ease.Linear), gear.To(210, Ease.Linear));
        Steam(place, Press * new Xyz(-1.5, 2.9, -.5), .9f, (-1, .5, -.3));
    }

    private static void Work(Modeller m)
    {
        // After one feed the blank from -.7 lies at 0, and the restart puts a case there instead.
        // The outer ends move between 5.6 and 4.9 from the middle, within the hoods that begin at
        // 4.7, so pieces come and go unseen.
        m.Row(8, (-8 * Pitch, 0, 0), (-Pitch, 0, 0), _ => m.Cylinder(default, .19, .2, Paint.Of(0xF08A3C).Glowing(.6), sides: 10));
        m.Row(8, default, (7 * Pitch, 0, 0), _ => Case(m));
    }

    private static void Ram(Modeller m)
    {
        m.Block(default, (.9, .5, .8), Steel, .06);
        // The rod's top is at 3.95 when raised and 3.23 when down, so it stays within the head,
        // whose underside is at 3.
        m.Cylinder((0, .5, 0), .2, 1.7, Steel);
    }

    private static void Frame(Modeller m)
    {
        Xy[] outline = Contour.Symmetric([(1.6, 0), (1.6, .35), (1.3, .6), (1.2, 3.2), (1.4, 3.5), (1.4, 4.4), (.9, 4.9)]);
        m.Mirror(() => m.Extrude(outline, .22, Casting, (0, 0, .55), .04, [Contour.Arch(1.55, 2, (0, Belt))]), Axis.Z);
        m.Block((0, 3, 0), (2.3, 1.7, 1), Casting * .8);
        m.Cylinder((0, 4.7, 0), .45, .9, Copper);
        m.Put(Props.Pipe([(0, 5.5, 0), (0, 6.2, 0), (1.6, 6.2, 0), (1.6, 6.2, 2.3)], .14, Copper));
        // Its last point is where Build puts the steam; move both together.
        m.Put(Props.Pipe([(-1.1, 2.5, -.5), (-1.35, 2.5, -.5), (-1.5, 2.9, -.5)], .06, Brass));
        m.Put(Stripes(2.4, .3), 0, .65, -.68);
        m.Mirror(() => m.Put(Rivets(6, (1, 1.1, -.67), (1, 3.1, -.67), Casting)));
    }

    private static void Conveyor(Modeller m)
    {
        m.Slab((-5.5, Belt - .1, -.35), (5.5, Belt, .35), Rubber, 0);
        m.Mirror(() =>
        {
            m.Slab((1.3, Belt - .26, -.44), (5, Belt - .03, .44), Casting);
            m.Row(3, (2, 0, 0), (4.2, 0, 0), _ => m.Mirror(() => m.Beam((0, 0, .5), (0, Belt - .2, .33), .12, Girder, bevel: 0), Axis.Z));
            m.Put(Rivets(7, (1.6, Belt - .14, -.44), (4.6, Belt - .14, -.44), Iron));
            // These hoods cover the places where the work appears and vanishes, and the dark box
            // at 4.7 curtains their mouths.
            m.Extrude(Contour.Arch(1.3, 2.1), 1.3, Casting, (5.35, 0, 0), .05, yaw: 90);
            m.Box((4.7, Belt + .35, 0), (.03, .75, .7), Soot, 0);
            m.Row(2, (4.85, 0, 0), (5.85, 0, 0), _ => m.Extrude(Contour.Arch(1.4, 2.16), .13, Girder, yaw: 90));
            m.Row(3, (5.35, .45, -.66), (5.35, .75, -.66), _ => m.Box(default, (.55, .07, .03), Soot, 0));
            m.Put(Props.Gauge(.2), 5.35, 1.2, -.68);
            m.Put(Props.Pipe([(5.35, 2, 0), (5.35, 2.88, 0), (5.35, 2.88, 1.5)], .13, Copper));
        });
        m.Put(Props.Person(Posture.Carrying with { Nod = 16 }, 1.7, Sage, Navy, headwear: Headwear.Bun), 3, 0, .95);
    }
}
