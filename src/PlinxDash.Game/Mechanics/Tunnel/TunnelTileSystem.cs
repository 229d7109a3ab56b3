/*
 * Replaces the tunnel's placeholders with generated tiles, if the level has a tunnel at all.
 * PlaceTiles readies the generator, has TunnelSystem link the entrances, then lays one tile per
 * cell, shaped by which neighbours join it. An entrance also gets an opening, whose direction
 * decides which filler pieces are removed.
 */
namespace PlinxDash.Game;

/// <summary>Lays a tile on every tunnel cell, and opens the tiles of the entrances.</summary>
public sealed class TunnelTileSystem : LevelSystem
{
    /// <summary>
    /// Compared with the dot product of two unit axes. Sides are quarter turns apart, so the
    /// product is about 1 for the same direction, 0 for a neighbouring side and -1 for the opposite
    /// one; 0.9 leaves room for rounding.
    /// </summary>
    private const float SameDirection = 0.9f;
    private static readonly Vector3 TunnelScale = new(1f, 1.15f, 1f);

    public void PlaceTiles(TileGenerator8 generator, Template entranceTemplate)
    {
        if (!Any<TunnelComp>())
            return;
        generator.Init();
        Get<TunnelSystem>().SetTunnelsAndPaths();
        Q().For((Entity entity, ref TunnelComp tunnel) => PlaceTile(entity, tunnel, generator, entranceTemplate));
    }

    /// <summary>The turn that points a flat tile's right axis into an entrance that opens this way.</summary>
    private static float GridDirectionToAngle(GridDirection direction) =>
        direction switch
        {
            GridDirection.Down => 90f,
            GridDirection.Right => 180f,
            GridDirection.Up => 270f,
            _ => 0f,
        };

    private void PlaceTile(Entity entity, TunnelComp tunnel, TileGenerator8 generator, Template entranceTemplate)
    {
        var cell = tunnel.selfGridPos;
        var transform = entity.GetTransform();
        TunnelEntranceComp? entrance = entity.HasComponent<TunnelEntranceComp>()
            ? entity.GetComponent<TunnelEntranceComp>()
            : null;
        // An entrance's mouth counts as joined although it is no tunnel cell. For other cells the
        // entrance is null, and the second comparison is false.
        bool Joins(Vector2Int neighbor) =>
            TunnelAStar.IsPartOf(Board, neighbor, tunnel.type) || neighbor == entrance?.MouthOf(cell);

        var tile = Get<TileCreationSystem>()
            .LayTile(generator, cell, Joins, transform, TileCreationSystem.FloorClearance);
        if (entrance is { direction: var direction })
        {
            var turn = TileCreationSystem.LyingFlat(GridDirectionToAngle(direction));
            RemoveFillers(tile, entranceTemplate.Instantiate(tile.Transform.Position, turn, transform).Transform);
        }
        transform.LocalScale = TunnelScale;
    }

    private static void RemoveFillers(SceneObject tile, Transform opening)
    {
        // A filler's right axis points into the tile, as the opening's does. With an entrance that
        // opens to the right, both point left on that side, so only that filler goes.
        foreach (var filler in tile.Get<TunnelFillerBehaviour>().fillerGO)
            if (Vector3.Dot(filler.Transform.Right, opening.Right) > SameDirection)
                filler.Destroy();
    }
}
