using static Quindle.Content.C6.Colours;
using static Quindle.Content.CurtainBuildingJoin;

namespace Quindle.Content.C6;

/// <summary>
/// The corner house. Its front is the wall of the curtained door, its side the wall that the plane tore through; both are set by their
/// joins, and the corner is where they meet. An aerial stands on its chimney. The roof has burnt away.
/// </summary>
internal static class Corner
{
    public const double Stoop = .3;

    private const double Thick = .45, Eaves = 7.1;

    /// <summary>How far the front runs to the left of the door, to the house whose front room is open.</summary>
    private const double End = 4.4;

    /// <summary>The plane-shaped hollow in the side wall, and the aerial on the chimney, where their joins put them.</summary>
    public static readonly Placement Hollow = PosterHollowJoin.Join.In(Ruin.TheSquare, PosterHollowJoin.RuinDepth);

    public static readonly Placement Aerial = RadioAntennaJoin.Join.In(Ruin.TheSquare, RadioAntennaJoin.RuinDepth);

    /// <summary>The front and the side, each standing on the street and running along its wall.</summary>
    private static readonly Placement Front = Street(Ruin.Doorway), Side = Street(Hollow);

    /// <summary>How far along each wall the corner lies: to the right of the door, and to the left of the hollow.</summary>
    private static readonly (double Front, double Side) Meet = Meeting();

    public static void Build(Node square, Scenery scenery)
    {
        square.Part("CNT_Building", Doorway, Ruin.Doorway);
        scenery.Add(m =>
        {
            m.Put(FrontWall, Front);
            m.Put(SideWall, Side);
            m.Put(Shell, Front);
        });
        scenery.Add(Chimney);
        square.Part("CNT_NIGHT_Antenna", m =>
        {
            RadioAntennaJoin.Mast(m);
            RadioAntennaJoin.Boom(m);
        }, Aerial, Materials.Joined());
        square.Part("SPC_VIRTUAL_Hollow", Cavity, Hollow, Materials.Joined());
        Plane.Build(square, Hollow);
    }

    private static Placement Street(Placement wall) => new(wall.Position with { Y = 0 }, wall.Rotation);

    private static (double, double) Meeting()
    {
        Vector2 Flat(Vector3 v) => new(v.X, v.Z);
        (Vector2 p, Vector2 a) = (Flat(Front.Position), Flat(Front.Rotation.Turn(Vector3.UnitX)));
        (Vector2 q, Vector2 b) = (Flat(Side.Position), Flat(Side.Rotation.Turn(Vector3.UnitX)));
        float cross = a.X * b.Y - a.Y * b.X;
        Vector2 d = q - p;
        return ((d.X * b.Y - d.Y * b.X) / cross, (d.X * a.Y - d.Y * a.X) / cross);
    }

    // The door as the ruin has it: its frame and both curtains, dusty but whole. In the join the fair gives the left one.
    private static void Doorway(Modeller m)
    {
        Post(m, -1);
        Post(m, 1);
        Pelmet(m);
        Curtain(m, 1);
        Curtain(m, -1);
    }

    private static void FrontWall(Modeller m)
    {
        double corner = Meet.Front;
        double door = Stoop - Threshold;
        Xy[] outline = [(-End, -.6), (corner, -.6), (corner, Eaves + .2), (-1.6, Eaves), (-2.6, 6.1), (-3.1, 6.5), (-End, 5.7)];
        Xy[][] holes =
        [
            [(Centre - DoorWidth / 2 - Jamb, Stoop), (Centre + DoorWidth / 2 + Jamb, Stoop), (Centre + DoorWidth / 2 + Jamb, door + Rod + .3),
                (Centre - DoorWidth / 2 - Jamb, door + Rod + .3)],
            Contour.Rectangle(1.1, 1.5, (-3.3, 1.9)), Contour.Rectangle(1, 1.4, (Centre, 4.9)), Contour.Rectangle(1, 1.3, (-3.2, 4.8)),
            Contour.Rectangle(.9, 1.4, (corner - 1.2, 4.9)),
        ];
        m.Extrude(outline, Thick, Plaster, (0, 0, Thick / 2), holes: [.. holes, .. Bared(m, [(1.65, 1.7, .4), (-1.85, 4.9, .55), (1.2, 6.45, .48)])]);
        m.Box(((corner - End) / 2, 3.55, -.06), (corner + End, .18, .14), Plaster * 1.1, bevel: .02);
        m.Block((-End + .25, -.6, Thick / 2), (.55, 6.4, Thick + .1), Plaster * .92, bevel: .03);
        m.Block((corner - .25, -.6, Thick / 2), (.55, Eaves + .8, Thick + .1), Plaster * .92, bevel: .03);

        // The stoop, and the sills, shutters and charred frames of the windows.
        m.Block((Centre, 0, -.45), (DoorWidth + 2 * Jamb + .4, Stoop, .9), Ash, bevel: .02);
        foreach ((double x, double y, double width, bool hanging) in (ReadOnlySpan<(double, double, double, bool)>)
                 [(-3.3, 1.15, 1.1, true), (Centre, 4.2, 1, false), (-3.2, 4.15, 1, true), (corner - 1.2, 4.2, .9, false)])
        {
            m.Box((x, y - .05, -.1), (width + .2, .08, .28), Ash, bevel: .01);
            m.Box((x, y + .02, .2), (width, .06, .1), Soot, bevel: 0);
            m.Put(ShutterLeaf(hanging), x - width / 2 - .02, y + 1.35, -.02, yaw: hanging ? 35 : 70);
        }
    }

    /// <summary>
    /// Where the plaster has fallen off: ragged holes in it, each with the brickwork set a little back behind it.
    /// Gives the holes, in the wall's face, for its plaster to leave.
    /// </summary>
    private static IEnumerable<Xy[]> Bared(Modeller m, ReadOnlySpan<(double X, double Y, double Size)> patches)
    {
        List<Xy[]> holes = [];
        foreach ((double x, double y, double size) in patches)
        {
            Xy[] ragged = [.. Enumerable.Range(0, 9).Select(i => new Xy(x, y) + Xy.Polar(i * 40 + m.Jitter(12), size * (.55 + .4 * Math.Abs(Math.Sin(i * 2.3 + x))) * (i % 2 == 0 ? 1.2 : .8)))];
            m.Wall((x, y - size * 1.2, .07), size * 2.6, size * 2.4, Brick, Facing.Bricks, thickness: .05, size: .8);
            holes.Add(ragged);
        }
        return holes;
    }

    private static Model ShutterLeaf(bool hanging) => m =>
    {
        using var hung = m.At(0, 0, 0, roll: hanging ? -20 : 0);
        m.Box((-.28, -.6, 0), (.55, 1.2, .04), Shutter, bevel: .01);
        m.Row(4, (-.28, -1, -.025), (-.28, -.2, -.025), _ => m.Box(default, (.5, .05, .02), Shutter * .8, bevel: 0));
    };

    private static void SideWall(Modeller m)
    {
        double corner = Meet.Side, scale = Hollow.Scale, y = Hollow.Position.Y;
        Xy[] plane = [.. PosterHollowJoin.Outline.Select(p => new Xy(p.X * scale, p.Y * scale + y))];
        Xy[] outline = [(corner, -.6), (corner + 6.8, -.6), (corner + 6.8, 3.4), (corner + 6.1, 4.7), (corner + 5.2, 4.3), (corner + 4.6, 6.1),
            (corner + 3.2, 6.6), (corner + 1.6, Eaves - .2), (corner, Eaves + .2)];
        m.Extrude(outline, Thick, Plaster * .94, (0, 0, Thick / 2),
            holes: [plane, .. Bared(m, [(corner + .9, 1.3, .5), (2.4, 1.6, .6), (-.6, 5.4, .5)])]);
        // The string course broke where the plane went through; across the hole it would hide the hole's outline from the room's edge.
        (double into, double outOf) = (plane.Min(p => p.X) - .05, plane.Max(p => p.X) + .05);
        m.Slab((corner, 3.46, -.13), (into, 3.64, .01), Plaster, bevel: .02);
        m.Slab((outOf, 3.46, -.13), (corner + 6.8, 3.64, .01), Plaster, bevel: .02);

        // The hollow's sides, torn through the brickwork under the plaster and charred by the fire that followed; by the room's edge the
        // torn plaster is left bare, where a lining would stand in the hole's outline.
        for (int i = 0; i < plane.Length; i++)
        {
            if (NearTheRoom(i) && NearTheRoom((i + 1) % plane.Length))
                continue;

            (Xy a, Xy b) = (plane[i], plane[(i + 1) % plane.Length]);
            Xy along = b - a;
            double span = Math.Sqrt(along.X * along.X + along.Y * along.Y), angle = Math.Atan2(along.Y, along.X) * 180 / Math.PI;
            m.Box((a + along * .5).AtZ(Thick / 2 + .01), (span + .06, .03, Thick - .03), Brick.Mix(Soot, .55) * m.Between(.85, 1.1), bevel: 0, roll: angle);
        }

        // Broken bricks about the hollow's rim, their ends jutting from the torn wall into the hole; none by the room's edge.
        m.Seed(5);
        Xy middle = new(plane.Average(p => p.X), plane.Average(p => p.Y));
        for (int i = 0; i < plane.Length; i += 2)
        {
            if (NearTheRoom(i))
                continue;

            Xy at = plane[i], inwards = middle - at;
            double towards = Math.Atan2(inwards.Y, inwards.X) * 180 / Math.PI, length = Math.Sqrt(inwards.X * inwards.X + inwards.Y * inwards.Y);
            Xy end = at + inwards * (.05 / length);
            // Charred by the fire as the sides are: bare red brick ends read as the plane's wing tips broken off.
            m.Box(end.AtZ(.08 + m.Jitter(.05)), (.22, .08, .12), Brick.Mix(Soot, .6) * m.Between(.8, 1.05), bevel: .01, yaw: m.Jitter(10), roll: towards + m.Jitter(15));
        }
    }

    /// <summary>Whether a corner of the hollow lies by the room's edge, where nothing may stand in the hole that the room's plane runs on from.</summary>
    private static bool NearTheRoom(int corner) => PosterHollowJoin.Outline[corner].X > PosterHollowJoin.Middle + .1;

    // Behind the front and side: a back wall, the stumps of the inner walls and what is left of the burnt rafters.
    private static void Shell(Modeller m)
    {
        double corner = Meet.Front;
        m.Extrude([(-End, -.6), (corner, -.6), (corner, 5.8), (-2, 5.2), (-End, 4.6)], .35, Brick * .8, (0, 0, 6.4));
        m.Block((-End + .2, -.6, 3.2), (.4, 5.6, 6.4), Brick * .75);
        for (int i = 0; i < 4; i++)
        {
            double x = corner - .6 - 1.5 * i;
            m.Beam((x, Eaves - .3, .3), (x + m.Jitter(.4), Eaves - 1.8 - i * .5, 5.9), .16, Soot, thickness: .14);
        }
        m.Beam((corner - .4, 3.5, .4), (-2.5, 2.1, 5.5), .22, Soot, thickness: .2);
    }

    // The stack under the aerial, which stood when the roof round it burnt, up to the mast's foot.
    private static void Chimney(Modeller m)
    {
        Vector3 foot = Aerial * new Vector3((float)RadioAntennaJoin.MastFoot.X, (float)RadioAntennaJoin.MastFoot.Y, .05f);
        m.Block((foot.X, 0, foot.Z), (.7, foot.Y, .7), Brick, bevel: .02, yaw: 54);
        m.Block((foot.X, foot.Y - .12, foot.Z), (.85, .14, .85), Ash, bevel: .02, yaw: 54);
        m.Box((foot.X, foot.Y - .6, foot.Z), (.74, .06, .74), Soot, bevel: 0, yaw: 54);
    }

    // The dark inside of the hollow, which the poster's plane fills in the join. Its mouth lies in the wall's face, so that the torn
    // sides of the hole, as deep as the wall, hide none of its outline from the room's edge.
    private static void Cavity(Modeller m) => m.Extrude(PosterHollowJoin.Outline, .6, PosterHollowJoin.Soot, (0, 0, .31));
}
