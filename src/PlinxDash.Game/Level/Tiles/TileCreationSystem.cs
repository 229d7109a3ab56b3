namespace PlinxDash.Game;

/// <summary>Builds the walls in and around the board, and has the mechanics that are made of tiles lay theirs.</summary>
public sealed class TileCreationSystem : LevelSystem
{
    /// <summary>Lifts a mechanic's tiles clear of the floor.</summary>
    public const float FloorClearance = 0.02f;

    /// <summary>How many cells the wall reaches out from the board.</summary>
    private const int FrameDepth = 10;
    private const float SeamOverlap = 0.01f;

    private readonly bool[] neighbors = new bool[8];

    /// <summary>Tiles are modelled upright; this lays one flat, turned by some degrees.</summary>
    public static Quaternion LyingFlat(float turn) => Quaternion.Euler(90f, 0f, turn);

    public void PlaceTiles()
    {
        var tiles = Q().Include<GameGridWallsComp>().Singleton<TileGeneratorComp>().Ref1;
        PlaceWalls(tiles.tileGenerator8);
        Get<GameGridButtonSystem>().PlaceTiles(tiles.buttonTileGenerator8);
        Get<TunnelTileSystem>().PlaceTiles(tiles.tunnelTileGenerator8, tiles.tunnelEntranceTemplate);
    }

    /// <summary>Lays the tile that joins a cell to those of its neighbours that belong to the same structure.</summary>
    public SceneObject LayTile(
        TileGenerator8 generator,
        Vector2Int cell,
        Func<Vector2Int, bool> belongs,
        Transform parent,
        float height = 0f
    )
    {
        FillNeighborArray(cell, belongs);
        var template = generator.GetTile(neighbors, out var turn)!;
        return template.Instantiate(Board.GridPosToWorldPos(cell) + Vector3.Up * height, LyingFlat(turn), parent);
    }

    private void FillNeighborArray(Vector2Int cell, Func<Vector2Int, bool> belongs)
    {
        var index = 0;
        foreach (var neighbor in Board.description.IterateNeighborPositionsAll(cell))
            neighbors[index++] = belongs(neighbor);
    }

    private void PlaceWalls(TileGenerator8 walls)
    {
        walls.Init();
        var parent = new SceneObject("TileParent").Transform;
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
            if (Board.Holds<GapComp>(cell))
                LayTile(walls, cell, IsWall, parent);
        PlaceFrame(walls, parent);
    }

    /// <summary>The frame closes the board on three sides; only the way down to the pool is open.</summary>
    private bool IsWall(Vector2Int cell) => Board.Contains(cell) ? Board.Holds<GapComp>(cell) : cell.Y >= 0;

    private void PlaceFrame(TileGenerator8 walls, Transform parent)
    {
        var (width, height) = (Board.Width, Board.Height);
        foreach (var firstColumn in (int[])[-FrameDepth, width])
        {
            for (var x = firstColumn; x < firstColumn + FrameDepth; x++)
                walls.face0111Corner_11_Tile.template!.Instantiate(
                    Board.GridPosToWorldPos(x, 0),
                    Quaternion.Euler(90f, -90f, 0f),
                    parent
                );
            PlaceBlock(new Vector2Int(firstColumn, 1), new Vector2Int(FrameDepth, height - 1));
        }
        var top = PlaceBlock(new Vector2Int(-FrameDepth, height), new Vector2Int(width + 2 * FrameDepth, FrameDepth));
        top.Position += Vector3.Back * SeamOverlap;

        Transform PlaceBlock(Vector2Int firstCell, Vector2Int size)
        {
            var lastCell = firstCell + size - Vector2Int.One;
            var centre = (Board.GridPosToWorldPos(firstCell) + Board.GridPosToWorldPos(lastCell)) / 2f;
            var block = walls.face1111Corner1111Tile.template!.Instantiate(centre, LyingFlat(0f), parent).Transform;
            block.LocalScale = new Vector3(size, 1f);
            return block;
        }
    }
}
