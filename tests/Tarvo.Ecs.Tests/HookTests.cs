/*
 * Puts logging hooks on the component pools, changes entities and compares the log in _calls with
 * the values that should have come or gone. The constructor sets the hooks, which a test may then
 * replace or extend. Changes made directly take effect at once, while those made inside Locked
 * wait for the flush at its end, so the outcome of a batch is read after Locked returns.
 */
namespace Tarvo.Ecs.Tests;

public sealed class HookTests : EcsTest
{
    private readonly List<string> _calls = [];

    public HookTests()
    {
        // The hook itself must store the value, which (row = value) does before the text is built.
        ComponentPool<A>.Assign = (ref row, value) => _calls.Add($"assign A{(row = value).Value}");
        ComponentPool<B>.Assign = (ref row, value) => _calls.Add($"assign B{(row = value).Value}");
        ComponentPool<A>.Reset = (ref row) => _calls.Add($"reset A{row.Value}");
        ComponentPool<B>.Reset = (ref row) => _calls.Add($"reset B{row.Value}");
    }

    // The entity starts with A0; each digit adds an A of that value, '-' removes A and 'x' destroys the entity. A move
    // that the entity has made once takes the shorter way the next time.
    [Theory]
    [InlineData(false, "1", "", 1)]
    [InlineData(false, "--1", "reset A0, assign A1", 1)]
    [InlineData(false, "xx1", "reset A0", null)]
    [InlineData(false, "-1-2", "reset A0, assign A1, reset A1, assign A2", 2)]
    [InlineData(true, "12", "", 2)]
    [InlineData(true, "-12", "assign A1", 2)]
    [InlineData(true, "-1-2", "assign A1, assign A2", 2)]
    [InlineData(true, "1-", "reset A0", null)]
    [InlineData(true, "-1xx", "reset A0", null)]
    public void Hooks_run_only_for_values_that_arrive_or_leave(bool locked, string script, string hooks, int? left)
    {
        // The log is not cleared after these lines, so the expected texts also show that creating
        // with A0 and moving it along with C call no hook.
        var entity = World.CreateEntity(new A(0));
        entity.AddComponent<C>();

        // Under the lock "-1-2" logs no reset, because A is there before and after the batch;
        // played directly, the same script also logs reset A0 and reset A1.
        if (locked)
            Locked(Play);
        else
            Play();

        Assert.Equal(hooks, string.Join(", ", _calls));
        Assert.Equal(left, entity.HasComponent<A>() ? entity.GetComponent<A>().Value : null);

        void Play()
        {
            foreach (var step in script)
            {
                // Steps after an 'x' act on a dead handle: in "xx1" the second destroy and the add
                // log nothing.
                if (step == '-')
                    entity.RemoveComponent<A>();
                else if (step == 'x')
                    entity.Destroy();
                else
                    entity.AddComponent(new A(step - '0'));
            }
        }
    }

    [Fact]
    public void A_flush_destroys_then_moves_each_entity_once_then_writes_values()
    {
        var first = World.CreateEntity(new A(1));
        var second = World.CreateEntity(new A(2));
        var doomed = Create(new B(3), new A(3));
        // Drops what the setup logged, so that the expected list holds the flush alone.
        _calls.Clear();

        Locked(() =>
        {
            second.AddComponent(new B(2));
            first.AddComponent<C>();
            first.RemoveComponent<A>();
            first.AddComponent(new B(1));
            second.RemoveComponent<A>();
            // The end of an inner lock must not flush while the outer one is held, which the next
            // assertion checks.
            Locked(doomed.Destroy);
            Assert.Empty(_calls);
        });

        // A2 leaves before A1 because second was the first to be changed, although first lost its
        // A earlier.
        Assert.Equal(["reset A3", "reset B3", "reset A2", "reset A1", "assign B2", "assign B1"], _calls);
        // No A,C or A,B,C appears: first goes from A to B,C in one move despite its three changes.
        Assert.Equal(["A", "B", "A,B", "B,C"], World.Archetypes.Select(archetype => archetype.ToString()));
    }

    [Fact]
    public void The_assign_hook_decides_the_value_and_the_reset_hook_sees_a_live_entity()
    {
        var entity = World.CreateEntity();
        ComponentPool<A>.Assign = (ref row, value) => row = new A(value.Value + 100);
        ComponentPool<A>.Reset = (ref row) => _calls.Add($"{row.Value} {entity.IsAlive()}");

        entity.AddComponent(new A(1));
        // Refers to the row itself, so the last assertion can see it cleared after the reset hook
        // has read 101.
        var vacated = World.Q().Singleton<A>();
        entity.Destroy();

        Assert.Equal(["101 True"], _calls);
        Assert.Equal(default, vacated.Ref1);
    }

    [Fact]
    public void A_hook_that_iterates_does_not_run_the_batch_twice()
    {
        var entity = World.CreateEntity<C>();
        // Added with += so that the logging hook still runs; the iteration starts in the middle of
        // the flush.
        ComponentPool<A>.Assign += (ref _, _) => World.Q().Include<C>().For(other => other.AddComponent(new B(2)));

        Locked(() => entity.AddComponent(new A(1)));

        Assert.Equal(["assign A1", "assign B2"], _calls);
    }

    [Fact]
    public void A_hook_that_throws_drops_its_batch_and_leaves_the_other_entities_sound()
    {
        var failing = World.CreateEntity(new A(1));
        var bystander = World.CreateEntity<C>();
        ComponentPool<A>.Reset = (ref _) => throw new InvalidOperationException();

        Assert.Throws<InvalidOperationException>(() =>
            Locked(() =>
            {
                failing.RemoveComponent<A>();
                bystander.AddComponent<D>();
            })
        );
        // A later batch must work and must not bring back the D of the dropped one.
        Locked(() => bystander.AddComponent(new B(2)));

        Assert.False(bystander.HasComponent<D>());
        Assert.Equal(new B(2), bystander.GetComponent<B>());
    }
}
