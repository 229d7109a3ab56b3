namespace PlinxDash.Content;

/// <summary>"snake:vv&gt;" is a snake's head, and the steps from there to its tail. Its hole is the cell in front of it.</summary>
public sealed class SnakeNotation : SingleNotation
{
    /// <summary>A shorter snake would lie with its head on its hole.</summary>
    private const int ShortestBody = 2;

    public override string[] Keywords => ["snake"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var steps = token.Directions(1);
        if (steps.Length is < ShortestBody or > SnakeModel.LongestBody)
            throw token.Error($"'{token.Text}' must take {ShortestBody} to {SnakeModel.LongestBody} steps");

        var body = new List<Vector2Int>();
        foreach (var step in steps)
        {
            body.Add(body.LastOrDefault(token.Cell) + step.ToVector2Int());
            plan.Cover(token, body[^1]);
        }
        var hole = token.Cell - steps[0].ToVector2Int();
        if (!plan.IsFloor(hole) || body.Contains(hole))
            throw token.Error($"'{token.Text}' needs a floor cell in front of its head for its hole");

        plan.Add(
            Mechanic.Snake,
            scene =>
            {
                ref var snake = ref scene.Place(SnakeModel.Snake, token.Cell).Fed<SnakeComp>();
                (snake.holeGridPos, snake.bodyGridPosList) = (hole, [.. body]);
            }
        );
    }
}
