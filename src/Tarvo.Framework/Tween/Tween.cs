namespace Tarvo.Framework;

/// <summary>One track of a <see cref="TweenRunner"/>: steps that play one after the other.</summary>
public sealed class Tween
{
    private const int UsualSteps = 6;

    private readonly List<(IInterpolation Interpolation, float Duration)> steps = new(UsualSteps);
    private int currentInterpolationIdx;
    private float timer;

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
        timer += deltaTime;
        while (currentInterpolationIdx < steps.Count)
        {
            var (interpolation, duration) = steps[currentInterpolationIdx];
            if (timer < duration)
            {
                interpolation.Update(ref state, timer / duration);
                return false;
            }

            // The step is left behind before its callback runs, so that one which throws or forces
            // its own tween to the end is not called a second time.
            timer -= duration;
            currentInterpolationIdx++;
            interpolation.Update(ref state, 1);
            (interpolation as IEndListener)?.OnComplete();
        }

        timer = 0;
        return true;
    }

    private void Append(IInterpolation interpolation, float duration)
    {
        steps.Add((interpolation, duration));
        TotalDuration += duration;
    }
}
