/*
 * Adapts typed callbacks to one untyped interface, so that an archetype can be given constructors
 * for differing component types. EntityConstructorFactory wraps the callback and adds it to the
 * archetypes that match its mask; Construct then gets the archetype and the row of a new entity.
 */
namespace Tarvo.Ecs;

/// <summary>Finishes an entity that was just created with its components.</summary>
internal interface IEntityConstructor
{
    void Construct(Archetype archetype, int entryIdx);
}

internal sealed class EntityConstructor<T1>(Filter.Iterator<T1> iterator) : IEntityConstructor
    where T1 : struct, IComponent
{
    /// <summary>
    /// The factory includes T1 in the mask before it registers, so the pool exists and the
    /// null-forgiving mark holds. The ref lets the callback write straight into the stored
    /// component.
    /// </summary>
    public void Construct(Archetype archetype, int entryIdx) =>
        iterator(ref archetype.GetComponentPool<T1>()![entryIdx]);
}

internal sealed class EntityConstructor<T1, T2>(Filter.Iterator<T1, T2> iterator) : IEntityConstructor
    where T1 : struct, IComponent
    where T2 : struct, IComponent
{
    public void Construct(Archetype archetype, int entryIdx) =>
        iterator(ref archetype.GetComponentPool<T1>()![entryIdx], ref archetype.GetComponentPool<T2>()![entryIdx]);
}

internal sealed class EntityConstructorWithEntity<T1>(Filter.IteratorWithEntity<T1> iterator) : IEntityConstructor
    where T1 : struct, IComponent
{
    public void Construct(Archetype archetype, int entryIdx) =>
        iterator(archetype.EntityAt(entryIdx), ref archetype.GetComponentPool<T1>()![entryIdx]);
}

internal sealed class EntityConstructorWithEntity<T1, T2>(Filter.IteratorWithEntity<T1, T2> iterator)
    : IEntityConstructor
    where T1 : struct, IComponent
    where T2 : struct, IComponent
{
    public void Construct(Archetype archetype, int entryIdx) =>
        iterator(
            archetype.EntityAt(entryIdx),
            ref archetype.GetComponentPool<T1>()![entryIdx],
            ref archetype.GetComponentPool<T2>()![entryIdx]
        );
}
