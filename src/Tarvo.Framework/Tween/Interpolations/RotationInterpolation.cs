/*
 * Builds steps that write only the rotation of a track's state, starting from the one that
 * tweenSetupState holds when they are added. RotateTo blends between two quaternions, while Rotate
 * keeps the angle as a number and so can make full turns. Adding a step also runs it once at time
 * 1, which moves tweenSetupState on for the next.
 */
namespace Tarvo.Framework;

/// <summary>Turns. The eased time is not clamped, so an elastic curve overshoots and comes back.</summary>
public static class RotationInterpolationExtensions
{
    public static TweenRunner RotateTo(
        this TweenRunner runner,
        float duration,
        Quaternion targetRot,
        Easing.EasingFunction easing
    ) => runner.AddInterpolation(duration, new RotationInterpolation(runner.tweenSetupState.rot, targetRot, easing));

    /// <summary>Turns by <paramref name="angle"/> degrees about an axis of the track's space; may be several turns.</summary>
    public static TweenRunner Rotate(
        this TweenRunner runner,
        float duration,
        Vector3 axis,
        float angle,
        Easing.EasingFunction easing
    ) =>
        runner.AddInterpolation(
            duration,
            new RotationAxisInterpolation(runner.tweenSetupState.rot, axis, angle, easing)
        );

    public static TweenRunner SetRotation(this TweenRunner runner, Quaternion rot) =>
        runner.AddInterpolation(0, new SetRotationInterpolation(rot));
}

internal sealed class RotationInterpolation(Quaternion startRot, Quaternion endRot, Easing.EasingFunction easing)
    : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) =>
        state.rot = Quaternion.Slerp(startRot, endRot, easing(normalizedTime));
}

internal sealed class RotationAxisInterpolation(
    Quaternion startRot,
    Vector3 axis,
    float angle,
    Easing.EasingFunction easing
) : IInterpolation
{
    /// <summary>
    /// The angle is scaled before it becomes a quaternion, so turns are not lost: 720 degrees at an
    /// eased time of 0.25 gives 180. Multiplying on the left of startRot keeps the axis in the
    /// track's space.
    /// </summary>
    public void Update(ref TweenState state, float normalizedTime) =>
        state.rot = Quaternion.AngleAxis(easing(normalizedTime) * angle, axis) * startRot;
}

internal sealed class SetRotationInterpolation(Quaternion rot) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) => state.rot = rot;
}
