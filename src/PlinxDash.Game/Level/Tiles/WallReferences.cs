namespace PlinxDash.Game;

/// <summary>The tile sets from which walls, floor buttons and tunnels are put together.</summary>
public sealed class WallReferences
{
    public TileGenerator8 tileGenerator8 = null!;
    public TileGenerator8 buttonTileGenerator8 = null!;
    public TileGenerator8 tunnelTileGenerator8 = null!;
    public Template tunnelEntranceTemplate = null!;
}

/// <summary>The board's tile sets, on the entity of its grid.</summary>
public struct TileGeneratorComp : IComponent
{
    public TileGenerator8 tileGenerator8;
    public TileGenerator8 buttonTileGenerator8;
    public TileGenerator8 tunnelTileGenerator8;
    public Template tunnelEntranceTemplate;
}

/// <summary>Hands the level's tile sets to its board.</summary>
public sealed class TileGeneratorInitializeSystem : SystemBase
{
    public void InitializeTileGenerator() =>
        Q()
            .For(
                (ref TileGeneratorComp tiles) =>
                {
                    var walls = GetInjection<WallReferences>();
                    tiles.tileGenerator8 = walls.tileGenerator8;
                    tiles.buttonTileGenerator8 = walls.buttonTileGenerator8;
                    tiles.tunnelTileGenerator8 = walls.tunnelTileGenerator8;
                    tiles.tunnelEntranceTemplate = walls.tunnelEntranceTemplate;
                }
            );
}
