/*
 * Tests pooled entities: a destroyed one's scene object is kept inactive and handed out again by a
 * later InstantiatePooled of the same template. The tests tell reuse from a new copy by the
 * identity of the scene object, by what a release handler recorded, or by the bytes allocated.
 * Pools belong to the loaded scene, so a reload ends them, and only the counts from CopiesMade are
 * carried over, through Stock.
 */
namespace Tarvo.EcsBridge.Tests;

public sealed class PoolTests : BridgeTest
{
    [Fact]
    public void The_copy_released_last_is_reused_where_it_stood_with_its_authored_values()
    {
        var first = World.InstantiatePooled(Coin);
        var second = World.InstantiatePooled(Coin, Vector3.One, Quaternion.Identity);
        var copy = second.GetSceneObject();
        second.GetComponent<ScoreComp>().Points = 99;
        first.Destroy();
        // The order matters: second goes back last, so the next request must get its copy.
        second.Destroy();
        Driver.Step();
        Assert.False(copy.ActiveSelf);
        Assert.True(copy.MarkAsEntity().entity.IsNull());

        var reused = World.InstantiatePooled(Coin);

        Assert.Same(copy, reused.GetSceneObject());
        // The last request gave no position, so the copy keeps the Vector3.One of its earlier use.
        Assert.Equal((true, Vector3.One), (copy.ActiveSelf, copy.Transform.Position));
        Assert.Equal(5, reused.GetComponent<ScoreComp>().Points);
    }

    [Fact]
    public void Each_release_calls_the_handler_on_an_inactive_copy_and_children_are_bound_only_once()
    {
        var spark = new Template(
            "Spark",
            () =>
            {
                var root = new SceneObject("").Feed<FriendComp>();
                root.Add<Handler>();
                root.Child("Child").Feed<ScoreComp>();
                root.SetActive(false);
                return root;
            }
        );

        World.InstantiatePooled(spark).Destroy();
        var child = World.Q().Include<ScoreComp>().Singleton();
        World.InstantiatePooled(spark).Destroy();

        Assert.Equal([false, false], Scenes.Find<Handler>(includeInactive: true)!.WasActive);
        // Binding the child again on the second use would have given it another entity.
        Assert.Equal(child, child.GetSceneObject().MarkAsEntity().entity);
    }

    [Fact]
    public void No_destroyed_copy_is_handed_out_and_pools_end_with_their_scene()
    {
        var entity = World.InstantiatePooled(Coin);
        var copy = entity.GetSceneObject();
        entity.Destroy();
        copy.Destroy();
        Assert.NotSame(copy, World.InstantiatePooled(Coin).GetSceneObject());

        var pool = PoolManager.Instance.GetPool(Coin);
        ReloadScene();
        Assert.NotSame(pool, PoolManager.Instance.GetPool(Coin));
    }

    [Fact]
    public void The_next_scene_finds_copied_while_loading_what_the_pools_of_the_last_one_made()
    {
        PoolManager.Stock(null);
        var first = World.InstantiatePooled(Coin);
        World.InstantiatePooled(Coin);
        first.Destroy();
        World.InstantiatePooled(Coin);
        var made = PoolManager.CopiesMade();
        // Three requests made two copies, since the third took the one that first gave back.
        Assert.Equal(2, made[Coin]);

        ReloadScene();
        PoolManager.Stock(made);
        // Uses up one of the two stocked copies outside the measurement; the next request takes
        // the other, and the third has to copy and so allocates more.
        World.InstantiatePooled(Coin);
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.InstantiatePooled(Coin);
        var stocked = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var copied = World.InstantiatePooled(Coin);

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before > stocked);
        Assert.Equal(5, copied.GetComponent<ScoreComp>().Points);
        // Two stocked and one copied on demand make 3.
        Assert.Equal(3, PoolManager.CopiesMade()[Coin]);
    }

    [Fact]
    public void A_template_without_a_marker_on_its_root_cannot_be_pooled() =>
        Assert.Throws<InvalidOperationException>(() =>
            World.InstantiatePooled(new Template("Bare", () => new SceneObject("")))
        );

    private sealed class Handler : PooledObjectReleaseHandler
    {
        public List<bool> WasActive { get; } = [];

        public override void OnRelease() => WasActive.Add(Object.ActiveSelf);
    }
}
