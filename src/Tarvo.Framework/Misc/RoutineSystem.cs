using System.Collections;

namespace Tarvo.Framework;

/// <summary>The one routine that runs on an entity.</summary>
public struct RoutineComp : IComponent
{
    public Routine routine;
}

/// <summary>Steps every entity's routine once per frame and takes it off when it ends.</summary>
public sealed class RoutineSystem : SystemBase
{
    public void Update() =>
        Q()
            .For(
                static (Entity entity, ref RoutineComp running) =>
                {
                    if (running.routine.Update())
                        entity.RemoveComponent<RoutineComp>();
                }
            );

    /// <summary>Runs a sequence on a new entity, which goes when the sequence ends.</summary>
    public Entity StartRoutine(IEnumerator enumerator)
    {
        var entity = World.CreateEntity();
        entity.StartRoutine(RunAndDestroy(entity, enumerator));
        return entity;
    }

    private static IEnumerator RunAndDestroy(Entity entity, IEnumerator enumerator)
    {
        yield return enumerator;
        entity.Destroy();
    }
}
