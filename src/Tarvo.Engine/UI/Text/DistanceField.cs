/*
 * Turns an outline into a grid of signed distances, sampled at pixel centres. Measure has Flatten
 * cut the outline into straight edges relative to the area's corner, and MeasureAround lowers
 * nearby pixels to their distance from each edge. NegateOutside sets the signs last, because the
 * minimum taken before it works only on unsigned distances.
 */
using SkiaSharp;

namespace Tarvo.Engine;

/// <summary>Measures, for each pixel of a picture, the signed distance to the edge of a shape.</summary>
internal static class DistanceField
{
    private const int StepsPerCurve = 8;

    /// <summary>Distances in pixels, row by row: positive inside, and cut off at <paramref name="reach"/>.</summary>
    public static float[] Measure(SKPath shape, SKRectI area, float reach)
    {
        var edges = Flatten(shape, new Vector2(area.Left, area.Top));
        var field = new float[area.Width * area.Height];
        // Edges can only lower this value, so pixels that none comes near keep the cap.
        Array.Fill(field, reach);
        foreach (var edge in edges)
            MeasureAround(edge, field, area.Size, reach);
        for (var y = 0; y < area.Height; y++)
            NegateOutside(edges, field.AsSpan(y * area.Width, area.Width), y + 0.5f);
        return field;
    }

    private static void MeasureAround(Edge edge, float[] field, SKSizeI size, float reach)
    {
        // Visits just the pixels within reach of the edge's bounding box, clipped to the picture.
        var min = Vector2.Max(Vector2.Min(edge.From, edge.To) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(edge.From, edge.To) + new Vector2(reach), new(size.Width, size.Height));
        var (alongX, alongY) = (edge.To.X - edge.From.X, edge.To.Y - edge.From.Y);
        // The floor avoids dividing by zero for an edge without length, which then acts as a
        // point.
        var lengthSquared = MathF.Max(alongX * alongX + alongY * alongY, 1e-9f);
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            var (dx, dy) = (x + 0.5f - edge.From.X, y + 0.5f - edge.From.Y);
            // Clamping keeps the nearest point on the edge: from (0, 0) to (4, 0), the centre
            // (5.5, 2.5) gives 1.375, cut to 1, and a distance of about 2.92 from the end.
            var t = Math.Clamp((dx * alongX + dy * alongY) / lengthSquared, 0, 1);
            (dx, dy) = (dx - alongX * t, dy - alongY * t);
            ref var nearest = ref field[y * size.Width + x];
            nearest = MathF.Min(nearest, MathF.Sqrt(dx * dx + dy * dy));
        }
    }

    private static void NegateOutside(List<Edge> edges, Span<float> row, float y)
    {
        Span<int> crossings = stackalloc int[row.Length + 1];
        foreach (var (from, to) in edges)
        {
            // Counting an end exactly on y as one side makes a corner shared by two edges count
            // properly, and skips level edges, which would divide by zero below.
            if (from.Y <= y == to.Y <= y)
                continue;
            var x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            // Rounding picks the first pixel whose centre lies past the crossing: 3.3 goes to 3,
            // 3.7 to 4. Crossings left of the picture count from pixel 0; those beyond the right
            // land in the extra slot, which is not read.
            crossings[Math.Clamp((int)MathF.Round(x), 0, row.Length)] += to.Y > from.Y ? 1 : -1;
        }

        var winding = 0;
        for (var x = 0; x < row.Length; x++)
        {
            winding += crossings[x];
            // An even sum means outside, so a hole is outside whichever way its contour runs.
            if (winding % 2 == 0)
                row[x] = -row[x];
        }
    }

    private static List<Edge> Flatten(SKPath shape, Vector2 origin)
    {
        // Letters are often drawn as overlapping strokes, whose inner edges must not count.
        using var merged = shape.Simplify();
        // Closed contours make the crossings in a row pair up; an open one would flip the sign of
        // the row's remainder.
        using var iterator = (merged ?? shape).CreateIterator(forceClose: true);
        var edges = new List<Edge>();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;
            var degree = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Cubic => 3,
                _ => 2,
            };
            var steps = degree == 1 ? 1 : StepsPerCurve;
            for (float step = 0; step < steps; step++)
                edges.Add(
                    new Edge(
                        PointOn(points, degree, step / steps) - origin,
                        PointOn(points, degree, (step + 1) / steps) - origin
                    )
                );
        }
        return edges;
    }

    /// <summary>
    /// Blends neighbouring points repeatedly, reading degree + 1 of them: (0, 0), (4, 8), (8, 0) at
    /// one half give (2, 4) and (6, 4), then (4, 4).
    /// </summary>
    private static Vector2 PointOn(ReadOnlySpan<SKPoint> curve, int degree, float t) =>
        degree == 0
            ? new Vector2(curve[0].X, curve[0].Y)
            : Vector2.Lerp(PointOn(curve, degree - 1, t), PointOn(curve[1..], degree - 1, t), t);

    private readonly record struct Edge(Vector2 From, Vector2 To);
}
