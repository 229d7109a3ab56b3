/*
 * Checks how a SystemManager creates and shares systems, how a mask set on a system affects its
 * filters, and how a world keeps injected objects. Systems are created on the first Get and belong
 * to the manager that made them, whereas injections belong to the world.
 */
namespace Tarvo.Ecs.Tests;

public sealed class SystemTests : EcsTest
{
    [Fact]
    public void A_manager_makes_and_announces_one_system_of_each_exact_type()
    {
        var systems = new SystemManager(World);
        List<SystemBase> announced = [];
        systems.OnNewSystem += announced.Add;

        var derived = systems.Get<DerivedSystem>();
        var plain = derived.Get<PlainSystem>();

        // The derived system is also a PlainSystem but must not answer for it, so a second system
        // was made, through the derived one yet in the same manager.
        Assert.Same(plain, systems.Get<PlainSystem>());
        Assert.Equal([derived, plain], announced);

        var another = new SystemManager(World);
        Assert.NotSame(plain, another.Get<PlainSystem>());
        Assert.Same(another, another.Get<PlainSystem>().SystemManager);
        Assert.Same(derived, systems.Get<DerivedSystem>());
    }

    [Fact]
    public void A_system_wide_mask_narrows_filters_until_it_is_dropped()
    {
        var system = new SystemManager(World).Get<PlainSystem>();
        var (plain, unpaused) = (World.CreateEntity<A>(), Create(new A(), new B()));
        var pauseMask = new ComponentMask();
        pauseMask.Include<B>();

        system.ComponentMaskThatEffectsAllQueries = pauseMask;
        Assert.Equal(unpaused, system.Q().Include<A>().Singleton());
        // Building the filter must not write its own A into the mask, which other filters share.
        Assert.False(pauseMask.IncludeComponentSet.IsBitSet(ComponentInfo<A>.Id));

        system.ComponentMaskThatEffectsAllQueries = null;
        // Both entities have A, so getting plain shows that B is no longer required.
        Assert.Equal(plain, system.Q().Include<A>().Singleton());
    }

    [Fact]
    public void An_injection_is_found_by_its_exact_type_and_cannot_be_replaced()
    {
        World.Inject<IComparable>("first");

        Assert.Throws<ArgumentException>(() => World.Inject<IComparable>("second"));
        Assert.Equal("first", World.GetInjection<IComparable>());
        Assert.Null(World.GetInjection<string>());
    }

    private class PlainSystem : SystemBase;

    private sealed class DerivedSystem : PlainSystem;
}
