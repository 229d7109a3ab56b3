namespace Tarvo.Framework;

/// <summary>A step that calls game code when the track reaches it.</summary>
internal sealed class CallbackInterpolation(Action callBack) : IInterpolation, IEndListener
{
    public void Update(ref TweenState state, float normalizedTime) { }

    public void OnComplete() => callBack();
}
