namespace PlinxDash.Content;

/// <summary>"jump": a trampoline, which throws dudes onto the exit row straight below it.</summary>
public sealed class TrampolineNotation : SingleNotation
{
    public override string[] Keywords => ["jump"];
    public override bool IsFixture => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        var landing = token.Cell with { Y = BoardExtensions.ExitRow };
        if (plan.At(landing) is not { Text: LevelPlan.Empty })
            throw token.Error($"dudes land from this trampoline on {landing}, which must be empty");
        plan.Add(Mechanic.Trampoline, scene => scene.Place(TrampolineModel.Template, token.Cell));
    }
}
