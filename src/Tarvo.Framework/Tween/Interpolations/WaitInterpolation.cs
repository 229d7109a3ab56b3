namespace Tarvo.Framework;

/// <summary>A step that only takes time.</summary>
internal sealed class WaitInterpolation : IInterpolation
{
    public static readonly WaitInterpolation Wait = new();

    public void Update(ref TweenState state, float normalizedTime) { }
}
