namespace PlinxDash.Game.Tests;

public sealed class ComponentCatalogueTests
{
    [Fact]
    public void Every_component_of_the_game_is_listed_and_takes_its_id_in_the_listed_order()
    {
        using var game = GameDriver.Launch();
        var registered = TypeManager.GetComponentTypes().Select(type => type.Name).ToList();

        Assert.Empty(registered.Except(ComponentCatalogue.Names));
        Assert.Equal(ComponentCatalogue.Names.Intersect(registered), registered);
        Assert.Equal("TutorialTextsComp", registered[^1]);
        Assert.Empty(
            new[] { "ContinueButtonComp", "RestartButtonComp", "LevelFailComp", "CubeComp" }.Except(registered)
        );
    }
}
