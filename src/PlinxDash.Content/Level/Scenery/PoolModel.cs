/*
 * Lays the pool into the stage as a closed tube for its coping and a flat water sheet, both cut
 * from the same outline so that they meet. The meshes are built once and shared, and the slot pads
 * are added separately, on whatever parent the caller gives.
 */
namespace PlinxDash.Content;

/// <summary>The paddling pool that dudes wait in.</summary>
public static class PoolModel
{
    /// <summary>
    /// Slightly above zero, because the boardwalk's planks end at y = 0 and would otherwise share
    /// the water's plane.
    /// </summary>
    private const float WaterLevel = 0.008f;

    private static readonly Vector2[] Edge = Contour.RoundedRectangle(StageLayout.PoolSlots + 0.36f, 1.18f, 0.5f, 5);
    private static readonly Solid Coping = Solid
        .Tube(Contour.Lying(Edge, 0.03f), 0.1f, 8, closed: true)
        .Painted(WallTiles.RimColor);
    private static readonly Solid Surface = Solid.Sheet(Edge).At(0, WaterLevel, 0);

    private static readonly Material Water = Material.Water(Palette.Water, Palette.DeepWater) with
    {
        DeepDistance = 1.2f,
        FoamWidth = 0.1f,
    };

    private static readonly Solid Pad =
        Solid.Slab(Contour.RoundedRectangle(0.8f, 0.74f, 0.26f), 0.02f, 0.01f, 1).Painted(Palette.White)
        + Solid.Sheet(Contour.RoundedRectangle(0.69f, 0.63f, 0.2f)).At(0, 0.024f, 0).Painted(Palette.Ice);

    /// <summary>The pad that marks one slot.</summary>
    public static SceneObject Slot(SceneObject parent) => parent.Part("Slot", Pad).Shadowless();

    internal static void Build(SceneObject stage)
    {
        var pool = stage.Part("Pool", Coping).At(StageLayout.PoolCentre);
        pool.Part("Water", Surface, Water).Shadowless();
    }
}
