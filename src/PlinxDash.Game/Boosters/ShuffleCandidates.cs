namespace PlinxDash.Game;

/// <summary>Finds the cells whose dudes a shuffle may move without breaking the puzzle round them.</summary>
public sealed class ShuffleCandidates : LevelSystem
{
    private readonly List<Vector2Int> gridPosList = [];
    private readonly HashSet<Vector2Int> visitedGridPosHashSet = [];
    private readonly Queue<Vector2Int> gridPosQueue = new();

    // A search that only has to tell whether there are so many stops once it has found them.
    private int enough = int.MaxValue;

    /// <summary>The list is reused by the next call.</summary>
    public List<Vector2Int> FillGridPosList()
    {
        AddMovable();
        if (Any<SwimRingHolderComp>())
            Q().For(KeepNeighborsInPlaceStep);
        return gridPosList;
    }

    /// <summary>Whether a shuffle would move at least so many dudes, which the booster's button asks every frame.</summary>
    public bool HasAtLeast(int count)
    {
        // The rings keep cells in place once all are found, so then every cell must be found first.
        if (Any<SwimRingHolderComp>())
            return FillGridPosList().Count >= count;

        enough = count;
        try
        {
            AddMovable();
        }
        finally
        {
            enough = int.MaxValue;
            gridPosQueue.Clear();
        }
        return gridPosList.Count >= count;
    }

    private bool HasEnough => gridPosList.Count >= enough;

    private void AddMovable()
    {
        gridPosList.Clear();
        // Slide boxes open by matches, so what is walled off behind them must keep to its own side.
        if (Any<DudeSlideBoxComp>() || Any<ColoredSlideBoxComp>())
            AddCellsWithinReach();
        else
            foreach (var cell in Board.description.IterateBottomLeftToTopRight())
            {
                AddIfMovable(cell);
                if (HasEnough)
                    return;
            }
    }

    private void AddCellsWithinReach()
    {
        visitedGridPosHashSet.Clear();
        Q().Include<SelectableComp>().For(FloodFromStep);
    }

    // Made once, since the method groups would make new delegates every frame.
    private Filter.IteratorWithEntity FloodFromStep => field ??= FloodFrom;
    private Filter.IteratorWithEntity<SwimRingHolderComp> KeepNeighborsInPlaceStep => field ??= KeepNeighborsInPlace;

    private void FloodFrom(Entity tappable)
    {
        if (HasEnough)
            return;
        Visit(Board.CellUnder(tappable));
        while (!HasEnough && gridPosQueue.TryDequeue(out var cell))
            foreach (var next in Board.description.IterateNeighborPositions(cell))
                if (Board.IsFree(next) || Board.Holds<ItemComp>(next) || Board.Holds<HuggingDudesComp>(next))
                    Visit(next);
    }

    private void Visit(Vector2Int cell)
    {
        if (!visitedGridPosHashSet.Add(cell))
            return;
        AddIfMovable(cell);
        gridPosQueue.Enqueue(cell);
    }

    private void AddIfMovable(Vector2Int cell)
    {
        if (Board.Holds<ItemComp>(cell) && !Board.Holds<ConnectedDudeComp>(cell) && !Board.Holds<DudeWithHatComp>(cell))
            gridPosList.Add(cell);
    }

    // The rings come off by the colours beside them.
    private void KeepNeighborsInPlace(Entity entity, ref SwimRingHolderComp holder)
    {
        foreach (var cell in Board.description.IterateNeighborPositions(holder.selfGridPos))
            gridPosList.Remove(cell);
    }
}
