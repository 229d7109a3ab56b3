/*
 * Searches the board for a route whose cells all hold the same type object. GetTunnelPath takes
 * the cheapest open node, queues those neighbours that IsPartOf accepts, and asks the node that
 * reaches the target for its route. The queue and the closed array are shared by the searches of
 * one instance, so these must run one after another.
 */
namespace PlinxDash.Game;

/// <summary>Finds the shortest way between two cells of one tunnel.</summary>
public sealed class TunnelAStar(GridComp board)
{
    private readonly PriorityQueue<AStarNode, float> openPriorityQueue = AStarNode.CreateOpenQueue();
    private readonly bool[] closedBitSetBuffer = new bool[board.description.CellCount];

    public static bool IsPartOf(GridComp board, Vector2Int cell, object tunnelType) =>
        board.Holds<TunnelComp>(cell) && board.GetCell(cell).GetComponent<TunnelComp>().type == tunnelType;

    /// <summary>The cells from start to target, both included; none, and a logged error, when they don't connect.</summary>
    public List<Vector2Int> GetTunnelPath(Vector2Int startGridPos, Vector2Int targetGridPos, object tunnelType)
    {
        // A search that succeeds returns with nodes still queued and cells still closed, so both
        // are emptied before the next.
        Array.Clear(closedBitSetBuffer);
        openPriorityQueue.Clear();
        openPriorityQueue.Enqueue(new AStarNode(null, startGridPos), 0f);
        while (openPriorityQueue.Count > 0)
        {
            var current = openPriorityQueue.Dequeue();
            foreach (var cell in board.description.IterateNeighborPositions(current.gridPos))
            {
                if (!IsPartOf(board, cell, tunnelType) || closedBitSetBuffer[board.description.GridPosToIdx(cell)])
                    continue;
                var node = new AStarNode(current, cell);
                // Only neighbours are compared with the target, never the start itself, so the two
                // cells must differ.
                if (cell == targetGridPos)
                    return node.Route().ConvertAll(step => step.gridPos);
                node.SetCosts(1, targetGridPos);
                openPriorityQueue.Enqueue(node, node.Cost);
            }
            closedBitSetBuffer[board.description.GridPosToIdx(current.gridPos)] = true;
        }
        Log.Error("Path not found");
        return [];
    }
}
