namespace PlinxDash.Game;

/// <summary>Long pieces have one model for every length: their first shape stretches them.</summary>
public static class Stretching
{
    /// <summary>How many cells a shape's full weight adds.</summary>
    public const float FullStretch = 100f / WeightPerCell;

    private const float WeightPerCell = 10f;

    public static void StretchTo(this MeshRenderer renderer, float cells) =>
        renderer.SetShapeWeight(0, cells * WeightPerCell);
}
