/*
 * Builds the hatch for one rectangle of cells, as a single animated object around the rectangle's
 * centre. The frame, shaft and lid make up "Hatch", while "Floor", "Opening" and "Arrival" start
 * switched off. The controller's states switch these children and move them, and ElevatorComp's
 * state names tie the states to the elevator's code. Build works out the size and centre, and the
 * helpers below make the pieces in whole cells.
 */
namespace PlinxDash.Content;

/// <summary>
/// What shows of an elevator while it waits: a roller lid in a striped frame, over a shaft. Once the elevator has
/// delivered, plain floor takes its place.
/// </summary>
internal static class HatchModel
{
    private const float FrameWidth = 0.11f;
    private const int StripesPerCell = 4;
    private const int SlatsPerCell = 4;

    private static readonly Color LidColor = Color.Hex("#7F9BD1");

    private static readonly Solid UpSign =
        Solid.Sheet(Contour.Circle(0.27f)).At(0, 0.004f, 0).Painted(Palette.Ink.Lighter(0.15f))
        + Solid.Sheet(Contour.Rounded(Contour.Arrow(0.38f, 0.34f), 0.03f, 2)).At(0, 0.008f, 0).Painted(Palette.Gold);

    /// <summary>
    /// The clips find their targets by path below the root, so these strings must match the names
    /// given in Build. In the last state the floor appears at once, while the emptied frame sinks
    /// from 0.3 of the clip onwards and is switched off at its end.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Closed")
        .State(
            ElevatorComp.HatchOpenState,
            AnimationClip.Once(0.18f).On("Hatch/Lid").ScaleZ((0, 1), (1, 0, Ease.Out)).On("Opening").Active((0, true))
        )
        .State(
            ElevatorComp.HatchGoneState,
            AnimationClip
                .Once(0.6f)
                .On("Hatch/Lid")
                .Active((0, false))
                .On("Hatch")
                .MoveY((0.3f, 0), (1, -0.14f))
                .Active((0, true), (1, false))
                .On("Floor")
                .Active((0, true))
                .On("Arrival")
                .Active((0, true))
        );

    /// <param name="cells">They fill a rectangle, from its bottom left to its top right.</param>
    public static Animator Build(StageLayout layout, Vector2Int[] cells)
    {
        var centre = (layout.CellCentre(cells[0].X, cells[0].Y) + layout.CellCentre(cells[^1].X, cells[^1].Y)) / 2;
        // Both corners count, hence the added one: cells from (2, 3) to (4, 4) make a size of 3 by
        // 2.
        var size = cells[^1] - cells[0] + Vector2Int.One;
        var places = Array.ConvertAll(cells, cell => layout.CellCentre(cell.X, cell.Y) - centre);
        var farEdge = new Vector3(0, 0, size.Y / 2f);

        var root = new SceneObject("ElevatorHatch").At(centre);
        var hatch = root.Part("Hatch", Sides(size, Frame) + Sides(size, ShaftWall) + ShaftBottom(size)).Shadowless();
        // The shape moves back by farEdge and the object forward by it, which leaves the lid in
        // place but puts its origin on the far edge. ScaleZ then draws the lid away to that edge
        // instead of shrinking it to the middle.
        hatch.Part("Lid", Lid(size, places).At(-farEdge)).At(farEdge).Shadowless();
        // The tiles come in board coordinates, so the centre is taken off again to fit them under
        // the root.
        root.Part("Floor", BoardFloor.Tiles(layout, cells).At(-centre), Finish.Matte).Shadowless().SwitchedOff();
        root.Child("Opening").SwitchedOff().Add(new AudioSource { Clip = Sounds.Lift });

        var arrival = root.Child("Arrival").SwitchedOff();
        arrival.Add(new AudioSource { Clip = Sounds.Sparkle });
        foreach (var place in places)
            Effects.LandingPuff(arrival.Transform).Object.At(place).Scaled(0.8f);
        return root.Add(new Animator { Controller = Controller });
    }

    /// <summary>Stands a piece, made along x for a length in cells, on each of the four edges, facing inwards.</summary>
    private static Solid Sides(Vector2Int size, Func<int, Solid> piece) =>
        piece(size.X).At(0, 0, size.Y / 2f).Around(2) + piece(size.Y).At(0, 0, size.X / 2f).Turned(0, 90, 0).Around(2);

    /// <summary>
    /// Makes one side of the frame, centred on x = 0. It carries a single post at one end, because
    /// Sides repeats it around the rectangle and so gives each corner one post.
    /// </summary>
    private static Solid Frame(int length)
    {
        var stripes = length * StripesPerCell + 1;
        // The stripes leave FrameWidth free at both ends for the corners. Their count is odd, so
        // both ends are ink: a side of one cell has 5 stripes of 0.78 / 5 = 0.156.
        var stripe = (length - 2 * FrameWidth) / stripes;
        var block = Solid.Slab(Contour.Rectangle(stripe, FrameWidth), 0.11f, 0.015f, 1);
        var post = Solid.Cylinder(0.085f, 0.16f, 0.04f, 8).At((length - FrameWidth) / 2 - 0.02f, 0.03f, -0.02f);
        var bar = Solid.Repeat(
            stripes,
            i => block.At((i - (stripes - 1) / 2f) * stripe, -0.06f, 0).Painted(i % 2 == 0 ? Palette.Ink : Palette.Gold)
        );
        // Moves the bar inwards by half its width, so that its outer edge lies on the border of
        // the cells.
        return (bar + post.Painted(Palette.Gold)).At(0, 0, -FrameWidth / 2);
    }

    private static Solid ShaftWall(int length)
    {
        const int Courses = 6;
        // The walls reach 0.05 below ShaftBottom, which leaves no gap at the foot. The lowest
        // course is pure ink, like the bottom, so the seam does not show.
        const float Course = (ElevatorSystem.Depth + 0.3f) / Courses;
        return Solid.Repeat(
            Courses,
            i =>
                Solid
                    .Decal(Contour.Between(-length / 2f, -(i + 1) * Course, length / 2f, -i * Course))
                    .Painted(Color.Lerp(Palette.DeepWater, Palette.Ink, (i + 1f) / Courses))
        );
    }

    private static Solid ShaftBottom(Vector2Int size) =>
        Solid.Sheet(Contour.Rectangle(size.X, size.Y)).At(0, -ElevatorSystem.Depth - 0.25f, 0).Painted(Palette.Ink);

    private static Solid Lid(Vector2Int size, Vector3[] places)
    {
        const float Pitch = 1f / SlatsPerCell;
        var slat = Solid.Slab(Contour.Rectangle(size.X, Pitch), 0.03f, 0.025f, 1).Painted(LidColor);
        // The slats fill the depth from edge to edge: for one cell their centres lie at -0.375,
        // -0.125, 0.125 and 0.375.
        var slats = Solid.Repeat(size.Y * SlatsPerCell, i => slat.At(0, -0.03f, (i + 0.5f) * Pitch - size.Y / 2f));
        // Every cell gets its own sign, merged into the lid so that it is drawn away with the
        // slats.
        return Solid.Merge(places.Select(UpSign.At).Append(slats));
    }
}
