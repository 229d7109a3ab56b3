namespace PlinxDash.Game;

/// <summary>Makes room in the pool: the dudes that came last and still wait for their colour move to the picked row.</summary>
public sealed class SlotSaverBoosterSystem : BoosterSystem<ExtendPoolAreaToolComp>
{
    private readonly List<Entity> pickedEntityList = [];

    private static int PickSize => GameSettings.Instance.slotSaverEachPickSize;

    public void Update()
    {
        if (State.state != LevelState.GameState.Game)
            return;

        // A play-on fills the picked row even while the booster is locked.
        Get<PickedRowSystem>().Update();
        if (!IsInPlay)
            return;

        var available = Candidates().Count >= PickSize;
        ShowAvailability(available);
        if (TrySpend(available))
            HandlePickLastNAction();
    }

    /// <summary>The move alone, which is also what a play-on buys.</summary>
    public void HandlePickLastNAction()
    {
        var inOrderOfArrival = Candidates().OrderBy(dude => dude.GetComponent<ItemComp>().indexTracker.pickID);
        foreach (var dude in inOrderOfArrival.TakeLast(PickSize).ToArray())
            Get<PickedRowSystem>().TakeOutOfPool(dude);
        Get<MovementSystem>().SeekSlotsAgain();
    }

    /// <summary>A complete group is about to leave anyway.</summary>
    private List<Entity> Candidates()
    {
        pickedEntityList.Clear();
        foreach (var group in Pool.groupDataList)
            if (!Pool.IsComplete(group))
                pickedEntityList.AddRange(group.groupEntityList);
        return pickedEntityList;
    }
}
