namespace PlinxDash.Content;

/// <summary>A rounded block that stands on the floor, and the cracks that spread over its top and down its front.</summary>
internal sealed class CrackedBlock(Vector3 size, float bevel)
{
    // Courses over the block as if it were unfolded: within 1 of the centre lies the top, beyond that the sides.
    private static readonly Vector2[][] Courses =
    [
        [
            new(0.62f, 1.1f),
            new(0.36f, 0.62f),
            new(0.62f, 0.2f),
            new(0.3f, -0.25f),
            new(0.55f, -0.7f),
            new(0.25f, -1.25f),
            new(0.45f, -1.8f),
        ],
        [new(0.62f, 0.2f), new(0.85f, 0.05f), new(1.3f, 0.25f)],
        [
            new(-0.75f, 1.05f),
            new(-0.4f, 0.55f),
            new(-0.68f, 0.1f),
            new(-0.35f, -0.4f),
            new(-0.65f, -0.9f),
            new(-0.35f, -1.5f),
            new(-0.55f, -2.1f),
        ],
        [new(-1.3f, -0.25f), new(-0.9f, -0.15f), new(-0.68f, 0.1f)],
        [new(-0.4f, 0.55f), new(-0.05f, 0.75f), new(0.36f, 0.62f)],
        [new(-0.65f, -0.9f), new(-0.15f, -0.8f), new(0.05f, -1.15f), new(0.25f, -1.25f)],
    ];

    /// <summary>How many of the courses have opened after no hit, one hit and two.</summary>
    private static readonly int[] CoursesAtStage = [0, 2, 6];

    public Solid Body =>
        Solid.Box(size.X, size.Y, size.Z, bevel, 3).Where(p => p.Y > 0.01f - size.Y / 2).At(0, size.Y / 2, 0);

    public Solid Cracks(int stage, float width) =>
        Solid.Merge(Courses.Take(CoursesAtStage[stage]).Select(course => Crack(course, width)));

    private Solid Crack(Vector2[] course, float width)
    {
        const int StepsPerLeg = 3;
        var legs = course.Length - 1;
        var path = Solid.Path(
            legs * StepsPerLeg,
            t =>
            {
                var leg = Math.Min((int)(t * legs), legs - 1);
                return OnSurface(Vector2.Lerp(course[leg], course[leg + 1], t * legs - leg));
            }
        );
        return Solid.Tube(path, t => width * (0.35f + 0.65f * Wave.Arc(t)) / 2, 4);
    }

    private Vector3 OnSurface(Vector2 unfolded)
    {
        var flat = new Vector2(size.X, size.Z) / 2 - new Vector2(bevel);
        var point = unfolded * new Vector2(size.X, size.Z) / 2;
        var onTop = Vector2.Clamp(point, -flat, flat);
        var beyond = Vector2.Distance(point, onTop);
        var outward = beyond > 0 ? (point - onTop) / beyond : Vector2.Zero;

        var angle = Math.Min(beyond / bevel, float.Pi / 2);
        var drop = bevel * (1 - float.Cos(angle)) + beyond - angle * bevel;
        var place = onTop + outward * bevel * float.Sin(angle);
        return new Vector3(place.X, size.Y - drop, place.Y);
    }
}
