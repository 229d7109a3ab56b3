/*
 * OnStart gives the zigzag, sharp, circle and straight groups fixed points and gathers all groups
 * into one array. OnUpdate first recomputes the points of the jiggle lines, then copies the shared
 * settings to every line and rebuilds it. Tube settings can thus be changed while the scene runs,
 * whereas circleRadius is read only at the start.
 */
namespace PlinxDash.Game;

/// <summary>Drives the tube example scene: gives groups of lines their shapes and rebuilds them all every frame.</summary>
public sealed class Examples : Behaviour
{
    private const int CirclePoints = 20;
    private const float JiggleLength = 15;
    private const float JiggleReach = 5;

    /// <summary>
    /// Ten points whose height alternates between 0 and 1 while z runs from 0 to 13.5.
    /// </summary>
    private static readonly Vector3[] ZigZagPositions =
    [
        .. Enumerable.Range(0, 10).Select(i => new Vector3(0, i % 2, i * 1.5f)),
    ];
    private static readonly Vector3[] StraightPositions =
    [
        .. Enumerable.Range(0, 6).Select(i => new Vector3(0, 0, i * 3)),
    ];

    /// <summary>
    /// Includes a segment that doubles back, with z falling from 9 to 7, besides right-angled
    /// corners.
    /// </summary>
    private static readonly Vector3[] SharpPositions =
    [
        new(0, 0, 0),
        new(0, 0, 4),
        new(0, 2, 4),
        new(0, 2, 9),
        new(0, 0, 7),
        new(0, 0, 13),
        new(0, 2, 13),
    ];

    public float radius = 0.25f;
    public float circleRadius = 2;
    public int nVertexPerLoop = 10;
    public int jigglePointCount = 10;
    public int nCornerPerLoop = 1;
    public LineRenderer3D[] zigzagLines = [];
    public LineRenderer3D[] sharpLines = [];
    public LineRenderer3D[] circleLines = [];
    public LineRenderer3D[] straightLines = [];
    public LineRenderer3D[] jiggleLines = [];

    private LineRenderer3D[] _lines = [];

    protected override void OnStart()
    {
        Shape(zigzagLines, ZigZagPositions);
        Shape(sharpLines, SharpPositions);
        Shape(circleLines, Circle());
        Shape(straightLines, StraightPositions);
        _lines = [.. zigzagLines, .. sharpLines, .. circleLines, .. straightLines, .. jiggleLines];
    }

    protected override void OnUpdate()
    {
        foreach (var line in jiggleLines)
            Jiggle(line.pathData.positions);

        foreach (var line in _lines)
        {
            line.pipeMeshSettings.radius = radius;
            line.pipeMeshSettings.nVertexPerLoop = nVertexPerLoop;
            line.pipeMeshSettings.nCornerLoops = nCornerPerLoop;
            line.UpdateMesh();
        }
    }

    private static void Shape(LineRenderer3D[] group, Vector3[] positions)
    {
        // Each line gets a list of its own, so changing one line's points leaves the others alone.
        foreach (var line in group)
            line.pathData.positions = [.. positions];
    }

    /// <summary>
    /// Dividing by one less than the point count puts the last point at 360 degrees, back on the
    /// first, which closes the circle. The 20 points make 19 steps of about 18.9 degrees.
    /// </summary>
    private Vector3[] Circle() =>
        [
            .. Enumerable
                .Range(0, CirclePoints)
                .Select(i => Quaternion.Euler(0, 0, 360f * i / (CirclePoints - 1)) * new Vector3(0, circleRadius, 0)),
        ];

    /// <summary>
    /// Refills the list with points on a Bezier curve whose ends stay fixed. The handles, a quarter
    /// and three quarters of the way along, move in opposite directions by up to 5, which bends the
    /// line into an S. With ten points, t runs from 0/9 to 9/9, so both ends are included.
    /// </summary>
    private void Jiggle(List<Vector3> positions)
    {
        var end = Vector3.Forward * JiggleLength;
        var sway = Vector3.Up * (JiggleReach * MathF.Sin(Time.Elapsed));
        positions.Clear();
        for (var i = 0; i < jigglePointCount; i++)
            positions.Add(
                MathUtils.CalculateBezier(
                    Vector3.Zero,
                    end * 0.25f + sway,
                    end,
                    end * 0.75f - sway,
                    i / (jigglePointCount - 1f)
                )
            );
    }
}
