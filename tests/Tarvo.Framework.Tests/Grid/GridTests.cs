/*
 * Checks the conversion between positions and grid cells, the order in which cells are visited,
 * grids made from templates, and ray casts over occupied cells. The plain geometry is tested on a
 * shared 7 by 9 description that holds no entities. The later tests put that size into a GridComp,
 * which adds a transform and the cell contents.
 */
namespace Tarvo.Framework.Tests;

public sealed class GridTests : WorldTest
{
    private static readonly GridDescription Board = new(new Vector2Int(7, 9), Vector2.One);

    /// <summary>
    /// The board is centred on the origin, so column 3 lies at x 0 and the column is x + 3,
    /// rounded. Halves go to the even number: -2.5 gives 0.5 and column 0, -1.5 gives 1.5 and
    /// column 2. Points outside are not clamped, so -4.2 gives -1.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 0)]
    [InlineData(-1.5f, 2)]
    [InlineData(0.5f, 4)]
    [InlineData(-4.2f, -1)]
    public void A_point_on_a_border_belongs_to_the_even_column(float x, int column) =>
        Assert.Equal(new Vector2Int(column, 4), Board.LocalPosToGridPos(new Vector2(x, 0)));

    [Fact]
    public void Cells_and_neighbours_come_in_their_fixed_orders()
    {
        Assert.Equal(Enumerable.Range(0, 63), Board.IterateBottomLeftToTopRight().Select(Board.GridPosToIdx));
        // The order is left, up, right, down, and positions outside the board are included.
        Assert.Equal(
            [new(-1, 0), new(0, 1), new(1, 0), new Vector2Int(0, -1)],
            Board.IterateNeighborPositions(default)
        );
        // The longer list has the four straight neighbours at its even places, in the same order.
        Assert.Equal(
            Board.IterateNeighborPositions(default),
            Board.IterateNeighborPositionsAll(default).Where((_, i) => i % 2 == 0)
        );
        // Indices run along a row first, so the top left corner is 8 * 7 = 56.
        Assert.Equal(
            [0, 6, 56, 62],
            Board.IterateBottomLeftToTopRight().Where(Board.IsCorner).Select(Board.GridPosToIdx)
        );
    }

    [Fact]
    public void Each_instance_of_a_template_gets_an_empty_grid_on_its_own_transform()
    {
        var template = new Template(
            "Board",
            () =>
            {
                var board = new SceneObject("Board").Feed(new GridSerialized(Board.size, new Vector2(2, 1)));
                board.Child("Piece").Feed(new GridPositionSerialized { gridSerialized = board.Get<GridSerialized>() });
                return board;
            }
        );
        var other = World.Instantiate(template);
        // Filling a cell of the first instance would show up in the second one if the two shared
        // their cells.
        other.GetComponent<GridComp>().SetCell(other, 0, 0);

        var entity = World.Instantiate(template, new Vector3(10, 0, 0), Quaternion.Euler(90, 0, 0));
        var grid = entity.GetComponent<GridComp>();
        var piece = entity.GetTransform().GetChild(0).Object.Get<SceneObjectEntity>().entity;

        Assert.Equal((entity, entity), (grid.gridEntity, piece.GetComponent<GridPositionComp>().gridEntity));
        // Cell (0, 0) lies at (-3 * 2, -4 * 1) = (-6, -4) on the grid. The 90 degree turn lays the
        // grid's y along world z, and the offset of 10 brings x to 4.
        Assert.Equal(new Vector3(4, 0, -4), grid.GridPosToWorldPos(0, 0), Near.Vector);
        Assert.All(
            Board.IterateBottomLeftToTopRight(),
            cell =>
            {
                Assert.True(grid.IsEmpty(cell));
                // World up is the normal of the laid-down grid, so a point 5 above a cell still
                // belongs to it.
                Assert.Equal(cell, grid.WorldPosToGridPos(grid.GridPosToWorldPos(cell) + Vector3.Up * 5));
            }
        );
    }

    [Fact]
    public void A_ray_finds_the_first_occupied_cell_and_only_setting_a_cell_is_announced()
    {
        var changes = new List<Vector2Int>();
        var grid = new GridComp(Board, new SceneObject("Grid").Transform)
        {
            onCellChangedEvent = change => changes.Add(change.GridPos),
        };
        var (near, far) = (new Vector2Int(1, 1), new Vector2Int(1, 5));
        grid.SetCell(World.CreateEntity(), near);
        grid.SetCell(World.CreateEntity(), far);

        Assert.True(grid.RayCast(near, Vector2Int.Up, out var hit, ignoreStartPos: false));
        Assert.Equal(near, hit.EntityGridPos);
        // With the start cell skipped, the ray passes the empty cells between and stops at row 5.
        Assert.True(grid.RayCast(near, Vector2Int.Up, out hit, ignoreStartPos: true));
        Assert.Equal(new GridComp.HitInfo(grid.GetCell(far), far), hit);

        grid.SetEmpty(far);
        Assert.False(grid.RayCast(near, Vector2Int.Up, out hit, ignoreStartPos: true));
        Assert.True(hit.Entity.IsNull());
        // Emptying the far cell raised no event, so the list holds just the two SetCell calls.
        Assert.Equal([near, far], changes);
    }
}
