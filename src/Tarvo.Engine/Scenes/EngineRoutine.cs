/*
 * Runs enumerators as routines that a behaviour owns, spread over frames. Start takes the first
 * step at once and StepAll takes the later ones, until the enumerators run out, one throws or the
 * routine is stopped. A yielded IWait is polled before the enumerators move on.
 */
using System.Collections;

namespace Tarvo.Engine;

/// <summary>Something that a routine can yield to wait for. It is asked once a frame.</summary>
public interface IWait
{
    bool KeepWaiting();
}

/// <summary>Holds a routine for a span of game time, or of unscaled time.</summary>
public sealed class WaitSeconds(float seconds, bool unscaled = false) : IWait
{
    private float _waited;

    /// <summary>
    /// Sums the deltas as it is asked: for 0.5 seconds at 0.2 a frame it reaches 0.2, 0.4, then
    /// 0.6, and the third call ends the wait. The sum is not reset, so each wait needs a new
    /// instance.
    /// </summary>
    public bool KeepWaiting() => (_waited += unscaled ? Time.UnscaledDelta : Time.Delta) < seconds;
}

/// <summary>A running routine of a behaviour, stepped by the engine after each frame's updates.</summary>
public sealed class EngineRoutine : IWait
{
    private static readonly ActiveSet<EngineRoutine> Running = new();
    private readonly Stack<IEnumerator> _nesting = new();
    private readonly Behaviour _owner;
    private IWait? _wait;
    /// <summary>
    /// Keeps StepAll from stepping a routine again in the frame in which Start stepped it.
    /// </summary>
    private int _steppedInFrame;

    private EngineRoutine(Behaviour owner) => _owner = owner;

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _owner.RoutineCount--;
        Running.Remove(this);
    }

    bool IWait.KeepWaiting() => !IsDone;

    internal static EngineRoutine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new EngineRoutine(owner);
        if (!owner.CanRunRoutines)
        {
            Log.Error($"[Engine] {owner} can't start a routine: its object is not active.");
            routine.IsDone = true;
            return routine;
        }
        owner.RoutineCount++;
        routine._nesting.Push(steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StepAll()
    {
        foreach (var routine in Running)
            if (routine._steppedInFrame != Time.Frame)
                routine.Step();
    }

    internal static void StopAllOf(Behaviour owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner)
                routine.Stop();
    }

    private void Step()
    {
        _steppedInFrame = Time.Frame;
        try
        {
            if (_wait?.KeepWaiting() != true && !AdvanceToNextWait())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private bool AdvanceToNextWait()
    {
        // Pushing or popping an enumerator goes on within the same frame, so nesting costs no
        // extra one. A Stop from the routine's own code also ends this loop.
        while (!IsDone && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _nesting.Pop();
            else if (steps.Current is IEnumerator nested)
                _nesting.Push(nested);
            else
            {
                // Null or any other value leaves no wait, so the next step moves on.
                _wait = steps.Current as IWait;
                return true;
            }
        }
        return false;
    }
}
