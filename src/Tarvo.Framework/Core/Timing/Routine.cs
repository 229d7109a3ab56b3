using System.Collections;

namespace Tarvo.Framework;

/// <summary>
/// A sequence that its owner steps once per frame. Only <see cref="Wait"/> ends a step: a yielded enumerator
/// runs nested, and any other value, null too, goes on at once.
/// </summary>
public sealed class Routine(IEnumerator enumerator)
{
    public const IEnumerator? DontWait = null;

    public bool done;

    /// <summary>Yield this to go on in the next frame. It is boxed once, so that waiting allocates nothing.</summary>
    public static object Wait { get; } = new RoutineWaitFrame();

    /// <summary>Runs one step; true once the sequence has ended.</summary>
    public bool Update() => done = done || MoveStep(enumerator);

    /// <summary>Waits in scaled frame time, counting the frame in which the wait begins.</summary>
    public static IEnumerator WaitSeconds(float seconds)
    {
        for (var timer = 0f; timer < seconds; )
        {
            timer += Time.Delta;
            yield return Wait;
        }
    }

    /// <summary>Waits frame by frame while any entity has the component, such as an open popup; not at all if none has.</summary>
    public static IEnumerator WaitWhileAny<T>(World world)
        where T : struct, IComponent
    {
        while (!world.Q().Include<T>().IsEmpty())
            yield return Wait;
    }

    /// <summary>Calls <paramref name="animation"/> once per step with a time that rises to exactly 1.</summary>
    public static IEnumerator Animate(float duration, Action<float> animation)
    {
        for (var timer = 0f; timer < duration; )
        {
            timer += Time.Delta;
            animation(MathF.Min(timer / duration, 1));
            yield return Wait;
        }
    }

    /// <summary>
    /// Runs a sequence to its end, or to its first exception, which is logged and ends it: whatever waits for the
    /// sequence goes on either way.
    /// </summary>
    public static IEnumerator Guarded(Func<IEnumerator> start)
    {
        IEnumerator? sequence = null;
        while (true)
        {
            bool ended;
            try
            {
                sequence ??= start();
                ended = MoveStep(sequence);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                yield break;
            }
            if (ended)
                yield break;
            yield return Wait;
        }
    }

    /// <summary>Runs one step of any sequence; true when it ended in this step.</summary>
    public static bool MoveStep(IEnumerator enumerator)
    {
        while (MoveAndReturnFalseIfDone(enumerator))
        {
            if (IsWait(enumerator))
                return false;
        }
        return true;
    }

    private static bool MoveAndReturnFalseIfDone(IEnumerator enumerator) =>
        (enumerator.Current is IEnumerator nested && MoveAndReturnFalseIfDone(nested)) || enumerator.MoveNext();

    private static bool IsWait(IEnumerator enumerator) =>
        enumerator.Current is IEnumerator nested ? IsWait(nested) : enumerator.Current is RoutineWaitFrame;

    /// <summary>The marker that ends a step.</summary>
    public readonly struct RoutineWaitFrame;
}
