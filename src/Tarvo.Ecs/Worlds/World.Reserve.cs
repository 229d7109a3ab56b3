namespace Tarvo.Ecs;

/// <summary>The component sets of a world's archetypes, in the order they were made, and the moves made between them.</summary>
public sealed class ArchetypePlan
{
    internal ArchetypePlan(List<BitSet> sets, List<(int From, int To)> moves) => (Sets, Moves) = (sets, moves);

    internal List<BitSet> Sets { get; }

    internal List<(int From, int To)> Moves { get; }
}

public sealed partial class World
{
    /// <summary>What this world's archetypes are so far, for <see cref="Reserve"/> in a world that will need the same.</summary>
    public ArchetypePlan PlanArchetypes()
    {
        // Those still only reserved too, so that a plan carried from world to world keeps what any of them needed.
        List<Archetype> archetypes = [.. _archetypeMap.Archetypes, .. _archetypeMap.Reserved];
        var index = new Dictionary<Archetype, int>(archetypes.Count);
        for (var i = 0; i < archetypes.Count; i++)
            index[archetypes[i]] = i;
        var moves = new List<(int From, int To)>();
        for (var i = 0; i < archetypes.Count; i++)
        {
            foreach (var target in archetypes[i].MoveTargets)
                moves.Add((i, index[target]));
        }
        return new ArchetypePlan([.. archetypes.Select(archetype => archetype.ComponentBitSet.Clone())], moves);
    }

    /// <summary>
    /// Makes ahead the archetypes of a plan, with their storage and the moves between them, so that entities taking
    /// on those component sets later allocate nothing for them. Nothing else changes: an archetype made ahead joins
    /// the queries only when an entity first needs it, just as it would have been made then.
    /// </summary>
    public void Reserve(ArchetypePlan plan)
    {
        var archetypes = plan.Sets.ConvertAll(set => _archetypeMap.Find(set) ?? _archetypeMap.Reserve(set));
        foreach (var (from, to) in plan.Moves)
            archetypes[from].MoveTo(archetypes[to]);
    }
}
