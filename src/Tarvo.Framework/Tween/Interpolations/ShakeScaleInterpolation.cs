/*
 * Appends a step that moves the scale between its start and a peak that shrinks back to that
 * start, so the next step on the track begins from an unchanged scale.
 */
namespace Tarvo.Framework;

/// <summary>Pulses of scale that die away and end on the scale they began with.</summary>
public static class ShakeScaleInterpolationExtension
{
    public static TweenRunner ShakeScale(
        this TweenRunner runner,
        float duration,
        Vector3 shakeScaleAmount,
        int numberOfShakes
    )
    {
        var scale = runner.tweenSetupState.scale;
        return runner.AddInterpolation(
            duration,
            new ShakeScaleInterpolation(scale, scale + shakeScaleAmount, numberOfShakes)
        );
    }
}

internal sealed class ShakeScaleInterpolation(Vector3 startScale, Vector3 endScale, int numberOfShakes) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime)
    {
        // Goes from 0 to 1 and back once per shake: 2 shakes peak at times 0.25 and 0.75.
        var pulse = (1 - MathF.Cos(normalizedTime * numberOfShakes * MathF.Tau)) * 0.5f;
        // At time 0.25 the peak has already lost a quarter of the added scale.
        var peak = Vector3.Lerp(endScale, startScale, Maths.Clamp01(normalizedTime));
        state.scale = Vector3.Lerp(startScale, peak, pulse);
    }
}
