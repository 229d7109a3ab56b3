namespace Tarvo.Framework;

/// <summary>Tweens anything other than the transform.</summary>
public static class GenericInterpolationExtensions
{
    /// <summary>Calls <paramref name="interpolate"/> with the eased time, unclamped.</summary>
    public static TweenRunner Generic(
        this TweenRunner runner,
        float duration,
        Easing.EasingFunction easing,
        Action<float> interpolate
    ) => runner.AddInterpolation(duration, new GenericInterpolation(interpolate, easing));
}

internal sealed class GenericInterpolation(Action<float> interpolate, Easing.EasingFunction ease) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime) => interpolate(ease(normalizedTime));
}
