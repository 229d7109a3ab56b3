/*
 * Turns a list of cells into one log entity that holds them all on the board, with a child piece
 * for each cell. Place runs once per log, while it still has its InitializeComp. BreakPiece then
 * strikes hit cells off the set of whole ones and swaps their models, and Update bursts the log
 * when that set is empty. The cell array stays complete throughout, because the burst needs it to
 * give up the cells.
 */
namespace PlinxDash.Game;

/// <summary>Builds logs from their pieces, breaks a piece when a dude beside it leaves, and bursts a finished log.</summary>
public sealed class WoodenLogSystem : LevelSystem
{
    /// <summary>How far an end piece is drawn in from the edge of its cell.</summary>
    private const float EndInset = 0.1f;

    private readonly Vector3 particleOffset = new(0f, 0.7f, 0f);

    public void PlaceWoodenLog() => Q().Include<InitializeComp>().For<WoodenLogComp>(PlaceStep);

    public void HandleWoodenLogBreak() => Q().For<WoodenLogComp, CheckBreakNeighborComp>(BreakPieceStep);

    public void Update()
    {
        if (Any<WoodenLogComp>())
            Q().For<WoodenLogComp>(BurstWhenBrokenStep);
    }

    private Filter.IteratorWithEntity<WoodenLogComp> PlaceStep => field ??= Place;

    private void Place(Entity entity, ref WoodenLogComp log)
    {
        entity.RemoveComponent<InitializeComp>();
        // Sorting puts the log's two ends first and last, which the centring below and the choice
        // of templates in CreatePiece rely on.
        Vector2Int[] cells =
        [
            .. log.gridPosArray.Append(Board.CellUnder(entity)).OrderBy(cell => cell.X).ThenBy(cell => cell.Y),
        ];
        log.gridPosArray = cells;
        log.currentOccupiedGridPosHashSet = [.. cells];
        log.woodenLogGridPosToEntityDictionary = [];

        var transform = entity.GetTransform();
        transform.GetChild(0).Object.Destroy();
        // The log moves to its middle before any piece is attached, since moving it afterwards
        // would carry the pieces off their cells. For a row from (2, 3) to (4, 3) that is the
        // centre of (3, 3).
        transform.Position = (Board.GridPosToWorldPos(cells[0]) + Board.GridPosToWorldPos(cells[^1])) / 2f;
        for (var index = 0; index < cells.Length; index++)
        {
            Board.SetCell(entity, cells[index]);
            // Add throws on a repeated cell, so the authored array must hold neither duplicates
            // nor the log's own cell.
            log.woodenLogGridPosToEntityDictionary.Add(cells[index], CreatePiece(log, index, transform));
        }
    }

    private Entity CreatePiece(in WoodenLogComp log, int index, Transform parent)
    {
        var cells = log.gridPosArray;
        // The first two cells give the direction, so a log needs at least two.
        var isColumn = cells[0].X == cells[1].X;
        var isEnd = index == 0 || index == cells.Length - 1;
        // Variants alternate along the log. Four cells give corner 1, middle 2, middle 1, corner
        // 2; five give corner 1, middle 2, middle 1, middle 2, corner 1.
        var template = (isEnd, int.IsEvenInteger(index)) switch
        {
            (true, true) => log.woodenLog1CornerEntityTemplate,
            (true, false) => log.woodenLog2CornerEntityTemplate,
            (false, true) => log.woodenLog1MiddleEntityTemplate,
            (false, false) => log.woodenLog2MiddleEntityTemplate,
        };

        var rotation = Quaternion.Euler(0f, isColumn ? 90f : 0f, 0f);
        var piece = World.Instantiate(template, Board.GridPosToWorldPos(cells[index]), rotation);
        piece.GetTransform().SetParent(parent);
        // A column's turn points +x at its first cell, while a row's +x points at its last.
        if (isEnd)
            FaceOutwards(piece, isReversed: isColumn != (index == 0));
        return piece;
    }

    private static void FaceOutwards(Entity end, bool isReversed)
    {
        var outwards = isReversed ? -1f : 1f;
        var piece = end.GetComponent<WoodenLogPieceComp>();
        foreach (var part in piece.toRotatePartArray)
            part.Transform.LocalRotation = Quaternion.Euler(0f, isReversed ? 180f : 0f, 0f);
        foreach (var part in piece.toScalePartArray)
            part.Transform.LocalScale = new Vector3(outwards, 1f, 1f);
        // The shift runs against the cut face: 0.1 towards -x normally, towards +x when reversed,
        // so both ends draw in towards the log. It adds to the current position, so call this once
        // per piece.
        end.GetTransform().GetChild(0).LocalPosition += Vector3.Left * (outwards * EndInset);
    }

    private Filter.Iterator<WoodenLogComp, CheckBreakNeighborComp> BreakPieceStep => field ??= BreakPiece;

    private void BreakPiece(ref WoodenLogComp log, ref CheckBreakNeighborComp hit)
    {
        var cell = hit.neighborGridPos;
        // Remove is false for a cell that is already broken or not part of this log, so a repeated
        // hit neither splinters nor swaps again.
        if (!log.currentOccupiedGridPosHashSet.Remove(cell))
            return;

        Splinter(log, Board.GridPosToWorldPos(cell));
        var piece = log.woodenLogGridPosToEntityDictionary[cell].GetComponent<WoodenLogPieceComp>();
        piece.pieceGO.SetActive(false);
        piece.brokenPieceGO.SetActive(true);
    }

    private Filter.IteratorWithEntity<WoodenLogComp> BurstWhenBrokenStep => field ??= BurstWhenBroken;

    private void BurstWhenBroken(Entity entity, ref WoodenLogComp log)
    {
        // The pieces break one at a time, but the cells are given up together, after the last one.
        if (log.currentOccupiedGridPosHashSet.Count > 0)
            return;

        foreach (var cell in log.gridPosArray)
            GiveUpCell(cell);
        Splinter(log, entity.GetTransform().Position);
        entity.PlayOwnSound();
        entity.Destroy();
    }

    private void Splinter(in WoodenLogComp log, Vector3 place) =>
        World.InstantiatePooled(log.woodExplosiveParticleEntityTemplate, place + particleOffset, Quaternion.Identity);
}
