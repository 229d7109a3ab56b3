/*
 * Checks how the list of registered component types becomes ids and bits in words, and how worlds
 * treat a type outside the list. The list and the ids are static and shared by all worlds, so each
 * test registers its own list before it reads an id or creates a world.
 */
namespace Tarvo.Ecs.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void Ids_follow_the_registered_order_and_are_logged_once_per_assignment()
    {
        List<string> log = [];
        TypeManager.Register(typeof(C), typeof(A));
        ComponentIdManager.Log = log.Add;

        Assert.Equal((1, 2), (ComponentInfo<C>.Id, ComponentInfo<A>.Id));
        // The ids were already read above, so a new world must not assign them again and log a
        // third message.
        _ = new World();
        ComponentIdManager.Reset();
        Assert.Equal((1, 2), (ComponentInfo<C>.Id, ComponentInfo<A>.Id));

        // The log callback is static and would otherwise keep writing to this list from later
        // tests.
        ComponentIdManager.Log = null;
        Assert.Equal(["Number of Components:2", "Number of Components:2"], log);
    }

    [Fact]
    public void A_type_left_out_of_the_list_is_an_error_even_if_it_once_had_an_id()
    {
        TypeManager.RegisterAssemblies(typeof(RegistryTests).Assembly);
        // Gives B an id under the wider list, which the narrower list below must make unusable.
        new World().CreateEntity<B>();
        TypeManager.Register(typeof(A));

        var error = Assert.Throws<InvalidOperationException>(() => new World().CreateEntity<B>());
        Assert.StartsWith("B is not a registered component", error.Message);
    }

    /// <summary>
    /// Ids start at 1, so 31 types fill bits 1 to 31 of one 32-bit word, while the 32nd needs a
    /// second: 32 / 32 + 1 = 2, and 65 / 32 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(31, 1)]
    [InlineData(32, 2)]
    [InlineData(65, 3)]
    [InlineData(200, 7)]
    public void Components_are_told_apart_whichever_word_their_bit_is_in(int typeCount, int words)
    {
        // B comes last: with 65 types it has the same bit of its word as A.
        TypeManager.Register([typeof(A), .. Fillers().Take(typeCount - 2), typeof(B)]);
        var world = new World();
        var (a, b) = (world.CreateEntity<A>(), world.CreateEntity<B>());

        Assert.Equal(words, BitSetFactory.ComponentNumberOfSets);
        Assert.Equal((a, b), (world.Q().Include<A>().Singleton(), world.Q().Include<B>().Singleton()));
        Assert.Equal(a, world.Q().Exclude<B>().Singleton());
        Assert.Equal("[+]  [-] B", world.Queries[^1].ToString());

        // A flush moves b by one bit and a by two, however far apart their words lie.
        world.LockComponentOperations();
        b.AddComponent<A>();
        a.RemoveComponent<A>();
        a.AddComponent<B>();
        world.UnlockComponentOperation();
        Assert.Equal((b, a), (world.Q().Include<A, B>().Singleton(), world.Q().Include<B>().Exclude<A>().Singleton()));
    }

    /// <summary>
    /// Each element type and rank makes a different array type, and so a different closed Filler
    /// type to register; 32 is the highest rank .NET allows.
    /// </summary>
    private static IEnumerable<Type> Fillers() =>
        Enumerable
            .Range(1, 32)
            .SelectMany(rank =>
                new[] { typeof(int), typeof(long), typeof(short), typeof(byte), typeof(float), typeof(double) }.Select(
                    element => element.MakeArrayType(rank)
                )
            )
            .Select(array => typeof(Filler<>).MakeGenericType(array));

    private struct Filler<T> : IComponent;
}
