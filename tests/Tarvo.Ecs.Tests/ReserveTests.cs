namespace Tarvo.Ecs.Tests;

public sealed class ReserveTests : EcsTest
{
    /// <summary>A world that met A, A with B and back, C, and A with C: four archetypes and the moves between them.</summary>
    private static ArchetypePlan PlanOfEarlierWorld()
    {
        var earlier = new World();
        var pair = earlier.CreateEntity(new A(0));
        pair.AddComponent(new B(0));
        pair.RemoveComponent<B>();
        earlier.CreateEntity(new C(0));
        earlier.CreateEntity(new A(0)).AddComponent(new C(0));
        return earlier.PlanArchetypes();
    }

    [Fact]
    public void Reserved_archetypes_join_the_queries_in_the_order_of_first_need_not_of_the_plan()
    {
        World.Reserve(PlanOfEarlierWorld());
        Assert.Empty(World.Archetypes);

        World.CreateEntity(new C(1));
        Create(new A(2), new B(2));

        Assert.Equal(["C", "A", "A,B"], World.Archetypes.Select(NamesOf));
        var visited = new List<string>();
        World.Q().For(entity => visited.Add(World.EntityDataList[entity.Id.Idx].Archetype!.ToString()));
        Assert.Equal(["C", "A,B"], visited);
    }

    [Fact]
    public void Moving_between_reserved_archetypes_allocates_nothing_and_plans_only_what_was_needed()
    {
        World.Reserve(PlanOfEarlierWorld());
        var entity = World.CreateEntity(new A(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        entity.AddComponent(new B(1));
        entity.RemoveComponent<B>();
        entity.AddComponent(new B(2));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, entity.GetComponent<B>().Value);

        // C was reserved here and never needed, so a world planned after this one doesn't make it ahead; nor A with C,
        // to which A already had its move.
        var planned = new World();
        planned.Reserve(PlanOfEarlierWorld());
        Assert.Equal(0, BytesToMakeC(planned));
        var replanned = new World();
        replanned.Reserve(World.PlanArchetypes());
        Assert.NotEqual(0, BytesToMakeC(replanned));
    }

    private static long BytesToMakeC(World world)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.CreateEntity(new C(1));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static string NamesOf(Archetype archetype) => archetype.ToString();
}
