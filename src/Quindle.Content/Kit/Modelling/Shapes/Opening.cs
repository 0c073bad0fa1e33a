namespace Quindle.Content;

/// <summary>What a wall, a floor or a roof is made of. Planks run along X, boards across it.</summary>
public enum Facing { Plain, Planks, Boards, Bricks, Stones, Tiles, Shingles, Corrugated }

/// <summary>A rectangular gap. In a wall: its middle along the wall and the height of its sill. In a floor: its middle in X and its near edge in Z.</summary>
public readonly record struct Opening(double X, double Y, double Width, double Height)
{
    internal Plot Area => new(X - Width / 2, Y, X + Width / 2, Y + Height);

    public static implicit operator Opening((double X, double Y, double Width, double Height) o) => new(o.X, o.Y, o.Width, o.Height);
}

/// <summary>A rectangle on a wall.</summary>
internal readonly record struct Plot(double Left, double Bottom, double Right, double Top)
{
    public double Width => Right - Left;
    public double Height => Top - Bottom;
    public bool IsEmpty => Width < 1e-5 || Height < 1e-5;
    public Plot Transposed => new(Bottom, Left, Top, Right);
    public Xy[] Corners => [(Left, Bottom), (Left, Top), (Right, Top), (Right, Bottom)];

    public Plot Inset(double by) => new(Left + by, Bottom + by, Right - by, Top - by);

    public Plot Within(Plot other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public IEnumerable<Plot> Without(Plot gap)
    {
        Plot cut = Within(gap);
        Plot[] rest = cut.IsEmpty
            ? [this]
            : [this with { Right = cut.Left }, this with { Left = cut.Right }, cut with { Bottom = Bottom, Top = cut.Bottom },
                cut with { Bottom = cut.Top, Top = Top }];
        return rest.Where(part => !part.IsEmpty);
    }
}
