namespace Tarvo.Ecs;

/// <summary>The queries of a world, in the order they were made, and how many entity slots it came to use.</summary>
public sealed class UsagePlan
{
    internal UsagePlan(List<ComponentMask> masks, int entitySlots) => (Masks, EntitySlots) = (masks, entitySlots);

    internal List<ComponentMask> Masks { get; }

    internal int EntitySlots { get; }
}

public sealed partial class World
{
    /// <summary>What this world has needed so far, for <see cref="Reserve(UsagePlan)"/> in one that will need the same.</summary>
    public UsagePlan PlanUsage() =>
        new([.. _queries.Select(query => query.ComponentMask.Clone())], EntityDataList.SlotsUsed);

    /// <summary>
    /// Makes ahead the queries of a plan, in its order, and room for its entities, so that the frames that first ask
    /// for them allocate nothing. A query made ahead finds the archetypes that it would have found when asked, in the
    /// same order, and a query that the plan lacks is made when asked, after the plan's.
    /// </summary>
    public void Reserve(UsagePlan plan)
    {
        EntityDataList.Reserve(plan.EntitySlots);
        foreach (var mask in plan.Masks)
            GetQuery(mask);
    }
}
