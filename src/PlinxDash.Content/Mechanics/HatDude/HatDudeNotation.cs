namespace PlinxDash.Content;

/// <summary>A dude of unknown colour under a hat, as in "hat:R".</summary>
public sealed class HatDudeNotation : SingleNotation
{
    public override string[] Keywords => ["hat"];

    public override bool IsDude => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        var colour = token.Dude(1);
        plan.Add(Mechanic.UnknownDude, scene => HatModel.PutOn(scene.Place(Dudes.Of(colour), token.Cell)));
    }
}
