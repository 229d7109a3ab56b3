/*
 * Appends a step that rocks to both sides of the rotation in tweenSetupState.
 */
namespace Tarvo.Framework;

/// <summary>A rocking that dies away and ends on the rotation it began with.</summary>
public static class SwingInterpolationExtensions
{
    public static TweenRunner Swing(this TweenRunner runner, float duration, Quaternion amount, int numberOfShakes) =>
        runner.AddInterpolation(duration, new SwingInterpolation(runner.tweenSetupState.rot, amount, numberOfShakes));
}

internal sealed class SwingInterpolation(Quaternion midRotation, Quaternion shakeAmount, int numberOfShakes)
    : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime)
    {
        // As this nears the identity, both ends of the slerp below close in on midRotation,
        // whatever swing is.
        var amplitude = Quaternion.Slerp(shakeAmount, Quaternion.Identity, Easing.SmoothStop2(normalizedTime));
        // A swing of 0.5 is the middle; one shake reaches the inverted side at time 0.25 and the
        // other at 0.75.
        var swing = TimeMath.NormalizedToSwing(normalizedTime, numberOfShakes);
        state.rot = Quaternion.Slerp(amplitude.Inverted * midRotation, amplitude * midRotation, swing);
    }
}
