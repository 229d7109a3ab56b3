namespace Tarvo.Engine;

/// <summary>A smooth curve through knots, walked at an even pace by a parameter of 0..1.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 32;

    private readonly Vector3[] _knots;

    /// <summary>The distance along the curve at each step.</summary>
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> knots, bool closed = false)
    {
        _knots = [.. knots];
        if (_knots.Length < 2)
            throw new ArgumentException("A spline needs at least two knots.", nameof(knots));
        IsClosed = closed;

        _distances = new float[SpanCount * StepsPerSpan + 1];
        for (int step = 1; step < _distances.Length; step++)
            _distances[step] = _distances[step - 1] + Vector3.Distance(PointAtStep(step - 1), PointAtStep(step));
    }

    public IReadOnlyList<Vector3> Knots => _knots;

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    private int SpanCount => IsClosed ? _knots.Length : _knots.Length - 1;

    /// <summary>The point that lies the share <paramref name="t"/> of the length along the curve.</summary>
    public Vector3 PositionAt(float t) => PointAtStep(StepAt(t));

    /// <summary>The unit direction of travel there.</summary>
    public Vector3 TangentAt(float t)
    {
        var (_, b, c, d, u) = CubicAtStep(StepAt(t));
        return (b + (2 * c + 3 * d * u) * u).Normalized;
    }

    public Spline Transformed(Matrix4x4 matrix) =>
        new(_knots.Select(knot => Vector3.Transform(knot, matrix)), IsClosed);

    private float StepAt(float t)
    {
        float distance = (IsClosed ? Maths.Repeat(t, 1) : Maths.Clamp01(t)) * Length;
        int found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return found;
        int after = Math.Clamp(~found, 1, _distances.Length - 1);
        return after - 1 + Maths.InverseLerp(_distances[after - 1], _distances[after], distance);
    }

    private Vector3 PointAtStep(float step)
    {
        var (a, b, c, d, u) = CubicAtStep(step);
        return a + (b + (c + d * u) * u) * u;
    }

    /// <summary>The Hermite cubic a + bu + cu² + du³ of the span that holds a step, and that step's u.</summary>
    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float U) CubicAtStep(float step)
    {
        int span = Math.Min((int)(step / StepsPerSpan), SpanCount - 1);
        var chord = Knot(span + 1) - Knot(span);

        // Tangents as long as the chord keep a short span beside a long one from looping.
        var leaving = DirectionAtKnot(span) * chord.Length();
        var arriving = DirectionAtKnot(span + 1) * chord.Length();
        return (
            Knot(span),
            leaving,
            3 * chord - 2 * leaving - arriving,
            leaving + arriving - 2 * chord,
            step / StepsPerSpan - span
        );
    }

    private Vector3 DirectionAtKnot(int i) =>
        ((Knot(i) - Knot(i - 1)).Normalized + (Knot(i + 1) - Knot(i)).Normalized).Normalized;

    private Vector3 Knot(int i) =>
        _knots[IsClosed ? (i + _knots.Length) % _knots.Length : Math.Clamp(i, 0, _knots.Length - 1)];
}
