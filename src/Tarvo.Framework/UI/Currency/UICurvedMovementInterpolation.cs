/*
 * UIMoveCurved pushes two points of the straight path sideways at random and hands them as control
 * points to the interpolation, which evaluates the cubic at each tween step. Only X and Y follow
 * the curve; Z keeps the tween's value.
 */
namespace Tarvo.Framework;

/// <summary>A flight along a cubic curve in the plane of a canvas.</summary>
public sealed class UICurvedMovementInterpolation(
    Vector2 startPosRectWorld,
    Vector2 midPosRectWorld1,
    Vector2 midPosRectWorld2,
    Vector2 endPosRectWorld
) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) =>
        state.pos = GetPoint(
                startPosRectWorld.ToVector3(0),
                midPosRectWorld1.ToVector3(0),
                midPosRectWorld2.ToVector3(0),
                endPosRectWorld.ToVector3(0),
                normalizedTime
            )
            .WithZ(state.pos.Z);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        BezierMath.GetPoint4(p0, p1, p2, p3, t);
}

/// <summary>Adds curved flights to tweens.</summary>
public static class UICurvedMovementExtensions
{
    private const float ShortestFlight = 0.00001f;

    /// <summary>Flies between two world points, bowing out at random but staying inside the parent.</summary>
    public static TweenRunner UIMoveCurved(
        this TweenRunner runner,
        float duration,
        RectTransform parentRectTransform,
        Vector2 startPos,
        Vector2 endPos
    )
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        parentRectTransform.GetWorldCorners(corners);
        var (min, max) = (corners[0].XY, corners[2].XY);

        var flight = endPos - startPos;
        // Normalizing a zero vector would give NaN, so a flight of almost no length gets no
        // sideways push.
        var across = flight.Length() > ShortestFlight ? Vector2.Normalize(new(-flight.Y, flight.X)) : Vector2.Zero;
        // For a flight of (100, 0) in a 400 by 300 parent, across is (0, 1) and spread is 300.
        var spread = Vector2.Dot(across, max - min);

        return runner.AddInterpolation(
            duration,
            new UICurvedMovementInterpolation(startPos, Bow(0.25f), Bow(0.75f), endPos)
        );

        // A cubic Bezier stays within the hull of its four points, so clamping these two keeps the
        // curve inside the parent if both ends are.
        Vector2 Bow(float along) =>
            Vector2.Clamp(startPos + flight * along + across * GameRandom.Range(-spread, spread), min, max);
    }
}
