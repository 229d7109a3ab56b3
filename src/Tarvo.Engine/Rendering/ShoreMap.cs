/*
 * Turns a water mesh's shoreline into a grid of distances that can be looked up by local (x, z)
 * point. The constructor gathers the shore as line segments, picks the area worth sampling, fills
 * the grid with the cap and lets each segment lower the cells near it. The area and grid counts
 * must be set before the segments are applied, because finding a cell reads them. The mesh is read
 * only during construction, so later changes to it need a new map.
 */
namespace Tarvo.Engine;

/// <summary>How far each spot of a water mesh is from its shore, sampled on a grid over local (x, z).</summary>
public sealed class ShoreMap
{
    /// <summary>Anything further from the shore counts as this far.</summary>
    public const float Reach = 4;

    private const float SamplesPerUnit = 16;
    private const int MostSamplesAcross = 512;
    private const float WeldsPerUnit = 1000;

    public ShoreMap(Mesh mesh)
    {
        var shore = mesh.Shore is null ? OpenEdges(mesh) : Segments(mesh.Shore);
        (Origin, Size) = AreaNear(shore, mesh.Bounds);
        Width = SamplesAcross(Size.X);
        Height = SamplesAcross(Size.Y);
        Distances = new float[Width * Height];
        Array.Fill(Distances, Reach);
        foreach (var (from, to) in shore)
            Approach(from, to);
    }

    public Vector2 Origin { get; }
    public Vector2 Size { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row by row from <see cref="Origin"/>, measured at the cells' centres.</summary>
    public float[] Distances { get; }

    private Vector2 CellSize => Size / new Vector2(Width, Height);

    /// <summary>
    /// Takes the one cell that holds the point, without blending neighbours; a point outside the
    /// area gets the nearest border cell.
    /// </summary>
    public float DistanceAt(Vector2 point)
    {
        var (x, y) = CellOf(point);
        return Distances[y * Width + x];
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (point - Origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Width - 1), Math.Clamp((int)cell.Y, 0, Height - 1));
    }

    private void Approach(Vector2 from, Vector2 to)
    {
        // Cells beyond this box are at least Reach from the segment, so it could not lower them.
        var first = CellOf(Vector2.Min(from, to) - new Vector2(Reach));
        var last = CellOf(Vector2.Max(from, to) + new Vector2(Reach));
        var cellSize = CellSize;
        var along = to - from;
        // Dotting with this gives the fraction along the segment. The floor avoids 0 / 0 for a
        // segment of no length, which then acts as a point.
        var perLength = along / Math.Max(along.LengthSquared(), float.Epsilon);
        var firstCentre = Origin + cellSize / 2 - from;
        for (var y = first.Y; y <= last.Y; y++)
        {
            var row = Distances.AsSpan(y * Width, Width);
            for (var x = first.X; x <= last.X; x++)
            {
                var offset = firstCentre + new Vector2(x, y) * cellSize;
                var nearest = along * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1);
                row[x] = Math.Min(row[x], Vector2.Distance(offset, nearest));
            }
        }
    }

    /// <summary>
    /// A length of 10 gives 160 samples; 40 would give 640 but stops at 512, so cells grow coarser.
    /// </summary>
    private static int SamplesAcross(float length) => Math.Clamp((int)(length * SamplesPerUnit), 1, MostSamplesAcross);

    /// <summary>Open water needs no samples, so a wide sea with a short shore keeps its detail.</summary>
    private static (Vector2 Origin, Vector2 Size) AreaNear(List<(Vector2 From, Vector2 To)> shore, Bounds water)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (from, to) in shore)
            (min, max) = (Vector2.Min(min, Vector2.Min(from, to)), Vector2.Max(max, Vector2.Max(from, to)));

        min = Vector2.Max(min - new Vector2(Reach), water.Min.XZ);
        max = Vector2.Min(max + new Vector2(Reach), water.Max.XZ);
        // With no shore, min stays above max; a unit square then keeps the cell size above zero,
        // and its samples stay at Reach.
        return min.X < max.X && min.Y < max.Y ? (min, max - min) : (water.Min.XZ, Vector2.One);
    }

    /// <summary>
    /// Lines are not closed: three points give two segments, so a loop must repeat its first point.
    /// </summary>
    private static List<(Vector2 From, Vector2 To)> Segments(IReadOnlyList<Vector2[]> lines) =>
        [.. lines.SelectMany(line => line.Zip(line.Skip(1)))];

    /// <summary>The edges that belong to just one upward triangle.</summary>
    private static List<(Vector2 From, Vector2 To)> OpenEdges(Mesh mesh)
    {
        var open = new HashSet<(Vector2 From, Vector2 To)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (Vector3.Cross(b - a, c - a).Y <= 0)
                continue;
            Toggle(a.XZ, b.XZ);
            Toggle(b.XZ, c.XZ);
            Toggle(c.XZ, a.XZ);
        }
        return [.. open];

        // Adding zero turns -0 into 0.
        Vector3 Corner(int index) =>
            Vector3.Round(mesh.Positions[mesh.Indices[index]] * WeldsPerUnit) / WeldsPerUnit + Vector3.Zero;

        void Toggle(Vector2 from, Vector2 to)
        {
            // Neighbours with the same winding run along a shared edge in opposite directions, so
            // the second cancels the first.
            if (!open.Remove((to, from)))
                open.Add((from, to));
        }
    }
}
