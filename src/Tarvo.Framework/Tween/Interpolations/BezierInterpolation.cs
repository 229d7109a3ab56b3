/*
 * Appends a cubic curve step to the runner's last track, reading the start point from
 * tweenSetupState when the step is added, so a chained curve begins where the steps before it end.
 */
namespace Tarvo.Framework;

/// <summary>A move along a cubic curve.</summary>
public static class BezierInterpolationExtension
{
    public static TweenRunner BezierMoveTo(
        this TweenRunner runner,
        float duration,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3TargetPos,
        Easing.EasingFunction easing
    ) =>
        runner.AddInterpolation(
            duration,
            new BezierInterpolation(runner.tweenSetupState.pos, p1, p2, p3TargetPos, easing)
        );
}

internal sealed class BezierInterpolation(
    Vector3 startPos,
    Vector3 p1,
    Vector3 p2,
    Vector3 p3,
    Easing.EasingFunction easing
) : IInterpolation
{
    /// <summary>
    /// The eased time is passed on without a clamp, unlike in PositionInterpolation.
    /// </summary>
    public void Update(ref TweenState state, float normalizedTime) =>
        state.pos = BezierMath.GetPoint4(startPos, p1, p2, p3, easing(normalizedTime));
}
