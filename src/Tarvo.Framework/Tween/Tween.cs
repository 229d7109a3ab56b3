namespace Tarvo.Framework;

/// <summary>One track of a <see cref="TweenRunner"/>: steps that play one after the other.</summary>
public sealed class Tween
{
    private const int UsualSteps = 6;

    private readonly List<(IInterpolation Interpolation, float Duration)> _steps = new(UsualSteps);
    private int _currentInterpolationIdx;
    private float _timer;

    public float TotalDuration { get; private set; }

    /// <summary>Appends a step and moves <paramref name="startState"/> to its end, where the next step begins.</summary>
    public void AddInterpolation(ref TweenState startState, float duration, IInterpolation interpolation)
    {
        Append(interpolation, duration);

        // A generic step runs game code, which must not happen while the chain is still being built.
        if (interpolation is not GenericInterpolation)
            interpolation.Update(ref startState, 1);
    }

    public void Wait(float duration) => Append(WaitInterpolation.Wait, duration);

    public void AddCallBack(Action action) => Append(new CallbackInterpolation(action), 0);

    /// <summary>Advances the track, carrying spare time into the next steps; true once all have played.</summary>
    public bool UpdateForward(ref TweenState state, float deltaTime)
    {
        _timer += deltaTime;
        while (_currentInterpolationIdx < _steps.Count)
        {
            var (interpolation, duration) = _steps[_currentInterpolationIdx];
            if (_timer < duration)
            {
                interpolation.Update(ref state, _timer / duration);
                return false;
            }

            // The step is left behind before its callback runs, so that one which throws or forces
            // its own tween to the end is not called a second time.
            _timer -= duration;
            _currentInterpolationIdx++;
            interpolation.Update(ref state, 1);
            (interpolation as IEndListener)?.OnComplete();
        }

        _timer = 0;
        return true;
    }

    private void Append(IInterpolation interpolation, float duration)
    {
        _steps.Add((interpolation, duration));
        TotalDuration += duration;
    }
}
