/*
 * Picks one of the moves on offer by scoring it. Choose first tallies the colours in the pool and
 * the colours free to take, which the Worth methods then read, so a score is valid just for the
 * call that filled the tallies. Random numbers come from the caller's generator, which makes the
 * choices repeatable for a given seed.
 */
namespace PlinxDash.LevelTool;

/// <summary>
/// Plays as a relaxed person does: takes a match that is in plain sight, otherwise digs towards the colours that wait
/// in the pool, looks no further than the next cell, and now and then just taps something.
/// </summary>
internal sealed class CasualPlayer(GameDriver game, Random random)
{
    private const double SlipChance = 0.03;

    /// <summary>How much chance blurs the worth of a move.</summary>
    private const double Blur = 2.0;

    private const double SureMatchWorth = 12;
    private const double PoolMateWorth = 2.5;
    private const double FreeMateWorth = 0.8;
    private const double UncoveredMateWorth = 1.2;
    private const double ObstacleWorth = 0.6;
    private const double NewColourInTightPoolCost = 3;
    private const int TightPool = 3;

    private readonly int[] waiting = new int[Token.ColourLetters.Length];
    private readonly int[] free = new int[Token.ColourLetters.Length];

    /// <summary>
    /// Needs at least one move: both ways of picking throw on an empty list.
    /// </summary>
    public Vector2Int Choose(List<Vector2Int> moves)
    {
        if (random.NextDouble() < SlipChance)
            return moves[random.Next(moves.Count)];

        Array.Clear(waiting);
        Array.Clear(free);
        // Full groups don't count as waiting: with groups of 3, a fourth dude of a colour leaves
        // 1.
        foreach (var colour in game.PoolColours)
            waiting[(int)colour] = (waiting[(int)colour] + 1) % game.Pool.objectCountPerGroup;
        foreach (var colour in moves.SelectMany(cell => game.ColoursIn(cell)))
            free[(int)colour]++;
        return moves.MaxBy(cell => Worth(cell) + Blur * random.NextDouble());
    }

    private double Worth(Vector2Int cell)
    {
        var leaving = game.ColoursLeavingWith(cell);
        var uncovered = game
            .Board.description.IterateNeighborPositions(cell)
            .Sum(next => WorthOfUncovering(next, leaving));
        return leaving.Average(colour => WorthOfTaking((int)colour)) + uncovered;
    }

    private double WorthOfTaking(int colour)
    {
        var room = game.Pool.matchAreaMaxCount - game.Pool.currentObjectCount;
        var missing = game.Pool.objectCountPerGroup - waiting[colour];
        var worth = PoolMateWorth * waiting[colour];
        // The group can be finished if enough of the colour are free and the pool has room for
        // them: with groups of 3, 2 waiting, 1 free and room for 1 give 2 * 2.5 + 12 = 17.
        if (free[colour] >= missing && missing <= room)
            return worth + SureMatchWorth;
        var crowding = waiting[colour] == 0 && room <= TightPool ? NewColourInTightPoolCost : 0;
        // The minus 1 leaves out the dude being taken, so that just its remaining mates add worth.
        return worth + FreeMateWorth * (free[colour] - 1) - crowding;
    }

    private double WorthOfUncovering(Vector2Int cell, Colour[] leaving)
    {
        var board = game.Board;
        if (
            !board.Contains(cell)
            || board.IsEmpty(cell)
            || board.Holds<GapComp>(cell)
            || board.Holds<SelectableComp>(cell)
        )
            return 0;
        if (game.VisibleColourIn(cell) is not { } colour)
            return ObstacleWorth;
        var mates = waiting[(int)colour] + (leaving.Contains(colour) ? 1 : 0);
        return UncoveredMateWorth * mates + (free[(int)colour] > 0 ? FreeMateWorth : 0);
    }
}
