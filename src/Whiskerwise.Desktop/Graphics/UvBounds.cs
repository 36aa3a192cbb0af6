namespace Whiskerwise.Desktop;

/// <summary>A part of a picture as shares of its width and height: (U0, V0) top-left, (U1, V1) bottom-right.</summary>
public readonly record struct UvBounds(double U0, double V0, double U1, double V1)
{
    public static readonly UvBounds Empty = new(0, 0, 0, 0);
    public bool IsEmpty => U1 <= U0 || V1 <= V0;
}
