using System.Globalization;
using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// An axis-aligned rectangle in page units: (X, Y) is the lower-left corner, y grows upwards.
/// <see cref="Contains"/> includes the lower and left edges and excludes the upper and right ones,
/// so two rectangles that share an edge never both contain a point on it.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Empty = new(0, 0, 0, 0);

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The rectangle spanned by two corners given in any order.</summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;

    public bool Contains(float x, float y) => Contains(new Vector2(x, y));

    /// <summary>Like <see cref="Contains(Vector2)"/> but with all four edges inside, widened by <paramref name="slack"/> on every side.</summary>
    public bool ContainsWithEdges(Vector2 p, float slack = 0) =>
        p.X >= X - slack && p.X <= XMax + slack && p.Y >= Y - slack && p.Y <= YMax + slack;

    /// <summary>The overlap of both rectangles; <see cref="IsEmpty"/> when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y}, {Width} x {Height})");
}
