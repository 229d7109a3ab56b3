using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>The pool work of moving an entity between two archetypes, worked out once for the pair.</summary>
internal sealed class ArchetypeMove
{
    private readonly ComponentPool[] _gained;
    private readonly ComponentPool[] _from;
    private readonly ComponentPool?[] _to;

    public ArchetypeMove(Archetype source, Archetype target)
    {
        Target = target;
        TargetEntities = target.Entities;
        _gained = [.. target.ComponentIds.Except(source.ComponentIds).Select(id => target.PoolOf(id)!)];
        _from = [.. source.ComponentIds.Select(id => source.PoolOf(id)!)];
        _to = [.. source.ComponentIds.Select(target.PoolOf)];
        FirstGained = _gained.FirstOrDefault();
    }

    public Archetype Target { get; }

    /// <summary>The target's entity list, held here to save a read on every move.</summary>
    public ECSDynamicArray<EntityId> TargetEntities { get; }

    /// <summary>The target's pool of the first component gained, which for a single step is the one added.</summary>
    public ComponentPool? FirstGained { get; }

    /// <summary>Appends unwritten rows for the components gained, then carries over or drops the others in id order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void MoveRow(int row)
    {
        foreach (var pool in _gained)
            pool.AddComponent();
        var (from, to) = (_from, _to);
        for (var i = 0; i < from.Length && i < to.Length; i++)
        {
            if (to[i] is { } pool)
                from[i].MoveRowTo(pool, row);
            else
                from[i].SwapAndRemove(row);
        }
    }
}
