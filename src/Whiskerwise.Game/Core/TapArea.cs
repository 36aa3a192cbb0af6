namespace Whiskerwise.Game;

/// <summary>A tap rectangle in picture coordinates (512 x 640, origin top-left, y down).</summary>
public readonly struct TapArea : IEquatable<TapArea>
{
    public const int MinWidth = 0;
    public const int MinHeight = 0;
    public const int MaxWidth = 1024;
    public const int MaxHeight = 1024;

    public readonly int X;
    public readonly int Y;
    public readonly int Width;
    public readonly int Height;

    public TapArea(int x, int y, int width, int height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>Left and top edges are inside, right and bottom edges are not.</summary>
    public bool Contain(int x, int y) => X <= x && x < X + Width && Y <= y && y < Y + Height;

    public bool Equals(TapArea other) => X == other.X && Y == other.Y && Width == other.Width && Height == other.Height;
    public override bool Equals(object? obj) => obj is TapArea other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
