namespace PlinxDash.Content;

/// <summary>A dude that is buried in sand, as in "sand:R".</summary>
public sealed class SandDudeNotation : SingleNotation
{
    public override string[] Keywords => ["sand"];

    public override bool IsDude => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        var colour = token.Dude(1);
        plan.Add(Mechanic.SandDude, scene => SandDudeModel.Bury(scene.Place(Dudes.Of(colour), token.Cell)));
    }
}
