namespace PlinxDash.Content;

/// <summary>"cannon:&gt;" is a cannon that faces right, and "target" a block in the line of one.</summary>
public sealed class CannonNotation : Notation
{
    private const string Cannon = "cannon";
    private const string Target = "target";

    public override string[] Keywords => [Cannon, Target];

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        var underFire = new HashSet<Vector2Int>();
        foreach (var cannon in tokens.Where(token => token.Keyword == Cannon))
        {
            var direction = cannon.Direction(1);
            underFire.UnionWith(LineOfFire(cannon.Cell, direction.ToVector2Int(), plan));
            plan.Add(
                Mechanic.Cannon,
                scene => scene.Place(CannonModel.Cannon, cannon.Cell).Fed<CannonComp>().cannonDirection = direction
            );
        }
        foreach (var target in tokens.Where(token => token.Keyword == Target))
        {
            if (!underFire.Contains(target.Cell))
                throw target.Error($"no cannon can ever hit {target.Cell}");
            plan.Add(scene => scene.Place(TargetModel.Target, target.Cell));
        }
    }

    /// <summary>Walls and other cannons stay for good, so they end the line.</summary>
    private static IEnumerable<Vector2Int> LineOfFire(Vector2Int from, Vector2Int step, LevelPlan plan)
    {
        for (var cell = from + step; plan.IsFloor(cell) && plan.At(cell)!.Keyword != Cannon; cell += step)
            yield return cell;
    }
}
