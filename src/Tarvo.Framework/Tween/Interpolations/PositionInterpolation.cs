/*
 * Builds steps that write only the position of a track's state. Each start is taken from
 * tweenSetupState while the chain is built, not when the step plays. Adding a step moves that
 * state to the step's end, so the next one continues from there.
 */
namespace Tarvo.Framework;

/// <summary>Straight moves. The eased time is clamped, so an elastic curve never passes the target.</summary>
public static class PositionInterpolationExtensions
{
    /// <summary>
    /// The movement counts from the track's planned end: after a MoveTo that ends on (5, 0, 0),
    /// moving by (1, 0, 0) targets (6, 0, 0).
    /// </summary>
    public static TweenRunner Move(
        this TweenRunner runner,
        float duration,
        Vector3 movement,
        Easing.EasingFunction easing
    ) => runner.MoveTo(duration, runner.tweenSetupState.pos + movement, easing);

    public static TweenRunner MoveTo(
        this TweenRunner runner,
        float duration,
        Vector3 pos,
        Easing.EasingFunction easing
    ) => runner.AddInterpolation(duration, new PositionInterpolation(runner.tweenSetupState.pos, pos, easing));

    /// <summary>
    /// With no duration, the track applies this step and goes on to the next in the same update.
    /// </summary>
    public static TweenRunner SetPosition(this TweenRunner runner, Vector3 pos) =>
        runner.AddInterpolation(0, new SetPositionInterpolation(pos));
}

internal sealed class PositionInterpolation(Vector3 startPos, Vector3 endPos, Easing.EasingFunction easing)
    : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) =>
        state.pos = Vector3.Lerp(startPos, endPos, Maths.Clamp01(easing(normalizedTime)));
}

internal sealed class SetPositionInterpolation(Vector3 pos) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) => state.pos = pos;
}
