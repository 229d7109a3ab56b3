/*
 * Checks how filters find queries and how runs visit entities: the order of archetypes and rows,
 * the overloads of For, changes made during a run, singletons, copies and bulk operations. A
 * typical test fills the world, runs a filter and compares what ValuesOfA or a local list
 * collected. Destroys requested during a run are queued behind its lock, and rows added meanwhile
 * normally wait for a later run, so the expected values depend on when a run began and on the
 * order in which archetypes were made.
 */
namespace Tarvo.Ecs.Tests;

public sealed class FilterTests : EcsTest
{
    [Fact]
    public void Archetypes_are_visited_as_created_and_rows_as_swap_removal_left_them()
    {
        // Passing B first makes the archetype of A and B before that of A alone, so 9 leads.
        Create(new B(), new A(9));
        var entities = Enumerable.Range(1, 4).Select(i => World.CreateEntity(new A(i))).ToArray();
        // The last row fills the gap: 1, 2, 3, 4 becomes 4, 2, 3.
        entities[0].Destroy();

        Assert.Equal([9, 4, 2, 3], ValuesOfA());
    }

    [Fact]
    public void Every_form_hands_over_the_components_of_one_entity_across_chunks()
    {
        const int count = 130;
        // Indices start at 1 in a new world, so entity i has index i and holds i in its
        // components; a mix-up of rows shows as different numbers within one call.
        for (var i = 1; i <= count; i++)
        {
            var entity = Create(new A(i), new B(i));
            entity.AddComponent(new C(i));
            entity.AddComponent(new D(i));
            entity.AddComponent(new E(i));
        }
        List<int[]> calls = [];

        // Gets no argument to check, so it numbers its calls from the list and must stay the first
        // run.
        World.Q().For(() => calls.Add([calls.Count + 1]));
        World.Q().For(e => calls.Add([e.Id.Idx]));
        World.Q().For((ref A a) => calls.Add([a.Value]));
        World.Q().For((ref A a, ref B b) => calls.Add([a.Value, b.Value]));
        World.Q().For((ref C c, ref A a, ref B b) => calls.Add([a.Value, b.Value, c.Value]));
        World.Q().For((ref A a, ref B b, ref C c, ref D d) => calls.Add([a.Value, b.Value, c.Value, d.Value]));
        World.Q().For((Entity e, ref A a) => calls.Add([e.Id.Idx, a.Value]));
        World.Q().For((Entity e, ref A a, ref B b) => calls.Add([e.Id.Idx, a.Value, b.Value]));
        World.Q().For((Entity e, ref A _, ref B _, ref C c) => calls.Add([e.Id.Idx, c.Value]));
        World.Q().For((Entity e, ref A _, ref B _, ref C _, ref D d) => calls.Add([e.Id.Idx, d.Value]));
        World.Q().For((Entity e, ref A _, ref B _, ref C _, ref D _, ref E last) => calls.Add([e.Id.Idx, last.Value]));
        World.Q().For((ref Iteration _, Entity e, ref A a) => calls.Add([e.Id.Idx, a.Value]));
        World.Q().For((ref Iteration _, Entity e, ref A a, ref B b) => calls.Add([e.Id.Idx, a.Value, b.Value]));
        var record = new Record(calls);
        World.Q().For<A, Record>(record);
        World.Q().For<A, B, Record>(record);
        World.Q().For<C, A, B, Record>(record);
        World.Q().For<A, B, C, D, Record>(record);
        World.Q().ForWithEntity<A, Record>(record);
        World.Q().ForWithEntity<A, B, Record>(record);
        World.Q().ForWithEntity<A, B, C, Record>(record);
        World.Q().ForWithEntity<A, B, C, D, Record>(record);
        World.Q().ForWithEntity<A, B, C, D, E, Record>(record);

        Assert.Equal(22 * count, calls.Count);
        // 22 runs make 130 calls each. Call 131 is the second of the second run: 131 % 130 + 1 =
        // 2, so its values must all be 2.
        Assert.All(calls, (values, call) => Assert.Equal([call % count + 1], values.Distinct()));
    }

    [Fact]
    public void Entities_made_in_a_callback_wait_for_the_next_run_and_move_no_reference()
    {
        World.CreateEntity(new A(1));
        World.CreateEntity(new A(2));

        World
            .Q()
            .For(
                (Entity _, ref A a) =>
                {
                    // The reference a is taken before these creates and written after them; if
                    // they moved its row, the added 10 would be lost.
                    for (var i = 0; i < 100; i++)
                        World.CreateEntity(new A(0));
                    a.Value += 10;
                }
            );

        // Two visits make 100 entities each; a new one that had been visited would hold 10 or
        // more.
        Assert.Equal([11, 12, .. new int[200]], ValuesOfA());
    }

    [Fact]
    public void A_query_knows_it_matches_nothing_as_its_archetypes_fill_and_empty_by_every_path()
    {
        var checks = 0;
        // The six checks meet 0, 1, 2, 0, 0 and 0 rows with A: bare gains A, pair arrives with it,
        // bare dies and pair loses it, then a queued removal and a queued destroy each empty the
        // query again.
        var bare = World.CreateEntity();
        Check();
        bare.AddComponent(new A(1));
        Check();
        var pair = World.CreateEntity(new A(2), new B(2));
        bare.AddComponent(new B(1));
        Check();
        bare.Destroy();
        pair.RemoveComponent<A>();
        Check();
        pair.AddComponent(new A(3));
        Locked(() => pair.RemoveComponent<A>());
        Check();
        var single = World.CreateEntity(new A(4));
        Locked(single.Destroy);
        Check();

        // Counts the rows from the archetypes themselves, as a measure independent of the queries
        // under test.
        void Check()
        {
            var rows = World
                .Archetypes.Where(archetype => archetype.ComponentBitSet.IsBitSet(ComponentInfo<A>.Id))
                .Sum(archetype => archetype.Entities.NumberOfItems);
            var visited = 0;
            var ran = World.Q().For((ref A _) => visited++);
            // Whether or not it had rows to visit, the run leaves its component in the filter that it returns.
            var includesA = new ComponentMask();
            includesA.Include<A>();
            Assert.Equal(includesA, ran.ComponentMask);
            Assert.Equal((rows, rows == 0), (visited, World.Q().Include<A>().IsEmpty()));

            // A query made only now must count what its archetypes already hold: each check excludes another set.
            var late = World.Q().Include<A>();
            // The low three bits pick the exclusions: check 1 excludes C, check 2 D, check 3 both,
            // check 6 D and E. No entity here has these, so the expected rows stay the same while
            // the query is new.
            checks++;
            if ((checks & 1) != 0)
                late = late.Exclude<C>();
            if ((checks & 2) != 0)
                late = late.Exclude<D>();
            if ((checks & 4) != 0)
                late = late.Exclude<E>();
            Assert.Equal(rows == 0, late.IsEmpty());
        }
    }

    [Fact]
    public void While_debugging_a_query_records_each_line_that_used_it()
    {
        World.EnableDebug = true;
        try
        {
            World.Q().For((ref A _) => { });
            World.Q().Include<A>().IsEmpty();
        }
        finally
        {
            World.EnableDebug = false;
        }
        // With debugging off again, this third line is not recorded and the count stays 2.
        World.Q().For((ref A _) => { });

        var query = Assert.Single(World.Queries);
        Assert.Equal(2, query.Callers.Count);
        Assert.All(
            query.Callers.Values,
            line =>
                Assert.StartsWith(
                    $"FilterTests.cs {nameof(While_debugging_a_query_records_each_line_that_used_it)}(): ",
                    line
                )
        );
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_nested_run_of_the_same_query_renews_the_counts_of_archetypes_not_yet_begun(bool nested, int expected)
    {
        // The archetype with B is made first, so the one of A alone has not begun while 1 is
        // visited.
        Create(new B(), new A(1));
        World.CreateEntity(new A(2));
        var visits = 0;

        World
            .Q()
            .For(
                (ref A a) =>
                {
                    visits++;
                    // Adds a row to the archetype still to come. The outer run alone keeps its
                    // count of 1 there and visits 1 and 2; a nested run raises that count to 2, so
                    // 3 is visited too.
                    if (a.Value == 1)
                        World.CreateEntity(new A(3));
                    if (nested)
                        ValuesOfA();
                }
            );

        Assert.Equal(expected, visits);
    }

    [Fact]
    public void Stopping_early_or_throwing_still_unlocks_and_applies_what_was_queued()
    {
        for (var i = 1; i <= 4; i++)
            World.CreateEntity(new A(i));

        World
            .Q()
            .For(
                (ref Iteration iteration, Entity entity, ref A _) =>
                {
                    // Takes effect once the run ends: 1 goes and the last row, 4, moves to row 0,
                    // leaving 4, 2, 3.
                    entity.Destroy();
                    iteration.Done = true;
                }
            );
        Assert.Throws<InvalidOperationException>(() =>
            World
                .Q()
                .For(() =>
                    World
                        .Q()
                        .For(entity =>
                        {
                            // Row 0 is now 4. The exception leaves through two nested runs, yet
                            // the destroy is applied and 3, 2 remain; the singleton destroyed
                            // below is then 3.
                            entity.Destroy();
                            throw new InvalidOperationException();
                        })
                )
        );
        World.Q().Singleton().Destroy();

        Assert.Equal([2], ValuesOfA());
    }

    [Fact]
    public void A_singleton_is_row_0_of_the_first_occupied_archetype_or_the_default_handle()
    {
        Assert.Equal(default, World.Q().Include<A>().Singleton());

        // The archetype of A alone is made on the way and left empty, so the singleton must skip
        // it.
        var entity = Create(new A(1), new B(2));
        Create(new A(3), new B(4));
        // Holds references, not copies: the 5 written through the next singleton shows in Ref1
        // here.
        var both = World.Q().Singleton<A, B>();
        World.Q().Singleton<A>().Ref1.Value = 5;

        Assert.Equal(entity, World.Q().Include<A>().Singleton());
        Assert.Equal((5, 2), (both.Ref1.Value, both.Ref2.Value));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void GetEntities_copies_what_fits_and_leaves_the_world_unlocked(int room, int expected)
    {
        // Two rows lie in the archetype of A and one in that of A and B. Room for 2 ends before
        // the second archetype; room for 5 leaves two elements at default.
        Entity[] entities = [World.CreateEntity<A>(), World.CreateEntity<A>(), Create(new A(), new B())];
        var results = new Entity[room];

        Assert.Equal(expected, World.Q().Include<A>().GetEntities(results));
        Assert.Equal([.. entities[..expected], .. new Entity[room - expected]], results);
        // Were the world still locked, this destroy would be queued and the entity still alive.
        entities[0].Destroy();
        Assert.False(entities[0].IsAlive());
    }

    [Fact]
    public void Bulk_operations_touch_only_the_matches()
    {
        Create(new A(1), new B());
        Create(new A(2), new C());

        // Leaves the first entity with B alone, which the filter without A then matches.
        World.Q().Include<B>().RemoveComponentAll<A>();
        Assert.Equal([2], ValuesOfA());

        World.Q().Exclude<A>().DestroyAll();
        Assert.True(World.Q().Include<B>().IsEmpty());
        Assert.Equal([2], ValuesOfA());
    }

    [Fact]
    public void Debugging_records_each_source_line_of_a_query_once()
    {
        World.EnableDebug = true;
        // Both passes come from one source line, so they share a single caller entry.
        for (var i = 0; i < 2; i++)
            World.Q().Include<A>().IsEmpty();
        World.EnableDebug = false;

        Assert.StartsWith("FilterTests.cs Debugging_records", Assert.Single(World.Queries[0].Callers).Value);
    }

    [Fact]
    public void One_mask_value_reaches_one_query_however_its_bits_were_set()
    {
        // Resolves a mask to its query without running it, so that identity can be compared.
        Query Of(Func<Filter, Filter> narrow) => World.GetQuery(narrow(World.Q()).ComponentMask);
        var byMethods = Of(filter => filter.Include<A, B>().Exclude<C>());

        Assert.Same(byMethods, Of(filter => filter.Exclude<C>().Include<B>().Include<A>()));
        Assert.Same(byMethods, Of(filter => filter.Include<B, A, A>().Exclude<C>()));
        Assert.NotSame(byMethods, Of(filter => filter.Include<A, B>()));
        Assert.NotSame(byMethods, Of(filter => filter.Include<A, C>().Exclude<B>()));

        // Bits written straight into the sets, past the mask's own bookkeeping, and more bits than it lists.
        var written = Of(filter =>
        {
            filter.ComponentMask.IncludeComponentSet.SetBit(ComponentInfo<B>.Id);
            return filter.Include<A>().Exclude<C>();
        });
        Assert.Same(byMethods, written);
        var wide = Of(filter => filter.Include<A, B, C, D>().Exclude<E>());
        Assert.Same(wide, Of(filter => filter.Exclude<E>().Include<D, C, B, A>()));
        Assert.NotSame(wide, Of(filter => filter.Include<A, B, C, D, E>()));
        // The five masks are A B without C, A B, A C without B, A B C D without E, and A to E.
        Assert.Equal(5, World.Queries.Count);
    }

    /// <summary>
    /// Struct counterpart of the lambdas above: copies share the one list, and the bodies record
    /// the same numbers, so a single assertion covers both kinds.
    /// </summary>
    private readonly struct Record(List<int[]> calls)
        : IForEach<A>,
            IForEach<A, B>,
            IForEach<C, A, B>,
            IForEach<A, B, C, D>,
            IForEachWithEntity<A>,
            IForEachWithEntity<A, B>,
            IForEachWithEntity<A, B, C>,
            IForEachWithEntity<A, B, C, D>,
            IForEachWithEntity<A, B, C, D, E>
    {
        public void Invoke(ref A a) => calls.Add([a.Value]);

        public void Invoke(ref A a, ref B b) => calls.Add([a.Value, b.Value]);

        public void Invoke(ref C c, ref A a, ref B b) => calls.Add([a.Value, b.Value, c.Value]);

        public void Invoke(ref A a, ref B b, ref C c, ref D d) => calls.Add([a.Value, b.Value, c.Value, d.Value]);

        public void Invoke(Entity e, ref A a) => calls.Add([e.Id.Idx, a.Value]);

        public void Invoke(Entity e, ref A a, ref B b) => calls.Add([e.Id.Idx, a.Value, b.Value]);

        public void Invoke(Entity e, ref A a, ref B b, ref C c) => calls.Add([e.Id.Idx, c.Value]);

        public void Invoke(Entity e, ref A a, ref B b, ref C c, ref D d) => calls.Add([e.Id.Idx, d.Value]);

        public void Invoke(Entity e, ref A a, ref B b, ref C c, ref D d, ref E last) =>
            calls.Add([e.Id.Idx, last.Value]);
    }
}
