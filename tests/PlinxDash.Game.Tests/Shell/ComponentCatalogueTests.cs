/*
 * Pins the registry of component types to the catalogue's order and to exact counts, so that
 * adding, dropping or moving a component without its catalogue entry fails here. Booting the game
 * fills the registry, and ids are then checked against positions in it.
 */
namespace PlinxDash.Game.Tests;

public sealed class ComponentCatalogueTests
{
    [Fact]
    public void Every_listed_component_exists_takes_its_place_as_its_id_and_the_log_counts_them_all()
    {
        using var game = GameDriver.Launch();
        var registered = TypeManager.GetComponentTypes();

        Assert.Equal(ComponentCatalogue.Names, registered.Select(type => type.Name));
        Assert.Equal(309, registered.Count);
        // One more than the 309 types, since ids start at 1 and index 0 belongs to no component.
        Assert.Equal(310, ComponentIdManager.NumberOfComponents);
        // At 32 ids to a set, 310 ids take ten: nine would hold 288.
        Assert.Equal(10, BitSetFactory.ComponentNumberOfSets);
        Assert.True(game.Logged("Number of Components:309"));
        for (var id = 1; id <= registered.Count; id++)
        {
            Assert.Equal(registered[id - 1], ComponentIdManager.GetComponentType(id));
            Assert.Equal(
                typeof(ComponentPool<>).MakeGenericType(registered[id - 1]),
                ComponentIdManager.GetComponentPoolType(id)
            );
        }

        // Spots across the game's own part and the framework's, nested types among them.
        Assert.Equal(
            [1, 157, 216, 227, 256, 257, 289, 307],
            new[]
            {
                ComponentInfo<HighlightUIComp>.Id,
                ComponentInfo<PickAnyBoosterSystem.ItemPickAnimationComp>.Id,
                ComponentInfo<HasPathComp>.Id,
                ComponentInfo<SnakeObstacleSystem.SnakeMovingComp>.Id,
                ComponentInfo<TargetComp>.Id,
                ComponentInfo<BarPointsComp>.Id,
                ComponentInfo<TransformComp>.Id,
                ComponentInfo<SoundDestroyComp>.Id,
            }
        );
        // Names come back in the order of the ids given, joined by a comma without a space.
        Assert.Equal("SnakeMovingComp,TransformComp", ComponentIdManager.GetComponentNames([227, 289]));
    }
}
