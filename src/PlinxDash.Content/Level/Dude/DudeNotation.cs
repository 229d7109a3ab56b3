/*
 * Turns each colour letter on the board into a scene step that places that colour's template in
 * the letter's cell.
 */
namespace PlinxDash.Content;

/// <summary>A plain dude, written as its colour's letter.</summary>
public sealed class DudeNotation : SingleNotation
{
    public override string[] Keywords => [.. Token.ColourLetters.Select(letter => $"{letter}")];

    public override bool IsDude => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        var colour = token.Dude(0);
        plan.Add(scene => scene.Place(Dudes.Of(colour), token.Cell));
    }
}
