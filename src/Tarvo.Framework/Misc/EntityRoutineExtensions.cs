using System.Collections;

namespace Tarvo.Framework;

/// <summary>Starts the routines that the <see cref="RoutineSystem"/> steps.</summary>
public static class EntityRoutineExtensions
{
    /// <summary>Runs a sequence on this entity, in place of one that it was running.</summary>
    public static void StartRoutine(this Entity entity, IEnumerator enumerator) =>
        entity.AddComponent(new RoutineComp { routine = new Routine(enumerator) });

    /// <inheritdoc cref="RoutineSystem.StartRoutine"/>
    public static Entity StartRoutine(this SystemBase system, IEnumerator enumerator) =>
        system.Get<RoutineSystem>().StartRoutine(enumerator);
}
