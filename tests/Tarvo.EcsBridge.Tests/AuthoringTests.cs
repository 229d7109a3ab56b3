/*
 * Checks the authoring side of the bridge: which feeder class a serialized name or component type
 * leads to, and how a mask asset narrows a filter. FeederTable resolves the names, and feeders
 * give their values to the entity when the object is bound.
 */
namespace Tarvo.EcsBridge.Tests;

public sealed class AuthoringTests : BridgeTest
{
    /// <summary>
    /// "Serialized" stands where the component name has "Comp", and a suffix such as _Shop is kept.
    /// A class with the feeder's own name wins over the generic one.
    /// </summary>
    [Theory]
    [InlineData("ScoreSerialized", typeof(SerializedComponent<ScoreComp>))]
    [InlineData("FriendSerialized", typeof(FriendSerialized))]
    [InlineData("CompletedSerialized_Shop", typeof(SerializedComponent<CompletedComp_Shop>))]
    public void A_feeder_name_gives_the_computing_class_or_else_the_generic_one(string name, Type feeder) =>
        Assert.IsType(feeder, FeederTable.Create(name));

    [Fact]
    public void Feeding_a_value_uses_the_computing_feeder_and_a_second_one_is_refused()
    {
        var fed = new SceneObject("Fed").Feed<FriendComp>();
        Assert.Throws<InvalidOperationException>(() => fed.Feed(new FriendSerialized()));

        var entity = fed.BindToEntity(World);
        // No friend was set, so the feeder fills in the entity itself.
        Assert.Equal(entity, entity.GetComponent<FriendComp>().Friend);
    }

    [Fact]
    public void A_mask_asset_narrows_a_filter()
    {
        var mask = new ComponentMaskScriptable
        {
            include = [new ComponentTypeScriptable<ScoreComp>()],
            exclude = [new ComponentTypeScriptable<TransformComp>()],
        };
        World.Instantiate(Coin);
        World.CreateEntity<FriendComp>();
        Assert.True(mask.IsEmpty(World.Q()));

        // Made without a scene object, it has no TransformComp, unlike the coin.
        var unbound = World.CreateEntity<ScoreComp>();
        Assert.Equal(unbound, mask.Singleton(World.Q()));
    }

    private struct CompletedComp_Shop : IComponent;
}
