/*
 * Checks when entities are destroyed by a life time, by a partner's end, or by leaving the
 * camera's view.
 */
namespace Tarvo.Framework.Tests;

public sealed class DestroySystemTests : WorldTest
{
    [Fact]
    public void An_entity_goes_a_step_after_its_time_ran_out_and_takes_its_partner_along()
    {
        var spark = new SceneObject("Spark").Feed(new DestroyLaterComp { lifeTime = 0.04f });
        // Glow has no life time of its own, so it can go just because spark does, and it must go
        // in the same step.
        var glow = new SceneObject("Glow").Feed(new DestroyTogetherSerialized { entity = spark.MarkAsEntity() });
        World.BindNewSceneObjectsToEntities();

        Game.Step(3);
        Assert.False(spark.IsDestroyed || glow.IsDestroyed);
        Game.Step();
        Assert.True(spark.IsDestroyed && glow.IsDestroyed);
    }

    /// <summary>
    /// The cases are a box straight ahead, one whose centre is high but whose edge still touches
    /// the view, one wholly above it, and one behind the camera.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(6.5f, 10, true)]
    [InlineData(8, 10, false)]
    [InlineData(0, -2, false)]
    public void A_box_stays_while_it_touches_the_view(float y, float z, bool stays)
    {
        MainCamera();
        var entity = Bind(new SceneObject("Box").Feed(new DestroyOutOfScreenComp { boundSize = new Vector3(2) }));
        entity.GetTransform().Position = new Vector3(0, y, z);

        Game.Step();
        Assert.Equal(stays, entity.IsAlive());
    }
}
