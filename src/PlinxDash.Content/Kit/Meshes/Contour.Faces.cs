namespace PlinxDash.Content;

/// <summary>A point of an outline with the normal that it is lit by.</summary>
internal readonly record struct ShadedPoint(Vector2 Point, Vector2 Normal, int Index = 0);

// What turning an outline into faces needs.
public static partial class Contour
{
    /// <summary>The cosine of the sharpest bend that is still shaded smoothly.</summary>
    private const float Crease = 0.55f;

    internal static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> contour) =>
        IsClockwise(contour) ? [.. contour.Reverse()] : contour;

    /// <summary>Gives a crease a point for each side. Longer edges weigh more, so flat faces look flat.</summary>
    internal static List<ShadedPoint> Shade(IReadOnlyList<Vector2> contour, bool closed)
    {
        var shaded = new List<ShadedPoint>();
        for (var i = 0; i < contour.Count; i++)
        {
            var before = closed || i > 0 ? Outwards(At(contour, i - 1), contour[i]) : default;
            var after = closed || i < contour.Count - 1 ? Outwards(contour[i], At(contour, i + 1)) : default;
            var isCrease = Vector2.Dot(before, after) < Crease * before.Length() * after.Length();
            Vector2[] normals = isCrease ? [before, after] : [before + after];
            shaded.AddRange(normals.Select(n => new ShadedPoint(contour[i], n == default ? n : n / n.Length(), i)));
        }
        if (closed)
            shaded.Add(shaded[0]);
        return shaded;
    }

    /// <summary>Fills an outline that doesn't cross itself, by clipping one corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> contour)
    {
        var left = Enumerable.Range(0, contour.Count).ToList();
        if (IsClockwise(contour))
            left.Reverse();

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (contour[corner.A], contour[corner.B], contour[corner.C]);
            return Turn(a, b, c) >= 0
                && !left.Select(i => contour[i])
                    .Any(p =>
                        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                    );
        }
    }

    private static bool IsClockwise(IReadOnlyList<Vector2> contour) =>
        contour.Select((point, i) => Turn(Vector2.Zero, point, At(contour, i + 1))).Sum() < 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
