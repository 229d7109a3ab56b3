/*
 * Record equality compares both components, so a value can serve directly as a dictionary key. It
 * turns into a `Vector2` by itself, while the way back loses the fraction and has to be asked for
 * through `Round`.
 */
namespace Tarvo.Engine;

/// <summary>A pair of integers: a grid cell, a step between cells or a size.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;
    public static Vector2Int One => new(1, 1);
    public static Vector2Int Up => new(0, 1);
    public static Vector2Int Down => new(0, -1);
    public static Vector2Int Left => new(-1, 0);
    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int v) => new(-v.X, -v.Y);

    public static Vector2Int operator *(Vector2Int v, int factor) => new(v.X * factor, v.Y * factor);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; larger components may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public static Vector2Int Round(Vector2 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    /// <summary>
    /// Both cells convert to `Vector2` first: (0, 0) to (3, 4) gives 5.
    /// </summary>
    public static float Distance(Vector2Int a, Vector2Int b) => Vector2.Distance(a, b);

    public override readonly string ToString() => $"({X}, {Y})";
}
