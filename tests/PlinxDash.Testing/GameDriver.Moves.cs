namespace PlinxDash.Testing;

// Whole games, move by move. A move is a tap that sends somebody off, made on a board at rest.
public sealed partial class GameDriver
{
    /// <summary>A board that offers no move and no verdict for this long never will.</summary>
    private const float StuckAfterSeconds = 4f;

    /// <summary>Waits for the cells that can be tapped; none once the level has ended or is stuck.</summary>
    public List<Vector2Int> AwaitMove()
    {
        ReadBoosterPages();
        for (
            var waited = 0f;
            !Settle().State.HasEnded && waited < StuckAfterSeconds;
            waited += QuietFramesToSettle * FrameSeconds
        )
            if (AllowedByTutorial(TappableCells) is [_, ..] moves && Pool.HasTileEmptySpace(0))
                return moves;
        return [];
    }

    public GameDriver Move(Vector2Int cell)
    {
        var occupant = ReadBoosterPages().At(cell.X, cell.Y);
        if (!CanLeave(cell.X, cell.Y))
            throw new DriverException($"Nobody can leave from {cell}.");
        if (Tap(cell.X, cell.Y).At(cell.X, cell.Y) == occupant && occupant.IsAliveWith<SelectableComp>())
            throw new DriverException($"The tap on {cell} did nothing: something covers it.");
        return this;
    }

    /// <summary>Makes the moves that are kept with the level that is open.</summary>
    public GameDriver PlaySolution(LevelFile level)
    {
        foreach (var cell in level.Solution)
            if (AwaitMove().Count > 0)
                Move(cell);
        AwaitMove();
        return this;
    }

    /// <summary>Moves until the level has ended, the colour with most dudes in the pool first.</summary>
    public GameDriver PlayOut()
    {
        while (AwaitMove() is [_, ..] moves)
        {
            var pool = PoolColours;
            Move(moves.MaxBy(cell => pool.Count(colour => colour == DudeAt(cell.X, cell.Y))));
        }
        return State.HasEnded ? this : throw new DriverException("The board is stuck.");
    }

    /// <summary>The colours of the dude, or of the hugging pair, in a cell.</summary>
    public Colour[] ColoursIn(Vector2Int cell) =>
        Board.Holds<HuggingDudesComp>(cell)
            ? Array.ConvertAll(Board.GetCell(cell).GetComponent<HuggingDudesComp>().types, Dudes.ColourOf)
            : [ColourOf(Board.GetCell(cell))];

    /// <summary>The colours that a tap on a cell sends to the pool.</summary>
    public Colour[] ColoursLeavingWith(Vector2Int cell) =>
        Board.Holds<ConnectedDudeComp>(cell)
            ? [.. ColoursIn(cell), ColourOf(Board.GetCell(cell).GetComponent<ConnectedDudeComp>().connectedDudeEntity)]
            : ColoursIn(cell);

    /// <summary>The colour of the dude in a cell, if a player can see it.</summary>
    public Colour? VisibleColourIn(Vector2Int cell) =>
        Board.Holds<SandDudeComp>(cell) || Board.Holds<DudeWithHatComp>(cell) ? null : DudeAt(cell.X, cell.Y);
}
