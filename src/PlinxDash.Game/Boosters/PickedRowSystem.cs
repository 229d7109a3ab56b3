namespace PlinxDash.Game;

/// <summary>A dude that the slot saver moved to the picked row.</summary>
public struct ItemInExtraPoolAreaComp : IComponent
{
    /// <summary>Not while it is still on its way across the board.</summary>
    public bool canBePicked;
}

/// <summary>A tapped dude of the picked row, for the length of one input pass.</summary>
public struct HandleInputItemInExtraPoolAreaComp : IComponent;

/// <summary>The mats of the picked row's places, each shown while its place is taken.</summary>
public struct PickedRowComp : IComponent
{
    public SceneObject[] mats;
}

/// <summary>The row before the pool, where saved dudes wait until the player taps them back.</summary>
public sealed class PickedRowSystem : LevelSystem
{
    private int shownMats;

    public void Update()
    {
        var taken = Pool.pickedGroupDataList.Count;
        if (taken != shownMats)
            ShowMats(shownMats = taken);
        Q()
            .Include<InWaitAreaPathWalkerComp>()
            .For(
                static (ref ItemInExtraPoolAreaComp saved, ref ItemComp item) =>
                    saved.canBePicked = item.dudeInputCollider.Enabled = true
            );
    }

    public void SortTaps() =>
        Q()
            .Include<ItemInExtraPoolAreaComp, HandleInputComp>()
            .For(static dude =>
            {
                dude.AddComponent<HandleInputItemInExtraPoolAreaComp>();
                dude.RemoveComponent<HandleInputComp>();
            });

    public void ReturnTapped()
    {
        if (!Any<HandleInputItemInExtraPoolAreaComp>())
            return;
        Q().Include<HandleInputItemInExtraPoolAreaComp>().For<ItemComp>(ReturnToPool);
        Get<MovementSystem>().SeekSlotsAgain();
    }

    private void ReturnToPool(Entity dude, ref ItemComp item)
    {
        Pool.MoveObjectToMainGroupWithTracker(item.indexTracker, out var tracker);
        item.indexTracker = tracker!;
        item.dudeInputCollider.Enabled = false;
        Q().Singleton<ExtendPoolAreaToolComp>().Ref1.currentBoostedAreaCount--;
        dude.RemoveComponent<ItemInExtraPoolAreaComp>();
        dude.RemoveComponent<HandleInputItemInExtraPoolAreaComp>();
        PlayCorrectTap();
    }

    private void ShowMats(int count)
    {
        foreach (var (place, mat) in Q().Singleton<PickedRowComp>().Ref1.mats.Index())
            mat.SetActive(place < count);
    }
}
