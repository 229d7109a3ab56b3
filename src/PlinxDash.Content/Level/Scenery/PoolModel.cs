namespace PlinxDash.Content;

/// <summary>The paddling pool that dudes wait in.</summary>
public static class PoolModel
{
    private const float WaterLevel = 0.02f;

    private static readonly Vector2[] Edge = Contour.RoundedRectangle(StageLayout.PoolSlots + 0.36f, 1.2f, 0.5f, 5);
    private static readonly Solid Coping = Solid.Tube(Contour.Lying(Edge, 0.03f), 0.1f, 8, closed: true);
    private static readonly Solid Surface = Solid.Sheet(Edge).At(0, WaterLevel, 0);

    private static readonly Material Water = Material.Water(Palette.Water.Lighter(0.15f), Palette.Water) with
    {
        DeepDistance = 0.5f,
        FoamWidth = 0.1f,
    };

    private static readonly Solid Pad =
        Solid.Slab(Contour.RoundedRectangle(0.84f, 0.8f, 0.26f), 0.045f, 0.02f, 1).Painted(Palette.White)
        + Solid.Sheet(Contour.RoundedRectangle(0.72f, 0.68f, 0.2f)).At(0, 0.05f, 0).Painted(Palette.Ice);

    /// <summary>The pad that marks one slot.</summary>
    public static SceneObject Slot(SceneObject parent) => parent.Part("Slot", Pad).Shadowless();

    internal static void Build(SceneObject stage)
    {
        var pool = stage.Part("Pool", Coping).At(StageLayout.PoolCentre);
        pool.Part("Water", Surface, Water).Shadowless();
    }
}
