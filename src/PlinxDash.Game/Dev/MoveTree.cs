namespace PlinxDash.Game;

/// <summary>One tap of the bot's runs at a level, after the taps of the nodes above it.</summary>
public sealed class MoveNode
{
    public Transform transform = null!;
    public MoveNode? parent;

    /// <summary>In the order in which they were first tried.</summary>
    public readonly List<MoveNode> children = [];

    /// <summary>How often the move was made again after the first time.</summary>
    public int numberOfTimesMoveMade;
    public Vector2Int selectedGridPos;

    /// <summary>Known to lead only to a failure.</summary>
    public bool failNode;

    /// <summary>How many dudes could be tapped after the move.</summary>
    public int numberOfNextMoves;

    public string Name
    {
        get => transform.Object.Name;
        set => transform.Object.Name = value;
    }
}

/// <summary>
/// Every sequence of taps that the bot has tried at one level with one strategy. Its scene objects carry the same
/// tree, named so that a developer can read it in the hierarchy.
/// </summary>
public sealed class MoveTree(Transform rootTransform)
{
    private const string VisitedPart = " Visited:";

    public readonly Transform rootTransform = rootTransform;
    public readonly MoveNode root = new() { transform = rootTransform };

    /// <summary>Records the last of a run's moves, all of whose earlier moves are in the tree already.</summary>
    public MoveNode AddMove(
        IReadOnlyList<Vector2Int> allMovesIncludingNewOne,
        bool failedAfterThisMove,
        int numberOfNextMoves
    )
    {
        var current = root;
        for (var i = 0; i < allMovesIncludingNewOne.Count - 1; i++)
            current = current.children.First(child => child.selectedGridPos == allMovesIncludingNewOne[i]);

        var move = allMovesIncludingNewOne[^1];
        if (current.children.Find(child => child.selectedGridPos == move) is { } known)
        {
            known.numberOfTimesMoveMade++;
            var name = known.Name;
            var visited = name.IndexOf(VisitedPart, StringComparison.Ordinal);
            known.Name = $"{(visited < 0 ? name : name[..visited])}{VisitedPart}{known.numberOfTimesMoveMade}";
            return known;
        }

        var node = new MoveNode
        {
            selectedGridPos = move,
            parent = current,
            failNode = failedAfterThisMove,
            numberOfNextMoves = numberOfNextMoves,
            transform = new SceneObject(
                $"GridPos:{move.X},{move.Y} NextMoveCount:{numberOfNextMoves}",
                current.transform
            ).Transform,
        };
        current.children.Add(node);
        if (failedAfterThisMove)
        {
            node.Name += " [Fail][End]";
            MarkExhausted(current);
        }
        return node;
    }

    public static int CountLeafNodes(MoveNode node) => node.children.Count == 0 ? 1 : node.children.Sum(CountLeafNodes);

    public int GetLeafNodeCount() => CountLeafNodes(root);

    /// <summary>A node every option of which has been tried now leads only to failure, and so may its parent.</summary>
    private static void MarkExhausted(MoveNode? node)
    {
        for (; node is not null && node.numberOfNextMoves == node.children.Count; node = node.parent)
        {
            node.failNode = true;
            node.Name += " [Fail]";
        }
    }
}
