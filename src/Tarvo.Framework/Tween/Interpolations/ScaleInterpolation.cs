namespace Tarvo.Framework;

/// <summary>
/// Scaling. The eased time is clamped, so an overshoot takes two steps. Relative factors apply to the scale that
/// the transform had when the runner was made.
/// </summary>
public static class ScaleInterpolationExtension
{
    public static TweenRunner ScaleTo(
        this TweenRunner runner,
        float duration,
        Vector3 targetScale,
        Easing.EasingFunction easing
    ) => runner.AddInterpolation(duration, new ScaleInterpolation(runner.tweenSetupState.scale, targetScale, easing));

    public static TweenRunner ScaleToRelative(
        this TweenRunner runner,
        float duration,
        Vector3 targetScale,
        Easing.EasingFunction easing
    ) => runner.ScaleTo(duration, runner.startState.scale * targetScale, easing);

    /// <summary>Grows a fifth past the size, falls short of it, then settles on it: three even steps of a pop.</summary>
    public static TweenRunner ScaleBounce(
        this TweenRunner runner,
        float stepSeconds,
        Vector3 size,
        float undershoot = 0.9f
    ) =>
        runner
            .ScaleTo(stepSeconds, size * 1.2f, Easing.Linear)
            .ScaleTo(stepSeconds, size * undershoot, Easing.Linear)
            .ScaleTo(stepSeconds, size, Easing.Linear);

    public static TweenRunner SetScale(this TweenRunner runner, Vector3 scale) =>
        runner.AddInterpolation(0, new SetScaleInterpolation(scale));

    public static TweenRunner SetScaleRelative(this TweenRunner runner, Vector3 scale) =>
        runner.SetScale(runner.startState.scale * scale);
}

internal sealed class ScaleInterpolation(Vector3 startScale, Vector3 endScale, Easing.EasingFunction easing)
    : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) =>
        state.scale = Vector3.Lerp(startScale, endScale, Maths.Clamp01(easing(normalizedTime)));
}

internal sealed class SetScaleInterpolation(Vector3 scale) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) => state.scale = scale;
}
