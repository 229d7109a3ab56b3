namespace Tarvo.Testing;

/// <summary>Equality up to rounding, for assertions on vectors.</summary>
public static class Near
{
    private const float Tolerance = 1e-3f;

    public static IEqualityComparer<Vector3> Vector { get; } =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= Tolerance);
}
