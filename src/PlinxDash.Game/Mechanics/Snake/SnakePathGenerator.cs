namespace PlinxDash.Game;

/// <summary>How a snake's path wiggles.</summary>
public struct SnakePathParameters
{
    /// <summary>The distance between the path's points; it must be above 0.</summary>
    public float pathSamplerStepLenght;
    public int nIterations;
    public float distanceConstraintStrength;

    /// <summary>Radians of the wiggle for each unit of length.</summary>
    public float frequency;
    public float pathHalfWidth;
}

/// <summary>Turns a line through cell centres into the winding one that a snake takes.</summary>
public static class SnakePathGenerator
{
    public static void CreatePath(List<Vector3> path, List<Vector3> result, SnakePathParameters parameters)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(parameters.pathSamplerStepLenght);
        var walker = PathMath.GetStartWalker(path);
        do result.Add(walker.currentPosition);
        while (!PathMath.Walk(path, ref walker, parameters.pathSamplerStepLenght));

        Vector3[] straight = [.. result];
        for (var iteration = 0; iteration < parameters.nIterations; iteration++)
        {
            Wiggle(straight, result, parameters);
            EvenOut(result, parameters);
        }
    }

    /// <summary>The direction in which a line passes through <paramref name="point"/>.</summary>
    public static Vector3 Heading(Vector3 before, Vector3 point, Vector3 after) =>
        ((point - before).Normalized + (after - point).Normalized).Normalized;

    private static void Wiggle(Vector3[] straight, List<Vector3> points, SnakePathParameters parameters)
    {
        var quarterTurn = Quaternion.Euler(0f, 90f, 0f);
        for (var i = 1; i < points.Count - 1; i++)
        {
            var side = quarterTurn * Heading(straight[i - 1], straight[i], straight[i + 1]);
            var swing = MathF.Sin(parameters.pathSamplerStepLenght * i * parameters.frequency);
            points[i] = Vector3.Lerp(points[i], straight[i] + side * (swing * parameters.pathHalfWidth), 0.5f);
        }
    }

    /// <summary>Draws neighbouring points back towards one step apart.</summary>
    private static void EvenOut(List<Vector3> points, SnakePathParameters parameters)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var link = points[i] - points[i - 1];
            var length = Math.Max(link.Length(), float.Epsilon);
            var shortfall = parameters.pathSamplerStepLenght - length;
            var push = link / length * (shortfall * 0.5f * parameters.distanceConstraintStrength);
            points[i] += push;
            points[i - 1] -= push;
        }
    }
}
