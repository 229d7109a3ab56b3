using System.Collections;

namespace Tarvo.Framework;

/// <summary>
/// Waits of one routine on one schedule, in scaled frame time. A frame that runs past the end of a wait leaves the
/// surplus to the next, so that a run of waits shorter than a frame keeps its pace at any frame rate, where
/// <see cref="Routine.WaitSeconds"/> would take a frame or two for each.
/// </summary>
public sealed class RoutineSchedule
{
    /// <summary>The frame time that has been counted and not yet waited.</summary>
    private float surplus;

    /// <summary>Counts the frame in which the wait begins, as <see cref="Routine.WaitSeconds"/> does.</summary>
    public IEnumerator WaitSeconds(float seconds)
    {
        surplus -= seconds;
        while (surplus < 0)
        {
            surplus += Time.Delta;
            yield return Routine.Wait;
        }
    }
}
