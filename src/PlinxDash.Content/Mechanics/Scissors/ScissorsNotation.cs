/*
 * Reads fences and scissors together, because scissors are only valid if they face a rope. The
 * ropes are read first, which gives the set of roped cells; each pair of scissors then walks that
 * set's cells to check its aim. Both kinds leave a building step in the plan under the same
 * mechanic.
 */
namespace PlinxDash.Content;

/// <summary>A rope fence, as in "rope:&gt;:3 = =", and the scissors that point at it, as in "cut:^".</summary>
public sealed class ScissorsNotation : Notation
{
    private const string Rope = "rope";
    private const string Scissors = "cut";

    public override string[] Keywords => [Rope, Scissors];

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        // ToHashSet runs the lazy query here, so the fences are in the plan before any scissors
        // are read.
        var ropeCells = tokens
            .Where(token => token.Keyword == Rope)
            .SelectMany(rope => ReadRope(rope, plan))
            .ToHashSet();
        foreach (var scissors in tokens.Where(token => token.Keyword == Scissors))
            ReadScissors(scissors, ropeCells, plan);
    }

    private static Vector2Int[] ReadRope(Token token, LevelPlan plan)
    {
        var cells = plan.Cover(token, token.Direction(1), token.Length(2));
        plan.Add(
            Mechanic.Scissors,
            scene => RopeFenceModel.Build(scene.PositionOf(cells[0]), scene.PositionOf(cells[^1]))
        );
        return cells;
    }

    private static void ReadScissors(Token token, HashSet<Vector2Int> ropeCells, LevelPlan plan)
    {
        var direction = token.Direction(1);
        // Walks from the scissors' own cell until it meets a rope. Only a rope or a cell that
        // isn't floor ends the loop, so IsFloor must be false beyond the board.
        for (var cell = token.Cell; !ropeCells.Contains(cell); cell += direction.ToVector2Int())
            if (!plan.IsFloor(cell))
                throw token.Error($"'{token.Text}' must point at a rope, with no wall between");
        plan.Add(
            Mechanic.Scissors,
            scene => scene.Place(ScissorsModel.Template, token.Cell).Get<ScissorsSerialized>().Aim(direction)
        );
    }
}
