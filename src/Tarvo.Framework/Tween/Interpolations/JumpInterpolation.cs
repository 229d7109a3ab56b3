namespace Tarvo.Framework;

/// <summary>A steady move with an arc on top.</summary>
public static class JumpInterpolationExtension
{
    /// <summary>Half-way through, the jump is <paramref name="jumpMovement"/> away from the straight line.</summary>
    public static TweenRunner JumpTo(
        this TweenRunner runner,
        float duration,
        Vector3 targetPos,
        Vector3 jumpMovement
    ) => runner.AddInterpolation(duration, new JumpInterpolation(runner.tweenSetupState.pos, targetPos, jumpMovement));
}

internal sealed class JumpInterpolation(Vector3 startPos, Vector3 endPos, Vector3 jumpMovement) : IInterpolation
{
    public void Update(ref TweenState state, float normalizedTime)
    {
        var fromTop = 2 * normalizedTime - 1;
        state.pos =
            Vector3.Lerp(startPos, endPos, Maths.Clamp01(normalizedTime)) + jumpMovement * (1 - fromTop * fromTop);
    }
}
