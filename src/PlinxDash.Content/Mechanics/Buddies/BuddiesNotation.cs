namespace PlinxDash.Content;

/// <summary>Two dudes that hug in one cell, as in "hug:RB": the left one leaves first.</summary>
public sealed class BuddiesNotation : SingleNotation
{
    public override string[] Keywords => ["hug"];

    public override bool IsDude => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        if (token.Dudes(1) is not [var first, var second])
            throw token.Error($"'{token.Text}' must have two colours");
        plan.Add(
            Mechanic.Buddies,
            scene =>
                scene.Place(BuddiesModel.Template, token.Cell).Fed<HuggingDudesComp>().types = [
                    Dudes.Of(first),
                    Dudes.Of(second),
                ]
        );
    }
}
