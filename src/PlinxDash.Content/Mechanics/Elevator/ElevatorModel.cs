/*
 * Builds the elevator's template around one mesh with three blend shapes: width, depth and
 * shutter. Shaped computes the platform for given weights, and the mesh takes its base from all
 * weights at zero and each shape from one weight at full. Because the offsets are linear in the
 * weights, any mixture of shapes gives the same platform as Shaped would.
 */
namespace PlinxDash.Content;

/// <summary>The elevator's platform: a yellow deck that its shapes stretch to any number of cells.</summary>
public static class ElevatorModel
{
    private const float FullWeight = 100;
    private const float ShutterSize = 0.75f;

    private static readonly Solid Deck =
        Solid.Box(0.9f, 0.2f, 0.9f, 0.05f).At(0, -0.095f, 0).Painted(Palette.Gold)
        + Solid.Sheet(Contour.RoundedRectangle(0.72f, 0.72f, 0.1f)).At(0, 0.012f, 0).Painted(Palette.Shallows);

    private static readonly Solid Shutter = Solid
        .Sheet(Contour.Rectangle(ShutterSize, ShutterSize))
        .At(0, 0.02f, 0)
        .Painted(Palette.Deck);

    private static readonly Mesh Platform = Shaped(0, 0, 0)
        .ToMesh("Platform", Shaped(FullWeight, 0, 0), Shaped(0, FullWeight, 0), Shaped(0, 0, FullWeight));

    public static Template Template { get; } =
        new(
            "Elevator",
            () =>
            {
                var root = new SceneObject("Elevator");
                var platform = root.Part("Platform", Platform).Shadowless();
                return root.Feed(new ElevatorComp { skinnedMeshRenderer = platform.Get<MeshRenderer>() });
            }
        );

    /// <summary>The platform at three shape weights. Its halves move apart, so that its edges keep their shape.</summary>
    private static Solid Shaped(float width, float depth, float shutter)
    {
        var (x, z) = (Outwards(width), Outwards(depth));
        // This makes the shutter shutter / WeightPerCell cells wide: at weight 0 the right edge
        // moves 0.75 left onto the left edge, and the shutter vanishes. The left edge stays with
        // the deck's left half.
        var drawn = shutter / ElevatorSystem.WeightPerCell - ShutterSize;
        return Deck.Bent(p => p + new Vector3(Math.Sign(p.X) * x, 0, Math.Sign(p.Z) * z))
            + Shutter.Bent(p => p + new Vector3((p.X > 0 ? drawn : 0) - x, 0, Math.Sign(p.Z) * z));

        // One cell's weight gives 0, the deck as modelled. Each further cell moves both halves out
        // by half a cell, and weight 0 moves them inwards.
        static float Outwards(float weight) =>
            (weight - ElevatorSystem.OneCellWeight) / ElevatorSystem.WeightPerCell / 2;
    }
}
