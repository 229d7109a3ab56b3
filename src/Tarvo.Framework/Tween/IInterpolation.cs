namespace Tarvo.Framework;

/// <summary>One step of a track: writes the part of the state that it animates and leaves the rest.</summary>
public interface IInterpolation
{
    void Update(ref TweenState state, float normalizedTime);
}

/// <summary>A step that wants to know when it has completed.</summary>
public interface IEndListener
{
    void OnComplete();
}
