using System.Globalization;
using System.Text;

namespace Quindle.Engine;

/// <summary>An outline to fill, stroke or clip by. A string of SVG path data is one too. Angles are degrees, clockwise from the right.</summary>
public sealed class Figure(string pathData = "")
{
    private readonly StringBuilder data = new(pathData);

    public string PathData => data.ToString();

    /// <summary>Whether outlines that overlap cancel out, which cuts holes.</summary>
    public bool IsEvenOdd { get; private set; }

    public static implicit operator Figure(string pathData) => new(pathData);

    public static Figure From(float x, float y) => new Figure().Move(x, y);

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        From(x - radiusX, y).Add('A', radiusX, radiusY, 0, 0, 1, x + radiusX, y).Add('A', radiusX, radiusY, 0, 0, 1, x - radiusX, y).Close();

    /// <summary>A rectangle from its top left, with corners rounded by a radius.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        (float right, float bottom, float r) = (x + width, y + height, Math.Min(radius, Math.Min(width, height) / 2));
        return From(x + r, y).Line(right - r, y).Bend(r, right, y + r).Line(right, bottom - r).Bend(r, right - r, bottom)
            .Line(x + r, bottom).Bend(r, x, bottom - r).Line(x, y + r).Bend(r, x + r, y).Close();
    }

    /// <summary>An open piece of a circle.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep)
    {
        (Vector2 start, Vector2 middle, Vector2 end) = (On(from), On(from + sweep / 2), On(from + sweep));
        return From(start.X, start.Y).Bend(radius, middle.X, middle.Y, sweep > 0).Bend(radius, end.X, end.Y, sweep > 0);

        Vector2 On(float angle) => new(x + radius * MathF.Cos(angle * Num.Radians), y + radius * MathF.Sin(angle * Num.Radians));
    }

    /// <summary>Straight lines from point to point; <see cref="Close"/> makes it a polygon.</summary>
    public static Figure Lines(params IEnumerable<Vector2> points) =>
        points.Skip(1).Aggregate(From(points.First().X, points.First().Y), (figure, point) => figure.Line(point.X, point.Y));

    /// <summary>A smooth curve through every point.</summary>
    public static Figure Smooth(IReadOnlyList<Vector2> points, bool closed = false)
    {
        Figure figure = From(points[0].X, points[0].Y);
        for (int i = 0; i < points.Count - (closed ? 0 : 1); i++)
        {
            Vector2 leave = At(i) + (At(i + 1) - At(i - 1)) / 6, arrive = At(i + 1) - (At(i + 2) - At(i)) / 6;
            figure.Curve(leave.X, leave.Y, arrive.X, arrive.Y, At(i + 1).X, At(i + 1).Y);
        }
        return closed ? figure.Close() : figure;

        Vector2 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    public Figure Move(float x, float y) => Add('M', x, y);

    public Figure Line(float x, float y) => Add('L', x, y);

    public Figure Curve(float controlX, float controlY, float x, float y) => Add('Q', controlX, controlY, x, y);

    public Figure Curve(float x1, float y1, float x2, float y2, float x, float y) => Add('C', x1, y1, x2, y2, x, y);

    /// <summary>The shorter way along a circle of that radius.</summary>
    public Figure Bend(float radius, float x, float y, bool clockwise = true) =>
        radius <= 0 ? Line(x, y) : Add('A', radius, radius, 0, 0, clockwise ? 1 : 0, x, y);

    public Figure Close() => Add('Z');

    /// <summary>A new figure with the outlines of both.</summary>
    public Figure And(Figure other) => new($"{PathData} {other.PathData}") { IsEvenOdd = IsEvenOdd };

    /// <summary>A new figure with a hole.</summary>
    public Figure Without(Figure hole) => new($"{PathData} {hole.PathData}") { IsEvenOdd = true };

    private Figure Add(char command, params ReadOnlySpan<float> numbers)
    {
        data.Append(command);
        foreach (float number in numbers)
            data.Append(CultureInfo.InvariantCulture, $"{number:0.####} ");
        return this;
    }
}
