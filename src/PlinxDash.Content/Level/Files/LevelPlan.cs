namespace PlinxDash.Content;

/// <summary>A level while its file is being read: what the notations check their pieces against and add them to.</summary>
public sealed class LevelPlan
{
    public const string Empty = ".";

    /// <summary>Stands on each further cell that a long piece lies on.</summary>
    public const string Covered = "=";

    private readonly LevelFile level;
    private readonly Dictionary<Vector2Int, Token> board;
    private readonly Dictionary<Vector2Int, Token> coveredBy = [];

    internal LevelPlan(LevelFile level, IEnumerable<Token> board) =>
        (this.level, this.board) = (level, board.ToDictionary(token => token.Cell));

    /// <summary>What the board picture shows in a cell; null outside the picture.</summary>
    public Token? At(Vector2Int cell) => board.GetValueOrDefault(cell);

    /// <summary>Whether a dude could ever stand there: inside the picture, and neither wall nor fixture.</summary>
    public bool IsFloor(Vector2Int cell) =>
        At(cell) is { Keyword: not GapNotation.Symbol } token && !LevelReader.IsFixture(token);

    /// <summary>Refuses a piece that waits for its neighbours to leave, but can never have one.</summary>
    public void RejectWalledIn(Token piece)
    {
        if (!Enum.GetValues<GridDirection>().Any(side => IsFloor(piece.Cell + side.ToVector2Int())))
            throw piece.Error($"'{piece.Text}' has no floor beside it, so nothing can ever free it");
    }

    public void Add(Action<LevelScene> piece) => level.Pieces.Add(piece);

    public void Add(Mechanic mechanic, Action<LevelScene> piece)
    {
        level.Mechanics.Add(mechanic);
        Add(piece);
    }

    /// <summary>Claims a further cell for a piece. The picture must show it as covered, and by this piece alone.</summary>
    public void Cover(Token piece, Vector2Int cell)
    {
        var shown = At(cell) ?? throw piece.Error($"'{piece.Text}' reaches off the board at {cell}");
        if (shown.Text != Covered)
            throw piece.Error($"'{piece.Text}' overlaps '{shown.Text}' at {cell}, which must be '{Covered}'");
        if (!coveredBy.TryAdd(cell, piece))
            throw piece.Error($"'{piece.Text}' overlaps '{coveredBy[cell].Text}' at {cell}");
    }

    /// <summary>Claims the cells of a straight piece, and returns all of them from its own cell on.</summary>
    public Vector2Int[] Cover(Token piece, GridDirection direction, int length)
    {
        Vector2Int[] cells =
        [
            .. Enumerable.Range(0, length).Select(step => piece.Cell + direction.ToVector2Int() * step),
        ];
        foreach (var cell in cells[1..])
            Cover(piece, cell);
        return cells;
    }

    internal void AddGap(Vector2Int cell) => level.Gaps.Add(cell);

    internal void AddShaft(Vector2Int cell) => level.Shafts.Add(cell);

    internal void RejectUnclaimedCells()
    {
        foreach (var token in board.Values)
            if (token.Text == Covered && !coveredBy.ContainsKey(token.Cell))
                throw token.Error($"no piece covers {token.Cell}");
    }
}
