namespace PlinxDash.Content;

/// <summary>A wall inside the board.</summary>
public sealed class GapNotation : SingleNotation
{
    public const string Symbol = "#";

    // The autotiler draws the wall; placement hides the child that marks the spot until then.
    private static readonly Template Gap = new(
        "Gap",
        () =>
        {
            var gap = new SceneObject("Gap").Feed<GapComp>();
            gap.Child("Marker");
            return gap;
        }
    );

    public override string[] Keywords => [Symbol];

    protected override void Read(Token token, LevelPlan plan)
    {
        plan.AddGap(token.Cell);
        plan.Add(scene => scene.Place(Gap, token.Cell));
    }
}
