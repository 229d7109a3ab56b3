/*
 * Adds two slots to the pool per call and grows a tile for each. The pool's capacity rises at
 * once, while the tiles only catch up visually through delayed tweens.
 */
namespace PlinxDash.Game;

/// <summary>Lengthens the pool for the rest of the level. It has no button: it is there for auto-play.</summary>
public sealed class PoolAreaBoosterSystem : LevelSystem
{
    private const int SlotsPerUse = 2;
    private const float SecondsBetweenSlots = 0.2f;
    private const float GrowSeconds = 0.2f;
    private const float WobbleSeconds = 0.6f;
    private static readonly Vector3 Wobble = new(0.3f, 0f, 0f);

    /// <summary>
    /// Tiles added so far, which places the next one: the first use fills grid columns -1 and -2,
    /// the second -3 and -4.
    /// </summary>
    private int currentBoostedAreaCount;

    public void IncreaseMatchAreaCount()
    {
        var grid = Q().Include<TileGroupComp>().Singleton<GridComp>().Ref1;
        for (var i = 0; i < SlotsPerUse; i++)
        {
            Pool.matchAreaMaxCount++;
            var position = grid.GridPosToWorldPos(-1 - currentBoostedAreaCount++, 0);
            GrowTile(grid.gridTransform, position, i * SecondsBetweenSlots);
        }
        // Called once after the loop, when both new slots already count.
        Get<MovementSystem>().SeekSlotsAgain();
    }

    private void GrowTile(Transform pool, Vector3 position, float delay)
    {
        var pattern = pool.GetChild(0);
        var tile = pattern.Object.Copy(pool).Transform;
        tile.SetPose(position, pattern.Rotation);
        // Starts at nothing, so the tile stays unseen until its delay is over and ScaleTo begins.
        tile.LocalScale = Vector3.Zero;
        tile.Tween(false)
            .Wait(delay)
            .AddCallback(() =>
                World.InstantiatePooled(Templates.lockDestroyParticleEntityTemplate, position, Quaternion.Identity)
            )
            .ScaleTo(GrowSeconds, Vector3.One, Easing.SmoothStop2)
            .ShakeScale(WobbleSeconds, Wobble, 1)
            .RunRoutine();
    }
}
