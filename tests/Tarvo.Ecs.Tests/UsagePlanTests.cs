/*
 * Checks that a usage plan taken from one world lets another have its queries and entity room
 * ready. World gets both plans and unplanned only the archetypes, so any difference between them
 * comes from the usage plan. Allocated bytes are the measure, and the results of the queries must
 * stay the same.
 */
namespace Tarvo.Ecs.Tests;

public sealed class UsagePlanTests : EcsTest
{
    [Fact]
    public void A_planned_world_has_its_queries_and_room_for_its_entities_ahead_and_they_find_what_they_would_have()
    {
        var earlier = new World();
        for (var i = 0; i < 300; i++)
            earlier.CreateEntity(new B(i));
        earlier.CreateEntity(new A(0)).AddComponent(new C(0));
        // The answers are ignored; asking makes the earlier world own these two queries, which
        // PlanUsage then records.
        earlier.Q().Include<A>().IsEmpty();
        earlier.Q().Include<B>().Exclude<C>().IsEmpty();
        var (archetypes, usage) = (earlier.PlanArchetypes(), earlier.PlanUsage());

        World.Reserve(archetypes);
        World.Reserve(usage);
        var unplanned = new World();
        unplanned.Reserve(archetypes);
        foreach (var world in new[] { World, unplanned })
        {
            world.CreateEntity(new A(1));
            world.CreateEntity(new A(2)).AddComponent(new C(2));
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (alone, others) = (World.Q().Include<A>().IsEmpty(), World.Q().Include<B>().Exclude<C>().IsEmpty());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Room reserved for B must not count as entities, so the second query is still empty.
        Assert.Equal((false, true), (alone, others));
        // Compares arrays, so the order of the visits must match as well.
        Assert.Equal(ArchetypesOf(unplanned.Q().Include<A>()), ArchetypesOf(World.Q().Include<A>()));

        Assert.True(BytesToMake300(World) < BytesToMake300(unplanned));
    }

    private static string[] ArchetypesOf(Filter filter)
    {
        var found = new List<string>();
        filter.For(entity => found.Add(entity.World.EntityDataList[entity.Id.Idx].Archetype!.ToString()));
        return [.. found];
    }

    /// <summary>
    /// Measure a world once, since this fills the reserved room; 300 is the number of B entities
    /// the earlier world held.
    /// </summary>
    private static long BytesToMake300(World world)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            world.CreateEntity(new B(i));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
