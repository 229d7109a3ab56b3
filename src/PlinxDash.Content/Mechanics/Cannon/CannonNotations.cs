namespace PlinxDash.Content;

/// <summary>"cannon:&gt;" is a cannon that faces right.</summary>
public sealed class CannonNotation : SingleNotation
{
    public const string Keyword = "cannon";

    public override string[] Keywords => [Keyword];
    public override bool IsFixture => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        var direction = token.Direction(1);
        plan.Add(
            Mechanic.Cannon,
            scene => scene.Place(CannonModel.Cannon, token.Cell).Fed<CannonComp>().cannonDirection = direction
        );
    }
}

/// <summary>"target" is a block in the line of a cannon.</summary>
public sealed class TargetNotation : SingleNotation
{
    public override string[] Keywords => ["target"];

    protected override void Read(Token token, LevelPlan plan)
    {
        if (!Enum.GetValues<GridDirection>().Any(flight => IsUnderFire(token.Cell, flight, plan)))
            throw token.Error($"no cannon can ever hit {token.Cell}");
        plan.Add(scene => scene.Place(TargetModel.Target, token.Cell));
    }

    /// <summary>Traces a ball's flight back to the first thing that stays for good, which must be its cannon.</summary>
    private static bool IsUnderFire(Vector2Int cell, GridDirection flight, LevelPlan plan)
    {
        while (plan.IsFloor(cell))
            cell -= flight.ToVector2Int();
        return plan.At(cell) is { Keyword: CannonNotation.Keyword } cannon && cannon.Direction(1) == flight;
    }
}
