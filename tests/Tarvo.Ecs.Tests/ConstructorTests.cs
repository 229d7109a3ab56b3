/*
 * Checks when constructors registered through World.C() run, and in what order. One test goes by
 * the values left in A; the other logs a name from each constructor and calls ConstructNewEntity
 * itself to see one pass alone.
 */
namespace Tarvo.Ecs.Tests;

public sealed class ConstructorTests : EcsTest
{
    [Fact]
    public void A_constructor_finishes_entities_created_with_its_components_and_no_others()
    {
        World.CreateEntity(new A(1));
        World.C().For((ref A a) => a.Value *= 10);
        World.C().Include<B>().For((ref A a) => a.Value = -1);

        World.CreateEntity(new A(2));
        Locked(() => Assert.Equal(30, World.CreateEntity(new A(3)).GetComponent<A>().Value));
        // A joins after the create with B, so neither constructor runs and 4 stays 4.
        Create(new B(), new A(4));

        Assert.Equal([1, 20, 30, 4], ValuesOfA());
    }

    [Fact]
    public void Constructors_older_than_the_archetype_run_grouped_by_query_and_the_rest_as_registered()
    {
        List<string> order = [];
        // Makes the query for B first, which puts its group ahead of A's.
        World.Q().Include<B>().IsEmpty();
        World.C().For((ref A _) => order.Add("first for A"));
        World.C().For((Entity _, ref A a, ref B b) => order.Add("both"));
        World.C().For((Entity _, ref B _) => order.Add("B"));
        World.C().For((ref A _) => order.Add("second for A"));
        var slot = World.EntityDataList[Create(new A(), new B()).Id.Idx];
        World.C().For((ref B _, ref A _) => World.C().For((ref B _) => order.Add("registered meanwhile")));
        World.C().For((ref B _) => order.Add("late"));

        // Drops what the create with A alone has logged.
        order.Clear();
        slot.Archetype!.ConstructNewEntity(slot.ArchetypeIdx);

        Assert.Equal(["B", "first for A", "second for A", "both", "late", "registered meanwhile"], order);
    }
}
