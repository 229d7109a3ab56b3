namespace PlinxDash.Content;

/// <summary>"pin:&lt;:3" is the head of a pin of three cells that is pulled to the left. Its body may pass through walls.</summary>
public sealed class PinNotation : SingleNotation
{
    public override string[] Keywords => ["pin"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var pull = token.Direction(1).ToVector2Int();
        if (!plan.IsFloor(token.Cell + pull))
            throw token.Error($"'{token.Text}' needs a floor cell in front of its head");

        Vector2Int[] body = [.. Enumerable.Range(1, token.Length(2) - 1).Select(step => token.Cell - pull * step)];
        foreach (var cell in body.Where(cell => plan.At(cell)?.Keyword != GapNotation.Symbol))
            plan.Cover(token, cell);
        plan.Add(
            Mechanic.Pin,
            scene =>
            {
                ref var pin = ref scene.Place(PinModel.Pin, token.Cell).Fed<PinComp>();
                (pin.headGridPos, pin.bodyGridPosList) = (token.Cell, [.. body]);
            }
        );
    }
}
