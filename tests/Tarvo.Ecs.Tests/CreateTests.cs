/*
 * Checks creates of two components by the archetypes, constructor calls and values they leave,
 * outside and inside a run, and with the same type given twice.
 */
namespace Tarvo.Ecs.Tests;

public sealed class CreateTests : EcsTest
{
    [Fact]
    public void A_create_of_two_goes_straight_to_their_archetype_and_constructs_it_with_both_values_once()
    {
        List<(int, int)> constructed = [];
        World.C().For((ref A a, ref B b) => constructed.Add((a.Value, b.Value)));
        // Would turn values into -1 if this create called the hook; the 1, 3, 7, 5 below show that
        // it does not.
        ComponentPool<A>.Assign = (ref a, _) => a = new A(-1);

        var entity = World.CreateEntity(new A(1), new B(2));
        World.CreateEntity(new B(4), new A(3));
        World.CreateEntity(new A(5), new C(6));
        World.CreateEntity(new A(7), new B(8));

        Assert.Equal(["A,B", "A,C"], World.Archetypes.Select(archetype => archetype.ToString()));
        Assert.Equal([(1, 2), (3, 4), (7, 8)], constructed);
        Assert.Equal([1, 3, 7, 5], ValuesOfA());
        Assert.Equal(new B(2), entity.GetComponent<B>());
    }

    [Fact]
    public void A_create_of_two_inside_a_run_exists_at_once_and_waits_for_the_next_run()
    {
        World.CreateEntity(new A(1));
        var made = Entity.Null;

        // The alive check holds the callback to one create, even if it were called again.
        World.Q().For((ref A _) => made = made.IsAlive() ? made : World.CreateEntity(new A(2), new B(3)));

        Assert.True(made.HasComponent<B>());
        Assert.Equal([1, 2], ValuesOfA());
    }

    [Fact]
    public void A_create_of_one_component_twice_is_refused_before_it_makes_an_entity()
    {
        Assert.Throws<ArgumentException>(() => World.CreateEntity(new A(1), new A(2)));

        // Index 1 of generation 0 is still unused, so the refused call took no slot.
        Assert.Equal("Entity 1,0", World.CreateEntity().ToString());
    }
}
