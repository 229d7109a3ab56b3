namespace PlinxDash.Content;

/// <summary>"brick:R" is a block of bricks that the red floor button bursts.</summary>
public sealed class BrickNotation : SingleNotation
{
    public override string[] Keywords => ["brick"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var colour = token.Colour(1);
        plan.Add(Mechanic.BrickWall, scene => scene.Place(BrickModel.Of(colour), token.Cell));
    }
}

/// <summary>"btn:R" in the floor's picture is a cell of the red button; all cells of a colour are one button.</summary>
public sealed class ButtonNotation : Notation
{
    public override string[] Keywords => ["btn"];
    public override string Picture => "floor";

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        if (tokens.FirstOrDefault(token => !plan.IsFloor(token.Cell)) is { } buried)
            throw buried.Error($"'{buried.Text}' lies under a wall, so it could never fire");

        foreach (var button in tokens.GroupBy(token => token.Colour(1), token => token.Cell))
            plan.Add(Mechanic.BrickWall, scene => ButtonModel.Build(button.Key, [.. button], scene));
    }
}
