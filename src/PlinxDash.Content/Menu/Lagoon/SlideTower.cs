/*
 * Makes the tower as one merged solid in its own coordinates, with its axis at x = z = 0, and
 * Build stands it on Foot. The flumes' courses are in the parent's coordinates instead, so moving
 * Foot leaves them behind, and the knots must then be moved to match. Each flume shares its colour
 * with the door it leaves by.
 */
namespace PlinxDash.Content;

/// <summary>The striped tower behind the menu's pool, and the three flumes that run from its doors.</summary>
internal static class SlideTower
{
    private const float Radius = 1.25f;
    private const float DoorSill = 2.4f;
    private const float Eaves = 3.85f;
    private const float DoorAngle = 56;

    private static readonly Vector3 Foot = new(0, Poolside.Ground, 5.6f);

    /// <summary>
    /// Starts inside the tower and leaves through the purple door, whose middle stands near x =
    /// 1.01, z = 4.92. Left mirrors these knots, so an edit here moves both side flumes. The last
    /// knot is 0.28 above the water.
    /// </summary>
    private static readonly Vector3[] SideCourse =
    [
        new(0.35f, DoorSill, 5.36f),
        new(1.25f, DoorSill - 0.03f, 4.78f),
        new(2.5f, 2.15f, 4.5f),
        new(3.45f, 1.8f, 3.7f),
        new(3.25f, 1.4f, 2.55f),
        new(2.2f, 1, 1.95f),
        new(1.85f, 0.55f, 1),
        new(2.1f, 0.28f, 0),
    ];

    private static readonly Vector3[] MiddleCourse =
    [
        new(0, DoorSill, 5.2f),
        new(0, DoorSill - 0.05f, 4.1f),
        new(0.2f, 1.7f, 3.1f),
        new(0.02f, 1.35f, 2.1f),
        new(-0.22f, 0.62f, 1),
        new(0, 0.28f, -0.1f),
    ];

    private static readonly Flume Left = new(Colour.Red, SideCourse.Select(knot => knot.WithX(-knot.X)));
    private static readonly Flume Middle = new(Colour.Yellow, MiddleCourse);
    private static readonly Flume Right = new(Colour.Purple, SideCourse);

    /// <summary>
    /// The pieces overlap so that no gap shows: the bands are 0.5 high but 0.48 apart, the gold
    /// ledge tops out at 2.3, where the upper wall starts, and that wall runs to 3.95, 0.1 into the
    /// roof.
    /// </summary>
    private static readonly Solid Tower = Solid.Merge(
        Solid.Cylinder(Radius + 0.25f, 0.35f, 0.1f, 24).At(0, 0.17f, 0).Painted(Palette.Sky),
        Solid.Repeat(
            4,
            i =>
                Solid
                    .Cylinder(Radius, 0.5f, 0.04f, 24, 1)
                    .At(0, 0.55f + 0.48f * i, 0)
                    .Painted(i % 2 == 0 ? Palette.White : Palette.Sky)
        ),
        Solid.Cylinder(Radius + 0.22f, 0.2f, 0.08f, 24).At(0, DoorSill - 0.2f, 0).Painted(Palette.Gold),
        Solid
            .Cylinder(Radius - 0.05f, Eaves - DoorSill + 0.2f, 0.02f, 24, 1)
            .At(0, (Eaves + DoorSill) / 2, 0)
            .Painted(Palette.Deck),
        Door(Colour.Red, DoorAngle),
        Door(Colour.Yellow, 0),
        Door(Colour.Purple, -DoorAngle),
        Roof().At(0, Eaves, 0)
    );

    public static void Build(SceneObject parent)
    {
        parent.Part("Tower", Tower).At(Foot);
        Left.Build(parent, phase: 0.08f, Colour.Blue, Colour.Yellow, Colour.Teal);
        Middle.Build(parent, phase: 0.19f, Colour.Red, Colour.Purple, Colour.Blue);
        Right.Build(parent, phase: 0.3f, Colour.Green, Colour.Orange, Colour.Pink);
    }

    /// <summary>
    /// Builds a dark arch with a painted frame. The frame follows the arch from one foot over the
    /// top to the other, so no bar crosses the sill.
    /// </summary>
    private static Solid Door(Colour colour, float yaw)
    {
        const float HalfWidth = 0.5f;
        Vector2[] arch = [new(HalfWidth, 0), .. Contour.Arc(new(0, 0.68f), HalfWidth, 0, 180, 10), new(-HalfWidth, 0)];
        var frame = Solid.Tube([.. arch.Select(p => p.ToVector3(0))], 0.11f).Painted(colour.Paint);
        // Moved out first and turned after, so that the yaw carries the door round the tower's
        // axis instead of spinning it in place. At 1.22 out it stands just clear of the upper
        // wall, whose radius is 1.2.
        return (Solid.Decal(arch).Painted(Palette.Ink) + frame).At(0, DoorSill, -Radius + 0.03f).Turned(0, yaw, 0);
    }

    /// <summary>
    /// The rim's 1.48 overhangs the wall, and the gold ball, from 0.93 to 1.27 high, hides the tip
    /// at 1.02.
    /// </summary>
    private static Solid Roof() =>
        Solid
            .Lathe([new(0, 0), new(1.42f, 0), new(1.48f, 0.14f), new(1.1f, 0.5f), new(0.55f, 0.82f), new(0, 1.02f)], 24)
            .Wedged(12, Palette.Coral, Palette.White) + Solid.Sphere(0.17f, 12).At(0, 1.1f, 0).Painted(Palette.Gold);
}
