using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>The pool work of moving an entity between two archetypes, worked out once for the pair.</summary>
internal sealed class ArchetypeMove
{
    private readonly ComponentPool[] _gained;
    private readonly (ComponentPool From, ComponentPool? To)[] _leaving;

    public ArchetypeMove(Archetype source, Archetype target)
    {
        Target = target;
        _gained = [.. target.ComponentIds.Except(source.ComponentIds).Select(id => target.PoolOf(id)!)];
        _leaving = [.. source.ComponentIds.Select(id => (source.PoolOf(id)!, target.PoolOf(id)))];
    }

    public Archetype Target { get; }

    /// <summary>Appends unwritten rows for the components gained, then carries over or drops the others in id order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void MoveRow(int row)
    {
        foreach (var pool in _gained)
            pool.AddComponent();
        foreach (var (from, to) in _leaving)
        {
            if (to is null)
                from.SwapAndRemove(row);
            else
                from.MoveRowTo(to, row);
        }
    }
}
