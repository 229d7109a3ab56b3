namespace PlinxDash.Game;

/// <summary>Builds the board when the level starts: first its occupants, then the tiles that depend on them.</summary>
public sealed class GameGridCreationSystem : LevelSystem
{
    public void Awake()
    {
        Get<AStarSpecial>().closedBitSetBuffer = new bool[Board.description.CellCount];
        Get<TileGeneratorInitializeSystem>().InitializeTileGenerator();
        Get<GameGridPlacementSystem>().HandleInitialization();
        Get<ElevatorSystem>().Awake();
        Get<GameGridButtonSystem>().Awake();
        Get<TileCreationSystem>().PlaceTiles();
    }
}
