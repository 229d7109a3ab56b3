namespace PlinxDash.Game;

/// <summary>Vector helpers for tubes and the curves that they follow.</summary>
public static class MathUtils
{
    /// <summary>A unit vector at right angles to <paramref name="v"/>; zero for zero.</summary>
    public static Vector3 GetOrthogonal(Vector3 v)
    {
        var orthogonal = new Vector3(v.Z, v.Z, -v.X - v.Y).Normalized;
        return orthogonal != Vector3.Zero ? orthogonal : new Vector3(-v.Y - v.Z, v.X, v.X).Normalized;
    }

    public static Vector3 CalculateBezier(
        Vector3 startPos,
        Vector3 startPosHandle,
        Vector3 endPos,
        Vector3 endPosHandle,
        float t
    ) => BezierMath.GetPoint4(startPos, startPosHandle, endPosHandle, endPos, t);
}
