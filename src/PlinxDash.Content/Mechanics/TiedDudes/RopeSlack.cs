namespace PlinxDash.Content;

/// <summary>
/// A strand that bows out on one side of a tied pair. When one dude stands behind the other, the front one's head
/// hides the rope between them, and only this shows that they are tied.
/// </summary>
internal sealed class RopeSlack : Behaviour
{
    private const int Segments = 8;
    private const float Bulge = 0.17f;

    public required LineRenderer3D rope;
    public required LineRenderer3D strand;

    /// <summary>From the middle of a loop to where the strand leaves it; the sign picks the side.</summary>
    public float reach;

    private (Vector3 First, Vector3 Second) drawnBetween;

    // After the level's controller, which redraws the rope.
    public override int ExecutionOrder => 2;

    protected override void OnLateUpdate()
    {
        var loops = rope.pathData.positions;
        var half = loops.Count / 2;
        if (half < 2)
            return;
        var ends = (CentreOfLoop(loops, 0, half), CentreOfLoop(loops, half, loops.Count));
        if (ends == drawnBetween)
            return;
        drawnBetween = ends;
        Draw(ends.Item1, ends.Item2);
    }

    private static Vector3 CentreOfLoop(List<Vector3> points, int start, int end)
    {
        // The last point closes the loop on the first.
        var sum = Vector3.Zero;
        for (var i = start; i < end - 1; i++)
            sum += points[i];
        return sum / (end - 1 - start);
    }

    private void Draw(Vector3 first, Vector3 second)
    {
        var sideways = Vector3.Cross(Vector3.Up, second - first).Normalized;
        if (sideways == Vector3.Zero)
            return;
        // Side by side, the dudes hide nothing, and the strands lie taut.
        var bulge = MathF.CopySign(Bulge * sideways.X, reach);
        var points = strand.pathData.positions;
        points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            points.Add(Vector3.Lerp(first, second, t) + sideways * (reach + bulge * Wave.Arc(t)));
        }
        strand.UpdateMesh();
    }
}
