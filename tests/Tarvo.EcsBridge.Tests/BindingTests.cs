/*
 * Checks how scene objects get entities and how the two live and end together. Marked objects wait
 * until BindNewSceneObjectsToEntities binds them and returns their number, whereas
 * World.Instantiate and BindToEntity bind their own object at once. The tests look at the order of
 * feeders, constructors and initializers during a binding, and at what destroying an object, an
 * entity or the link between them does.
 */
namespace Tarvo.EcsBridge.Tests;

public sealed class BindingTests : BridgeTest
{
    [Fact]
    public void A_copy_is_bound_whole_and_its_feeders_see_entities_later_in_the_batch()
    {
        var pair = new Template(
            "Pair",
            () =>
            {
                var root = new SceneObject("");
                var child = root.Child("Child").Feed(new ScoreComp(3));
                child.Child("Collider").Add<DebugEntityBehaviour>();
                // The friend is given as a marker, because no entity exists while the template is
                // built. The child comes after the root, yet the root's feeder must find its
                // entity.
                return root.Feed(new FriendSerialized { friend = child.MarkAsEntity() });
            }
        );

        var entity = World.Instantiate(pair, Vector3.One, Quaternion.Identity);

        var child = entity.GetComponent<FriendComp>().Friend;
        Assert.Equal(3, child.GetComponent<ScoreComp>().Points);
        Assert.Equal(Vector3.One, entity.GetTransform().Position);
        Assert.Same(entity.GetTransform(), child.GetTransform().Parent);
        // The collider has no marker of its own, so the search for its entity goes up to the
        // child.
        Assert.Equal(child, entity.GetSceneObject().FindInChildren<DebugEntityBehaviour>()!.TvoGetEntity());
        // Feeders are gone once their values are on the entity.
        Assert.Empty(entity.GetSceneObject().AllInChildren<SerializedComponent>());
    }

    [Fact]
    public void Instantiating_leaves_waiting_objects_to_the_binding_that_covers_them()
    {
        var waiting = new SceneObject("Waiting").MarkAsEntity();

        // Nothing in this copy is marked, so there is no entity to return, and the waiting object
        // must not be taken instead.
        Assert.True(World.Instantiate(new Template("Bare", () => new SceneObject(""))).IsNull());
        Assert.True(World.Instantiate(Coin).IsAlive());
        Assert.True(new SceneObject("Plain").BindToEntity(World).IsAlive());
        Assert.True(new SceneObject("Fed").Feed<ScoreComp>().BindToEntity(World).HasComponent<ScoreComp>());
        Assert.False(waiting.entity.IsAlive());

        // Counts the waiting object alone; those bound above must not be bound again.
        Assert.Equal(1, World.BindNewSceneObjectsToEntities());
        Assert.True(waiting.entity.IsAlive());
    }

    [Fact]
    public void Objects_destroyed_before_their_binding_are_dropped()
    {
        new SceneObject("Of the old scene").MarkAsEntity();
        ReloadScene();
        // Destroyed while it waits, so the count below must leave it out, along with the object of
        // the old scene.
        new SceneObject("Doomed").MarkAsEntity().Object.Destroy();
        var survivor = new SceneObject("Survivor").MarkAsEntity();

        Assert.Equal(1, World.BindNewSceneObjectsToEntities());
        Assert.Equal(survivor.entity, World.Q().Singleton());
    }

    [Fact]
    public void A_constructor_may_make_objects_of_its_own_with_or_without_binding_them()
    {
        List<int> seen = [];
        // Constructors run for each new entity that has the components they name, here also for
        // those made inside the other constructor.
        World.C().For((ref ScoreComp score, ref TransformComp _) => seen.Add(score.Points));
        World
            .C()
            .For(
                (ref FriendComp friend) =>
                {
                    friend.Friend = World.Instantiate(Coin);
                    new SceneObject("Left unbound").Feed(new ScoreComp(7));
                }
            );
        var outer = new SceneObject("Outer").Feed<FriendComp>();
        var initializer = outer.Add<Recorder>();
        new SceneObject("Next").Feed(new ScoreComp(6));

        // Counts outer, Next and the object left unbound, which joins the running binding. The
        // coin is not counted, since its own Instantiate bound it, and for the same reason its 5
        // points are seen first.
        Assert.Equal(3, World.BindNewSceneObjectsToEntities());

        Assert.Equal([5, 6, 7], seen);
        // One entry proves that the initializer ran once, and for the entity of its own object.
        Assert.Equal([outer.MarkAsEntity().entity], initializer.Entities);
        Assert.True(initializer.IsDestroyed);
    }

    [Fact]
    public void Binding_during_an_iteration_takes_effect_at_once_and_through_the_assign_hook()
    {
        ComponentPool<ScoreComp>.Assign = (ref row, value) => row = new ScoreComp(value.Points + 1);
        World.Instantiate(Coin);
        List<int> points = [];

        // The new coin can be read inside the loop, with its 5 points raised to 6 by the hook. The
        // loop must not go on to visit it, or points would hold more than one value.
        World.Q().Include<ScoreComp>().For(() => points.Add(World.Instantiate(Coin).GetComponent<ScoreComp>().Points));

        Assert.Equal([6], points);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_standing_ready_gets_one_entity_however_often_it_is_spawned(bool spawnOnAwake)
    {
        var ready = new Template(
            "Ready",
            () =>
            {
                var root = new SceneObject("");
                // Both cases leave the copy waiting for Spawn: one is active but does not spawn on
                // awake, the other would but is inactive.
                root.MarkAsEntity().spawnOnAwake = spawnOnAwake;
                root.SetActive(!spawnOnAwake);
                return root;
            }
        );
        // The template's own Instantiate makes the copy without binding it, unlike
        // World.Instantiate.
        var marker = ready.Instantiate().Get<SceneObjectEntity>();
        Assert.Equal(0, World.BindNewSceneObjectsToEntities());

        marker.Spawn();
        Assert.Equal(1, World.BindNewSceneObjectsToEntities());
        // The object has its entity by now, so spawning again must not queue it.
        marker.Spawn();
        Assert.Equal(0, World.BindNewSceneObjectsToEntities());
    }

    [Fact]
    public void Object_and_entity_end_together_unless_only_the_link_is_removed()
    {
        Entity[] entities = [World.Instantiate(Coin), World.Instantiate(Coin), World.Instantiate(Coin)];
        var objects = Array.ConvertAll(entities, entity => entity.GetSceneObject());

        entities[0].Destroy();
        objects[1].Destroy();
        // Removing the link still ends the object, but leaves the entity alive.
        entities[2].RemoveComponent<SceneObjectEntityComp>();
        // The outcome is checked after a step of the driver, so that destruction put off to the
        // end of a frame has happened.
        Driver.Step();

        Assert.Empty(Scenes.Roots);
        Assert.Equal([false, false, true], entities.Select(entity => entity.IsAlive()));
    }

    [Fact]
    public void A_copy_of_a_bound_object_does_not_take_the_original_entity_with_it()
    {
        var original = World.Instantiate(Coin);

        // The copy is made from an object already tied to an entity, so its end must not be taken
        // for the end of the original.
        original.GetSceneObject().Copy().Destroy();
        Driver.Step();

        Assert.True(original.IsAlive());
    }

    /// <summary>
    /// Keeps each entity it is called with, so a test can tell both how often it ran and for which
    /// entity.
    /// </summary>
    private sealed class Recorder : SceneObjectEntityInitializer
    {
        public List<Entity> Entities { get; } = [];

        public override void Initialize(World world, Entity entity) => Entities.Add(entity);
    }
}
