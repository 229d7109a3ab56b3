/*
 * Checks each lettered tunnel and plans a placement for each of its tokens. Read first wants two
 * entrances and a joined shape; Add then checks what an entrance opens onto, and its planned
 * action sets the shared type and the direction.
 */
namespace PlinxDash.Content;

/// <summary>"tun:a" is a cell of the tunnel of that letter, and "tun:a:v" an entrance that opens that way.</summary>
public sealed class TunnelNotation : Notation
{
    public override string[] Keywords => ["tun"];
    public override bool IsFixture => true;

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        foreach (var tunnel in tokens.GroupBy(token => token.Word(1)))
        {
            if (tunnel.Count(token => token.Has(2)) < 2)
                throw tunnel.First().Error($"tunnel '{tunnel.Key}' needs at least two entrances");
            // Passes a copy, since the check uses up the list it gets.
            RejectLooseCells([.. tunnel]);
            foreach (var token in tunnel)
                Add(token, plan);
        }
    }

    private static void Add(Token token, LevelPlan plan)
    {
        GridDirection? opening = token.Has(2) ? token.Direction(2) : null;
        if (opening is { } way && !plan.IsFloor(token.Cell + way.ToVector2Int()))
            throw token.Error($"'{token.Text}' must open onto a cell where a dude can stand");

        plan.Add(
            Mechanic.Tunnel,
            scene =>
            {
                var cell = scene.Place(opening is null ? TunnelModel.Cell : TunnelModel.Entrance, token.Cell);
                cell.Fed<TunnelComp>().type = scene.Kind($"tunnel {token.Word(1)}");
                if (opening is not { } direction)
                    return;
                cell.Fed<TunnelEntranceComp>().direction = direction;
                // Comes after the direction is set, so that the handler finds the new value.
                cell.Get<TunnelEntranceSerialized>().OnTunnelEntranceDirectionChanged();
            }
        );
    }

    /// <summary>
    /// Flood fill from the first token, so the list must not be empty. Tokens still listed
    /// afterwards can't be reached: of (0, 0), (1, 0) and (3, 0), the last is left over and
    /// reported.
    /// </summary>
    private static void RejectLooseCells(List<Token> loose)
    {
        var first = loose[0];
        Follow(first.Cell);
        if (loose is [var apart, ..])
            throw apart.Error($"'{apart.Text}' is not joined to the rest of its tunnel at {first.Cell}");

        void Follow(Vector2Int cell)
        {
            // Removing a cell before going on to its neighbours ends the recursion, as a second
            // visit removes nothing.
            if (loose.RemoveAll(token => token.Cell == cell) > 0)
                foreach (var direction in Enum.GetValues<GridDirection>())
                    Follow(cell + direction.ToVector2Int());
        }
    }
}
