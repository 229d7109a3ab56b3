namespace PlinxDash.Game;

/// <summary>A dude that the slot saver moved to the picked row.</summary>
public struct ItemInExtraPoolAreaComp : IComponent
{
    /// <summary>Not while it is still on its way across the board.</summary>
    public bool canBePicked;

    /// <summary>Worn until it goes back, which tells it from the dudes in the pool right behind it.</summary>
    public Entity lifeRing;
}

/// <summary>A tapped dude of the picked row, for the length of one input pass.</summary>
public struct HandleInputItemInExtraPoolAreaComp : IComponent;

/// <summary>The row before the pool, where saved dudes wait until the player taps them back.</summary>
public sealed class PickedRowSystem : LevelSystem
{
    private const float RingOffSeconds = 0.3f;

    /// <summary>The state of a life ring's animator in which it shrinks away.</summary>
    public const string RingOffState = "Off";

    /// <summary>Lets the dudes that have reached the row take taps.</summary>
    public void Update() =>
        Q()
            .Include<InWaitAreaPathWalkerComp>()
            .For(
                static (ref ItemInExtraPoolAreaComp saved, ref ItemComp item) =>
                    saved.canBePicked = item.dudeInputCollider.Enabled = true
            );

    public void TakeOutOfPool(Entity dude)
    {
        Q().Singleton<ExtendPoolAreaToolComp>().Ref1.currentBoostedAreaCount++;
        Pool.MoveObjectToPickedGroupWithTracker(dude.GetComponent<ItemComp>().indexTracker);
        var ring = World.Instantiate(Templates.boosters.lifeRing, dude.GetTransform());
        dude.AddComponent(new ItemInExtraPoolAreaComp { lifeRing = ring });
    }

    public void SortTaps() =>
        Q()
            .Include<ItemInExtraPoolAreaComp, HandleInputComp>()
            .For(static dude =>
            {
                dude.AddComponent<HandleInputItemInExtraPoolAreaComp>();
                dude.RemoveComponent<HandleInputComp>();
                Log.Info($"Has selectable comp : {dude.HasComponent<SelectableComp>()}");
            });

    public void ReturnTapped()
    {
        if (!Any<HandleInputItemInExtraPoolAreaComp>())
            return;
        Q().Include<HandleInputItemInExtraPoolAreaComp>().For<ItemComp, ItemInExtraPoolAreaComp>(ReturnToPoolStep);
        Get<MovementSystem>().SeekSlotsAgain();
    }

    private Filter.IteratorWithEntity<ItemComp, ItemInExtraPoolAreaComp> ReturnToPoolStep => field ??= ReturnToPool;

    private void ReturnToPool(Entity dude, ref ItemComp item, ref ItemInExtraPoolAreaComp saved)
    {
        Pool.MoveObjectToMainGroupWithTracker(item.indexTracker, out var tracker);
        item.indexTracker = tracker!;
        item.dudeInputCollider.Enabled = false;
        Q().Singleton<ExtendPoolAreaToolComp>().Ref1.currentBoostedAreaCount--;
        dude.RemoveComponent<ItemInExtraPoolAreaComp>();
        dude.RemoveComponent<HandleInputItemInExtraPoolAreaComp>();
        PlayCorrectTap();

        saved.lifeRing.GetAnimator().Play(RingOffState);
        saved.lifeRing.AddComponent(new DestroyLaterComp { lifeTime = RingOffSeconds });
    }
}
