namespace Tarvo.Ecs;

public readonly partial struct Filter
{
    /// <summary>The first match, or the default handle (not <see cref="Entity.Null"/>) when there is none.</summary>
    public Entity Singleton() => GetQuery().FirstOccupiedArchetype()?.EntityAt(0) ?? default;

    /// <summary>The first match's component; reading the result throws when there was no match.</summary>
    public ComponentRef<T1> Singleton<T1>()
        where T1 : struct, IComponent =>
        new(Include<T1>().GetQuery().FirstOccupiedArchetype()?.GetComponentPool<T1>(), 0);

    /// <summary>Two components of the first match; reading the result throws when there was no match.</summary>
    public ComponentRef<T1, T2> Singleton<T1, T2>()
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        var archetype = Include<T1, T2>().GetQuery().FirstOccupiedArchetype();
        return new(archetype?.GetComponentPool<T1>(), 0, archetype?.GetComponentPool<T2>(), 0);
    }

    public bool IsEmpty() => GetQuery().FirstOccupiedArchetype() is null;

    /// <summary>Copies as many matches as fit, in visiting order, and returns how many that was.</summary>
    public int GetEntities(Span<Entity> results)
    {
        var count = 0;
        foreach (var rows in Run())
        {
            for (var row = 0; row < rows.Count; row++)
            {
                if (count == results.Length)
                    return count;
                results[count++] = rows.Entity(row);
            }
        }
        return count;
    }

    public void DestroyAll() => For(static entity => entity.Destroy());

    /// <summary>Removes a component from every match; it is not itself added to the filter.</summary>
    public void RemoveComponentAll<T>()
        where T : struct, IComponent => For(static entity => entity.RemoveComponent<T>());
}
