/*
 * Gives children equal cells located by index alone. Layout.Resolve has SizeMembers run first, on
 * the refilled Members, then PlaceMembers fill the block that ContentSize measured.
 */
namespace Tarvo.Engine;

/// <summary>Puts children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>Zero takes as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last gap needs no room: width 320, cells of 100 and gaps of 10 give 330 / 110 = 3. The
    /// small term keeps rounding from losing a column.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max((int)((Inner.Width + Spacing.X) / Pitch.X + 1e-3f), 1);

    private protected override Vector2 ContentSize
    {
        get
        {
            // Rows round up: 7 children in 3 columns take 6 / 3 + 1 = 3.
            var cells = new Vector2(Math.Min(ColumnCount, Members.Count), (Members.Count - 1) / ColumnCount + 1);
            return Members.Count == 0 ? Vector2.Zero : cells * Pitch - Spacing;
        }
    }

    private protected override void SizeMembers()
    {
        foreach (var child in Members)
        {
            Pin(child);
            child.Size = CellSize;
            Layout.Resolve(child);
        }
    }

    private protected override void PlaceMembers(Rect block)
    {
        var first = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            PutCorner(Members[i], first + new Vector2(column, -row) * Pitch);
        }
    }
}
