namespace Tarvo.Framework;

/// <summary>Tweens outside the entity world.</summary>
public static class TweenRunnerExtensions
{
    /// <summary>A bare runner; nothing moves until it is run with <c>RunRoutine</c> or <c>RunEnumerator</c>.</summary>
    public static TweenRunner Tween(this Transform transform, bool isLocal = false) => new(transform, isLocal);
}
