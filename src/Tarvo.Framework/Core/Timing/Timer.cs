namespace Tarvo.Framework;

/// <summary>Counts frame time up to a duration; held by value and advanced by its owner.</summary>
public struct Timer(float duration)
{
    public float duration = duration;
    public float timer;
    private bool _firtCompleteFlag;

    public readonly float Duration => duration;
    public readonly float TimeRemaining => duration - timer;
    public readonly bool Done => timer >= duration;
    public readonly float NormalizedTime => duration == 0 ? 1 : MathF.Min(timer / duration, 1);

    /// <summary>
    /// Advances the timer. The call that reaches the duration still returns false and the next one true,
    /// so that a per-frame caller gets one frame at a normalized time of exactly 1.
    /// </summary>
    public bool Update(float deltaTime)
    {
        if (Done)
            return true;

        timer = MathF.Min(timer + deltaTime, duration);
        return false;
    }

    /// <summary>As <see cref="Update(float)"/>, and tells the first call of a run that returns true.</summary>
    public bool Update(float deltaTime, out bool isFirstComplete)
    {
        var complete = Update(deltaTime);
        isFirstComplete = complete && !_firtCompleteFlag;
        _firtCompleteFlag |= complete;
        return complete;
    }

    /// <summary>Advances and wraps around; true on the very call that reaches the duration.</summary>
    public bool UpdateLooped(float deltaTime)
    {
        timer += deltaTime;
        if (!Done)
            return false;

        timer = duration > 0 ? Maths.Repeat(timer, duration) : 0;
        return true;
    }

    public void Restart() => this = new Timer(duration);

    public void ForceComplete() => timer = duration;

    public override readonly string ToString() => $"{timer}/{duration}";
}
