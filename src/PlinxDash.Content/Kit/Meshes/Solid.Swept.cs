namespace PlinxDash.Content;

// Shapes that follow a path.
public sealed partial class Solid
{
    /// <summary>Evenly spaced samples of a curve over 0 to 1, both ends included.</summary>
    public static Vector3[] Path(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];

    /// <summary>A round pipe with open ends.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool closed = false) =>
        Tube(path, _ => radius, sides, closed);

    /// <param name="radius">The radius at each share of the path's points, 0 to 1.</param>
    public static Solid Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, bool closed = false)
    {
        var circle = Contour.Arc(Vector2.Zero, 1, 90, 450, sides);
        var frames = Frames(path, closed, upright: false);
        return Skin(
            frames.Select(
                (frame, i) =>
                    circle
                        .Select(frame.Across)
                        .Select(way => new Vertex(frame.Origin + way * radius(i / (frames.Count - 1f)), way))
            )
        );
    }

    /// <summary>Draws an anticlockwise (right, up) profile along a path without rolling it: a chute, a kerb.</summary>
    public static Solid Sweep(IReadOnlyList<Vector2> profile, IReadOnlyList<Vector3> path, bool closed = false)
    {
        var section = Contour.Shade(profile, closed: false);
        return Skin(
            Frames(path, closed, upright: true)
                .Select(frame =>
                    section.Select(p => new Vertex(frame.Origin + frame.Across(p.Point), frame.Across(p.Normal)))
                )
        );
    }

    private static List<PathFrame> Frames(IReadOnlyList<Vector3> path, bool closed, bool upright)
    {
        var frames = new List<PathFrame>();
        var up = Vector3.Up;
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = ((Point(i + 1) - path[i]).Normalized + (path[i] - Point(i - 1)).Normalized).Normalized;
            var right = Vector3.Cross(upright ? Vector3.Up : up, ahead);
            right = right.LengthSquared() < 1e-6f ? Vector3.Right : right.Normalized;
            up = Vector3.Cross(ahead, right);
            frames.Add(new PathFrame(path[i], right, up));
        }
        if (closed)
            frames.Add(frames[0]);
        return frames;

        Vector3 Point(int i) => path[closed ? (i + path.Count) % path.Count : Math.Clamp(i, 0, path.Count - 1)];
    }

    private readonly record struct PathFrame(Vector3 Origin, Vector3 Right, Vector3 Up)
    {
        public Vector3 Across(Vector2 point) => Right * point.X + Up * point.Y;
    }
}
