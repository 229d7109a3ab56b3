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
    /// <summary>The archetypes that this world has needed so far, for <see cref="Reserve"/> in one that will need the same.</summary>
    public ArchetypePlan PlanArchetypes()
    {
        // Only those in use: what was reserved and never needed is left out of the next plan.
        var archetypes = _archetypeMap.Archetypes;
        var index = new Dictionary<Archetype, int>(archetypes.Count);
        for (var i = 0; i < archetypes.Count; i++)
            index[archetypes[i]] = i;
        var moves = new List<(int From, int To)>();
        for (var i = 0; i < archetypes.Count; i++)
        {
            // A move made ahead may lead to an archetype that was never needed.
            foreach (var target in archetypes[i].MoveTargets)
            {
                if (index.TryGetValue(target, out var to))
                    moves.Add((i, to));
            }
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
