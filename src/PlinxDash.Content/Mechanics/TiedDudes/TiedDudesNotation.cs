/*
 * Matches tied tokens into pairs by their arrows and plans one action for each pair, which places
 * both dudes and links each to the other.
 */
namespace PlinxDash.Content;

/// <summary>Two neighbours on one rope, each with an arrow to the other, as in "tied:R:&gt; tied:B:&lt;".</summary>
public sealed class TiedDudesNotation : Notation
{
    public override string[] Keywords => ["tied"];

    public override bool IsDude => true;

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        var waiting = tokens.ToList();
        while (waiting is [var token, ..])
        {
            // Both arrows have to agree: a token that points at its right neighbour matches only
            // if that neighbour points back left. An arrow at an empty cell finds nothing and
            // throws.
            var partner =
                waiting.Find(other => other.Cell == PartnerCell(token) && PartnerCell(other) == token.Cell)
                ?? throw token.Error($"'{token.Text}' must point at a tied dude that points back");
            // Taking out both halves plans each pair once and shortens the list on every pass,
            // which ends the loop.
            waiting.RemoveAll(other => other == token || other == partner);

            var (first, second) = (Dudes.Of(token.Dude(1)), Dudes.Of(partner.Dude(1)));
            plan.Add(
                Mechanic.AttachedDudes,
                scene => Tie(scene.Place(first, token.Cell), scene.Place(second, partner.Cell))
            );
        }
    }

    private static Vector2Int PartnerCell(Token token) => token.Cell + token.Direction(2).ToVector2Int();

    private static void Tie(SceneObject first, SceneObject second)
    {
        first.Feed(new ConnectedDudeSerialized { connectedDudeGOEntity = second.MarkAsEntity() });
        second.Feed(new ConnectedDudeSerialized { connectedDudeGOEntity = first.MarkAsEntity() });
    }
}
