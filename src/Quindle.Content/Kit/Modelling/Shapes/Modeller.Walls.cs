/*
 * Builds walls, floors and pitched roofs as flat rectangles clad in a chosen material. Wall and
 * Floor set up a local space and hand a Plot to Clad, and Roof hangs Walls from its ridge. Clad
 * clips the openings, has Core make the body behind the joints, then cuts the units that Courses
 * yields round the gaps and passes each part to Lay. In this shared local space the face lies at z
 * = 0, negative z stands out towards the viewer and positive z goes into the body.
 */
namespace Quindle.Content;

// Walls, floors and roofs. A brick, plank or tile costs 2 triangles, a shingle 4, a stone 10; size scales them from their usual one in metres.
public sealed partial class Modeller
{
    /// <summary>Stands on <paramref name="foot"/> with its face there, towards -Z, and its thickness behind.</summary>
    public void Wall(Xyz foot, double width, double height, Paint paint, Facing facing = Facing.Plain, Opening[]? openings = null,
        double yaw = 0, double thickness = .15, double size = 1, Paint? second = null)
    {
        using (At(foot, yaw))
            Clad(new(-width / 2, 0, width / 2, height), paint, facing, openings ?? [], thickness, size, second);
    }

    /// <summary>Its top is at <paramref name="centre"/>. Tiles alternate with the <paramref name="second"/> paint; elsewhere that fills the joints.</summary>
    public void Floor(Xyz centre, double width, double depth, Paint paint, Facing facing = Facing.Planks, Opening[]? openings = null,
        double yaw = 0, double thickness = .1, double size = 1, Paint? second = null)
    {
        // The pitch lays the plot flat, so its vertical axis runs along Z; centring it on 0 puts
        // the middle of the floor at the given point.
        using (At(centre, yaw, pitch: 90))
            Clad(new(-width / 2, -depth / 2, width / 2, depth / 2), paint, facing, openings ?? [], thickness, size, second);
    }

    /// <summary>Two slopes with a ridge along X, over a plan of this width and depth, and gables beneath them if they have a paint.</summary>
    public void Roof(Xyz foot, double width, double depth, double rise, Paint paint, Facing facing = Facing.Shingles, Paint? gables = null,
        double overhang = .25, double size = 1)
    {
        (double slope, double pitch, double thickness) = (double.Hypot(depth / 2, rise), Math.Atan2(depth / 2, rise) * Num.Degrees, .1 * size);
        // The thickness measured straight up instead of square to the slope, so that the
        // underside, not the face, passes through the ridge height where the gables end. For depth
        // 6 and rise 4 the slope is 5 and the lift .1 * 5 / 3 = .167.
        double lift = thickness * slope / (depth / 2);
        using (At(foot))
        {
            // The foot lies as far below 0 as the wall is high, so the top edge is at the local
            // origin and the pitch swings each slope about the ridge. The overhang thus lengthens
            // only the eaves.
            Ring(2, _ => Put(_ => Wall((0, -slope - overhang, 0), width + 2 * overhang, slope + overhang, paint, facing, thickness: thickness,
                size: size),
                0, rise + lift, 0, pitch: pitch));
            Rod((-width / 2 - overhang * 1.05, rise + lift - .02 * size, 0), (width / 2 + overhang * 1.05, rise + lift - .02 * size, 0),
                .08 * size, paint * .85, sides: 6);
            if (gables is { } ends)
                Extrude([(-depth / 2, 0), (depth / 2, 0), (0, rise)], width, ends, yaw: 90);
        }
    }

    private void Clad(Plot whole, Paint paint, Facing facing, Opening[] openings, double thickness, double size, Paint? second)
    {
        // Clipping comes first because Core takes its grid lines from the gap edges; one beyond
        // the wall would add cells outside it.
        Plot[] gaps = [.. openings.Select(opening => opening.Area.Within(whole)).Where(gap => !gap.IsEmpty)];
        if (facing == Facing.Plain)
        {
            Core(whole, gaps, 0, thickness, paint);
            return;
        }

        (double length, double course, double joint) = facing switch
        {
            Facing.Planks or Facing.Boards => (2.2, .2, .01),
            Facing.Bricks => (.34, .135, .018),
            Facing.Stones => (.55, .32, .02),
            Facing.Tiles => (.4, .4, .012),
            Facing.Shingles => (.3, .28, .012),
            _ => (.9, 2.2, 0),
        };
        // For tiles the second paint is already spent on the odd ones, so their joints fall back
        // to a darkened main paint.
        Paint joints = (facing == Facing.Tiles ? null : second) ?? (facing == Facing.Bricks ? paint.Mix(Palette.Plaster, .5) : paint * .72);
        // The joints lie behind the faces; a skin without thickness keeps them there too, or the two would fight in the same plane.
        double behind = (facing == Facing.Corrugated ? .03 : .008) * size;
        // Half the thickness is the limit so that a thin wall keeps its front ahead of its back.
        // At thickness 0 the front lies behind the back, which makes Core build a single skin.
        Core(whole, gaps, thickness > 0 ? Math.Min(behind, thickness / 2) : behind, thickness, joints.Shaded(.2));

        Paint varied = paint.Variation > 0 ? paint : paint.Varied(.05);
        foreach ((Plot unit, bool isOdd) in Courses(whole, facing, length * size, course * size))
        {
            Paint own = facing == Facing.Tiles && isOdd ? second ?? varied : varied;
            // One shade is drawn per unit, before cutting, so that the parts of a brick split by
            // an opening still match.
            own = (own * (1 + Jitter(varied.Variation))).Varied(0);
            // Each unit gives up half a joint on every side, so two brick neighbours leave .009 +
            // .009 = .018. Clipping follows the inset, so units that run past the ends are cut
            // flush with the wall.
            IEnumerable<Plot> parts = [unit.Inset(joint * size / 2).Within(whole)];
            // Each gap cuts what the earlier ones left, so one unit may end as several parts or
            // none, and overlapping gaps do no harm.
            foreach (Plot part in gaps.Aggregate(parts, (left, gap) => left.SelectMany(part => part.Without(gap))).Where(part => !part.IsEmpty))
                Lay(part, own, facing, size);
        }
    }

    /// <summary>
    /// Runs lazily, so its calls to Between alternate with the draws in Clad and Lay; collecting
    /// the units first would change that order.
    /// </summary>
    private IEnumerable<(Plot Unit, bool IsOdd)> Courses(Plot whole, Facing facing, double length, double course)
    {
        bool isUpright = facing == Facing.Boards;
        bool isIrregular = facing is Facing.Planks or Facing.Boards or Facing.Stones;
        Plot area = isUpright ? whole.Transposed : whole;
        // The course is stretched or squeezed to fit whole rows: 2.5 high with bricks of .135
        // gives 18.5, so 19 rows of about .132.
        int rows = Math.Max(1, (int)Math.Round(area.Height / course));
        for (int row = 0; row < rows; row++)
        {
            (double bottom, double top) = (area.Bottom + area.Height * row / rows, area.Bottom + area.Height * (row + 1) / rows);
            // A row starts at or before the left edge so that no bare strip is left there; odd
            // rows of bricks and shingles start half a length early to break the joints.
            double left = area.Left - length * (isIrregular ? Between(0, .7) : facing is Facing.Bricks or Facing.Shingles ? row % 2 * .5 : 0);
            for (int column = 0; left < area.Right; column++)
            {
                // Arguments are evaluated from left to right, so the old left is stored before the
                // third argument moves it on to become this unit's right edge and the next one's
                // left.
                Plot unit = new(left, bottom, left += length * (isIrregular ? Between(.7, 1.35) : 1), top);
                yield return (isUpright ? unit.Transposed : unit, (row + column) % 2 == 1);
            }
        }
    }

    private void Lay(Plot part, Paint paint, Facing facing, double size)
    {
        Piece piece = NewPiece(facing == Facing.Shingles ? paint.UpTo(paint * .84).Shaded(.05) : paint, Piece.Form.OneSided,
            facing == Facing.Shingles ? 30 : 75);
        if (facing == Facing.Stones)
        {
            // The cap of .3 of the shorter side keeps the inset face from vanishing on slivers: a
            // part .1 wide is inset by .03 and keeps .04.
            double round = Math.Min(.05 * size, .3 * Math.Min(part.Width, part.Height));
            int[] face = piece.Points(part.Inset(round).Corners.Select(p => (p.AtZ(-.025 * size) + Jitter(round, round, .02 * size) * .5).Vector));
            // The rim sits at .006, just ahead of the joints at their usual .008, so the stone's
            // sides meet the mortar without sharing its plane.
            piece.Skin([piece.Points(part.Corners.Select(p => p.AtZ(.006 * size).Vector)), face], wraps: true).Face(face);
        }
        else if (facing == Facing.Shingles)
        {
            (double lip, double edge) = (-.035 * size, part.Bottom - Between(0, .035 * size));
            // The lower edge tips forward and hangs a little below its plot, over the row beneath,
            // then folds back to z = 0 to close the lip.
            piece.Skin([Line(part.Top, 0), Line(edge, lip), Line(edge, 0)], wraps: false);
        }
        else if (facing == Facing.Corrugated)
        {
            // An even count of at least 2 makes both ends of the sheet finish on the same z. A
            // part .9 wide gives 5 waves, so 10 folds, between .025 and -.015, ahead of the .03
            // that Clad usually leaves.
            int folds = 2 * Math.Max(1, (int)Math.Round(part.Width / (.18 * size)));
            piece = new(paint, Piece.Form.OneSided, crease: 1);
            piece.Skin([Wave(part.Top), Wave(part.Bottom)], wraps: false);

            int[] Wave(double y) => [.. Enumerable.Range(0, folds + 1).Select(i =>
                piece.Point(new Xyz(part.Left + part.Width * i / folds, y, (.025 - i % 2 * .04) * size)))];
        }
        else
            piece.Face(piece.Points(part.Corners.Select(p => p.AtZ(0).Vector)));
        Emit(piece);

        int[] Line(double y, double z) => [piece.Point(new Xyz(part.Left, y, z)), piece.Point(new Xyz(part.Right, y, z))];
    }

    /// <summary>The body of a wall, as a grid through the edges of all its gaps, so that its face is one seamless sheet.</summary>
    private void Core(Plot whole, Plot[] gaps, double front, double back, Paint paint)
    {
        // A wall from -2 to 2 with a gap from -.5 to .5 gives the lines -2, -.5, .5 and 2, so
        // three columns.
        double[] xs = [.. gaps.Append(whole).SelectMany(area => new[] { area.Left, area.Right }).Distinct().Order()];
        double[] ys = [.. gaps.Append(whole).SelectMany(area => new[] { area.Bottom, area.Top }).Distinct().Order()];
        // The order of the neighbours must match Plot.Corners: side n joins corner n to the next,
        // so left, top, right, bottom.
        Piece piece = NewPiece(paint, Piece.Form.OneSided);
        (int X, int Y)[] neighbours = [(-1, 0), (0, 1), (1, 0), (0, -1)];
        for (int x = 0; x < xs.Length - 1; x++)
        {
            foreach (int y in Enumerable.Range(0, ys.Length - 1).Where(y => IsSolid(x, y)))
            {
                int[] near = piece.Points(Cell(x, y).Corners.Select(p => p.AtZ(front).Vector));
                // No thickness: a skin seen from its face only, as a floor that the eye may sink through.
                if (back <= front)
                {
                    piece.Face(near);
                    continue;
                }
                int[] far = piece.Points(Cell(x, y).Corners.Select(p => p.AtZ(back).Vector));
                // The far corners are reversed so that this one-sided face looks out of the back.
                piece.Face(near).Face(Enumerable.Reverse(far));
                // Sides are closed only against a gap or the outside, which forms the reveals and
                // outer edges without faces buried between solid cells.
                foreach (int side in Enumerable.Range(0, 4).Where(side => !IsSolid(x + neighbours[side].X, y + neighbours[side].Y)))
                    piece.Face([near[side], far[side], far[(side + 1) % 4], near[(side + 1) % 4]]);
            }
        }
        Emit(piece);

        Plot Cell(int x, int y) => new(xs[x], ys[y], xs[x + 1], ys[y + 1]);

        // The bounds are tested first because Cell would index outside the arrays for a neighbour
        // beyond the grid. Every gap edge is a grid line, so a cell lies wholly inside or outside
        // a gap.
        bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < xs.Length - 1 && y < ys.Length - 1 && gaps.All(gap => Cell(x, y).Within(gap).IsEmpty);
    }
}
