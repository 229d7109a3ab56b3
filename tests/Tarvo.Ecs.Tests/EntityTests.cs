/*
 * Checks the life of an entity handle: how slots and generations are reused, how null, default and
 * other worlds' handles compare, what failed reads say, and when a filter sees an entity without
 * components.
 */
namespace Tarvo.Ecs.Tests;

public sealed class EntityTests : EcsTest
{
    [Fact]
    public void Slots_are_reused_last_freed_first_under_a_new_generation()
    {
        var (first, second) = (World.CreateEntity(), World.CreateEntity());
        first.Destroy();
        second.Destroy();
        // Destroying a dead handle changes nothing; had it freed slot 2 again, index 2 could be
        // handed out twice.
        second.Destroy();

        // Lazy: the three creates run when the assertion enumerates them.
        var made = Enumerable.Range(0, 3).Select(_ => World.CreateEntity().ToString());

        Assert.Equal(["Entity 2,1", "Entity 1,1", "Entity 3,0"], made);
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void Null_and_default_handles_are_both_dead_but_differ_and_equality_ignores_the_world()
    {
        Assert.Equal((true, false, "Entity.Null"), Describe(Entity.Null));
        Assert.Equal((false, false, "Entity - Undefined"), Describe(default));
        // Both worlds are new, so both handles have index 1 and generation 0.
        Assert.Equal(World.CreateEntity(), new World().CreateEntity());

        static (bool, bool, string) Describe(Entity entity) => (entity.IsNull(), entity.IsAlive(), entity.ToString());
    }

    [Fact]
    public void Reading_what_is_not_there_names_it()
    {
        Assert.Contains("has no B", ErrorOf(() => World.CreateEntity<A>().GetComponent<B>()));
        Assert.Contains("has no B", ErrorOf(() => World.CreateEntity().GetComponent<B>()));
        Assert.Contains("singleton of B", ErrorOf(() => _ = World.Q().Singleton<B>().Ref1));
        Assert.Contains("no world", ErrorOf(Entity.Null.Destroy));

        static string ErrorOf(Action read) => Assert.Throws<NullReferenceException>(read).Message;
    }

    [Fact]
    public void Only_an_entity_that_once_had_a_component_is_seen_by_a_filter_without_includes()
    {
        World.CreateEntity();
        Assert.True(World.Q().Exclude<A>().IsEmpty());

        // Losing its last component leaves the entity in an archetype without components, which
        // the filter does match.
        var emptied = World.CreateEntity<A>();
        emptied.RemoveComponent<A>();
        Assert.Equal(emptied, World.Q().Exclude<A>().Singleton());
    }
}
