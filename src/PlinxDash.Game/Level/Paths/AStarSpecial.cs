namespace PlinxDash.Game;

/// <summary>Finds a walk over empty cells and through teleporters, tunnels and trampolines.</summary>
public sealed class AStarSpecial : SystemBase
{
    // A tunnel is taken only when no walk exists, and a trampoline only when nothing else does.
    private const int PlainStepCost = 1;
    private const int TunnelStepCost = 1001;
    private const int TrampolineStepCost = 1000001;

    /// <summary>One flag for each cell of the board, allocated when the level starts.</summary>
    public bool[] closedBitSetBuffer = [];

    private readonly List<Vector2Int> neighborGridPosBufferList = [];
    private readonly PriorityQueue<AStarNode, float> openPriorityQueue = AStarNode.CreateOpenQueue();

    // The nodes of the searches so far, taken again by each search, since a tap searches for every dude it moves.
    private readonly List<AStarNode> nodes = [];
    private int usedNodes;

    /// <summary>Overwrites <paramref name="pathList"/> with the steps from the start cell on, if there is a path.</summary>
    /// <param name="totalCost">Ranks paths against each other; it is no distance.</param>
    public bool GetGridPathTargetIsAlive(
        List<CellTypeGridPosPair> pathList,
        Vector2Int startGridPos,
        Vector2Int targetGridPos,
        in GridComp gridComp,
        out int totalCost
    )
    {
        pathList.Clear();
        usedNodes = 0;
        var start = Node(null, startGridPos, CellType.Empty);
        var end =
            !gridComp.Contains(targetGridPos) || targetGridPos == startGridPos ? start
            : gridComp.IsEmpty(targetGridPos) ? Search(gridComp, start, targetGridPos)
            : null;
        totalCost = end is null ? 0 : CalculateGridPath(end, pathList);
        return end is not null;
    }

    /// <summary>
    /// Whether every step of a walk leads to a side neighbour and costs at least one, so that
    /// <see cref="LeastCost"/> holds: no teleporter, tunnel or trampoline lets a walk jump.
    /// </summary>
    public bool WalksOnlyToSides() =>
        Q().Include<TeleporterComp>().IsEmpty()
        && Q().Include<TunnelEntranceComp>().IsEmpty()
        && Q().Include<TrampolineComp>().IsEmpty();

    /// <summary>
    /// The least that a path found by <see cref="GetGridPathTargetIsAlive"/> can cost where walks only step to the
    /// sides. A walk of k steps, k at least the distance d between its ends, passes k - 1 cells on the way, and each
    /// of them costs the steps taken to it plus its distance to the target: at least d.
    /// </summary>
    public static int LeastCost(in GridComp board, Vector2Int start, Vector2Int target)
    {
        // Off the board the search takes the start itself for the path.
        if (!board.Contains(target))
            return 0;
        var distance = Math.Abs(target.X - start.X) + Math.Abs(target.Y - start.Y);
        return distance * (distance - 1);
    }

    private AStarNode? Search(GridComp board, AStarNode start, Vector2Int target)
    {
        Array.Clear(closedBitSetBuffer);
        openPriorityQueue.Clear();
        openPriorityQueue.Enqueue(start, 0f);
        while (openPriorityQueue.Count > 0)
        {
            var current = openPriorityQueue.Dequeue();
            if (board.Holds<TrampolineComp>(current.gridPos))
                return Node(current, current.gridPos with { Y = BoardExtensions.ExitRow }, CellType.Empty);

            CollectCandidates(board, current, neighborGridPosBufferList);
            foreach (var cell in neighborGridPosBufferList)
            {
                if (!board.Contains(cell) || closedBitSetBuffer[board.description.GridPosToIdx(cell)])
                    continue;
                if (StepOnto(board, current, cell) is not var (type, cost))
                    continue;
                var node = Node(current, cell, type);
                if (cell == target)
                    return node;
                node.SetCosts(cost, target);
                openPriorityQueue.Enqueue(node, node.Cost);
            }
            closedBitSetBuffer[board.description.GridPosToIdx(current.gridPos)] = true;
        }
        return null;
    }

    private static void CollectCandidates(GridComp board, AStarNode current, List<Vector2Int> candidates)
    {
        candidates.Clear();
        var occupant = board.GetCell(current.gridPos);
        if (occupant.IsAliveWith<TunnelEntranceComp>())
        {
            ref var entrance = ref occupant.GetComponent<TunnelEntranceComp>();
            var cameThroughTunnel = current.parent?.cellType == CellType.TunnelEntrance;
            if (cameThroughTunnel)
                candidates.Add(entrance.MouthOf(current.gridPos));
            else
                candidates.AddRange(entrance.otherEntranceGridPosList);
            return;
        }

        foreach (var neighbor in board.description.IterateNeighborPositions(current.gridPos))
            candidates.Add(neighbor);
        if (occupant.IsAliveWith<TeleporterComp>())
            candidates.AddRange(occupant.GetComponent<TeleporterComp>().otherTeleporterGridPosList);
    }

    /// <summary>The kind and cost of a step, or null when the cell is blocked from this side.</summary>
    private static (CellType Type, int Cost)? StepOnto(GridComp board, AStarNode from, Vector2Int cell)
    {
        var occupant = board.GetCell(cell);
        if (!occupant.IsAlive())
            return (CellType.Empty, PlainStepCost);
        if (occupant.HasComponent<TeleporterComp>())
            return (CellType.Teleporter, PlainStepCost);
        if (occupant.HasComponent<TrampolineComp>())
            return (CellType.Trampoline, TrampolineStepCost);
        if (!occupant.HasComponent<TunnelEntranceComp>())
            return null;

        var facesUs = occupant.GetComponent<TunnelEntranceComp>().MouthOf(cell) == from.gridPos;
        return facesUs || from.cellType == CellType.TunnelEntrance ? (CellType.TunnelEntrance, TunnelStepCost) : null;
    }

    private AStarNode Node(AStarNode? parent, Vector2Int cell, CellType type)
    {
        if (usedNodes == nodes.Count)
            nodes.Add(new AStarNode(parent, cell, type));
        else
            nodes[usedNodes].Reuse(parent, cell, type);
        return nodes[usedNodes++];
    }

    private static int CalculateGridPath(AStarNode end, List<CellTypeGridPosPair> pathList)
    {
        var cost = 0;
        for (AStarNode? node = end; node is not null; node = node.parent)
        {
            pathList.Add(new CellTypeGridPosPair(node.cellType, node.gridPos));
            cost += node.Cost;
        }
        pathList.Reverse();
        return cost;
    }
}
