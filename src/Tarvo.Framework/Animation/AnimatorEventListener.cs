namespace Tarvo.Framework;

/// <summary>One sample of an animator's current state: the passes completed and the fraction of the running one.</summary>
public readonly record struct AnimatorState(int StateHash, int LoopCount, float NormalizedTime);

/// <summary>Watches for a state to reach a fraction of its pass; leaving the state early fires the event too.</summary>
public struct AnimatorEventListener(Animator animator, int eventStateHash, float eventNormalizedTime)
{
    private AnimatorState _oldState;
    private bool _eventSend;

    /// <summary>True in the update in which the event fires.</summary>
    /// <param name="repeat">Arm the event again for each new pass, rather than firing once.</param>
    public bool Update(bool repeat = false)
    {
        if (_eventSend && !repeat)
            return false;

        var current = GetCurrentState();
        var fires = !_eventSend && CheckEvent(current);
        _eventSend = _eventSend ? !IsNewPass(current) : fires;
        _oldState = current;
        return fires;
    }

    public readonly AnimatorState GetCurrentState()
    {
        var state = animator.Current;
        var loopCount = (int)state.NormalizedTime;
        return new AnimatorState(state.FullPathHash, loopCount, state.NormalizedTime - loopCount);
    }

    public readonly bool CheckEvent(AnimatorState currentState) =>
        currentState.StateHash == eventStateHash
            ? currentState.NormalizedTime >= eventNormalizedTime || currentState.LoopCount > _oldState.LoopCount
            : _oldState.StateHash == eventStateHash;

    private readonly bool IsNewPass(AnimatorState current)
    {
        if (current.StateHash != _oldState.StateHash)
            return true;

        return animator.Current.Loops
            ? current.LoopCount != _oldState.LoopCount
            : current.LoopCount == 0 && current.NormalizedTime < _oldState.NormalizedTime;
    }
}
