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
        var lost = source.ComponentIds.Except(target.ComponentIds).Select(id => source.PoolOf(id)!);
        Changed = _gained.Length + lost.Count() == 1 ? _gained.FirstOrDefault() ?? lost.First() : null;
    }

    public Archetype Target { get; }

    /// <summary>The target's entity list, held here to save a read on every move.</summary>
    public ECSDynamicArray<EntityId> TargetEntities { get; }

    /// <summary>
    /// For a single step, the pool of the one component that it adds or removes: the target's if gained, the
    /// source's if lost. A caller that knows its type appends or drops that row itself, without a virtual call.
    /// </summary>
    public ComponentPool? Changed { get; }

    /// <summary>
    /// Appends unwritten rows for the components gained, then carries over or drops the others in id order; all but
    /// the one component of <see cref="Changed"/> when the caller handles that.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void MoveRow(int row, bool changedByCaller)
    {
        if (!changedByCaller)
        {
            foreach (var pool in _gained)
                pool.AddComponent();
        }
        var (from, to) = (_from, _to);
        for (var i = 0; i < from.Length && i < to.Length; i++)
        {
            if (to[i] is { } pool)
                from[i].MoveRowTo(pool, row);
            else if (!changedByCaller)
                from[i].SwapAndRemove(row);
        }
    }
}
