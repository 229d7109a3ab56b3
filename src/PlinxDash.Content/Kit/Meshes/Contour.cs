namespace PlinxDash.Content;

/// <summary>Flat outlines centred on the origin, with y up, for solids to be made of.</summary>
public static partial class Contour
{
    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Way(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Points along an arc, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Way(from + (to - from) * i / steps) * radius)];

    /// <summary>An outline given by its radius at each angle in degrees, starting from the top.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => 360f * i / points).Select(a => Way(90 + a) * radius(a))];

    public static Vector2[] Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 16) =>
        [.. Circle(1, sides).Select(point => point * new Vector2(radiusX, radiusY))];

    public static Vector2[] Rectangle(float width, float height) =>
        Between(-width / 2, -height / 2, width / 2, height / 2);

    public static Vector2[] Between(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
        Rounded(Rectangle(width, height), radius, steps);

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, 2 * points).Select((way, i) => way * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Cross(float radius, float armWidth) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
            let along = Way(90 * quarter)
            let across = Way(90 * quarter + 90) * armWidth / 2
            from point in new[] { along * radius - across, along * radius + across, along * armWidth / 2 + across }
            select point,
        ];

    public static Vector2[] Heart(float radius)
    {
        var lobe = Arc(new Vector2(0.46f, 0.34f), 0.52f, -40, 152, 6);
        Vector2[] points = [new(0, -0.92f), .. lobe[..^1], new(0, 0.56f), .. lobe[..^1].Reverse().Select(Mirror)];
        return Scaled(points, radius);

        static Vector2 Mirror(Vector2 point) => point with { X = -point.X };
    }

    /// <summary>An arrow that points up.</summary>
    public static Vector2[] Arrow(float length, float width)
    {
        var (tip, wing, shaft) = (length / 2, width / 2, width / 5);
        var neck = tip - Math.Min(width * 0.65f, length * 0.6f);
        return
        [
            new(-shaft, -tip),
            new(shaft, -tip),
            new(shaft, neck),
            new(wing, neck),
            new(0, tip),
            new(-wing, neck),
            new(-shaft, neck),
        ];
    }

    public static Vector2[] Scaled(IEnumerable<Vector2> contour, float scale) => [.. contour.Select(p => p * scale)];

    /// <summary>The outline as a path lying at a height.</summary>
    public static Vector3[] Lying(IEnumerable<Vector2> contour, float y = 0) =>
        [.. contour.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>Replaces every corner by a curve that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> contour, float reach, int steps = 3)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < contour.Count; i++)
        {
            var corner = contour[i];
            var (from, to) = (Towards(corner, At(contour, i - 1)), Towards(corner, At(contour, i + 1)));
            for (var t = 0f; t <= steps; t++)
                points.Add(
                    Vector2.Lerp(Vector2.Lerp(from, corner, t / steps), Vector2.Lerp(corner, to, t / steps), t / steps)
                );
        }
        return [.. points];

        // Stops short of the middle, so that neighbouring curves never share a point.
        Vector2 Towards(Vector2 corner, Vector2 next) =>
            Vector2.Lerp(corner, next, Math.Min(0.49f, reach / Vector2.Distance(corner, next)));
    }

    /// <summary>Moves every edge of an anticlockwise outline outwards, or inwards for a negative distance.</summary>
    public static Vector2[] Grown(IReadOnlyList<Vector2> contour, float distance) =>
        [
            .. contour.Select(
                (point, i) =>
                {
                    const float SharpestMitre = 0.3f;
                    var before = Vector2.Normalize(Outwards(At(contour, i - 1), point));
                    var after = Vector2.Normalize(Outwards(point, At(contour, i + 1)));
                    return point
                        + (before + after) * distance / Math.Max(SharpestMitre, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    private static Vector2 At(IReadOnlyList<Vector2> contour, int i) => contour[(i + contour.Count) % contour.Count];

    private static Vector2 Outwards(Vector2 from, Vector2 to) => new(to.Y - from.Y, from.X - to.X);
}
