namespace PlinxDash.Content;

// Shapes turned round the y axis. All are centred on the origin.
public sealed partial class Solid
{
    /// <summary>Turns a profile of (radius, y) points, listed from the bottom up, round the y axis.</summary>
    public static Solid Lathe(IReadOnlyList<Vector2> profile, int sides = 16) =>
        Revolve(Contour.Shade(profile, closed: false), sides);

    public static Solid Sphere(float radius, int sides = 16) =>
        Revolve(RoundEdge(Vector2.Zero, radius, -90, 90, Math.Max(3, sides / 2)), sides);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Solid Dome(float radius, int sides = 16) =>
        Revolve(RoundEdge(Vector2.Zero, radius, 0, 90, Math.Max(2, sides / 4)), sides);

    /// <param name="height">From tip to tip.</param>
    public static Solid Capsule(float radius, float height, int sides = 12) =>
        Cylinder(radius, height, radius, sides, Math.Max(2, sides / 4));

    /// <summary>A capsule whose two balls are centred on the points.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides)
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At((from + to) / 2);

    public static Solid Cylinder(float radius, float height, float bevel = 0.03f, int sides = 16, int steps = 2)
    {
        bevel = Math.Min(bevel, Math.Min(radius, height / 2));
        var (inner, top) = (radius - bevel, height / 2);
        return Revolve(
            [
                new(new Vector2(0, -top), -Vector2.UnitY),
                .. RoundEdge(new Vector2(inner, bevel - top), bevel, -90, 0, steps),
                .. RoundEdge(new Vector2(inner, top - bevel), bevel, 0, 90, steps),
                new(new Vector2(0, top), Vector2.UnitY),
            ],
            sides
        );
    }

    public static Solid Cone(float radius, float height, float topRadius = 0, int sides = 16) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Solid Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8) =>
        Revolve(RoundEdge(new Vector2(radius, 0), tubeRadius, 0, 360, tubeSides), sides);

    private static IEnumerable<ShadedPoint> RoundEdge(Vector2 centre, float radius, float from, float to, int steps) =>
        Contour.Arc(Vector2.Zero, 1, from, to, steps).Select(way => new ShadedPoint(centre + way * radius, way));

    private static Solid Revolve(IEnumerable<ShadedPoint> profile, int sides)
    {
        var ways = Contour.Arc(Vector2.Zero, 1, 90, 450, sides);
        return Skin(profile.Select(p => ways.Select(way => new Vertex(Swing(p.Point, way), Swing(p.Normal, way)))));

        static Vector3 Swing(Vector2 point, Vector2 way) => new(point.X * way.X, point.Y, point.X * way.Y);
    }
}
