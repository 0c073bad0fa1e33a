namespace Quindle.Content;

/// <summary>A point or a size that can be written as <c>(0, .4, 1)</c>, and that stands in for a <see cref="Vector3"/>.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public Xyz(double x, double y, double z) : this(new Vector3((float)x, (float)y, (float)z)) { }

    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    /// <summary>On a level circle about the origin; the angle is a yaw, so 0 is +Z and 90 is +X.</summary>
    public static Xyz Around(double degrees, double radius, double y = 0) =>
        new(radius * double.SinPi(degrees / 180), y, radius * double.CosPi(degrees / 180));

    public static Xyz Lerp(Xyz from, Xyz to, double t) => from + (to - from) * t;

    public static implicit operator Xyz((double X, double Y, double Z) p) => new(p.X, p.Y, p.Z);
    public static implicit operator Xyz(Vector3 v) => new(v);
    public static implicit operator Vector3(Xyz p) => p.Vector;
    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;
    public static Xyz operator +(Xyz a, Vector3 b) => a.Vector + b;
    public static Xyz operator +(Vector3 a, Xyz b) => a + b.Vector;
    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;
    public static Xyz operator -(Xyz a, Vector3 b) => a.Vector - b;
    public static Xyz operator -(Vector3 a, Xyz b) => a - b.Vector;
    public static Xyz operator -(Xyz p) => -p.Vector;
    public static Xyz operator *(Xyz p, double factor) => p.Vector * (float)factor;
    public static Xyz operator /(Xyz p, double divisor) => p.Vector / (float)divisor;
}

/// <summary>A point of an outline or a profile that can be written as <c>(.4, 1)</c>.</summary>
public readonly record struct Xy(Vector2 Vector)
{
    public Xy(double x, double y) : this(new Vector2((float)x, (float)y)) { }

    public float X => Vector.X;
    public float Y => Vector.Y;

    /// <summary>On a circle about the origin; 0 is +X and 90 is +Y.</summary>
    public static Xy Polar(double degrees, double radius) => new(radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    public Xyz AtZ(double z) => new(X, Y, z);

    public static implicit operator Xy((double X, double Y) p) => new(p.X, p.Y);
    public static implicit operator Xy(Vector2 v) => new(v);
    public static Xy operator +(Xy a, Xy b) => a.Vector + b.Vector;
    public static Xy operator -(Xy a, Xy b) => a.Vector - b.Vector;
    public static Xy operator *(Xy p, double factor) => p.Vector * (float)factor;
}
