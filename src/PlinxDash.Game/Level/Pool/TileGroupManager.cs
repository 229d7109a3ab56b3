namespace PlinxDash.Game;

/// <summary>A dude's slot number, shared between the dude and the pool so that the dude sees every renumbering.</summary>
public sealed class IndexTracker
{
    public int index = -1;

    /// <summary>Rises in the order in which dudes entered the pool.</summary>
    public int pickID;
}

/// <summary>Dudes of one colour that stand side by side and will leave together. The two lists run in parallel.</summary>
public sealed class GroupData(Template groupType)
{
    public Template groupType = groupType;
    public readonly List<Entity> groupEntityList = [];
    public readonly List<IndexTracker> groupIndexTrackerList = [];
}

/// <summary>A dude in the picked row, where it takes no room in the pool.</summary>
public sealed class PickedGroupData(Entity pickedEntity, IndexTracker indexTracker)
{
    public readonly Entity pickedEntity = pickedEntity;
    public readonly IndexTracker indexTracker = indexTracker;
}

/// <summary>Who waits in the pool, grouped by colour and numbered by slot. It knows nothing of time or walking.</summary>
public sealed class TileGroupManager(int objectCountPerGroup, int matchAreaMaxCount)
{
    /// <summary>Oldest first.</summary>
    public readonly List<GroupData> groupDataList = [];
    public readonly List<PickedGroupData> pickedGroupDataList = [];
    public readonly int objectCountPerGroup = objectCountPerGroup;
    public int matchAreaMaxCount = matchAreaMaxCount;
    public int currentObjectCount;
    private int pickIDCounter;

    // Groups that have left, kept with their lists for the next colour to come in: one leaves with every match.
    private readonly Stack<GroupData> spareGroups = [];

    public bool IsComplete(GroupData group) => group.groupEntityList.Count == objectCountPerGroup;

    /// <summary>Whether one more dude fits. Complete groups are about to leave, so they count as free room.</summary>
    public bool HasTileEmptySpace(int blockCount) => FreeSlots(blockCount) > 0;

    /// <summary>How many more dudes fit, counting complete groups as free room.</summary>
    public int FreeSlots(int blockCount)
    {
        var completeGroups = 0;
        foreach (var group in groupDataList)
            if (IsComplete(group))
                completeGroups++;
        return matchAreaMaxCount + objectCountPerGroup * (completeGroups - blockCount) - currentObjectCount;
    }

    /// <summary>Gives the dude the slot after its colour mates, whether or not there is room.</summary>
    public void AddTypeObject(Entity dude, Template type, out IndexTracker tracker)
    {
        var group = OpenGroupOf(type);
        if (group is null)
            groupDataList.Add(group = NewGroup(type));
        tracker = new IndexTracker { pickID = pickIDCounter++ };
        group.groupIndexTrackerList.Add(tracker);
        group.groupEntityList.Add(dude);
        currentObjectCount++;
        UpdateTrackers();
    }

    /// <summary>Takes a group out of the pool. Its lists hold on until the next dude comes in, which reuses them.</summary>
    public void RemoveGroupData(GroupData group)
    {
        currentObjectCount -= group.groupIndexTrackerList.Count;
        if (groupDataList.Remove(group))
            spareGroups.Push(group);
        UpdateTrackers();
    }

    public void MoveObjectToPickedGroupWithTracker(IndexTracker tracker)
    {
        if (GroupHolding(tracker) is not { } group)
            return;
        var place = group.groupIndexTrackerList.IndexOf(tracker);
        pickedGroupDataList.Add(new PickedGroupData(group.groupEntityList[place], tracker));
        group.groupEntityList.RemoveAt(place);
        group.groupIndexTrackerList.RemoveAt(place);
        currentObjectCount--;
        if (group.groupEntityList.Count == 0 && groupDataList.Remove(group))
            spareGroups.Push(group);
        UpdateTrackers();
    }

    /// <summary>Takes a dude of the picked row back as if it were new. Hands out no tracker for any other dude.</summary>
    public void MoveObjectToMainGroupWithTracker(IndexTracker tracker, out IndexTracker? newTracker)
    {
        newTracker = null;
        if (PickedHolding(tracker) is not { } picked)
            return;
        pickedGroupDataList.Remove(picked);
        AddTypeObject(picked.pickedEntity, picked.pickedEntity.GetComponent<ItemComp>().type, out newTracker);
    }

    private GroupData NewGroup(Template type)
    {
        if (!spareGroups.TryPop(out var group))
            return new GroupData(type);
        group.groupType = type;
        group.groupEntityList.Clear();
        group.groupIndexTrackerList.Clear();
        return group;
    }

    // Plain loops, since a tap comes here and lambdas that hold the tracker or type would be made for each search.
    private GroupData? OpenGroupOf(Template type)
    {
        foreach (var group in groupDataList)
            if (group.groupType == type && !IsComplete(group))
                return group;
        return null;
    }

    private GroupData? GroupHolding(IndexTracker tracker)
    {
        foreach (var group in groupDataList)
            if (group.groupIndexTrackerList.Contains(tracker))
                return group;
        return null;
    }

    private PickedGroupData? PickedHolding(IndexTracker tracker)
    {
        foreach (var picked in pickedGroupDataList)
            if (picked.indexTracker == tracker)
                return picked;
        return null;
    }

    /// <summary>Numbers the pool's dudes group by group; the picked row follows.</summary>
    public void UpdateTrackers()
    {
        var slot = 0;
        foreach (var group in groupDataList)
        foreach (var tracker in group.groupIndexTrackerList)
            tracker.index = slot++;
        foreach (var picked in pickedGroupDataList)
            picked.indexTracker.index = slot++;
    }
}
