namespace PlinxDash.Content;

/// <summary>"log:&gt;:3" is a log that lies on three cells, from this one to the right.</summary>
public sealed class LogNotation : SingleNotation
{
    public override string[] Keywords => ["log"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var cells = plan.Cover(token, token.Direction(1), token.Length(2));
        plan.Add(
            Mechanic.Log,
            scene => scene.Place(LogModel.Log, token.Cell).Fed<WoodenLogComp>().gridPosArray = cells[1..]
        );
    }
}
